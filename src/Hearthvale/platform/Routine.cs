namespace Hearthvale.Platform;

/// <summary>A running step-wise routine: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Owner = owner;
        Steps = steps;
        Name = name;
    }

    public Component Owner { get; }
    public string? Name { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal long ResumeFrame { get; set; }

    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool Running { get; internal set; } = true;
}
