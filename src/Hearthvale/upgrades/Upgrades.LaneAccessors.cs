namespace Hearthvale.LaneUpgrades;

// The per-lane names that the save record gives as its members' homes, and that the tutorial reads.
// Everything else reaches a lane's tracks through Lane(kind), Track(kind, which) or Speeds(kind).
public sealed partial class Upgrades
{
    public float FoodStorageLvl { get => Lanes[0].Storage.Lvl; set => Lanes[0].Storage.Lvl = value; }
    public float WoodStorageLvl { get => Lanes[1].Storage.Lvl; set => Lanes[1].Storage.Lvl = value; }
    public float StoneStorageLvl { get => Lanes[2].Storage.Lvl; set => Lanes[2].Storage.Lvl = value; }
    public float ClayStorageLvl { get => Lanes[3].Storage.Lvl; set => Lanes[3].Storage.Lvl = value; }
    public float HerbsStorageLvl { get => Lanes[4].Storage.Lvl; set => Lanes[4].Storage.Lvl = value; }
    public float CoalStorageLvl { get => Lanes[5].Storage.Lvl; set => Lanes[5].Storage.Lvl = value; }
    public float IronStorageLvl { get => Lanes[6].Storage.Lvl; set => Lanes[6].Storage.Lvl = value; }
    public float DiamondStorageLvl { get => Lanes[7].Storage.Lvl; set => Lanes[7].Storage.Lvl = value; }

    public float FoodOldMilestone { get => Lanes[0].Storage.OldMilestone; set => Lanes[0].Storage.OldMilestone = value; }
    public float WoodOldMilestone { get => Lanes[1].Storage.OldMilestone; set => Lanes[1].Storage.OldMilestone = value; }
    public float StoneOldMilestone { get => Lanes[2].Storage.OldMilestone; set => Lanes[2].Storage.OldMilestone = value; }
    public float ClayOldMilestone { get => Lanes[3].Storage.OldMilestone; set => Lanes[3].Storage.OldMilestone = value; }
    public float HerbsOldMilestone { get => Lanes[4].Storage.OldMilestone; set => Lanes[4].Storage.OldMilestone = value; }
    public float CoalOldMilestone { get => Lanes[5].Storage.OldMilestone; set => Lanes[5].Storage.OldMilestone = value; }
    public float IronOldMilestone { get => Lanes[6].Storage.OldMilestone; set => Lanes[6].Storage.OldMilestone = value; }
    public float DiamondOldMilestone { get => Lanes[7].Storage.OldMilestone; set => Lanes[7].Storage.OldMilestone = value; }

    public float FoodStorageLvlTotal { get => Lanes[0].Storage.LvlTotal; set => Lanes[0].Storage.LvlTotal = value; }
    public float WoodStorageLvlTotal { get => Lanes[1].Storage.LvlTotal; set => Lanes[1].Storage.LvlTotal = value; }
    public float StoneStorageLvlTotal { get => Lanes[2].Storage.LvlTotal; set => Lanes[2].Storage.LvlTotal = value; }
    public float ClayStorageLvlTotal { get => Lanes[3].Storage.LvlTotal; set => Lanes[3].Storage.LvlTotal = value; }
    public float HerbsStorageLvlTotal { get => Lanes[4].Storage.LvlTotal; set => Lanes[4].Storage.LvlTotal = value; }
    public float CoalStorageLvlTotal { get => Lanes[5].Storage.LvlTotal; set => Lanes[5].Storage.LvlTotal = value; }
    public float IronStorageLvlTotal { get => Lanes[6].Storage.LvlTotal; set => Lanes[6].Storage.LvlTotal = value; }
    public float DiamondStorageLvlTotal { get => Lanes[7].Storage.LvlTotal; set => Lanes[7].Storage.LvlTotal = value; }

