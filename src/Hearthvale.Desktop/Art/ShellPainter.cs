using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The pictures of the camera and settings controls: the quick-jump discs, the panel toggle arrows,
/// the cog of the settings button, the sound and quality switches, and the tutorial's speech bubble
/// and cloud cover.
/// </summary>
public static class ShellPainter
{
    /// <summary>A round dark wooden disc with a thin rim.</summary>
    public static void QuickJumpOff(PixelCanvas c) => Disc(c, Palette.WoodDark, Palette.Bark, Palette.Wood.WithAlpha(0.9f));

    /// <summary>The same disc glowing gold, with a soft halo.</summary>
    public static void QuickJumpOn(PixelCanvas c)
    {
        c.Fill(new Circle(16, 16, 15.8f), Paint.Radial(Palette.GoldLight.WithAlpha(0.9f), c.Centre, 16f, Palette.Gold.WithAlpha(0f)));
        Disc(c, Palette.GoldLight, Palette.Gold, Rgba.White);
    }

    public static void ArrowUp(PixelCanvas c) => Arrow(c, up: true);

    public static void ArrowDown(PixelCanvas c) => Arrow(c, up: false);

    /// <summary>A round wooden button with a cream cog.</summary>
    public static void Gear(PixelCanvas c)
    {
        RoundBase(c, Palette.WoodLight, Palette.WoodDark);
        Cog(c, Palette.Cream);
    }

    /// <summary>The cog button pressed in, with a gold rim.</summary>
    public static void GearSelected(PixelCanvas c)
    {
        RoundBase(c, Palette.GoldLight, Palette.GoldDark);
        Cog(c, Rgba.White);
    }

    /// <summary>A loudspeaker with sound waves on a bright green square.</summary>
    public static void SoundOn(PixelCanvas c)
    {
        ButtonPainter.SquareButton(c, Rgba.Hex("#8be05a"), Rgba.Hex("#4fae2e"), Rgba.Hex("#3a7a22"));
        Speaker(c, Rgba.White, Palette.Outline);
        c.Fill(new Intersection<Ring, Box>(new Ring(22, 20, 6f, 1.3f), new Box(24, 10, 34, 30)), Rgba.White);
        c.Fill(new Intersection<Ring, Box>(new Ring(22, 20, 10.5f, 1.3f), new Box(26, 6, 36, 34)), Rgba.White);
    }

    /// <summary>The same loudspeaker greyed out, crossed by a red slash.</summary>
    public static void SoundOff(PixelCanvas c)
    {
        ButtonPainter.SquareButton(c, Rgba.Hex("#c4c4c4"), Rgba.Hex("#9a9a9a"), Rgba.Hex("#7a7a7a"));
        Speaker(c, Rgba.Hex("#e6e6e6"), Rgba.Hex("#5a5a5a"));
        c.Fill(new Capsule(9, 31, 31, 9, 2.4f), Palette.Outline);
        c.Fill(new Capsule(9, 31, 31, 9, 1.6f), Palette.Red);
    }

    /// <summary>A sparkling mountain landscape in full colour.</summary>
    public static void QualityHigh(PixelCanvas c)
    {
        ButtonPainter.SquareButton(c, Rgba.Hex("#8fd3ff"), Rgba.Hex("#4a9fd8"), Rgba.Hex("#2f6f9c"));
        Landscape(c, Rgba.Hex("#7dbb4e"), Rgba.Hex("#9ea3a8"), Palette.Gold);
        Sparkle(c, new Vector2(30, 10), 3.5f);
        Sparkle(c, new Vector2(11, 13), 2.4f);
    }

    /// <summary>The same landscape flat and grey.</summary>
    public static void QualityLow(PixelCanvas c)
    {
        ButtonPainter.SquareButton(c, Rgba.Hex("#c4c4c4"), Rgba.Hex("#9a9a9a"), Rgba.Hex("#7a7a7a"));
        Landscape(c, Rgba.Hex("#8e8e8e"), Rgba.Hex("#b0b0b0"), Rgba.Hex("#d0d0d0"));
    }

    /// <summary>
    /// A parchment speech bubble with its tail at the bottom right. The game always draws it flipped
    /// upside down, and mirrored for a speaker on the left, so the tail reaches up to the speaker.
    /// </summary>
    public static void SpeechBubble(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        var body = new Box(2, 2, w - 2, h - 16, 14f);
        var tail = Polygon.Of(w - 44, h - 18, w - 20, h - 18, w - 12, h - 2);
        c.Fill(body, Palette.Outline, 1.6f);
        c.Fill(tail, Palette.Outline, 1.6f);
        c.Fill(body, Paint.Vertical(Palette.Parchment, 2, Palette.Cream, h - 16));
        c.Fill(tail, Palette.Cream);
        // The gloss keeps to the rim, clear of the first line of a three-line speech.
        c.Fill(new Box(12, h - 23, w - 12, h - 20, 1.5f), Rgba.White.WithAlpha(0.35f));
    }

