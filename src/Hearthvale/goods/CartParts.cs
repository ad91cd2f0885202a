using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The parts of one cart whose looks change with its level (<c>Cart1</c>, <c>WorkerFront1</c> … <c>CartTop1</c>).</summary>
public sealed class CartParts
{
    /// <summary>The cart itself.</summary>
    public TransportMovement Cart = null!;

    /// <summary>The driver; its animator takes the integer "Level" 2 … 5.</summary>
    public GameObject WorkerFront = null!;

    /// <summary>No operation uses it.</summary>
    public GameObject? WorkerBack;

    public GameObject CartMain = null!;
    public GameObject HorseFront = null!;
    public GameObject HorseBack = null!;
    public GameObject CartFront = null!;
    public GameObject CartTop = null!;
}
