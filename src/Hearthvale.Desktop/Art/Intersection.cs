using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The part two shapes have in common (hair on a head, a blade cut from a ring).</summary>
public readonly record struct Intersection<TA, TB>(TA A, TB B) : IShape where TA : IShape where TB : IShape
{
    public float Distance(float x, float y) => MathF.Max(A.Distance(x, y), B.Distance(x, y));

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (amin, amax) = A.Bounds;
            var (bmin, bmax) = B.Bounds;
            return (Vector2.Max(amin, bmin), Vector2.Min(amax, bmax));
        }
    }
}
