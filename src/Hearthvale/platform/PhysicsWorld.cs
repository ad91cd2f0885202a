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
    // The colliders whose object has an enabled body, in the order of last step's heights.
    private readonly List<Collider2D> _moving = new();
    private readonly List<Collider2D> _resting = new();

    private readonly List<(Collider2D A, Collider2D B)> _entered = new();
    private HashSet<long> _contacts = new();
    private HashSet<long> _next = new();
    // The collider whose contacts are being dropped, read by one predicate made once: a lambda
    // capturing the collider would be a new closure at every deactivation.
    private int _forgetting;
    private readonly Predicate<long> _touchesForgotten;

    public PhysicsWorld() => _touchesForgotten = k => (int)(k >> 32) == _forgetting || (int)k == _forgetting;

    // What the pair test reads, copied out of the collider so the inner loop does not chase
    // references through objects. The sort moves only these plain values; what each box belongs to
    // stays where it was put, at the box's slot.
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

    // The boxes without a body stay where they are until their object, or one above it, moves,
    // scales, changes parent or activity, or the collider itself changes: those are measured once,
    // sorted, and kept. Every object a kept box hangs from carries the number of the survey that
    // measured it, and a change to such an object asks for a new survey.
    private Shape[] _still = new Shape[64];
    private Collider2D[] _stillCollider = new Collider2D[64];
    private GameObject[] _stillObject = new GameObject[64];
    private int _stillCount;
    private float _stillTallest, _stillTallestShort;
    private bool _stillChanged = true;

    /// <summary>The number of the last survey of the boxes without a body; 0 marks no object.</summary>
    internal int Survey { get; private set; }

    // The moving boxes, measured every step.
    private Shape[] _movers = new Shape[64];
    private Collider2D[] _moverCollider = new Collider2D[64];
    private GameObject[] _moverObject = new GameObject[64];
    private Body2D[] _moverBody = new Body2D[64];
    private int _moverCount;
    // Where each sorted moving box stands in the merged list.
    private int[] _moverPlace = new int[64];

    // A body that has not moved since the last step, while the kept boxes stayed as they were, meets
    // them exactly as it did then: it keeps those contacts without testing them again, and only
    // the other moving boxes near it are looked at. Most bodies stand still most of the time.
    private long _step;
    private List<long>? _stillKeys;

    // Both merged by their lower edges, each box's collider, object and body at its own place.
    private Shape[] _shapes = new Shape[64];
    private Collider2D[] _slotCollider = new Collider2D[64];
    private GameObject[] _slotObject = new GameObject[64];
    private Body2D?[] _slotBody = new Body2D?[64];
    private int _shapeCount;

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
        else return;
        _stillChanged = true;
    }

    /// <summary>A box without a body, or what it hangs from, may have changed: measure them again.</summary>
    internal void StillBoxesChanged() => _stillChanged = true;

    internal void ForgetContacts(GameObject obj)
    {
        // Contacts of a deactivated object end; a later activation may enter again.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider2D resting) resting.RestStep = 0;
        if (_contacts.Count == 0) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D col) continue;
            _forgetting = col.Id;
            _contacts.RemoveWhere(_touchesForgotten);
        }
    }

    internal void Step(float dt)
    {
        _step++;
        int kept = 0;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.GameObject.IsDestroyed) continue;
            _bodies[kept++] = body;
        }
        if (kept < _bodies.Count) _bodies.RemoveRange(kept, _bodies.Count - kept);
        foreach (var body in _bodies)
            if (body.Enabled && body.GameObject.ActiveInHierarchy) body.Integrate(dt);

        if (_stillChanged) SurveyStillBoxes();
        MeasureMovers(out float tallest, out float tallestShort);
        float moverTallest = tallest;
        tallest = MathF.Max(tallest, _stillTallest);
        tallestShort = MathF.Max(tallestShort, _stillTallestShort);
        // Sorted by their lower edge, each moving body only looks at the boxes near its own height.
        Merge();
        ListTallBoxes();

        _next.Clear();
        _entered.Clear();
        for (int i = 0; i < _shapeCount; i++)
        {
            ref readonly var a = ref _shapes[i];
            if (!a.Moving) continue;
            var aBody = _slotBody[i]!;
            var aObject = _slotObject[i];
            var now = a.Centre;
            var from = aBody.HasSweepFrom ? aBody.SweepFrom + a.Offset : now;
            float low = MathF.Min(from.Y, now.Y) - a.Half.Y, high = MathF.Max(from.Y, now.Y) + a.Half.Y;
            // No box whose lower edge is below low - tallest reaches the body. Below the short
            // boxes' own window only tall boxes can, and they are taken first, in the same order.
            var aCollider = _slotCollider[i];
            if (from == now && aCollider.RestStep == _step - 1 && aCollider.RestStep > 0 && aCollider.RestSurvey == Survey &&
                aCollider.RestCentre == now && aCollider.RestHalf == a.Half && aCollider.StillKeys is { } keys)
            {
                foreach (var key in keys) _next.Add(key);
                if (moverTallest <= TallBox) PairWithNearMovers(i, low - moverTallest, high, aObject, now);
                else PairWithMovers(i, FirstAtOrAbove(low - tallest), FirstAtOrAbove(low - tallestShort), high, aObject, now);
                aCollider.RestStep = _step;
                continue;
            }
            int first = FirstAtOrAbove(low - tallest);
            int firstShort = FirstAtOrAbove(low - tallestShort);
            _stillKeys = aCollider.StillKeys ??= new List<long>();
            _stillKeys.Clear();
            for (int t = 0; t < _tallCount && _tall[t] < firstShort; t++)
                if (_tall[t] >= first) Pair(i, _tall[t], aObject, from, now);
            for (int j = firstShort; j < _shapeCount; j++)
            {
                if (_shapes[j].MinY > high) break;
                Pair(i, j, aObject, from, now);
            }
            _stillKeys = null;
            aCollider.RestStep = _step;
            aCollider.RestSurvey = Survey;
            aCollider.RestCentre = now;
            aCollider.RestHalf = a.Half;
        }
        // Nothing has moved since the moving boxes were measured: where they stood then is where they stand.
        foreach (var body in _bodies)
        {
            if (body.PlacedAt == _step) body.SweepFrom = body.Place;
            else
            {
                var p = body.GameObject.Position;
                body.SweepFrom = new Vector2(p.X, p.Y);
            }
            body.HasSweepFrom = true;
        }
        (_contacts, _next) = (_next, _contacts);

        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    /// <summary>Measures and sorts the boxes without a body, and sorts out which colliders move.</summary>
    private void SurveyStillBoxes()
    {
        _stillChanged = false;
        Survey++;
        _stillCount = 0;
        _stillTallest = _stillTallestShort = 0f;
        _moving.Clear();
        int kept = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var col = _colliders[i];
            var obj = col.GameObject;
            if (obj.IsDestroyed) continue;
            _colliders[kept++] = col;
            if (col.Body is { Enabled: true })
            {
                _moving.Add(col);
                continue;
            }
            // Watched even while idle, so that its activation is seen.
            for (var o = obj; o is not null && o.Survey != Survey; o = o.Parent) o.Survey = Survey;
            if (!col.Enabled || !obj.ActiveInHierarchy) continue;
            if (_stillCount == _still.Length)
            {
                Array.Resize(ref _still, _stillCount * 2);
                Array.Resize(ref _stillCollider, _stillCount * 2);
                Array.Resize(ref _stillObject, _stillCount * 2);
            }
            int slot = _stillCount++;
            _stillCollider[slot] = col;
            _stillObject[slot] = obj;
            _ = Measure(col, obj, slot, moving: false, out _still[slot]);
            float height = _still[slot].Half.Y * 2f;
            _stillTallest = MathF.Max(_stillTallest, height);
            if (!_still[slot].Tall) _stillTallestShort = MathF.Max(_stillTallestShort, height);
        }
        _colliders.RemoveRange(kept, _colliders.Count - kept);
        SortByLowerEdge(_still, _stillCount);
    }

    /// <summary>Measures this step's moving boxes and sorts them; they keep that order for the next step.</summary>
    private void MeasureMovers(out float tallest, out float tallestShort)
    {
        tallest = tallestShort = 0f;
        _moverCount = 0;
        _resting.Clear();
        for (int i = 0; i < _moving.Count; i++)
        {
            var col = _moving[i];
            var obj = col.GameObject;
            if (obj.IsDestroyed) continue;
            if (!col.Enabled || !obj.ActiveInHierarchy || col.Body is not { Enabled: true } body)
            {
                _resting.Add(col);
                continue;
            }
            if (_moverCount == _movers.Length)
            {
                Array.Resize(ref _movers, _moverCount * 2);
                Array.Resize(ref _moverCollider, _moverCount * 2);
                Array.Resize(ref _moverObject, _moverCount * 2);
                Array.Resize(ref _moverBody, _moverCount * 2);
                Array.Resize(ref _moverPlace, _moverCount * 2);
            }
            int slot = _moverCount++;
            _moverCollider[slot] = col;
            _moverObject[slot] = obj;
            _moverBody[slot] = body;
            body.Place = Measure(col, obj, slot, moving: true, out _movers[slot]);
            body.PlacedAt = _step;
            float height = _movers[slot].Half.Y * 2f;
            tallest = MathF.Max(tallest, height);
            if (!_movers[slot].Tall) tallestShort = MathF.Max(tallestShort, height);
        }
        SortByLowerEdge(_movers, _moverCount);
        _moving.Clear();
        for (int i = 0; i < _moverCount; i++) _moving.Add(_moverCollider[_movers[i].Slot]);
        _moving.AddRange(_resting);
    }

    /// <summary>Measures the box; returns where its object stands.</summary>
    private static Vector2 Measure(Collider2D col, GameObject obj, int slot, bool moving, out Shape shape)
    {
        obj.Place(out var p, out var scale);
        col.Measure(scale, out shape.Offset, out shape.Half);
        shape.Centre = new Vector2(p.X, p.Y) + shape.Offset;
        shape.MinY = shape.Centre.Y - shape.Half.Y;
        shape.Id = col.Id;
        shape.Slot = slot;
        shape.Trigger = col.IsTrigger;
        shape.Moving = moving;
        shape.Tall = shape.Half.Y * 2f > TallBox;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The kept and the moving boxes in one list by lower edge, each with its collider, object and body.</summary>
    private void Merge()
    {
        _shapeCount = _stillCount + _moverCount;
        if (_shapes.Length < _shapeCount)
        {
            int size = Math.Max(_shapeCount, _shapes.Length * 2);
            Array.Resize(ref _shapes, size);
            Array.Resize(ref _slotCollider, size);
            Array.Resize(ref _slotObject, size);
            Array.Resize(ref _slotBody, size);
        }
        int s = 0, m = 0;
        for (int k = 0; k < _shapeCount; k++)
        {
            if (m == _moverCount || s < _stillCount && !Before(_movers[m], _still[s]))
            {
                ref readonly var shape = ref _still[s++];
                _shapes[k] = shape;
                _slotCollider[k] = _stillCollider[shape.Slot];
                _slotObject[k] = _stillObject[shape.Slot];
                _slotBody[k] = null;
            }
            else
            {
                _moverPlace[m] = k;
                ref readonly var shape = ref _movers[m++];
                _shapes[k] = shape;
                _slotCollider[k] = _moverCollider[shape.Slot];
                _slotObject[k] = _moverObject[shape.Slot];
                _slotBody[k] = _moverBody[shape.Slot];
            }
        }
    }

    /// <summary>Lower edge first; at the same height, the collider made first.</summary>
    private static bool Before(in Shape a, in Shape b) => a.MinY < b.MinY || a.MinY == b.MinY && a.Id < b.Id;

    /// <summary>Tests moving box i against box j, and notes the contact it starts or keeps.</summary>
    private void Pair(int i, int j, GameObject aObject, Vector2 from, Vector2 now)
    {
        ref readonly var a = ref _shapes[i];
        ref readonly var b = ref _shapes[j];
        if (i == j || !a.Trigger && !b.Trigger) return;
        if (b.Moving && b.Id < a.Id) return; // a pair of two bodies is tested once
        if (ReferenceEquals(aObject, _slotObject[j])) return;
        bool overlapsNow = Overlap(now, a.Half, b.Centre, b.Half);
        if (!overlapsNow && !SweptOverlap(from, now, a.Half, b.Centre, b.Half)) return;
        long key = Key(a.Id, b.Id);
        if (!_contacts.Contains(key)) _entered.Add((_slotCollider[i], _slotCollider[j]));
        if (!overlapsNow) return;
        _next.Add(key);
        if (!b.Moving) _stillKeys?.Add(key);
    }

    /// <summary>
    /// For a body that stands as it stood: the pairs with the other moving boxes only, in the order
    /// the whole scan would take them (the tall ones below its window first, then upwards).
    /// </summary>
    private void PairWithMovers(int i, int first, int firstShort, float high, GameObject aObject, Vector2 now)
    {
        for (int m = FirstMoverAtOrAfter(first); m < _moverCount && _moverPlace[m] < firstShort; m++)
            if (_shapes[_moverPlace[m]].Tall) Pair(i, _moverPlace[m], aObject, now, now);
        for (int m = FirstMoverAtOrAfter(firstShort); m < _moverCount; m++)
        {
            int j = _moverPlace[m];
            if (_shapes[j].MinY > high) break;
            Pair(i, j, aObject, now, now);
        }
    }

    /// <summary>
    /// The same when no moving box is tall: the moving boxes whose lower edge lies between
    /// <paramref name="low"/> (the body's lower edge less the tallest moving box) and its upper edge,
    /// lowest first; none below can reach it.
    /// </summary>
    private void PairWithNearMovers(int i, float low, float high, GameObject aObject, Vector2 now)
    {
        int lo = 0, hi = _moverCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_movers[mid].MinY < low) lo = mid + 1;
            else hi = mid;
        }
        for (int m = lo; m < _moverCount && _movers[m].MinY <= high; m++) Pair(i, _moverPlace[m], aObject, now, now);
    }

    private int FirstMoverAtOrAfter(int place)
    {
        int lo = 0, hi = _moverCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_moverPlace[mid] < place) lo = mid + 1;
            else hi = mid;
        }
        return lo;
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

    /// <summary>Insertion sort: the boxes come in the same order every time, so they are nearly sorted already.</summary>
    private static void SortByLowerEdge(Shape[] shapes, int count)
    {
        for (int i = 1; i < count; i++)
        {
            var item = shapes[i];
            int j = i - 1;
            while (j >= 0 && Before(item, shapes[j]))
            {
                shapes[j + 1] = shapes[j];
                j--;
            }
            shapes[j + 1] = item;
        }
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
