/*
 * Paints each picture onto the canvas it is given from back to front, so later shapes cover the
 * joins and cut ends of earlier ones and the order of calls matters. Coordinates are fixed numbers
 * with y growing downward; they do not follow the canvas size, so each picture suits one size. The
 * hut is passed on to StationPainter, while the others are built here from shapes and paints.
 * Methods that finish with grain create their own Random from a fixed seed, so the numbers behind
 * the grain repeat from run to run and no state passes between pictures.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Timber buildings and wooden things: the station hut, lamp, sign, stall, bench, cart, crate, throne, padlock.</summary>
public static class BuildingPainter
{
    /// <summary>A small timber hut with a red shingle roof, a door and a lit window.</summary>
    public static void StationHut(PixelCanvas c) => StationPainter.Station(c, 0);

    /// <summary>A lantern glowing warm yellow in a soft halo.</summary>
    public static void Lamp(PixelCanvas c)
    {
        var centre = new Vector2(16, 24);
        // The halo goes down first and its alpha falls from 0.75 to 0 exactly at the circle's
        // radius of 16, so the glow ends without a visible rim.
        c.Fill(new Circle(centre, 16), Paint.Radial(Palette.Glow.WithAlpha(0.75f), centre, 16, Palette.Glow.WithAlpha(0f)));
        c.Outlined(new Capsule(16, 6, 16, 10, 1.3f), Palette.MetalDark, Palette.Outline, 0.8f);
        c.Outlined(new Ring(16, 7, 2.2f, 1f), Palette.MetalDark, Palette.Outline, 0.6f);
        var glass = Polygon.Of(10, 15, 22, 15, 23.5f, 31, 8.5f, 31);
        c.Outlined(glass, Paint.Radial(Rgba.Hex("#fffbe0"), new Vector2(16, 23), 9f, Palette.Glow), Palette.Outline, 1f);
        c.Fill(new Circle(16, 24, 3f), Rgba.Hex("#ffffff"));
        c.Fill(new Box(15.4f, 15, 16.6f, 31), Palette.Outline.WithAlpha(0.7f));
        c.Outlined(Polygon.Of(8, 15, 16, 10, 24, 15), Palette.Bark, Palette.Outline, 0.9f);
        c.Outlined(new Box(7.5f, 31, 24.5f, 34, 0.8f), Palette.Bark, Palette.Outline, 0.9f);
    }

    /// <summary>A wooden sign board on two posts, left plain for the lane's name.</summary>
    public static void Sign(PixelCanvas c)
    {
        var random = new Random(22);
        foreach (float x in new[] { 14f, 50f })
            c.Outlined(new Box(x - 2, 20, x + 2, 39, 0.8f), Paint.Vertical(Palette.Wood, 20, Palette.WoodDark, 39), Palette.Outline, 1f);
        // The board reaches down to 29 while the posts start at 20, so painting it after them
        // hides their tops.
        var board = new Box(3, 3, 61, 29, 3f);
        c.Outlined(board, Paint.Vertical(Palette.WoodLight, 3, Palette.Wood, 29), Palette.Outline, 1.4f);
        c.FillOnTop(new Box(3, 15.6f, 61, 16.4f), Palette.WoodDark.WithAlpha(0.6f));
        c.Fill(new Box(6, 5, 58, 7, 1f), Rgba.White.WithAlpha(0.18f));
        foreach (var (x, y) in new[] { (7f, 8f), (57f, 8f), (7f, 24f), (57f, 24f) })
            c.Fill(new Circle(x, y, 0.9f), Palette.Outline.WithAlpha(0.7f));
        c.Grain(random, 0.04f);
    }

    /// <summary>A striped market stall with a scalloped awning over a wooden counter.</summary>
    public static void Stall(PixelCanvas c)
    {
        var random = new Random(23);
        c.Fill(new Ellipse(32, 60, 28, 3.5f), Palette.Shadow);
        foreach (float x in new[] { 9f, 55f })
            c.Outlined(new Box(x - 1.6f, 18, x + 1.6f, 58, 0.6f), Paint.Vertical(Palette.Wood, 18, Palette.WoodDark, 58), Palette.Outline, 1f);
        c.Outlined(new Box(5, 40, 59, 58, 1.2f), Paint.Vertical(Palette.WoodLight, 40, Palette.Wood, 58), Palette.Outline, 1.3f);
        c.FillOnTop(new Box(5, 40, 59, 44), Palette.WoodDark.WithAlpha(0.5f));
        // Draws four plank joints, at 18, 31.5, 45 and 58.5; the last still fits inside the
        // counter's right edge at 59. They start at 44, below the darker strip along the top.
        for (float x = 18f; x < 59; x += 13.5f)
            c.FillOnTop(new Box(x - 0.35f, 44, x + 0.35f, 58), Palette.WoodDark.WithAlpha(0.6f));
        // The fruit bottoms reach 41.6, so they overlap the counter's top edge at 40 and must be
        // painted after it.
        foreach (var (x, col) in new[] { (16f, Palette.Red), (25f, Palette.Wheat), (36f, Palette.LeafLight), (46f, Rgba.Hex("#e58a3a")) })
        {
            c.Outlined(new Circle(x, 38, 3.6f), col, Palette.Outline, 0.8f);
            c.Fill(new Circle(x - 1.1f, 36.8f, 1f), Rgba.White.WithAlpha(0.45f));
        }
        var awning = Polygon.Of(2, 22, 9, 6, 55, 6, 62, 22);
        c.Outlined(awning, Palette.Cream, Palette.Outline, 1.3f);
        for (int i = 0; i < 6; i++)
        {
            // Odd stripes are skipped because the cream awning underneath already supplies them.
            if (i % 2 == 1) continue;
            float t0 = i / 6f, t1 = (i + 1) / 6f;
            // The awning is 46 wide at the top and 60 at the foot, so the same fractions are
            // scaled separately at each end and the stripes fan out. Stripe 0 runs from 9 to 16.7
            // at the top and from 2 to 12 at the foot.
            var stripe = Polygon.Of(9 + 46 * t0, 6, 9 + 46 * t1, 6, 2 + 60 * t1, 22, 2 + 60 * t0, 22);
            c.FillOnTop(stripe, Palette.Red);
        }
        for (int i = 0; i < 6; i++)
        {
            // Centres each scallop under its stripe: 7, 17, 27 and so on up to 57. With a radius
            // of 5 the neighbours just touch and together span the awning's foot from 2 to 62.
            float x = 2 + 60 * (i + 0.5f) / 6f;
            var col = i % 2 == 0 ? Palette.Red : Palette.Cream;
            c.Outlined(new Circle(x, 22, 5f), col, Palette.Outline, 1.1f);
            // Repaints the upper half in the scallop's own colour, covering most of the outline
            // there so the scallop runs into the stripe above it.
            c.Fill(new Box(x - 5f, 17.5f, x + 5f, 22f), col);
        }
        c.Fill(new Box(2, 21.2f, 62, 22.2f), Palette.Outline.WithAlpha(0.35f));
        c.Grain(random, 0.03f);
    }

    /// <summary>A sturdy crafting bench with a saw and a hammer on its top.</summary>
    public static void Workbench(PixelCanvas c)
    {
        var random = new Random(24);
        c.Fill(new Ellipse(32, 45, 28, 3f), Palette.Shadow);
        foreach (float x in new[] { 10f, 54f })
            c.Outlined(new Box(x - 2.5f, 22, x + 2.5f, 45, 0.8f), Paint.Vertical(Palette.Wood, 22, Palette.WoodDark, 45), Palette.Outline, 1.1f);
        c.Outlined(new Box(9, 34, 55, 37), Palette.WoodDark, Palette.Outline, 0.9f);
        // The top spans 17 to 25 and so covers the upper ends of the legs, which start at 22.
        c.Outlined(new Box(3, 17, 61, 25, 1.2f), Paint.Vertical(Palette.WoodLight, 17, Palette.Wood, 25), Palette.Outline, 1.4f);
        c.FillOnTop(new Box(3, 21, 61, 21.6f), Palette.WoodDark.WithAlpha(0.6f));
        var saw = Polygon.Of(10, 15, 28, 11, 28, 16.5f, 10, 16.5f);
        c.Outlined(saw, Paint.Vertical(Palette.StoneLight, 11, Palette.Metal, 16.5f), Palette.Outline, 0.8f);
        c.Outlined(new Box(27, 9.5f, 32, 16.5f, 1.2f), Palette.Red, Palette.Outline, 0.8f);
        c.Outlined(new Capsule(40, 15.5f, 52, 12.5f, 1.1f), Palette.WoodLight, Palette.Outline, 0.8f);
        // The hammer head is painted after its handle, whose end at 52 lies within the head's 49
        // to 54.
        c.Outlined(new Box(49, 7, 54, 16, 0.8f), Paint.Vertical(Palette.Metal, 7, Palette.MetalDark, 16), Palette.Outline, 0.8f);
        c.Grain(random, 0.035f);
    }

    /// <summary>A wooden hand cart with two spoked wheels and a handle.</summary>
    public static void Cart(PixelCanvas c)
    {
        var random = new Random(25);
        c.Fill(new Ellipse(32, 45, 26, 3f), Palette.Shadow);
        // The handle starts at 50, inside the body's outline, so it has to be painted before the
        // body for its lower end to disappear behind the cart.
        c.Outlined(new Capsule(50, 24, 62, 16, 1.2f), Palette.WoodDark, Palette.Outline, 0.9f);
        var body = Polygon.Of(6, 12, 54, 12, 51, 32, 9, 32);
        c.Outlined(body, Paint.Vertical(Palette.WoodLight, 12, Palette.Wood, 32), Palette.Outline, 1.4f);
        // Gives three plank lines, at 18.5, 25 and 31.5. Each runs from 0 to 64, wider than the
        // tapering body, so trimming them to its slanted sides is left to FillOnTop.
        for (float y = 18.5f; y < 32; y += 6.5f)
            c.FillOnTop(new Box(0, y - 0.35f, 64, y + 0.35f), Palette.WoodDark.WithAlpha(0.7f));
        c.Fill(new Box(6, 12, 54, 14.5f), Palette.WoodLight.Lighter(0.15f));
        foreach (float x in new[] { 19f, 41f })
        {
            c.Outlined(new Circle(x, 36, 8f), Palette.Bark, Palette.Outline, 1.2f);
            c.Fill(new Circle(x, 36, 5.8f), Palette.Wood);
            for (int k = 0; k < 4; k++)
            {
                // Each capsule crosses the whole wheel, so four of them at 45 degree steps make
                // eight spokes. The hub is painted afterwards, over the point where they cross.
                float a = k * MathF.PI / 4f;
                c.Fill(new Capsule(x - MathF.Cos(a) * 5.8f, 36 - MathF.Sin(a) * 5.8f, x + MathF.Cos(a) * 5.8f, 36 + MathF.Sin(a) * 5.8f, 0.6f), Palette.Bark);
            }
            c.Outlined(new Circle(x, 36, 1.6f), Palette.MetalDark, Palette.Outline, 0.6f);
        }
        c.Grain(random, 0.035f);
    }

    /// <summary>A wooden crate with a diagonal brace and nailed corners.</summary>
    public static void Crate(PixelCanvas c)
    {
        var random = new Random(26);
        var box = new Box(3, 3, 29, 29, 1.2f);
        c.Outlined(box, Paint.Vertical(Palette.WoodLight, 3, Palette.Wood, 29), Palette.Outline, 1.3f);
        c.Fill(new Box(6.5f, 6.5f, 25.5f, 25.5f, 0.6f), Palette.Wood.Darker(0.06f));
        // Gives three board lines, at 11, 15.7 and 20.4; the next would be 25.1, past the limit.
        for (float y = 11f; y < 25; y += 4.7f)
            c.Fill(new Box(6.5f, y - 0.3f, 25.5f, y + 0.3f), Palette.WoodDark.WithAlpha(0.7f));
        c.Outlined(new Capsule(7.5f, 24.5f, 24.5f, 7.5f, 1.6f), Palette.WoodLight, Palette.Outline.WithAlpha(0.8f), 0.6f);
        foreach (var (x, y) in new[] { (5f, 5f), (27f, 5f), (5f, 27f), (27f, 27f) })
            c.Fill(new Circle(x, y, 0.8f), Palette.MetalDark);
        c.Grain(random, 0.04f);
    }

    /// <summary>A golden throne with a tall rounded back and a red cushion.</summary>
    public static void Throne(PixelCanvas c)
    {
        c.Fill(new Ellipse(32, 69, 24, 3f), Palette.Shadow);
        // One gradient serves the back, legs, seat and arms, running from upper left to lower
        // right across the throne, so the separate pieces appear lit from one side.
        var gold = Paint.Linear(Palette.GoldLight, new Vector2(14, 4), Palette.GoldDark, new Vector2(50, 60));
        c.Outlined(new Box(15, 6, 49, 46, 14f), gold, Palette.Outline, 1.5f);
        c.Fill(new Box(20, 12, 44, 44, 10f), Paint.Vertical(Rgba.Hex("#c8343a"), 12, Rgba.Hex("#8e1f26"), 44));
        c.Outlined(new Circle(32, 6, 3.5f), Palette.Gem, Palette.Outline, 1f);
        c.Fill(new Circle(31, 5, 1.2f), Rgba.White.WithAlpha(0.7f));
        foreach (float x in new[] { 17f, 47f })
            c.Outlined(new Box(x - 2.5f, 48, x + 2.5f, 68, 1f), gold, Palette.Outline, 1.2f);
        // The seat ends at 52 and hides the tops of the legs, which start at 48; the cushion and
        // arms then go over the seat.
        c.Outlined(new Box(9, 40, 55, 52, 3f), gold, Palette.Outline, 1.4f);
        c.Fill(new Box(13, 39, 51, 46, 3f), Paint.Vertical(Rgba.Hex("#d8474c"), 39, Rgba.Hex("#a3252b"), 46));
        foreach (float x in new[] { 7f, 57f })
        {
            c.Outlined(new Box(x - 3.5f, 30, x + 3.5f, 52, 2.5f), gold, Palette.Outline, 1.3f);
            c.Outlined(new Circle(x, 30, 4f), gold, Palette.Outline, 1.1f);
        }
        c.Fill(new Ellipse(23, 14, 2f, 5f), Rgba.White.WithAlpha(0.25f));
    }

    /// <summary>A padlock: a steel shackle over a golden body with a keyhole.</summary>
    public static void Locked(PixelCanvas c)
    {
        c.Outlined(new Ring(24, 22, 10, 4.5f), Paint.Vertical(Palette.StoneLight, 10, Palette.MetalDark, 30), Palette.Outline, 1.2f);
        // Cuts away the ring from its centre line down, leaving an arch. This must come before the
        // legs and body, which lie in the erased area.
        c.Erase(new Box(0, 22, 48, 56));
        // The legs stand at the ring's centre, 24, minus and plus its radius of 10, and are 4.5
        // wide to match it. They start one unit above the cut and end two units below the body's
        // top at 26, so neither join shows a gap.
        foreach (float x in new[] { 14f, 34f })
            c.Outlined(new Box(x - 2.25f, 21, x + 2.25f, 28), Paint.Vertical(Palette.Metal, 21, Palette.MetalDark, 28), Palette.Outline, 1.2f);
        var body = new Box(7, 26, 41, 53, 5f);
        c.Outlined(body, Paint.Vertical(Palette.GoldLight, 26, Palette.GoldDark, 53), Palette.Outline, 1.5f);
        c.Fill(new Box(10, 28.5f, 38, 31, 1.2f), Rgba.White.WithAlpha(0.3f));
        c.Fill(new Circle(24, 37, 3.4f), Palette.Outline);
        c.Fill(Polygon.Of(22, 38, 26, 38, 27.2f, 46, 20.8f, 46), Palette.Outline);
    }
}
