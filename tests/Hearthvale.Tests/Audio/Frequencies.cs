/*
 * Measures how much of a clip's energy lies above a given frequency. ShareAbove pads the clip to a
 * power of two, hands it to Transform, which works in place, and sums the squared magnitudes of
 * the bins.
 */
using System.Numerics;
using Hearthvale.Desktop.Audio;

namespace Hearthvale.Tests.Audio;

/// <summary>Where a clip's energy lies in frequency, by a plain Fourier transform of the whole clip.</summary>
public static class Frequencies
{
    /// <summary>The share of the clip's energy above <paramref name="hertz"/> (0 … 1).</summary>
    public static double ShareAbove(float[] samples, float hertz, int sampleRate = Hearthvale.Desktop.Audio.SoundSynth.SampleRate)
    {
        // Transform needs a power of two, so 5000 samples get 8192 bins, the rest staying zero.
        int n = 1;
        while (n < samples.Length) n <<= 1;
        var bins = new Complex[n];
        for (int i = 0; i < samples.Length; i++) bins[i] = samples[i];
        Transform(bins);
        double total = 0, above = 0;
        // Bin 0 is only the constant offset, and the upper half mirrors the lower for real input,
        // so both are left out.
        for (int k = 1; k < n / 2; k++)
        {
            double e = bins[k].Magnitude * bins[k].Magnitude;
            total += e;
            if (k * (double)sampleRate / n >= hertz) above += e;
        }
        return total <= 0 ? 0 : above / total;
    }

    private static void Transform(Complex[] a)
    {
        int n = a.Length;
        // Puts the values in bit-reversed order, as the passes below expect: with 8 values, index
        // 1 (001) trades with 4 (100). Testing i < j swaps each pair once.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        // Joins transforms of half the length into ones of length len, doubling until the whole
        // array is one.
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            var step = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (int i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (int k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * w;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}
