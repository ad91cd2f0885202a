using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>How rectangles of the screen (reference pixels, y down) meet one another.</summary>
internal static class ScreenArea
{
    /// <summary>Whether the two share any pixels.</summary>
    public static bool Meets(ScreenRect a, ScreenRect b) => a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY;

    /// <summary>The part the two share (empty when they do not meet).</summary>
    public static ScreenRect Overlap(ScreenRect a, ScreenRect b)
        => new(MathF.Max(a.MinX, b.MinX), MathF.Max(a.MinY, b.MinY), MathF.Min(a.MaxX, b.MaxX), MathF.Min(a.MaxY, b.MaxY));

    /// <summary>The area of an upright rectangle around <paramref name="centre"/> that lies inside <paramref name="clip"/>; turns are ignored.</summary>
    public static float Inside(Vector2 centre, Vector2 size, ScreenRect clip)
    {
        float halfW = MathF.Abs(size.X) / 2f, halfH = MathF.Abs(size.Y) / 2f;
        float w = MathF.Min(clip.MaxX, centre.X + halfW) - MathF.Max(clip.MinX, centre.X - halfW);
        float h = MathF.Min(clip.MaxY, centre.Y + halfH) - MathF.Max(clip.MinY, centre.Y - halfH);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
