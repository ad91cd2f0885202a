using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// One market stall: its level and price, the multiplier (goods taken and paid per sale), the sale
/// time and timer, its one shopper and the scene parts it draws on.
/// </summary>
public sealed class MarketStall
{
    /// <summary>The sale timer while no sale runs.</summary>
    public const float Idle = -1;

    /// <summary>The sale time in seconds and the price of the second level, of a stall not yet levelled.</summary>
    public const float StartShopSpeed = 10, StartUpgradeCost = 100;

    /// <summary>Shows the multiplier.</summary>
    public required TextLabel PurchasingAndLevel;

    /// <summary>Goods taken and paid per sale; the shopper leaves when the stock reaches it.</summary>
    public int Multiplier = 1;

    /// <summary>The sale time in seconds (the timer runs from 1 up to it).</summary>
    public float ShopSpeed = StartShopSpeed;

    /// <summary>The sale time before market levels and research.</summary>
    public float BaseShopSpeed = StartShopSpeed;

    /// <summary>The sale timer in seconds; <see cref="Idle"/> while no sale runs.</summary>
    public float TimeLeftShop = Idle;

    /// <summary>The stall's stock text, which the crafting writes too as goods arrive.</summary>
    public required TextLabel CraftedCounter;

    /// <summary>Coins for the next stall level; always a whole number.</summary>
    public float UpgradeCost = StartUpgradeCost;

    /// <summary>The price, or "-" at the cap.</summary>
    public required TextLabel UpgradeCostText;

    /// <summary>The shopper is out: sent and not yet back at its start point.</summary>
    public bool ShopperMoving;

    /// <summary>The sale timer runs (set by the shopper's arrival).</summary>
    public bool Selling;

    /// <summary>The sale progress bar.</summary>
    public required Image Bar;

    /// <summary>The stall level, 1 … <see cref="Goods.Selling.MaxLevel"/>.</summary>
    public int Level = 1;

    /// <summary>The stall's one shopper and its component.</summary>
    public required GameObject Shopper;
    public required ShopperMove ShopperMove;

    /// <summary>What one sale pays.</summary>
    public required TextLabel ValueText;

    /// <summary>The stall's upgrade button; the hub holds the same button.</summary>
    public required Button SellingButton;

    /// <summary>Speed steps applied to the sale time.</summary>
    public int MarketLevel = 1;

    /// <summary>The level-up effect (<see cref="LevelEffectAnimation"/>), the stand picture and its looks; entries 1 … 4 are the looks of levels 5, 10, 15 and 20.</summary>
    public Animator? MarketLevelEffect;
    public required Image Stand;
    public readonly Sprite?[] Stands = new Sprite?[5];

    /// <summary>Coins per good at item grade 1.</summary>
    public int BaseValue;
}
