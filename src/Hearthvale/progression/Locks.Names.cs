namespace Hearthvale.Progression;

// The worker looks that the save record gives as its members' homes and the cart prices that the unlock
// builder sets; everything else reaches them through the arrays by index.
public sealed partial class Locks
{
    public float Cart2Cost { get => CartCost[1]; set => CartCost[1] = value; }
    public float Cart3Cost { get => CartCost[2]; set => CartCost[2] = value; }
    public float Cart4Cost { get => CartCost[3]; set => CartCost[3] = value; }

    public int FoodWorkerLevel { get => WorkerLevel[0]; set => WorkerLevel[0] = value; }
    public int WoodWorkerLevel { get => WorkerLevel[1]; set => WorkerLevel[1] = value; }
    public int StoneWorkerLevel { get => WorkerLevel[2]; set => WorkerLevel[2] = value; }
    public int ClayWorkerLevel { get => WorkerLevel[3]; set => WorkerLevel[3] = value; }
    public int HerbsWorkerLevel { get => WorkerLevel[4]; set => WorkerLevel[4] = value; }
    public int CoalWorkerLevel { get => WorkerLevel[5]; set => WorkerLevel[5] = value; }
    public int IronWorkerLevel { get => WorkerLevel[6]; set => WorkerLevel[6] = value; }
    public int DiamondWorkerLevel { get => WorkerLevel[7]; set => WorkerLevel[7] = value; }
}
