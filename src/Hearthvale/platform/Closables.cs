namespace Hearthvale.Platform;

/// <summary>
/// What the player's "back" (Escape on the desktop, a phone's back key) closes. Panels, popups and
/// overlays register once, with the object that is active while they are open and what closing them
/// means; one line where the panel is built:
/// <code>world.Closables.Register(panel, () => panel.SetActive(false));</code>
/// A back request (<see cref="GameWorld.RequestBack"/>) closes the open one that is drawn on top (a
/// higher canvas over a lower one, a higher sorting order over a lower one), whatever opened last,
/// so the player closes what they see first. When nothing registered is open, back quits the game.
/// Closing goes through the registered action, so it does just what the thing's own close button
/// does (the advert, for one, counts as skipped).
/// </summary>
public sealed class Closables
{
    private readonly List<Entry> _entries = new();
    private readonly DrawList _drawList;

    internal Closables(GameWorld world) => _drawList = new DrawList(world);

    /// <summary>
    /// Registers something that opens over the game. It counts as open while <paramref name="shownWhileOpen"/>
    /// is active in the hierarchy; <paramref name="close"/> closes it. Registering the same object
    /// again replaces its action.
    /// </summary>
    public void Register(GameObject shownWhileOpen, Action close)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            if (!ReferenceEquals(_entries[i].Root, shownWhileOpen)) continue;
            _entries[i] = new Entry(shownWhileOpen, close);
            return;
        }
        _entries.Add(new Entry(shownWhileOpen, close));
    }

    /// <summary>Whether anything registered is open now.</summary>
    public bool AnyOpen
    {
        get
        {
            for (int i = 0; i < _entries.Count; i++)
                if (IsOpen(_entries[i])) return true;
            return false;
        }
    }

    /// <summary>How many registered things are open now.</summary>
    public int OpenCount
    {
        get
        {
            int open = 0;
            for (int i = 0; i < _entries.Count; i++)
                if (IsOpen(_entries[i])) open++;
            return open;
        }
    }

    /// <summary>Closes the open thing drawn on top; false when nothing registered is open.</summary>
    public bool CloseTopmost()
    {
        var top = Topmost();
        if (top is null) return false;
        top.Value.Close();
        return true;
    }

    private Entry? Topmost()
    {
        if (!AnyOpen) return null;
        _drawList.Refresh();
        var items = _drawList.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var obj = items[i].Graphic.GameObject;
            for (int e = 0; e < _entries.Count; e++)
                if (IsOpen(_entries[e]) && IsInside(obj, _entries[e].Root)) return _entries[e];
        }
        // Open, but with nothing drawn: the first one registered.
        for (int e = 0; e < _entries.Count; e++)
            if (IsOpen(_entries[e])) return _entries[e];
        return null;
    }

    private static bool IsOpen(Entry entry) => !entry.Root.IsDestroyed && entry.Root.ActiveInHierarchy;

    private static bool IsInside(GameObject obj, GameObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, root)) return true;
        return false;
    }

    private readonly record struct Entry(GameObject Root, Action Close);
}
