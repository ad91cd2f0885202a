/*
 * Checks the birds that rise through the village: when they come, how they climb and vanish, what
 * a tap pays and how they look. The timing tests let the hub's own repeat send the birds. The
 * others set CanSpawnBirds or end the tutorial, then call BirdSpawning themselves; where a test
 * counts on a single bird, it cancels the repeat first and makes sure the previous bird is gone
 * before it sends the next.
 */
using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Progression;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Visitors;

public sealed class RisingBirdTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void After_the_tutorial_the_first_bird_rises_10_to_15_s_after_start_then_one_every_20_s(int seed)
    {
        using var run = new VillageRun(seed);
        run.EndTutorial();
        var arrivals = new List<double>();
        int seen = 0;
        // An arrival is a rise in the number of living birds between two frames. The number seen
        // is also updated when it falls, so a bird that leaves does not hide the next one.
        while (arrivals.Count < 3)
        {
            run.Game.Step();
            int birds = run.Game.GetAll<BirdMovementVertical>().Count;
            if (birds > seen) arrivals.Add(run.Seconds);
            seen = birds;
            // The third bird comes at 15 + 20 + 20 = 55 s at the latest, so a minute is enough and
            // keeps the loop from running on.
            Assert.True(run.Seconds < 60, "three birds within a minute");
        }
        // A frame's time is read after its step, so a tick at d seconds is seen as d + 1/30.
        double first = arrivals[0] - 1 / 30d;
        Assert.InRange(first, 10, 15);
        // The first wait is a whole number of seconds, which shows once the frame's 1/30 s is
        // taken off.
        Assert.Equal(Math.Round(first), first, 6);
        Assert.Equal(20, arrivals[1] - arrivals[0], 6);
        Assert.Equal(20, arrivals[2] - arrivals[1], 6);
    }

    [Fact]
    public void No_bird_rises_before_the_tutorial_ends_and_its_end_starts_the_workshop_and_the_market()
    {
        using var run = new VillageRun();
        // 70 s would be time for three birds if the repeat ran during the tutorial.
        run.Game.RunSeconds(70);
        Assert.Empty(run.Game.GetAll<BirdMovementVertical>());

        run.EndTutorial();
        Assert.False(run.Game.Get<Hearthvale.Goods.Crafting>().TutorialPause);
        Assert.False(run.Game.Get<Hearthvale.Goods.Selling>().TutorialPause);
        Assert.True(run.Game.Get<GameManagement>().TutorialMainCompleted);
    }

    [Fact]
    public void A_bird_starts_below_the_screen_climbs_10_per_second_and_is_gone_at_1400()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        // The tutorial is still on in this run, so spawning has to be allowed by hand.
        hub.CanSpawnBirds = true;
        hub.BirdSpawning();
        var bird = run.Game.GetAll<BirdMovementVertical>().Single();
        var start = bird.GameObject.Position;
        Assert.Equal(-400f, start.Y);
        Assert.InRange(start.X, 0f, 49f);
        Assert.Equal(BirdMovementVertical.Tag, bird.GameObject.Tag);
        Assert.Same(hub.View.VisitorBand, bird.GameObject.Parent);

        run.Game.RunSeconds(10);
        var later = bird.GameObject.Position;
        Assert.Equal(start.X, later.X);
        // Ten seconds at 10 units per second lift the bird from -400 to -300; one unit either way
        // covers the frame steps.
        Assert.InRange(later.Y, -301f, -299f);

        // After 179 s the bird is at -400 + 1790 = 1390 and still there; two seconds later it
        // would be at 1410, past the limit of 1400.
        run.Game.RunSeconds(169);
        Assert.False(bird.GameObject.IsDestroyed);
        run.Game.RunSeconds(2);
        Assert.True(bird.GameObject.IsDestroyed);
    }

    /// <summary>
    /// The pay runs from level to 5 * level - 1: 1 to 4 coins at level 1, 10 to 49 at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(10, 10, 49)]
    public void A_tapped_bird_pays_level_to_five_levels_less_one_once(int level, int low, int high)
    {
        using var run = new VillageRun(level);
        var hub = run.Game.Get<GameManagement>();
        var missions = run.Game.Get<Missions>();
        hub.Level = level;
        hub.CanSpawnBirds = true;
        // Without this a bird sent by the repeat could join the one sent in the loop, and Single
        // would throw.
        hub.CancelRepeat(GameManagement.BirdSpawningRepeat);
        var paid = new HashSet<int>();
        // Both ends of the range must turn up among the payments, hence the many birds; at level
        // 10 there are 40 possible values.
        for (int n = 1; n <= 160; n++)
        {
            hub.BirdSpawning();
            run.Game.Step();
            var bird = run.Game.GetAll<BirdMovementVertical>().Single();
            double coins = hub.TotalCoins, won = hub.StatCoinsWon;

            run.Game.Tap(bird);
            int value = (int)(hub.TotalCoins - coins);
            Assert.InRange(value, low, high);
            Assert.Equal(won + value, hub.StatCoinsWon);
            Assert.Equal(n, missions.BirdsGot);
            Assert.False(bird.Bird1.Enabled);
            Assert.Equal(value.ToString(), bird.FadeText!.GetComponent<Hearthvale.Platform.TextLabel>()!.Text);
            paid.Add(value);

            // The tapped bird still exists while it fades, so a second tap must not pay again.
            run.Game.Tap(bird);
            Assert.Equal(coins + value, hub.TotalCoins);

            var feathers = bird.Feather!;
            run.Game.RunSeconds(1);
            Assert.True(bird.GameObject.IsDestroyed);
            Assert.True(feathers.IsDestroyed);
        }
        Assert.Contains(low, paid);
        Assert.Contains(high, paid);
        // Each bird was tapped twice, yet 160 birds give 160 sounds: the second tap is silent too.
        Assert.Equal(160, run.Game.Find("BirdSound").GetComponent<Hearthvale.Platform.SoundSource>()!.PlayCount);
    }

    [Fact]
    public void A_bird_looks_like_a_bird_or_a_dove_one_time_in_three_each()
    {
        using var run = new VillageRun(4);
        var hub = run.Game.Get<GameManagement>();
        hub.CanSpawnBirds = true;
        hub.CancelRepeat(GameManagement.BirdSpawningRepeat);
        var looks = new int[3];
        for (int n = 0; n < 90; n++)
        {
            hub.BirdSpawning();
            run.Game.Step();
            var bird = run.Game.GetAll<BirdMovementVertical>().Single();
            Assert.InRange(bird.AnimInt, 0, 2);
            // Values 0 and 1 both show the bird and only 2 shows the dove, so about one in three
            // is a dove.
            Assert.Equal(bird.AnimInt == 2 ? "VDove" : "VBird", bird.Anim.CurrentState(0)!.Name);
            Assert.Equal(1f, bird.Anim.Speed);
            // The target lies straight above the bird, far beyond the height of 1400 where it is
            // removed.
            Assert.Equal(new System.Numerics.Vector2(bird.GameObject.Position.X, 10000f), bird.NextPointLocation);
            looks[bird.AnimInt]++;
            // Removed by hand, with a step after it, so that the next round finds one bird only.
            run.Game.World.Destroy(bird.GameObject);
            run.Game.Step();
        }
        // 90 birds over three values give about 30 each; 15 to 45 leaves room for chance.
        foreach (int count in looks) Assert.InRange(count, 15, 45);
    }

    [Fact]
    public void A_bird_tapped_just_before_a_challenge_is_taken_leaves_no_feathers_behind()
    {
        using var run = new VillageRun(1);
        run.EndTutorial();
        var hub = run.Game.Get<GameManagement>();
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        hub.CancelRepeat(GameManagement.BirdSpawningRepeat);
        // Birds that rose during the wait for the challenger are cleared, so Single finds the one
        // sent here.
        foreach (var old in run.Game.GetAll<BirdMovementVertical>()) run.Game.World.Destroy(old.GameObject);
        hub.BirdSpawning();
        run.Game.Step();
        var bird = run.Game.GetAll<BirdMovementVertical>().Single();

        run.Game.Tap(bird);
        var feathers = bird.Feather!;
        // Ten frames are a third of a second, so the challenge begins while the tapped bird and
        // its feathers are still fading.
        run.Game.Step(10);
        run.Game.Get<Hearthvale.Shell.Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);
        Assert.True(hub.ChallengeTriggered);

        run.Game.RunSeconds(2);
        Assert.True(bird.GameObject.IsDestroyed);
        Assert.True(feathers.IsDestroyed);
    }
}
