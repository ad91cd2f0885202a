using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Routes the primary pointer to buttons. A press goes to the topmost interface graphic under it
/// that is a hit target (a button, or a graphic marked as one, which blocks what lies beneath); when
/// no interface graphic takes it, to the topmost world graphic under it that belongs to a button.
/// Only graphics that show take part (<see cref="Graphic.IsShown"/>): a hidden effect or an empty bar
/// over a button does not steal its press. The button that took the press gets the release.
/// A press that closes a panel is spent on it: <see cref="ClosingPresses"/> counts such presses, so
/// that a window which queues presses drops those the player made while the panel still stood,
/// which would otherwise land on whatever lay beneath it.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly GameWorld _world;
    private readonly DrawList _drawList;
    private Button? _pressed;

    internal PointerDispatcher(GameWorld world)
    {
        _world = world;
        _drawList = new DrawList(world);
    }

    /// <summary>Presses so far whose release closed a panel, a popup or an overlay.</summary>
    public int ClosingPresses { get; private set; }

    /// <summary>
    /// The button whose release closed something last (null before any): a toggle that folds a list
    /// stands outside it, so presses queued behind the fold still find it where the player saw it.
    /// </summary>
    public Button? LastCloser { get; private set; }

    /// <summary>The button under a screen point, as a press there would find it; null when none.</summary>
    public Button? HitTest(Vector2 screen)
    {
        _drawList.Refresh();
        var items = _drawList.Items;
        var world = _world.Camera.ScreenToWorld(new Vector3(screen, 0f));
        var worldPoint = new Vector2(world.X, world.Y);
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var g = item.Graphic;
            bool onCanvas = item.Canvas is not null;
            if (!g.IsShown || !g.Contains(onCanvas ? screen : worldPoint)) continue;
            var button = ButtonOf(g.GameObject);
            if (button is not null) return button;
            if (g.RaycastTarget && onCanvas) return null;
        }
        return null;
    }

    internal void Forget(GameObject obj)
    {
        if (_pressed is not null && IsInside(_pressed.GameObject, obj)) _pressed = null;
        if (LastCloser is not null && IsInside(LastCloser.GameObject, obj)) LastCloser = null;
    }

    internal void Dispatch()
    {
        var input = _world.Input;
        if (input.Down)
        {
            _pressed = HitTest(input.Position);
            _pressed?.RaiseDown();
        }
        if (input.Up && _pressed is not null)
        {
            var button = _pressed;
            _pressed = null;
            bool over = ReferenceEquals(HitTest(input.Position), button);
            int open = _world.Closables.OpenCount;
            button.RaiseUp(over && button.GameObject.ActiveInHierarchy);
            if (_world.Closables.OpenCount < open)
            {
                LastCloser = button;
                ClosingPresses++;
            }
        }
    }

    /// <summary>The button a press on <paramref name="obj"/> reaches: its own or its nearest parent's enabled one.</summary>
    public static Button? ButtonOf(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { Enabled: true } b) return b;
        return null;
    }

    /// <summary>Whether <paramref name="obj"/> is <paramref name="root"/> or stands somewhere below it.</summary>
    public static bool IsInside(GameObject obj, GameObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, root)) return true;
        return false;
    }
}
