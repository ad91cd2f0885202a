/*
 * Checks how a worker on the conveyor gathers in place, sends crates and gets paid when they reach
 * the station. The constructor picks the village's Food worker; tests set OnConveyor and a
 * gathering time in CollectionSpeed, then call EnactConveyor, which does nothing without the flag.
 * Once a crate is on its way, several tests raise CollectionSpeed to 100 so that no further crate
 * leaves and the one under test can be followed alone. Crates pay on arrival, about 2.2 to 2.35 s
 * after they are sent.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Conveyor;

public sealed class ConveyorTests : VillageTest
{
    private readonly GameManagement _hub;
    private readonly LaneWorker _worker;

    public ConveyorTests()
    {
        _hub = Game.Get<GameManagement>();
        // Single makes the setup fail unless exactly one Food worker is found at the start.
        _worker = Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
    }


    /// <summary>
    /// Looked up anew on each read, so a test sees the crates that exist at that moment.
    /// </summary>
    private IReadOnlyList<Crate> Crates => Game.GetAll<Crate>();

    /// <summary>
    /// The sprite's name tells whether the first Food point looks full or harvested.
    /// </summary>
    private string PointLook => Game.Find("LaneFood").FindChild("ResourcePoint1")!.GetComponent<Image>()!.Sprite!.Name;

    [Fact]
    public void A_conveyor_worker_gathers_in_place_and_its_crate_rides_to_the_station_and_delivers_once()
    {
        // Gives the worker a carried sack with 7 s of storing left, to show that the switch to the
        // conveyor and the later delivery leave both alone.
        _worker.TimeLeftStoring = 7f;
        _worker.Delivering = true;
        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 1f;
        _worker.EnactConveyor();

        Assert.Equal(LaneWorker.ConveyorX, _worker.GameObject.Position.X);
        Assert.Equal(0f, _worker.TimeLeftChop);
        Assert.True(_worker.Animator.GetBool("Chopping"));
        Assert.True(_worker.CollectItem!.Enabled);
        Assert.True(_worker.Delivering, "a carried sack stays carried");
        Assert.Equal(7f, _worker.TimeLeftStoring);

        double coins = _hub.TotalCoins;
        // Gathering takes 1 s here, so 1.05 s yields one crate and the gathering time has just
        // begun again from zero.
        Game.RunSeconds(1.05);
        var crate = Assert.Single(Crates);
        Assert.Equal("StartFood", crate.GameObject.Parent!.Name);
        Assert.Same(_worker, crate.Sender);
        Assert.Equal(_worker.CrateYAxis, crate.GameObject.Position.Y);
        Assert.InRange(_worker.TimeLeftChop, 0f, 0.1f);
        Assert.Equal("resource_cut_food", PointLook);

        _worker.CollectionSpeed = 100f;
        // The rate changes after the crate has left, yet 3 coins are paid below: the amount is
        // taken on arrival, not on sending.
        _hub.Lane(ResourceKind.Food).Rate = 3;
        // The crate is about 2.15 s into its ride here and has paid nothing; the next 0.2 s bring
        // it in.
        Game.RunSeconds(2.1);
        Assert.Equal(coins, _hub.TotalCoins);
        Game.RunSeconds(0.2);

        Assert.Empty(Crates);
        Assert.Equal(coins + 3, _hub.TotalCoins);
        Assert.Equal(3f, _hub.Lane(ResourceKind.Food).Station);
        Assert.Equal(3, _worker.FadeText.RateCount);
        Assert.True(_worker.FadeText.GameObject.ActiveSelf);
        Assert.Equal(7f, _worker.TimeLeftStoring);
        Assert.Equal(LaneWorker.ConveyorX, _worker.GameObject.Position.X);
        Assert.Equal("resource_full_food", PointLook);
    }

    [Fact]
    public void A_tap_past_the_gathering_time_sends_the_next_crate_in_the_next_frame()
    {
        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 10f;
        _worker.EnactConveyor();
        Game.RunSeconds(7);

        _worker.SpeedBoost();
        // The tap adds to the 7 s already gathered and reaches the 10 s needed. The crate is sent
        // in the next frame, which also sets the time back to zero.
        Assert.True(_worker.TimeLeftChop >= 10f);
        Game.Step();
        Assert.Single(Crates);
        Assert.Equal(0f, _worker.TimeLeftChop);
    }

    [Fact]
    public void Crates_following_each_other_keep_the_point_harvested_until_two_seconds_after_the_last()
    {
        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 1.5f;
        _worker.EnactConveyor();
        Game.RunSeconds(1.55);
        // Crates leave at about 1.5 s and 3 s; it is now 3.05 s.
        Game.RunSeconds(1.5);
        Assert.Equal("resource_cut_food", PointLook);
        _worker.CollectionSpeed = 100f;
        // At 4.95 s the first crate's two seconds are long over (1.5 + 2 = 3.5), but the second's
        // run until 5 s. The last 0.2 s pass that point.
        Game.RunSeconds(1.9);
        Assert.Equal("resource_cut_food", PointLook);
        Game.RunSeconds(0.2);
        Assert.Equal("resource_full_food", PointLook);
    }

    [Fact]
    public void A_crate_is_made_at_its_world_place_under_the_parent_its_lane_handed_over()
    {
        foreach (var worker in Game.Village.Parts.Workers)
        {
            var root = Game.Village.Parts.LaneRoots[worker.Kind.Index()];
            Assert.Same(root.FindChild("Start" + worker.Kind.Word()), worker.CrateParent);
        }
        double coins = _hub.TotalCoins;

        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 0.5f;
        _worker.EnactConveyor();
        Game.RunSeconds(0.55);
        _worker.CollectionSpeed = 100f;

        var crate = Assert.Single(Crates);
        Assert.Same(_worker.CrateParent, crate.GameObject.Parent);
        var at = crate.GameObject.Position;
        Assert.Equal(_worker.CrateYAxis, at.Y);
        // The crate has moved for only about 0.05 s, towards lower X, so it must still lie within
        // one unit of its start.
        Assert.InRange(at.X, LaneWorker.CrateStartX - 1f, LaneWorker.CrateStartX);

        Game.RunSeconds(2.4);
        Assert.Empty(Crates);
        Assert.Equal(coins + 1, _hub.TotalCoins);
    }

    [Fact]
    public void A_crate_of_an_unknown_lane_logs_and_is_destroyed_without_paying()
    {
        var template = _worker.Crate;
        var copy = Game.World.Instantiate(template, new System.Numerics.Vector3(25f, 0f, 0f));
        var crate = copy.GetComponent<Crate>()!;
        // No lane has the number 9. It is set before the first frame runs, so the crate never acts
        // as a valid one.
        crate.WhichResource = 9;
        crate.Sender = _worker;
        double coins = _hub.TotalCoins;

        Game.RunSeconds(1);
        Assert.True(copy.IsDestroyed);
        Assert.Equal(coins, _hub.TotalCoins);
        var line = Assert.Single(Game.Log, l => l.Text == "Error Occured in a Crate's script");
        Assert.Equal(LogLevel.Information, line.Level);
    }

    [Fact]
    public void Enacting_without_the_conveyor_flag_changes_nothing()
    {
        var before = _worker.GameObject.Position;
        _worker.TimeLeftChop = 3f;
        _worker.EnactConveyor();
        Assert.Equal(before, _worker.GameObject.Position);
        Assert.Equal(3f, _worker.TimeLeftChop);
    }

    [Fact]
    public void Each_conveyor_worker_sends_its_own_crates_and_each_delivers_also_to_a_full_station()
    {
        // This worker has to be switched on and given a frame before it can go on the conveyor
        // beside the first.
        var second = Game.Village.Parts.Workers[1];
        second.GameObject.SetActive(true);
        second.CanMove = true;
        Game.Step();
        foreach (var worker in new[] { _worker, second })
        {
            worker.OnConveyor = true;
            worker.CollectionSpeed = 1f;
            worker.EnactConveyor();
        }
        // With the station at its maximum, both crates still pay one coin each, while the stock
        // stays at the maximum and does not pass it.
        _hub.Lane(ResourceKind.Food).Station = _hub.Lane(ResourceKind.Food).Max;
        double coins = _hub.TotalCoins;

        Game.RunSeconds(1.05);
        var crates = Crates;
        Assert.Equal(2, crates.Count);
        Assert.Contains(crates, c => ReferenceEquals(c.Sender, _worker));
        Assert.Contains(crates, c => ReferenceEquals(c.Sender, second));
        // Each crate rides at its own worker's height, so the two rows do not share a path.
        Assert.NotEqual(crates[0].GameObject.Position.Y, crates[1].GameObject.Position.Y);
        _worker.CollectionSpeed = second.CollectionSpeed = 100f;

        Game.RunSeconds(2.4);
        Assert.Empty(Crates);
        Assert.Equal(coins + 2, _hub.TotalCoins);
        Assert.Equal(_hub.Lane(ResourceKind.Food).Max, _hub.Lane(ResourceKind.Food).Station);
        Assert.True(_hub.Lane(ResourceKind.Food).View.StationLight.ActiveSelf);
    }
}
