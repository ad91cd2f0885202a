/*
 * Tests how LoadingUpdate turns a lane's few saved numbers back into price multiplier, base
 * speeds, worker speeds, sprites, bars and texts. Most tests write a track with Restore, add the
 * lane's own values, raise ResourcesUnlocked until it covers the lane, and only then call
 * LoadingUpdate, since a lane beyond that count is not rebuilt. LoadFrom takes the same values
 * from a second village that was really played, so the two can be compared. The last test calls no
 * rebuild and checks what the start alone draws.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>
/// The rebuild after a load, driven as the load drives it: the saved values are written straight into
/// the fields of a freshly started village, then the lane's rebuild runs.
/// </summary>
public sealed class RebuildTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public RebuildTests() => _u = new UpgradeFixture(Game);

    private UpgradeLane Food => _u.Upgrades.Lane(ResourceKind.Food);

    /// <summary>What the save record keeps of a track, written as the load writes it.</summary>
    private static void Restore(UpgradeTrack track, float level, float lvl, float step, float next, float cost, int milestones, int stage)
    {
        // Level counts from the last milestone while LevelTotal counts from the start: level 150
        // is 50 past milestone 100. CostModifier and the base speeds are not written here, so the
        // rebuild has to derive them from LevelTotal.
        track.LevelTotal = level;
        track.Level = lvl;
        track.OldMilestone = step;
        track.NextMilestone = next;
        track.UpgradeCost = cost;
        track.MilestoneCount = milestones;
        track.LookStage = stage;
    }

    /// <summary>Copies one lane's saved state from a village that played it into this fresh one.</summary>
    private void LoadFrom(UpgradeFixture played, ResourceKind kind)
    {
        var from = played.Upgrades.Lane(kind);
        var to = _u.Upgrades.Lane(kind);
        foreach (var which in UpgradeTrackKinds.All)
        {
            var t = from.Track(which);
            Restore(to.Track(which), t.LevelTotal, t.Level, t.OldMilestone, t.NextMilestone, t.UpgradeCost, t.MilestoneCount, t.LookStage);
        }
        to.TotalLevel = from.TotalLevel;
        // Workers stand in groups of five per lane, so index times five is the lane's first
        // worker: Workers[0] for Food, Workers[5] for Wood.
        var worker = played.Game.Village.Parts.Workers[kind.Index() * 5];
        (to.MovementSpeed, to.CollectionSpeed, to.StoringSpeed, to.WorkerAnimationSpeed) = (worker.MoveSpeed, worker.CollectionSpeed, worker.StoringSpeed, worker.Animator.Speed);
        _u.Hub.Lane(kind).Max = played.Hub.Lane(kind).Max;
        _u.Hub.Lane(kind).Rate = played.Hub.Lane(kind).Rate;
        _u.Hub.ResourcesUnlocked = Math.Max(_u.Hub.ResourcesUnlocked, (int)kind);
    }

    /// <summary>
    /// Plays one village to level 60 on each Food track, moves its saved values into the fresh one
    /// and buys one more level in both. The comparisons have no tolerance, so the rebuild must
    /// reach the same single-precision values as the purchases did.
    /// </summary>
    [Fact]
    public void A_restored_lane_walks_and_prices_as_it_did_before_the_save()
    {
        using var played = new VillageRun(11);
        var before = new UpgradeFixture(played.Game);
        before.Rich();
        foreach (var which in UpgradeTrackKinds.All) before.BuyTo(ResourceKind.Food, which, 60);

        LoadFrom(before, ResourceKind.Food);
        _u.Rich();
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);

        foreach (var which in UpgradeTrackKinds.All)
        {
            Assert.Equal(before.Track(ResourceKind.Food, which).CostModifier, _u.Track(ResourceKind.Food, which).CostModifier);
            before.Upgrades.Purchase(ResourceKind.Food, which);
            _u.Upgrades.Purchase(ResourceKind.Food, which);
            Assert.Equal(before.Track(ResourceKind.Food, which).UpgradeCost, _u.Track(ResourceKind.Food, which).UpgradeCost);
        }
        // LoadFrom copies the worker's speeds but not these bases; they match only if the rebuild
        // worked them out from the movement level, which is 61 by now.
        var bases = _u.Upgrades.Speeds(ResourceKind.Food);
        var played0 = before.Upgrades.Speeds(ResourceKind.Food);
        Assert.Equal(played0.MoveSpeedWithoutResearchBoost, bases.MoveSpeedWithoutResearchBoost);
        Assert.Equal(played0.StorageSpeedWithoutResearchBoost, bases.StorageSpeedWithoutResearchBoost);
        Assert.Equal(played0.CollectionSpeedWithoutResearchBoost, bases.CollectionSpeedWithoutResearchBoost);
        // The first Food worker of each village; the total level may have brought more.
        var worker = Game.Village.Parts.Workers[0];
        Assert.Equal(played.Game.Village.Parts.Workers[0].MoveSpeed, worker.MoveSpeed);
    }

    [Fact]
    public void A_level_150_lane_keeps_its_speed_at_the_next_speed_check_after_a_load()
    {
        // The saved speeds equal the level's own: 5 + 0.11 × 150 = 21.5 and 20 − 0.055 × 150 =
        // 11.75. SpeedCheck must leave them there, which needs bases moved to level 150 instead of
        // the opening 5 and 20.
        Restore(Food.Movement, 150, 50, 100, 200, 1e9f, 4, 4);
        Food.TotalLevel = 5;
        (Food.MovementSpeed, Food.CollectionSpeed, Food.StoringSpeed, Food.WorkerAnimationSpeed) = (21.5f, 11.75f, 11.75f, 1f);
        _u.Hub.ResourcesUnlocked = 1;
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);

        Game.Get<Research>().WorkerSpeedPercent = 0;
        var worker = Game.Village.Parts.Workers[0];
        worker.SpeedCheck();
        Assert.Equal(5f + 0.11f * 150, worker.MoveSpeed, 2);
        Assert.Equal(20f - 0.055f * 150, worker.CollectionSpeed, 2);
    }

    [Fact]
    public void The_price_multiplier_after_a_load_is_the_one_the_level_has_reached()
    {
        Restore(_u.Track(ResourceKind.Iron, UpgradeTrackKind.Quality), 40, 15, 25, 50, 2e8f, 2, 2);
        _u.Hub.ResourcesUnlocked = 8;
        _u.Upgrades.LoadingUpdate(ResourceKind.Iron);
        // Each level n takes 0.000008 × n off 1.08, so level 40 has lost 0.000008 × 820 and stands
        // at 1.07344.
        Assert.Equal(1.08f - 0.000008f * (40 * 41 / 2), _u.Upgrades.Lane(ResourceKind.Iron).Quality.CostModifier, 5);
        Assert.Equal(1.08f, _u.Upgrades.Lane(ResourceKind.Coal).Quality.CostModifier);
    }

    [Fact]
    public void Movement_level_120_replays_four_stages_shows_path_four_at_once_and_lays_the_conveyor()
    {
        // Level 120 has passed the milestones 10, 25, 50 and 100, which makes four stages, and
        // stands 20 into a step of 100.
        Restore(Food.Movement, 120, 20, 100, 200, 5e5f, 4, 4);
        Food.TotalLevel = 5;
        Food.WorkerAnimationSpeed = 1.5f;
        _u.Hub.ResourcesUnlocked = 1;
        int sounds = _u.Upgrades.View.ResourceUpgrade.PlayCount;
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);

        Assert.Equal(sounds + 4, _u.Upgrades.View.ResourceUpgrade.PlayCount);
        Assert.Equal(4, _u.Upgrades.Lane(ResourceKind.Food).Movement.LookStage);
        // No frame is stepped after the rebuild, so the last stage's sprite must already be in
        // place.
        Assert.All(Food.Paths, p => Assert.Equal("path_4", p.Sprite!.Name));
        Assert.All(Food.ConveyorBelts, b => Assert.True(b.Enabled));
        var worker = Game.Village.Parts.Workers[0];
        Assert.True(worker.OnConveyor);
        Assert.True(worker.AutoMoveEnabled);
        Assert.Equal(1.5f, worker.Animator.Speed);
        Assert.Equal("120", Food.Movement.View.LevelText.Text);
        // The bar is Level over OldMilestone, 20 / 100.
        Assert.Equal(0.2f, Food.Movement.View.Bar.FillAmount, 5);
        Assert.Equal("500.00k", Food.Movement.View.CostText.Text);
    }

    [Fact]
    public void Movement_level_200_replays_five_stages_with_a_full_bar()
    {
        // Level stands at 0 here, which by the usual division would draw an empty bar; level 200
        // has to show a full one.
        Restore(Food.Movement, 200, 0, 100, 400, 9e9f, 5, 5);
        _u.Hub.ResourcesUnlocked = 1;
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);
        Assert.Equal(5, _u.Upgrades.Lane(ResourceKind.Food).Movement.LookStage);
        Assert.All(Food.Paths, p => Assert.Equal("path_5", p.Sprite!.Name));
        Assert.Equal(1f, Food.Movement.View.Bar.FillAmount);
    }

    [Fact]
    public void Movement_level_nine_replays_nothing_and_a_first_level_lane_stays_manual()
    {
        // Level 9 is one short of the first milestone at 10, so no stage is replayed, no sound
        // plays and the path keeps its unnumbered sprite.
        Restore(Food.Movement, 9, 9, 10, 10, 20, 0, 0);
        Food.TotalLevel = 1;
        _u.Hub.ResourcesUnlocked = 1;
        int sounds = _u.Upgrades.View.ResourceUpgrade.PlayCount;
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);
        Assert.Equal(sounds, _u.Upgrades.View.ResourceUpgrade.PlayCount);
        Assert.Equal(0, _u.Upgrades.Lane(ResourceKind.Food).Movement.LookStage);
        Assert.False(Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food).AutoMoveEnabled);
        Assert.Equal("path", Food.Paths[0].Sprite!.Name);
    }

    [Theory]
    [InlineData(15f, 5f, 1, "station_1", 5f / 25f, "/80")]
    [InlineData(200f, 0f, 5, "station_5", 1f, "/2012")]
    public void The_storage_track_and_the_station_show_at_once(float level, float lvl, int stage, string station, float bar, string capacity)
    {
        var wood = _u.Upgrades.Lane(ResourceKind.Wood);
        Restore(wood.Storage, level, lvl, level >= 200 ? 100 : 25, level >= 200 ? 400 : 50, 1234, stage, stage);
        _u.Hub.Lane(ResourceKind.Wood).Max = level >= 200 ? 2000 : 80;
        // StoragePercent is added as places and not as a percentage: 2000 + 12 shows /2012, where
        // 12 per cent would show /2240.
        _u.Hub.Lane(ResourceKind.Wood).StoragePercent = level >= 200 ? 12 : 0;
        _u.Hub.ResourcesUnlocked = 2;
        _u.Upgrades.LoadingUpdate(ResourceKind.Wood);
        Assert.Equal(station, wood.Station!.Sprite!.Name);
        Assert.Equal(bar, wood.Storage.View.Bar.FillAmount, 5);
        Assert.Equal(capacity, _u.Hub.Lane(ResourceKind.Wood).StationMaxText.Text);
        Assert.Equal(NumberText.Plain(level), wood.Storage.View.LevelText.Text);
    }

    [Fact]
    public void Every_worker_of_a_loaded_lane_takes_the_saved_speeds()
    {
        // All five are switched on first so that each can be checked. The tracks stay at their
        // opening state and the speeds together match no movement level (7.2 would be level 20, 15
        // about level 91), so the values can come only from the lane's saved fields.
        foreach (var w in Game.Village.Parts.Workers.Take(5)) w.GameObject.SetActive(true);
        (Food.MovementSpeed, Food.CollectionSpeed, Food.StoringSpeed, Food.WorkerAnimationSpeed) = (7.2f, 15f, 16f, 1.25f);
        _u.Hub.ResourcesUnlocked = 1;
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);
        foreach (var w in Game.Village.Parts.Workers.Take(5))
        {
            Assert.Equal((7.2f, 15f, 16f), (w.MoveSpeed, w.CollectionSpeed, w.StoringSpeed));
            Assert.Equal(1.25f, w.Animator.Speed);
        }
    }

    [Fact]
    public void The_quality_look_of_every_open_lane_shows_in_the_frame_of_the_load()
    {
        _u.Hub.ResourcesUnlocked = 3;
        foreach (var kind in new[] { ResourceKind.Food, ResourceKind.Wood, ResourceKind.Stone })
            Restore(_u.Track(kind, UpgradeTrackKind.Quality), 60, 10, 50, 100, 999, 3, 3);
        _u.Upgrades.LoadingUpdate(ResourceKind.Food);
        _u.Upgrades.LoadingUpdate(ResourceKind.Wood);
        _u.Upgrades.LoadingUpdate(ResourceKind.Stone);
        foreach (var word in new[] { "food", "wood", "stone" })
        {
            var lane = _u.Upgrades.Lanes.Single(l => l.Kind.Word().ToLowerInvariant() == word);
            Assert.All(lane.Ends, e => Assert.Equal($"resource_full_{word}_3", e!.Sprite!.Name));
            // The general icon is numbered one above the stage: stage 3 shows icon 4.
            Assert.Equal($"icon_{word}_4", lane.GeneralEnd!.Sprite!.Name);
        }
        // The flag must be off again after the rebuilds: a bought stage shows with a delay, so
        // level 100 still draws stage 3 after one frame and stage 4 after 1.1 seconds.
        Assert.False(_u.Upgrades.QuickResourceChange);

        _u.Rich();
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Quality, 100);
        Game.Step();
        Assert.Equal("resource_full_food_3", Food.Ends[0]!.Sprite!.Name);
        Game.RunSeconds(1.1);
        Assert.Equal("resource_full_food_4", Food.Ends[0]!.Sprite!.Name);
    }

    [Fact]
    public void A_lane_that_is_not_open_is_left_as_the_start_drew_it()
    {
        var clay = _u.Upgrades.Lane(ResourceKind.Clay);
        // LookStage goes in as 0 while the milestone count says 4, so a single replayed stage
        // would show in the checks below.
        Restore(clay.Movement, 120, 20, 100, 200, 5e5f, 4, 0);
        clay.TotalLevel = 6;
        _u.Hub.ResourcesUnlocked = 3;
        _u.Upgrades.LoadingUpdate(ResourceKind.Clay);
        Assert.Equal("0", clay.Movement.View.LevelText.Text);
        // A lane not bought stands at total level 0 in a new game.
        Assert.Equal("Level: 0/15", clay.TotalLevelText!.Text);
        Assert.Equal(0, clay.Movement.LookStage);
        // A rebuilt lane would stand at 5 + 0.11 × 120 = 18.2.
        Assert.Equal(5f, clay.BaseSpeeds.MoveSpeedWithoutResearchBoost);
    }

    [Fact]
    public void Start_up_draws_every_track_from_the_components_values()
    {
        var upgrades = _u.Upgrades;
        Assert.Equal((0f, "0"), (Food.Storage.View.Bar.FillAmount, Food.Storage.View.LevelText.Text));
        // Food storage opens at level 0 and the storage of the other lanes at 1, which fills 1 /
        // 10 of the bar. Skip(1) relies on Food coming first in Lanes.
        foreach (var lane in upgrades.Lanes.Skip(1))
        {
            Assert.Equal(0.1f, lane.Storage.View.Bar.FillAmount, 5);
            Assert.Equal("1", lane.Storage.View.LevelText.Text);
        }
        foreach (var lane in upgrades.Lanes)
        {
            // Only the Food lane is bought in a new game; the others stand at total level 0.
            float total = lane.Kind == ResourceKind.Food ? 1f : 0f;
            Assert.Equal("Level: " + total + "/15", lane.TotalLevelText!.Text);
            Assert.Equal(total / 15f, lane.MilestoneBar!.FillAmount, 5);
            Assert.Equal((0f, "0"), (lane.Movement.View.Bar.FillAmount, lane.Movement.View.LevelText.Text));
        }
        Assert.Equal("100.00m", upgrades.Lane(ResourceKind.Diamond).Storage.View.CostText.Text);
        Assert.Equal("10.00m", upgrades.Lane(ResourceKind.Iron).Quality.View.CostText.Text);
        Assert.False(upgrades.IsNotif);
    }
}
