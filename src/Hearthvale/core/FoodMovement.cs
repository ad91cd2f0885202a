/*
 * Fixes the shared lane worker to the Food lane; the Food-named members only forward to what it
 * inherits and keep no state of their own.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Food lane.</summary>
public sealed class FoodMovement : LaneWorker
{
    public FoodMovement() : base(ResourceKind.Food, hasTool: true) { }

    public void FoodSpeedCheck() => SpeedCheck();

    /// <summary>
    /// From here down, each setter writes the inherited member, so a change under either name shows
    /// in both.
    /// </summary>
    public SoundSource FoodCollectSound { get => CollectSound; set => CollectSound = value; }
    public float FoodCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float FoodStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float FoodMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
