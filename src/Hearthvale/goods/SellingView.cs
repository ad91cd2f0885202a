using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Goods;

/// <summary>
/// What the stalls work with: the managers a sale pays into and reads from, and the market's two
/// sounds, all set where the market is built, so a piece left out is a build error.
/// </summary>
public sealed class SellingView
{
    public required GameManagement Hub { get; init; }
    public required Crafting Crafting { get; init; }
    public required Research Research { get; init; }
    public required Missions Missions { get; init; }

    /// <summary>The stalls, Food … Diamond, each made with its stand's pieces and its shopper.</summary>
    public required MarketStall[] Stalls { get; init; }

    /// <summary>A stall level bought, and a sale paid.</summary>
    public required SoundSource ClickSound { get; init; }
    public required SoundSource SoldSound { get; init; }
}
