using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// Where every member of the save record lives in the game: the one table that both the save and the
/// load walk. Each member names its record field (by the member table) and its game field once; the
/// families of lanes, carts, stations, stalls, research tracks and goal slots are rows in a loop.
/// The table is in load order within each group.
/// </summary>
public static class SaveBindings
{
    private static readonly Dictionary<string, SaveMember> Members = MembersByName();

    /// <summary>Every binding, one per record member.</summary>
    public static readonly IReadOnlyList<SaveBinding> All = Build();

    /// <summary>The gems that were flying at saving; the load adds them to the balance itself.</summary>
    public static readonly CustomBinding<float> GemsInFlight = (CustomBinding<float>)Find(nameof(Save.SavedGemstobeAdded));

    /// <summary>The local time of saving, from which the load counts the minutes away.</summary>
    public static readonly CustomBinding<DateTime> LastOnline = (CustomBinding<DateTime>)Find(nameof(Save.SavedLastOnlineTime));

    private static SaveBinding Find(string member)
    {
        foreach (var binding in All)
            if (binding.Member == member) return binding;
        throw new InvalidOperationException($"The save member {member} has no binding.");
    }

    private static Dictionary<string, SaveMember> MembersByName()
    {
        var members = new Dictionary<string, SaveMember>();
        foreach (var member in SaveMembers.All) members.Add(member.Name, member);
        return members;
    }

    private static List<SaveBinding> Build()
    {
        var table = new Table();

        table.Add(LoadStep.Notices, nameof(Save.SavedShownCraftingNotif), g => ref g.View.Upgrades.ShownCraftingNotif);
        table.Add(LoadStep.Notices, nameof(Save.SavedShownMarketNotif), g => ref g.View.Upgrades.ShownMarketNotif);
        table.Add(LoadStep.Notices, nameof(Save.SavedShownUnlockNotif), g => ref g.View.Upgrades.ShownUnlockNotif);

        table.Add(LoadStep.Tutorial, nameof(Save.SavedTutorialMainCompleted), g => ref g.View.Hub.TutorialMainCompleted);
        table.Add(LoadStep.Tutorial, nameof(Save.SavedTutorialPart), g => ref g.View.Tutorials.TutorialPart);
        table.Add(LoadStep.Tutorial, nameof(Save.SavedResearchTutorialDone), g => ref g.View.Tutorials.ResearchTutorialDone);
        table.Add(LoadStep.Tutorial, nameof(Save.SavedChallengeTutorialDone), g => ref g.View.Tutorials.ChallengeTutorialDone);

        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            table.Add(LoadStep.WorkerLooks, $"Saved{kind.Word()}WorkerLevel", g => ref g.View.Locks.WorkerLevel[i]);
        }

        table.Custom(LoadStep.Balances, nameof(Save.SavedTotalCoins), g => g.View.Hub.Economy.Coins,
            (g, coins) => g.View.Hub.Economy.SetCoins(coins));
        table.Custom(LoadStep.Balances, nameof(Save.SavedGems), g => g.View.Hub.Economy.Gems,
            (g, gems) => g.View.Hub.Economy.SetGems(gems));
        table.Custom(LoadStep.Experience, nameof(Save.SavedCurrentExp), g => g.View.Hub.Economy.Experience,
            (g, experience) => g.View.Hub.Economy.Experience = experience);
        table.Custom(LoadStep.Experience, nameof(Save.SavedMaxExp), g => g.View.Hub.Economy.Threshold,
            (g, threshold) => g.View.Hub.Economy.Threshold = threshold);
        table.Custom(LoadStep.Experience, nameof(Save.SavedLevel), g => g.View.Hub.Economy.Level,
            (g, level) => g.View.Hub.Economy.Level = level);
        table.Custom(LoadStep.Experience, nameof(Save.SavedBank), g => g.View.Hub.Economy.Bank,
            (g, bank) => g.View.Hub.Economy.Bank = bank);

        table.Add(LoadStep.Settings, nameof(Save.SavedMusicOn), g => ref g.View.Settings.MusicOn);
        table.Add(LoadStep.Settings, nameof(Save.SavedQuality), g => ref g.View.Settings.Quality);
        table.Add(LoadStep.Settings, nameof(Save.SavedVibrateEnabled), g => ref g.View.Hub.VibrateEnabled);

