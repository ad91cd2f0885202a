namespace Hearthvale.Platform;

/// <summary>
/// Timed repeats armed by name. Times are whole frames of the fixed step, so 1.5 s is 45 frames and
/// 0.1 s is 3. A repeat keeps the period it was armed with; a period of 0 fires once.
/// </summary>
public sealed class TimedRepeats
{
    private sealed class Entry
    {
        public required Component Owner;
        public required string Name;
        public required Action Action;
        public long DueFrame;
        public int PeriodFrames;
        public bool Cancelled;
    }

    private readonly GameClock _clock;
    private readonly List<Entry> _entries = new();

    internal TimedRepeats(GameClock clock) => _clock = clock;

    internal void Arm(Component owner, string name, float firstDelay, float period, Action action)
    {
        _entries.Add(new Entry
        {
            Owner = owner,
            Name = name,
            Action = action,
            DueFrame = _clock.FrameCount + _clock.FramesFor(firstDelay),
            PeriodFrames = period > 0 ? Math.Max(1, _clock.FramesFor(period)) : 0,
        });
    }

    internal void Cancel(Component owner, string name)
    {
        foreach (var e in _entries)
            if (ReferenceEquals(e.Owner, owner) && e.Name == name) e.Cancelled = true;
    }

    internal void CancelAllOn(GameObject obj)
    {
        foreach (var e in _entries)
            if (ReferenceEquals(e.Owner.GameObject, obj)) e.Cancelled = true;
    }

    internal bool IsArmed(Component owner, string name)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && e.Name == name) return true;
        return false;
    }

    internal void Step()
    {
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.DueFrame > _clock.FrameCount) continue;
            if (e.PeriodFrames == 0) e.Cancelled = true;
            else e.DueFrame += e.PeriodFrames;
            e.Action();
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }
}
