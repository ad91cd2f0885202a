/*
 * Pins what buying cart levels does to price, capacity, speed, looks and the shared bonus tap
 * tier. A test buys a cart, sets the coins, then raises the level either by a real click or hold
 * on the button, or by calling the upgrade method directly. It then reads the result from the
 * purchase record, the cart itself and the texts and images shown. Coins are set after the cart is
 * bought, so the checks on them see level purchases alone.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Goods;

public sealed class CartLevelTests : GoodsTest
{
    /// <summary>
    /// Cart numbers start at 1 while the list starts at 0, so cart 1 is entry 0; Parts is indexed
    /// directly, so cart 3 there is Parts[2].
    /// </summary>
    private CartPurchase Purchase(int number) => Carts.Purchases[number - 1];

    /// <summary>
    /// Each price is the rounded one before it times 1.3, rounded again. The halves show the rule:
    /// 65 gives 84.5 and becomes 84, and 185 gives 240.5 and becomes 240. The ten prices add up to
    /// 2121, which is what must be missing from the coins.
    /// </summary>
    [Fact]
    public void Level_prices_grow_by_three_tenths_rounded_half_to_even()
    {
        BuyCart(1);
        LookAtCartStation();
        Hub.TotalCoins = 1e9;
        var prices = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            prices.Add(Purchase(1).UpgradeCost);
            Game.Click(Purchase(1).Button);
        }
        Assert.Equal(new[] { 50f, 65, 84, 109, 142, 185, 240, 312, 406, 528 }, prices);
        Assert.Equal(11f, Purchase(1).Level);
        Assert.Equal(1e9 - prices.Sum(p => (double)p), Hub.TotalCoins);
        Assert.Equal("11", Purchase(1).LevelText.Text);
        // The bar shows the level out of 100, so level 11 fills 0.11 of it.
        Assert.Equal(0.11f, Purchase(1).Bar.FillAmount);
        Assert.Equal(50f, Hub.CurrentExp);
    }

    /// <summary>
    /// CollectionSpeed is the time between loading ticks, so a smaller number means faster loading,
    /// while MoveSpeed grows. Cart 1 is read at the end to show that its capacity stays at 20.
    /// </summary>
    [Fact]
    public void A_level_raises_capacity_speed_and_the_loading_pace_of_that_cart_only()
    {
        var cart = BuyCart(2);
        Hub.TotalCoins = 1000;
        Carts.Cart2Upgrade();
        Assert.Equal((30f, 5.12f, 1.988f, 10.012f), (cart.MaxStorage, cart.MoveSpeed, cart.CollectionSpeed, cart.StoringSpeed));
        Assert.Equal("MS: 30", Purchase(2).MaxStorageText.Text);
        Assert.Equal(20f, Cart(1).MaxStorage);
    }

    /// <summary>
    /// One row for each ground of refusal: not bought, already at level 100, and 49 coins where a
    /// first level costs 50. A refusal must leave level and coins alone and play no click sound.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1000d)]
    [InlineData(true, 100f, 1e12)]
    [InlineData(true, 5f, 49d)]
    public void A_cart_not_bought_at_the_top_level_or_without_the_coins_buys_nothing(bool bought, float level, double coins)
    {
        if (bought) BuyCart(1, level);
        Hub.TotalCoins = coins;
        Carts.Cart1Upgrade();
        Assert.Equal(level, Purchase(1).Level);
        Assert.Equal(coins, Hub.TotalCoins);
        Assert.Equal(0, Carts.View.ClickSound.PlayCount);
    }

    /// <summary>
    /// Starts at 99 so that one purchase crosses into the top look. The second call has plenty of
    /// coins left, so the level cap alone must stop it from going past 100 or charging again.
    /// </summary>
    [Fact]
    public void The_last_level_shows_the_top_look_and_closes_the_button()
    {
        var cart = BuyCart(1, 99);
        Hub.TotalCoins = 1e15;
        Carts.Cart1Upgrade();
        var parts = Carts.Parts[0];
        Assert.Equal(100f, Purchase(1).Level);
        Assert.Equal("-", Purchase(1).CostText.Text);
        Assert.False(Purchase(1).Button.Interactable);
        Assert.Equal("cart_main_4", parts.CartMain.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal("cart_top_4", parts.CartTop.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(5, parts.WorkerFront.GetComponent<Animator>()!.GetInteger("Level"));
        Assert.Equal(1, Carts.View.NewLook.PlayCount);
        double coins = Hub.TotalCoins;
        Carts.Cart1Upgrade();
        Assert.Equal((100f, coins), (Purchase(1).Level, Hub.TotalCoins));
        Assert.NotNull(cart);
    }

    /// <summary>
    /// The rows sit on both sides of the changes: the body changes at 25, 75 and 100, and the
    /// driver has a further step between 25 and 74, which is why 74 shows body 2 with driver 3.
    /// </summary>
    [Theory]
    [InlineData(24, "cart_main_1", false, 1)]
    [InlineData(25, "cart_main_2", false, 2)]
    [InlineData(74, "cart_main_2", true, 3)]
    [InlineData(75, "cart_main_3", true, 4)]
    [InlineData(100, "cart_main_4", true, 5)]
    public void The_look_check_dresses_each_cart_by_its_level(float level, string main, bool front, int driver)
    {
        BuyCart(3, level);
        Carts.CartLoadingAppearanceCheck();
        var parts = Carts.Parts[2];
        Assert.Equal(main, parts.CartMain.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(front, parts.CartFront.ActiveSelf);
        Assert.Equal(driver, parts.WorkerFront.GetComponent<Animator>()!.GetInteger("Level"));
        if (level >= 50) Assert.True(parts.HorseFront.ActiveSelf && !parts.HorseBack.ActiveSelf);
    }

    /// <summary>
    /// The upgrade counter is shared by all carts and stands at 1, not 0, after a tier is
    /// completed. The tiers therefore come at 100, 199 and 298 purchases, which explains the steps
    /// of 98 and 1, then 99.
    /// </summary>
    [Fact]
    public void Every_hundred_levels_bought_bring_a_bonus_tap_tier_with_new_tap_powers_and_roads()
    {
        for (int n = 1; n <= 4; n++) BuyCart(n);
        Hub.TotalCoins = 1e15;
        void Buy(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Fills the carts in order, moving on once one reaches level 100. Four carts at
                // level 1 have room for 396 purchases and the test makes 348, so the search never
                // runs past cart 4.
                int n = 1;
                while (Purchase(n).Level >= 100) n++;
                Carts.CartUpgrade(n);
                // Holds the next price at 1, so the growing cost cannot use up the coins before
                // the third tier.
                Purchase(n).UpgradeCost = 1;
            }
        }
        Buy(99);
        Assert.Equal(0f, Carts.TotalCompletely);
        Assert.Equal(0.99f, Carts.View.UltimateTransportBar.FillAmount);
        Buy(1);
        Assert.Equal((1f, 1f), (Carts.TotalCompletely, Carts.TotalCartUpgrades));
        Assert.Equal(0.01f, Carts.View.UltimateTransportBar.FillAmount);
        Assert.Equal("Bonus Tap - 1/3", Carts.View.TotalText.Text);
        Assert.All(Carts.Parts, p => Assert.Equal((5, 400f), (p.Cart.TapPowerGoods, p.Cart.TapPowerMove)));
        Assert.All(Carts.View.Roads, r => Assert.Equal("cart_road_2", r.GetComponent<Image>()!.Sprite!.Name));
        Assert.True(Carts.View.PathTopDirt1.ActiveSelf && Carts.View.PathTopDirt2.ActiveSelf);
        Buy(98);
        Assert.Equal(1f, Carts.TotalCompletely);
        Buy(1);
        Assert.Equal(2f, Carts.TotalCompletely);
        Assert.True(Carts.View.PathTopWood.ActiveSelf && !Carts.View.PathTopDirt1.ActiveSelf);
        Buy(99);
        Assert.Equal(3f, Carts.TotalCompletely);
        Assert.All(Carts.Parts, p => Assert.Equal((7, 600f), (p.Cart.TapPowerGoods, p.Cart.TapPowerMove)));
        Assert.Equal(1f, Carts.View.UltimateTransportBar.FillAmount);
        // After the third tier further levels still sell, but the bar stays full and the text
        // stays at 3/3.
        Buy(50);
        Assert.Equal(1f, Carts.View.UltimateTransportBar.FillAmount);
        Assert.Equal("Bonus Tap - 3/3", Carts.View.TotalText.Text);
    }

    /// <summary>
    /// The purchase falls 20 frames after a tick, and the next tick must come 30 frames, one
    /// second, after the purchase, whatever was left of the old period. Level 2 still loads one
    /// good a tick, so a total of 2 marks exactly the next tick.
    /// </summary>
    [Fact]
    public void A_level_bought_while_loading_restarts_the_loading_timer_a_second_later()
    {
        UnlockLanes(1);
        Lane(ResourceKind.Food).Station = 45;
        var cart = BuyCart(1);
        RunUntil(() => cart.Total == 1, 60, "the first loading tick");
        Game.Step(20);
        Hub.TotalCoins = 1000;
        LookAtCartStation();
        Game.Click(Purchase(1).Button);
        Assert.Equal(2f, Purchase(1).Level);
        long bought = Game.World.Clock.FrameCount;
        RunUntil(() => cart.Total == 2, 5, "the next tick");
        Assert.Equal(30, Game.World.Clock.FrameCount - bought);
    }

    [Fact]
    public void The_loading_period_never_drops_below_two_hundredths_of_a_second()
    {
        var cart = BuyCart(1);
        // A step this large would take the period below zero at the next level.
        Carts.SpeedModifier = 19.9f;
        Hub.TotalCoins = 1000;
        Carts.Cart1Upgrade();
        Assert.Equal(Transport_Handler.FastestCollection, cart.CollectionSpeed);
    }

    [Fact]
    public void Holding_the_button_buys_after_a_second_and_a_half_then_every_tenth()
    {
        BuyCart(1);
        LookAtCartStation();
        Hub.TotalCoins = 1e9;
        Game.Hold(Purchase(1).Button, 2.0);
        // Held for 2 s: repeats at 1.5, 1.6, 1.7, 1.8 and 1.9 s, and the release clicks once more.
        Assert.Equal(1f + 5 + 1, Purchase(1).Level);
        float level = Purchase(1).Level;
        // One second is ten repeat periods, enough to show that nothing is bought once the button
        // is released.
        Game.Step(30);
        Assert.Equal(level, Purchase(1).Level);
    }

    [Fact]
    public void The_cart_alert_lights_while_any_pile_is_full()
    {
        Lane(ResourceKind.Coal).Station = Lane(ResourceKind.Coal).Capacity;
        Game.Step();
        Assert.True(Carts.View.AlertMarkCart.ActiveSelf);
        Lane(ResourceKind.Coal).Station = 1;
        Game.Step();
        Assert.False(Carts.View.AlertMarkCart.ActiveSelf);
    }

    [Fact]
    public void A_new_game_shows_every_cart_as_for_sale_with_the_tier_at_zero()
    {
        Assert.All(Carts.Purchases, c => Assert.Equal("Purchase", c.LevelText.Text));
        Assert.Equal("Bonus Tap - 0/3", Carts.View.TotalText.Text);
        Assert.All(Carts.View.Roads, r => Assert.Equal("cart_road_1", r.GetComponent<Image>()!.Sprite!.Name));
        Assert.False(Carts.View.PathTopStone.ActiveSelf);
    }

    /// <summary>
    /// Sets the tier directly, with no purchases, so the restore must work out roads and path from
    /// that number alone: tier 3 means the fourth road image and stone in place of wood.
    /// </summary>
    [Fact]
    public void The_road_restore_after_a_load_shows_the_tier_reached()
    {
        Carts.TotalCompletely = 3;
        Carts.LoadingCheckRoads();
        Assert.All(Carts.View.Roads, r => Assert.Equal("cart_road_4", r.GetComponent<Image>()!.Sprite!.Name));
        Assert.True(Carts.View.PathTopStone.ActiveSelf);
        Assert.False(Carts.View.PathTopWood.ActiveSelf);
    }
}
