namespace Hearthvale.Core;

/// <summary>A worker of the Food lane.</summary>
public sealed class FoodMovement : LaneWorker
{
    public FoodMovement() : base(ResourceKind.Food, hasTool: true) { }

    public void FoodSpeedCheck() => SpeedCheck();
}
