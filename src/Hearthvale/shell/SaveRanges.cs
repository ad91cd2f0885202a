using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Shell;

/// <summary>
/// What each number of a save record can be, family by family, as the game itself writes them: a
/// record outside these ranges was not written by the game, and loading it would make a village no
/// game could make (negative coins, a threshold of 0 experience, a ninth lane, a goal that is not in
/// the table). The check runs on the record whatever reader decoded it, and names the first member
/// out of its range. Flags and the time of saving may hold anything the file can.
/// </summary>
public static class SaveRanges
{
    private const double Unbounded = double.MaxValue;

    // A lane's total level is 1 and one more per milestone, 15 at most: no track has more than 14.
    private const int MostMilestones = 14;

    /// <summary>Every numeric member's range, by member name.</summary>
    private static readonly Dictionary<string, Range> Ranges = Build();

    /// <summary>The range of <paramref name="member"/>, or null for a flag or the time of saving.</summary>
    public static Range? Of(string member) => Ranges.TryGetValue(member, out var range) ? range : null;

    /// <summary>Every member that has a range, with it.</summary>
    public static IReadOnlyDictionary<string, Range> All => Ranges;

    /// <summary>
    /// Null when every member is within its range; otherwise why the record is no save, naming the
    /// first member (in file order) that is out of it.
    /// </summary>
    public static string? FirstOutOfRange(Save save)
    {
        foreach (string reason in OutOfRange(save)) return reason;
        return null;
    }

    /// <summary>Why each member out of its range is so, in file order.</summary>
    public static IEnumerable<string> OutOfRange(Save save)
    {
        ArgumentNullException.ThrowIfNull(save);
        foreach (SaveMember member in SaveMembers.All.ToArray())
        {
            if (!Ranges.TryGetValue(member.Name, out var range) || !TryValue(member, save, out double value)) continue;
            if (!range.Holds(value))
                yield return $"The save member '{member.Name}' holds {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}, which no game can reach: it is always {range}.";
        }
    }

    private static bool TryValue(SaveMember member, Save save, out double value)
    {
        switch (member)
        {
            case ISaveField<int> whole:
                value = whole.Field(save);
                return true;
            case ISaveField<float> single:
                value = single.Field(save);
                return true;
            case ISaveField<double> number:
                value = number.Field(save);
                return true;
            default:
                value = 0;
                return false;
        }
    }

