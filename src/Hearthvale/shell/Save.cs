namespace Hearthvale.Shell;

/// <summary>
/// The save record: the game's lasting state as one flat set of values, copied from the components
/// when saving and back into them when loading. It carries values only; a save makes a fresh record
/// and drops it once written, and a load drops its record once copied.
/// </summary>
/// <remarks>
/// The fields stand in the order the save file lists them, and <see cref="SaveMembers.All"/> follows the
/// same order. A new record has every flag false, every number zero and the date with all bits clear.
/// The crafting block alone lists Herbs before Clay.
/// </remarks>
public sealed class Save
{
    // Tutorial flags and notices.
    /// <summary>Holds <c>GameManagement.TutorialMainCompleted</c>.</summary>
    public bool SavedTutorialMainCompleted;
    /// <summary>Holds <c>Upgrades.ShownCraftingNotif</c>.</summary>
    public bool SavedShownCraftingNotif;
    /// <summary>Holds <c>Upgrades.ShownMarketNotif</c>.</summary>
    public bool SavedShownMarketNotif;
    /// <summary>Holds <c>Upgrades.ShownUnlockNotif</c>.</summary>
    public bool SavedShownUnlockNotif;
    /// <summary>Holds <c>Tutorials.TutorialPart</c>.</summary>
    public int SavedTutorialPart;
    /// <summary>Holds <c>Tutorials.ChallengeTutorialDone</c>.</summary>
    public bool SavedChallengeTutorialDone;
    /// <summary>Holds <c>Tutorials.ResearchTutorialDone</c>.</summary>
    public bool SavedResearchTutorialDone;

    // Balances, experience, level, bank, settings and unlocked lanes.
    /// <summary>Holds <c>GameManagement.TotalCoins</c>.</summary>
    public double SavedTotalCoins;
    /// <summary>Holds <c>GameManagement.Gems</c>.</summary>
    public float SavedGems;
    /// <summary>From <c>GameManagement.GemstobeAdded</c>; at loading added to <c>GameManagement.Gems</c>.</summary>
    public float SavedGemstobeAdded;
    /// <summary>Holds <c>GameManagement.CurrentExp</c>.</summary>
    public float SavedCurrentExp;
    /// <summary>Holds <c>GameManagement.MaxExp</c>.</summary>
    public int SavedMaxExp;
    /// <summary>Holds <c>GameManagement.Level</c>.</summary>
    public int SavedLevel;
    /// <summary>Holds <c>GameManagement.Bank</c>.</summary>
    public int SavedBank;
    /// <summary>Holds <c>Settings.MusicOn</c>.</summary>
    public bool SavedMusicOn;
    /// <summary>Holds <c>Settings.Quality</c>.</summary>
    public int SavedQuality;
    /// <summary>Holds <c>GameManagement.VibrateEnabled</c>.</summary>
    public bool SavedVibrateEnabled;
    /// <summary>Holds <c>GameManagement.ResourcesUnlocked</c>.</summary>
    public int SavedResourcesUnlocked;

    // Worker looks, one per lane.
    /// <summary>Holds <c>Locks.FoodWorkerLevel</c>.</summary>
    public int SavedFoodWorkerLevel;
    /// <summary>Holds <c>Locks.WoodWorkerLevel</c>.</summary>
    public int SavedWoodWorkerLevel;
    /// <summary>Holds <c>Locks.StoneWorkerLevel</c>.</summary>
    public int SavedStoneWorkerLevel;
    /// <summary>Holds <c>Locks.ClayWorkerLevel</c>.</summary>
    public int SavedClayWorkerLevel;
    /// <summary>Holds <c>Locks.HerbsWorkerLevel</c>.</summary>
    public int SavedHerbsWorkerLevel;
    /// <summary>Holds <c>Locks.CoalWorkerLevel</c>.</summary>
    public int SavedCoalWorkerLevel;
    /// <summary>Holds <c>Locks.IronWorkerLevel</c>.</summary>
    public int SavedIronWorkerLevel;
    /// <summary>Holds <c>Locks.DiamondWorkerLevel</c>.</summary>
    public int SavedDiamondWorkerLevel;

