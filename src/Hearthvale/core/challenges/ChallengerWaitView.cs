using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// What the hub's challengers' wait plays on: the waiting display that fills while a challenger is on
/// the way, the challenge scene it sets up for the challenger drawn and puts away again, the managers
/// a challenge closes or waits on, and the village interface it hides. Set where the throne room's
/// challenge is built, so a piece left out is a build error.
/// </summary>
public sealed class ChallengerWaitView
{
    public required ChallengeStage Stage { get; init; }
    public required ChallengerLooks Looks { get; init; }

    public required Settings Settings { get; init; }
    public required Scrolling Scrolling { get; init; }
    public required Tutorials Tutorials { get; init; }

    /// <summary>The sound of a challenger's arrival.</summary>
    public required SoundSource ChallengeReady { get; init; }

    /// <summary>The waiting display: the challenger's icon filling over the wait and the button on it, the accept button beside it.</summary>
    public required Image Icon { get; init; }
    public required Button IconButton { get; init; }
    public required GameObject AcceptButton { get; init; }

    /// <summary>The alert in the top bar that a challenger waits.</summary>
    public required GameObject Alert { get; init; }

    /// <summary>The challenge scene in the throne room, with the challenger's name on its banner.</summary>
    public required GameObject Scene { get; init; }
    public required TextLabel NameText { get; init; }

    /// <summary>The duel challenger's display and its figure, the tap count on its plate, the countdown.</summary>
    public required GameObject DuelChallenger { get; init; }
    public required Image Figure { get; init; }
    public required TextLabel TapCount { get; init; }
    public required GameObject TapsPlate { get; init; }
    public required GameObject Countdown { get; init; }

    /// <summary>The card game's row of three cards.</summary>
    public required GameObject CardRow { get; init; }

    /// <summary>The duel's end box, which a load closes.</summary>
    public required GameObject EndBox { get; init; }

    /// <summary>The village interface hidden while a challenge is on.</summary>
    public required GameObject[] ObjectsToDisable { get; init; }

    public required SentCoin Coin { get; init; }
}
