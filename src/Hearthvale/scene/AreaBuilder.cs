using Hearthvale.Core;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>Builds the grounds and titles of the areas above the lanes (throne room, market, crafting area, cart station) and the workshop store texts.</summary>
public sealed class AreaBuilder
{
    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public AreaBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject strip)
    {
        var k = _kit;
        const float cx = VillageLayout.CameraX;

        var throne = k.Object("ThroneRoom", strip, 0f, 0f);
        Band(throne, Art.ThroneRoom, VillageLayout.ThroneBottom, VillageLayout.ThroneTop);
        k.Picture("Throne", throne, cx, 292f, Art.Throne, 14f, 16f, 3);
        k.Text("ThroneTitle", throne, cx, 312f, "Throne Room", 3.4f, 30f, 4f, 4, Cream, outline: true);

        var market = k.Object("Market", strip, 0f, 0f);
        Band(market, Art.MarketGround, VillageLayout.MarketBottom, VillageLayout.ThroneBottom);
        k.Text("MarketTitle", market, cx, 234f, "Market", 3.4f, 30f, 4f, 4, Cream, outline: true);

        var crafting = k.Object("CraftingArea", strip, 0f, 0f);
        Band(crafting, Art.CraftGround, VillageLayout.CraftingBottom, VillageLayout.MarketBottom);
        k.Text("CraftingTitle", crafting, cx, 134f, "Workshop", 3.4f, 30f, 4f, 4, Cream, outline: true);
        for (int i = 0; i < 8; i++)
        {
            var kind = Resources.All[i];
            float x = GoodsLayout.BenchX(i), y = GoodsLayout.BenchY(i);
            k.Picture("StoreIcon" + (i + 1), crafting, x - 2.6f, y - 6.4f, Art.Icon(kind.Word()), 2.6f, 2.6f, 4);
            _parts.Hub.Lane(kind).StorageText = k.Text(kind.Word() + "StorageText", crafting, x + 1.6f, y - 6.4f, "0", 2.2f, 6f, 2.8f, 9,
                Color.White, TextAlign.Left, outline: true);
        }

        var carts = k.Object("CartStation", strip, 0f, 0f);
        Band(carts, Art.CartDepot, VillageLayout.CartStationBottom, VillageLayout.CraftingBottom);
        k.Text("CartTitle", carts, cx, 69f, "Cart Station", 3.4f, 30f, 4f, 4, Cream, outline: true);
    }

    private void Band(GameObject area, Sprite ground, float bottom, float top)
        => _kit.Picture("Ground", area, VillageLayout.CameraX, (top + bottom) / 2f, ground, VillageLayout.StripWidth, top - bottom, 0);
}
