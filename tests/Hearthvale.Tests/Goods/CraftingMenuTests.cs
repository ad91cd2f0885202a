/*
 * Checks what a crafting page shows for a station and what opening it changes. A test sets a
 * station's grade, speed level or the coins, calls one of the ChangeText methods, and reads the
 * texts and buttons of the menu's View. Opening a page also writes the station's Required from its
 * grade and records the resource in WhatShowing, so the page affects crafting and not only the
 * display.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Goods;

public sealed class CraftingMenuTests : GoodsTest
{
    /// <summary>
    /// Each row holds a resource, a grade from 1 to 5 and the recipe line expected for it. The test
    /// also compares the station's amount with RecipeTable, so a changed recipe has to be changed
    /// here too.
    /// </summary>
    public static TheoryData<ResourceKind, int, string> Recipes => new()
    {
        { ResourceKind.Food, 1, "Requires: 5 Food" },
        { ResourceKind.Wood, 4, "Requires: 118 Wood" },
        { ResourceKind.Stone, 3, "Requires: 68 Stone" },
        { ResourceKind.Clay, 3, "Requires: 80 Clay" },
        { ResourceKind.Herbs, 2, "Requires: 42 Herbs" },
        { ResourceKind.Coal, 5, "Requires: 570 Coal" },
        { ResourceKind.Iron, 1, "Requires: 22 Iron" },
        { ResourceKind.Diamond, 5, "Requires: 850 Diamond" },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_page_shows_the_recipe_of_the_grade_and_sets_the_stations_amount(ResourceKind kind, int grade, string recipe)
    {
        var station = Crafting.Station(kind);
        station.ItemProducing = grade;
        CraftingMenu.ChangeText(kind);
        Assert.Equal(recipe, CraftingMenu.View.RequiresText.Text);
        Assert.Equal(RecipeTable.Amount(kind, grade), station.Required);
        Assert.Equal(kind, CraftingMenu.WhatShowing);
    }

    /// <summary>
    /// No page is opened first, so the amounts must be in place from the start. They run in station
    /// order, from 5 for Food to 30 for Diamond.
    /// </summary>
    [Fact]
    public void A_new_game_crafts_every_station_at_the_recipe_tables_first_amount()
    {
        Assert.Equal(new[] { 5, 7, 9, 12, 15, 18, 22, 30 }, Crafting.Stations.Select(s => s.Required).ToArray());
    }

    [Fact]
    public void The_clay_page_at_grade_three()
    {
        Crafting.Station(ResourceKind.Clay).ItemProducing = 3;
        int sounds = CraftingMenu.View.CraftingSound.PlayCount;
        CraftingMenu.ChangeTextClay();
        Assert.Equal(("Clay", "Level: 3/5", "Average", 80), (CraftingMenu.View.CraftingGoodType.Text, CraftingMenu.View.LevelNumber.Text, CraftingMenu.View.WhatCrafting.Text, Crafting.Station(ResourceKind.Clay).Required));
        Assert.Equal(Color.FromBytes(228, 227, 140), CraftingMenu.View.CraftingGoodType.Color);
        Assert.Equal(sounds + 1, CraftingMenu.View.CraftingSound.PlayCount);
        // Clay is already on show, so opening it again must not play the sound a second time.
        CraftingMenu.ChangeTextClay();
        Assert.Equal(sounds + 1, CraftingMenu.View.CraftingSound.PlayCount);
    }

    [Theory]
    [InlineData(1, "Poor")]
    [InlineData(2, "Low")]
    [InlineData(4, "Good")]
    public void Grade_words(int grade, string word)
    {
        Crafting.Station(ResourceKind.Herbs).ItemProducing = grade;
        CraftingMenu.ChangeTextHerbs();
        Assert.Equal(word, CraftingMenu.View.WhatCrafting.Text);
        Assert.Equal($"Level: {grade}/5", CraftingMenu.View.LevelNumber.Text);
    }

    /// <summary>
    /// Grade 5 and speed level 50 are the last ones. The huge sum of coins rules out the price as
    /// the reason for the closed buttons.
    /// </summary>
    [Fact]
    public void At_the_caps_the_page_shows_dashes_and_closes_both_buttons_whatever_the_coins()
    {
        var iron = Crafting.Station(ResourceKind.Iron);
        iron.ItemProducing = 5;
        iron.SpeedLevel = 50;
        Hub.TotalCoins = 1e12;
        CraftingMenu.ChangeTextIron();
        Assert.Equal(("-", "-"), (CraftingMenu.View.CraftingSpeedCostText.Text, CraftingMenu.View.CraftingTypeCostText.Text));
        Assert.False(CraftingMenu.View.CraftingButton.Interactable);
        Assert.False(CraftingMenu.View.CraftingSpeedButton.Interactable);
    }

    /// <summary>
    /// Ten coins are below both prices, 100 for speed and 10000 for the grade, so the page must
    /// close the buttons itself on opening, while still showing the prices.
    /// </summary>
    [Fact]
    public void With_too_few_coins_both_buttons_are_closed_as_the_page_opens()
    {
        Hub.TotalCoins = 10;
        CraftingMenu.ChangeTextStone();
        Assert.False(CraftingMenu.View.CraftingButton.Interactable);
        Assert.False(CraftingMenu.View.CraftingSpeedButton.Interactable);
        Assert.Equal(("100", "10000"), (CraftingMenu.View.CraftingSpeedCostText.Text, CraftingMenu.View.CraftingTypeCostText.Text));
    }

    /// <summary>
    /// Grades end at 5, so grade 9 finds no recipe. The name is already Coal by then, but
    /// WhatShowing and the recipe line keep the values of the Wood page opened before.
    /// </summary>
    [Fact]
    public void A_page_for_a_grade_no_station_has_changes_only_the_name()
    {
        CraftingMenu.ChangeTextWood();
        Crafting.Station(ResourceKind.Coal).ItemProducing = 9;
        CraftingMenu.ChangeTextCoal();
        Assert.Equal("Coal", CraftingMenu.View.CraftingGoodType.Text);
        Assert.Equal(ResourceKind.Wood, CraftingMenu.WhatShowing);
        Assert.Equal("Requires: 7 Wood", CraftingMenu.View.RequiresText.Text);
    }

    [Fact]
    public void After_a_load_every_station_crafts_with_the_recipe_of_its_restored_grade()
    {
        // A load restores the grades, shows the Food page and redraws the station pictures.
        var diamond = Crafting.Station(ResourceKind.Diamond);
        // The grades are written without opening these stations' pages, so the amounts can only
        // come from LoadingProducingCheck.
        diamond.ItemProducing = 5;
        Crafting.Station(ResourceKind.Stone).ItemProducing = 3;
        CraftingMenu.ChangeTextFood();
        Crafting.LoadingProducingCheck();
        Assert.Equal(850, diamond.Required);
        Assert.Equal(68, Crafting.Station(ResourceKind.Stone).Required);
        Assert.Equal(5, Crafting.RequiredFood);
        Assert.Equal("craft_diamond_5", diamond.StationImage.Sprite!.Name);
        // One short of the 850 for grade 5, yet far above the first grade's 30. A station still
        // using the old amount would start crafting, and its time would no longer be negative.
        Lane(ResourceKind.Diamond).Storage = 849;
        Game.Step(3);
        Assert.True(diamond.CraftTimeLeft < 0);
    }

    /// <summary>
    /// The tap goes through the picture on screen, so the lanes must be open and the camera moved
    /// to the bench for it to land.
    /// </summary>
    [Fact]
    public void A_bench_tap_shows_its_page_and_speeds_it_up()
    {
        OpenLanes(8);
        LookAt(105f);
        var coal = Crafting.Station(ResourceKind.Coal);
        Lane(ResourceKind.Coal).Storage = 100;
        Game.Step();
        float before = coal.CraftTimeLeft;
        Game.Tap(coal.StationImage);
        Assert.Equal(ResourceKind.Coal, CraftingMenu.WhatShowing);
        // The boost is a quarter of the craft time. Frames that pass during the tap add to the
        // time as well, hence at least and not exactly.
        Assert.True(coal.CraftTimeLeft >= before + 0.25f * coal.CraftingSpeed);
    }
}
