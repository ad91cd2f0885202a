/*
 * Plays the dragon visitor in a headless village through its wait, take-off, flight, hits, defeat,
 * payout and interruption by a challenge. Each test builds a VillageRun of its own, and the tests
 * that need a flight end the tutorial first, because the wait for take-off does not run before
 * that. They then step the village until Moving turns true, tap the dragon through Hit, and
 * compare its state with the gem totals on the hub and the counters in Missions. Positions are
 * compared in the plane, against the start point to which the dragon must return.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Visitors;

public sealed class DragonTests
{
    /// <summary>
    /// Drops Z, so the position checks compare X and Y alone.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Ends the tutorial and runs until the dragon takes off; returns the seconds it waited.</summary>
    private static double UntilTakeOff(VillageRun run, Dragon dragon)
    {
        // The clock starts at this call and the tutorial is not ended here, so a caller must have
        // called EndTutorial first for the result to be the wait after it.
        double from = run.Seconds;
        // 201 s lies just past the longest wait of 200 s.
        run.RunUntil(() => dragon.Moving, 201, "the take-off");
        return run.Seconds - from;
    }

    private static void Hit(VillageRun run, Dragon dragon, int taps)
    {
        for (int n = 0; n < taps; n++) run.Game.Tap(dragon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void After_the_tutorial_the_dragon_takes_off_150_to_200_s_after_a_reset_and_flies_to_its_end(int seed)
    {
        // The wait is drawn at random, so several seeds check its range.
        using var run = new VillageRun(seed);
        var dragon = run.Game.Get<Dragon>();
        var start = Flat(dragon.StartPoint.Position);
        run.EndTutorial();

        double waited = UntilTakeOff(run, dragon);
        // The extra 0.1 s leaves room for the frame in which the take-off is seen: a wait of 200 s
        // is read as about 200.03 s at 30 frames a second.
        Assert.InRange(waited, 150, 200.1);
        // In the frame that sets Moving the dragon has not left its start yet, which makes start a
        // fair origin for the distance measured below.
        Assert.Equal(start, Flat(dragon.GameObject.Position));
        Assert.True(dragon.DragonFly.IsPlaying);
        Assert.True(dragon.Animator.GetBool("Flying"));

        // 1.7 units per frame straight toward the end point.
        run.Game.Step(10);
        Assert.Equal(17f, Vector2.Distance(start, Flat(dragon.GameObject.Position)), 2);

        // Read while the dragon is in the air, so that the check after the landing uses the end
        // point of this flight.
        var end = dragon.EndPointLocation;
        run.RunUntil(() => !dragon.Moving, 40, "the end of the flight");
        Assert.Equal(start, Flat(dragon.GameObject.Position));
        Assert.False(dragon.Animator.GetBool("Flying"));
        Assert.Equal(dragon.DragonHealthMax, dragon.DragonHealth);
        Assert.True(end.Y - 10 > start.Y);

        // The lower bound gives away the 40 s allowed for the flight, so a next wait that began
        // before the landing still passes: 150 - 40 = 110 s.
        Assert.InRange(UntilTakeOff(run, dragon), 150 - 40, 200.1);
    }

    [Fact]
    public void Ending_the_tutorial_again_leaves_a_flying_dragon_in_the_air()
    {
        using var run = new VillageRun(4);
        var dragon = run.Game.Get<Dragon>();
        run.EndTutorial();
        UntilTakeOff(run, dragon);
        run.Game.Step(10);
        var flying = Flat(dragon.GameObject.Position);

        run.EndTutorial();
        run.Game.Step();
        Assert.True(dragon.Moving);
        // One more frame of flight moves the dragon 1.7 units, which is under 2; a dragon sent
        // back to its start would be 17 units away.
        Assert.True(Vector2.Distance(flying, Flat(dragon.GameObject.Position)) < 2f);
    }

    [Fact]
    public void The_dragon_stays_at_its_start_until_the_tutorial_ends()
    {
        using var run = new VillageRun();
        var dragon = run.Game.Get<Dragon>();
        // 260 s is longer than the longest wait of 200 s, so a wait running during the tutorial
        // would have ended in a take-off.
        run.Game.RunSeconds(260);
        Assert.False(dragon.Moving);
        Assert.Equal(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));
    }

    /// <summary>
    /// Each tap takes 10 from a health of 200: 19 taps leave 200 - 190 = 10 and the dragon flies
    /// on, the 20th brings it to 0 and stops it.
    /// </summary>
    [Theory]
    [InlineData(19, 10, false)]
    [InlineData(20, 0, true)]
    public void Twenty_taps_defeat_the_dragon_nineteen_leave_it_flying(int taps, int health, bool defeated)
    {
        using var run = new VillageRun();
        var dragon = run.Game.Get<Dragon>();
        var missions = run.Game.Get<Missions>();
        run.EndTutorial();
        UntilTakeOff(run, dragon);

        Hit(run, dragon, taps);
        Assert.Equal(health, dragon.DragonHealth);
        Assert.Equal(health.ToString(), dragon.DragonHealthText.Text);
        Assert.Equal(!defeated, dragon.Moving);
        Assert.Equal(defeated ? 1 : 0, missions.DragonKills);
    }

    [Fact]
    public void A_defeat_drops_five_gem_icons_then_counts_once_and_taps_on_the_fallen_dragon_do_nothing()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        var dragon = run.Game.Get<Dragon>();
        var missions = run.Game.Get<Missions>();
        run.EndTutorial();
        UntilTakeOff(run, dragon);
        // Read before the hits, because the payout raises this total later on.
        float gems = hub.Gems;

        Hit(run, dragon, 20);
        var stoppedAt = Flat(dragon.GameObject.Position);
        Assert.Equal(1, missions.DragonKills);
        // The five gems are only pending here; they reach hub.Gems when their icons arrive.
        Assert.Equal(5f, hub.GemstobeAdded);
        Assert.True(dragon.DragonDeath.IsPlaying);

        // Taps on the fallen dragon are not hits: no second defeat, no more gems.
        Hit(run, dragon, 6);
        Assert.Equal(1, missions.DragonKills);
        Assert.Equal(5f, hub.GemstobeAdded);
        Assert.Equal(stoppedAt, Flat(dragon.GameObject.Position));
        // The mission counter rises with the last hit, but these two statistics wait for the end
        // of the payout.
        Assert.Equal(0, hub.StatGemsWon);
        Assert.Equal(0, dragon.StatDragonsDefeated);

        // The payout has ended once i is -1; by then the dragon is also back at its start with
        // full health.
        run.RunUntil(() => dragon.i == -1, 3, "the end of the payout");
        Assert.Equal(5, dragon.GemAward.PlayCount);
        Assert.Equal(5, hub.StatGemsWon);
        Assert.Equal("5", hub.GemsWon.Label.Text);
        Assert.Equal(1, dragon.StatDragonsDefeated);
        Assert.Equal("1", dragon.StatDragonTxt.Text);
        Assert.Equal(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));
        Assert.Equal(dragon.DragonHealthMax, dragon.DragonHealth);

        // Pending gems fall to zero as the icons land, and only then does the balance hold all
        // five.
        run.RunUntil(() => hub.GemstobeAdded == 0f, 20, "the gem icons' arrival");
        Assert.Equal(gems + 5f, hub.Gems);
        Assert.Equal(hub.Balances.MainGemText.Text, Hearthvale.Core.NumberText.Plain(hub.Gems));
        Assert.Empty(run.Game.GetAll<IconMovement>());
        Assert.Equal(1, missions.DragonKills);
    }

    /// <summary>
    /// The range is judged once, on the value before the payout, and the five gems are added
    /// together: 99 becomes 104, where a check gem by gem would stop at 100. 15 and 100 lie just
    /// outside and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 15)]
    [InlineData(16, 21)]
    [InlineData(99, 104)]
    [InlineData(100, 100)]
    public void The_payout_raises_the_gem_goal_counter_only_while_it_is_16_to_99(int before, int after)
    {
        using var run = new VillageRun();
        var dragon = run.Game.Get<Dragon>();
        var missions = run.Game.Get<Missions>();
        missions.MissionGems = before;
        run.EndTutorial();
        UntilTakeOff(run, dragon);
        Hit(run, dragon, 20);
        run.RunUntil(() => dragon.i == -1, 3, "the end of the payout");
        Assert.Equal(after, missions.MissionGems);
    }

    /// <summary>
    /// The second number is how many of the five gems have no icon yet: after 0.2 s one is sent and
    /// 4 remain, after 1.2 s three are sent and 2 remain, after 2.05 s all are sent.
    /// </summary>
    [Theory]
    [InlineData(0.2, 4)]
    [InlineData(1.2, 2)]
    [InlineData(2.05, 0)]
    public void A_challenge_in_the_middle_of_the_payout_first_pays_the_rest_and_counts_the_defeat(double after, int unsent)
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        var dragon = run.Game.Get<Dragon>();
        run.EndTutorial();
        // The challenger has to be waiting before the dragon is defeated, or the challenge could
        // not be taken within the short payout.
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        run.RunUntil(() => dragon.Moving, 400, "a flight");
        float gems = hub.Gems;

        Hit(run, dragon, 20);
        run.Game.RunSeconds(after);
        Assert.Equal(5 - unsent, dragon.GemAward.PlayCount);
        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);

        Assert.True(hub.Challenge.ChallengeTriggered);
        Assert.Equal(-1, dragon.i);
        // Unsent gems go straight into the balance, while those already sent stay pending until
        // their icons land. With 2 unsent, the balance rises by 2 and 3 stay pending.
        Assert.Equal(gems + unsent, hub.Gems);
        Assert.Equal(5f - unsent, hub.GemstobeAdded);
        Assert.Equal(1, dragon.StatDragonsDefeated);
        Assert.Equal(5, hub.StatGemsWon);
        Assert.Equal(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));

        run.Game.RunSeconds(3);
        // No further gem sound within 3 s shows that the interrupted payout does not carry on and
        // pay twice.
        Assert.Equal(5 - unsent, dragon.GemAward.PlayCount);
        run.RunUntil(() => hub.GemstobeAdded == 0f, 20, "the released icons' arrival");
        Assert.Equal(gems + 5f, hub.Gems);
        Assert.Equal(1, dragon.StatDragonsDefeated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_starting_while_the_dragon_flies_puts_it_back_at_once(bool cardGame)
    {
        using var run = new VillageRun(cardGame ? 3 : 1);
        var hub = run.Game.Get<GameManagement>();
        var dragon = run.Game.Get<Dragon>();
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        // The kind of challenge can differ from call to call, so the wait is started again until
        // the wanted kind comes up.
        do hub.ChallengeWaitStart(); while (hub.Challenge.CardChallengeChosen != cardGame);
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        run.RunUntil(() => dragon.Moving, 400, "a flight");
        // Twenty frames of flight and three hits give the challenge both a position and a health
        // of 170 to restore.
        run.Game.Step(20);
        Hit(run, dragon, 3);
        Assert.NotEqual(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));

        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);
        double started = run.Seconds;
        Assert.False(dragon.Moving);
        Assert.False(dragon.DragonFly.IsPlaying);
        Assert.False(dragon.Animator.GetBool("Flying"));
        Assert.False(dragon.FigureAnimator.GetBool("Flying"));
        Assert.Equal(dragon.DragonHealthMax, dragon.DragonHealth);
        Assert.Equal("200", dragon.DragonHealthText.Text);
        Assert.Equal(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));
        run.Game.Step(30);
        Assert.Equal(Flat(dragon.StartPoint.Position), Flat(dragon.GameObject.Position));

        // The card game's end leaves that wait running; a duel is closed at once here and re-arms the dragon sooner.
        if (!cardGame) run.Game.RunSeconds(15);
        else run.Game.Click(hub.Cards.View.Card1.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
        if (!cardGame)
        {
            run.RunUntil(() => hub.Duel.View.ContinueButton.Interactable, 5, "the end box's Continue to take presses");
            run.Game.Click(hub.Duel.View.ContinueButton);
        }
        // The next wait is measured from the start of the challenge for the card game, but from
        // the press on Continue for the duel, which sets a shorter wait of 60 to 120 s.
        double armed = cardGame ? started : run.Seconds;
        run.RunUntil(() => dragon.Moving, 201, "the next take-off");
        if (cardGame) Assert.InRange(run.Seconds - armed, 150, 200.1);
        else Assert.InRange(run.Seconds - armed, 60, 120.1);
    }
}
