namespace Hearthvale.Progression;

// The cart prices that the unlock builder sets; everything else reaches the prices, the lanes' unlock
// prices and the worker looks through the arrays by index.
public sealed partial class Locks
{
    public float Cart2Cost { get => CartCost[1]; set => CartCost[1] = value; }
    public float Cart3Cost { get => CartCost[2]; set => CartCost[2] = value; }
    public float Cart4Cost { get => CartCost[3]; set => CartCost[3] = value; }
}