    // Lane Food: rate (the delivery amount before research), storage track (milestone count, level, last
    // milestone, level total, next milestone, price), total level, station pile capacity, station look,
    // worker-movement track (milestone count, level total, level, price, last milestone, next milestone), the
    // three lane speeds, path look, resource-quality track (level, milestone count, last milestone, level
    // total, next milestone, price), resource-point look, worker animation speed.
    /// <summary>Holds <c>GameManagement.FoodRate</c>.</summary>
    public int SavedFoodRate;
    /// <summary>Holds <c>Upgrades.FoodStorageMilestoneCount</c>.</summary>
    public int SavedFoodStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.FoodStorageLvl</c>.</summary>
    public float SavedFoodStorageLvl;
    /// <summary>Holds <c>Upgrades.FoodOldMilestone</c>.</summary>
    public float SavedFoodOldMilestone;
    /// <summary>Holds <c>Upgrades.FoodStorageLvlTotal</c>.</summary>
    public float SavedFoodStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextFoodStorageLvlMilestone</c>.</summary>
    public float SavedNextFoodStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.FoodStorageUpgradeCost</c>.</summary>
    public float SavedFoodStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalFoodLevel</c>.</summary>
    public float SavedTotalFoodLevel;
    /// <summary>Holds <c>GameManagement.FoodMax</c>.</summary>
    public float SavedFoodMax;
    /// <summary>Holds <c>Upgrades.FoodStationLvl</c>.</summary>
    public int SavedFoodStationLvl;
    /// <summary>Holds <c>Upgrades.FoodMovementMilestoneCount</c>.</summary>
    public int SavedFoodMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.FoodMovementLvlTotal</c>.</summary>
    public float SavedFoodMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.FoodMovementLvl</c>.</summary>
    public float SavedFoodMovementLvl;
    /// <summary>Holds <c>Upgrades.FoodMovementUpgradeCost</c>.</summary>
    public float SavedFoodMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.FoodOldMovMilestone</c>.</summary>
    public float SavedFoodOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextFoodMovementLvlMilestone</c>.</summary>
    public float SavedNextFoodMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.FoodWorker1</c>; into
    /// <c>Upgrades.FoodMovementSpeed</c> and <c>MoveSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.FoodWorker1</c>; into
    /// <c>Upgrades.FoodStoringSpeed</c> and <c>StoringSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.FoodWorker1</c>; into
    /// <c>Upgrades.FoodCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodCollectionSpeed;
    /// <summary>Holds <c>Upgrades.FoodPathLvl</c>.</summary>
    public int SavedFoodPathLvl;
    /// <summary>Holds <c>Upgrades.FoodResourceLvl</c>.</summary>
    public float SavedFoodResourceLvl;
    /// <summary>Holds <c>Upgrades.FoodResourceMilestoneCount</c>.</summary>
    public int SavedFoodResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.FoodOldResMilestone</c>.</summary>
    public float SavedFoodOldResMilestone;
    /// <summary>Holds <c>Upgrades.FoodResourceLvlTotal</c>.</summary>
    public float SavedFoodResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextFoodResourceLvlMilestone</c>.</summary>
    public float SavedNextFoodResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.FoodResourceUpgradeCost</c>.</summary>
    public float SavedFoodResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.FoodResourceAppLvl</c>.</summary>
    public int SavedFoodResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.FoodWorker1</c>; into <c>Upgrades.FoodAniMSpeed</c> and the
    /// animator speed of every shown Food worker.
    /// </summary>
    public float SavedFoodWorkerAnimSpeed;

    // Lane Wood, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.WoodRate</c>.</summary>
    public int SavedWoodRate;
    /// <summary>Holds <c>Upgrades.WoodStorageMilestoneCount</c>.</summary>
    public int SavedWoodStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.WoodStorageLvl</c>.</summary>
    public float SavedWoodStorageLvl;
    /// <summary>Holds <c>Upgrades.WoodOldMilestone</c>.</summary>
    public float SavedWoodOldMilestone;
    /// <summary>Holds <c>Upgrades.WoodStorageLvlTotal</c>.</summary>
    public float SavedWoodStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextWoodStorageLvlMilestone</c>.</summary>
    public float SavedNextWoodStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.WoodStorageUpgradeCost</c>.</summary>
    public float SavedWoodStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalWoodLevel</c>.</summary>
    public float SavedTotalWoodLevel;
    /// <summary>Holds <c>GameManagement.WoodMax</c>.</summary>
    public float SavedWoodMax;
    /// <summary>Holds <c>Upgrades.WoodStationLvl</c>.</summary>
    public int SavedWoodStationLvl;
    /// <summary>Holds <c>Upgrades.WoodMovementMilestoneCount</c>.</summary>
    public int SavedWoodMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.WoodMovementLvlTotal</c>.</summary>
    public float SavedWoodMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.WoodMovementLvl</c>.</summary>
    public float SavedWoodMovementLvl;
    /// <summary>Holds <c>Upgrades.WoodMovementUpgradeCost</c>.</summary>
    public float SavedWoodMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.WoodOldMovMilestone</c>.</summary>
    public float SavedWoodOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextWoodMovementLvlMilestone</c>.</summary>
    public float SavedNextWoodMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.WoodWorker1</c>; into
    /// <c>Upgrades.WoodMovementSpeed</c> and <c>MoveSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.WoodWorker1</c>; into
    /// <c>Upgrades.WoodStoringSpeed</c> and <c>StoringSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.WoodWorker1</c>; into
    /// <c>Upgrades.WoodCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodCollectionSpeed;
    /// <summary>Holds <c>Upgrades.WoodPathLvl</c>.</summary>
    public int SavedWoodPathLvl;
    /// <summary>Holds <c>Upgrades.WoodResourceLvl</c>.</summary>
    public float SavedWoodResourceLvl;
    /// <summary>Holds <c>Upgrades.WoodResourceMilestoneCount</c>.</summary>
    public int SavedWoodResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.WoodOldResMilestone</c>.</summary>
    public float SavedWoodOldResMilestone;
    /// <summary>Holds <c>Upgrades.WoodResourceLvlTotal</c>.</summary>
    public float SavedWoodResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextWoodResourceLvlMilestone</c>.</summary>
    public float SavedNextWoodResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.WoodResourceUpgradeCost</c>.</summary>
    public float SavedWoodResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.WoodResourceAppLvl</c>.</summary>
    public int SavedWoodResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.WoodWorker1</c>; into <c>Upgrades.WoodAniMSpeed</c> and the
    /// animator speed of every shown Wood worker.
    /// </summary>
    public float SavedWoodWorkerAnimSpeed;

