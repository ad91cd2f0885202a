using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public UnlockBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public UnlockParts Build(LaneParts[] lanes, AreaParts areas, WorkshopParts workshop, MarketParts market, PurchaseButtonsParts purchases,
        UpgradePanelParts upgradePanel)
    {
        var locks = _parts.Locks;
        var newLane = _kit.Sound(locks.GameObject, Sounds.Win, 1.2f);
        var horse = _kit.Sound(locks.GameObject, Sounds.Horse, 1f);
        var worker = _kit.Sound(locks.GameObject, Sounds.Worker, 0.4f);
        locks.Attach(new LocksView
        {
            Hub = _parts.Hub,
            Upgrades = _parts.Upgrades,
            Missions = _parts.Missions,
            Carts = purchases.Carts,
            NewResSound = newLane,
            HorseSound = horse,
            ManSound = worker,
        });

        // Carts 2 to 4 cost what their fixed price labels say.
        locks.Cart2Cost = 10_000;
        locks.Cart3Cost = 100_000;
        locks.Cart4Cost = 1_000_000;

        var covers = new List<GameObject>();
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            if (Lane(lanes[i], areas.StoreIcons[i], market.StallIcons[i], workshop.Benches[i], purchases, upgradePanel.LaneReadouts[i]) is { } cover)
                covers.Add(cover);
        }
        Carts(purchases.Carts);
        return new UnlockParts(covers);
    }

    // A cart button buys its cart first; afterwards the same button buys the cart's levels. A cart not
    // bought yet keeps its capacity out of sight.
    private void Carts(Transport_Handler handler)
    {
        var locks = _parts.Locks;
        for (int number = 1; number <= 4; number++)
        {
            int n = number;
            var cart = handler.Cart(n);
            cart.Button.OnClick(() => locks.BuyCart(n));
            if (!cart.Unlocked) cart.MaxStorageText?.GameObject.SetActive(false);
        }
    }

    /// <param name="readouts">The lane's total level and worker countdown, which the upgrade panel added.</param>
    /// <returns>The cover of a locked lane; none for the Food lane, which opens bought.</returns>
    private GameObject? Lane(LaneParts built, Image storeIcon, Image stallIcon, Button bench, PurchaseButtonsParts purchases, GameObject[] readouts)
    {
        var kind = built.Kind;
        var lane = _parts.Locks.Lane(kind);
        var root = built.Root;
        int index = kind.Index();
        for (int slot = 0; slot < 5; slot++) lane.Workers[slot] = _parts.Workers[index * 5 + slot];

        lane.TitleText = built.SignText;
        lane.Station = built.Station.GameObject;
        lane.MarketButton = purchases.LaneButtons[index].Market;
        lane.StoreIcon = storeIcon;
        lane.StallIcon = stallIcon;
        lane.MarketStall = purchases.Market.Stall(kind).Stand;
        lane.StallSprite = lane.MarketStall?.Sprite;
        lane.CraftBench = bench;
        if (kind == ResourceKind.Food) return null;

        // What a locked lane keeps out of sight: its sign and icon, the station's readout, the level
        // and countdown readouts, the paths and resource points, then the upgrade buttons.
        lane.HidingDefault.Add(built.Sign.GameObject);
        lane.HidingDefault.Add(built.Icon.GameObject);
        lane.HidingDefault.AddRange(built.StationReadout);
        lane.HidingDefault.AddRange(readouts);
        foreach (var path in built.Paths) lane.HidingDefault.Add(path.GameObject);
        foreach (var point in built.ResourcePoints) lane.HidingDefault.Add(point.GameObject);
        foreach (var track in purchases.LaneButtons[index].Tracks) lane.HidingDefault.Add(track.GameObject);

        var unlockParts = purchases.Unlock(kind);
        var unlock = unlockParts.Button;
        lane.PurchaseButton = unlock;
        lane.CostText = unlockParts.Price;
        lane.FirstCostText = unlockParts.Caption;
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
        return cover;
    }

    /// <summary>A lane not bought yet: its pieces out of sight and a closed stall in the market.</summary>
    private static void LockedLook(LaneUnlock lane)
    {
        foreach (var obj in lane.HidingDefault) obj.SetActive(false);
        lane.TitleText?.GameObject.SetActive(false);
        lane.Station?.SetActive(false);
        lane.StoreIcon?.GameObject.SetActive(false);
        lane.StallIcon?.GameObject.SetActive(false);
        lane.MarketButton?.GameObject.SetActive(false);
        if (lane.CraftBench is not null) lane.CraftBench.Interactable = false;
        if (lane.MarketStall is not null) lane.MarketStall.Sprite = Art.StallClosed;
    }
}

/// <summary>What the unlock builder makes: the cover that darkens each locked lane after Food and carries its unlock button, the Food lane's first.</summary>
public sealed record UnlockParts(IReadOnlyList<GameObject> Covers);
