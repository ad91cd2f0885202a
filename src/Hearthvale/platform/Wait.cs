namespace Hearthvale.Platform;

/// <summary>What a step-wise routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Seconds = seconds;

    /// <summary>Seconds of game time to wait; negative means "until the next frame".</summary>
    public float Seconds { get; }

    /// <summary>Wait until the next frame.</summary>
    public static Wait Frame => new(-1f);

    /// <summary>Wait this many seconds of game time (at least one frame).</summary>
    public static Wait ForSeconds(float seconds) => new(Math.Max(0f, seconds));
}
