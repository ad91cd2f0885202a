using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// What the other members of a record fix for one member out of place: the level from the experience
/// threshold and back, the lanes bought from the lanes that hold bought levels, the next goal from the
/// slots, a track's milestones from its next milestone, its level from its milestones and the levels
/// bought since, a lane's total level from its milestones; a cart's bought flag from its level and a
/// notice's shown flag from the Food lane's total level. Each rule reads only members that hold their
/// own plain range, and holds for every village the game makes: where the game itself may leave a
/// track's level apart from its milestones (the tutorial skip's free Food movement levels, which pass
/// no milestone), the rule gives the band of values the game could have left. Null when the record
/// fixes nothing.
/// </summary>
internal static class SaveDerivations
{
    // The milestones of a track: levels 10, 25, 50, 100 and 200 (the quality track ends at 100).
    private static readonly int[] Milestones = { 10, 25, 50, 100, 200 };

    // The next milestone a track waits for after 0 to 5 milestones.
    private static readonly int[] NextMilestones = { 10, 25, 50, 100, 200, 400 };

    /// <summary>
    /// The Food worker-movement levels the tutorial skip gives: they raise the track's level and pass
    /// no milestone, so that track's level may stand this many above its milestones and its steps.
    /// </summary>
    public const int SkipFreeLevels = 10;

    private static readonly Dictionary<string, Func<Save, Band?>> Rules = Build();

    /// <summary>
    /// The values the rest of <paramref name="save"/> leaves for <paramref name="member"/>, from
    /// <see cref="Band.Low"/> to <see cref="Band.High"/> (one value for most rules), or null.
    /// </summary>
    public static Band? Of(string member, Save save) => Rules.TryGetValue(member, out var rule) ? rule(save) : null;

    /// <summary>The values a rule leaves, lowest to highest.</summary>
    public readonly record struct Band(double Low, double High)
    {
        public static implicit operator Band(double value) => new(value, value);
    }

    /// <summary>The threshold of <paramref name="level"/>: 100 at level 1, then 1.3 times the last, held in 32 bits.</summary>
    public static int ThresholdOf(int level)
    {
        int threshold = Economy.FirstThreshold;
        for (int n = 1; n < level && threshold < int.MaxValue; n++) threshold = Economy.NextThreshold(threshold);
        return threshold;
    }

    /// <summary>The level whose threshold is <paramref name="threshold"/>, or null when no level's is (or many share it).</summary>
    public static int? LevelOf(int threshold)
    {
        int at = Economy.FirstThreshold;
        for (int level = 1; at < int.MaxValue; level++)
        {
            if (at == threshold) return level;
            if (at > threshold) return null;
            at = Economy.NextThreshold(at);
        }
        return null;
    }

    /// <summary>
    /// The highest lane whose blocks show play in at least <paramref name="marks"/> members: a bought
    /// track level, a crafting or market level past the first.
    /// </summary>
    public static int LanesShowingPlay(Save save, int marks = 1)
    {
        int highest = 1;
        foreach (var kind in Resources.All)
        {
            int shown = 0;
            foreach (var (member, start) in PlayMarks[kind.Index()])
                if (Above(save, member, start)) shown++;
            if (shown >= marks) highest = Math.Max(highest, (int)kind);
        }
        return highest;
    }

    // Each lane's members that leave their start only once the lane is bought and played.
    private static readonly (string Member, double Start)[][] PlayMarks = Resources.All.Select(kind =>
    {
        string w = kind.Word();
        return new (string, double)[]
        {
            ($"Saved{w}StorageLvlTotal", Upgrades.OpeningStorageLevel(kind)), ($"Saved{w}MovementLvlTotal", 0), ($"Saved{w}ResourceLvlTotal", 0),
            ($"Saved{w}ItemProducing", 1), ($"Saved{w}SpeedLevel", 1), ($"Saved{w}Level", 1),
        };
    }).ToArray();

    private static readonly string[] SlotIds = { "SavedMission1ID", "SavedMission2ID", "SavedMission3ID" };

    /// <summary>The goal after the highest one a slot holds: no goal is handed out twice.</summary>
    public static int? GoalAfterSlots(Save save)
    {
        int highest = 0;
        foreach (string slot in SlotIds)
            if (Plain(save, slot) is { } id) highest = Math.Max(highest, (int)id);
        return highest > 0 ? highest + 1 : null;
    }

    private static readonly string[] CartFlags = { "SavedCart1Unlocked", "SavedCart2Unlocked", "SavedCart3Unlocked", "SavedCart4Unlocked" };
    private static readonly string[] CartLevels = { "SavedCart1Level", "SavedCart2Level", "SavedCart3Level", "SavedCart4Level" };

    /// <summary>The value the rest of <paramref name="save"/> fixes for the flag <paramref name="flag"/>, or null.</summary>
    public static bool? FlagOf(string flag, Save save) => CartBought(flag, save) ?? NoticeShown(flag, save);

