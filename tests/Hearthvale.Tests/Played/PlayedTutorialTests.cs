using Hearthvale.Platform;

namespace Hearthvale.Tests.Played;

/// <summary>
/// The tutorials played through the screen: every step is done by pressing what is drawn and not
/// covered, as a new player can, and no tutorial hand stands anywhere once its step is over.
/// </summary>
public sealed class PlayedTutorialTests
{
    [Fact]
    public void The_guided_tutorial_is_played_from_the_first_speech_to_its_end_by_following_its_hands()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        Assert.Empty(p.Hands());

        village.PlayGuidedTutorial();

        Assert.True(village.Hub.TutorialMainCompleted);
        village.Game.RunSeconds(1);
        Assert.Empty(p.DrawnHands());
        Assert.False(p.CanPress("SkipButton"));
        // The village is the player's now: the bottom bar answers.
        p.Press("SettingsButton");
        Assert.True(p.Sees(village.Game.Find("SettingsPanel")));
    }

    [Fact]
    public void Taps_beside_the_worker_on_its_path_and_wheat_send_it_and_store_the_tutorials_sacks()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var game = village.Game;
        var t = village.Tutorials;
        p.WaitFor(() =>
        {
            if (t.Guided.TaskText.Text.StartsWith("Tap the resource area", StringComparison.Ordinal)) return true;
            if (p.CanPress("NextButton")) p.Press("NextButton");
            return false;
        }, 60, "the task \"Tap the resource area\"");
        int step = t.TutorialPart;
        var figure = game.Find("FoodWorker1");
        var button = figure.GetComponent<Button>()!;
        // The cloud clears off the village first.
        var cloud = game.Find("TutorialStartCover");
        p.WaitFor(() => !p.Sees(cloud), 10, "the cloud to clear");
        // The hand's fingertip stands in the worker's touch area.
        var hand = Assert.Single(p.Hands());
        Assert.True(ReferenceEquals(game.World.Pointer.HitTest(hand.Tip), button), $"The hand points at {hand.Tip}: {p.Describe(hand.Tip)}");

        // A fingertip's miss: 20 px beside the figure's middle, on the path it walks and the wheat it cuts.
        int taps = 0;
        long limit = game.World.Clock.FrameCount + 90L * game.World.Clock.FrameRate;
        while (t.TutorialPart == step)
        {
            Assert.True(game.World.Clock.FrameCount < limit, $"90 s of taps beside the worker stored {game.Get<Hearthvale.Core.GameManagement>().FoodStorage} sacks; the task stays.");
            var spot = game.ScreenPoint(figure) + new System.Numerics.Vector2(taps % 2 == 0 ? 20f : -20f, taps % 3 == 0 ? 12f : -8f);
            var reached = game.World.Pointer.HitTest(spot);
            Assert.True(ReferenceEquals(reached, button), $"A tap at {spot}, beside the worker at {game.ScreenPoint(figure)}: {p.Describe(spot)}");
            game.TapAt(spot);
            taps++;
            game.RunSeconds(0.25);
        }
        Assert.True(village.Hub.TotalCoins > 0, "The sacks stored earned nothing.");
    }

    [Fact]
    public void Both_side_tutorials_are_played_to_their_ends_through_the_screen()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var t = village.Tutorials;
        village.PlayGuidedTutorial();

        // Ten gems bring the researcher.
        village.Hub.Gems = 10;
        p.PressWhenShown("NextButton", 30);
        p.FollowHand();
        Assert.True(t.ResearchTutorialDone);
        Assert.True(p.Sees(village.Game.Find("ResearchPanel")));
        p.PressWhenShown("CloseResearch", 5);
        p.WaitFor(() => p.CanPress("ResearchButton") && p.CanPress("SettingsButton"), 5, "the bottom bar to answer after the research side tutorial");
        Assert.Empty(p.DrawnHands());

        // The first challenger comes 200 s after the tutorial's end, once the research panel has been closed.
        p.PressWhenShown("NextButton", 260);
        Assert.True(t.ChallengeTutorialStarted);
        p.FollowHand();
        Assert.True(t.ChallengeTutorialDone);
        Assert.True(village.Hub.ChallengeTriggered);

        // The duel: the player taps the challenger until the time is up, then closes the end box.
        p.PressWhenShown("ClosePanel", 30);
        p.WaitFor(() => p.CanPress("SettingsButton") && p.CanPress("ResearchButton"), 5, "the bottom bar to answer after the first challenge");
        Assert.DoesNotContain(p.DrawnHands(), h => !h.Contains("ChallengeTutorialPieces"));
    }

    [Fact]
    public void A_skipped_game_is_saved_relaunched_and_played_on_with_no_tutorial_piece_left_standing()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        p.PressWhenShown("SkipButton", 5);
        village.Game.RunSeconds(2);
        Assert.Empty(p.DrawnHands());

        village.Relaunch();
        p = village.Player;
        Assert.True(village.Hub.TutorialMainCompleted);
        Assert.Empty(p.DrawnHands());
        Assert.False(p.Sees(village.Tutorials.Speech.SpeechPanel) || p.Sees(village.Tutorials.Speech.CloudCover));

        // Playing on: the worker takes its taps and earns, the bottom bar answers.
        double coins = village.Hub.TotalCoins;
        p.WaitFor(() =>
        {
            if (p.CanPress("FoodWorker1")) p.Press("FoodWorker1");
            return village.Hub.TotalCoins > coins;
        }, 30, "a coin from the Food worker");
        p.Press("ResearchButton");
        Assert.True(p.Sees(village.Game.Find("ResearchPanel")));
        p.Back();
        Assert.False(p.Sees(village.Game.Find("ResearchPanel")));
        Assert.Empty(p.DrawnHands());
    }

    [Fact]
    public void The_workers_look_after_a_relaunch_is_the_look_they_had_in_play()
    {
        using var village = new PlayedVillage();
        village.PlayGuidedTutorial();
        village.Game.RunSeconds(2);
        int inPlay = Look(village);

        village.Relaunch();

        Assert.Equal(inPlay, Look(village));
        Assert.Equal(2, inPlay);
    }

    private static int Look(PlayedVillage village)
        => village.Game.Find("FoodWorker1").GetComponent<Animator>()!.GetInteger("Level");
}
