using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the market: eight stalls with their stands, stock, price and multiplier texts and sale bars,
/// and one shopper per stall who walks up a lane of its own beside the stall's button, between a
/// start trigger and a trigger at the counter that no other shopper crosses.
/// </summary>
public sealed class MarketBuilder
{

    /// <summary>A shopper walks this far right of its stall's centre, clear of the stall's button.</summary>
    public const float ShopperLaneOffset = 4f;

    /// <summary>Where a shopper stands at its stall, below the stall's centre.</summary>
    public const float CounterDrop = 6f;

    /// <summary>How far below the counter a shopper waits.</summary>
    public const float WaitDistance = 20f;

    // A stall's pieces, from its centre: the stock line under it, the price line over it, the sale bar at its foot.
    private static readonly Vector2 StallSize = new(11f, 11f), BurstSize = new(13f, 13f);
    private static readonly Vector2 StockIconAt = new(-3.6f, -7.5f), StockIconSize = new(2.6f, 2.6f);
    private static readonly Vector2 StockAt = new(0.6f, -7.5f), StockBox = new(5f, 2.4f);
    private static readonly Vector2 PriceCoinAt = new(-3.9f, 7f), PriceCoinSize = new(1.6f, 1.6f);
    private static readonly Vector2 PriceAt = new(0.2f, 7f), PriceBox = new(6f, 2.2f);
    private static readonly Vector2 LevelAt = new(4.6f, 7f), LevelBox = new(3f, 2f);
    private static readonly Vector2 SaleBarAt = new(0f, -9.6f), SaleBarBack = new(9f, 0.9f), SaleBarFill = new(8.6f, 0.6f);

    // A shopper and the two triggers of its lane.
    private static readonly Vector2 ShopperSize = new(2.6f, 3.6f), ShopperBody = new(1f, 1f), ShopperTrigger = new(1.4f, 1.4f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public MarketBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public MarketParts Build(AreaParts areas, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var selling = purchases.Market;
        var market = areas.Market;

        var click = k.Sound(hub.GameObject, Sounds.Click);
        var sold = k.Sound(hub.GameObject, Sounds.Coin, 0.4f);

        var icons = new Image[Resources.All.Count];
        var stalls = new MarketStall[Resources.All.Count];
        foreach (var kind in Resources.All) (icons[kind.Index()], stalls[kind.Index()]) = Stall(selling, kind, market, purchases);
        selling.Attach(new SellingView
        {
            Hub = hub,
            Crafting = _parts.Crafting,
            Research = _parts.Research,
            Missions = _parts.Missions,
            Stalls = stalls,
            ClickSound = click,
            SoldSound = sold,
        });
        return new MarketParts(icons);
    }

    private (Image Icon, MarketStall Stall) Stall(Selling selling, ResourceKind kind, GameObject market, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var station = _parts.Crafting.Station(kind);
        int i = kind.Index();
        var at = new Vector2(GoodsLayout.StallX(i), GoodsLayout.StallY(i));

        var stand = k.Picture("Stall" + (i + 1), market, at, GoodsArt.Stand(kind, 0), StallSize, WorldLayer.Building);
        station.MarketStand = stand.GameObject;
        var burst = k.Picture("LevelEffect", stand.GameObject, Vector2.Zero, GoodsArt.LevelUpBurst, BurstSize, WorldLayer.Overlay);
        var effect = k.Animator(burst.GameObject, LevelEffectAnimation.Controller());

        var icon = k.Picture("StallIcon" + (i + 1), market, at + StockIconAt, Art.Icon(kind.Word()), StockIconSize, WorldLayer.Marking);
        var stock = k.Text(kind.Word() + "CraftedCounter", market, at + StockAt, "0",
            TextStyles.StallStock, StockBox, WorldLayer.Overlay);
        k.Picture("ValueCoin", market, at + PriceCoinAt, Art.CoinSmall, PriceCoinSize, WorldLayer.OnProp);
        var value = k.Text(kind.Word() + "ValueText", market, at + PriceAt, "0", TextStyles.StallPrice, PriceBox, WorldLayer.Overlay);
        var multiplier = k.Text(kind.Word() + "PurchasingAndLevel", market, at + LevelAt, "1", TextStyles.StallLevel, LevelBox,
            WorldLayer.Overlay);
        k.Picture("SaleBarBack", market, at + SaleBarAt, Art.BarBack, SaleBarBack, WorldLayer.OnProp, Ink);
        var bar = k.Picture(kind.Word() + "SaleBar", market, at + SaleBarAt, Art.BarFill, SaleBarFill, WorldLayer.Fill, Gold);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;

        var button = purchases.LaneButtons[i].Market;
        button.OnClick(() => selling.Upgrade(kind));

        var (figure, shopper) = Shopper(selling, kind, market, at.X, at.Y);
        var stall = new MarketStall
        {
            BaseValue = Selling.BaseValues[i],
            Stand = stand,
            MarketLevelEffect = effect,
            CraftedCounter = stock,
            ValueText = value,
            PurchasingAndLevel = multiplier,
            Bar = bar,
            UpgradeCostText = purchases.StallPrices[i],
            SellingButton = button,
            Shopper = figure,
            ShopperMove = shopper,
        };
        for (int look = 0; look < stall.Stands.Length; look++) stall.Stands[look] = GoodsArt.Stand(kind, look);
        return (icon, stall);
    }

    private (GameObject Figure, ShopperMove Shopper) Shopper(Selling selling, ResourceKind kind, GameObject market, float x, float y)
    {
        var k = _kit;
        int i = kind.Index();
        float laneX = x + ShopperLaneOffset, counter = y - CounterDrop;

        var waiting = new Vector2(laneX, counter - WaitDistance);
        var start = k.Object("ShopperStart" + kind.Word(), market, waiting);
        k.Trigger(start, ShopperTrigger, new ShopperWaitMark(kind));
        var end = k.Object("ShopperEnd" + kind.Word(), market, new Vector2(laneX, counter));
        k.Trigger(end, ShopperTrigger, new StallCounterMark(kind));

        var obj = k.Object(kind.Word() + "Shopper1", market, waiting);
        k.Image(obj, GoodsArt.Shopper, ShopperSize, WorldLayer.Figure);
        obj.AddComponent(new Body2D { IsKinematic = true });
        obj.AddComponent(new Collider2D { Size = ShopperBody });
        var walking = k.Animator(obj, ShopperAnimation.Controller());
        var shopper = obj.AddComponent(new ShopperMove
        {
            Animator = walking,
            StartPoint = start,
            EndPoint = end,
            Market = selling,
            Crafting = _parts.Crafting,
            ShopperNumber = i + 1,
        });
        return (obj, shopper);
    }
}

/// <summary>What the market builder makes that others take: the goods icon on each stall (Food … Diamond), hidden while its lane is locked.</summary>
public sealed record MarketParts(Image[] StallIcons);