    // Lane Stone, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.StoneRate</c>.</summary>
    public int SavedStoneRate;
    /// <summary>Holds <c>Upgrades.StoneStorageMilestoneCount</c>.</summary>
    public int SavedStoneStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.StoneStorageLvl</c>.</summary>
    public float SavedStoneStorageLvl;
    /// <summary>Holds <c>Upgrades.StoneOldMilestone</c>.</summary>
    public float SavedStoneOldMilestone;
    /// <summary>Holds <c>Upgrades.StoneStorageLvlTotal</c>.</summary>
    public float SavedStoneStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextStoneStorageLvlMilestone</c>.</summary>
    public float SavedNextStoneStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.StoneStorageUpgradeCost</c>.</summary>
    public float SavedStoneStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalStoneLevel</c>.</summary>
    public float SavedTotalStoneLevel;
    /// <summary>Holds <c>GameManagement.StoneMax</c>.</summary>
    public float SavedStoneMax;
    /// <summary>Holds <c>Upgrades.StoneStationLvl</c>.</summary>
    public int SavedStoneStationLvl;
    /// <summary>Holds <c>Upgrades.StoneMovementMilestoneCount</c>.</summary>
    public int SavedStoneMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.StoneMovementLvlTotal</c>.</summary>
    public float SavedStoneMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.StoneMovementLvl</c>.</summary>
    public float SavedStoneMovementLvl;
    /// <summary>Holds <c>Upgrades.StoneMovementUpgradeCost</c>.</summary>
    public float SavedStoneMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.StoneOldMovMilestone</c>.</summary>
    public float SavedStoneOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextStoneMovementLvlMilestone</c>.</summary>
    public float SavedNextStoneMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.StoneWorker1</c>; into
    /// <c>Upgrades.StoneMovementSpeed</c> and <c>MoveSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.StoneWorker1</c>; into
    /// <c>Upgrades.StoneStoringSpeed</c> and <c>StoringSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.StoneWorker1</c>; into
    /// <c>Upgrades.StoneCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneCollectionSpeed;
    /// <summary>Holds <c>Upgrades.StonePathLvl</c>.</summary>
    public int SavedStonePathLvl;
    /// <summary>Holds <c>Upgrades.StoneResourceLvl</c>.</summary>
    public float SavedStoneResourceLvl;
    /// <summary>Holds <c>Upgrades.StoneResourceMilestoneCount</c>.</summary>
    public int SavedStoneResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.StoneOldResMilestone</c>.</summary>
    public float SavedStoneOldResMilestone;
    /// <summary>Holds <c>Upgrades.StoneResourceLvlTotal</c>.</summary>
    public float SavedStoneResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextStoneResourceLvlMilestone</c>.</summary>
    public float SavedNextStoneResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.StoneResourceUpgradeCost</c>.</summary>
    public float SavedStoneResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.StoneResourceAppLvl</c>.</summary>
    public int SavedStoneResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.StoneWorker1</c>; into <c>Upgrades.StoneAniMSpeed</c> and the
    /// animator speed of every shown Stone worker.
    /// </summary>
    public float SavedStoneWorkerAnimSpeed;

    // Lane Clay, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.ClayRate</c>.</summary>
    public int SavedClayRate;
    /// <summary>Holds <c>Upgrades.ClayStorageMilestoneCount</c>.</summary>
    public int SavedClayStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.ClayStorageLvl</c>.</summary>
    public float SavedClayStorageLvl;
    /// <summary>Holds <c>Upgrades.ClayOldMilestone</c>.</summary>
    public float SavedClayOldMilestone;
    /// <summary>Holds <c>Upgrades.ClayStorageLvlTotal</c>.</summary>
    public float SavedClayStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextClayStorageLvlMilestone</c>.</summary>
    public float SavedNextClayStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.ClayStorageUpgradeCost</c>.</summary>
    public float SavedClayStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalClayLevel</c>.</summary>
    public float SavedTotalClayLevel;
    /// <summary>Holds <c>GameManagement.ClayMax</c>.</summary>
    public float SavedClayMax;
    /// <summary>Holds <c>Upgrades.ClayStationLvl</c>.</summary>
    public int SavedClayStationLvl;
    /// <summary>Holds <c>Upgrades.ClayMovementMilestoneCount</c>.</summary>
    public int SavedClayMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.ClayMovementLvlTotal</c>.</summary>
    public float SavedClayMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.ClayMovementLvl</c>.</summary>
    public float SavedClayMovementLvl;
    /// <summary>Holds <c>Upgrades.ClayMovementUpgradeCost</c>.</summary>
    public float SavedClayMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.ClayOldMovMilestone</c>.</summary>
    public float SavedClayOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextClayMovementLvlMilestone</c>.</summary>
    public float SavedNextClayMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.ClayWorker1</c>; into
    /// <c>Upgrades.ClayMovementSpeed</c> and <c>MoveSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.ClayWorker1</c>; into
    /// <c>Upgrades.ClayStoringSpeed</c> and <c>StoringSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.ClayWorker1</c>; into
    /// <c>Upgrades.ClayCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayCollectionSpeed;
    /// <summary>Holds <c>Upgrades.ClayPathLvl</c>.</summary>
    public int SavedClayPathLvl;
    /// <summary>Holds <c>Upgrades.ClayResourceLvl</c>.</summary>
    public float SavedClayResourceLvl;
    /// <summary>Holds <c>Upgrades.ClayResourceMilestoneCount</c>.</summary>
    public int SavedClayResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.ClayOldResMilestone</c>.</summary>
    public float SavedClayOldResMilestone;
    /// <summary>Holds <c>Upgrades.ClayResourceLvlTotal</c>.</summary>
    public float SavedClayResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextClayResourceLvlMilestone</c>.</summary>
    public float SavedNextClayResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.ClayResourceUpgradeCost</c>.</summary>
    public float SavedClayResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.ClayResourceAppLvl</c>.</summary>
    public int SavedClayResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.ClayWorker1</c>; into <c>Upgrades.ClayAniMSpeed</c> and the
    /// animator speed of every shown Clay worker.
    /// </summary>
    public float SavedClayWorkerAnimSpeed;

