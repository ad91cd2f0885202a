namespace Hearthvale.Core;

/// <summary>A worker of the Clay lane.</summary>
public sealed class ClayMovement : LaneWorker
{
    public ClayMovement() : base(ResourceKind.Clay, hasTool: true) { }

    public void ClaySpeedCheck() => SpeedCheck();
}
