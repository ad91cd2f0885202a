using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// What the challengers' wait, the tap duel and the card game all play on: the village's music and the
/// challenge's own, the goals they count and show again, the waiting line that comes back when a
/// challenge is over, and the banner's line with the record or the card reward.
/// </summary>
public sealed class ChallengeStage
{
    public required Missions Missions { get; init; }
    public required SoundSource MainMusic { get; init; }
    public required SoundSource ChallengeMusic { get; init; }

    /// <summary>The words that a challenger is on the way, shown while none is ready.</summary>
    public required GameObject WaitingLine { get; init; }

    /// <summary>"Record: " and the most taps for a duel challenger, "Reward: " and the coins for a card dealer.</summary>
    public required TextLabel RecordText { get; init; }
}
