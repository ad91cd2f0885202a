using System.Numerics;

namespace Hearthvale.Desktop.Input;

/// <summary>
/// Carries the mouse button from the window's polls to the game's fixed steps without losing a click.
/// Each poll says how many times the button went down since the poll before and whether it is down
/// now; the latch turns that into the button's edges, in order, and hands them out one per game step.
/// A click shorter than a frame, even one whose press and release fell into the same poll, is then
/// seen by one step as down and by the next as up: one tap. A burst of clicks queues up and plays out
/// at the step rate, each click a tap of its own.
/// </summary>
public sealed class PointerLatch
{
    /// <summary>
    /// Edges that may wait for a step: room for every click of a frame that stalled for half a minute.
    /// A stalled frame runs the steps it dropped while clicks still wait, so a burst it held plays out
    /// whole when it ends, however long it took; only what is still waiting after the frame's steps is
    /// held to <see cref="MaxBacklogEdges"/>.
    /// </summary>
    public const int MaxPendingEdges = 1024;

    /// <summary>
    /// Edges a frame may leave waiting for the frames after it: two seconds of steps. Clicking faster
    /// than the steps can show for longer than that merges the newest clicks rather than letting the
    /// game fall ever further behind.
    /// </summary>
    public const int MaxBacklogEdges = 64;

    private readonly Edge[] _pending = new Edge[MaxPendingEdges];
    private int _first;
    private int _count;
    private bool _down;
    private bool _spentHold;
    private Vector2 _position;

    /// <summary>Whether the button is down after every edge seen so far (steps may still be behind).</summary>
    public bool Down => _down;

    /// <summary>Button edges seen but not yet handed to a step.</summary>
    public int Pending => _count;

    /// <summary>Presses handed to the game's steps so far: the taps and holds the game has seen begin.</summary>
    public int Taps { get; private set; }

    /// <summary>
    /// What one poll of the mouse saw: <paramref name="presses"/> times the button went down since the
    /// last poll, <paramref name="down"/> whether it is down now, and where the pointer is.
    /// </summary>
    public void Poll(int presses, bool down, Vector2 position)
    {
        _position = position;
        if (_spentHold)
        {
            // The spent hold ends at its release; a press counted in the same poll came after it.
            if (down && presses <= 0) return;
            _spentHold = false;
            _down = false;
        }
        // A button that is down now and was up before went down at least once, whatever the count says.
        if (presses <= 0)
        {
            if (down != _down) Push(down, position);
            return;
        }
        if (_down) Push(false, position);
        for (int i = 0; i < presses; i++)
        {
            Push(true, position);
            if (i < presses - 1 || !down) Push(false, position);
        }
    }

    /// <summary>
    /// Forgets the edges not yet handed to a step: a press just closed a panel, and the clicks made
    /// while it stood were meant for it, not for what it covered. A button held down now is one of
    /// them too: the steps see it up until it is let go.
    /// </summary>
    public void DropPending()
    {
        _first = 0;
        _count = 0;
        _spentHold = _down;
    }

    /// <summary>
    /// Forgets the clicks not yet handed to a step except those <paramref name="stillMeant"/> keeps,
    /// judged by where each was pressed: a click goes with its press, and the edges left keep their
    /// order. A button held down now whose press is dropped is spent like in <see cref="DropPending()"/>.
    /// </summary>
    public void DropPending(Func<Vector2, bool> stillMeant)
    {
        int kept = 0;
        bool keeping = true;
        for (int i = 0; i < _count; i++)
        {
            var edge = _pending[(_first + i) % MaxPendingEdges];
            // A release ahead of any press ends a press the steps have already seen: it stays.
            if (edge.Down) keeping = stillMeant(edge.Position);
            if (!keeping) continue;
            _pending[(_first + kept) % MaxPendingEdges] = edge;
            kept++;
        }
        _count = kept;
        if (!keeping && _down) _spentHold = true;
    }

    /// <summary>
    /// After a frame's steps: merges the newest clicks still waiting beyond <see cref="MaxBacklogEdges"/>,
    /// in pairs, so the edges left still end in the button's state.
    /// </summary>
    public void MergeBacklog()
    {
        if (_count <= MaxBacklogEdges) return;
        int over = _count - MaxBacklogEdges;
        _count -= over + (over & 1);
    }

    /// <summary>What the next game step is told: the oldest edge not yet shown, else the button as it is.</summary>
    public (bool Down, Vector2 Position) NextStep()
    {
        if (_count == 0) return (_down && !_spentHold, _position);
        var edge = _pending[_first];
        _first = (_first + 1) % MaxPendingEdges;
        _count--;
        if (edge.Down) Taps++;
        return (edge.Down, edge.Position);
    }

    private void Push(bool down, Vector2 position)
    {
        _down = down;
        if (_count == MaxPendingEdges)
        {
            // Full: the newest edge cancels the one queued last (edges alternate, so the queue still
            // ends in the button's state), which drops one click of the burst instead of the game lagging.
            _count--;
            return;
        }
        _pending[(_first + _count) % MaxPendingEdges] = new Edge(down, position);
        _count++;
    }

    private readonly record struct Edge(bool Down, Vector2 Position);
}
