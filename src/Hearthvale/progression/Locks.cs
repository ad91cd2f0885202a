using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The one-time purchases of lanes and carts and the arrival of each lane's workers. The purchases
/// come with the unlock panel; the scene opens the Food lane with its first worker meanwhile.
/// </summary>
public sealed class Locks : Component
{
    /// <summary>Each lane's worker look, 1 at a new game.</summary>
    public readonly int[] WorkerLevel = { 1, 1, 1, 1, 1, 1, 1, 1 };

    /// <summary>Coin prices of the lane unlocks, Food … Diamond.</summary>
    public readonly int[] UnlockCost = { 0, 10_000, 50_000, 140_000, 250_000, 500_000, 1_000_000, 3_000_000 };

    /// <summary>Coin prices of carts 1 … 4.</summary>
    public readonly float[] CartCost = { 5, 5_000, 50_000, 500_000 };

    /// <summary>The reveal pass over the lanes' worker slots.</summary>
    public void WorkerUnlock() { }

    /// <summary>Buys the first cart when the balance covers it; the cart purchase arrives with the unlock panel.</summary>
    public void BuyCart1() { }
}
