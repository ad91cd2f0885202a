using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>A thick line with round ends from <see cref="A"/> to <see cref="B"/>.</summary>
public readonly record struct Capsule(Vector2 A, Vector2 B, float Radius) : IShape
{
    public Capsule(float x0, float y0, float x1, float y1, float radius) : this(new Vector2(x0, y0), new Vector2(x1, y1), radius) { }

    public float Distance(Vector2 p)
    {
        var pa = p - A;
        var ba = B - A;
        float len2 = ba.LengthSquared();
        float h = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(pa, ba) / len2, 0f, 1f);
        return (pa - ba * h).Length() - Radius;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(A, B) - new Vector2(Radius), Vector2.Max(A, B) + new Vector2(Radius));
}
