namespace Hearthvale.Tests.Audio;

/// <summary>
/// The measures a sound engineer takes of a finished mix: gated loudness with the standard ear weighting
/// (in LUFS), the true peak between the samples (by four-times oversampling), and a plain high-pass to
/// hear a mix as a small speaker does. The mix is mono and plays alike on both channels, so its stereo
/// loudness is the mono one and 3 LU.
/// </summary>
public static class Broadcast
{
    /// <summary>What two equal channels add to the loudness of one.</summary>
    public static readonly double BothChannels = 10 * Math.Log10(2);

    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double Silence = -100;

    /// <summary>Integrated loudness of a mono mix played on both channels, in LUFS; -100 for silence.</summary>
    public static double Lufs(ReadOnlySpan<float> samples, int rate)
    {
        var blocks = BlockPowers(samples, rate);
        double ungated = GatedMean(blocks, double.NegativeInfinity, AbsoluteGate);
        if (double.IsNaN(ungated)) return Silence;
        double relative = Level(ungated) + RelativeGate;
        double gated = GatedMean(blocks, relative, AbsoluteGate);
        return double.IsNaN(gated) ? Silence : Level(gated);
    }

    /// <summary>The loudness of each stretch of <paramref name="seconds"/> in turn (the short-term view), in LUFS.</summary>
    public static double[] Stretches(ReadOnlySpan<float> samples, int rate, double seconds)
    {
        int length = (int)(seconds * rate);
        var levels = new double[samples.Length / length];
        for (int i = 0; i < levels.Length; i++) levels[i] = Lufs(samples.Slice(i * length, length), rate);
        return levels;
    }

    /// <summary>The highest peak between or on the samples, in dB of full scale, by four-times oversampling.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> samples)
    {
        const int factor = 4, half = 12;
        var taps = new double[factor, 2 * half];
        for (int p = 0; p < factor; p++)
            for (int k = 0; k < 2 * half; k++)
            {
                // A windowed sinc: the value between samples p/4 of the way past sample k - half + 1.
                double x = k - half + 1 - p / (double)factor;
                double sinc = Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / half);
                taps[p, k] = sinc * window;
            }
        double peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            for (int p = 1; p < factor; p++)
            {
                double sum = 0;
                for (int k = 0; k < 2 * half; k++)
                {
                    int at = i + half - 1 - k;
                    if (at >= 0 && at < samples.Length) sum += taps[p, k] * samples[at];
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak <= 0 ? Silence : 20 * Math.Log10(peak);
    }

    /// <summary>The mix through a fourth-order high-pass at <paramref name="hertz"/>: what a phone's speaker leaves of it.</summary>
    public static float[] HighPass(ReadOnlySpan<float> samples, int rate, double hertz)
    {
        var first = Section.HighPass(hertz, 0.5412, rate);
        var second = Section.HighPass(hertz, 1.3066, rate);
        var output = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) output[i] = (float)second.Next(first.Next(samples[i]));
        return output;
    }

    /// <summary>The quietest stretch of <paramref name="seconds"/> of a loop heard round and round, as its RMS in dB of full scale.</summary>
    public static double QuietestLoopDb(ReadOnlySpan<float> loop, int rate, double seconds)
    {
        int length = (int)(seconds * rate), n = loop.Length;
        double sum = 0;
        for (int i = 0; i < length; i++) sum += loop[i % n] * (double)loop[i % n];
        double quietest = sum;
        for (int from = 1; from < n; from++)
        {
            float gone = loop[from - 1], come = loop[(from + length - 1) % n];
            sum += come * (double)come - gone * (double)gone;
            quietest = Math.Min(quietest, sum);
        }
        double rms = Math.Sqrt(Math.Max(0, quietest) / length);
        return rms <= 1e-9 ? Silence : 20 * Math.Log10(rms);
    }

    private static double Level(double power) => -0.691 + 10 * Math.Log10(power) + BothChannels;

    private static double GatedMean(List<double> blocks, double relative, double absolute)
    {
        double sum = 0;
        int count = 0;
        foreach (double power in blocks)
        {
            if (power <= 0) continue;
            double level = Level(power);
            if (level <= absolute || level <= relative) continue;
            sum += power;
            count++;
        }
        return count == 0 ? double.NaN : sum / count;
    }

    // Mean squares of 400 ms blocks that overlap by three quarters, after the ear weighting.
    private static List<double> BlockPowers(ReadOnlySpan<float> samples, int rate)
    {
        var shelf = Section.Shelf(rate);
        var low = Section.HighPass(38.13547087602444, 0.5003270373238773, rate);
        var weighted = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++) weighted[i] = low.Next(shelf.Next(samples[i]));
        int block = (int)(0.4 * rate), hop = block / 4;
        var powers = new List<double>();
        for (int from = 0; from + block <= weighted.Length; from += hop)
        {
            double sum = 0;
            for (int i = from; i < from + block; i++) sum += weighted[i] * weighted[i];
            powers.Add(sum / block);
        }
        return powers;
    }

    private sealed class Section
    {
        private readonly double _b0, _b1, _b2, _a1, _a2;
        private double _x1, _x2, _y1, _y2;

        private Section(double b0, double b1, double b2, double a0, double a1, double a2)
        {
            _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = a1 / a0; _a2 = a2 / a0;
        }

        public static Section HighPass(double hertz, double q, int rate)
        {
            double k = Math.Tan(Math.PI * hertz / rate), norm = 1 + k / q + k * k;
            return new Section(1, -2, 1, norm, 2 * (k * k - 1), 1 - k / q + k * k);
        }

        // The head's lift above 1.5 kHz, as the loudness standard draws it.
        public static Section Shelf(int rate)
        {
            double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * f0 / rate), vh = Math.Pow(10, gain / 20), vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Section(vh + vb * k / q + k * k, 2 * (k * k - vh), vh - vb * k / q + k * k, a0, 2 * (k * k - 1), 1 - k / q + k * k);
        }

        public double Next(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
            return y;
        }
    }
}
