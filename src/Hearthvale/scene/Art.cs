using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The names of the pictures the village uses. The window's renderer paints a picture for each name
/// at start-up; a lane picture is the base name followed by the lower-case resource word
/// ("resource_full_food", "tool_wood").
/// </summary>
public static class Art
{
    // Ground and buildings of the strip.
    public static readonly Sprite Grass = new("grass");                 // soft green meadow tile, lane background
    public static readonly Sprite Path = new("path");                   // sandy dirt path strip a worker walks on
    public static readonly Sprite StationHut = new("station_hut");      // small timber hut with a roof, the lane's station
    public static readonly Sprite Lamp = new("lamp");                   // glowing lantern: the station is full
    public static readonly Sprite Fence = new("fence");                 // wooden fence strip between lanes
    public static readonly Sprite Sign = new("sign");                   // wooden sign board for a lane's name
    public static readonly Sprite ThroneRoom = new("throne_room");      // stone hall floor with a red carpet
    public static readonly Sprite Throne = new("throne");               // golden throne
    public static readonly Sprite MarketGround = new("market_ground");  // cobbled market square
    public static readonly Sprite Stall = new("stall");                 // striped market stall
    public static readonly Sprite CraftGround = new("craft_ground");    // workshop floor boards
    public static readonly Sprite Workbench = new("workbench");         // crafting bench
    public static readonly Sprite CartDepot = new("cart_depot");        // cart station yard with rails
    public static readonly Sprite Cart = new("cart");                   // wooden hand cart
    public static readonly Sprite Tree = new("tree");                   // round tree, scenery
    public static readonly Sprite Bush = new("bush");                   // small bush, scenery
    public static readonly Sprite Rock = new("rock");                   // grey rock, scenery
    public static readonly Sprite Cloud = new("cloud");                 // white cloud
    public static readonly Sprite Crate = new("crate");                 // wooden crate on a conveyor
    public static readonly Sprite Conveyor = new("conveyor");           // conveyor belt strip
    public static readonly Sprite Locked = new("locked");               // padlock over a locked lane

    // Figures.
    public static readonly Sprite Worker = new("worker");               // villager figure in a tunic, seen from the front
    public static readonly Sprite Sack = new("sack");                   // burlap sack
    public static readonly Sprite Smoke = new("smoke");                 // puff of dust
    public static readonly Sprite ClickMarker = new("click_marker");    // white ring
    public static readonly Sprite SpeedEffect = new("speed_effect");    // yellow sparkle lines
    public static readonly Sprite Bird = new("bird");                   // small bird
    public static readonly Sprite Dragon = new("dragon");               // red dragon

    // Interface.
    public static readonly Sprite TopBar = new("top_bar");              // wooden plank bar across the top
    public static readonly Sprite BottomBar = new("bottom_bar");        // wooden plank bar across the bottom
    public static readonly Sprite Coin = new("coin");                   // gold coin
    public static readonly Sprite Gem = new("gem");                     // blue gem
    public static readonly Sprite BarBack = new("bar_back");            // dark rounded bar background
    public static readonly Sprite BarFill = new("bar_fill");            // rounded bar fill (tinted by the colour)
    public static readonly Sprite ButtonGreen = new("button_green");    // rounded green button
    public static readonly Sprite ButtonWood = new("button_wood");      // rounded wooden button
    public static readonly Sprite ButtonGreyed = new("button_greyed");  // the green button's look while it cannot be pressed
    public static readonly Sprite ButtonRed = new("button_red");        // rounded red button, for a choice that cannot be undone
    public static readonly Sprite ButtonClose = new("button_close");    // red round button with a cross
    public static readonly Sprite Panel = new("panel");                 // parchment panel
    public static readonly Sprite Alert = new("alert");                 // red exclamation badge
    public static readonly Sprite AlertBadge = new("alert_badge");      // the same badge, small, on a quick-jump button
    public static readonly Sprite Star = new("star");                   // level star
    public static readonly Sprite White = new("white");                 // plain white square, tinted by the colour

    // Lane upgrades.
    public static readonly Sprite UpgradeBurst = new("upgrade_burst");      // ring of golden rays and sparkles, played when a look stage arrives
    public static readonly Sprite Blocker = new("blocker");                 // dark wooden plank with iron studs, laid over a control not open yet

    // Purchase buttons.
    public static readonly Sprite ButtonStorage = new("button_storage");    // wooden button with a small stack of crates at its left edge
    public static readonly Sprite ButtonMovement = new("button_movement");  // wooden button with a small winged boot at its left edge
    public static readonly Sprite ButtonQuality = new("button_quality");    // wooden button with a small sparkling star at its left edge
    public static readonly Sprite ButtonUnlock = new("button_unlock");      // wide golden button with a riveted iron border
    public static readonly Sprite CoinSmall = new("coin_small");            // tiny flat gold coin for price tags

