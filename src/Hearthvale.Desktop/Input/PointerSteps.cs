using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop.Input;

/// <summary>
/// Runs a drawn frame's game steps, each told the mouse button by the <see cref="PointerLatch"/>.
/// When a step's press closes a panel, the clicks queued behind it were made while the panel still
/// stood and meant for it, so they are dropped rather than landing on what it covered; those that
/// find the very button that did the closing are kept, since it was never under the panel (the goals
/// toggle folding its list): clicked quickly over a slow frame, each of them still flips it.
/// </summary>
public sealed class PointerSteps
{
    private readonly PointerLatch _latch;
    private readonly GameWorld _world;
    private readonly Action _step;
    private readonly Func<Vector2, bool> _findsTheCloser;

    public PointerSteps(PointerLatch latch, GameWorld world, Action step)
    {
        _latch = latch;
        _world = world;
        _step = step;
        _findsTheCloser = FindsTheCloser;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> game steps, one edge of the button each while edges wait, then up
    /// to <paramref name="spare"/> more (steps a stall dropped) while clicks are still queued: a frame
    /// that stalled over a burst plays the whole burst rather than leaving it to pile up. What still
    /// waits after that is held to two seconds of steps (<see cref="PointerLatch.MergeBacklog"/>).
    /// </summary>
    public void Run(int steps, int spare = 0)
    {
        for (int i = 0; i < steps; i++) StepOnce();
        for (int i = 0; i < spare && _latch.Pending > 0; i++) StepOnce();
        _latch.MergeBacklog();
    }

    private void StepOnce()
    {
        var (down, position) = _latch.NextStep();
        _world.Input.Report(down, position);
        int closing = _world.Pointer.ClosingPresses;
        _step();
        if (_world.Pointer.ClosingPresses != closing) _latch.DropPending(_findsTheCloser);
    }

    private bool FindsTheCloser(Vector2 screen)
        => _world.Pointer.LastCloser is { } closer && ReferenceEquals(_world.Pointer.HitTest(screen), closer);
}
