using System.Numerics;
using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// One graphic in draw order, with the canvas it belongs to (null in the world), and what its drawing
/// reads of its object, kept with it while nothing changes: its place (<see cref="Graphic.Bounds"/>'s
/// centre and full size, world units or canvas pixels), the object's scale in the world and its total
/// turn in degrees, the animators that may pose it (its object's, else its parent's) and the nearest
/// button on its object or above it.
/// </summary>
public readonly record struct DrawItem(Graphic Graphic, Canvas? Canvas, int SortingOrder, float SortKey, int Index)
{
    public Vector2 Centre { get; init; }
    public Vector2 Size { get; init; }
    public Vector3 Scale { get; init; }
    public float Rotation { get; init; }
    public Animator? Animator { get; init; }
    public Animator? ParentAnimator { get; init; }
    public Button? Button { get; init; }

    /// <summary>Whether <see cref="Button"/> is on the graphic's own object.</summary>
    public bool OwnButton { get; init; }

    /// <summary>The item with its place, scale and turn read again from its object.</summary>
    internal DrawItem Placed()
    {
        var obj = Graphic.GameObject;
        obj.Place(out var position, out var scale);
        var size = Graphic.Size;
        float degrees = 0f;
        for (var o = obj; o is not null; o = o.Parent) degrees += o.LocalRotation;
        return this with
        {
            Centre = new Vector2(position.X, position.Y),
            Size = new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y)),
            Scale = scale,
            Rotation = degrees,
        };
    }
}

/// <summary>
/// The visible graphics in the order they are drawn: first the world (by sorting order, then by the
/// camera's sort axis when it asks for one, then hierarchy order), then each canvas by its sort order
/// (inside a canvas, hierarchy order with sorting order first). Later items are on top.
/// <see cref="Refresh"/> keeps the items between frames and follows the scene's
/// <see cref="DrawChanges"/>: the items of a changed object and of all that hangs from it are taken
/// out and, where they still show, collected again and put in their places; those of a moved object
/// take their new places and move along the sort axis. Only a change of the whole order (a canvas's
/// sort order, the camera's sorting) or a log that ran past what the list had read walks the whole scene.
/// </summary>
public sealed class DrawList
{
    private readonly GameWorld _world;
    private List<DrawItem> _items = new();
    private readonly ItemComparer _comparer = new();
    // Where each graphic stands in the list.
    private readonly Dictionary<Graphic, int> _slots = new();
    private readonly List<GameObject> _logged = new();
    // The slots of the items that go, in list order.
    private readonly List<int> _gone = new();
    private readonly HashSet<Graphic> _freshGraphics = new();
    private readonly List<DrawItem> _fresh = new();
    private List<DrawItem> _merged = new();
    private int _index;
    // What the items were made from: the count of changes to the whole order, the logs read so far,
    // the camera's sorting.
    private long _version = -1;
    private long _changesRead, _movesRead;
    private TransparencySortMode _sortMode;
    private Vector3 _sortAxis;

    // The comparer as a delegate made once: a sort by the comparer object would wrap it in a new one
    // at every frame.
    private readonly Comparison<DrawItem> _order;

    public DrawList(GameWorld world)
    {
        _world = world;
        _order = _comparer.Compare;
    }

    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>The items to walk without copying each one; good until the next <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<DrawItem> Span => CollectionsMarshal.AsSpan(_items);

    /// <summary>Brings the items up to date with the scene, doing only what its changes call for.</summary>
    public void Refresh()
    {
        var changes = _world.DrawChanges;
        var cam = _world.Camera;
        if (changes.Version != _version || cam.SortMode != _sortMode || cam.CustomSortAxis != _sortAxis)
        {
            Rebuild();
            return;
        }
        _logged.Clear();
        if (!changes.ChangesSince(_changesRead, _logged))
        {
            Rebuild();
            return;
        }
        if (_logged.Count > 0) TakeChanges(cam);
        _logged.Clear();
        if (!changes.MovesSince(_movesRead, _logged))
        {
            Rebuild();
            return;
        }
        _changesRead = changes.ChangesEnd;
        _movesRead = changes.MovesEnd;
        for (int i = 0; i < _logged.Count; i++) Replace(_logged[i], cam.CustomSortAxis);
        _logged.Clear();
    }

