using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// What the tap duel plays on: the challenger to tap and how it looks when hit, the tap count and the
/// countdown, the banner it hides while the end box sums the duel up, and the duel's sounds. Set where
/// the throne room's challenge is built.
/// </summary>
public sealed class TapDuelView
{
    public required ChallengeStage Stage { get; init; }
    public required ChallengerLooks Looks { get; init; }
    public required Tutorials Tutorials { get; init; }

    /// <summary>The challenger's figure and the button on it, taken only during a duel.</summary>
    public required Image Figure { get; init; }
    public required Button ChallengerButton { get; init; }

    /// <summary>The duel's tap count, the countdown and its seconds.</summary>
    public required TextLabel TapCount { get; init; }
    public required GameObject Countdown { get; init; }
    public required TextLabel TimerText { get; init; }

    /// <summary>The banner with the challenger's name and record, hidden while the end box is open.</summary>
    public required GameObject Banner { get; init; }

    /// <summary>The duel's end box: the verdict, the taps, the reward and its Continue button.</summary>
    public required GameObject EndBox { get; init; }
    public required TextLabel Verdict { get; init; }
    public required TextLabel TapsText { get; init; }
    public required TextLabel RewardText { get; init; }
    public required Button ContinueButton { get; init; }

    public required SoundSource ClockTick { get; init; }
    public required SoundSource ChallengeFanfareFight { get; init; }
    public required SoundSource ClickSound { get; init; }
}
