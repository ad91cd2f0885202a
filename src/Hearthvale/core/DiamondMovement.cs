namespace Hearthvale.Core;

/// <summary>A worker of the Diamond lane.</summary>
public sealed class DiamondMovement : LaneWorker
{
    public DiamondMovement() : base(ResourceKind.Diamond, hasTool: true) { }

    public void DiamondSpeedCheck() => SpeedCheck();
}