    // Lane Herbs, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.HerbsRate</c>.</summary>
    public int SavedHerbsRate;
    /// <summary>Holds <c>Upgrades.HerbsStorageMilestoneCount</c>.</summary>
    public int SavedHerbsStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.HerbsStorageLvl</c>.</summary>
    public float SavedHerbsStorageLvl;
    /// <summary>Holds <c>Upgrades.HerbsOldMilestone</c>.</summary>
    public float SavedHerbsOldMilestone;
    /// <summary>Holds <c>Upgrades.HerbsStorageLvlTotal</c>.</summary>
    public float SavedHerbsStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextHerbsStorageLvlMilestone</c>.</summary>
    public float SavedNextHerbsStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.HerbsStorageUpgradeCost</c>.</summary>
    public float SavedHerbsStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalHerbsLevel</c>.</summary>
    public float SavedTotalHerbsLevel;
    /// <summary>Holds <c>GameManagement.HerbsMax</c>.</summary>
    public float SavedHerbsMax;
    /// <summary>Holds <c>Upgrades.HerbsStationLvl</c>.</summary>
    public int SavedHerbsStationLvl;
    /// <summary>Holds <c>Upgrades.HerbsMovementMilestoneCount</c>.</summary>
    public int SavedHerbsMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.HerbsMovementLvlTotal</c>.</summary>
    public float SavedHerbsMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.HerbsMovementLvl</c>.</summary>
    public float SavedHerbsMovementLvl;
    /// <summary>Holds <c>Upgrades.HerbsMovementUpgradeCost</c>.</summary>
    public float SavedHerbsMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.HerbsOldMovMilestone</c>.</summary>
    public float SavedHerbsOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextHerbsMovementLvlMilestone</c>.</summary>
    public float SavedNextHerbsMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.HerbsWorker1</c>; into
    /// <c>Upgrades.HerbsMovementSpeed</c> and <c>MoveSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.HerbsWorker1</c>; into
    /// <c>Upgrades.HerbsStoringSpeed</c> and <c>StoringSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.HerbsWorker1</c>; into
    /// <c>Upgrades.HerbsCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsCollectionSpeed;
    /// <summary>Holds <c>Upgrades.HerbsPathLvl</c>.</summary>
    public int SavedHerbsPathLvl;
    /// <summary>Holds <c>Upgrades.HerbsResourceLvl</c>.</summary>
    public float SavedHerbsResourceLvl;
    /// <summary>Holds <c>Upgrades.HerbsResourceMilestoneCount</c>.</summary>
    public int SavedHerbsResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.HerbsOldResMilestone</c>.</summary>
    public float SavedHerbsOldResMilestone;
    /// <summary>Holds <c>Upgrades.HerbsResourceLvlTotal</c>.</summary>
    public float SavedHerbsResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextHerbsResourceLvlMilestone</c>.</summary>
    public float SavedNextHerbsResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.HerbsResourceUpgradeCost</c>.</summary>
    public float SavedHerbsResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.HerbsResourceAppLvl</c>.</summary>
    public int SavedHerbsResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.HerbsWorker1</c>; into <c>Upgrades.HerbsAniMSpeed</c> and the
    /// animator speed of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsWorkerAnimSpeed;

    // Lane Coal, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.CoalRate</c>.</summary>
    public int SavedCoalRate;
    /// <summary>Holds <c>Upgrades.CoalStorageMilestoneCount</c>.</summary>
    public int SavedCoalStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.CoalStorageLvl</c>.</summary>
    public float SavedCoalStorageLvl;
    /// <summary>Holds <c>Upgrades.CoalOldMilestone</c>.</summary>
    public float SavedCoalOldMilestone;
    /// <summary>Holds <c>Upgrades.CoalStorageLvlTotal</c>.</summary>
    public float SavedCoalStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextCoalStorageLvlMilestone</c>.</summary>
    public float SavedNextCoalStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.CoalStorageUpgradeCost</c>.</summary>
    public float SavedCoalStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalCoalLevel</c>.</summary>
    public float SavedTotalCoalLevel;
    /// <summary>Holds <c>GameManagement.CoalMax</c>.</summary>
    public float SavedCoalMax;
    /// <summary>Holds <c>Upgrades.CoalStationLvl</c>.</summary>
    public int SavedCoalStationLvl;
    /// <summary>Holds <c>Upgrades.CoalMovementMilestoneCount</c>.</summary>
    public int SavedCoalMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.CoalMovementLvlTotal</c>.</summary>
    public float SavedCoalMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.CoalMovementLvl</c>.</summary>
    public float SavedCoalMovementLvl;
    /// <summary>Holds <c>Upgrades.CoalMovementUpgradeCost</c>.</summary>
    public float SavedCoalMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.CoalOldMovMilestone</c>.</summary>
    public float SavedCoalOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextCoalMovementLvlMilestone</c>.</summary>
    public float SavedNextCoalMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.CoalWorker1</c>; into
    /// <c>Upgrades.CoalMovementSpeed</c> and <c>MoveSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.CoalWorker1</c>; into
    /// <c>Upgrades.CoalStoringSpeed</c> and <c>StoringSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.CoalWorker1</c>; into
    /// <c>Upgrades.CoalCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalCollectionSpeed;
    /// <summary>Holds <c>Upgrades.CoalPathLvl</c>.</summary>
    public int SavedCoalPathLvl;
    /// <summary>Holds <c>Upgrades.CoalResourceLvl</c>.</summary>
    public float SavedCoalResourceLvl;
    /// <summary>Holds <c>Upgrades.CoalResourceMilestoneCount</c>.</summary>
    public int SavedCoalResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.CoalOldResMilestone</c>.</summary>
    public float SavedCoalOldResMilestone;
    /// <summary>Holds <c>Upgrades.CoalResourceLvlTotal</c>.</summary>
    public float SavedCoalResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextCoalResourceLvlMilestone</c>.</summary>
    public float SavedNextCoalResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.CoalResourceUpgradeCost</c>.</summary>
    public float SavedCoalResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.CoalResourceAppLvl</c>.</summary>
    public int SavedCoalResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.CoalWorker1</c>; into <c>Upgrades.CoalAniMSpeed</c> and the
    /// animator speed of every shown Coal worker.
    /// </summary>
    public float SavedCoalWorkerAnimSpeed;

