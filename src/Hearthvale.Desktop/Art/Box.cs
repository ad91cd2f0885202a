using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>An axis-aligned rectangle from its corners, with rounded corners of <see cref="Radius"/>.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max, float Radius = 0f) : IShape
{
    public Box(float x0, float y0, float x1, float y1, float radius = 0f) : this(new Vector2(x0, y0), new Vector2(x1, y1), radius) { }

    public float Distance(Vector2 p)
    {
        var c = (Min + Max) / 2f;
        var half = (Max - Min) / 2f;
        float r = MathF.Min(Radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - c) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Min, Max);
}
