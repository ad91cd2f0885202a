namespace Hearthvale.Goods;

// The per-cart and per-station names that the goals, the unlocks and the save record use.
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

    public bool Station1Collecting { get => StationCollecting[0]; set => StationCollecting[0] = value; }
    public bool Station2Collecting { get => StationCollecting[1]; set => StationCollecting[1] = value; }
    public bool Station3Collecting { get => StationCollecting[2]; set => StationCollecting[2] = value; }
    public bool Station4Collecting { get => StationCollecting[3]; set => StationCollecting[3] = value; }
    public bool Station5Collecting { get => StationCollecting[4]; set => StationCollecting[4] = value; }
    public bool Station6Collecting { get => StationCollecting[5]; set => StationCollecting[5] = value; }
    public bool Station7Collecting { get => StationCollecting[6]; set => StationCollecting[6] = value; }
    public bool Station8Collecting { get => StationCollecting[7]; set => StationCollecting[7] = value; }

    public TransportMovement Cart1Movement => Parts[0].Cart;
    public TransportMovement Cart2Movement => Parts[1].Cart;
    public TransportMovement Cart3Movement => Parts[2].Cart;
    public TransportMovement Cart4Movement => Parts[3].Cart;
}