    // Adverts and vibration.
    public static readonly Sprite AdvertCoins = new("advert_coins");    // round button: a little TV screen with a play triangle and a gold coin
    public static readonly Sprite AdvertGems = new("advert_gems");      // round button: a little TV screen with a play triangle and a blue gem
    public static readonly Sprite AdvertPlay = new("advert_play");      // small white play triangle in a dark circle, for "watch a video" captions
    public static readonly Sprite VibrateOn = new("vibrate_on");        // square button: a phone with wavy vibration lines, bright green
    public static readonly Sprite VibrateOff = new("vibrate_off");      // square button: the same phone greyed out, crossed by a red slash
    public static readonly Sprite GoalBanner = new("goal_banner");      // parchment ribbon banner for the goal shown at the top

    // Scenery.
    public static readonly Sprite BackgroundBird = new("background_bird");  // tiny dark bird silhouette, wings spread, facing right
    public static readonly Sprite Villager = new("villager");               // small villager walking, side view facing left (mirrored for right)
    public static readonly Sprite CloudStrip = new("cloud_strip");          // wide band of soft white clouds on clear sky that tiles seamlessly left to right

    // Challengers and visitors.
    public static readonly Sprite SkeletonSoldier = new("skeleton_soldier");        // skeleton in a dented helmet with a rusty sword and round shield, facing the viewer
    public static readonly Sprite SkeletonSoldierHit = new("skeleton_soldier_hit"); // the same skeleton knocked back, bones rattling, white flash stars
    public static readonly Sprite OrcWarrior = new("orc_warrior");                  // broad green orc in fur and leather with a spiked club, facing the viewer
    public static readonly Sprite OrcWarriorHit = new("orc_warrior_hit");           // the same orc reeling, eyes shut, white flash stars
    public static readonly Sprite NobleChampion = new("noble_champion");            // knight in polished plate with a plumed helm, blue tabard and a long sword
    public static readonly Sprite NobleChampionHit = new("noble_champion_hit");     // the same knight staggering, helm askew, white flash stars
    public static readonly Sprite CardsIcon = new("cards_icon");                    // three fanned playing cards with red backs, the card challenger's icon
    public static readonly Sprite TapTarget = new("tap_target");                    // flat red and white ring on the floor, where the challenger stands
    public static readonly Sprite Banner = new("banner");                           // wide red cloth banner with gold trim, for a challenger's name
    public static readonly Sprite Clock = new("clock");                             // round brass stopwatch with a white face
    public static readonly Sprite Pointer = new("pointer");                         // white pointing hand with a dark outline, pointing down
    public static readonly Sprite CardBack = new("card_back");                      // playing card face down: deep red back with a gold crown pattern
    public static readonly Sprite Dove = new("dove");                               // small white dove, wings up, seen from below
    public static readonly Sprite BirdShadow = new("bird_shadow");                  // soft dark oval, a flying bird's shadow
    public static readonly Sprite Feathers = new("feathers");                       // burst of small white and grey feathers
    public static readonly Sprite DragonShadow = new("dragon_shadow");              // large soft dark oval with wing tips, the dragon's shadow

    // Goals and research.
    public static readonly Sprite GoalSlot = new("goal_slot");                      // pale parchment strip with a soft rim, tinted when its goal is complete
    public static readonly Sprite GoalToggleShow = new("goal_toggle_show");         // round wooden button: a rolled scroll with an upward chevron
    public static readonly Sprite GoalToggleHide = new("goal_toggle_hide");         // the same button with a downward chevron
    public static readonly Sprite GoalUpgrade = new("goal_upgrade");                // fat green arrow pointing up
    public static readonly Sprite GoalChallenge = new("goal_challenge");            // two crossed swords
    public static readonly Sprite GoalResearch = new("goal_research");              // round glass flask with bubbling green liquid
    public static readonly Sprite Barricade = new("barricade");                     // two crossed wooden planks with a big iron padlock, a lane never opened
    public static readonly Sprite StallClosed = new("stall_closed");                // the market stall boarded up with planks, for a lane not bought
    public static readonly Sprite ResearchButton = new("research_button");          // round wooden button with a flask
    public static readonly Sprite ResearchButtonLit = new("research_button_lit");   // the same button glowing gold with a red badge: something to buy
    public static readonly Sprite ResearchCartStorage = new("research_cart_storage");             // cart heaped with crates
    public static readonly Sprite ResearchCartMovement = new("research_cart_movement");           // cart wheel with speed lines
    public static readonly Sprite ResearchMarketSpeed = new("research_market_speed");             // striped awning over an hourglass
    public static readonly Sprite ResearchResourceCollection = new("research_resource_collection"); // sack with a green plus
    public static readonly Sprite ResearchWorkerSpeed = new("research_worker_speed");             // running boot with speed lines
    public static readonly Sprite ResearchCraftingSpeed = new("research_crafting_speed");         // hammer over an anvil with sparks

    /// <summary>The ten goal pictures, in the goal component's icon order (money, upgrade, lock, challenge, research, gems, bird, dragon, tap, cards).</summary>
    public static Sprite[] GoalIcons() => new[] { Coin, GoalUpgrade, Locked, GoalChallenge, GoalResearch, Gem, Dove, Dragon, Pointer, CardsIcon };

