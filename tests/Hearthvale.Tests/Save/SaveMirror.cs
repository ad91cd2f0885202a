/*
 * Lays out the save as public fields and nothing else, so an instance's content is whatever a
 * caller assigns, and no range or cross-check is applied here. The classic formatter writes a
 * class's field names and types first and then the values in the same order, which makes each
 * name, type and position here part of the compared bytes. Moving a field, renaming it or turning
 * it into a property changes the output even when the values stay equal. An intended change to the
 * game's record therefore has to be repeated here at the same position.
 */
namespace Hearthvale.Tests.Saves;

/// <summary>
/// The save record as the classic .NET formatter sees it: the same fields, names and order as the
/// game's record, written out by hand so that a drift in the game's member table shows up as a
/// difference in bytes. <see cref="SaveMirrorBinder"/> gives it the game's class and library names.
/// </summary>
[Serializable]
public sealed class SaveMirror
{
    // Tutorial flags and notices.
    public bool SavedTutorialMainCompleted;
    public bool SavedShownCraftingNotif;
    public bool SavedShownMarketNotif;
    public bool SavedShownUnlockNotif;
    /// <summary>
    /// Zero is not the floor of this number: the mend tests accept -10 and read -11 back as -10. It
    /// is signed for that reason, and a check for negative values would refuse good records.
    /// </summary>
    public int SavedTutorialPart;
    public bool SavedChallengeTutorialDone;
    public bool SavedResearchTutorialDone;

    // Balances, experience, level, bank, settings and unlocked lanes.
    public double SavedTotalCoins;
    /// <summary>
    /// Coins are a double but gems are a float, so the two balances take eight and four bytes. Past
    /// its top this one falls to the bottom rather than the edge: 1e9 passes, while 3.4e38 is read
    /// as 0, so that a mend never hands out gems.
    /// </summary>
    public float SavedGems;
    public float SavedGemstobeAdded;
    public float SavedCurrentExp;
    /// <summary>
    /// An int beside the float SavedCurrentExp, and the two types must stay different. The rest of
    /// the record fixes it: in a village just past the tutorial, 1 is put back to 100.
    /// </summary>
    public int SavedMaxExp;
    public int SavedLevel;
    /// <summary>
    /// Signed, so a negative balance can be stored, but it does not pass the range check: -5 at
    /// saving is logged as an error and written to the file as 0.
    /// </summary>
    public int SavedBank;
    public bool SavedMusicOn;
    public int SavedQuality;
    public bool SavedVibrateEnabled;
    /// <summary>
    /// Starts at 1, not 0, in a village just past the tutorial. It is among the members the rest of
    /// the record fixes, so mending it does not make the notice say that something was lost.
    /// </summary>
    public int SavedResourcesUnlocked;

    // Worker looks, one per lane.
    public int SavedFoodWorkerLevel;
    /// <summary>
    /// Worker looks come in the order Food, Wood, Stone, Clay, Herbs, Coal, Iron, Diamond. Each
    /// look follows its own lane's movement milestones: with SavedFoodMovementMilestoneCount at 3 a
    /// look of 4 passes, and 11 is mended to 4.
    /// </summary>
    public int SavedWoodWorkerLevel;
    public int SavedStoneWorkerLevel;
    public int SavedClayWorkerLevel;
    public int SavedHerbsWorkerLevel;
    public int SavedCoalWorkerLevel;
    public int SavedIronWorkerLevel;
    public int SavedDiamondWorkerLevel;

