/*
 * Paints each lane's resource in a full and a cut version, from the ground or shadow up to the
 * details. Pictures with scattered parts create their own Random with a fixed seed and hand it to
 * the helpers, which draw from it in turn. The sequence of draws is therefore part of the picture:
 * adding, removing or moving one changes what is painted after it. Dome and Leaf only build
 * outlines for the callers to paint, while Soil, Stalk, Lump, Ore, Crystal and Sparkle paint
 * directly.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The resource points of the eight lanes, each standing full and, after a harvest, cut: wheat and
/// stubble, a pine and its stump, a boulder and rubble, a clay mound, an herb bush, a coal heap, an
/// iron-ore rock and a diamond cluster.
/// </summary>
public static class ResourcePainter
{
    public static void FoodFull(PixelCanvas c)
    {
        var random = new Random(41);
        Soil(c, 32, 54, 27, 7);
        // Rows run from back to front, each 4 lower and 2.5 further right, so nearer stalks
        // overlap those behind.
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 6; i++)
        {
            // Each stalk takes three draws in the order x, top, lean. x stays between 11 and 60.
            float x = 11 + i * 8.4f + row * 2.5f + random.NextSingle() * 2f;
            float ground = 50 + row * 4f;
            float top = 14 + row * 5f + random.NextSingle() * 4f;
            // Maps the draw from 0..1 to a lean between -1.5 and 1.5.
            float lean = random.NextSingle() * 3f - 1.5f;
            Stalk(c, new Vector2(x, ground), new Vector2(x + lean, top));
        }
    }

    public static void FoodCut(PixelCanvas c)
    {
        var random = new Random(42);
        Soil(c, 32, 54, 27, 7);
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 6; i++)
        {
            // The same grid as FoodFull with another seed, so stubs stand near the full stalks'
            // places but not exactly on them.
            float x = 11 + i * 8.4f + row * 2.5f + random.NextSingle() * 2f;
            float ground = 50 + row * 4f;
            c.Fill(new Capsule(x, ground, x + random.NextSingle() - 0.5f, ground - 3.5f, 0.7f), Palette.Outline, 0.5f);
            c.Fill(new Capsule(x, ground, x + random.NextSingle() - 0.5f, ground - 3.5f, 0.7f), Palette.WheatDark);
        }
        // Four loose straws lie across the stubble, so they are painted after it.
        for (int i = 0; i < 4; i++)
        {
            float x = 14 + random.NextSingle() * 36, y = 47 + random.NextSingle() * 10;
            c.Fill(new Capsule(x, y, x + 5, y - 1.5f, 0.4f), Palette.Wheat);
        }
    }

    public static void WoodFull(PixelCanvas c)
    {
        c.Fill(new Ellipse(32, 59, 17, 3.5f), Palette.Shadow);
        // Shaded from left to right for a round trunk. It starts at y 44, above the lowest tier's
        // edge at 48, so the branches hide its top.
        c.Outlined(new Box(28.5f, 44, 35.5f, 59, 1f), Paint.Linear(Palette.Bark.Lighter(0.2f), new Vector2(28, 0), Palette.Bark.Darker(0.25f), new Vector2(36, 0)), Palette.Outline, 1.2f);
        // Lower edge, half width and top of each tier, lowest first. The point is raised 6 above
        // top, to y 24, 14 and 3.
        var tiers = new[] { (48f, 22f, 30f), (36f, 17f, 20f), (25f, 12f, 9f) };
        // All dark silhouettes go down before any green, so an upper tier's outline does not cut
        // across the tier below.
        foreach (var (bottom, half, top) in tiers)
            c.Fill(Polygon.Of(32 - half, bottom, 32, top - 6, 32 + half, bottom), Palette.Outline, 1.4f);
        foreach (var (bottom, half, top) in tiers)
        {
            var tier = Polygon.Of(32 - half, bottom, 32, top - 6, 32 + half, bottom);
            c.Fill(tier, Paint.Vertical(Palette.LeafLight.Darker(0.1f), top - 6, Palette.LeafDark.Darker(0.15f), bottom));
            // A pale facet left of the middle, from 80% to 10% of the half width, matching the
            // trunk's lighter left side.
            c.FillOnTop(Polygon.Of(32 - half * 0.8f, bottom - 1, 32, top - 4, 32 - half * 0.1f, bottom - 1), Rgba.White.WithAlpha(0.12f));
            c.FillOnTop(new Box(32 - half, bottom - 2.2f, 32 + half, bottom), Palette.LeafDark.Darker(0.3f).WithAlpha(0.4f));
        }
    }

    public static void WoodCut(PixelCanvas c)
    {
        c.Fill(new Ellipse(32, 57, 17, 3.5f), Palette.Shadow);
        c.Outlined(Polygon.Of(21, 44, 43, 44, 45, 57, 19, 57), Paint.Linear(Palette.Bark.Lighter(0.15f), new Vector2(20, 0), Palette.Bark.Darker(0.25f), new Vector2(44, 0)), Palette.Outline, 1.3f);
        c.Outlined(new Ellipse(32, 44, 11, 4.5f), Palette.WoodLight.Lighter(0.2f), Palette.Outline, 1.1f);
        // Each growth ring is a dark ellipse with a slightly smaller light one over it, leaving a
        // thin band; the order from large to small matters.
        c.Fill(new Ellipse(32, 44, 7.5f, 3f), Palette.WoodDark.WithAlpha(0.45f));
        c.Fill(new Ellipse(32, 44, 6.8f, 2.6f), Palette.WoodLight.Lighter(0.15f));
        c.Fill(new Ellipse(32, 44, 4f, 1.6f), Palette.WoodDark.WithAlpha(0.45f));
        c.Fill(new Ellipse(32, 44, 3.3f, 1.2f), Palette.WoodLight.Lighter(0.15f));
        c.Fill(new Circle(32, 44, 0.8f), Palette.WoodDark);
        foreach (var (x, y) in new[] { (12f, 55f), (50f, 53f), (47f, 58f) })
            c.Outlined(Polygon.Of(x, y, x + 3, y - 1.5f, x + 4, y + 0.5f), Palette.WoodLight, Palette.Outline, 0.5f);
    }

    public static void StoneFull(PixelCanvas c)
    {
        var random = new Random(43);
        NaturePainter.Boulder(c, random, new Vector2(30, 38), 22, 18, Palette.StoneLight.Darker(0.05f), Palette.StoneDark, Rgba.White, moss: false);
        // The small boulder is painted second and its base is lower, 58 against 56, so it stands
        // in front.
        NaturePainter.Boulder(c, random, new Vector2(50, 51), 9, 7, Palette.Stone, Palette.StoneDark, Palette.StoneLight, moss: false);
    }

    public static void StoneCut(PixelCanvas c)
    {
        var random = new Random(44);
        Rubble(c, random, Palette.Stone, Palette.StoneDark, Palette.StoneLight);
    }

    public static void ClayFull(PixelCanvas c)
    {
        var random = new Random(45);
        c.Fill(new Ellipse(32, 56, 27, 4), Palette.Shadow);
        // Base at y 56 and height 30 put the top at 26, the same span as the gradient.
        var mound = Dome(32, 56, 27, 30);
        c.Outlined(mound, Paint.Vertical(Palette.Clay.Lighter(0.12f), 26, Palette.ClayDark, 56), Palette.Outline, 1.4f);
        for (int i = 0; i < 5; i++)
        {
            // Grooves lengthen on the way down, half width 10 at y 33 and 26 at y 51, to follow
            // the mound; the draws pull each end in by up to 4.
            float y = 33 + i * 4.5f, half = 10 + i * 4f;
            c.FillOnTop(new Capsule(32 - half + random.NextSingle() * 4, y, 32 + half - random.NextSingle() * 4, y + 1, 0.45f), Palette.ClayDark.WithAlpha(0.5f));
        }
        c.FillOnTop(new Ellipse(25, 31, 6, 2), Rgba.White.WithAlpha(0.35f));
        c.FillOnTop(new Ellipse(42, 40, 3, 1.2f), Rgba.White.WithAlpha(0.3f));
        c.FillOnTop(new Ellipse(18, 45, 2.5f, 1f), Rgba.White.WithAlpha(0.25f));
    }

    public static void ClayCut(PixelCanvas c)
    {
        c.Fill(new Ellipse(32, 56, 24, 3.5f), Palette.Shadow);
        var mound = Dome(32, 56, 23, 12);
        c.Outlined(mound, Paint.Vertical(Palette.Clay, 44, Palette.ClayDark, 56), Palette.Outline, 1.3f);
        // The lighter ellipse sits 0.6 higher and is smaller, so the dark one shows along the
        // lower edge as a hollow.
        c.FillOnTop(new Ellipse(30, 47, 7, 2), Palette.ClayDark.Darker(0.2f));
        c.FillOnTop(new Ellipse(30, 46.4f, 6, 1.3f), Palette.ClayDark);
        foreach (var (x, y) in new[] { (46f, 40f), (16f, 42f) })
        {
            c.Outlined(new Box(x - 3, y - 2.2f, x + 3, y + 2.2f, 1.5f), Paint.Vertical(Palette.Clay.Lighter(0.1f), y - 2, Palette.ClayDark, y + 2), Palette.Outline, 0.8f);
        }
    }

    public static void HerbsFull(PixelCanvas c)
    {
        var random = new Random(46);
        Soil(c, 32, 56, 22, 5);
        for (int i = 0; i < 14; i++)
        {
            // With y pointing down, -π/2 is straight up. The 14 leaves fan out from -1.3 to 1.3
            // radians around it, about 74 degrees to each side.
            float a = -MathF.PI / 2f + (i / 13f - 0.5f) * 2.6f;
            // Roots spread over only 15.6 units, so the leaves seem to grow from one clump.
            var root = new Vector2(32 + (i - 6.5f) * 1.2f, 54);
            var tip = root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (24 + random.NextSingle() * 8);
            var leaf = Leaf(root, tip, 4.2f);
            c.Outlined(leaf, Paint.Linear(Palette.LeafDark, root, Palette.LeafLight.Lighter(0.1f), tip), Palette.Outline, 0.9f);
            c.FillOnTop(new Capsule(root, Vector2.Lerp(root, tip, 0.8f), 0.3f), Palette.LeafDark.WithAlpha(0.7f));
        }
        for (int s = 0; s < 5; s++)
        {
            float x = 16 + s * 8f + random.NextSingle() * 2;
            float top = 14 + random.NextSingle() * 8;
            // The stem stops at top + 6, behind the lowest blossom at top + 6.6, so its end stays
            // hidden.
            c.Fill(new Capsule(x, 40, x, top + 6, 0.5f), Palette.LeafDark);
            for (int k = 0; k < 4; k++)
            {
                // Even and odd blossoms sit on alternate sides of the stem and get lighter
                // downwards.
                c.Outlined(new Circle(x + (k % 2 == 0 ? -1.1f : 1.1f), top + k * 2.2f, 1.7f), Palette.Flower.Lighter(k * 0.08f), Palette.Outline.WithAlpha(0.8f), 0.5f);
            }
        }
    }

    public static void HerbsCut(PixelCanvas c)
    {
        var random = new Random(47);
        Soil(c, 32, 56, 22, 5);
        // Three short stems, each with one leaf to either side, starting 4 above the root.
        foreach (float x in new[] { 20f, 31f, 42f })
        {
            var root = new Vector2(x + random.NextSingle() * 2, 54);
            c.Fill(new Capsule(root, root - new Vector2(0, 5), 0.5f), Palette.LeafDark);
            c.Outlined(Leaf(root - new Vector2(0, 4), root + new Vector2(-6, -8), 3f), Palette.LeafLight, Palette.Outline, 0.7f);
            c.Outlined(Leaf(root - new Vector2(0, 4), root + new Vector2(6, -9), 3f), Palette.Leaf, Palette.Outline, 0.7f);
        }
    }

    public static void CoalFull(PixelCanvas c)
    {
        var random = new Random(48);
        c.Fill(new Ellipse(32, 57, 27, 4), Palette.Shadow);
        var heap = Dome(32, 57, 27, 33, sharpness: 1.4f);
        c.Outlined(heap, Paint.Vertical(Palette.CoalLight.Darker(0.3f), 24, Rgba.Hex("#1f1f24"), 57), Palette.Outline, 1.4f);
        for (int i = 0; i < 16; i++)
        {
            float y = 30 + random.NextSingle() * 25;
            // The allowed width grows with depth, 5.1 at y 30 and 26.35 at y 55, which keeps lump
            // centres within the heap's half width of 27. y must be drawn before x for this.
            float spread = (y - 24) * 0.85f;
            float x = 32 + (random.NextSingle() * 2 - 1) * spread;
            Lump(c, random, new Vector2(x, y), 3 + random.NextSingle() * 2.5f);
        }
    }

    public static void CoalCut(PixelCanvas c)
    {
        var random = new Random(49);
        c.Fill(new Ellipse(32, 55, 24, 4.5f), Rgba.Hex("#2a2a30a0"));
        // Leftover lumps lie in one loose row, 6.5 apart with up to 3 of jitter.
        for (int i = 0; i < 6; i++)
            Lump(c, random, new Vector2(16 + i * 6.5f + random.NextSingle() * 3, 51 + random.NextSingle() * 5), 2.6f + random.NextSingle() * 1.5f);
    }

    public static void IronFull(PixelCanvas c)
    {
        var random = new Random(50);
        var body = Rgba.Hex("#8d8a88");
        NaturePainter.Boulder(c, random, new Vector2(32, 38), 24, 18, body, Rgba.Hex("#5a5552"), Rgba.Hex("#bdb8b3"), moss: false);
        // Ore shares the boulder's centre but has a smaller reach, 18 by 12 against 24 by 18, to
        // keep the nuggets on the rock.
        Ore(c, random, new Vector2(32, 38), 18, 12, 9);
    }

    public static void IronCut(PixelCanvas c)
    {
        var random = new Random(51);
        Rubble(c, random, Rgba.Hex("#8d8a88"), Rgba.Hex("#5a5552"), Rgba.Hex("#bdb8b3"));
        Ore(c, random, new Vector2(32, 50), 20, 5, 4);
    }

    public static void DiamondFull(PixelCanvas c)
    {
        var random = new Random(52);
        NaturePainter.Boulder(c, random, new Vector2(32, 48), 24, 10, Palette.StoneDark, Palette.StoneDark.Darker(0.3f), Palette.Stone, moss: false);
        // The tall crystal goes first and the shorter ones overlap it. It runs from y 46 up to
        // shoulders at 12 and a point at 4.2.
        Crystal(c, new Vector2(32, 46), 0f, 34f, 6.5f);
        Crystal(c, new Vector2(23, 48), -0.4f, 24f, 5f);
        Crystal(c, new Vector2(42, 48), 0.42f, 22f, 5f);
        Crystal(c, new Vector2(15, 51), -0.65f, 12f, 3.5f);
        Crystal(c, new Vector2(50, 51), 0.7f, 13f, 3.5f);
        Sparkle(c, new Vector2(35, 16), 4f);
        Sparkle(c, new Vector2(18, 30), 2.5f);
    }

    public static void DiamondCut(PixelCanvas c)
    {
        var random = new Random(53);
        NaturePainter.Boulder(c, random, new Vector2(32, 48), 24, 10, Palette.StoneDark, Palette.StoneDark.Darker(0.3f), Palette.Stone, moss: false);
        // Broken crystals are only 4 to 7 long and end flat, standing in a rock of the same size
        // as in DiamondFull.
        Crystal(c, new Vector2(30, 46), -0.1f, 7f, 5f, broken: true);
        Crystal(c, new Vector2(42, 48), 0.5f, 5f, 4f, broken: true);
        Crystal(c, new Vector2(20, 49), -0.5f, 4f, 3.5f, broken: true);
    }

    // A rounded heap standing on its base line; a higher sharpness gives a pointier top.
    private static Polygon Dome(float cx, float baseY, float halfWidth, float height, float sharpness = 0.7f)
    {
        const int n = 24;
        var points = new Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            // Runs from -1 to 1 across 25 points. The lift is 0 at both ends, so the closing edge
            // is the flat base, and 1 in the middle.
            float u = -1f + 2f * i / n;
            // Halfway out, the lift is about 0.84 at sharpness 0.7 and 0.79 at 1.4, which narrows
            // the top. The second factor turns negative near the ends once sharpness passes about
            // 4, and the Max below then holds the outline at the base line.
            float lift = MathF.Pow(1f - u * u, 1f / (sharpness + 1f)) * (1f - (sharpness - 0.7f) * 0.3f * MathF.Abs(u));
            points[i] = new Vector2(cx + u * halfWidth, baseY - height * MathF.Max(lift, 0f));
        }
        return new Polygon(points);
    }

    private static void Soil(PixelCanvas c, float x, float y, float rx, float ry)
    {
        c.Fill(new Ellipse(x, y, rx, ry), Palette.Soil);
        // The lighter patch is smaller and raised by 30% of the height, leaving a darker front
        // edge.
        c.FillOnTop(new Ellipse(x, y - ry * 0.3f, rx * 0.85f, ry * 0.55f), Palette.Soil.Lighter(0.12f));
    }

    private static void Stalk(PixelCanvas c, Vector2 ground, Vector2 top)
    {
        c.Fill(new Capsule(ground, top, 0.6f), Palette.Outline, 0.5f);
        c.Fill(new Capsule(ground, top, 0.6f), Palette.WheatDark);
        // Ground and top must differ, since normalizing a zero vector gives NaN; FoodFull keeps
        // them at least 30 apart.
        var dir = Vector2.Normalize(top - ground);
        var side = new Vector2(-dir.Y, dir.X);
        for (int k = 0; k < 4; k++)
        {
            // Pairs of grains sit at 1.5, -0.7, -2.9 and -5.1 along the stalk from its top, each
            // pair overlapping the one painted before it.
            var p = top + dir * (1.5f - k * 2.2f);
            foreach (float s in new[] { -1f, 1f })
            {
                var grain = new Ellipse(p + side * s * 1.1f, new Vector2(1.2f, 1.7f));
                c.Fill(grain, Palette.Outline, 0.45f);
                c.Fill(grain, Paint.Vertical(Palette.GoldLight, p.Y - 1.7f, Palette.Wheat, p.Y + 1.7f));
            }
        }
        c.Fill(new Ellipse(top + dir * 2.4f, new Vector2(1.1f, 1.8f)), Palette.Wheat);
    }

    private static void Rubble(PixelCanvas c, Random random, Rgba body, Rgba dark, Rgba light)
    {
        // Boulders are three quarters as high as wide and share one generator, so the order of
        // this list affects their shapes.
        foreach (var (x, y, r) in new[] { (20f, 50f, 8f), (38f, 52f, 9f), (50f, 47f, 5.5f), (28f, 56f, 4.5f), (12f, 55f, 3.5f) })
            NaturePainter.Boulder(c, random, new Vector2(x, y), r, r * 0.75f, body, dark, light, moss: false);
    }

    private static void Lump(PixelCanvas c, Random random, Vector2 p, float r)
    {
        var points = new Vector2[6];
        for (int i = 0; i < points.Length; i++)
        {
            // Corners are 60 degrees apart and the jitter adds less than 29, so their order around
            // the centre holds and the outline cannot cross itself, as Polygon requires.
            float a = i * MathF.Tau / points.Length + random.NextSingle() * 0.5f;
            // Each corner lies at 0.8 to 1.1 of the radius, with the height squashed to 80%.
            points[i] = p + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.8f) * r * (0.8f + 0.3f * random.NextSingle());
        }
        var lump = new Polygon(points);
        c.Outlined(lump, Paint.Vertical(Palette.CoalLight, p.Y - r, Palette.Coal, p.Y + r), Palette.Outline.Darker(0.4f), 0.6f);
        c.Fill(new Ellipse(p.X - r * 0.3f, p.Y - r * 0.35f, r * 0.35f, r * 0.18f), Rgba.Hex("#b8c4e0").WithAlpha(0.55f));
    }

    private static void Ore(PixelCanvas c, Random random, Vector2 centre, float rx, float ry, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The draws pick a point anywhere in a rectangle reaching rx and ry from the centre,
            // not in an ellipse, so nuggets can land in its corners.
            var p = centre + new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * new Vector2(rx, ry);
            float r = 1.4f + random.NextSingle() * 1.6f;
            // Dark surround, ore and highlight are stacked in this order, and the highlight is
            // shifted up and to the left.
            c.FillOnTop(new Circle(p, r + 0.6f), Palette.Outline.WithAlpha(0.6f));
            c.FillOnTop(new Circle(p, r), Paint.Vertical(Rgba.Hex("#e8985a"), p.Y - r, Palette.Rust.Darker(0.2f), p.Y + r));
            c.FillOnTop(new Circle(p.X - r * 0.35f, p.Y - r * 0.35f, r * 0.35f), Rgba.Hex("#fff0e0").WithAlpha(0.8f));
        }
    }

    // A six-sided crystal standing on its base, leaning by the angle (radians), with lit and shaded faces.
    private static void Crystal(PixelCanvas c, Vector2 root, float lean, float length, float half, bool broken = false)
    {
        // A lean of 0 gives (0, -1), straight up, and a positive lean tips to the right; side then
        // points to the crystal's right.
        var up = new Vector2(MathF.Sin(lean), -MathF.Cos(lean));
        var side = new Vector2(-up.Y, up.X);
        var top = root + up * length;
        // A broken crystal's apex lies on the line between its shoulders, so the same five-point
        // outline ends flat.
        Vector2 apex = broken ? top : top + up * half * 1.2f;
        var shape = new Polygon(root - side * half, top - side * half, apex, top + side * half, root + side * half);
        c.Outlined(shape, Paint.Linear(Palette.GemLight, root - side * half, Palette.GemDark, root + side * half), Palette.Outline, 1.1f);
        // This middle face and the lit left one below share the apex with the outline, so their
        // edges meet at the tip.
        c.FillOnTop(new Polygon(root - side * half * 0.2f, top - side * half * 0.2f, apex, top + side * half * 0.45f, root + side * half * 0.45f), Palette.Crystal.WithAlpha(0.85f));
        c.FillOnTop(new Polygon(root - side * half, top - side * half, apex, top - side * half * 0.4f, root - side * half * 0.4f), Rgba.White.WithAlpha(0.45f));
        // Adds a low, uneven rim above the flat end, 1.5 high on the right and 0.8 on the left.
        if (broken) c.Fill(new Polygon(top - side * half, top + side * half, top + side * half * 0.3f + up * 1.5f, top - side * half * 0.6f + up * 0.8f), Palette.GemLight);
    }

    private static void Sparkle(PixelCanvas c, Vector2 p, float r)
    {
        // Eight corners alternate between the full radius and 0.22 of it on both axes, which gives
        // a four-pointed star.
        c.Fill(Polygon.Of(p.X, p.Y - r, p.X + r * 0.22f, p.Y - r * 0.22f, p.X + r, p.Y, p.X + r * 0.22f, p.Y + r * 0.22f,
            p.X, p.Y + r, p.X - r * 0.22f, p.Y + r * 0.22f, p.X - r, p.Y, p.X - r * 0.22f, p.Y - r * 0.22f), Rgba.White);
    }

    /// <summary>A pointed leaf from its stem end to its tip.</summary>
    internal static Polygon Leaf(Vector2 root, Vector2 tip, float width)
    {
        var axis = tip - root;
        // Half the width to one side of the axis. Root and tip must differ, or the direction
        // becomes NaN.
        var side = Vector2.Normalize(new Vector2(-axis.Y, axis.X)) * (width / 2f);
        var points = new Vector2[10];
        for (int i = 0; i < 5; i++)
        {
            float t = (i + 1) / 6f;
            // The bulge goes 0.5, 0.87, 1, 0.87, 0.5, so the leaf reaches its full width halfway
            // along.
            float bulge = MathF.Sin(t * MathF.PI);
            points[i] = root + axis * t + side * bulge;
            // The other side is stored backwards, so index 5 is the point nearest the tip and the
            // outline returns from tip to root without crossing itself.
            points[9 - i] = root + axis * t - side * bulge;
        }
        var all = new Vector2[12];
        all[0] = root;
        Array.Copy(points, 0, all, 1, 5);
        all[6] = tip;
        Array.Copy(points, 5, all, 7, 5);
        return new Polygon(all);
    }
}
