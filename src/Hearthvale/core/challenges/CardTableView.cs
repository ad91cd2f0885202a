using Hearthvale.Platform;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// What the card game plays on: the row of three cards with their back and their faces by number, the
/// duel's tap plate it hides, and its sounds. Set where the throne room's challenge is built.
/// </summary>
public sealed class CardTableView
{
    public required ChallengeStage Stage { get; init; }

    /// <summary>The duel's tap count, which is no part of the card table.</summary>
    public required GameObject TapsPlate { get; init; }

    /// <summary>The three cards in their row, their back and their faces by number.</summary>
    public required GameObject CardRow { get; init; }
    public required Image Card1 { get; init; }
    public required Image Card2 { get; init; }
    public required Image Card3 { get; init; }
    public required Sprite CardBack { get; init; }
    public required Sprite[] BaseCards { get; init; }
    public required Sprite[] WinCards { get; init; }
    public required Sprite[] LossCards { get; init; }

    public required SoundSource CardFlip { get; init; }
    public required SoundSource ChallengeFanfareCard { get; init; }
}
