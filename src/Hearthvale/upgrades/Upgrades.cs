using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// The lane upgrades: three coin-bought tracks per lane (storage, worker movement, resource quality)
/// with their prices, milestones and total levels, what each level does to the lane, the looks the
/// milestones bring, the countdown to each lane's next worker, three one-time feature notices, and
/// the rebuild of every lane after a load. Split by concern over several files; the per-lane names
/// that the save record and the goals use are thin accessors over <see cref="Lanes"/>.
/// </summary>
public sealed partial class Upgrades : Component
{
    // Opening prices per lane (storage, movement, quality); the storage tracks of Wood … Diamond open at level 1.
    private static readonly float[,] OpeningPrices =
    {
        { 10, 10, 10 },
        { 100, 100, 100 },
        { 1_000, 1_000, 1_000 },
        { 10_000, 10_000, 10_000 },
        { 100_000, 100_000, 100_000 },
        { 1_000_000, 1_000_000, 1_000_000 },
        { 1_000_000, 10_000_000, 10_000_000 },
        { 100_000_000, 10_000_000, 100_000_000 },
    };

    /// <summary>The eight lanes, Food … Diamond.</summary>
    public readonly UpgradeLane[] Lanes = NewLanes();

    /// <summary>The three tracks of every lane, Food … Diamond, each in <see cref="UpgradeTrackKind"/> order.</summary>
    public readonly UpgradeTrack[][] Tracks;

    /// <summary>The resource points per lane and slot 1 … 5 (index 0 … 4); the same arrays as the lanes'.</summary>
    public readonly Image?[][] ResourcePoints;

    public Upgrades()
    {
        Tracks = new UpgradeTrack[Lanes.Length][];
        ResourcePoints = new Image?[Lanes.Length][];
        for (int i = 0; i < Lanes.Length; i++)
        {
            Tracks[i] = Lanes[i].Tracks;
            ResourcePoints[i] = Lanes[i].Ends;
        }
    }

    /// <summary>Gems one milestone pays; every gem icon carries this many to the balance.</summary>
    public int GemsAwardedOnMilestone = 1;

    /// <summary>Cap of every storage track.</summary>
    public int MaxLevel = 200;

    /// <summary>Cap of every worker-movement track.</summary>
    public int MaxMovLevel = 200;

    /// <summary>Cap of every resource-quality track.</summary>
    public int MaxResLevel = 100;

    /// <summary>Experience per bought level.</summary>
    public int upxpreward = 5;

    /// <summary>Experience per milestone, times the lane's total level before the milestone raises it.</summary>
    public int upxprewardmil = 10;

    /// <summary>Station capacity one storage level adds.</summary>
    public int StorageSpaceModifier = 2;

    /// <summary>Walking speed one movement level adds; half of it comes off the gathering and storing times.</summary>
    public float SpeedModifier = 0.11f;

    /// <summary>Units one quality level adds to every delivery.</summary>
    public int ResourceCountModifier = 1;

    /// <summary>Lifetime count of bought track levels.</summary>
    public readonly Statistic<int> ResourceUpgrades = new();

    /// <summary>Lifetime count of milestones.</summary>
    public readonly Statistic<int> MilestonesUpgrades = new();

    /// <summary>Workers that joined the lanes, counted by the unlocks.</summary>
    public readonly Statistic<int> WorkerUpgrades = new();

    public ref int StatResUpgrades => ref ResourceUpgrades.Value;
    public ref int StatMilestonesUpgrades => ref MilestonesUpgrades.Value;
    public ref int StatWorkerUpgrades => ref WorkerUpgrades.Value;
    public TextLabel StatResUpgradesTxt { get => ResourceUpgrades.Label; set => ResourceUpgrades.Label = value; }
    public TextLabel StatMilestonesTxt { get => MilestonesUpgrades.Label; set => MilestonesUpgrades.Label = value; }
    public TextLabel StatWorkersTxt { get => WorkerUpgrades.Label; set => WorkerUpgrades.Label = value; }