    public float NextFoodStorageLvlMilestone { get => Lanes[0].Storage.NextMilestone; set => Lanes[0].Storage.NextMilestone = value; }
    public float NextWoodStorageLvlMilestone { get => Lanes[1].Storage.NextMilestone; set => Lanes[1].Storage.NextMilestone = value; }
    public float NextStoneStorageLvlMilestone { get => Lanes[2].Storage.NextMilestone; set => Lanes[2].Storage.NextMilestone = value; }
    public float NextClayStorageLvlMilestone { get => Lanes[3].Storage.NextMilestone; set => Lanes[3].Storage.NextMilestone = value; }
    public float NextHerbsStorageLvlMilestone { get => Lanes[4].Storage.NextMilestone; set => Lanes[4].Storage.NextMilestone = value; }
    public float NextCoalStorageLvlMilestone { get => Lanes[5].Storage.NextMilestone; set => Lanes[5].Storage.NextMilestone = value; }
    public float NextIronStorageLvlMilestone { get => Lanes[6].Storage.NextMilestone; set => Lanes[6].Storage.NextMilestone = value; }
    public float NextDiamondStorageLvlMilestone { get => Lanes[7].Storage.NextMilestone; set => Lanes[7].Storage.NextMilestone = value; }

    public float FoodStorageUpgradeCost { get => Lanes[0].Storage.UpgradeCost; set => Lanes[0].Storage.UpgradeCost = value; }
    public float WoodStorageUpgradeCost { get => Lanes[1].Storage.UpgradeCost; set => Lanes[1].Storage.UpgradeCost = value; }
    public float StoneStorageUpgradeCost { get => Lanes[2].Storage.UpgradeCost; set => Lanes[2].Storage.UpgradeCost = value; }
    public float ClayStorageUpgradeCost { get => Lanes[3].Storage.UpgradeCost; set => Lanes[3].Storage.UpgradeCost = value; }
    public float HerbsStorageUpgradeCost { get => Lanes[4].Storage.UpgradeCost; set => Lanes[4].Storage.UpgradeCost = value; }
    public float CoalStorageUpgradeCost { get => Lanes[5].Storage.UpgradeCost; set => Lanes[5].Storage.UpgradeCost = value; }
    public float IronStorageUpgradeCost { get => Lanes[6].Storage.UpgradeCost; set => Lanes[6].Storage.UpgradeCost = value; }
    public float DiamondStorageUpgradeCost { get => Lanes[7].Storage.UpgradeCost; set => Lanes[7].Storage.UpgradeCost = value; }

    public int FoodStorageMilestoneCount { get => Lanes[0].Storage.MilestoneCount; set => Lanes[0].Storage.MilestoneCount = value; }
    public int WoodStorageMilestoneCount { get => Lanes[1].Storage.MilestoneCount; set => Lanes[1].Storage.MilestoneCount = value; }
    public int StoneStorageMilestoneCount { get => Lanes[2].Storage.MilestoneCount; set => Lanes[2].Storage.MilestoneCount = value; }
    public int ClayStorageMilestoneCount { get => Lanes[3].Storage.MilestoneCount; set => Lanes[3].Storage.MilestoneCount = value; }
    public int HerbsStorageMilestoneCount { get => Lanes[4].Storage.MilestoneCount; set => Lanes[4].Storage.MilestoneCount = value; }
    public int CoalStorageMilestoneCount { get => Lanes[5].Storage.MilestoneCount; set => Lanes[5].Storage.MilestoneCount = value; }
    public int IronStorageMilestoneCount { get => Lanes[6].Storage.MilestoneCount; set => Lanes[6].Storage.MilestoneCount = value; }
    public int DiamondStorageMilestoneCount { get => Lanes[7].Storage.MilestoneCount; set => Lanes[7].Storage.MilestoneCount = value; }

    public int FoodStationLvl { get => Lanes[0].Storage.LookStage; set => Lanes[0].Storage.LookStage = value; }
    public int WoodStationLvl { get => Lanes[1].Storage.LookStage; set => Lanes[1].Storage.LookStage = value; }
    public int StoneStationLvl { get => Lanes[2].Storage.LookStage; set => Lanes[2].Storage.LookStage = value; }
    public int ClayStationLvl { get => Lanes[3].Storage.LookStage; set => Lanes[3].Storage.LookStage = value; }
    public int HerbsStationLvl { get => Lanes[4].Storage.LookStage; set => Lanes[4].Storage.LookStage = value; }
    public int CoalStationLvl { get => Lanes[5].Storage.LookStage; set => Lanes[5].Storage.LookStage = value; }
    public int IronStationLvl { get => Lanes[6].Storage.LookStage; set => Lanes[6].Storage.LookStage = value; }
    public int DiamondStationLvl { get => Lanes[7].Storage.LookStage; set => Lanes[7].Storage.LookStage = value; }

