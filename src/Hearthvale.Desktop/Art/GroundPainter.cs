/*
 * Paints the ground pictures of the strip, each method covering one kind of surface on the canvas
 * it is given. Most sizes are taken from the canvas width and height, so the layout stretches with
 * it, while details such as pebbles and gaps keep a fixed size. The methods that use chance create
 * one Random with a fixed seed and hand it through their steps in order, which gives the same
 * picture each time. Adding, removing or moving a random draw therefore changes the details that
 * come after it. No state is shared between methods.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The ground of the strip: meadow, paths, floors and yards; most of them repeat seamlessly.</summary>
public static class GroundPainter
{
    /// <summary>A soft meadow with darker blades, light tufts and a few tiny flowers (tiles).</summary>
    public static void Grass(PixelCanvas c)
    {
        var random = new Random(11);
        c.Fill(new Box(0, 0, c.Width, c.Height), Palette.Grass);
        c.Grain(random, 0.03f);
        for (int i = 0; i < 26; i++)
        {
            float x = random.NextSingle() * c.Width, y = random.NextSingle() * c.Height;
            c.Fill(new Ellipse(x, y, 3f + random.NextSingle() * 3f, 1.5f + random.NextSingle()), Palette.GrassLight.WithAlpha(0.35f));
        }
        // Each tuft is two blades with one lean between -0.8 and 0.8. The second starts 0.8 to the
        // right, is shorter and leans 1.4 times as far, so the pair fans out. About one tuft in
        // three is light.
        for (int i = 0; i < 46; i++)
        {
            float x = random.NextSingle() * c.Width, y = random.NextSingle() * c.Height;
            float lean = random.NextSingle() * 1.6f - 0.8f;
            var blade = random.Next(3) == 0 ? Palette.GrassLight : Palette.GrassDark;
            c.Fill(new Capsule(x, y, x + lean, y - 2.2f - random.NextSingle() * 1.5f, 0.38f), blade.WithAlpha(0.85f));
            c.Fill(new Capsule(x + 0.8f, y, x + 0.8f + lean * 1.4f, y - 1.6f, 0.32f), blade.WithAlpha(0.7f));
        }
        for (int i = 0; i < 3; i++)
        {
            float x = random.NextSingle() * c.Width, y = random.NextSingle() * c.Height;
            var petal = i == 1 ? Rgba.Hex("#fff3a8") : Rgba.Hex("#fffaf0");
            // Five petals stand 72 degrees apart, 0.9 from the middle. The yellow heart is painted
            // after them, since the petals reach inwards past its edge.
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5f;
                c.Fill(new Circle(x + MathF.Cos(a) * 0.9f, y + MathF.Sin(a) * 0.9f, 0.65f), petal);
            }
            c.Fill(new Circle(x, y, 0.5f), Rgba.Hex("#f2b632"));
        }
    }

    /// <summary>A sandy dirt path with pebbles and darker, softer edges (repeats sideways).</summary>
    public static void Path(PixelCanvas c)
    {
        var random = new Random(12);
        float h = c.Height;
        // The path is three bands split at 22 and 78 percent of the height; with a height of 50
        // that is 11 and 39. Both edge gradients reach plain Sand exactly at the split, so no line
        // shows. Nothing in them varies along x, which lets the path repeat sideways.
        c.Fill(new Box(0, 0, c.Width, h), Paint.Vertical(Palette.SandDark, 0f, Palette.Sand, h * 0.22f));
        c.FillOnTop(new Box(0, h * 0.22f, c.Width, h * 0.78f), Palette.Sand);
        c.FillOnTop(new Box(0, h * 0.78f, c.Width, h), Paint.Vertical(Palette.Sand, h * 0.78f, Palette.SandDark, h));
        c.Grain(random, 0.04f);
        for (int i = 0; i < 18; i++)
        {
            // Pebble centres stay between 20 and 80 percent of the height, off the outer edges.
            // Each one's shadow is painted first, 0.3 lower.
            float x = random.NextSingle() * c.Width, y = h * (0.2f + random.NextSingle() * 0.6f);
            float r = 0.6f + random.NextSingle() * 1.1f;
            c.Fill(new Ellipse(x, y + 0.3f, r * 1.2f, r * 0.8f), Palette.SandDark.WithAlpha(0.6f));
            c.Fill(new Ellipse(x, y, r * 1.2f, r * 0.8f), Rgba.Lerp(Palette.SandLight, Palette.StoneLight, random.NextSingle()));
        }
        c.Speckle(random, new Vector2(0, 0), new Vector2(c.Width, h), 60, 0.15f, 0.35f, Palette.SandDark.WithAlpha(0.6f));
    }

    /// <summary>Cobbles of warm greys in staggered rows (tiles).</summary>
    public static void MarketGround(PixelCanvas c)
    {
        var random = new Random(13);
        c.Fill(new Box(0, 0, c.Width, c.Height), Rgba.Hex("#8b8078"));
        // The number of rows must stay even: odd rows are shifted by half a stone, so row 3 is
        // followed by an unshifted row 0 when the picture repeats downwards.
        const int cols = 4, rows = 4;
        float cw = c.Width / cols, rh = c.Height / rows;
        for (int r = 0; r < rows; r++)
        for (int col = 0; col < cols; col++)
        {
            float x = col * cw + (r % 2 == 1 ? cw / 2f : 0f);
            float y = r * rh;
            var tone = Rgba.Lerp(Rgba.Hex("#c9bcaa"), Rgba.Hex("#a99a88"), random.NextSingle());
            // Each stone is drawn 0.9 inside its cell on all sides, which leaves a joint of 1.8 in
            // the base colour between neighbours.
            var stone = new Box(x + 0.9f, y + 0.9f, x + cw - 0.9f, y + rh - 0.9f, 3.5f);
            c.Fill(stone, Paint.Vertical(tone.Lighter(0.15f), y, tone.Darker(0.12f), y + rh));
            c.Fill(new Ellipse(x + cw * 0.38f, y + rh * 0.32f, cw * 0.2f, rh * 0.12f), Rgba.White.WithAlpha(0.16f));
        }
        c.Grain(random, 0.04f);
    }

    /// <summary>Workshop floor boards with staggered seams, grain and nails (tiles).</summary>
    public static void CraftGround(PixelCanvas c)
    {
        var random = new Random(14);
        c.Fill(new Box(0, 0, c.Width, c.Height), Palette.WoodDark);
        const int rows = 4;
        float rh = c.Height / rows;
        for (int r = 0; r < rows; r++)
        {
            float y = r * rh;
            // Just the fraction is kept, so the four rows start their seams at 0, 0.37, 0.74 and
            // 0.11 of the width and no two line up.
            float seam = (r * 0.37f % 1f) * c.Width;
            var tone = Rgba.Lerp(Palette.Wood, Palette.WoodLight, random.NextSingle() * 0.5f);
            // Two planks, each half the width, fill one row. The second is slightly darker, and
            // each has a nail 2.2 from either end.
            for (int k = 0; k < 2; k++)
            {
                float x0 = seam + k * c.Width / 2f;
                var plank = new Box(x0 + 0.5f, y + 0.6f, x0 + c.Width / 2f - 0.5f, y + rh - 0.6f, 1f);
                var t = k == 0 ? tone : tone.Darker(0.06f);
                c.Fill(plank, Paint.Vertical(t.Lighter(0.08f), y, t.Darker(0.08f), y + rh));
                c.Fill(new Circle(x0 + 2.2f, y + rh / 2f, 0.55f), Palette.Outline.WithAlpha(0.55f));
                c.Fill(new Circle(x0 + c.Width / 2f - 2.2f, y + rh / 2f, 0.55f), Palette.Outline.WithAlpha(0.55f));
            }
            for (int g = 0; g < 3; g++)
            {
                // The grain lines lie at 30, 50 and 70 percent of the row's height, each moved
                // down by up to one unit.
                float gy = y + rh * (0.3f + 0.2f * g) + random.NextSingle();
                float gx = random.NextSingle() * c.Width;
                c.FillOnTop(new Capsule(gx, gy, gx + 10f + random.NextSingle() * 10f, gy, 0.22f), Palette.WoodDark.WithAlpha(0.45f));
            }
        }
        c.Grain(random, 0.035f);
    }

    /// <summary>A stone hall floor with a red carpet and gold hems running up the middle.</summary>
    public static void ThroneRoom(PixelCanvas c)
    {
        var random = new Random(15);
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), Rgba.Hex("#6f6a72"));
        float tile = w / 8f;
        // Tiles are square, an eighth of the width, and the row count is rounded up so that a
        // cut-off last row is still painted. A canvas of 64 by 60 has tiles of 8 and needs 7.5
        // rows, so 8 are drawn.
        for (int y = 0; y < (int)MathF.Ceiling(h / tile); y++)
        for (int x = 0; x < 8; x++)
        {
            var tone = Rgba.Lerp(Rgba.Hex("#b7b2bb"), Rgba.Hex("#9d97a3"), random.NextSingle());
            if ((x + y) % 2 == 0) tone = tone.Lighter(0.06f);
            c.Fill(new Box(x * tile + 0.6f, y * tile + 0.6f, (x + 1) * tile - 0.6f, (y + 1) * tile - 0.6f, 1.2f), tone);
        }
        float cw = w * 0.3f, cx0 = (w - cw) / 2f;
        // The gold box is 1.2 wider than the carpet on each side and goes down first; what the
        // carpet leaves uncovered is the hem.
        c.Fill(new Box(cx0 - 1.2f, 0, cx0 + cw + 1.2f, h), Palette.Gold);
        // The carpet is lightest in the middle, which takes two gradients. This one covers the
        // full width, then the next line repaints the right half, starting from the same red at
        // the centre.
        c.Fill(new Box(cx0, 0, cx0 + cw, h), Paint.Linear(Rgba.Hex("#a3252b"), new Vector2(cx0, 0), Rgba.Hex("#c8343a"), new Vector2(cx0 + cw / 2f, 0)));
        c.FillOnTop(new Box(cx0 + cw / 2f, 0, cx0 + cw, h), Paint.Linear(Rgba.Hex("#c8343a"), new Vector2(cx0 + cw / 2f, 0), Rgba.Hex("#a3252b"), new Vector2(cx0 + cw, 0)));
        for (float y = 6f; y < h; y += 12f)
            c.Fill(Polygon.Of(w / 2f, y - 2.5f, w / 2f + 2.5f, y, w / 2f, y + 2.5f, w / 2f - 2.5f, y), Palette.Gold.WithAlpha(0.8f));
        c.Grain(random, 0.03f);
    }

    /// <summary>A packed-earth cart yard with gravel; the cart road is laid over it.</summary>
    public static void CartDepot(PixelCanvas c)
    {
        var random = new Random(16);
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), Rgba.Hex("#b59a76"));
        c.Grain(random, 0.04f);
        c.Speckle(random, Vector2.Zero, new Vector2(w, h), 260, 0.25f, 0.7f, Rgba.Hex("#8f7a5e"));
        c.Speckle(random, Vector2.Zero, new Vector2(w, h), 140, 0.2f, 0.55f, Rgba.Hex("#d8c3a1"));
        for (int i = 0; i < 5; i++)
        {
            // The worn patches have their centres between 40 and 95 percent of the width, leaving
            // the left side without any.
            float x = w * (0.4f + 0.55f * random.NextSingle()), y = random.NextSingle() * h;
            c.Fill(new Ellipse(x, y, 6f + random.NextSingle() * 6f, 2.5f), Rgba.Hex("#9c8262").WithAlpha(0.45f));
        }
    }

    /// <summary>A dark conveyor belt with rollers between grey rails (repeats sideways).</summary>
    public static void Conveyor(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), Palette.MetalDark);
        c.Fill(new Box(0, h * 0.16f, w, h * 0.84f), Rgba.Hex("#3f3d42"));
        // Four slats of a quarter width each, with a gap of 1.2 between them, come out even at the
        // canvas edge, so the belt can repeat.
        for (float x = 0; x < w; x += w / 4f)
        {
            c.Fill(new Box(x + 0.6f, h * 0.2f, x + w / 4f - 0.6f, h * 0.8f, 0.8f), Paint.Vertical(Rgba.Hex("#5b5960"), h * 0.2f, Rgba.Hex("#48464c"), h * 0.8f));
            c.Fill(new Box(x + w / 8f - 0.4f, h * 0.22f, x + w / 8f + 0.4f, h * 0.78f), Rgba.Hex("#2e2d31"));
        }
        c.Fill(new Box(0, 0, w, h * 0.16f), Paint.Vertical(Palette.Metal, 0, Palette.MetalDark, h * 0.16f));
        c.Fill(new Box(0, h * 0.84f, w, h), Paint.Vertical(Palette.Metal, h * 0.84f, Palette.MetalDark, h));
        // The rivets sit at one and five eighths of the width. The next copy's first is again half
        // a width further on, so the spacing holds across the seam.
        for (float x = w / 8f; x < w; x += w / 2f)
        {
            c.Fill(new Circle(x, h * 0.08f, 0.7f), Palette.Outline.WithAlpha(0.6f));
            c.Fill(new Circle(x, h * 0.92f, 0.7f), Palette.Outline.WithAlpha(0.6f));
        }
    }

    /// <summary>A wooden fence: two rails over posts (repeats sideways).</summary>
    public static void Fence(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        var random = new Random(17);
        // The rails run one unit past both sides, which keeps their outlined ends off the canvas
        // and lets copies join. Unlike in the other methods, no background is filled first.
        foreach (float y in new[] { h * 0.32f, h * 0.64f })
            c.Outlined(new Box(-1f, y - 1.6f, w + 1f, y + 1.6f, 0.8f), Paint.Vertical(Palette.WoodLight, y - 1.6f, Palette.Wood, y + 1.6f), Palette.Outline, 0.6f);
        // Posts are painted after the rails and cover them where they cross. At a quarter and
        // three quarters of the width they stay evenly spaced from copy to copy.
        foreach (float x in new[] { w * 0.25f, w * 0.75f })
        {
            var post = Polygon.Of(x - 2.2f, h * 0.18f, x, h * 0.06f, x + 2.2f, h * 0.18f, x + 2.2f, h * 0.94f, x - 2.2f, h * 0.94f);
            c.Outlined(post, Paint.Linear(Palette.WoodLight, new Vector2(x - 2.2f, 0), Palette.WoodDark, new Vector2(x + 2.2f, 0)), Palette.Outline, 0.6f);
        }
        c.Grain(random, 0.05f);
    }
}
