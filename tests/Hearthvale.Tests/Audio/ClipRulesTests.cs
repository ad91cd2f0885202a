/*
 * Renders the synthesizer's clips and measures the samples themselves: length, peak, ends,
 * loudness, spectrum and rhythm. The lists Effects and Loops decide which rules a clip is held to,
 * and one test compares them with the fields of Sounds and with SoundSynth.Named so that a new
 * clip can't go unchecked. Rendered turns a clip into floats for the other checks, and Rms gives
 * the level of a short part of it. Loudness limits for the effects are relative to their own
 * median, so changing one clip can move the limits of the others.
 */
using Hearthvale.Desktop.Audio;
using Hearthvale.Scene;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// Every clip of the game as the synthesizer makes it, held to the rules of a clean clip: never at full
/// scale, a one-shot fading in and out, a loop joining without a seam, and the effects levelled by
/// how loud they sound, with the coin, heard thousands of times an hour, no louder than the middle.
/// </summary>
public sealed class ClipRulesTests
{
    private readonly ITestOutputHelper _output;

    public ClipRulesTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// A clip belongs in exactly one of the two lists. Being here means it must fade at both ends
    /// and counts towards the median loudness.
    /// </summary>
    private static readonly string[] Effects =
    {
        Sounds.Coin, Sounds.LevelUp, Sounds.Drop, Sounds.Collect, Sounds.Click, Sounds.Lock, Sounds.Worker, Sounds.Bird,
        Sounds.Dragon, Sounds.Win, Sounds.Gem, Sounds.Clock, Sounds.Hit, Sounds.CardFlip, Sounds.Horn, Sounds.Horse, Sounds.Upgrade,
    };

    private static readonly string[] Loops = { Sounds.Music, Sounds.ChallengeMusic, Sounds.Wings, Sounds.Cart };

    public static TheoryData<string> EveryClip()
    {
        var data = new TheoryData<string>();
        foreach (var c in Effects) data.Add(c);
        foreach (var c in Loops) data.Add(c);
        return data;
    }

