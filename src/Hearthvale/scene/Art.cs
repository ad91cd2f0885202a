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
    public static readonly Sprite ButtonClose = new("button_close");    // red round button with a cross
    public static readonly Sprite Panel = new("panel");                 // parchment panel
    public static readonly Sprite Alert = new("alert");                 // red exclamation badge
    public static readonly Sprite Star = new("star");                   // level star
    public static readonly Sprite White = new("white");                 // plain white square, tinted by the colour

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

    /// <summary>The picture of a lane's resource point while it stands full.</summary>
    public static Sprite ResourceFull(string resourceWord) => new($"resource_full_{resourceWord.ToLowerInvariant()}");

    /// <summary>The picture of a lane's resource point after a harvest.</summary>
    public static Sprite ResourceCut(string resourceWord) => new($"resource_cut_{resourceWord.ToLowerInvariant()}");

    /// <summary>A lane's tool (scythe, axe, pickaxe, spade, …).</summary>
    public static Sprite Tool(string resourceWord) => new($"tool_{resourceWord.ToLowerInvariant()}");

    /// <summary>A lane's resource icon (wheat, log, stone, clay, herb, coal, iron, diamond).</summary>
    public static Sprite Icon(string resourceWord) => new($"icon_{resourceWord.ToLowerInvariant()}");
}
