using System.Globalization;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// What each number of a save record can be, family by family, as the game itself reaches them: the
/// tutorial step from -10 (after a side tutorial) up, the goal ids up to the closing rows, the worker
/// look one above the lane's movement milestones, capacities, prices, speeds, craft and sale times,
/// levels (whole) and tiers within their tables; some follow other members (the worker look, a
/// bought cart's level, the lanes bought, the next goal, the gems in flight). A record that decodes
/// is always a village: a member outside its range is put right (<see cref="SaveMend"/>), never a
/// reason to refuse the file. The same table runs on every record the game writes, where a member
/// outside is a fault of the game. Flags and the time of saving may hold anything the file can; a
/// record from before the tutorial's end is no village, and the start-up keeps it aside.
/// </summary>
public static class SaveRanges
{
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

    // First of the tables: the rules below look members up by name as they are built.
    private static readonly Dictionary<string, SaveMember> ByName = BuildNames();

    /// <summary>Every numeric member's range, by member name.</summary>
    private static readonly Dictionary<string, Range> Ranges = Build();

    /// <summary>Members whose range follows other members of the same record, when those hold their own ranges.</summary>
    private static readonly Dictionary<string, Func<Save, Range?>> DependentRules = BuildDependent();

    /// <summary>The range of <paramref name="member"/>, or null for a flag or the time of saving.</summary>
    public static Range? Of(string member) => Ranges.TryGetValue(member, out var range) ? range : null;

    /// <summary>Every member that has a range, with it.</summary>
    public static IReadOnlyDictionary<string, Range> All => Ranges;

    /// <summary>
    /// Every member of <paramref name="save"/> outside its range, in file order, each with the value it
    /// would be mended to; the record is left as it is. Empty for every record the game writes.
    /// </summary>
    public static IReadOnlyList<SaveCorrection> OutOfRangeMembers(Save save)
    {
        ArgumentNullException.ThrowIfNull(save);
        var copy = new Save();
        Copy(save, copy);
        return Mend(copy);
    }

    /// <summary>
    /// Puts right every member of <paramref name="save"/> outside its range, with nothing but the record
    /// itself to go on, and says what changed, in file order (see <see cref="SaveMend"/>).
    /// </summary>
    public static IReadOnlyList<SaveCorrection> Mend(Save save) => SaveMend.Mend(save, previous: null, odd: null);

    /// <summary>Whether <paramref name="save"/> holds every member within its range; allocates nothing.</summary>
    public static bool AllInRange(Save save)
    {
        foreach (SaveMember member in SaveMembers.All)
            if (RangeIn(member, save) is { } range && TryValue(member, save, out double value) && !range.Holds(value)) return false;
        return true;
    }

    /// <summary>
    /// The range <paramref name="member"/> must hold in <paramref name="save"/>: its own rule where it
    /// follows other members that hold their own ranges, else its plain range; null for a flag or the date.
    /// </summary>
    internal static Range? RangeIn(SaveMember member, Save save)
    {
        if (DependentRules.TryGetValue(member.Name, out var rule) && rule(save) is { } dependent) return dependent;
        return Ranges.TryGetValue(member.Name, out var range) ? range : null;
    }

    /// <summary>The one value a member that follows others can hold in <paramref name="save"/>, or null.</summary>
    internal static double? FollowedValue(SaveMember member, Save save) =>
        DependentRules.TryGetValue(member.Name, out var rule) && rule(save) is { } range && range.Low == range.High && range.Set is null
            ? range.Low
            : null;

    /// <summary>Why each member out of its range is so, in file order.</summary>
    public static IEnumerable<string> OutOfRange(Save save)
    {
        foreach (var correction in OutOfRangeMembers(save))
            yield return $"The save member '{correction.Member}' holds {correction.Old}, which no game reaches; it is read as {correction.New}.";
    }

    /// <summary>Null when every member is within its range; otherwise the first member (in file order) out of it.</summary>
    public static string? FirstOutOfRange(Save save)
    {
        foreach (string reason in OutOfRange(save)) return reason;
        return null;
    }

    internal static SaveMember Member(string name) =>
        ByName.TryGetValue(name, out var member) ? member : throw new ArgumentException($"No save member is called {name}.", nameof(name));

    private static Dictionary<string, SaveMember> BuildNames()
    {
        var names = new Dictionary<string, SaveMember>();
        foreach (SaveMember member in SaveMembers.All) names.Add(member.Name, member);
        return names;
    }

    /// <summary>The number <paramref name="member"/> holds in <paramref name="save"/>; false for a flag or the date.</summary>
    internal static bool TryValue(string member, Save save, out double value) => TryValue(Member(member), save, out value);

