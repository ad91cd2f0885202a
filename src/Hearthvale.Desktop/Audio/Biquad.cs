/*
 * Filters a signal one sample at a time: a factory turns a frequency into coefficients, and Next
 * combines them with the last two inputs and outputs. That history ties an instance to one signal,
 * fed in order.
 */
namespace Hearthvale.Desktop.Audio;

/// <summary>One second-order filter section (the ear weighting of <see cref="Loudness"/>).</summary>
internal sealed class Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Scaling by a0, which must not be zero, spares Next a division per sample.
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = a1 / a0; _a2 = a2 / a0;
    }

    public static Biquad HighShelf(float frequency, float gainDb, float q, int sampleRate)
    {
        // Dividing by 40 gives the square root of the shelf's gain: 4 dB makes a about 1.26, and
        // the top rises a * a, about 1.58 times.
        double a = Math.Pow(10, gainDb / 40), w = 2 * Math.PI * frequency / sampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q), root = 2 * Math.Sqrt(a) * alpha;
        return new Biquad(
            a * ((a + 1) + (a - 1) * cos + root), -2 * a * ((a - 1) + (a + 1) * cos), a * ((a + 1) + (a - 1) * cos - root),
            (a + 1) - (a - 1) * cos + root, 2 * ((a - 1) - (a + 1) * cos), (a + 1) - (a - 1) * cos - root);
    }

    public static Biquad HighPass(float frequency, float q, int sampleRate)
    {
        double w = 2 * Math.PI * frequency / sampleRate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        // The first three coefficients sum to zero, so a constant input decays to silence.
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Next(float x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older values must shift first, or they would be overwritten; y stays a double so
        // rounding does not feed back.
        _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
        return (float)y;
    }
}
