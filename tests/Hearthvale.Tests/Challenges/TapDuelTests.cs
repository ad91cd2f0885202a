using Hearthvale.Core;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Tests.Visitors;

namespace Hearthvale.Tests.Challenges;

public sealed class TapDuelTests
{
    /// <summary>Ends the tutorial and waits for the first challenger, the Skeleton Soldier.</summary>
    private static GameManagement UntilChallengerReady(VillageRun run)
    {
        var hub = run.Game.Get<GameManagement>();
        run.RunUntil(() => hub.ChallengeButton.Interactable, 201, "the challenger's arrival");
        return hub;
    }

    private static void TakeChallenge(VillageRun run, GameManagement hub)
    {
        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengeButton);
    }

    private static void TapChallenger(VillageRun run, GameManagement hub, int taps)
    {
        for (int n = 0; n < taps; n++) run.Game.Tap(hub.ChallengerPerson);
    }

    [Fact]
    public void The_first_challenger_arrives_200_s_after_the_tutorial_and_waits()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        var tutorials = run.Game.Get<Tutorials>();
        run.EndTutorial();
        Assert.Equal("Skeleton Soldier", hub.NameText.Text);
        Assert.Equal("Record: 0", hub.RecordText.Text);
        Assert.True(hub.Text.ActiveSelf);

        run.Game.RunSeconds(100);
        Assert.Equal(0.5f, hub.ChallengeIcon.FillAmount, 4);
        Assert.False(hub.ChallengeButton.Interactable);
        run.Game.RunSeconds(99.9);
        Assert.False(hub.ChallengeAlert.ActiveSelf);

        run.Game.RunSeconds(0.2);
        Assert.True(hub.ChallengeButton.Interactable);
        Assert.True(hub.ChallengeAlert.ActiveSelf);
        Assert.True(hub.ChallengeButton2.ActiveSelf);
        Assert.True(hub.EverythingChallenge.ActiveSelf);
        Assert.False(hub.Text.ActiveSelf);
        Assert.Equal(1, hub.ChallengeChosen);
        Assert.Equal(1f, hub.ChallengeIcon.FillAmount, 4);
        Assert.True(tutorials.ChallengeTutorialWaiting);
        Assert.True(hub.Vibrate || run.Game.World.Device.VibrationCount > 0);

        run.Game.RunSeconds(300);
        Assert.True(hub.ChallengeButton.Interactable);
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
        Assert.Equal(0.5f, hub.ChallengeIcon.FillAmount, 4);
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
        hub.CanSpawnBirds = true;
        hub.BirdSpawning();
        double coins = hub.TotalCoins, won = hub.StatCoinsWon;

        TakeChallenge(run, hub);
        Assert.Equal(scrolling.THPosition, run.Game.World.Camera.Position.Y);
        Assert.False(scrolling.canScroll);
        Assert.False(run.Game.Find("BottomBar").ActiveSelf);
        Assert.Empty(run.Game.GetAll<BirdMovementVertical>());
        Assert.Equal(14, hub.Timer);
        Assert.Equal("14 Seconds", hub.TimerText.Text);
        Assert.Equal("1", hub.StatChallengesTxt.Text);
        Assert.Equal(Hearthvale.Tests.Visitors.DragonPlace.Start(dragon), Hearthvale.Tests.Visitors.DragonPlace.Now(dragon));

        TapChallenger(run, hub, 30);
        Assert.Equal(coins + 210, hub.TotalCoins);
        Assert.Equal(won + 210, hub.StatCoinsWon);
        Assert.Equal("Current: 30", hub.Tapstext.Text);
        Assert.Equal("Record: 30", hub.RecordText.Text);
        Assert.Equal(30, hub.TapsRecord);

        run.RunUntil(() => hub.ChallengeEndBox.ActiveSelf, 14, "the end box");
        Assert.Equal("New Record!", hub.RecordMaybeText.Text);
        Assert.Equal("Taps: 30", hub.TapsText.Text);
        Assert.Equal("Reward: 210", hub.RewardText.Text);
        Assert.Equal("0 Seconds", hub.TimerText.Text);
        Assert.Equal(1, missions.ChallengesDone);
        Assert.False(hub.ChallengeTextStuff.ActiveSelf);

        // Taps after the countdown pay nothing; the end runs once however long the box stays open.
        for (int n = 0; n < 3; n++) hub.SoldierChallenge();
        Assert.Equal(coins + 210, hub.TotalCoins);
        hub.Timer = 0;
        run.Game.RunSeconds(30);
        Assert.Equal(1, missions.ChallengesDone);

        run.Game.Click(run.Game.Find("ClosePanel").GetComponent<Hearthvale.Platform.Button>()!);
        Assert.False(hub.ChallengeEndBox.ActiveSelf);
        Assert.False(hub.ChallengeTriggered);
        Assert.True(scrolling.canScroll);
        Assert.True(run.Game.Find("BottomBar").ActiveSelf);
        Assert.True(hub.Text.ActiveSelf);
        Assert.Equal(15, hub.Timer);
        Assert.True(hub.IsRoutineRunning("ChallengeWait"));
        Assert.True(dragon.IsRoutineRunning("TimerPostChallenge"));

        // The dragon comes back 60 to 120 s after the duel.
        double closed = run.Seconds;
        run.RunUntil(() => dragon.Moving, 121, "the dragon's return");
        Assert.InRange(run.Seconds - closed, 60, 120.1);
    }

    [Fact]
    public void A_duel_that_does_not_beat_the_record_is_well_fought()
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        hub.TapsRecord = 12;
        TakeChallenge(run, hub);
        TapChallenger(run, hub, 5);
        Assert.Equal("Record: 0", hub.RecordText.Text);
        run.RunUntil(() => hub.ChallengeEndBox.ActiveSelf, 14, "the end box");
        Assert.Equal("Well Fought", hub.RecordMaybeText.Text);
        Assert.Equal(12, hub.TapsRecord);
    }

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
        hub.SoldierChallenge();
        Assert.Equal(counted ? 1 : 0, hub.Taps);
    }

    [Theory]
    [InlineData(1, "Skeleton Soldier", "skeleton_soldier_hit")]
    [InlineData(2, "Orc Warrior", "orc_warrior_hit")]
    [InlineData(3, "Noble Champion", "noble_champion_hit")]
    public void Each_duel_challenger_shows_its_name_and_its_hit_look_for_a_tenth_of_a_second(int challenger, string name, string hit)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var hub = UntilChallengerReady(run);
        hub.ChallengeChosen = challenger;
        hub.NameText.Text = GameManagement.DuelChallengerName(challenger);
        TakeChallenge(run, hub);
        Assert.Equal(name, hub.NameText.Text);
        var figure = hub.ChallengeObject.GetComponent<Hearthvale.Platform.Image>()!;
        run.Game.World.Input.Report(true, run.Game.ScreenPoint(hub.ChallengeObject));
        run.Game.Step();
        run.Game.World.Input.Report(false, run.Game.ScreenPoint(hub.ChallengeObject));
        run.Game.Step();
        Assert.Equal(hit, figure.Sprite!.Name);
        run.Game.RunSeconds(0.15);
        Assert.NotEqual(hit, figure.Sprite!.Name);
    }

    [Fact]
    public void The_end_check_waits_for_a_duel()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        hub.Timer = 0;
        run.Game.RunSeconds(1);
        Assert.False(hub.ChallengeEndBox.ActiveSelf);
        Assert.Equal(0, run.Game.Get<Missions>().ChallengesDone);
    }
}
