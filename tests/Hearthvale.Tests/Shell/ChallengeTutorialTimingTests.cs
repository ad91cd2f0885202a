using Hearthvale.Tests.Played;

namespace Hearthvale.Tests.Shell;

/// <summary>
/// The challenge side tutorial points the player at the challenge button: it starts only with a
/// challenger behind it, also when an earlier challenger, taken on before the tutorial's moment came,
/// left it noted; and "A challenger is on the way..." leaves with every challenge taken on.
/// </summary>
public sealed class ChallengeTutorialTimingTests
{
    [Fact]
    public void A_challenger_taken_on_early_leaves_the_tutorial_waiting_for_the_next_one_to_arrive()
    {
        using var run = new PlayedVillage();
        var t = run.Tutorials;
        var hub = run.Hub;
        var p = run.Player;
        run.PlayGuidedTutorial();

        // The first challenger arrives before the research panel ever closed, and is taken on from
        // its alert and accept button.
        var alert = hub.ChallengerWait.Alert;
        p.WaitFor(() => p.Sees(alert), 205, "the first challenger's alert");
        run.Game.TapAt(run.Game.ScreenPoint(alert));
        p.PressWhenShown("ChallengeButton2", 10);
        Assert.True(hub.Challenge.ChallengeTriggered);
        Assert.False(t.ChallengeTutorialStarted);
        Assert.False(p.Sees(hub.ChallengerWait.Stage.WaitingLine), "\"A challenger is on the way...\" stands under a running challenge.");
        if (hub.Challenge.CardChallengeChosen)
        {
            p.PressWhenShown("Card1", 5);
            run.Game.RunSeconds(3);
        }
        else
        {
            p.PressWhenShown("ClosePanel", 20);
        }
        Assert.True(t.ChallengeTutorialWaiting, "The challenger's note was cleared.");

        // Ten gems bring the researcher, whose tutorial opens the research panel; the player closes it.
        // Ten seconds on, the challenge tutorial's moment has come, but no challenger stands behind the
        // button yet.
        Assert.False(t.ResearchTutorialDone);
        hub.Gems = 10;
        p.PressWhenShown("NextButton", 30);
        p.FollowHand();
        Assert.True(t.ResearchTutorialDone);
        p.PressWhenShown("CloseResearch", 5);
        run.Game.RunSeconds(11);
        Assert.True(t.ResearchClosed);
        Assert.True(p.Sees(hub.ChallengerWait.Stage.WaitingLine));
        for (int second = 0; second < 150; second++)
        {
            run.Game.RunSeconds(1);
            Assert.False(t.ChallengeTutorialStarted, $"The challenge tutorial started {second + 1} s after the research panel's wait, with no challenger there.");
        }

        p.WaitFor(() => t.ChallengeTutorialStarted, 60, "the challenge tutorial with the next challenger");
        Assert.True(hub.ChallengerReady);
        Assert.False(p.Sees(hub.ChallengerWait.Stage.WaitingLine));
        p.PressWhenShown("NextButton", 30);
        p.FollowHand();
        Assert.True(hub.Challenge.ChallengeTriggered, "The button the tutorial pointed at started no challenge.");
        Assert.True(t.ChallengeTutorialDone);
        Assert.False(p.Sees(hub.ChallengerWait.Stage.WaitingLine), "\"A challenger is on the way...\" stands under a running challenge.");
    }
}
