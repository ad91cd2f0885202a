/*
 * Measures the loudness, likeness and peaks of offline mixes rendered from recorded village
 * traces. The VillageTraces fixture is built once for the class and caches each rendered part, so
 * tests share both the recordings and the renders. Most tests read a part through Heard, which
 * drops the unsettled start, then measure it with Broadcast. Several collect their faults in a
 * list and assert at the end, so one run reports every breach along with the figures written to
 * the output.
 */
using Hearthvale.Desktop.Audio;
using Hearthvale.Scene;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// The finished mix of four villages as a listener hears it, worked out offline from what the game
/// asked to play: the carts under the music, never rolling in step, the music never falling silent,
/// the whole as loud in a late village as in an early one and never past -1 dB between its samples.
/// </summary>
public sealed class VillageMixTests : IClassFixture<VillageTraces>
{
    private const int Rate = SoundSynth.SampleRate;
    // The first seconds hold the loops' fade-in and a load's first frames.
    private const double Settled = 2;
    /// <summary>
    /// Corner in Hz of the high-pass filter that stands for a speaker with little bass.
    /// </summary>
    private const double SmallSpeaker = 200;

    private readonly VillageTraces _traces;
    private readonly ITestOutputHelper _output;

    public VillageMixTests(VillageTraces traces, ITestOutputHelper output)
    {
        _traces = traces;
        _output = output;
    }

    public static TheoryData<string> Villages() => new() { "early", "late", "busy", "reload" };

    /// <summary>
    /// Returns a view into the fixture's cached array without its first two seconds. Nothing is
    /// copied, so writing to that array would change what later tests hear.
    /// </summary>
    private ReadOnlySpan<float> Heard(string village, string part) => _traces.Heard(village, part).AsSpan((int)(Settled * Rate));

    private static double Lufs(ReadOnlySpan<float> s) => Broadcast.Lufs(s, Rate);

    /// <summary>
    /// Loudness of what is left above the corner, so a sound carried mostly by its bass scores
    /// lower here than in Lufs.
    /// </summary>
    private static double SpeakerLufs(ReadOnlySpan<float> s) => Broadcast.Lufs(Broadcast.HighPass(s, Rate, SmallSpeaker), Rate);

    [Theory]
    [InlineData("early")]
    [InlineData("late")]
    [InlineData("reload")]
    public void The_carts_roll_under_the_music_one_by_six_and_all_four_at_most_as_loud(string village)
    {
        var carts = VillageTraces.Carts(_traces[village]);
        // With no carts the loop below would check nothing, so an empty trace has to fail here.
        Assert.NotEmpty(carts);
        var music = Heard(village, "music");
        double tune = Lufs(music), tuneSmall = SpeakerLufs(music);
        var together = Heard(village, "carts");
        double all = Lufs(together), allSmall = SpeakerLufs(together);
        _output.WriteLine($"{village}: music {tune:0.0} LUFS ({tuneSmall:0.0} over {SmallSpeaker} Hz); {carts.Count} carts {all:0.0} ({allSmall:0.0}), "
            + $"{all - tune:+0.0;-0.0} LU against the music ({allSmall - tuneSmall:+0.0;-0.0})");
        var faults = new List<string>();
        // Part names count from 1: "cart 1" is the first cart that played in the trace.
        for (int n = 1; n <= carts.Count; n++)
        {
            var one = Heard(village, $"cart {n}");
            double cart = Lufs(one), cartSmall = SpeakerLufs(one);
            _output.WriteLine($"  cart {n}: {cart:0.0} LUFS ({cartSmall:0.0}), {cart - tune:+0.0;-0.0} LU against the music ({cartSmall - tuneSmall:+0.0;-0.0})");
            // With the music at -20 LUFS a cart may reach -26; at -25 it is reported as only 5 LU
            // under.
            if (cart > tune - 6) faults.Add($"Cart {n} is only {tune - cart:0.0} LU under the music.");
            if (cartSmall > tuneSmall - 6) faults.Add($"On a small speaker cart {n} is only {tuneSmall - cartSmall:0.0} LU under the music.");
        }
        if (all > tune) faults.Add($"The carts together are {all - tune:0.0} LU over the music.");
        if (allSmall > tuneSmall) faults.Add($"On a small speaker the carts together are {allSmall - tuneSmall:0.0} LU over the music.");
        Assert.Empty(faults);
    }

