using System.Numerics;

namespace Hearthvale.Desktop;

public readonly record struct Ellipse(Vector2 Centre, Vector2 Radii) : IShape
{
    public Ellipse(float x, float y, float rx, float ry) : this(new Vector2(x, y), new Vector2(rx, ry)) { }

    public float Distance(Vector2 p)
    {
        // A close estimate of the distance, exact on the axes; good enough for a soft edge.
        var q = p - Centre;
        float k0 = new Vector2(q.X / Radii.X, q.Y / Radii.Y).Length();
        float k1 = new Vector2(q.X / (Radii.X * Radii.X), q.Y / (Radii.Y * Radii.Y)).Length();
        if (k1 <= 1e-6f) return -MathF.Min(Radii.X, Radii.Y);
        return k0 * (k0 - 1f) / k1;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Centre - Radii, Centre + Radii);
}
