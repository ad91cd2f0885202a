/*
 * Checks the synthesiser from clip name to samples to WAV bytes. ScoreFor turns a name into a
 * score, Render turns that into 16-bit samples, and ToWav wraps samples in a file header. The
 * tests need no game or audio device.
 */
using Hearthvale.Desktop.Audio;

namespace Hearthvale.Tests.Audio;

/// <summary>The synthesised clips: loud enough, no clicks at their ends, loops that join without a seam.</summary>
public sealed class SoundSynthTests
{
    /// <summary>
    /// The last name matches no clip on purpose: an unknown name must still give an audible sound.
    /// </summary>
    private static readonly string[] Clips =
    {
        "coin", "level_up", "drop", "collect", "click", "lock", "worker", "bird", "dragon", "win", "gem",
        "music", "challenge_music", "clock", "hit", "card_flip", "horn", "wings", "horse", "upgrade", "cart", "a clip nobody named",
    };

    public static TheoryData<string> AllClips()
    {
        var data = new TheoryData<string>();
        foreach (var c in Clips) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void A_clip_is_heard_stays_below_full_scale_and_ends_without_a_click(string clip)
    {
        var score = SoundSynth.ScoreFor(clip);
        var samples = SoundSynth.Render(score);
        Assert.Equal((int)MathF.Round(score.Length * SoundSynth.SampleRate), samples.Length);
        int peak = 0;
        // Widened to int first, because Math.Abs on the short -32768 throws.
        foreach (short s in samples) peak = Math.Max(peak, Math.Abs((int)s));
        // The loudest sample must lie between 6553 and 26541 of 32767.
        Assert.InRange(peak, short.MaxValue / 5, (int)(short.MaxValue * 0.81));
        // The first and last samples are near silence, so neither a start nor a loop's wrap-around clicks.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 600);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 600);
    }

    [Theory]
    [InlineData("music")]
    [InlineData("challenge_music")]
    [InlineData("wings")]
    [InlineData("cart")]
    public void Looping_clips_are_exactly_one_loop_long(string clip)
    {
        var score = SoundSynth.ScoreFor(clip);
        Assert.True(score.Loops);
        // The small tolerance absorbs float rounding in the sum of start and length.
        foreach (var tone in score.Tones) Assert.True(tone.Start + tone.Length <= score.LoopSeconds + 1e-4f, $"A note of {clip} runs past the loop.");
    }

    [Fact]
    public void A_wav_file_says_how_long_and_how_fine_its_samples_are()
    {
        var samples = new short[] { 0, 1000, -1000, 0 };
        var wav = SoundSynth.ToWav(samples);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: 4 samples make a 52-byte file, so the
        // field reads 44.
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal(SoundSynth.SampleRate, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal(samples.Length * 2, BitConverter.ToInt32(wav, 40));
        // Samples start at byte 44 and take two bytes each, so byte 46 holds the second one, 1000.
        Assert.Equal(1000, BitConverter.ToInt16(wav, 46));
    }
}
