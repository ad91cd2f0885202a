/*
 * Plays a Food lane past several milestones, saves, restarts the game and compares the lane's
 * multipliers, base speeds, worker speed, texts and sprites with what the play had reached. The
 * numbers to compare are taken before SaveData, and a second UpgradeFixture is built after Restart
 * because a fixture keeps the components of the game it was made from.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>A lane played, saved to the file, and brought back by a new start of the game.</summary>
public sealed class SavedLaneTests
{
    [Fact]
    public void A_lane_brought_back_from_the_save_walks_prices_and_looks_as_it_did()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var before = new UpgradeFixture(run.Game);
        before.Rich();
        before.BuyTo(ResourceKind.Food, UpgradeTrackKind.Movement, 120);
        before.BuyTo(ResourceKind.Food, UpgradeTrackKind.Storage, 30);
        before.BuyTo(ResourceKind.Food, UpgradeTrackKind.Quality, 55);
        // ToList reads the multipliers now; a lazy query would read them only at the assert.
        var modifiers = UpgradeTrackKinds.All.Select(k => before.Track(ResourceKind.Food, k).CostModifier).ToList();
        var bases = before.Upgrades.Speeds(ResourceKind.Food);
        var expectedBases = (bases.MoveSpeedWithoutResearchBoost, bases.StorageSpeedWithoutResearchBoost, bases.CollectionSpeedWithoutResearchBoost);
        float moveSpeed = run.Game.Village.Parts.Workers[0].MoveSpeed;
        run.SaveScript.SaveData();

        run.Restart(TimeSpan.FromMinutes(1));
        var after = new UpgradeFixture(run.Game);
        var lane = after.Upgrades.Lane(ResourceKind.Food);
        Assert.Equal(modifiers, UpgradeTrackKinds.All.Select(k => after.Track(ResourceKind.Food, k).CostModifier).ToList());
        var restored = after.Upgrades.Speeds(ResourceKind.Food);
        Assert.Equal(expectedBases, (restored.MoveSpeedWithoutResearchBoost, restored.StorageSpeedWithoutResearchBoost, restored.CollectionSpeedWithoutResearchBoost));

        var worker = run.Game.Village.Parts.Workers[0];
        Assert.Equal(moveSpeed, worker.MoveSpeed);
        // SpeedCheck works the speed out anew, so it holds only if the bases were rebuilt as well.
        worker.SpeedCheck();
        Assert.Equal(moveSpeed, worker.MoveSpeed);
        Assert.True(worker.OnConveyor);

        // The opening level 1 plus the milestones passed, 4 for level 120, 2 for 30 and 3 for 55,
        // gives 10.
        Assert.Equal("Level: 10/15", lane.TotalLevelText!.Text);
        Assert.All(lane.Paths, p => Assert.Equal("path_4", p.Sprite!.Name));
        Assert.Equal("station_2", lane.Station!.Sprite!.Name);
        Assert.All(lane.Ends, e => Assert.Equal("resource_full_food_3", e!.Sprite!.Name));
        Assert.Equal("120", lane.Movement.View.LevelText.Text);
    }
}
