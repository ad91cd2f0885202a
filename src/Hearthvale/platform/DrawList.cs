using System.Numerics;
using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// One graphic in draw order, with the canvas it belongs to (null in the world) and what decides its
/// place in the order. What its drawing reads of its object stands in the same slot of
/// <see cref="DrawList.Looks"/>: an item is copied whenever the order is walked or changed, so it
/// carries no more than the order needs.
/// </summary>
public readonly record struct DrawItem(Graphic Graphic, Canvas? Canvas, int SortingOrder, float SortKey, int Index);

/// <summary>
/// The visible graphics in the order they are drawn: first the world (by sorting order, then by the
/// camera's sort axis when it asks for one, then hierarchy order), then each canvas by its sort order
/// (inside a canvas, hierarchy order with sorting order first). Later items are on top.
/// <see cref="Refresh"/> keeps the items between frames and follows the scene's
/// <see cref="DrawChanges"/>: the items of a changed object and of all that hangs from it are taken
/// out and, where they still show, collected again and put in their places; those of a moved object
/// take their new places and move along the sort axis. Only a change of the whole order (a canvas's
/// sort order, the camera's sorting), a log that ran past what the list had read, or more changes
/// than taking them one by one is worth, walks the whole scene.
/// </summary>
public sealed class DrawList
{
    private readonly GameWorld _world;
    private readonly List<DrawItem> _items = new();
    private readonly ItemComparer _comparer = new();
    // Where each graphic stands in the list: written out only once a change is taken in, so a list
    // that is only ever made anew (a look at the scene now and then) never pays for it.
    // (A change's merge only notes how the slots moved; see SlotBook.)
    private readonly SlotBook _slots = new();
    private bool _slotsWritten;
    private readonly List<GameObject> _logged = new();
    // The slots of the items that go, in list order.
    private readonly List<int> _gone = new();
    private bool[] _isGone = [];
    // The slot before which each fresh item goes, in the order of the fresh items.
    private readonly List<int> _places = new(64);
    // The runs of items that stay and move to other slots when a change is taken in.
    private readonly List<Run> _runs = new(64);
    private readonly HashSet<Graphic> _freshGraphics = new();
    private readonly List<DrawItem> _fresh = new();
    private readonly List<DrawLook> _freshLooks = new();
    // What the drawing of each item reads, slot by slot beside the items.
    private readonly List<DrawLook> _looks = new();
    // The graphics collected by a walk, with no more than their order needs, and what their drawing
    // reads: the keys are sorted, and read out with their looks once in order. A look is large and
    // holds many references, so a sort that moved the looks would cost several times as much.
    private readonly List<Key> _keys = new();
    private readonly List<DrawLook> _reads = new();
    private int _index;
    // What the items were made from: the count of changes to the whole order, the logs read so far,
    // the camera's sorting.
    private long _version = -1;
    private long _changesRead, _movesRead;
    private TransparencySortMode _sortMode;
    private Vector3 _sortAxis;

    // The comparer as a delegate made once: a sort by the comparer object would wrap it in a new one
    // at every frame.
    private readonly Comparison<Key> _keyOrder;

    public DrawList(GameWorld world)
    {
        _world = world;
        _keyOrder = _comparer.Compare;
    }

    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>What the drawing of each item reads, in the items' slots; good until the next <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<DrawLook> Looks => CollectionsMarshal.AsSpan(_looks);

    /// <summary>
    /// Grows whenever an item may have come, gone or changed its slot: while it stays the same, every
    /// item stands where it stood, and only the <see cref="Replaced"/> ones have new places.
    /// </summary>
    public long Layout { get; private set; }

    /// <summary>The slots whose items took new places in the last <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<int> Replaced => CollectionsMarshal.AsSpan(_replaced);

    private readonly List<int> _replaced = new(256);

    /// <summary>
    /// When the last <see cref="Refresh"/> changed the layout by taking changes in and by nothing else:
    /// the <see cref="Layout"/> it changed from (else -1). The items that stayed then kept their order
    /// and only moved along, past the items that went (<see cref="Gone"/>, their old slots) and those
    /// that came (<see cref="Came"/>, their new slots), so a reader that kept something by slot can
    /// carry it over rather than look at every item again.
    /// </summary>
    public long ShiftedFrom => _shiftedTo == Layout ? _shiftedFrom : -1;

