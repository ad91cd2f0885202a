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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public MarketBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build()
    {
        var k = _kit;
        var hub = _parts.Hub;
        var selling = hub.SellingScript;
        var market = k.World.FindIncludingInactive("Market")!;

        selling.gameManagementScript = hub;
        selling.CraftedGoodsScript = _parts.Crafting;
        selling.ResearchScript = _parts.Research;
        selling.MissionScript = _parts.Missions;
        selling.ClickSound = k.Sound(hub.GameObject, Sounds.Click);
        selling.SoldSound = k.Sound(hub.GameObject, Sounds.Coin, 0.4f);

        foreach (var kind in Resources.All) Stall(kind, market);
    }

    private void Stall(ResourceKind kind, GameObject market)
    {
        var k = _kit;
        var selling = _parts.Hub.SellingScript;
        var station = _parts.Crafting.Station(kind);
        int i = kind.Index();
        var stall = selling.Stall(kind);
        float x = GoodsLayout.StallX(i), y = GoodsLayout.StallY(i);

        stall.Stand = k.Picture("Stall" + (i + 1), market, x, y, GoodsArt.Stand(kind, 0), 11f, 11f, 3);
        for (int look = 0; look < stall.Stands.Length; look++) stall.Stands[look] = GoodsArt.Stand(kind, look);
        station.MarketStallo = stall.Stand.GameObject;
        var burst = k.Picture("LevelEffect", stall.Stand.GameObject, 0f, 0f, GoodsArt.LevelUpBurst, 13f, 13f, 9);
        stall.MarketLevelEffect = k.Animator(burst.GameObject, GoodsAnimations.LevelEffect());

        k.Picture("StallIcon" + (i + 1), market, x - 3f, y - 7.5f, Art.Icon(kind.Word()), 2.6f, 2.6f, 4);
        stall.CraftedCounter = station.CraftedCounter = k.Text(kind.Word() + "CraftedCounter", market, x + 0.6f, y - 7.5f, "0", 1.9f, 5f, 2.4f, 9,
            Color.White, TextAlign.Left, outline: true);
        k.Picture("ValueCoin", market, x - 3.4f, y + 7f, Art.CoinSmall, 1.6f, 1.6f, 7);
        stall.ValueText = k.Text(kind.Word() + "ValueText", market, x + 0.2f, y + 7f, "0", 1.7f, 6f, 2.2f, 9, Cream, TextAlign.Left, outline: true);
        stall.PurchasingAndLevel = k.Text(kind.Word() + "PurchasingAndLevel", market, x + 4.6f, y + 7f, "1", 1.5f, 3f, 2f, 9,
            Caption, outline: true);
        k.Picture("SaleBarBack", market, x, y - 9.6f, Art.BarBack, 9f, 0.9f, 7, Ink);
        stall.Bar = k.Picture(kind.Word() + "SaleBar", market, x, y - 9.6f, Art.BarFill, 8.6f, 0.6f, 8, Gold);
        stall.Bar.FillMethod = FillMethod.Horizontal;
        stall.Bar.FillAmount = 0f;

        var button = stall.SellingButton;
        button.OnClick(() => selling.Upgrade(kind));

        Shopper(kind, market, stall, x, y);
    }

    private void Shopper(ResourceKind kind, GameObject market, MarketStall stall, float x, float y)
    {
        var k = _kit;
        int i = kind.Index();
        string stallTag = kind == ResourceKind.Diamond ? "Diamonds" : kind.Word();
        float laneX = x + ShopperLaneOffset, counter = y - CounterDrop;

        var start = k.Object("ShopperStart" + kind.Word(), market, laneX, counter - WaitDistance, tag: "Start" + stallTag);
        k.Trigger(start, 1.4f, 1.4f);
        var end = k.Object("ShopperEnd" + kind.Word(), market, laneX, counter, tag: "End" + stallTag);
        k.Trigger(end, 1.4f, 1.4f);

        var obj = k.Object(kind.Word() + "Shopper1", market, laneX, counter - WaitDistance);
        k.Image(obj, GoodsArt.Shopper, 2.6f, 3.6f, 5);
        obj.AddComponent(new Body2D { IsKinematic = true });
        obj.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        k.Animator(obj, GoodsAnimations.Shopper());
        var shopper = obj.AddComponent(new ShopperMove
        {
            StartPoint = start,
            EndPoint = end,
            Sellingscript = _parts.Hub.SellingScript,
            CraftedGoodsScript = _parts.Crafting,
            ShopperNumber = i + 1,
        });
        stall.Shopper = obj;
        stall.ShopperScript = shopper;
    }
}
