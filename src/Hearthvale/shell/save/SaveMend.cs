using System.Globalization;
using Hearthvale.Goods;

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
        MendCartsBoughtAtNoLevel(save, previous, corrections);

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
                if (FromRecord(member, save, previous, range) is { } found)
                {
                    Set(member, save, value, found.Value, found.Source, corrections, found.Unsure);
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
                Set(first, save, old, Fallback(first, firstRange, old), SaveMendSource.Nearest, corrections);
        }
        return corrections;
    }

    // The value the record fixes, when it lies in the member's range: the lowest the rest of the
    // record leaves, so a mend never raises what the player had. Where a save before it reads and
    // holds more of what the player sees, that stands; where neither settles a band of values, the
    // value may be lower than the player had, and the page says so.
    private static (double Value, SaveMendSource Source, bool Unsure)? FromRecord(SaveMember member, Save save, Save? previous, SaveRanges.Range range)
    {
        SaveDerivations.Band? band = SaveDerivations.Of(member.Name, save)
            ?? (SaveRanges.FollowedValue(member, save) is { } followed ? followed : null);
        if (band is not { } found || !range.Holds(found.Low)) return null;
        if (member.Word is not null && previous is not null && SaveRanges.TryValue(member, previous, out double before)
            && range.Holds(before) && before >= found.Low && (before > found.Low || found.High > found.Low))
            return (before, SaveMendSource.Previous, false);
        return (found.Low, SaveMendSource.Record, found.High > found.Low);
    }

    // The nearest value in range, but never more than the player may have had: a number past the top
    // of what the player sees (coins past the cap, a cart past level 100) or no finite number at all
    // tells nothing of what they had, so it starts again from the bottom of its range, and a fraction
    // of a level is the whole level below it.
    private static double Fallback(SaveMember member, SaveRanges.Range range, double old)
    {
        if (!double.IsFinite(old)) return range.Nearest(double.NaN);
        if (old > range.High && member.Word is not null) return range.Nearest(double.NegativeInfinity);
        // A level is bought one at a time: a fraction of one was never bought.
        if (range.Whole && member.Word is not null && old >= range.Low) return Math.Floor(old);
        return range.Nearest(old);
    }

    private static void Set(SaveMember member, Save save, double old, double value, SaveMendSource source, List<SaveCorrection> corrections, bool unsure = false)
    {
        SaveRanges.SetValue(member, save, value);
        SaveRanges.TryValue(member, save, out double stored);
        // What the record or the save before it fixes is what the player had; a value from the edge
        // of the range, or the lowest of several the record leaves, may take away something they see.
        bool lowers = member.Word is not null && (source == SaveMendSource.Nearest || unsure);
        corrections.Add(new(member.Name, Text(old), Text(stored)) { Source = source, Lowers = lowers });
    }

    // A cart is bought at level 1, so a bought cart at level 0 holds one odd value: the flag, or the
    // level. The save before it settles which when it holds the cart bought; otherwise the cart is
    // not bought, since a mend never gives a cart, and the page names it.
    private static void MendCartsBoughtAtNoLevel(Save save, Save? previous, List<SaveCorrection> corrections)
    {
        for (int n = 0; n < 4; n++)
        {
            SaveFieldRef<bool> flag = Save.CartUnlocked[n];
            SaveFieldRef<float> level = Save.CartLevel[n];
            if (!flag(save) || level(save) != 0) continue;
            if (previous is not null && flag(previous) && level(previous) is >= 1 and <= Transport_Handler.MaxCartLevel and var before
                && MathF.Floor(before) == before)
            {
                level(save) = before;
                corrections.Add(new($"SavedCart{n + 1}Level", "0", Text(before)) { Source = SaveMendSource.Previous });
                continue;
            }
            flag(save) = false;
            corrections.Add(new($"SavedCart{n + 1}Unlocked", "true", "false") { Source = SaveMendSource.Nearest, Lowers = true });
        }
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
