/*
 * Tests when further workers arrive on a resource lane and in what state they start. A test sets
 * the lane's TotalLevel by hand and calls Locks.WorkerUnlock, the pass that compares levels with
 * the workers already out, sends the missing ones and updates the count, the sound and the goals.
 * The last test goes through Upgrades.Purchase instead and leaves it to the purchase to bring the
 * worker.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

public sealed class WorkerArrivalTests : ProgressionTest
{
    /// <summary>
    /// The slots of a lane may be null by type; these tests rely on each being filled.
    /// </summary>
    private LaneWorker[] Workers(ResourceKind kind) => Locks.Lane(kind).Workers.Select(w => w!).ToArray();

    /// <summary>
    /// Being active is not enough to count as out: a waiting worker has its Image switched off, so
    /// the picture and the leave to move are checked as well.
    /// </summary>
    private int Out(ResourceKind kind) => Workers(kind).Count(w => w.GameObject.ActiveSelf && w.CanMove && w.GetComponent<Image>()!.Enabled);

    /// <summary>
    /// The number is (total + 1) / 2 in whole numbers, at most 5: total 6 gives 3, 8 gives 4, 9
    /// gives 5, and 15 still gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(15, 5)]
    public void A_lane_has_one_worker_more_at_every_odd_total_level(float total, int workers)
    {
        Upgrades.Lane(ResourceKind.Coal).TotalLevel = total;
        Locks.WorkerUnlock();
        Assert.Equal(workers, Out(ResourceKind.Coal));
        Assert.Equal(0, Out(ResourceKind.Iron));
    }

    [Fact]
    public void Workers_not_yet_reached_wait_out_of_sight_and_nothing_sends_a_worker_away()
    {
        Assert.All(Workers(ResourceKind.Herbs).Skip(1), w => Assert.False(w.GetComponent<Image>()!.Enabled));
        // Level 5 brings three workers. Lowering it to 1 would call for one, yet all three must
        // stay, since the pass only adds.
        Upgrades.Lane(ResourceKind.Herbs).TotalLevel = 5;
        Locks.WorkerUnlock();
        Upgrades.Lane(ResourceKind.Herbs).TotalLevel = 1;
        Locks.WorkerUnlock();
        Assert.Equal(3, Out(ResourceKind.Herbs));
    }

    [Fact]
    public void An_arriving_worker_takes_the_first_workers_speeds_and_the_lanes_look()
    {
        // The first worker gets speeds of its own here, so a newcomer with its usual starting
        // values would fail the comparison.
        var food = Workers(ResourceKind.Food);
        (food[0].MoveSpeed, food[0].CollectionSpeed, food[0].StoringSpeed) = (7.5f, 14f, 13f);
        Locks.WorkerLevel[0] = 3;
        Upgrades.Lane(ResourceKind.Food).TotalLevel = 3;
        Locks.WorkerUnlock();
        Assert.Equal((7.5f, 14f, 13f), (food[1].MoveSpeed, food[1].CollectionSpeed, food[1].StoringSpeed));
        // The look goes to all workers of the lane, including those still waiting, so a later
        // arrival already matches.
        Assert.All(food, w => Assert.Equal(3, w.GetComponent<Animator>()!.GetInteger("Level")));

        // Look 6, after the fifth movement milestone, sets nothing: the workers keep look 3 here.
        Locks.WorkerLevel[0] = 6;
        Locks.WorkerUnlock();
        Assert.All(food, w => Assert.Equal(3, w.GetComponent<Animator>()!.GetInteger("Level")));
    }

    [Fact]
    public void One_pass_counts_each_new_worker_once_and_plays_the_arrival_once()
    {
        int stat = Upgrades.StatWorkerUpgrades;
        int sounds = Locks.View.ManSound.PlayCount;
        Upgrades.Lane(ResourceKind.Food).TotalLevel = 9;
        Upgrades.Lane(ResourceKind.Wood).TotalLevel = 5;
        Locks.WorkerUnlock();
        // Level 9 calls for five workers and level 5 for three. The first of each lane is already
        // out, which leaves 4 + 2 = 6 to count.
        Assert.Equal(stat + 6, Upgrades.StatWorkerUpgrades);
        Assert.Equal(NumberTextOf(stat + 6), Upgrades.StatWorkersTxt!.Text);
        Assert.True(Locks.View.ManSound.PlayCount > sounds);
    }

    private static string NumberTextOf(int v) => NumberText.Plain(v);

    [Fact]
    public void A_worker_already_out_brings_no_second_arrival_no_count_no_sound_and_keeps_its_conveyor_work()
    {
        var lane = Upgrades.Lane(ResourceKind.Food);
        // Both values must be set before the pass: total level 7 brings the fourth worker, and
        // movement level 100 puts it on the conveyor.
        lane.Movement.LevelTotal = 100;
        lane.TotalLevel = 7;
        Locks.WorkerUnlock();
        var fourth = Workers(ResourceKind.Food)[3];
        Assert.True(fourth.OnConveyor);
        // Two seconds of work give the worker some progress, so that a second arrival resetting it
        // would show.
        Game.RunSeconds(2);
        float progress = fourth.TimeLeftChop;
        Assert.True(progress > 0f);
        int stat = Upgrades.StatWorkerUpgrades;
        int sounds = Locks.View.ManSound.PlayCount;

        // No time passes during these two passes, so the progress can be compared for exact
        // equality.
        Locks.WorkerUnlock();
        Locks.WorkerUnlock();

        Assert.Equal(stat, Upgrades.StatWorkerUpgrades);
        Assert.Equal(sounds, Locks.View.ManSound.PlayCount);
        Assert.Equal(progress, fourth.TimeLeftChop);
    }

    [Fact]
    public void A_lane_past_movement_level_100_gets_workers_four_and_five_straight_onto_the_conveyor()
    {
        var lane = Upgrades.Lane(ResourceKind.Food);
        lane.Movement.LevelTotal = 100;
        lane.TotalLevel = 9;
        Locks.WorkerUnlock();
        var food = Workers(ResourceKind.Food);
        // The third worker arrives in the same pass but stays off the conveyor; only the fourth
        // and fifth go there.
        Assert.False(food[2].OnConveyor);
        Assert.True(food[3].OnConveyor);
        Assert.True(food[4].OnConveyor);
        Assert.Equal(LaneWorker.ConveyorX, food[4].GameObject.Position.X);
    }

    [Fact]
    public void The_second_Food_worker_marks_goal_three_in_the_same_pass()
    {
        Assert.Equal(3, Missions.Mission3ID);
        Upgrades.Lane(ResourceKind.Food).TotalLevel = 3;
        Locks.WorkerUnlock();
        Assert.True(Missions.Mission3Completable);
    }

    [Fact]
    public void A_worker_joining_a_lane_that_walks_by_itself_walks_by_itself_without_a_tap()
    {
        // Self-walking is switched on before the second worker exists on the lane, so the newcomer
        // has to take it over on arrival.
        Upgrades.Automove(ResourceKind.Food);
        Upgrades.Lane(ResourceKind.Food).TotalLevel = 3;
        Locks.WorkerUnlock();
        var second = Workers(ResourceKind.Food)[1];
        Assert.True(second.AutoMoveEnabled);
        float x = second.GameObject.Position.X;
        Game.RunSeconds(1);
        Assert.NotEqual(x, second.GameObject.Position.X);
    }

    [Fact]
    public void A_milestone_that_raises_the_total_level_brings_the_next_worker()
    {
        // Coins at the cap pay for the purchases below, and the huge MaxExp keeps the experience
        // limit out of reach meanwhile.
        Hub.TotalCoins = GameManagement.CoinCap;
        Hub.MaxExp = int.MaxValue;
        var lane = Upgrades.Lane(ResourceKind.Food);
        // Level 2 still means one worker. The loop buys Quality until a milestone lifts the total
        // to 3, and it ends only because such a milestone comes.
        lane.TotalLevel = 2;
        while (lane.TotalLevel < 3) Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Quality);
        Assert.Equal(2, Out(ResourceKind.Food));
    }
}
