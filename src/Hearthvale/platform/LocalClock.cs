namespace Hearthvale.Platform;

/// <summary>
/// The device's local date and time, which the save stamps and the offline earnings compare with.
/// A host may pin it to a moment and move it on by hand (tests, a game started at a given time).
/// </summary>
public sealed class LocalClock
{
    private DateTime? _pinned;

    /// <summary>The local date and time now: the pinned moment, or the system's clock.</summary>
    public DateTime Now => _pinned ?? DateTime.Now;

    /// <summary>Stops the clock at a moment; it then moves only with <see cref="Advance"/>.</summary>
    public void Pin(DateTime moment) => _pinned = moment;

    /// <summary>Moves a pinned clock on (or the live clock's reading, pinning it there).</summary>
    public void Advance(TimeSpan span) => _pinned = Now + span;
}
