namespace Hearthvale.Platform;

/// <summary>
/// A routine written out as numbered stages instead of an iterator, so that a component that runs
/// the same routine again and again (a gain number's fade at every delivery) makes nothing new for
/// it. One steps object serves every run and every copy of its component: what a run has reached is
/// its stage, kept by the engine; everything else lives on the component. Several runs of the same
/// steps may go side by side, each at its own stage.
/// </summary>
public abstract class RoutineSteps
{
    internal abstract bool Advance(Component owner, ref int stage, out Wait wait);
}

/// <summary>Stages of a routine of a component of type <typeparamref name="T"/>.</summary>
public abstract class RoutineSteps<T> : RoutineSteps where T : Component
{
    internal sealed override bool Advance(Component owner, ref int stage, out Wait wait) => Next((T)owner, ref stage, out wait);

    /// <summary>
    /// Runs the routine from <paramref name="stage"/> (0 when it starts) up to its next wait, sets
    /// <paramref name="stage"/> to where it resumes after that wait and returns true; returns false
    /// once the routine has finished.
    /// </summary>
    protected internal abstract bool Next(T owner, ref int stage, out Wait wait);
}
