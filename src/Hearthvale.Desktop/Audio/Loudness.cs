namespace Hearthvale.Desktop.Audio;

/// <summary>
/// How loud a clip sounds rather than how high its peak is: the mean square of its loudest tenth of a
/// second, after the usual ear weighting (a gentle lift above 1.5 kHz, and nothing of what lies below
/// the low rumble the ear hardly hears). In decibels below a full-scale square wave; silence is -100.
/// </summary>
public static class Loudness
{
    public const float WindowSeconds = 0.1f;
    private const float HopSeconds = 0.01f;
    public const float Silence = -100f;

    /// <summary>The clip's loudness in dB; samples in -1 … 1.</summary>
    public static float Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        if (samples.IsEmpty) return Silence;
        var weighted = Weighted(samples, sampleRate);
        int window = Math.Max(1, (int)(WindowSeconds * sampleRate));
        int hop = Math.Max(1, (int)(HopSeconds * sampleRate));
        // A clip shorter than the window counts as that clip inside a tenth of a second of silence:
        // a short click sounds fainter than a held note of the same height.
        double loudest = 0;
        for (int from = 0; from == 0 || from + window <= weighted.Length; from += hop)
        {
            double sum = 0;
            int to = Math.Min(weighted.Length, from + window);
            for (int i = from; i < to; i++) sum += weighted[i] * (double)weighted[i];
            loudest = Math.Max(loudest, sum / window);
            if (to == weighted.Length) break;
        }
        return loudest <= 1e-10 ? Silence : (float)(10 * Math.Log10(loudest));
    }

    public static float Of(ReadOnlySpan<short> samples, int sampleRate)
    {
        var floats = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) floats[i] = samples[i] / 32768f;
        return Of(floats, sampleRate);
    }

    /// <summary>The highest sample's size, in dB of full scale.</summary>
    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float v in samples) peak = MathF.Max(peak, MathF.Abs(v));
        return peak <= 0f ? Silence : 20f * MathF.Log10(peak);
    }

    private static float[] Weighted(ReadOnlySpan<float> samples, int sampleRate)
    {
        var shelf = Biquad.HighShelf(1681.97f, 4f, 0.7072f, sampleRate);
        var low = Biquad.HighPass(38.14f, 0.5003f, sampleRate);
        var output = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) output[i] = low.Next(shelf.Next(samples[i]));
        return output;
    }
}
