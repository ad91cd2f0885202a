using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the camera: the lane spots, the heights of the areas, the drag limits, the two sounds, and
/// the quick-jump row along the top of the bottom bar with its toggle button, and the alerts pinned
/// on the buttons of the areas they speak of.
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

    public NavigationParts Build(InterfaceParts ui, CartStationParts carts, ChallengeParts challenge)
    {
        var scrolling = _parts.Scrolling;
        var click = _kit.Sound(scrolling.GameObject, Sounds.Click);
        var locked = _kit.Sound(scrolling.GameObject, Sounds.Lock);

        // Each area's stop puts its pieces between the goals list, open after every start, and the
        // quick-jump row: the market and the workshop are looked at a little above their middles. The
        // throne room's stop is also the duel's view, whose end box keeps its Continue below the challenger:
        // the room from its foot to the clouds over it, so that with the bottom bar put away for a
        // challenge the screen's foot is the room's own floor.
        scrolling.THPosition = 290;
        scrolling.MarketPosition = 196;
        scrolling.CraftingPosition = 114;
        scrolling.TutorialThronePosition = 284;
        scrolling.CartPosition = (int)((VillageLayout.CartStationBottom + VillageLayout.CraftingBottom) / 2f);
        // The village has no port; the sea lies below the last lane.
        scrolling.PortPosition = (int)VillageLayout.LaneBottom(ResourceKind.Diamond);
        foreach (var kind in Resources.All)
            scrolling.LaneSpots[kind.Index()] = _kit.Object(kind.Word() + "Spot", _parts.LaneRoots[kind.Index()],
                new Vector2(VillageLayout.CameraX, VillageLayout.LaneSpot(kind)));
        scrolling.upperLimit = scrolling.THPosition;
        scrolling.lowerLimit = (int)VillageLayout.LaneSpot(ResourceKind.Diamond);

        var (row, toggle, panel, jumps) = QuickJumpPanel(ui.Root, scrolling);
        // A store with enough for crafting speaks of the workshop; a waiting challenger of the throne
        // room. A press on a badge reaches the button it stands on, which takes the view there.
        Pin(ui.Balances.Alert, jumps[(int)CameraArea.Craft]);
        Pin(challenge.Alert, jumps[(int)CameraArea.Throne]);
        scrolling.Attach(new ScrollingView
        {
            Hub = _parts.Hub,
            Tutorials = _parts.Tutorials,
            ClickSound = click,
            LockSound = locked,
            BottomBar = ui.BottomBar,
            Cart1 = carts.Carts[0].GameObject,
            Button = toggle,
            UpSprite = Art.ArrowUp,
            DownSprite = Art.ArrowDown,
            AllQJs = panel,
            QuickJumps = jumps,
        });
        return new NavigationParts(row);
    }

    private (GameObject Row, Image Toggle, GameObject Panel, QuickJumpButton[] Jumps) QuickJumpPanel(GameObject ui, Scrolling scrolling)
    {
        var k = _kit;
        var column = k.Object("QuickJumpRow", ui, Vector2.Zero);
        // The toggle keeps a plate of its own, so it sits on the frame with the row closed too.
        k.Picture("QuickJumpToggleBack", column, new(ToggleX, RowY), Art.Panel, new(ToggleX * 2f, PlateHeight), ScreenLayer.Plate,
            Ink.WithAlpha(0.55f)).RaycastTarget = true;
        var toggle = k.Picture("QuickJumpToggle", column, new(ToggleX, RowY), Art.ArrowDown, new(34f), ScreenLayer.OnPlateButton);
        toggle.GameObject.AddComponent(new Button()).OnClick(scrolling.ShowToggle);

        var panel = k.Object("QuickJumps", column, Vector2.Zero);
        float left = ToggleX * 2f, right = ui.World.Camera.ScreenSize.X;
        var back = k.Picture("QuickJumpBack", panel, new((left + right) / 2f, RowY), Art.Panel, new(right - left, PlateHeight), ScreenLayer.Plate,
            Ink.WithAlpha(0.55f));
        back.RaycastTarget = true;

        Action[] jumps =
        {
            scrolling.ToThroneRoom, scrolling.ToMarket, scrolling.ToCrafting, scrolling.ToCartStation,
            scrolling.Food, scrolling.Wood, scrolling.Stone, scrolling.Clay, scrolling.Herbs, scrolling.Coal, scrolling.Iron, scrolling.Diamond,
        };
        var entries = new QuickJumpButton[jumps.Length];
        for (int i = 0; i < jumps.Length; i++)
        {
            var area = (CameraArea)i;
            var image = k.Picture("QuickJump" + area, panel, new(FirstButtonX + ButtonStep * i, RowY), Art.QuickJumpOff, new(ButtonSize), ScreenLayer.OnPlate);
            image.GameObject.AddComponent(new Button()).OnClick(jumps[i]);
            k.Picture("Icon", image.GameObject, Vector2.Zero, AreaIcon(area), new(22f), ScreenLayer.OnPlateButton);
            entries[i] = new QuickJumpButton { Button = image, Off = Art.QuickJumpOff, On = Art.QuickJumpOn };
        }
        return (column, toggle, panel, entries);
    }

    private static void Pin(GameObject badge, QuickJumpButton on)
    {
        badge.SetParent(on.Button.GameObject);
        badge.LocalPosition = new Vector3(InterfaceLayout.BadgeAt, 0f);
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

/// <summary>What the navigation builder makes that the tutorial takes: the quick-jump row over the bottom bar, which it hides while it speaks.</summary>
public sealed record NavigationParts(GameObject QuickJumps);
