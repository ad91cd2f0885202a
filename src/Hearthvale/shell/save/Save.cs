namespace Hearthvale.Shell.Saves;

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
    /// <summary>Holds <c>Locks.WorkerLevel[0]</c>.</summary>
    public int SavedFoodWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[1]</c>.</summary>
    public int SavedWoodWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[2]</c>.</summary>
    public int SavedStoneWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[3]</c>.</summary>
    public int SavedClayWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[4]</c>.</summary>
    public int SavedHerbsWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[5]</c>.</summary>
    public int SavedCoalWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[6]</c>.</summary>
    public int SavedIronWorkerLevel;
    /// <summary>Holds <c>Locks.WorkerLevel[7]</c>.</summary>
    public int SavedDiamondWorkerLevel;

    // Lane Food: rate (the delivery amount before research), storage track (milestone count, level, last
    // milestone, level total, next milestone, price), total level, station pile capacity, station look,
    // worker-movement track (milestone count, level total, level, price, last milestone, next milestone), the
    // three lane speeds, path look, resource-quality track (level, milestone count, last milestone, level
    // total, next milestone, price), resource-point look, worker animation speed.
    /// <summary>Holds <c>GameManagement.Lane(Food).Rate</c>.</summary>
    public int SavedFoodRate;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.MilestoneCount</c>.</summary>
    public int SavedFoodStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.Level</c>.</summary>
    public float SavedFoodStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.OldMilestone</c>.</summary>
    public float SavedFoodOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.LevelTotal</c>.</summary>
    public float SavedFoodStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.NextMilestone</c>.</summary>
    public float SavedNextFoodStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.UpgradeCost</c>.</summary>
    public float SavedFoodStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Food).TotalLevel</c>.</summary>
    public float SavedTotalFoodLevel;
    /// <summary>Holds <c>GameManagement.Lane(Food).Max</c>.</summary>
    public float SavedFoodMax;
    /// <summary>Holds <c>Upgrades.Lane(Food).Storage.LookStage</c>.</summary>
    public int SavedFoodStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.MilestoneCount</c>.</summary>
    public int SavedFoodMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.FoodMovementLvlTotal</c>.</summary>
    public float SavedFoodMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.Level</c>.</summary>
    public float SavedFoodMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.UpgradeCost</c>.</summary>
    public float SavedFoodMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.OldMilestone</c>.</summary>
    public float SavedFoodOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.NextMilestone</c>.</summary>
    public float SavedNextFoodMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[0]</c>; into
    /// <c>Upgrades.Lane(Food).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[0]</c>; into
    /// <c>Upgrades.Lane(Food).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[0]</c>; into
    /// <c>Upgrades.Lane(Food).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Food worker.
    /// </summary>
    public float SavedFoodCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Food).Movement.LookStage</c>.</summary>
    public int SavedFoodPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.Level</c>.</summary>
    public float SavedFoodResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.MilestoneCount</c>.</summary>
    public int SavedFoodResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.OldMilestone</c>.</summary>
    public float SavedFoodOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.LevelTotal</c>.</summary>
    public float SavedFoodResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.NextMilestone</c>.</summary>
    public float SavedNextFoodResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.UpgradeCost</c>.</summary>
    public float SavedFoodResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Food).Quality.LookStage</c>.</summary>
    public int SavedFoodResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[0]</c>; into <c>Upgrades.Lane(Food).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Food worker.
    /// </summary>
    public float SavedFoodWorkerAnimSpeed;

    // Lane Wood, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Wood).Rate</c>.</summary>
    public int SavedWoodRate;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.MilestoneCount</c>.</summary>
    public int SavedWoodStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.Level</c>.</summary>
    public float SavedWoodStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.OldMilestone</c>.</summary>
    public float SavedWoodOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.LevelTotal</c>.</summary>
    public float SavedWoodStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.NextMilestone</c>.</summary>
    public float SavedNextWoodStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.UpgradeCost</c>.</summary>
    public float SavedWoodStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Wood).TotalLevel</c>.</summary>
    public float SavedTotalWoodLevel;
    /// <summary>Holds <c>GameManagement.Lane(Wood).Max</c>.</summary>
    public float SavedWoodMax;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Storage.LookStage</c>.</summary>
    public int SavedWoodStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.MilestoneCount</c>.</summary>
    public int SavedWoodMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.LevelTotal</c>.</summary>
    public float SavedWoodMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.Level</c>.</summary>
    public float SavedWoodMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.UpgradeCost</c>.</summary>
    public float SavedWoodMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.OldMilestone</c>.</summary>
    public float SavedWoodOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.NextMilestone</c>.</summary>
    public float SavedNextWoodMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[1]</c>; into
    /// <c>Upgrades.Lane(Wood).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[1]</c>; into
    /// <c>Upgrades.Lane(Wood).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[1]</c>; into
    /// <c>Upgrades.Lane(Wood).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Wood worker.
    /// </summary>
    public float SavedWoodCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Movement.LookStage</c>.</summary>
    public int SavedWoodPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.Level</c>.</summary>
    public float SavedWoodResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.MilestoneCount</c>.</summary>
    public int SavedWoodResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.OldMilestone</c>.</summary>
    public float SavedWoodOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.LevelTotal</c>.</summary>
    public float SavedWoodResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.NextMilestone</c>.</summary>
    public float SavedNextWoodResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.UpgradeCost</c>.</summary>
    public float SavedWoodResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Wood).Quality.LookStage</c>.</summary>
    public int SavedWoodResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[1]</c>; into <c>Upgrades.Lane(Wood).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Wood worker.
    /// </summary>
    public float SavedWoodWorkerAnimSpeed;

    // Lane Stone, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Stone).Rate</c>.</summary>
    public int SavedStoneRate;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.MilestoneCount</c>.</summary>
    public int SavedStoneStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.Level</c>.</summary>
    public float SavedStoneStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.OldMilestone</c>.</summary>
    public float SavedStoneOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.LevelTotal</c>.</summary>
    public float SavedStoneStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.NextMilestone</c>.</summary>
    public float SavedNextStoneStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.UpgradeCost</c>.</summary>
    public float SavedStoneStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Stone).TotalLevel</c>.</summary>
    public float SavedTotalStoneLevel;
    /// <summary>Holds <c>GameManagement.Lane(Stone).Max</c>.</summary>
    public float SavedStoneMax;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Storage.LookStage</c>.</summary>
    public int SavedStoneStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.MilestoneCount</c>.</summary>
    public int SavedStoneMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.LevelTotal</c>.</summary>
    public float SavedStoneMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.Level</c>.</summary>
    public float SavedStoneMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.UpgradeCost</c>.</summary>
    public float SavedStoneMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.OldMilestone</c>.</summary>
    public float SavedStoneOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.NextMilestone</c>.</summary>
    public float SavedNextStoneMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[2]</c>; into
    /// <c>Upgrades.Lane(Stone).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[2]</c>; into
    /// <c>Upgrades.Lane(Stone).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[2]</c>; into
    /// <c>Upgrades.Lane(Stone).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Stone worker.
    /// </summary>
    public float SavedStoneCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Movement.LookStage</c>.</summary>
    public int SavedStonePathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.Level</c>.</summary>
    public float SavedStoneResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.MilestoneCount</c>.</summary>
    public int SavedStoneResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.OldMilestone</c>.</summary>
    public float SavedStoneOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.LevelTotal</c>.</summary>
    public float SavedStoneResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.NextMilestone</c>.</summary>
    public float SavedNextStoneResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.UpgradeCost</c>.</summary>
    public float SavedStoneResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Stone).Quality.LookStage</c>.</summary>
    public int SavedStoneResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[2]</c>; into <c>Upgrades.Lane(Stone).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Stone worker.
    /// </summary>
    public float SavedStoneWorkerAnimSpeed;

    // Lane Clay, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Clay).Rate</c>.</summary>
    public int SavedClayRate;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.MilestoneCount</c>.</summary>
    public int SavedClayStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.Level</c>.</summary>
    public float SavedClayStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.OldMilestone</c>.</summary>
    public float SavedClayOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.LevelTotal</c>.</summary>
    public float SavedClayStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.NextMilestone</c>.</summary>
    public float SavedNextClayStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.UpgradeCost</c>.</summary>
    public float SavedClayStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Clay).TotalLevel</c>.</summary>
    public float SavedTotalClayLevel;
    /// <summary>Holds <c>GameManagement.Lane(Clay).Max</c>.</summary>
    public float SavedClayMax;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Storage.LookStage</c>.</summary>
    public int SavedClayStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.MilestoneCount</c>.</summary>
    public int SavedClayMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.LevelTotal</c>.</summary>
    public float SavedClayMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.Level</c>.</summary>
    public float SavedClayMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.UpgradeCost</c>.</summary>
    public float SavedClayMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.OldMilestone</c>.</summary>
    public float SavedClayOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.NextMilestone</c>.</summary>
    public float SavedNextClayMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[3]</c>; into
    /// <c>Upgrades.Lane(Clay).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[3]</c>; into
    /// <c>Upgrades.Lane(Clay).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[3]</c>; into
    /// <c>Upgrades.Lane(Clay).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Clay worker.
    /// </summary>
    public float SavedClayCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Movement.LookStage</c>.</summary>
    public int SavedClayPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.Level</c>.</summary>
    public float SavedClayResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.MilestoneCount</c>.</summary>
    public int SavedClayResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.OldMilestone</c>.</summary>
    public float SavedClayOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.LevelTotal</c>.</summary>
    public float SavedClayResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.NextMilestone</c>.</summary>
    public float SavedNextClayResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.UpgradeCost</c>.</summary>
    public float SavedClayResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Clay).Quality.LookStage</c>.</summary>
    public int SavedClayResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[3]</c>; into <c>Upgrades.Lane(Clay).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Clay worker.
    /// </summary>
    public float SavedClayWorkerAnimSpeed;

    // Lane Herbs, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Herbs).Rate</c>.</summary>
    public int SavedHerbsRate;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.MilestoneCount</c>.</summary>
    public int SavedHerbsStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.Level</c>.</summary>
    public float SavedHerbsStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.OldMilestone</c>.</summary>
    public float SavedHerbsOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.LevelTotal</c>.</summary>
    public float SavedHerbsStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.NextMilestone</c>.</summary>
    public float SavedNextHerbsStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.UpgradeCost</c>.</summary>
    public float SavedHerbsStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).TotalLevel</c>.</summary>
    public float SavedTotalHerbsLevel;
    /// <summary>Holds <c>GameManagement.Lane(Herbs).Max</c>.</summary>
    public float SavedHerbsMax;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Storage.LookStage</c>.</summary>
    public int SavedHerbsStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.MilestoneCount</c>.</summary>
    public int SavedHerbsMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.LevelTotal</c>.</summary>
    public float SavedHerbsMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.Level</c>.</summary>
    public float SavedHerbsMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.UpgradeCost</c>.</summary>
    public float SavedHerbsMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.OldMilestone</c>.</summary>
    public float SavedHerbsOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.NextMilestone</c>.</summary>
    public float SavedNextHerbsMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[4]</c>; into
    /// <c>Upgrades.Lane(Herbs).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[4]</c>; into
    /// <c>Upgrades.Lane(Herbs).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[4]</c>; into
    /// <c>Upgrades.Lane(Herbs).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Movement.LookStage</c>.</summary>
    public int SavedHerbsPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.Level</c>.</summary>
    public float SavedHerbsResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.MilestoneCount</c>.</summary>
    public int SavedHerbsResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.OldMilestone</c>.</summary>
    public float SavedHerbsOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.LevelTotal</c>.</summary>
    public float SavedHerbsResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.NextMilestone</c>.</summary>
    public float SavedNextHerbsResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.UpgradeCost</c>.</summary>
    public float SavedHerbsResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Herbs).Quality.LookStage</c>.</summary>
    public int SavedHerbsResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[4]</c>; into <c>Upgrades.Lane(Herbs).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Herbs worker.
    /// </summary>
    public float SavedHerbsWorkerAnimSpeed;

    // Lane Coal, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Coal).Rate</c>.</summary>
    public int SavedCoalRate;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.MilestoneCount</c>.</summary>
    public int SavedCoalStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.Level</c>.</summary>
    public float SavedCoalStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.OldMilestone</c>.</summary>
    public float SavedCoalOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.LevelTotal</c>.</summary>
    public float SavedCoalStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.NextMilestone</c>.</summary>
    public float SavedNextCoalStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.UpgradeCost</c>.</summary>
    public float SavedCoalStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Coal).TotalLevel</c>.</summary>
    public float SavedTotalCoalLevel;
    /// <summary>Holds <c>GameManagement.Lane(Coal).Max</c>.</summary>
    public float SavedCoalMax;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Storage.LookStage</c>.</summary>
    public int SavedCoalStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.MilestoneCount</c>.</summary>
    public int SavedCoalMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.LevelTotal</c>.</summary>
    public float SavedCoalMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.Level</c>.</summary>
    public float SavedCoalMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.UpgradeCost</c>.</summary>
    public float SavedCoalMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.OldMilestone</c>.</summary>
    public float SavedCoalOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.NextMilestone</c>.</summary>
    public float SavedNextCoalMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[5]</c>; into
    /// <c>Upgrades.Lane(Coal).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[5]</c>; into
    /// <c>Upgrades.Lane(Coal).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[5]</c>; into
    /// <c>Upgrades.Lane(Coal).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Coal worker.
    /// </summary>
    public float SavedCoalCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Movement.LookStage</c>.</summary>
    public int SavedCoalPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.Level</c>.</summary>
    public float SavedCoalResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.MilestoneCount</c>.</summary>
    public int SavedCoalResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.OldMilestone</c>.</summary>
    public float SavedCoalOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.LevelTotal</c>.</summary>
    public float SavedCoalResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.NextMilestone</c>.</summary>
    public float SavedNextCoalResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.UpgradeCost</c>.</summary>
    public float SavedCoalResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Coal).Quality.LookStage</c>.</summary>
    public int SavedCoalResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[5]</c>; into <c>Upgrades.Lane(Coal).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Coal worker.
    /// </summary>
    public float SavedCoalWorkerAnimSpeed;

    // Lane Iron, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Iron).Rate</c>.</summary>
    public int SavedIronRate;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.MilestoneCount</c>.</summary>
    public int SavedIronStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.Level</c>.</summary>
    public float SavedIronStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.OldMilestone</c>.</summary>
    public float SavedIronOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.LevelTotal</c>.</summary>
    public float SavedIronStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.NextMilestone</c>.</summary>
    public float SavedNextIronStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.UpgradeCost</c>.</summary>
    public float SavedIronStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Iron).TotalLevel</c>.</summary>
    public float SavedTotalIronLevel;
    /// <summary>Holds <c>GameManagement.Lane(Iron).Max</c>.</summary>
    public float SavedIronMax;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Storage.LookStage</c>.</summary>
    public int SavedIronStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.MilestoneCount</c>.</summary>
    public int SavedIronMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.LevelTotal</c>.</summary>
    public float SavedIronMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.Level</c>.</summary>
    public float SavedIronMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.UpgradeCost</c>.</summary>
    public float SavedIronMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.OldMilestone</c>.</summary>
    public float SavedIronOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.NextMilestone</c>.</summary>
    public float SavedNextIronMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[6]</c>; into
    /// <c>Upgrades.Lane(Iron).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[6]</c>; into
    /// <c>Upgrades.Lane(Iron).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[6]</c>; into
    /// <c>Upgrades.Lane(Iron).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Iron worker.
    /// </summary>
    public float SavedIronCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Movement.LookStage</c>.</summary>
    public int SavedIronPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.Level</c>.</summary>
    public float SavedIronResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.MilestoneCount</c>.</summary>
    public int SavedIronResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.OldMilestone</c>.</summary>
    public float SavedIronOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.LevelTotal</c>.</summary>
    public float SavedIronResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.NextMilestone</c>.</summary>
    public float SavedNextIronResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.UpgradeCost</c>.</summary>
    public float SavedIronResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Iron).Quality.LookStage</c>.</summary>
    public int SavedIronResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[6]</c>; into <c>Upgrades.Lane(Iron).WorkerAnimationSpeed</c> and the
    /// animator speed of every shown Iron worker.
    /// </summary>
    public float SavedIronWorkerAnimSpeed;

    // Lane Diamond, in the pattern of the Food block.
    /// <summary>Holds <c>GameManagement.Lane(Diamond).Rate</c>.</summary>
    public int SavedDiamondRate;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.MilestoneCount</c>.</summary>
    public int SavedDiamondStorageMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.Level</c>.</summary>
    public float SavedDiamondStorageLvl;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.OldMilestone</c>.</summary>
    public float SavedDiamondOldMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.LevelTotal</c>.</summary>
    public float SavedDiamondStorageLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.NextMilestone</c>.</summary>
    public float SavedNextDiamondStorageLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.UpgradeCost</c>.</summary>
    public float SavedDiamondStorageUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).TotalLevel</c>.</summary>
    public float SavedTotalDiamondLevel;
    /// <summary>Holds <c>GameManagement.Lane(Diamond).Max</c>.</summary>
    public float SavedDiamondMax;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Storage.LookStage</c>.</summary>
    public int SavedDiamondStationLvl;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.MilestoneCount</c>.</summary>
    public int SavedDiamondMovementMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.LevelTotal</c>.</summary>
    public float SavedDiamondMovementLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.Level</c>.</summary>
    public float SavedDiamondMovementLvl;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.UpgradeCost</c>.</summary>
    public float SavedDiamondMovementUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.OldMilestone</c>.</summary>
    public float SavedDiamondOldMovMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.NextMilestone</c>.</summary>
    public float SavedNextDiamondMovementLvlMilestone;
    /// <summary>
    /// From <c>LaneWorker.MoveSpeed</c> of <c>SaveScript.Worker1[7]</c>; into
    /// <c>Upgrades.Lane(Diamond).MovementSpeed</c> and <c>MoveSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondMovementSpeed;
    /// <summary>
    /// From <c>LaneWorker.StoringSpeed</c> of <c>SaveScript.Worker1[7]</c>; into
    /// <c>Upgrades.Lane(Diamond).StoringSpeed</c> and <c>StoringSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondStoringSpeed;
    /// <summary>
    /// From <c>LaneWorker.CollectionSpeed</c> of <c>SaveScript.Worker1[7]</c>; into
    /// <c>Upgrades.Lane(Diamond).CollectionSpeed</c> and <c>CollectionSpeed</c> of every shown Diamond worker.
    /// </summary>
    public float SavedDiamondCollectionSpeed;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Movement.LookStage</c>.</summary>
    public int SavedDiamondPathLvl;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.Level</c>.</summary>
    public float SavedDiamondResourceLvl;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.MilestoneCount</c>.</summary>
    public int SavedDiamondResourceMilestoneCount;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.OldMilestone</c>.</summary>
    public float SavedDiamondOldResMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.LevelTotal</c>.</summary>
    public float SavedDiamondResourceLvlTotal;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.NextMilestone</c>.</summary>
    public float SavedNextDiamondResourceLvlMilestone;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.UpgradeCost</c>.</summary>
    public float SavedDiamondResourceUpgradeCost;
    /// <summary>Holds <c>Upgrades.Lane(Diamond).Quality.LookStage</c>.</summary>
    public int SavedDiamondResourceAppLvl;
    /// <summary>
    /// From the animator speed of <c>SaveScript.Worker1[7]</c>; into <c>Upgrades.Lane(Diamond).WorkerAnimationSpeed</c> and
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
    /// <summary>Holds <c>Transport_Handler.Cart(1).Level</c>.</summary>
    public float SavedCart1Level;
    /// <summary>Holds <c>Transport_Handler.Cart(1).UpgradeCost</c>.</summary>
    public float SavedUpgradeCart1Cost;
    /// <summary>Holds cart 1's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart1CollectionSpeed;
    /// <summary>Holds cart 1's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart1MaxStorage;
    /// <summary>Holds cart 1's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart1StoringSpeed;
    /// <summary>Holds cart 1's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart1MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart(2).Unlocked</c>.</summary>
    public bool SavedCart2Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart(2).Level</c>.</summary>
    public float SavedCart2Level;
    /// <summary>Holds <c>Transport_Handler.Cart(2).UpgradeCost</c>.</summary>
    public float SavedUpgradeCart2Cost;
    /// <summary>Holds cart 2's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart2CollectionSpeed;
    /// <summary>Holds cart 2's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart2MaxStorage;
    /// <summary>Holds cart 2's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart2StoringSpeed;
    /// <summary>Holds cart 2's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart2MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart(3).Unlocked</c>.</summary>
    public bool SavedCart3Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart(3).Level</c>.</summary>
    public float SavedCart3Level;
    /// <summary>Holds <c>Transport_Handler.Cart(3).UpgradeCost</c>.</summary>
    public float SavedUpgradeCart3Cost;
    /// <summary>Holds cart 3's <c>TransportMovement.CollectionSpeed</c>.</summary>
    public float SavedCart3CollectionSpeed;
    /// <summary>Holds cart 3's <c>TransportMovement.MaxStorage</c>.</summary>
    public float SavedCart3MaxStorage;
    /// <summary>Holds cart 3's <c>TransportMovement.StoringSpeed</c>.</summary>
    public float SavedCart3StoringSpeed;
    /// <summary>Holds cart 3's <c>TransportMovement.MoveSpeed</c>.</summary>
    public float SavedCart3MoveSpeed;
    /// <summary>Holds <c>Transport_Handler.Cart(4).Unlocked</c>.</summary>
    public bool SavedCart4Unlocked;
    /// <summary>Holds <c>Transport_Handler.Cart(4).Level</c>.</summary>
    public float SavedCart4Level;
    /// <summary>Holds <c>Transport_Handler.Cart(4).UpgradeCost</c>.</summary>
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
    /// <summary>Holds <c>Crafting.Station(Food).CraftingSpeed</c>.</summary>
    public float SavedFoodCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Food).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedFoodCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Food).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedFoodCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Food).ItemProducing</c>.</summary>
    public int SavedFoodItemProducing;
    /// <summary>Holds <c>Crafting.Station(Food).SpeedLevel</c>.</summary>
    public float SavedFoodSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Wood).CraftingSpeed</c>.</summary>
    public float SavedWoodCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Wood).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedWoodCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Wood).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedWoodCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Wood).ItemProducing</c>.</summary>
    public int SavedWoodItemProducing;
    /// <summary>Holds <c>Crafting.Station(Wood).SpeedLevel</c>.</summary>
    public float SavedWoodSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Stone).CraftingSpeed</c>.</summary>
    public float SavedStoneCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Stone).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedStoneCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Stone).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedStoneCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Stone).ItemProducing</c>.</summary>
    public int SavedStoneItemProducing;
    /// <summary>Holds <c>Crafting.Station(Stone).SpeedLevel</c>.</summary>
    public float SavedStoneSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Herbs).CraftingSpeed</c>.</summary>
    public float SavedHerbsCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Herbs).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedHerbsCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Herbs).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedHerbsCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Herbs).ItemProducing</c>.</summary>
    public int SavedHerbsItemProducing;
    /// <summary>Holds <c>Crafting.Station(Herbs).SpeedLevel</c>.</summary>
    public float SavedHerbsSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Clay).CraftingSpeed</c>.</summary>
    public float SavedClayCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Clay).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedClayCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Clay).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedClayCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Clay).ItemProducing</c>.</summary>
    public int SavedClayItemProducing;
    /// <summary>Holds <c>Crafting.Station(Clay).SpeedLevel</c>.</summary>
    public float SavedClaySpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Coal).CraftingSpeed</c>.</summary>
    public float SavedCoalCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Coal).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedCoalCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Coal).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedCoalCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Coal).ItemProducing</c>.</summary>
    public int SavedCoalItemProducing;
    /// <summary>Holds <c>Crafting.Station(Coal).SpeedLevel</c>.</summary>
    public float SavedCoalSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Iron).CraftingSpeed</c>.</summary>
    public float SavedIronCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Iron).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedIronCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Iron).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedIronCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Iron).ItemProducing</c>.</summary>
    public int SavedIronItemProducing;
    /// <summary>Holds <c>Crafting.Station(Iron).SpeedLevel</c>.</summary>
    public float SavedIronSpeedLevel;
    /// <summary>Holds <c>Crafting.Station(Diamond).CraftingSpeed</c>.</summary>
    public float SavedDiamondCraftingSpeed;
    /// <summary>Holds <c>Crafting.Station(Diamond).CraftingSpeedUpgradeCost</c>.</summary>
    public float SavedDiamondCraftingSpeedUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Diamond).CraftingTypeUpgradeCost</c>.</summary>
    public int SavedDiamondCraftingTypeUpgradeCost;
    /// <summary>Holds <c>Crafting.Station(Diamond).ItemProducing</c>.</summary>
    public int SavedDiamondItemProducing;
    /// <summary>Holds <c>Crafting.Station(Diamond).SpeedLevel</c>.</summary>
    public float SavedDiamondSpeedLevel;

    // Market stalls, four members per stall.
    /// <summary>Holds <c>Selling.Stall(Food).UpgradeCost</c>.</summary>
    public float SavedFoodUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Food).ShopSpeed</c>.</summary>
    public float SavedFoodShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Food).Multiplier</c>.</summary>
    public int SavedFoodMultiplier;
    /// <summary>Holds <c>Selling.Stall(Food).Level</c>.</summary>
    public int SavedFoodLevel;
    /// <summary>Holds <c>Selling.Stall(Wood).UpgradeCost</c>.</summary>
    public float SavedWoodUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Wood).ShopSpeed</c>.</summary>
    public float SavedWoodShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Wood).Multiplier</c>.</summary>
    public int SavedWoodMultiplier;
    /// <summary>Holds <c>Selling.Stall(Wood).Level</c>.</summary>
    public int SavedWoodLevel;
    /// <summary>Holds <c>Selling.Stall(Stone).UpgradeCost</c>.</summary>
    public float SavedStoneUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Stone).ShopSpeed</c>.</summary>
    public float SavedStoneShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Stone).Multiplier</c>.</summary>
    public int SavedStoneMultiplier;
    /// <summary>Holds <c>Selling.Stall(Stone).Level</c>.</summary>
    public int SavedStoneLevel;
    /// <summary>Holds <c>Selling.Stall(Clay).UpgradeCost</c>.</summary>
    public float SavedClayUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Clay).ShopSpeed</c>.</summary>
    public float SavedClayShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Clay).Multiplier</c>.</summary>
    public int SavedClayMultiplier;
    /// <summary>Holds <c>Selling.Stall(Clay).Level</c>.</summary>
    public int SavedClayLevel;
    /// <summary>Holds <c>Selling.Stall(Herbs).UpgradeCost</c>.</summary>
    public float SavedHerbsUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Herbs).ShopSpeed</c>.</summary>
    public float SavedHerbsShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Herbs).Multiplier</c>.</summary>
    public int SavedHerbsMultiplier;
    /// <summary>Holds <c>Selling.Stall(Herbs).Level</c>.</summary>
    public int SavedHerbsLevel;
    /// <summary>Holds <c>Selling.Stall(Coal).UpgradeCost</c>.</summary>
    public float SavedCoalUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Coal).ShopSpeed</c>.</summary>
    public float SavedCoalShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Coal).Multiplier</c>.</summary>
    public int SavedCoalMultiplier;
    /// <summary>Holds <c>Selling.Stall(Coal).Level</c>.</summary>
    public int SavedCoalLevel;
    /// <summary>Holds <c>Selling.Stall(Iron).UpgradeCost</c>.</summary>
    public float SavedIronUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Iron).ShopSpeed</c>.</summary>
    public float SavedIronShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Iron).Multiplier</c>.</summary>
    public int SavedIronMultiplier;
    /// <summary>Holds <c>Selling.Stall(Iron).Level</c>.</summary>
    public int SavedIronLevel;
    /// <summary>Holds <c>Selling.Stall(Diamond).UpgradeCost</c>.</summary>
    public float SavedDiamondUpgradeCost;
    /// <summary>Holds <c>Selling.Stall(Diamond).ShopSpeed</c>.</summary>
    public float SavedDiamondShopSpeed;
    /// <summary>Holds <c>Selling.Stall(Diamond).Multiplier</c>.</summary>
    public int SavedDiamondMultiplier;
    /// <summary>Holds <c>Selling.Stall(Diamond).Level</c>.</summary>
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
    /// <summary>Holds <c>ChallengeState.TapsRecord</c>.</summary>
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

    // The families name each of their fields once per lane (cart, research track, goal slot), so the save's
    // table takes a family's fields from these columns, in the lanes' order (the carts', the tracks' and
    // the slots'), and walks the family in a loop.
    internal static readonly SaveFieldRef<int>[] LaneWorkerLevel =
        [s => ref s.SavedFoodWorkerLevel, s => ref s.SavedWoodWorkerLevel, s => ref s.SavedStoneWorkerLevel,
        s => ref s.SavedClayWorkerLevel, s => ref s.SavedHerbsWorkerLevel, s => ref s.SavedCoalWorkerLevel,
        s => ref s.SavedIronWorkerLevel, s => ref s.SavedDiamondWorkerLevel];
    internal static readonly SaveFieldRef<int>[] LaneRate =
        [s => ref s.SavedFoodRate, s => ref s.SavedWoodRate, s => ref s.SavedStoneRate, s => ref s.SavedClayRate,
        s => ref s.SavedHerbsRate, s => ref s.SavedCoalRate, s => ref s.SavedIronRate, s => ref s.SavedDiamondRate];
    internal static readonly SaveFieldRef<int>[] LaneStorageMilestoneCount =
        [s => ref s.SavedFoodStorageMilestoneCount, s => ref s.SavedWoodStorageMilestoneCount, s => ref s.SavedStoneStorageMilestoneCount,
        s => ref s.SavedClayStorageMilestoneCount, s => ref s.SavedHerbsStorageMilestoneCount, s => ref s.SavedCoalStorageMilestoneCount,
        s => ref s.SavedIronStorageMilestoneCount, s => ref s.SavedDiamondStorageMilestoneCount];
    internal static readonly SaveFieldRef<float>[] LaneStorageLvl =
        [s => ref s.SavedFoodStorageLvl, s => ref s.SavedWoodStorageLvl, s => ref s.SavedStoneStorageLvl, s => ref s.SavedClayStorageLvl,
        s => ref s.SavedHerbsStorageLvl, s => ref s.SavedCoalStorageLvl, s => ref s.SavedIronStorageLvl, s => ref s.SavedDiamondStorageLvl];
    internal static readonly SaveFieldRef<float>[] LaneOldMilestone =
        [s => ref s.SavedFoodOldMilestone, s => ref s.SavedWoodOldMilestone, s => ref s.SavedStoneOldMilestone,
        s => ref s.SavedClayOldMilestone, s => ref s.SavedHerbsOldMilestone, s => ref s.SavedCoalOldMilestone,
        s => ref s.SavedIronOldMilestone, s => ref s.SavedDiamondOldMilestone];
    internal static readonly SaveFieldRef<float>[] LaneStorageLvlTotal =
        [s => ref s.SavedFoodStorageLvlTotal, s => ref s.SavedWoodStorageLvlTotal, s => ref s.SavedStoneStorageLvlTotal,
        s => ref s.SavedClayStorageLvlTotal, s => ref s.SavedHerbsStorageLvlTotal, s => ref s.SavedCoalStorageLvlTotal,
        s => ref s.SavedIronStorageLvlTotal, s => ref s.SavedDiamondStorageLvlTotal];
    internal static readonly SaveFieldRef<float>[] LaneNextStorageLvlMilestone =
        [s => ref s.SavedNextFoodStorageLvlMilestone, s => ref s.SavedNextWoodStorageLvlMilestone,
        s => ref s.SavedNextStoneStorageLvlMilestone, s => ref s.SavedNextClayStorageLvlMilestone,
        s => ref s.SavedNextHerbsStorageLvlMilestone, s => ref s.SavedNextCoalStorageLvlMilestone,
        s => ref s.SavedNextIronStorageLvlMilestone, s => ref s.SavedNextDiamondStorageLvlMilestone];
    internal static readonly SaveFieldRef<float>[] LaneStorageUpgradeCost =
        [s => ref s.SavedFoodStorageUpgradeCost, s => ref s.SavedWoodStorageUpgradeCost, s => ref s.SavedStoneStorageUpgradeCost,
        s => ref s.SavedClayStorageUpgradeCost, s => ref s.SavedHerbsStorageUpgradeCost, s => ref s.SavedCoalStorageUpgradeCost,
        s => ref s.SavedIronStorageUpgradeCost, s => ref s.SavedDiamondStorageUpgradeCost];
    internal static readonly SaveFieldRef<float>[] LaneTotalLevel =
        [s => ref s.SavedTotalFoodLevel, s => ref s.SavedTotalWoodLevel, s => ref s.SavedTotalStoneLevel, s => ref s.SavedTotalClayLevel,
        s => ref s.SavedTotalHerbsLevel, s => ref s.SavedTotalCoalLevel, s => ref s.SavedTotalIronLevel, s => ref s.SavedTotalDiamondLevel];
    internal static readonly SaveFieldRef<float>[] LaneMax =
        [s => ref s.SavedFoodMax, s => ref s.SavedWoodMax, s => ref s.SavedStoneMax, s => ref s.SavedClayMax, s => ref s.SavedHerbsMax,
        s => ref s.SavedCoalMax, s => ref s.SavedIronMax, s => ref s.SavedDiamondMax];
    internal static readonly SaveFieldRef<int>[] LaneStationLvl =
        [s => ref s.SavedFoodStationLvl, s => ref s.SavedWoodStationLvl, s => ref s.SavedStoneStationLvl, s => ref s.SavedClayStationLvl,
        s => ref s.SavedHerbsStationLvl, s => ref s.SavedCoalStationLvl, s => ref s.SavedIronStationLvl, s => ref s.SavedDiamondStationLvl];
    internal static readonly SaveFieldRef<int>[] LaneMovementMilestoneCount =
        [s => ref s.SavedFoodMovementMilestoneCount, s => ref s.SavedWoodMovementMilestoneCount,
        s => ref s.SavedStoneMovementMilestoneCount, s => ref s.SavedClayMovementMilestoneCount,
        s => ref s.SavedHerbsMovementMilestoneCount, s => ref s.SavedCoalMovementMilestoneCount,
        s => ref s.SavedIronMovementMilestoneCount, s => ref s.SavedDiamondMovementMilestoneCount];
    internal static readonly SaveFieldRef<float>[] LaneMovementLvlTotal =
        [s => ref s.SavedFoodMovementLvlTotal, s => ref s.SavedWoodMovementLvlTotal, s => ref s.SavedStoneMovementLvlTotal,
        s => ref s.SavedClayMovementLvlTotal, s => ref s.SavedHerbsMovementLvlTotal, s => ref s.SavedCoalMovementLvlTotal,
        s => ref s.SavedIronMovementLvlTotal, s => ref s.SavedDiamondMovementLvlTotal];
    internal static readonly SaveFieldRef<float>[] LaneMovementLvl =
        [s => ref s.SavedFoodMovementLvl, s => ref s.SavedWoodMovementLvl, s => ref s.SavedStoneMovementLvl,
        s => ref s.SavedClayMovementLvl, s => ref s.SavedHerbsMovementLvl, s => ref s.SavedCoalMovementLvl,
        s => ref s.SavedIronMovementLvl, s => ref s.SavedDiamondMovementLvl];
    internal static readonly SaveFieldRef<float>[] LaneMovementUpgradeCost =
        [s => ref s.SavedFoodMovementUpgradeCost, s => ref s.SavedWoodMovementUpgradeCost, s => ref s.SavedStoneMovementUpgradeCost,
        s => ref s.SavedClayMovementUpgradeCost, s => ref s.SavedHerbsMovementUpgradeCost, s => ref s.SavedCoalMovementUpgradeCost,
        s => ref s.SavedIronMovementUpgradeCost, s => ref s.SavedDiamondMovementUpgradeCost];
    internal static readonly SaveFieldRef<float>[] LaneOldMovMilestone =
        [s => ref s.SavedFoodOldMovMilestone, s => ref s.SavedWoodOldMovMilestone, s => ref s.SavedStoneOldMovMilestone,
        s => ref s.SavedClayOldMovMilestone, s => ref s.SavedHerbsOldMovMilestone, s => ref s.SavedCoalOldMovMilestone,
        s => ref s.SavedIronOldMovMilestone, s => ref s.SavedDiamondOldMovMilestone];
    internal static readonly SaveFieldRef<float>[] LaneNextMovementLvlMilestone =
        [s => ref s.SavedNextFoodMovementLvlMilestone, s => ref s.SavedNextWoodMovementLvlMilestone,
        s => ref s.SavedNextStoneMovementLvlMilestone, s => ref s.SavedNextClayMovementLvlMilestone,
        s => ref s.SavedNextHerbsMovementLvlMilestone, s => ref s.SavedNextCoalMovementLvlMilestone,
        s => ref s.SavedNextIronMovementLvlMilestone, s => ref s.SavedNextDiamondMovementLvlMilestone];
    internal static readonly SaveFieldRef<float>[] LaneMovementSpeed =
        [s => ref s.SavedFoodMovementSpeed, s => ref s.SavedWoodMovementSpeed, s => ref s.SavedStoneMovementSpeed,
        s => ref s.SavedClayMovementSpeed, s => ref s.SavedHerbsMovementSpeed, s => ref s.SavedCoalMovementSpeed,
        s => ref s.SavedIronMovementSpeed, s => ref s.SavedDiamondMovementSpeed];
    internal static readonly SaveFieldRef<float>[] LaneStoringSpeed =
        [s => ref s.SavedFoodStoringSpeed, s => ref s.SavedWoodStoringSpeed, s => ref s.SavedStoneStoringSpeed,
        s => ref s.SavedClayStoringSpeed, s => ref s.SavedHerbsStoringSpeed, s => ref s.SavedCoalStoringSpeed,
        s => ref s.SavedIronStoringSpeed, s => ref s.SavedDiamondStoringSpeed];
    internal static readonly SaveFieldRef<float>[] LaneCollectionSpeed =
        [s => ref s.SavedFoodCollectionSpeed, s => ref s.SavedWoodCollectionSpeed, s => ref s.SavedStoneCollectionSpeed,
        s => ref s.SavedClayCollectionSpeed, s => ref s.SavedHerbsCollectionSpeed, s => ref s.SavedCoalCollectionSpeed,
        s => ref s.SavedIronCollectionSpeed, s => ref s.SavedDiamondCollectionSpeed];
    internal static readonly SaveFieldRef<int>[] LanePathLvl =
        [s => ref s.SavedFoodPathLvl, s => ref s.SavedWoodPathLvl, s => ref s.SavedStonePathLvl, s => ref s.SavedClayPathLvl,
        s => ref s.SavedHerbsPathLvl, s => ref s.SavedCoalPathLvl, s => ref s.SavedIronPathLvl, s => ref s.SavedDiamondPathLvl];
    internal static readonly SaveFieldRef<float>[] LaneResourceLvl =
        [s => ref s.SavedFoodResourceLvl, s => ref s.SavedWoodResourceLvl, s => ref s.SavedStoneResourceLvl,
        s => ref s.SavedClayResourceLvl, s => ref s.SavedHerbsResourceLvl, s => ref s.SavedCoalResourceLvl,
        s => ref s.SavedIronResourceLvl, s => ref s.SavedDiamondResourceLvl];
    internal static readonly SaveFieldRef<int>[] LaneResourceMilestoneCount =
        [s => ref s.SavedFoodResourceMilestoneCount, s => ref s.SavedWoodResourceMilestoneCount,
        s => ref s.SavedStoneResourceMilestoneCount, s => ref s.SavedClayResourceMilestoneCount,
        s => ref s.SavedHerbsResourceMilestoneCount, s => ref s.SavedCoalResourceMilestoneCount,
        s => ref s.SavedIronResourceMilestoneCount, s => ref s.SavedDiamondResourceMilestoneCount];
    internal static readonly SaveFieldRef<float>[] LaneOldResMilestone =
        [s => ref s.SavedFoodOldResMilestone, s => ref s.SavedWoodOldResMilestone, s => ref s.SavedStoneOldResMilestone,
        s => ref s.SavedClayOldResMilestone, s => ref s.SavedHerbsOldResMilestone, s => ref s.SavedCoalOldResMilestone,
        s => ref s.SavedIronOldResMilestone, s => ref s.SavedDiamondOldResMilestone];
    internal static readonly SaveFieldRef<float>[] LaneResourceLvlTotal =
        [s => ref s.SavedFoodResourceLvlTotal, s => ref s.SavedWoodResourceLvlTotal, s => ref s.SavedStoneResourceLvlTotal,
        s => ref s.SavedClayResourceLvlTotal, s => ref s.SavedHerbsResourceLvlTotal, s => ref s.SavedCoalResourceLvlTotal,
        s => ref s.SavedIronResourceLvlTotal, s => ref s.SavedDiamondResourceLvlTotal];
    internal static readonly SaveFieldRef<float>[] LaneNextResourceLvlMilestone =
        [s => ref s.SavedNextFoodResourceLvlMilestone, s => ref s.SavedNextWoodResourceLvlMilestone,
        s => ref s.SavedNextStoneResourceLvlMilestone, s => ref s.SavedNextClayResourceLvlMilestone,
        s => ref s.SavedNextHerbsResourceLvlMilestone, s => ref s.SavedNextCoalResourceLvlMilestone,
        s => ref s.SavedNextIronResourceLvlMilestone, s => ref s.SavedNextDiamondResourceLvlMilestone];
    internal static readonly SaveFieldRef<float>[] LaneResourceUpgradeCost =
        [s => ref s.SavedFoodResourceUpgradeCost, s => ref s.SavedWoodResourceUpgradeCost, s => ref s.SavedStoneResourceUpgradeCost,
        s => ref s.SavedClayResourceUpgradeCost, s => ref s.SavedHerbsResourceUpgradeCost, s => ref s.SavedCoalResourceUpgradeCost,
        s => ref s.SavedIronResourceUpgradeCost, s => ref s.SavedDiamondResourceUpgradeCost];
    internal static readonly SaveFieldRef<int>[] LaneResourceAppLvl =
        [s => ref s.SavedFoodResourceAppLvl, s => ref s.SavedWoodResourceAppLvl, s => ref s.SavedStoneResourceAppLvl,
        s => ref s.SavedClayResourceAppLvl, s => ref s.SavedHerbsResourceAppLvl, s => ref s.SavedCoalResourceAppLvl,
        s => ref s.SavedIronResourceAppLvl, s => ref s.SavedDiamondResourceAppLvl];
    internal static readonly SaveFieldRef<float>[] LaneWorkerAnimSpeed =
        [s => ref s.SavedFoodWorkerAnimSpeed, s => ref s.SavedWoodWorkerAnimSpeed, s => ref s.SavedStoneWorkerAnimSpeed,
        s => ref s.SavedClayWorkerAnimSpeed, s => ref s.SavedHerbsWorkerAnimSpeed, s => ref s.SavedCoalWorkerAnimSpeed,
        s => ref s.SavedIronWorkerAnimSpeed, s => ref s.SavedDiamondWorkerAnimSpeed];
    internal static readonly SaveFieldRef<float>[] StationCraftingSpeed =
        [s => ref s.SavedFoodCraftingSpeed, s => ref s.SavedWoodCraftingSpeed, s => ref s.SavedStoneCraftingSpeed,
        s => ref s.SavedClayCraftingSpeed, s => ref s.SavedHerbsCraftingSpeed, s => ref s.SavedCoalCraftingSpeed,
        s => ref s.SavedIronCraftingSpeed, s => ref s.SavedDiamondCraftingSpeed];
    internal static readonly SaveFieldRef<float>[] StationCraftingSpeedUpgradeCost =
        [s => ref s.SavedFoodCraftingSpeedUpgradeCost, s => ref s.SavedWoodCraftingSpeedUpgradeCost,
        s => ref s.SavedStoneCraftingSpeedUpgradeCost, s => ref s.SavedClayCraftingSpeedUpgradeCost,
        s => ref s.SavedHerbsCraftingSpeedUpgradeCost, s => ref s.SavedCoalCraftingSpeedUpgradeCost,
        s => ref s.SavedIronCraftingSpeedUpgradeCost, s => ref s.SavedDiamondCraftingSpeedUpgradeCost];
    internal static readonly SaveFieldRef<int>[] StationCraftingTypeUpgradeCost =
        [s => ref s.SavedFoodCraftingTypeUpgradeCost, s => ref s.SavedWoodCraftingTypeUpgradeCost,
        s => ref s.SavedStoneCraftingTypeUpgradeCost, s => ref s.SavedClayCraftingTypeUpgradeCost,
        s => ref s.SavedHerbsCraftingTypeUpgradeCost, s => ref s.SavedCoalCraftingTypeUpgradeCost,
        s => ref s.SavedIronCraftingTypeUpgradeCost, s => ref s.SavedDiamondCraftingTypeUpgradeCost];
    internal static readonly SaveFieldRef<int>[] StationItemProducing =
        [s => ref s.SavedFoodItemProducing, s => ref s.SavedWoodItemProducing, s => ref s.SavedStoneItemProducing,
        s => ref s.SavedClayItemProducing, s => ref s.SavedHerbsItemProducing, s => ref s.SavedCoalItemProducing,
        s => ref s.SavedIronItemProducing, s => ref s.SavedDiamondItemProducing];
    internal static readonly SaveFieldRef<float>[] StationSpeedLevel =
        [s => ref s.SavedFoodSpeedLevel, s => ref s.SavedWoodSpeedLevel, s => ref s.SavedStoneSpeedLevel, s => ref s.SavedClaySpeedLevel,
        s => ref s.SavedHerbsSpeedLevel, s => ref s.SavedCoalSpeedLevel, s => ref s.SavedIronSpeedLevel, s => ref s.SavedDiamondSpeedLevel];
    internal static readonly SaveFieldRef<float>[] StallUpgradeCost =
        [s => ref s.SavedFoodUpgradeCost, s => ref s.SavedWoodUpgradeCost, s => ref s.SavedStoneUpgradeCost,
        s => ref s.SavedClayUpgradeCost, s => ref s.SavedHerbsUpgradeCost, s => ref s.SavedCoalUpgradeCost,
        s => ref s.SavedIronUpgradeCost, s => ref s.SavedDiamondUpgradeCost];
    internal static readonly SaveFieldRef<float>[] StallShopSpeed =
        [s => ref s.SavedFoodShopSpeed, s => ref s.SavedWoodShopSpeed, s => ref s.SavedStoneShopSpeed, s => ref s.SavedClayShopSpeed,
        s => ref s.SavedHerbsShopSpeed, s => ref s.SavedCoalShopSpeed, s => ref s.SavedIronShopSpeed, s => ref s.SavedDiamondShopSpeed];
    internal static readonly SaveFieldRef<int>[] StallMultiplier =
        [s => ref s.SavedFoodMultiplier, s => ref s.SavedWoodMultiplier, s => ref s.SavedStoneMultiplier, s => ref s.SavedClayMultiplier,
        s => ref s.SavedHerbsMultiplier, s => ref s.SavedCoalMultiplier, s => ref s.SavedIronMultiplier, s => ref s.SavedDiamondMultiplier];
    internal static readonly SaveFieldRef<int>[] StallLevel =
        [s => ref s.SavedFoodLevel, s => ref s.SavedWoodLevel, s => ref s.SavedStoneLevel, s => ref s.SavedClayLevel,
        s => ref s.SavedHerbsLevel, s => ref s.SavedCoalLevel, s => ref s.SavedIronLevel, s => ref s.SavedDiamondLevel];
    internal static readonly SaveFieldRef<bool>[] CartUnlocked =
        [s => ref s.SavedCart1Unlocked, s => ref s.SavedCart2Unlocked, s => ref s.SavedCart3Unlocked, s => ref s.SavedCart4Unlocked];
    internal static readonly SaveFieldRef<float>[] CartLevel =
        [s => ref s.SavedCart1Level, s => ref s.SavedCart2Level, s => ref s.SavedCart3Level, s => ref s.SavedCart4Level];
    internal static readonly SaveFieldRef<float>[] CartUpgradeCost =
        [s => ref s.SavedUpgradeCart1Cost, s => ref s.SavedUpgradeCart2Cost, s => ref s.SavedUpgradeCart3Cost,
        s => ref s.SavedUpgradeCart4Cost];
    internal static readonly SaveFieldRef<float>[] CartCollectionSpeed =
        [s => ref s.SavedCart1CollectionSpeed, s => ref s.SavedCart2CollectionSpeed, s => ref s.SavedCart3CollectionSpeed,
        s => ref s.SavedCart4CollectionSpeed];
    internal static readonly SaveFieldRef<float>[] CartMaxStorage =
        [s => ref s.SavedCart1MaxStorage, s => ref s.SavedCart2MaxStorage, s => ref s.SavedCart3MaxStorage,
        s => ref s.SavedCart4MaxStorage];
    internal static readonly SaveFieldRef<float>[] CartStoringSpeed =
        [s => ref s.SavedCart1StoringSpeed, s => ref s.SavedCart2StoringSpeed, s => ref s.SavedCart3StoringSpeed,
        s => ref s.SavedCart4StoringSpeed];
    internal static readonly SaveFieldRef<float>[] CartMoveSpeed =
        [s => ref s.SavedCart1MoveSpeed, s => ref s.SavedCart2MoveSpeed, s => ref s.SavedCart3MoveSpeed, s => ref s.SavedCart4MoveSpeed];
    internal static readonly SaveFieldRef<int>[] ResearchLvl =
        [s => ref s.SavedCartStorageLvl, s => ref s.SavedCartMovementLvl, s => ref s.SavedMarketSpeedLvl,
        s => ref s.SavedResourceCollectionLvl, s => ref s.SavedWorkerSpeedLvl, s => ref s.SavedCraftingSpeedLvl];
    internal static readonly SaveFieldRef<float>[] ResearchPercent =
        [s => ref s.SavedCartStoragePercent, s => ref s.SavedCartMovementPercent, s => ref s.SavedMarketSpeedPercent,
        s => ref s.SavedResourceCollectionPercent, s => ref s.SavedWorkerSpeedPercent, s => ref s.SavedCraftingSpeedPercent];
    internal static readonly SaveFieldRef<bool>[] GoalEmpty =
        [s => ref s.SavedMission1Empty, s => ref s.SavedMission2Empty, s => ref s.SavedMission3Empty];
    internal static readonly SaveFieldRef<int>[] GoalID =
        [s => ref s.SavedMission1ID, s => ref s.SavedMission2ID, s => ref s.SavedMission3ID];
}
