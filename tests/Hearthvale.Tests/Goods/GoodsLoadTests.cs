/*
 * Saves a village with raised grades and stall levels, restarts it a minute later, and checks that
 * recipes and sale times match the restored levels and that the next stall upgrade carries on from
 * there.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Goods;

/// <summary>What the goods chain keeps across quitting and starting again.</summary>
public sealed class GoodsLoadTests
{
    [Fact]
    public void After_a_restart_high_grade_stations_craft_with_their_grades_recipe_and_stalls_keep_shortening_their_sales()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var crafting = run.Game.Get<Crafting>();
        crafting.Station(ResourceKind.Diamond).ItemProducing = 5;
        crafting.Station(ResourceKind.Stone).ItemProducing = 3;
        var selling = run.Game.Get<Selling>();
        run.Hub.TotalCoins = 1e9;
        // Eleven upgrades lead from level 1 to 12, the level expected after the restart.
        for (int i = 0; i < 11; i++) selling.Upgrade(ResourceKind.Stone);
        float saleTime = selling.Stall(ResourceKind.Stone).ShopSpeed;
        run.SaveScript.SaveData();

        run.Restart(TimeSpan.FromMinutes(1));
        // The restart brings up a new game, so both parts are fetched again; the earlier
        // references belong to the old one.
        crafting = run.Game.Get<Crafting>();
        selling = run.Game.Get<Selling>();
        Assert.Equal(850, crafting.Station(ResourceKind.Diamond).Required);
        Assert.Equal(68, crafting.Station(ResourceKind.Stone).Required);
        var stone = selling.Stall(ResourceKind.Stone);
        Assert.Equal((12, 12, saleTime), (stone.Level, stone.MarketLevel, stone.ShopSpeed));
        run.Hub.TotalCoins = 1e9;
        // One more purchase must shorten the restored sale time further, to 8.8, and not start
        // again from the first level's time.
        selling.Upgrade(ResourceKind.Stone);
        Assert.Equal(8.8f, stone.ShopSpeed, 4);
    }
}
