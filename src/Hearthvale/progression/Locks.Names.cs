namespace Hearthvale.Progression;

// The per-lane and per-cart names that the hub, the tutorial and the save record use.
public sealed partial class Locks
{
    public int FoodUnlockCost { get => UnlockCost[0]; set => UnlockCost[0] = value; }
    public int WoodUnlockCost { get => UnlockCost[1]; set => UnlockCost[1] = value; }
    public int StoneUnlockCost { get => UnlockCost[2]; set => UnlockCost[2] = value; }
    public int ClayUnlockCost { get => UnlockCost[3]; set => UnlockCost[3] = value; }
    public int HerbsUnlockCost { get => UnlockCost[4]; set => UnlockCost[4] = value; }
    public int CoalUnlockCost { get => UnlockCost[5]; set => UnlockCost[5] = value; }
    public int IronUnlockCost { get => UnlockCost[6]; set => UnlockCost[6] = value; }
    public int DiamondUnlockCost { get => UnlockCost[7]; set => UnlockCost[7] = value; }

    public float Cart1Cost { get => CartCost[0]; set => CartCost[0] = value; }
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
