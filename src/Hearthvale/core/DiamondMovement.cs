/*
 * Specialises LaneWorker for Diamond by the kind given to the base constructor, with Diamond-named
 * members that pass straight through to inherited ones.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Diamond lane.</summary>
public sealed class DiamondMovement : LaneWorker
{
    public DiamondMovement() : base(ResourceKind.Diamond, hasTool: true) { }

    /// <summary>
    /// Runs the inherited SpeedCheck unchanged, so a change there reaches this lane too.
    /// </summary>
    public void DiamondSpeedCheck() => SpeedCheck();

    public SoundSource DiamondCollectSound { get => CollectSound; set => CollectSound = value; }
    public float DiamondCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float DiamondStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float DiamondMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