    public float FoodMovementLvl { get => Lanes[0].Movement.Lvl; set => Lanes[0].Movement.Lvl = value; }
    public float WoodMovementLvl { get => Lanes[1].Movement.Lvl; set => Lanes[1].Movement.Lvl = value; }
    public float StoneMovementLvl { get => Lanes[2].Movement.Lvl; set => Lanes[2].Movement.Lvl = value; }
    public float ClayMovementLvl { get => Lanes[3].Movement.Lvl; set => Lanes[3].Movement.Lvl = value; }
    public float HerbsMovementLvl { get => Lanes[4].Movement.Lvl; set => Lanes[4].Movement.Lvl = value; }
    public float CoalMovementLvl { get => Lanes[5].Movement.Lvl; set => Lanes[5].Movement.Lvl = value; }
    public float IronMovementLvl { get => Lanes[6].Movement.Lvl; set => Lanes[6].Movement.Lvl = value; }
    public float DiamondMovementLvl { get => Lanes[7].Movement.Lvl; set => Lanes[7].Movement.Lvl = value; }

    public float FoodOldMovMilestone { get => Lanes[0].Movement.OldMilestone; set => Lanes[0].Movement.OldMilestone = value; }
    public float WoodOldMovMilestone { get => Lanes[1].Movement.OldMilestone; set => Lanes[1].Movement.OldMilestone = value; }
    public float StoneOldMovMilestone { get => Lanes[2].Movement.OldMilestone; set => Lanes[2].Movement.OldMilestone = value; }
    public float ClayOldMovMilestone { get => Lanes[3].Movement.OldMilestone; set => Lanes[3].Movement.OldMilestone = value; }
    public float HerbsOldMovMilestone { get => Lanes[4].Movement.OldMilestone; set => Lanes[4].Movement.OldMilestone = value; }
    public float CoalOldMovMilestone { get => Lanes[5].Movement.OldMilestone; set => Lanes[5].Movement.OldMilestone = value; }
    public float IronOldMovMilestone { get => Lanes[6].Movement.OldMilestone; set => Lanes[6].Movement.OldMilestone = value; }
    public float DiamondOldMovMilestone { get => Lanes[7].Movement.OldMilestone; set => Lanes[7].Movement.OldMilestone = value; }

    public float FoodMovementLvlTotal { get => Lanes[0].Movement.LvlTotal; set => Lanes[0].Movement.LvlTotal = value; }
    public float WoodMovementLvlTotal { get => Lanes[1].Movement.LvlTotal; set => Lanes[1].Movement.LvlTotal = value; }
    public float StoneMovementLvlTotal { get => Lanes[2].Movement.LvlTotal; set => Lanes[2].Movement.LvlTotal = value; }
    public float ClayMovementLvlTotal { get => Lanes[3].Movement.LvlTotal; set => Lanes[3].Movement.LvlTotal = value; }
    public float HerbsMovementLvlTotal { get => Lanes[4].Movement.LvlTotal; set => Lanes[4].Movement.LvlTotal = value; }
    public float CoalMovementLvlTotal { get => Lanes[5].Movement.LvlTotal; set => Lanes[5].Movement.LvlTotal = value; }
    public float IronMovementLvlTotal { get => Lanes[6].Movement.LvlTotal; set => Lanes[6].Movement.LvlTotal = value; }
    public float DiamondMovementLvlTotal { get => Lanes[7].Movement.LvlTotal; set => Lanes[7].Movement.LvlTotal = value; }

    public float NextFoodMovementLvlMilestone { get => Lanes[0].Movement.NextMilestone; set => Lanes[0].Movement.NextMilestone = value; }
    public float NextWoodMovementLvlMilestone { get => Lanes[1].Movement.NextMilestone; set => Lanes[1].Movement.NextMilestone = value; }
    public float NextStoneMovementLvlMilestone { get => Lanes[2].Movement.NextMilestone; set => Lanes[2].Movement.NextMilestone = value; }
    public float NextClayMovementLvlMilestone { get => Lanes[3].Movement.NextMilestone; set => Lanes[3].Movement.NextMilestone = value; }
    public float NextHerbsMovementLvlMilestone { get => Lanes[4].Movement.NextMilestone; set => Lanes[4].Movement.NextMilestone = value; }
    public float NextCoalMovementLvlMilestone { get => Lanes[5].Movement.NextMilestone; set => Lanes[5].Movement.NextMilestone = value; }
    public float NextIronMovementLvlMilestone { get => Lanes[6].Movement.NextMilestone; set => Lanes[6].Movement.NextMilestone = value; }
    public float NextDiamondMovementLvlMilestone { get => Lanes[7].Movement.NextMilestone; set => Lanes[7].Movement.NextMilestone = value; }

