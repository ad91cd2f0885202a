namespace Hearthvale.Core;

/// <summary>A worker of the Stone lane.</summary>
public sealed class StoneMovement : LaneWorker
{
    public StoneMovement() : base(ResourceKind.Stone, hasTool: true) { }

    public void StoneSpeedCheck() => SpeedCheck();
}
