/*
 * Draws the moving extras and the sky as fixed vector shapes on a canvas that the caller supplies.
 * The methods are independent entry points: each paints one complete picture and returns nothing,
 * and they share no fields, so they can be called in any order. Within a picture the statements
 * run from back to front, so their order is part of the drawing. The two pictures with random
 * variation create their own generator from a constant seed, which gives the same result on
 * repeated calls.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>Passers-by and the sky: a walking villager, doves, far birds, shadows, feathers and a band of clouds.</summary>
public static class VisitorPainter
{
    /// <summary>A small villager walking, seen from the side, facing left.</summary>
    public static void Villager(PixelCanvas c)
    {
        // The far leg and far arm come before the tunic and the near limbs after it, which gives
        // the side view its depth. The far sleeve also uses a darker green than the near one.
        c.Fill(new Ellipse(16, 46, 9, 1.8f), Palette.Shadow);
        c.Outlined(new Capsule(17, 33, 22, 43, 2.2f), Palette.Trousers.Darker(0.15f), Palette.Outline, 0.9f);
        c.Outlined(new Ellipse(21, 44.5f, 3.4f, 1.8f), Palette.Bark.Darker(0.3f), Palette.Outline, 0.8f);
        c.Outlined(new Capsule(19, 25, 23, 32, 2f), Rgba.Hex("#2f7a4a"), Palette.Outline, 0.9f);
        c.Outlined(new Capsule(16, 33, 11, 43, 2.2f), Palette.Trousers, Palette.Outline, 0.9f);
        c.Outlined(new Ellipse(9.5f, 44.5f, 3.4f, 1.8f), Palette.Bark.Darker(0.3f), Palette.Outline, 0.8f);
        var tunic = Polygon.Of(12, 20, 21, 20, 23, 36, 10, 36);
        c.Outlined(tunic, Paint.Vertical(Rgba.Hex("#4aa36a"), 20, Rgba.Hex("#2f7a4a"), 36), Palette.Outline, 1f);
        c.Fill(new Box(10.2f, 30, 22.8f, 32.2f), Palette.Bark);
        c.Outlined(new Capsule(15, 23, 10, 31, 1.9f), Rgba.Hex("#3f8f5a"), Palette.Outline, 0.9f);
        c.Outlined(new Circle(9.5f, 32, 1.9f), Palette.Skin, Palette.Outline, 0.7f);
        var head = new Circle(15.5f, 13, 7);
        c.Outlined(head, Paint.Vertical(Palette.Skin.Lighter(0.1f), 6, Palette.Skin.Darker(0.05f), 20), Palette.Outline, 1f);
        // Clipping the hair to the head circle keeps it inside the skull's edge. The first box
        // colours the crown down to y 11, the second the back of the head down to y 16; the left
        // side stays skin, as the face looks left.
        c.Fill(new Intersection<Circle, Box>(head, new Box(12, 5, 23, 11)), Palette.Hair);
        c.Fill(new Intersection<Circle, Box>(head, new Box(17, 5, 23, 16)), Palette.Hair);
        c.Fill(new Circle(8.6f, 14, 1.3f), Palette.Skin.Darker(0.08f));
        c.Fill(new Ellipse(11.5f, 13, 0.9f, 1.2f), Palette.Outline);
        c.Fill(new Ellipse(12, 16.2f, 1.4f, 0.7f), Rgba.Hex("#f08a7a90"));
    }

    /// <summary>A small white dove seen from below, wings raised.</summary>
    public static void Dove(PixelCanvas c)
    {
        var grey = Rgba.Hex("#d9dee6");
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign s mirrors the wing about x = 20: the outer tip lands at 38 for s = 1 and at
            // 2 for s = -1.
            var wing = Polygon.Of(20 + s * 3, 15, 20 + s * 10, 4, 20 + s * 18, 1.5f, 20 + s * 17, 8, 20 + s * 12, 15, 20 + s * 5, 19);
            c.Outlined(wing, Paint.Vertical(Rgba.White, 2, grey, 19), Palette.Outline, 0.8f);
            for (int k = 0; k < 3; k++)
                c.FillOnTop(new Capsule(20 + s * (7 + k * 3), 10 + k * 0.5f, 20 + s * (9 + k * 3.5f), 4 + k * 0.5f, 0.3f), grey.Darker(0.15f));
        }
        c.Outlined(Polygon.Of(17, 24, 23, 24, 26, 31, 14, 31), Paint.Vertical(Rgba.White, 24, grey, 31), Palette.Outline, 0.8f);
        // Drawn after wings and tail so that the body, reaching from y 10 to 26, hides the wing
        // roots and the top of the tail at y 24.
        c.Outlined(new Ellipse(20, 18, 4.5f, 8f), Paint.Vertical(Rgba.White, 10, grey, 26), Palette.Outline, 0.9f);
        c.Outlined(new Circle(20, 10, 3.2f), Rgba.White, Palette.Outline, 0.8f);
        c.Fill(Polygon.Of(19, 7, 21, 7, 20, 4.5f), Palette.Gold);
    }

    /// <summary>A tiny dark bird far away: wings spread, facing right.</summary>
    public static void BackgroundBird(PixelCanvas c)
    {
        var dark = Rgba.Hex("#3a3440");
        c.Fill(Polygon.Of(3, 4, 9, 6.5f, 15, 9.5f, 21, 6.5f, 28, 3, 23, 8.5f, 18, 12, 15.5f, 13, 13, 12, 8, 8.5f), dark);
        c.Fill(new Ellipse(16, 11, 3.2f, 1.8f), dark);
        c.Fill(new Circle(19.5f, 10, 1.4f), dark);
        c.Fill(Polygon.Of(20.5f, 9.3f, 23, 10.2f, 20.5f, 10.9f), dark);
    }

    /// <summary>A soft dark oval: a flying bird's shadow.</summary>
    public static void BirdShadow(PixelCanvas c) =>
        c.Fill(new Ellipse(c.Centre, c.Centre - new Vector2(1)), Paint.Radial(Rgba.Hex("#1e140c80"), c.Centre, c.Width / 2f, Rgba.Hex("#1e140c00")));

    /// <summary>The dragon's shadow: a large soft oval with wing tips.</summary>
    public static void DragonShadow(PixelCanvas c)
    {
        // The gradient follows the canvas size while the shapes below are fixed numbers mirrored
        // about x = 48, so the two line up on a canvas 96 wide.
        var shade = Paint.Radial(Rgba.Hex("#1e140c70"), c.Centre, c.Width * 0.5f, Rgba.Hex("#1e140c10"));
        c.Fill(new Ellipse(48, 26, 30, 12), shade);
        c.Fill(Polygon.Of(36, 22, 14, 6, 4, 10, 22, 28), shade);
        c.Fill(Polygon.Of(60, 22, 82, 6, 92, 10, 74, 28), shade);
    }

    /// <summary>A burst of small white and grey feathers.</summary>
    public static void Feathers(PixelCanvas c)
    {
        // Three numbers are drawn per feather, for angle, root and tip; adding or reordering draws
        // changes the feathers that follow.
        var random = new Random(91);
        var centre = c.Centre;
        for (int i = 0; i < 9; i++)
        {
            // Feathers stand 40 degrees apart, and the jitter of under 0.4 radians (about 23
            // degrees) is too small for one to overtake the next.
            float a = i * MathF.Tau / 9f + random.NextSingle() * 0.4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var root = centre + dir * (6 + random.NextSingle() * 4);
            // The sideways 4 units tilt the feather off the radial line, so the burst seems to
            // swirl.
            var tip = root + new Vector2(-dir.Y, dir.X) * 4f + dir * (8 + random.NextSingle() * 5);
            var colour = i % 3 == 0 ? Rgba.Hex("#c9ced6") : Rgba.White;
            c.Outlined(ResourcePainter.Leaf(root, tip, 4.5f), colour, Palette.Outline.WithAlpha(0.7f), 0.6f);
            c.Fill(new Capsule(root - dir, Vector2.Lerp(root, tip, 0.85f), 0.3f), Rgba.Hex("#9aa2ad"));
        }
    }

    /// <summary>A wide band of soft white clouds on clear sky that repeats left to right.</summary>
    public static void CloudStrip(PixelCanvas c)
    {
        var random = new Random(92);
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h), Paint.Vertical(Rgba.Hex("#7cc6ee"), 0, Rgba.Hex("#cdeefb"), h));
        for (int i = 0; i < 9; i++)
        {
            float x = i * w / 9f + random.NextSingle() * 6;
            float y = h * (0.45f + random.NextSingle() * 0.25f);
            float r = 7 + random.NextSingle() * 6;
            c.Fill(new Circle(x, y, r), Paint.Vertical(Rgba.White, y - r, Rgba.Hex("#e3eef7"), y + r));
            // The smaller lobe ends level with the main puff, since 0.3r + 0.7r = r: with r = 10
            // it sits 9 right and 3 down with radius 7.
            c.Fill(new Circle(x + r * 0.9f, y + r * 0.3f, r * 0.7f), Paint.Vertical(Rgba.White, y - r, Rgba.Hex("#e3eef7"), y + r));
        }
        // Puff centres lie between 0.45 and 0.70 of the height, so this bank, starting at 0.72,
        // covers their undersides and joins them into one mass.
        c.Fill(new Box(0, h * 0.72f, w, h), Paint.Vertical(Rgba.Hex("#eef6fb"), h * 0.72f, Rgba.White, h));
    }
}