    public float FoodMovementUpgradeCost { get => Lanes[0].Movement.UpgradeCost; set => Lanes[0].Movement.UpgradeCost = value; }
    public float WoodMovementUpgradeCost { get => Lanes[1].Movement.UpgradeCost; set => Lanes[1].Movement.UpgradeCost = value; }
    public float StoneMovementUpgradeCost { get => Lanes[2].Movement.UpgradeCost; set => Lanes[2].Movement.UpgradeCost = value; }
    public float ClayMovementUpgradeCost { get => Lanes[3].Movement.UpgradeCost; set => Lanes[3].Movement.UpgradeCost = value; }
    public float HerbsMovementUpgradeCost { get => Lanes[4].Movement.UpgradeCost; set => Lanes[4].Movement.UpgradeCost = value; }
    public float CoalMovementUpgradeCost { get => Lanes[5].Movement.UpgradeCost; set => Lanes[5].Movement.UpgradeCost = value; }
    public float IronMovementUpgradeCost { get => Lanes[6].Movement.UpgradeCost; set => Lanes[6].Movement.UpgradeCost = value; }
    public float DiamondMovementUpgradeCost { get => Lanes[7].Movement.UpgradeCost; set => Lanes[7].Movement.UpgradeCost = value; }

    public int FoodMovementMilestoneCount { get => Lanes[0].Movement.MilestoneCount; set => Lanes[0].Movement.MilestoneCount = value; }
    public int WoodMovementMilestoneCount { get => Lanes[1].Movement.MilestoneCount; set => Lanes[1].Movement.MilestoneCount = value; }
    public int StoneMovementMilestoneCount { get => Lanes[2].Movement.MilestoneCount; set => Lanes[2].Movement.MilestoneCount = value; }
    public int ClayMovementMilestoneCount { get => Lanes[3].Movement.MilestoneCount; set => Lanes[3].Movement.MilestoneCount = value; }
    public int HerbsMovementMilestoneCount { get => Lanes[4].Movement.MilestoneCount; set => Lanes[4].Movement.MilestoneCount = value; }
    public int CoalMovementMilestoneCount { get => Lanes[5].Movement.MilestoneCount; set => Lanes[5].Movement.MilestoneCount = value; }
    public int IronMovementMilestoneCount { get => Lanes[6].Movement.MilestoneCount; set => Lanes[6].Movement.MilestoneCount = value; }
    public int DiamondMovementMilestoneCount { get => Lanes[7].Movement.MilestoneCount; set => Lanes[7].Movement.MilestoneCount = value; }

    public int FoodPathLvl { get => Lanes[0].Movement.LookStage; set => Lanes[0].Movement.LookStage = value; }
    public int WoodPathLvl { get => Lanes[1].Movement.LookStage; set => Lanes[1].Movement.LookStage = value; }
    public int StonePathLvl { get => Lanes[2].Movement.LookStage; set => Lanes[2].Movement.LookStage = value; }
    public int ClayPathLvl { get => Lanes[3].Movement.LookStage; set => Lanes[3].Movement.LookStage = value; }
    public int HerbsPathLvl { get => Lanes[4].Movement.LookStage; set => Lanes[4].Movement.LookStage = value; }
    public int CoalPathLvl { get => Lanes[5].Movement.LookStage; set => Lanes[5].Movement.LookStage = value; }
    public int IronPathLvl { get => Lanes[6].Movement.LookStage; set => Lanes[6].Movement.LookStage = value; }
    public int DiamondPathLvl { get => Lanes[7].Movement.LookStage; set => Lanes[7].Movement.LookStage = value; }