        table.Add(LoadStep.UnlockedLanes, nameof(Save.SavedResourcesUnlocked), g => ref g.View.Hub.ResourcesUnlocked);

        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            table.Add(LoadStep.TotalLevels, $"SavedTotal{kind.Word()}Level", g => ref g.View.Upgrades.Lanes[i].TotalLevel);
        }

        foreach (var kind in Resources.All) LaneBlock(table, kind);
        Carts(table);
        Stations(table);
        Research(table);
        Statistics(table);
        Goals(table);

        table.Custom(LoadStep.Own, nameof(Save.SavedGemstobeAdded), g => g.View.Hub.GemstobeAdded, null);
        table.Custom(LoadStep.Own, nameof(Save.SavedLastOnlineTime), g => g.LeftAt, null);
        return table.Rows;
    }

    // A lane's block in load order: the storage track with the station capacity and look, the
    // worker-movement track with the path look, the lane speeds (into the upgrade component and every
    // shown worker), then the rate, the resource-quality track and the resource look.
    private static void LaneBlock(Table table, ResourceKind kind)
    {
        int i = kind.Index();
        string w = kind.Word();
        table.Lane(kind, $"Saved{w}StorageMilestoneCount", g => ref g.View.Upgrades.Lanes[i].Storage.MilestoneCount);
        table.Lane(kind, $"Saved{w}StorageLvl", g => ref g.View.Upgrades.Lanes[i].Storage.Level);
        table.Lane(kind, $"Saved{w}OldMilestone", g => ref g.View.Upgrades.Lanes[i].Storage.OldMilestone);
        table.Lane(kind, $"Saved{w}StorageLvlTotal", g => ref g.View.Upgrades.Lanes[i].Storage.LevelTotal);
        table.Lane(kind, $"SavedNext{w}StorageLvlMilestone", g => ref g.View.Upgrades.Lanes[i].Storage.NextMilestone);
        table.Lane(kind, $"Saved{w}StorageUpgradeCost", g => ref g.View.Upgrades.Lanes[i].Storage.UpgradeCost);
        table.Lane(kind, $"Saved{w}Max", g => ref g.View.Hub.Lanes[i].Max);
        table.Lane(kind, $"Saved{w}StationLvl", g => ref g.View.Upgrades.Lanes[i].Storage.LookStage);

        table.Lane(kind, $"Saved{w}MovementMilestoneCount", g => ref g.View.Upgrades.Lanes[i].Movement.MilestoneCount);
        table.Lane(kind, $"Saved{w}MovementLvlTotal", g => ref g.View.Upgrades.Lanes[i].Movement.LevelTotal);
        table.Lane(kind, $"Saved{w}MovementLvl", g => ref g.View.Upgrades.Lanes[i].Movement.Level);
        table.Lane(kind, $"Saved{w}MovementUpgradeCost", g => ref g.View.Upgrades.Lanes[i].Movement.UpgradeCost);
        table.Lane(kind, $"Saved{w}OldMovMilestone", g => ref g.View.Upgrades.Lanes[i].Movement.OldMilestone);
        table.Lane(kind, $"SavedNext{w}MovementLvlMilestone", g => ref g.View.Upgrades.Lanes[i].Movement.NextMilestone);
        table.Lane(kind, $"Saved{w}PathLvl", g => ref g.View.Upgrades.Lanes[i].Movement.LookStage);

        // One set of speeds is saved per lane, read from the lane's first worker even while it is hidden.
        table.Custom(LoadStep.Lane, $"Saved{w}MovementSpeed", g => g.Worker1[i].MoveSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].MovementSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.MoveSpeed = v; }, kind);
        table.Custom(LoadStep.Lane, $"Saved{w}CollectionSpeed", g => g.Worker1[i].CollectionSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].CollectionSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.CollectionSpeed = v; }, kind);
        table.Custom(LoadStep.Lane, $"Saved{w}StoringSpeed", g => g.Worker1[i].StoringSpeed,
            (g, v) => { g.View.Upgrades.Lanes[i].StoringSpeed = v; foreach (var worker in g.ShownWorkers(kind)) worker.StoringSpeed = v; }, kind);
        table.Custom(LoadStep.Lane, $"Saved{w}WorkerAnimSpeed", g => AnimatorSpeed(g.Worker1[i]),
            (g, v) => { g.View.Upgrades.Lanes[i].WorkerAnimationSpeed = v; foreach (var worker in g.ShownWorkers(kind)) SetAnimatorSpeed(worker, v); }, kind);

        table.Lane(kind, $"Saved{w}Rate", g => ref g.View.Hub.Lanes[i].Rate);
        table.Lane(kind, $"Saved{w}ResourceLvl", g => ref g.View.Upgrades.Lanes[i].Quality.Level);
        table.Lane(kind, $"Saved{w}ResourceMilestoneCount", g => ref g.View.Upgrades.Lanes[i].Quality.MilestoneCount);
        table.Lane(kind, $"Saved{w}OldResMilestone", g => ref g.View.Upgrades.Lanes[i].Quality.OldMilestone);
        table.Lane(kind, $"Saved{w}ResourceLvlTotal", g => ref g.View.Upgrades.Lanes[i].Quality.LevelTotal);
        table.Lane(kind, $"SavedNext{w}ResourceLvlMilestone", g => ref g.View.Upgrades.Lanes[i].Quality.NextMilestone);
        table.Lane(kind, $"Saved{w}ResourceUpgradeCost", g => ref g.View.Upgrades.Lanes[i].Quality.UpgradeCost);
        table.Lane(kind, $"Saved{w}ResourceAppLvl", g => ref g.View.Upgrades.Lanes[i].Quality.LookStage);
    }

    private static void Carts(Table table)
    {
        table.Add(LoadStep.Carts, nameof(Save.SavedTotalCartUpgrades), g => ref g.View.Carts.TotalCartUpgrades);
        table.Add(LoadStep.Carts, nameof(Save.SavedTotalCompletely), g => ref g.View.Carts.TotalCompletely);
        // The tap powers are the same on all four carts: read from the first, written into all.
        table.Custom(LoadStep.Carts, nameof(Save.SavedTapPowerMove), g => g.CartMovements[0].TapPowerMove,
            (g, v) => { foreach (var cart in g.CartMovements) cart.TapPowerMove = v; });
        table.Custom(LoadStep.Carts, nameof(Save.SavedTapPowerGoods), g => g.CartMovements[0].TapPowerGoods,
            (g, v) => { foreach (var cart in g.CartMovements) cart.TapPowerGoods = v; });
        for (int n = 0; n < 4; n++)
        {
            int i = n;
            string c = "Cart" + (n + 1);
            table.Add(LoadStep.Carts, $"Saved{c}Unlocked", g => ref g.View.Carts.Purchases[i].Unlocked);
            table.Add(LoadStep.Carts, $"Saved{c}Level", g => ref g.View.Carts.Purchases[i].Level);
            table.Add(LoadStep.Carts, $"SavedUpgrade{c}Cost", g => ref g.View.Carts.Purchases[i].UpgradeCost);
            table.Add(LoadStep.Carts, $"Saved{c}CollectionSpeed", g => ref g.CartMovements[i].CollectionSpeed);
            table.Add(LoadStep.Carts, $"Saved{c}MaxStorage", g => ref g.CartMovements[i].MaxStorage);
            table.Add(LoadStep.Carts, $"Saved{c}StoringSpeed", g => ref g.CartMovements[i].StoringSpeed);
            table.Add(LoadStep.Carts, $"Saved{c}MoveSpeed", g => ref g.CartMovements[i].MoveSpeed);
        }
    }

    private static void Stations(Table table)
    {
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            string w = kind.Word();
            table.Add(LoadStep.Crafting, $"Saved{w}CraftingSpeed", g => ref g.View.Crafting.Stations[i].CraftingSpeed);
            table.Add(LoadStep.Crafting, $"Saved{w}CraftingSpeedUpgradeCost", g => ref g.View.Crafting.Stations[i].CraftingSpeedUpgradeCost);
            table.Add(LoadStep.Crafting, $"Saved{w}CraftingTypeUpgradeCost", g => ref g.View.Crafting.Stations[i].CraftingTypeUpgradeCost);
            table.Add(LoadStep.Crafting, $"Saved{w}ItemProducing", g => ref g.View.Crafting.Stations[i].ItemProducing);
            table.Add(LoadStep.Crafting, $"Saved{w}SpeedLevel", g => ref g.View.Crafting.Stations[i].SpeedLevel);
        }
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            string w = kind.Word();
            table.Add(LoadStep.Market, $"Saved{w}UpgradeCost", g => ref g.View.Market.Stalls[i].UpgradeCost);
            table.Add(LoadStep.Market, $"Saved{w}ShopSpeed", g => ref g.View.Market.Stalls[i].ShopSpeed);
            table.Add(LoadStep.Market, $"Saved{w}Multiplier", g => ref g.View.Market.Stalls[i].Multiplier);
            table.Add(LoadStep.Market, $"Saved{w}Level", g => ref g.View.Market.Stalls[i].Level);
        }
    }

    private static void Research(Table table)
    {
        string[] names = { "CartStorage", "CartMovement", "MarketSpeed", "ResourceCollection", "WorkerSpeed", "CraftingSpeed" };
        for (int n = 0; n < names.Length; n++)
        {
            int i = n;
            table.Add(LoadStep.Research, $"Saved{names[n]}Lvl", g => ref g.View.Research.Tracks[i].Level);
            table.Add(LoadStep.Research, $"Saved{names[n]}Percent", g => ref g.View.Research.Tracks[i].Percent);
        }
    }

    private static void Statistics(Table table)
    {
        table.Add(LoadStep.Statistics, nameof(Save.SavedTapsRecord), g => ref g.View.Hub.Challenge.TapsRecord);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatCardGamesWon), g => ref g.View.Hub.StatCardGamesWon);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatCardGamesLost), g => ref g.View.Hub.StatCardGamesLost);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatChallengesWon), g => ref g.View.Hub.StatChallengesWon);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatCoinsWon), g => ref g.View.Hub.StatCoinsWon);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatGemsWon), g => ref g.View.Hub.StatGemsWon);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatCollectedRes), g => ref g.View.Hub.StatCollectedRes);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatJourneys), g => ref g.View.Carts.StatJourneys);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatmarketUpgrades), g => ref g.View.Market.StatmarketUpgrades);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatResUpgrades), g => ref g.View.Upgrades.StatResUpgrades);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatMilestonesUpgrades), g => ref g.View.Upgrades.StatMilestonesUpgrades);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatWorkerUpgrades), g => ref g.View.Upgrades.StatWorkerUpgrades);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatCraftingUpgrades), g => ref g.View.Crafting.StatCraftingUpgrades);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatDragonsDefeated), g => ref g.View.Dragon.StatDragonsDefeated);
        table.Add(LoadStep.Statistics, nameof(Save.SavedStatSold), g => ref g.View.Market.StatSold);
    }

    private static void Goals(Table table)
    {
        for (int n = 0; n < 3; n++)
        {
            int i = n;
            table.Add(LoadStep.Goals, $"SavedMission{n + 1}Empty", g => ref g.View.Missions.Slots[i].Empty);
        }
        table.Add(LoadStep.Goals, nameof(Save.SavedMissionID), g => ref g.View.Missions.MissionID);
        for (int n = 0; n < 3; n++)
        {
            int i = n;
            table.Add(LoadStep.Goals, $"SavedMission{n + 1}ID", g => ref g.View.Missions.Slots[i].ID);
        }
        table.Add(LoadStep.Goals, nameof(Save.SavedResearchedTimes), g => ref g.View.Missions.ResearchedTimes);
        table.Add(LoadStep.Goals, nameof(Save.SavedBirdsGot), g => ref g.View.Missions.BirdsGot);
        table.Add(LoadStep.Goals, nameof(Save.SavedChallengesDone), g => ref g.View.Missions.ChallengesDone);
        table.Add(LoadStep.Goals, nameof(Save.SavedCardsDone), g => ref g.View.Missions.CardsDone);
        table.Add(LoadStep.Goals, nameof(Save.SavedResourceTaps), g => ref g.View.Missions.ResourceTaps);
        table.Add(LoadStep.Goals, nameof(Save.SavedCraftingTaps), g => ref g.View.Missions.CraftingTaps);
        table.Custom(LoadStep.Goals, nameof(Save.SavedMissionCoins), g => (int)g.View.Missions.MissionCoins, (g, v) => g.View.Missions.MissionCoins = v);
        table.Add(LoadStep.Goals, nameof(Save.SavedMissionGems), g => ref g.View.Missions.MissionGems);
        table.Add(LoadStep.Goals, nameof(Save.SavedDragonKills), g => ref g.View.Missions.DragonKills);
    }

    private static float AnimatorSpeed(LaneWorker worker) => worker.GameObject.GetComponent<Animator>()?.Speed ?? 1f;

    private static void SetAnimatorSpeed(LaneWorker worker, float speed)
    {
        if (worker.GameObject.GetComponent<Animator>() is { } animator) animator.Speed = speed;
    }

    /// <summary>The rows as they are added, each checked against the record's member table.</summary>
    private sealed class Table
    {
        public List<SaveBinding> Rows { get; } = new();

        public void Add<T>(LoadStep step, string member, GameFieldRef<T> field) =>
            Rows.Add(new FieldBinding<T>(member, step, null, Field<T>(member), field));

        public void Lane<T>(ResourceKind kind, string member, GameFieldRef<T> field) =>
            Rows.Add(new FieldBinding<T>(member, LoadStep.Lane, kind, Field<T>(member), field));

        public void Custom<T>(LoadStep step, string member, Func<SaveScript, T> read, Action<SaveScript, T>? write, ResourceKind? lane = null) =>
            Rows.Add(new CustomBinding<T>(member, step, lane, Field<T>(member), read, write));

        private static ISaveField<T> Field<T>(string member) =>
            Members.TryGetValue(member, out var found) && found is ISaveField<T> field
                ? field
                : throw new InvalidOperationException($"The save record has no {typeof(T).Name} member {member}.");
    }
}
