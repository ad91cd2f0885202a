using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The purchase state of one cart: bought or not, its level and the price of the next level.</summary>
public sealed class CartPurchase
{
    /// <summary>The cart's buy-and-upgrade button; the hub holds the same button.</summary>
    public required Button Button;

    /// <summary>The cart is bought.</summary>
    public bool Unlocked;

    /// <summary>The cart level, 1 … 100 once bought.</summary>
    public float Level;

    /// <summary>Coins for the next cart level; always a whole number.</summary>
    public float UpgradeCost = 50;

    /// <summary>The upgrade price, or "-" at the top level.</summary>
    public required TextLabel CostText;

    /// <summary>The level, or "Purchase" while the cart is not bought.</summary>
    public required TextLabel LevelText;

    /// <summary>The level bar, level / 100.</summary>
    public required Image Bar;

    /// <summary>"MS: " and the cart's capacity, in the upgrade panel (<c>MaxStorage1</c> … <c>MaxStorage4</c>).</summary>
    public required TextLabel MaxStorageText;
}