    // Lane Iron, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.IronRate</c>.</summary>
    public int SavedIronRate;
    /// <summary>Holds <c>Upgrades.IronStorageMilestoneCount</c>.</summary>
    public int SavedIronStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.IronStorageLvl</c>.</summary>
    public float SavedIronStorageLvl;
    /// <summary>Holds <c>Upgrades.IronOldMilestone</c>.</summary>
    public float SavedIronOldMilestone;
    /// <summary>Holds <c>Upgrades.IronStorageLvlTotal</c>.</summary>
    public float SavedIronStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextIronStorageLvlMilestone</c>.</summary>
    public float SavedNextIronStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.IronStorageUpgradeCost</c>.</summary>
    public float SavedIronStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalIronLevel</c>.</summary>
    public float SavedTotalIronLevel;
    /// <summary>Holds <c>GameManagement.IronMax</c>.</summary>
    public float SavedIronMax;
    /// <summary>Holds <c>Upgrades.IronStationLvl</c>.</summary>
    public int SavedIronStationLvl;
    /// <summary>Holds <c>Upgrades.IronMovementMilestoneCount</c>.</summary>
    public int SavedIronMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.IronMovementLvlTotal</c>.</summary>
    public float SavedIronMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.IronMovementLvl</c>.</summary>
    public float SavedIronMovementLvl;
    /// <summary>Holds <c>Upgrades.IronMovementUpgradeCost</c>.</summary>
    public float SavedIronMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.IronOldMovMilestone</c>.</summary>
    public float SavedIronOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextIronMovementLvlMilestone</c>.</summary>
    public float SavedNextIronMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.IronWorker1</c>; into
    /// <c>Upgrades.IronMovementSpeed</c> and <c>MoveSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.IronWorker1</c>; into
    /// <c>Upgrades.IronStoringSpeed</c> and <c>StoringSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.IronWorker1</c>; into
    /// <c>Upgrades.IronCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronCollectionSpeed;
    /// <summary>Holds <c>Upgrades.IronPathLvl</c>.</summary>
    public int SavedIronPathLvl;
    /// <summary>Holds <c>Upgrades.IronResourceLvl</c>.</summary>
    public float SavedIronResourceLvl;
    /// <summary>Holds <c>Upgrades.IronResourceMilestoneCount</c>.</summary>
    public int SavedIronResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.IronOldResMilestone</c>.</summary>
    public float SavedIronOldResMilestone;
    /// <summary>Holds <c>Upgrades.IronResourceLvlTotal</c>.</summary>
    public float SavedIronResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextIronResourceLvlMilestone</c>.</summary>
    public float SavedNextIronResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.IronResourceUpgradeCost</c>.</summary>
    public float SavedIronResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.IronResourceAppLvl</c>.</summary>
    public int SavedIronResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.IronWorker1</c>; into <c>Upgrades.IronAniMSpeed</c> and the
    /// animator speed of every shown Iron worker.
    /// </summary>
    public float SavedIronWorkerAnimSpeed;

    // Lane Diamond, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.DiamondRate</c>.</summary>
    public int SavedDiamondRate;
    /// <summary>Holds <c>Upgrades.DiamondStorageMilestoneCount</c>.</summary>
    public int SavedDiamondStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.DiamondStorageLvl</c>.</summary>
    public float SavedDiamondStorageLvl;
    /// <summary>Holds <c>Upgrades.DiamondOldMilestone</c>.</summary>
    public float SavedDiamondOldMilestone;
    /// <summary>Holds <c>Upgrades.DiamondStorageLvlTotal</c>.</summary>
    public float SavedDiamondStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.NextDiamondStorageLvlMilestone</c>.</summary>
    public float SavedNextDiamondStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.DiamondStorageUpgradeCost</c>.</summary>
    public float SavedDiamondStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.TotalDiamondLevel</c>.</summary>
    public float SavedTotalDiamondLevel;
    /// <summary>Holds <c>GameManagement.DiamondMax</c>.</summary>
    public float SavedDiamondMax;
    /// <summary>Holds <c>Upgrades.DiamondStationLvl</c>.</summary>
    public int SavedDiamondStationLvl;
    /// <summary>Holds <c>Upgrades.DiamondMovementMilestoneCount</c>.</summary>
    public int SavedDiamondMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.DiamondMovementLvlTotal</c>.</summary>
    public float SavedDiamondMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.DiamondMovementLvl</c>.</summary>
    public float SavedDiamondMovementLvl;
    /// <summary>Holds <c>Upgrades.DiamondMovementUpgradeCost</c>.</summary>
    public float SavedDiamondMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.DiamondOldMovMilestone</c>.</summary>
    public float SavedDiamondOldMovMilestone;
    /// <summary>Holds <c>Upgrades.NextDiamondMovementLvlMilestone</c>.</summary>
    public float SavedNextDiamondMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.DiamondWorker1</c>; into
    /// <c>Upgrades.DiamondMovementSpeed</c> and <c>MoveSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.DiamondWorker1</c>; into
    /// <c>Upgrades.DiamondStoringSpeed</c> and <c>StoringSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.DiamondWorker1</c>; into
    /// <c>Upgrades.DiamondCollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondCollectionSpeed;
    /// <summary>Holds <c>Upgrades.DiamondPathLvl</c>.</summary>
    public int SavedDiamondPathLvl;
    /// <summary>Holds <c>Upgrades.DiamondResourceLvl</c>.</summary>
    public float SavedDiamondResourceLvl;
    /// <summary>Holds <c>Upgrades.DiamondResourceMilestoneCount</c>.</summary>
    public int SavedDiamondResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.DiamondOldResMilestone</c>.</summary>
    public float SavedDiamondOldResMilestone;
    /// <summary>Holds <c>Upgrades.DiamondResourceLvlTotal</c>.</summary>
    public float SavedDiamondResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.NextDiamondResourceLvlMilestone</c>.</summary>
    public float SavedNextDiamondResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.DiamondResourceUpgradeCost</c>.</summary>
    public float SavedDiamondResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.DiamondResourceAppLvl</c>.</summary>
    public int SavedDiamondResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.DiamondWorker1</c>; into <c>Upgrades.DiamondAniMSpeed</c> and
    /// the animator speed of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondWorkerAnimSpeed;

