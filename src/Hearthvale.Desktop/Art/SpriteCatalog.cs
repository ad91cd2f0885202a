/*
 * Builds the list that ties each picture name to a size, a drawing method and its fitting
 * settings. Build starts from a hand-written table, lets AddGoods append the cart, workshop,
 * market and card pictures, then composes the names for the resource lanes, stations and paths in
 * loops. As its last step it sends the whole list through ShownSizes.Apply, which calls back into
 * LookOf to find the base name of a look variant. Painters are only stored as delegates here;
 * nothing is drawn while the list is built. The static members depend on their textual order,
 * since All runs Build, which reads Lanes.
 */
namespace Hearthvale.Desktop.Art;

/// <summary>
/// Every picture the game names, with the painter that makes it. Lane pictures are the base name and
/// the lower-case resource word ("resource_full_food", "tool_wood", "icon_diamond").
/// </summary>
public static class SpriteCatalog
{
    /// <summary>What a name that is not in the catalog is drawn with.</summary>
    public static readonly SpriteRecipe Placeholder = new("placeholder", 32, 32, InterfacePainter.Placeholder) { Fit = SpriteFit.Slice, Border = 5 };

    /// <summary>
    /// Build turns each row into sixteen recipes, so a new resource needs one row here, plus
    /// entries in ShownSizes if its shown size is to be known. The array must stay above All:
    /// static initialisers run from top to bottom, and with All first Build would loop over a null
    /// array and throw. Word goes unchanged into the picture names, so changing one renames sixteen
    /// pictures and cuts them off from their keys in ShownSizes.
    /// </summary>
    private static readonly (string Word, Action<PixelCanvas> Full, Action<PixelCanvas> Cut, Action<PixelCanvas> Tool, Action<PixelCanvas> Icon)[] Lanes =
    {
        ("food", ResourcePainter.FoodFull, ResourcePainter.FoodCut, ToolPainter.Scythe, IconPainter.Wheat),
        ("wood", ResourcePainter.WoodFull, ResourcePainter.WoodCut, ToolPainter.Axe, IconPainter.Log),
        ("stone", ResourcePainter.StoneFull, ResourcePainter.StoneCut, ToolPainter.Pickaxe, IconPainter.Stone),
        ("clay", ResourcePainter.ClayFull, ResourcePainter.ClayCut, ToolPainter.Spade, IconPainter.Clay),
        ("herbs", ResourcePainter.HerbsFull, ResourcePainter.HerbsCut, ToolPainter.Sickle, IconPainter.Herb),
        ("coal", ResourcePainter.CoalFull, ResourcePainter.CoalCut, ToolPainter.Shovel, IconPainter.Coal),
        ("iron", ResourcePainter.IronFull, ResourcePainter.IronCut, ToolPainter.Hammer, IconPainter.Iron),
        ("diamond", ResourcePainter.DiamondFull, ResourcePainter.DiamondCut, ToolPainter.GemPick, IconPainter.Diamond),
    };

    /// <summary>
    /// Filled once, when the class is initialised, so an exception in Build surfaces as a
    /// TypeInitializationException at the first use of the class. The order is the table, the
    /// goods, the lanes, then stations and paths; the final pass over the recipes keeps it.
    /// </summary>
    public static IReadOnlyList<SpriteRecipe> All { get; } = Build();

    // A picture named "worker_look_3" is look 3 of "worker": the figure its animator's "Level" 3 shows.
    private const string LookMark = "_look_";

    /// <summary>The picture and look a look variant's name stands for, or null for a plain picture.</summary>
    public static (string Name, int Look)? LookOf(string recipeName)
    {
        // Searching from the end makes the last mark the one that splits the name:
        // "a_look_b_look_2" gives "a_look_b" and 2. The ordinal comparison keeps the result
        // independent of the machine's culture.
        int at = recipeName.LastIndexOf(LookMark, StringComparison.Ordinal);
        // In "worker_look_3" the mark starts at 6 and is 6 long, so the number is read from index
        // 12 and is 3. A missing mark gives -1 and a name that begins with the mark gives 0; both
        // return null, as does a tail that is empty or not an integer. "icon_food_2" has no mark
        // and so returns null too, which leaves ShownSizes.Stem to strip its plain trailing
        // number.
        if (at <= 0 || !int.TryParse(recipeName.AsSpan(at + LookMark.Length), out int look)) return null;
        // The slice stops before the mark's leading underscore, so the result is exactly "worker"
        // and matches that key in ShownSizes.
        return (recipeName[..at], look);
    }

