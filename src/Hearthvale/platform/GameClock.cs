namespace Hearthvale.Platform;

/// <summary>
/// The game's clock. Every frame is one fixed step of 1/<see cref="FrameRate"/> seconds, headless and
/// in the window alike, so timings counted in frames and timings in seconds agree everywhere.
/// </summary>
public sealed class GameClock
{
    /// <summary>Frames per second of the fixed step.</summary>
    public int FrameRate { get; private set; } = 30;

    /// <summary>The frame rate the game asked for; the step is fixed at 30 whatever it holds.</summary>
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Frames completed since the start.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Seconds of one frame.</summary>
    public float DeltaTime => 1f / FrameRate;

    /// <summary>Seconds of game time since the start, at the beginning of this frame.</summary>
    public float Time => (float)(FrameCount / (double)FrameRate);

    /// <summary>The same as a double, for long sessions.</summary>
    public double TimeAsDouble => FrameCount / (double)FrameRate;

    /// <summary>Whole frames that a span of game time covers (a span that lands on a frame is not rounded up).</summary>
    public int FramesFor(float seconds) => seconds <= 0 ? 0 : (int)Math.Ceiling(seconds * (double)FrameRate - 1e-4);

    internal void Advance() => FrameCount++;
}
