/*
 * Binds the shared lane worker to Iron; its lane-named members read and write the base's values,
 * so nothing is stored twice.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Iron lane.</summary>
public sealed class IronMovement : LaneWorker
{
    public IronMovement() : base(ResourceKind.Iron, hasTool: true) { }

    public void IronSpeedCheck() => SpeedCheck();

    /// <summary>
    /// Setting this replaces the sound ConveyorStep plays each time the timer fills, just before it
    /// sends a crate.
    /// </summary>
    public SoundSource IronCollectSound { get => CollectSound; set => CollectSound = value; }
    public float IronCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float IronStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float IronMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
