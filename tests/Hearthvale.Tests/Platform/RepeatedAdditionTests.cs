using System.Numerics;
using Hearthvale.Platform;
using static Hearthvale.Platform.RepeatedAddition;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// Many additions taken at once must land on the very bits the additions made one by one land on,
/// and stop at the same one when a bound is reached, in single and double precision alike.
/// </summary>
public sealed class RepeatedAdditionTests
{
    private static (T Value, long Done, bool Reached) OneByOne<T>(T value, T step, long count, T bound, Reach reach)
        where T : IBinaryFloatingPointIeee754<T>
    {
        for (long i = 1; i <= count; i++)
        {
            value += step;
            bool reached = reach == Reach.AtLeast ? value >= bound : reach == Reach.NotAbove && !(value > bound);
            if (reached) return (value, i, true);
        }
        return (value, count, false);
    }

    private static void Agrees<T>(T start, T step, long count, T bound, Reach reach) where T : IBinaryFloatingPointIeee754<T>
    {
        var expected = OneByOne(start, step, count, bound, reach);
        T value = start;
        long done = AddUntil(ref value, step, count, bound, reach, out bool reached);
        Assert.True(expected == (value, done, reached) || T.IsNaN(value) && T.IsNaN(expected.Value),
            $"{typeof(T).Name} from {start:R} by {step:R}, {count} times, bound {bound:R} ({reach}): expected {expected}, got {(value, done, reached)}");
        if (reach == Reach.Never) Assert.Equal(expected.Value, Add(start, step, count));
    }

    public static TheoryData<double, double, long, double, Reach> Cases => new()
    {
        // A frame's step in single precision, widened: a state's seconds over a long spell.
        { 0, 1f / 30f, 200_000, 0, Reach.Never },
        { 0, 1f / 30f * 1.7f, 100_000, 0.45f, Reach.AtLeast },
        { 0, 1f / 30f * 0.35f, 5_000, 1f, Reach.AtLeast },
        // Halfway between two units: the first addition in each range may round the other way.
        { 1, 1 + Math.Pow(2, -52), 3_000, 0, Reach.Never },
        { 1, 3 * Math.Pow(2, -53), 1_000_000, 1 + 1e-11, Reach.AtLeast },
        { 3, 3 * Math.Pow(2, -53), 1_000_000, 3 + 1e-9, Reach.AtLeast },
        // Down through zero and away on the other side.
        { 2.5, -0.1, 100, 0, Reach.Never },
        { 2.5, -0.1, 100, 0, Reach.NotAbove },
        { -1e-300, 1e-301, 100, 0, Reach.Never },
        // Too small a step to move the value: it stays.
        { 1e20, 1, 1_000_000, 0, Reach.Never },
        { 0, 0, 10, 0, Reach.AtLeast },
        { double.NaN, 1, 10, 0, Reach.NotAbove },
        { 1, double.PositiveInfinity, 10, 5, Reach.Never },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Many_additions_at_once_land_where_one_by_one_lands(double start, double step, long count, double bound, Reach reach)
    {
        Agrees(start, step, count, bound, reach);
        Agrees((float)start, (float)step, count, (float)bound, reach);
    }

    [Fact]
    public void Random_values_steps_and_bounds_agree_to_the_bit()
    {
        var random = new Random(17);
        for (int i = 0; i < 3_000; i++)
        {
            // Steps of every size against the value, many with few bits so ties come up often.
            double start = (random.NextDouble() - 0.3) * Math.Pow(2, random.Next(-8, 12));
            double step = (random.Next(2) == 0 ? random.Next(1, 64) : random.NextDouble()) * Math.Pow(2, random.Next(-30, 2)) * (random.Next(5) == 0 ? -1 : 1);
            long count = random.Next(1, 20_000);
            var reach = (Reach)random.Next(3);
            double bound = start + step * random.Next(0, 2 * (int)count);
            Agrees(start, step, count, bound, reach);
            Agrees((float)start, (float)step, count, (float)bound, reach);
        }
    }
}