    /// <summary>The old slots of the items that went in the last change taken in, in order, each once.</summary>
    public ReadOnlySpan<int> Gone => CollectionsMarshal.AsSpan(_goneSlots);

    /// <summary>The new slots of the items that came in the last change taken in, in order.</summary>
    public ReadOnlySpan<int> Came => CollectionsMarshal.AsSpan(_cameSlots);

    private long _shiftedFrom = -1, _shiftedTo = -1;
    private readonly List<int> _goneSlots = new(64);
    private readonly List<int> _cameSlots = new(64);

    /// <summary>The items to walk without copying each one; good until the next <see cref="Refresh"/>.</summary>
    public ReadOnlySpan<DrawItem> Span => CollectionsMarshal.AsSpan(_items);

    /// <summary>Grows at every <see cref="Refresh"/> and <see cref="Rebuild"/>: what a reader kept of the items is as old as this.</summary>
    public long LooksTaken { get; private set; }

    /// <summary>Brings the items up to date with the scene, doing only what its changes call for.</summary>
    public void Refresh()
    {
        LooksTaken++;
        var changes = _world.DrawChanges;
        var cam = _world.Camera;
        _replaced.Clear();
        if (changes.Version != _version || cam.SortMode != _sortMode || cam.CustomSortAxis != _sortAxis)
        {
            Rebuild();
            return;
        }
        _logged.Clear();
        // A list read seldom (a press now and then) may find much of the scene changed: it is made anew.
        if (changes.ChangesEnd - _changesRead > MostLogged || changes.MovesEnd - _movesRead > MostLogged
            || !changes.ChangesSince(_changesRead, _logged))
        {
            Rebuild();
            return;
        }
        WriteSlots();
        if (_logged.Count > 0) TakeChanges(cam);
        _logged.Clear();
        // Bringing the moved objects' items up to date moves nothing, so the log is read where it lies.
        if (!changes.MovesSince(_movesRead, out var moved))
        {
            Rebuild();
            return;
        }
        _changesRead = changes.ChangesEnd;
        _movesRead = changes.MovesEnd;
        var axis = cam.CustomSortAxis;
        // Nothing moves while the moved objects are brought up to date, so a place worked out for a
        // parent holds for all of its children that moved; by the next look it may have moved.
        _above = null;
        for (int i = 0; i < moved.Length; i++) Replace(moved[i], axis);
        _above = null;
    }

