namespace Hearthvale.Platform;

/// <summary>
/// The game's clock. Every frame is one fixed step of 1/<see cref="FrameRate"/> seconds, headless and
/// in the window alike, so timings counted in frames and timings in seconds agree everywhere.
/// </summary>
/// <remarks>
/// The clock counts whole frames and gives the time since the start as a double. A single-precision
/// time runs out of digits in a long session: after a day one frame's step is already visibly
/// uneven, and past about 73 hours frames alternate between no step and two. A double stays exact
/// to well below a microsecond for centuries of play, so anything that takes the difference of two
/// times, or multiplies the time by a speed, moves evenly however long the game has run.
/// </remarks>
public sealed class GameClock
{
    /// <summary>Frames per second of the fixed step.</summary>
    public int FrameRate => FixedRate;

    private const int FixedRate = 30;

    /// <summary>The frame rate the game asked for; the step is fixed at 30 whatever it holds.</summary>
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Frames completed since the start.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Seconds of one frame.</summary>
    // Read by every moving figure every frame: the quotient is taken once, not at each read.
    public float DeltaTime => FixedStep;

    private const float FixedStep = 1f / FixedRate;

    /// <summary>Seconds of game time since the start, at the beginning of this frame.</summary>
    public double Time => FrameCount / (double)FrameRate;

    /// <summary>Whole frames that a span of game time covers (a span that lands on a frame is not rounded up).</summary>
    public int FramesFor(float seconds) => seconds <= 0 ? 0 : (int)Math.Ceiling(seconds * (double)FrameRate - 1e-4);

    /// <summary>
    /// Moves the clock to a later frame without running the frames between, as if the game had been
    /// running that long; long-session checks use it instead of stepping through hours of frames.
    /// </summary>
    public void SkipTo(long frameCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frameCount, FrameCount);
        FrameCount = frameCount;
    }

    internal void Advance() => FrameCount++;
}
