namespace Hearthvale.Platform;

/// <summary>Runs the step-wise routines of every component, once per frame after Update.</summary>
public sealed class RoutineRunner
{
    private readonly GameClock _clock;
    private readonly GameLog _log;
    private readonly List<Routine> _routines;

    // Ended entries of routines written as steps, kept for the next start: a gain number or a lane's
    // harvest restarts its routine at every delivery. A stock made with the world covers more
    // routines at once than a full village runs, so a busier moment than any before makes none.
    private const int Stock = 128;
    private readonly Stack<Routine> _spare = new(Stock);

    // The earliest frame a running routine waits for, and whether one ended outside a pass: until
    // then a frame has nothing to resume and nothing to clear, and skips the walk. Most of the
    // village's routines wait seconds between steps.
    private long _nextDue;
    private bool _ended;

    internal RoutineRunner(GameClock clock, GameLog log)
    {
        _clock = clock;
        _log = log;
        _routines = new List<Routine>(2 * Stock);
        for (int i = 0; i < Stock; i++) _spare.Push(new Routine());
    }

    internal Routine? Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        if (!CanStart(owner, name)) return null;
        var routine = new Routine(owner, steps, name);
        _routines.Add(routine);
        owner.GameObject.RoutineEntries++;
        Advance(routine);
        Listed(routine);
        return routine;
    }

    internal bool Start(Component owner, RoutineSteps steps, string? name)
    {
        if (!CanStart(owner, name)) return false;
        var routine = _spare.Count > 0 ? _spare.Pop() : new Routine();
        routine.Restart(owner, steps, name);
        _routines.Add(routine);
        owner.GameObject.RoutineEntries++;
        Advance(routine);
        Listed(routine);
        return true;
    }

    private bool CanStart(Component owner, string? name)
    {
        if (owner.GameObject.ActiveInHierarchy && !owner.GameObject.IsDestroyed) return true;
        _log.Warning($"Routine '{name ?? "unnamed"}' could not start: '{owner.GameObject.Name}' is inactive.");
        return false;
    }

    /// <summary>A routine just started waits for its own frame; one that ended at once is cleared at the next.</summary>
    private void Listed(Routine routine)
    {
        if (routine.Running) _nextDue = Math.Min(_nextDue, routine.ResumeFrame);
        else _ended = true;
    }

    internal void Stop(Routine routine)
    {
        routine.Running = false;
        _ended = true;
    }

    // A crate's send stops its worker's harvest routine, a delivery its gain number's fades, mostly
    // on objects that run none: those return at once rather than walk every routine.
    internal void StopByName(Component owner, string name)
    {
        if (owner.GameObject.RoutineEntries == 0) return;
        foreach (var r in _routines)
            if (r.Running && ReferenceEquals(r.Owner, owner) && r.Name == name) Stop(r);
    }

    internal void StopAll(Component owner)
    {
        if (owner.GameObject.RoutineEntries == 0) return;
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) Stop(r);
    }

    internal void StopAllOn(GameObject obj)
    {
        // Most objects that go (crates, icons, numbers) never ran one.
        if (obj.RoutineEntries == 0) return;
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner.GameObject, obj)) Stop(r);
    }

    internal bool IsRunning(Component owner, string name)
    {
        if (owner.GameObject.RoutineEntries == 0) return false;
        foreach (var r in _routines)
            if (r.Running && ReferenceEquals(r.Owner, owner) && r.Name == name) return true;
        return false;
    }

    /// <summary>Resumes every routine whose wait has run out; routines started meanwhile wait for their own time.</summary>
    internal void Step()
    {
        if (_clock.FrameCount < _nextDue && !_ended) return;
        int count = _routines.Count;
        // Routines started in the pass note their own frames here (Listed).
        _nextDue = long.MaxValue;
        long dueAfter = long.MaxValue;
        bool endedInPass = false;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.Running && r.ResumeFrame <= _clock.FrameCount) Advance(r);
            if (r.Running) dueAfter = Math.Min(dueAfter, r.ResumeFrame);
            else endedInPass = true;
        }
        // While fades run, routines resume every frame and mostly none ends: then there is nothing
        // to clear, and the earliest wait is known from the pass. A routine stopped after the pass
        // looked at it set _ended.
        if (!endedInPass && !_ended)
        {
            _nextDue = Math.Min(_nextDue, dueAfter);
            return;
        }
        // Ended routines leave in one pass; an ended entry of steps waits in the spares. Nothing runs
        // meanwhile, so no entry is ever both listed and spare.
        int kept = 0;
        long nextDue = long.MaxValue;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Running)
            {
                _routines[kept++] = r;
                nextDue = Math.Min(nextDue, r.ResumeFrame);
                continue;
            }
            r.Owner.GameObject.RoutineEntries--;
            if (r.Machine is not null) _spare.Push(r);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
        _nextDue = nextDue;
        _ended = false;
    }

    private void Advance(Routine r)
    {
        Wait wait;
        if (r.Machine is { } machine)
        {
            if (!machine.Advance(r.Owner, ref r.Stage, out wait))
            {
                r.Running = false;
                return;
            }
        }
        else
        {
            if (!r.Steps!.MoveNext())
            {
                r.Running = false;
                return;
            }
            wait = r.Steps.Current;
        }
        r.ResumeFrame = _clock.FrameCount + (wait.Seconds < 0 ? 1 : Math.Max(1, _clock.FramesFor(wait.Seconds)));
    }
}
