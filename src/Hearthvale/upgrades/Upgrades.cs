using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// The lane upgrades: each lane's base speeds and the looks of its resource points. The three
/// coin-bought tracks arrive with the upgrade panel.
/// </summary>
public sealed class Upgrades : Component
{
    /// <summary>Base speeds per lane, Food … Diamond; set at every launch, never saved.</summary>
    public readonly LaneBaseSpeeds[] BaseSpeeds = Resources.All.Select(_ => new LaneBaseSpeeds()).ToArray();

    /// <summary>The resource point pictures per lane and slot 1 … 5 (index 0 … 4).</summary>
    public readonly Image?[][] ResourcePoints = Resources.All.Select(_ => new Image?[5]).ToArray();

    private readonly Sprite[] _fullLooks = Resources.All.Select(k => new Sprite($"resource_full_{k.Word().ToLowerInvariant()}")).ToArray();
    private readonly Sprite[] _cutLooks = Resources.All.Select(k => new Sprite($"resource_cut_{k.Word().ToLowerInvariant()}")).ToArray();

    /// <summary>A feature notice is open.</summary>
    public bool IsNotif;

    /// <summary>Gems one milestone pays; every gem icon carries this many to the balance.</summary>
    public int GemsAwardedOnMilestone = 1;

    /// <summary>Cap of every storage track.</summary>
    public int MaxLevel = 200;

    /// <summary>Cap of every worker-movement track.</summary>
    public int MaxMovLevel = 200;

    /// <summary>Cap of every resource-quality track.</summary>
    public int MaxResLevel = 100;

    /// <summary>The three tracks of every lane, Food … Diamond, each in <see cref="UpgradeTrackKind"/> order.</summary>
    public readonly UpgradeTrack[][] Tracks = NewTracks();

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

    /// <summary>Each lane's total level, Food … Diamond: one more per milestone of any of its tracks.</summary>
    public readonly float[] TotalLevels = { 1, 1, 1, 1, 1, 1, 1, 1 };

    public float TotalLevel(ResourceKind kind) => TotalLevels[kind.Index()];

    public LaneBaseSpeeds Speeds(ResourceKind kind) => BaseSpeeds[kind.Index()];

    public UpgradeTrack Track(ResourceKind kind, UpgradeTrackKind track) => Tracks[kind.Index()][(int)track];

    /// <summary>The level cap of a track.</summary>
    public int Cap(UpgradeTrackKind track) => track switch
    {
        UpgradeTrackKind.Storage => MaxLevel,
        UpgradeTrackKind.Movement => MaxMovLevel,
        _ => MaxResLevel,
    };

    private static UpgradeTrack[][] NewTracks()
    {
        var tracks = new UpgradeTrack[8][];
        for (int lane = 0; lane < 8; lane++)
        {
            float storageLevel = lane == 0 ? 0 : 1;
            tracks[lane] = new[]
            {
                new UpgradeTrack(storageLevel, OpeningPrices[lane, 0]),
                new UpgradeTrack(0, OpeningPrices[lane, 1]),
                new UpgradeTrack(0, OpeningPrices[lane, 2]),
            };
        }
        return tracks;
    }

    protected internal override void Start()
    {
        foreach (var speeds in BaseSpeeds) speeds.Reset();
        IsNotif = false;
        foreach (var kind in Resources.All)
            foreach (var obj in World.FindAllWithTag(kind.WorkerTag()))
                obj.GetComponent<LaneWorker>()?.SpeedCheck();
    }

    /// <summary>A worker harvested its resource point (code: ten times the lane plus the slot).</summary>
    public void ResourceCollected(int Lane) => ShowPoint(Lane, harvested: true);

    /// <summary>A worker's resource point has grown back.</summary>
    public void ResourceRegrown(int Lane) => ShowPoint(Lane, harvested: false);

    private void ShowPoint(int laneValue, bool harvested)
    {
        var kind = Resources.FromLaneValue(laneValue);
        int slot = laneValue % 10;
        if (kind < ResourceKind.Food || kind > ResourceKind.Diamond || slot is < 1 or > 5) return;
        var point = ResourcePoints[kind.Index()][slot - 1];
        if (point is null) return;
        point.Sprite = harvested ? _cutLooks[kind.Index()] : _fullLooks[kind.Index()];
    }
}
