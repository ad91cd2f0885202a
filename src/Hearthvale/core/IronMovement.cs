namespace Hearthvale.Core;

/// <summary>A worker of the Iron lane.</summary>
public sealed class IronMovement : LaneWorker
{
    public IronMovement() : base(ResourceKind.Iron, hasTool: true) { }

    public void IronSpeedCheck() => SpeedCheck();
}
