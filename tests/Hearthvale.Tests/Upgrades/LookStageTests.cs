/*
 * Follows a lane's look stage from the purchase that reaches it to the pictures on the screen. A
 * milestone raises the track's LookStage at once, while the station, path and resource pictures
 * change about a second later, so tests check the stage first, run the clock and then read sprite
 * names. Storage drives the station, movement the paths and the workers' look, quality the
 * resource points and the general picture. Other tests harvest and regrow single points through
 * LaneSlot codes, or check that the stage pictures have distinct names.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class LookStageTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public LookStageTests() => _u = new UpgradeFixture(Game);

    private UpgradeLane Lane(ResourceKind kind) => _u.Upgrades.Lane(kind);

    [Fact]
    public void Storage_level_ten_announces_the_stage_at_once_and_shows_the_station_a_second_later()
    {
        _u.Rich();
        // The effect and the sound count are taken before buying, so the checks below measure just
        // what this milestone adds.
        var lane = Lane(ResourceKind.Food);
        var effect = lane.Storage.View.Effect!;
        int sounds = _u.Upgrades.View.ResourceUpgrade.PlayCount;
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Storage, 10);
        Assert.Equal(1, _u.Upgrades.Lane(ResourceKind.Food).Storage.LookStage);
        Assert.True(effect.IsTriggerSet("Start"));
        Assert.Equal("Start", effect.CurrentState()!.Name);
        Assert.Equal(sounds + 1, _u.Upgrades.View.ResourceUpgrade.PlayCount);
        Assert.Equal("station_hut", lane.Station!.Sprite!.Name);

        // The two waits enclose the one-second delay: after 0.9 s the old hut still stands, after
        // 1.1 s the new station does.
        Game.RunSeconds(0.9);
        Assert.Equal("station_hut", lane.Station.Sprite!.Name);
        Game.RunSeconds(0.2);
        Assert.Equal("station_1", lane.Station.Sprite!.Name);

        // Level 11 is past the milestone but short of the next, so it must neither play the sound
        // again nor change the station.
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Storage);
        Game.RunSeconds(1.2);
        Assert.Equal(sounds + 1, _u.Upgrades.View.ResourceUpgrade.PlayCount);
        Assert.Equal("station_1", lane.Station.Sprite!.Name);
    }

    [Fact]
    public void A_level_far_past_its_stage_runs_every_missing_stage_and_all_show_the_last()
    {
        _u.Rich();
        var lane = Lane(ResourceKind.Wood);
        _u.BuyTo(ResourceKind.Wood, UpgradeTrackKind.Storage, 10);
        var storage = lane.Storage;
        // Writing the level directly skips the milestones at 25 and 50. The next purchase runs
        // both, which takes the stage from 1 to 3 and plays two sounds; 100 is still ahead.
        storage.LevelTotal = 59;
        int sounds = _u.Upgrades.View.ResourceUpgrade.PlayCount;
        _u.Upgrades.Purchase(ResourceKind.Wood, UpgradeTrackKind.Storage);
        Assert.Equal(3, storage.LookStage);
        Assert.Equal(sounds + 2, _u.Upgrades.View.ResourceUpgrade.PlayCount);
        // Both stages have their picture change waiting, and once the delay is over the station
        // must show the last stage, not the one in between.
        Game.RunSeconds(1.1);
        Assert.Equal("station_3", lane.Station!.Sprite!.Name);
    }

    [Fact]
    public void Movement_stages_set_the_workers_look_and_the_paths_and_stage_five_lays_no_second_conveyor()
    {
        _u.Rich();
        _u.Upgrades.AnimSpeedMod = 1;
        var lane = Lane(ResourceKind.Food);
        var worker = Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 25);
        Assert.Equal(2, _u.Upgrades.Lane(ResourceKind.Food).Movement.LookStage);
        // The workers show the lane's worker look, one more than the milestones reached (10 and 25), as after a load.
        Assert.All(lane.WorkerAnimators, a => Assert.Equal(3, a!.GetInteger("Level")));
        Assert.Equal(3f, worker.Animator.Speed);
        Game.RunSeconds(1.1);
        // Paths are numbered by stage, so stage 2 shows path_2, while the workers' look stands one
        // higher at 3.
        Assert.All(lane.Paths, p => Assert.Equal("path_2", p.Sprite!.Name));

        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 199);
        // The time is set just before the purchase and no frame is stepped before it is checked,
        // so a change could come only from the milestone at level 200.
        worker.TimeLeftChop = 2f;
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.Equal(5, _u.Upgrades.Lane(ResourceKind.Food).Movement.LookStage);
        Assert.Equal(2f, worker.TimeLeftChop);
        Game.RunSeconds(1.1);
        Assert.All(lane.Paths, p => Assert.Equal("path_5", p.Sprite!.Name));
    }

    [Fact]
    public void A_quality_stage_turns_every_resource_point_and_the_general_picture_a_second_later()
    {
        _u.Rich();
        var lane = Lane(ResourceKind.Stone);
        _u.BuyTo(ResourceKind.Stone, UpgradeTrackKind.Quality, 25);
        Assert.Equal(2, _u.Upgrades.Lane(ResourceKind.Stone).Quality.LookStage);
        // Code 33 is lane 3, point 3, which is Ends[2]. A harvest right after the purchase already
        // uses the new stage's cut picture, although the standing points have yet to change.
        _u.Upgrades.ResourceCollected(LaneSlot.FromCode(33));
        Assert.Equal("resource_cut_stone_2", lane.Ends[2]!.Sprite!.Name);
        Game.RunSeconds(1.1);
        // The delayed change turns the harvested point back to its full picture along with the
        // others.
        Assert.All(lane.Ends, e => Assert.Equal("resource_full_stone_2", e!.Sprite!.Name));
        // The general picture's number is one above the stage, so stage 2 shows icon 3.
        Assert.Equal("icon_stone_3", lane.GeneralEnd!.Sprite!.Name);
    }

    [Theory]
    [InlineData(11, 0, "resource_cut_food", "resource_full_food")]
    [InlineData(33, 2, "resource_cut_stone_2", "resource_full_stone_2")]
    [InlineData(45, 4, "resource_cut_clay_4", "resource_full_clay_4")]
    [InlineData(81, 1, "resource_cut_diamond_1", "resource_full_diamond_1")]
    public void A_resource_point_shows_the_harvested_and_regrown_pictures_of_its_lanes_stage(int code, int stage, string harvested, string regrown)
    {
        // The tens digit is the lane and the units digit the point, counted from 1: 45 gives lane
        // 4, clay, and Ends[4]. Stage 0 uses the opening pictures, which have no number.
        var kind = (ResourceKind)(code / 10);
        var lane = Lane(kind);
        lane.Quality.LookStage = stage;
        var point = lane.Ends[code % 10 - 1]!;
        _u.Upgrades.ResourceCollected(LaneSlot.FromCode(code));
        Assert.Equal(harvested, point.Sprite!.Name);
        _u.Upgrades.ResourceRegrown(LaneSlot.FromCode(code));
        Assert.Equal(regrown, point.Sprite!.Name);
    }

    /// <summary>
    /// 16 asks for a sixth point and 10 for a point 0 in lane 1, 90 for a lane 9 and 0 for a lane
    /// 0, and -11 is negative.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(90)]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-11)]
    public void Codes_outside_the_lanes_change_no_picture(int code)
    {
        var before = _u.Upgrades.Lanes.SelectMany(l => l.Ends).Select(e => e!.Sprite).ToList();
        _u.Upgrades.ResourceCollected(LaneSlot.FromCode(code));
        _u.Upgrades.ResourceRegrown(LaneSlot.FromCode(code));
        Assert.Equal(before, _u.Upgrades.Lanes.SelectMany(l => l.Ends).Select(e => e!.Sprite).ToList());
    }

    [Fact]
    public void Every_stage_of_every_lane_has_a_picture_of_its_own()
    {
        var upgrades = _u.Upgrades;
        var names = new List<string>();
        foreach (var lane in upgrades.Lanes)
        {
            names.AddRange(lane.Regrown.Select(s => s!.Name));
            names.AddRange(lane.Harvested.Select(s => s!.Name));
            names.AddRange(lane.General.Select(s => s!.Name));
        }
        names.AddRange(upgrades.StationLooks.Select(s => s!.Name));
        names.AddRange(upgrades.PathLooks.Select(s => s!.Name));
        // Eight lanes with 14 names each and 10 station and path names shared between the lanes
        // make 122. A name used twice would lower the distinct count.
        Assert.Equal(8 * 14 + 10, names.Distinct().Count());
    }

    [Fact]
    public void Cheat_paths_shows_the_last_path_everywhere_and_keeps_the_stages()
    {
        // The call changes just what is drawn. Stages stay at 0, so a later movement milestone
        // still counts from where the lane really stands.
        _u.Upgrades.CheatPaths();
        Assert.All(_u.Upgrades.Lanes.SelectMany(l => l.Paths), p => Assert.Equal("path_5", p.Sprite!.Name));
        Assert.All(_u.Upgrades.Lanes, l => Assert.Equal(0, l.Movement.LookStage));
    }
}