    /// <summary>
    /// Runs inside the static initialiser, where Lanes is already set but All is still null, so
    /// nothing called from here may read All. ShownSizes.Apply does call LookOf during this time,
    /// which works because LookMark is a constant and needs no initialiser.
    /// </summary>
    private static List<SpriteRecipe> Build()
    {
        // The two sizes belong with the painter's coordinates: the quick-jump disc is centred on a
        // fixed 16, 16, so it sits in the middle only while its size is 32 by 32. The number in a
        // "worker_look_" name must equal the one passed to WorkerLook, because LookOf reads the
        // look from the name alone. Two names may share a painter and still differ in the end:
        // "alert" gets a Shown of 1.07, while "alert_badge" has no key of its own and no number to
        // strip, so it keeps its painter's full detail.
        var list = new List<SpriteRecipe>
        {
            new("grass", 64, 64, GroundPainter.Grass) { PixelsPerUnit = 2, Fit = SpriteFit.Tile, Repeat = 2 },
            new("path", 64, 24, GroundPainter.Path) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },
            new("market_ground", 64, 64, GroundPainter.MarketGround) { PixelsPerUnit = 2, Fit = SpriteFit.Tile, Repeat = 1.5f },
            new("craft_ground", 64, 64, GroundPainter.CraftGround) { PixelsPerUnit = 2, Fit = SpriteFit.Tile, Repeat = 1.5f },
            new("throne_room", 128, 128, GroundPainter.ThroneRoom) { PixelsPerUnit = 2 },
            new("cart_depot", 128, 96, GroundPainter.CartDepot) { PixelsPerUnit = 2 },
            new("conveyor", 32, 16, GroundPainter.Conveyor) { Fit = SpriteFit.TileAcross },
            new("fence", 48, 24, GroundPainter.Fence) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },

            new("station_hut", 64, 64, BuildingPainter.StationHut),
            new("lamp", 32, 40, BuildingPainter.Lamp),
            new("sign", 64, 40, BuildingPainter.Sign),
            new("throne", 64, 72, BuildingPainter.Throne),
            new("stall", 64, 64, BuildingPainter.Stall),
            new("workbench", 64, 48, BuildingPainter.Workbench),
            new("cart", 64, 48, BuildingPainter.Cart),
            new("crate", 32, 32, BuildingPainter.Crate),
            new("locked", 48, 56, BuildingPainter.Locked),

            new("tree", 64, 80, NaturePainter.Tree),
            new("bush", 48, 36, NaturePainter.Bush),
            new("rock", 48, 36, NaturePainter.Rock),
            new("cloud", 80, 48, NaturePainter.Cloud) { PixelsPerUnit = 3 },
            new("smoke", 32, 32, NaturePainter.Smoke),

            new("worker", 48, 64, FigurePainter.Worker),
            new("worker_look_2", 48, 64, c => FigurePainter.WorkerLook(c, 2)),
            new("worker_look_3", 48, 64, c => FigurePainter.WorkerLook(c, 3)),
            new("worker_look_4", 48, 64, c => FigurePainter.WorkerLook(c, 4)),
            new("worker_look_5", 48, 64, c => FigurePainter.WorkerLook(c, 5)),
            new("sack", 32, 32, FigurePainter.Sack),
            new("bird", 32, 24, FigurePainter.Bird),
            new("dragon", 96, 72, FigurePainter.Dragon) { PixelsPerUnit = 3 },
            new("click_marker", 32, 32, FigurePainter.ClickMarker),
            new("speed_effect", 48, 48, FigurePainter.SpeedEffect),

            new("top_bar", 64, 24, InterfacePainter.TopBar) { Fit = SpriteFit.Slice, Border = 6 },
            new("bottom_bar", 64, 24, InterfacePainter.BottomBar) { Fit = SpriteFit.Slice, Border = 6 },
            new("coin", 32, 32, InterfacePainter.Coin),
            new("gem", 32, 32, InterfacePainter.Gem),
            new("bar_back", 48, 16, InterfacePainter.BarBack) { Fit = SpriteFit.Slice, Border = 8 },
            new("bar_fill", 48, 16, InterfacePainter.BarFill) { Fit = SpriteFit.Slice, Border = 8 },
            new("button_green", 48, 24, InterfacePainter.ButtonGreen) { Fit = SpriteFit.Slice, Border = 9 },
            new("button_wood", 48, 24, InterfacePainter.ButtonWood) { Fit = SpriteFit.Slice, Border = 9 },
            new("button_red", 48, 24, InterfacePainter.ButtonRed) { Fit = SpriteFit.Slice, Border = 9 },
            new("button_greyed", 48, 24, InterfacePainter.ButtonGreyed) { Fit = SpriteFit.Slice, Border = 9 },
            new("button_close", 32, 32, InterfacePainter.ButtonClose),
            new("panel", 48, 48, InterfacePainter.Panel) { Fit = SpriteFit.Slice, Border = 10 },
            new("alert", 32, 32, InterfacePainter.Alert),
            new("alert_badge", 32, 32, InterfacePainter.Alert),
            new("star", 32, 32, InterfacePainter.Star),
            new("white", 8, 8, InterfacePainter.White) { PixelsPerUnit = 1 },
            new("ad_video", 96, 64, InterfacePainter.AdVideo) { PixelsPerUnit = 3 },
            new("coin_small", 16, 16, InterfacePainter.CoinSmall),
            new("goal_banner", 96, 24, InterfacePainter.GoalBanner) { Fit = SpriteFit.Slice, Border = 11 },
            new("pointer", 32, 40, InterfacePainter.Pointer),

