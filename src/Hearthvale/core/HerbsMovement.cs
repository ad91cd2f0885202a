/*
 * Fixes the shared lane worker to Herbs and forwards lane-named members to it, holding no state of
 * its own.
 */
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A worker of the Herbs lane.</summary>
public sealed class HerbsMovement : LaneWorker
{
    /// <summary>
    /// With no tool, EnactConveyor skips ShowTool; the kind is what ExternalStore passes to the
    /// hub's Collect.
    /// </summary>
    public HerbsMovement() : base(ResourceKind.Herbs, hasTool: false) { }

    public void HerbsSpeedCheck() => SpeedCheck();

    public SoundSource HerbsCollectSound { get => CollectSound; set => CollectSound = value; }
    public float HerbsCollectionSpeedPercent { get => CollectionSpeedPercent; set => CollectionSpeedPercent = value; }
    public float HerbsStoringSpeedPercent { get => StoringSpeedPercent; set => StoringSpeedPercent = value; }
    public float HerbsMoveSpeedPercent { get => MoveSpeedPercent; set => MoveSpeedPercent = value; }
}
