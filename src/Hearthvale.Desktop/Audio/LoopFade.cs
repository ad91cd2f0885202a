namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The level of a looping sound as it starts and stops: it rises over <see cref="InSeconds"/> when the
/// loop plays and falls over <see cref="OutSeconds"/> when it stops, so a cart that halts to load does
/// not cut its rolling off mid-wave.
/// </summary>
public sealed class LoopFade
{
    public const float InSeconds = 0.12f;
    public const float OutSeconds = 0.25f;

    /// <summary>The level now, 0 … 1.</summary>
    public float Level { get; private set; }

    /// <summary>True while the loop rises to, or stays at, its full level.</summary>
    public bool Rising { get; private set; }

    /// <summary>True once a stop has faded the loop out to silence.</summary>
    public bool Silent => !Rising && Level <= 0f;

    /// <summary>The loop starts from silence.</summary>
    public void Start()
    {
        Level = 0f;
        Rising = true;
    }

    /// <summary>A loop still fading out rises again from where it is, without starting over.</summary>
    public void Resume() => Rising = true;

    /// <summary>The loop fades out from where it is.</summary>
    public void Stop() => Rising = false;

    /// <summary>The loop is gone at once (its source is gone).</summary>
    public void Cut()
    {
        Rising = false;
        Level = 0f;
    }

    /// <summary>Moves the level on by <paramref name="seconds"/>.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0f) return;
        Level = Rising
            ? MathF.Min(1f, Level + seconds / InSeconds)
            : MathF.Max(0f, Level - seconds / OutSeconds);
    }
}