    // Lane Food.
    public int SavedFoodRate;
    /// <summary>
    /// A milestone count and its track's level fix each other in a mend, so a record filled by hand
    /// needs both to agree. The counts are int while the levels beside them are float.
    /// </summary>
    public int SavedFoodStorageMilestoneCount;
    public float SavedFoodStorageLvl;
    /// <summary>
    /// The storage track's old milestone carries no track name, unlike SavedFoodOldMovMilestone and
    /// SavedFoodOldResMilestone further down. The uneven names are written to the stream as they
    /// stand, so evening them out would break the match.
    /// </summary>
    public float SavedFoodOldMilestone;
    /// <summary>
    /// Each track has its own ceiling: in the mend tests the storage total passes at 200, while
    /// SavedFoodResourceLvlTotal passes at 100 and is refused at 101.
    /// </summary>
    public float SavedFoodStorageLvlTotal;
    public float SavedNextFoodStorageLvlMilestone;
    public float SavedFoodStorageUpgradeCost;
    /// <summary>
    /// The lane's total level is worked out from its milestones when it is out of range. It is
    /// easily mixed up with SavedFoodLevel, an int in the market block, and SavedFoodSpeedLevel, a
    /// float in the crafting block.
    /// </summary>
    public float SavedTotalFoodLevel;
    /// <summary>
    /// Past the top this falls to the start value, not to the edge: 2000 passes and 2001 is read as
    /// 50.
    /// </summary>
    public float SavedFoodMax;
    public int SavedFoodStationLvl;
    public int SavedFoodMovementMilestoneCount;
    public float SavedFoodMovementLvlTotal;
    public float SavedFoodMovementLvl;
    public float SavedFoodMovementUpgradeCost;
    public float SavedFoodOldMovMilestone;
    public float SavedNextFoodMovementLvlMilestone;
    /// <summary>
    /// The top and the bottom mend differently: 10000 is cut to 60, but 0 and NaN both become the
    /// start speed of 5. As a float it can hold NaN, which the save path replaces before writing.
    /// </summary>
    public float SavedFoodMovementSpeed;
    public float SavedFoodStoringSpeed;
    public float SavedFoodCollectionSpeed;
    public int SavedFoodPathLvl;
    public float SavedFoodResourceLvl;
    public int SavedFoodResourceMilestoneCount;
    public float SavedFoodOldResMilestone;
    public float SavedFoodResourceLvlTotal;
    public float SavedNextFoodResourceLvlMilestone;
    public float SavedFoodResourceUpgradeCost;
    public int SavedFoodResourceAppLvl;
    /// <summary>
    /// Must stay above zero: 0.001 passes and -1 is read as 1. It closes the lane's run of 28
    /// fields, the same run that each of the other seven lanes repeats with its own name.
    /// </summary>
    public float SavedFoodWorkerAnimSpeed;

    // Lane Wood, in the pattern of the Food block.
    public int SavedWoodRate;
    public int SavedWoodStorageMilestoneCount;
    public float SavedWoodStorageLvl;
    public float SavedWoodOldMilestone;
    public float SavedWoodStorageLvlTotal;
    public float SavedNextWoodStorageLvlMilestone;
    public float SavedWoodStorageUpgradeCost;
    public float SavedTotalWoodLevel;
    /// <summary>
    /// The bottom of the range is 50, the value a new village starts from, so 3.125 is raised to
    /// 50.
    /// </summary>
    public float SavedWoodMax;
    public int SavedWoodStationLvl;
    public int SavedWoodMovementMilestoneCount;
    public float SavedWoodMovementLvlTotal;
    public float SavedWoodMovementLvl;
    public float SavedWoodMovementUpgradeCost;
    public float SavedWoodOldMovMilestone;
    /// <summary>
    /// Passes up to 400 in a village just past the tutorial. One step more, 401, goes back to 10,
    /// the first milestone, and not to 400.
    /// </summary>
    public float SavedNextWoodMovementLvlMilestone;
    public float SavedWoodMovementSpeed;
    public float SavedWoodStoringSpeed;
    public float SavedWoodCollectionSpeed;
    public int SavedWoodPathLvl;
    public float SavedWoodResourceLvl;
    public int SavedWoodResourceMilestoneCount;
    public float SavedWoodOldResMilestone;
    public float SavedWoodResourceLvlTotal;
    public float SavedNextWoodResourceLvlMilestone;
    public float SavedWoodResourceUpgradeCost;
    public int SavedWoodResourceAppLvl;
    public float SavedWoodWorkerAnimSpeed;

