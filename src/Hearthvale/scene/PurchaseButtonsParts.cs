using Hearthvale.Core;

namespace Hearthvale.Scene;

/// <summary>
/// What the purchase buttons builder makes that the locks take: the unlock button of every lane after
/// Food (the Food lane opens bought and has none).
/// </summary>
public sealed record PurchaseButtonsParts(UnlockButtonParts?[] Unlocks)
{
    /// <summary>The unlock button of a lane after Food.</summary>
    public UnlockButtonParts Unlock(ResourceKind kind)
        => Unlocks[kind.Index()] ?? throw new ArgumentException("The Food lane opens bought and has no unlock button.", nameof(kind));
}
