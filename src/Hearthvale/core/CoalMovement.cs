/*
 * Sets LaneWorker up for Coal through the base constructor; the Coal-named members are second
 * names for inherited ones and hold no state.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Coal lane.</summary>
public sealed class CoalMovement : LaneWorker
{
    public CoalMovement() : base(ResourceKind.Coal, hasTool: true) { }

    public void CoalSpeedCheck() => SpeedCheck();

    public SoundSource CoalCollectSound { get => CollectSound; set => CollectSound = value; }
    /// <summary>
    /// Setting this changes the inherited CollectionSpeedPercent, so both names read alike.
    /// </summary>
    public float CoalCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float CoalStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float CoalMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
