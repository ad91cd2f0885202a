/*
 * Tests what a bought level changes outside its own track: storage levels the lane's capacity,
 * movement levels the speeds of its workers and the conveyor, quality levels the resource rate.
 * Purchases go through Purchase or the fixture's BuyTo once Rich has filled the balance, and the
 * results are read from the hub's lane, the base speeds and the workers. Base speeds are held per
 * lane, and a worker's speed is that base with the research bonus applied.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class TrackEffectTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public TrackEffectTests() => _u = new UpgradeFixture(Game);

    [Theory]
    [InlineData(ResourceKind.Food, 199, 448, "/448")]
    [InlineData(ResourceKind.Food, 200, 2000, "/2000")]
    [InlineData(ResourceKind.Wood, 199, 446, "/446")]
    [InlineData(ResourceKind.Wood, 12, 72, "/72")]
    public void Storage_levels_add_two_places_and_the_top_level_makes_it_a_flat_2000(ResourceKind kind, float level, float capacity, string text)
    {
        // Capacity starts at 50 and gains 2 per purchase. Food opens at level 0, so level 199
        // gives 50 + 398 = 448; Wood opens at 1 and has one purchase fewer, giving 446. Level 200
        // replaces the sum with 2000.
        _u.Rich();
        _u.BuyTo(kind, UpgradeTrackKind.Storage, level);
        var lane = _u.Hub.Lane(kind);
        Assert.Equal(capacity, lane.Max);
        Assert.Equal(text, lane.StationMaxText.Text);
    }

    [Fact]
    public void The_top_storage_capacity_text_counts_the_extra_storage()
    {
        _u.Rich();
        // Counts as 30 places on top of the flat 2000.
        _u.Hub.Lane(ResourceKind.Food).StoragePercent = 30;
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Storage, 200);
        Assert.Equal("/2030", _u.Hub.Lane(ResourceKind.Food).StationMaxText.Text);
    }

    [Fact]
    public void A_movement_level_moves_the_bases_once_whatever_the_number_of_workers()
    {
        _u.Rich();
        var workers = Game.Village.Parts.Workers.Take(3).ToList();
        foreach (var w in workers) w.GameObject.SetActive(true);
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        // One purchase gives 5 + 0.11 and 20 − 0.055; a step taken once per worker would have
        // reached 5.33.
        foreach (var w in workers)
            Assert.Equal((5.11f, 19.945f, 19.945f), (w.MoveSpeed, w.CollectionSpeed, w.StoringSpeed));
        var bases = _u.Upgrades.Speeds(ResourceKind.Food);
        Assert.Equal(5.11f, bases.MoveSpeedWithoutResearchBoost);
        Assert.Equal(19.945f, _u.Upgrades.Speeds(ResourceKind.Food).StorageSpeedWithoutResearchBoost);
        Assert.Equal(5f, _u.Upgrades.Speeds(ResourceKind.Wood).MoveSpeedWithoutResearchBoost);
    }

    [Fact]
    public void After_two_hundred_movement_levels_the_bases_are_about_27_9_and_9_and_research_adds_on_top()
    {
        _u.Rich();
        Game.Get<Research>().WorkerSpeedPercent = 20;
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 200);
        var bases = _u.Upgrades.Speeds(ResourceKind.Food);
        // 5 + 0.11 × 200 = 27 and 20 − 0.055 × 200 = 9, with two decimals of tolerance for
        // single-precision drift.
        Assert.Equal(27f, bases.MoveSpeedWithoutResearchBoost, 2);
        Assert.Equal(9f, bases.CollectionSpeedWithoutResearchBoost, 2);
        // The milestones bring more workers; the first one shows the speeds.
        var worker = Game.Village.Parts.Workers[0];
        Assert.Equal(bases.MoveSpeedWithoutResearchBoost * 1.05f, worker.MoveSpeed, 3);
        Assert.Equal(bases.CollectionSpeedWithoutResearchBoost * 0.8f, worker.CollectionSpeed, 3);
    }

    [Fact]
    public void Movement_level_100_lays_the_conveyor_once()
    {
        _u.Rich();
        // Looked up before any purchase: milestones bring more Food workers, and Single would then
        // throw.
        var worker = Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
        var lane = _u.Upgrades.Lane(ResourceKind.Food);
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 99);
        Assert.False(worker.OnConveyor);
        Assert.All(lane.ConveyorBelts, b => Assert.False(b.Enabled));

        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.True(worker.OnConveyor);
        Assert.Equal(LaneWorker.ConveyorX, worker.GameObject.Position.X);
        Assert.All(lane.ConveyorBelts, b => Assert.True(b.Enabled));

        // The value 3 is a marker, which must survive level 101 to show that this purchase leaves
        // the worker's timer alone.
        worker.TimeLeftChop = 3f;
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.Equal(3f, worker.TimeLeftChop);
    }

    [Fact]
    public void A_quality_level_adds_a_unit_and_the_research_bonus_follows_the_new_rate()
    {
        _u.Rich();
        Game.Get<Research>().ResourceCollectionPercent = 25;
        _u.Hub.Lane(ResourceKind.Iron).Rate = 10;
        // 25 per cent of 10 is 2.5 and comes out as 2; after the purchase 25 per cent of 11 is
        // 2.75 and comes out as 3.
        _u.Hub.IronRateCheck();
        Assert.Equal(2, _u.Hub.Lane(ResourceKind.Iron).Percent);
        _u.Upgrades.Purchase(ResourceKind.Iron, UpgradeTrackKind.Quality);
        Assert.Equal((11, 3), (_u.Hub.Lane(ResourceKind.Iron).Rate, _u.Hub.Lane(ResourceKind.Iron).Percent));
    }

    [Fact]
    public void Automove_reaches_only_active_workers_of_its_own_lane()
    {
        var food = Game.Village.Parts.Workers;
        // The variable holds more than Food's workers: 5 is Wood's first, 6 is Wood's second and
        // still inactive, 0 belongs to Food.
        food[5].GameObject.SetActive(true);
        _u.Upgrades.Automove(ResourceKind.Wood);
        Assert.True(food[5].AutoMoveEnabled);
        Assert.False(food[0].AutoMoveEnabled);
        Assert.False(food[6].AutoMoveEnabled);
    }
}
