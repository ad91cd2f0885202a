/*
 * Paints round bust portraits in fixed coordinates around (32, 32), layer over layer, so the order
 * of calls decides what hides what. Each portrait starts with Backdrop and ends with Rim. The
 * human busts go through Shoulders, Head, an optional Beard and then Face, with clothes and
 * headwear slipped in between; the skeleton borrows only Shoulders, and the dragon builds its own
 * body. Clip cuts a layer to the disc, while shapes sent straight to the canvas may stick out and
 * rely on Rim to cover the edge.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The tutorial's speakers, each a bust in a round gilded frame: the King, the worker, the crafter,
/// the merchant, the scholar, the skeleton challenger and the dragon. The people share one bust
/// (shoulders, neck, head, face) and differ in colours, hair, beard and headwear.
/// </summary>
public static class PortraitPainter
{
    /// <summary>
    /// Frame, Backdrop and Rim are derived from these three, but the busts use literal coordinates
    /// and would not follow a change here.
    /// </summary>
    private const float Cx = 32f, Cy = 32f, Inner = 27.5f;

    private static readonly Circle Frame = new(Cx, Cy, Inner);

    public static void King(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#f6d77a"), Rgba.Hex("#c9852f"));
        Shoulders(c, Rgba.Hex("#c0392b"), Rgba.Hex("#7d1f18"));
        Clip(c, new Capsule(14, 52, 50, 52, 5f), Rgba.White);
        // Steps from 16 to 46, giving six dark spots along the white collar.
        for (float x = 16; x <= 48; x += 6) Clip(c, new Circle(x, 52.5f, 0.9f), Palette.Outline);
        Head(c, Palette.Skin, Rgba.Hex("#d9d9d9"));
        Beard(c, Rgba.Hex("#e8e8e8"), long_: false);
        Face(c, rosy: true, glasses: false);
        // The base at y 17 meets the top of the head at 16.5, so the crown must follow Head. Its
        // middle tip at y 3 lies 29 from the centre, beyond the 27.5 disc, and Rim is painted over
        // it.
        var crown = Polygon.Of(19, 17, 21, 6, 26, 12, 32, 3, 38, 12, 43, 6, 45, 17);
        c.Outlined(crown, Paint.Vertical(Palette.GoldLight, 3, Palette.GoldDark, 17), Palette.Outline, 1.1f);
        foreach (var (x, colour) in new[] { (25f, Palette.Red), (32f, Rgba.Hex("#3a7bd5")), (39f, Palette.Red) })
            c.Fill(new Circle(x, 14, 1.5f), colour);
        Rim(c);
    }

    public static void Worker(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#bfe6a0"), Rgba.Hex("#5f9c3a"));
        Shoulders(c, Palette.Tunic, Palette.TunicDark);
        Head(c, Palette.Skin, Palette.Hair);
        Face(c, rosy: true, glasses: false);
        // The brim comes before the hat's top, which overlaps it, and the red band then covers the
        // place where they meet.
        c.Outlined(new Ellipse(32, 17, 19, 3.6f), Paint.Vertical(Rgba.Hex("#f3d98b"), 13, Rgba.Hex("#c9a24a"), 21), Palette.Outline, 1f);
        c.Outlined(new Ellipse(32, 12.5f, 10, 6.5f), Paint.Vertical(Rgba.Hex("#f3d98b"), 6, Rgba.Hex("#d6b25c"), 18), Palette.Outline, 1f);
        c.Fill(new Box(22, 15, 42, 17.2f), Palette.Red);
        Rim(c);
    }

    public static void Crafter(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#e7c9a0"), Rgba.Hex("#8a5530"));
        Shoulders(c, Rgba.Hex("#8a6a4a"), Rgba.Hex("#5a4032"));
        // The apron and its straps go over the shoulders but before Head, so head and beard
        // overlap them.
        Clip(c, new Box(22, 44, 42, 64, 3f), Rgba.Hex("#6b4a2e"));
        Clip(c, new Capsule(24, 45, 20, 40, 0.9f), Rgba.Hex("#4a321f"));
        Clip(c, new Capsule(40, 45, 44, 40, 0.9f), Rgba.Hex("#4a321f"));
        Head(c, Palette.Skin.Darker(0.05f), Rgba.Hex("#3b2a20"));
        Beard(c, Rgba.Hex("#4a3526"), long_: false);
        Face(c, rosy: false, glasses: false);
        // The goggles' strap spans y 9 to 17, over the hairline, so it has to follow Head; each
        // lens then gets a glint up and to the left.
        c.Outlined(new Box(19, 9, 45, 17, 5f), Rgba.Hex("#5a6e7a"), Palette.Outline, 1f);
        foreach (float x in new[] { 26f, 38f })
        {
            c.Outlined(new Circle(x, 13, 3.4f), Rgba.Hex("#9fd3e6"), Palette.Outline, 1f);
            c.Fill(new Circle(x - 1, 12, 1f), Rgba.White.WithAlpha(0.8f));
        }
        Rim(c);
    }

    public static void Marketer(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#ffd2a6"), Rgba.Hex("#d8743b"));
        Shoulders(c, Rgba.Hex("#e07b39"), Rgba.Hex("#a84f1c"));
        Clip(c, Polygon.Of(26, 42, 38, 42, 32, 50), Palette.Cream);
        Head(c, Palette.Skin, Rgba.Hex("#8a4a28"));
        // Side locks hang over the ears that Head has just painted, and the earrings come later
        // still so that they stay visible on top.
        c.Fill(new Ellipse(20, 30, 3.5f, 7), Rgba.Hex("#8a4a28"));
        c.Fill(new Ellipse(44, 30, 3.5f, 7), Rgba.Hex("#8a4a28"));
        Face(c, rosy: true, glasses: false);
        // The box cuts the ellipse at y 21, which gives the headscarf a straight lower edge above
        // the eyes.
        c.Outlined(new Intersection<Ellipse, Box>(new Ellipse(32, 20, 15, 13), new Box(10, 5, 54, 21)),
            Paint.Vertical(Rgba.Hex("#5fc46a"), 6, Rgba.Hex("#2f8a3c"), 21), Palette.Outline, 1f);
        for (float x = 22; x <= 42; x += 5) c.Fill(new Circle(x, 15, 1f), Rgba.White.WithAlpha(0.8f));
        foreach (float x in new[] { 19.5f, 44.5f }) c.Outlined(new Circle(x, 33, 1.3f), Palette.Gold, Palette.Outline, 0.5f);
        Rim(c);
    }

    public static void Researcher(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#d6c6f2"), Rgba.Hex("#6a4fa3"));
        Shoulders(c, Rgba.Hex("#7a52b8"), Rgba.Hex("#4a2f7a"));
        // Painted before Head so that the hood stays behind the face; the box ends it at y 40, at
        // the shoulders.
        c.Outlined(new Intersection<Ellipse, Box>(new Ellipse(32, 26, 17, 19), new Box(0, 0, 64, 40)),
            Paint.Vertical(Rgba.Hex("#8c63cc"), 8, Rgba.Hex("#4a2f7a"), 40), Palette.Outline, 1.1f);
        Head(c, Palette.Skin.Lighter(0.08f), Rgba.Hex("#f0f0f0"));
        Beard(c, Rgba.Hex("#f4f4f4"), long_: true);
        Face(c, rosy: false, glasses: true);
        Rim(c);
    }

    public static void Challenger(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#c7c7c7"), Rgba.Hex("#5a5a5a"));
        Shoulders(c, Rgba.Hex("#8a7f6a"), Rgba.Hex("#5a5244"));
        // Bone laid over the skin-coloured neck that Shoulders paints for every bust.
        Clip(c, new Box(28.5f, 36, 35.5f, 46, 1.5f), Rgba.Hex("#e8e2cf"));
        var skull = new Ellipse(32, 27, 11, 12);
        c.Outlined(skull, Paint.Vertical(Rgba.Hex("#f4efdf"), 15, Rgba.Hex("#c9c1a8"), 39), Palette.Outline, 1.2f);
        foreach (float x in new[] { 27.5f, 36.5f })
        {
            c.Fill(new Ellipse(x, 27, 3.2f, 3.6f), Palette.Outline);
            c.Fill(new Circle(x, 27.5f, 0.9f), Rgba.Hex("#ff5a3c"));
        }
        c.Fill(Polygon.Of(32, 30, 30.5f, 33.5f, 33.5f, 33.5f), Palette.Outline);
        c.Fill(new Box(26, 35, 38, 38.5f, 1f), Rgba.Hex("#e8e2cf"));
        // Five dark strokes, from x 27.5 to 36.3, divide the jaw into teeth.
        for (float x = 27.5f; x <= 36.5f; x += 2.2f) c.Fill(new Capsule(x, 35, x, 38.5f, 0.3f), Palette.Outline);
        var helmet = new Intersection<Ellipse, Box>(new Ellipse(32, 24, 13.5f, 12), new Box(10, 5, 54, 22));
        c.Outlined(helmet, Paint.Vertical(Rgba.Hex("#a9b0b8"), 10, Rgba.Hex("#6e747b"), 22), Palette.Outline, 1.2f);
        // The band spans y 20 to 22.5 and hides the helmet's cut edge at 22, ending above the eye
        // sockets, which start at 23.4.
        c.Fill(new Box(18.5f, 20, 45.5f, 22.5f, 1f), Rgba.Hex("#5a6068"));
        c.Fill(new Capsule(24, 13, 27, 17, 0.5f), Palette.Outline.WithAlpha(0.6f));
        Rim(c);
    }

    public static void Dragon(PixelCanvas c)
    {
        Backdrop(c, Rgba.Hex("#ffc38a"), Rgba.Hex("#c2452f"));
        // One gradient in canvas coordinates serves neck, head and snout, so parts at the same
        // height get the same shade.
        var red = Paint.Vertical(Rgba.Hex("#e2503f"), 14, Rgba.Hex("#9c2a24"), 56);
        Clip(c, new Capsule(22, 62, 30, 40, 9f), red);
        // Horns come before the head, which overlaps their lower ends.
        foreach (var (x, y) in new[] { (18f, 18f), (27f, 14f) })
            c.Outlined(Polygon.Of(x, y + 6, x - 3, y - 9, x + 5, y + 4), Palette.GoldLight, Palette.Outline, 1f);
        c.Outlined(new Ellipse(29, 30, 13, 11), red, Palette.Outline, 1.3f);
        c.Outlined(new Box(32, 28, 56, 42, 6f), red, Palette.Outline, 1.3f);
        // Repeats the head without an outline to paint away the snout's left edge inside it, so
        // that head and snout read as one form. The eye and brow must come after this.
        c.Fill(new Ellipse(29, 30, 13, 11), Paint.Vertical(Rgba.Hex("#e2503f"), 19, Rgba.Hex("#c0392f"), 41));
        c.Fill(new Capsule(38, 40.5f, 54, 40.5f, 1f), Rgba.Hex("#f3c46a"));
        c.Fill(new Circle(52, 32, 1.2f), Palette.Outline);
        c.Fill(new Circle(30, 27, 3.8f), Palette.GoldLight);
        c.Fill(new Ellipse(30.8f, 27, 1.2f, 3f), Palette.Outline);
        c.Fill(new Capsule(25, 22.5f, 35, 23.5f, 1f), Rgba.Hex("#7a2420"));
        foreach (float x in new[] { 42f, 47f }) c.Fill(Polygon.Of(x, 42, x + 1.5f, 45.5f, x + 3, 42), Rgba.White);
        Rim(c);
    }

    /// <summary>
    /// The light's centre sits 6 above the disc's, with a fade radius of 33. The disc's lowest
    /// point is 33.5 away, so the dark colour is reached only at the bottom.
    /// </summary>
    private static void Backdrop(PixelCanvas c, Rgba light, Rgba dark) =>
        c.Fill(Frame, Paint.Radial(light, new Vector2(Cx, Cy - 6), Inner * 1.2f, dark));

    // The golden frame goes on last, over whatever a bust lets reach the edge.
    private static void Rim(PixelCanvas c)
    {
        // The three rings share the radius 29.1 and narrow from 4 to 2.6 to 1, leaving dark
        // borders beside the gold. The box keeps the white gleam to the part above y 24.
        c.Fill(new Ring(Cx, Cy, Inner + 1.6f, 4f), Palette.Outline);
        c.Fill(new Ring(Cx, Cy, Inner + 1.6f, 2.6f), Paint.Vertical(Palette.GoldLight, 2, Palette.GoldDark, 62));
        c.Fill(new Intersection<Ring, Box>(new Ring(Cx, Cy, Inner + 1.6f, 1f), new Box(0, 0, 64, 24)), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>
    /// The type parameter lets a struct shape such as Polygon pass without boxing. A plain Rgba
    /// converts implicitly to Paint.
    /// </summary>
    private static void Clip<T>(PixelCanvas c, T shape, Paint paint) where T : IShape =>
        c.Fill(new Intersection<T, Circle>(shape, Frame), paint);

    private static void Shoulders(PixelCanvas c, Rgba cloth, Rgba shade)
    {
        // The smaller cloth ellipse on top leaves a dark margin, 1.7 high at the top, as the
        // outline.
        Clip(c, new Ellipse(Cx, 62, 24, 17), Palette.Outline);
        Clip(c, new Ellipse(Cx, 62.5f, 22.8f, 15.8f), Paint.Vertical(cloth, 46, shade, 64));
        // The neck reaches up to y 38 and the head down to 39.5, so Head must follow to cover the
        // join.
        Clip(c, new Box(28, 38, 36, 47, 2f), Palette.Skin.Darker(0.12f));
    }

    private static void Head(PixelCanvas c, Rgba skin, Rgba hair)
    {
        var head = new Circle(Cx, 28, 11.5f);
        // Ears first: the head's circle starts at x 20.5, the left ear's centre, and hides the
        // inner half of each.
        c.Outlined(new Circle(20.5f, 30, 2.6f), skin, Palette.Outline, 0.9f);
        c.Outlined(new Circle(43.5f, 30, 2.6f), skin, Palette.Outline, 0.9f);
        c.Outlined(head, Paint.Vertical(skin.Lighter(0.1f), 17, skin.Darker(0.05f), 39), Palette.Outline, 1.2f);
        // Hair is the overlap of head and ellipse, so it follows the skull and stops at y 26.5,
        // above the eyes.
        c.Fill(new Intersection<Circle, Ellipse>(head, new Ellipse(Cx, 18.5f, 14, 8)), Paint.Vertical(hair.Lighter(0.15f), 16, hair, 26));
    }

    /// <summary>
    /// Has to follow Beard, whose top edge at y 31 would otherwise cover the nose and smile.
    /// </summary>
    private static void Face(PixelCanvas c, bool rosy, bool glasses)
    {
        foreach (float x in new[] { 27.5f, 36.5f })
        {
            c.Fill(new Ellipse(x, 29, 1.4f, 1.7f), Palette.Outline);
            c.Fill(new Circle(x + 0.4f, 28.5f, 0.45f), Rgba.White);
            // Blush moves outwards from each eye, to x 25.1 on the left and 38.9 on the right.
            if (rosy) c.Fill(new Ellipse(x + (x < Cx ? -2.4f : 2.4f), 32.5f, 2.2f, 1.2f), Rgba.Hex("#f08a7a90"));
            if (glasses) c.Fill(new Ring(x, 29, 3.4f, 0.8f), Rgba.Hex("#c48a22"));
        }
        // The bridge joins the lenses' inner sides: 27.5 + 3.4 = 30.9 and 36.5 - 3.4 = 33.1.
        if (glasses) c.Fill(new Capsule(30.9f, 28.5f, 33.1f, 28.5f, 0.4f), Rgba.Hex("#c48a22"));
        c.Fill(new Ellipse(Cx, 32, 1.6f, 1.2f), Palette.Skin.Darker(0.15f));
        // The box keeps only the ring's arc below y 34, which makes a smile.
        c.Fill(new Intersection<Ring, Box>(new Ring(Cx, 32.5f, 3.6f, 0.9f), new Box(26, 34, 38, 38)), Palette.Outline);
    }

    private static void Beard(PixelCanvas c, Rgba colour, bool long_)
    {
        var beard = long_
            ? Polygon.Of(21, 31, 43, 31, 40, 44, 32, 52, 24, 44)
            : Polygon.Of(21, 31, 43, 31, 41, 39, 32, 43, 23, 39);
        // The circle limits how far a beard may reach. The short one's tip at y 43 is exactly 13
        // from the centre, so a corner moved further out would be cut.
        c.Outlined(new Intersection<Polygon, Circle>(beard, new Circle(Cx, 30, long_ ? 24f : 13f)), colour, Palette.Outline, 1f);
        c.Fill(new Ellipse(Cx, 34.5f, 4.5f, 1.4f), colour.Darker(0.15f));
        c.Fill(new Ellipse(Cx, 36.5f, 2.2f, 1f), Palette.Outline.WithAlpha(0.7f));
    }
}
