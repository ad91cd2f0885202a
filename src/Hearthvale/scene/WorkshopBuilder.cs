using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the workshop: eight crafting stations with their crafters, smoke, progress bars and grade
/// badges, the slides that carry their goods up into the market, and the crafting menu board with
/// its page texts, speed level and the speed and grade buttons' handlers.
/// </summary>
public sealed class WorkshopBuilder
{

    /// <summary>Craft times in frames, Food … Diamond: the dearer the goods, the longer the work.</summary>
    private static readonly float[] CraftFrames = { 45, 60, 75, 90, 105, 120, 135, 150 };

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public WorkshopBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GoodsIconTemplates icons)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var crafting = _parts.Crafting;
        var menu = _parts.CraftingMenu;
        var area = k.World.FindIncludingInactive("CraftingArea")!;
        var market = k.World.FindIncludingInactive("Market")!;

        crafting.gameManagementScript = hub;
        crafting.CraftingMenuScript = menu;
        crafting.MissionScript = _parts.Missions;
        crafting.ResearchScript = _parts.Research;
        crafting.SettingsScript = _parts.Settings;
        crafting.SellingScript = hub.SellingScript;
        crafting.ClickSound = k.Sound(crafting.GameObject, Sounds.Click);
        k.Object("MarketItems", area, 0f, 0f, tag: GoodsTags.MarketItems);

        // Taps on the workshop floor speed up the station on show.
        var floor = area.FindChild("Ground")!;
        floor.AddComponent(new Button()).OnClick(crafting.SpeedBoost);
        var click = k.Picture("CraftingClickMarker", area, 0f, 0f, Art.ClickMarker, 3f, 3f, 14);
        crafting.ClickAnimation = click.GameObject;
        crafting.ClickAnim = k.Animator(click.GameObject, Animations.Click());

        foreach (var kind in Resources.All) Station(kind, area, market, icons);
        Menu(area);
        crafting.AlertMarkStorage = k.Picture("AlertMarkStorage", market, 44f, 234f, Art.Alert, 3.2f, 3.2f, 6).GameObject;
        crafting.AlertMarkStorage.SetActive(false);

        var speed = crafting.CraftingSpeedButton;
        speed.OnClick(crafting.UpgradeSpeed);
        crafting.CraftingButton.OnClick(crafting.UpgradeItem);
    }

    private void Station(ResourceKind kind, GameObject area, GameObject market, GoodsIconTemplates icons)
    {
        var k = _kit;
        var crafting = _parts.Crafting;
        var menu = _parts.CraftingMenu;
        int i = kind.Index();
        var station = crafting.Station(kind);
        float x = GoodsLayout.BenchX(i), y = GoodsLayout.BenchY(i);

        var bench = k.Picture("Crafting" + kind.Word() + "Station", area, x, y, GoodsArt.Station(kind, 1), 11f, 9f, 3);
        station.StationImage = bench;
        for (int g = 2; g <= Crafting.MaxItemGrade; g++) station.GradeLooks[g - 2] = GoodsArt.Station(kind, g);
        var page = bench.GameObject.AddComponent(new Button());
        page.OnClick(() =>
        {
            menu.ChangeText(kind);
            crafting.SpeedBoost();
        });

        var man = k.Picture("Crafting" + kind.Word() + "Man", area, x + 4.2f, y + 1.2f, GoodsArt.Crafter, 2.8f, 3.8f, 5);
        k.Animator(man.GameObject, GoodsAnimations.Crafter());
        station.CraftingMan = man.GameObject;
        var smoke = k.Picture("Crafting" + kind.Word() + "Smoke", area, x - 2.6f, y + 5.4f, GoodsArt.CraftSmoke, 2.6f, 3.2f, 6);
        station.CraftingSmoke = k.Animator(smoke.GameObject, GoodsAnimations.CraftSmoke());

        k.Picture("BarBack", area, x, y + 5.3f, Art.BarBack, 7f, 1.1f, 7, Ink);
        station.Bar = k.Picture(kind.Word() + "Bar", area, x, y + 5.3f, Art.BarFill, 6.6f, 0.7f, 8, BarGreen);
        station.Bar.FillMethod = FillMethod.Horizontal;
        station.Bar.Enabled = false;

        // The grade is written on its star, which keeps it readable over the bench and the floor.
        var badge = k.Picture("GradeBadge", area, x - 4.2f, y + 2.6f, Art.Star, 2.6f, 2.6f, 6);
        station.TypeCounter = k.Text(kind.Word() + "TypeCounter", badge.GameObject, 0f, -0.1f, "1", 1.4f, 2.6f, 1.8f, 7, Ink);

        station.CraftingSpot = k.Object("Crafting" + kind.Word(), area, x, y + 3f);
        station.Icon = icons.Market[i];
        // Each station's goods rise straight up into the market.
        station.SlideEnd = k.Object(kind.Word() + "SlideEnd", market, x, VillageLayout.MarketBottom + 1.5f);
        station.CraftingSpeed = CraftFrames[i];
    }

    private void Menu(GameObject area)
    {
        var k = _kit;
        var menu = _parts.CraftingMenu;
        var crafting = _parts.Crafting;
        var hub = _parts.Hub;
        var board = k.Picture("CraftingMenu", area, VillageLayout.CameraX, 127.6f, Art.Panel, 54f, 6.8f, 4).GameObject;

        menu.gameManagementScript = hub;
        menu.CraftingScript = crafting;
        menu.CraftingSound = k.Sound(menu.GameObject, Sounds.Click);
        menu.CraftingGoodType = k.Text("CraftingGoodType", board, -20f, 1.5f, "Food", 2.2f, 12f, 2.6f, 5, RecipeTable.Colour(ResourceKind.Food), outline: true);
        menu.LevelNumber = k.Text("LevelNumber", board, -6f, 1.5f, "Level: 1/5", 1.9f, 14f, 2.6f, 5, Ink);
        menu.WhatCrafting = k.Text("WhatCrafting", board, 7f, 1.5f, "Poor", 1.9f, 12f, 2.6f, 5, Ink);
        menu.RequiresText = k.Text("RequiresText", board, -12f, -1.6f, "Requires: 5 Food", 1.7f, 26f, 2.4f, 5, Ink);
        k.Text("SpeedCaption", board, 10f, -1.6f, "Speed", 1.6f, 8f, 2.4f, 5, Ink, TextAlign.Right);
        k.Picture("SpeedBarBack", board, 18.5f, -1.6f, Art.BarBack, 8f, 1.2f, 5, Ink);
        var bar = k.Picture("SpeedBar", board, 18.5f, -1.6f, Art.BarFill, 7.6f, 0.8f, 6, Gold);
        bar.FillMethod = FillMethod.Horizontal;
        var level = k.Text("SpeedLvlText", board, 18.5f, -1.6f, "1", 1.4f, 8f, 2f, 7, Color.White, outline: true);
        k.Text("GradeCaption", board, 21f, 1.5f, "Tap a station", 1.5f, 12f, 2.4f, 5, Ink.WithAlpha(0.7f));

        // The menu and the stations share one label, bar and pair of buttons.
        menu.SpeedBar = crafting.SpeedBar = bar;
        menu.SpeedLvlText = crafting.SpeedLvlText = level;
        menu.CraftingSpeedCostText = crafting.CraftingSpeedCostText;
        menu.CraftingTypeCostText = crafting.CraftingTypeCostText;
        menu.CraftingSpeedButton = crafting.CraftingSpeedButton;
        menu.CraftingButton = crafting.CraftingButton;
    }
}
