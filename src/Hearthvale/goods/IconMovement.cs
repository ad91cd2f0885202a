using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// A flying icon made from a template: it moves toward its target by a fixed rule every frame and,
/// in the first frame it is closer than 0.1 units, applies its one effect and destroys itself.
/// Goods fly to a market stall or slide down to the market or to a workshop store; coins pay three
/// per player level; gems move from the gems in flight into the balance. The slide, coin and gem
/// steps are per frame, so their timing rests on the fixed 30 frames per second.
/// </summary>
public sealed class IconMovement : Component
{
    /// <summary>The icon code of a coin.</summary>
    public const int CoinCode = 10;

    /// <summary>Goods codes on a slide are 20 plus the resource number (21 … 28).</summary>
    public const int SlideCodeBase = 20;

    /// <summary>Slide 0 is the market slide; 1 … 4 are the carts' unloading slides.</summary>
    public const int MarketSlide = 0;

    /// <summary>Units a slide icon moves per frame at the waking <see cref="speedDropOff"/>.</summary>
    public const float SlideStepPerUnit = 0.5f;

    private const float ArrivalDistance = 0.1f;

    /// <summary>What the icon does; a new icon is a Food good flying to its stall (code 1).</summary>
    public IconMode Mode = IconMode.ToStall;

    /// <summary>The good a stall or slide icon carries.</summary>
    public ResourceKind Goods = ResourceKind.Food;

    // A code that names no flight, kept so the number reads back as it was written.
    private int _otherCode;

    /// <summary>
    /// The icon's number code (1 … 8 a good to its stall, 10 a coin, 20 + the resource number a
    /// good on a slide), read from and written to <see cref="Mode"/> and <see cref="Goods"/>.
    /// </summary>
    public int ResourceType
    {
        get => Mode switch
        {
            IconMode.ToStall => (int)Goods,
            IconMode.Coin => CoinCode,
            IconMode.OnSlide => SlideCodeBase + (int)Goods,
            _ => _otherCode,
        };
        set
        {
            _otherCode = 0;
            if (value is >= (int)ResourceKind.Food and <= (int)ResourceKind.Diamond) SetCode(IconMode.ToStall, (ResourceKind)value);
            else if (value == CoinCode) SetCode(IconMode.Coin);
            else if (value - SlideCodeBase is >= (int)ResourceKind.Food and <= (int)ResourceKind.Diamond)
                SetCode(IconMode.OnSlide, (ResourceKind)(value - SlideCodeBase));
            else
            {
                SetCode(IconMode.None);
                _otherCode = value;
            }
        }
    }

    /// <summary>Sets what the icon does and the good it carries (the good stays for a coin or no flight).</summary>
    public void SetCode(IconMode mode, ResourceKind? goods = null)
    {
        Mode = mode;
        if (goods is { } kind) Goods = kind;
    }

    /// <summary>The managers an arrival pays into; the template carries them, so every copy has them from the start.</summary>
    public required Crafting Crafting;
    public required GameManagement Hub;
    public required Transport_Handler Carts;
    public required Upgrades Upgrades;

    /// <summary>For codes 1 … 8: the station's icon start point (<c>CraftingXxxPlace</c>), copied at wake.</summary>
    public Vector2 CraftingPlace;

    /// <summary>For codes 1 … 8: the stall position (<c>XxxMarketStall</c>), copied at wake.</summary>
    public Vector2 MarketStall;

    /// <summary>For codes 1 … 8: the stall object against which arrival is measured (<c>XxxMarketStallo</c>).</summary>
    public GameObject? MarketStand;

    public Vector2 OriginV2;
    public Vector2 TargetV2;
    public GameObject? MainUITarget;

    public int speed = 14;
    public float speedDropOff = 1;

    /// <summary>The end of the market slide.</summary>
    public GameObject? SlideEndObj;

    /// <summary>The ends of the four cart slides (<c>SlideEndObj1</c> … <c>SlideEndObj4</c>).</summary>
    public readonly GameObject?[] SlideEnds = new GameObject?[4];

    public bool Slides;
    public int Slide = 1;
    public GameObject? UIGem;
    public bool GemTransfer;

    /// <summary>
    /// Goods a cart-slide icon credits on arrival; 0 means one batch of the cart's level at that
    /// moment. A tap-unload sets what the icon took from the load.
    /// </summary>
    public int GoodsCarried;

