using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the village scene in code: the managers, the areas of the strip from the throne room
/// down to the Diamond lane, and the interface, with every reference and button binding.
/// </summary>
public static class VillageBuilder
{
    public static Village Build(GameWorld world, TutorialStart tutorial = TutorialStart.Guided)
    {
        var kit = new SceneKit(world);
        world.Camera.Position = new Vector3(VillageLayout.CameraX, VillageLayout.LaneSpot(ResourceKind.Food), -10f);
        world.Camera.OrthographicSize = 50f;

        var managers = kit.Object("Managers", null, Vector2.Zero);
        var controller = kit.Object("GameController", managers, Vector2.Zero);
        var parts = new VillageParts
        {
            Hub = controller.AddComponent(new GameManagement()),
            Upgrades = kit.Object("Upgrades", managers, Vector2.Zero).AddComponent(new Upgrades()),
            Research = kit.Object("Research", managers, Vector2.Zero).AddComponent(new Research()),
            Missions = kit.Object("Missions", managers, Vector2.Zero).AddComponent(new Missions()),
            Locks = kit.Object("Locks", managers, Vector2.Zero).AddComponent(new Locks()),
            Crafting = kit.Object("Crafting", managers, Vector2.Zero).AddComponent(new Crafting()),
            CraftingMenu = kit.Object("CraftingMenu", managers, Vector2.Zero).AddComponent(new CraftingMenu()),
            Settings = kit.Object("Settings", managers, Vector2.Zero).AddComponent(new Settings()),
            Scrolling = kit.Object("Scrolling", managers, Vector2.Zero).AddComponent(new Scrolling()),
            Tutorials = kit.Object("Tutorials", managers, Vector2.Zero).AddComponent(new Tutorials()),
            SaveScript = kit.Object("SaveScript", managers, Vector2.Zero).AddComponent(new SaveScript()),
        };
        var hubSounds = HubSounds(kit, controller);

        var strip = kit.Object("Village", null, Vector2.Zero);
        var areas = new AreaBuilder(kit, parts).Build(strip);
        var laneBuilder = new LaneBuilder(kit, parts);
        var lanes = new LaneParts[Resources.All.Count];
        foreach (var kind in Resources.All) lanes[kind.Index()] = laneBuilder.Build(kind, strip, areas.StoreTexts[kind.Index()]);
        var ui = new InterfaceBuilder(kit, parts).Build();
        var purchases = new PurchaseButtonsBuilder(kit, parts).Build(areas);
        var icons = GoodsIconTemplates.Build(world, parts, purchases);
        var cartStation = new CartStationBuilder(kit, parts).Build(strip, areas, icons, purchases);
        var workshop = new WorkshopBuilder(kit, parts).Build(areas, icons, purchases);
        var market = new MarketBuilder(kit, parts).Build(areas, purchases);
        var adverts = new AdvertsBuilder(kit, parts).Build(ui);
        var scenery = new SceneryBuilder(kit).Build(strip, managers);
        GainNumberTemplate.Register(kit);
        var challenge = new ChallengeBuilder(kit, parts).Build(areas, ui, purchases);
        var visitors = new VisitorBuilder(kit, parts).Build(ui, purchases);
        AttachHub(parts, hubSounds, ui, purchases, visitors);
        // The shoppers' prices rise on the visitors' band, made after the market.
        foreach (var stall in purchases.Market.Stalls) stall.ShopperMove.PriceBand = visitors.Band;
        var goals = new GoalPanelBuilder(kit, parts).Build(ui, workshop, purchases);
        var research = new ResearchPanelBuilder(kit, parts).Build(ui, goals, purchases);
        var upgradePanel = new UpgradePanelBuilder(kit, parts).Build(ui, lanes, purchases);
        new UnlockBuilder(kit, parts).Build(lanes, areas, workshop, market, purchases, upgradePanel);
        var navigation = new NavigationBuilder(kit, parts).Build(ui, cartStation, challenge);
        var settings = new SettingsBuilder(kit, parts).Build(ui, lanes, areas, cartStation, scenery, purchases);
        new TutorialBuilder(kit, parts).Build(new TutorialTargets
        {
            Interface = ui,
            Village = strip,
            MissionsDisplay = goals.Display,
            ResearchButton = research.Button,
            QuickJumps = navigation.QuickJumps,
            CoinAdvert = adverts.CoinAdvert,
            GemAdvert = adverts.GemAdvert,
            FoodLane = lanes[ResourceKind.Food.Index()],
            FoodWorkers = parts.Workers.FindAll(w => w.Kind == ResourceKind.Food),
            LaneButtons = purchases.LaneButtons,
            CartButtons = purchases.CartButtons,
            Carts = purchases.Carts,
            Market = purchases.Market,
            Dragon = visitors.Dragon,
            CraftingSpeedButton = purchases.CraftingSpeed,
            CraftingTypeButton = purchases.CraftingType,
            ChallengeButton = challenge.Button,
            ChallengeIcon = challenge.Icon,
        }, guideNewPlayer: tutorial == TutorialStart.Guided);
        var saveBuilder = new SaveBuilder(kit, parts);
        var save = saveBuilder.Build(ui, settings, adverts);
        var statistics = new StatisticsBuilder(kit, parts).Build(ui, settings, purchases, visitors);
        // The save redraws the statistics' lanes-open line, made after the save's own pieces.
        saveBuilder.Attach(save, statistics, purchases, visitors);
        AttachVibration(parts.Hub, ui, adverts, statistics);

        NewGame(parts, tutorial);
        return new Village { Root = strip, Interface = ui.Root, Parts = parts };
    }

