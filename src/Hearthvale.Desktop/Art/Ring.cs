/*
 * Gives a circular band as a signed distance, negative within it, and the box that encloses it.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>A circle's outline of the given thickness, centred on the radius.</summary>
public readonly record struct Ring(Vector2 Centre, float Radius, float Thickness) : IShape
{
    public Ring(float x, float y, float radius, float thickness) : this(new Vector2(x, y), radius, thickness) { }

    public float Distance(float x, float y)
    {
        float dx = x - Centre.X, dy = y - Centre.Y;
        // Radius 6, thickness 2: a point 6.5 out gives 0.5 - 1 = -0.5, inside.
        return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - Radius) - Thickness / 2f;
    }

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            // Half the thickness lies beyond the radius.
            var r = new Vector2(Radius + Thickness / 2f);
            return (Centre - r, Centre + r);
        }
    }
}
