using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core;

/// <summary>
/// What the hub's affordability passes work with: the rooms that sell for coins, each lighting its own
/// buttons, and the hub's own reference to every purchase button, which names the same button as its
/// owner's. All set once the purchase buttons exist, so a piece left out is a build error.
/// </summary>
public sealed class AffordabilityView
{
    public required Upgrades Upgrades { get; init; }
    public required Crafting Crafting { get; init; }
    public required Locks Locks { get; init; }

    /// <summary>The market stalls.</summary>
    public required Selling Market { get; init; }

    /// <summary>The cart component: the upgrade prices, bought flags, levels and the top-level marker.</summary>
    public required Transport_Handler Carts { get; init; }

    /// <summary>The coin purchase buttons of each lane, Food … Diamond.</summary>
    public required IReadOnlyList<LanePurchaseButtons> PurchaseButtons { get; init; }

    /// <summary>Each cart's buy-and-upgrade button, carts 1 … 4.</summary>
    public required IReadOnlyList<Button> CartButtons { get; init; }

    /// <summary>The crafting menu's speed and grade buttons.</summary>
    public required Button CraftingSpeedButton { get; init; }
    public required Button CraftingTypeButton { get; init; }
}
