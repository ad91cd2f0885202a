/*
 * Checks that a level beyond the top gives the same track modifier and lane speeds as the top
 * itself.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class BoundedReplayTests
{
    /// <summary>
    /// A float counter stepped by 1 sticks at 16,777,216, so a level-by-level replay has to be cut
    /// off at the top.
    /// </summary>
    [Theory]
    [InlineData(16_777_216f)]
    [InlineData(2_147_483_648f)]
    [InlineData(1e30f)]
    [InlineData(float.MaxValue)]
    public void A_level_past_the_top_replays_no_further_than_the_top(float level)
    {
        var track = new UpgradeTrack(ResourceKind.Food, UpgradeTrackKind.Storage, 0, 10);
        Assert.Equal(track.ModifierAtLevel(track.Top), track.ModifierAtLevel(level));

        var speeds = new LaneBaseSpeeds();
        speeds.Derive(level, 0.05f);
        var top = new LaneBaseSpeeds();
        top.Derive(LaneBaseSpeeds.MostLevels, 0.05f);
        Assert.Equal(top.MoveSpeedWithoutResearchBoost, speeds.MoveSpeedWithoutResearchBoost);
        Assert.Equal(top.StorageSpeedWithoutResearchBoost, speeds.StorageSpeedWithoutResearchBoost);
    }
}
