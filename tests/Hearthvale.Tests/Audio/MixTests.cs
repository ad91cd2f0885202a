/*
 * Checks the stages that sounds go through on their way to the device, first alone and then
 * together. Limiter, StartMerger, Variation and LoopVoice are fed directly with made-up input,
 * while MixModel takes timed plays and stops and renders them to samples. The last test records a
 * grown village at play and renders its calls through the mix. Times are in seconds and are turned
 * into sample positions with SoundSynth.SampleRate.
 */
using Hearthvale.Desktop.Audio;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// The mix as the desktop plays it, worked out offline: many sounds at once never pass full scale,
/// starts of one clip close together are heard as one, and a loop fades rather than cuts.
/// </summary>
public sealed class MixTests
{
    private readonly Xunit.Abstractions.ITestOutputHelper _output;

    public MixTests(Xunit.Abstractions.ITestOutputHelper output) => _output = output;

    [Fact]
    public void The_limiter_lets_a_lone_sound_through_as_it_is_and_holds_a_pile_up_under_full_scale()
    {
        int rate = SoundSynth.SampleRate;
        var quiet = new float[rate / 10];
        for (int i = 0; i < quiet.Length; i++) quiet[i] = 0.5f * MathF.Sin(i * 0.05f);
        // Process overwrites the span it is given, so the input is kept apart for the comparison.
        var through = (float[])quiet.Clone();
        var limiter = new Limiter(rate, 1);
        limiter.Process(through);
        Assert.Equal(1f, limiter.DeepestGain);
        int delay = limiter.DelayFrames;
        Assert.InRange(delay, 1, (int)(0.005f * rate));
        // The output is the input, sample for sample, only late by the limiter's delay; the first
        // samples are the silence that fills it.
        for (int i = 0; i < quiet.Length; i++) Assert.Equal(i < delay ? 0f : quiet[i - delay], through[i]);

        // Forty loud sounds at once, in two channels, in blocks as the device hands them over.
        var loud = new float[rate * 2];
        // Left and right alternate in the array. The first half second swings to 40 × 0.6 = 24
        // times full scale, and the second half is a tone of 0.3 that needs no limiting.
        for (int f = 0; f < rate; f++)
            for (int c = 0; c < 2; c++)
                loud[2 * f + c] = f < rate / 2 ? 40f * 0.6f * MathF.Sin(f * 0.07f + c) : 0.3f * MathF.Sin(f * 0.07f);
        var stereo = new Limiter(rate, 2);
        // A block of 1024 values is 512 frames of two channels, so the limiter has to carry its
        // gain and delay from one call to the next.
        for (int at = 0; at < loud.Length; at += 1024) stereo.Process(loud.AsSpan(at, Math.Min(1024, loud.Length - at)));
        foreach (float v in loud) Assert.InRange(v, -Limiter.Ceiling, Limiter.Ceiling);
        // And it lets go again once the pile-up is over.
        Assert.InRange(MathF.Abs(loud[^2]), 0f, 0.31f);
        float late = 0f;
        // Looks at the left channel's last tenth of a second, where a peak close to 0.3 again
        // means the gain is back to about 1.
        for (int f = rate - rate / 10; f < rate; f++) late = MathF.Max(late, MathF.Abs(loud[2 * f]));
        Assert.InRange(late, 0.28f, 0.31f);
    }

    /// <summary>
    /// With 44100 samples a second, the first row is sampled only at about 0.707 of its height, so
    /// its crests stand 3 dB above its samples. A limiter that watched the samples alone would let
    /// them through.
    /// </summary>
    [Theory]
    [InlineData(11025f, 0.25f)]
    [InlineData(9000f, 0f)]
    [InlineData(3000f, 1f)]
    public void The_limiter_holds_the_wave_between_the_samples_under_minus_one_dB_too(float hertz, float phase)
    {
        // A loud high tone whose crests fall between samples: its samples sit well under its true height.
        int rate = SoundSynth.SampleRate;
        var loud = new float[rate];
        for (int i = 0; i < loud.Length; i++) loud[i] = 3f * MathF.Sin(MathF.Tau * hertz * i / rate + phase * MathF.PI);
        var limiter = new Limiter(rate, 1);
        for (int at = 0; at < loud.Length; at += 512) limiter.Process(loud.AsSpan(at, Math.Min(512, loud.Length - at)));
        double truePeak = Broadcast.TruePeakDb(loud);
        _output.WriteLine($"{hertz} Hz: true peak {truePeak:0.00} dBTP, sample peak {Loudness.PeakDb(loud):0.00} dBFS");
        Assert.True(truePeak <= -1.0, $"The limited tone peaks at {truePeak:0.00} dBTP between its samples.");
        // Skips the first half second, where the limiter is still settling. Together with the
        // check above, the true peak must end up between -3 and -1 dB.
        Assert.True(Broadcast.TruePeakDb(loud.AsSpan(rate / 2)) > -3.0, "The limiter turned the tone down far more than it needed.");
    }

