namespace Hearthvale.Platform;

/// <summary>
/// A running step-wise routine: an iterator that yields what it waits for, or a component's
/// <see cref="RoutineSteps"/> with the stage it has reached. Only a routine started from an iterator
/// is handed out; the entries of routines started from steps are used again once they have ended.
/// </summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Owner = owner;
        Steps = steps;
        Name = name;
    }

    /// <summary>A spare entry, set up by <see cref="Restart"/> when a routine of steps starts.</summary>
    internal Routine()
    {
        Owner = null!;
        Running = false;
    }

    public Component Owner { get; private set; }
    public string? Name { get; private set; }
    internal IEnumerator<Wait>? Steps { get; }
    internal RoutineSteps? Machine { get; private set; }

    /// <summary>Where a routine written as steps resumes; its steps move it on.</summary>
    internal int Stage;
    internal long ResumeFrame { get; set; }

    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool Running { get; internal set; } = true;

    /// <summary>Sets an ended entry of steps up for another run.</summary>
    internal void Restart(Component owner, RoutineSteps machine, string? name)
    {
        Owner = owner;
        Machine = machine;
        Name = name;
        Stage = 0;
        ResumeFrame = 0;
        Running = true;
    }
}
