using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Shell;

/// <summary>The guided tutorial with its side tutorials and info texts.</summary>
public sealed class Tutorials : Component
{
    public bool ChallengeTutorialDone;
    public bool ChallengeTutorialStarted;
    public bool ChallengeTutorialWaiting;
    public bool ResearchTutorialStarted;
    public GameObject ChallengeTutorialPieces = null!;

    /// <summary>Set ten seconds after the research panel closes and cleared when it opens; the challenge side tutorial waits for it.</summary>
    public bool ResearchClosed;
    public GameObject CharacterLeft = null!;
    public GameObject SpeechBubble = null!;
    public Sprite? Crafter;
    public Sprite? Marketer;
    public Sprite? King;

    public GameManagement GMScript = null!;
    public Dragon DragonScript = null!;
    public Crafting CraftingScript = null!;
    public Selling SellingScript = null!;
    public Scrolling ScrollingScript = null!;
    public Missions MissionScript = null!;

    /// <summary>
    /// The end of the main tutorial, also run when it is skipped and at every load: birds may come,
    /// the dragon may fly, the first challenger is on the way and the workshop and market start.
    /// </summary>
    public void TutEnd()
    {
        GMScript.TutorialMainCompleted = true;
        GMScript.CanSpawnBirds = true;
        DragonScript.CanMoveDragon = true;
        DragonScript.Reset();
        DragonScript.PostTutorial();
        GMScript.ChallengeWaitStartFIXED();
        CraftingScript.TutorialPause = false;
        SellingScript.TutorialPause = false;
    }

    /// <summary>Ends the challenge side tutorial while it runs.</summary>
    public void ChallengeTutEnd()
    {
        if (!ChallengeTutorialStarted) return;
        ChallengeTutorialDone = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = false;
        ChallengeTutorialPieces.SetActive(false);
        ScrollingScript.canScroll = true;
        MissionScript.RememberedDisplay();
    }

    /// <summary>Ends the research side tutorial while it runs; the research panel calls it when it opens.</summary>
    public void ResearchTutEnd() { }
}
