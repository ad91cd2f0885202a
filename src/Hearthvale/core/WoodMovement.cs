namespace Hearthvale.Core;

/// <summary>A worker of the Wood lane.</summary>
public sealed class WoodMovement : LaneWorker
{
    public WoodMovement() : base(ResourceKind.Wood, hasTool: true) { }

    public void WoodSpeedCheck() => SpeedCheck();
}
