/*
 * Signed distance to a thick segment: the point is projected onto the line from A to B, held to
 * its ends, and the radius is subtracted, so inside is negative.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>A thick line with round ends from <see cref="A"/> to <see cref="B"/>.</summary>
public readonly record struct Capsule(Vector2 A, Vector2 B, float Radius) : IShape
{
    public Capsule(float x0, float y0, float x1, float y1, float radius) : this(new Vector2(x0, y0), new Vector2(x1, y1), radius) { }

    public float Distance(float x, float y)
    {
        float pax = x - A.X, pay = y - A.Y;
        float bax = B.X - A.X, bay = B.Y - A.Y;
        float len2 = bax * bax + bay * bay;
        // When both ends coincide len2 is 0, and h stays 0 instead of dividing by zero, which
        // leaves a circle round A.
        float h = len2 <= 0f ? 0f : Fraction.Clamp((pax * bax + pay * bay) / len2);
        float ex = pax - bax * h, ey = pay - bay * h;
        return MathF.Sqrt(ex * ex + ey * ey) - Radius;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(A, B) - new Vector2(Radius), Vector2.Max(A, B) + new Vector2(Radius));
}
