/*
 * Fixes the shared lane worker to the stone resource and gives its inherited speed check, sound
 * and speed percentages stone-specific names, keeping no state of its own.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Stone lane.</summary>
public sealed class StoneMovement : LaneWorker
{
    public StoneMovement() : base(ResourceKind.Stone, hasTool: true) { }

    public void StoneSpeedCheck() => SpeedCheck();

    public SoundSource StoneCollectSound { get => CollectSound; set => CollectSound = value; }
    /// <summary>
    /// Reads and writes go straight to the inherited percentage, so a change there affects this
    /// name too.
    /// </summary>
    public float StoneCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float StoneStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float StoneMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
