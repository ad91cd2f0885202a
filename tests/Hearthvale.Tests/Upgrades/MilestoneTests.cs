/*
 * Checks what happens when a purchase brings a track to a milestone: the next goal is set,
 * experience and a gem are paid, the lane's total level rises, and workers gain looks or automatic
 * walking. BuyTo purchases up to a given level, and a test that measures one milestone stops a
 * level short, notes the values and makes the last purchase itself. Rich comes first so that coins
 * do not stop the purchases. The gem is credited later, when its icon lands, so that test has to
 * run the clock.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class MilestoneTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public MilestoneTests() => _u = new UpgradeFixture(Game);

    /// <summary>
    /// OldMilestone holds the length of the step, for example 15 between 10 and 25, and Level, the
    /// progress within it, starts again at 0. The length is a value of its own and cannot be worked
    /// out from the two levels: storage at 200 aims at 400 with a step of 100.
    /// </summary>
    [Theory]
    [InlineData(UpgradeTrackKind.Storage, 10, 25, 15)]
    [InlineData(UpgradeTrackKind.Storage, 25, 50, 25)]
    [InlineData(UpgradeTrackKind.Storage, 50, 100, 50)]
    [InlineData(UpgradeTrackKind.Storage, 100, 200, 100)]
    [InlineData(UpgradeTrackKind.Storage, 200, 400, 100)]
    [InlineData(UpgradeTrackKind.Movement, 200, 400, 100)]
    [InlineData(UpgradeTrackKind.Quality, 50, 100, 50)]
    [InlineData(UpgradeTrackKind.Quality, 100, 200, 50)]
    public void Each_milestone_opens_the_next_step(UpgradeTrackKind which, float level, float next, float step)
    {
        _u.Rich();
        _u.BuyTo(ResourceKind.Iron, which, level);
        var track = _u.Track(ResourceKind.Iron, which);
        Assert.Equal((next, step, 0f), (track.NextMilestone, track.OldMilestone, track.Level));
    }

    [Fact]
    public void The_first_storage_milestone_of_wood_comes_after_nine_purchases_and_of_food_after_ten()
    {
        _u.Rich();
        // Wood's storage track starts one level above food's, so it needs one purchase fewer to
        // reach 10.
        Assert.Equal(9, _u.BuyTo(ResourceKind.Wood, UpgradeTrackKind.Storage, 10).Count);
        Assert.Equal(10, _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Storage, 10).Count);
        Assert.Equal(1, _u.Track(ResourceKind.Wood, UpgradeTrackKind.Storage).MilestoneCount);
        Assert.Equal(1, _u.Track(ResourceKind.Food, UpgradeTrackKind.Storage).MilestoneCount);
    }

    [Fact]
    public void Milestones_pay_ten_experience_per_total_level_before_the_raise_and_raise_the_total()
    {
        _u.Rich();
        _u.Open(ResourceKind.Stone);
        var lane = _u.Upgrades.Lane(ResourceKind.Stone);
        _u.BuyTo(ResourceKind.Stone, UpgradeTrackKind.Quality, 9);
        float before = _u.Hub.CurrentExp;
        _u.Upgrades.Purchase(ResourceKind.Stone, UpgradeTrackKind.Quality);
        // A purchase pays 5 and the milestone 10 times the total before it rises: total 1 gives 10
        // here, and total 2 gives 20 at the next milestone.
        Assert.Equal(before + 5 + 10, _u.Hub.CurrentExp);
        Assert.Equal(2f, lane.TotalLevel);
        Assert.Equal("Level: 2/15", lane.TotalLevelText!.Text);
        Assert.Equal(2f / 15f, lane.MilestoneBar!.FillAmount, 5);

        // Stopping at 24 keeps the experience of the purchases in between out of the measured
        // difference.
        _u.BuyTo(ResourceKind.Stone, UpgradeTrackKind.Quality, 24);
        before = _u.Hub.CurrentExp;
        _u.Upgrades.Purchase(ResourceKind.Stone, UpgradeTrackKind.Quality);
        Assert.Equal(before + 5 + 20, _u.Hub.CurrentExp);
        Assert.Equal(3f, _u.Upgrades.Lane(ResourceKind.Stone).TotalLevel);
        Assert.Equal(2, _u.Upgrades.StatMilestonesUpgrades);
        Assert.Equal("2", _u.Upgrades.StatMilestonesTxt!.Text);
    }

    [Fact]
    public void All_fourteen_milestones_of_a_lane_take_its_total_to_fifteen()
    {
        _u.Rich();
        _u.Open(ResourceKind.Herbs);
        // An opened lane has total 1, and the 14 milestones up to the three caps add one each,
        // which gives 15 and a full bar.
        foreach (var which in UpgradeTrackKinds.All) _u.BuyTo(ResourceKind.Herbs, which, _u.Upgrades.Cap(which));
        Assert.Equal(15f, _u.Upgrades.Lane(ResourceKind.Herbs).TotalLevel);
        Assert.Equal("Level: 15/15", _u.Upgrades.Lane(ResourceKind.Herbs).TotalLevelText!.Text);
        Assert.Equal(1f, _u.Upgrades.Lane(ResourceKind.Herbs).MilestoneBar!.FillAmount);
    }

    [Fact]
    public void A_milestone_sends_a_gem_icon_that_flies_to_the_gem_counter_and_credits_it_on_arrival()
    {
        _u.Rich();
        float gems = _u.Hub.Gems;
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 10);
        // A gem on its way is held in GemstobeAdded. It counts as won at once, but Gems stays the
        // same until the icon arrives, so the two must change together on arrival or a gem would
        // be lost or counted twice.
        Assert.Equal(1f, _u.Hub.GemstobeAdded);
        Assert.Equal(1, _u.Hub.StatGemsWon);
        Assert.Equal(gems, _u.Hub.Gems);

        var icon = Game.GetAll<IconMovement>().Single(i => i.GemTransfer);
        var start = icon.GameObject.Position;
        Game.Step(5);
        Assert.NotEqual(start, icon.GameObject.Position);

        // The icon is destroyed on arrival, which makes it the signal to wait for; the wait gives
        // up after its limit of 10.
        Run.RunUntil(() => icon.GameObject.IsDestroyed, 10, "the gem's arrival");
        Assert.Equal(gems + 1, _u.Hub.Gems);
        Assert.Equal(0f, _u.Hub.GemstobeAdded);
        Assert.Equal("1", _u.Hub.Balances.MainGemText.Text);
    }

    [Fact]
    public void A_movement_milestone_raises_the_lanes_worker_look()
    {
        _u.Rich();
        var locks = Game.Get<Locks>();
        _u.BuyTo(ResourceKind.Coal, UpgradeTrackKind.Movement, 25);
        // The look starts at 1 and the movement milestones at 10 and 25 raise it to 3. Storage's
        // milestones at the same levels leave it alone.
        Assert.Equal(3, locks.WorkerLevel[ResourceKind.Coal.Index()]);
        _u.BuyTo(ResourceKind.Coal, UpgradeTrackKind.Storage, 25);
        Assert.Equal(3, locks.WorkerLevel[ResourceKind.Coal.Index()]);
    }

    [Fact]
    public void A_level_raised_past_its_milestone_without_one_runs_it_at_the_next_purchase()
    {
        _u.Rich();
        var track = _u.Track(ResourceKind.Food, UpgradeTrackKind.Movement);
        // The level is written without a purchase, so the milestone at 10 has not run yet. The
        // purchase to 11 still runs it, so a milestone does not depend on landing exactly on its
        // level.
        track.LevelTotal = 10;
        track.Level = 10;
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.Equal(1, track.MilestoneCount);
        Assert.Equal(11f, track.LevelTotal);
        Assert.Equal(25f, track.NextMilestone);
        Assert.Equal(1, track.LookStage);
    }

    [Fact]
    public void A_milestone_switches_on_automatic_walking_for_the_workers_active_then()
    {
        _u.Rich();
        var worker = Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
        // This worker is not out yet when the milestone is reached, so the milestone must leave it
        // unchanged.
        var idle = Game.Village.Parts.Workers[1];
        // Level 9 is one short of the milestone, so the check before the last purchase shows that
        // ordinary levels do not switch walking on.
        _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Quality, 9);
        Assert.False(worker.AutoMoveEnabled);
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Quality);
        Assert.True(worker.AutoMoveEnabled);
        Assert.False(idle.AutoMoveEnabled, "a worker that is not out yet walks by itself only from a later milestone");
        Assert.All(Game.GetAll<LaneWorker>().Where(w => w.Kind == ResourceKind.Wood), w => Assert.False(w.AutoMoveEnabled));
    }
}
