using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

public sealed partial class Upgrades
{
    /// <summary>The track levels at which the looks change: stages 1 … 5 (quality stops at 4).</summary>
    public static readonly float[] LookThresholds = { 10, 25, 50, 100, 200 };

    /// <summary>The movement stage whose arrival lays the conveyor.</summary>
    public const int ConveyorStage = 4;

    /// <summary>Seconds between a stage's announcement and its new picture.</summary>
    public const float LookDelay = 1f;

    /// <summary>Station pictures of storage stages 1 … 5 (index 0 … 4), the same for every lane.</summary>
    public readonly Sprite?[] StationLooks = new Sprite?[5];

    /// <summary>Path pictures of movement stages 1 … 5 (index 0 … 4), the same for every lane.</summary>
    public readonly Sprite?[] PathLooks = new Sprite?[5];

    /// <summary>Added to each worker animator's speed at every movement stage.</summary>
    public int AnimSpeedMod;

    /// <summary>When set, the next quality look shows at once instead of after its second; it then clears.</summary>
    public bool QuickResourceChange;

    /// <summary>How many stages a track has: five, or four for quality.</summary>
    public static int StageCount(UpgradeTrackKind kind) => kind == UpgradeTrackKind.Quality ? 4 : 5;

    /// <summary>The name a lane's look routine of a track runs under ("FoodStorageChange", "WoodResourceChange" …).</summary>
    public static string LookRoutineName(ResourceKind kind, UpgradeTrackKind which) => kind.Word() + which.OperationWord() + "Change";

    /// <summary>
    /// Runs every look stage the track's level has passed but its stage has not: each announces itself
    /// with the effect and the sound at once and shows its picture a second later.
    /// </summary>
    private void LookStageCheck(UpgradeLane lane, UpgradeTrackKind which)
    {
        var track = lane.Track(which);
        int stages = StageCount(which);
        for (int n = 1; n <= stages; n++)
        {
            if (track.LevelTotal < LookThresholds[n - 1] || track.LookStage > n - 1) continue;
            StartLook(lane.Kind, which);
            track.View.Effect.SetTrigger(UpgradeBurstAnimation.Start);
            track.View.Effect.Play(UpgradeBurstAnimation.Start);
            track.LookStage = n;
            if (which == UpgradeTrackKind.Movement) RaiseWorkerLook(lane);
            View.ResourceUpgrade.Play();
            if (which == UpgradeTrackKind.Movement && n == ConveyorStage) SwitchToConveyor(lane.Kind);
        }
    }

    // A movement stage speeds the workers' steps. Their look is the lane's worker look, the one rule in
    // play and after a load alike: the stage hands it on rather than showing a look of its own.
    private void RaiseWorkerLook(UpgradeLane lane)
    {
        foreach (var animator in lane.WorkerAnimators)
            if (animator is not null) animator.Speed += AnimSpeedMod;
        View.Locks.WorkerAppCheck(lane.Kind);
    }

    /// <summary>Starts the look routine of a lane's track under its name.</summary>
    public void StartLook(ResourceKind kind, UpgradeTrackKind which)
        => StartRoutine(LookChange(kind, which), LookRoutineName(kind, which));

    /// <summary>
    /// A look routine: after a second (at once for a quick quality change) it shows the stage the track
    /// holds by then, so routines started within one second all show the latest stage.
    /// </summary>
    public IEnumerator<Wait> LookChange(ResourceKind kind, UpgradeTrackKind which)
    {
        bool quick = which == UpgradeTrackKind.Quality && QuickResourceChange;
        if (!quick) yield return Wait.ForSeconds(LookDelay);
        if (which == UpgradeTrackKind.Quality) QuickResourceChange = false;
        ShowLook(Lane(kind), which);
    }

    private void ShowLook(UpgradeLane lane, UpgradeTrackKind which)
    {
        int stage = lane.Track(which).LookStage;
        switch (which)
        {
            case UpgradeTrackKind.Storage:
                if (stage is >= 1 and <= 5 && lane.Station is not null) lane.Station.Sprite = StationLooks[stage - 1];
                break;
            case UpgradeTrackKind.Movement:
                if (stage is >= 1 and <= 5) ShowPaths(lane, stage);
                break;
            default:
                if (stage is < 1 or > 4) break;
                foreach (var end in lane.Ends)
                    if (end is not null) end.Sprite = lane.Regrown[stage];
                if (lane.GeneralEnd is not null) lane.GeneralEnd.Sprite = lane.General[stage - 1];
                break;
        }
    }

    private void ShowPaths(UpgradeLane lane, int stage)
    {
        foreach (var path in lane.Paths) path.Sprite = PathLooks[stage - 1];
    }

    /// <summary>A worker harvested its resource point, the one of its lane and slot.</summary>
    public void ResourceCollected(LaneSlot Lane) => ShowPoint(Lane, harvested: true);

    /// <summary>A worker's resource point has grown back.</summary>
    public void ResourceRegrown(LaneSlot Lane) => ShowPoint(Lane, harvested: false);

    private void ShowPoint(LaneSlot place, bool harvested)
    {
        if (!place.IsWorker) return;
        var lane = Lane(place.Kind);
        int stage = lane.Quality.LookStage;
        var point = lane.Ends[place.SlotIndex];
        if (point is null || stage is < 0 or > 4) return;
        point.Sprite = harvested ? lane.Harvested[stage] : lane.Regrown[stage];
    }

    /// <summary>Shows the last path on every lane without touching a stage; for a control the scene may bind.</summary>
    public void CheatPaths()
    {
        foreach (var lane in Lanes) ShowPaths(lane, 5);
    }
}
