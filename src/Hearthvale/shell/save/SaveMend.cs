using System.Globalization;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// Puts a record's members out of place right without taking away what the player earned. For each
/// member outside its range, or holding a value the game never writes, in this order: what the
/// record's other members fix (<see cref="SaveDerivations"/>, or the rule a member follows from
/// others); else the save before it, when it reads and holds a value in range; else the nearest value
/// in range (the start's value for one that is no number). A flag byte past 1 is what the record
/// fixes (a cart's level, the Food lane's level for a notice), else the previous save's flag, else
/// true; a date past the calendar is the previous save's, else the calendar's last day.
/// </summary>
public static class SaveMend
{
    /// <summary>
    /// Mends <paramref name="save"/> in place and says what changed. <paramref name="previous"/> is the
    /// save before it, when it reads; <paramref name="odd"/> names the members the reader found holding
    /// a value the game never writes. A record in range with nothing odd allocates nothing.
    /// </summary>
    public static IReadOnlyList<SaveCorrection> Mend(Save save, Save? previous, IReadOnlySet<string>? odd)
    {
        ArgumentNullException.ThrowIfNull(save);
        if ((odd is null || odd.Count == 0) && SaveRanges.AllInRange(save)) return Array.Empty<SaveCorrection>();

        var corrections = new List<SaveCorrection>();
        if (odd is not null) MendOddBytes(save, previous, odd, corrections);

        // Each round mends one member, or every member the rest of the record now fixes. A member a
        // rule follows from is never itself fixed by that rule, so the rounds come to an end.
        for (int round = 0; round < SaveMembers.Count * 4; round++)
        {
            bool derived = false;
            SaveMember? first = null;
            foreach (SaveMember member in SaveMembers.All)
            {
                if (SaveRanges.RangeIn(member, save) is not { } range || !SaveRanges.TryValue(member, save, out double value) || range.Holds(value))
                    continue;
                first ??= member;
                if (FromRecord(member, save, previous, range) is { } fixedValue)
                {
                    Set(member, save, value, fixedValue, SaveMendSource.Record, corrections);
                    derived = true;
                }
            }
            if (first is null) break;
            if (derived) continue;

            var firstRange = SaveRanges.RangeIn(first, save)!.Value;
            SaveRanges.TryValue(first, save, out double old);
            if (previous is not null && SaveRanges.TryValue(first, previous, out double before) && firstRange.Holds(before))
                Set(first, save, old, before, SaveMendSource.Previous, corrections);
            else
                Set(first, save, old, firstRange.Nearest(old), SaveMendSource.Nearest, corrections);
        }
        return corrections;
    }

    // The value the record fixes, when it lies in the member's range. A rule that only sets a floor
    // (the lanes bought, the next goal) takes the previous save's value when that is higher.
    private static double? FromRecord(SaveMember member, Save save, Save? previous, SaveRanges.Range range)
    {
        double? value = SaveDerivations.Of(member.Name, save) ?? SaveRanges.FollowedValue(member, save);
        if (value is not { } found || !range.Holds(found)) return null;
        if (SaveRanges.IsFloor(member.Name) && previous is not null && SaveRanges.TryValue(member, previous, out double before)
            && range.Holds(before) && before > found)
            return before;
        return found;
    }

    private static void Set(SaveMember member, Save save, double old, double value, SaveMendSource source, List<SaveCorrection> corrections)
    {
        SaveRanges.SetValue(member, save, value);
        SaveRanges.TryValue(member, save, out double stored);
        // What the record or the save before it fixes is what the player had; only a value from the
        // edge of the range may take away something they see.
        bool lowers = SaveProgress.Shows(member.Name) && source == SaveMendSource.Nearest;
        corrections.Add(new(member.Name, Text(old), Text(stored)) { Source = source, Lowers = lowers });
    }

    private static void MendOddBytes(Save save, Save? previous, IReadOnlySet<string> odd, List<SaveCorrection> corrections)
    {
        foreach (SaveMember member in SaveMembers.All)
        {
            if (!odd.Contains(member.Name)) continue;
            switch (member)
            {
                case ISaveField<bool> flag:
                    // A cart is bought when its level shows it, a notice was shown when the Food lane's
                    // level shows it; any other flag takes the save before it, or reads as set, as any
                    // byte but 0 reads.
                    var source = SaveMendSource.Record;
                    bool value;
                    if (SaveDerivations.FlagOf(member.Name, save) is { } fixedFlag) value = fixedFlag;
                    else if (previous is not null) (value, source) = (flag.Field(previous), SaveMendSource.Previous);
                    else (value, source) = (true, SaveMendSource.Nearest);
                    flag.Field(save) = value;
                    corrections.Add(new(member.Name, "a byte past 1", value ? "true" : "false") { Source = source });
                    break;
                case ISaveField<DateTime> date:
                    bool fromPrevious = previous is not null && (previous.SavedLastOnlineTime.Ticks <= DateTime.MaxValue.Ticks);
                    date.Field(save) = fromPrevious ? date.Field(previous!) : FixedLayoutSaveReader.OutsideCalendar;
                    corrections.Add(new(member.Name, "a date past the calendar", date.Field(save).ToString("s", CultureInfo.InvariantCulture))
                        { Source = fromPrevious ? SaveMendSource.Previous : SaveMendSource.Nearest });
                    break;
            }
        }
    }

    private static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
