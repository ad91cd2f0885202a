using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the purchase buttons builder makes that later builders take: the unlock button of every lane
/// after Food (the Food lane opens bought and has none), every lane's buttons (Food first) and the
/// carts' (the first cart's first), which the hub keeps too, the carts' handler and the stalls'
/// component it adds to the hub, the workshop's two buttons with their prices, the price on each
/// stall's button and each cart button's lines and bar.
/// </summary>
public sealed record PurchaseButtonsParts(UnlockButtonParts?[] Unlocks, IReadOnlyList<LanePurchaseButtons> LaneButtons, IReadOnlyList<Button> CartButtons,
    Transport_Handler Carts, Selling Market, Button CraftingSpeed, Button CraftingType, TextLabel CraftingSpeedCost, TextLabel CraftingTypeCost,
    IReadOnlyList<TextLabel> StallPrices, IReadOnlyList<CartPurchaseParts> CartPurchases)
{
    /// <summary>Every lane's track price labels (Food first), each lane's in the order of its track buttons; the upgrade panel hands them to the tracks.</summary>
    public required IReadOnlyList<TextLabel[]> TrackPrices { get; init; }

    /// <summary>The unlock button of a lane after Food.</summary>
    public UnlockButtonParts Unlock(ResourceKind kind)
        => Unlocks[kind.Index()] ?? throw new ArgumentException("The Food lane opens bought and has no unlock button.", nameof(kind));
}
