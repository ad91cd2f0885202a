/*
 * Paints scenery in fixed design coordinates, layering from the ground shadow up to highlights and
 * specks. The tree's crown and the rock are built by two helpers that take position, size, colours
 * and a random source, so other painters can reuse them. Each picture that needs chance makes its
 * own generator with a fixed seed and so repeats exactly; adding, removing or reordering a draw
 * changes whatever is drawn after it.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Scenery: round trees, bushes, rocks, clouds and puffs of dust.</summary>
public static class NaturePainter
{
    /// <summary>A round leafy tree on a short trunk.</summary>
    public static void Tree(PixelCanvas c)
    {
        var random = new Random(31);
        c.Fill(new Ellipse(32, 76, 18, 3.5f), Palette.Shadow);
        // Both gradient points have the same y, so the shade changes only from left to right. The
        // trunk precedes the canopy, whose lowest blob comes down to about y 53 and hides the
        // trunk's top at 50.
        c.Outlined(Polygon.Of(27, 76, 29, 50, 35, 50, 37, 76), Paint.Linear(Palette.Bark.Lighter(0.15f), new Vector2(27, 0), Palette.Bark.Darker(0.2f), new Vector2(37, 0)), Palette.Outline, 1.3f);
        Canopy(c, random, new Vector2(32, 32), 24f, Palette.Leaf, Palette.LeafDark, Palette.LeafLight);
    }

    /// <summary>A low bush with a few red berries.</summary>
    public static void Bush(PixelCanvas c)
    {
        var random = new Random(32);
        c.Fill(new Ellipse(24, 33, 19, 3f), Palette.Shadow);
        var blobs = new[] { new Circle(14, 22, 10), new Circle(26, 17, 12), new Circle(36, 23, 9.5f), new Circle(24, 25, 10) };
        // All outlines go down before any leaf fill, so the fills cover the inner lines and only
        // the rim around the whole bush is left.
        foreach (var b in blobs) c.Fill(b, Palette.Outline, 1.3f);
        foreach (var b in blobs) c.Fill(b, Paint.Vertical(Palette.LeafLight, 6, Palette.LeafDark, 34));
        c.FillOnTop(new Ellipse(20, 12, 7, 3.5f), Rgba.White.WithAlpha(0.18f));
        for (int i = 0; i < 5; i++)
        {
            // The range, x 10 to 38 and y 14 to 28, keeps berry centres on the leaves, which
            // matters because Fill does not clip. The corner (10, 14), for example, is 8.9 from
            // the centre of a blob of radius 10.
            float x = 10 + random.NextSingle() * 28, y = 14 + random.NextSingle() * 14;
            c.Fill(new Circle(x, y, 1.6f), Palette.Red);
            c.Fill(new Circle(x - 0.5f, y - 0.5f, 0.5f), Rgba.White.WithAlpha(0.7f));
        }
    }

    /// <summary>A grey rock with lit facets and a little moss.</summary>
    public static void Rock(PixelCanvas c) => Boulder(c, new Random(33), new Vector2(24, 21), 19f, 13f, Palette.Stone, Palette.StoneDark, Palette.StoneLight, moss: true);

    /// <summary>A fluffy white cloud with a soft blue-grey underside.</summary>
    public static void Cloud(PixelCanvas c)
    {
        var puffs = new[] { new Circle(22, 30, 12), new Circle(38, 22, 15), new Circle(55, 28, 12), new Circle(66, 34, 8), new Circle(14, 36, 7) };
        foreach (var p in puffs) c.Fill(p, Paint.Vertical(Rgba.White, 10, Rgba.Hex("#dbe7f2"), 44));
        // Fills the gaps between the puffs' round undersides and gives the cloud a flat base at y
        // 43.
        c.Fill(new Box(12, 32, 68, 43, 5.5f), Paint.Vertical(Rgba.White, 32, Rgba.Hex("#d2e0ee"), 43));
        c.FillOnTop(new Ellipse(34, 14, 9, 4), Rgba.White.WithAlpha(0.8f));
    }

    /// <summary>A soft puff of dust.</summary>
    public static void Smoke(PixelCanvas c)
    {
        var puffs = new[] { new Circle(12, 19, 8), new Circle(20, 13, 9), new Circle(22, 21, 7.5f), new Circle(14, 12, 6) };
        // The puffs are translucent, so overlaps grow denser: two layers of alpha 0.56 add up to
        // about 0.81. Each gradient is centred on its own puff to keep the rims thin.
        foreach (var p in puffs) c.Fill(p, Paint.Radial(Rgba.Hex("#f4ece0e0"), p.Centre, p.Radius, Rgba.Hex("#d8cbb890")));
    }

    /// <summary>Overlapping leafy blobs with an outline, shaded dark below and lit on the upper left.</summary>
    internal static void Canopy(PixelCanvas c, Random random, Vector2 centre, float radius, Rgba leaf, Rgba dark, Rgba light)
    {
        var blobs = new Circle[7];
        for (int i = 0; i < blobs.Length; i++)
        {
            // Six blobs stand 60 degrees apart, hence the division by 6 although there are 7; the
            // last is the larger one filling the middle. At radius 24 the ring's centres lie up to
            // 12 units out, with radii from 10.6 to 12.
            float a = i * MathF.Tau / 6f + 0.4f;
            blobs[i] = i == 6
                ? new Circle(centre, radius * 0.62f)
                : new Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.85f) * radius * 0.5f, radius * (0.44f + 0.06f * random.NextSingle()));
        }
        foreach (var b in blobs) c.Fill(b, Palette.Outline, 1.4f);
        var body = Paint.Vertical(leaf.Lighter(0.08f), centre.Y - radius, dark, centre.Y + radius);
        foreach (var b in blobs) c.Fill(b, body);
        for (int i = 0; i < 6; i++)
        {
            // The uneven offsets, -1.2 to 0.8 across and -1.3 to 0.7 down, push the light patches
            // towards the upper left.
            var p = centre + new Vector2(random.NextSingle() * 2f - 1.2f, random.NextSingle() * 2f - 1.3f) * radius * 0.55f;
            c.FillOnTop(new Circle(p, radius * 0.2f), light.WithAlpha(0.55f));
        }
        c.FillOnTop(new Ellipse(centre.X - radius * 0.3f, centre.Y - radius * 0.5f, radius * 0.32f, radius * 0.16f), Rgba.White.WithAlpha(0.22f));
        for (int i = 0; i < 10; i++)
        {
            var p = centre + new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f) * radius * 0.75f;
            c.FillOnTop(new Ellipse(p.X, p.Y, 1.4f, 0.7f), dark.WithAlpha(0.5f));
        }
    }

    /// <summary>A faceted boulder: an irregular outline, a lit top face and a darker base.</summary>
    internal static void Boulder(PixelCanvas c, Random random, Vector2 centre, float rx, float ry, Rgba body, Rgba dark, Rgba light, bool moss)
    {
        c.Fill(new Ellipse(centre.X, centre.Y + ry * 0.9f, rx * 1.05f, ry * 0.22f), Palette.Shadow);
        var points = new Vector2[9];
        for (int i = 0; i < points.Length; i++)
        {
            // Starts at the left and goes over the top in steps of 40 degrees, as y points down.
            // Points below the centre are flattened to three quarters, which gives the rock a
            // broad base.
            float a = MathF.PI + i * MathF.Tau / points.Length;
            float k = 0.85f + 0.15f * random.NextSingle();
            float y = MathF.Sin(a) * ry * k;
            if (y > 0) y *= 0.75f;
            points[i] = centre + new Vector2(MathF.Cos(a) * rx * k, y);
        }
        var rock = new Polygon(points);
        c.Outlined(rock, Paint.Vertical(body, centre.Y - ry, dark, centre.Y + ry * 0.8f), Palette.Outline, 1.3f);
        // The facets sit at fixed fractions of the radii while the outline varies, so they are
        // painted on top to stay off the transparent surroundings. The two creases below start at
        // this face's lower corners.
        c.FillOnTop(Polygon.Of(centre.X - rx * 0.7f, centre.Y - ry * 0.2f, centre.X - rx * 0.2f, centre.Y - ry * 0.85f,
            centre.X + rx * 0.45f, centre.Y - ry * 0.7f, centre.X + rx * 0.2f, centre.Y - ry * 0.05f), light.WithAlpha(0.75f));
        c.FillOnTop(new Capsule(centre.X + rx * 0.2f, centre.Y - ry * 0.05f, centre.X + rx * 0.55f, centre.Y + ry * 0.35f, 0.4f), dark.WithAlpha(0.6f));
        c.FillOnTop(new Capsule(centre.X - rx * 0.7f, centre.Y - ry * 0.2f, centre.X - rx * 0.3f, centre.Y + ry * 0.4f, 0.4f), dark.WithAlpha(0.45f));
        // Moss uses no random numbers, so switching it changes neither the outline nor the specks.
        if (moss)
        {
            c.FillOnTop(new Ellipse(centre.X + rx * 0.35f, centre.Y - ry * 0.75f, rx * 0.3f, ry * 0.18f), Palette.LeafLight.WithAlpha(0.85f));
            c.FillOnTop(new Ellipse(centre.X - rx * 0.55f, centre.Y + ry * 0.5f, rx * 0.25f, ry * 0.15f), Palette.Leaf.WithAlpha(0.7f));
        }
        c.Speckle(random, centre - new Vector2(rx, ry), centre + new Vector2(rx, ry), 24, 0.3f, 0.7f, dark.WithAlpha(0.5f));
    }
}
