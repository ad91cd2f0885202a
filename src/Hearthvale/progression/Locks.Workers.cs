using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

// Worker arrival: worker n of a lane arrives once its total level reaches 2n − 1.
public sealed partial class Locks
{
    /// <summary>Worker-movement level from which workers 4 and 5 arrive straight onto the conveyor.</summary>
    public const float ConveyorLevel = 100f;

    /// <summary>The total level that brings worker <paramref name="slot"/> (1 … 5): 1, 3, 5, 7, 9.</summary>
    public static int ArrivalLevel(int slot) => 2 * slot - 1;

    /// <summary>
    /// One pass over the eight lanes: every worker whose lane has reached its level is out, shows the
    /// lane's look, walks, and carries the first worker's speeds and walking mode. Only a worker that was
    /// not out yet brings the arrival sound, the statistic and, past movement level 100, the conveyor.
    /// It never sends a worker away.
    /// </summary>
    public void WorkerUnlock()
    {
        foreach (var lane in Lanes)
            for (int slot = 1; slot <= 5; slot++)
                if (View.Upgrades.Lane(lane.Kind).TotalLevel >= ArrivalLevel(slot)) Arrive(lane, slot);
    }

    /// <summary>The lane's worker look, 2 … 5, on all five workers' animators; other looks change nothing.</summary>
    public void WorkerAppCheck(ResourceKind kind)
    {
        int look = WorkerLevel[kind.Index()];
        if (look is < 2 or > 5) return;
        foreach (var worker in Lane(kind).Workers)
            worker?.GetComponent<Animator>()?.SetInteger(WorkerAnimation.Level, look);
    }

    private void Arrive(LaneUnlock lane, int slot)
    {
        var worker = lane.Workers[slot - 1];
        if (worker is null) return;
        var obj = worker.GameObject;
        var picture = worker.GetComponent<Image>();
        bool alreadyOut = obj.ActiveSelf && worker.CanMove && (picture is null || picture.Enabled);

        obj.SetActive(true);
        if (slot == 2 && lane.Kind == ResourceKind.Food) View.Missions.MissionCompletable();
        if (picture is not null) picture.Enabled = true;
        worker.CanMove = true;
        WorkerAppCheck(lane.Kind);
        if (slot == 1)
        {
            // A lane's first worker arrives with the worker-speed research in force; the others copy it.
            if (!alreadyOut) worker.SpeedCheck();
            return;
        }

        var first = lane.Workers[0]!;
        worker.MoveSpeed = first.MoveSpeed;
        worker.CollectionSpeed = first.CollectionSpeed;
        worker.StoringSpeed = first.StoringSpeed;
        // A worker joining a lane that already walks by itself walks by itself too.
        worker.AutoMoveEnabled |= first.AutoMoveEnabled;
        if (alreadyOut) return;

        View.ManSound.Play();
        View.Upgrades.WorkerUpgrades.Add(1);
        if (slot >= 4 && View.Upgrades.Lane(lane.Kind).Movement.LevelTotal >= ConveyorLevel)
        {
            worker.OnConveyor = true;
            worker.EnactConveyor();
        }
    }
}
