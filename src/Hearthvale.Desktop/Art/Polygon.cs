using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>A closed polygon through its points, in order (convex or not, without self-crossings).</summary>
public readonly struct Polygon : IShape
{
    private readonly Vector2[] _points;

    public Polygon(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs three points.", nameof(points));
        _points = points;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Bounds = (min, max);
    }

    /// <summary>From flat x, y pairs.</summary>
    public static Polygon Of(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new Polygon(points);
    }

    public (Vector2 Min, Vector2 Max) Bounds { get; }

    public float Distance(Vector2 p)
    {
        var v = _points;
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            float len2 = e.LengthSquared();
            float t = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(w, e) / len2, 0f, 1f);
            d = MathF.Min(d, (w - e * t).LengthSquared());
            bool a = p.Y >= v[i].Y, b = p.Y < v[j].Y, c = e.X * w.Y > e.Y * w.X;
            if ((a && b && c) || (!a && !b && !c)) inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }
}
