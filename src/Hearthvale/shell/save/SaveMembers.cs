using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;
using Range = Hearthvale.Shell.Saves.SaveRanges.Range;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The members of the save record in file order, one row each: its name and kind, its record field, the
/// game field it is saved from and loaded into, the load step and its place in it, its range (with the
/// rule of a member that follows others) and the word the save page names it by. This table is the one
/// description of the save: the writer emits the class record and the values from it, the reader checks
/// a file against it, the load and the save walk its bindings, and the mend its ranges and words.
/// The families of lanes, carts, stations, stalls, research tracks and goal slots are rows in a loop.
/// </summary>
public static class SaveMembers
{
    /// <summary>The number of members every save holds.</summary>
    public const int Count = 398;

    private const double Unbounded = double.MaxValue;

    // The milestones of a track come at levels 10, 25, 50, 100 and 200; the quality track ends at 100.
    private const int StorageMilestones = 5, MovementMilestones = 5, QualityMilestones = 4;

    // A lane's total level is 1 and one more per milestone of its three tracks.
    private const int TopTotalLevel = 1 + StorageMilestones + MovementMilestones + QualityMilestones;

    // The length of the step a track is in, and the level of its next milestone, as the milestones set them.
    private static readonly double[] StepLengths = { 10, 15, 25, 50, 100 };
    private static readonly double[] NextMilestones = { 10, 25, 50, 100, 200, 400 };

    // The last goal slot ids and next id the closing rows leave: ids 61, 62 and 63, next 64.
    private const int LastSlotId = GoalTable.LastGoal + 3;

    // The slowest station's craft time in frames at the start; purchases and research only shorten it.
    private const float SlowestCraft = 150;

    // A cart's tap powers: its start (10 goods a tap, a push of 300) and those of the three bonus tap
    // tiers (5 and 400, 6 and 500, 7 and 600).
    private static readonly double[] TapGoods = { 5, 6, 7, 10 };
    private static readonly double[] TapPushes = { 300, 400, 500, 600 };

    // Gems come one a level and a few a goal: no play comes near a billion.
    private const double MostGems = 1_000_000_000;

    // The six research tracks, in the file's order and the research component's.
    private static readonly string[] ResearchTracks = { "CartStorage", "CartMovement", "MarketSpeed", "ResourceCollection", "WorkerSpeed", "CraftingSpeed" };

    // The crafting block alone lists Herbs before Clay.
    private static readonly ResourceKind[] CraftingOrder =
    {
        ResourceKind.Food, ResourceKind.Wood, ResourceKind.Stone, ResourceKind.Herbs,
        ResourceKind.Clay, ResourceKind.Coal, ResourceKind.Iron, ResourceKind.Diamond,
    };

    private static readonly SaveMember[] members = Build();

    private static readonly Dictionary<string, SaveMember> byName = ByName();

    /// <summary>All members, in the order the file lists them.</summary>
    public static ReadOnlySpan<SaveMember> All => members;

    /// <summary>The member called <paramref name="name"/>, or null when the record has none.</summary>
    public static SaveMember? Named(string name) => byName.TryGetValue(name, out var member) ? member : null;

    /// <summary>The first member holding NaN or an infinity, or null when every number is finite.</summary>
    public static SaveMember? FirstNonFinite(Save save)
    {
        foreach (SaveMember member in members)
        {
            if (!member.HoldsFiniteValue(save))
            {
                return member;
            }
        }

        return null;
    }

    /// <summary>Why a record holding <paramref name="member"/>'s NaN or infinity is no save.</summary>
    public static string NonFiniteReason(SaveMember member) =>
        $"The save member '{member.Name}' holds NaN or an infinity, which no number of the game can be.";

    private static Dictionary<string, SaveMember> ByName()
    {
        var names = new Dictionary<string, SaveMember>();
        foreach (SaveMember member in members) names.Add(member.Name, member);
        return names;
    }

