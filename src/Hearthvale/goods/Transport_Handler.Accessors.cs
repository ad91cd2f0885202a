namespace Hearthvale.Goods;

// The per-cart names that the save record gives as its members' homes, and that the tutorial reads;
// everything else reaches a cart through Cart(number).
public sealed partial class Transport_Handler
{
    public bool Cart1Unlocked { get => Carts[0].Unlocked; set => Carts[0].Unlocked = value; }
    public bool Cart2Unlocked { get => Carts[1].Unlocked; set => Carts[1].Unlocked = value; }
    public bool Cart3Unlocked { get => Carts[2].Unlocked; set => Carts[2].Unlocked = value; }
    public bool Cart4Unlocked { get => Carts[3].Unlocked; set => Carts[3].Unlocked = value; }

    public float Cart1Level { get => Carts[0].Level; set => Carts[0].Level = value; }
    public float Cart2Level { get => Carts[1].Level; set => Carts[1].Level = value; }
    public float Cart3Level { get => Carts[2].Level; set => Carts[2].Level = value; }
    public float Cart4Level { get => Carts[3].Level; set => Carts[3].Level = value; }

    public float UpgradeCart1Cost { get => Carts[0].UpgradeCost; set => Carts[0].UpgradeCost = value; }
    public float UpgradeCart2Cost { get => Carts[1].UpgradeCost; set => Carts[1].UpgradeCost = value; }
    public float UpgradeCart3Cost { get => Carts[2].UpgradeCost; set => Carts[2].UpgradeCost = value; }
    public float UpgradeCart4Cost { get => Carts[3].UpgradeCost; set => Carts[3].UpgradeCost = value; }
}
