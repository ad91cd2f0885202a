using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Buttons that carry a picture: the three lane upgrades, the unlock, the video rewards and the vibration switch.</summary>
public static class ButtonPainter
{
    // A lane's upgrade plate holds three lines: its caption across the top, its level beside the
    // little picture in the middle, its price across the foot; the picture stands in the middle's
    // left, drawn at IconScale from IconOrigin so the caption and the price pass clear of it.
    private const float IconScale = 0.85f;
    private static readonly Vector2 IconOrigin = new(1.3f, 12.4f);

    private static float X(float x) => IconOrigin.X + x * IconScale;
    private static float Y(float y) => IconOrigin.Y + y * IconScale;
    private static float S(float length) => length * IconScale;

    /// <summary>A wooden plate with a little stack of crates at the left of its middle.</summary>
    public static void Storage(PixelCanvas c)
    {
        WoodBase(c);
        foreach (var (x, y) in new[] { (4.5f, 12.5f), (11.5f, 12.5f), (8f, 5.5f) })
        {
            c.Outlined(new Box(X(x), Y(y), X(x + 6.5f), Y(y + 6.5f), S(0.6f)), Paint.Vertical(Palette.WoodLight.Lighter(0.15f), Y(y), Palette.Wood, Y(y + 6.5f)), Palette.Outline, S(0.6f));
            c.Fill(new Capsule(X(x + 1f), Y(y + 5.5f), X(x + 5.5f), Y(y + 1f), S(0.4f)), Palette.WoodDark);
        }
    }

    /// <summary>A wooden plate with a little winged boot at the left of its middle.</summary>
    public static void Movement(PixelCanvas c)
    {
        WoodBase(c);
        var wing = Polygon.Of(X(6), Y(9), X(2.5f), Y(5), X(3.5f), Y(10), X(2), Y(11.5f), X(5), Y(13), X(7), Y(12));
        c.Outlined(wing, Rgba.White, Palette.Outline, S(0.6f));
        var boot = Polygon.Of(X(7), Y(5), X(12), Y(5), X(12), Y(14), X(17), Y(15.5f), X(17.5f), Y(19), X(6.5f), Y(19));
        c.Outlined(boot, Paint.Vertical(Palette.Red, Y(5), Palette.RedDark, Y(19)), Palette.Outline, S(0.7f));
        c.Fill(new Box(X(6.5f), Y(17.5f), X(17.5f), Y(19)), Palette.Outline.WithAlpha(0.7f));
        c.Fill(new Box(X(7), Y(6.5f), X(12), Y(7.5f)), Palette.GoldLight);
    }

    /// <summary>A wooden plate with a little sparkling star at the left of its middle.</summary>
    public static void Quality(PixelCanvas c)
    {
        WoodBase(c);
        InterfacePainter.Star(c, new Vector2(X(10.5f), Y(12f)), S(6.5f), S(2.8f), Paint.Vertical(Palette.GoldLight, Y(5), Palette.GoldDark, Y(18)), Palette.Outline);
        foreach (var (x, y, r0) in new[] { (17.5f, 6f, 1.8f), (4f, 5f, 1.3f) })
        {
            float cx = X(x), cy = Y(y), r = S(r0);
            c.Fill(Polygon.Of(cx, cy - r, cx + r * 0.3f, cy - r * 0.3f, cx + r, cy, cx + r * 0.3f, cy + r * 0.3f, cx, cy + r, cx - r * 0.3f, cy + r * 0.3f, cx - r, cy, cx - r * 0.3f, cy - r * 0.3f), Rgba.White);
        }
    }