    // Cart totals and tap powers.
    /// <summary>Holds <c>Transport_Handler.TotalCartUpgrades</c>.</summary>
    public float SavedTotalCartUpgrades;
    /// <summary>Holds <c>Transport_Handler.TotalCompletely</c>.</summary>
    public float SavedTotalCompletely;
    /// <summary>From cart 1's <c>TransportMovement.TapPowerMove</c>; into that field of all four carts.</summary>
    public float SavedTapPowerMove;
    /// <summary>From cart 1's <c>TransportMovement.TapPowerGoods</c>; into that field of all four carts.</summary>
    public int SavedTapPowerGoods;

    // Carts 1 to 4, seven members per cart.
    /// <summary>Holds <c>Transport_Handler.Cart1Unlocked</c>.</summary>
    public bool SavedCart1Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart1Level</c>.</summary>
    public float SavedCart1Level;
    /// <summary>Holds <c>Transport_Handler.UpgradeCart1Cost</c>.</summary>
    public float SavedUpgradeCart1Cost;
    /// <summary>Holds cart 1's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart1CollectionSpeed;
    /// <summary>Holds cart 1's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart1MaxStorage;
    /// <summary>Holds cart 1's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart1StoringSpeed;
    /// <summary>Holds cart 1's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart1MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart2Unlocked</c>.</summary>
    public bool SavedCart2Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart2Level</c>.</summary>
    public float SavedCart2Level;
    /// <summary>Holds <c>Transport_Handler.UpgradeCart2Cost</c>.</summary>
    public float SavedUpgradeCart2Cost;
    /// <summary>Holds cart 2's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart2CollectionSpeed;
    /// <summary>Holds cart 2's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart2MaxStorage;
    /// <summary>Holds cart 2's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart2StoringSpeed;
    /// <summary>Holds cart 2's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart2MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart3Unlocked</c>.</summary>
    public bool SavedCart3Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart3Level</c>.</summary>
    public float SavedCart3Level;
    /// <summary>Holds <c>Transport_Handler.UpgradeCart3Cost</c>.</summary>
    public float SavedUpgradeCart3Cost;
    /// <summary>Holds cart 3's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart3CollectionSpeed;
    /// <summary>Holds cart 3's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart3MaxStorage;
    /// <summary>Holds cart 3's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart3StoringSpeed;
    /// <summary>Holds cart 3's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart3MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart4Unlocked</c>.</summary>
    public bool SavedCart4Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart4Level</c>.</summary>
    public float SavedCart4Level;
    /// <summary>Holds <c>Transport_Handler.UpgradeCart4Cost</c>.</summary>
    public float SavedUpgradeCart4Cost;
    /// <summary>Holds cart 4's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart4CollectionSpeed;
    /// <summary>Holds cart 4's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart4MaxStorage;
    /// <summary>Holds cart 4's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart4StoringSpeed;
    /// <summary>Holds cart 4's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart4MoveSpeed;

    // Crafting stations, five members per station, Herbs before Clay.
    /// <summary>Holds <c>Crafting.FoodCraftingSpeed</c>.</summary>
    public float SavedFoodCraftingSpeed;
    /// <summary>Holds <c>Crafting.FoodCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedFoodCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.FoodCraftingTypeUpgradeCost</c>.</summary>
    public int SavedFoodCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.FoodItemProducing</c>.</summary>
    public int SavedFoodItemProducing;
    /// <summary>Holds <c>Crafting.FoodSpeedLevel</c>.</summary>
    public float SavedFoodSpeedLevel;
    /// <summary>Holds <c>Crafting.WoodCraftingSpeed</c>.</summary>
    public float SavedWoodCraftingSpeed;
    /// <summary>Holds <c>Crafting.WoodCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedWoodCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.WoodCraftingTypeUpgradeCost</c>.</summary>
    public int SavedWoodCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.WoodItemProducing</c>.</summary>
    public int SavedWoodItemProducing;
    /// <summary>Holds <c>Crafting.WoodSpeedLevel</c>.</summary>
    public float SavedWoodSpeedLevel;
    /// <summary>Holds <c>Crafting.StoneCraftingSpeed</c>.</summary>
    public float SavedStoneCraftingSpeed;
    /// <summary>Holds <c>Crafting.StoneCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedStoneCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.StoneCraftingTypeUpgradeCost</c>.</summary>
    public int SavedStoneCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.StoneItemProducing</c>.</summary>
    public int SavedStoneItemProducing;
    /// <summary>Holds <c>Crafting.StoneSpeedLevel</c>.</summary>
    public float SavedStoneSpeedLevel;
    /// <summary>Holds <c>Crafting.HerbsCraftingSpeed</c>.</summary>
    public float SavedHerbsCraftingSpeed;
    /// <summary>Holds <c>Crafting.HerbsCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedHerbsCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.HerbsCraftingTypeUpgradeCost</c>.</summary>
    public int SavedHerbsCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.HerbsItemProducing</c>.</summary>
    public int SavedHerbsItemProducing;
    /// <summary>Holds <c>Crafting.HerbsSpeedLevel</c>.</summary>
    public float SavedHerbsSpeedLevel;
    /// <summary>Holds <c>Crafting.ClayCraftingSpeed</c>.</summary>
    public float SavedClayCraftingSpeed;
    /// <summary>Holds <c>Crafting.ClayCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedClayCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.ClayCraftingTypeUpgradeCost</c>.</summary>
    public int SavedClayCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.ClayItemProducing</c>.</summary>
    public int SavedClayItemProducing;
    /// <summary>Holds <c>Crafting.ClaySpeedLevel</c>.</summary>
    public float SavedClaySpeedLevel;
    /// <summary>Holds <c>Crafting.CoalCraftingSpeed</c>.</summary>
    public float SavedCoalCraftingSpeed;
    /// <summary>Holds <c>Crafting.CoalCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedCoalCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.CoalCraftingTypeUpgradeCost</c>.</summary>
    public int SavedCoalCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.CoalItemProducing</c>.</summary>
    public int SavedCoalItemProducing;
    /// <summary>Holds <c>Crafting.CoalSpeedLevel</c>.</summary>
    public float SavedCoalSpeedLevel;
    /// <summary>Holds <c>Crafting.IronCraftingSpeed</c>.</summary>
    public float SavedIronCraftingSpeed;
    /// <summary>Holds <c>Crafting.IronCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedIronCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.IronCraftingTypeUpgradeCost</c>.</summary>
    public int SavedIronCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.IronItemProducing</c>.</summary>
    public int SavedIronItemProducing;
    /// <summary>Holds <c>Crafting.IronSpeedLevel</c>.</summary>
    public float SavedIronSpeedLevel;
    /// <summary>Holds <c>Crafting.DiamondCraftingSpeed</c>.</summary>
    public float SavedDiamondCraftingSpeed;
    /// <summary>Holds <c>Crafting.DiamondCraftingSpeedUpgradeCost</c>.</summary>
    public float SavedDiamondCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.DiamondCraftingTypeUpgradeCost</c>.</summary>
    public int SavedDiamondCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.DiamondItemProducing</c>.</summary>
    public int SavedDiamondItemProducing;
    /// <summary>Holds <c>Crafting.DiamondSpeedLevel</c>.</summary>
    public float SavedDiamondSpeedLevel;

