using Hearthvale.Core;

namespace Hearthvale.Goods;

// The per-station names that the save record gives as its members' homes, and that the goals and the
// tutorial use; everything else reaches a station through Station(kind).
public sealed partial class Crafting
{
    public int FoodItem { get => Stations[0].Item; set => Stations[0].Item = value; }

    public int RequiredFood { get => Stations[0].Required; set => Stations[0].Required = value; }

    public int FoodItemProducing { get => Stations[0].ItemProducing; set => Stations[0].ItemProducing = value; }
    public int WoodItemProducing { get => Stations[1].ItemProducing; set => Stations[1].ItemProducing = value; }
    public int StoneItemProducing { get => Stations[2].ItemProducing; set => Stations[2].ItemProducing = value; }
    public int ClayItemProducing { get => Stations[3].ItemProducing; set => Stations[3].ItemProducing = value; }
    public int HerbsItemProducing { get => Stations[4].ItemProducing; set => Stations[4].ItemProducing = value; }
    public int CoalItemProducing { get => Stations[5].ItemProducing; set => Stations[5].ItemProducing = value; }
    public int IronItemProducing { get => Stations[6].ItemProducing; set => Stations[6].ItemProducing = value; }
    public int DiamondItemProducing { get => Stations[7].ItemProducing; set => Stations[7].ItemProducing = value; }

    public float FoodSpeedLevel { get => Stations[0].SpeedLevel; set => Stations[0].SpeedLevel = value; }
    public float WoodSpeedLevel { get => Stations[1].SpeedLevel; set => Stations[1].SpeedLevel = value; }
    public float StoneSpeedLevel { get => Stations[2].SpeedLevel; set => Stations[2].SpeedLevel = value; }
    public float ClaySpeedLevel { get => Stations[3].SpeedLevel; set => Stations[3].SpeedLevel = value; }
    public float HerbsSpeedLevel { get => Stations[4].SpeedLevel; set => Stations[4].SpeedLevel = value; }
    public float CoalSpeedLevel { get => Stations[5].SpeedLevel; set => Stations[5].SpeedLevel = value; }
    public float IronSpeedLevel { get => Stations[6].SpeedLevel; set => Stations[6].SpeedLevel = value; }
    public float DiamondSpeedLevel { get => Stations[7].SpeedLevel; set => Stations[7].SpeedLevel = value; }

    public float FoodCraftingSpeed { get => Stations[0].CraftingSpeed; set => Stations[0].CraftingSpeed = value; }
    public float WoodCraftingSpeed { get => Stations[1].CraftingSpeed; set => Stations[1].CraftingSpeed = value; }
    public float StoneCraftingSpeed { get => Stations[2].CraftingSpeed; set => Stations[2].CraftingSpeed = value; }
    public float ClayCraftingSpeed { get => Stations[3].CraftingSpeed; set => Stations[3].CraftingSpeed = value; }
    public float HerbsCraftingSpeed { get => Stations[4].CraftingSpeed; set => Stations[4].CraftingSpeed = value; }
    public float CoalCraftingSpeed { get => Stations[5].CraftingSpeed; set => Stations[5].CraftingSpeed = value; }
    public float IronCraftingSpeed { get => Stations[6].CraftingSpeed; set => Stations[6].CraftingSpeed = value; }
    public float DiamondCraftingSpeed { get => Stations[7].CraftingSpeed; set => Stations[7].CraftingSpeed = value; }

    public float FoodCraftingSpeedUpgradeCost { get => Stations[0].CraftingSpeedUpgradeCost; set => Stations[0].CraftingSpeedUpgradeCost = value; }
    public float WoodCraftingSpeedUpgradeCost { get => Stations[1].CraftingSpeedUpgradeCost; set => Stations[1].CraftingSpeedUpgradeCost = value; }
    public float StoneCraftingSpeedUpgradeCost { get => Stations[2].CraftingSpeedUpgradeCost; set => Stations[2].CraftingSpeedUpgradeCost = value; }
    public float ClayCraftingSpeedUpgradeCost { get => Stations[3].CraftingSpeedUpgradeCost; set => Stations[3].CraftingSpeedUpgradeCost = value; }
    public float HerbsCraftingSpeedUpgradeCost { get => Stations[4].CraftingSpeedUpgradeCost; set => Stations[4].CraftingSpeedUpgradeCost = value; }
    public float CoalCraftingSpeedUpgradeCost { get => Stations[5].CraftingSpeedUpgradeCost; set => Stations[5].CraftingSpeedUpgradeCost = value; }
    public float IronCraftingSpeedUpgradeCost { get => Stations[6].CraftingSpeedUpgradeCost; set => Stations[6].CraftingSpeedUpgradeCost = value; }
    public float DiamondCraftingSpeedUpgradeCost { get => Stations[7].CraftingSpeedUpgradeCost; set => Stations[7].CraftingSpeedUpgradeCost = value; }

    public int FoodCraftingTypeUpgradeCost { get => Stations[0].CraftingTypeUpgradeCost; set => Stations[0].CraftingTypeUpgradeCost = value; }
    public int WoodCraftingTypeUpgradeCost { get => Stations[1].CraftingTypeUpgradeCost; set => Stations[1].CraftingTypeUpgradeCost = value; }
    public int StoneCraftingTypeUpgradeCost { get => Stations[2].CraftingTypeUpgradeCost; set => Stations[2].CraftingTypeUpgradeCost = value; }
    public int ClayCraftingTypeUpgradeCost { get => Stations[3].CraftingTypeUpgradeCost; set => Stations[3].CraftingTypeUpgradeCost = value; }
    public int HerbsCraftingTypeUpgradeCost { get => Stations[4].CraftingTypeUpgradeCost; set => Stations[4].CraftingTypeUpgradeCost = value; }
    public int CoalCraftingTypeUpgradeCost { get => Stations[5].CraftingTypeUpgradeCost; set => Stations[5].CraftingTypeUpgradeCost = value; }
    public int IronCraftingTypeUpgradeCost { get => Stations[6].CraftingTypeUpgradeCost; set => Stations[6].CraftingTypeUpgradeCost = value; }
    public int DiamondCraftingTypeUpgradeCost { get => Stations[7].CraftingTypeUpgradeCost; set => Stations[7].CraftingTypeUpgradeCost = value; }

    public void FoodCrafted() => Crafted(ResourceKind.Food);
}