    private static SaveMember[] Build()
    {
        var t = new Rows();

        // Tutorial flags and notices. The tutorial step: -10 after a side tutorial, and every load raises it by one.
        t.Field(nameof(Save.SavedTutorialMainCompleted), s => ref s.SavedTutorialMainCompleted, LoadStep.Tutorial, 0, g => ref g.View.Hub.TutorialMainCompleted);
        t.Field(nameof(Save.SavedShownCraftingNotif), s => ref s.SavedShownCraftingNotif, LoadStep.Notices, 0, g => ref g.View.Upgrades.ShownCraftingNotif);
        t.Field(nameof(Save.SavedShownMarketNotif), s => ref s.SavedShownMarketNotif, LoadStep.Notices, 1, g => ref g.View.Upgrades.ShownMarketNotif);
        t.Field(nameof(Save.SavedShownUnlockNotif), s => ref s.SavedShownUnlockNotif, LoadStep.Notices, 2, g => ref g.View.Upgrades.ShownUnlockNotif);
        t.Field(nameof(Save.SavedTutorialPart), s => ref s.SavedTutorialPart, LoadStep.Tutorial, 1, g => ref g.View.Tutorials.TutorialPart,
            Range.Between(TutorialSteps.SideTutorialEnded, int.MaxValue));
        t.Field(nameof(Save.SavedChallengeTutorialDone), s => ref s.SavedChallengeTutorialDone, LoadStep.Tutorial, 3, g => ref g.View.Tutorials.ChallengeTutorialDone);
        t.Field(nameof(Save.SavedResearchTutorialDone), s => ref s.SavedResearchTutorialDone, LoadStep.Tutorial, 2, g => ref g.View.Tutorials.ResearchTutorialDone);

        // Balances, experience, level, bank, settings and unlocked lanes. The balances go through the
        // operations that keep their own rules; the gems in flight are the load's own, which adds them
        // to the balance, and they join a balance that stays within its own range.
        t.Custom(nameof(Save.SavedTotalCoins), s => ref s.SavedTotalCoins, LoadStep.Balances, 0,
            g => g.View.Hub.Economy.Coins, (g, coins) => g.View.Hub.Economy.SetCoins(coins), Range.Between(0, GameManagement.CoinCap), "coins");
        t.Custom(nameof(Save.SavedGems), s => ref s.SavedGems, LoadStep.Balances, 1,
            g => g.View.Hub.Economy.Gems, (g, gems) => g.View.Hub.Economy.SetGems(gems), Range.Between(0, MostGems), "gems");
        t.Custom(nameof(Save.SavedGemstobeAdded), s => ref s.SavedGemstobeAdded, LoadStep.Own, 0,
            g => g.View.Hub.GemstobeAdded, null, Range.Between(0, MostGems), "gems",
            rule: s => Plain(s, nameof(Save.SavedGems)) is { } gems ? Range.Between(0, MostGems - gems) : null);
        t.Custom(nameof(Save.SavedCurrentExp), s => ref s.SavedCurrentExp, LoadStep.Experience, 0,
            g => g.View.Hub.Economy.Experience, (g, experience) => g.View.Hub.Economy.Experience = experience, Range.Between(0, float.MaxValue), "experience");
        // The threshold opens at 100 and grows by 1.3 at each level, held in 32 bits.
        t.Custom(nameof(Save.SavedMaxExp), s => ref s.SavedMaxExp, LoadStep.Experience, 1,
            g => g.View.Hub.Economy.Threshold, (g, threshold) => g.View.Hub.Economy.Threshold = threshold,
            Range.Between(GameManagement.FirstThreshold, int.MaxValue), "level");
        t.Custom(nameof(Save.SavedLevel), s => ref s.SavedLevel, LoadStep.Experience, 2,
            g => g.View.Hub.Economy.Level, (g, level) => g.View.Hub.Economy.Level = level, Range.Between(1, int.MaxValue), "level");
        t.Custom(nameof(Save.SavedBank), s => ref s.SavedBank, LoadStep.Experience, 3,
            g => g.View.Hub.Economy.Bank, (g, bank) => g.View.Hub.Economy.Bank = bank, Range.Between(0, int.MaxValue), "bank");
        t.Field(nameof(Save.SavedMusicOn), s => ref s.SavedMusicOn, LoadStep.Settings, 0, g => ref g.View.Settings.MusicOn);
        t.Field(nameof(Save.SavedQuality), s => ref s.SavedQuality, LoadStep.Settings, 1, g => ref g.View.Settings.Quality,
            Range.Between(Settings.HighQuality, Settings.LowQuality));
        t.Field(nameof(Save.SavedVibrateEnabled), s => ref s.SavedVibrateEnabled, LoadStep.Settings, 2, g => ref g.View.Hub.VibrateEnabled);
        // A lane whose blocks show play in two members or more was bought, and so were the lanes
        // before it. One member alone (a track level of a lane not bought) could be one odd value,
        // which never gives a lane; nor does a slot's goal id raise the next goal. Out of their own
        // ranges, the record's other members fix both.
        t.Field(nameof(Save.SavedResourcesUnlocked), s => ref s.SavedResourcesUnlocked, LoadStep.UnlockedLanes, 0, g => ref g.View.Hub.ResourcesUnlocked,
            Range.Between(1, 8), "lanes", rule: s => Range.Between(SaveDerivations.LanesShowingPlay(s, marks: 2), 8));

        // Worker looks, one per lane: 1 at the start and one more at each movement milestone, which the
        // record's own milestone count holds it to. A lane not bought keeps its start look: its block is
        // not read at the load, so no milestone of it counts.
        foreach (var kind in Resources.All)
        {
            int i = kind.Index(), lane = (int)kind;
            string movementMilestones = $"Saved{kind.Word()}MovementMilestoneCount";
            t.Field($"Saved{kind.Word()}WorkerLevel", Save.LaneWorkerLevel[i], LoadStep.WorkerLooks, i, g => ref g.View.Locks.WorkerLevel[i],
                Range.Between(1, 1 + MovementMilestones),
                rule: s => lane > 1 && Plain(s, nameof(Save.SavedResourcesUnlocked)) is { } bought && lane > bought ? Exactly(1)
                    : Plain(s, movementMilestones) is { } m ? Exactly(1 + m)
                    : null);
        }

        foreach (var kind in Resources.All) Lane(t, kind);
        Carts(t);
        foreach (var kind in CraftingOrder) Station(t, kind);
        foreach (var kind in Resources.All) Stall(t, kind);
        Research(t);
        Statistics(t);
        Goals(t);

        // Last-online time: the local time of saving, from which the load counts the minutes away.
        t.Custom(nameof(Save.SavedLastOnlineTime), s => ref s.SavedLastOnlineTime, LoadStep.Own, 1, g => g.LeftAt, null);
        return t.Done();
    }