    /// <summary>
    /// The 30 ms run from the first start of a burst, not from the latest. In the third row 0.04
    /// comes 20 ms after 0.02 but 40 ms after 0.0, so it counts as 1 again, and 0.06 joins it as 2.
    /// A time earlier than the last one, as in the fourth row, also begins a new burst.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 0.0, 0.0 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 0.0, 0.01, 0.029, 0.031 }, new[] { 1, 2, 3, 1 })]
    [InlineData(new[] { 0.0, 0.02, 0.04, 0.06 }, new[] { 1, 2, 1, 2 })]
    [InlineData(new[] { 1.0, 0.5 }, new[] { 1, 1 })]
    public void Starts_within_thirty_milliseconds_of_a_bursts_first_are_one_start(double[] times, int[] counts)
    {
        var merger = new StartMerger();
        for (int i = 0; i < times.Length; i++) Assert.Equal(counts[i], merger.Start("coin", times[i]));
        // Another clip keeps bursts of its own.
        Assert.Equal(1, merger.Start("collect", times[^1]));
    }

    [Fact]
    public void A_burst_is_a_few_decibels_louder_than_one_start_at_most()
    {
        Assert.Equal(1f, StartMerger.Gain(1));
        float previous = 1f;
        // The gain must keep growing with the count, even up to 1000, yet never exceed
        // MostBoostDb.
        foreach (int n in new[] { 2, 3, 10, 40, 1000 })
        {
            float gain = StartMerger.Gain(n);
            Assert.True(gain > previous);
            Assert.InRange(20f * MathF.Log10(gain), 0f, StartMerger.MostBoostDb);
            previous = gain;
        }
    }

    [Fact]
    public void A_repeated_clip_varies_a_little_in_pitch_and_level()
    {
        var variation = new Variation(3);
        var pitches = new HashSet<float>();
        for (int i = 0; i < 50; i++)
        {
            var (pitch, level) = variation.Next(0.3f);
            // Turns the pitch ratio into semitones, so a ratio of 2 would be 12; the line after
            // does the same for level in decibels.
            Assert.InRange(12f * MathF.Log2(pitch), -Variation.PitchSemitones, Variation.PitchSemitones);
            Assert.InRange(20f * MathF.Log10(level), -Variation.LevelDb, Variation.LevelDb);
            pitches.Add(pitch);
        }
        // Staying in range isn't enough, as a fixed pitch would too: more than 40 of the 50 draws
        // must differ.
        Assert.True(pitches.Count > 40);
        // The duel's clock keeps its time.
        Assert.Equal(1f, variation.Next(4.5f).Pitch);
    }

    [Fact]
    public void A_loop_fades_in_when_it_plays_and_out_when_it_stops()
    {
        // The object stands for the source of the sound, and Stop finds the loop to fade through
        // it.
        var cart = new object();
        var mix = new MixModel();
        mix.Play(0.0, cart, Sounds.Cart, 1f, loop: true);
        mix.Stop(1.0, cart);
        var s = mix.Render(2.0);
        int rate = SoundSynth.SampleRate;
        float Peak(double from, double to)
        {
            float p = 0f;
            for (int i = (int)(from * rate); i < (int)(to * rate); i++) p = MathF.Max(p, MathF.Abs(s[i]));
            return p;
        }
        // Taken from 0.3 s on, once the fade in is over, as the measure for the checks before and
        // after it.
        float full = Peak(0.3, 1.0);
        Assert.True(Peak(0.0, 0.02) < full * 0.3f, "The loop started at its full level.");
        Assert.True(Peak(1.0, 1.1) > full * 0.3f, "The loop was cut off at its stop.");
        // Beyond the fade out and a margin of 10 ms the output must be exactly zero, not just
        // quiet.
        Assert.True(Peak(1.0 + LoopFade.OutSeconds + 0.01, 2.0) == 0f, "The loop went on after its fade.");
    }

