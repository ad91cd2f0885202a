namespace Hearthvale.Platform;

/// <summary>Runs the step-wise routines of every component, once per frame after Update.</summary>
public sealed class RoutineRunner
{
    private readonly GameClock _clock;
    private readonly GameLog _log;
    private readonly List<Routine> _routines = new();

    internal RoutineRunner(GameClock clock, GameLog log)
    {
        _clock = clock;
        _log = log;
    }

    internal Routine? Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        if (!owner.GameObject.ActiveInHierarchy || owner.GameObject.IsDestroyed)
        {
            _log.Warning($"Routine '{name ?? "unnamed"}' could not start: '{owner.GameObject.Name}' is inactive.");
            return null;
        }
        var routine = new Routine(owner, steps, name);
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine) => routine.Running = false;

    internal void StopByName(Component owner, string name)
    {
        foreach (var r in _routines)
            if (r.Running && ReferenceEquals(r.Owner, owner) && r.Name == name) r.Running = false;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) r.Running = false;
    }

    internal void StopAllOn(GameObject obj)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner.GameObject, obj)) r.Running = false;
    }

    internal bool IsRunning(Component owner, string name)
    {
        foreach (var r in _routines)
            if (r.Running && ReferenceEquals(r.Owner, owner) && r.Name == name) return true;
        return false;
    }

    /// <summary>Resumes every routine whose wait has run out; routines started meanwhile wait for their own time.</summary>
    internal void Step()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.Running && r.ResumeFrame <= _clock.FrameCount) Advance(r);
        }
        _routines.RemoveAll(static r => !r.Running);
    }

    private void Advance(Routine r)
    {
        if (!r.Steps.MoveNext())
        {
            r.Running = false;
            return;
        }
        var wait = r.Steps.Current;
        r.ResumeFrame = _clock.FrameCount + (wait.Seconds < 0 ? 1 : Math.Max(1, _clock.FramesFor(wait.Seconds)));
    }
}