    // Market stalls, four members per stall.
    /// <summary>Holds <c>Selling.FoodUpgradeCost</c>.</summary>
    public float SavedFoodUpgradeCost;
    /// <summary>Holds <c>Selling.FoodShopSpeed</c>.</summary>
    public float SavedFoodShopSpeed;
    /// <summary>Holds <c>Selling.FoodMultiplier</c>.</summary>
    public int SavedFoodMultiplier;
    /// <summary>Holds <c>Selling.FoodLevel</c>.</summary>
    public int SavedFoodLevel;
    /// <summary>Holds <c>Selling.WoodUpgradeCost</c>.</summary>
    public float SavedWoodUpgradeCost;
    /// <summary>Holds <c>Selling.WoodShopSpeed</c>.</summary>
    public float SavedWoodShopSpeed;
    /// <summary>Holds <c>Selling.WoodMultiplier</c>.</summary>
    public int SavedWoodMultiplier;
    /// <summary>Holds <c>Selling.WoodLevel</c>.</summary>
    public int SavedWoodLevel;
    /// <summary>Holds <c>Selling.StoneUpgradeCost</c>.</summary>
    public float SavedStoneUpgradeCost;
    /// <summary>Holds <c>Selling.StoneShopSpeed</c>.</summary>
    public float SavedStoneShopSpeed;
    /// <summary>Holds <c>Selling.StoneMultiplier</c>.</summary>
    public int SavedStoneMultiplier;
    /// <summary>Holds <c>Selling.StoneLevel</c>.</summary>
    public int SavedStoneLevel;
    /// <summary>Holds <c>Selling.ClayUpgradeCost</c>.</summary>
    public float SavedClayUpgradeCost;
    /// <summary>Holds <c>Selling.ClayShopSpeed</c>.</summary>
    public float SavedClayShopSpeed;
    /// <summary>Holds <c>Selling.ClayMultiplier</c>.</summary>
    public int SavedClayMultiplier;
    /// <summary>Holds <c>Selling.ClayLevel</c>.</summary>
    public int SavedClayLevel;
    /// <summary>Holds <c>Selling.HerbsUpgradeCost</c>.</summary>
    public float SavedHerbsUpgradeCost;
    /// <summary>Holds <c>Selling.HerbsShopSpeed</c>.</summary>
    public float SavedHerbsShopSpeed;
    /// <summary>Holds <c>Selling.HerbsMultiplier</c>.</summary>
    public int SavedHerbsMultiplier;
    /// <summary>Holds <c>Selling.HerbsLevel</c>.</summary>
    public int SavedHerbsLevel;
    /// <summary>Holds <c>Selling.CoalUpgradeCost</c>.</summary>
    public float SavedCoalUpgradeCost;
    /// <summary>Holds <c>Selling.CoalShopSpeed</c>.</summary>
    public float SavedCoalShopSpeed;
    /// <summary>Holds <c>Selling.CoalMultiplier</c>.</summary>
    public int SavedCoalMultiplier;
    /// <summary>Holds <c>Selling.CoalLevel</c>.</summary>
    public int SavedCoalLevel;
    /// <summary>Holds <c>Selling.IronUpgradeCost</c>.</summary>
    public float SavedIronUpgradeCost;
    /// <summary>Holds <c>Selling.IronShopSpeed</c>.</summary>
    public float SavedIronShopSpeed;
    /// <summary>Holds <c>Selling.IronMultiplier</c>.</summary>
    public int SavedIronMultiplier;
    /// <summary>Holds <c>Selling.IronLevel</c>.</summary>
    public int SavedIronLevel;
    /// <summary>Holds <c>Selling.DiamondUpgradeCost</c>.</summary>
    public float SavedDiamondUpgradeCost;
    /// <summary>Holds <c>Selling.DiamondShopSpeed</c>.</summary>
    public float SavedDiamondShopSpeed;
    /// <summary>Holds <c>Selling.DiamondMultiplier</c>.</summary>
    public int SavedDiamondMultiplier;
    /// <summary>Holds <c>Selling.DiamondLevel</c>.</summary>
    public int SavedDiamondLevel;