    public float FoodResourceLvl { get => Lanes[0].Quality.Lvl; set => Lanes[0].Quality.Lvl = value; }
    public float WoodResourceLvl { get => Lanes[1].Quality.Lvl; set => Lanes[1].Quality.Lvl = value; }
    public float StoneResourceLvl { get => Lanes[2].Quality.Lvl; set => Lanes[2].Quality.Lvl = value; }
    public float ClayResourceLvl { get => Lanes[3].Quality.Lvl; set => Lanes[3].Quality.Lvl = value; }
    public float HerbsResourceLvl { get => Lanes[4].Quality.Lvl; set => Lanes[4].Quality.Lvl = value; }
    public float CoalResourceLvl { get => Lanes[5].Quality.Lvl; set => Lanes[5].Quality.Lvl = value; }
    public float IronResourceLvl { get => Lanes[6].Quality.Lvl; set => Lanes[6].Quality.Lvl = value; }
    public float DiamondResourceLvl { get => Lanes[7].Quality.Lvl; set => Lanes[7].Quality.Lvl = value; }

    public float FoodOldResMilestone { get => Lanes[0].Quality.OldMilestone; set => Lanes[0].Quality.OldMilestone = value; }
    public float WoodOldResMilestone { get => Lanes[1].Quality.OldMilestone; set => Lanes[1].Quality.OldMilestone = value; }
    public float StoneOldResMilestone { get => Lanes[2].Quality.OldMilestone; set => Lanes[2].Quality.OldMilestone = value; }
    public float ClayOldResMilestone { get => Lanes[3].Quality.OldMilestone; set => Lanes[3].Quality.OldMilestone = value; }
    public float HerbsOldResMilestone { get => Lanes[4].Quality.OldMilestone; set => Lanes[4].Quality.OldMilestone = value; }
    public float CoalOldResMilestone { get => Lanes[5].Quality.OldMilestone; set => Lanes[5].Quality.OldMilestone = value; }
    public float IronOldResMilestone { get => Lanes[6].Quality.OldMilestone; set => Lanes[6].Quality.OldMilestone = value; }
    public float DiamondOldResMilestone { get => Lanes[7].Quality.OldMilestone; set => Lanes[7].Quality.OldMilestone = value; }

    public float FoodResourceLvlTotal { get => Lanes[0].Quality.LvlTotal; set => Lanes[0].Quality.LvlTotal = value; }
    public float WoodResourceLvlTotal { get => Lanes[1].Quality.LvlTotal; set => Lanes[1].Quality.LvlTotal = value; }
    public float StoneResourceLvlTotal { get => Lanes[2].Quality.LvlTotal; set => Lanes[2].Quality.LvlTotal = value; }
    public float ClayResourceLvlTotal { get => Lanes[3].Quality.LvlTotal; set => Lanes[3].Quality.LvlTotal = value; }
    public float HerbsResourceLvlTotal { get => Lanes[4].Quality.LvlTotal; set => Lanes[4].Quality.LvlTotal = value; }
    public float CoalResourceLvlTotal { get => Lanes[5].Quality.LvlTotal; set => Lanes[5].Quality.LvlTotal = value; }
    public float IronResourceLvlTotal { get => Lanes[6].Quality.LvlTotal; set => Lanes[6].Quality.LvlTotal = value; }
    public float DiamondResourceLvlTotal { get => Lanes[7].Quality.LvlTotal; set => Lanes[7].Quality.LvlTotal = value; }

    public float NextFoodResourceLvlMilestone { get => Lanes[0].Quality.NextMilestone; set => Lanes[0].Quality.NextMilestone = value; }
    public float NextWoodResourceLvlMilestone { get => Lanes[1].Quality.NextMilestone; set => Lanes[1].Quality.NextMilestone = value; }
    public float NextStoneResourceLvlMilestone { get => Lanes[2].Quality.NextMilestone; set => Lanes[2].Quality.NextMilestone = value; }
    public float NextClayResourceLvlMilestone { get => Lanes[3].Quality.NextMilestone; set => Lanes[3].Quality.NextMilestone = value; }
    public float NextHerbsResourceLvlMilestone { get => Lanes[4].Quality.NextMilestone; set => Lanes[4].Quality.NextMilestone = value; }
    public float NextCoalResourceLvlMilestone { get => Lanes[5].Quality.NextMilestone; set => Lanes[5].Quality.NextMilestone = value; }
    public float NextIronResourceLvlMilestone { get => Lanes[6].Quality.NextMilestone; set => Lanes[6].Quality.NextMilestone = value; }
    public float NextDiamondResourceLvlMilestone { get => Lanes[7].Quality.NextMilestone; set => Lanes[7].Quality.NextMilestone = value; }