    /// <summary>Makes the items anew from the whole scene.</summary>
    public void Rebuild()
    {
        LooksTaken++;
        Layout++;
        _replaced.Clear();
        var changes = _world.DrawChanges;
        var cam = _world.Camera;
        _version = changes.Version;
        (_changesRead, _movesRead) = changes.ReadAll();
        _sortMode = cam.SortMode;
        _sortAxis = cam.CustomSortAxis;
        _items.Clear();
        _looks.Clear();
        _index = 0;
        _comparer.UseAxis = cam.SortMode == TransparencySortMode.CustomAxis;
        var objects = _world.Objects;
        _keys.Clear();
        _reads.Clear();
        var top = AboveOf(null);
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Parent is null) Collect(objects[i], null, cam, numbered: true, top);
        _keys.Sort(_keyOrder);
        ReadOut(_items, _looks);
        _slots.Clear();
        _slotsWritten = false;
    }

    private void WriteSlots()
    {
        if (_slotsWritten) return;
        _slotsWritten = true;
        for (int i = 0; i < _items.Count; i++) _slots.Set(_items[i].Graphic, i);
    }

    // Past this many logged objects, taking each change in costs more than a walk of the whole scene.
    private int MostLogged => 64 + _items.Count / 4;

    // The collected keys, in their order, as items with what their drawing reads beside them.
    private void ReadOut(List<DrawItem> into, List<DrawLook> looks)
    {
        if (into.Capacity < into.Count + _keys.Count) into.Capacity = into.Count + _keys.Count;
        if (looks.Capacity < looks.Count + _keys.Count) looks.Capacity = looks.Count + _keys.Count;
        var keys = CollectionsMarshal.AsSpan(_keys);
        var reads = CollectionsMarshal.AsSpan(_reads);
        for (int i = 0; i < keys.Length; i++)
        {
            ref readonly var k = ref keys[i];
            into.Add(new DrawItem(k.Graphic, k.Canvas, k.SortingOrder, k.SortKey, k.Index));
            looks.Add(reads[k.Read]);
        }
        _keys.Clear();
        _reads.Clear();
    }

    // What a walk down the hierarchy carries from an object to its children: where the object stands
    // and its scale in the world, the nearest button on it or above it and its own animator. Each
    // child's place is worked out from its parent's as GameObject.Place works it out, so a walk pays
    // for every object once rather than for every graphic's whole chain of parents.
    private readonly record struct Above(Vector3 Position, Vector3 Scale, Button? Button, Animator? Animator);

    // Where a walk that starts at an object below the top finds its parent.
    private static Above AboveOf(GameObject? parent)
    {
        if (parent is null) return new Above(Vector3.Zero, Vector3.One, null, null);
        parent.Place(out var position, out var scale);
        return new Above(position, scale, NearestButton(parent), parent.GetComponent<Animator>());
    }

    private void Collect(GameObject obj, Canvas? canvas, GameCamera cam, bool numbered, in Above above)
    {
        if (!obj.ActiveInHierarchy) return;
        Vector3 position, scale;
        if (obj.Parent is null)
        {
            position = obj.LocalPosition;
            scale = obj.LocalScale;
        }
        else
        {
            position = above.Position + above.Scale * obj.LocalPosition;
            scale = above.Scale * obj.LocalScale;
        }
        var comps = obj.Components;
        Animator? animator = null;
        Button? own = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var comp = comps[i];
            if (comp is Canvas c) canvas = c;
            else if (comp is Animator a) animator ??= a;
            else if (comp is Button b) own ??= b;
        }
        var button = own ?? above.Button;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.Enabled) continue;
            if (!numbered && !_freshGraphics.Add(g)) continue;
            float key = 0f;
            if (canvas is null && _comparer.UseAxis)
                key = -Vector3.Dot(position, cam.CustomSortAxis);
            var size = g.Size;
            _keys.Add(new Key(g, canvas, g.SortingOrder, key, numbered ? _index++ : Unnumbered, _reads.Count));
            _reads.Add(new DrawLook(new Vector2(position.X, position.Y), new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y)),
                scale, DrawLook.Turn(obj), animator, above.Animator, button, own is not null));
        }
        var children = obj.Children;
        if (children.Count == 0) return;
        var next = new Above(position, scale, button, animator);
        for (int i = 0; i < children.Count; i++) Collect(children[i], canvas, cam, numbered, next);
    }


    /// <summary>The hierarchy index of an item put in since the last walk of the whole scene: its place is found from the hierarchy itself.</summary>
    private const int Unnumbered = -1;

    // The changed objects' items go, and those that show now come back in their places: gathered,
    // sorted among themselves and merged into the rest where the list lies. Only the items that end
    // up in another slot have their slots written again.
    private void TakeChanges(GameCamera cam)
    {
        _gone.Clear();
        _fresh.Clear();
        _freshLooks.Clear();
        _freshGraphics.Clear();
        _keys.Clear();
        _reads.Clear();
        for (int i = 0; i < _logged.Count; i++) MarkGone(_logged[i]);
        // What stands above a logged object is looked up once for a run of siblings (a lane's
        // crates are made one after another under one parent).
        GameObject? parent = null;
        Canvas? canvas = null;
        Above above = default;
        bool known = false;
        for (int i = 0; i < _logged.Count; i++)
        {
            var obj = _logged[i];
            if (obj.IsTemplate || !obj.ActiveInHierarchy) continue;
            if (!known || !ReferenceEquals(obj.Parent, parent))
            {
                parent = obj.Parent;
                canvas = parent?.Canvas;
                above = AboveOf(parent);
                known = true;
            }
            Collect(obj, canvas, cam, numbered: false, above);
        }
        if (_gone.Count == 0 && _keys.Count == 0) return;
        _shiftedFrom = Layout;
        Layout++;
        _shiftedTo = Layout;
        _goneSlots.Clear();
        _cameSlots.Clear();
        _gone.Sort();
        // The fresh items of one object are collected in order, and the objects are mostly logged in
        // the order they stand in (a lane's crates made one after another): a sort is often not needed.
        // (A few are sorted by insertion, which costs no more than the look whether they are in order.)
        if (_keys.Count <= FewKeys || !InOrder(CollectionsMarshal.AsSpan(_keys))) _keys.Sort(_keyOrder);
        ReadOut(_fresh, _freshLooks);
        var fresh = CollectionsMarshal.AsSpan(_fresh);
        FindPlaces(CollectionsMarshal.AsSpan(_items), fresh);
        // Only a full book has every item's slot written again.
        bool noted = _slots.Note(_gone, _places);
        int before = _items.Count;
        // Where every run of items that stay goes, between the places where items go or come, and
        // the slots the fresh items take.
        _runs.Clear();
        int gone = 0, next = 0, from = 0, to = 0;
        {
            var items = CollectionsMarshal.AsSpan(_items);
            while (from < items.Length || next < fresh.Length)
            {
                int at = items.Length;
                if (next < fresh.Length) at = Math.Min(at, _places[next]);
                if (gone < _gone.Count) at = Math.Min(at, _gone[gone]);
                if (at > from && to != from) _runs.Add(new Run(from, to, at - from));
                to += at - from;
                from = at;
                while (next < fresh.Length && _places[next] <= at)
                {
                    _cameSlots.Add(to++);
                    next++;
                }
                if (gone < _gone.Count && _gone[gone] == at)
                {
                    // Marked twice when an object and one above it both changed.
                    while (gone < _gone.Count && _gone[gone] == at) gone++;
                    _goneSlots.Add(at);
                    _isGone[at] = false;
                    if (!_freshGraphics.Contains(items[at].Graphic)) _slots.Remove(items[at].Graphic);
                    from = at + 1;
                }
            }
        }
        int count = to;
        if (count > before)
        {
            CollectionsMarshal.SetCount(_items, count);
            CollectionsMarshal.SetCount(_looks, count);
        }
        {
            // The runs that move toward the front move first, front to back, and then those that
            // move toward the end, back to front: no run lands on one that has not moved yet. Runs
            // that stay where they are (past a change that took as many items as it brought) are
            // not touched.
            var items = CollectionsMarshal.AsSpan(_items);
            var looks = CollectionsMarshal.AsSpan(_looks);
            var runs = CollectionsMarshal.AsSpan(_runs);
            for (int r = 0; r < runs.Length; r++)
                if (runs[r].To < runs[r].From) runs[r].Move(items, looks);
            for (int r = runs.Length - 1; r >= 0; r--)
                if (runs[r].To > runs[r].From) runs[r].Move(items, looks);
            var freshLooks = CollectionsMarshal.AsSpan(_freshLooks);
            for (int f = 0; f < fresh.Length; f++)
            {
                int slot = _cameSlots[f];
                _slots.Set(fresh[f].Graphic, slot);
                items[slot] = fresh[f];
                looks[slot] = freshLooks[f];
            }
        }
        if (count < before)
        {
            CollectionsMarshal.SetCount(_items, count);
            CollectionsMarshal.SetCount(_looks, count);
        }
        if (!noted)
        {
            var items = CollectionsMarshal.AsSpan(_items);
            for (int i = 0; i < items.Length; i++) _slots.Set(items[i].Graphic, i);
        }
        _fresh.Clear();
        _freshLooks.Clear();
    }

    // A run of items that stay, from its old first slot to its new one.
    private readonly record struct Run(int From, int To, int Length)
    {
        public void Move(Span<DrawItem> items, Span<DrawLook> looks)
        {
            items.Slice(From, Length).CopyTo(items.Slice(To, Length));
            looks.Slice(From, Length).CopyTo(looks.Slice(To, Length));
        }
    }

    // Up to so many keys, a sort goes by insertion.
    private const int FewKeys = 16;

    private bool InOrder(ReadOnlySpan<Key> keys)
    {
        for (int i = 1; i < keys.Length; i++)
            if (_comparer.Compare(keys[i - 1], keys[i]) > 0) return false;
        return true;
    }

    // Where each fresh item goes: before the first item that stays and comes after it in the order.
    // Found by halving, so a few changes cost a few comparisons each rather than one for every item;
    // a comparison may walk the hierarchy, when the two were not numbered by the same walk.
    private void FindPlaces(ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> fresh)
    {
        if (_isGone.Length < items.Length) _isGone = new bool[Math.Max(items.Length, _isGone.Length * 2)];
        for (int i = 0; i < _gone.Count; i++) _isGone[_gone[i]] = true;
        _places.Clear();
        int lo = 0;
        for (int f = 0; f < fresh.Length; f++)
        {
            // The fresh items are in order, so each goes no earlier than the one before it; one
            // that sorts as the one before it (a lane's crates together) mostly goes close by, so
            // the search strides out from the place before, and halves only the stretch it found.
            int hi = f > 0 && SortsAlike(in fresh[f - 1], in fresh[f]) ? StrideOut(items, in fresh[f], ref lo) : items.Length;
            while (lo < hi)
            {
                int mid = (lo + hi) >>> 1;
                int probe = mid;
                // An item that goes is out of the order: the nearest one after it that stays decides.
                while (probe < hi && _isGone[probe]) probe++;
                if (probe == hi || _comparer.Compare(in fresh[f], in items[probe]) < 0) hi = mid;
                else lo = probe + 1;
            }
            _places.Add(lo);
        }
    }

    // Alike but for the hierarchy: the same canvas, sorting order and key.
    private static bool SortsAlike(in DrawItem a, in DrawItem b) =>
        ReferenceEquals(a.Canvas, b.Canvas) && a.SortingOrder == b.SortingOrder && a.SortKey.Equals(b.SortKey);

    // Strides out from lo by ever longer steps until an item that stays comes after the fresh one:
    // lo ends just past the last item met that stays and comes before it, and the returned end
    // where the first one met that comes after it stands (or the end of the list), so the fresh
    // item's place lies between the two.
    private int StrideOut(ReadOnlySpan<DrawItem> items, in DrawItem fresh, ref int lo)
    {
        int step = 1, at = lo;
        while (at < items.Length)
        {
            int probe = at;
            while (probe < items.Length && _isGone[probe]) probe++;
            if (probe == items.Length || _comparer.Compare(in fresh, in items[probe]) < 0) return at;
            lo = probe + 1;
            at = lo + step;
            step *= 2;
        }
        return items.Length;
    }

    private void MarkGone(GameObject obj)
    {
        var graphics = obj.Graphics;
        for (int i = 0; i < graphics.Length; i++)
            if (_slots.TryGet(graphics[i], ref obj.GraphicSlots[i], out int slot)) _gone.Add(slot);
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
    // Each child's place is found from its parent's as GameObject.Place works it out, so a figure with
    // a bar and a label pays for one walk up the parents, not three; and the parent's place is kept
    // for the next moved object that hangs from the same parent (the birds of one flock, the crates of
    // one lane), which then pays for no walk at all.
    private void Replace(GameObject obj, Vector3 axis)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.Graphics.Length == 0 && obj.ChildSpan.Length == 0) return;
        Vector3 position, scale;
        float turn;
        var parent = obj.Parent;
        if (parent is null) obj.PlaceTurned(out position, out scale, out turn);
        else
        {
            if (!ReferenceEquals(parent, _above))
            {
                parent.PlaceTurned(out _abovePosition, out _aboveScale, out _aboveTurn);
                _above = parent;
            }
            obj.PlaceUnder(_abovePosition, _aboveScale, _aboveTurn, out position, out scale, out turn);
        }
        Replace(obj, axis, position, scale, turn);
    }

    // The parent whose place the last moved object was found from, with that place (null: none yet).
    private GameObject? _above;
    private Vector3 _abovePosition, _aboveScale;
    private float _aboveTurn;

    private void Replace(GameObject obj, Vector3 axis, Vector3 position, Vector3 scale, float turn)
    {
        var graphics = obj.Graphics;
        var held = obj.GraphicSlots;
        for (int i = 0; i < graphics.Length; i++)
        {
            var g = graphics[i];
            if (!_slots.TryGet(g, ref held[i], out int slot)) continue;
            CollectionsMarshal.AsSpan(_looks)[slot].PlaceAt(g, position, scale, turn);
            _replaced.Add(slot);
            if (!_comparer.UseAxis) continue;
            var items = CollectionsMarshal.AsSpan(_items);
            ref var kept = ref items[slot];
            if (kept.Canvas is not null) continue;
            float key = -Vector3.Dot(position, axis);
            if (key.Equals(kept.SortKey)) continue;
            var item = kept with { SortKey = key };
            // Mostly the item stays between the same neighbours: only its key is written.
            if ((slot > 0 && KeyPasses(in items[slot - 1], in item)) || (slot < items.Length - 1 && KeyPasses(in item, in items[slot + 1])))
                Settle(slot, item);
            else kept = item;
        }
        var children = obj.ChildSpan;
        for (int i = 0; i < children.Length; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy) continue;
            child.PlaceUnder(position, scale, turn, out var childPosition, out var childScale, out float childTurn);
            Replace(child, axis, childPosition, childScale, childTurn);
        }
    }

    // Whether two neighbours in the world, one of which took a new sort key, now stand the wrong way
    // round. The key decides between two items only in the world and in one sorting order: any other
    // pair stands as it stood, and the list was in order.
    private bool KeyPasses(in DrawItem first, in DrawItem second) =>
        first.Canvas is null && second.Canvas is null && first.SortingOrder == second.SortingOrder
        && _comparer.Compare(in first, in second) > 0;

    // Puts an item with a new key back in order: the list around it is in order, so it only travels.
    private void Settle(int slot, DrawItem item)
    {
        int from = slot;
        var items = CollectionsMarshal.AsSpan(_items);
        var looks = CollectionsMarshal.AsSpan(_looks);
        var look = looks[slot];
        while (slot > 0 && _comparer.Compare(in items[slot - 1], in item) > 0)
        {
            items[slot] = items[slot - 1];
            looks[slot] = looks[slot - 1];
            _slots.Set(items[slot].Graphic, slot);
            slot--;
        }
        while (slot < items.Length - 1 && _comparer.Compare(in item, in items[slot + 1]) > 0)
        {
            items[slot] = items[slot + 1];
            looks[slot] = looks[slot + 1];
            _slots.Set(items[slot].Graphic, slot);
            slot++;
        }
        items[slot] = item;
        looks[slot] = look;
        _slots.Set(item.Graphic, slot);
        if (slot != from) Layout++;
    }

    /// <summary>What an item's place in the order is decided by.</summary>
    private readonly record struct Key(Graphic Graphic, Canvas? Canvas, int SortingOrder, float SortKey, int Index, int Read);

    private sealed class ItemComparer
    {
        public bool UseAxis;

        public int Compare(Key a, Key b) =>
            Compare(a.Graphic, a.Canvas, a.SortingOrder, a.SortKey, a.Index, b.Graphic, b.Canvas, b.SortingOrder, b.SortKey, b.Index);

        // Items are large: the list's own walks compare them where they lie.
        public int Compare(in DrawItem a, in DrawItem b) =>
            Compare(a.Graphic, a.Canvas, a.SortingOrder, a.SortKey, a.Index, b.Graphic, b.Canvas, b.SortingOrder, b.SortKey, b.Index);

        private int Compare(Graphic ga, Canvas? ca, int oa, float ka, int ia, Graphic gb, Canvas? cb, int ob, float kb, int ib)
        {
            int la = ca is null ? int.MinValue : ca.SortOrder;
            int lb = cb is null ? int.MinValue : cb.SortOrder;
            if (la != lb) return la.CompareTo(lb);
            if (!ReferenceEquals(ca, cb))
                return (ca?.Sequence ?? 0).CompareTo(cb?.Sequence ?? 0);
            if (oa != ob) return oa.CompareTo(ob);
            if (UseAxis && ka != kb) return kb.CompareTo(ka);
            if (ia != Unnumbered && ib != Unnumbered) return ia.CompareTo(ib);
            return HierarchyOrder(ga, gb);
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
            if (x.Parent is null) return x.Order.CompareTo(y.Order);
            return x.SiblingIndex.CompareTo(y.SiblingIndex);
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