    // Lane Stone, in the pattern of the Food block.
    public int SavedStoneRate;
    public int SavedStoneStorageMilestoneCount;
    public float SavedStoneStorageLvl;
    public float SavedStoneOldMilestone;
    public float SavedStoneStorageLvlTotal;
    public float SavedNextStoneStorageLvlMilestone;
    public float SavedStoneStorageUpgradeCost;
    public float SavedTotalStoneLevel;
    public float SavedStoneMax;
    public int SavedStoneStationLvl;
    public int SavedStoneMovementMilestoneCount;
    public float SavedStoneMovementLvlTotal;
    public float SavedStoneMovementLvl;
    public float SavedStoneMovementUpgradeCost;
    public float SavedStoneOldMovMilestone;
    public float SavedNextStoneMovementLvlMilestone;
    public float SavedStoneMovementSpeed;
    public float SavedStoneStoringSpeed;
    public float SavedStoneCollectionSpeed;
    public int SavedStonePathLvl;
    public float SavedStoneResourceLvl;
    /// <summary>
    /// Resource milestones stop at 4 where storage milestones stop at 5. In a village with no
    /// levels on the track, a count of 5 here is read as 0, since the level decides the count.
    /// </summary>
    public int SavedStoneResourceMilestoneCount;
    public float SavedStoneOldResMilestone;
    public float SavedStoneResourceLvlTotal;
    public float SavedNextStoneResourceLvlMilestone;
    public float SavedStoneResourceUpgradeCost;
    public int SavedStoneResourceAppLvl;
    public float SavedStoneWorkerAnimSpeed;

    // Lane Clay, in the pattern of the Food block.
    public int SavedClayRate;
    public int SavedClayStorageMilestoneCount;
    public float SavedClayStorageLvl;
    public float SavedClayOldMilestone;
    public float SavedClayStorageLvlTotal;
    public float SavedNextClayStorageLvlMilestone;
    public float SavedClayStorageUpgradeCost;
    public float SavedTotalClayLevel;
    public float SavedClayMax;
    public int SavedClayStationLvl;
    public int SavedClayMovementMilestoneCount;
    public float SavedClayMovementLvlTotal;
    public float SavedClayMovementLvl;
    public float SavedClayMovementUpgradeCost;
    public float SavedClayOldMovMilestone;
    public float SavedNextClayMovementLvlMilestone;
    public float SavedClayMovementSpeed;
    public float SavedClayStoringSpeed;
    public float SavedClayCollectionSpeed;
    public int SavedClayPathLvl;
    public float SavedClayResourceLvl;
    public int SavedClayResourceMilestoneCount;
    public float SavedClayOldResMilestone;
    public float SavedClayResourceLvlTotal;
    public float SavedNextClayResourceLvlMilestone;
    public float SavedClayResourceUpgradeCost;
    public int SavedClayResourceAppLvl;
    public float SavedClayWorkerAnimSpeed;

    // Lane Herbs, in the pattern of the Food block.
    public int SavedHerbsRate;
    /// <summary>
    /// A count of 5 passes and 6 is read as 0, because the track's level and not the nearest edge
    /// gives the mended number.
    /// </summary>
    public int SavedHerbsStorageMilestoneCount;
    public float SavedHerbsStorageLvl;
    public float SavedHerbsOldMilestone;
    public float SavedHerbsStorageLvlTotal;
    public float SavedNextHerbsStorageLvlMilestone;
    public float SavedHerbsStorageUpgradeCost;
    public float SavedTotalHerbsLevel;
    public float SavedHerbsMax;
    public int SavedHerbsStationLvl;
    public int SavedHerbsMovementMilestoneCount;
    public float SavedHerbsMovementLvlTotal;
    public float SavedHerbsMovementLvl;
    public float SavedHerbsMovementUpgradeCost;
    public float SavedHerbsOldMovMilestone;
    public float SavedNextHerbsMovementLvlMilestone;
    public float SavedHerbsMovementSpeed;
    public float SavedHerbsStoringSpeed;
    public float SavedHerbsCollectionSpeed;
    public int SavedHerbsPathLvl;
    public float SavedHerbsResourceLvl;
    public int SavedHerbsResourceMilestoneCount;
    public float SavedHerbsOldResMilestone;
    public float SavedHerbsResourceLvlTotal;
    public float SavedNextHerbsResourceLvlMilestone;
    public float SavedHerbsResourceUpgradeCost;
    public int SavedHerbsResourceAppLvl;
    public float SavedHerbsWorkerAnimSpeed;

