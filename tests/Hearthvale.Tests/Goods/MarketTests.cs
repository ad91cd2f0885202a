/*
 * Follows a market stall through its sales, its upgrades, the research that shortens a sale, and
 * the state it takes up after a load. A test sets the stock on the crafting station and steps the
 * game; the stall then sends its shopper, sells when the shopper arrives, and pays into the hub.
 * Crafting is stopped before each test, so the stock is what the test puts there. Upgrades go
 * through Market.Upgrade and spend Hub.TotalCoins, which is why those tests first fill the purse.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Goods;

public sealed class MarketTests : GoodsTest
{
    /// <summary>
    /// The test framework builds a new instance for every test case, so this runs before each one.
    /// </summary>
    public MarketTests() => StopCrafting();

    private CraftingStation Station(ResourceKind kind) => Crafting.Station(kind);
    private MarketStall Stall(ResourceKind kind) => Market.Stall(kind);

    /// <summary>
    /// With a multiplier of 3, a stock of 2 must hold the shopper back however long it waits, and
    /// the third item must release it on the very next step.
    /// </summary>
    [Fact]
    public void A_shopper_leaves_only_once_the_stock_reaches_the_multiplier()
    {
        var stall = Stall(ResourceKind.Stone);
        stall.Multiplier = 3;
        Station(ResourceKind.Stone).Item = 2;
        Game.Step(5);
        Assert.False(stall.ShopperMoving);
        Station(ResourceKind.Stone).Item = 3;
        Game.Step();
        Assert.True(stall.ShopperMoving);
        Assert.Equal(ShopperMove.ToStall, stall.ShopperMove.Approaching);
    }

    /// <summary>
    /// One item at ItemProducing 2 pays 200. The coins are read on arrival, so the sum checked
    /// afterwards is this sale's alone, and the same 200 must show in the hub's statistic and in
    /// the missions' count.
    /// </summary>
    [Fact]
    public void At_ten_seconds_a_sale_completes_nine_seconds_after_the_shopper_arrives_and_pays_by_grade()
    {
        var stall = Stall(ResourceKind.Clay);
        Station(ResourceKind.Clay).Item = 1;
        Station(ResourceKind.Clay).ItemProducing = 2;
        RunUntil(() => stall.Selling, 10, "the shopper's arrival");
        long arrived = Game.World.Clock.FrameCount;
        double coins = Hub.TotalCoins;
        RunUntil(() => !stall.Selling, 12, "the sale");
        // At 30 frames a second, nine seconds are 270 frames. One frame either way is allowed, so
        // 269 to 271 pass.
        Assert.InRange(Game.World.Clock.FrameCount - arrived, 9 * 30 - 1, 9 * 30 + 1);
        Assert.Equal(coins + 200, Hub.TotalCoins);
        Assert.Equal(200d, Hub.StatCoinsWon);
        Assert.Equal(200, Game.Get<Missions>().MissionCoins);
        Assert.Equal((1, "1"), (Market.StatSold, Market.StatSoldTxt.Text));
        Assert.Equal(0, Station(ResourceKind.Clay).Item);
        Assert.Equal(2f, Hub.CurrentExp);
        Assert.Equal(1, Market.View.SoldSound.PlayCount);
    }

    [Fact]
    public void The_Food_stall_waits_for_the_tutorial_the_others_do_not()
    {
        // Food gets far more stock than one sale needs, so a shopper that stays put can be waiting
        // for nothing but the tutorial.
        Station(ResourceKind.Food).Item = 20;
        Station(ResourceKind.Wood).Item = 1;
        Game.Step(5);
        Assert.False(Stall(ResourceKind.Food).ShopperMoving);
        Assert.True(Stall(ResourceKind.Wood).ShopperMoving);
        Run.EndTutorial();
        Game.Step();
        Assert.True(Stall(ResourceKind.Food).ShopperMoving);
    }

    [Fact]
    public void Stall_levels_raise_the_multiplier_shorten_the_sale_and_grow_in_price()
    {
        Hub.TotalCoins = 1e9;
        var stall = Stall(ResourceKind.Herbs);
        var prices = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            // The price is read before the purchase, so the list holds what was really paid and
            // can be summed against the purse at the end.
            prices.Add(stall.UpgradeCost);
            Market.Upgrade(ResourceKind.Herbs);
        }
        // Each price is the one before times 1.2, rounded before the next step: 144 gives 172.8,
        // so 173, and 173 gives 207.6, so 208. Rounding just at the end would drift, with 249 in
        // place of 250 at the sixth price.
        Assert.Equal(new[] { 100f, 120, 144, 173, 208, 250, 300, 360, 432, 518 }, prices);
        Assert.Equal((11, 11, 11), (stall.Level, stall.Multiplier, stall.MarketLevel));
        // Ten levels take a tenth of a second each off the ten-second sale. The value text below
        // is 11 times the 150 that one Herbs item brings.
        Assert.Equal(9.0f, stall.ShopSpeed, 4);
        Assert.Equal("11", stall.PurchasingAndLevel.Text);
        Assert.Equal("1650", stall.ValueText.Text);
        Assert.Equal(10, Market.StatmarketUpgrades);
        Assert.Equal(1e9 - prices.Sum(p => (double)p), Hub.TotalCoins);
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "stand_iron_1")]
    [InlineData(10, "stand_iron_2")]
    [InlineData(15, "stand_iron_3")]
    [InlineData(20, "stand_iron_4")]
    public void The_stand_changes_at_levels_five_ten_fifteen_and_twenty(int level, string? look)
    {
        Hub.TotalCoins = 1e12;
        var stall = Stall(ResourceKind.Iron);
        // The first look is remembered before any upgrade, because the level 4 row has no name of
        // its own and expects the stand unchanged.
        string before = stall.Stand.Sprite!.Name;
        while (stall.Level < level) Market.Upgrade(ResourceKind.Iron);
        Assert.Equal(look ?? before, stall.Stand.Sprite!.Name);
    }

    [Fact]
    public void The_last_level_closes_the_button()
    {
        Hub.TotalCoins = 1e15;
        var stall = Stall(ResourceKind.Coal);
        while (stall.Level < Market.MaxLevel) Market.Upgrade(ResourceKind.Coal);
        // The last level is 50, so 49 purchases have taken 4.9 seconds off the ten.
        Assert.Equal(5.1f, stall.ShopSpeed, 4);
        Assert.Equal("-", stall.UpgradeCostText.Text);
        Assert.False(stall.SellingButton.Interactable);
        double coins = Hub.TotalCoins;
        // The purse is still full here, so a refused purchase must come from the level cap, and it
        // must leave both level and coins alone.
        Market.Upgrade(ResourceKind.Coal);
        Assert.Equal((50, coins), (stall.Level, Hub.TotalCoins));
    }

    /// <summary>
    /// Levels come off first and research then takes its share: three levels give 9.7 seconds, and
    /// 20 percent off that is 7.76. At 95 percent an unraised stall would come to 0.5 seconds,
    /// where the floor already applies, and at 100 percent the floor keeps the time from reaching
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 10f)]
    [InlineData(3, 20f, 7.76f)]
    [InlineData(49, 50f, 2.55f)]
    [InlineData(0, 95f, Selling.ShortestSale)]
    [InlineData(0, 100f, Selling.ShortestSale)]
    [InlineData(49, 100f, Selling.ShortestSale)]
    public void Market_research_sets_each_sale_time_from_the_stalls_own_level_above_the_floor(int levels, float research, float expected)
    {
        Hub.TotalCoins = 1e9;
        for (int i = 0; i < levels; i++) Market.Upgrade(ResourceKind.Wood);
        Game.Get<Research>().MarketSpeedPercent = research;
        Market.ResearchCheck();
        Assert.Equal(expected, Stall(ResourceKind.Wood).ShopSpeed, 4);
    }

    [Fact]
    public void With_all_market_research_a_sale_completes_in_the_first_frame_after_the_arrival()
    {
        Game.Get<Research>().MarketSpeedPercent = 100;
        Market.ResearchCheck();
        var stall = Stall(ResourceKind.Wood);
        Station(ResourceKind.Wood).Item = 1;
        RunUntil(() => Market.StatSold == 1, 10, "the sale");
        // Sold in the frame the shopper reached the counter.
        var at = stall.Shopper.Position;
        var counter = stall.ShopperMove.EndPoint.Position;
        // The shopper halts on meeting the counter's trigger, short of the point itself, hence the
        // distance of up to 1.5 units.
        Assert.InRange(System.Numerics.Vector3.Distance(at, counter), 0f, 1.5f);
        Assert.Equal(ShopperMove.Back, stall.ShopperMove.Approaching);
    }

    /// <summary>
    /// The sale starts at multiplier 1 with one item in stock, and the upgrade makes it 2 before
    /// the sale ends. Payment uses the new multiplier, 2 times 30, although there was one item to
    /// take; a step later the stock must read 0 and not -1.
    /// </summary>
    [Fact]
    public void A_level_bought_during_a_sale_is_taken_and_paid_and_the_stock_may_dip()
    {
        var stall = Stall(ResourceKind.Wood);
        Station(ResourceKind.Wood).Item = 1;
        RunUntil(() => stall.Selling, 10, "the shopper's arrival");
        Hub.TotalCoins = 1000;
        Market.Upgrade(ResourceKind.Wood);
        // Taken after the upgrade, so that its price does not count against the sale.
        double coins = Hub.TotalCoins;
        RunUntil(() => !stall.Selling, 12, "the sale");
        Assert.Equal(coins + 2 * 30, Hub.TotalCoins);
        Game.Step();
        Assert.Equal(0, Station(ResourceKind.Wood).Item);
    }

    [Fact]
    public void After_a_load_the_market_levels_follow_the_stall_levels_so_the_next_level_keeps_shortening_the_sale()
    {
        // A stall saved at level 12: the load restores the level, multiplier, price and sale time.
        var stall = Stall(ResourceKind.Stone);
        // These values agree with one another: eleven levels above the first take 1.1 seconds off
        // ten, which gives 8.9. MarketLevel is left unset, since LoadingMarketCheck has to bring
        // it in line with Level.
        stall.Level = 12;
        stall.Multiplier = 12;
        stall.ShopSpeed = 8.9f;
        stall.UpgradeCost = 622;
        // All eight goods are unlocked, because the check passes over locked stalls and Stone
        // would keep its first stand.
        Hub.ResourcesUnlocked = 8;
        Market.Value(ResourceKind.Stone);
        Market.LoadingMarketCheck();
        Assert.Equal(12, stall.MarketLevel);
        Assert.Equal("stand_stone_2", stall.Stand.Sprite!.Name);
        Assert.Equal("12", stall.PurchasingAndLevel.Text);
        Hub.TotalCoins = 1000;
        Market.Upgrade(ResourceKind.Stone);
        Assert.Equal(8.8f, stall.ShopSpeed, 4);
    }

    [Fact]
    public void A_load_leaves_the_first_stand_below_level_five_and_locked_stalls_untouched()
    {
        // Two goods unlocked covers Food but not Diamond. Food at level 4 is checked and has no
        // new stand to earn, while Diamond's level 20 would earn one if its lock were ignored.
        Hub.ResourcesUnlocked = 2;
        Stall(ResourceKind.Food).Level = 4;
        Stall(ResourceKind.Diamond).Level = 20;
        string food = Stall(ResourceKind.Food).Stand.Sprite!.Name, diamond = Stall(ResourceKind.Diamond).Stand.Sprite!.Name;
        Market.LoadingMarketCheck();
        Assert.Equal(food, Stall(ResourceKind.Food).Stand.Sprite!.Name);
        Assert.Equal(diamond, Stall(ResourceKind.Diamond).Stand.Sprite!.Name);
    }
}
