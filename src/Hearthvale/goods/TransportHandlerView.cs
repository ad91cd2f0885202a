using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Goods;

/// <summary>
/// What the carts' handler works with: the hub and the goals, the cart station's road, tier
/// decorations, bonus tap pieces and alert, and the looks that levels and tiers bring, all set where
/// the cart station is built, so a piece left out is a build error.
/// </summary>
public sealed class TransportHandlerView
{
    public required GameManagement Hub { get; init; }
    public required Missions Missions { get; init; }

    /// <summary>Carts 1 … 4 (index 0 … 3): bought flag, level, price, texts and bar, each made with its button's pieces.</summary>
    public required CartPurchase[] Purchases { get; init; }

    /// <summary>A cart level bought, and a new cart look reached.</summary>
    public required SoundSource ClickSound { get; init; }
    public required SoundSource NewLook { get; init; }

    /// <summary>The alert over the cart station while a lane's station is full.</summary>
    public required GameObject AlertMarkCart { get; init; }

    /// <summary>The bonus tap tier's bar and text.</summary>
    public required Image UltimateTransportBar { get; init; }
    public required TextLabel TotalText { get; init; }

    /// <summary>The seven cart roads, Food … Iron (there is no Diamond road).</summary>
    public required IReadOnlyList<GameObject> Roads { get; init; }

    /// <summary>The kerbs of tiers 1 (both dirt ones), 2 and 3.</summary>
    public required GameObject PathTopDirt1 { get; init; }
    public required GameObject PathTopDirt2 { get; init; }
    public required GameObject PathTopWood { get; init; }
    public required GameObject PathTopStone { get; init; }

    /// <summary>The road looks of tiers 0 … 3 (<c>Path1</c> … <c>Path4</c>).</summary>
    public required IReadOnlyList<Sprite> PathLooks { get; init; }

    /// <summary>The cart parts' looks of levels 25 … 100.</summary>
    public required Sprite CartMainLook2 { get; init; }
    public required Sprite CartMainLook3 { get; init; }
    public required Sprite CartMainLook4 { get; init; }
    public required Sprite CartTopLook4 { get; init; }
    public required Sprite CartFrontLook3 { get; init; }
    public required Sprite CartFrontLook4 { get; init; }
}
