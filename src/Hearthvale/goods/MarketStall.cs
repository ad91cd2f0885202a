using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The purchase state of one market stall: its level and the price of the next level.</summary>
public sealed class MarketStall
{
    /// <summary>The stall level, 1 … <see cref="Selling.MaxLevel"/>.</summary>
    public int Level = 1;

    /// <summary>Coins for the next stall level; always a whole number.</summary>
    public float UpgradeCost = 100;

    /// <summary>The price, or "-" at the cap.</summary>
    public TextLabel UpgradeCostText = null!;

    /// <summary>The stall's upgrade button; the hub holds the same button.</summary>
    public Button SellingButton = null!;
}
