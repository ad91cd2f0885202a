using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

public sealed partial class Tutorials
{
    /// <summary>
    /// Each frame after the main tutorial's own step: note that the player holds enough gems for the
    /// research side tutorial, then start a side tutorial whose moment has come. An open notice holds
    /// both back, and the two never run at once; the challenge one also waits for a challenger.
    /// </summary>
    private void SideTutorialChecks()
    {
        if (Peers.Hub.Gems >= 10 && !ResearchTutorialStarted && !ResearchTutorialDone) ResearchTutorialWaiting = true;

        // A challenger noted earlier may have been taken on since: the speech points at the challenge
        // button, so it waits until a challenger stands behind it.
        if (ChallengeTutorialWaiting && Peers.Hub.ChallengerReady && !ResearchTutorialStarted && !Peers.Upgrades.IsNotif && Peers.Hub.TutorialMainCompleted && ResearchClosed)
        {
            ChallengeSteps();
            return;
        }
        if (ResearchTutorialWaiting && !ChallengeTutorialStarted && !Peers.Upgrades.IsNotif && Peers.Hub.TutorialMainCompleted)
            ResearchSteps();
    }

    /// <summary>The challenge side tutorial's speech: the challenger introduces the challenge button.</summary>
    public void ChallengeSteps()
    {
        if (ChallengeTutorialDone) return;
        Side.ChallengeIcon.FillAmount = 1f;
        Side.ChallengeButton.Interactable = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = true;
        OpenSideTutorial(SideTutorials.Challenge);
        Side.ChallengeTutorialPieces.SetActive(true);
    }

    /// <summary>The research side tutorial's speech: the researcher introduces the research button.</summary>
    public void ResearchSteps()
    {
        if (ResearchTutorialDone) return;
        ResearchTutorialStarted = true;
        ResearchTutorialWaiting = false;
        OpenSideTutorial(SideTutorials.Research);
    }

    /// <summary>Ends the challenge side tutorial when the player takes the challenge; otherwise nothing.</summary>
    public void ChallengeTutEnd()
    {
        if (!ChallengeTutorialStarted) return;
        ChallengeTutorialDone = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = false;
        CloseSideTutorial(SideTutorials.Challenge);
    }

    /// <summary>Ends the research side tutorial when the research panel opens; otherwise nothing.</summary>
    public void ResearchTutEnd()
    {
        if (!ResearchTutorialStarted) return;
        ResearchTutorialDone = true;
        ResearchTutorialStarted = false;
        ResearchTutorialWaiting = false;
        CloseSideTutorial(SideTutorials.Research);
    }

    private GameObject PointerOf(SideTutorial side) => side == SideTutorials.Challenge ? Side.ChallengePointer : Side.ResearchPointer;

    private GameObject LocksOf(SideTutorial side) => side == SideTutorials.Challenge ? Side.ChallengeLocks : Side.ResearchLocks;

    // The speech: the speaker on the cloud, every lock lifted, the bottom bar as the side tutorial wants it.
    // The goals list steps aside until the end, as it does for the guided tutorial, so the task's
    // view shows the whole of what it points at.
    private void OpenSideTutorial(SideTutorial side)
    {
        Peers.Settings.CloseSettings();
        Peers.Missions.MissionsHide();
        Say(TutorialSpeaker.FromLeft(side.Speaker));
        TutorialPart = side.Part;
        Speech.HintPanel.SetActive(false);
        Side.SideTaskPanel.SetActive(false);
        StandAt(Speech.CharacterLeft, Speech.HintRows.Speech.Y);
        Speech.SpeechPanel.SetActive(true);
        ShowCloud();
        Speak(side.Speech);
        Speech.BottomBar.SetActive(side.BottomBarDuringSpeech);
        PointerOf(side).SetActive(false);
        SetLocks(TutorialLocks.None);
    }

    // The next button at a side tutorial's speech: point at the button with its task, and hold the
    // camera until the player uses it.
    private void PointerStep(SideTutorial side)
    {
        Guided.TaskBanner.SetActive(false);
        Speech.SpeechPanel.SetActive(false);
        Speech.HintPanel.SetActive(false);
        Side.SideTaskPanel.SetActive(true);
        Side.SideTaskText.Text = side.Task;
        // The speaker moves up with the task panel, clear of the hand over the bottom bar.
        StandAt(Speech.CharacterLeft, Speech.HintRows.SideTask.Y);
        PointerOf(side).SetActive(true);
        TutorialPart++;
        // The camera goes to the button before it is held.
        MoveCamera(side.Camera);
        Peers.Scrolling.canScroll = false;
        SetLocks(TutorialLocks.Field);
        Speech.BottomBar.SetActive(true);
        LocksOf(side).SetActive(false);
        if (side.ClearsCloud) StartCloudFade();
        else LiftOverCover(true);
    }

    // The end, when the player uses the button: the speech and task panels go, and the cloud the
    // pointer step left (hidden if it was cleared, faded now if the button was lifted above it).
    private void CloseSideTutorial(SideTutorial side)
    {
        Say(TutorialSpeaker.Nobody);
        TutorialPart = TutorialSteps.SideTutorialEnded;
        Speech.SpeechPanel.SetActive(false);
        Speech.HintPanel.SetActive(false);
        Side.SideTaskPanel.SetActive(false);
        StandAt(Speech.CharacterLeft, Speech.HintRows.Speech.Y);
        if (side.ClearsCloud) Speech.CloudCover.SetActive(false);
        else StartCloudFade();
        Speech.SpokenText.Text = "";
        LiftOverCover(false);
        Speech.BottomBar.SetActive(true);
        Peers.Scrolling.canScroll = true;
        PointerOf(side).SetActive(false);
        SetLocks(TutorialLocks.None);
        Peers.Missions.RememberedDisplay();
    }

    private bool lifted;

    private void LiftOverCover(bool lift)
    {
        if (lifted == lift) return;
        lifted = lift;
        foreach (var piece in Side.ResearchLift) piece.Apply(lift);
    }

    // The four info buttons: each shows its text for a few seconds. Every press starts its own routine.
    public void InfoResourceToggle() => StartRoutine(ShowResourceText());
    public void InfoCartsToggle() => StartRoutine(ShowCartText());
    public void InfoCraftToggle() => StartRoutine(ShowCraftText());
    public void InfoMarketToggle() => StartRoutine(ShowMarketText());

    public IEnumerator<Wait> ShowResourceText()
    {
        Side.ResourceInfoNote.SetActive(true);
        Side.FoodLaneSign.SetActive(false);
        yield return Wait.ForSeconds(infotime);
        Side.ResourceInfoNote.SetActive(false);
        Side.FoodLaneSign.SetActive(true);
    }

    public IEnumerator<Wait> ShowCartText() => ShowFor(Side.CartInfoNote);
    public IEnumerator<Wait> ShowCraftText() => ShowFor(Side.CraftInfoNote);
    public IEnumerator<Wait> ShowMarketText() => ShowFor(Side.MarketInfoNote);

    private IEnumerator<Wait> ShowFor(GameObject text)
    {
        text.SetActive(true);
        yield return Wait.ForSeconds(infotime);
        text.SetActive(false);
    }
}
