using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The eight market stalls' levels and prices. Sales, shoppers and the stall purchases arrive with
/// the market.
/// </summary>
public sealed class Selling : Component
{
    /// <summary>While set, the Food stall sends no shopper; the tutorial clears it.</summary>
    public bool TutorialPause = true;

    /// <summary>Cap of every stall level.</summary>
    public int MaxLevel = 50;

    /// <summary>The stalls, Food … Diamond.</summary>
    public readonly MarketStall[] Stalls = { new(), new(), new(), new(), new(), new(), new(), new() };

    public MarketStall Stall(ResourceKind kind) => Stalls[kind.Index()];

    /// <summary>Goods sold, all stalls together.</summary>
    public int StatSold;
}
