using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The hub's own references to one lane's coin purchase buttons: the three upgrade tracks, the
/// market stall and the lane unlock. Each names the same button as its owner's reference.
/// </summary>
public sealed class LanePurchaseButtons
{
    /// <summary>Storage, movement and quality track buttons (<c>XxxStorageButton</c>, <c>XxxMovementButton</c>, <c>XxxResourceButton</c>).</summary>
    public required IReadOnlyList<Button> Tracks { get; init; }

    /// <summary>The stall upgrade button (<c>XxxMarketButton</c>).</summary>
    public required Button Market { get; init; }

    /// <summary>The lane unlock button (<c>XxxUnlockButton</c>); the Food lane has none.</summary>
    public Button? Unlock { get; init; }
}
