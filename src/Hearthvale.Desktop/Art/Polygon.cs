/*
 * Measures signed distance to a polygon's outline, negative inside, for the painters that draw
 * through IShape; the constructor takes Bounds once from the same points Distance walks.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>A closed polygon through its points, in order (convex or not, without self-crossings).</summary>
public readonly struct Polygon : IShape
{
    private readonly Vector2[] _points;

    public Polygon(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs three points.", nameof(points));
        // The array is kept, not copied, so changing it afterwards would leave Bounds stale.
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
        // Integer division drops an unpaired last value; fewer than six floats then fail in the
        // constructor.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new Polygon(points);
    }

    public (Vector2 Min, Vector2 Max) Bounds { get; }

    public float Distance(float x, float y)
    {
        var v = _points;
        float fx = x - v[0].X, fy = y - v[0].Y;
        float d = fx * fx + fy * fy;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            float ex = v[j].X - v[i].X, ey = v[j].Y - v[i].Y;
            float wx = x - v[i].X, wy = y - v[i].Y;
            float len2 = ex * ex + ey * ey;
            // A zero-length edge would divide by zero, so it counts as its corner.
            float t = len2 <= 0f ? 0f : Fraction.Clamp((wx * ex + wy * ey) / len2);
            float gx = wx - ex * t, gy = wy - ey * t;
            d = MathF.Min(d, gx * gx + gy * gy);
            // Each edge crossing the point's height on one side flips inside. In the square (0,0)
            // to (4,4), point (2,1) flips once and returns -1.
            bool a = y >= v[i].Y, b = y < v[j].Y, c = ex * wy > ey * wx;
            if ((a && b && c) || (!a && !b && !c)) inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }
}
