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
    // The colliders whose object had an enabled body at the last survey, in the order they came,
    // and whether one of them may have started or stopped moving since the moving boxes were laid
    // out: a survey, or a change of such a collider's activity in the hierarchy.
    private readonly List<Collider2D> _moving = new();
    private bool _moversChanged = true;

    private readonly List<(Collider2D A, Collider2D B)> _entered = new();
    private ContactSet _contacts = new();
    private ContactSet _next = new();
    // The contacts of the parked bodies, kept from step to step rather than carried into every
    // step's set: with the conveyor workers parked they are most of the village's contacts. They
    // are laid anew at the end of a step in which a body was parked or taken back.
    private readonly ContactSet _parkedContacts = new();
    private bool _parkedChanged;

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
    // The sorted places of the tall kept boxes, lowest first.
    private int[] _stillTall = new int[16];
    private int _stillTallCount;

    /// <summary>The number of the last survey of the boxes without a body; 0 marks no object.</summary>
    internal int Survey { get; private set; }

    // The moving boxes, measured every step and kept sorted from one step to the next; what each
    // belongs to stays at its slot until the set of moving boxes changes.
    private Shape[] _movers = new Shape[64];
    private Collider2D[] _moverCollider = new Collider2D[64];
    private GameObject[] _moverObject = new GameObject[64];
    private Body2D[] _moverBody = new Body2D[64];
    private int _moverCount;
    // Which slots' objects, or objects above them, were moved, scaled, reparented or switched since
    // they were last measured: a box none of that touched stands where it stood, and is not
    // measured again. Every object a moving box hangs from carries the number of the layout that
    // gave the slots, and its own slot, or -1 when a move of it touches more than one box.
    private bool[] _moverMoved = new bool[64];
    private bool _allMoved = true;
    // The moving boxes are the first _moverActive of _movers; a standing body is parked out of them.
    private int _moverActive;

    // A plain body that stood as it stood for two steps, while no moving box is a trigger, meets no
    // other body and only the kept boxes it met then: it is parked, left out of the measuring, the
    // sort and the scan, and its contacts with kept boxes wait in a set of their own, until its
    // object or one above it moves, scales or changes activity, or the kept boxes or the layout
    // change. A standing conveyor worker costs a step nothing else. Its box waits at its slot.
    private Shape[] _parkedShape = new Shape[64];
    private readonly List<int> _parkedSlots = new();
    private readonly List<int> _toPark = new();
    // Whether a parked box's object, or one above it, moved since the last step took such boxes back.
    private bool _parkedMoved;

    /// <summary>The number of the last layout of the moving boxes; 0 marks no object.</summary>
    internal int Layout { get; private set; }

    // The sorted places of the tall moving boxes, lowest first.
    private int[] _moverTall = new int[16];
    private int _moverTallCount;
    // How many moving boxes are triggers: a pair of two boxes that are not reports nothing, so a
    // body that is not one need not look at the others while none of them is (workers, carts and
    // shoppers all have plain boxes).
    private int _moverTriggers;

    // A body that has not moved since the last step, while the kept boxes stayed as they were, meets
    // them exactly as it did then: it keeps those contacts without testing them again, and only
    // the other moving boxes near it are looked at. Most bodies stand still most of the time.
    private long _step;
    private List<long>? _stillKeys;

    // A box taller than this is looked at by every moving body on its own (there are a few: the
    // stations' triggers), so that it does not widen the window of heights every body scans.
    private const float TallBox = 8f;

    internal void Register(Component component)
    {
        if (component is Body2D body) _bodies.Add(body);
        else if (component is Collider2D collider) _colliders.Add(collider);
        else return;
        _stillChanged = true;
    }

    /// <summary>A box without a body, or what it hangs from, may have changed: measure them again.</summary>
    internal void StillBoxesChanged() => _stillChanged = true;

    /// <summary>A collider's object was activated, deactivated or destroyed: a moving box may have come or gone.</summary>
    internal void ActivityChanged() => _moversChanged = true;

    /// <summary>An object that a moving box hangs from moved: that box, or with -1 every one, is measured again.</summary>
    internal void MoverMoved(int slot)
    {
        if (slot < 0) _allMoved = true;
        else
        {
            _moverMoved[slot] = true;
            if (_moverBody[slot].Parked) _parkedMoved = true;
        }
    }

    internal void ForgetContacts(GameObject obj)
    {
        // Contacts of a deactivated object end; a later activation may enter again.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D resting) continue;
            resting.RestStep = 0;
            // A parked box among them is looked at again.
            if (resting.Body is { Parked: true }) _moversChanged = true;
        }
        if (_contacts.Count == 0 && _parkedContacts.Count == 0) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D col) continue;
            if (_contacts.Count > 0) _contacts.RemoveTouching(col.Id);
            if (_parkedContacts.Count > 0) _parkedContacts.RemoveTouching(col.Id);
        }
    }

    /// <remarks>
    /// The kept and the moving boxes are two lists, each sorted by lower edge; a body's scan walks
    /// the part of both that its height reaches, taking from either the box that comes first in the
    /// one order of both (lower edge, then the collider made first), so every pair is met, and every
    /// contact reported, in the same order as in a single list of every box.
    /// </remarks>
    internal void Step(float dt)
    {
        _step++;
        int kept = 0;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.GameObject.IsDestroyed) continue;
            _bodies[kept++] = body;
            if (!body.Settled && body.Enabled && body.GameObject.ActiveInHierarchy) body.Integrate(dt);
        }
        if (kept < _bodies.Count) _bodies.RemoveRange(kept, _bodies.Count - kept);

        if (_stillChanged) SurveyStillBoxes();
        MeasureMovers(out float tallest, out float tallestShort);
        float moverTallest = tallest;
        tallest = MathF.Max(tallest, _stillTallest);
        tallestShort = MathF.Max(tallestShort, _stillTallestShort);

        _next.Clear();
        _entered.Clear();
        _toPark.Clear();
        for (int m = 0; m < _moverActive; m++)
        {
            ref readonly var a = ref _movers[m];
            var aBody = _moverBody[a.Slot];
            var aObject = _moverObject[a.Slot];
            var aCollider = _moverCollider[a.Slot];
            var now = a.Centre;
            var from = aBody.HasSweepFrom ? aBody.SweepFrom + a.Offset : now;
            float low = MathF.Min(from.Y, now.Y) - a.Half.Y, high = MathF.Max(from.Y, now.Y) + a.Half.Y;
            // No box whose lower edge is below low - tallest reaches the body. Below the short
            // boxes' own window only tall boxes can, and they are taken first, in the same order.
            float lowest = low - tallest, lowestShort = low - tallestShort;
            if (from == now && aCollider.RestStep == _step - 1 && aCollider.RestStep > 0 && aCollider.RestSurvey == Survey &&
                aCollider.RestCentre == now && aCollider.RestHalf == a.Half && aCollider.StillKeys is { } keys)
            {
                for (int i = 0; i < keys.Count; i++) _next.Add(keys[i]);
                // A plain box meets only triggers: with none among the others, there is nothing to look at.
                bool meetsMovers = a.Trigger || _moverTriggers > 0;
                if (meetsMovers && moverTallest <= TallBox) PairWithMovers(m, aCollider, aObject, low - moverTallest, high, now);
                else if (meetsMovers)
                {
                    PairWithTall(m, aCollider, aObject, lowest, lowestShort, now, now, withKept: false);
                    PairWithMovers(m, aCollider, aObject, lowestShort, high, now);
                }
                aCollider.RestStep = _step;
                if (!a.Trigger && _moverTriggers == 0) _toPark.Add(m);
                continue;
            }
            _stillKeys = aCollider.StillKeys ??= new List<long>();
            _stillKeys.Clear();
            PairWithTall(m, aCollider, aObject, lowest, lowestShort, from, now, withKept: true);
            PairWithAll(m, aCollider, aObject, lowestShort, high, from, now);
            _stillKeys = null;
            aCollider.RestStep = _step;
            aCollider.RestSurvey = Survey;
            aCollider.RestCentre = now;
            aCollider.RestHalf = a.Half;
        }
        // Nothing has moved since the moving boxes were measured: where they stood then is where they stand.
        if (_toPark.Count > 0) Park();
        foreach (var body in _bodies)
        {
            // A parked body has not moved: it still sweeps from where it stood.
            if (body.Parked) continue;
            if (body.PlacedAt == _step) body.SweepFrom = body.Place;
            else
            {
                var p = body.GameObject.Position;
                body.SweepFrom = new Vector2(p.X, p.Y);
            }
            body.HasSweepFrom = true;
        }
        (_contacts, _next) = (_next, _contacts);
        // Laid anew only now: until the scan ended, a body taken back this step still had the
        // contacts it had while parked, as the contacts of the step before.
        if (_parkedChanged) LayParkedContacts();

        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    /// <summary>Takes the boxes noted to park out of the sorted moving boxes, which stay in order.</summary>
    private void Park()
    {
        int t = 0, kept = 0;
        for (int k = 0; k < _moverActive; k++)
        {
            if (t < _toPark.Count && _toPark[t] == k)
            {
                t++;
                int slot = _movers[k].Slot;
                _parkedShape[slot] = _movers[k];
                _moverBody[slot].Parked = true;
                _parkedSlots.Add(slot);
                _parkedChanged = true;
                continue;
            }
            _movers[kept++] = _movers[k];
        }
        _moverActive = kept;
    }

    /// <summary>Puts the parked box back among the moving boxes, at the end; the sort finds its place.</summary>
    private void Unpark(int slot)
    {
        _moverBody[slot].Parked = false;
        _parkedChanged = true;
        _movers[_moverActive++] = _parkedShape[slot];
    }

    /// <summary>The parked bodies' contacts with the kept boxes, as they met them when parked.</summary>
    private void LayParkedContacts()
    {
        _parkedChanged = false;
        _parkedContacts.Clear();
        for (int p = 0; p < _parkedSlots.Count; p++)
        {
            var keys = _moverCollider[_parkedSlots[p]].StillKeys!;
            for (int i = 0; i < keys.Count; i++) _parkedContacts.Add(keys[i]);
        }
    }

    private void UnparkAll()
    {
        _parkedMoved = false;
        for (int p = 0; p < _parkedSlots.Count; p++) Unpark(_parkedSlots[p]);
        _parkedSlots.Clear();
    }

    /// <summary>Measures and sorts the boxes without a body, and sorts out which colliders move.</summary>
    private void SurveyStillBoxes()
    {
        _stillChanged = false;
        _moversChanged = true;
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
        _stillTallCount = ListTall(_still, _stillCount, ref _stillTall);
    }

    private static bool MovesNow(Collider2D col)
        => !col.GameObject.IsDestroyed && col.Enabled && col.GameObject.ActiveInHierarchy && col.Body is { Enabled: true };

    /// <summary>
    /// Measures this step's moving boxes where they stand in last step's order and sorts them again;
    /// when a box started or stopped moving, lays out which box is at which slot anew first.
    /// </summary>
    private void MeasureMovers(out float tallest, out float tallestShort)
    {
        tallest = tallestShort = 0f;
        _moverTriggers = 0;
        if (_moversChanged) LayOutMovers();
        bool all = _allMoved;
        _allMoved = false;
        if (all) UnparkAll();
        else if (_parkedMoved)
        {
            _parkedMoved = false;
            int kept = 0;
            for (int p = 0; p < _parkedSlots.Count; p++)
            {
                int slot = _parkedSlots[p];
                if (_moverMoved[slot]) Unpark(slot);
                else _parkedSlots[kept++] = slot;
            }
            _parkedSlots.RemoveRange(kept, _parkedSlots.Count - kept);
        }
        for (int k = 0; k < _moverActive; k++)
        {
            int slot = _movers[k].Slot;
            var body = _moverBody[slot];
            if (all || _moverMoved[slot])
            {
                _moverMoved[slot] = false;
                body.Place = Measure(_moverCollider[slot], _moverObject[slot], slot, moving: true, out _movers[k]);
            }
            body.PlacedAt = _step;
            if (_movers[k].Trigger) _moverTriggers++;
            float height = _movers[k].Half.Y * 2f;
            tallest = MathF.Max(tallest, height);
            if (!_movers[k].Tall) tallestShort = MathF.Max(tallestShort, height);
        }
        SortByLowerEdge(_movers, _moverActive);
        _moverTallCount = ListTall(_movers, _moverActive, ref _moverTall);
    }

    /// <summary>Gives every moving box a slot, in the order the colliders came; drops the destroyed ones.</summary>
    private void LayOutMovers()
    {
        _moversChanged = false;
        UnparkAll();
        _moverCount = 0;
        int kept = 0;
        for (int i = 0; i < _moving.Count; i++)
        {
            var col = _moving[i];
            if (col.GameObject.IsDestroyed) continue;
            _moving[kept++] = col;
            if (!MovesNow(col)) continue;
            if (_moverCount == _movers.Length)
            {
                Array.Resize(ref _movers, _moverCount * 2);
                Array.Resize(ref _moverCollider, _moverCount * 2);
                Array.Resize(ref _moverObject, _moverCount * 2);
                Array.Resize(ref _moverBody, _moverCount * 2);
                Array.Resize(ref _parkedShape, _moverCount * 2);
            }
            int slot = _moverCount++;
            _moverCollider[slot] = col;
            _moverObject[slot] = col.GameObject;
            _moverBody[slot] = col.Body!;
            _movers[slot].Slot = slot;
        }
        _moving.RemoveRange(kept, _moving.Count - kept);
        _moverActive = _moverCount;
        MarkMovers();
    }

    /// <summary>
    /// Marks the objects the moving boxes hang from with a new layout: those above a box first, so an
    /// object that is both a box's own and above another, or the own of two boxes, is marked for all.
    /// </summary>
    private void MarkMovers()
    {
        Layout++;
        _allMoved = true;
        if (_moverMoved.Length < _moverCount) Array.Resize(ref _moverMoved, Math.Max(_moverCount, _moverMoved.Length * 2));
        for (int slot = 0; slot < _moverCount; slot++)
            for (var o = _moverObject[slot].Parent; o is not null && !(o.MoverLayout == Layout && o.MoverSlot < 0); o = o.Parent)
            {
                o.MoverLayout = Layout;
                o.MoverSlot = -1;
            }
        for (int slot = 0; slot < _moverCount; slot++)
        {
            var o = _moverObject[slot];
            bool marked = o.MoverLayout == Layout;
            o.MoverLayout = Layout;
            o.MoverSlot = marked ? -1 : slot;
        }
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

    /// <summary>Lower edge first; at the same height, the collider made first.</summary>
    private static bool Before(in Shape a, in Shape b) => a.MinY < b.MinY || a.MinY == b.MinY && a.Id < b.Id;

    /// <summary>
    /// The tall boxes whose lower edge lies in [<paramref name="low"/>, <paramref name="below"/>), the
    /// kept ones too unless told otherwise, in the one order of both lists.
    /// </summary>
    private void PairWithTall(int m, Collider2D aCollider, GameObject aObject, float low, float below, Vector2 from, Vector2 now, bool withKept)
    {
        int s = 0, k = 0;
        int stillCount = withKept ? _stillTallCount : 0;
        while (s < stillCount && _still[_stillTall[s]].MinY < low) s++;
        while (k < _moverTallCount && _movers[_moverTall[k]].MinY < low) k++;
        while (true)
        {
            bool still = s < stillCount && _still[_stillTall[s]].MinY < below;
            bool mover = k < _moverTallCount && _movers[_moverTall[k]].MinY < below;
            if (still && mover) still = Before(_still[_stillTall[s]], _movers[_moverTall[k]]);
            else if (!still && !mover) return;
            if (still) PairWithKept(m, aCollider, aObject, _stillTall[s++], from, now);
            else PairWithMover(m, aCollider, aObject, _moverTall[k++], from, now);
        }
    }

    /// <summary>Every box whose lower edge lies in [<paramref name="low"/>, <paramref name="high"/>], in the one order of both lists.</summary>
    private void PairWithAll(int m, Collider2D aCollider, GameObject aObject, float low, float high, Vector2 from, Vector2 now)
    {
        int s = FirstAtOrAbove(_still, _stillCount, low), k = FirstAtOrAbove(_movers, _moverActive, low);
        while (true)
        {
            bool still = s < _stillCount && _still[s].MinY <= high;
            bool mover = k < _moverActive && _movers[k].MinY <= high;
            if (still && mover) still = Before(_still[s], _movers[k]);
            else if (!still && !mover) return;
            if (still) PairWithKept(m, aCollider, aObject, s++, from, now);
            else PairWithMover(m, aCollider, aObject, k++, from, now);
        }
    }

    /// <summary>For a body that stands as it stood: the moving boxes whose lower edge lies in [<paramref name="low"/>, <paramref name="high"/>].</summary>
    private void PairWithMovers(int m, Collider2D aCollider, GameObject aObject, float low, float high, Vector2 now)
    {
        for (int k = FirstAtOrAbove(_movers, _moverActive, low); k < _moverActive && _movers[k].MinY <= high; k++)
            PairWithMover(m, aCollider, aObject, k, now, now);
    }

    private void PairWithKept(int m, Collider2D aCollider, GameObject aObject, int s, Vector2 from, Vector2 now)
    {
        ref readonly var b = ref _still[s];
        int slot = b.Slot;
        Pair(in _movers[m], aCollider, aObject, in b, _stillCollider[slot], _stillObject[slot], from, now);
    }

    private void PairWithMover(int m, Collider2D aCollider, GameObject aObject, int k, Vector2 from, Vector2 now)
    {
        if (k == m) return;
        ref readonly var b = ref _movers[k];
        int slot = b.Slot;
        Pair(in _movers[m], aCollider, aObject, in b, _moverCollider[slot], _moverObject[slot], from, now);
    }

    /// <summary>Tests moving box a against box b, and notes the contact it starts or keeps.</summary>
    private void Pair(in Shape a, Collider2D aCollider, GameObject aObject, in Shape b, Collider2D bCollider, GameObject bObject, Vector2 from, Vector2 now)
    {
        if (!a.Trigger && !b.Trigger) return;
        if (b.Moving && b.Id < a.Id) return; // a pair of two bodies is tested once
        if (ReferenceEquals(aObject, bObject)) return;
        bool overlapsNow = Overlap(now, a.Half, b.Centre, b.Half);
        if (!overlapsNow && !SweptOverlap(from, now, a.Half, b.Centre, b.Half)) return;
        long key = Key(a.Id, b.Id);
        if (!_contacts.Contains(key) && !_parkedContacts.Contains(key)) _entered.Add((aCollider, bCollider));
        if (!overlapsNow) return;
        _next.Add(key);
        if (!b.Moving) _stillKeys?.Add(key);
    }

    /// <summary>The sorted places of the tall boxes among <paramref name="count"/>, lowest first; returns how many.</summary>
    private static int ListTall(Shape[] shapes, int count, ref int[] tall)
    {
        int found = 0;
        for (int i = 0; i < count; i++)
        {
            if (!shapes[i].Tall) continue;
            if (found == tall.Length) Array.Resize(ref tall, tall.Length * 2);
            tall[found++] = i;
        }
        return found;
    }

    /// <summary>Insertion sort: the boxes come in the same order every time, so they are nearly sorted already.</summary>
    private static void SortByLowerEdge(Shape[] shapes, int count)
    {
        for (int i = 1; i < count; i++)
        {
            // Mostly in place already: then the box is not even copied out and back.
            if (!Before(shapes[i], shapes[i - 1])) continue;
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
    private static int FirstAtOrAbove(Shape[] shapes, int count, float y)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (shapes[mid].MinY < y) lo = mid + 1;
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
