using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The parts of one cart whose looks change with its level (<c>Cart1</c>, <c>WorkerFront1</c> … <c>CartTop1</c>).</summary>
public sealed class CartParts
{
    /// <summary>The cart itself.</summary>
    public required TransportMovement Cart;

    /// <summary>The driver; its animator takes the integer "Level" 2 … 5.</summary>
    public required GameObject WorkerFront;

    public required GameObject CartMain;
    public required GameObject HorseFront;
    public required GameObject HorseBack;
    public required GameObject CartFront;
    public required GameObject CartTop;
}