    // Lane Coal, in the pattern of the Food block.
    public int SavedCoalRate;
    public int SavedCoalStorageMilestoneCount;
    public float SavedCoalStorageLvl;
    public float SavedCoalOldMilestone;
    public float SavedCoalStorageLvlTotal;
    public float SavedNextCoalStorageLvlMilestone;
    public float SavedCoalStorageUpgradeCost;
    public float SavedTotalCoalLevel;
    public float SavedCoalMax;
    public int SavedCoalStationLvl;
    public int SavedCoalMovementMilestoneCount;
    public float SavedCoalMovementLvlTotal;
    public float SavedCoalMovementLvl;
    public float SavedCoalMovementUpgradeCost;
    public float SavedCoalOldMovMilestone;
    public float SavedNextCoalMovementLvlMilestone;
    public float SavedCoalMovementSpeed;
    public float SavedCoalStoringSpeed;
    public float SavedCoalCollectionSpeed;
    public int SavedCoalPathLvl;
    public float SavedCoalResourceLvl;
    public int SavedCoalResourceMilestoneCount;
    public float SavedCoalOldResMilestone;
    public float SavedCoalResourceLvlTotal;
    public float SavedNextCoalResourceLvlMilestone;
    public float SavedCoalResourceUpgradeCost;
    public int SavedCoalResourceAppLvl;
    public float SavedCoalWorkerAnimSpeed;

    // Lane Iron, in the pattern of the Food block.
    public int SavedIronRate;
    public int SavedIronStorageMilestoneCount;
    public float SavedIronStorageLvl;
    public float SavedIronOldMilestone;
    public float SavedIronStorageLvlTotal;
    public float SavedNextIronStorageLvlMilestone;
    public float SavedIronStorageUpgradeCost;
    public float SavedTotalIronLevel;
    public float SavedIronMax;
    public int SavedIronStationLvl;
    public int SavedIronMovementMilestoneCount;
    public float SavedIronMovementLvlTotal;
    public float SavedIronMovementLvl;
    public float SavedIronMovementUpgradeCost;
    public float SavedIronOldMovMilestone;
    public float SavedNextIronMovementLvlMilestone;
    public float SavedIronMovementSpeed;
    public float SavedIronStoringSpeed;
    public float SavedIronCollectionSpeed;
    public int SavedIronPathLvl;
    public float SavedIronResourceLvl;
    public int SavedIronResourceMilestoneCount;
    public float SavedIronOldResMilestone;
    public float SavedIronResourceLvlTotal;
    public float SavedNextIronResourceLvlMilestone;
    public float SavedIronResourceUpgradeCost;
    public int SavedIronResourceAppLvl;
    public float SavedIronWorkerAnimSpeed;

    // Lane Diamond, in the pattern of the Food block.
    public int SavedDiamondRate;
    public int SavedDiamondStorageMilestoneCount;
    public float SavedDiamondStorageLvl;
    public float SavedDiamondOldMilestone;
    public float SavedDiamondStorageLvlTotal;
    public float SavedNextDiamondStorageLvlMilestone;
    public float SavedDiamondStorageUpgradeCost;
    public float SavedTotalDiamondLevel;
    public float SavedDiamondMax;
    public int SavedDiamondStationLvl;
    public int SavedDiamondMovementMilestoneCount;
    public float SavedDiamondMovementLvlTotal;
    public float SavedDiamondMovementLvl;
    public float SavedDiamondMovementUpgradeCost;
    public float SavedDiamondOldMovMilestone;
    public float SavedNextDiamondMovementLvlMilestone;
    public float SavedDiamondMovementSpeed;
    public float SavedDiamondStoringSpeed;
    public float SavedDiamondCollectionSpeed;
    public int SavedDiamondPathLvl;
    public float SavedDiamondResourceLvl;
    public int SavedDiamondResourceMilestoneCount;
    public float SavedDiamondOldResMilestone;
    public float SavedDiamondResourceLvlTotal;
    public float SavedNextDiamondResourceLvlMilestone;
    public float SavedDiamondResourceUpgradeCost;
    public int SavedDiamondResourceAppLvl;
    public float SavedDiamondWorkerAnimSpeed;

    // Cart totals and tap powers.
    public float SavedTotalCartUpgrades;
    /// <summary>
    /// Out of range above 3: a value of 4 is read as 0. It is a float although the tested values
    /// are whole, and the type is part of the bytes.
    /// </summary>
    public float SavedTotalCompletely;
    /// <summary>
    /// Tap powers are cut to their top instead of falling to the bottom: 601 becomes 600 here, and
    /// 8 becomes 7 in SavedTapPowerGoods, which is an int.
    /// </summary>
    public float SavedTapPowerMove;
    public int SavedTapPowerGoods;