    // A lane's block in file order, each row with its place in the lane's load: the storage track with
    // the station capacity and look, the worker-movement track with the path look, the lane speeds
    // (into the upgrade component and every shown worker), then the rate, the resource-quality track and
    // the resource look. The total level loads with every lane's before the blocks.
    private static void Lane(Rows t, ResourceKind kind)
    {
        int i = kind.Index();
        string w = kind.Word();
        var level200 = Range.Between(0, 200).Levels();
        var price = Range.Between(1, float.MaxValue);
        var look = Range.Between(0, 5);
        var step = Range.OneOf(StepLengths);
        var next = Range.OneOf(NextMilestones);
        var start = new LaneBaseSpeeds();

        // The rate is 1 and one more per quality level.
        t.Lane(kind, $"Saved{w}Rate", Save.LaneRate[i], 19, g => ref g.View.Hub.Lanes[i].Rate, Range.Between(1, 1 + 100), "rates");
        t.Lane(kind, $"Saved{w}StorageMilestoneCount", Save.LaneStorageMilestoneCount[i], 0, g => ref g.View.Upgrades.Lanes[i].Storage.MilestoneCount,
            Range.Between(0, StorageMilestones), "lane levels");
        t.Lane(kind, $"Saved{w}StorageLvl", Save.LaneStorageLvl[i], 1, g => ref g.View.Upgrades.Lanes[i].Storage.Level, level200);
        t.Lane(kind, $"Saved{w}OldMilestone", Save.LaneOldMilestone[i], 2, g => ref g.View.Upgrades.Lanes[i].Storage.OldMilestone, step);
        t.Lane(kind, $"Saved{w}StorageLvlTotal", Save.LaneStorageLvlTotal[i], 3, g => ref g.View.Upgrades.Lanes[i].Storage.LevelTotal, level200, "lane levels");
        t.Lane(kind, $"SavedNext{w}StorageLvlMilestone", Save.LaneNextStorageLvlMilestone[i], 4, g => ref g.View.Upgrades.Lanes[i].Storage.NextMilestone, next);
        t.Lane(kind, $"Saved{w}StorageUpgradeCost", Save.LaneStorageUpgradeCost[i], 5, g => ref g.View.Upgrades.Lanes[i].Storage.UpgradeCost, price);
        t.Field($"SavedTotal{w}Level", Save.LaneTotalLevel[i], LoadStep.TotalLevels, i, g => ref g.View.Upgrades.Lanes[i].TotalLevel,
            Range.Between(0, TopTotalLevel).Levels(), "lane levels");
        // The pile's capacity opens at the lane's start and only grows, up to the flat top.
        t.Lane(kind, $"Saved{w}Max", Save.LaneMax[i], 6, g => ref g.View.Hub.Lanes[i].Max,
            Range.Between(new LaneState(kind).Max, Upgrades.TopStorageCapacity), "capacities");
        t.Lane(kind, $"Saved{w}StationLvl", Save.LaneStationLvl[i], 7, g => ref g.View.Upgrades.Lanes[i].Storage.LookStage, look);

        t.Lane(kind, $"Saved{w}MovementMilestoneCount", Save.LaneMovementMilestoneCount[i], 8, g => ref g.View.Upgrades.Lanes[i].Movement.MilestoneCount,
            Range.Between(0, MovementMilestones), "lane levels");
        t.Lane(kind, $"Saved{w}MovementLvlTotal", Save.LaneMovementLvlTotal[i], 9, g => ref g.View.Upgrades.Lanes[i].Movement.LevelTotal, level200, "lane levels");
        t.Lane(kind, $"Saved{w}MovementLvl", Save.LaneMovementLvl[i], 10, g => ref g.View.Upgrades.Lanes[i].Movement.Level, level200);
        t.Lane(kind, $"Saved{w}MovementUpgradeCost", Save.LaneMovementUpgradeCost[i], 11, g => ref g.View.Upgrades.Lanes[i].Movement.UpgradeCost, price);
        t.Lane(kind, $"Saved{w}OldMovMilestone", Save.LaneOldMovMilestone[i], 12, g => ref g.View.Upgrades.Lanes[i].Movement.OldMilestone, step);
        t.Lane(kind, $"SavedNext{w}MovementLvlMilestone", Save.LaneNextMovementLvlMilestone[i], 13, g => ref g.View.Upgrades.Lanes[i].Movement.NextMilestone, next);

        // One set of speeds is saved per lane, read from the lane's first worker even while it is hidden.
        // A worker's speed is cut to its top every time it changes.
        t.LaneCustom(kind, $"Saved{w}MovementSpeed", Save.LaneMovementSpeed[i], 15, g => g.Worker1[i].MoveSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].MovementSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.MoveSpeed = v; },
            Range.Positive(LaneWorker.MaxMoveSpeed, otherwise: start.MoveSpeedWithoutResearchBoost));
        t.LaneCustom(kind, $"Saved{w}StoringSpeed", Save.LaneStoringSpeed[i], 17, g => g.Worker1[i].StoringSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].StoringSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.StoringSpeed = v; },
            Range.Positive(float.MaxValue, otherwise: start.StorageSpeedWithoutResearchBoost));
        t.LaneCustom(kind, $"Saved{w}CollectionSpeed", Save.LaneCollectionSpeed[i], 16, g => g.Worker1[i].CollectionSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].CollectionSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.CollectionSpeed = v; },
            Range.Positive(float.MaxValue, otherwise: start.CollectionSpeedWithoutResearchBoost));
        t.Lane(kind, $"Saved{w}PathLvl", Save.LanePathLvl[i], 14, g => ref g.View.Upgrades.Lanes[i].Movement.LookStage, look);

        t.Lane(kind, $"Saved{w}ResourceLvl", Save.LaneResourceLvl[i], 20, g => ref g.View.Upgrades.Lanes[i].Quality.Level, Range.Between(0, 100).Levels());
        t.Lane(kind, $"Saved{w}ResourceMilestoneCount", Save.LaneResourceMilestoneCount[i], 21, g => ref g.View.Upgrades.Lanes[i].Quality.MilestoneCount,
            Range.Between(0, QualityMilestones), "lane levels");
        t.Lane(kind, $"Saved{w}OldResMilestone", Save.LaneOldResMilestone[i], 22, g => ref g.View.Upgrades.Lanes[i].Quality.OldMilestone, step);
        t.Lane(kind, $"Saved{w}ResourceLvlTotal", Save.LaneResourceLvlTotal[i], 23, g => ref g.View.Upgrades.Lanes[i].Quality.LevelTotal,
            Range.Between(0, 100).Levels(), "lane levels");
        t.Lane(kind, $"SavedNext{w}ResourceLvlMilestone", Save.LaneNextResourceLvlMilestone[i], 24, g => ref g.View.Upgrades.Lanes[i].Quality.NextMilestone, next);
        t.Lane(kind, $"Saved{w}ResourceUpgradeCost", Save.LaneResourceUpgradeCost[i], 25, g => ref g.View.Upgrades.Lanes[i].Quality.UpgradeCost, price);
        t.Lane(kind, $"Saved{w}ResourceAppLvl", Save.LaneResourceAppLvl[i], 26, g => ref g.View.Upgrades.Lanes[i].Quality.LookStage, look);
        t.LaneCustom(kind, $"Saved{w}WorkerAnimSpeed", Save.LaneWorkerAnimSpeed[i], 18, g => AnimatorSpeed(g.Worker1[i]),
            (g, v) => { g.View.Upgrades.Lanes[i].WorkerAnimationSpeed = v; foreach (var worker in g.ShownWorkers(kind)) SetAnimatorSpeed(worker, v); },
            Range.Positive(float.MaxValue, otherwise: 1));
    }

    // The carts: any of the four may stand bought, as their purchases allow; each hundred levels bought
    // make a bonus tap tier, the purchase that completes one counting towards the next.
    private static void Carts(Rows t)
    {
        t.Field(nameof(Save.SavedTotalCartUpgrades), s => ref s.SavedTotalCartUpgrades, LoadStep.Carts, 0, g => ref g.View.Carts.TotalCartUpgrades,
            Range.Between(0, Transport_Handler.LevelsPerTier).Levels(), "cart levels");
        t.Field(nameof(Save.SavedTotalCompletely), s => ref s.SavedTotalCompletely, LoadStep.Carts, 1, g => ref g.View.Carts.TotalCompletely,
            Range.Between(0, Transport_Handler.MaxTier).Levels(), "cart levels");
        // The tap powers are the same on all four carts: read from the first, written into all.
        t.Custom(nameof(Save.SavedTapPowerMove), s => ref s.SavedTapPowerMove, LoadStep.Carts, 2, g => g.CartMovements[0].TapPowerMove,
            (g, v) => { foreach (var cart in g.CartMovements) cart.TapPowerMove = v; }, Range.OneOf(TapPushes));
        t.Custom(nameof(Save.SavedTapPowerGoods), s => ref s.SavedTapPowerGoods, LoadStep.Carts, 3, g => g.CartMovements[0].TapPowerGoods,
            (g, v) => { foreach (var cart in g.CartMovements) cart.TapPowerGoods = v; }, Range.OneOf(TapGoods));
        for (int n = 0; n < 4; n++)
        {
            int i = n, order = 4 + 7 * n;
            string c = "Cart" + (n + 1);
            t.Field($"Saved{c}Unlocked", Save.CartUnlocked[i], LoadStep.Carts, order, g => ref g.View.Carts.Purchases[i].Unlocked, word: "carts");
            // A cart is bought at level 1; one not bought keeps the level it had before.
            t.Field($"Saved{c}Level", Save.CartLevel[i], LoadStep.Carts, order + 1, g => ref g.View.Carts.Purchases[i].Level,
                Range.Between(0, Transport_Handler.MaxCartLevel).Levels(), "cart levels",
                rule: s => Range.Between(Save.CartUnlocked[i](s) ? 1 : 0, Transport_Handler.MaxCartLevel) with { Whole = true });
            t.Field($"SavedUpgrade{c}Cost", Save.CartUpgradeCost[i], LoadStep.Carts, order + 2, g => ref g.View.Carts.Purchases[i].UpgradeCost,
                Range.Between(1, float.MaxValue));
            t.Field($"Saved{c}CollectionSpeed", Save.CartCollectionSpeed[i], LoadStep.Carts, order + 3, g => ref g.CartMovements[i].CollectionSpeed,
                Range.Positive(float.MaxValue, otherwise: TransportMovement.StartCollectionSpeed));
            t.Field($"Saved{c}MaxStorage", Save.CartMaxStorage[i], LoadStep.Carts, order + 4, g => ref g.CartMovements[i].MaxStorage,
                Range.Positive(float.MaxValue, otherwise: TransportMovement.StartStorage), "capacities");
            t.Field($"Saved{c}StoringSpeed", Save.CartStoringSpeed[i], LoadStep.Carts, order + 5, g => ref g.CartMovements[i].StoringSpeed,
                Range.Positive(float.MaxValue, otherwise: TransportMovement.StartStoringSpeed));
            t.Field($"Saved{c}MoveSpeed", Save.CartMoveSpeed[i], LoadStep.Carts, order + 6, g => ref g.CartMovements[i].MoveSpeed,
                Range.Positive(TransportMovement.TopSpeed, otherwise: TransportMovement.StartMoveSpeed));
        }
    }

    // The crafting station: the craft time in frames, from the slowest station's start down to the floor
    // every purchase and research keeps. The stations load in the lanes' order.
    private static void Station(Rows t, ResourceKind kind)
    {
        int i = kind.Index(), order = 5 * i;
        string w = kind.Word();
        t.Field($"Saved{w}CraftingSpeed", Save.StationCraftingSpeed[i], LoadStep.Crafting, order, g => ref g.View.Crafting.Stations[i].CraftingSpeed,
            Range.Between(Crafting.FastestCraft, SlowestCraft));
        t.Field($"Saved{w}CraftingSpeedUpgradeCost", Save.StationCraftingSpeedUpgradeCost[i], LoadStep.Crafting, order + 1,
            g => ref g.View.Crafting.Stations[i].CraftingSpeedUpgradeCost, Range.Between(1, float.MaxValue));
        t.Field($"Saved{w}CraftingTypeUpgradeCost", Save.StationCraftingTypeUpgradeCost[i], LoadStep.Crafting, order + 2,
            g => ref g.View.Crafting.Stations[i].CraftingTypeUpgradeCost, Range.Between(1, int.MaxValue));
        t.Field($"Saved{w}ItemProducing", Save.StationItemProducing[i], LoadStep.Crafting, order + 3, g => ref g.View.Crafting.Stations[i].ItemProducing,
            Range.Between(1, RecipeTable.MaxGrade), "workshop levels");
        t.Field($"Saved{w}SpeedLevel", Save.StationSpeedLevel[i], LoadStep.Crafting, order + 4, g => ref g.View.Crafting.Stations[i].SpeedLevel,
            Range.Between(1, 50).Levels(), "workshop levels");
    }

    // The market stall: levels 1 to 50, one more sold a sale per level, and the sale time down from its
    // start of 10 s (older saves hold 0 at the top of the market research).
    private static void Stall(Rows t, ResourceKind kind)
    {
        int i = kind.Index(), order = 4 * i;
        string w = kind.Word();
        t.Field($"Saved{w}UpgradeCost", Save.StallUpgradeCost[i], LoadStep.Market, order, g => ref g.View.Market.Stalls[i].UpgradeCost,
            Range.Between(1, float.MaxValue));
        t.Field($"Saved{w}ShopSpeed", Save.StallShopSpeed[i], LoadStep.Market, order + 1, g => ref g.View.Market.Stalls[i].ShopSpeed,
            Range.Between(0, MarketStall.StartShopSpeed));
        t.Field($"Saved{w}Multiplier", Save.StallMultiplier[i], LoadStep.Market, order + 2, g => ref g.View.Market.Stalls[i].Multiplier,
            Range.Between(1, 50));
        t.Field($"Saved{w}Level", Save.StallLevel[i], LoadStep.Market, order + 3, g => ref g.View.Market.Stalls[i].Level,
            Range.Between(1, 50), "market levels");
    }

    private static void Research(Rows t)
    {
        for (int n = 0; n < ResearchTracks.Length; n++)
        {
            int i = n;
            t.Field($"Saved{ResearchTracks[n]}Lvl", Save.ResearchLvl[i], LoadStep.Research, 2 * n, g => ref g.View.Research.Tracks[i].Level,
                Range.Between(0, ResearchTrack.MaxLevel), "research");
            t.Field($"Saved{ResearchTracks[n]}Percent", Save.ResearchPercent[i], LoadStep.Research, 2 * n + 1, g => ref g.View.Research.Tracks[i].Percent,
                Range.Between(0, ResearchTrack.MaxLevel * ResearchTrack.PercentPerLevel));
        }
    }

    // The statistics and the goal counters only count up, and stop at their limit.
    private static void Statistics(Rows t)
    {
        var count = Range.Between(0, int.MaxValue);
        t.Field(nameof(Save.SavedTapsRecord), s => ref s.SavedTapsRecord, LoadStep.Statistics, 0, g => ref g.View.Hub.Challenge.TapsRecord, count);
        t.Field(nameof(Save.SavedStatCardGamesWon), s => ref s.SavedStatCardGamesWon, LoadStep.Statistics, 1, g => ref g.View.Hub.StatCardGamesWon, count);
        t.Field(nameof(Save.SavedStatCardGamesLost), s => ref s.SavedStatCardGamesLost, LoadStep.Statistics, 2, g => ref g.View.Hub.StatCardGamesLost, count);
        t.Field(nameof(Save.SavedStatChallengesWon), s => ref s.SavedStatChallengesWon, LoadStep.Statistics, 3, g => ref g.View.Hub.StatChallengesWon, count);
        t.Field(nameof(Save.SavedStatCoinsWon), s => ref s.SavedStatCoinsWon, LoadStep.Statistics, 4, g => ref g.View.Hub.StatCoinsWon, Range.Between(0, Unbounded));
        t.Field(nameof(Save.SavedStatGemsWon), s => ref s.SavedStatGemsWon, LoadStep.Statistics, 5, g => ref g.View.Hub.StatGemsWon, count);
        t.Field(nameof(Save.SavedStatCollectedRes), s => ref s.SavedStatCollectedRes, LoadStep.Statistics, 6, g => ref g.View.Hub.StatCollectedRes, count);
        t.Field(nameof(Save.SavedStatJourneys), s => ref s.SavedStatJourneys, LoadStep.Statistics, 7, g => ref g.View.Carts.StatJourneys, count);
        t.Field(nameof(Save.SavedStatmarketUpgrades), s => ref s.SavedStatmarketUpgrades, LoadStep.Statistics, 8, g => ref g.View.Market.StatmarketUpgrades, count);
        t.Field(nameof(Save.SavedStatResUpgrades), s => ref s.SavedStatResUpgrades, LoadStep.Statistics, 9, g => ref g.View.Upgrades.StatResUpgrades, count);
        t.Field(nameof(Save.SavedStatMilestonesUpgrades), s => ref s.SavedStatMilestonesUpgrades, LoadStep.Statistics, 10, g => ref g.View.Upgrades.StatMilestonesUpgrades, count);
        t.Field(nameof(Save.SavedStatWorkerUpgrades), s => ref s.SavedStatWorkerUpgrades, LoadStep.Statistics, 11, g => ref g.View.Upgrades.StatWorkerUpgrades, count);
        t.Field(nameof(Save.SavedStatCraftingUpgrades), s => ref s.SavedStatCraftingUpgrades, LoadStep.Statistics, 12, g => ref g.View.Crafting.StatCraftingUpgrades, count);
        t.Field(nameof(Save.SavedStatDragonsDefeated), s => ref s.SavedStatDragonsDefeated, LoadStep.Statistics, 13, g => ref g.View.Dragon.StatDragonsDefeated, count);
        t.Field(nameof(Save.SavedStatSold), s => ref s.SavedStatSold, LoadStep.Statistics, 14, g => ref g.View.Market.StatSold, count);
    }

    // The goals: the next id from 1 (a new game's first) to 64, after the three closing rows; a slot
    // holds 0 before its first goal, a goal of the table, or a closing row 61 to 63.
    private static void Goals(Rows t)
    {
        var count = Range.Between(0, int.MaxValue);
        for (int n = 0; n < 3; n++)
        {
            int i = n;
            t.Field($"SavedMission{n + 1}Empty", Save.GoalEmpty[i], LoadStep.Goals, n, g => ref g.View.Missions.Slots[i].Empty);
        }
        t.Field(nameof(Save.SavedMissionID), s => ref s.SavedMissionID, LoadStep.Goals, 3, g => ref g.View.Missions.MissionID,
            Range.Between(1, LastSlotId + 1), "goals");
        for (int n = 0; n < 3; n++)
        {
            int i = n;
            t.Field($"SavedMission{n + 1}ID", Save.GoalID[i], LoadStep.Goals, 4 + n, g => ref g.View.Missions.Slots[i].ID,
                Range.Between(0, LastSlotId), "goals");
        }
        t.Field(nameof(Save.SavedResearchedTimes), s => ref s.SavedResearchedTimes, LoadStep.Goals, 7, g => ref g.View.Missions.ResearchedTimes, count);
        t.Field(nameof(Save.SavedBirdsGot), s => ref s.SavedBirdsGot, LoadStep.Goals, 8, g => ref g.View.Missions.BirdsGot, count);
        t.Field(nameof(Save.SavedChallengesDone), s => ref s.SavedChallengesDone, LoadStep.Goals, 9, g => ref g.View.Missions.ChallengesDone, count);
        t.Field(nameof(Save.SavedCardsDone), s => ref s.SavedCardsDone, LoadStep.Goals, 10, g => ref g.View.Missions.CardsDone, count);
        t.Field(nameof(Save.SavedResourceTaps), s => ref s.SavedResourceTaps, LoadStep.Goals, 11, g => ref g.View.Missions.ResourceTaps, count);
        t.Field(nameof(Save.SavedCraftingTaps), s => ref s.SavedCraftingTaps, LoadStep.Goals, 12, g => ref g.View.Missions.CraftingTaps, count);
        t.Custom(nameof(Save.SavedMissionCoins), s => ref s.SavedMissionCoins, LoadStep.Goals, 13,
            g => (int)g.View.Missions.MissionCoins, (g, v) => g.View.Missions.MissionCoins = v, count);
        t.Field(nameof(Save.SavedMissionGems), s => ref s.SavedMissionGems, LoadStep.Goals, 14, g => ref g.View.Missions.MissionGems, count);
        t.Field(nameof(Save.SavedDragonKills), s => ref s.SavedDragonKills, LoadStep.Goals, 15, g => ref g.View.Missions.DragonKills, count);
    }

    // A member's value when it holds its own plain range; a rule reads other members only through it.
    private static double? Plain(Save s, string name) =>
        SaveRanges.TryValue(name, s, out double v) && SaveRanges.Of(name) is { } range && range.Holds(v) ? v : null;

    private static Range Exactly(double value) => Range.Between(value, value);

    private static float AnimatorSpeed(LaneWorker worker) => worker.GameObject.GetComponent<Animator>()?.Speed ?? 1f;

    private static void SetAnimatorSpeed(LaneWorker worker, float speed)
    {
        if (worker.GameObject.GetComponent<Animator>() is { } animator) animator.Speed = speed;
    }

    /// <summary>The rows as they are added, in file order.</summary>
    private sealed class Rows
    {
        private readonly List<SaveMember> rows = new(Count);

        public void Field<T>(string name, SaveFieldRef<T> record, LoadStep step, int order, GameFieldRef<T> game,
            Range? range = null, string? word = null, Func<Save, Range?>? rule = null) =>
            Add(name, record, new FieldBinding<T>(name, step, order, null, record, game), range, rule, word);

        public void Lane<T>(ResourceKind kind, string name, SaveFieldRef<T> record, int order, GameFieldRef<T> game,
            Range? range = null, string? word = null) =>
            Add(name, record, new FieldBinding<T>(name, LoadStep.Lane, order, kind, record, game), range, null, word);

        public void Custom<T>(string name, SaveFieldRef<T> record, LoadStep step, int order, Func<SaveScript, T> read, Action<SaveScript, T>? write,
            Range? range = null, string? word = null, Func<Save, Range?>? rule = null) =>
            Add(name, record, new CustomBinding<T>(name, step, order, null, record, read, write), range, rule, word);

        public void LaneCustom<T>(ResourceKind kind, string name, SaveFieldRef<T> record, int order, Func<SaveScript, T> read,
            Action<SaveScript, T> write, Range range) =>
            Add(name, record, new CustomBinding<T>(name, LoadStep.Lane, order, kind, record, read, write), range, null, null);

        public SaveMember[] Done() =>
            rows.Count == Count ? rows.ToArray() : throw new InvalidOperationException($"The save table holds {rows.Count} members, not {Count}.");

        private void Add<T>(string name, SaveFieldRef<T> record, SaveBinding binding, Range? range, Func<Save, Range?>? rule, string? word)
        {
            SaveMember member = record switch
            {
                SaveFieldRef<bool> flag => new BooleanSaveMember(name, flag),
                SaveFieldRef<int> whole => new Int32SaveMember(name, whole),
                SaveFieldRef<float> single => new SingleSaveMember(name, single),
                SaveFieldRef<double> number => new DoubleSaveMember(name, number),
                SaveFieldRef<DateTime> date => new DateTimeSaveMember(name, date),
                _ => throw new InvalidOperationException($"The save member {name} is of a kind the file cannot hold."),
            };
            member.Describe(binding, range, rule, word);
            rows.Add(member);
        }
    }
}
