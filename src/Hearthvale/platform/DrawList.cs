using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>One graphic in draw order, with the canvas it belongs to (null in the world).</summary>
public readonly record struct DrawItem(Graphic Graphic, Canvas? Canvas, int SortingOrder, float SortKey, int Index);

/// <summary>
/// The visible graphics in the order they are drawn: first the world (by sorting order, then by the
/// camera's sort axis when it asks for one, then hierarchy order), then each canvas by its sort order
/// (inside a canvas, hierarchy order with sorting order first). Later items are on top.
/// The list is rebuilt on demand and reuses its storage.
/// </summary>
public sealed class DrawList
{
    private readonly GameWorld _world;
    private readonly List<DrawItem> _items = new();
    private readonly ItemComparer _comparer = new();
    private int _index;

    // The comparer as a delegate made once: a sort by the comparer object would wrap it in a new one
    // at every frame.
    private readonly Comparison<DrawItem> _order;

    public DrawList(GameWorld world)
    {
        _world = world;
        _order = _comparer.Compare;
    }

    public IReadOnlyList<DrawItem> Items => _items;

    public void Rebuild()
    {
        _items.Clear();
        _index = 0;
        var cam = _world.Camera;
        _comparer.UseAxis = cam.SortMode == TransparencySortMode.CustomAxis;
        var objects = _world.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Parent is null) Collect(objects[i], null, cam);
        _items.Sort(_order);
    }

    private void Collect(GameObject obj, Canvas? canvas, GameCamera cam)
    {
        if (!obj.ActiveInHierarchy) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Canvas c) canvas = c;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.Enabled) continue;
            float key = 0f;
            if (canvas is null && _comparer.UseAxis)
                key = -Vector3.Dot(obj.Position, cam.CustomSortAxis);
            _items.Add(new DrawItem(g, canvas, g.SortingOrder, key, _index++));
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], canvas, cam);
    }

    private sealed class ItemComparer : IComparer<DrawItem>
    {
        public bool UseAxis;

        public int Compare(DrawItem a, DrawItem b)
        {
            int la = a.Canvas is null ? int.MinValue : a.Canvas.SortOrder;
            int lb = b.Canvas is null ? int.MinValue : b.Canvas.SortOrder;
            if (la != lb) return la.CompareTo(lb);
            if (!ReferenceEquals(a.Canvas, b.Canvas))
                return (a.Canvas?.Sequence ?? 0).CompareTo(b.Canvas?.Sequence ?? 0);
            if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
            if (UseAxis && a.SortKey != b.SortKey) return b.SortKey.CompareTo(a.SortKey);
            return a.Index.CompareTo(b.Index);
        }
    }
}
