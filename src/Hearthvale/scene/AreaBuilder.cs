using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>Builds the grounds and titles of the areas above the lanes (throne room, market, crafting area, cart station) and the workshop store texts.</summary>
public sealed class AreaBuilder
{
    // Where an area's title and the throne stand, on the strip's middle column.
    private const float ThroneTitleY = 305f, ThroneY = 292f, WorkshopTitleY = 133f, CartTitleY = 69f;
    private static readonly Vector2 ThroneSize = new(14f, 16f);
    private static readonly Vector2 TitleBox = new(30f, 4f);

    // A store line under each bench: the lane's icon, then its stock to the right.
    private static readonly Vector2 StoreIconOffset = new(-3.1f, -6.4f), StoreTextOffset = new(1.6f, -6.4f);
    private static readonly Vector2 StoreIconSize = new(2.6f, 2.6f), StoreTextBox = new(6f, 2.8f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public AreaBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public AreaParts Build(GameObject strip)
    {
        var k = _kit;
        const float cx = VillageLayout.CameraX;

        var throne = k.Object("ThroneRoom", strip, Vector2.Zero);
        Band(throne, Art.ThroneRoom, VillageLayout.ThroneBottom, VillageLayout.ThroneTop);
        var seat = k.Picture("Throne", throne, new(cx, ThroneY), Art.Throne, ThroneSize, WorldLayer.Building);
        Title("ThroneTitle", throne, ThroneTitleY, "Throne Room");

        var market = k.Object("Market", strip, Vector2.Zero);
        Band(market, Art.MarketGround, VillageLayout.MarketBottom, VillageLayout.ThroneBottom);
        Title("MarketTitle", market, GoodsLayout.MarketTitleY, "Market");

        var crafting = k.Object("CraftingArea", strip, Vector2.Zero);
        var floor = Band(crafting, Art.CraftGround, VillageLayout.CraftingBottom, VillageLayout.MarketBottom);
        Title("CraftingTitle", crafting, WorkshopTitleY, "Workshop");
        var storeIcons = new Image[Resources.All.Count];
        var storeTexts = new TextLabel[Resources.All.Count];
        for (int i = 0; i < 8; i++)
        {
            var kind = Resources.All[i];
            var bench = new Vector2(GoodsLayout.BenchX(i), GoodsLayout.BenchY(i));
            storeIcons[i] = k.Picture("StoreIcon" + (i + 1), crafting, bench + StoreIconOffset, Art.Icon(kind.Word()), StoreIconSize, WorldLayer.Marking);
            storeTexts[i] = k.Text(kind.Word() + "StorageText", crafting, bench + StoreTextOffset, "0",
                TextStyles.StoreStock, StoreTextBox, WorldLayer.Overlay);
        }

        var carts = k.Object("CartStation", strip, Vector2.Zero);
        Band(carts, Art.CartDepot, VillageLayout.CartStationBottom, VillageLayout.CraftingBottom);
        Title("CartTitle", carts, CartTitleY, "Cart Station");

        return new AreaParts(throne, seat, market, crafting, floor, storeIcons, storeTexts, carts);
    }

    private GameObject Band(GameObject area, Sprite ground, float bottom, float top)
        => _kit.Picture("Ground", area, new(VillageLayout.CameraX, (top + bottom) / 2f), ground,
            new(VillageLayout.StripWidth, top - bottom), WorldLayer.Ground).GameObject;

    private void Title(string name, GameObject area, float y, string title)
        => _kit.Text(name, area, new(VillageLayout.CameraX, y), title, TextStyles.AreaTitle, TitleBox, WorldLayer.Marking);
}

/// <summary>
/// The areas above the lanes, which the goods chain, the challengers and the purchase buttons are
/// built into: the throne room with the king's seat, the market, the workshop with its floor (taps on
/// it speed up the station on show) and the store icons over its benches (Food … Diamond, hidden
/// while their lane is locked) with each store's figure, which its lane shows its store on, and the cart station.
/// </summary>
public sealed record AreaParts(GameObject Throne, Image ThroneSeat, GameObject Market, GameObject Workshop, GameObject WorkshopFloor,
    Image[] StoreIcons, TextLabel[] StoreTexts, GameObject CartStation);
