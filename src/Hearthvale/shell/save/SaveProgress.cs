using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The members of a save that show the player's progress, what they hold and what they yield (the
/// capacities and rates included), each with the plain word the "Your save" page names it by when a
/// mend had to lower it.
/// </summary>
public static class SaveProgress
{
    private static readonly Dictionary<string, string> Words = Build();

    /// <summary>Every member that shows progress, in no set order.</summary>
    public static IEnumerable<string> Members => Words.Keys;

    /// <summary>Whether <paramref name="member"/> is progress the player sees.</summary>
    public static bool Shows(string member) => Words.ContainsKey(member);

    /// <summary>The plain word for <paramref name="member"/>'s progress, or null for a member the player does not see.</summary>
    public static string? Word(string member) => Words.TryGetValue(member, out var word) ? word : null;

    /// <summary>The words of the lowered corrections, each once, in a sentence's list: "coins, gems and level".</summary>
    public static string? Lowered(IReadOnlyList<SaveCorrection> corrections)
    {
        var words = new List<string>();
        foreach (var correction in corrections)
            if (correction.Lowers && Word(correction.Member) is { } word && !words.Contains(word)) words.Add(word);
        if (words.Count == 0) return null;
        if (words.Count == 1) return words[0];
        return string.Join(", ", words.Take(words.Count - 1)) + " and " + words[^1];
    }

    private static Dictionary<string, string> Build()
    {
        var w = new Dictionary<string, string>
        {
            [nameof(Save.SavedTotalCoins)] = "coins",
            [nameof(Save.SavedBank)] = "bank",
            [nameof(Save.SavedGems)] = "gems",
            [nameof(Save.SavedGemstobeAdded)] = "gems",
            [nameof(Save.SavedLevel)] = "level",
            [nameof(Save.SavedMaxExp)] = "level",
            [nameof(Save.SavedCurrentExp)] = "experience",
            [nameof(Save.SavedResourcesUnlocked)] = "lanes",
            [nameof(Save.SavedMissionID)] = "goals",
            [nameof(Save.SavedTotalCartUpgrades)] = "cart levels",
            [nameof(Save.SavedTotalCompletely)] = "cart levels",
        };
        for (int n = 1; n <= 3; n++) w[$"SavedMission{n}ID"] = "goals";
        for (int n = 1; n <= 4; n++)
        {
            w[$"SavedCart{n}Level"] = "cart levels";
            w[$"SavedCart{n}Unlocked"] = "carts";
            w[$"SavedCart{n}MaxStorage"] = "capacities";
        }
        foreach (var track in new[] { "CartStorage", "CartMovement", "MarketSpeed", "ResourceCollection", "WorkerSpeed", "CraftingSpeed" })
            w[$"Saved{track}Lvl"] = "research";
        foreach (var kind in Resources.All)
        {
            string k = kind.Word();
            foreach (var track in new[] { "Storage", "Movement", "Resource" })
            {
                w[$"Saved{k}{track}LvlTotal"] = "lane levels";
                w[$"Saved{k}{track}MilestoneCount"] = "lane levels";
            }
            w[$"SavedTotal{k}Level"] = "lane levels";
            w[$"Saved{k}Max"] = "capacities";
            w[$"Saved{k}Rate"] = "rates";
            w[$"Saved{k}SpeedLevel"] = "workshop levels";
            w[$"Saved{k}ItemProducing"] = "workshop levels";
            w[$"Saved{k}Level"] = "market levels";
        }
        return w;
    }
}
