/*
 * Buys research through its button and checks the effect on carts, stalls and stations against
 * worked values. Each test writes known levels or speeds first and then buys, because the boost is
 * worked out from them. One purchase adds 5 percentage points, and a second must not build on a
 * value that is already boosted.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

/// <summary>What each research track does to the carts, stalls and crafting stations, at a purchase and after a load.</summary>
public sealed class ResearchEffectTests : ProgressionTest
{
    private TransportMovement[] CartMovements => Carts.Parts.Select(p => p.Cart).ToArray();

    /// <summary>
    /// Adds exactly the price of the track's next level, then opens the panel if it is closed so
    /// that its button can be clicked.
    /// </summary>
    private void Buy(ResearchKind kind)
    {
        SetGems(Hub.Gems + Research.Track(kind).Price);
        if (!Research.View.ResearchPanel.ActiveSelf) Research.OpenPanel();
        Game.Click(Research.Track(kind).View.Button);
    }

    [Fact]
    public void Cart_storage_grows_every_carts_capacity_bought_or_not_from_what_its_level_holds()
    {
        // Level 9 holds 100 before research.
        foreach (var cart in Carts.Purchases) cart.Level = 9;
        // At 5 percent, 100 × (1 + 5 / 300) = 101.67 rounds to 102. At 10 percent, 103.33 rounds
        // to 103; starting again from 102 would give more.
        Buy(ResearchKind.CartStorage);
        Assert.All(CartMovements, c => Assert.Equal(102f, c.MaxStorage));
        Assert.Equal("MS: 102", Carts.Cart(3).MaxStorageText.Text);
        Buy(ResearchKind.CartStorage);
        Assert.All(CartMovements, c => Assert.Equal(103f, c.MaxStorage));
    }

    [Fact]
    public void Cart_movement_speeds_every_cart_up_and_a_load_does_not_speed_them_again()
    {
        foreach (var cart in CartMovements) (cart.MoveSpeed, cart.CollectionSpeed) = (5f, 2f);
        Buy(ResearchKind.CartMovement);
        // Comes to about 5.0033; a boost repeated on load would give about 5.0067, which five
        // decimals tell apart.
        float move = 5f + 5f * (5f / 150f) / 50f;
        Assert.All(CartMovements, c => Assert.Equal(move, c.MoveSpeed, 5));
        Assert.All(CartMovements, c => Assert.True(c.CollectionSpeed < 2f));

        // The saved speeds already hold the research: loading them again leaves them as saved.
        Research.LoadingResearch();
        Research.LoadingResearch();
        Assert.All(CartMovements, c => Assert.Equal(move, c.MoveSpeed, 5));
    }

    [Fact]
    public void Market_speed_shortens_every_stalls_sale_time()
    {
        float before = Market.Stall(ResourceKind.Coal).ShopSpeed;
        Buy(ResearchKind.MarketSpeed);
        float at5 = Market.Stall(ResourceKind.Coal).ShopSpeed;
        Buy(ResearchKind.MarketSpeed);
        Assert.All(Market.Stalls, s => Assert.True(s.ShopSpeed < before));
        // Dividing by 0.95 recovers the time before research, and 0.9 then applies the full 10
        // percent to it.
        Assert.Equal(at5 / 0.95f * 0.9f, Market.Stall(ResourceKind.Coal).ShopSpeed, 4);
    }

    [Fact]
    public void Crafting_speed_speeds_every_station_whichever_the_menu_shows_each_keeping_the_floor()
    {
        Game.Get<CraftingMenu>().WhatShowing = ResourceKind.Stone;
        // The last station starts at 9 frames: 9 less 0.075 and 1 gives 7.925, which is raised to
        // the floor of 8.
        SetCraftTimes(300f, 300f, 300f, 300f, 300f, 300f, 300f, 9f);
        Buy(ResearchKind.CraftingSpeed);
        // 300 less 300 × (5 / 200) / 3 and the one-frame modifier; 9 frames would go below the floor of 8.
        Assert.All(Crafting.Stations.Take(7), s => Assert.Equal(296.5f, s.CraftingSpeed, 4));
        Assert.Equal(Crafting.FastestCraft, Crafting.Station(ResourceKind.Diamond).CraftingSpeed);
    }

    private void SetCraftTimes(params float[] frames)
    {
        for (int i = 0; i < frames.Length; i++) Crafting.Stations[i].CraftingSpeed = frames[i];
    }
}
