/*
 * Follows the tap duel from the first challenger's arrival to the closing of the end box and on
 * into the next duel. Most tests end the tutorial, wait through UntilChallengerReady, start the
 * duel with TakeChallenge and tap with TapChallenger; that order matters, since the icon takes
 * presses only after the 200 s wait. The state they check sits on the hub: the challenge's timer,
 * taps and record, the duel's view and the coin totals. Time passes only as a test runs the game,
 * so the limits given to RunUntil are part of what is checked.
 */
using Hearthvale.Core;
using Hearthvale.Core.Challenges;
using Hearthvale.Core.Visitors;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;
using Hearthvale.Tests.Visitors;

namespace Hearthvale.Tests.Challenges;

public sealed class TapDuelTests
{
    /// <summary>Ends the tutorial and waits for the first challenger, the Skeleton Soldier.</summary>
    private static GameManagement UntilChallengerReady(VillageRun run)
    {
        // This only waits: the caller has to end the tutorial first, as that starts the 200 s
        // wait. The limit of 201 s leaves one second of slack.
        var hub = run.Game.Get<GameManagement>();
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        return hub;
    }

    /// <summary>
    /// Needs a challenger that has arrived, since the press goes to the waiting icon. The view
    /// moves to the throne room before the press.
    /// </summary>
    private static void TakeChallenge(VillageRun run, GameManagement hub)
    {
        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);
    }

    /// <summary>
    /// Goes through the challenger's button as a player would. Tests that must reach the duel
    /// whatever state the button is in call SoldierChallenge directly.
    /// </summary>
    private static void TapChallenger(VillageRun run, GameManagement hub, int taps)
    {
        for (int n = 0; n < taps; n++) run.Game.Tap(hub.Duel.View.ChallengerButton);
    }

    [Fact]
    public void The_first_challenger_arrives_200_s_after_the_tutorial_and_waits()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        var tutorials = run.Game.Get<Tutorials>();
        run.EndTutorial();
        Assert.Equal("Skeleton Soldier", hub.ChallengerWait.NameText.Text);
        Assert.Equal("Record: 0", hub.RecordText.Text);
        Assert.True(hub.ChallengerWait.Stage.WaitingLine.ActiveSelf);

        run.Game.RunSeconds(100);
        // The icon fills evenly over the wait: 100 s of 200 s is one half.
        Assert.Equal(0.5f, hub.ChallengerWait.Icon.FillAmount, 4);
        Assert.False(hub.ChallengerWait.IconButton.Interactable);
        // Now at 199.9 s, just short of the arrival; the next 0.2 s cross it.
        run.Game.RunSeconds(99.9);
        Assert.False(hub.ChallengerWait.Alert.ActiveSelf);

        run.Game.RunSeconds(0.2);
        Assert.True(hub.ChallengerWait.IconButton.Interactable);
        Assert.True(hub.ChallengerWait.Alert.ActiveSelf);
        Assert.True(hub.ChallengerWait.AcceptButton.ActiveSelf);
        Assert.True(hub.ChallengerWait.Scene.ActiveSelf);
        Assert.False(hub.ChallengerWait.Stage.WaitingLine.ActiveSelf);
        Assert.Equal(Challenger.SkeletonSoldier, hub.Challenge.ChallengeChosen);
        Assert.Equal(1f, hub.ChallengerWait.Icon.FillAmount, 4);
        Assert.True(tutorials.ChallengeTutorialWaiting);
        Assert.True(hub.Vibrate || run.Game.World.Device.VibrationCount > 0);

        // The challenger has no time limit of its own: 300 s later it can still be taken.
        run.Game.RunSeconds(300);
        Assert.True(hub.ChallengerWait.IconButton.Interactable);
    }

    [Fact]
    public void Ending_the_tutorial_again_does_not_fill_the_waiting_icon_faster()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        run.EndTutorial();
        run.Game.RunSeconds(20);
        run.EndTutorial();
        run.Game.RunSeconds(100);
        // 120 s have passed since the first ending but only 100 s since the second, so 100 / 200 =
        // 0.5 shows that the wait began afresh. Two waits filling the icon side by side would have
        // brought it further.
        Assert.Equal(0.5f, hub.ChallengerWait.Icon.FillAmount, 4);
    }

    [Fact]
    public void The_first_challenger_stops_a_random_wait_that_runs_beside_it()
    {
        using var run = new VillageRun(3);
        var hub = run.Game.Get<GameManagement>();
        run.EndTutorial();
        run.Game.RunSeconds(150);
        // Starts a random wait with 50 s of the first challenger's wait still to go, which is why
        // the limit below is 51 s.
        hub.ChallengeWaitStart();
        Assert.True(hub.IsRoutineRunning(GameManagement.ChallengeWaitRoutine));
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 51, "the first challenger");
        Assert.InRange(run.Seconds, 200, 201);
        Assert.False(hub.IsRoutineRunning(GameManagement.ChallengeWaitRoutine));
        Assert.Equal(Challenger.SkeletonSoldier, hub.Challenge.ChallengeChosen);
        Assert.Same(hub.ChallengerWait.Looks.SoldierIdle, hub.ChallengerWait.Figure.Sprite);
        // The random wait begun at 150 s would have ended at about 350 s. Running on to about 400
        // s shows that it really stopped and does not replace the Skeleton Soldier later.
        run.Game.RunSeconds(200);
        Assert.Equal(Challenger.SkeletonSoldier, hub.Challenge.ChallengeChosen);
    }

    [Fact]
    public void A_duel_pays_the_level_per_tap_for_14_seconds_and_its_end_box_sums_it_up_once()
    {
        using var run = new VillageRun();
        var missions = run.Game.Get<Missions>();
        var scrolling = run.Game.Get<Scrolling>();
        var dragon = run.Game.Get<Dragon>();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        hub.Level = 7;
        // A bird is put in the air before the duel so that taking the challenge can be seen to
        // clear it.
        hub.CanSpawnBirds = true;
        hub.BirdSpawning();
        // Read after the wait and just before the duel, so the differences below come from the
        // taps alone.
        double coins = hub.TotalCoins, won = hub.StatCoinsWon;

        TakeChallenge(run, hub);
        Assert.Equal(scrolling.THPosition, run.Game.World.Camera.Position.Y);
        Assert.False(scrolling.canScroll);
        Assert.False(run.Game.Find("BottomBar").ActiveSelf);
        Assert.Empty(run.Game.GetAll<BirdMovementVertical>());
        Assert.Equal(14, hub.Challenge.Timer);
        Assert.Equal("14 Seconds", hub.Duel.View.TimerText.Text);
        Assert.Equal("1", hub.ChallengesWon.Label.Text);
        Assert.Equal(Hearthvale.Tests.Visitors.DragonPlace.Start(dragon), Hearthvale.Tests.Visitors.DragonPlace.Now(dragon));

        TapChallenger(run, hub, 30);
        // 30 taps at level 7 pay 30 * 7 = 210, added to both the purse and the won-coins statistic
        // as the taps land, not when the box opens.
        Assert.Equal(coins + 210, hub.TotalCoins);
        Assert.Equal(won + 210, hub.StatCoinsWon);
        Assert.Equal("Current: 30", hub.Duel.View.TapCount.Text);
        // The old record was 0, so the record and its text rise with the taps while the duel is
        // still on.
        Assert.Equal("Record: 30", hub.RecordText.Text);
        Assert.Equal(30, hub.Challenge.TapsRecord);

        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 14, "the end box");
        Assert.Equal("New Record!", hub.Duel.View.Verdict.Text);
        Assert.Equal("Taps: 30", hub.Duel.View.TapsText.Text);
        Assert.Equal("Reward: 210", hub.Duel.View.RewardText.Text);
        Assert.Equal("0 Seconds", hub.Duel.View.TimerText.Text);
        Assert.Equal(1, missions.ChallengesDone);
        Assert.False(hub.Duel.View.Banner.ActiveSelf);

        // Taps after the countdown pay nothing; the end runs once however long the box stays open.
        for (int n = 0; n < 3; n++) hub.Duel.SoldierChallenge();
        Assert.Equal(coins + 210, hub.TotalCoins);
        // Puts the timer back to the value that ends a duel while the box is open. ChallengesDone
        // staying at 1 shows that the end is not run twice.
        hub.Challenge.Timer = 0;
        run.Game.RunSeconds(30);
        Assert.Equal(1, missions.ChallengesDone);

        run.Game.Click(run.Game.Find("ClosePanel").GetComponent<Hearthvale.Platform.Button>()!);
        Assert.False(hub.Duel.View.EndBox.ActiveSelf);
        Assert.False(hub.Challenge.ChallengeTriggered);
        Assert.True(scrolling.canScroll);
        Assert.True(run.Game.Find("BottomBar").ActiveSelf);
        Assert.True(hub.ChallengerWait.Stage.WaitingLine.ActiveSelf);
        // Between duels the timer rests at 15; taking a challenge brings it to 14.
        Assert.Equal(15, hub.Challenge.Timer);
        Assert.True(hub.IsRoutineRunning(GameManagement.ChallengeWaitRoutine));
        Assert.True(dragon.IsRoutineRunning(Dragon.PostChallengeRoutine));

        // The dragon comes back 60 to 120 s after the duel.
        double closed = run.Seconds;
        run.RunUntil(() => dragon.Moving, 121, "the dragon's return");
        Assert.InRange(run.Seconds - closed, 60, 120.1);
    }

    /// <summary>
    /// Ten taps at level 7 earn 70. At 30 below the cap only 30 of them fit and at the cap none do,
    /// yet the box still names the full 70 and adds the note about the purse.
    /// </summary>
    [Theory]
    [InlineData(1000d, "Reward: 70")]
    [InlineData(Economy.CoinCap - 30, "Reward: 70 (purse full)")]
    [InlineData(Economy.CoinCap, "Reward: 70 (purse full)")]
    public void A_duel_at_the_coin_cap_says_on_its_end_box_that_the_purse_is_full(double coins, string line)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        hub.Level = 7;
        // Set after the wait and before the first tap, so the purse stands at this amount when the
        // tap pay starts.
        hub.Economy.SetCoins(coins);

        TakeChallenge(run, hub);
        TapChallenger(run, hub, 10);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 14, "the end box");

        Assert.Equal(Math.Min(coins + 70, Economy.CoinCap), hub.TotalCoins);
        Assert.Equal(line, hub.Duel.View.RewardText.Text);
    }

    [Fact]
    public void A_duel_that_does_not_beat_the_record_is_well_fought()
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        hub.Challenge.TapsRecord = 12;
        TakeChallenge(run, hub);
        TapChallenger(run, hub, 5);
        // The record was set to 12 directly, which leaves its text as the wait wrote it. Five taps
        // do not beat 12, so nothing rewrites the text during the duel.
        Assert.Equal("Record: 0", hub.RecordText.Text);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 14, "the end box");
        Assert.Equal("Well Fought", hub.Duel.View.Verdict.Text);
        Assert.Equal(12, hub.Challenge.TapsRecord);
    }

    /// <summary>
    /// The two times stand just inside and just past the 14 s limit.
    /// </summary>
    [Theory]
    [InlineData(13.9, true)]
    [InlineData(14.02, false)]
    public void The_countdown_takes_taps_for_14_seconds(double after, bool counted)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        TakeChallenge(run, hub);
        run.Game.RunSeconds(after);
        // Called directly rather than through the button, so the result depends on the countdown
        // and not on whether the button still takes presses.
        hub.Duel.SoldierChallenge();
        Assert.Equal(counted ? 1 : 0, hub.Challenge.Taps);
    }

    [Theory]
    [InlineData(Challenger.SkeletonSoldier, "Skeleton Soldier", "skeleton_soldier_hit")]
    [InlineData(Challenger.OrcWarrior, "Orc Warrior", "orc_warrior_hit")]
    [InlineData(Challenger.NobleChampion, "Noble Champion", "noble_champion_hit")]
    public void Each_duel_challenger_shows_its_name_and_its_hit_look_for_a_tenth_of_a_second(Challenger challenger, string name, string hit)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        // The first challenger is the Skeleton Soldier, so the wanted one is put in its place
        // after the arrival. The name text was already written for the soldier and has to be
        // changed along with it.
        hub.Challenge.ChallengeChosen = challenger;
        hub.ChallengerWait.NameText.Text = GameManagement.DuelChallengerName(challenger);
        TakeChallenge(run, hub);
        Assert.Equal(name, hub.ChallengerWait.NameText.Text);
        var figure = hub.ChallengerWait.Figure;
        // Press and release are reported in separate frames so the game sees both; the hit look is
        // read right after the release, before its tenth of a second runs out.
        run.Game.World.Input.Report(true, run.Game.ScreenPoint(hub.ChallengerWait.Figure.GameObject));
        run.Game.Step();
        run.Game.World.Input.Report(false, run.Game.ScreenPoint(hub.ChallengerWait.Figure.GameObject));
        run.Game.Step();
        Assert.Equal(hit, figure.Sprite!.Name);
        run.Game.RunSeconds(0.15);
        Assert.NotEqual(hit, figure.Sprite!.Name);
    }

    [Fact]
    public void The_countdown_shows_the_seconds_left_ticks_at_five_and_ends_with_the_fanfare()
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        TakeChallenge(run, hub);
        Assert.True(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);
        Assert.False(hub.ChallengerWait.Stage.MainMusic.IsPlaying);

        var shown = new List<string>();
        for (int second = 14; second >= 1; second--)
        {
            shown.Add(hub.Duel.View.TimerText.Text);
            // The clock sound starts once, when 5 seconds are left, and its count then stays at 1;
            // it is not started anew each second.
            Assert.Equal(second <= 5 ? 1 : 0, hub.Duel.View.ClockTick.PlayCount);
            Assert.Equal(0, hub.Duel.View.ChallengeFanfareFight.PlayCount);
            run.Game.RunSeconds(1);
        }
        Assert.Equal(Enumerable.Range(1, 14).Reverse().Select(n => n + " Seconds"), shown);
        Assert.Equal(1, hub.Duel.View.ChallengeFanfareFight.PlayCount);
        Assert.False(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);
        Assert.False(hub.Duel.View.ClockTick.IsPlaying);
        // The fanfare comes as the count reaches zero, and the end box is checked one frame later.
        run.Game.Step();
        Assert.True(hub.Duel.View.EndBox.ActiveSelf);
        Assert.Equal("0 Seconds", hub.Duel.View.TimerText.Text);

        // The repeat runs on below zero while the box is open, without a second fanfare.
        run.Game.RunSeconds(20);
        // About 20 s after reaching zero the timer stands near -20, so code that reads it must
        // allow for negative values.
        Assert.True(hub.Challenge.Timer < -10);
        Assert.Equal(1, hub.Duel.View.ChallengeFanfareFight.PlayCount);
        Assert.Equal(1, hub.Duel.View.ClockTick.PlayCount);
    }

    [Fact]
    public void Every_duel_tap_sends_the_rising_birds_away()
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        TakeChallenge(run, hub);
        // The birds are spawned after the challenge is taken, because taking it clears those
        // already in the air and would leave the tap nothing to send away.
        hub.CanSpawnBirds = true;
        hub.BirdSpawning();
        hub.BirdSpawning();
        run.Game.Step();
        Assert.Equal(2, run.Game.GetAll<BirdMovementVertical>().Count);
        run.Game.Tap(hub.Duel.View.ChallengerButton);
        Assert.Empty(run.Game.GetAll<BirdMovementVertical>());
    }

    [Fact]
    public void Closing_the_end_box_gives_the_village_back()
    {
        using var run = new VillageRun();
        var tutorials = run.Game.Get<Tutorials>();
        var dragon = run.Game.Get<Dragon>();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        TakeChallenge(run, hub);
        TapChallenger(run, hub, 3);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 14, "the end box");
        int clicks = hub.Duel.View.ClickSound.PlayCount;
        // Shown by hand so that closing the box can be seen to hide them.
        tutorials.ChallengeTutorialPieces.SetActive(true);

        // The box does not take presses as soon as it opens, so the click has to wait for
        // Continue.
        run.RunUntil(() => hub.Duel.View.ContinueButton.Interactable, 5, "the end box's Continue to take presses");
        run.Game.Click(run.Game.Find("ClosePanel").GetComponent<Hearthvale.Platform.Button>()!);
        Assert.False(hub.Duel.View.ChallengerButton.Interactable);
        Assert.False(tutorials.ChallengeTutorialPieces.ActiveSelf);
        Assert.True(hub.Duel.View.Banner.ActiveSelf);
        Assert.False(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);
        Assert.True(hub.ChallengerWait.Stage.MainMusic.IsPlaying);
        Assert.Equal(clicks + 1, hub.Duel.View.ClickSound.PlayCount);
        Assert.False(hub.ChallengerWait.Countdown.ActiveSelf);
        Assert.False(hub.ChallengerWait.Scene.ActiveSelf);
        // The timer repeat runs on below zero while the box is open; closing is what stops it.
        Assert.False(hub.IsRepeating(TapDuel.TimerRepeat));
        Assert.Equal(0f, hub.ChallengerWait.Icon.FillAmount);
        Assert.False(hub.Challenge.RecordBreaking);
        Assert.False(dragon.Moving);
        // After a duel the dragon's return is left to the post-challenge routine, so its ordinary
        // timer must not be running beside it.
        Assert.False(dragon.IsRoutineRunning(Dragon.TimerRoutine));
        Assert.True(dragon.IsRoutineRunning(Dragon.PostChallengeRoutine));

        // The next duel starts from zero taps and a countdown of 14 again.
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the next challenger");
        // The next challenger is random and may be a card game, so the wait is started again until
        // a duel comes up. Each redraw costs another full wait.
        while (hub.Challenge.CardChallengeChosen)
        {
            hub.ChallengeWaitStart();
            run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the next challenger");
        }
        // A new challenger has not been tapped: the last duel's 3 taps are not shown as theirs.
        Assert.Equal("Current: 0", hub.Duel.View.TapCount.Text);
        TakeChallenge(run, hub);
        Assert.Equal(0, hub.Challenge.Taps);
        Assert.Equal(14, hub.Challenge.Timer);
        Assert.Equal("Current: 0", hub.Duel.View.TapCount.Text);
        TapChallenger(run, hub, 1);
        Assert.Equal("Current: 1", hub.Duel.View.TapCount.Text);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 14, "the second end box");
        // One tap against the record of 3 from the first duel is no new record.
        Assert.Equal("Well Fought", hub.Duel.View.Verdict.Text);
        Assert.Equal(2, run.Game.Get<Hearthvale.Progression.Missions>().ChallengesDone);
        Assert.Equal("2", hub.ChallengesWon.Label.Text);
    }

    [Fact]
    public void The_end_check_waits_for_a_duel()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        // Zero is the value that ends a running duel. Here no challenge has been taken, so it must
        // neither open the box nor count a mission.
        hub.Challenge.Timer = 0;
        run.Game.RunSeconds(1);
        Assert.False(hub.Duel.View.EndBox.ActiveSelf);
        Assert.Equal(0, run.Game.Get<Missions>().ChallengesDone);
    }
}
