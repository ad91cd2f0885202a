using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The band just outside a shape's edge, <see cref="Width"/> wide: an outline drawn again over detail that spilled onto it.</summary>
public readonly record struct Rim<T>(T Shape, float Width) : IShape where T : IShape
{
    public float Distance(float x, float y) => MathF.Abs(Shape.Distance(x, y) - Width / 2f) - Width / 2f;

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = Shape.Bounds;
            return (min - new Vector2(Width), max + new Vector2(Width));
        }
    }
}
