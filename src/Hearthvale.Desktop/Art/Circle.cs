/*
 * Gives a circle's signed distance, the length from its centre less its radius: with radius 10, a
 * point 4 away gives -6.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

public readonly record struct Circle(Vector2 Centre, float Radius) : IShape
{
    public Circle(float x, float y, float radius) : this(new Vector2(x, y), radius) { }

    public float Distance(float x, float y)
    {
        float dx = x - Centre.X, dy = y - Centre.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - Radius;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Centre - new Vector2(Radius), Centre + new Vector2(Radius));
}
