using Hearthvale.Desktop.Audio;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// The waveforms hold no partial past what the sample rate can carry: above it they would fold back
/// as a whistle of wrong pitches. A bright tone still keeps its shape below the limit.
/// </summary>
public sealed class OscillatorTests
{
    private static float[] Tone(Waveform wave, float from, float to, float seconds = 0.5f)
    {
        var score = new Score(new[] { new Tone(0f, seconds, from, to, wave, 0.8f, 0.02f) { Sustain = true } });
        var s = SoundSynth.Render(score);
        var floats = new float[s.Length];
        for (int i = 0; i < s.Length; i++) floats[i] = s[i] / 32768f;
        return floats;
    }

    [Theory]
    [InlineData(Waveform.Saw, 1100f, 650f)]
    [InlineData(Waveform.Saw, 2637f, 2637f)]
    [InlineData(Waveform.Square, 1318.5f, 1318.5f)]
    [InlineData(Waveform.Square, 3136f, 3136f)]
    [InlineData(Waveform.Triangle, 2637f, 2637f)]
    [InlineData(Waveform.Triangle, 880f, 1760f)]
    public void A_tone_has_nothing_past_the_cut_off(Waveform wave, float from, float to)
    {
        var s = Tone(wave, from, to);
        Assert.InRange(Frequencies.ShareAbove(s, Oscillator.CutOff + 500f), 0.0, 1e-6);
    }

    [Fact]
    public void The_horses_whinny_does_not_alias()
        => Assert.InRange(Frequencies.ShareAbove(Whinny(), Oscillator.CutOff + 500f), 0.0, 1e-6);

    private static float[] Whinny()
    {
        var s = SoundSynth.Render(SoundSynth.ScoreFor(Sounds.Horse));
        // The whinny itself, after the hooves.
        int from = SoundSynth.SampleRate / 2;
        var floats = new float[s.Length - from];
        for (int i = 0; i < floats.Length; i++) floats[i] = s[from + i] / 32768f;
        return floats;
    }

    [Theory]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    public void A_low_tone_keeps_its_waveform(Waveform wave)
    {
        // At 110 Hz nearly every audible harmonic is kept, so the shape matches the plain waveform's.
        double match = 0, own = 0, plain = 0;
        for (int i = 0; i < 400; i++)
        {
            float p = i / 400f;
            float ideal = wave switch
            {
                Waveform.Saw => p < 0.5f ? 2f * p : 2f * p - 2f,
                Waveform.Square => p < 0.5f ? 1f : -1f,
                _ => p < 0.25f ? 4f * p : p < 0.75f ? 2f - 4f * p : 4f * p - 4f,
            };
            float v = Oscillator.Value(wave, p, 110f);
            match += v * ideal;
            own += v * v;
            plain += ideal * ideal;
        }
        Assert.InRange(match / Math.Sqrt(own * plain), 0.95, 1.0);
    }
}