    [Fact]
    public void After_a_load_the_four_carts_roll_out_of_step()
    {
        var carts = VillageTraces.Carts(_traces.Reload);
        Assert.Equal(4, carts.Count);
        // The first twenty seconds: all four drive from the load on.
        int span = 20 * Rate;
        // Heard has already dropped two seconds, so this window covers seconds 2 to 22 of the
        // trace.
        var together = Heard("reload", "carts")[..span];
        double sum = 0;
        var ones = new float[4][];
        for (int n = 0; n < 4; n++)
        {
            ones[n] = Heard("reload", $"cart {n + 1}")[..span].ToArray();
            // Decibels cannot be added directly, so each loudness is turned back into a power
            // first.
            sum += Math.Pow(10, Lufs(ones[n]) / 10);
        }
        // Four sounds out of step add their powers (+6 dB over one); in step, their waves (+12 dB).
        double apart = Lufs(together) - 10 * Math.Log10(sum);
        _output.WriteLine($"four carts together {Lufs(together):0.0} LUFS, {apart:+0.0;-0.0} LU over their powers' sum");
        var faults = new List<string>();
        if (Math.Abs(apart) > 1.5) faults.Add($"The four carts add {apart:+0.0;-0.0} LU over their powers' sum.");
        for (int a = 0; a < 4; a++)
            for (int b = a + 1; b < 4; b++)
            {
                double likeness = Correlation(ones[a], ones[b]);
                _output.WriteLine($"  carts {a + 1} and {b + 1}: correlation {likeness:0.00}");
                // The absolute value also catches carts whose waves mirror each other, which would
                // cancel instead of adding up.
                if (Math.Abs(likeness) > 0.3) faults.Add($"Carts {a + 1} and {b + 1} roll in step ({likeness:0.00}).");
            }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_music_carries_across_every_bar_and_runs_long_before_it_repeats()
    {
        var loop = new ClipLibrary().Samples(Sounds.Music);
        var floats = new float[loop.Length];
        for (int i = 0; i < loop.Length; i++) floats[i] = loop[i] / 32768f;
        double quietest = Broadcast.QuietestLoopDb(floats, Rate, 0.05);
        double seconds = loop.Length / (double)Rate;
        // And as the early village hears it, past its fade-in, for a whole round of the loop.
        var heard = Heard("early", "music");
        // Capped at the shorter length, so the slice below stays within what was rendered.
        int round = Math.Min(heard.Length, loop.Length);
        double heardQuietest = Broadcast.QuietestLoopDb(heard[..round], Rate, 0.05);
        _output.WriteLine($"music loop {seconds:0.0} s ({3600 / seconds:0} rounds an hour); quietest 50 ms {quietest:0.0} dBFS, in the mix {heardQuietest:0.0} dBFS");
        Assert.True(quietest > -40, $"The music falls to {quietest:0.0} dBFS for 50 ms.");
        Assert.True(heardQuietest > -40, $"The music as mixed falls to {heardQuietest:0.0} dBFS for 50 ms.");
        Assert.True(seconds >= 30, $"The music repeats every {seconds:0.0} s.");
    }

    [Fact]
    public void The_mix_is_about_as_loud_in_every_village_as_in_an_early_one()
    {
        // Every limit below is relative to this one figure. The early village is also in the loop,
        // where its own loudest stretch is still tested.
        double early = Lufs(Heard("early", "mix"));
        var faults = new List<string>();
        foreach (var village in new[] { "early", "late", "busy", "reload" })
        {
            var mix = Heard(village, "mix");
            double whole = Lufs(mix);
            // Stretches at or below -70 are left out, so near silence does not set the minimum
            // that is printed.
            var stretches = Broadcast.Stretches(mix, Rate, 10).Where(l => l > -70).ToArray();
            _output.WriteLine($"{village,-7} {whole:0.0} LUFS ({whole - early:+0.0;-0.0} LU); 10 s stretches {stretches.Min():0.0} … {stretches.Max():0.0}");
            if (Math.Abs(whole - early) > 3) faults.Add($"The {village} village is {whole - early:+0.0;-0.0} LU from the early one.");
            // With the early mix at -20 LUFS, a village may average -23 to -17 and its loudest ten
            // seconds may reach -16.
            if (stretches.Max() > early + 4) faults.Add($"The {village} village's loudest 10 s are {stretches.Max() - early:+0.0} LU over the early one.");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Villages))]
    public void The_finished_mix_stays_under_minus_one_dB_even_between_its_samples(string village)
    {
        // Taken straight from the fixture, so the opening seconds that Heard skips are held to the
        // peak limit too.
        var mix = _traces.Heard(village, "mix");
        double truePeak = Broadcast.TruePeakDb(mix);
        // These two figures are kept when the whole mix is rendered. They only explain the result
        // in the output and are not asserted.
        var (before, cut) = _traces.Limiter(village);
        _output.WriteLine($"{village}: true peak {truePeak:0.00} dBTP, sample peak {Loudness.PeakDb(mix):0.00} dBFS; "
            + $"before the limiter {before:0.00} dBFS, its deepest cut {cut:0.0} dB");
        Assert.True(truePeak <= -1.0, $"The {village} village's mix peaks at {truePeak:0.00} dBTP.");
    }

    /// <summary>
    /// Likeness of two signals at the same instants, regardless of their volume: 1 for the same
    /// shape, -1 for its mirror image, near 0 for unrelated ones. For (1, -1) and (2, -2) the sums
    /// are 4, 2 and 8, giving 4 / √16 = 1. The second array must be at least as long as the first.
    /// </summary>
    private static double Correlation(float[] a, float[] b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            ab += a[i] * (double)b[i];
            aa += a[i] * (double)a[i];
            bb += b[i] * (double)b[i];
        }
        // A silent signal has zero power, so 0 is returned instead of dividing by zero.
        return aa <= 0 || bb <= 0 ? 0 : ab / Math.Sqrt(aa * bb);
    }
}