    private UpgradesView? _view;

    /// <summary>The managers, sounds and flying gem the upgrades work with, handed over once by the upgrade panel's builder.</summary>
    public UpgradesView View => _view ?? throw new InvalidOperationException("The lane upgrades were never attached to their pieces.");

    public void Attach(UpgradesView view)
    {
        _view = view;
        view.Hub.Economy.CoinsChanged += LightButtons;
    }

    /// <summary>
    /// Every lane's track buttons, Food … Diamond, storage, movement, quality: below its cap a button
    /// can be pressed exactly when the coins cover its price, at the cap it reads "-" and stays off.
    /// The tracks of lanes not yet bought are lit like the others.
    /// </summary>
    public void LightButtons()
    {
        var hub = View.Hub;
        foreach (var lane in Lanes)
            foreach (var track in lane.Tracks)
                hub.LightPurchase(track.View.CostText, track.View.Button, track.LevelTotal, Cap(track.Kind), track.UpgradeCost);
    }

    public UpgradeLane Lane(ResourceKind kind) => Lanes[kind.Index()];

    public LaneBaseSpeeds Speeds(ResourceKind kind) => Lanes[kind.Index()].BaseSpeeds;

    public UpgradeTrack Track(ResourceKind kind, UpgradeTrackKind track) => Lanes[kind.Index()].Track(track);

    /// <summary>The level cap of a track.</summary>
    public int Cap(UpgradeTrackKind track) => track switch
    {
        UpgradeTrackKind.Storage => MaxLevel,
        UpgradeTrackKind.Movement => MaxMovLevel,
        _ => MaxResLevel,
    };

    /// <summary>The storage level a lane opens with: 0 for Food, 1 for every lane bought later.</summary>
    public static float OpeningStorageLevel(ResourceKind kind) => kind == ResourceKind.Food ? 0 : 1;

    private static UpgradeLane[] NewLanes()
    {
        var lanes = new UpgradeLane[8];
        for (int i = 0; i < lanes.Length; i++)
        {
            var kind = Resources.All[i];
            lanes[i] = new UpgradeLane(kind, OpeningStorageLevel(kind), OpeningPrices[i, 0], OpeningPrices[i, 1], OpeningPrices[i, 2]);
        }
        return lanes;
    }

    /// <summary>
    /// The start of every launch: fresh base speeds, no notice open, every track's bar, level and price
    /// drawn from the values the component holds, and every active worker's speeds recomputed.
    /// A load that follows redraws the lanes it opens.
    /// </summary>
    protected internal override void Start()
    {
        foreach (var lane in Lanes) lane.BaseSpeeds.Reset();
        IsNotif = false;
        foreach (var lane in Lanes)
        {
            foreach (var track in lane.Tracks) DrawLevel(track);
            DrawTotalLevel(lane);
        }
        WorkerCheck();
        foreach (var lane in Lanes)
            foreach (var worker in lane.Workers)
                if (worker is { GameObject.ActiveInHierarchy: true }) worker.SpeedCheck();
        foreach (var kind in UpgradeTrackKinds.All)
            foreach (var lane in Lanes)
                DrawPrice(lane.Track(kind));
    }

    private static void DrawLevel(UpgradeTrack track)
    {
        track.View.Bar.FillAmount = track.Level / track.OldMilestone;
        track.View.LevelText.Text = NumberText.Plain(track.LevelTotal);
    }

    private void DrawPrice(UpgradeTrack track)
    {
        NumberText.WriteShort(track.View.CostText, track.UpgradeCost);
    }

    private static void DrawTotalLevel(UpgradeLane lane)
    {
        if (lane.TotalLevelText is not null) lane.TotalLevelText.Text = "Level: " + NumberText.Plain(lane.TotalLevel) + "/15";
        if (lane.MilestoneBar is not null) lane.MilestoneBar.FillAmount = lane.TotalLevel / 15f;
    }
}
