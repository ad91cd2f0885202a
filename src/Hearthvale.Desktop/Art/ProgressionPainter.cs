/*
 * Paints the goal and research pictures by stacking shapes from back to front. GoalSlot, Barricade
 * and ClosedStall measure themselves against the canvas, while the icons and round buttons use
 * fixed coordinates, about 32 units across for icons and 48 for buttons. The toggles and research
 * buttons share RoundBase, and the flask is one helper placed and scaled by its callers. No state
 * is kept between calls except the transform set while the hammer is drawn, which is reset before
 * the method goes on.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The goal panel's and the research panel's pictures: slot strip, toggle, goal icons, research button and track icons.</summary>
public static class ProgressionPainter
{
    /// <summary>
    /// Colours the flask's liquid and also the plus badge of ResourceCollection.
    /// </summary>
    private static readonly Rgba Potion = Rgba.Hex("#6fdc5a");
    private static readonly Rgba PotionDark = Rgba.Hex("#3f9e33");
    /// <summary>
    /// Shared by the flask and the hourglass.
    /// </summary>
    private static readonly Rgba Glass = Rgba.Hex("#dff4ff");

    /// <summary>A pale parchment strip with a soft brown rim; the game tints it when its goal is complete.</summary>
    public static void GoalSlot(PixelCanvas c)
    {
        // Each box is inset further than the one before, 0.5, 1.8 and 3.2, so about 1.3 of outline
        // and 1.4 of brown stay visible. The corner radii shrink along with them to keep the
        // borders even.
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 6f), Palette.Outline);
        c.Fill(new Box(1.8f, 1.8f, w - 1.8f, h - 1.8f, 5f), Palette.SandDark);
        c.Fill(new Box(3.2f, 3.2f, w - 3.2f, h - 3.2f, 4f), Paint.Vertical(Rgba.White, 3, Palette.Cream, h - 3));
        // The shine ends at 32% of the height, so the strip must be taller than about 14 for it to
        // have any; at 40 it runs from 4.5 to 12.8.
        c.Fill(new Box(6f, 4.5f, w - 6f, h * 0.32f, 2f), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>A round wooden button with a rolled scroll and an upward chevron.</summary>
    public static void GoalToggleShow(PixelCanvas c) => Toggle(c, up: true);

    /// <summary>The same button with a downward chevron.</summary>
    public static void GoalToggleHide(PixelCanvas c) => Toggle(c, up: false);

    /// <summary>Two crossed wooden planks held by a big iron padlock.</summary>
    public static void Barricade(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        // The sign mirrors the plank. At width 64 the first runs from x 5 to 59 and the second
        // from 59 to 5, crossing over the first with its outline intact.
        foreach (float s in new[] { 1f, -1f })
        {
            float x0 = w / 2f - s * (w / 2f - 5), x1 = w / 2f + s * (w / 2f - 5);
            c.Fill(new Capsule(x0, 6, x1, h - 6, 5.2f), Palette.Outline);
            c.Fill(new Capsule(x0, 6, x1, h - 6, 4f), Paint.Vertical(Palette.WoodLight, 0, Palette.WoodDark, h));
            // Multiplying by the sign moves both nails inwards from the ends, whichever way the
            // plank leans.
            c.Fill(new Circle(x0 + s * 4, 9, 1.1f), Palette.MetalDark);
            c.Fill(new Circle(x1 - s * 4, h - 9, 1.1f), Palette.MetalDark);
        }
        var centre = c.Centre;
        // The shackle is a whole ring; the lock's body starts 2 below its centre and covers the
        // lower part, so the body has to come second.
        c.Fill(new Ring(centre.X, centre.Y - 5, 6.5f, 3f), Palette.Outline);
        c.Fill(new Ring(centre.X, centre.Y - 5, 6.5f, 1.6f), Palette.Metal);
        c.Outlined(new Box(centre.X - 9, centre.Y - 3, centre.X + 9, centre.Y + 11, 2.5f), Paint.Vertical(Palette.GoldLight, centre.Y - 3, Palette.GoldDark, centre.Y + 11), Palette.Outline, 1.3f);
        c.Fill(new Circle(centre.X, centre.Y + 2.5f, 2f), Palette.Outline);
        c.Fill(new Capsule(centre.X, centre.Y + 3, centre.X, centre.Y + 7, 1f), Palette.Outline);
    }

    /// <summary>The market stall boarded up with planks.</summary>
    public static void ClosedStall(PixelCanvas c)
    {
        BuildingPainter.Stall(c);
        float w = c.Width, h = c.Height;
        // The stall is dimmed before the planks go on, so they keep their full colours.
        c.FillOnTop(new Box(0, 0, w, h), Rgba.Hex("#30302a").WithAlpha(0.35f));
        // Left and right heights of each plank. The first falls from 42% to 58% and the second
        // rises from 66% to 50%, so they cross three quarters of the way along, at 54% of the
        // height.
        foreach (var (y0, y1) in new[] { (h * 0.42f, h * 0.58f), (h * 0.66f, h * 0.5f) })
        {
            c.Fill(new Capsule(w * 0.18f, y0, w * 0.82f, y1, 3.6f), Palette.Outline);
            c.Fill(new Capsule(w * 0.18f, y0, w * 0.82f, y1, 2.7f), Paint.Vertical(Palette.WoodLight, y0 - 3, Palette.Wood, y0 + 3));
        }
    }

    /// <summary>A fat green arrow pointing up.</summary>
    public static void Upgrade(PixelCanvas c)
    {
        // One concave outline for head and shaft, so no inner line shows where they meet.
        var arrow = Polygon.Of(16, 3, 28, 15, 21, 15, 21, 29, 11, 29, 11, 15, 4, 15);
        c.Outlined(arrow, Paint.Vertical(Rgba.Hex("#9cec6a"), 3, Rgba.Hex("#3f9e2a"), 29), Palette.Outline, 1.3f);
        c.Fill(Polygon.Of(16, 6, 24, 14, 16, 11, 8, 14), Rgba.White.WithAlpha(0.45f));
    }

    /// <summary>Two crossed swords with golden hilts.</summary>
    public static void Challenge(PixelCanvas c)
    {
        // The first blade runs from (5, 5) to (25, 25), the mirrored one from (27, 5) to (7, 25),
        // and they cross at (16, 16).
        foreach (float s in new[] { 1f, -1f })
        {
            float x0 = 16 - s * 11, x1 = 16 + s * 9;
            c.Fill(new Capsule(x0, 5, x1, 25, 2.6f), Palette.Outline);
            c.Fill(new Capsule(x0, 5, x1, 25, 1.6f), Paint.Vertical(Rgba.White, 5, Palette.Metal, 25));
            // The guard moves 6 across and 6 up, at right angles to the blade's diagonal.
            c.Fill(new Capsule(x1 - s * 4, 25, x1 + s * 2, 19, 1.8f), Palette.Outline);
            c.Fill(new Capsule(x1 - s * 4, 25, x1 + s * 2, 19, 1f), Palette.Gold);
            c.Outlined(new Circle(x1 + s * 2.5f, 28.5f, 2.2f), Palette.GoldDark, Palette.Outline, 0.8f);
        }
    }

    /// <summary>A round glass flask with bubbling green liquid.</summary>
    public static void Research(PixelCanvas c) => Flask(c, new Vector2(16, 17), 1f);

    /// <summary>A round wooden button with a flask.</summary>
    public static void ResearchButton(PixelCanvas c)
    {
        RoundBase(c, Palette.WoodLight, Palette.Wood, Palette.WoodDark);
        Flask(c, new Vector2(24, 25), 1.2f);
    }

    /// <summary>The same button glowing gold, with a red badge: a level can be bought.</summary>
    public static void ResearchButtonLit(PixelCanvas c)
    {
        // The glow must lie under the base. Both circles end at y 47.5, but the glow starts at 0.5
        // and the base at 2.5, so it shows mainly around the top. Fading to a gold of zero alpha
        // keeps the hue while it thins out.
        c.Fill(new Circle(24, 24, 23.5f), Paint.Radial(Palette.GoldLight.WithAlpha(0.9f), new Vector2(24, 24), 23.5f, Palette.Gold.WithAlpha(0f)));
        RoundBase(c, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
        Flask(c, new Vector2(24, 25), 1.2f);
        c.Outlined(new Circle(38, 10, 7), Palette.Red, Palette.Outline, 1.2f);
        // A stroke and a dot form the badge's exclamation mark.
        c.Fill(new Capsule(38, 6.5f, 38, 10.5f, 1.3f), Rgba.White);
        c.Fill(new Circle(38, 13.5f, 1.3f), Rgba.White);
    }

    /// <summary>A cart heaped with crates.</summary>
    public static void CartStorage(PixelCanvas c)
    {
        // The upper crate comes last and overlaps the two below by half a unit.
        foreach (var (x, y) in new[] { (9f, 8f), (18f, 8f), (13.5f, 1.5f) })
        {
            c.Outlined(new Box(x, y, x + 8, y + 7, 0.8f), Paint.Vertical(Palette.WoodLight, y, Palette.Wood, y + 7), Palette.Outline, 0.8f);
            c.Fill(new Capsule(x + 1.2f, y + 5.8f, x + 6.8f, y + 1.2f, 0.5f), Palette.WoodDark);
        }
        // The cart's top edge is at y 15, exactly where the lower crates end, so painting it last
        // hides their bottom outline.
        CartBody(c);
    }

    /// <summary>A cart wheel with speed lines behind it.</summary>
    public static void CartMovement(PixelCanvas c)
    {
        // Lines end at x 9, 8 and 7; the wheel follows and covers any end that reaches it.
        for (int i = 0; i < 3; i++) c.Fill(new Capsule(2, 10 + i * 6, 9 - i, 10 + i * 6, 1.1f), Palette.Sky);
        c.Outlined(new Circle(19, 16, 11), Palette.Wood, Palette.Outline, 1.3f);
        c.Fill(new Circle(19, 16, 8.2f), Palette.WoodLight.WithAlpha(0.35f));
        // Each stroke passes through the hub from rim to rim, so four strokes at 45 degrees make
        // eight spokes and half a turn is enough.
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 8.5f;
            c.Fill(new Capsule(19 - d.X, 16 - d.Y, 19 + d.X, 16 + d.Y, 1.1f), Palette.WoodDark);
        }
        // The iron tyre and the hub come after the spokes to cover their ends and their crossing.
        c.Fill(new Ring(19, 16, 10.2f, 1.6f), Palette.MetalDark);
        c.Outlined(new Circle(19, 16, 2.6f), Palette.Metal, Palette.Outline, 0.8f);
    }

    /// <summary>A striped awning over an hourglass.</summary>
    public static void MarketSpeed(PixelCanvas c)
    {
        // Stripes are 6.5 wide and touch, covering x 3 to 29 in red, white, red, white.
        for (int i = 0; i < 4; i++)
            c.Fill(new Box(3 + i * 6.5f, 3, 9.5f + i * 6.5f, 10, 1f), i % 2 == 0 ? Palette.Red : Rgba.White);
        c.Fill(new Box(2, 9.5f, 30, 11, 0.5f), Palette.Outline);
        // Both bulbs are one polygon, pinched to a waist from x 14.8 to 17.2 at y 21, so the
        // outline runs around the whole glass.
        var glass = Polygon.Of(10, 14, 22, 14, 17.2f, 21, 22, 28, 10, 28, 14.8f, 21);
        c.Outlined(glass, Glass, Palette.Outline, 1f);
        c.Fill(Polygon.Of(12, 15.5f, 20, 15.5f, 16, 19.5f), Palette.Sand);
        c.Fill(Polygon.Of(16, 23, 20.5f, 27, 11.5f, 27), Palette.Sand);
        // The wooden caps cover the glass's flat ends at y 14 and 28.
        c.Fill(new Box(9, 12.5f, 23, 14.5f, 0.8f), Palette.WoodDark);
        c.Fill(new Box(9, 27.5f, 23, 29.5f, 0.8f), Palette.WoodDark);
    }

    /// <summary>A burlap sack with a green plus.</summary>
    public static void ResourceCollection(PixelCanvas c)
    {
        var sack = Polygon.Of(10, 9, 22, 9, 27, 20, 25, 28, 7, 28, 5, 20);
        c.Outlined(sack, Paint.Vertical(Palette.Burlap, 9, Palette.BurlapDark, 28), Palette.Outline, 1.1f);
        c.Outlined(new Box(11, 5, 21, 9.5f, 1.5f), Palette.BurlapDark, Palette.Outline, 0.9f);
        // The tie lies on the neck's lower edge and hides its join with the sack.
        c.Fill(new Capsule(11, 9.5f, 21, 9.5f, 0.8f), Palette.WoodDark);
        c.Outlined(new Circle(23, 22, 7), Potion, Palette.Outline, 1f);
        // The plus is centred on the badge at (23, 22), with arms 3.5 long.
        c.Fill(new Capsule(23, 18.5f, 23, 25.5f, 1.3f), Rgba.White);
        c.Fill(new Capsule(19.5f, 22, 26.5f, 22, 1.3f), Rgba.White);
    }

    /// <summary>A running boot kicking up dust, with speed lines behind it.</summary>
    public static void WorkerSpeed(PixelCanvas c)
    {
        // Lines shorten downwards, ending at x 8, 6.5 and 5, clear of the boot that starts at 11.
        for (int i = 0; i < 3; i++) c.Fill(new Capsule(2, 8 + i * 5, 8 - i * 1.5f, 8 + i * 5, 1f), Palette.Sky);
        c.Outlined(new Box(11, 5, 19, 19, 1.5f), Paint.Vertical(Palette.Wood, 5, Palette.WoodDark, 19), Palette.Outline, 1.1f);
        // The foot starts at y 18 and the shaft ends at 19, so the foot hides the shaft's lower
        // edge.
        c.Outlined(new Ellipse(19, 22.5f, 10, 4.5f), Paint.Vertical(Palette.Wood, 18, Palette.WoodDark, 27), Palette.Outline, 1.1f);
        // A straight sole over the bottom of the ellipse gives the boot a flat tread.
        c.Fill(new Box(10, 24.5f, 29.5f, 27.5f, 1f), Palette.Outline);
        c.Fill(new Capsule(12, 9, 18, 9, 0.8f), Palette.GoldLight);
        foreach (var (x, y, r) in new[] { (5f, 27f, 2.2f), (8.5f, 29f, 1.5f) })
            c.Fill(new Circle(x, y, r), Palette.SandLight.WithAlpha(0.85f));
    }

    /// <summary>A hammer over an anvil, with sparks.</summary>
    public static void CraftingSpeed(PixelCanvas c)
    {
        var anvil = Polygon.Of(4, 19, 28, 19, 24, 23, 21, 23, 23, 29, 9, 29, 11, 23, 8, 23);
        c.Outlined(anvil, Paint.Vertical(Palette.StoneLight, 19, Palette.StoneDark, 29), Palette.Outline, 1.1f);
        c.Fill(new Capsule(9, 5, 21, 15, 1.6f), Palette.Outline);
        c.Fill(new Capsule(9, 5, 21, 15, 0.9f), Palette.Wood);
        // The turn is about (21, 15), both the handle's end and the centre of the head's box. The
        // handle drops 10 over 12, close to 40 degrees, so the head lines up with it.
        c.SetTransform(Vector2.Zero, 40f, new Vector2(21, 15));
        c.Outlined(new Box(15.5f, 11.5f, 26.5f, 18.5f, 1.2f), Paint.Vertical(Palette.Metal, 11.5f, Palette.MetalDark, 18.5f), Palette.Outline, 1f);
        // Without the reset the sparks, and anything painted later on this canvas, would be turned
        // as well.
        c.ResetTransform();
        foreach (var (x, y) in new[] { (5f, 13f), (27f, 11f), (26f, 15.5f) })
            c.Fill(new Circle(x, y, 1.3f), Palette.GoldLight);
    }

    private static void Toggle(PixelCanvas c, bool up)
    {
        RoundBase(c, Palette.WoodLight, Palette.Wood, Palette.WoodDark);
        c.Outlined(new Box(13, 12, 35, 32, 2f), Paint.Vertical(Palette.Cream, 12, Palette.Parchment, 32), Palette.Outline, 1.1f);
        c.Outlined(new Capsule(12, 12, 36, 12, 2.4f), Palette.SandLight, Palette.Outline, 0.9f);
        for (int i = 0; i < 3; i++) c.Fill(new Capsule(17, 17 + i * 4, 31 - i * 3, 17 + i * 4, 0.7f), Palette.SandDark);
        // The sign of dy picks the direction. Up gives (18, 40), (24, 36), (30, 40); down gives
        // (18, 39), (24, 43), (30, 39).
        float y = up ? 38f : 41f, dy = up ? -4f : 4f;
        // Both dark strokes precede both white ones; otherwise the second outline would cut across
        // the first white stroke at the tip.
        c.Fill(new Capsule(18, y - dy / 2f, 24, y + dy / 2f, 1.8f), Palette.Outline);
        c.Fill(new Capsule(24, y + dy / 2f, 30, y - dy / 2f, 1.8f), Palette.Outline);
        c.Fill(new Capsule(18, y - dy / 2f, 24, y + dy / 2f, 1f), Rgba.White);
        c.Fill(new Capsule(24, y + dy / 2f, 30, y - dy / 2f, 1f), Rgba.White);
    }

    private static void RoundBase(PixelCanvas c, Rgba light, Rgba body, Rgba dark)
    {
        c.Fill(new Circle(24, 25, 22.5f), Palette.Outline);
        c.Fill(new Circle(24, 25, 21.2f), dark);
        // The face has the dark circle's radius but sits 1.2 higher, which leaves a dark crescent
        // below as the button's thickness.
        c.Fill(new Circle(24, 23.8f, 21.2f), Paint.Vertical(light, 3, body, 44));
        c.Fill(new Ellipse(17, 10, 9, 3.5f), Rgba.White.WithAlpha(0.25f));
    }

    /// <summary>
    /// Offsets and sizes grow with scale while outline widths stay fixed, so line weight matches
    /// the other icons. The belly's centre lies 3 scaled units below the given point: (24, 25) at
    /// 1.2 puts it at y 28.6.
    /// </summary>
    private static void Flask(PixelCanvas c, Vector2 at, float scale)
    {
        float s = scale;
        var neck = new Box(at.X - 3 * s, at.Y - 13 * s, at.X + 3 * s, at.Y - 5 * s, 0.6f * s);
        // The neck comes first so that the belly covers its lower end.
        c.Outlined(neck, Glass, Palette.Outline, 1f);
        c.Outlined(new Circle(at.X, at.Y + 3 * s, 9.5f * s), Glass, Palette.Outline, 1.1f);
        // The box cuts a smaller circle flat, 2.5 scaled units above the belly's centre, to form
        // the liquid's surface, and the smaller radius leaves a rim of glass.
        c.Fill(new Intersection<Circle, Box>(new Circle(at.X, at.Y + 3 * s, 8.2f * s), new Box(at.X - 10 * s, at.Y + 0.5f * s, at.X + 10 * s, at.Y + 14 * s)),
            Paint.Vertical(Potion, at.Y, PotionDark, at.Y + 12 * s));
        c.Fill(new Circle(at.X - 2.5f * s, at.Y + 5 * s, 1.4f * s), Rgba.White.WithAlpha(0.7f));
        c.Fill(new Circle(at.X + 2.5f * s, at.Y + 8 * s, 1f * s), Rgba.White.WithAlpha(0.6f));
        c.Fill(new Ellipse(at.X - 4 * s, at.Y - 1 * s, 1.6f * s, 2.8f * s), Rgba.White.WithAlpha(0.6f));
        c.Outlined(new Box(at.X - 3.8f * s, at.Y - 15 * s, at.X + 3.8f * s, at.Y - 12.5f * s, 0.8f * s), Palette.Wood, Palette.Outline, 0.8f);
    }

    private static void CartBody(PixelCanvas c)
    {
        c.Outlined(new Box(4, 15, 28, 23, 1f), Paint.Vertical(Palette.WoodLight, 15, Palette.WoodDark, 23), Palette.Outline, 1f);
        // Wheels reach from y 21 to 29 and overlap the body, which ends at 23, so they come after
        // it.
        foreach (float x in new[] { 10f, 22f })
        {
            c.Outlined(new Circle(x, 25, 4), Palette.Wood, Palette.Outline, 1f);
            c.Fill(new Circle(x, 25, 1.3f), Palette.Outline);
        }
    }
}
