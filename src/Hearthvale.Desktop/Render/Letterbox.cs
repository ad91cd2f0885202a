using System.Numerics;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Where the reference screen sits in the window: as large as fits without stretching, centred, with
/// bars on the two other sides. Window points have their origin at the top left, y down; reference
/// points (the game's screen positions) have theirs at the bottom left, y up.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, Vector2 Reference)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, Vector2 reference)
    {
        float scale = MathF.Max(1e-4f, MathF.Min(windowWidth / reference.X, windowHeight / reference.Y));
        float w = MathF.Round(reference.X * scale), h = MathF.Round(reference.Y * scale);
        return new Letterbox(MathF.Floor((windowWidth - w) / 2f), MathF.Floor((windowHeight - h) / 2f), w, h, reference);
    }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale => Width / Reference.X;

    /// <summary>A window point as a reference-screen point (it may lie outside the screen, over a bar).</summary>
    public Vector2 ToReference(Vector2 window) => new((window.X - X) / Scale, Reference.Y - (window.Y - Y) / Scale);
}
