using Hearthvale.Core;

namespace Hearthvale.LaneUpgrades;

public sealed partial class Upgrades
{
    /// <summary>
    /// Brings an open lane in line with the values a load restored: the movement looks replayed, automation
    /// and the conveyor where the levels call for them, the workers at their saved speeds, every text, bar
    /// and picture of the three tracks, the workers the total level has reached, and the countdown. The base
    /// speeds and price multipliers, which the save does not keep, are derived again from the levels, so a
    /// loaded lane walks and prices as it did before. A lane that is not open yet is left as it is.
    /// </summary>
    public void LoadingUpdate(ResourceKind kind)
    {
        if (View.Hub.ResourcesUnlocked < (int)kind) return;
        var lane = Lane(kind);
        var movement = lane.Movement;

        DeriveUnsavedState(lane);

        for (int n = 1; n <= 5; n++)
        {
            if (movement.LevelTotal < LookThresholds[n - 1]) continue;
            StartLook(kind, UpgradeTrackKind.Movement);
            movement.LookStage = n;
            RaiseWorkerLook(lane);
            View.ResourceUpgrade.Play();
        }

        if (lane.TotalLevel > 1) Automove(kind);
        LoadingWorkerStats(kind);

        DrawTotalLevel(lane);
        RedrawTrack(lane.Storage);
        DrawCapacity(kind);
        if (lane.Storage.LookStage is >= 1 and <= 5 && lane.Station is not null) lane.Station.Sprite = StationLooks[lane.Storage.LookStage - 1];

        RedrawTrack(movement);
        if (movement.LookStage is >= 1 and <= 5) ShowPaths(lane, movement.LookStage);

        View.Locks.WorkerUnlock();
        WorkerCheck();
        if (movement.LevelTotal >= 100) SwitchToConveyor(kind);

        RedrawTrack(lane.Quality);
        QuickResourceChange = true;
        StartLook(kind, UpgradeTrackKind.Quality);
        WorkerCheck();
    }

    /// <summary>Every worker of the lane takes the speeds its first worker had when the game was saved.</summary>
    public void LoadingWorkerStats(ResourceKind kind)
    {
        var lane = Lane(kind);
        foreach (var worker in lane.Workers)
        {
            if (worker is null) continue;
            worker.MoveSpeed = lane.MovementSpeed;
            worker.CollectionSpeed = lane.CollectionSpeed;
            worker.StoringSpeed = lane.StoringSpeed;
            var animator = worker.GetComponent<Platform.Animator>();
            if (animator is not null) animator.Speed = lane.WorkerAnimationSpeed;
        }
    }

    // The save keeps neither the base speeds nor the price multipliers; both follow from the track levels.
    private void DeriveUnsavedState(UpgradeLane lane)
    {
        lane.BaseSpeeds.Derive(lane.Movement.LevelTotal - lane.Movement.OpeningLevel, SpeedModifier);
        foreach (var track in lane.Tracks) track.CostModifier = track.ModifierAtLevel(track.LevelTotal);
    }

    private void RedrawTrack(UpgradeTrack track)
    {
        NumberText.WriteShort(track.View.CostText, track.UpgradeCost);
        track.View.LevelText.Text = NumberText.Plain(track.LevelTotal);
        track.View.Bar.FillAmount = track.BarFill;
    }
}
