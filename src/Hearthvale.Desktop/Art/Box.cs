/*
 * Measures how far a point lies from a rounded rectangle, negative inside and zero on the edge,
 * and reports its corners as bounds.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>An axis-aligned rectangle from its corners, with rounded corners of <see cref="Radius"/>.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max, float Radius = 0f) : IShape
{
    public Box(float x0, float y0, float x1, float y1, float radius = 0f) : this(new Vector2(x0, y0), new Vector2(x1, y1), radius) { }

    public float Distance(float x, float y)
    {
        float cx = (Min.X + Max.X) / 2f, cy = (Min.Y + Max.Y) / 2f;
        float halfX = (Max.X - Min.X) / 2f, halfY = (Max.Y - Min.Y) / 2f;
        // Caps the radius at half the shorter side, so a 4 by 10 box asking for 5 gets 2.
        float r = MathF.Min(Radius, MathF.Min(halfX, halfY));
        float qx = MathF.Abs(x - cx) - halfX + r, qy = MathF.Abs(y - cy) - halfY + r;
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Min, Max);
}
