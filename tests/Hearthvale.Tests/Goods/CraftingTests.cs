/*
 * Checks the workshop: when a station starts and finishes an item, what it takes from the lane's
 * store, and how upgrades, research and taps change it. A station whose store covers Required
 * counts CraftTimeLeft up from 0 towards CraftingSpeed, and takes the recipe, grants experience
 * and sends a market icon when it finishes. A negative CraftTimeLeft means idle. Taps and upgrades
 * act on the station whose page is on show, so those tests open a page first.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Goods;

public sealed class CraftingTests : GoodsTest
{
    /// <summary>
    /// Wood serves as the sample station, since the tutorial holds back the Food station.
    /// </summary>
    private CraftingStation Wood => Crafting.Station(ResourceKind.Wood);

    /// <summary>
    /// The shared SlideIcons helper covers the carts' slides, so finished goods on their way to the
    /// market need their own list. Icons with a hidden picture are included.
    /// </summary>
    private IReadOnlyList<IconMovement> MarketIcons()
    {
        var icons = new List<IconMovement>();
        foreach (var icon in Game.GetAll<IconMovement>())
            if (icon.Slides && icon.Slide == IconMovement.MarketSlide) icons.Add(icon);
        return icons;
    }

    /// <summary>
    /// An item takes one frame more than CraftingSpeed, hence 9 frames between takes for a time of
    /// 8. Four items of 7 take 28 of the 70 Wood, and each grants twice its grade, so grade 2 gives
    /// 4 × 2 × 2 = 16 experience.
    /// </summary>
    [Fact]
    public void A_stocked_station_of_eight_frames_takes_its_recipe_every_nine_frames_and_grants_experience_by_grade()
    {
        Wood.CraftingSpeed = 8;
        Wood.ItemProducing = 2;
        Wood.Required = 7;
        Lane(ResourceKind.Wood).Storage = 70;
        var takes = new List<long>();
        int store = 70;
        while (takes.Count < 4)
        {
            Game.Step();
            if (Lane(ResourceKind.Wood).Storage == store) continue;
            store = Lane(ResourceKind.Wood).Storage;
            takes.Add(Game.World.Clock.FrameCount);
        }
        Assert.Equal(new long[] { 9, 9, 9 }, new[] { takes[1] - takes[0], takes[2] - takes[1], takes[3] - takes[2] });
        Assert.Equal(70 - 4 * 7, Lane(ResourceKind.Wood).Storage);
        Assert.Equal(4 * 2 * 2f, Hub.CurrentExp);
    }

    /// <summary>
    /// The recipe is taken when the item finishes, not when it starts. After the first frame only
    /// the craft time shows whether work began; the store is read CraftingSpeed + 1 frames later.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void A_store_of_exactly_the_recipe_starts_an_item_one_short_starts_nothing(int store, bool starts)
    {
        Wood.Required = 7;
        Lane(ResourceKind.Wood).Storage = store;
        Game.Step();
        Assert.Equal(starts, Wood.CraftTimeLeft >= 0);
        Game.Step((int)Wood.CraftingSpeed + 1);
        Assert.Equal(starts ? 0 : store, Lane(ResourceKind.Wood).Storage);
    }

    /// <summary>
    /// The start is checked against a recipe of 7, but the finish takes the new one: 7 - 10 = -3.
    /// The store stops at 0 while its text shows -3, until StorageTxtUp writes the text again from
    /// the store.
    /// </summary>
    [Fact]
    public void A_recipe_raised_during_its_craft_leaves_the_store_at_zero_and_shows_the_shortfall()
    {
        Wood.Required = 7;
        Lane(ResourceKind.Wood).Storage = 7;
        Game.Step();
        Assert.True(Wood.CraftTimeLeft >= 0);
        Wood.Required = 10;
        Game.Step((int)Wood.CraftingSpeed + 1);
        Assert.Equal(0, Lane(ResourceKind.Wood).Storage);
        Assert.Equal("-3", Lane(ResourceKind.Wood).StorageText.Text);

        Hub.StorageTxtUp();
        Assert.Equal("0", Lane(ResourceKind.Wood).StorageText.Text);
    }

    /// <summary>
    /// A craft time of 0 means the item has been started but does not advance, unlike an idle
    /// station, whose time is negative. Neither 200 frames nor a tap may move it before the
    /// tutorial ends.
    /// </summary>
    [Fact]
    public void While_the_tutorial_holds_it_the_Food_station_waits_at_its_start_and_ignores_taps()
    {
        Hub.ResourcesUnlocked = 1;
        Lane(ResourceKind.Food).Storage = 50;
        Game.Step(200);
        var food = Crafting.Station(ResourceKind.Food);
        Assert.Equal(0f, food.CraftTimeLeft);
        Assert.Equal(50, Lane(ResourceKind.Food).Storage);
        Crafting.SpeedBoost();
        Assert.Equal(0f, food.CraftTimeLeft);

        Run.EndTutorial();
        RunUntil(() => Lane(ResourceKind.Food).Storage < 50, 10, "the first Food item");
    }

    /// <summary>
    /// A quarter of 8 is 2, so the time goes from 7 to 9, past the craft time, and the next frame
    /// finishes the item.
    /// </summary>
    [Fact]
    public void A_tap_adds_a_quarter_of_the_craft_time_to_the_shown_station_only()
    {
        Hub.ResourcesUnlocked = 2;
        CraftingMenu.ChangeTextWood();
        Wood.CraftingSpeed = 8;
        Wood.CraftTimeLeft = 7;
        Crafting.SpeedBoost();
        Assert.Equal(9f, Wood.CraftTimeLeft);
        Game.Step();
        Assert.Equal(CraftingStation.Idle, Wood.CraftTimeLeft);
        Assert.Single(MarketIcons());

        // An idle station has nothing to speed up, so its time must stay at the idle mark. With
        // only one lane open Wood is locked, and a tap then leaves even a running time of 2 alone.
        Crafting.SpeedBoost();
        Assert.Equal(CraftingStation.Idle, Wood.CraftTimeLeft);
        Hub.ResourcesUnlocked = 1;
        Wood.CraftTimeLeft = 2;
        Crafting.SpeedBoost();
        Assert.Equal(2f, Wood.CraftTimeLeft);
    }

    /// <summary>
    /// Each price is the last rounded price times 1.2: 144 gives 172.8, so 173, and 173 gives
    /// 207.6, so 208. Without rounding at each step the fifth price would be 207. Six purchases
    /// lead from level 1 to 7.
    /// </summary>
    [Fact]
    public void Speed_prices_grow_by_a_fifth_and_the_last_level_closes_the_button()
    {
        CraftingMenu.ChangeTextWood();
        Hub.TotalCoins = 1e12;
        var prices = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            prices.Add(Wood.CraftingSpeedUpgradeCost);
            Crafting.UpgradeSpeed();
        }
        Assert.Equal(new[] { 100f, 120, 144, 173, 208, 250 }, prices);
        Assert.Equal("300", Crafting.View.CraftingSpeedCostText.Text);
        Assert.Equal(7f, Wood.SpeedLevel);
        Assert.Equal("7", Crafting.View.SpeedLvlText.Text);
        while (Wood.SpeedLevel < Crafting.MaxSpeedLevel) Crafting.UpgradeSpeed();
        Assert.Equal("-", Crafting.View.CraftingSpeedCostText.Text);
        Assert.False(Crafting.View.CraftingSpeedButton.Interactable);
        // At the last level a further purchase must be refused without taking coins.
        double coins = Hub.TotalCoins;
        Crafting.UpgradeSpeed();
        Assert.Equal(coins, Hub.TotalCoins);
    }

    /// <summary>
    /// A step takes off one frame plus the research share, craft time × percent / 200 / 3. For 300
    /// and 5 percent that is 300 - 2.5 - 1 = 296.5. For 8.5 and 100 percent it would be about 6.1,
    /// so the floor of 8 applies, and a time already below the floor is raised to it.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 8f)]
    [InlineData(300f, 5f, 296.5f)]
    [InlineData(8.5f, 100f, 8f)]
    [InlineData(9f, 0f, 8f)]
    public void No_speed_purchase_or_research_step_takes_a_craft_time_below_eight_frames(float craftTime, float research, float expected)
    {
        CraftingMenu.ChangeTextWood();
        Hub.TotalCoins = 1000;
        Game.Get<Research>().CraftingSpeedPercent = research;
        Wood.CraftingSpeed = craftTime;
        Crafting.UpgradeSpeed();
        Assert.Equal(expected, Wood.CraftingSpeed);
        // UpdateStats applies the step without a purchase, so the floor is checked on that path
        // too.
        Wood.CraftingSpeed = craftTime;
        Crafting.UpdateStats();
        Assert.True(Wood.CraftingSpeed >= Crafting.FastestCraft);
    }

    /// <summary>
    /// At 30 percent the share is 30 / 200 / 3, or 5 percent of the craft time, and one frame more
    /// comes off. Food has the same research but is not on show, so its time stays.
    /// </summary>
    [Fact]
    public void The_crafting_research_shortens_only_the_station_on_show()
    {
        CraftingMenu.ChangeTextDiamond();
        var diamond = Crafting.Station(ResourceKind.Diamond);
        float food = Crafting.Station(ResourceKind.Food).CraftingSpeed, before = diamond.CraftingSpeed;
        Game.Get<Research>().CraftingSpeedPercent = 30;
        Crafting.UpdateStats();
        Assert.Equal(before - before * (30f / 200f) / 3f - 1f, diamond.CraftingSpeed);
        Assert.Equal(food, Crafting.Station(ResourceKind.Food).CraftingSpeed);
    }

    /// <summary>
    /// The price starts at 10,000 and is multiplied by five per grade. Four purchases lead from
    /// grade 1 to 5, and each has to reach the recipe, the station picture, the menu page, the
    /// stall's value and the upgrade count.
    /// </summary>
    [Fact]
    public void Grades_cost_five_times_more_each_and_the_last_shows_its_picture_and_recipe()
    {
        CraftingMenu.ChangeTextDiamond();
        Hub.TotalCoins = 1e9;
        var diamond = Crafting.Station(ResourceKind.Diamond);
        var prices = new List<int>();
        while (diamond.ItemProducing < 5)
        {
            prices.Add(diamond.CraftingTypeUpgradeCost);
            Crafting.UpgradeItem();
        }
        Assert.Equal(new[] { 10_000, 50_000, 250_000, 1_250_000 }, prices);
        Assert.Equal(850, diamond.Required);
        Assert.Equal("craft_diamond_5", diamond.StationImage.Sprite!.Name);
        Assert.Equal("-", Crafting.View.CraftingTypeCostText.Text);
        Assert.False(Crafting.View.CraftingButton.Interactable);
        Assert.Equal("Level: 5/5", CraftingMenu.View.LevelNumber.Text);
        Assert.Equal("Excellent", CraftingMenu.View.WhatCrafting.Text);
        Assert.Equal("3250", Market.Stall(ResourceKind.Diamond).ValueText.Text);
        Assert.Equal(4, Crafting.StatCraftingUpgrades);
    }

    /// <summary>
    /// Two stocks are above nine so that lowering Iron to exactly 9 still leaves Coal at 12 to hold
    /// the alert.
    /// </summary>
    [Fact]
    public void The_goods_alert_lights_above_nine_and_goes_out_only_when_every_stock_is_nine_or_less()
    {
        Crafting.Station(ResourceKind.Iron).Item = 10;
        Crafting.Station(ResourceKind.Coal).Item = 12;
        Game.Step();
        Assert.True(Crafting.View.AlertMarkStorage.ActiveSelf);
        Crafting.Station(ResourceKind.Iron).Item = 9;
        Game.Step();
        Assert.True(Crafting.View.AlertMarkStorage.ActiveSelf);
        Crafting.Station(ResourceKind.Coal).Item = 9;
        Game.Step();
        Assert.False(Crafting.View.AlertMarkStorage.ActiveSelf);
    }

    /// <summary>
    /// The store holds exactly three recipes of 7. The first icon still has its picture although
    /// the quality was lowered before it appeared; the second is hidden. All three must count in
    /// the stock, as a hidden icon flies and arrives like a shown one.
    /// </summary>
    [Fact]
    public void Goods_reach_the_market_stock_whether_shown_or_hidden_and_the_setting_reaches_the_icons_one_late()
    {
        Wood.CraftingSpeed = 8;
        Wood.Required = 7;
        Lane(ResourceKind.Wood).Storage = 7 * 3;
        Settings.Quality = 2;
        RunUntil(() => MarketIcons().Count == 1, 5, "the first item");
        Assert.True(MarketIcons()[0].GetComponent<Image>()!.Enabled);
        RunUntil(() => MarketIcons().Count == 2, 5, "the second item");
        Assert.False(MarketIcons()[1].GetComponent<Image>()!.Enabled);
        RunUntil(() => Wood.Item == 3, 30, "all three goods at the market");
        Assert.Equal("3", Market.Stall(ResourceKind.Wood).CraftedCounter.Text);
    }
}
