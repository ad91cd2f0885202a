using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Adds one step to a value many times over, every addition rounded as it is when the additions are
/// made one after another, at a cost that grows with the number of powers of two the value passes
/// through, not with the number of additions: an hour of frames costs what a second does.
/// </summary>
/// <remarks>
/// Between two powers of two a value is a whole number of equal units, and adding the same step to
/// it rounds to the same whole number of units every time once two additions have landed in that
/// range (a step that falls halfway between two units rounds to an even one, and from an even one on
/// it rounds alike). So the third real addition in a range shows how many units each of the next ones
/// adds, and all the additions that stay in that range are taken at once; only the few around each
/// power of two are made one by one.
/// </remarks>
public static class RepeatedAddition
{
    /// <summary>When a value counts as reached: at or above the bound, or not above it.</summary>
    public enum Reach
    {
        Never,
        AtLeast,
        NotAbove,
    }

    /// <summary>The value after <paramref name="count"/> additions of <paramref name="step"/>.</summary>
    public static T Add<T>(T value, T step, long count) where T : IBinaryFloatingPointIeee754<T>
    {
        Walk(ref value, step, count, T.Zero, Reach.Never, out _);
        return value;
    }

    /// <summary>
    /// Makes up to <paramref name="count"/> additions of <paramref name="step"/> to
    /// <paramref name="value"/> and stops after the first one whose result reaches
    /// <paramref name="bound"/> as <paramref name="reach"/> says; gives the number of additions made.
    /// </summary>
    public static long AddUntil<T>(ref T value, T step, long count, T bound, Reach reach, out bool reached)
        where T : IBinaryFloatingPointIeee754<T>
        => Walk(ref value, step, count, bound, reach, out reached);

    private static bool Reaches<T>(T value, T bound, Reach reach) where T : IBinaryFloatingPointIeee754<T> => reach switch
    {
        Reach.AtLeast => value >= bound,
        Reach.NotAbove => !(value > bound),
        _ => false,
    };

    private static long Walk<T>(ref T x, T step, long count, T bound, Reach reach, out bool reached)
        where T : IBinaryFloatingPointIeee754<T>
    {
        reached = false;
        long done = 0;
        // How many of the latest results lie in one range: from the third on, the step's units are known.
        int inRange = 0;
        while (done < count)
        {
            T before = x;
            x += step;
            done++;
            if (Reaches(x, bound, reach))
            {
                reached = true;
                return done;
            }
            // Each addition depends on the value alone: one that changes nothing never will.
            if (Same(x, before)) return count;
            inRange = inRange > 0 && InOneRange(before, x) ? inRange + 1 : 1;
            if (inRange < 3 || done == count) continue;

            T unit = x - before;
            long run = RunLength(x, unit, count - done);
            if (run <= 0) continue;
            // Within the run the values move one way; a bound the run moves towards is found in it.
            bool towards = reach == Reach.AtLeast ? unit > T.Zero : reach == Reach.NotAbove && unit < T.Zero;
            if (towards && Reaches(x + T.CreateTruncating(run) * unit, bound, reach))
            {
                long first = FirstReaching(x, unit, run, bound, reach);
                x += T.CreateTruncating(first) * unit;
                reached = true;
                return done + first;
            }
            x += T.CreateTruncating(run) * unit;
            done += run;
        }
        return done;
    }

    private static bool Same<T>(T a, T b) where T : IBinaryFloatingPointIeee754<T>
        => a == b && T.IsNegative(a) == T.IsNegative(b) || T.IsNaN(a) && T.IsNaN(b);

    /// <summary>Whether both are normal numbers of one sign between the same two powers of two.</summary>
    private static bool InOneRange<T>(T a, T b) where T : IBinaryFloatingPointIeee754<T>
        => T.IsNormal(a) && T.IsNormal(b) && T.IsNegative(a) == T.IsNegative(b) && T.ILogB(a) == T.ILogB(b);

    /// <summary>
    /// How many more additions of <paramref name="unit"/> (a whole number of the range's units) keep
    /// <paramref name="x"/> inside its range, at most <paramref name="limit"/>.
    /// </summary>
    private static long RunLength<T>(T x, T unit, long limit) where T : IBinaryFloatingPointIeee754<T>
    {
        if (unit == T.Zero) return limit;
        int exponent = T.ILogB(x);
        // The range's unit as a power of two; below the normal numbers the units change, so no run.
        T grid = T.BitIncrement(T.Abs(x)) - T.Abs(x);
        if (!T.IsNormal(grid)) return 0;
        int gridExponent = T.ILogB(grid);
        long at = long.CreateTruncating(T.ScaleB(T.Abs(x), -gridExponent));
        long units = long.CreateTruncating(T.ScaleB(T.Abs(unit), -gridExponent));
        long lowest = 1L << (exponent - gridExponent);
        long highest = 2 * lowest - 1;
        bool growing = T.IsNegative(unit) == T.IsNegative(x);
        long room = growing ? highest - at : at - lowest;
        return Math.Min(room / units, limit);
    }

    /// <summary>The first of <paramref name="run"/> additions whose result reaches the bound (the last one does).</summary>
    private static long FirstReaching<T>(T x, T unit, long run, T bound, Reach reach) where T : IBinaryFloatingPointIeee754<T>
    {
        double estimate = Math.Ceiling((double.CreateTruncating(bound) - double.CreateTruncating(x)) / double.CreateTruncating(unit));
        long first = estimate >= run ? run : estimate <= 1 ? 1 : (long)estimate;
        while (first > 1 && Reaches(x + T.CreateTruncating(first - 1) * unit, bound, reach)) first--;
        while (first < run && !Reaches(x + T.CreateTruncating(first) * unit, bound, reach)) first++;
        return first;
    }
}