    private static Dictionary<string, Range> Build()
    {
        var r = new Dictionary<string, Range>();
        void Add(string member, Range range) => r.Add(member, range);

        // The tutorial step only ever counts up.
        Add(nameof(Save.SavedTutorialPart), Range.AtLeast(0));

        // Balances, experience, level and bank.
        Add(nameof(Save.SavedTotalCoins), Range.Between(0, GameManagement.CoinCap));
        Add(nameof(Save.SavedGems), Range.AtLeast(0));
        Add(nameof(Save.SavedGemstobeAdded), Range.AtLeast(0));
        Add(nameof(Save.SavedCurrentExp), Range.AtLeast(0));
        Add(nameof(Save.SavedMaxExp), Range.AtLeast(1));
        Add(nameof(Save.SavedLevel), Range.AtLeast(1));
        Add(nameof(Save.SavedBank), Range.AtLeast(0));
        Add(nameof(Save.SavedQuality), Range.Between(Settings.HighQuality, Settings.LowQuality));
        Add(nameof(Save.SavedResourcesUnlocked), Range.Between(1, 8));

        foreach (var kind in Resources.All)
        {
            string w = kind.Word();
            // The worker look climbs by one at each movement milestone.
            Add($"Saved{w}WorkerLevel", Range.Between(0, MostMilestones));

            // The lane block: three tracks with their steps, prices and look stages, the total level,
            // the pile's capacity, the rate and the speeds.
            Add($"Saved{w}Rate", Range.AtLeast(1));
            Add($"SavedTotal{w}Level", Range.Between(0, 15));
            Add($"Saved{w}Max", Range.Positive(Upgrades.TopStorageCapacity));
            foreach (var (track, top, prefix) in new[]
            {
                ("Storage", 200, ""), ("Movement", 200, "Mov"), ("Resource", 100, "Res"),
            })
            {
                string old = track == "Storage" ? $"Saved{w}OldMilestone" : $"Saved{w}Old{prefix}Milestone";
                Add($"Saved{w}{track}MilestoneCount", Range.Between(0, MostMilestones));
                Add($"Saved{w}{track}Lvl", Range.Between(0, top));
                Add($"Saved{w}{track}LvlTotal", Range.Between(0, top));
                Add(old, Range.Positive(top));
                Add($"SavedNext{w}{track}LvlMilestone", Range.Positive(2 * top));
                Add($"Saved{w}{track}UpgradeCost", Range.Positive(Unbounded));
            }
            Add($"Saved{w}StationLvl", Range.Between(0, 5));
            Add($"Saved{w}PathLvl", Range.Between(0, 5));
            Add($"Saved{w}ResourceAppLvl", Range.Between(0, 5));
            foreach (var speed in new[] { "MovementSpeed", "StoringSpeed", "CollectionSpeed", "WorkerAnimSpeed" })
                Add($"Saved{w}{speed}", Range.Positive(Unbounded));

            // The crafting station and the market stall of the resource.
            Add($"Saved{w}CraftingSpeed", Range.Positive(Unbounded));
            Add($"Saved{w}CraftingSpeedUpgradeCost", Range.Positive(Unbounded));
            Add($"Saved{w}CraftingTypeUpgradeCost", Range.Positive(Unbounded));
            Add($"Saved{w}ItemProducing", Range.Between(1, RecipeTable.MaxGrade));
            Add($"Saved{w}SpeedLevel", Range.Between(0, 50));
            Add($"Saved{w}UpgradeCost", Range.Positive(Unbounded));
            // A stall's sale time shortens with its level, down to no wait at all at the top.
            Add($"Saved{w}ShopSpeed", Range.AtLeast(0));
            Add($"Saved{w}Multiplier", Range.AtLeast(1));
            Add($"Saved{w}Level", Range.AtLeast(0));
        }

        // The carts: any of the four may stand bought, as their purchases allow.
        Add(nameof(Save.SavedTotalCartUpgrades), Range.Between(0, 4 * Transport_Handler.MaxCartLevel));
        Add(nameof(Save.SavedTotalCompletely), Range.Between(0, Transport_Handler.MaxTier));
        Add(nameof(Save.SavedTapPowerMove), Range.Positive(Unbounded));
        Add(nameof(Save.SavedTapPowerGoods), Range.AtLeast(0));
        for (int n = 1; n <= 4; n++)
        {
            Add($"SavedCart{n}Level", Range.Between(0, Transport_Handler.MaxCartLevel));
            Add($"SavedUpgradeCart{n}Cost", Range.Positive(Unbounded));
            foreach (var value in new[] { "CollectionSpeed", "MaxStorage", "StoringSpeed", "MoveSpeed" })
                Add($"SavedCart{n}{value}", Range.Positive(Unbounded));
        }

        // The research tracks.
        foreach (var track in new[] { "CartStorage", "CartMovement", "MarketSpeed", "ResourceCollection", "WorkerSpeed", "CraftingSpeed" })
        {
            Add($"Saved{track}Lvl", Range.Between(0, ResearchTrack.MaxLevel));
            Add($"Saved{track}Percent", Range.Between(0, ResearchTrack.MaxLevel * ResearchTrack.PercentPerLevel));
        }

        // The statistics and the goal counters only count up.
        foreach (var stat in new[]
        {
            nameof(Save.SavedTapsRecord), nameof(Save.SavedStatCardGamesWon), nameof(Save.SavedStatCardGamesLost),
            nameof(Save.SavedStatChallengesWon), nameof(Save.SavedStatCoinsWon), nameof(Save.SavedStatGemsWon),
            nameof(Save.SavedStatCollectedRes), nameof(Save.SavedStatJourneys), nameof(Save.SavedStatmarketUpgrades),
            nameof(Save.SavedStatResUpgrades), nameof(Save.SavedStatMilestonesUpgrades), nameof(Save.SavedStatWorkerUpgrades),
            nameof(Save.SavedStatCraftingUpgrades), nameof(Save.SavedStatDragonsDefeated), nameof(Save.SavedStatSold),
            nameof(Save.SavedResearchedTimes), nameof(Save.SavedBirdsGot), nameof(Save.SavedChallengesDone),
            nameof(Save.SavedCardsDone), nameof(Save.SavedResourceTaps), nameof(Save.SavedCraftingTaps),
            nameof(Save.SavedMissionCoins), nameof(Save.SavedMissionGems), nameof(Save.SavedDragonKills),
        })
            Add(stat, Range.AtLeast(0));

        // The goals: ids of the goal table.
        Add(nameof(Save.SavedMissionID), Range.Between(0, GoalTable.LastGoal + 1));
        for (int n = 1; n <= 3; n++) Add($"SavedMission{n}ID", Range.Between(0, GoalTable.LastGoal));
        return r;
    }

    /// <summary>A closed range of numbers, or one open at zero for the speeds, prices and step lengths.</summary>
    public readonly record struct Range(double Low, double High, bool AboveZero)
    {
        public static Range Between(double low, double high) => new(low, high, false);

        public static Range AtLeast(double low) => new(low, Unbounded, false);

        /// <summary>Above zero and at most <paramref name="high"/>.</summary>
        public static Range Positive(double high) => new(0, high, true);

        public bool Holds(double value) => (AboveZero ? value > Low : value >= Low) && value <= High;

        public override string ToString()
        {
            var c = System.Globalization.CultureInfo.InvariantCulture;
            string low = (AboveZero ? "above " : "at least ") + Low.ToString(c);
            return High == Unbounded ? low : $"{low} and at most {High.ToString(c)}";
        }
    }
}
