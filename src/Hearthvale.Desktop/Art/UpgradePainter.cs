using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The lane upgrades' own pictures: the burst a new look stage plays, and the plank laid over a control not open yet.</summary>
public static class UpgradePainter
{
    /// <summary>A ring of golden rays around a soft glow, with white sparkles between them.</summary>
    public static void Burst(PixelCanvas c)
    {
        var centre = c.Centre;
        c.Fill(new Circle(centre, 30), Paint.Radial(Palette.Glow.WithAlpha(0.55f), centre, 30, Palette.Glow.WithAlpha(0f)));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float inner = 12f, outer = i % 2 == 0 ? 30f : 24f;
            var side = new Vector2(-dir.Y, dir.X) * 2.2f;
            c.Fill(Polygon.Of(centre.X + dir.X * inner - side.X, centre.Y + dir.Y * inner - side.Y,
                centre.X + dir.X * outer, centre.Y + dir.Y * outer,
                centre.X + dir.X * inner + side.X, centre.Y + dir.Y * inner + side.Y), Palette.GoldLight.WithAlpha(0.85f));
        }
        c.Outlined(new Ring(centre, 11, 1.6f), Palette.GoldLight, Palette.Gold, 0.6f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.5f;
            Sparkle(c, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 19f, 3.2f);
        }
    }

    /// <summary>A four-pointed white sparkle.</summary>
    public static void Sparkle(PixelCanvas c, Vector2 at, float size)
    {
        c.Fill(Polygon.Of(at.X, at.Y - size, at.X + size * 0.28f, at.Y, at.X, at.Y + size, at.X - size * 0.28f, at.Y), Rgba.White);
        c.Fill(Polygon.Of(at.X - size, at.Y, at.X, at.Y - size * 0.28f, at.X + size, at.Y, at.X, at.Y + size * 0.28f), Rgba.White);
    }

    /// <summary>A dark wooden plank with iron studs at its corners; the scene sets a padlock on it.</summary>
    public static void Blocker(PixelCanvas c)
    {
        var random = new Random(71);
        var plank = new Box(1.5f, 1.5f, 62.5f, 22.5f, 3f);
        c.Outlined(plank, Paint.Vertical(Palette.WoodDark.Lighter(0.05f), 1.5f, Palette.Bark.Darker(0.35f), 22.5f), Palette.Outline, 1.3f);
        c.FillOnTop(new Box(1.5f, 11.6f, 62.5f, 12.4f), Palette.Outline.WithAlpha(0.45f));
        foreach (var (x, y) in new[] { (5f, 5f), (59f, 5f), (5f, 19f), (59f, 19f) })
            c.Fill(new Circle(x, y, 1.1f), Palette.MetalDark);
        c.Grain(random, 0.05f);
    }
}
