using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Tests.Played;

/// <summary>The skip's ten free Food worker-movement levels, as the Food lane's plates show them.</summary>
public sealed class PlayedSkipTests
{
    [Fact]
    public void After_the_skip_the_free_speed_levels_show_as_bought_and_the_worker_walks_by_itself()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var game = village.Game;
        var upgrades = game.Get<Upgrades>();
        var track = upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Movement);
        var lane = upgrades.Lane(ResourceKind.Food);
        p.PressWhenShown("SkipButton", 5);
        game.RunSeconds(2);

        // Level, price, milestone and automation together.
        Assert.Equal("10", track.LvlText.Text);
        Assert.Equal("Level: 2/15", lane.TotalLevelText!.Text);
        Assert.NotEqual("Automation in 1 level", lane.WorkerUnlockCDTxt!.Text);

        // The worker walks out and back without a tap.
        var worker = game.Find("FoodWorker1");
        float x = worker.Position.X;
        p.WaitFor(() => MathF.Abs(worker.Position.X - x) > 3f, 10, "the Food worker to walk by itself");

        // The price shown is the price paid, and the next level is the eleventh.
        string shown = track.CostText.Text;
        village.Hub.TotalCoins = 10_000;
        village.Hub.CoinUpdate();
        double coins = village.Hub.TotalCoins;
        p.Press("FoodMovementButton");
        Assert.Equal("11", track.LvlText.Text);
        Assert.Equal(shown, NumberText.Short(coins - village.Hub.TotalCoins));
    }
}
