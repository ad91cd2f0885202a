using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the lane and cart purchases: for every lane what its purchase reveals (station, sign, paths,
/// resource points, upgrade buttons, countdown, workshop and stall pieces), the dim cover with the
/// unlock button over a locked lane and the padlock barricade its first unlock removes; the sounds
/// and the workers that arrive by total level. Runs
/// after the lanes, the areas, the purchase buttons and the upgrade panel are built.
/// </summary>
public sealed class UnlockBuilder
{
    private static readonly Color Shade = Color.FromHex("#1d2a17").WithAlpha(0.38f);
    private static readonly Color NotYet = Color.FromBytes(150, 150, 150);

    /// <summary>The padlocked barricade across a locked lane's station.</summary>
    private static readonly Vector2 BarricadeSize = new(14f, 12f);

    // Lane pieces a locked lane keeps out of sight, by their names in the lane.
    private static readonly string[] HiddenPieces =
    {
        "Sign", "Icon", "StationBarBack", "StationBar", "StationText", "StationMaxText",
        "TotalLevelText", "TotalLevelBarBack", "TotalLevelBar", "WorkerUnlockTextBack", "WorkerUnlockCDTxt", "WorkerUnlockBar",
        "Path1", "Path2", "Path3", "Path4", "Path5",
        "ResourcePoint1", "ResourcePoint2", "ResourcePoint3", "ResourcePoint4", "ResourcePoint5",
    };

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public UnlockBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build()
    {
        var locks = _parts.Locks;
        var hub = _parts.Hub;
        locks.GMScript = hub;
        locks.UpgradeScript = _parts.Upgrades;
        locks.MissionScript = _parts.Missions;
        locks.TransportHandleScript = hub.Transport_Handler;
        locks.NewResSound = _kit.Sound(locks.GameObject, Sounds.Win, 1.2f);
        locks.HorseSound = _kit.Sound(locks.GameObject, Sounds.Horse, 1f);
        locks.ManSound = _kit.Sound(locks.GameObject, Sounds.Worker, 0.4f);

        // Carts 2 to 4 cost what their fixed price labels say.
        locks.Cart2Cost = 10_000;
        locks.Cart3Cost = 100_000;
        locks.Cart4Cost = 1_000_000;

        foreach (var kind in Resources.All) Lane(kind);
        Carts();
    }

    // A cart button buys its cart first; afterwards the same button buys the cart's levels. A cart not
    // bought yet keeps its capacity out of sight.
    private void Carts()
    {
        var locks = _parts.Locks;
        var handler = _parts.Hub.Transport_Handler;
        for (int number = 1; number <= 4; number++)
        {
            int n = number;
            var cart = handler.Cart(n);
            cart.Button.OnClick(() => locks.BuyCart(n));
            if (!cart.Unlocked) cart.MaxStorageText?.GameObject.SetActive(false);
        }
    }

    private void Lane(ResourceKind kind)
    {
        var lane = _parts.Locks.Lane(kind);
        var root = _parts.LaneRoots[kind.Index()];
        var hub = _parts.Hub;
        int index = kind.Index();
        for (int slot = 0; slot < 5; slot++) lane.Workers[slot] = _parts.Workers[index * 5 + slot];

        lane.TitleText = root.FindChild("SignText")?.GetComponent<TextLabel>();
        lane.Station = root.FindChild("Station" + kind.Word());
        lane.MarketButton = hub.PurchaseButtons[index].Market;
        lane.CraftStuff = Find("StoreIcon" + (index + 1))?.GetComponent<Image>();
        lane.MarketStuff = Find("StallIcon" + (index + 1))?.GetComponent<Image>();
        lane.MarketStall = hub.SellingScript.Stall(kind).Stand;
        lane.StallSprite = lane.MarketStall?.Sprite;
        lane.CraftBench = Find("Crafting" + kind.Word() + "Station")?.GetComponent<Button>();
        if (kind == ResourceKind.Food) return;

        foreach (var name in HiddenPieces)
            if (root.FindChild(name) is { } piece) lane.HidingDefault.Add(piece);
        foreach (var track in hub.PurchaseButtons[index].Tracks) lane.HidingDefault.Add(track.GameObject);

        var unlock = hub.PurchaseButtons[index].Unlock!;
        lane.CostText = unlock.GameObject.FindChild(kind.Word() + "CostText")?.GetComponent<TextLabel>();
        lane.FirstCostText = unlock.GameObject.FindChild(kind.Word() + "1stCostText")?.GetComponent<TextLabel>();
        if (kind != ResourceKind.Wood)
        {
            lane.UnlockButton = unlock.GetComponent<Image>();
            lane.UnlockButton!.Color = NotYet;
        }

        // The cover darkens the locked lane and carries its unlock button.
        float top = VillageLayout.LaneTop(kind), bottom = VillageLayout.LaneBottom(kind);
        float middle = (top + bottom) / 2f;
        var cover = _kit.Object(kind.Word() + "Lock", root, Vector2.Zero);
        _kit.Picture("Shade", cover, new(VillageLayout.CameraX, middle), Art.White, new(VillageLayout.StripWidth, top - bottom - 1.2f), WorldLayer.LaneShade, Shade);
        unlock.GameObject.SetParent(cover);
        lane.Lock = cover;
        lane.LockObject = _kit.Picture("Lock" + kind.Word(), root, new(VillageLayout.StationX, middle), Art.Barricade, BarricadeSize, WorldLayer.Marking).GameObject;

        LockedLook(lane);
    }

    /// <summary>A lane not bought yet: its pieces out of sight and a closed stall in the market.</summary>
    private static void LockedLook(LaneUnlock lane)
    {
        foreach (var obj in lane.HidingDefault) obj.SetActive(false);
        lane.TitleText?.GameObject.SetActive(false);
        lane.Station?.SetActive(false);
        lane.CraftStuff?.GameObject.SetActive(false);
        lane.MarketStuff?.GameObject.SetActive(false);
        lane.MarketButton?.GameObject.SetActive(false);
        if (lane.CraftBench is not null) lane.CraftBench.Interactable = false;
        if (lane.MarketStall is not null) lane.MarketStall.Sprite = Art.StallClosed;
    }

    private GameObject? Find(string name) => _kit.World.FindIncludingInactive(name);
}