    // Carts 1 to 4, seven members per cart.
    public bool SavedCart1Unlocked;
    /// <summary>
    /// Has to agree with the flag before it. A bought cart at level 0 takes its level from the save
    /// before, for instance 7. Without such a save the flag is cleared and the player is told about
    /// the carts. An unbought cart at level 0 is in order.
    /// </summary>
    public float SavedCart1Level;
    public float SavedUpgradeCart1Cost;
    public float SavedCart1CollectionSpeed;
    public float SavedCart1MaxStorage;
    public float SavedCart1StoringSpeed;
    public float SavedCart1MoveSpeed;
    public bool SavedCart2Unlocked;
    public float SavedCart2Level;
    public float SavedUpgradeCart2Cost;
    public float SavedCart2CollectionSpeed;
    public float SavedCart2MaxStorage;
    public float SavedCart2StoringSpeed;
    public float SavedCart2MoveSpeed;
    public bool SavedCart3Unlocked;
    public float SavedCart3Level;
    public float SavedUpgradeCart3Cost;
    public float SavedCart3CollectionSpeed;
    public float SavedCart3MaxStorage;
    public float SavedCart3StoringSpeed;
    public float SavedCart3MoveSpeed;
    public bool SavedCart4Unlocked;
    public float SavedCart4Level;
    public float SavedUpgradeCart4Cost;
    public float SavedCart4CollectionSpeed;
    public float SavedCart4MaxStorage;
    public float SavedCart4StoringSpeed;
    public float SavedCart4MoveSpeed;

    // Crafting stations, five members per station, Herbs before Clay.
    public float SavedFoodCraftingSpeed;
    public float SavedFoodCraftingSpeedUpgradeCost;
    public int SavedFoodCraftingTypeUpgradeCost;
    /// <summary>
    /// Passes up to 5, and 99 is read as 1, not 5, so a mend never gives a better item than the
    /// player may have had.
    /// </summary>
    public int SavedFoodItemProducing;
    public float SavedFoodSpeedLevel;
    public float SavedWoodCraftingSpeed;
    public float SavedWoodCraftingSpeedUpgradeCost;
    public int SavedWoodCraftingTypeUpgradeCost;
    public int SavedWoodItemProducing;
    public float SavedWoodSpeedLevel;
    public float SavedStoneCraftingSpeed;
    public float SavedStoneCraftingSpeedUpgradeCost;
    public int SavedStoneCraftingTypeUpgradeCost;
    public int SavedStoneItemProducing;
    public float SavedStoneSpeedLevel;
    /// <summary>
    /// Herbs comes before Clay only in this block; the lanes, worker looks and market stalls have
    /// Clay first. Because both stations have the same types, swapping them would still compile and
    /// show only in the bytes.
    /// </summary>
    public float SavedHerbsCraftingSpeed;
    public float SavedHerbsCraftingSpeedUpgradeCost;
    public int SavedHerbsCraftingTypeUpgradeCost;
    public int SavedHerbsItemProducing;
    public float SavedHerbsSpeedLevel;
    public float SavedClayCraftingSpeed;
    public float SavedClayCraftingSpeedUpgradeCost;
    public int SavedClayCraftingTypeUpgradeCost;
    public int SavedClayItemProducing;
    public float SavedClaySpeedLevel;
    public float SavedCoalCraftingSpeed;
    public float SavedCoalCraftingSpeedUpgradeCost;
    public int SavedCoalCraftingTypeUpgradeCost;
    public int SavedCoalItemProducing;
    public float SavedCoalSpeedLevel;
    public float SavedIronCraftingSpeed;
    public float SavedIronCraftingSpeedUpgradeCost;
    public int SavedIronCraftingTypeUpgradeCost;
    public int SavedIronItemProducing;
    public float SavedIronSpeedLevel;
    public float SavedDiamondCraftingSpeed;
    public float SavedDiamondCraftingSpeedUpgradeCost;
    public int SavedDiamondCraftingTypeUpgradeCost;
    public int SavedDiamondItemProducing;
    public float SavedDiamondSpeedLevel;