    /// <summary>The research tracks' pictures, in track order.</summary>
    public static Sprite[] ResearchIcons() => new[]
    {
        ResearchCartStorage, ResearchCartMovement, ResearchMarketSpeed, ResearchResourceCollection, ResearchWorkerSpeed, ResearchCraftingSpeed,
    };

    // Navigation, settings and the tutorial.
    public static readonly Sprite QuickJumpOff = new("quick_jump_off");     // round dark wooden disc with a thin rim, an unlit quick-jump button
    public static readonly Sprite QuickJumpOn = new("quick_jump_on");       // the same disc glowing gold with a bright rim, the lit button
    public static readonly Sprite ArrowUp = new("arrow_up");                // small wooden square button with a cream arrow pointing up
    public static readonly Sprite ArrowDown = new("arrow_down");            // the same button with the arrow pointing down
    public static readonly Sprite Gear = new("gear");                       // round wooden button with a cream cog wheel
    public static readonly Sprite GearSelected = new("gear_selected");      // the cog button pressed in, with a gold rim
    public static readonly Sprite SoundOn = new("sound_on");                // square button: a loudspeaker with sound waves, bright green
    public static readonly Sprite SoundOff = new("sound_off");              // the same loudspeaker greyed out, crossed by a red slash
    public static readonly Sprite QualityNormal = new("quality_high");      // square button: a sparkling mountain landscape in full colour
    public static readonly Sprite QualityLow = new("quality_low");          // the same landscape flat and grey
    public static readonly Sprite Info = new("info");                       // small round blue button with a white letter i
    public static readonly Sprite SpeechBubble = new("speech_bubble");      // parchment speech bubble with its tail at the bottom left
    public static readonly Sprite CloudCover = new("cloud_cover");          // a screen of thick soft white clouds
    public static readonly Sprite PortraitKing = new("portrait_king");              // bust of a jolly bearded king with a golden crown and red robe
    public static readonly Sprite PortraitWorker = new("portrait_worker");          // bust of a young villager in a straw hat and blue tunic
    public static readonly Sprite PortraitCrafter = new("portrait_crafter");        // bust of a craftsman with a leather apron and goggles on his cap
    public static readonly Sprite PortraitMarketer = new("portrait_marketer");      // bust of a cheerful merchant woman with a green headscarf
    public static readonly Sprite PortraitResearcher = new("portrait_researcher");  // bust of an old scholar with a white beard, spectacles and a purple hood
    public static readonly Sprite PortraitChallenger = new("portrait_challenger");  // bust of a grinning skeleton in a dented helmet
    public static readonly Sprite PortraitDragon = new("portrait_dragon");          // head of a red dragon with golden horns, seen from the side

    /// <summary>A card face by number 1 … 8: a white card with its number large in the middle and small in two corners.</summary>
    public static Sprite Card(int number) => new($"card_{number}");

    /// <summary>The picked card that won, by number 2 … 8: the face in a golden frame with a green tick.</summary>
    public static Sprite CardWin(int number) => new($"card_win_{number}");

    /// <summary>The picked card that lost, by number 2 … 8: the face greyed with a red cross.</summary>
    public static Sprite CardLoss(int number) => new($"card_loss_{number}");

    /// <summary>The picture of a lane's resource point while it stands full.</summary>
    public static Sprite ResourceFull(string resourceWord) => new($"resource_full_{resourceWord.ToLowerInvariant()}");

    /// <summary>The picture of a lane's resource point after a harvest.</summary>
    public static Sprite ResourceCut(string resourceWord) => new($"resource_cut_{resourceWord.ToLowerInvariant()}");

    /// <summary>
    /// A lane's resource point at quality stage 0 … 4, standing or harvested; each stage grows richer
    /// (a tended bed, a stone rim, flowers, a golden rim with sparkles). Stage 0 is the plain picture.
    /// </summary>
    public static Sprite ResourceStage(string resourceWord, int stage, bool harvested)
    {
        var plain = harvested ? ResourceCut(resourceWord) : ResourceFull(resourceWord);
        return stage == 0 ? plain : new Sprite($"{plain.Name}_{stage}");
    }

    /// <summary>A lane's general resource picture at quality stage 1 … 4: its icon with one to four stars.</summary>
    public static Sprite IconStage(string resourceWord, int stage) => new($"icon_{resourceWord.ToLowerInvariant()}_{stage}");

    /// <summary>The station at storage stage 1 … 5: from a tidied hut to a stone storehouse with a golden roof.</summary>
    public static Sprite StationStage(int stage) => new($"station_{stage}");

    /// <summary>The path at movement stage 1 … 5: gravel, stepping stones, cobbles, bricks, bricks with a gold rim.</summary>
    public static Sprite PathStage(int stage) => new($"path_{stage}");

    /// <summary>A lane's tool (scythe, axe, pickaxe, spade, …).</summary>
    public static Sprite Tool(string resourceWord) => new($"tool_{resourceWord.ToLowerInvariant()}");

    /// <summary>A lane's resource icon (wheat, log, stone, clay, herb, coal, iron, diamond).</summary>
    public static Sprite Icon(string resourceWord) => new($"icon_{resourceWord.ToLowerInvariant()}");
}