    // Each notice opens in the first frame the Food lane's total level reaches its own, and that level
    // never falls: the notice was shown exactly when the saved level stands at or past it.
    private static readonly (string Flag, int Level)[] Notices =
    {
        (nameof(Save.SavedShownCraftingNotif), Upgrades.CraftingNoticeLevel),
        (nameof(Save.SavedShownMarketNotif), Upgrades.MarketNoticeLevel),
        (nameof(Save.SavedShownUnlockNotif), Upgrades.WoodNoticeLevel),
    };

    /// <summary>Whether the notice whose flag is <paramref name="flag"/> was shown, by the Food lane's total level; null for another flag.</summary>
    public static bool? NoticeShown(string flag, Save save)
    {
        foreach (var (name, level) in Notices)
            if (name == flag)
                return Plain(save, nameof(Save.SavedTotalFoodLevel)) is { } food ? food >= level : null;
        return null;
    }

    /// <summary>Whether the cart whose bought flag is <paramref name="flag"/> is bought, by its level; null for another flag.</summary>
    public static bool? CartBought(string flag, Save save)
    {
        int n = Array.IndexOf(CartFlags, flag);
        if (n < 0 || Plain(save, CartLevels[n]) is not { } level) return null;
        return level >= 1;
    }

    /// <summary>How many milestones a track has passed at <paramref name="total"/> levels.</summary>
    public static int MilestonesAt(double total, int milestones)
    {
        int count = 0;
        for (int i = 0; i < milestones; i++)
            if (total >= Milestones[i]) count++;
        return count;
    }

    private static Dictionary<string, Func<Save, Band?>> Build()
    {
        var rules = new Dictionary<string, Func<Save, Band?>>
        {
            [nameof(Save.SavedLevel)] = s => Plain(s, nameof(Save.SavedMaxExp)) is { } threshold && LevelOf((int)threshold) is { } level ? level : null,
            [nameof(Save.SavedMaxExp)] = s => Plain(s, nameof(Save.SavedLevel)) is { } level ? ThresholdOf((int)level) : null,
            [nameof(Save.SavedResourcesUnlocked)] = s => LanesShowingPlay(s),
            [nameof(Save.SavedMissionID)] = s => GoalAfterSlots(s) is { } next ? next : null,
        };
        foreach (var kind in Resources.All)
        {
            string w = kind.Word();
            foreach (var (track, count) in new[] { ("Storage", 5), ("Movement", 5), ("Resource", 4) })
            {
                string total = $"Saved{w}{track}LvlTotal";
                string countName = $"Saved{w}{track}MilestoneCount";
                string step = $"Saved{w}{track}Lvl";
                string next = $"SavedNext{w}{track}LvlMilestone";
                int free = kind == ResourceKind.Food && track == "Movement" ? SkipFreeLevels : 0;
                // Each milestone sets the next one the track waits for; its level alone may stand past
                // it by the free levels.
                rules[countName] = s =>
                    Plain(s, next) is { } n && Array.IndexOf(NextMilestones, (int)n) is >= 0 and var c && c <= count ? c
                    : Plain(s, total) is { } t ? new Band(MilestonesAt(t - free, count), MilestonesAt(t, count))
                    : null;
                // The level is the last milestone passed and the levels bought since (and any free ones).
                rules[total] = s => Plain(s, countName) is { } c && Plain(s, step) is { } since
                    ? new Band(Base((int)c) + since, Base((int)c) + since + free)
                    : null;
                rules[step] = s =>
                    Plain(s, total) is { } t && Plain(s, countName) is { } c
                        ? new Band(Math.Max(0, t - Base((int)c) - free), Math.Max(0, t - Base((int)c)))
                    : Plain(s, total) is { } alone && free == 0 ? alone - Base(MilestonesAt(alone, count))
                    : null;
                rules[next] = s =>
                    Plain(s, countName) is { } c ? NextMilestones[(int)c]
                    : Plain(s, total) is { } t && free == 0 ? NextMilestones[MilestonesAt(t, count)]
                    : null;
            }
            // A lane's total level is one for its purchase (the Food lane's is in play from the start)
            // and one per milestone; a lane not bought stands at nothing.
            int lane = (int)kind;
            rules[$"SavedTotal{w}Level"] = s =>
                Plain(s, $"Saved{w}StorageMilestoneCount") is { } a && Plain(s, $"Saved{w}MovementMilestoneCount") is { } b
                && Plain(s, $"Saved{w}ResourceMilestoneCount") is { } c
                    ? (lane == 1 || Plain(s, nameof(Save.SavedResourcesUnlocked)) >= lane ? 1 + a + b + c
                        : Plain(s, nameof(Save.SavedResourcesUnlocked)) is not null ? a + b + c
                        : new Band(a + b + c, 1 + a + b + c))
                    : null;
        }
        return rules;
    }

    // The level of the last milestone passed after <paramref name="count"/> milestones.
    private static int Base(int count) => count > 0 ? Milestones[count - 1] : 0;

    private static bool Above(Save save, string member, double start) => Plain(save, member) is { } value && value > start;

    // A member's value when it holds its own plain range; a source out of place fixes nothing.
    private static double? Plain(Save save, string member) =>
        SaveRanges.TryValue(member, save, out double value) && SaveRanges.Of(member) is { } range && range.Holds(value) ? value : null;
}