    // Research tracks, level and percentage of each track.
    /// <summary>Holds <c>Research.CartStorageLvl</c>.</summary>
    public int SavedCartStorageLvl;
    /// <summary>Holds <c>Research.CartStoragePercent</c>.</summary>
    public float SavedCartStoragePercent;
    /// <summary>Holds <c>Research.CartMovementLvl</c>.</summary>
    public int SavedCartMovementLvl;
    /// <summary>Holds <c>Research.CartMovementPercent</c>.</summary>
    public float SavedCartMovementPercent;
    /// <summary>Holds <c>Research.MarketSpeedLvl</c>.</summary>
    public int SavedMarketSpeedLvl;
    /// <summary>Holds <c>Research.MarketSpeedPercent</c>.</summary>
    public float SavedMarketSpeedPercent;
    /// <summary>Holds <c>Research.ResourceCollectionLvl</c>.</summary>
    public int SavedResourceCollectionLvl;
    /// <summary>Holds <c>Research.ResourceCollectionPercent</c>.</summary>
    public float SavedResourceCollectionPercent;
    /// <summary>Holds <c>Research.WorkerSpeedLvl</c>.</summary>
    public int SavedWorkerSpeedLvl;
    /// <summary>Holds <c>Research.WorkerSpeedPercent</c>.</summary>
    public float SavedWorkerSpeedPercent;
    /// <summary>Holds <c>Research.CraftingSpeedLvl</c>.</summary>
    public int SavedCraftingSpeedLvl;
    /// <summary>Holds <c>Research.CraftingSpeedPercent</c>.</summary>
    public float SavedCraftingSpeedPercent;

    // Statistics.
    /// <summary>Holds <c>GameManagement.TapsRecord</c>.</summary>
    public int SavedTapsRecord;
    /// <summary>Holds <c>GameManagement.StatCardGamesWon</c>.</summary>
    public int SavedStatCardGamesWon;
    /// <summary>Holds <c>GameManagement.StatCardGamesLost</c>.</summary>
    public int SavedStatCardGamesLost;
    /// <summary>Holds <c>GameManagement.StatChallengesWon</c>.</summary>
    public int SavedStatChallengesWon;
    /// <summary>Holds <c>GameManagement.StatCoinsWon</c>.</summary>
    public double SavedStatCoinsWon;
    /// <summary>Holds <c>GameManagement.StatGemsWon</c>.</summary>
    public int SavedStatGemsWon;
    /// <summary>Holds <c>GameManagement.StatCollectedRes</c>.</summary>
    public int SavedStatCollectedRes;
    /// <summary>Holds <c>Transport_Handler.StatJourneys</c>.</summary>
    public int SavedStatJourneys;
    /// <summary>Holds <c>Selling.StatmarketUpgrades</c>.</summary>
    public int SavedStatmarketUpgrades;
    /// <summary>Holds <c>Upgrades.StatResUpgrades</c>.</summary>
    public int SavedStatResUpgrades;
    /// <summary>Holds <c>Upgrades.StatMilestonesUpgrades</c>.</summary>
    public int SavedStatMilestonesUpgrades;
    /// <summary>Holds <c>Upgrades.StatWorkerUpgrades</c>.</summary>
    public int SavedStatWorkerUpgrades;
    /// <summary>Holds <c>Crafting.StatCraftingUpgrades</c>.</summary>
    public int SavedStatCraftingUpgrades;
    /// <summary>Holds <c>Dragon.StatDragonsDefeated</c>.</summary>
    public int SavedStatDragonsDefeated;
    /// <summary>Holds <c>Selling.StatSold</c>.</summary>
    public int SavedStatSold;

    // Goals: the empty flags of the three goal slots, the id of the next goal to draw from the goal table, the
    // goal ids of the three slots, and the goal counters.
    /// <summary>Holds <c>Missions.Mission1Empty</c>.</summary>
    public bool SavedMission1Empty;
    /// <summary>Holds <c>Missions.Mission2Empty</c>.</summary>
    public bool SavedMission2Empty;
    /// <summary>Holds <c>Missions.Mission3Empty</c>.</summary>
    public bool SavedMission3Empty;
    /// <summary>Holds <c>Missions.MissionID</c>.</summary>
    public int SavedMissionID;
    /// <summary>Holds <c>Missions.Mission1ID</c>.</summary>
    public int SavedMission1ID;
    /// <summary>Holds <c>Missions.Mission2ID</c>.</summary>
    public int SavedMission2ID;
    /// <summary>Holds <c>Missions.Mission3ID</c>.</summary>
    public int SavedMission3ID;
    /// <summary>Holds <c>Missions.ResearchedTimes</c>.</summary>
    public int SavedResearchedTimes;
    /// <summary>Holds <c>Missions.BirdsGot</c>.</summary>
    public int SavedBirdsGot;
    /// <summary>Holds <c>Missions.ChallengesDone</c>.</summary>
    public int SavedChallengesDone;
    /// <summary>Holds <c>Missions.CardsDone</c>.</summary>
    public int SavedCardsDone;
    /// <summary>Holds <c>Missions.ResourceTaps</c>.</summary>
    public int SavedResourceTaps;
    /// <summary>Holds <c>Missions.CraftingTaps</c>.</summary>
    public int SavedCraftingTaps;
    /// <summary>Holds <c>Missions.MissionCoins</c>.</summary>
    public int SavedMissionCoins;
    /// <summary>Holds <c>Missions.MissionGems</c>.</summary>
    public int SavedMissionGems;
    /// <summary>Holds <c>Missions.DragonKills</c>.</summary>
    public int SavedDragonKills;

    // Last-online time.
    /// <summary>The local date and time at saving; read only by the offline earnings.</summary>
    public DateTime SavedLastOnlineTime;
}
