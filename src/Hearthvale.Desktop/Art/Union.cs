using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>Two shapes as one, so that they share one outline (a pear-shaped sack from two ovals).</summary>
public readonly record struct Union<TA, TB>(TA A, TB B) : IShape where TA : IShape where TB : IShape
{
    public float Distance(Vector2 p) => MathF.Min(A.Distance(p), B.Distance(p));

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
