using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Two shapes as one, so that they share one outline (a pear-shaped sack from two ovals).</summary>
public readonly record struct Union<TA, TB>(TA A, TB B) : IShape where TA : IShape where TB : IShape
{
    public float Distance(float x, float y) => MathF.Min(A.Distance(x, y), B.Distance(x, y));

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (amin, amax) = A.Bounds;
            var (bmin, bmax) = B.Bounds;
            return (Vector2.Min(amin, bmin), Vector2.Max(amax, bmax));
        }
    }
}
