namespace Hearthvale.Desktop.Audio;

/// <summary>
/// Starts of one clip close together are one start: forty workers finishing in the same frame would
/// otherwise start forty copies of one waveform on the same sample, many times louder than one and
/// past full scale. A start within <see cref="Window"/> of the first start of its burst joins that
/// burst instead, and the burst grows a little louder with each start it takes, by
/// <see cref="MostBoostDb"/> at most.
/// </summary>
public sealed class StartMerger
{
    /// <summary>Starts closer than this to their burst's first start are heard as one.</summary>
    public const double Window = 0.030;

    /// <summary>How much louder a burst of many starts is than a single one.</summary>
    public const float MostBoostDb = 3f;

    private readonly Dictionary<string, Burst> _bursts = new();

    /// <summary>
    /// A start of <paramref name="clip"/> at <paramref name="now"/> seconds: how many starts its burst
    /// now holds, this one included; 1 means a new burst, to be played on a voice of its own.
    /// </summary>
    public int Start(string clip, double now)
    {
        if (_bursts.TryGetValue(clip, out var burst) && now >= burst.From && now - burst.From < Window)
        {
            burst.Starts++;
            _bursts[clip] = burst;
            return burst.Starts;
        }
        _bursts[clip] = new Burst(now, 1);
        return 1;
    }

    /// <summary>The gain of a burst of <paramref name="starts"/> starts next to one start: 1 for one, rising towards +3 dB.</summary>
    public static float Gain(int starts)
        => starts <= 1 ? 1f : MathF.Pow(10f, MostBoostDb * (1f - 1f / starts) / 20f);

    private record struct Burst(double From, int Starts);
}
