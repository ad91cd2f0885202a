namespace Hearthvale.Desktop;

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

    // The rounded square keeps its body but lets its upper harmonics fall away, so it is bright, not harsh.
    private const float SquareSoftening = 4_000f;

    /// <summary>The waveform's value at <paramref name="phase"/> (0 … 1) of a tone at <paramref name="pitch"/> Hz.</summary>
    public static float Value(Waveform wave, float phase, float pitch)
    {
        float x = phase * MathF.Tau;
        if (wave == Waveform.Sine) return MathF.Sin(x);
        float f = MathF.Max(1f, MathF.Abs(pitch));
        int top = (int)(CutOff / f);
        if (top < 1) return 0f;
        // sin(kx) by the recurrence sin((k+1)x) = 2cos(x)sin(kx) - sin((k-1)x): one multiply-add a harmonic.
        float s1 = MathF.Sin(x), c2 = 2f * MathF.Cos(x);
        float previous = 0f, current = s1, sum = 0f;
        for (int k = 1; k <= top; k++)
        {
            float weight = Weight(wave, k, k * f);
            if (weight != 0f) sum += weight * current;
            float next = c2 * current - previous;
            previous = current;
            current = next;
        }
        return sum;
    }

    private static float Weight(Waveform wave, int k, float frequency)
    {
        float taper = Taper(frequency);
        return wave switch
        {
            Waveform.Saw => taper * (k % 2 == 1 ? 1f : -1f) * (2f / MathF.PI) / k,
            Waveform.Square => k % 2 == 0 ? 0f : taper * 0.8f * (4f / MathF.PI) / k / (1f + frequency * frequency / (SquareSoftening * SquareSoftening)),
            Waveform.Triangle => k % 2 == 0 ? 0f : taper * ((k / 2) % 2 == 0 ? 1f : -1f) * (8f / (MathF.PI * MathF.PI)) / (k * k),
            _ => 0f,
        };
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