    private static void Copy(Save from, Save to)
    {
        Span<byte> bytes = stackalloc byte[8];
        foreach (SaveMember member in SaveMembers.All)
        {
            member.WriteValue(from, bytes);
            member.ReadValue(to, bytes);
        }
    }

    internal static bool TryValue(SaveMember member, Save save, out double value)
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

    // Every bound is a whole number or a value the member's own type holds, so the nearest value
    // stays inside the range in the member's type too.
    internal static void SetValue(SaveMember member, Save save, double value)
    {
        switch (member)
        {
            case ISaveField<int> whole:
                whole.Field(save) = (int)value;
                break;
            case ISaveField<float> single:
                single.Field(save) = (float)value;
                break;
            case ISaveField<double> number:
                number.Field(save) = value;
                break;
        }
    }

    private static Dictionary<string, Range> Build()
    {
        var r = new Dictionary<string, Range>();
        void Add(string member, Range range) => r.Add(member, range);

        // The tutorial step: -10 after a side tutorial, and every load raises it by one.
        Add(nameof(Save.SavedTutorialPart), Range.Between(TutorialSteps.SideTutorialEnded, int.MaxValue));

        // Balances, experience, level and bank.
        Add(nameof(Save.SavedTotalCoins), Range.Between(0, GameManagement.CoinCap));
        Add(nameof(Save.SavedGems), Range.Between(0, MostGems));
        Add(nameof(Save.SavedGemstobeAdded), Range.Between(0, MostGems));
        Add(nameof(Save.SavedCurrentExp), Range.Between(0, float.MaxValue));
        // The threshold opens at 100 and grows by 1.3 at each level, held in 32 bits.
        Add(nameof(Save.SavedMaxExp), Range.Between(GameManagement.FirstThreshold, int.MaxValue));
        Add(nameof(Save.SavedLevel), Range.Between(1, int.MaxValue));
        Add(nameof(Save.SavedBank), Range.Between(0, int.MaxValue));
        Add(nameof(Save.SavedQuality), Range.Between(Settings.HighQuality, Settings.LowQuality));
        Add(nameof(Save.SavedResourcesUnlocked), Range.Between(1, 8));

        foreach (var kind in Resources.All)
        {
            string w = kind.Word();

            // The worker look is 1 at the start and one more at each movement milestone; the record's
            // own milestone count holds it to the one value (see BuildDependent).
            Add($"Saved{w}WorkerLevel", Range.Between(1, 1 + MovementMilestones));

            // The lane block: three tracks with their steps, prices and look stages, the total level,
            // the pile's capacity, the rate and the speeds.
            // The rate is 1 and one more per quality level.
            Add($"Saved{w}Rate", Range.Between(1, 1 + 100));
            Add($"SavedTotal{w}Level", Range.Between(0, TopTotalLevel).Levels());
            // The pile's capacity opens at the lane's start and only grows, up to the flat top.
            Add($"Saved{w}Max", Range.Between(new LaneState(kind).Max, Upgrades.TopStorageCapacity));
            foreach (var (track, top, milestones, prefix) in new[]
            {
                ("Storage", 200, StorageMilestones, ""), ("Movement", 200, MovementMilestones, "Mov"), ("Resource", 100, QualityMilestones, "Res"),
            })
            {
                string old = track == "Storage" ? $"Saved{w}OldMilestone" : $"Saved{w}Old{prefix}Milestone";
                Add($"Saved{w}{track}MilestoneCount", Range.Between(0, milestones));
                Add($"Saved{w}{track}Lvl", Range.Between(0, top).Levels());
                Add($"Saved{w}{track}LvlTotal", Range.Between(0, top).Levels());
                Add(old, Range.OneOf(StepLengths));
                Add($"SavedNext{w}{track}LvlMilestone", Range.OneOf(NextMilestones));
                Add($"Saved{w}{track}UpgradeCost", Range.Between(1, float.MaxValue));
            }
            Add($"Saved{w}StationLvl", Range.Between(0, 5));
            Add($"Saved{w}PathLvl", Range.Between(0, 5));
            Add($"Saved{w}ResourceAppLvl", Range.Between(0, 5));
            var start = new LaneBaseSpeeds();
            // A worker's speed is cut to its top every time it changes.
            Add($"Saved{w}MovementSpeed", Range.Positive(LaneWorker.MaxMoveSpeed, otherwise: start.MoveSpeedWithoutResearchBoost));
            Add($"Saved{w}StoringSpeed", Range.Positive(float.MaxValue, otherwise: start.StorageSpeedWithoutResearchBoost));
            Add($"Saved{w}CollectionSpeed", Range.Positive(float.MaxValue, otherwise: start.CollectionSpeedWithoutResearchBoost));
            Add($"Saved{w}WorkerAnimSpeed", Range.Positive(float.MaxValue, otherwise: 1));

            // The crafting station: the craft time in frames, from the slowest station's start down
            // to the floor every purchase and research keeps.
            Add($"Saved{w}CraftingSpeed", Range.Between(Crafting.FastestCraft, SlowestCraft));
            Add($"Saved{w}CraftingSpeedUpgradeCost", Range.Between(1, float.MaxValue));
            Add($"Saved{w}CraftingTypeUpgradeCost", Range.Between(1, int.MaxValue));
            Add($"Saved{w}ItemProducing", Range.Between(1, RecipeTable.MaxGrade));
            Add($"Saved{w}SpeedLevel", Range.Between(1, 50).Levels());

            // The market stall: levels 1 to 50, one more sold a sale per level, and the sale time down
            // from its start of 10 s (older saves hold 0 at the top of the market research).
            Add($"Saved{w}UpgradeCost", Range.Between(1, float.MaxValue));
            Add($"Saved{w}ShopSpeed", Range.Between(0, MarketStall.StartShopSpeed));
            Add($"Saved{w}Multiplier", Range.Between(1, 50));
            Add($"Saved{w}Level", Range.Between(1, 50));
        }

        // The carts: any of the four may stand bought, as their purchases allow; each hundred levels
        // bought make a bonus tap tier, the purchase that completes one counting towards the next.
        Add(nameof(Save.SavedTotalCartUpgrades), Range.Between(0, Transport_Handler.LevelsPerTier).Levels());
        Add(nameof(Save.SavedTotalCompletely), Range.Between(0, Transport_Handler.MaxTier).Levels());
        Add(nameof(Save.SavedTapPowerMove), Range.OneOf(TapPushes));
        Add(nameof(Save.SavedTapPowerGoods), Range.OneOf(TapGoods));
        for (int n = 1; n <= 4; n++)
        {
            Add($"SavedCart{n}Level", Range.Between(0, Transport_Handler.MaxCartLevel).Levels());
            Add($"SavedUpgradeCart{n}Cost", Range.Between(1, float.MaxValue));
            Add($"SavedCart{n}CollectionSpeed", Range.Positive(float.MaxValue, otherwise: TransportMovement.StartCollectionSpeed));
            Add($"SavedCart{n}MaxStorage", Range.Positive(float.MaxValue, otherwise: TransportMovement.StartStorage));
            Add($"SavedCart{n}StoringSpeed", Range.Positive(float.MaxValue, otherwise: TransportMovement.StartStoringSpeed));
            Add($"SavedCart{n}MoveSpeed", Range.Positive(TransportMovement.TopSpeed, otherwise: TransportMovement.StartMoveSpeed));
        }

        // The research tracks.
        foreach (var track in new[] { "CartStorage", "CartMovement", "MarketSpeed", "ResourceCollection", "WorkerSpeed", "CraftingSpeed" })
        {
            Add($"Saved{track}Lvl", Range.Between(0, ResearchTrack.MaxLevel));
            Add($"Saved{track}Percent", Range.Between(0, ResearchTrack.MaxLevel * ResearchTrack.PercentPerLevel));
        }

        // The statistics and the goal counters only count up, and stop at their limit.
        foreach (var stat in new[]
        {
            nameof(Save.SavedTapsRecord), nameof(Save.SavedStatCardGamesWon), nameof(Save.SavedStatCardGamesLost),
            nameof(Save.SavedStatChallengesWon), nameof(Save.SavedStatGemsWon),
            nameof(Save.SavedStatCollectedRes), nameof(Save.SavedStatJourneys), nameof(Save.SavedStatmarketUpgrades),
            nameof(Save.SavedStatResUpgrades), nameof(Save.SavedStatMilestonesUpgrades), nameof(Save.SavedStatWorkerUpgrades),
            nameof(Save.SavedStatCraftingUpgrades), nameof(Save.SavedStatDragonsDefeated), nameof(Save.SavedStatSold),
            nameof(Save.SavedResearchedTimes), nameof(Save.SavedBirdsGot), nameof(Save.SavedChallengesDone),
            nameof(Save.SavedCardsDone), nameof(Save.SavedResourceTaps), nameof(Save.SavedCraftingTaps),
            nameof(Save.SavedMissionCoins), nameof(Save.SavedMissionGems), nameof(Save.SavedDragonKills),
        })
            Add(stat, Range.Between(0, int.MaxValue));
        Add(nameof(Save.SavedStatCoinsWon), Range.Between(0, Unbounded));

        // The goals: the next id from 1 (a new game's first) to 64, after the three closing rows; a slot
        // holds 0 before its first goal, a goal of the table, or a closing row 61 to 63.
        Add(nameof(Save.SavedMissionID), Range.Between(1, LastSlotId + 1));
        for (int n = 1; n <= 3; n++) Add($"SavedMission{n}ID", Range.Between(0, LastSlotId));
        return r;
    }

