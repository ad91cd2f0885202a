using System.Globalization;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Played;

/// <summary>
/// The village as the save keeps it, taken from the running game: every member of the record the
/// game would write now. Two snapshots, one before a relaunch and one after it, say whether the start
/// brought back the same village.
/// </summary>
internal static class VillageSnapshot
{
    // What a start changes by its own rules, not by losing anything: the moment of saving, the
    // tutorial step that rises at every load, and the gems in flight, which a start credits to the
    // balance (compared together below).
    private static readonly HashSet<string> ChangedByAStart = new(StringComparer.Ordinal)
    {
        nameof(Save.SavedLastOnlineTime), nameof(Save.SavedTutorialPart), nameof(Save.SavedGems), nameof(Save.SavedGemstobeAdded),
    };

    public static Save Take(HeadlessGame game)
    {
        var save = game.Get<SaveScript>();
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, save);
        return record;
    }

    /// <summary>Each member that differs, with both values; empty when the village came back the same.</summary>
    public static IReadOnlyList<string> Differences(Save before, Save after)
    {
        var found = new List<string>();
        foreach (var member in SaveMembers.All.ToArray())
        {
            if (ChangedByAStart.Contains(member.Name)) continue;
            string a = Value(member, before), b = Value(member, after);
            if (a != b) found.Add($"{member.Name}: {a} before, {b} after");
        }
        double gemsBefore = before.SavedGems + before.SavedGemstobeAdded, gemsAfter = after.SavedGems + after.SavedGemstobeAdded;
        if (gemsBefore != gemsAfter) found.Add($"gems with those in flight: {gemsBefore} before, {gemsAfter} after");
        if (after.SavedTutorialPart < before.SavedTutorialPart)
            found.Add($"{nameof(Save.SavedTutorialPart)} went back: {before.SavedTutorialPart} before, {after.SavedTutorialPart} after");
        return found;
    }

    /// <summary>A member's value as text, whatever its type.</summary>
    public static string Value(SaveMember member, Save save)
    {
        return member switch
        {
            ISaveField<bool> flag => flag.Field(save) ? "true" : "false",
            ISaveField<int> i => i.Field(save).ToString(CultureInfo.InvariantCulture),
            ISaveField<float> f => f.Field(save).ToString("R", CultureInfo.InvariantCulture),
            ISaveField<double> d => d.Field(save).ToString("R", CultureInfo.InvariantCulture),
            _ => Bytes(member, save),
        };
    }

    // The time of saving and any other member without a number, as the file holds it.
    private static string Bytes(SaveMember member, Save save)
    {
        var bytes = new byte[member.Size];
        member.WriteValue(save, bytes);
        return Convert.ToHexString(bytes);
    }
}
