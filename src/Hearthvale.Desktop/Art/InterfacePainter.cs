/*
 * Paints the game's interface pictures onto a canvas the caller supplies. Each public method
 * layers shapes from back to front, so the order of the fills decides what stays visible. Some
 * pictures stretch with the canvas's width and height, while others, such as the coin and the gem,
 * use fixed design coordinates and need a canvas of matching size. Bars, buttons and stars go
 * through shared helpers that take the colours or the random source. Nothing is kept between
 * calls, and the fixed random seeds make the wood and parchment marks repeat from run to run.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The interface pieces: wooden bars, rounded buttons, bars, coins, gems, badges and the advert picture.</summary>
public static class InterfacePainter
{
    /// <summary>Wooden planks across the top, a lit upper edge and a darker lower lip.</summary>
    public static void TopBar(PixelCanvas c) => Planks(c, new Random(81), lipAtBottom: true);

    /// <summary>Wooden planks across the bottom with the lit edge on top.</summary>
    public static void BottomBar(PixelCanvas c) => Planks(c, new Random(82), lipAtBottom: false);

    /// <summary>
    /// Laid out for a 32-unit square: radius 13 plus the 1.2 outline spans 1.8 to 30.2. The inner
    /// face sits 0.6 lower than the dark disc behind it, leaving a dark crescent 1.3 units thick at
    /// the top and 0.1 at the bottom, so the middle looks pressed in.
    /// </summary>
    public static void Coin(PixelCanvas c)
    {
        c.Outlined(new Circle(16, 16, 13), Paint.Vertical(Palette.GoldLight, 3, Palette.GoldDark, 29), Palette.Outline, 1.2f);
        c.Fill(new Circle(16, 16, 9.5f), Paint.Vertical(Palette.GoldDark, 6, Palette.Gold, 26));
        c.Fill(new Circle(16, 16.6f, 8.8f), Paint.Vertical(Palette.Gold, 6, Palette.GoldLight, 26));
        Star(c, new Vector2(16, 16.5f), 5.6f, 2.4f, Palette.GoldDark, null);
        c.Fill(new Ellipse(11, 9, 3.2f, 1.6f), Rgba.White.WithAlpha(0.7f));
    }

    public static void Gem(PixelCanvas c)
    {
        var outline = Polygon.Of(16, 3, 27, 11, 24, 25, 16, 30, 8, 25, 5, 11);
        c.Outlined(outline, Palette.Gem, Palette.Outline, 1.2f);
        // The three facets meet at (16, 14) and together cover the hexagon. The full hexagon
        // painted beneath them keeps their soft-edged seams from showing the outline colour.
        c.Fill(Polygon.Of(16, 3, 27, 11, 16, 14, 5, 11), Palette.GemLight);
        c.Fill(Polygon.Of(5, 11, 16, 14, 16, 30, 8, 25), Palette.Gem);
        c.Fill(Polygon.Of(27, 11, 24, 25, 16, 30, 16, 14), Palette.GemDark);
        c.Fill(Polygon.Of(16, 3, 21, 8.5f, 16, 11, 11, 8.5f), Rgba.White.WithAlpha(0.55f));
        c.Fill(new Capsule(9, 13, 12, 21, 0.7f), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>A dark rounded bar with an inner shadow.</summary>
    public static void BarBack(PixelCanvas c)
    {
        float w = c.Width, h = c.Height, r = h / 2f;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, r), Palette.Outline);
        c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, r - 1f), Paint.Vertical(Rgba.Hex("#2e2016"), 1.5f, Rgba.Hex("#5c4533"), h - 1.5f));
    }

    /// <summary>A light rounded bar with a gloss, meant to be tinted by the game's colour.</summary>
    public static void BarFill(PixelCanvas c)
    {
        float w = c.Width, h = c.Height, r = h / 2f;
        // Uses the same 1.5-unit inset as the inside of BarBack, so the two line up when their
        // canvases are the same size. White and grey leave the hue to the tint.
        c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, r - 1f), Paint.Vertical(Rgba.White, 1.5f, Rgba.Hex("#c8c8c8"), h - 1.5f));
        c.Fill(new Box(r * 0.6f, h * 0.22f, w - r * 0.6f, h * 0.42f, h * 0.1f), Rgba.White.WithAlpha(0.75f));
    }

    public static void ButtonGreen(PixelCanvas c) => RoundButton(c, Rgba.Hex("#7ccf4a"), Rgba.Hex("#4c9a2c"), Rgba.Hex("#3a7a22"));

    public static void ButtonGreyed(PixelCanvas c) => RoundButton(c, Rgba.Hex("#b9b9b1"), Rgba.Hex("#94948c"), Rgba.Hex("#6f6f69"));

    public static void ButtonRed(PixelCanvas c) => RoundButton(c, Rgba.Hex("#e8675b"), Palette.Red, Palette.RedDark);

    public static void ButtonWood(PixelCanvas c)
    {
        RoundButton(c, Palette.WoodLight, Palette.Wood, Palette.WoodDark);
        float w = c.Width, h = c.Height;
        // The groove runs the full width, so it is painted on top only: a plain fill would colour
        // the transparent corners and margin.
        c.FillOnTop(new Box(0, h * 0.45f, w, h * 0.47f), Palette.WoodDark.WithAlpha(0.5f));
    }

    /// <summary>A red round button with a white cross.</summary>
    public static void ButtonClose(PixelCanvas c)
    {
        c.Fill(new Circle(16, 17, 13), Palette.Outline);
        c.Fill(new Circle(16, 17, 11.8f), Palette.RedDark);
        // The face is 1.2 units higher than the dark disc of the same radius, which leaves a dark
        // lip along the bottom. The cross is centred on the face at y 15.8, not on the disc at 17.
        c.Fill(new Circle(16, 15.8f, 11.8f), Paint.Vertical(Rgba.Hex("#ef6a5a"), 4, Palette.Red, 27));
        c.Fill(new Capsule(11, 10.8f, 21, 20.8f, 2.1f), Rgba.White);
        c.Fill(new Capsule(21, 10.8f, 11, 20.8f, 2.1f), Rgba.White);
        c.Fill(new Ellipse(11, 8.5f, 4, 1.8f), Rgba.White.WithAlpha(0.35f));
    }

    /// <summary>A parchment panel with a brown rim.</summary>
    public static void Panel(PixelCanvas c)
    {
        var random = new Random(83);
        float w = c.Width, h = c.Height;
        // Each layer covers the middle of the one before: insets of 0.5, 2 and 4.5 leave 1.5 units
        // of outline and 2.5 of wood. The corner radii shrink along with the insets to keep the
        // rim even around the corners.
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 7f), Palette.Outline);
        c.Fill(new Box(2, 2, w - 2, h - 2, 5.5f), Palette.Wood);
        c.Fill(new Box(4.5f, 4.5f, w - 4.5f, h - 4.5f, 3.5f), Paint.Radial(Palette.Cream, c.Centre, w * 0.6f, Palette.Parchment.Darker(0.06f)));
        c.Speckle(random, new Vector2(5, 5), new Vector2(w - 5, h - 5), 40, 0.2f, 0.6f, Palette.SandDark.WithAlpha(0.25f));
    }

    /// <summary>A red round badge with an exclamation mark.</summary>
    public static void Alert(PixelCanvas c)
    {
        c.Outlined(new Circle(16, 16, 13), Paint.Vertical(Rgba.Hex("#f0604f"), 3, Palette.RedDark, 29), Palette.Outline, 1.2f);
        // The stroke's round ends take it from y 7 to 20 and the dot starts at 20.9, so a gap of
        // 0.9 keeps them apart.
        c.Fill(new Capsule(16, 9, 16, 18, 2f), Rgba.White);
        c.Fill(new Circle(16, 23, 2.1f), Rgba.White);
    }

    /// <summary>A golden five-pointed star.</summary>
    public static void Star(PixelCanvas c)
    {
        // The centre is one unit below the middle because a five-pointed star reaches further up
        // than down: 14 units up to y 3, but only 14 × cos 36°, about 11.3, down to y 28.3.
        Star(c, new Vector2(16, 17), 14f, 6.3f, Paint.Vertical(Palette.GoldLight, 3, Palette.GoldDark, 30), Palette.Outline);
        c.Fill(new Ellipse(12.5f, 11.5f, 2.2f, 1.3f), Rgba.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Pixel centres at the border lie half a pixel inside the box, which gives a coverage of 0.5 +
    /// 0.5 = 1, so a canvas of whole pixels is opaque right to its edge.
    /// </summary>
    public static void White(PixelCanvas c) => c.Fill(new Box(0, 0, c.Width, c.Height), Rgba.White);

    /// <summary>The advert's placeholder video: a sunny hill with a play button.</summary>
    public static void AdVideo(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h, 3f), Paint.Vertical(Rgba.Hex("#6fc3ef"), 0, Rgba.Hex("#c9ecfa"), h * 0.7f));
        c.FillOnTop(new Circle(w * 0.8f, h * 0.25f, 7), Paint.Radial(Rgba.Hex("#fff7c2"), new Vector2(w * 0.8f, h * 0.25f), 7, Palette.Gold));
        // Both hills have their centres below the picture, so only their crowns show, at 0.6 and
        // 0.7 of the height. Painting on top keeps them inside the sky's rounded corners.
        c.FillOnTop(new Ellipse(w * 0.3f, h * 1.05f, w * 0.5f, h * 0.45f), Palette.Grass);
        c.FillOnTop(new Ellipse(w * 0.8f, h * 1.1f, w * 0.45f, h * 0.4f), Palette.GrassDark);
        c.Fill(new Circle(w / 2f, h / 2f, 13), Rgba.Hex("#00000055"));
        // The triangle reaches 4.5 units left and 7.5 right of the middle, since its weight lies
        // towards the flat side; this puts its centroid only 0.5 left of centre.
        c.Fill(Polygon.Of(w / 2f - 4.5f, h / 2f - 7, w / 2f + 7.5f, h / 2f, w / 2f - 4.5f, h / 2f + 7), Rgba.White);
    }

    /// <summary>A tiny flat coin for price tags.</summary>
    public static void CoinSmall(PixelCanvas c)
    {
        c.Fill(new Circle(8, 8, 7.3f), Palette.Outline);
        c.Fill(new Circle(8, 8, 6.2f), Palette.GoldDark);
        // Raised by 0.5 against the dark disc, so about 1.1 units of dark edge show below and 0.1
        // above.
        c.Fill(new Circle(8, 7.5f, 5.6f), Paint.Vertical(Palette.GoldLight, 2, Palette.Gold, 13));
        c.Fill(new Box(7.2f, 4.5f, 8.8f, 10.5f, 0.6f), Palette.GoldDark.WithAlpha(0.8f));
    }

    /// <summary>A parchment ribbon with folded ends, for the goal at the top.</summary>
    public static void GoalBanner(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign mirrors one tail to both sides. On the left x is 0.8, the notch is at 4.8
            // and the inner end at 12.8; the 0.8 outline then just reaches the canvas edge. The
            // tails come first so that the body, starting at 8, hides their inner ends.
            float x = s < 0 ? 0.8f : w - 0.8f;
            var tail = Polygon.Of(x, 6, x - s * 12, 6, x - s * 12, h - 1, x, h - 1, x - s * 4, (6 + h - 1) / 2f);
            c.Outlined(tail, Palette.Parchment.Darker(0.18f), Palette.Outline, 0.8f);
        }
        c.Outlined(new Box(8, 1.2f, w - 8, h - 5, 2f), Paint.Vertical(Palette.Cream, 1, Palette.Parchment.Darker(0.06f), h - 5), Palette.Outline, 0.9f);
        c.Fill(new Box(9.5f, 3, w - 9.5f, 4, 0.5f), Palette.SandDark.WithAlpha(0.4f));
        c.Fill(new Box(9.5f, h - 7.5f, w - 9.5f, h - 6.5f, 0.5f), Palette.SandDark.WithAlpha(0.4f));
    }

    /// <summary>A white hand with a dark outline, pointing down.</summary>
    public static void Pointer(PixelCanvas c)
    {
        c.Outlined(new Box(8, 2, 24, 8, 1.5f), Palette.Gem, Palette.Outline, 1f);
        var hand = new Box(7, 7, 25, 24, 5f);
        // Palm and finger both get their dark, grown shape before either is filled white. Calling
        // Outlined for each in turn would draw a dark line across the joint.
        c.Fill(hand, Palette.Outline, 1.2f);
        c.Fill(new Capsule(12.5f, 20, 12.5f, 37, 3f), Palette.Outline, 1.2f);
        c.Fill(hand, Paint.Vertical(Rgba.White, 7, Rgba.Hex("#e4e4ea"), 24));
        c.Fill(new Capsule(12.5f, 20, 12.5f, 37, 3f), Rgba.White);
        foreach (float x in new[] { 17f, 21.5f })
        {
            // Here each outline follows the palm's white fill on purpose: the dark rings stay
            // visible over the palm and between the two circles, and read as curled fingers.
            c.Fill(new Circle(x, 24, 2.3f), Palette.Outline, 1f);
            c.Fill(new Circle(x, 24, 2.3f), Rgba.White);
        }
        c.Fill(new Capsule(16.5f, 11, 16.5f, 17, 0.4f), Palette.Outline.WithAlpha(0.4f));
        c.Fill(new Capsule(20.5f, 11, 20.5f, 17, 0.4f), Palette.Outline.WithAlpha(0.4f));
    }

    /// <summary>A plain rounded panel, for any picture not painted yet.</summary>
    public static void Placeholder(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 4f), Rgba.Hex("#7b6a5c"));
        c.Fill(new Box(2, 2, w - 2, h - 2, 3f), Paint.Vertical(Rgba.Hex("#e8ddd0"), 2, Rgba.Hex("#c9bcae"), h - 2));
    }

    /// <summary>
    /// Paints two planks over an outline-coloured base. The base stays visible as a lip 3.5 units
    /// thick on the side the flag picks and 1 unit on the opposite side.
    /// </summary>
    private static void Planks(PixelCanvas c, Random random, bool lipAtBottom)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new Box(0, 0, w, h, 4f), Palette.Outline);
        float top = lipAtBottom ? 1f : 3.5f, bottom = lipAtBottom ? h - 3.5f : h - 1f;
        c.Fill(new Box(1, top, w - 1, bottom, 3f), Palette.Wood);
        int rows = 2;
        float rh = (bottom - top) / rows;
        for (int r = 0; r < rows; r++)
        {
            float y = top + r * rh;
            var tone = r == 0 ? Palette.WoodLight : Palette.Wood;
            // The 0.6 trimmed from each side leaves a dark-edged seam of 1.2 units between the
            // planks. The box has square ends, so painting on top is what preserves the base's
            // rounded corners.
            c.FillOnTop(new Box(0, y + 0.6f, w, y + rh - 0.6f), Paint.Vertical(tone.Lighter(0.06f), y, tone.Darker(0.06f), y + rh));
            for (int g = 0; g < 4; g++)
            {
                float gy = y + rh * (0.25f + 0.18f * g);
                // A streak may start anywhere and run past the right edge; there it is cut off, or
                // wraps round if the canvas tiles.
                float gx = random.NextSingle() * w;
                c.FillOnTop(new Capsule(gx, gy, gx + w * 0.25f, gy, 0.25f), Palette.WoodDark.WithAlpha(0.35f));
            }
        }
        foreach (float x in new[] { 5f, w - 5f })
        for (int r = 0; r < rows; r++)
            c.Fill(new Circle(x, top + rh * (r + 0.5f), 0.8f), Palette.Outline.WithAlpha(0.65f));
        c.FillOnTop(new Box(0, top, w, top + 1f), Rgba.White.WithAlpha(0.25f));
        // Comes last so that it varies every layer. It draws one random number per pixel, so
        // running it earlier would make the streak positions depend on the resolution.
        c.Grain(random, 0.03f);
    }

    /// <summary>
    /// The dark layer ends 1.8 units above the bottom and the lit face 4 units above it, so 2.2
    /// units of dark remain as the button's thickness. The gloss runs from 3.4 to 0.38 of the
    /// height, so the canvas must be taller than about 9 units for those edges not to cross.
    /// </summary>
    internal static void RoundButton(PixelCanvas c, Rgba light, Rgba body, Rgba dark)
    {
        float w = c.Width, h = c.Height, r = 7f;
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, r), Palette.Outline);
        c.Fill(new Box(1.8f, 1.8f, w - 1.8f, h - 1.8f, r - 1.2f), dark);
        c.Fill(new Box(1.8f, 1.8f, w - 1.8f, h - 4f, r - 1.2f), Paint.Vertical(light, 1.8f, body, h - 4f));
        c.Fill(new Box(5f, 3.4f, w - 5f, h * 0.38f, 3.5f), Rgba.White.WithAlpha(0.22f));
    }

    /// <summary>
    /// Builds ten corners that alternate between the outer and inner radius, 36 degrees apart. With
    /// y pointing down, the start angle of -90 degrees puts the first tip straight above the
    /// centre. A null outline gives a plain fill, as the coin's emblem uses.
    /// </summary>
    internal static void Star(PixelCanvas c, Vector2 centre, float outer, float inner, Paint paint, Rgba? outline)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        var star = new Polygon(points);
        if (outline is { } o) c.Outlined(star, paint, o, 1.2f);
        else c.Fill(star, paint);
    }
}
