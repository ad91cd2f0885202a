/*
 * Draws the small resource icons, one method for each, at fixed coordinates that fit a square of
 * about 32 units. Most start with an outlined silhouette and then lay lighter and darker faces
 * over it, so the order of calls decides what stays visible. Stone and the leaves of Herb borrow
 * their shapes from NaturePainter and ResourcePainter. Faces repeat the corner numbers of their
 * silhouette, so moving a corner means changing it in each polygon that uses it.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Small resource icons: a wheat sheaf, a log, a stone, a clay brick, a sprig, a coal lump, an ingot, a diamond.</summary>
public static class IconPainter
{
    public static void Wheat(PixelCanvas c)
    {
        foreach (var (root, tip) in new[] { (new Vector2(12, 29), new Vector2(7, 6)), (new Vector2(20, 29), new Vector2(25, 6)), (new Vector2(16, 29), new Vector2(16, 4)) })
        {
            c.Outlined(new Capsule(root, tip, 0.8f), Palette.WheatDark, Palette.Outline, 0.6f);
            // The direction has length 1, so the offsets below are real distances. Root and tip
            // must differ, or the division by zero length gives no usable direction.
            var dir = Vector2.Normalize(tip - root);
            for (int k = 0; k < 3; k++)
            {
                // Grains sit 1.5, 4.1 and 6.7 back from the tip; on the middle stalk that is y =
                // 5.5, 8.1 and 10.7. They overlap, the lower ones covering the upper.
                var p = tip - dir * (1.5f + k * 2.6f);
                c.Outlined(new Ellipse(p, new Vector2(2.2f, 2.2f)), Paint.Vertical(Palette.GoldLight, p.Y - 2, Palette.Wheat, p.Y + 2), Palette.Outline, 0.6f);
            }
        }
        c.Outlined(new Box(10, 19, 22, 22, 1f), Palette.Red, Palette.Outline, 0.7f);
    }

    public static void Log(PixelCanvas c)
    {
        c.Outlined(new Box(4, 10, 24, 24, 0.5f), Paint.Vertical(Palette.Wood, 10, Palette.Bark, 24), Palette.Outline, 1f);
        c.FillOnTop(new Capsule(6, 15, 20, 15, 0.4f), Palette.Bark.WithAlpha(0.7f));
        c.FillOnTop(new Capsule(8, 20, 22, 20, 0.4f), Palette.Bark.WithAlpha(0.7f));
        // The cut end is centred on the box's right edge and is exactly as tall, y = 10 to 24, so
        // it hides that edge.
        c.Outlined(new Ellipse(24, 17, 4.5f, 7f), Palette.WoodLight.Lighter(0.2f), Palette.Outline, 1f);
        c.Fill(new Ellipse(24, 17, 2.6f, 4.2f), Palette.WoodLight);
        c.Fill(new Ellipse(24, 17, 2.6f, 4.2f), Palette.WoodDark.WithAlpha(0.4f), 0.4f);
        // This slightly smaller ellipse covers the darkened one beneath except for a thin rim,
        // which is the growth ring.
        c.Fill(new Ellipse(24, 17, 2.2f, 3.6f), Palette.WoodLight.Lighter(0.2f));
        c.Fill(new Circle(24, 17, 0.7f), Palette.WoodDark);
    }

    public static void Stone(PixelCanvas c) => NaturePainter.Boulder(c, new Random(61), new Vector2(16, 16), 12, 10, Palette.StoneLight, Palette.StoneDark, Rgba.White, moss: false);

    public static void Clay(PixelCanvas c)
    {
        // The whole brick is first filled dark. The top and front are painted over it, and the
        // part left uncovered becomes the shaded right side.
        c.Outlined(Polygon.Of(4, 13, 10, 8, 28, 8, 28, 22, 22, 27, 4, 27), Palette.ClayDark, Palette.Outline, 1f);
        c.Fill(Polygon.Of(4, 13, 10, 8, 28, 8, 22, 13), Palette.Clay.Lighter(0.2f));
        c.Fill(new Box(4, 13, 22, 27), Paint.Vertical(Palette.Clay, 13, Palette.ClayDark, 27));
        c.Fill(new Capsule(22, 13, 22, 27, 0.3f), Palette.Outline.WithAlpha(0.5f));
        c.Fill(new Capsule(4, 13, 22, 13, 0.3f), Palette.Outline.WithAlpha(0.5f));
    }

    public static void Herb(PixelCanvas c)
    {
        c.Outlined(new Capsule(16, 30, 16, 10, 0.8f), Palette.LeafDark, Palette.Outline, 0.6f);
        // Leaves come in pairs mirrored about the stem at x = 16, with the single top leaf last.
        // Each gradient runs from root to tip, so the tips are lighter.
        foreach (var (root, tip) in new[] { (new Vector2(16, 24), new Vector2(5, 16)), (new Vector2(16, 24), new Vector2(27, 16)), (new Vector2(16, 16), new Vector2(7, 7)), (new Vector2(16, 16), new Vector2(25, 7)), (new Vector2(16, 11), new Vector2(16, 2)) })
            c.Outlined(ResourcePainter.Leaf(root, tip, 6f), Paint.Linear(Palette.Leaf, root, Palette.LeafLight, tip), Palette.Outline, 0.8f);
    }

    public static void Coal(PixelCanvas c)
    {
        var lump = Polygon.Of(5, 18, 9, 8, 19, 5, 27, 10, 28, 21, 20, 27, 9, 26);
        c.Outlined(lump, Paint.Vertical(Palette.CoalLight, 5, Palette.Coal, 27), Palette.Outline.Darker(0.4f), 1f);
        // The two facets share the edge from (19, 5) to (17, 13), so they meet without a gap.
        c.FillOnTop(Polygon.Of(9, 8, 19, 5, 17, 13, 8, 15), Rgba.Hex("#8f96ad").WithAlpha(0.6f));
        c.FillOnTop(Polygon.Of(19, 5, 27, 10, 22, 15, 17, 13), Rgba.Hex("#5b6070").WithAlpha(0.6f));
        c.Fill(new Ellipse(12, 10, 2, 1), Rgba.White.WithAlpha(0.6f));
    }

    public static void Iron(PixelCanvas c)
    {
        c.Outlined(Polygon.Of(3, 24, 8, 13, 24, 13, 29, 24), Paint.Vertical(Palette.Metal, 13, Palette.MetalDark, 24), Palette.Outline, 1f);
        c.Fill(Polygon.Of(8, 13, 24, 13, 22, 16, 10, 16), Rgba.Hex("#dfe4ea"));
        c.Fill(new Capsule(10, 18.5f, 15, 18.5f, 0.6f), Rgba.White.WithAlpha(0.5f));
    }

    public static void Diamond(PixelCanvas c)
    {
        var outline = Polygon.Of(4, 12, 10, 5, 22, 5, 28, 12, 16, 28);
        c.Outlined(outline, Palette.Gem, Palette.Outline, 1.1f);
        // The crown and the three lower triangles, split at x = 10 and 22 and meeting at (16, 28),
        // together cover the whole silhouette.
        c.Fill(Polygon.Of(4, 12, 10, 5, 22, 5, 28, 12), Palette.GemLight);
        c.Fill(Polygon.Of(10, 12, 16, 5, 22, 12), Palette.Crystal.Lighter(0.3f));
        c.Fill(Polygon.Of(4, 12, 10, 12, 16, 28), Palette.GemDark);
        c.Fill(Polygon.Of(22, 12, 28, 12, 16, 28), Palette.GemDark.Lighter(0.15f));
        c.Fill(Polygon.Of(10, 12, 22, 12, 16, 28), Palette.Crystal);
        c.Fill(new Capsule(11, 7, 14, 7, 0.6f), Rgba.White.WithAlpha(0.8f));
    }
}
