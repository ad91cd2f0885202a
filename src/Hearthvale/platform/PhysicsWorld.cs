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
    private readonly GameWorld _world;
    private readonly List<Collider2D> _moving = new();
    private readonly List<Collider2D> _all = new();
    private readonly List<bool> _allMoves = new();
    private readonly List<(Collider2D A, Collider2D B)> _entered = new();
    private HashSet<long> _contacts = new();
    private HashSet<long> _next = new();

    internal PhysicsWorld(GameWorld world) => _world = world;

    internal void ForgetContacts(GameObject obj)
    {
        // Contacts of a deactivated object end; a later activation may enter again.
        foreach (var c in obj.Components)
            if (c is Collider2D col) _contacts.RemoveWhere(k => (int)(k >> 32) == col.Id || (int)k == col.Id);
    }

    internal void Step(float dt)
    {
        _moving.Clear();
        _all.Clear();
        _allMoves.Clear();
        _next.Clear();
        _entered.Clear();
        var objects = _world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var comps = o.Components;
            Body2D? body = null;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Body2D b && b.Enabled) body = b;
            body?.Integrate(dt);
            for (int j = 0; j < comps.Count; j++)
            {
                if (comps[j] is not Collider2D col || !col.Enabled) continue;
                _all.Add(col);
                _allMoves.Add(body is not null);
                if (body is not null) _moving.Add(col);
            }
        }

        foreach (var a in _moving)
        {
            var body = a.GameObject.GetComponent<Body2D>()!;
            var now = new Vector2(a.GameObject.Position.X, a.GameObject.Position.Y);
            var from = body.HasSweepFrom ? body.SweepFrom : now;
            for (int i = 0; i < _all.Count; i++)
            {
                var b = _all[i];
                if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (_allMoves[i] && b.Id < a.Id) continue; // a pair of two bodies is tested once
                long key = Key(a.Id, b.Id);
                var bPos = new Vector2(b.GameObject.Position.X, b.GameObject.Position.Y);
                bool overlapsNow = Overlap(a.Center(now), a.HalfExtents, b.Center(bPos), b.HalfExtents);
                bool touched = overlapsNow || SweptOverlap(a.Center(from), a.Center(now), a.HalfExtents, b.Center(bPos), b.HalfExtents);
                if (!touched) continue;
                if (!_contacts.Contains(key)) _entered.Add((a, b));
                if (overlapsNow) _next.Add(key);
            }
        }
        foreach (var a in _moving)
        {
            var body = a.GameObject.GetComponent<Body2D>()!;
            body.SweepFrom = new Vector2(a.GameObject.Position.X, a.GameObject.Position.Y);
            body.HasSweepFrom = true;
        }
        (_contacts, _next) = (_next, _contacts);

        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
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

    /// <summary>Whether box A moving from p0 to p1 meets the static box B (slab test on the Minkowski sum).</summary>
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