    // Market stalls, four members per stall.
    public float SavedFoodUpgradeCost;
    public float SavedFoodShopSpeed;
    public int SavedFoodMultiplier;
    /// <summary>
    /// The stall's level, an int that starts at 1, so 0 is mended to 1.
    /// </summary>
    public int SavedFoodLevel;
    public float SavedWoodUpgradeCost;
    public float SavedWoodShopSpeed;
    public int SavedWoodMultiplier;
    public int SavedWoodLevel;
    public float SavedStoneUpgradeCost;
    public float SavedStoneShopSpeed;
    public int SavedStoneMultiplier;
    public int SavedStoneLevel;
    public float SavedClayUpgradeCost;
    public float SavedClayShopSpeed;
    public int SavedClayMultiplier;
    public int SavedClayLevel;
    public float SavedHerbsUpgradeCost;
    public float SavedHerbsShopSpeed;
    public int SavedHerbsMultiplier;
    public int SavedHerbsLevel;
    public float SavedCoalUpgradeCost;
    /// <summary>
    /// Limited at the top by 10 in a village just past the tutorial, where 16 is cut back to 10.
    /// </summary>
    public float SavedCoalShopSpeed;
    public int SavedCoalMultiplier;
    public int SavedCoalLevel;
    public float SavedIronUpgradeCost;
    public float SavedIronShopSpeed;
    public int SavedIronMultiplier;
    public int SavedIronLevel;
    public float SavedDiamondUpgradeCost;
    public float SavedDiamondShopSpeed;
    public int SavedDiamondMultiplier;
    public int SavedDiamondLevel;

    // Research tracks, level and percentage of each track.
    public int SavedCartStorageLvl;
    public float SavedCartStoragePercent;
    public int SavedCartMovementLvl;
    public float SavedCartMovementPercent;
    public int SavedMarketSpeedLvl;
    public float SavedMarketSpeedPercent;
    public int SavedResourceCollectionLvl;
    public float SavedResourceCollectionPercent;
    /// <summary>
    /// Level and percentage are mended by different rules: a level of 21 falls to 0, past a top of
    /// 20, while 105 in SavedMarketSpeedPercent is only cut to 100.
    /// </summary>
    public int SavedWorkerSpeedLvl;
    public float SavedWorkerSpeedPercent;
    public int SavedCraftingSpeedLvl;
    public float SavedCraftingSpeedPercent;

    // Statistics.
    public int SavedTapsRecord;
    public int SavedStatCardGamesWon;
    public int SavedStatCardGamesLost;
    public int SavedStatChallengesWon;
    /// <summary>
    /// The one double among the int statistics, matching the type of SavedTotalCoins.
    /// </summary>
    public double SavedStatCoinsWon;
    public int SavedStatGemsWon;
    public int SavedStatCollectedRes;
    public int SavedStatJourneys;
    /// <summary>
    /// The lower-case m is part of the name in the stream, so correcting the spelling here alone
    /// would make the bytes differ.
    /// </summary>
    public int SavedStatmarketUpgrades;
    public int SavedStatResUpgrades;
    public int SavedStatMilestonesUpgrades;
    public int SavedStatWorkerUpgrades;
    public int SavedStatCraftingUpgrades;
    public int SavedStatDragonsDefeated;
    public int SavedStatSold;

    // Goals.
    public bool SavedMission1Empty;
    public bool SavedMission2Empty;
    public bool SavedMission3Empty;
    /// <summary>
    /// The next goal, not one of the three slots whose numbers follow. A mend works it out from
    /// those slots: 64 passes, and 65 in a village just past the tutorial becomes 4.
    /// </summary>
    public int SavedMissionID;
    public int SavedMission1ID;
    public int SavedMission2ID;
    public int SavedMission3ID;
    public int SavedResearchedTimes;
    public int SavedBirdsGot;
    public int SavedChallengesDone;
    public int SavedCardsDone;
    public int SavedResourceTaps;
    public int SavedCraftingTaps;
    public int SavedMissionCoins;
    public int SavedMissionGems;
    public int SavedDragonKills;

    // Last-online time.
    public DateTime SavedLastOnlineTime;
}
