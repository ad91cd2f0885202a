/*
 * Checks that purchase buttons can be pressed just when the coin balance covers their price. Most
 * tests set a price or level by hand and then call Pay, which writes the balance into the hub and
 * has it refresh the buttons; the change must come first, because the refresh is what carries it
 * to the screen. Others drive the hub's Economy directly or call CanAffordUpgrades, so each route
 * to a refresh is tried separately. ReachCap serves the theory about capped levels, where the
 * price no longer decides.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.NumberTexts;

public sealed class AffordabilityTests : VillageTest
{
    private readonly GameManagement _hub;

    public AffordabilityTests()
    {
        _hub = Game.Get<GameManagement>();
    }


    /// <summary>
    /// Tries the price, one coin less, then the price again, so the button must light at equality,
    /// go dark one coin short and recover. For Cart1Button the balances are 5, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData("FoodStorageButton", 10d)]
    [InlineData("WoodMovementButton", 100d)]
    [InlineData("IronStorageButton", 1_000_000d)]
    [InlineData("DiamondResourceButton", 100_000_000d)]
    [InlineData("Cart1Button", 5d)]
    [InlineData("Cart4Button", 1_000_000d)]
    [InlineData("FoodMarketButton", 100d)]
    [InlineData("CraftingSpeedButton", 100d)]
    [InlineData("CraftingTypeButton", 10_000d)]
    [InlineData("WoodUnlockButton", 10_000d)]
    [InlineData("DiamondUnlockButton", 3_000_000d)]
    public void A_purchase_button_follows_the_balance_against_its_price(string buttonName, double price)
    {
        var button = Game.Find(buttonName).GetComponent<Button>()!;

        Pay(price);
        Assert.True(button.Interactable);
        Pay(price - 1);
        Assert.False(button.Interactable);
        Pay(price);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Crosses the price by a single coin in each direction: FoodStorageButton, priced at 10, sees
    /// balances of 9, 10 and 9.
    /// </summary>
    [Theory]
    [InlineData("FoodStorageButton", 10d)]
    [InlineData("DiamondResourceButton", 100_000_000d)]
    [InlineData("Cart1Button", 5d)]
    [InlineData("FoodMarketButton", 100d)]
    [InlineData("CraftingSpeedButton", 100d)]
    [InlineData("CraftingTypeButton", 10_000d)]
    [InlineData("WoodUnlockButton", 10_000d)]
    public void Each_room_lights_its_buttons_from_the_economy_alone(string buttonName, double price)
    {
        // No refresh is called: the rooms hear the economy's own notice of a credit or a payment.
        var button = Game.Find(buttonName).GetComponent<Button>()!;
        _hub.Economy.SetCoins(price - 1);
        Assert.False(button.Interactable);
        _hub.Economy.Credit(1);
        Assert.True(button.Interactable);
        _hub.Economy.Spend(1);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void The_loads_pass_lights_a_price_that_changed_without_a_payment()
    {
        var track = Game.Get<Upgrades>().Track(ResourceKind.Stone, UpgradeTrackKind.Movement);
        var stall = Game.Get<Selling>().Stall(ResourceKind.Coal);
        var cart = Game.Get<Transport_Handler>().Cart(3);
        // The cart has to count as bought, or its UpgradeCost would not be the price its button is
        // judged by.
        cart.Unlocked = true;
        cart.Level = 10;
        // The balance is refreshed before the prices move, so only the explicit CanAffordUpgrades
        // call can bring the new prices to the buttons: 2,000 against 1,000 coins darkens them,
        // 1,000 lights them.
        Pay(1_000);
        track.UpgradeCost = 2_000;
        stall.UpgradeCost = 2_000;
        cart.UpgradeCost = 2_000;
        _hub.CanAffordUpgrades();
        Assert.False(track.View.Button.Interactable);
        Assert.False(stall.SellingButton.Interactable);
        Assert.False(cart.Button.Interactable);
        track.UpgradeCost = stall.UpgradeCost = cart.UpgradeCost = 1_000;
        _hub.CanAffordUpgrades();
        Assert.True(track.View.Button.Interactable);
        Assert.True(stall.SellingButton.Interactable);
        Assert.True(cart.Button.Interactable);
    }

    /// <summary>
    /// Compares references, not looks: if the hub held a different button object than the owning
    /// room, it would switch one the player never sees.
    /// </summary>
    [Fact]
    public void Hub_and_owner_hold_the_same_buttons()
    {
        var upgrades = Game.Get<Upgrades>();
        var carts = Game.Get<Transport_Handler>();
        var stalls = Game.Get<Selling>();
        var crafting = Game.Get<Crafting>();
        for (int lane = 0; lane < 8; lane++)
        {
            for (int t = 0; t < 3; t++) Assert.Same(upgrades.Tracks[lane][t].View.Button, _hub.Affordability.PurchaseButtons[lane].Tracks[t]);
            Assert.Same(stalls.Stalls[lane].SellingButton, _hub.Affordability.PurchaseButtons[lane].Market);
            // The first lane has no unlock button and the other seven must have one; comparing the
            // two booleans catches an extra button as well as a missing one.
            Assert.Equal(lane > 0, _hub.Affordability.PurchaseButtons[lane].Unlock is not null);
        }
        for (int i = 0; i < 4; i++) Assert.Same(carts.Purchases[i].Button, _hub.Affordability.CartButtons[i]);
        Assert.Same(crafting.View.CraftingSpeedButton, _hub.Affordability.CraftingSpeedButton);
        Assert.Same(crafting.View.CraftingButton, _hub.Affordability.CraftingTypeButton);
        Assert.Equal("10000 coins", Game.Find("WoodUnlockButton").FindChild("WoodCostText")!.GetComponent<TextLabel>()!.Text);
    }

    /// <summary>
    /// No balance is set first, so these are the texts a village starts with. The match is exact,
    /// down to the space in the cart's "10.00 k" and its absence in "100.00m".
    /// </summary>
    [Theory]
    [InlineData("WoodUnlockButton", "WoodCostText", "10000 coins")]
    [InlineData("Cart2Button", "Cart2CostText", "10.00 k")]
    [InlineData("Cart3Button", "Cart3CostText", "100.00 k")]
    [InlineData("DiamondResourceButton", "DiamondResourceCostText", "100.00m")]
    [InlineData("FoodMarketButton", "FoodUpgradeCostText", "100")]
    [InlineData("CraftingSpeedButton", "CraftingSpeedCostText", "100")]
    [InlineData("CraftingTypeButton", "CraftingTypeCostText", "10000")]
    public void Price_texts_open_in_the_short_form(string buttonName, string textName, string expected)
        => Assert.Equal(expected, Game.Find(buttonName).FindChild(textName)!.GetComponent<TextLabel>()!.Text);

    /// <summary>
    /// These words select the cases in ReachCap. "crafting grade" is handled by the default branch,
    /// so a new word needs its own case there or it would test the crafting grade again.
    /// </summary>
    public static TheoryData<string> CappedButtons => new()
    {
        "storage", "movement", "quality", "cart", "stall", "crafting speed", "crafting grade",
    };

    [Theory]
    [MemberData(nameof(CappedButtons))]
    public void A_level_at_its_cap_shows_a_dash_and_stays_disabled_whatever_the_balance(string which)
    {
        var (button, priceText) = ReachCap(which);

        // With the largest balance no price can be the reason for a dark button, which leaves the
        // level cap. ReachCap only sets the level; this refresh writes the dash.
        Pay(GameManagement.CoinCap);
        Assert.False(button.Interactable);
        Assert.Equal("-", priceText.Text);
    }

    /// <summary>
    /// The counterpart to the cap test: at level 99 the button still follows the price, lit at
    /// 4,000 coins and dark at 3,999. The last check tells a button that is merely too dear from
    /// one that is capped.
    /// </summary>
    [Fact]
    public void One_level_below_the_cap_the_price_still_decides()
    {
        var track = Game.Get<Upgrades>().Track(ResourceKind.Wood, UpgradeTrackKind.Quality);
        track.LevelTotal = 99;
        track.UpgradeCost = 4_000;
        Pay(4_000);
        Assert.True(track.View.Button.Interactable);
        Pay(3_999);
        Assert.False(track.View.Button.Interactable);
        Assert.NotEqual("-", track.View.CostText.Text);
    }

    [Fact]
    public void A_bought_cart_is_priced_by_its_upgrade_cost()
    {
        var cart = Game.Get<Transport_Handler>().Cart(2);
        cart.Unlocked = true;
        cart.Level = 40;
        cart.UpgradeCost = 700;
        Pay(700);
        Assert.True(cart.Button.Interactable);
        Pay(699);
        Assert.False(cart.Button.Interactable, "the purchase price 5000 no longer applies, nor the upgrade price below it");
    }

    [Fact]
    public void The_crafting_pass_reads_the_station_on_display_only()
    {
        var menu = Game.Get<CraftingMenu>();
        var crafting = Game.Get<Crafting>();
        crafting.Station(ResourceKind.Wood).CraftingSpeedUpgradeCost = 500;

        // The station on display must be chosen before Pay, since the refresh reads it to decide
        // whose cost applies.
        menu.WhatShowing = ResourceKind.Wood;
        Pay(499);
        Assert.False(crafting.View.CraftingSpeedButton.Interactable);
        Pay(500);
        Assert.True(crafting.View.CraftingSpeedButton.Interactable);

        // With no station on display the pass must leave the button as it is. It is darkened by
        // hand first, so a pass that still judged it would light it at the full balance.
        menu.WhatShowing = null;
        crafting.View.CraftingSpeedButton.Interactable = false;
        Pay(GameManagement.CoinCap);
        Assert.False(crafting.View.CraftingSpeedButton.Interactable);
    }

    /// <summary>
    /// ResourcesUnlocked is a count of lanes: at 2, Wood is bought and Stone is still for sale; at
    /// 8, none is left to buy. Each bought lane's button is darkened by hand, so a pass that
    /// touched it would show by relighting it.
    /// </summary>
    [Fact]
    public void Unlock_buttons_of_bought_lanes_are_left_alone()
    {
        var wood = _hub.Affordability.PurchaseButtons[ResourceKind.Wood.Index()].Unlock!;
        var stone = _hub.Affordability.PurchaseButtons[ResourceKind.Stone.Index()].Unlock!;
        _hub.ResourcesUnlocked = 2;
        wood.Interactable = false;
        Pay(GameManagement.CoinCap);
        Assert.False(wood.Interactable);
        Assert.True(stone.Interactable);

        _hub.ResourcesUnlocked = 8;
        stone.Interactable = false;
        Pay(GameManagement.CoinCap);
        Assert.False(stone.Interactable);
    }

    /// <summary>
    /// Puts one upgrade at its highest level and returns its button and price label. Neither is
    /// refreshed here; the caller has to do that before checking them.
    /// </summary>
    private (Button Button, TextLabel PriceText) ReachCap(string which)
    {
        var upgrades = Game.Get<Upgrades>();
        var crafting = Game.Get<Crafting>();
        switch (which)
        {
            case "storage":
            case "movement":
            case "quality":
                var kind = which == "storage" ? UpgradeTrackKind.Storage : which == "movement" ? UpgradeTrackKind.Movement : UpgradeTrackKind.Quality;
                var track = upgrades.Track(ResourceKind.Clay, kind);
                track.LevelTotal = upgrades.Cap(kind);
                return (track.View.Button, track.View.CostText);
            case "cart":
                var cart = Game.Get<Transport_Handler>().Cart(3);
                cart.Unlocked = true;
                cart.Level = Transport_Handler.MaxCartLevel;
                return (cart.Button, cart.CostText);
            case "stall":
                var selling = Game.Get<Selling>();
                var stall = selling.Stall(ResourceKind.Herbs);
                stall.Level = selling.MaxLevel;
                return (stall.SellingButton, stall.UpgradeCostText);
            // The crafting pass reads only the station on display, so both crafting cases rely on
            // Food being the one shown at the start.
            case "crafting speed":
                crafting.Station(ResourceKind.Food).SpeedLevel = crafting.MaxSpeedLevel;
                return (crafting.View.CraftingSpeedButton, crafting.View.CraftingSpeedCostText);
            default:
                crafting.Station(ResourceKind.Food).ItemProducing = Crafting.MaxItemGrade;
                return (crafting.View.CraftingButton, crafting.View.CraftingTypeCostText);
        }
    }

    /// <summary>
    /// Sets the balance outright instead of deducting from it, then has the hub refresh. Without
    /// CoinUpdate the test would not exercise the hub's own pass.
    /// </summary>
    private void Pay(double coins)
    {
        _hub.TotalCoins = coins;
        _hub.CoinUpdate();
    }
}