            new("button_storage", 52, 48, ButtonPainter.Storage),
            new("button_movement", 52, 48, ButtonPainter.Movement),
            new("button_quality", 52, 48, ButtonPainter.Quality),
            new("button_unlock", 64, 24, ButtonPainter.Unlock) { Fit = SpriteFit.Slice, Border = 7 },
            new("advert_coins", 48, 48, ButtonPainter.AdvertCoins),
            new("advert_gems", 48, 48, ButtonPainter.AdvertGems),
            new("advert_play", 24, 24, ButtonPainter.AdvertPlay),
            new("vibrate_on", 40, 40, ButtonPainter.VibrateOn),
            new("vibrate_off", 40, 40, ButtonPainter.VibrateOff),

            new("skeleton_soldier", 64, 80, ChallengePainter.Skeleton),
            new("skeleton_soldier_hit", 64, 80, ChallengePainter.SkeletonHit),
            new("orc_warrior", 64, 80, ChallengePainter.Orc),
            new("orc_warrior_hit", 64, 80, ChallengePainter.OrcHit),
            new("noble_champion", 64, 80, ChallengePainter.Champion),
            new("noble_champion_hit", 64, 80, ChallengePainter.ChampionHit),
            new("cards_icon", 40, 40, ChallengePainter.CardsIcon),
            new("card_back", 40, 56, ChallengePainter.CardBack),
            new("tap_target", 64, 32, ChallengePainter.TapTarget),
            new("banner", 96, 24, ChallengePainter.Banner) { Fit = SpriteFit.Slice, Border = 8 },
            new("clock", 32, 36, ChallengePainter.Clock),

            new("goal_slot", 96, 24, ProgressionPainter.GoalSlot) { Fit = SpriteFit.Slice, Border = 8 },
            new("goal_toggle_show", 48, 48, ProgressionPainter.GoalToggleShow),
            new("goal_toggle_hide", 48, 48, ProgressionPainter.GoalToggleHide),
            new("goal_upgrade", 32, 32, ProgressionPainter.Upgrade),
            new("goal_challenge", 32, 32, ProgressionPainter.Challenge),
            new("goal_research", 32, 32, ProgressionPainter.Research),
            new("barricade", 64, 56, ProgressionPainter.Barricade),
            new("stall_closed", 64, 64, ProgressionPainter.ClosedStall),
            new("research_button", 48, 48, ProgressionPainter.ResearchButton),
            new("research_button_lit", 48, 48, ProgressionPainter.ResearchButtonLit),
            new("research_cart_storage", 32, 32, ProgressionPainter.CartStorage),
            new("research_cart_movement", 32, 32, ProgressionPainter.CartMovement),
            new("research_market_speed", 32, 32, ProgressionPainter.MarketSpeed),
            new("research_resource_collection", 32, 32, ProgressionPainter.ResourceCollection),
            new("research_worker_speed", 32, 32, ProgressionPainter.WorkerSpeed),
            new("research_crafting_speed", 32, 32, ProgressionPainter.CraftingSpeed),
            new("upgrade_burst", 64, 64, UpgradePainter.Burst),
            new("blocker", 64, 24, UpgradePainter.Blocker) { Fit = SpriteFit.Slice, Border = 7 },

