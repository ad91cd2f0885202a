using Hearthvale.Core;

namespace Hearthvale.Goods;

// The per-station names that the goals, the tutorial and the save record use.
public sealed partial class Crafting
{
    public int FoodItem { get => Stations[0].Item; set => Stations[0].Item = value; }
    public int WoodItem { get => Stations[1].Item; set => Stations[1].Item = value; }
    public int StoneItem { get => Stations[2].Item; set => Stations[2].Item = value; }
    public int ClayItem { get => Stations[3].Item; set => Stations[3].Item = value; }
    public int HerbsItem { get => Stations[4].Item; set => Stations[4].Item = value; }
    public int CoalItem { get => Stations[5].Item; set => Stations[5].Item = value; }
    public int IronItem { get => Stations[6].Item; set => Stations[6].Item = value; }
    public int DiamondItem { get => Stations[7].Item; set => Stations[7].Item = value; }

    public int RequiredFood { get => Stations[0].Required; set => Stations[0].Required = value; }
    public int RequiredWood { get => Stations[1].Required; set => Stations[1].Required = value; }
    public int RequiredStone { get => Stations[2].Required; set => Stations[2].Required = value; }
    public int RequiredClay { get => Stations[3].Required; set => Stations[3].Required = value; }
    public int RequiredHerbs { get => Stations[4].Required; set => Stations[4].Required = value; }
    public int RequiredCoal { get => Stations[5].Required; set => Stations[5].Required = value; }
    public int RequiredIron { get => Stations[6].Required; set => Stations[6].Required = value; }
    public int RequiredDiamond { get => Stations[7].Required; set => Stations[7].Required = value; }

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

    public float FoodCraftTimeLeft { get => Stations[0].CraftTimeLeft; set => Stations[0].CraftTimeLeft = value; }
    public float WoodCraftTimeLeft { get => Stations[1].CraftTimeLeft; set => Stations[1].CraftTimeLeft = value; }
    public float StoneCraftTimeLeft { get => Stations[2].CraftTimeLeft; set => Stations[2].CraftTimeLeft = value; }
    public float ClayCraftTimeLeft { get => Stations[3].CraftTimeLeft; set => Stations[3].CraftTimeLeft = value; }
    public float HerbsCraftTimeLeft { get => Stations[4].CraftTimeLeft; set => Stations[4].CraftTimeLeft = value; }
    public float CoalCraftTimeLeft { get => Stations[5].CraftTimeLeft; set => Stations[5].CraftTimeLeft = value; }
    public float IronCraftTimeLeft { get => Stations[6].CraftTimeLeft; set => Stations[6].CraftTimeLeft = value; }
    public float DiamondCraftTimeLeft { get => Stations[7].CraftTimeLeft; set => Stations[7].CraftTimeLeft = value; }

    public void SendFood() => Send(ResourceKind.Food);
    public void SendWood() => Send(ResourceKind.Wood);
    public void SendStone() => Send(ResourceKind.Stone);
    public void SendClay() => Send(ResourceKind.Clay);
    public void SendHerbs() => Send(ResourceKind.Herbs);
    public void SendCoal() => Send(ResourceKind.Coal);
    public void SendIron() => Send(ResourceKind.Iron);
    public void SendDiamond() => Send(ResourceKind.Diamond);

    public void FoodCrafted() => Crafted(ResourceKind.Food);
    public void WoodCrafted() => Crafted(ResourceKind.Wood);
    public void StoneCrafted() => Crafted(ResourceKind.Stone);
    public void ClayCrafted() => Crafted(ResourceKind.Clay);
    public void HerbsCrafted() => Crafted(ResourceKind.Herbs);
    public void CoalCrafted() => Crafted(ResourceKind.Coal);
    public void IronCrafted() => Crafted(ResourceKind.Iron);
    public void DiamondCrafted() => Crafted(ResourceKind.Diamond);
}
