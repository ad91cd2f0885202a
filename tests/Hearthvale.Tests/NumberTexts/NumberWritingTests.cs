/*
 * Uses the string-returning Plain and Short as the reference for Write and WriteShort, which
 * format into a TextLabel. Doubles and Floats supply edge values followed by pseudo-random ones,
 * and a single label takes them all, so every write must also fully replace the text before it.
 * The second test repeats numbers on one label with other writes in between, where the order of
 * the calls is what is being tested.
 */
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.NumberTexts;

/// <summary>
/// The writers that format straight into a label: the same characters as the string forms for any
/// value, and a label written again with the number it already shows keeps the right text whatever
/// was written to it in between.
/// </summary>
public sealed class NumberWritingTests
{
    /// <summary>
    /// The fixed seed repeats the same values on each run, so a failure can be reproduced. Adding
    /// or moving a call to random changes every value drawn after it.
    /// </summary>
    private static IEnumerable<double> Doubles()
    {
        var random = new Random(7);
        double[] edges = [0d, -0d, 1d, -1d, 9d, 10d, 99999d, 100000d, 999999999999999d, -999999999999999d, 1e15d, 1e15d - 0.5d,
            1e15d + 2d, 4503599627370496d, 0.5d, 2.5d, -7.25d, 1e-5d, 1e300d, double.MaxValue, double.Epsilon, 123456789.123456789d];
        foreach (var e in edges) yield return e;
        for (int i = 0; i < 4000; i++)
        {
            // The upper bound is exclusive, so magnitudes run from 1e-6 to 1e17, on both sides of
            // the step to exponent form at 1e15.
            double magnitude = Math.Pow(10, random.Next(-6, 18));
            double value = random.NextDouble() * magnitude * (random.Next(2) == 0 ? 1 : -1);
            yield return value;
            yield return Math.Floor(value);
            // Exactly halfway between two hundredths once scaled (10125 is 10.125k), and a step either side.
            double tie = random.Next(1, 8_000_000) * 125d * Math.Pow(1000, random.Next(0, 4));
            // An odd factor gives the tie: 81 × 125 is 10125, and one more power of a thousand
            // makes it 10125000, or 10.125m.
            yield return tie;
            // The nearest doubles above and below the tie catch a writer that rounds a near-tie
            // differently from the string form.
            yield return Math.BitIncrement(tie);
            yield return Math.BitDecrement(tie);
        }
    }

    private static IEnumerable<float> Floats()
    {
        var random = new Random(11);
        float[] edges = [0f, -0f, 1f, 9999999f, -9999999f, 1e7f, 9999999.5f, 16777216f, 0.1f, 123.456f, 1e-5f, float.MaxValue];
        foreach (var e in edges) yield return e;
        for (int i = 0; i < 4000; i++)
        {
            float magnitude = MathF.Pow(10, random.Next(-6, 10));
            float value = (float)random.NextDouble() * magnitude * (random.Next(2) == 0 ? 1 : -1);
            yield return value;
            yield return MathF.Floor(value);
        }
    }

    [Fact]
    public void Every_writer_makes_the_characters_of_its_string_form()
    {
        var label = new TextLabel();
        foreach (double value in Doubles())
        {
            NumberText.Write(label, value);
            Assert.Equal(NumberText.Plain(value), label.Text);
            foreach (bool coins in new[] { false, true })
            {
                // The returned length is that of the plain text, not of what was written: 12346
                // returns 5 although the label shows the six characters of "12.35k".
                int length = NumberText.WriteShort(label, value, coins);
                Assert.Equal(NumberText.Short(value, coins), label.Text);
                Assert.Equal(NumberText.Plain(value).Length, length);
            }
        }
        foreach (float value in Floats())
        {
            NumberText.Write(label, value);
            Assert.Equal(NumberText.Plain(value), label.Text);
        }
        // int.MinValue has no positive counterpart in an int, so a writer that simply negated the
        // number before taking its digits would overflow.
        foreach (int value in new[] { 0, -1, 42, int.MaxValue, int.MinValue })
        {
            NumberText.Write(label, value);
            Assert.Equal(NumberText.Plain(value), label.Text);
        }
    }

    [Fact]
    public void A_number_written_again_shows_again_after_any_other_write()
    {
        var label = new TextLabel();
        NumberText.Write(label, 12346d);
        // The label is changed behind the writer's back, here through Text and below through
        // SetText. A writer that skipped a number because it was also the last one written would
        // leave the dash standing.
        label.Text = "-";
        NumberText.Write(label, 12346d);
        Assert.Equal("12346", label.Text);

        label.SetText("x");
        NumberText.Write(label, 12346d);
        Assert.Equal("12346", label.Text);

        // The same number in another form is another text, and back again.
        Assert.Equal(5, NumberText.WriteShort(label, 12346d));
        Assert.Equal("12.35k", label.Text);
        Assert.Equal(5, NumberText.WriteShort(label, 12346d, coinBalance: true));
        Assert.Equal("12346", label.Text);
        Assert.Equal(5, NumberText.WriteShort(label, 12346d));
        Assert.Equal("12.35k", label.Text);
        NumberText.Write(label, 12346f);
        Assert.Equal("12346", label.Text);
        // The two values differ once widened: 0.1f as a double would read 0.100000001490116 at
        // fifteen digits, so the float write has to keep to its own seven.
        NumberText.Write(label, 0.1d);
        NumberText.Write(label, 0.1f);
        Assert.Equal("0.1", label.Text);
        NumberText.Write(label, 12346);
        Assert.Equal("12346", label.Text);
    }
}
