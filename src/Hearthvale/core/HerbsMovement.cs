namespace Hearthvale.Core;

/// <summary>A worker of the Herbs lane.</summary>
public sealed class HerbsMovement : LaneWorker
{
    public HerbsMovement() : base(ResourceKind.Herbs, hasTool: false) { }

    public void HerbsSpeedCheck() => SpeedCheck();
}