    [Fact]
    public void A_loop_played_again_while_it_fades_out_rises_from_where_it_is()
    {
        var cart = new object();
        var mix = new MixModel();
        mix.Play(0.0, cart, Sounds.Cart, 1f, loop: true);
        mix.Stop(1.0, cart);
        // The play comes 0.1 s into the fade out, with the same source, so the fading loop has to
        // be turned round rather than restarted.
        mix.Play(1.1, cart, Sounds.Cart, 1f, loop: true);
        var s = mix.Render(2.0);
        int rate = SoundSynth.SampleRate;
        // Gives the largest change between neighbouring samples. Around the turn at 1.1 s it may
        // be at most a tenth over that of the steady loop, since a jump in level would show up as
        // a larger one.
        float LargestStep(double from, double to)
        {
            float step = 0f;
            for (int i = (int)(from * rate) + 1; i < (int)(to * rate); i++) step = MathF.Max(step, MathF.Abs(s[i] - s[i - 1]));
            return step;
        }
        // No jump where it turned back, and it is heard all through.
        Assert.True(LargestStep(1.05, 1.15) <= LargestStep(0.3, 1.0) * 1.1f, "The loop jumped where it was played again.");
        float quietest = float.MaxValue;
        // Windows of 50 ms every 25 ms cover the stop, the new play and the rise after it; one
        // silent window makes the smallest peak 0.
        for (int at = (int)(1.0 * rate); at + rate / 20 < (int)(1.5 * rate); at += rate / 40)
        {
            float p = 0f;
            for (int i = at; i < at + rate / 20; i++) p = MathF.Max(p, MathF.Abs(s[i]));
            quietest = MathF.Min(quietest, p);
        }
        Assert.True(quietest > 0f, "The loop fell silent between its stop and its play.");
    }

    [Fact]
    public void A_loops_change_of_volume_is_a_ramp_over_samples_not_a_step()
    {
        // A steady level, so any step in the output is the volume's own.
        var steady = new short[4410];
        // 16384 of 32768 is a level of 0.5. The array is shorter than the stretch heard, so the
        // voice goes round it many times.
        Array.Fill(steady, (short)16384);
        var voice = new LoopVoice(new object(), "steady", steady);
        voice.Start(1f, 0);
        int rate = SoundSynth.SampleRate;
        // Runs a whole second first, so that the fade in is over and can't be taken for the change
        // of volume.
        for (int i = 0; i < rate; i++) voice.Next();
        float previous = voice.Next(), largest = 0f;
        voice.Volume(0.1f);
        var heard = new List<float>();
        for (int i = 0; i < rate / 5; i++)
        {
            float v = voice.Next();
            largest = MathF.Max(largest, MathF.Abs(v - previous));
            previous = v;
            heard.Add(v);
        }
        // 0.5 × 0.1 = 0.05, so the new volume is fully reached within a fifth of a second.
        Assert.Equal(0.05f, heard[^1], 3);
        // From 0.5 to 0.05 over at least the ramp's share of its time, a sliver a sample.
        Assert.InRange(largest, 0f, 0.5f / (LoopVoice.RampSeconds * rate) * 1.01f);
        // Halfway through an even ramp from 0.5 to 0.05 the level is about 0.275, while after a
        // sudden drop it would already be 0.05.
        Assert.True(heard[(int)(0.5f * LoopVoice.RampSeconds * rate)] > 0.15f, "The volume dropped at once.");
    }

    [Fact]
    public void The_late_villages_delivery_burst_never_passes_full_scale()
    {
        using var run = new VillageRun(seed: 5, tutorial: TutorialStart.Guided);
        GrownVillage.Late(run.Game);
        // Attached only after the village has been grown, so the recording holds just the 20 s run
        // next.
        var audio = new RecordedAudio(run.Game.World);
        run.Game.RunSeconds(20);

        // The burst is there: the conveyor workers all finish gathering in one frame.
        int most = audio.Calls.Where(c => c.Played && c.Clip == Sounds.Collect).GroupBy(c => c.At).Max(g => g.Count());
        // Plays with the same time are counted as one frame. Without this check the test could
        // pass on a recording that never had many sounds at once.
        Assert.True(most >= 20, $"Only {most} gatherings ended in one frame: no burst to mix.");

        var mix = audio.Mix();
        // Renders the same 20 s that were recorded. This has to come before the peak and the
        // deepest cut are read, as both describe the rendered mix.
        var samples = mix.Render(20);
        _output.WriteLine($"{most} gatherings in one frame; the sum peaks at {20f * MathF.Log10(mix.PeakBeforeLimiter):0.0} dBFS before the limiter, "
            + $"{Loudness.PeakDb(samples):0.0} dBFS after it; the limiter's deepest cut {mix.DeepestCutDb:0.0} dB");
        foreach (float v in samples) Assert.InRange(v, -Limiter.Ceiling, Limiter.Ceiling);
        // The starts are merged before they meet the limiter, which then has little to do.
        Assert.InRange(mix.DeepestCutDb, 0f, 3f);
    }
}
