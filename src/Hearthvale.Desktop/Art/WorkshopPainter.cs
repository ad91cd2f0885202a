/*
 * Paints the workshop and market pictures from fixed shapes, with a resource index choosing the
 * trade and colour and a grade or look choosing the finish. Station and Stand only wrap their
 * arguments in a delegate; the drawing happens when that delegate is given a canvas. The finish is
 * built by threshold tests, so a higher level keeps the additions of the lower ones. Both layouts
 * are centred on x = 22, which lets them share the same crest. Statements run from back to front,
 * and the grain is applied last, over the finished picture. The figures, smoke and burst are
 * separate pictures that take only a canvas.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The workshop and the market: each resource's crafting station in its five item grades, the
/// crafter and the smoke, each stall's stand in its five looks, the shopper and the level-up burst.
/// A station shows its trade on its bench; each grade adds a finer finish, up to a golden crest.
/// </summary>
public static class WorkshopPainter
{
    /// <summary>The lane words in resource order, as the picture names use them.</summary>
    public static readonly string[] Words = { "food", "wood", "stone", "clay", "herbs", "coal", "iron", "diamond" };

    /// <summary>
    /// Indexed by resource, so the order must match Words and the cases in Trade. An index outside
    /// 0 to 7 throws here when the delegate runs, not when Station or Stand is called.
    /// </summary>
    private static readonly Rgba[] Tints =
    {
        Palette.Wheat, Palette.Wood, Palette.Stone, Palette.Clay, Palette.Leaf, Palette.Coal, Palette.Metal, Palette.Gem,
    };

    /// <summary>A crafting station: a bench with the tools of its trade, finer with every grade.</summary>
    public static Action<PixelCanvas> Station(int resource, int grade) => c => PaintStation(c, resource, grade);

    /// <summary>
    /// Grade 1 is the plain bench; 2 adds a tinted edge, 3 banners, 4 dark wood with gold studs,
    /// and 5 the crest.
    /// </summary>
    private static void PaintStation(PixelCanvas c, int resource, int grade)
    {
        // The seed differs for each pairing of resource and grade, because the step of 7 exceeds
        // the five grades: resource 0 uses 71 to 75, resource 1 uses 78 to 82. It feeds only the
        // grain, so it never moves a shape.
        var random = new Random(70 + resource * 7 + grade);
        var tint = Tints[resource];
        c.Fill(new Ellipse(22, 34, 20, 2.5f), Palette.Shadow);
        // The legs start at y 18, inside the bench top that is drawn next from 16 to 22, so their
        // upper ends are hidden.
        foreach (float x in new[] { 7f, 37f })
            c.Outlined(new Box(x - 2f, 18, x + 2f, 34, 0.8f), Paint.Vertical(Palette.Wood, 18, Palette.WoodDark, 34), Palette.Outline, 1f);
        var top = grade >= 4 ? Palette.WoodDark : Palette.WoodLight;
        c.Outlined(new Box(2, 16, 42, 22, 1.2f), Paint.Vertical(top, 16, top.Darker(0.15f), 22), Palette.Outline, 1.3f);
        if (grade >= 2) c.Fill(new Box(2, 20.6f, 42, 22, 0.6f), tint.Darker(0.1f));
        if (grade >= 4)
            foreach (float x in new[] { 4f, 40f }) c.Fill(new Circle(x, 19, 1.1f), Palette.GoldLight);
        // The tools stand on the bench's upper edge at y 16, so moving the bench means moving the
        // shapes in Trade too. The crest follows later and so stays in front of tall tools such as
        // the kiln's chimney.
        Trade(c, resource, tint);
        if (grade >= 3) Banner(c, tint);
        if (grade >= 5) Crest(c);
        c.Grain(random, 0.03f);
    }

    /// <summary>What stands on the bench: oven, saw, chisel block, wheel, cauldron, kiln, anvil, jeweller's lens.</summary>
    private static void Trade(PixelCanvas c, int resource, Rgba tint)
    {
        // Case numbers are resource indices. Only the potter's wheel uses the tint; the other
        // trades take their colours straight from the palette, so changing a tint alters their
        // trim and banners but not their tools.
        switch (resource)
        {
            case 0: // a bread oven with loaves
                c.Outlined(new Box(10, 5, 26, 16, 6f), Paint.Vertical(Palette.StoneLight, 5, Palette.Stone, 16), Palette.Outline, 1.1f);
                c.Fill(new Box(14, 10, 22, 16, 3f), Paint.Radial(Palette.Glow, new Vector2(18, 14), 5f, Palette.RoofDark));
                foreach (float x in new[] { 30f, 36f }) c.Outlined(new Ellipse(x, 13.5f, 3f, 2f), Palette.WheatDark, Palette.Outline, 0.8f);
                break;
            case 1: // a saw on a log
                c.Outlined(new Box(8, 10, 34, 16, 3f), Paint.Vertical(Palette.WoodLight, 10, Palette.Bark, 16), Palette.Outline, 1f);
                // The radius is half the log's height of 6, so this circle forms the cut end at
                // the right.
                c.Outlined(new Circle(34, 13, 3f), Palette.WoodLight, Palette.Outline, 0.8f);
                c.Outlined(Polygon.Of(14, 4, 28, 8, 28, 11, 14, 8), Palette.Metal, Palette.Outline, 0.8f);
                // The handle is drawn over the blade, whose right end at x 28 disappears beneath
                // it.
                c.Outlined(new Box(26, 6, 31, 11, 1f), Palette.Red, Palette.Outline, 0.7f);
                break;
            case 2: // a block being dressed, with a chisel
                c.Outlined(new Box(12, 7, 28, 16, 1f), Paint.Vertical(Palette.StoneLight, 7, Palette.StoneDark, 16), Palette.Outline, 1f);
                c.Fill(new Capsule(14, 10, 26, 10, 0.4f), Palette.StoneDark.WithAlpha(0.7f));
                c.Outlined(new Capsule(31, 6, 36, 14, 0.9f), Palette.Metal, Palette.Outline, 0.7f);
                break;
            case 3: // a potter's wheel with a pot
                c.Outlined(new Ellipse(20, 14, 10, 2.4f), Palette.WoodDark, Palette.Outline, 0.9f);
                // The pot's base at y 13 rests inside the wheel's disc, centred at y 14, so it has
                // to be drawn after the wheel.
                c.Outlined(Polygon.Of(15, 13, 14, 8, 17, 4, 23, 4, 26, 8, 25, 13), Paint.Vertical(tint.Lighter(0.2f), 4, tint, 13), Palette.Outline, 1f);
                break;
            case 4: // a cauldron with herbs hanging over it
                c.Outlined(new Ellipse(20, 11, 8, 5.5f), Paint.Vertical(Palette.CoalLight, 6, Palette.Coal, 16), Palette.Outline, 1.1f);
                c.Fill(new Ellipse(20, 7.5f, 6.5f, 1.6f), Palette.LeafLight);
                // The bunches end at about y 13, clear of the bench at 16, which makes them read
                // as hanging.
                foreach (float x in new[] { 31f, 35f, 39f })
                    c.Outlined(new Ellipse(x, 10, 1.6f, 3.2f), Palette.Leaf, Palette.Outline, 0.6f);
                break;
            case 5: // a brick kiln with a glowing mouth
                c.Outlined(Polygon.Of(10, 16, 12, 5, 28, 5, 30, 16), Paint.Vertical(Palette.Clay, 5, Palette.ClayDark, 16), Palette.Outline, 1.1f);
                c.Fill(new Box(16, 10, 24, 16, 3f), Paint.Radial(Palette.GoldLight, new Vector2(20, 14), 5f, Palette.Red));
                c.Outlined(new Box(17, 1, 22, 5), Palette.ClayDark, Palette.Outline, 0.8f);
                break;
            case 6: // an anvil and a hammer
                // The outline goes clockwise from the wide face at the top (x 10 to 32), narrows
                // at y 11, then drops as a block from x 16 to 24 to the bench.
                c.Outlined(Polygon.Of(10, 8, 32, 8, 28, 11, 24, 11, 24, 16, 16, 16, 16, 11, 12, 11), Paint.Vertical(Palette.Metal, 8, Palette.MetalDark, 16), Palette.Outline, 1f);
                c.Outlined(new Capsule(30, 4, 37, 12, 0.8f), Palette.WoodLight, Palette.Outline, 0.6f);
                c.Outlined(new Box(28, 2, 33, 6, 0.6f), Palette.MetalDark, Palette.Outline, 0.6f);
                break;
            default: // a jeweller's stand with a cut gem under a lens
                c.Outlined(new Box(12, 12, 28, 16, 1f), Palette.Red.Darker(0.2f), Palette.Outline, 0.9f);
                c.Outlined(Polygon.Of(16, 8, 20, 4, 24, 8, 20, 12), Paint.Linear(Palette.GemLight, new Vector2(16, 4), Palette.GemDark, new Vector2(24, 12)), Palette.Outline, 0.9f);
                c.Outlined(new Ring(31, 7, 3.5f, 1f), Palette.Gold, Palette.Outline, 0.6f);
                // The handle begins 2.5 right and 2.5 below the lens centre, about 3.54 away,
                // which puts it on the ring of radius 3.5.
                c.Fill(new Capsule(33.5f, 9.5f, 37, 14, 0.7f), Palette.GoldDark);
                break;
        }
    }

    /// <summary>
    /// Two pennants mirrored about x = 22, hung in front of the legs. The middle point at y 29,
    /// above the corners at 31, cuts the swallowtail.
    /// </summary>
    private static void Banner(PixelCanvas c, Rgba tint)
    {
        c.Outlined(Polygon.Of(4, 24, 12, 24, 12, 31, 8, 29, 4, 31), Paint.Vertical(tint.Lighter(0.2f), 24, tint.Darker(0.1f), 31), Palette.Outline, 0.8f);
        c.Outlined(Polygon.Of(32, 24, 40, 24, 40, 31, 36, 29, 32, 31), Paint.Vertical(tint.Lighter(0.2f), 24, tint.Darker(0.1f), 31), Palette.Outline, 0.8f);
    }

    /// <summary>
    /// Used by both the grade 5 station and the look 4 stand, so any change shows on both. It spans
    /// x 16 to 28, the same width as the stand's sign board, which it overlaps.
    /// </summary>
    private static void Crest(PixelCanvas c)
    {
        c.Outlined(Polygon.Of(16, 2, 18, 0.5f, 20, 2.5f, 22, 0.5f, 24, 2.5f, 26, 0.5f, 28, 2, 28, 5, 16, 5), Paint.Vertical(Palette.GoldLight, 0.5f, Palette.GoldDark, 5), Palette.Outline, 0.8f);
        c.Fill(new Circle(22, 3.4f, 0.9f), Palette.Red);
    }

    /// <summary>A workshop hand in a leather apron, seen from the front.</summary>
    public static void Crafter(PixelCanvas c)
    {
        // The figure is symmetric about x = 14. Legs come before the shirt and the head after it,
        // so the overlaps at y 27 to 29 and 15 to 16 leave no gap at waist or neck.
        c.Fill(new Ellipse(14, 36, 8, 2f), Palette.Shadow);
        foreach (float x in new[] { 10f, 18f }) c.Outlined(new Box(x - 2, 27, x + 2, 35, 1f), Palette.Trousers, Palette.Outline, 0.9f);
        c.Outlined(new Box(6, 15, 22, 29, 4f), Paint.Vertical(Rgba.Hex("#e7d9bf"), 15, Rgba.Hex("#c9b896"), 29), Palette.Outline, 1.1f);
        c.Fill(new Box(9, 17, 19, 29, 2f), Paint.Vertical(Palette.WoodDark, 17, Palette.Bark, 29));
        foreach (float x in new[] { 4.5f, 23.5f }) c.Outlined(new Capsule(x, 17, x, 25, 1.8f), Palette.Skin, Palette.Outline, 0.8f);
        c.Outlined(new Circle(14, 10, 6f), Palette.Skin, Palette.Outline, 1.1f);
        c.Fill(new Box(8, 3.5f, 20, 8, 3f), Palette.Hair);
        foreach (float x in new[] { 12f, 16f }) c.Fill(new Circle(x, 10.5f, 0.8f), Palette.Outline);
        c.Fill(new Capsule(12.5f, 13.2f, 15.5f, 13.2f, 0.4f), Palette.Outline.WithAlpha(0.7f));
    }

    /// <summary>A curl of grey smoke.</summary>
    public static void Smoke(PixelCanvas c)
    {
        // Listed from the bottom up: radii shrink from 6 to 3 while x swings left and right to
        // form the curl. Neighbours must overlap to read as one plume; the tightest pair, the
        // second and third, lie 9.43 apart with radii adding up to 9.5.
        foreach (var (x, y, r) in new[] { (13f, 26f, 6f), (10f, 17f, 5f), (15f, 9f, 4.5f), (12f, 3.5f, 3f) })
            c.Fill(new Circle(x, y, r), Paint.Radial(Rgba.Hex("#f2f2f2d0"), new Vector2(x - 1, y - 1), r, Rgba.Hex("#9a9aa080")));
    }

    /// <summary>A stall's stand: look 0 is a trestle with a cloth, later looks add an awning, a sign, lanterns and gold.</summary>
    public static Action<PixelCanvas> Stand(int resource, int look) => c => PaintStand(c, resource, look);

    /// <summary>
    /// Look 0 is the open counter; 1 adds the awning, 2 the sign board, 3 a gold stripe and
    /// lanterns, and 4 a gold counter and the crest.
    /// </summary>
    private static void PaintStand(PixelCanvas c, int resource, int look)
    {
        // The step of 5 just fits the five looks: resource 0 uses 90 to 94 and resource 1 starts
        // at 95. A sixth look would share its seed, and so its grain sequence, with the next
        // resource's look 0.
        var random = new Random(90 + resource * 5 + look);
        var tint = Tints[resource];
        c.Fill(new Ellipse(22, 41, 20, 3f), Palette.Shadow);
        // From look 1 the posts rise to y 10 to carry the awning, which is drawn later and hides
        // their tops. At look 0 they stop at 24, just above the counter.
        foreach (float x in new[] { 6f, 38f })
            c.Outlined(new Box(x - 1.4f, look >= 1 ? 10 : 24, x + 1.4f, 40, 0.6f), Paint.Vertical(Palette.Wood, 10, Palette.WoodDark, 40), Palette.Outline, 0.9f);
        var counter = look >= 4 ? Palette.GoldDark : Palette.WoodLight;
        c.Outlined(new Box(3, 26, 41, 40, 1.2f), Paint.Vertical(counter, 26, counter.Darker(0.2f), 40), Palette.Outline, 1.2f);
        c.Fill(new Box(3, 26, 41, 30), tint.WithAlpha(0.85f));
        // The cloth's front fold narrows from x 3 to 41 down to 6 to 38, and its darker tint sets
        // it apart from the flat part above.
        c.Fill(Polygon.Of(3, 30, 41, 30, 38, 34, 6, 34), tint.Darker(0.15f).WithAlpha(0.85f));
        // The wares have the same round shape for every resource; only the tint tells them apart.
        // They reach y 26.7, slightly below the counter's edge at 26, so they are drawn after it.
        foreach (float x in new[] { 12f, 22f, 32f })
        {
            c.Outlined(new Circle(x, 23.5f, 3.2f), tint.Lighter(0.15f), Palette.Outline, 0.8f);
            c.Fill(new Circle(x - 1f, 22.5f, 0.9f), Rgba.White.WithAlpha(0.5f));
        }
        if (look >= 1) Awning(c, look >= 3 ? Palette.Gold : Palette.Red, tint);
        if (look >= 2) c.Outlined(new Box(16, 1, 28, 6, 1f), Paint.Vertical(Palette.WoodLight, 1, Palette.Wood, 6), Palette.Outline, 0.9f);
        // The lanterns hang at the awning's lower corners and must follow it, or the outermost
        // scallops would cover them.
        if (look >= 3)
            foreach (float x in new[] { 4f, 40f })
                c.Fill(new Circle(x, 17, 2.4f), Paint.Radial(Rgba.Hex("#fff6c8"), new Vector2(x, 17), 2.4f, Palette.Glow));
        if (look >= 4) Crest(c);
        c.Grain(random, 0.03f);
    }

    /// <summary>
    /// The stripe colour comes from the look, the tint from the resource.
    /// </summary>
    private static void Awning(PixelCanvas c, Rgba stripe, Rgba tint)
    {
        c.Outlined(Polygon.Of(1, 17, 6, 6, 38, 6, 43, 17), Palette.Cream, Palette.Outline, 1.1f);
        // Stepping by 2 paints panels 0, 2 and 4 of six and leaves cream between them. The same
        // fractions are applied to the 32-wide top and the 42-wide bottom, so the stripes fan out:
        // for i = 2 the top runs from about 16.7 to 22 and the bottom from 15 to 22.
        for (int i = 0; i < 6; i += 2)
        {
            float t0 = i / 6f, t1 = (i + 1) / 6f;
            c.FillOnTop(Polygon.Of(6 + 32 * t0, 6, 6 + 32 * t1, 6, 1 + 42 * t1, 17, 1 + 42 * t0, 17), stripe);
        }
        // One scallop sits under the middle of each panel. Centres are 42 / 6 = 7 apart (4.5,
        // 11.5, up to 39.5), twice the radius, so neighbours just touch; changing the count means
        // changing the radius. Even ones continue the stripe and odd ones show the resource's tint
        // below the cream.
        for (int i = 0; i < 6; i++)
        {
            float x = 1 + 42 * (i + 0.5f) / 6f;
            c.Outlined(new Circle(x, 17, 3.5f), i % 2 == 0 ? stripe : tint, Palette.Outline, 0.8f);
        }
    }

    /// <summary>A villager with a basket on the arm, seen from the front.</summary>
    public static void Shopper(PixelCanvas c)
    {
        c.Fill(new Ellipse(13, 34, 8, 2f), Palette.Shadow);
        c.Outlined(Polygon.Of(7, 15, 19, 15, 22, 32, 4, 32), Paint.Vertical(Rgba.Hex("#b85c8a"), 15, Rgba.Hex("#8a3d66"), 32), Palette.Outline, 1.1f);
        c.Fill(new Box(8, 19, 18, 21), Palette.Cream.WithAlpha(0.8f));
        c.Outlined(new Circle(13, 9, 5.5f), Palette.Skin, Palette.Outline, 1.1f);
        c.Fill(new Box(7, 2.5f, 19, 7, 3f), Rgba.Hex("#c9913f"));
        foreach (float x in new[] { 11f, 15f }) c.Fill(new Circle(x, 9.5f, 0.75f), Palette.Outline);
        c.Outlined(new Box(17, 22, 25, 28, 1.5f), Paint.Vertical(Palette.WheatDark, 22, Palette.Bark, 28), Palette.Outline, 0.9f);
        // The ring is centred on the basket's top edge at y 22, so its upper half stands clear as
        // the handle.
        c.Outlined(new Ring(21, 22, 3f, 0.8f), Palette.Bark, Palette.Outline, 0.4f);
    }

    /// <summary>A ring of golden sparkles.</summary>
    public static void Burst(PixelCanvas c)
    {
        // The gradient starts at the picture's middle, so the band itself falls in the stronger
        // gold near the outer end.
        c.Fill(new Ring(26, 26, 20, 3f), Paint.Radial(Palette.GoldLight.WithAlpha(0.2f), new Vector2(26, 26), 23f, Palette.Gold.WithAlpha(0.9f)));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            float x = 26 + MathF.Cos(a) * 21, y = 26 + MathF.Sin(a) * 21;
            // Eight corners alternate between tips 3.5 from the middle and notches 1 across and 1
            // down or up, giving a four-pointed star. With the centres 21 from the middle, the
            // outermost tips reach 24.5, or from 1.5 to 50.5 on both axes.
            c.Fill(Polygon.Of(x, y - 3.5f, x + 1, y - 1, x + 3.5f, y, x + 1, y + 1, x, y + 3.5f, x - 1, y + 1, x - 3.5f, y, x - 1, y - 1), Palette.GoldLight);
        }
    }
}
