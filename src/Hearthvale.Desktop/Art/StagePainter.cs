using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The look stages the lane upgrades bring. A resource point grows richer with the lane's quality: a
/// tended bed with a wooden rim, then a rim of field stones, then flowers along it, then a golden rim set
/// with gems, with more sparkles at every stage. A lane's icon gains a star per stage and a golden halo
/// at the top. Paths go from dirt to gravel, stepping stones, cobbles, bricks, and bricks with a gold rim.
/// </summary>
public static class StagePainter
{
    /// <summary>The resource point of one lane at quality stage 1 … 4, standing or harvested.</summary>
    public static Action<PixelCanvas> ResourcePoint(Action<PixelCanvas> plain, int stage) => c =>
    {
        Bed(c, stage);
        plain(c);
        var random = new Random(90 + stage);
        int sparkles = stage - 1;
        for (int i = 0; i < sparkles; i++)
        {
            var at = new Vector2(10 + random.NextSingle() * 44, 12 + random.NextSingle() * 30);
            UpgradePainter.Sparkle(c, at, 2.4f + stage * 0.4f);
        }
    };

    private static void Bed(PixelCanvas c, int stage)
    {
        var centre = new Vector2(32, 57);
        var outer = new Ellipse(centre, new Vector2(30, 6.5f));
        var inner = new Ellipse(centre, new Vector2(26.5f, 4.6f));
        if (stage == 4) c.Fill(new Ellipse(centre.X, centre.Y - 10, 31, 22), Paint.Radial(Palette.Glow.WithAlpha(0.45f), new Vector2(32, 48), 30, Palette.Glow.WithAlpha(0f)));
        var rim = stage switch
        {
            1 => Paint.Vertical(Palette.WoodLight, 50, Palette.WoodDark, 64),
            4 => Paint.Vertical(Palette.GoldLight, 50, Palette.GoldDark, 64),
            _ => Paint.Vertical(Palette.StoneLight, 50, Palette.StoneDark, 64),
        };
        c.Outlined(outer, rim, Palette.Outline, 1f);
        c.Fill(inner, Paint.Vertical(Palette.Soil.Darker(0.15f), 52, Palette.Soil, 62));
        if (stage is 2 or 3)
        {
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI * 2f / 16f;
                var p = centre + new Vector2(MathF.Cos(a) * 28.2f, MathF.Sin(a) * 5.6f);
                c.Outlined(new Ellipse(p, new Vector2(2.6f, 1.5f)), Rgba.Lerp(Palette.StoneLight, Palette.Stone, (i % 3) / 2f), Palette.Outline, 0.5f);
            }
        }
        if (stage == 3)
        {
            foreach (float x in new[] { 9f, 21f, 43f, 55f })
            {
                var p = new Vector2(x, 61.2f);
                for (int k = 0; k < 5; k++)
                {
                    float a = k * MathF.PI * 2f / 5f;
                    c.Fill(new Circle(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 1.3f, 1.1f), Palette.Flower);
                }
                c.Fill(new Circle(p, 0.8f), Palette.GoldLight);
            }
        }
        if (stage == 4)
        {
            for (int i = 0; i < 6; i++)
            {
                float a = MathF.PI * (0.15f + i * 0.14f);
                var p = centre + new Vector2(MathF.Cos(a) * 28.2f, MathF.Sin(a) * 5.6f);
                c.Outlined(Polygon.Of(p.X, p.Y - 1.8f, p.X + 1.4f, p.Y, p.X, p.Y + 1.8f, p.X - 1.4f, p.Y), Paint.Vertical(Palette.GemLight, p.Y - 2, Palette.Gem, p.Y + 2), Palette.Outline, 0.4f);
            }
        }
    }

    /// <summary>A lane's icon at quality stage 1 … 4 (pictures 2 … 5): a star per stage, a golden halo from stage 3.</summary>
    public static Action<PixelCanvas> Icon(Action<PixelCanvas> plain, int stage) => c =>
    {
        if (stage >= 3) c.Fill(new Circle(16, 16, 15.5f), Paint.Radial(Palette.Glow.WithAlpha(stage == 4 ? 0.8f : 0.5f), new Vector2(16, 16), 15.5f, Palette.Glow.WithAlpha(0f)));
        plain(c);
        float left = 16 - (stage - 1) * 3.6f;
        for (int i = 0; i < stage; i++) Star(c, new Vector2(left + i * 7.2f, 28.5f), 3.3f);
    };

    /// <summary>A five-pointed gold star with a dark outline.</summary>
    public static void Star(PixelCanvas c, Vector2 at, float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        c.Outlined(new Polygon(points), Paint.Vertical(Palette.GoldLight, at.Y - radius, Palette.Gold, at.Y + radius), Palette.Outline, 0.6f);
    }

    /// <summary>The path at movement stage 1 … 5; every picture tiles sideways.</summary>
    public static Action<PixelCanvas> Path(int stage) => c =>
    {
        var random = new Random(120 + stage);
        float w = c.Width, h = c.Height;
        switch (stage)
        {
            case 1:
                GroundPainter.Path(c);
                for (int i = 0; i < 70; i++)
                {
                    float x = random.NextSingle() * w, y = h * (0.18f + random.NextSingle() * 0.64f);
                    float r = 0.5f + random.NextSingle() * 0.7f;
                    c.Fill(new Ellipse(x, y, r * 1.2f, r * 0.85f), Rgba.Lerp(Palette.StoneLight, Palette.Stone, random.NextSingle()));
                }
                break;
            case 2:
                GroundPainter.Path(c);
                for (int i = 0; i < 4; i++)
                {
                    float x = w / 8f + i * w / 4f, y = h / 2f + (i % 2 == 0 ? -1.5f : 1.5f);
                    c.Fill(new Ellipse(x, y + 0.8f, 6.2f, 4.6f), Palette.SandDark.Darker(0.2f).WithAlpha(0.7f));
                    c.Outlined(new Ellipse(x, y, 6f, 4.4f), Paint.Vertical(Palette.StoneLight, y - 4, Palette.Stone, y + 4), Palette.Outline, 0.7f);
                    c.FillOnTop(new Ellipse(x - 1.5f, y - 1.5f, 2.5f, 1.2f), Rgba.White.WithAlpha(0.3f));
                }
                break;
            case 3:
                Bricks(c, random, 8, 3, Rgba.Hex("#b9b2a6"), Rgba.Hex("#8f877b"), Rgba.Hex("#6d665c"), round: true);
                break;
            default:
                Bricks(c, random, 6, 4, Rgba.Hex("#c8684a"), Rgba.Hex("#9c4a33"), Rgba.Hex("#6e3826"), round: false);
                if (stage == 5)
                {
                    c.Fill(new Box(0, 0, w, 2.2f), Paint.Vertical(Palette.GoldLight, 0, Palette.Gold, 2.2f));
                    c.Fill(new Box(0, h - 2.2f, w, h), Paint.Vertical(Palette.Gold, h - 2.2f, Palette.GoldDark, h));
                    for (int i = 0; i < 4; i++) c.Fill(new Circle(w / 8f + i * w / 4f, 1.1f, 0.6f), Rgba.White.WithAlpha(0.8f));
                }
                break;
        }
    };

    // Rows of stones or bricks in a running bond, each row offset by half a stone; whole stones per tile so it repeats.
    private static void Bricks(PixelCanvas c, Random random, int perRow, int rows, Rgba light, Rgba dark, Rgba mortar, bool round)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), mortar);
        float cw = w / perRow, rh = h / rows;
        for (int r = 0; r < rows; r++)
        for (int i = 0; i <= perRow; i++)
        {
            float x = i * cw - (r % 2 == 1 ? cw / 2f : 0f);
            float y = r * rh;
            var tone = Rgba.Lerp(light, dark, random.NextSingle() * 0.7f);
            var stone = new Box(x + 0.6f, y + 0.6f, x + cw - 0.6f, y + rh - 0.6f, round ? 2.2f : 0.6f);
            c.Fill(stone, Paint.Vertical(tone.Lighter(0.12f), y, tone.Darker(0.1f), y + rh));
            c.FillOnTop(new Box(x + 1, y + 0.8f, x + cw - 1, y + 1.6f), Rgba.White.WithAlpha(0.18f));
        }
    }
}
