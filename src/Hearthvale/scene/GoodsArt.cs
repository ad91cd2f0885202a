using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The names of the goods chain's pictures: carts and their horses, the cart roads, the workshop's
/// stations, the market stands, shoppers and goods. The window's painters make one picture per name.
/// </summary>
public static class GoodsArt
{
    // Carts, seen from above as they drive up and down the road.
    public static readonly Sprite CartMain1 = new("cart_main_1");       // plain plank cart bed with two wheels
    public static readonly Sprite CartMain2 = new("cart_main_2");       // the bed with painted red sides
    public static readonly Sprite CartMain3 = new("cart_main_3");       // a sturdier bed with iron bands
    public static readonly Sprite CartMain4 = new("cart_main_4");       // a gilded wagon bed
    public static readonly Sprite CartFront1 = new("cart_front_1");     // a plain front board
    public static readonly Sprite CartFront3 = new("cart_front_3");     // an iron-bound front board
    public static readonly Sprite CartFront4 = new("cart_front_4");     // a gilded front board with a lantern
    public static readonly Sprite CartTop1 = new("cart_top_1");         // a canvas cover over the back of the bed
    public static readonly Sprite CartTop4 = new("cart_top_4");         // a royal blue and gold cover
    public static readonly Sprite CartLoad = new("cart_load");          // a heap of sacks on the bed
    public static readonly Sprite HorseFront = new("horse_front");      // a brown horse walking toward the viewer
    public static readonly Sprite HorseBack = new("horse_back");        // the same horse seen from behind
    public static readonly Sprite DriverFront = new("driver_front");    // the driver on the box, facing the viewer
    public static readonly Sprite DriverBack = new("driver_back");      // the driver from behind
    public static readonly Sprite Loader = new("loader");               // a round badge with two turning arrows
    public static readonly Sprite Depot = new("depot");                 // a timber barn with open doors, the cart depot
    public static readonly Sprite Chute = new("chute");                 // a wooden goods chute with rails, seen from above
    public static readonly Sprite CartBay = new("cart_bay");            // a painted parking box on the road

    /// <summary>The cart roads of bonus tap tiers 0 … 3: dirt, packed gravel, planks, cobbles.</summary>
    public static readonly Sprite[] Roads = { new("cart_road_1"), new("cart_road_2"), new("cart_road_3"), new("cart_road_4") };

    public static readonly Sprite RoadDirt = new("road_dirt");          // tufts of grass and pebbles along a road edge
    public static readonly Sprite RoadWood = new("road_wood");          // a wooden kerb along a road edge
    public static readonly Sprite RoadStone = new("road_stone");        // a stone kerb along a road edge

    /// <summary>A crafting station by resource and item grade 1 … 5.</summary>
    public static Sprite Station(ResourceKind kind, int grade) => new($"craft_{kind.Word().ToLowerInvariant()}_{grade}");

    public static readonly Sprite Crafter = new("crafter");             // a workshop hand in an apron
    public static readonly Sprite CraftSmoke = new("craft_smoke");      // a curl of grey smoke
    public static readonly Sprite MenuPanel = new("menu_panel");        // a wooden notice board for the crafting menu
    public static readonly Sprite StationButton = new("station_button"); // a small round wooden token to pick a station

    /// <summary>A market stand look 0 … 4 (the first look and those of levels 5, 10, 15 and 20), by resource.</summary>
    public static Sprite Stand(ResourceKind kind, int look) => new($"stand_{kind.Word().ToLowerInvariant()}_{look}");

    public static readonly Sprite Shopper = new("shopper");             // a villager with a basket, seen from the front
    public static readonly Sprite LevelUpBurst = new("level_burst");    // a ring of golden sparkles
}
