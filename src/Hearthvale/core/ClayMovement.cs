/*
 * Ties the shared LaneWorker to the Clay lane: the constructor passes its kind to the base, and
 * the Clay-named members forward there.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Clay lane.</summary>
public sealed class ClayMovement : LaneWorker
{
    public ClayMovement() : base(ResourceKind.Clay, hasTool: true) { }

    public void ClaySpeedCheck() => SpeedCheck();

    /// <summary>
    /// No value is kept here: a write lands in the base's CollectSound.
    /// </summary>
    public SoundSource ClayCollectSound { get => CollectSound; set => CollectSound = value; }
    public float ClayCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float ClayStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float ClayMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
