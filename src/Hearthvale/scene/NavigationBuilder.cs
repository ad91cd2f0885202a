using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the camera: the lane spots, the heights of the areas, the drag limits, the two sounds, and
/// the quick-jump row along the top of the bottom bar with its toggle button.
/// </summary>
public sealed class NavigationBuilder
{
    // The quick-jump row, in screen pixels, on a plate just over the bottom bar: the toggle at the left
    // end, then one round button per area from the throne room to the Diamond lane. A row there is
    // part of the interface's frame: the village's buttons and carts scroll under it and stay
    // reachable above it, where a column down one edge would hide the cart road for good.
    private const float RowY = 104f, PlateHeight = 46f, ToggleX = 22f, FirstButtonX = 66f, ButtonStep = 40f, ButtonSize = 36f;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public NavigationBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var scrolling = _parts.Scrolling;
        scrolling.GMScript = _parts.Hub;
        scrolling.TutScript = _parts.Tutorials;
        scrolling.ClickSound = _kit.Sound(scrolling.GameObject, Sounds.Click);
        scrolling.LockSound = _kit.Sound(scrolling.GameObject, Sounds.Lock);
        scrolling.BottomBar = ui.FindChild("BottomBar") ?? throw new InvalidOperationException("The interface has no bottom bar.");

        scrolling.THPosition = 280;
        scrolling.MarketPosition = (int)((VillageLayout.MarketBottom + VillageLayout.ThroneBottom) / 2f);
        scrolling.CraftingPosition = (int)((VillageLayout.CraftingBottom + VillageLayout.MarketBottom) / 2f);
        scrolling.CartPosition = (int)((VillageLayout.CartStationBottom + VillageLayout.CraftingBottom) / 2f);
        // The village has no port; the sea lies below the last lane.
        scrolling.PortPosition = (int)VillageLayout.LaneBottom(ResourceKind.Diamond);
        foreach (var kind in Resources.All)
            scrolling.LaneSpots[kind.Index()] = _kit.Object(kind.Word() + "Spot", _parts.LaneRoots[kind.Index()],
                VillageLayout.CameraX, VillageLayout.LaneSpot(kind));
        scrolling.upperLimit = scrolling.THPosition;
        scrolling.lowerLimit = (int)VillageLayout.LaneSpot(ResourceKind.Diamond);

        scrolling.Cart1 = _kit.World.FindIncludingInactive("Cart1")
            ?? _kit.World.FindIncludingInactive("CartBay1")
            ?? throw new InvalidOperationException("The cart station has no first cart.");

        QuickJumpPanel(ui, scrolling);
    }

    private void QuickJumpPanel(GameObject ui, Scrolling scrolling)
    {
        var k = _kit;
        var column = k.Object("QuickJumpRow", ui, 0f, 0f);
        // The toggle keeps a plate of its own, so it sits on the frame with the row closed too.
        k.Picture("QuickJumpToggleBack", column, ToggleX, RowY, Art.Panel, ToggleX * 2f, PlateHeight, 4,
            Ink.WithAlpha(0.55f)).RaycastTarget = true;
        var toggle = k.Picture("QuickJumpToggle", column, ToggleX, RowY, Art.ArrowDown, 34f, 34f, 6);
        toggle.GameObject.AddComponent(new Button()).OnClick(scrolling.ShowToggle);
        scrolling.Button = toggle;
        scrolling.UpSprite = Art.ArrowUp;
        scrolling.DownSprite = Art.ArrowDown;

        var panel = k.Object("QuickJumps", column, 0f, 0f);
        scrolling.AllQJs = panel;
        float left = ToggleX * 2f, right = ui.World.Camera.ScreenSize.X;
        var back = k.Picture("QuickJumpBack", panel, (left + right) / 2f, RowY, Art.Panel, right - left, PlateHeight, 4,
            Ink.WithAlpha(0.55f));
        back.RaycastTarget = true;

        Action[] jumps =
        {
            scrolling.ToThroneRoom, scrolling.ToMarket, scrolling.ToCrafting, scrolling.ToCartStation,
            scrolling.Food, scrolling.Wood, scrolling.Stone, scrolling.Clay, scrolling.Herbs, scrolling.Coal, scrolling.Iron, scrolling.Diamond,
        };
        for (int i = 0; i < jumps.Length; i++)
        {
            var area = (CameraArea)i;
            var image = k.Picture("QuickJump" + area, panel, FirstButtonX + ButtonStep * i, RowY, Art.QuickJumpOff, ButtonSize, ButtonSize, 5);
            image.GameObject.AddComponent(new Button()).OnClick(jumps[i]);
            k.Picture("Icon", image.GameObject, 0f, 0f, AreaIcon(area), 22f, 22f, 6);
            var entry = scrolling.QuickJumps[i];
            entry.Button = image;
            entry.Off = Art.QuickJumpOff;
            entry.On = Art.QuickJumpOn;
        }
    }

    private static Sprite AreaIcon(CameraArea area) => area switch
    {
        CameraArea.Throne => Art.Throne,
        CameraArea.Market => Art.Stall,
        CameraArea.Craft => Art.Workbench,
        CameraArea.CartStation => Art.Cart,
        _ => Art.Icon(Resources.All[area - CameraArea.Food].Word()),
    };
}