    /// <summary>
    /// Makes the clip anew on each call. Dividing by 32768 maps 16-bit samples to -1 … 1, so 16384
    /// becomes 0.5.
    /// </summary>
    private static float[] Rendered(string clip)
    {
        var samples = SoundSynth.Render(SoundSynth.ScoreFor(clip));
        var floats = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) floats[i] = samples[i] / 32768f;
        return floats;
    }

    /// <summary>
    /// Sums in double so that long clips lose no precision. An empty part gives 0, because the
    /// divisor is at least 1.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> part)
    {
        double sum = 0;
        foreach (float v in part) sum += v * (double)v;
        return (float)Math.Sqrt(sum / Math.Max(1, part.Length));
    }

    [Fact]
    public void Every_sound_the_scene_names_is_made_here_and_loops_are_the_ones_that_loop()
    {
        // Reads the names by reflection, so a field added to Sounds fails here until it is put in
        // one of the lists. GetValue(null) works only while the fields are static or constant
        // strings.
        foreach (var field in typeof(Sounds).GetFields())
        {
            string clip = (string)field.GetValue(null)!;
            Assert.True(Array.IndexOf(Effects, clip) >= 0 || Array.IndexOf(Loops, clip) >= 0, $"{clip} is held to no rule here.");
            Assert.Equal(Array.IndexOf(Loops, clip) >= 0, SoundSynth.ScoreFor(clip).Loops);
            Assert.Contains(clip, SoundSynth.Named);
        }
        // With each name found above, equal counts mean the synthesizer names no clip beyond the
        // two lists.
        Assert.Equal(Effects.Length + Loops.Length, SoundSynth.Named.Count);
        Assert.Equal(Sounds.Music, SoundSynth.Named[0]);
    }

    [Fact]
    public async Task The_clips_are_made_beforehand_once_each()
    {
        var library = new ClipLibrary();
        Assert.False(library.IsReady(Sounds.Music));
        await library.PrepareAll();
        foreach (var clip in SoundSynth.Named) Assert.True(library.IsReady(clip));
        // The same array must come back, which shows that asking twice doesn't render twice.
        Assert.Same(library.Samples(Sounds.Cart), library.Samples(Sounds.Cart));
    }

    [Theory]
    [MemberData(nameof(EveryClip))]
    public void A_clip_stays_under_full_scale_and_starts_and_ends_without_a_click(string clip)
    {
        var score = SoundSynth.ScoreFor(clip);
        var s = Rendered(clip);
        Assert.Equal((int)MathF.Round(score.Length * SoundSynth.SampleRate), s.Length);
        float peak = 0f;
        foreach (float v in s) peak = MathF.Max(peak, MathF.Abs(v));
        // The lower bound catches a clip that came out silent or nearly so; the extra 0.001 allows
        // for rounding to whole sample values.
        Assert.InRange(peak, 0.1f, SoundSynth.PeakCeiling + 0.001f);

        int fiveMs = SoundSynth.SampleRate / 200;
        if (!score.Loops)
        {
            // A one-shot rises from silence and dies away to it.
            Assert.InRange(MathF.Abs(s[0]), 0f, 0.002f);
            // The last 5 ms may hold at most a hundredth of the peak: with a peak of 0.8, an RMS
            // of 0.008.
            Assert.InRange(Rms(s.AsSpan(s.Length - fiveMs)), 0f, peak * 0.01f);
            return;
        }
        // A loop runs into its own start: the step across the joint is no bigger than the steps inside it.
        float largestStep = 0f;
        // The clip's own largest step is the measure, so a noisy loop may have a bigger step at
        // the joint than a smooth one.
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.InRange(MathF.Abs(s[0] - s[^1]), 0f, largestStep);
    }

    [Fact]
    public void The_effects_are_levelled_by_ear_and_the_coin_sits_at_or_under_the_middle()
    {
        var loudness = new Dictionary<string, float>();
        foreach (var clip in Effects) loudness[clip] = Loudness.Of(Rendered(clip), SoundSynth.SampleRate);
        var sorted = loudness.Values.OrderBy(v => v).ToArray();
        // The 17 effects make the count odd, so this takes the ninth value in order. The other
        // branch averages the middle two, should the list become even.
        float median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2f;
        foreach (var clip in Effects.Concat(Loops))
        {
            var s = Rendered(clip);
            float loud = loudness.TryGetValue(clip, out float l) ? l : Loudness.Of(s, SoundSynth.SampleRate);
            _output.WriteLine($"{clip,-16} {s.Length / (float)SoundSynth.SampleRate,6:0.000} s  peak {Loudness.PeakDb(s),6:0.0} dBFS  loudness {loud,6:0.0} dB");
        }
        _output.WriteLine($"median of the effects {median:0.0} dB");

        foreach (var (clip, loud) in loudness)
        {
            // The window is uneven: with a median of -20 dB an effect may lie between -30 and -14
            // dB.
            Assert.True(loud <= median + 6f, $"{clip} is {loud - median:0.0} dB over the middle of the effects.");
            Assert.True(loud >= median - 10f, $"{clip} is {median - loud:0.0} dB under the middle of the effects.");
        }
        Assert.True(loudness[Sounds.Coin] <= median, $"The coin is {loudness[Sounds.Coin] - median:0.0} dB over the middle of the effects.");
        // The music and the loops under play stay beneath the effects.
        foreach (var clip in Loops) Assert.True(Loudness.Of(Rendered(clip), SoundSynth.SampleRate) < median, $"{clip} is as loud as an effect.");
    }

    [Fact]
    public void The_coin_is_short_and_has_few_upper_harmonics()
    {
        var coin = Rendered(Sounds.Coin);
        Assert.InRange(coin.Length / (float)SoundSynth.SampleRate, 0.1f, 0.3f);
        // At most a hundredth of the coin's energy may lie at 6 kHz or above.
        Assert.InRange(Frequencies.ShareAbove(coin, 6000f), 0.0, 0.01);
    }

    [Fact]
    public void The_duel_clock_ticks_on_every_second_and_a_half_of_its_five_and_is_over_before_zero()
    {
        var clock = Rendered(Sounds.Clock);
        int rate = SoundSynth.SampleRate;
        float seconds = clock.Length / (float)rate;
        Assert.InRange(seconds, 4.5f, 5f);
        // The reference is the first tick, not the loudest of them. Later ticks must reach 30 % of
        // it.
        float loudest = Rms(clock.AsSpan(0, rate / 20));
        // Ten beats half a second apart run from 0 to 4.5 s, each measured over its first 50 ms.
        for (int beat = 0; beat < 10; beat++)
        {
            int at = beat * rate / 2;
            float tick = Rms(clock.AsSpan(at, rate / 20));
            Assert.True(tick > loudest * 0.3f, $"No tick at {beat * 0.5f:0.0} s.");
            // Between 0.2 and 0.45 s after a beat the level must be under 5 % of the tick. The
            // check is left out where that stretch would run past the clip, as for the beat at 4.5
            // s in a clip shorter than 4.95 s.
            if (at + rate / 5 + rate / 4 <= clock.Length)
                Assert.True(Rms(clock.AsSpan(at + rate / 5, rate / 4)) < tick * 0.05f, $"The tick at {beat * 0.5f:0.0} s rings on.");
        }
    }

    [Fact]
    public void The_drive_sound_rolls_and_is_not_the_sack_thud()
    {
        var drive = SoundSynth.ScoreFor(Sounds.Cart);
        Assert.True(drive.Loops);
        var s = Rendered(Sounds.Cart);
        // Rolling: never silent for long anywhere in the loop, unlike a thud with gaps between.
        int tenth = SoundSynth.SampleRate / 10;
        float whole = Rms(s);
        // Windows of 100 ms move on by 50 ms, so a gap that straddles the edge of one window falls
        // inside the next.
        for (int at = 0; at + tenth <= s.Length; at += tenth / 2)
            Assert.True(Rms(s.AsSpan(at, tenth)) > whole * 0.3f, $"The drive sound drops out at {at / (float)SoundSynth.SampleRate:0.00} s.");
        // And quiet: well under the effects.
        Assert.True(Loudness.Of(s, SoundSynth.SampleRate) <= SoundSynth.EffectLoudness - 4f);
    }
}