    /// <summary>Makes the items anew from the whole scene.</summary>
    public void Rebuild()
    {
        var changes = _world.DrawChanges;
        var cam = _world.Camera;
        _version = changes.Version;
        (_changesRead, _movesRead) = changes.ReadAll();
        _sortMode = cam.SortMode;
        _sortAxis = cam.CustomSortAxis;
        _items.Clear();
        _index = 0;
        _comparer.UseAxis = cam.SortMode == TransparencySortMode.CustomAxis;
        var objects = _world.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Parent is null) Collect(objects[i], null, cam, _items, numbered: true);
        _items.Sort(_order);
        _slots.Clear();
        for (int i = 0; i < _items.Count; i++) _slots[_items[i].Graphic] = i;
    }

    private void Collect(GameObject obj, Canvas? canvas, GameCamera cam, List<DrawItem> into, bool numbered)
    {
        if (!obj.ActiveInHierarchy) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Canvas c) canvas = c;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.Enabled) continue;
            if (!numbered && !_freshGraphics.Add(g)) continue;
            float key = 0f;
            if (canvas is null && _comparer.UseAxis)
                key = -Vector3.Dot(obj.Position, cam.CustomSortAxis);
            var button = NearestButton(obj);
            into.Add(new DrawItem(g, canvas, g.SortingOrder, key, numbered ? _index++ : Unnumbered)
            {
                Animator = obj.GetComponent<Animator>(),
                ParentAnimator = obj.Parent?.GetComponent<Animator>(),
                Button = button,
                OwnButton = button is not null && ReferenceEquals(button.GameObject, obj),
            }.Placed());
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], canvas, cam, into, numbered);
    }

    /// <summary>The hierarchy index of an item put in since the last walk of the whole scene: its place is found from the hierarchy itself.</summary>
    private const int Unnumbered = -1;

    // The changed objects' items go, and those that show now come back in their places: gathered,
    // sorted among themselves and merged into the rest in one pass. Only the items that end up in
    // another slot have their slots written again.
    private void TakeChanges(GameCamera cam)
    {
        _gone.Clear();
        _fresh.Clear();
        _freshGraphics.Clear();
        for (int i = 0; i < _logged.Count; i++) MarkGone(_logged[i]);
        for (int i = 0; i < _logged.Count; i++)
        {
            var obj = _logged[i];
            if (obj.IsTemplate || !obj.ActiveInHierarchy) continue;
            Collect(obj, obj.Parent?.Canvas, cam, _fresh, numbered: false);
        }
        if (_gone.Count == 0 && _fresh.Count == 0) return;
        _gone.Sort();
        _fresh.Sort(_order);
        _merged.Clear();
        int gone = 0, next = 0;
        var items = CollectionsMarshal.AsSpan(_items);
        var fresh = CollectionsMarshal.AsSpan(_fresh);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (gone < _gone.Count && _gone[gone] == i)
            {
                // Marked twice when an object and one above it both changed.
                while (gone < _gone.Count && _gone[gone] == i) gone++;
                if (!_freshGraphics.Contains(item.Graphic)) _slots.Remove(item.Graphic);
                continue;
            }
            while (next < fresh.Length && _comparer.Compare(in fresh[next], in item) < 0)
            {
                _slots[fresh[next].Graphic] = _merged.Count;
                _merged.Add(fresh[next++]);
            }
            if (i != _merged.Count) _slots[item.Graphic] = _merged.Count;
            _merged.Add(item);
        }
        while (next < _fresh.Count)
        {
            _slots[_fresh[next].Graphic] = _merged.Count;
            _merged.Add(_fresh[next++]);
        }
        (_items, _merged) = (_merged, _items);
        _merged.Clear();
        _fresh.Clear();
    }

    private void MarkGone(GameObject obj)
    {
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic g && _slots.TryGetValue(g, out int slot)) _gone.Add(slot);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) MarkGone(children[i]);
    }

    private static Button? NearestButton(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { } button) return button;
        return null;
    }

    // A moved object's items, and those of everything that hangs from it, take their new places and
    // sort keys, and move along the list to where the keys put them; the rest of the list stays in order.
    private void Replace(GameObject obj, Vector3 axis)
    {
        if (!obj.ActiveInHierarchy) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !_slots.TryGetValue(g, out int slot)) continue;
            ref var kept = ref CollectionsMarshal.AsSpan(_items)[slot];
            kept = kept.Placed();
            if (kept.Canvas is not null || !_comparer.UseAxis) continue;
            float key = -Vector3.Dot(obj.Position, axis);
            if (!key.Equals(kept.SortKey)) Settle(slot, kept with { SortKey = key });
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Replace(children[i], axis);
    }

    // Puts an item with a new key back in order: the list around it is in order, so it only travels.
    private void Settle(int slot, DrawItem item)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        while (slot > 0 && _comparer.Compare(in items[slot - 1], in item) > 0)
        {
            items[slot] = items[slot - 1];
            _slots[items[slot].Graphic] = slot;
            slot--;
        }
        while (slot < items.Length - 1 && _comparer.Compare(in item, in items[slot + 1]) > 0)
        {
            items[slot] = items[slot + 1];
            _slots[items[slot].Graphic] = slot;
            slot++;
        }
        items[slot] = item;
        _slots[item.Graphic] = slot;
    }

    private sealed class ItemComparer : IComparer<DrawItem>
    {
        public bool UseAxis;

        public int Compare(DrawItem a, DrawItem b) => Compare(in a, in b);

        // Items are large: the list's own walks compare them where they lie.
        public int Compare(in DrawItem a, in DrawItem b)
        {
            int la = a.Canvas is null ? int.MinValue : a.Canvas.SortOrder;
            int lb = b.Canvas is null ? int.MinValue : b.Canvas.SortOrder;
            if (la != lb) return la.CompareTo(lb);
            if (!ReferenceEquals(a.Canvas, b.Canvas))
                return (a.Canvas?.Sequence ?? 0).CompareTo(b.Canvas?.Sequence ?? 0);
            if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
            if (UseAxis && a.SortKey != b.SortKey) return b.SortKey.CompareTo(a.SortKey);
            if (a.Index != Unnumbered && b.Index != Unnumbered) return a.Index.CompareTo(b.Index);
            return HierarchyOrder(a.Graphic, b.Graphic);
        }

        // Which of two graphics a walk of the whole scene meets first: an object's own graphics in the
        // order of its components, then those of its children in their order; the scene's top objects
        // in the order they were added to it.
        private static int HierarchyOrder(Graphic ga, Graphic gb)
        {
            GameObject a = ga.GameObject, b = gb.GameObject;
            if (ReferenceEquals(a, b)) return IndexOf(a.Components, ga).CompareTo(IndexOf(a.Components, gb));
            int da = Depth(a), db = Depth(b);
            GameObject x = a, y = b;
            for (int d = da; d > db; d--) x = x.Parent!;
            for (int d = db; d > da; d--) y = y.Parent!;
            // One hangs from the other: the one above comes first.
            if (ReferenceEquals(x, y)) return da.CompareTo(db);
            while (!ReferenceEquals(x.Parent, y.Parent))
            {
                x = x.Parent!;
                y = y.Parent!;
            }
            if (x.Parent is not { } parent) return x.Order.CompareTo(y.Order);
            var siblings = parent.Children;
            return IndexOf(siblings, x).CompareTo(IndexOf(siblings, y));
        }

        private static int Depth(GameObject obj)
        {
            int depth = 0;
            for (var o = obj.Parent; o is not null; o = o.Parent) depth++;
            return depth;
        }

        private static int IndexOf<T>(IReadOnlyList<T> list, T item) where T : class
        {
            for (int i = 0; i < list.Count; i++)
                if (ReferenceEquals(list[i], item)) return i;
            return -1;
        }
    }
}
