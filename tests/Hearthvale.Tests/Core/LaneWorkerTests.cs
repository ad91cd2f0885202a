/*
 * Follows the Food lane's worker through gathering, carrying home and storing, and checks what
 * taps and speed bonuses do to it. TimeLeftChop counts up to CollectionSpeed and TimeLeftStoring
 * counts down to the delivery; a negative chop time or a storing time above 900 means that phase
 * is not running. Many tests set a timer close to its end to skip the walk, then step a frame,
 * because a phase ends in the worker's own frame and not in the tap.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Core;

public sealed class LaneWorkerTests : VillageTest
{
    /// <summary>
    /// Looked up again on each read. Single throws unless exactly one Food worker is found, which
    /// holds while the village opens with one active.
    /// </summary>
    private LaneWorker Worker => Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);

    [Fact]
    public void The_start_of_the_upgrades_gives_every_active_worker_the_base_speeds()
    {
        Assert.Equal((5f, 20f, 20f), (Worker.MoveSpeed, Worker.StoringSpeed, Worker.CollectionSpeed));
        Assert.Equal(11, Worker.LaneValue.Code);
        Assert.Equal("FoodWorker", Worker.GameObject.Tag);
    }

    /// <summary>
    /// Research cuts the base 20 seconds by its full percentage but raises the base move speed of 5
    /// by only a quarter of it: 50 gives 10 seconds and 5 + 12.5% = 5.625. At 100 the time would be
    /// 0 and is held at 0.5.
    /// </summary>
    [Theory]
    [InlineData(5f, 19f, 5.0625f)]
    [InlineData(50f, 10f, 5.625f)]
    [InlineData(100f, 0.5f, 6.25f)]
    public void The_speed_check_works_from_the_base_speeds_and_repeats_to_the_same_result(float research, float seconds, float move)
    {
        Game.Get<Research>().WorkerSpeedPercent = research;
        // Repeating shows that bonuses do not pile up: a second cut of 5% taken from 19 would give
        // 18.05.
        for (int i = 0; i < 3; i++)
        {
            Worker.SpeedCheck();
            Assert.Equal(seconds, Worker.CollectionSpeed, 4);
            Assert.Equal(seconds, Worker.StoringSpeed, 4);
            Assert.Equal(move, Worker.MoveSpeed, 4);
        }
    }

    [Fact]
    public void Each_lane_worker_holds_its_own_kind_and_bonus_fields()
    {
        Game.Get<Research>().WorkerSpeedPercent = 40f;
        var workers = Game.Village.Parts.Workers;
        for (int lane = 0; lane < 8; lane++)
        {
            // The list holds five workers per lane, so this is the first of each. At 40 research
            // the bonuses are 40% of 20, which is 8, and 10% of 5, which is 0.5.
            var worker = workers[lane * 5];
            Assert.Equal(Resources.All[lane], worker.Kind);
            worker.SpeedCheck();
            Assert.Equal((8f, 8f, 0.5f), (worker.CollectionSpeedPercent, worker.StoringSpeedPercent, worker.MoveSpeedPercent));
        }
    }

    [Fact]
    public void The_speed_limits_cut_the_speeds_but_not_the_bonus_fields()
    {
        var speeds = Game.Get<Upgrades>().Speeds(ResourceKind.Food);
        // 20 research adds 5% of 70, so 73.5 is cut to 60 while the bonus field keeps 3.5. The
        // time of 0.2 less 0.04 is raised to 0.5 in the same way.
        speeds.MoveSpeedWithoutResearchBoost = 70f;
        speeds.CollectionSpeedWithoutResearchBoost = 0.2f;
        Game.Get<Research>().WorkerSpeedPercent = 20f;

        Worker.SpeedCheck();

        Assert.Equal(60f, Worker.MoveSpeed);
        Assert.Equal(3.5f, Worker.MoveSpeedPercent, 4);
        Assert.Equal(0.5f, Worker.CollectionSpeed);
        Assert.Equal(0.04f, Worker.CollectionSpeedPercent, 4);
    }

    [Fact]
    public void Taps_push_toward_the_resource_point_shorten_gathering_and_storing_and_push_back_home()
    {
        var worker = Worker;
        Game.Tap(worker);
        Assert.True(worker.Sent);
        Assert.True(worker.SmokeBackObj.Enabled);

        while (worker.TimeLeftChop < 0) Game.Step();
        float chop = worker.TimeLeftChop;
        Game.Tap(worker);
        // A tap adds four seconds, and frames played meanwhile may add more, so this is a lower
        // bound.
        Assert.True(worker.TimeLeftChop >= chop + 4f);

        while (!worker.Delivering) Game.Step();
        Game.Tap(worker);
        Assert.True(worker.Body.Velocity.X < 0 || worker.TimeLeftStoring <= 900, "pushed home, or already home");
        Assert.True(worker.SmokeFrontObj.Enabled || worker.TimeLeftStoring <= 900);

        while (worker.TimeLeftStoring > 900) Game.Step();
        float storing = worker.TimeLeftStoring;
        Game.Tap(worker);
        Assert.True(worker.TimeLeftStoring <= storing - 4f + 0.01f);
    }

    [Fact]
    public void A_tap_that_runs_gathering_out_ends_it_next_frame_and_drops_the_surplus()
    {
        var worker = Worker;
        // 19 + 4 = 23 passes the 20 seconds needed. The three left over are dropped, as the timer
        // returns to NotGathering.
        worker.TimeLeftChop = 19f;
        worker.SpeedBoost();
        Game.Step();
        Assert.Equal(LaneWorker.NotGathering, worker.TimeLeftChop);
        Assert.True(worker.Delivering);
        Assert.True(worker.BackSack.Enabled);
    }

    [Fact]
    public void Storing_above_900_seconds_never_counts_down()
    {
        var worker = Worker;
        worker.TimeLeftStoring = 950f;
        Game.RunSeconds(2);
        Assert.Equal(950f, worker.TimeLeftStoring);
    }

    [Fact]
    public void A_worker_that_walks_by_itself_goes_out_again_in_the_frame_of_its_delivery()
    {
        var worker = Worker;
        worker.AutoMoveEnabled = true;
        // Less than one frame's time, so the delivery and the first step out again must both fall
        // in the single frame below.
        worker.TimeLeftStoring = 0.01f;
        worker.Delivering = true;
        float x = worker.GameObject.Position.X;
        Game.Step();
        Assert.False(worker.Delivering);
        Assert.True(worker.GameObject.Position.X > x);
        Assert.Equal(worker.HeightPos, worker.GameObject.Position.Y);
    }

    [Fact]
    public void A_tap_on_a_hidden_or_inactive_worker()
    {
        var hidden = Worker;
        // With its image off the worker is not sent, yet the tap still plays the click animation.
        hidden.GetComponent<Hearthvale.Platform.Image>()!.Enabled = false;
        hidden.SpeedBoost();
        Assert.False(hidden.Sent);
        Assert.Equal("Click", hidden.ClickAnim.CurrentState()!.Name);

        var inactive = Game.Village.Parts.Workers[1];
        Assert.False(inactive.GameObject.ActiveSelf);
        inactive.SpeedBoost();
        Assert.False(inactive.Sent);
    }

    [Fact]
    public void Quick_taps_each_start_a_speed_up_and_the_first_one_ends_it()
    {
        var worker = Worker;
        worker.SpeedBoost();
        Game.Step(6);
        worker.SpeedBoost();
        Assert.Equal(2f, worker.Animator.Speed);
        // Six frames are 0.2 s, so this point is 0.82 s after the first tap but only 0.62 s after
        // the second.
        Game.RunSeconds(0.62);
        Assert.Equal(1f, worker.Animator.Speed);
        Assert.Equal(1f, worker.ToolAnim!.Speed);
    }

    [Fact]
    public void The_resource_point_shows_harvested_from_gathering_until_the_delivery()
    {
        var worker = Worker;
        var point = Game.Get<Upgrades>().ResourcePoints[0][0]!;
        // Past the 20 seconds needed, so gathering ends in the next frame and the point changes
        // its sprite. The negative storing time below brings the delivery about in the same way.
        worker.TimeLeftChop = 25f;
        Game.Step();
        Assert.Equal("resource_cut_food", point.Sprite!.Name);
        worker.TimeLeftStoring = -0.1f;
        Game.Step();
        Assert.Equal("resource_full_food", point.Sprite!.Name);
        Assert.Equal("1", worker.FadeText.GetComponent<Hearthvale.Platform.TextLabel>()!.Text);
    }

    [Fact]
    public void A_station_contact_stores_even_with_nothing_carried_and_its_delivery_credits_the_lane()
    {
        var worker = Worker;
        var hub = Game.Get<GameManagement>();
        double coins = hub.TotalCoins;
        // Puts the worker near the station, moving left at 40, so that contact comes early in the
        // half second and at least 19 of the 20 storing seconds remain.
        worker.GameObject.Position = worker.GameObject.Position with { X = 19.5f };
        worker.Sent = true;
        worker.Body.Velocity = new System.Numerics.Vector2(-40f, 0f);

        Game.RunSeconds(0.5);
        Assert.False(worker.Delivering);
        Assert.InRange(worker.TimeLeftStoring, 19f, 20f);
        Assert.Equal(System.Numerics.Vector2.Zero, worker.Body.Velocity);
        Assert.True(worker.Animator.GetBool("RETURNING"));

        // 3.9 less the tap's 4 seconds falls below zero, but the coin is paid only in the next
        // frame, not by the tap itself.
        worker.TimeLeftStoring = 3.9f;
        worker.SpeedBoost();
        Assert.Equal(coins, hub.TotalCoins);
        Game.Step();
        Assert.Equal(coins + 1, hub.TotalCoins);
        Assert.Equal(LaneWorker.NotStoring, worker.TimeLeftStoring);
        Assert.False(worker.Sent);
        Assert.False(worker.Animator.GetBool("RETURNING"));
        Assert.Equal(0f, worker.GameObject.Position.Z);
    }
}
