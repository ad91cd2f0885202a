/*
 * Sets up the common lane worker for wood, with a tool, and forwards wood-named members to the
 * inherited ones, so the working behaviour itself lives in the base class.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Wood lane.</summary>
public sealed class WoodMovement : LaneWorker
{
    public WoodMovement() : base(ResourceKind.Wood, hasTool: true) { }

    public void WoodSpeedCheck() => SpeedCheck();

    public SoundSource WoodCollectSound { get => CollectSound; set => CollectSound = value; }
    /// <summary>
    /// No copy is kept here: setting this sets the base worker's own percentage.
    /// </summary>
    public float WoodCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float WoodStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float WoodMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
