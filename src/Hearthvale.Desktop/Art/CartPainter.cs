/*
 * Draws carts, horses, drivers, road surfaces and kerbs at fixed coordinates, so each picture only
 * suits a canvas of the size its numbers assume. The public methods either paint a whole picture
 * or pick colours and flags for a private painter such as Bed, Front, Cover or Driver. Shapes go
 * down from back to front, so the order of the calls decides what covers what. The shared state is
 * a set of read-only colours. Pictures with random texture create their own Random from a constant
 * seed, so one call does not disturb the pattern of another.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The carts seen from above as they drive up and down the road: the bed in its four looks, the
/// front board, the cover, the load, horse and driver both ways, the loading badge, and the road
/// in the looks of the four bonus tap tiers with its kerbs.
/// </summary>
public static class CartPainter
{
    /// <summary>
    /// Serves both the painted and the banded bed, so a change here recolours the two together.
    /// </summary>
    private static readonly Rgba PaintRed = Rgba.Hex("#c8443a");
    private static readonly Rgba Royal = Rgba.Hex("#2f5fb0");
    /// <summary>
    /// Both horse views and the shared body take their coat from this and HorseDark, which keeps
    /// front and back alike.
    /// </summary>
    private static readonly Rgba Horse = Rgba.Hex("#9a6238");
    private static readonly Rgba HorseDark = Rgba.Hex("#6d4225");
    private static readonly Rgba Mane = Rgba.Hex("#3d2616");

    /// <summary>
    /// The two colours are the top and bottom of the bed's gradient, and null for the bands means
    /// no cross bands are painted.
    /// </summary>
    public static void MainPlain(PixelCanvas c) => Bed(c, Palette.WoodLight, Palette.Wood, null, false);
    public static void MainPainted(PixelCanvas c) => Bed(c, PaintRed.Lighter(0.1f), PaintRed.Darker(0.15f), null, false);
    /// <summary>
    /// Uses the same reds as MainPainted; only the metal bands set the two looks apart.
    /// </summary>
    public static void MainBanded(PixelCanvas c) => Bed(c, PaintRed.Lighter(0.1f), PaintRed.Darker(0.15f), Palette.MetalDark, false);
    public static void MainGilded(PixelCanvas c) => Bed(c, Royal.Lighter(0.15f), Royal.Darker(0.1f), Palette.Gold, true);

    /// <summary>A plank bed seen from above with a wheel peeking out at each corner.</summary>
    private static void Bed(PixelCanvas c, Rgba light, Rgba dark, Rgba? bands, bool gilded)
    {
        // The constant seed makes the grain repeat on each call, so the four beds share one
        // pattern.
        var random = new Random(61);
        c.Fill(new Ellipse(20, 45, 17, 3f), Palette.Shadow);
        // Wheels come before the bed, which hides their inner part. The left ones span x 1.8 to
        // 8.2 and the bed begins at 6, so 4.2 units stay in sight.
        foreach (var (x, y) in new[] { (5f, 12f), (35f, 12f), (5f, 36f), (35f, 36f) })
        {
            c.Outlined(new Box(x - 3.2f, y - 6.5f, x + 3.2f, y + 6.5f, 2.5f), Palette.Bark, Palette.Outline, 1.1f);
            c.Fill(new Box(x - 1f, y - 5.5f, x + 1f, y + 5.5f, 1f), Palette.Wood);
        }
        var bed = new Box(6, 4, 34, 44, 2.5f);
        c.Outlined(bed, Paint.Vertical(light, 4, dark, 44), Palette.Outline, 1.5f);
        // The floor is inset three units and darker than the bed, which leaves the lighter rim
        // standing as side boards.
        c.Fill(new Box(9, 7, 31, 41, 1.5f), Paint.Vertical(dark.Darker(0.08f), 7, dark.Darker(0.2f), 41));
        // Plank seams fall at y 13, 19, 25, 31 and 37; the limit of 41 is the lower edge of the
        // floor.
        for (float y = 13f; y < 41f; y += 6f)
            c.FillOnTop(new Box(9, y - 0.35f, 31, y + 0.35f), Palette.Outline.WithAlpha(0.35f));
        // Unwraps the optional colour, so a bed without bands skips the loop.
        if (bands is { } band)
            foreach (float y in new[] { 8f, 40f })
                c.Fill(new Box(6, y - 1.2f, 34, y + 1.2f), band);
        if (gilded)
        {
            // The frame runs one unit inside the bed's edge, and the studs that follow sit over
            // its corners, so they must be painted after it.
            Frame(c, 7, 5, 33, 43, 0.8f, Palette.Gold);
            foreach (var (x, y) in new[] { (8f, 6f), (32f, 6f), (8f, 42f), (32f, 42f) })
                c.Fill(new Circle(x, y, 1.4f), Palette.GoldLight);
        }
        c.Fill(new Box(8, 5.5f, 32, 6.8f, 0.6f), Rgba.White.WithAlpha(0.2f));
        c.Grain(random, 0.03f);
    }

    /// <summary>
    /// The two colours shade the board from top to bottom, and the flag adds a lantern in the
    /// middle.
    /// </summary>
    public static void FrontPlain(PixelCanvas c) => Front(c, Palette.WoodLight, Palette.WoodDark, false);
    public static void FrontBanded(PixelCanvas c) => Front(c, Palette.Metal, Palette.MetalDark, false);
    public static void FrontGilded(PixelCanvas c) => Front(c, Palette.GoldLight, Palette.GoldDark, true);

    /// <summary>The board across the front of the bed, where the driver's feet rest.</summary>
    private static void Front(PixelCanvas c, Rgba light, Rgba dark, bool lantern)
    {
        c.Outlined(new Box(2, 3, 38, 11, 2f), Paint.Vertical(light, 3, dark, 11), Palette.Outline, 1.3f);
        c.Fill(new Box(4, 4.5f, 36, 5.5f, 0.5f), Rgba.White.WithAlpha(0.3f));
        foreach (float x in new[] { 6f, 34f }) c.Fill(new Circle(x, 7, 1.1f), Palette.Outline.WithAlpha(0.7f));
        // Plain and banded boards end here; what follows is the lantern alone.
        if (!lantern) return;
        // The glow fades to its own colour at zero alpha exactly at the circle's radius of 4.5, so
        // it has no hard rim. It goes under the lamp drawn next.
        c.Fill(new Circle(20, 7, 4.5f), Paint.Radial(Palette.Glow, new Vector2(20, 7), 4.5f, Palette.Glow.WithAlpha(0f)));
        c.Outlined(new Circle(20, 7, 2.2f), Rgba.Hex("#fff6c8"), Palette.Outline, 0.8f);
    }

    /// <summary>
    /// The last argument is the trim, which turns the hoops gold and adds a round emblem.
    /// </summary>
    public static void TopCanvas(PixelCanvas c) => Cover(c, Palette.Cream, Palette.Parchment.Darker(0.15f), false);
    public static void TopRoyal(PixelCanvas c) => Cover(c, Royal.Lighter(0.2f), Royal.Darker(0.2f), true);

    /// <summary>A rounded cover stretched over hoops across the back of the bed.</summary>
    private static void Cover(PixelCanvas c, Rgba light, Rgba dark, bool trim)
    {
        var cover = new Box(3, 3, 39, 25, 8f);
        c.Outlined(cover, Paint.Linear(light, new Vector2(3, 3), dark, new Vector2(39, 25)), Palette.Outline, 1.4f);
        // Hoops lie at y 9, 15 and 21. The alpha applies to either colour, so gold and plain hoops
        // let the cloth show through equally.
        for (float y = 9f; y < 24f; y += 6f)
            c.FillOnTop(new Box(3, y - 0.5f, 39, y + 0.5f), (trim ? Palette.Gold : dark.Darker(0.2f)).WithAlpha(0.8f));
        c.Fill(new Ellipse(14, 8, 7, 2.2f), Rgba.White.WithAlpha(0.3f));
        // The point 21, 14 is the middle of the cover, which spans 3 to 39 across and 3 to 25
        // down, so the emblem must move if the cover is resized.
        if (trim) c.Outlined(new Circle(21, 14, 3f), Palette.Gold, Palette.Outline, 0.8f);
    }

    /// <summary>Sacks and a crate heaped on the bed.</summary>
    public static void Load(PixelCanvas c)
    {
        c.Fill(new Ellipse(15, 19, 13, 4f), Palette.Shadow);
        // The crate is painted first because the sacks are meant to lean over its top and right
        // side.
        c.Outlined(new Box(3, 8, 14, 19, 1.5f), Paint.Vertical(Palette.WoodLight, 8, Palette.Wood, 19), Palette.Outline, 1.1f);
        c.Fill(new Capsule(4.5f, 17.5f, 12.5f, 9.5f, 0.8f), Palette.WoodDark.WithAlpha(0.7f));
        // List order is stacking order: the last sack, at 14, 6, lies over both the crate and the
        // first sack.
        foreach (var (x, y, r) in new[] { (19f, 12f, 6f), (24f, 16f, 5f), (14f, 6f, 5f) })
        {
            c.Outlined(new Ellipse(x, y, r, r * 0.85f), Paint.Radial(Palette.Burlap.Lighter(0.2f), new Vector2(x - 1.5f, y - 1.5f), r, Palette.BurlapDark), Palette.Outline, 1f);
            // The tie sits on the sack's topmost point, which is y minus the vertical radius; for
            // the first sack that is 12 - 5.1 = 6.9.
            c.Fill(new Capsule(x - 1.5f, y - r * 0.85f, x + 1.5f, y - r * 0.85f, 0.7f), Palette.Outline.WithAlpha(0.6f));
        }
    }

    /// <summary>A brown horse walking toward the viewer: head and blaze at the bottom.</summary>
    public static void HorseFront(PixelCanvas c)
    {
        c.Fill(new Ellipse(14, 39, 10, 2.5f), Palette.Shadow);
        // The body has to come before the head, which reaches up to y 22 and overlaps the body's
        // lower end at 33.
        HorseBody(c);
        c.Outlined(new Ellipse(14, 30, 5f, 8f), Paint.Vertical(Horse, 24, HorseDark, 38), Palette.Outline, 1.2f);
        c.Fill(new Capsule(14, 25, 14, 35, 1.2f), Rgba.White.WithAlpha(0.85f));
        foreach (float x in new[] { 10.5f, 17.5f })
        {
            c.Fill(new Circle(x, 29, 1.1f), Palette.Outline);
            // The glint is shifted the same way in both eyes, not mirrored, so the light seems to
            // come from one side.
            c.Fill(new Circle(x - 0.3f, 28.6f, 0.35f), Rgba.White);
        }
        foreach (float x in new[] { 9.5f, 18.5f }) c.Outlined(Polygon.Of(x - 1.5f, 23, x + 1.5f, 23, x, 19), Horse, Palette.Outline, 0.8f);
        c.Fill(new Ellipse(14, 36.5f, 3f, 1.6f), HorseDark.Darker(0.2f));
    }

    /// <summary>The same horse from behind: rump and tail at the bottom, ears far ahead.</summary>
    public static void HorseBack(PixelCanvas c)
    {
        c.Fill(new Ellipse(14, 39, 10, 2.5f), Palette.Shadow);
        HorseBody(c);
        // Here the head is smaller and at the top, spanning y 3 to 13, and covers the front of the
        // body, which starts at 9.
        c.Outlined(new Ellipse(14, 8, 4f, 5f), Paint.Vertical(Horse, 3, HorseDark, 13), Palette.Outline, 1.1f);
        foreach (float x in new[] { 11f, 17f }) c.Outlined(Polygon.Of(x - 1.3f, 5, x + 1.3f, 5, x, 1.5f), Horse, Palette.Outline, 0.8f);
        // The tail starts inside the body at y 30 and runs past its end at 33, so it must be
        // painted after HorseBody.
        c.Outlined(new Capsule(14, 30, 14, 39, 2.2f), Mane, Palette.Outline, 0.9f);
    }

    /// <summary>
    /// Holds what looks the same from both sides; the caller adds the shadow before it and the head
    /// after it, since those differ by direction.
    /// </summary>
    private static void HorseBody(PixelCanvas c)
    {
        // Legs go first so that the body covers their inner halves and leaves only the outer parts
        // showing.
        foreach (var (x, y) in new[] { (7f, 13f), (21f, 13f), (7f, 30f), (21f, 30f) })
            c.Outlined(new Ellipse(x, y, 2.6f, 3.2f), HorseDark, Palette.Outline, 0.9f);
        c.Outlined(new Ellipse(14, 21, 8.5f, 12f), Paint.Radial(Horse.Lighter(0.15f), new Vector2(12, 17), 12f, HorseDark), Palette.Outline, 1.3f);
        c.Fill(new Capsule(14, 10, 14, 28, 1.4f), Mane.WithAlpha(0.9f));
        // The band spans 5.5 to 22.5, the full width of the body ellipse, 14 plus and minus 8.5.
        c.Fill(new Box(5.5f, 19, 22.5f, 21, 0.5f), Palette.Bark.Darker(0.2f));
    }

    /// <summary>
    /// Only the hands and a strip of face depend on the direction; shoulders and hat are shared.
    /// </summary>
    public static void DriverFront(PixelCanvas c) => Driver(c, facing: true);
    public static void DriverBack(PixelCanvas c) => Driver(c, facing: false);

    /// <summary>The driver on the box seen from above, a hat over the shoulders.</summary>
    private static void Driver(PixelCanvas c, bool facing)
    {
        c.Outlined(new Ellipse(11, 16, 9, 7f), Paint.Vertical(Palette.Tunic, 9, Palette.TunicDark, 23), Palette.Outline, 1.2f);
        // Hands sit at y 20, toward the viewer, when facing, and at y 12, level with the hat, when
        // seen from behind.
        foreach (float x in new[] { 3f, 19f }) c.Outlined(new Circle(x, facing ? 20 : 12, 2.2f), Palette.Skin, Palette.Outline, 0.8f);
        c.Outlined(new Circle(11, 12, 6.5f), Paint.Radial(Palette.Wheat.Lighter(0.2f), new Vector2(9, 10), 6.5f, Palette.WheatDark), Palette.Outline, 1.1f);
        c.Outlined(new Circle(11, 12, 3.4f), Palette.WheatDark, Palette.Outline.WithAlpha(0.6f), 0.6f);
        // Painted after the hat, because the brim ends at y 18.5 and would otherwise cover the
        // upper half of the face.
        if (facing) c.Fill(new Ellipse(11, 18.5f, 3f, 1.4f), Palette.Skin);
    }

    /// <summary>A round badge with two arrows chasing each other: goods moving.</summary>
    public static void Loader(PixelCanvas c)
    {
        c.Outlined(new Circle(12, 12, 10.5f), Paint.Radial(Rgba.Hex("#7fe08a"), new Vector2(10, 9), 11f, Rgba.Hex("#2f9a48")), Palette.Outline, 1.3f);
        c.Outlined(new Ring(12, 12, 5.5f, 1.8f), Rgba.White, Palette.Outline.WithAlpha(0.4f), 0.5f);
        // Cuts the ring open at its left and right, around x 6.5 and 17.5. This must happen before
        // the arrowheads are painted, as the boxes overlap them and would cut into them.
        c.Erase(new Box(5, 11, 8, 13));
        c.Erase(new Box(16, 11, 19, 13));
        // The left head points up and the right one down, so the pair reads as turning clockwise.
        c.Fill(Polygon.Of(3.5f, 12, 9.5f, 12, 6.5f, 8), Rgba.White);
        c.Fill(Polygon.Of(14.5f, 12, 20.5f, 12, 17.5f, 16), Rgba.White);
    }

    /// <summary>A painted parking box on the road, where a bought cart waits.</summary>
    public static void Bay(PixelCanvas c)
    {
        Frame(c, 2, 2, 20, 40, 0.7f, Palette.Cream.WithAlpha(0.85f));
        // Slanted stripes centred at y 8, 16, 24 and 32, each rising six units from left to right
        // and staying inside the frame.
        for (float y = 8f; y < 40f; y += 8f)
            c.Fill(new Capsule(5, y + 3, 17, y - 3, 0.6f), Palette.Cream.WithAlpha(0.35f));
    }

    /// <summary>A wooden goods chute with side rails, running left to right.</summary>
    public static void Chute(PixelCanvas c)
    {
        c.Fill(new Box(0, 2, 64, 10), Paint.Vertical(Palette.WoodLight, 2, Palette.Wood, 10));
        c.Fill(new Box(0, 1, 64, 3), Palette.WoodDark);
        c.Fill(new Box(0, 9, 64, 11), Palette.WoodDark);
        // Joints fall at x 4, 20, 36 and 52. The step of 16 divides the width of 64, so the
        // spacing carries on if copies are laid end to end.
        for (float x = 4f; x < 64; x += 16f) c.Fill(new Box(x - 0.4f, 3, x + 0.4f, 9), Palette.WoodDark.WithAlpha(0.6f));
        c.Fill(new Box(0, 0, 64, 1), Palette.Outline);
        c.Fill(new Box(0, 11, 64, 12), Palette.Outline);
    }

    /// <summary>Tier 0: a rutted dirt track.</summary>
    public static void RoadDirt(PixelCanvas c)
    {
        var random = new Random(62);
        c.Fill(new Box(0, 1, 64, 23), Paint.Vertical(Palette.Soil.Lighter(0.25f), 1, Palette.Soil.Lighter(0.1f), 23));
        // Two wheel ruts, painted before the speckles so that the grit lies over them.
        foreach (float y in new[] { 7f, 17f }) c.Fill(new Box(0, y - 1.2f, 64, y + 1.2f), Palette.Soil.Darker(0.1f).WithAlpha(0.7f));
        c.Speckle(random, new Vector2(0, 2), new Vector2(64, 22), 26, 0.5f, 1.2f, Palette.SandDark.WithAlpha(0.7f));
        Edges(c, Palette.Soil.Darker(0.25f));
    }

    /// <summary>Tier 1: packed gravel.</summary>
    public static void RoadGravel(PixelCanvas c)
    {
        var random = new Random(63);
        c.Fill(new Box(0, 1, 64, 23), Paint.Vertical(Palette.SandLight, 1, Palette.Sand, 23));
        // Both speckle passes draw from one Random, so the light grit depends on how much the dark
        // pass used; changing the first count also moves the second pattern.
        c.Speckle(random, new Vector2(0, 2), new Vector2(64, 22), 60, 0.5f, 1.3f, Palette.StoneDark.WithAlpha(0.55f));
        c.Speckle(random, new Vector2(0, 2), new Vector2(64, 22), 30, 0.4f, 0.9f, Rgba.White.WithAlpha(0.5f));
        Edges(c, Palette.SandDark);
    }

    /// <summary>Tier 2: a boardwalk of planks laid across.</summary>
    public static void RoadPlanks(PixelCanvas c)
    {
        var random = new Random(64);
        for (float x = 0; x < 64; x += 8f)
        {
            // Alternates by plank number: x 24 is plank 3, which is odd and takes the darker wood.
            // Eight planks make an even count, so the alternation also holds across the join
            // between copies.
            var tone = (int)(x / 8) % 2 == 0 ? Palette.WoodLight : Palette.Wood;
            // Leaving 0.3 free on each side opens a gap of 0.6 between neighbouring planks.
            c.Fill(new Box(x + 0.3f, 1, x + 7.7f, 23, 0.8f), Paint.Vertical(tone, 1, tone.Darker(0.12f), 23));
            c.Fill(new Circle(x + 4, 4, 0.6f), Palette.Outline.WithAlpha(0.6f));
            c.Fill(new Circle(x + 4, 20, 0.6f), Palette.Outline.WithAlpha(0.6f));
        }
        c.Grain(random, 0.05f);
        Edges(c, Palette.WoodDark);
    }

    /// <summary>Tier 3: a cobbled road.</summary>
    public static void RoadCobbles(PixelCanvas c)
    {
        var random = new Random(65);
        // The dark base is the mortar; it stays visible between the stones laid on it.
        c.Fill(new Box(0, 1, 64, 23), Palette.StoneDark);
        // Odd rows start at -4 to stagger the joints, so they take nine stones, the first and last
        // hanging half over the edges, where even rows take eight.
        for (int row = 0; row < 4; row++)
            for (float x = row % 2 == 0 ? 0f : -4f; x < 64; x += 8f)
            {
                // Row centres are 3.8, 9.3, 14.8 and 20.3; with stones 4.4 high this leaves 1.1 of
                // mortar between rows.
                float y = 3.8f + row * 5.5f;
                // One random number is used per stone, in painting order, so changing the rows or
                // the step reshuffles the tones after that point. The factor 0.6 keeps the tone
                // short of full StoneLight.
                var tone = Rgba.Lerp(Palette.Stone, Palette.StoneLight, (float)random.NextDouble() * 0.6f);
                c.Fill(new Box(x + 0.8f, y - 2.2f, x + 7.2f, y + 2.2f, 1.6f), Paint.Vertical(tone, y - 2.2f, tone.Darker(0.12f), y + 2.2f));
            }
        Edges(c, Palette.Outline.WithAlpha(0.8f));
    }

    /// <summary>A thin rectangular frame of four lines.</summary>
    private static void Frame(PixelCanvas c, float x0, float y0, float x1, float y1, float half, Rgba colour)
    {
        // The coordinates are the centre lines, so the frame reaches half beyond them: the parking
        // box from 2 to 20 with half 0.7 covers 1.3 to 20.7.
        c.Fill(new Capsule(x0, y0, x1, y0, half), colour);
        c.Fill(new Capsule(x0, y1, x1, y1, half), colour);
        c.Fill(new Capsule(x0, y0, x0, y1, half), colour);
        c.Fill(new Capsule(x1, y0, x1, y1, half), colour);
    }

    /// <summary>
    /// Assumes a road tile of 64 by 24. The roads fill y 1 to 23, and these strips overlap that by
    /// 0.2 at each side, so they are painted last to close the border without a gap.
    /// </summary>
    private static void Edges(PixelCanvas c, Rgba colour)
    {
        c.Fill(new Box(0, 0, 64, 1.2f), colour);
        c.Fill(new Box(0, 22.8f, 64, 24), colour);
    }

    /// <summary>Tufts of grass and pebbles along a road edge.</summary>
    public static void KerbDirt(PixelCanvas c)
    {
        var random = new Random(66);
        for (float x = 3f; x < 48; x += 8f)
        {
            // One outline gives two blades, with tips at y 2 and 1.5 and a dip to y 8 between
            // them.
            c.Fill(Polygon.Of(x - 2.5f, 9, x - 1, 2, x, 8, x + 1.2f, 1.5f, x + 2.5f, 9), Palette.GrassDark);
            c.Outlined(new Circle(x + 4f, 7f, 1.3f), Palette.Stone, Palette.Outline.WithAlpha(0.6f), 0.5f);
        }
        c.Speckle(random, new Vector2(0, 4), new Vector2(48, 9), 8, 0.4f, 0.8f, Palette.GrassLight);
    }

    /// <summary>A wooden kerb: a rail on short posts.</summary>
    public static void KerbWood(PixelCanvas c)
    {
        c.Outlined(new Box(0, 3, 48, 7, 1f), Paint.Vertical(Palette.WoodLight, 3, Palette.WoodDark, 7), Palette.Outline, 0.8f);
        // Posts stand at x 6, 18, 30 and 42, half a step from each end, so the rhythm of 12
        // continues between neighbouring copies.
        for (float x = 6f; x < 48; x += 12f) c.Outlined(new Box(x - 1.5f, 1.5f, x + 1.5f, 8.5f, 0.6f), Palette.Bark, Palette.Outline, 0.7f);
    }

    /// <summary>A kerb of dressed stone blocks.</summary>
    public static void KerbStone(PixelCanvas c)
    {
        // Six blocks, each inset by half a unit, leave joints one unit wide, also where two copies
        // meet.
        for (float x = 0f; x < 48; x += 8f)
            c.Outlined(new Box(x + 0.5f, 2, x + 7.5f, 8, 1f), Paint.Vertical(Palette.StoneLight, 2, Palette.Stone, 8), Palette.Outline, 0.8f);
    }
}
