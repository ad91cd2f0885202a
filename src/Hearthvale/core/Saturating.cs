namespace Hearthvale.Core;

/// <summary>
/// Sums for the game's 32-bit counters that stop at the largest number they hold instead of wrapping
/// round to a negative one: a village played long enough reaches the limit and stays there.
/// </summary>
public static class Saturating
{
    /// <summary><paramref name="a"/> + <paramref name="b"/>, held between the smallest and the largest 32-bit integer.</summary>
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>Counts one more, unless the counter is already at its limit.</summary>
    public static void Increment(ref int counter) => counter = Add(counter, 1);

    /// <summary><paramref name="a"/> × <paramref name="b"/>, held between the smallest and the largest 32-bit integer.</summary>
    public static int Multiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);
}