    /// <summary>A wide golden button in a riveted iron frame.</summary>
    public static void Unlock(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 5f), Palette.Outline);
        c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, 4f), Paint.Vertical(Palette.Metal, 1.5f, Palette.MetalDark, h - 1.5f));
        c.Fill(new Box(4.5f, 4.5f, w - 4.5f, h - 4.5f, 2.5f), Palette.Outline.WithAlpha(0.8f));
        c.Fill(new Box(5.2f, 5.2f, w - 5.2f, h - 5.2f, 2f), Paint.Vertical(Palette.GoldLight, 5, Palette.GoldDark, h - 5));
        c.Fill(new Box(7f, 6.2f, w - 7f, h * 0.42f, 1.5f), Rgba.White.WithAlpha(0.28f));
        foreach (var (x, y) in new[] { (3f, 3f), (w - 3f, 3f), (3f, h - 3f), (w - 3f, h - 3f) })
        {
            c.Fill(new Circle(x, y, 1.3f), Palette.Outline);
            c.Fill(new Circle(x - 0.25f, y - 0.25f, 0.9f), Palette.StoneLight);
        }
    }

    /// <summary>A round button: a little screen with a play triangle, and a gold coin.</summary>
    public static void AdvertCoins(PixelCanvas c)
    {
        AdvertBase(c);
        c.Outlined(new Circle(34, 34, 8), Paint.Vertical(Palette.GoldLight, 26, Palette.GoldDark, 42), Palette.Outline, 1f);
        c.Fill(new Circle(34, 34, 5.2f), Palette.GoldDark.WithAlpha(0.5f));
        c.Fill(new Circle(34, 34.5f, 4.6f), Palette.Gold);
        c.Fill(new Ellipse(31, 30, 2, 1), Rgba.White.WithAlpha(0.7f));
    }

    /// <summary>A round button: a little screen with a play triangle, and a blue gem.</summary>
    public static void AdvertGems(PixelCanvas c)
    {
        AdvertBase(c);
        var gem = Polygon.Of(34, 25, 41, 30, 39, 39, 34, 43, 29, 39, 27, 30);
        c.Outlined(gem, Palette.Gem, Palette.Outline, 1f);
        c.Fill(Polygon.Of(34, 25, 41, 30, 34, 32, 27, 30), Palette.GemLight);
        c.Fill(Polygon.Of(41, 30, 39, 39, 34, 43, 34, 32), Palette.GemDark);
    }

    /// <summary>A small white play triangle in a dark circle.</summary>
    public static void AdvertPlay(PixelCanvas c)
    {
        c.Fill(new Circle(12, 12, 11), Rgba.Hex("#2b2230e0"));
        c.Fill(new Ring(12, 12, 10.3f, 1.2f), Rgba.White.WithAlpha(0.8f));
        c.Fill(Polygon.Of(9, 6.5f, 17.5f, 12, 9, 17.5f), Rgba.White);
    }

    /// <summary>A bright green square button with a phone between wavy lines.</summary>
    public static void VibrateOn(PixelCanvas c)
    {
        SquareButton(c, Rgba.Hex("#8be05a"), Rgba.Hex("#4fae2e"), Rgba.Hex("#3a8a22"));
        Phone(c, Rgba.White, Palette.Outline);
        foreach (float s in new[] { -1f, 1f })
        for (int k = 0; k < 2; k++)
        {
            float x = 20 + s * (10 + k * 4f);
            c.Fill(new Capsule(x, 12, x + s * 1.5f, 16, 0.8f), Rgba.White);
            c.Fill(new Capsule(x + s * 1.5f, 16, x, 20, 0.8f), Rgba.White);
            c.Fill(new Capsule(x, 20, x + s * 1.5f, 24, 0.8f), Rgba.White);
        }
    }

    /// <summary>The same phone greyed out and crossed by a red slash.</summary>
    public static void VibrateOff(PixelCanvas c)
    {
        SquareButton(c, Rgba.Hex("#c4c4c4"), Rgba.Hex("#9a9a9a"), Rgba.Hex("#7a7a7a"));
        Phone(c, Rgba.Hex("#e6e6e6"), Rgba.Hex("#5a5a5a"));
        c.Fill(new Capsule(9, 31, 31, 9, 2.4f), Palette.Outline);
        c.Fill(new Capsule(9, 31, 31, 9, 1.6f), Palette.Red);
    }

    private static void WoodBase(PixelCanvas c)
    {
        InterfacePainter.RoundButton(c, Palette.WoodLight, Palette.Wood, Palette.WoodDark);
        c.Fill(new Box(X(2.5f), Y(3.5f), X(20f), Y(18.5f), S(4f)), Palette.WoodDark.WithAlpha(0.35f));
    }

    private static void AdvertBase(PixelCanvas c)
    {
        c.Fill(new Circle(24, 25, 22.5f), Palette.Outline);
        c.Fill(new Circle(24, 25, 21.2f), Rgba.Hex("#3a7a22"));
        c.Fill(new Circle(24, 23.8f, 21.2f), Paint.Vertical(Rgba.Hex("#8be05a"), 3, Rgba.Hex("#4fae2e"), 44));
        c.Fill(new Ellipse(17, 10, 9, 3.5f), Rgba.White.WithAlpha(0.25f));
        c.Outlined(new Box(9, 12, 33, 30, 3f), Paint.Vertical(Rgba.Hex("#4c6fa8"), 12, Rgba.Hex("#263c66"), 30), Palette.Outline, 1.2f);
        c.Fill(Polygon.Of(18, 16, 26, 21, 18, 26), Rgba.White);
        c.Fill(new Capsule(17, 33, 25, 33, 1.1f), Palette.Outline);
    }

    internal static void SquareButton(PixelCanvas c, Rgba light, Rgba body, Rgba dark)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 7f), Palette.Outline);
        c.Fill(new Box(1.8f, 1.8f, w - 1.8f, h - 1.8f, 6f), dark);
        c.Fill(new Box(1.8f, 1.8f, w - 1.8f, h - 4f, 6f), Paint.Vertical(light, 1.8f, body, h - 4f));
        c.Fill(new Box(5f, 3.4f, w - 5f, h * 0.3f, 3f), Rgba.White.WithAlpha(0.22f));
    }

    private static void Phone(PixelCanvas c, Rgba body, Rgba outline)
    {
        c.Outlined(new Box(14.5f, 8, 25.5f, 30, 2.2f), body, outline, 1.2f);
        c.Fill(new Box(16.3f, 11, 23.7f, 25, 0.8f), outline.WithAlpha(0.6f));
        c.Fill(new Circle(20, 27.6f, 1f), outline);
    }
}
