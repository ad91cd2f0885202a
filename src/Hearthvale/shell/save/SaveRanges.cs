using System.Globalization;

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
/// record from before the tutorial's end is no village, and the start-up keeps it aside. Each range is
/// its member's row in <see cref="SaveMembers"/>; this reads and applies them.
/// </summary>
public static class SaveRanges
{
    private const double Unbounded = double.MaxValue;

    /// <summary>The range of <paramref name="member"/>, or null for a flag or the time of saving.</summary>
    public static Range? Of(string member) => SaveMembers.Named(member)?.Range;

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
    internal static Range? RangeIn(SaveMember member, Save save) => member.Rule?.Invoke(save) ?? member.Range;

    /// <summary>The one value a member that follows others can hold in <paramref name="save"/>, or null.</summary>
    internal static double? FollowedValue(SaveMember member, Save save) =>
        member.Rule?.Invoke(save) is { } range && range.Low == range.High && range.Set is null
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
        SaveMembers.Named(name) ?? throw new ArgumentException($"No save member is called {name}.", nameof(name));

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
