namespace Hearthvale.Platform;

/// <summary>
/// A component that takes no call each frame. It counts the world's update passes while it runs
/// (started, enabled and on an active object, as a component with an update would be called) and
/// plays the passes it missed whenever it is read or changed, through <see cref="CatchUp"/>, so a
/// reader sees what stepping it frame by frame would have left.
/// </summary>
public abstract class CatchUpComponent : Component
{
    private long _countedTo;
    private bool _running;

    protected internal override void Start() => Reckon();

    protected override void OnEnabledChanged(bool enabled) => Reckon();

    internal override bool FollowsActivity => true;

    internal override void OnActivityChanged() => Reckon();

    /// <summary>Plays the update passes missed since the last count.</summary>
    internal void CatchUp()
    {
        if (!_running) return;
        long due = World.UpdatesDue(Sequence);
        long missed = due - _countedTo;
        _countedTo = due;
        if (missed > 0) PlayMissed(missed);
    }

    /// <summary>Plays <paramref name="passes"/> update passes, as stepped one frame after another.</summary>
    private protected abstract void PlayMissed(long passes);

    /// <summary>Counts the passes missed so far as played, without playing them.</summary>
    private protected void SkipMissed()
    {
        if (_running) _countedTo = World.UpdatesDue(Sequence);
    }

    /// <summary>A copy, or a reused one, counts from its own start.</summary>
    private protected void StopCounting()
    {
        _running = false;
        _countedTo = 0;
    }

    // Whether it runs may have changed: counts up to now as it was, then goes on as it is.
    private void Reckon()
    {
        CatchUp();
        _running = Started && Enabled && GameObject.ActiveInHierarchy;
        SkipMissed();
    }
}
