using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The four carts' purchase state: bought flags, levels and upgrade prices. The carts' motion, the
/// bonus tap tiers and the level purchases arrive with the cart station.
/// </summary>
public sealed class Transport_Handler : Component
{
    /// <summary>The top cart level.</summary>
    public const int MaxCartLevel = 100;

    /// <summary>Carts 1 … 4 (index 0 … 3).</summary>
    public readonly CartPurchase[] Carts = { new(), new(), new(), new() };

    public CartPurchase Cart(int number) => Carts[number - 1];
}
