using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Moves the bodies and reports trigger contacts. A contact starts when a moving body's box, swept from
/// where it stood after the previous step to where it stands now, meets another box and at least one
/// of the two is a trigger; each side then gets OnTriggerEnter2D with the other's collider. A pair that
/// still overlaps stays in contact and is not reported again until it has separated.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Body2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _idle = new();
    private Shape[] _shapes = new Shape[64];
    private int _shapeCount;

    private readonly List<(Collider2D A, Collider2D B)> _entered = new();
    private HashSet<long> _contacts = new();
    private HashSet<long> _next = new();
    // The collider whose contacts are being dropped, read by one predicate made once: a lambda
    // capturing the collider would be a new closure at every deactivation.
    private int _forgetting;
    private readonly Predicate<long> _touchesForgotten;

    public PhysicsWorld() => _touchesForgotten = k => (int)(k >> 32) == _forgetting || (int)k == _forgetting;

    // What the pair test reads, copied out of the collider once a step so the inner loop does not
    // chase references through objects. The sort moves only these plain values; what each box
    // belongs to stays where it was put, at the box's slot.
    private struct Shape
    {
        public Vector2 Centre;
        public Vector2 Half;
        public Vector2 Offset;
        public float MinY;
        public int Id;
        public int Slot;
        public bool Trigger;
        public bool Moving;
        public bool Tall;
    }

    private Collider2D[] _slotCollider = new Collider2D[64];
    private GameObject[] _slotObject = new GameObject[64];
    private Body2D?[] _slotBody = new Body2D?[64];

    // A box taller than this is looked at by every moving body on its own (there are a few: the
    // stations' triggers), so that it does not widen the window of heights every body scans.
    private const float TallBox = 8f;

    // The sorted places of the tall boxes, lowest first.
    private int[] _tall = new int[16];
    private int _tallCount;

    internal void Register(Component component)
    {
        if (component is Body2D body) _bodies.Add(body);
        else if (component is Collider2D collider) _colliders.Add(collider);
    }

    internal void ForgetContacts(GameObject obj)
    {
        // Contacts of a deactivated object end; a later activation may enter again.
        if (_contacts.Count == 0) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D col) continue;
            _forgetting = col.Id;
            _contacts.RemoveWhere(_touchesForgotten);
        }
    }

    internal void Step(float dt)
    {
        _bodies.RemoveAll(static b => b.GameObject.IsDestroyed);
        _colliders.RemoveAll(static c => c.GameObject.IsDestroyed);
        foreach (var body in _bodies)
            if (body.Enabled && body.GameObject.ActiveInHierarchy) body.Integrate(dt);

        _shapeCount = 0;
        _idle.Clear();
        float tallest = 0f, tallestShort = 0f;
        foreach (var col in _colliders)
        {
            var obj = col.GameObject;
            if (!col.Enabled || !obj.ActiveInHierarchy)
            {
                _idle.Add(col);
                continue;
            }
            var body = col.Body;
            obj.Place(out var p, out var scale);
            if (_shapeCount == _shapes.Length) Grow();
            int slot = _shapeCount++;
            ref var shape = ref _shapes[slot];
            _slotCollider[slot] = col;
            _slotObject[slot] = obj;
            _slotBody[slot] = body is { Enabled: true } ? body : null;
            col.Measure(scale, out shape.Offset, out shape.Half);
            shape.Centre = new Vector2(p.X, p.Y) + shape.Offset;
            shape.MinY = shape.Centre.Y - shape.Half.Y;
            shape.Id = col.Id;
            shape.Slot = slot;
            shape.Trigger = col.IsTrigger;
            shape.Moving = _slotBody[slot] is not null;
            float height = shape.Half.Y * 2f;
            shape.Tall = height > TallBox;
            tallest = MathF.Max(tallest, height);
            if (!shape.Tall) tallestShort = MathF.Max(tallestShort, height);
        }
        // Sorted by their lower edge, each moving body only looks at the boxes near its own height.
        SortByLowerEdge();
        KeepOrderForNextStep();
        ListTallBoxes();

        _next.Clear();
        _entered.Clear();
        for (int i = 0; i < _shapeCount; i++)
        {
            ref readonly var a = ref _shapes[i];
            if (!a.Moving) continue;
            var aBody = _slotBody[a.Slot]!;
            var aObject = _slotObject[a.Slot];
            var now = a.Centre;
            var from = aBody.HasSweepFrom ? aBody.SweepFrom + a.Offset : now;
            float low = MathF.Min(from.Y, now.Y) - a.Half.Y, high = MathF.Max(from.Y, now.Y) + a.Half.Y;
            // No box whose lower edge is below low - tallest reaches the body. Below the short
            // boxes' own window only tall boxes can, and they are taken first, in the same order.
            int first = FirstAtOrAbove(low - tallest);
            int firstShort = FirstAtOrAbove(low - tallestShort);
            for (int t = 0; t < _tallCount && _tall[t] < firstShort; t++)
                if (_tall[t] >= first) Pair(i, _tall[t], aObject, from, now);
            for (int j = firstShort; j < _shapeCount; j++)
            {
                if (_shapes[j].MinY > high) break;
                Pair(i, j, aObject, from, now);
            }
        }
        foreach (var body in _bodies)
        {
            var p = body.GameObject.Position;
            body.SweepFrom = new Vector2(p.X, p.Y);
            body.HasSweepFrom = true;
        }
        (_contacts, _next) = (_next, _contacts);

        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    /// <summary>Tests moving box i against box j, and notes the contact it starts or keeps.</summary>
    private void Pair(int i, int j, GameObject aObject, Vector2 from, Vector2 now)
    {
        ref readonly var a = ref _shapes[i];
        ref readonly var b = ref _shapes[j];
        if (i == j || !a.Trigger && !b.Trigger) return;
        if (b.Moving && b.Id < a.Id) return; // a pair of two bodies is tested once
        if (ReferenceEquals(aObject, _slotObject[b.Slot])) return;
        bool overlapsNow = Overlap(now, a.Half, b.Centre, b.Half);
        if (!overlapsNow && !SweptOverlap(from, now, a.Half, b.Centre, b.Half)) return;
        long key = Key(a.Id, b.Id);
        if (!_contacts.Contains(key)) _entered.Add((_slotCollider[a.Slot], _slotCollider[b.Slot]));
        if (overlapsNow) _next.Add(key);
    }

    private void Grow()
    {
        int size = _shapes.Length * 2;
        Array.Resize(ref _shapes, size);
        Array.Resize(ref _slotCollider, size);
        Array.Resize(ref _slotObject, size);
        Array.Resize(ref _slotBody, size);
    }

    private void ListTallBoxes()
    {
        _tallCount = 0;
        for (int i = 0; i < _shapeCount; i++)
        {
            if (!_shapes[i].Tall) continue;
            if (_tallCount == _tall.Length) Array.Resize(ref _tall, _tall.Length * 2);
            _tall[_tallCount++] = i;
        }
    }

    /// <summary>Insertion sort: the boxes come in the same order every frame, so it is nearly sorted already.</summary>
    private void SortByLowerEdge()
    {
        for (int i = 1; i < _shapeCount; i++)
        {
            var item = _shapes[i];
            float key = item.MinY;
            int j = i - 1;
            while (j >= 0 && _shapes[j].MinY > key)
            {
                _shapes[j + 1] = _shapes[j];
                j--;
            }
            _shapes[j + 1] = item;
        }
    }

    /// <summary>Keeps the colliders in this step's order, so next step's sort has little to do.</summary>
    private void KeepOrderForNextStep()
    {
        for (int i = 0; i < _shapeCount; i++) _colliders[i] = _slotCollider[_shapes[i].Slot];
        for (int i = 0; i < _idle.Count; i++) _colliders[_shapeCount + i] = _idle[i];
    }

    /// <summary>The first sorted shape whose lower edge is at or above <paramref name="y"/>.</summary>
    private int FirstAtOrAbove(float y)
    {
        int lo = 0, hi = _shapeCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_shapes[mid].MinY < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private static void Notify(Collider2D self, Collider2D other)
    {
        if (!self.GameObject.ActiveInHierarchy) return;
        var comps = self.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Started && c.Enabled) c.OnTriggerEnter2D(other);
        }
    }

    private static long Key(int a, int b) => ((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b);

    private static bool Overlap(Vector2 ca, Vector2 ha, Vector2 cb, Vector2 hb)
        => MathF.Abs(ca.X - cb.X) <= ha.X + hb.X && MathF.Abs(ca.Y - cb.Y) <= ha.Y + hb.Y;

    /// <summary>Whether box A moving from p0 to p1 meets the static box B (slab test on the widened box).</summary>
    private static bool SweptOverlap(Vector2 p0, Vector2 p1, Vector2 ha, Vector2 cb, Vector2 hb)
    {
        var h = ha + hb;
        var d = p1 - p0;
        float tMin = 0f, tMax = 1f;
        if (!Slab(p0.X, d.X, cb.X - h.X, cb.X + h.X, ref tMin, ref tMax)) return false;
        if (!Slab(p0.Y, d.Y, cb.Y - h.Y, cb.Y + h.Y, ref tMin, ref tMax)) return false;
        return tMin <= tMax;
    }

    private static bool Slab(float start, float delta, float min, float max, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(delta) < 1e-9f) return start >= min && start <= max;
        float t1 = (min - start) / delta, t2 = (max - start) / delta;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }
}
