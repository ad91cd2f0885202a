using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Conveyor;

public sealed class ConveyorTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-").FullName;
    private readonly HeadlessGame _game;
    private readonly GameManagement _hub;
    private readonly FoodMovement _worker;

    public ConveyorTests()
    {
        _game = HeadlessGame.Start(1, _folder);
        _hub = _game.Get<GameManagement>();
        _worker = _game.GetAll<FoodMovement>().Single();
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private IReadOnlyList<Crate> Crates => _game.GetAll<Crate>();

    private string PointLook => _game.Find("LaneFood").FindChild("ResourcePoint1")!.GetComponent<Image>()!.Sprite!.Name;

    [Fact]
    public void A_conveyor_worker_gathers_in_place_and_its_crate_rides_to_the_station_and_delivers_once()
    {
        _worker.TimeLeftStoring = 7f;
        _worker.Delivering = true;
        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 1f;
        _worker.EnactConveyor();

        Assert.Equal(LaneWorker.ConveyorX, _worker.GameObject.Position.X);
        Assert.Equal(0f, _worker.TimeLeftChop);
        Assert.True(_worker.m_Animator.GetBool("Chopping"));
        Assert.True(_worker.CollectItem!.Enabled);
        Assert.True(_worker.Delivering, "a carried sack stays carried");
        Assert.Equal(7f, _worker.TimeLeftStoring);

        double coins = _hub.TotalCoins;
        _game.RunSeconds(1.05);
        var crate = Assert.Single(Crates);
        Assert.Equal("StartFood", crate.GameObject.Parent!.Name);
        Assert.Same(_worker, crate.FMScript);
        Assert.Null(crate.WMScript);
        Assert.Equal(_worker.CrateYAxis, crate.GameObject.Position.Y);
        Assert.InRange(_worker.TimeLeftChop, 0f, 0.1f);
        Assert.Equal("resource_cut_food", PointLook);

        _worker.CollectionSpeed = 100f;
        _hub.FoodRate = 3;
        _game.RunSeconds(2.1);
        Assert.Equal(coins, _hub.TotalCoins);
        _game.RunSeconds(0.2);

        Assert.Empty(Crates);
        Assert.Equal(coins + 3, _hub.TotalCoins);
        Assert.Equal(3f, _hub.FoodStation);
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
        _game.RunSeconds(7);

        _worker.SpeedBoost();
        Assert.True(_worker.TimeLeftChop >= 10f);
        _game.Step();
        Assert.Single(Crates);
        Assert.Equal(0f, _worker.TimeLeftChop);
    }

    [Fact]
    public void Crates_following_each_other_keep_the_point_harvested_until_two_seconds_after_the_last()
    {
        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 1.5f;
        _worker.EnactConveyor();
        _game.RunSeconds(1.55);
        _game.RunSeconds(1.5);
        Assert.Equal("resource_cut_food", PointLook);
        _worker.CollectionSpeed = 100f;
        _game.RunSeconds(1.9);
        Assert.Equal("resource_cut_food", PointLook);
        _game.RunSeconds(0.2);
        Assert.Equal("resource_full_food", PointLook);
    }

    [Theory]
    [InlineData("present")]
    [InlineData("inactive")]
    [InlineData("destroyed")]
    public void A_crate_is_made_at_its_world_place_whether_or_not_its_parent_is_there(string parentState)
    {
        var parent = _game.Find("StartFood");
        if (parentState == "inactive") parent.SetActive(false);
        if (parentState == "destroyed") _game.World.Destroy(parent);
        _game.Step();
        double coins = _hub.TotalCoins;

        _worker.OnConveyor = true;
        _worker.CollectionSpeed = 0.5f;
        _worker.EnactConveyor();
        _game.RunSeconds(0.55);
        _worker.CollectionSpeed = 100f;

        var crate = Assert.Single(Crates);
        Assert.Equal(parentState == "present", crate.GameObject.Parent is not null);
        var at = crate.GameObject.Position;
        Assert.Equal(_worker.CrateYAxis, at.Y);
        Assert.InRange(at.X, LaneWorker.CrateStartX - 1f, LaneWorker.CrateStartX);

        _game.RunSeconds(2.4);
        Assert.Empty(Crates);
        Assert.Equal(coins + 1, _hub.TotalCoins);
    }

    [Fact]
    public void A_crate_of_an_unknown_lane_logs_and_is_destroyed_without_paying()
    {
        var template = _worker.Crate;
        var copy = _game.World.Instantiate(template, new System.Numerics.Vector3(25f, 0f, 0f));
        var crate = copy.GetComponent<Crate>()!;
        crate.WhichResource = 9;
        crate.FMScript = _worker;
        double coins = _hub.TotalCoins;

        _game.RunSeconds(1);
        Assert.True(copy.IsDestroyed);
        Assert.Equal(coins, _hub.TotalCoins);
        var line = Assert.Single(_game.Log, l => l.Text == "Error Occured in a Crate's script");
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
}