    /// <summary>A small round blue button with a white letter i.</summary>
    public static void Info(PixelCanvas c)
    {
        c.Fill(new Circle(16, 16.8f, 14f), Palette.Outline);
        c.Fill(new Circle(16, 16, 12.6f), Paint.Vertical(Rgba.Hex("#7fc4ff"), 4, Rgba.Hex("#2f6fb8"), 28));
        c.Fill(new Circle(16, 9.5f, 2.2f), Rgba.White);
        c.Fill(new Capsule(16, 14, 16, 23, 2f), Rgba.White);
    }

    /// <summary>A screen of thick soft clouds, heavier towards the edges.</summary>
    public static void CloudCover(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), Rgba.Hex("#f4f7fb"));
        var random = new Random(97);
        for (int i = 0; i < 70; i++)
        {
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h;
            float r = 6f + (float)random.NextDouble() * 12f;
            float shade = (float)random.NextDouble() * 0.12f;
            c.Fill(new Circle(x, y + r * 0.3f, r), Paint.Radial(Rgba.Hex("#c9d6e6").WithAlpha(0.3f + shade), new Vector2(x, y + r * 0.3f), r, Rgba.Hex("#c9d6e6").WithAlpha(0f)));
            c.Fill(new Circle(x, y, r), Paint.Radial(Rgba.White, new Vector2(x, y - r * 0.2f), r, Rgba.White.WithAlpha(0.15f)));
        }
    }

    private static void RoundBase(PixelCanvas c, Rgba light, Rgba dark)
    {
        float r = c.Width / 2f;
        c.Fill(new Circle(r, r + 0.8f, r - 0.5f), Palette.Outline);
        c.Fill(new Circle(r, r, r - 1.8f), Paint.Vertical(light, 2, dark, c.Height - 2));
        c.Fill(new Ellipse(r * 0.75f, r * 0.5f, r * 0.4f, r * 0.16f), Rgba.White.WithAlpha(0.3f));
    }

    private static void Disc(PixelCanvas c, Rgba light, Rgba dark, Rgba rim)
    {
        c.Fill(new Circle(16, 16.8f, 13.6f), Palette.Outline);
        c.Fill(new Circle(16, 16, 12.4f), Paint.Vertical(light, 4, dark, 28));
        c.Fill(new Ring(16, 16, 11.6f, 0.9f), rim);
        c.Fill(new Ellipse(12, 9.5f, 5f, 2.2f), Rgba.White.WithAlpha(0.3f));
    }

    private static void Arrow(PixelCanvas c, bool up)
    {
        ButtonPainter.SquareButton(c, Palette.WoodLight, Palette.Wood, Palette.WoodDark);
        float w = c.Width, h = c.Height, cx = w / 2f;
        var head = up
            ? Polygon.Of(cx, h * 0.22f, w * 0.78f, h * 0.58f, w * 0.22f, h * 0.58f)
            : Polygon.Of(w * 0.22f, h * 0.38f, w * 0.78f, h * 0.38f, cx, h * 0.74f);
        c.Outlined(head, Palette.Cream, Palette.Outline, 1.2f);
    }

    private static void Cog(PixelCanvas c, Rgba colour)
    {
        var centre = new Vector2(c.Width / 2f, c.Height / 2f - 1f);
        float r = c.Width * 0.24f;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Fill(new Capsule(centre + dir * r * 0.6f, centre + dir * r * 1.35f, r * 0.28f), Palette.Outline, 0.9f);
            c.Fill(new Capsule(centre + dir * r * 0.6f, centre + dir * r * 1.35f, r * 0.28f), colour);
        }
        c.Outlined(new Circle(centre.X, centre.Y, r), colour, Palette.Outline, 1.1f);
        c.Fill(new Circle(centre.X, centre.Y, r * 0.42f), Palette.WoodDark);
    }

    private static void Speaker(PixelCanvas c, Rgba body, Rgba outline)
    {
        c.Outlined(new Box(8, 15, 14, 25, 1f), body, outline, 1.2f);
        c.Outlined(Polygon.Of(13, 15, 21, 9, 21, 31, 13, 25), body, outline, 1.2f);
    }

    private static void Landscape(PixelCanvas c, Rgba grass, Rgba mountain, Rgba sun)
    {
        c.Fill(new Circle(28, 12, 4.5f), sun);
        c.Outlined(Polygon.Of(5, 30, 15, 13, 22, 23, 27, 17, 36, 30), mountain, Palette.Outline, 1f);
        c.Fill(Polygon.Of(12.5f, 17, 15, 13, 17.5f, 17), Rgba.White);
        c.Fill(new Box(4, 27, 36, 33, 2f), grass);
    }

    private static void Sparkle(PixelCanvas c, Vector2 p, float r) => c.Fill(Polygon.Of(
        p.X, p.Y - r, p.X + r * 0.25f, p.Y - r * 0.25f, p.X + r, p.Y, p.X + r * 0.25f, p.Y + r * 0.25f,
        p.X, p.Y + r, p.X - r * 0.25f, p.Y + r * 0.25f, p.X - r, p.Y, p.X - r * 0.25f, p.Y - r * 0.25f), Rgba.White);
}