    private static Dictionary<string, Func<Save, Range?>> BuildDependent()
    {
        var rules = new Dictionary<string, Func<Save, Range?>>();
        double? Plain(Save s, string name) => TryValue(name, s, out double v) && Ranges[name].Holds(v) ? v : null;
        foreach (var kind in Resources.All)
        {
            string w = kind.Word();
            string movementMilestones = $"Saved{w}MovementMilestoneCount";
            // The worker look is 1 at the start and one more at each movement milestone. A lane not
            // bought keeps its start look: its block is not read at the load, so no milestone of it counts.
            int lane = (int)kind;
            rules.Add($"Saved{w}WorkerLevel", s =>
                lane > 1 && Plain(s, nameof(Save.SavedResourcesUnlocked)) is { } bought && lane > bought ? Exactly(1)
                : Plain(s, movementMilestones) is { } m ? Exactly(1 + m)
                : null);

        }
        for (int n = 1; n <= 4; n++)
        {
            // A cart is bought at level 1; one not bought keeps the level it had before.
            var bought = (ISaveField<bool>)Member($"SavedCart{n}Unlocked");
            rules.Add($"SavedCart{n}Level", s => Range.Between(bought.Field(s) ? 1 : 0, Transport_Handler.MaxCartLevel) with { Whole = true });
        }

        // The gems in flight join the balance at the load, which stays within its own range.
        rules.Add(nameof(Save.SavedGemstobeAdded), s => Plain(s, nameof(Save.SavedGems)) is { } gems ? Range.Between(0, MostGems - gems) : null);

        // A lane whose blocks show play in two members or more was bought, and so were the lanes
        // before it. One member alone (a track level of a lane not bought) could be one odd value,
        // which never gives a lane; nor does a slot's goal id raise the next goal. Out of their own
        // ranges, the record's other members fix both.
        rules.Add(nameof(Save.SavedResourcesUnlocked), s => Range.Between(SaveDerivations.LanesShowingPlay(s, marks: 2), 8));
        return rules;
    }

