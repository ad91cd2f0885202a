using System.Numerics;

namespace Hearthvale.Desktop.Art;

public readonly record struct Ellipse(Vector2 Centre, Vector2 Radii) : IShape
{
    public Ellipse(float x, float y, float rx, float ry) : this(new Vector2(x, y), new Vector2(rx, ry)) { }

    public float Distance(float x, float y)
    {
        // A close estimate of the distance, exact on the axes; good enough for a soft edge.
        float qx = x - Centre.X, qy = y - Centre.Y;
        float ax = qx / Radii.X, ay = qy / Radii.Y;
        float bx = qx / (Radii.X * Radii.X), by = qy / (Radii.Y * Radii.Y);
        float k0 = MathF.Sqrt(ax * ax + ay * ay);
        float k1 = MathF.Sqrt(bx * bx + by * by);
        if (k1 <= 1e-6f) return -MathF.Min(Radii.X, Radii.Y);
        return k0 * (k0 - 1f) / k1;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Centre - Radii, Centre + Radii);
}