    public float FoodResourceUpgradeCost { get => Lanes[0].Quality.UpgradeCost; set => Lanes[0].Quality.UpgradeCost = value; }
    public float WoodResourceUpgradeCost { get => Lanes[1].Quality.UpgradeCost; set => Lanes[1].Quality.UpgradeCost = value; }
    public float StoneResourceUpgradeCost { get => Lanes[2].Quality.UpgradeCost; set => Lanes[2].Quality.UpgradeCost = value; }
    public float ClayResourceUpgradeCost { get => Lanes[3].Quality.UpgradeCost; set => Lanes[3].Quality.UpgradeCost = value; }
    public float HerbsResourceUpgradeCost { get => Lanes[4].Quality.UpgradeCost; set => Lanes[4].Quality.UpgradeCost = value; }
    public float CoalResourceUpgradeCost { get => Lanes[5].Quality.UpgradeCost; set => Lanes[5].Quality.UpgradeCost = value; }
    public float IronResourceUpgradeCost { get => Lanes[6].Quality.UpgradeCost; set => Lanes[6].Quality.UpgradeCost = value; }
    public float DiamondResourceUpgradeCost { get => Lanes[7].Quality.UpgradeCost; set => Lanes[7].Quality.UpgradeCost = value; }

    public int FoodResourceMilestoneCount { get => Lanes[0].Quality.MilestoneCount; set => Lanes[0].Quality.MilestoneCount = value; }
    public int WoodResourceMilestoneCount { get => Lanes[1].Quality.MilestoneCount; set => Lanes[1].Quality.MilestoneCount = value; }
    public int StoneResourceMilestoneCount { get => Lanes[2].Quality.MilestoneCount; set => Lanes[2].Quality.MilestoneCount = value; }
    public int ClayResourceMilestoneCount { get => Lanes[3].Quality.MilestoneCount; set => Lanes[3].Quality.MilestoneCount = value; }
    public int HerbsResourceMilestoneCount { get => Lanes[4].Quality.MilestoneCount; set => Lanes[4].Quality.MilestoneCount = value; }
    public int CoalResourceMilestoneCount { get => Lanes[5].Quality.MilestoneCount; set => Lanes[5].Quality.MilestoneCount = value; }
    public int IronResourceMilestoneCount { get => Lanes[6].Quality.MilestoneCount; set => Lanes[6].Quality.MilestoneCount = value; }
    public int DiamondResourceMilestoneCount { get => Lanes[7].Quality.MilestoneCount; set => Lanes[7].Quality.MilestoneCount = value; }

    public int FoodResourceAppLvl { get => Lanes[0].Quality.LookStage; set => Lanes[0].Quality.LookStage = value; }
    public int WoodResourceAppLvl { get => Lanes[1].Quality.LookStage; set => Lanes[1].Quality.LookStage = value; }
    public int StoneResourceAppLvl { get => Lanes[2].Quality.LookStage; set => Lanes[2].Quality.LookStage = value; }
    public int ClayResourceAppLvl { get => Lanes[3].Quality.LookStage; set => Lanes[3].Quality.LookStage = value; }
    public int HerbsResourceAppLvl { get => Lanes[4].Quality.LookStage; set => Lanes[4].Quality.LookStage = value; }
    public int CoalResourceAppLvl { get => Lanes[5].Quality.LookStage; set => Lanes[5].Quality.LookStage = value; }
    public int IronResourceAppLvl { get => Lanes[6].Quality.LookStage; set => Lanes[6].Quality.LookStage = value; }
    public int DiamondResourceAppLvl { get => Lanes[7].Quality.LookStage; set => Lanes[7].Quality.LookStage = value; }

    public float TotalFoodLevel { get => Lanes[0].TotalLevel; set => Lanes[0].TotalLevel = value; }
    public float TotalWoodLevel { get => Lanes[1].TotalLevel; set => Lanes[1].TotalLevel = value; }
    public float TotalStoneLevel { get => Lanes[2].TotalLevel; set => Lanes[2].TotalLevel = value; }
    public float TotalClayLevel { get => Lanes[3].TotalLevel; set => Lanes[3].TotalLevel = value; }
    public float TotalHerbsLevel { get => Lanes[4].TotalLevel; set => Lanes[4].TotalLevel = value; }
    public float TotalCoalLevel { get => Lanes[5].TotalLevel; set => Lanes[5].TotalLevel = value; }
    public float TotalIronLevel { get => Lanes[6].TotalLevel; set => Lanes[6].TotalLevel = value; }
    public float TotalDiamondLevel { get => Lanes[7].TotalLevel; set => Lanes[7].TotalLevel = value; }

