namespace Hearthvale.Core;

/// <summary>A worker of the Coal lane.</summary>
public sealed class CoalMovement : LaneWorker
{
    public CoalMovement() : base(ResourceKind.Coal, hasTool: true) { }

    public void CoalSpeedCheck() => SpeedCheck();
}
