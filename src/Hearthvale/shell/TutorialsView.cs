using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Shell;

/// <summary>
/// What the tutorial works with: the managers whose figures its goals measure and whose work it pauses,
/// and every piece its builder makes or is handed (the cloud, the speech, hint and task panels, the
/// covers, locks and hands, the side tutorials' pointers and locks, the info notes), all set where the
/// tutorial is built, so a piece left out is a build error.
/// </summary>
public sealed class TutorialsView
{
    public required GameManagement GMScript { get; init; }
    public required Scrolling ScrollScript { get; init; }
    public required Crafting CraftScript { get; init; }
    public required Selling SellScript { get; init; }
    public required Upgrades UpgradeScript { get; init; }
    public required Locks LockScript { get; init; }
    public required Missions MissScript { get; init; }
    public required Dragon DragonScript { get; init; }
    public required SaveScript SaveScriptScript { get; init; }
    public required Settings SettingsScript { get; init; }
    public required Transport_Handler CartScript { get; init; }

    /// <summary>The interface's top and bottom bars, out of sight while a speech is up.</summary>
    public required GameObject TopPanel { get; init; }
    public required GameObject BottomPanel { get; init; }

    /// <summary>The gem balance, hidden while a new game opens.</summary>
    public required GameObject GemCounter { get; init; }

    /// <summary>The goal panel's display, out of sight while the camera is held.</summary>
    public required GameObject MissionsDisplay { get; init; }

    /// <summary>Objects hidden while the main tutorial runs; its end shows them.</summary>
    public required GameObject[] TutorialDisables { get; init; }

    /// <summary>The opening cover, shown together with the cloud image, which fades when a step clears it.</summary>
    public required GameObject TutorialStartCover { get; init; }
    public required Image FullCloudImage { get; init; }

    /// <summary>The speech panel: the bubble, the speech and the next button.</summary>
    public required GameObject TutorialPieces { get; init; }

    /// <summary>
    /// The speech bubble of the speech panel; its scale turns its tail towards the speaker. The lane
    /// upgrades' notices turn it too, so it must exist for them.
    /// </summary>
    public required GameObject SpeechBubble { get; init; }

    public required TextLabel SpokenText { get; init; }
    public required Button NextBitButtonBlock { get; init; }

    /// <summary>The two portraits beside the bubble.</summary>
    public required GameObject CharacterLeft { get; init; }
    public required GameObject CharacterRight { get; init; }

    /// <summary>The hint panel with <see cref="HintText"/>.</summary>
    public required GameObject HintPanel { get; init; }
    public required TextLabel HintText { get; init; }

    /// <summary>Where the hint panel and the speakers on its left end stand on each row.</summary>
    public required TutorialHintRows HintRows { get; init; }

    /// <summary>The task banner with <see cref="TaskText"/>.</summary>
    public required GameObject TaskBanner { get; init; }
    public required TextLabel TaskText { get; init; }

    /// <summary>The side tutorials' task panel with <see cref="SideTaskText"/>.</summary>
    public required GameObject SideTaskPanel { get; init; }
    public required TextLabel SideTaskText { get; init; }

    public required GameObject SkipButton { get; init; }

    /// <summary>The cover groups, by the step covers that show each alone.</summary>
    public required TutorialCoverGroups CoverGroups { get; init; }

    /// <summary>The lock groups, by their flags.</summary>
    public required TutorialLockGroups LockGroups { get; init; }

    /// <summary>The first Food worker's tap, held back until the step that wants it tapped.</summary>
    public required Button FoodSpeedButton { get; init; }

    /// <summary>The main tutorial's hands, by what the steps do with them.</summary>
    public required TutorialHandPieces Hands { get; init; }

    /// <summary>Where the worker's hand stands from the worker it follows.</summary>
    public required Vector3 WorkerHandOffset { get; init; }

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

    /// <summary>The Food lane's sign, which steps aside while the lane's info note is up.</summary>
    public required GameObject HideThisRes { get; init; }

    /// <summary>The four info notes, each shown for a few seconds by its button.</summary>
    public required GameObject InfoResourceText { get; init; }
    public required GameObject InfoCartText { get; init; }
    public required GameObject InfoCraftText { get; init; }
    public required GameObject InfoMarketText { get; init; }
}