            new("quick_jump_off", 32, 32, ShellPainter.QuickJumpOff),
            new("quick_jump_on", 32, 32, ShellPainter.QuickJumpOn),
            new("arrow_up", 32, 32, ShellPainter.ArrowUp),
            new("arrow_down", 32, 32, ShellPainter.ArrowDown),
            new("gear", 40, 40, ShellPainter.Gear),
            new("gear_selected", 40, 40, ShellPainter.GearSelected),
            new("sound_on", 40, 40, ShellPainter.SoundOn),
            new("sound_off", 40, 40, ShellPainter.SoundOff),
            new("quality_high", 40, 40, ShellPainter.QualityHigh),
            new("quality_low", 40, 40, ShellPainter.QualityLow),
            new("info", 32, 32, ShellPainter.Info),
            new("portrait_king", 64, 64, PortraitPainter.King) { PixelsPerUnit = 3 },
            new("portrait_worker", 64, 64, PortraitPainter.Worker) { PixelsPerUnit = 3 },
            new("portrait_crafter", 64, 64, PortraitPainter.Crafter) { PixelsPerUnit = 3 },
            new("portrait_marketer", 64, 64, PortraitPainter.Marketer) { PixelsPerUnit = 3 },
            new("portrait_researcher", 64, 64, PortraitPainter.Researcher) { PixelsPerUnit = 3 },
            new("portrait_challenger", 64, 64, PortraitPainter.Challenger) { PixelsPerUnit = 3 },
            new("portrait_dragon", 64, 64, PortraitPainter.Dragon) { PixelsPerUnit = 3 },
            new("speech_bubble", 160, 80, ShellPainter.SpeechBubble) { PixelsPerUnit = 3 },
            new("cloud_cover", 108, 192, ShellPainter.CloudCover) { PixelsPerUnit = 2 },