    // Icons come and go many times a minute; a finished one is set back and flies again.
    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (IconMovement)template;
        Mode = t.Mode;
        Goods = t.Goods;
        _otherCode = t._otherCode;
        Crafting = t.Crafting;
        Hub = t.Hub;
        Carts = t.Carts;
        Upgrades = t.Upgrades;
        CraftingPlace = t.CraftingPlace;
        MarketStall = t.MarketStall;
        MarketStand = t.MarketStand;
        OriginV2 = t.OriginV2;
        TargetV2 = t.TargetV2;
        MainUITarget = t.MainUITarget;
        speed = t.speed;
        speedDropOff = t.speedDropOff;
        SlideEndObj = t.SlideEndObj;
        // The slide ends are the template's own table, shared by every copy made from it.
        Slides = t.Slides;
        Slide = t.Slide;
        UIGem = t.UIGem;
        GemTransfer = t.GemTransfer;
        GoodsCarried = t.GoodsCarried;
    }

    protected internal override void Awake()
    {
        speedDropOff = 1.01f;
        if (Mode == IconMode.ToStall)
        {
            var station = Crafting.Station(Goods);
            CraftingPlace = station.CraftingPlace;
            MarketStall = station.MarketStall;
            MarketStand = station.MarketStand;
        }
        else if (Mode == IconMode.Coin)
        {
            OriginV2 = Hub.OriginV2;
            TargetV2 = Hub.TargetV2;
            MainUITarget = Hub.Balances.MainUITarget;
        }
    }

    /// <summary>Sets the end of cart slide N (1 … 4).</summary>
    public void SetCartSlideEnd(int slide, GameObject? end)
    {
        if (slide is >= 1 and <= 4) SlideEnds[slide - 1] = end;
    }

    protected internal override void Update()
    {
        if (Mode == IconMode.ToStall) FlyToStall();
        if (Mode == IconMode.Coin) FlyCoin();
        if (GemTransfer) FlyGem();
        if (Slides) SlideDown();
    }

    private void FlyToStall()
    {
        if (!MoveToward(MarketStall, speed * Time.DeltaTime) || MarketStand is null) return;
        if (!Near(MarketStand)) return;
        Crafting.Crafted(Goods);
        World.Destroy(GameObject);
    }

    private void FlyCoin()
    {
        if (!MoveToward(TargetV2, speed / 5) || MainUITarget is null) return;
        if (!Near(MainUITarget)) return;
        Hub.Economy.Credit(Hub.Level * 3);
        World.Destroy(GameObject);
    }

    private void FlyGem()
    {
        if (UIGem is null || GameObject.IsDestroyed) return;
        // The camera never turns, so the gem counter's own position is the target.
        var p = UIGem.Position;
        var target = new Vector2(p.X, p.Y);
        MoveToward(target, speed / 22);
        if (Vector2.Distance(Here, target) >= ArrivalDistance) return;
        Hub.CreditGemsInFlight(Upgrades.GemsAwardedOnMilestone);
        World.Destroy(GameObject);
    }

    private void SlideDown()
    {
        var end = Slide == MarketSlide ? SlideEndObj : Slide is >= 1 and <= 4 ? SlideEnds[Slide - 1] : null;
        if (end is null) return;
        // The slide's end stands still while the icon moves: read once for the step and the arrival.
        var p = end.Position;
        var target = new Vector2(p.X, p.Y);
        if (!MoveToward(target, speedDropOff * SlideStepPerUnit) || !Near(target)) return;

        if (Mode != IconMode.OnSlide) return; // any other code stays at the end of its slide
        var kind = Goods;
        if (Slide == MarketSlide) Crafting.Crafted(kind);
        else
        {
            int goods = GoodsCarried > 0 ? GoodsCarried : Transport_Handler.BatchFor(Carts.Purchases[Slide - 1].Level);
            Hub.Lane(kind).Storage += goods;
            Hub.StorageTxtUp();
        }
        World.Destroy(GameObject);
    }

    private Vector2 Here
    {
        get
        {
            var p = GameObject.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    private bool Near(GameObject target)
    {
        var t = target.Position;
        return Near(new Vector2(t.X, t.Y));
    }

    private bool Near(Vector2 target) => Vector2.Distance(Here, target) < ArrivalDistance;

    /// <summary>One step toward a target; false once the icon is already destroyed.</summary>
    private bool MoveToward(Vector2 target, float step)
    {
        if (GameObject.IsDestroyed) return false;
        var p = GameObject.PositionWithin(out var parentPlace, out var parentScale);
        GameObject.MoveWithin(new Vector3(Motion.MoveTowards(new Vector2(p.X, p.Y), target, step), 0f), parentPlace, parentScale);
        return true;
    }
}
