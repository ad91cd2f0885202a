using System.Diagnostics;

namespace Hearthvale.Platform;

/// <summary>
/// Where the frames' time goes, part by part of <see cref="GameWorld.Step"/>, summed over the frames
/// run while it is set as <see cref="GameWorld.Sections"/>; for the benchmarks. Wall-clock time.
/// </summary>
public sealed class FrameSections
{
    public static IReadOnlyList<string> Names { get; } =
        ["starts and input", "physics", "updates", "routines", "timed repeats", "interface pass", "removing destroyed"];

    private readonly long[] _ticks = new long[Names.Count];

    /// <summary>Frames run while this was set.</summary>
    public long Frames { get; private set; }

    /// <summary>Microseconds a frame spent in the part, on average.</summary>
    public double MicrosecondsPerFrame(int part) => Frames == 0 ? 0 : _ticks[part] * 1e6 / Stopwatch.Frequency / Frames;

    internal static long Now() => Stopwatch.GetTimestamp();

    /// <summary>Ends a part begun at <paramref name="from"/>; returns when the next one begins.</summary>
    internal long End(int part, long from)
    {
        long now = Stopwatch.GetTimestamp();
        _ticks[part] += now - from;
        if (part == _ticks.Length - 1) Frames++;
        return now;
    }
}