            new("villager", 32, 48, VisitorPainter.Villager),
            new("dove", 40, 32, VisitorPainter.Dove),
            new("background_bird", 32, 16, VisitorPainter.BackgroundBird),
            new("bird_shadow", 32, 16, VisitorPainter.BirdShadow),
            new("dragon_shadow", 96, 48, VisitorPainter.DragonShadow) { PixelsPerUnit = 2 },
            new("feathers", 48, 48, VisitorPainter.Feathers),
            new("cloud_strip", 128, 48, VisitorPainter.CloudStrip) { PixelsPerUnit = 2, Fit = SpriteFit.TileAcross },
        };
        // Appends to the same list, and has to come before the closing ConvertAll so that the
        // goods get their shown sizes as well.
        AddGoods(list);
        // Four base pictures and three variants for each of four stages make sixteen recipes per
        // lane. The staged ones reuse the lane's own painters, so a change to one of those
        // painters reaches its later stages too.
        foreach (var (word, full, cut, tool, icon) in Lanes)
        {
            list.Add(new SpriteRecipe($"resource_full_{word}", 64, 64, full));
            list.Add(new SpriteRecipe($"resource_cut_{word}", 64, 64, cut));
            list.Add(new SpriteRecipe($"tool_{word}", 32, 32, tool));
            list.Add(new SpriteRecipe($"icon_{word}", 32, 32, icon));
            for (int stage = 1; stage <= 4; stage++)
            {
                // ResourcePoint is called now and hands back the painter to store, so it receives
                // the stage by value and needs no copy of the loop variable. The name
                // "resource_full_food_2" loses its number in ShownSizes.Stem and takes the size of
                // "resource_full_food".
                list.Add(new SpriteRecipe($"resource_full_{word}_{stage}", 64, 64, StagePainter.ResourcePoint(full, stage)));
                list.Add(new SpriteRecipe($"resource_cut_{word}_{stage}", 64, 64, StagePainter.ResourcePoint(cut, stage)));
                // The name runs one ahead of the stage because the plain icon counts as the first
                // look: stages 1 to 4 become "icon_food_2" to "icon_food_5", and there is no
                // "icon_food_1". The resource points above use the stage itself, 1 to 4.
                list.Add(new SpriteRecipe($"icon_{word}_{stage + 1}", 32, 32, StagePainter.Icon(icon, stage)));
            }
        }
        for (int stage = 1; stage <= 5; stage++)
        {
            // The lambda below runs only when the picture is painted, and a for loop has a single
            // variable shared by all its turns. Without this copy every station would be painted
            // with 6, the value that ends the loop.
            int look = stage;
            list.Add(new SpriteRecipe($"station_{stage}", 64, 64, c => StationPainter.Station(c, look)));
            // Here the stage is passed at once, so no copy is needed. "path_3" shares the shown
            // size of "path", while the stations have no key in ShownSizes and pass through
            // unchanged.
            list.Add(new SpriteRecipe($"path_{stage}", 64, 24, StagePainter.Path(stage)) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross });
        }
        // Has to stay last, since a recipe added afterwards would miss its shown size. Apply
        // returns a changed copy or the recipe itself, and ConvertAll collects the results in a
        // new list of the same length and order.
        return list.ConvertAll(ShownSizes.Apply);
    }

    /// <summary>The goods chain: carts, roads, the workshop's stations and the market's stands and shoppers.</summary>
    private static void AddGoods(List<SpriteRecipe> list)
    {
        // The numbers have gaps: there is no "cart_front_2", "cart_top_2" or "cart_top_3", so code
        // that makes a name from a cart's level must settle on one listed here. The trailing
        // number is dropped for the size lookup, so the four "cart_main" pictures share 1.1.
        // "road_wood" ends in a word and is found by its full name.
        list.AddRange(new SpriteRecipe[]
        {
            new("cart_main_1", 40, 48, CartPainter.MainPlain),
            new("cart_main_2", 40, 48, CartPainter.MainPainted),
            new("cart_main_3", 40, 48, CartPainter.MainBanded),
            new("cart_main_4", 40, 48, CartPainter.MainGilded),
            new("cart_front_1", 40, 14, CartPainter.FrontPlain),
            new("cart_front_3", 40, 14, CartPainter.FrontBanded),
            new("cart_front_4", 40, 14, CartPainter.FrontGilded),
            new("cart_top_1", 42, 28, CartPainter.TopCanvas),
            new("cart_top_4", 42, 28, CartPainter.TopRoyal),
            new("cart_load", 30, 24, CartPainter.Load),
            new("horse_front", 28, 42, CartPainter.HorseFront),
            new("horse_back", 28, 42, CartPainter.HorseBack),
            new("driver_front", 22, 26, CartPainter.DriverFront),
            new("driver_back", 22, 26, CartPainter.DriverBack),
            new("loader", 24, 24, CartPainter.Loader),
            new("cart_bay", 22, 42, CartPainter.Bay),
            new("chute", 64, 12, CartPainter.Chute) { Fit = SpriteFit.TileAcross },
            new("cart_road_1", 64, 24, CartPainter.RoadDirt) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },
            new("cart_road_2", 64, 24, CartPainter.RoadGravel) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },
            new("cart_road_3", 64, 24, CartPainter.RoadPlanks) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },
            new("cart_road_4", 64, 24, CartPainter.RoadCobbles) { PixelsPerUnit = 3, Fit = SpriteFit.TileAcross },
            new("road_dirt", 48, 10, CartPainter.KerbDirt) { Fit = SpriteFit.TileAcross },
            new("road_wood", 48, 10, CartPainter.KerbWood) { Fit = SpriteFit.TileAcross },
            new("road_stone", 48, 10, CartPainter.KerbStone) { Fit = SpriteFit.TileAcross },
            new("crafter", 28, 38, WorkshopPainter.Crafter),
            new("craft_smoke", 26, 32, WorkshopPainter.Smoke),
            new("shopper", 26, 36, WorkshopPainter.Shopper),
            new("level_burst", 52, 52, WorkshopPainter.Burst),
        });
        // The card game's faces: the other cards 1 … 8, the picked card's win and loss 2 … 8.
        for (int n = 1; n <= 8; n++)
        {
            // Face, Win and Loss return the painter for the number they are given at this moment,
            // so the loop variable can be passed directly.
            list.Add(new SpriteRecipe($"card_{n}", 40, 56, CardPainter.Face(n)));
            // Card 1 gets only its plain face, which makes 8 faces, 7 wins and 7 losses, 22
            // recipes in all.
            if (n < 2) continue;
            list.Add(new SpriteRecipe($"card_win_{n}", 40, 56, CardPainter.Win(n)));
            list.Add(new SpriteRecipe($"card_loss_{n}", 40, 56, CardPainter.Loss(n)));
        }
        // Ten recipes for each word: five stations and five stands. The painters get the index and
        // only the name gets the word, so the order of WorkshopPainter.Words decides which drawing
        // a name leads to.
        for (int r = 0; r < WorkshopPainter.Words.Length; r++)
        {
            string word = WorkshopPainter.Words[r];
            for (int grade = 1; grade <= 5; grade++)
                list.Add(new SpriteRecipe($"craft_{word}_{grade}", 44, 36, WorkshopPainter.Station(r, grade)));
            // Looks count from 0 while grades count from 1, so the stands end in 0 to 4 and the
            // stations in 1 to 5.
            for (int look = 0; look <= 4; look++)
                list.Add(new SpriteRecipe($"stand_{word}_{look}", 44, 44, WorkshopPainter.Stand(r, look)));
        }
    }
}