    public float FoodMovementSpeed { get => Lanes[0].MovementSpeed; set => Lanes[0].MovementSpeed = value; }
    public float WoodMovementSpeed { get => Lanes[1].MovementSpeed; set => Lanes[1].MovementSpeed = value; }
    public float StoneMovementSpeed { get => Lanes[2].MovementSpeed; set => Lanes[2].MovementSpeed = value; }
    public float ClayMovementSpeed { get => Lanes[3].MovementSpeed; set => Lanes[3].MovementSpeed = value; }
    public float HerbsMovementSpeed { get => Lanes[4].MovementSpeed; set => Lanes[4].MovementSpeed = value; }
    public float CoalMovementSpeed { get => Lanes[5].MovementSpeed; set => Lanes[5].MovementSpeed = value; }
    public float IronMovementSpeed { get => Lanes[6].MovementSpeed; set => Lanes[6].MovementSpeed = value; }
    public float DiamondMovementSpeed { get => Lanes[7].MovementSpeed; set => Lanes[7].MovementSpeed = value; }

    public float FoodCollectionSpeed { get => Lanes[0].CollectionSpeed; set => Lanes[0].CollectionSpeed = value; }
    public float WoodCollectionSpeed { get => Lanes[1].CollectionSpeed; set => Lanes[1].CollectionSpeed = value; }
    public float StoneCollectionSpeed { get => Lanes[2].CollectionSpeed; set => Lanes[2].CollectionSpeed = value; }
    public float ClayCollectionSpeed { get => Lanes[3].CollectionSpeed; set => Lanes[3].CollectionSpeed = value; }
    public float HerbsCollectionSpeed { get => Lanes[4].CollectionSpeed; set => Lanes[4].CollectionSpeed = value; }
    public float CoalCollectionSpeed { get => Lanes[5].CollectionSpeed; set => Lanes[5].CollectionSpeed = value; }
    public float IronCollectionSpeed { get => Lanes[6].CollectionSpeed; set => Lanes[6].CollectionSpeed = value; }
    public float DiamondCollectionSpeed { get => Lanes[7].CollectionSpeed; set => Lanes[7].CollectionSpeed = value; }

    public float FoodStoringSpeed { get => Lanes[0].StoringSpeed; set => Lanes[0].StoringSpeed = value; }
    public float WoodStoringSpeed { get => Lanes[1].StoringSpeed; set => Lanes[1].StoringSpeed = value; }
    public float StoneStoringSpeed { get => Lanes[2].StoringSpeed; set => Lanes[2].StoringSpeed = value; }
    public float ClayStoringSpeed { get => Lanes[3].StoringSpeed; set => Lanes[3].StoringSpeed = value; }
    public float HerbsStoringSpeed { get => Lanes[4].StoringSpeed; set => Lanes[4].StoringSpeed = value; }
    public float CoalStoringSpeed { get => Lanes[5].StoringSpeed; set => Lanes[5].StoringSpeed = value; }
    public float IronStoringSpeed { get => Lanes[6].StoringSpeed; set => Lanes[6].StoringSpeed = value; }
    public float DiamondStoringSpeed { get => Lanes[7].StoringSpeed; set => Lanes[7].StoringSpeed = value; }

    public float FoodAniMSpeed { get => Lanes[0].AniMSpeed; set => Lanes[0].AniMSpeed = value; }
    public float WoodAniMSpeed { get => Lanes[1].AniMSpeed; set => Lanes[1].AniMSpeed = value; }
    public float StoneAniMSpeed { get => Lanes[2].AniMSpeed; set => Lanes[2].AniMSpeed = value; }
    public float ClayAniMSpeed { get => Lanes[3].AniMSpeed; set => Lanes[3].AniMSpeed = value; }
    public float HerbsAniMSpeed { get => Lanes[4].AniMSpeed; set => Lanes[4].AniMSpeed = value; }
    public float CoalAniMSpeed { get => Lanes[5].AniMSpeed; set => Lanes[5].AniMSpeed = value; }
    public float IronAniMSpeed { get => Lanes[6].AniMSpeed; set => Lanes[6].AniMSpeed = value; }
    public float DiamondAniMSpeed { get => Lanes[7].AniMSpeed; set => Lanes[7].AniMSpeed = value; }
}
