namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The tones' waveforms built from their harmonics, each one only as far up as the ear and the sample
/// rate allow: a plain saw or square made sample by sample has partials past half the sample rate, and
/// those fold back as a whistle of wrong pitches (a whinny sliding down from 1.1 kHz is full of them).
/// </summary>
public static class Oscillator
{
    /// <summary>Harmonics up to here sound at their full weight.</summary>
    public const float FullUpTo = 11_000f;

    /// <summary>No harmonic at or above this reaches the clip.</summary>
    public const float CutOff = 15_000f;

    /// <summary>The most harmonics a weights table needs (a saw at 20 Hz).</summary>
    public const int MostHarmonics = 750;

    // The rounded square keeps its body but lets its upper harmonics fall away, so it is bright, not harsh.
    private const float SquareSoftening = 4_000f;

    // A triangle's harmonics fall so fast that past the 31st they are below hearing next to the first.
    private const int TriangleHarmonics = 31;

    /// <summary>The waveform's value at <paramref name="phase"/> (0 … 1) of a tone at <paramref name="pitch"/> Hz.</summary>
    public static float Value(Waveform wave, float phase, float pitch)
    {
        if (wave == Waveform.Sine) return MathF.Sin(phase * MathF.Tau);
        Span<float> weights = stackalloc float[MostHarmonics];
        int count = Weights(wave, pitch, weights);
        return Sum(wave, phase, weights[..count]);
    }

    /// <summary>True when the waveform has odd harmonics only (square, triangle).</summary>
    public static bool OddOnly(Waveform wave) => wave is Waveform.Square or Waveform.Triangle;

    /// <summary>
    /// The weights of the waveform's harmonics at this pitch: every harmonic for a saw, the odd ones
    /// (1st, 3rd, 5th …) for a square or a triangle; how many there are.
    /// </summary>
    public static int Weights(Waveform wave, float pitch, Span<float> weights)
    {
        float f = MathF.Max(20f, MathF.Abs(pitch));
        int top = Math.Min((int)(CutOff / f), MostHarmonics);
        if (wave == Waveform.Triangle) top = Math.Min(top, TriangleHarmonics);
        int count = 0;
        for (int k = 1; k <= top; k += OddOnly(wave) ? 2 : 1)
        {
            float frequency = k * f, taper = Taper(frequency);
            weights[count++] = wave switch
            {
                Waveform.Saw => taper * (k % 2 == 1 ? 1f : -1f) * (2f / MathF.PI) / k,
                Waveform.Square => taper * 0.8f * (4f / MathF.PI) / k / (1f + frequency * frequency / (SquareSoftening * SquareSoftening)),
                Waveform.Triangle => taper * ((k / 2) % 2 == 0 ? 1f : -1f) * (8f / (MathF.PI * MathF.PI)) / (k * k),
                _ => 0f,
            };
        }
        return count;
    }

    /// <summary>The harmonics added up at <paramref name="phase"/>, with weights from <see cref="Weights"/>.</summary>
    public static float Sum(Waveform wave, float phase, ReadOnlySpan<float> weights)
    {
        if (weights.IsEmpty) return 0f;
        float x = phase * MathF.Tau;
        float s1 = MathF.Sin(x);
        // sin((k+d)x) = 2cos(dx)sin(kx) - sin((k-d)x), with d = 1 for every harmonic or 2 for the odd ones.
        bool odd = OddOnly(wave);
        float turn = 2f * MathF.Cos(odd ? 2f * x : x);
        float previous = odd ? -s1 : 0f, current = s1, sum = 0f;
        foreach (float weight in weights)
        {
            sum += weight * current;
            float next = turn * current - previous;
            previous = current;
            current = next;
        }
        return sum;
    }

    // Full weight to FullUpTo, then a smooth fall to nothing at CutOff, so a gliding tone gains or loses
    // a harmonic without a click.
    private static float Taper(float frequency)
    {
        if (frequency <= FullUpTo) return 1f;
        if (frequency >= CutOff) return 0f;
        float c = MathF.Cos((frequency - FullUpTo) / (CutOff - FullUpTo) * MathF.PI * 0.5f);
        return c * c;
    }
}
