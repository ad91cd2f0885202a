using Hearthvale.Platform;

namespace Hearthvale.Shell;

public sealed partial class Tutorials
{
    /// <summary>
    /// Each frame after the main tutorial's own step: note that the player holds enough gems for the
    /// research side tutorial, then start a side tutorial whose moment has come. An open notice holds
    /// both back, and the two never run at once.
    /// </summary>
    private void SideTutorialChecks()
    {
        if (GMScript.Gems >= 10 && !ResearchTutorialStarted && !ResearchTutorialDone) ResearchTutorialWaiting = true;

        if (ChallengeTutorialWaiting && !ResearchTutorialStarted && !UpgradeScript.IsNotif && GMScript.TutorialMainCompleted && ResearchClosed)
        {
            ChallengeSteps();
            return;
        }
        if (ResearchTutorialWaiting && !ChallengeTutorialStarted && !UpgradeScript.IsNotif && GMScript.TutorialMainCompleted)
            ResearchSteps();
    }

    /// <summary>The challenge side tutorial's speech: the challenger introduces the challenge button.</summary>
    public void ChallengeSteps()
    {
        if (ChallengeTutorialDone) return;
        SettingsScript.CloseSettings();
        SpeakLeftOnly(Challenger);
        ChallengeIcon.FillAmount = 1f;
        ChallengeButton.Interactable = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = true;
        TutorialPart = 20;
        GoalPieces2.SetActive(false);
        OpenSpeechPanel();
        Speak("Every so often a challenger appears, with either their fists, sword, or a deck of cards. You can take them on for coin without you risking a thing.");
        BottomPanel.SetActive(true);
        ChallengePointer.SetActive(false);
        Locks(false, false, false);
        ChallengeTutorialPieces.SetActive(true);
        foreach (var obj in ChallengeDisables) obj.SetActive(false);
    }

    /// <summary>The research side tutorial's speech: the researcher introduces the research button.</summary>
    public void ResearchSteps()
    {
        if (ResearchTutorialDone) return;
        SettingsScript.CloseSettings();
        SpeakLeftOnly(Researcher);
        ResearchTutorialStarted = true;
        ResearchTutorialWaiting = false;
        TutorialPart = 30;
        GoalPieces.SetActive(false);
        GoalPieces2.SetActive(false);
        OpenSpeechPanel();
        Speak("You can get extra upgrades by spending gems in the research section. And good news, you have enough for one!");
        BottomPanel.SetActive(false);
        ResearchPointer.SetActive(false);
        Locks(false, false, false);
        foreach (var obj in ResearchDisables) obj.SetActive(false);
    }

    /// <summary>Ends the challenge side tutorial when the player takes the challenge; otherwise nothing.</summary>
    public void ChallengeTutEnd()
    {
        if (!ChallengeTutorialStarted) return;
        CharacterLeft.SetActive(false);
        CharacterRight.SetActive(false);
        ChallengeTutorialDone = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = false;
        TutorialPart = -10;
        TutorialPieces.SetActive(false);
        GoalPieces.SetActive(false);
        GoalPieces2.SetActive(false);
        TutorialStartCover.SetActive(false);
        SpokenText.Text = "";
        CloseSideTutorial(ChallengePointer);
        foreach (var obj in ChallengeDisables) obj.SetActive(true);
        MissScript.RememberedDisplay();
    }

    /// <summary>Ends the research side tutorial when the research panel opens; otherwise nothing.</summary>
    public void ResearchTutEnd()
    {
        if (!ResearchTutorialStarted) return;
        CharacterLeft.SetActive(false);
        CharacterRight.SetActive(false);
        ResearchTutorialDone = true;
        ResearchTutorialStarted = false;
        ResearchTutorialWaiting = false;
        TutorialPart = -10;
        TutorialPieces.SetActive(false);
        GoalPieces.SetActive(false);
        GoalPieces2.SetActive(false);
        StartCloudFade();
        SpokenText.Text = "";
        LiftOverCover(false);
        CloseSideTutorial(ResearchPointer);
        foreach (var obj in ResearchDisables) obj.SetActive(true);
    }

    // The next button at step 20 or 30: point at the button with its task, and lock the camera until
    // the player uses it.
    private void PointerStep()
    {
        bool challenge = TutorialPart == 20;
        RedGoalPieces.SetActive(false);
        TutorialPieces.SetActive(false);
        GoalPieces.SetActive(false);
        GoalPieces2.SetActive(true);
        Goal2Text.Text = challenge
            ? "Select the challenge button to participate for some easy coins."
            : "Select the research button to view the various research options.";
        (challenge ? ChallengePointer : ResearchPointer).SetActive(true);
        TutorialPart++;
        // The challenger waits in the throne room: the camera goes there before it is held.
        if (challenge) ScrollScript.ToThroneRoom();
        ScrollScript.canScroll = false;
        Locks(true, false, false);
        BottomPanel.SetActive(true);
        (challenge ? ChallengeLocks : ResearchLocks).SetActive(false);
        if (challenge)
        {
            // The challenge button stands in the village, which is drawn beneath every screen piece: the
            // cloud clears, so the hand and the button show and take the press.
            StartCloudFade();
        }
        else
        {
            // The research button sits on the bottom bar, a screen piece: the bar and the button are
            // drawn above the cloud, and take the press there.
            LiftOverCover(true);
        }
    }

    /// <summary>The bottom bar's plank and the research button, drawn above the cloud during the research pointer step.</summary>
    public Graphic[] ResearchLift = [];

    /// <summary>How far the research pointer step raises <see cref="ResearchLift"/>'s drawing order: above the cloud.</summary>
    public int CoverLift;

    private bool lifted;

    private void LiftOverCover(bool lift)
    {
        if (lifted == lift) return;
        lifted = lift;
        foreach (var g in ResearchLift) g.SortingOrder += lift ? CoverLift : -CoverLift;
    }

    private void SpeakLeftOnly(Sprite? portrait)
    {
        ShowPortrait(CharacterLeft, portrait);
        SpeechBubble.LocalScale = LeftSpeakerBubble;
    }

    private void OpenSpeechPanel()
    {
        TutorialPieces.SetActive(true);
        TutorialStartCover.SetActive(true);
        FullCloudImage.Color = Color.White;
        MissionButton.SetActive(false);
    }

    private void CloseSideTutorial(GameObject pointer)
    {
        BottomPanel.SetActive(true);
        ScrollScript.canScroll = true;
        MissionButton.SetActive(true);
        pointer.SetActive(false);
        Locks(false, false, false);
    }

    // The four info buttons: each shows its text for a few seconds. Every press starts its own routine.
    public void InfoResourceToggle() => StartRoutine(ShowResourceText());
    public void InfoCartsToggle() => StartRoutine(ShowCartText());
    public void InfoCraftToggle() => StartRoutine(ShowCraftText());
    public void InfoMarketToggle() => StartRoutine(ShowMarketText());

    public IEnumerator<Wait> ShowResourceText()
    {
        InfoResourceText.SetActive(true);
        HideThisRes.SetActive(false);
        yield return Wait.ForSeconds(infotime);
        InfoResourceText.SetActive(false);
        HideThisRes.SetActive(true);
    }

    public IEnumerator<Wait> ShowCartText() => ShowFor(InfoCartText);
    public IEnumerator<Wait> ShowCraftText() => ShowFor(InfoCraftText);
    public IEnumerator<Wait> ShowMarketText() => ShowFor(InfoMarketText);

    private IEnumerator<Wait> ShowFor(GameObject text)
    {
        text.SetActive(true);
        yield return Wait.ForSeconds(infotime);
        text.SetActive(false);
    }
}