    private static Range Exactly(double value) => Range.Between(value, value);

    /// <summary>
    /// A closed range of numbers; or one open at zero, whose value at or below zero is read as
    /// <see cref="Otherwise"/> (a speed or capacity of the game's start); or a fixed set of values.
    /// </summary>
    public readonly record struct Range(double Low, double High, bool AboveZero, double Otherwise, double[]? Set)
    {
        /// <summary>Only whole numbers: a level is bought one at a time.</summary>
        public bool Whole { get; init; }

        /// <summary>The same range, holding whole numbers only.</summary>
        public Range Levels() => this with { Whole = true };

        public static Range Between(double low, double high) => new(low, high, false, low, null);

        /// <summary>Above zero and at most <paramref name="high"/>; a value at or below zero is read as <paramref name="otherwise"/>.</summary>
        public static Range Positive(double high, double otherwise) => new(0, high, true, otherwise, null);

        /// <summary>One of <paramref name="values"/>, in rising order.</summary>
        public static Range OneOf(IReadOnlyList<double> values) => new(values.Min(), values.Max(), false, values.Min(), values.ToArray());

        public bool Holds(double value) =>
            Set is { } set
                ? Array.IndexOf(set, value) >= 0
                : (AboveZero ? value > Low : value >= Low) && value <= High && (!Whole || Math.Floor(value) == value);

        /// <summary>
        /// The value inside the range nearest to <paramref name="value"/>. NaN is near nothing: it is
        /// read as the range's first value (for a speed or capacity, the game's start).
        /// </summary>
        public double Nearest(double value)
        {
            if (double.IsNaN(value)) return Set is { } first ? first[0] : Otherwise;
            if (Set is { } set)
            {
                double best = set[0];
                foreach (double v in set)
                    if (Math.Abs(v - value) < Math.Abs(best - value)) best = v;
                return best;
            }
            if (value > High) return High;
            if (AboveZero && value <= Low) return Otherwise;
            if (value < Low) return Low;
            return Whole ? Math.Clamp(Math.Round(value, MidpointRounding.ToEven), Low, High) : value;
        }

        public override string ToString()
        {
            var c = CultureInfo.InvariantCulture;
            if (Set is { } set) return "one of " + string.Join(", ", set.Select(v => v.ToString(c)));
            string low = (AboveZero ? "above " : "at least ") + Low.ToString(c);
            return High == Unbounded ? low : $"{low} and at most {High.ToString(c)}";
        }
    }
}
