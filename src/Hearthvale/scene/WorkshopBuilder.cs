using System.Numerics;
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

    /// <summary>Store units each station's first item takes until the first start reads the recipe table.</summary>
    private static readonly int[] OpeningRequired = { 3, 5, 5, 5, 5, 5, 5, 5 };

    // A bench's pieces, from its centre: the crafter at its right, the smoke and bar above it, the grade star at its left.
    private static readonly Vector2 BenchSize = new(11f, 9f);
    private static readonly Vector2 CrafterAt = new(4.2f, 1.2f), CrafterSize = new(2.8f, 3.8f);
    private static readonly Vector2 SmokeAt = new(-2.6f, 5.4f), SmokeSize = new(2.6f, 3.2f);
    private static readonly Vector2 BarAt = new(0f, 5.3f), BarBackSize = new(7f, 1.1f), BarFillSize = new(6.6f, 0.7f);
    private static readonly Vector2 BadgeAt = new(-4.2f, 2.6f), BadgeSize = new(2.6f, 2.6f);
    private static readonly Vector2 GradeAt = new(0f, -0.1f), GradeBox = new(2.6f, 1.8f);
    private static readonly Vector2 CraftingSpotAt = new(0f, 3f);
    /// <summary>A bench's goods leave for the market from just over the market's bottom edge.</summary>
    private const float SlideEndRise = 1.5f;

    // The crafting board, from its centre: the top line (goods, level, grade, hint) and the bottom line (requires, speed).
    private const float TopLine = 1.5f, BottomLine = -1.6f;
    private static readonly Vector2 GoodsAt = new(-20f, TopLine), GoodsBox = new(12f, 2.6f);
    private static readonly Vector2 LevelAt = new(-6f, TopLine), LevelBox = new(14f, 2.6f);
    private static readonly Vector2 GradeNameAt = new(7f, TopLine), GradeNameBox = new(12f, 2.6f);
    private static readonly Vector2 HintAt = new(21f, TopLine), HintBox = new(12f, 2.4f);
    private static readonly Vector2 RequiresAt = new(-12f, BottomLine), RequiresBox = new(26f, 2.4f);
    private static readonly Vector2 SpeedCaptionAt = new(10f, BottomLine), SpeedCaptionBox = new(8f, 2.4f);
    private static readonly Vector2 SpeedBarAt = new(18.5f, BottomLine), SpeedBarBack = new(8f, 1.2f), SpeedBarFill = new(7.6f, 0.8f);
    private static readonly Vector2 SpeedLevelBox = new(8f, 2f);

    private static readonly Vector2 MarkerSize = new(3f, 3f), AlertSize = new(3.2f, 3.2f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public WorkshopBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public WorkshopParts Build(AreaParts areas, GoodsIconTemplates icons, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var crafting = _parts.Crafting;
        var area = areas.Workshop;
        var market = areas.Market;

        var sound = k.Sound(crafting.GameObject, Sounds.Click);
        var items = k.Object("MarketItems", area, Vector2.Zero);

        // Taps on the workshop floor speed up the station on show.
        var floor = areas.WorkshopFloor.AddComponent(new Button());
        floor.OnClick(crafting.SpeedBoost);
        var click = k.Picture("CraftingClickMarker", area, Vector2.Zero, Art.ClickMarker, MarkerSize, WorldLayer.OverCartsBack);
        var tapMarkerAnimator = k.Animator(click.GameObject, TapMarkerAnimation.Controller());

        var benches = new Button[Resources.All.Count];
        var stations = new CraftingStation[Resources.All.Count];
        foreach (var kind in Resources.All) (benches[kind.Index()], stations[kind.Index()]) = Station(kind, area, market, icons);
        var (bar, level) = Menu(area, purchases);
        var alert = k.Picture("AlertMarkStorage", market, GoodsLayout.StoreAlertAt, Art.Alert, AlertSize, WorldLayer.Prop).GameObject;
        alert.SetActive(false);
        crafting.Attach(new CraftingView
        {
            Hub = hub,
            CraftingMenu = _parts.CraftingMenu,
            Missions = _parts.Missions,
            Research = _parts.Research,
            Settings = _parts.Settings,
            Market = purchases.Market,
            ClickSound = sound,
            Stations = stations,
            MarketItems = items,
            ClickAnimation = click.GameObject,
            ClickAnim = tapMarkerAnimator,
            AlertMarkStorage = alert,
            CraftingSpeedCostText = purchases.CraftingSpeedCost,
            CraftingTypeCostText = purchases.CraftingTypeCost,
            CraftingSpeedButton = purchases.CraftingSpeed,
            CraftingButton = purchases.CraftingType,
            SpeedBar = bar,
            SpeedLvlText = level,
        });

        purchases.CraftingSpeed.OnClick(crafting.UpgradeSpeed);
        purchases.CraftingType.OnClick(crafting.UpgradeItem);
        return new WorkshopParts(floor, benches);
    }

    private (Button Page, CraftingStation Station) Station(ResourceKind kind, GameObject area, GameObject market, GoodsIconTemplates icons)
    {
        var k = _kit;
        var crafting = _parts.Crafting;
        var menu = _parts.CraftingMenu;
        int i = kind.Index();
        var at = new Vector2(GoodsLayout.BenchX(i), GoodsLayout.BenchY(i));

        var bench = k.Picture("Crafting" + kind.Word() + "Station", area, at, GoodsArt.Station(kind, 1), BenchSize, WorldLayer.Building);
        var page = bench.GameObject.AddComponent(new Button());
        page.OnClick(() =>
        {
            menu.ChangeText(kind);
            crafting.SpeedBoost();
        });

        var man = k.Picture("Crafting" + kind.Word() + "Man", area, at + CrafterAt, GoodsArt.Crafter, CrafterSize, WorldLayer.Figure);
        k.Animator(man.GameObject, CraftingAnimation.CrafterController());
        var smoke = k.Picture("Crafting" + kind.Word() + "Smoke", area, at + SmokeAt, GoodsArt.CraftSmoke, SmokeSize, WorldLayer.Prop);
        var smokeAnimator = k.Animator(smoke.GameObject, CraftingAnimation.SmokeController());

        k.Picture("BarBack", area, at + BarAt, Art.BarBack, BarBackSize, WorldLayer.OnProp, Ink);
        var bar = k.Picture(kind.Word() + "Bar", area, at + BarAt, Art.BarFill, BarFillSize, WorldLayer.Fill, BarGreen);
        bar.FillMethod = FillMethod.Horizontal;
        bar.Enabled = false;

        // The grade is written on its star, which keeps it readable over the bench and the floor.
        var badge = k.Picture("GradeBadge", area, at + BadgeAt, Art.Star, BadgeSize, WorldLayer.Prop);
        var grade = k.Text(kind.Word() + "TypeCounter", badge.GameObject, GradeAt, "1", TextStyles.GradeOnStar, GradeBox, WorldLayer.OnProp);

        var spot = k.Object("Crafting" + kind.Word(), area, at + CraftingSpotAt);
        // Each station's goods rise straight up into the market.
        var slideEnd = k.Object(kind.Word() + "SlideEnd", market, new Vector2(at.X, VillageLayout.MarketBottom + SlideEndRise));
        var station = new CraftingStation
        {
            StationImage = bench,
            CraftingMan = man.GameObject,
            CraftingSmoke = smokeAnimator,
            Bar = bar,
            TypeCounter = grade,
            CraftingSpot = spot,
            Icon = icons.Market[i],
            SlideEnd = slideEnd,
            CraftingSpeed = CraftFrames[i],
            Required = OpeningRequired[i],
        };
        for (int g = 2; g <= Crafting.MaxItemGrade; g++) station.GradeLooks[g - 2] = GoodsArt.Station(kind, g);
        return (page, station);
    }

    /// <returns>The speed bar and level, which the stations share with the menu.</returns>
    private (Image Bar, TextLabel Level) Menu(GameObject area, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var menu = _parts.CraftingMenu;
        var crafting = _parts.Crafting;
        var hub = _parts.Hub;
        var board = k.Picture("CraftingMenu", area, GoodsLayout.BoardAt, Art.Panel, GoodsLayout.BoardSize, WorldLayer.Marking).GameObject;

        var sound = k.Sound(menu.GameObject, Sounds.Click);
        var goods = k.Text("CraftingGoodType", board, GoodsAt, "Food", TextStyles.BoardGoods(RecipeTable.Colour(ResourceKind.Food)),
            GoodsBox, WorldLayer.Figure);
        var grade = k.Text("LevelNumber", board, LevelAt, "Level: 1/5", TextStyles.Board(1.9f), LevelBox, WorldLayer.Figure);
        var gradeWord = k.Text("WhatCrafting", board, GradeNameAt, "Poor", TextStyles.Board(1.9f), GradeNameBox, WorldLayer.Figure);
        var requires = k.Text("RequiresText", board, RequiresAt, "Requires: 5 Food", TextStyles.Board(1.7f), RequiresBox, WorldLayer.Figure);
        k.Text("SpeedCaption", board, SpeedCaptionAt, "Speed", TextStyles.Board(1.6f, TextAlign.Right), SpeedCaptionBox, WorldLayer.Figure);
        k.Picture("SpeedBarBack", board, SpeedBarAt, Art.BarBack, SpeedBarBack, WorldLayer.Figure, Ink);
        var bar = k.Picture("SpeedBar", board, SpeedBarAt, Art.BarFill, SpeedBarFill, WorldLayer.Prop, Gold);
        bar.FillMethod = FillMethod.Horizontal;
        var level = k.Text("SpeedLvlText", board, SpeedBarAt, "1", TextStyles.BoardSpeedLevel, SpeedLevelBox, WorldLayer.OnProp);
        k.Text("GradeCaption", board, HintAt, "Tap a station", TextStyles.BoardHint, HintBox, WorldLayer.Figure);

        // The menu and the stations share one label, bar and pair of buttons.
        menu.Attach(new CraftingMenuView
        {
            Hub = hub,
            Crafting = crafting,
            CraftingSound = sound,
            CraftingGoodType = goods,
            LevelNumber = grade,
            WhatCrafting = gradeWord,
            RequiresText = requires,
            SpeedBar = bar,
            SpeedLvlText = level,
            CraftingSpeedCostText = purchases.CraftingSpeedCost,
            CraftingTypeCostText = purchases.CraftingTypeCost,
            CraftingSpeedButton = purchases.CraftingSpeed,
            CraftingButton = purchases.CraftingType,
        });
        return (bar, level);
    }
}

/// <summary>
/// What the workshop builder makes that others take: the button of the workshop floor, whose taps the
/// goals count too, and each bench's button (Food … Diamond), which a locked lane keeps shut.
/// </summary>
public sealed record WorkshopParts(Button Floor, Button[] Benches);
