namespace Hearthvale.Platform;

/// <summary>
/// Timed repeats armed by name. Times are whole frames of the fixed step, so 1.5 s is 45 frames and
/// 0.1 s is 3. A repeat keeps the period it was armed with; a period of 0 fires once.
/// </summary>
public sealed class TimedRepeats
{
    private sealed class Entry
    {
        public Component Owner = null!;
        public string Name = "";
        public Action Action = null!;
        public long DueFrame;
        public int PeriodFrames;
        public bool Cancelled;
    }

    private readonly GameClock _clock;
    private readonly List<Entry> _entries;

    // Cancelled entries, kept for the next arming: carts re-arm their loading ticks at every stop.
    // A stock made with the world covers more repeats at once than a full village arms.
    private const int Stock = 64;
    private readonly Stack<Entry> _spare = new(Stock);

    internal TimedRepeats(GameClock clock)
    {
        _clock = clock;
        _entries = new List<Entry>(2 * Stock);
        for (int i = 0; i < Stock; i++) _spare.Push(new Entry());
    }

    internal void Arm(Component owner, string name, float firstDelay, float period, Action action)
    {
        var entry = _spare.Count > 0 ? _spare.Pop() : new Entry();
        entry.Owner = owner;
        entry.Name = name;
        entry.Action = action;
        entry.DueFrame = _clock.FrameCount + _clock.FramesFor(firstDelay);
        entry.PeriodFrames = period > 0 ? Math.Max(1, _clock.FramesFor(period)) : 0;
        entry.Cancelled = false;
        _entries.Add(entry);
        owner.GameObject.RepeatEntries++;
    }

    internal void Cancel(Component owner, string name)
    {
        // A cart leaving a station cancels its loading tick in every frame of the drive back, mostly with none armed.
        if (owner.GameObject.RepeatEntries == 0) return;
        foreach (var e in _entries)
            if (ReferenceEquals(e.Owner, owner) && e.Name == name) e.Cancelled = true;
    }

    internal void CancelAllOn(GameObject obj)
    {
        // Most objects that go (crates, icons, numbers) never armed one.
        if (obj.RepeatEntries == 0) return;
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
        // Cancelled entries leave in one pass and wait in the spares; no action runs meanwhile, so
        // an entry is never both armed and spare.
        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Cancelled) _entries[kept++] = e;
            else
            {
                e.Owner.GameObject.RepeatEntries--;
                e.Action = null!;
                _spare.Push(e);
            }
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }
}
