/*
 * Draws the game's figures and click or speed effects onto a canvas the caller passes in, out of
 * simple shapes at fixed design coordinates. The class keeps no state; each method is a list of
 * paint calls, and a later call covers an earlier one, so the order of lines is the depth order
 * from back to front. Y grows downwards, so boots have larger values than hair. WorkerLook builds
 * on Worker and adds clothes on top, while the other methods stand alone.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Figures and effects: the villager, the sack, the bird, the dragon, the click ring and the speed sparkle.</summary>
public static class FigurePainter
{
    /// <summary>A villager seen from the front: hair, a friendly face, a belted tunic, trousers and boots.</summary>
    public static void Worker(PixelCanvas c)
    {
        c.Fill(new Ellipse(24, 61, 12, 2.6f), Palette.Shadow);
        // The figure is mirrored about x = 24. The test x < 24 turns the boots outwards: the left
        // one sits at 18.2 and the right one at 29.8.
        foreach (float x in new[] { 19f, 29f })
        {
            c.Outlined(new Capsule(x, 46, x, 56, 3f), Paint.Vertical(Palette.Trousers, 46, Palette.Trousers.Darker(0.2f), 58), Palette.Outline, 1.1f);
            c.Outlined(new Ellipse(x + (x < 24 ? -0.8f : 0.8f), 58.5f, 4.2f, 2.4f), Palette.Bark.Darker(0.3f), Palette.Outline, 1f);
        }
        foreach (var (shoulder, hand) in new[] { (new Vector2(15, 31), new Vector2(10.5f, 44)), (new Vector2(33, 31), new Vector2(37.5f, 44)) })
        {
            c.Outlined(new Capsule(shoulder, hand, 3f), Palette.TunicDark, Palette.Outline, 1.1f);
            c.Outlined(new Circle(hand + new Vector2(0, 1.5f), 2.8f), Palette.Skin, Palette.Outline, 1f);
        }
        var tunic = Polygon.Of(16, 27.5f, 32, 27.5f, 36.5f, 35, 38, 49, 10, 49, 11.5f, 35);
        c.Outlined(tunic, Paint.Vertical(Palette.Tunic.Lighter(0.12f), 27, Palette.TunicDark, 49), Palette.Outline, 1.3f);
        c.FillOnTop(Polygon.Of(20, 27.5f, 28, 27.5f, 24, 33), Palette.Cream);
        // The belt's ends follow the tunic's slanted sides, which are at about x = 37.0 at y = 40
        // and 37.4 at y = 43.5. Moving the belt up or down means working out new ends.
        c.Fill(new Box(10.8f, 40, 37.2f, 43.5f), Palette.Bark);
        c.Outlined(new Box(21.8f, 39.6f, 26.2f, 43.9f, 0.8f), Palette.Gold, Palette.Outline, 0.6f);
        var head = new Circle(24, 17, 10);
        c.Outlined(head, Paint.Vertical(Palette.Skin.Lighter(0.1f), 7, Palette.Skin.Darker(0.05f), 27), Palette.Outline, 1.3f);
        // The head cuts the hair to its own curve. The hair ellipse reaches from y = 1 to 18 but
        // the head starts at 7, so hair shows from 7 down to a rounded fringe at 18.
        c.Fill(new Intersection<Circle, Ellipse>(head, new Ellipse(24, 9.5f, 13, 8.5f)), Paint.Vertical(Palette.Hair.Lighter(0.15f), 7, Palette.Hair, 17));
        c.Fill(new Circle(19, 15.5f, 2.6f), Palette.Hair);
        c.Fill(new Circle(27.5f, 15, 2.2f), Palette.Hair);
        c.Outlined(new Circle(14.5f, 18, 2.2f), Palette.Skin, Palette.Outline, 0.9f);
        c.Outlined(new Circle(33.5f, 18, 2.2f), Palette.Skin, Palette.Outline, 0.9f);
        // Eyes and cheeks are mirrored about 24, the cheeks landing at 18.1 and 29.9. The white
        // glint is shifted right in both eyes, so the light seems to come from one side.
        foreach (float x in new[] { 20.3f, 27.7f })
        {
            c.Fill(new Ellipse(x, 19.5f, 1.3f, 1.6f), Palette.Outline);
            c.Fill(new Circle(x + 0.4f, 19, 0.45f), Rgba.White);
            c.Fill(new Ellipse(x + (x < 24 ? -2.2f : 2.2f), 23, 2f, 1.1f), Rgba.Hex("#f08a7a80"));
        }
        // The box starts at y = 22.5, below the ring's centre at 21, so just the lower arc is left
        // and reads as a smile.
        c.Fill(new Intersection<Ring, Box>(new Ring(24, 21, 3.4f, 0.9f), new Box(19, 22.5f, 29, 26)), Palette.Outline);
    }

    /// <summary>
    /// The worker dressed for its lane's worker-movement stage: a straw hat (2), with a red neckerchief (3),
    /// a leather cap with a feather and a satchel strap (4), a green feathered cap with a golden band and
    /// sash (5).
    /// </summary>
    public static void WorkerLook(PixelCanvas c, int look)
    {
        // The plain worker has to come first, because the hat covers the hair and the strap and
        // neckerchief lie over the tunic.
        Worker(c);
        // The extras build up by threshold: look 3 adds the neckerchief and look 4 the strap, and
        // higher looks keep both.
        if (look >= 4)
        {
            c.FillOnTop(new Capsule(15, 29, 34, 47, 1.3f), Palette.Bark.Darker(0.1f));
            // The sash runs along the same line as the strap but is narrower, 0.9 against 1.3, so
            // a brown border of 0.4 stays visible on both sides.
            if (look == 5) c.FillOnTop(new Capsule(15, 29, 34, 47, 0.9f), Paint.Vertical(Palette.GoldLight, 29, Palette.Gold, 47));
        }
        if (look >= 3) c.Outlined(Polygon.Of(18.5f, 27.2f, 29.5f, 27.2f, 24, 34), look == 5 ? Palette.Gold : Palette.Red, Palette.Outline, 0.9f);
        // Looks 2 and 3 share the straw hat. The default branch takes 4 and 5 but also any other
        // number, so look 1 would get the brown cap without strap or neckerchief, and 6 would look
        // like 4.
        switch (look)
        {
            case 2:
            case 3:
                c.Outlined(new Ellipse(24, 9.5f, 14.5f, 3.2f), Paint.Vertical(Palette.Wheat, 7, Palette.WheatDark, 12), Palette.Outline, 1f);
                // The box ends at y = 9, the ellipse's own centre, so the crown is a half dome
                // from 2 to 9 with a flat base on the brim. The cap below is cut the same way at
                // 11.
                c.Outlined(new Intersection<Ellipse, Box>(new Ellipse(24, 9, 8.5f, 7), new Box(10, 0, 38, 9)), Paint.Vertical(Palette.GoldLight, 2, Palette.Wheat, 9), Palette.Outline, 1f);
                c.Fill(new Box(15.8f, 7, 32.2f, 8.6f), look == 3 ? Palette.Red : Palette.WheatDark);
                break;
            default:
                var cap = look == 5 ? Palette.LeafDark : Palette.Bark;
                c.Outlined(new Intersection<Ellipse, Box>(new Ellipse(24, 11, 11, 8.5f), new Box(10, 0, 38, 11)), Paint.Vertical(cap.Lighter(0.2f), 3, cap, 11), Palette.Outline, 1.1f);
                c.Fill(new Box(13.2f, 8.8f, 34.8f, 11), look == 5 ? Palette.Gold : Palette.WoodDark);
                var quill = Polygon.Of(31, 9, 41.5f, 1, 39.5f, 4.5f, 33, 11);
                c.Outlined(quill, look == 5 ? Rgba.White : Palette.Red, Palette.Outline, 0.7f);
                if (look == 5) UpgradePainter.Sparkle(c, new Vector2(9, 6), 3f);
                break;
        }
    }

    /// <summary>A tied burlap sack with a patch.</summary>
    public static void Sack(PixelCanvas c)
    {
        // The fixed seed puts the speckles in the same places each time the sack is painted.
        var random = new Random(71);
        var body = new Union<Ellipse, Ellipse>(new Ellipse(16, 22, 12, 8.3f), new Ellipse(16, 15.5f, 7.5f, 6f));
        c.Outlined(body, Paint.Vertical(Palette.Burlap.Lighter(0.08f), 10, Palette.BurlapDark, 30), Palette.Outline, 1.2f);
        // The weave lines run the full 0 to 32, wider than the sack's 4 to 28. They therefore rely
        // on FillOnTop rather than Fill.
        for (float y = 14; y < 30; y += 2.2f) c.FillOnTop(new Capsule(0, y, 32, y, 0.15f), Palette.BurlapDark.WithAlpha(0.35f));
        for (float x = 5; x < 28; x += 2.2f) c.FillOnTop(new Capsule(x, 10, x, 31, 0.12f), Palette.BurlapDark.WithAlpha(0.25f));
        c.Speckle(random, new Vector2(4, 10), new Vector2(28, 30), 30, 0.15f, 0.35f, Palette.BurlapDark.WithAlpha(0.6f));
        // The weave and speckles have just been drawn across the outline, so the rim is painted
        // again at the same width of 1.2.
        c.Fill(new Rim<Union<Ellipse, Ellipse>>(body, 1.2f), Palette.Outline);
        c.Outlined(new Box(16, 19, 22, 25, 0.8f), Palette.Burlap.Darker(0.15f), Palette.BurlapDark.Darker(0.2f), 0.4f);
        c.Outlined(Polygon.Of(11, 4, 21, 4, 19, 10.5f, 13, 10.5f), Palette.Burlap, Palette.Outline, 1f);
        // The red tie sits at y = 10, where the neck ends and the body begins, and hides the
        // joint.
        c.Outlined(new Capsule(11.5f, 10, 20.5f, 10, 1.1f), Palette.Red, Palette.Outline, 0.6f);
    }

    /// <summary>A small round bird facing right.</summary>
    public static void Bird(PixelCanvas c)
    {
        c.Outlined(Polygon.Of(9, 12, 1.5f, 8, 2.5f, 15), Palette.Bark, Palette.Outline, 0.9f);
        c.Outlined(new Ellipse(14, 13.5f, 8.5f, 6.5f), Paint.Vertical(Rgba.Hex("#9b6a45"), 7, Rgba.Hex("#7a5034"), 20), Palette.Outline, 1f);
        c.Outlined(new Circle(21.5f, 9.5f, 5f), Rgba.Hex("#9b6a45"), Palette.Outline, 1f);
        // These two orange patches also cover the lower edge of the head's outline, around (21.5,
        // 14.5), so head and breast join without a dark line between them.
        c.Fill(new Ellipse(19.5f, 15, 5f, 4f), Rgba.Hex("#f08a4a"));
        c.Fill(new Ellipse(20.5f, 12.5f, 3.2f, 2.2f), Rgba.Hex("#f08a4a"));
        c.Outlined(Polygon.Of(26, 8, 30.5f, 9.8f, 26, 11.3f), Palette.Gold, Palette.Outline, 0.6f);
        c.Fill(new Circle(23, 8.5f, 1.1f), Palette.Outline);
        c.Fill(new Circle(23.3f, 8.1f, 0.35f), Rgba.White);
        c.Outlined(Polygon.Of(8, 11, 16, 10, 15, 16, 9, 17), Rgba.Hex("#6b4329"), Palette.Outline, 0.7f);
        c.Fill(new Capsule(13, 20, 12, 23, 0.4f), Palette.GoldDark);
        c.Fill(new Capsule(16, 20, 16, 23, 0.4f), Palette.GoldDark);
    }

    /// <summary>A red dragon in flight, facing right, with bat wings and a spade-tipped tail.</summary>
    public static void Dragon(PixelCanvas c)
    {
        // One gradient, fixed to the canvas from y = 20 to 58, is shared by tail, legs, body and
        // neck, so parts that meet have the same red at the same height.
        var red = Paint.Vertical(Rgba.Hex("#e2503f"), 20, Rgba.Hex("#9c2a24"), 58);
        var wingBack = Polygon.Of(36, 34, 30, 6, 20, 12, 10, 10, 14, 22, 8, 28, 20, 34);
        c.Outlined(wingBack, Paint.Vertical(Rgba.Hex("#a8372e"), 6, Rgba.Hex("#7a2420"), 34), Palette.Outline, 1.3f);
        var tail = Polygon.Of(26, 40, 14, 48, 8, 54, 3, 50, 5, 58, 12, 58, 18, 52, 30, 48);
        c.Outlined(tail, red, Palette.Outline, 1.3f);
        foreach (float x in new[] { 36f, 50f })
            c.Outlined(new Capsule(x, 50, x - 2, 60, 2.6f), red, Palette.Outline, 1.1f);
        c.Outlined(new Ellipse(43, 43, 20, 12), red, Palette.Outline, 1.4f);
        c.FillOnTop(new Ellipse(46, 49, 15, 6), Rgba.Hex("#f3c46a"));
        for (float x = 47; x < 60; x += 3.2f) c.FillOnTop(new Capsule(x, 44, x - 1, 55, 0.3f), Rgba.Hex("#c99a45"));
        c.Outlined(new Capsule(57, 38, 69, 24, 5.5f), red, Palette.Outline, 1.3f);
        foreach (var (x, y) in new[] { (28f, 31f), (35f, 30f), (42f, 30.5f), (49f, 32f), (58f, 29f), (63f, 23f) })
            c.Outlined(Polygon.Of(x - 2.5f, y + 2, x, y - 3.5f, x + 2.5f, y + 2), Palette.Gold, Palette.Outline, 0.8f);
        // Painting the neck again without an outline hides the bases of the spines on it. For the
        // spine at (63, 23) the base lies inside the neck, while the tip at 19.5 is outside and
        // still shows.
        c.Fill(new Capsule(57, 38, 69, 24, 5.5f), red);
        c.Outlined(Polygon.Of(68, 14, 66, 5, 72, 13), Palette.Cream, Palette.Outline, 0.9f);
        c.Outlined(Polygon.Of(74, 13, 76, 4, 78, 14), Palette.Cream, Palette.Outline, 0.9f);
        c.Outlined(new Ellipse(75, 20, 10, 7.5f), red, Palette.Outline, 1.3f);
        c.Outlined(new Box(78, 18, 91, 27, 4f), red, Palette.Outline, 1.3f);
        // The snout's box begins at x = 78, inside the head, which reaches 85. Filling the head
        // again removes the snout's outline there; the eye must come after this.
        c.Fill(new Ellipse(75, 20, 10, 7.5f), Paint.Vertical(Rgba.Hex("#e2503f"), 13, Rgba.Hex("#c0392f"), 27));
        c.Fill(new Circle(88, 21, 0.9f), Palette.Outline);
        c.Fill(new Capsule(82, 25, 90, 25, 0.5f), Palette.Outline.WithAlpha(0.7f));
        c.Fill(new Circle(76, 18, 2.6f), Palette.GoldLight);
        c.Fill(new Ellipse(76.6f, 18, 0.9f, 2.1f), Palette.Outline);
        var wingFront = Polygon.Of(44, 38, 54, 4, 62, 12, 72, 8, 68, 20, 76, 26, 60, 34);
        c.Outlined(wingFront, Paint.Vertical(Rgba.Hex("#d24a3c"), 4, Rgba.Hex("#9c2a24"), 36), Palette.Outline, 1.3f);
        // The wing bones end at three corners of wingFront, so a change to that polygon must be
        // repeated in this list.
        foreach (var tip in new[] { new Vector2(54, 4), new Vector2(72, 8), new Vector2(76, 26) })
            c.Fill(new Capsule(new Vector2(46, 37), tip, 0.6f), Rgba.Hex("#7a2420"));
    }

    /// <summary>A white ring with a fainter inner ring (tinted by the game).</summary>
    public static void ClickMarker(PixelCanvas c)
    {
        c.Fill(new Ring(16, 16, 12.5f, 3f), Rgba.White);
        c.Fill(new Ring(16, 16, 7f, 1.4f), Rgba.White.WithAlpha(0.6f));
    }

    /// <summary>Yellow sparkle lines bursting outwards.</summary>
    public static void SpeedEffect(PixelCanvas c)
    {
        var centre = c.Centre;
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Ten rays stand 36 degrees apart and alternate between long, 11 to 22 from the
            // centre, and short, 14 to 19.
            float inner = i % 2 == 0 ? 11f : 14f, outer = i % 2 == 0 ? 22f : 19f;
            c.Fill(new Capsule(centre + dir * inner, centre + dir * outer, 1.6f), Palette.GoldDark.WithAlpha(0.8f), 0.5f);
            c.Fill(new Capsule(centre + dir * inner, centre + dir * outer, 1.6f), Rgba.Hex("#ffe45c"));
            c.Fill(new Capsule(centre + dir * inner, centre + dir * (inner + 3f), 0.7f), Rgba.White);
        }
        // These four-pointed stars have fixed positions and, unlike the rays, do not follow the
        // canvas centre. Tips reach 3.5 out and the notches between them 0.9.
        foreach (var p in new[] { new Vector2(10, 10), new Vector2(38, 13), new Vector2(34, 38) })
            c.Fill(Polygon.Of(p.X, p.Y - 3.5f, p.X + 0.9f, p.Y - 0.9f, p.X + 3.5f, p.Y, p.X + 0.9f, p.Y + 0.9f, p.X, p.Y + 3.5f, p.X - 0.9f, p.Y + 0.9f, p.X - 3.5f, p.Y, p.X - 0.9f, p.Y - 0.9f), Rgba.White);
    }
}