    // The hub's own sounds sit on its object ahead of the components the purchase buttons add there.
    private static (SoundSource LevelUp, SoundSource MoneyEarn) HubSounds(SceneKit kit, GameObject controller)
        => (kit.Sound(controller, Sounds.LevelUp, 0.9f), kit.Sound(controller, Sounds.Coin, 0.4f));

    // The hub's pieces are all made once the visitors are: the top bar's, the purchase buttons' owners, the band's.
    private static void AttachHub(VillageParts parts, (SoundSource LevelUp, SoundSource MoneyEarn) sounds, InterfaceParts ui,
        PurchaseButtonsParts purchases, VisitorParts visitors)
    {
        var hub = parts.Hub;
        var balances = ui.Balances;
        hub.Attach(new HubView
        {
            Missions = parts.Missions,
            Research = parts.Research,
            Crafting = parts.Crafting,
            LevelUp = sounds.LevelUp,
            MoneyEarn = sounds.MoneyEarn,
            AlertMark = balances.Alert,
            VisitorBand = visitors.Band,
            RisingBird = visitors.RisingBird,
            Dragon = visitors.Dragon,
        });
        hub.Attach(new BalancesView
        {
            MainCoinText = balances.Coins,
            CoinPulse = balances.CoinPulse,
            MainUITarget = ui.CoinIcon,
            MainGemText = balances.Gems,
            GemPulse = balances.GemPulse,
            ExpLvlText = balances.Level,
            ExpBar = balances.Experience,
            BankButton = balances.Bank,
            BankText = balances.BankCaption,
        });
        hub.Attach(new AffordabilityView
        {
            Upgrades = parts.Upgrades,
            Crafting = parts.Crafting,
            Locks = parts.Locks,
            Market = purchases.Market,
            Carts = purchases.Carts,
            PurchaseButtons = purchases.LaneButtons,
            CartButtons = purchases.CartButtons,
            CraftingSpeedButton = purchases.CraftingSpeed,
            CraftingTypeButton = purchases.CraftingType,
        });
    }

    // The vibration's two switches stand in the bottom bar and in the statistics panel, made last.
    private static void AttachVibration(GameManagement hub, InterfaceParts ui, AdvertParts adverts, StatisticsParts statistics)
        => hub.Vibration.Attach(new VibrationView
        {
            VibrateButton = adverts.VibrateSwitch,
            VibrateButton2 = statistics.Vibration,
            VibUnselected = Art.VibrateOff,
            VibSelected = Art.VibrateOn,
            BottomArea = ui.BottomBar,
            TopGoal = adverts.TopGoal,
        });

    /// <summary>The values a new game opens with, where the scene overrides a component's own.</summary>
    private static void NewGame(VillageParts parts, TutorialStart tutorial)
    {
        parts.Hub.ResourcesUnlocked = 0;
        // A guided player starts with empty pockets and earns the tutorial's first coins by delivering.
        if (tutorial == TutorialStart.Guided) parts.Hub.TotalCoins = 0;
        // A lane not bought stands at total level 0, so its first unlock pays its experience and no
        // worker of it comes out before. The Food lane costs nothing and opens at level 1: the village
        // opens with it bought, quietly, and its first worker out.
        foreach (var lane in parts.Upgrades.Lanes)
            if (lane.Kind != ResourceKind.Food) lane.TotalLevel = 0;
        parts.Locks.FoodResourceUnlock();
        parts.Locks.View.NewResSound.Stop();
        parts.Locks.WorkerUnlock();
    }
}

/// <summary>The long-lived components of the village, made first so every builder can wire them.</summary>
public sealed class VillageParts
{
    public required GameManagement Hub { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Research Research { get; init; }
    public required Missions Missions { get; init; }
    public required Locks Locks { get; init; }
    public required Crafting Crafting { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Settings Settings { get; init; }
    public required Scrolling Scrolling { get; init; }
    public required Tutorials Tutorials { get; init; }
    public required SaveScript SaveScript { get; init; }

    /// <summary>Every lane worker, lane by lane, slot 1 … 5.</summary>
    public List<LaneWorker> Workers { get; } = new();

    /// <summary>The root object of each lane, Food … Diamond.</summary>
    public GameObject[] LaneRoots { get; } = new GameObject[8];
}
