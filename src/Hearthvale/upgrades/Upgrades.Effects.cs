using Hearthvale.Core;

namespace Hearthvale.LaneUpgrades;

public sealed partial class Upgrades
{
    /// <summary>Capacity of a station pile once its storage track reaches the top.</summary>
    public const float TopStorageCapacity = 2000;

    /// <summary>Every active worker of the lane walks to its resource point and back by itself from now on.</summary>
    public void Automove(ResourceKind kind)
    {
        foreach (var worker in Lane(kind).Workers)
            if (worker is { GameObject.ActiveInHierarchy: true }) worker.AutoMoveEnabled = true;
    }

    // One storage level: two more places on the station pile.
    private void StorageStep(ResourceKind kind)
    {
        var hub = View.Hub;
        hub.Lane(kind).Max += StorageSpaceModifier;
        DrawCapacity(kind);
    }

    // The last storage milestone replaces the capacity with a flat 2000.
    private void FlatStorage(ResourceKind kind)
    {
        View.Hub.Lane(kind).Max = TopStorageCapacity;
        DrawCapacity(kind);
    }

    private void DrawCapacity(ResourceKind kind)
    {
        var state = View.Hub.Lane(kind);
        state.StationMaxText.Text = "/" + NumberText.Plain(state.Capacity);
    }

    // One movement level: the lane's bases move once, and every active worker takes its speeds from them.
    private void MovementStep(UpgradeLane lane)
    {
        lane.BaseSpeeds.Raise(SpeedModifier);
        foreach (var worker in lane.Workers)
        {
            if (worker is not { GameObject.ActiveInHierarchy: true }) continue;
            worker.MoveSpeed += SpeedModifier;
            worker.CollectionSpeed -= SpeedModifier * 0.5f;
            worker.StoringSpeed -= SpeedModifier * 0.5f;
            worker.SpeedCheck();
        }
    }

    // One quality level: one more unit per delivery, and the research bonus follows the new rate.
    private void QualityStep(ResourceKind kind)
    {
        View.Hub.Lane(kind).Rate += ResourceCountModifier;
        View.Hub.RateCheck(kind);
    }

    /// <summary>
    /// The lane's belts are laid and its workers stay at their resource points from now on, sending crates
    /// along the belts; the lane hides nothing for them. Workers that join later go
    /// onto the conveyor as they arrive.
    /// </summary>
    public void SwitchToConveyor(ResourceKind kind)
    {
        var lane = Lane(kind);
        foreach (var belt in lane.ConveyorBelts) belt.Enabled = true;
        foreach (var worker in lane.Workers)
        {
            if (worker is not { GameObject.ActiveInHierarchy: true }) continue;
            worker.OnConveyor = true;
            worker.EnactConveyor();
        }
    }
}
