using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// The side tutorials' pieces: their task panel, the buttons they introduce with the hands that point
/// at them and the locks over them, and the four info notes with what steps aside for them.
/// </summary>
public sealed class SideTutorialsView
{
    /// <summary>The side tutorials' task panel with <see cref="SideTaskText"/>.</summary>
    public required GameObject SideTaskPanel { get; init; }
    public required TextLabel SideTaskText { get; init; }

    /// <summary>The challenge button and its icon, which the challenge side tutorial fills and makes pressable.</summary>
    public required Image ChallengeIcon { get; init; }
    public required Button ChallengeButton { get; init; }

    /// <summary>
    /// The challenge side tutorial's hint pieces, holding <see cref="ChallengePointer"/>: shown when the
    /// side tutorial starts, hidden by the challenger code when the first challenger's wait starts, when a
    /// duel ends and when its end box closes. It must exist for the challenger code.
    /// </summary>
    public required GameObject ChallengeTutorialPieces { get; init; }

    /// <summary>The hand at the challenge button, inside <see cref="ChallengeTutorialPieces"/>; shown only in the challenge pointer step.</summary>
    public required GameObject ChallengePointer { get; init; }
    public required GameObject ChallengeLocks { get; init; }

    public required GameObject ResearchPointer { get; init; }
    public required GameObject ResearchLocks { get; init; }

    /// <summary>The bottom bar's plank and the research button, drawn above the cloud during the research pointer step.</summary>
    public required LayerLift[] ResearchLift { get; init; }

    /// <summary>The Food lane's sign (HideThisRes), which steps aside while the lane's info note is up.</summary>
    public required GameObject FoodLaneSign { get; init; }

    /// <summary>The four info notes, each shown for a few seconds by its button.</summary>
    public required GameObject ResourceInfoNote { get; init; }
    public required GameObject CartInfoNote { get; init; }
    public required GameObject CraftInfoNote { get; init; }
    public required GameObject MarketInfoNote { get; init; }
}
