/*
 * Draws three fighters, each standing or hit, and the props: cards, a floor target, a banner and a
 * stopwatch. The public fighter methods pass a flag to a private painter, which builds the figure
 * from back to front between Begin and End. Begin lays the shadow and, for a hit, sets a transform
 * that affects each shape up to End, which clears it and adds flash and stars; a fighter painter
 * therefore needs both calls, in that order. Fighters, card icon and stopwatch use fixed
 * coordinates, while the card back, target and banner take measurements from the canvas.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The challengers and their props. Each challenger also comes "hit": leaning back, brightened by a
/// white flash, eyes shut, with stars round the head.
/// </summary>
public static class ChallengePainter
{
    private static readonly Rgba Bone = Rgba.Hex("#ece4cf");
    private static readonly Rgba BoneDark = Rgba.Hex("#b9ae93");
    private static readonly Rgba OrcSkin = Rgba.Hex("#72a84a");
    private static readonly Rgba OrcDark = Rgba.Hex("#4d7a30");
    private static readonly Rgba Fur = Rgba.Hex("#8a6a4a");
    /// <summary>
    /// Plate and PlateDark are the two ends of the champion's armour gradient; the dark one also
    /// draws joints, boots and breathing slits.
    /// </summary>
    private static readonly Rgba Plate = Rgba.Hex("#d5dbe2");
    private static readonly Rgba PlateDark = Rgba.Hex("#8b95a1");
    private static readonly Rgba Tabard = Rgba.Hex("#3d6fc4");

    /// <summary>
    /// The one-argument methods fix the pose, and the named argument selects the private overload
    /// of the same name.
    /// </summary>
    public static void Skeleton(PixelCanvas c) => Skeleton(c, hit: false);
    public static void SkeletonHit(PixelCanvas c) => Skeleton(c, hit: true);
    public static void Orc(PixelCanvas c) => Orc(c, hit: false);
    public static void OrcHit(PixelCanvas c) => Orc(c, hit: true);
    public static void Champion(PixelCanvas c) => Champion(c, hit: false);
    public static void ChampionHit(PixelCanvas c) => Champion(c, hit: true);

    /// <summary>Three fanned cards with red backs.</summary>
    public static void CardsIcon(PixelCanvas c)
    {
        // The angle is the only thing that changes between the cards, and the last one painted
        // lies on top of the fan.
        foreach (float angle in new[] { -22f, 0f, 22f })
        {
            // The pivot at 20, 36 lies six units below the card's lower edge, so the cards spread
            // at the top and stay close together at the bottom.
            c.SetTransform(Vector2.Zero, angle, new Vector2(20, 36));
            c.Outlined(new Box(12, 6, 28, 30, 2.2f), Rgba.White, Palette.Outline, 1f);
            c.Fill(new Box(14, 8, 26, 28, 1.2f), Paint.Vertical(Rgba.Hex("#c8343a"), 8, Rgba.Hex("#8e1f26"), 28));
            c.Fill(Polygon.Of(20, 12, 23.5f, 18, 20, 24, 16.5f, 18), Palette.Gold.WithAlpha(0.85f));
        }
        // Without this the last card's tilt would still apply to whatever is drawn on the canvas
        // next.
        c.ResetTransform();
    }

    /// <summary>A playing card face down: a deep red back with a gold crown.</summary>
    public static void CardBack(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        // Three nested boxes, inset by 0.5, 1.5 and 4, leave a dark edge one unit wide and a cream
        // border of 2.5 round the red panel.
        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 4f), Palette.Outline);
        c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, 3.2f), Palette.Cream);
        c.Fill(new Box(4, 4, w - 4, h - 4, 2f), Paint.Radial(Rgba.Hex("#b32a34"), c.Centre, h * 0.6f, Rgba.Hex("#6e141c")));
        // The hatch starts a full card height to the left because each line moves right by h on
        // its way down: the line from d = -h reaches x 0 only at its lower end, and starting at 0
        // would leave the lower left bare.
        for (float d = -h; d < w + h; d += 6f)
        {
            // Each step paints one line falling right and one falling left over the same span,
            // which together form the lattice.
            c.FillOnTop(new Capsule(d, 4, d + h, 4 + h, 0.25f), Palette.Gold.WithAlpha(0.25f));
            c.FillOnTop(new Capsule(d + h, 4, d, 4 + h, 0.25f), Palette.Gold.WithAlpha(0.25f));
        }
        // The hatch lines all begin at y 4, and this strip in the panel's edge colour covers their
        // ends.
        c.Fill(new Box(4, 4, w - 4, 5, 0), Rgba.Hex("#6e141c"));
        var cx = w / 2f;
        var cy = h / 2f;
        // The crown is laid out from the card's middle, so it stays centred at other canvas sizes,
        // but its own size does not scale.
        c.Outlined(Polygon.Of(cx - 9, cy + 5, cx - 10, cy - 6, cx - 5, cy - 1, cx, cy - 9, cx + 5, cy - 1, cx + 10, cy - 6, cx + 9, cy + 5),
            Paint.Vertical(Palette.GoldLight, cy - 9, Palette.GoldDark, cy + 5), Palette.Outline, 0.8f);
        // The band starts at cy + 4, one unit above the crown's lower edge, and goes on afterwards
        // to hide that edge.
        c.Outlined(new Box(cx - 9.5f, cy + 4, cx + 9.5f, cy + 7.5f, 0.8f), Palette.Gold, Palette.Outline, 0.8f);
        // Comparing floats with == is reliable here because the middle entry is the very value of
        // cx. It raises the middle ball by three units to match the taller point.
        foreach (float x in new[] { cx - 10, cx, cx + 10 })
            c.Fill(new Circle(x, x == cx ? cy - 9.5f : cy - 6.5f, 1.3f), Palette.GoldLight);
        c.Fill(new Ring(cx, cy, 14, 0.8f), Palette.Gold.WithAlpha(0.7f));
    }

    /// <summary>A flat red and white ring on the floor.</summary>
    public static void TapTarget(PixelCanvas c)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f;
        // The shadow is 1.2 units lower and slightly taller than the target, so it shows along the
        // near edge.
        c.Fill(new Ellipse(cx, cy + 1.2f, 30, 14.5f), Palette.Shadow);
        // Listed from largest to smallest, as each ellipse covers the middle of the one before;
        // another order would hide rings. Heights are about 0.47 of the widths, which makes the
        // target lie flat.
        var rings = new[] { (30f, 14f, Palette.Red), (23f, 10.7f, Rgba.White), (16f, 7.4f, Palette.Red), (9f, 4.2f, Rgba.White), (3.5f, 1.7f, Palette.Red) };
        foreach (var (rx, ry, col) in rings) c.Fill(new Ellipse(cx, cy, rx, ry), col);
        c.Fill(new Ellipse(cx, cy, 30, 14), Palette.Outline.WithAlpha(0.4f), 0.4f);
        // Painting the rings again covers the dark ellipse laid over them just before, so that it
        // does not dull their colours.
        foreach (var (rx, ry, col) in rings) c.Fill(new Ellipse(cx, cy, rx, ry), col);
    }

    /// <summary>A wide red cloth banner with gold trim and notched ends.</summary>
    public static void Banner(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        // The points run round the cloth, and the two at half height are pulled in to 6 and w - 6,
        // which cuts the notches.
        var cloth = Polygon.Of(0.8f, 1, w - 0.8f, 1, w - 6, h / 2f, w - 0.8f, h - 1, 0.8f, h - 1, 6, h / 2f);
        c.Outlined(cloth, Paint.Vertical(Rgba.Hex("#d8474c"), 1, Rgba.Hex("#8e1f26"), h - 1), Palette.Outline, 0.8f);
        // The gold stripes are measured from the top and from the bottom, so they stay symmetrical
        // at any canvas height.
        c.FillOnTop(new Box(0, 3, w, 5), Palette.Gold);
        c.FillOnTop(new Box(0, h - 5, w, h - 3), Palette.Gold);
        c.FillOnTop(new Box(0, 5, w, 7), Rgba.White.WithAlpha(0.15f));
    }

    /// <summary>A round brass stopwatch with a white face.</summary>
    public static void Clock(PixelCanvas c)
    {
        c.Outlined(new Box(13.5f, 1, 18.5f, 5, 1f), Palette.GoldDark, Palette.Outline, 0.8f);
        c.Outlined(new Capsule(23, 6, 26, 3, 1.3f), Palette.GoldDark, Palette.Outline, 0.7f);
        c.Outlined(new Circle(16, 20, 14), Paint.Vertical(Palette.GoldLight, 6, Palette.GoldDark, 34), Palette.Outline, 1.2f);
        // The dark disc is 0.7 wider than the white face painted on it, and what remains visible
        // is the thin line round the dial.
        c.Fill(new Circle(16, 20, 11), Palette.Outline.WithAlpha(0.6f));
        c.Fill(new Circle(16, 20, 10.3f), Paint.Radial(Rgba.White, new Vector2(14, 17), 12, Rgba.Hex("#e8e2d6")));
        for (int i = 0; i < 12; i++)
        {
            // Twelve marks, one for each twelfth of a turn.
            float a = i * MathF.Tau / 12f;
            // Sine for x and negated cosine for y start at the top and go clockwise, since y grows
            // downward: i = 0 gives 0, -1 and i = 3 gives 1, 0.
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            // Marks at 12, 3, 6 and 9 begin nearer the centre and are two units long; the others
            // are one.
            float inner = i % 3 == 0 ? 7.3f : 8.3f;
            c.Fill(new Capsule(new Vector2(16, 20) + dir * inner, new Vector2(16, 20) + dir * 9.3f, 0.45f), Palette.Outline);
        }
        c.Fill(new Capsule(16, 20, 16, 13, 0.8f), Palette.Outline);
        c.Fill(new Capsule(16, 20, 20.5f, 22.5f, 0.6f), Palette.Red);
        // The pin goes last so that it covers the point where the two hands meet.
        c.Fill(new Circle(16, 20, 1.3f), Palette.Outline);
    }

    /// <summary>
    /// Paints legs and trunk, then the arms with sword and shield, then the skull, and the helmet
    /// last, because each later part overlaps an earlier one.
    /// </summary>
    private static void Skeleton(PixelCanvas c, bool hit)
    {
        Begin(c, hit);
        var boneEdge = Palette.Outline;
        foreach (float x in new[] { 26f, 38f })
        {
            c.Outlined(new Capsule(x, 52, x, 72, 1.6f), Bone, boneEdge, 0.8f);
            c.Outlined(new Circle(x, 62, 2.2f), Bone, boneEdge, 0.7f);
            // The comparison with the middle line, x 32, turns the feet outward: the leg at 26
            // gets a foot at 24.5, the one at 38 at 39.5.
            c.Outlined(new Ellipse(x + (x < 32 ? -1.5f : 1.5f), 74, 4, 2), Bone, boneEdge, 0.7f);
        }
        c.Outlined(new Box(23, 47, 41, 54, 3f), Bone, boneEdge, 0.9f);
        c.Outlined(new Capsule(32, 28, 32, 48, 1.5f), Bone, boneEdge, 0.8f);
        for (int i = 0; i < 4; i++)
        {
            // Ribs get shorter going down, with half widths 9.5, 8.3, 7.1 and 5.9.
            float y = 30 + i * 4.3f, half = 9.5f - i * 1.2f;
            c.Outlined(new Capsule(32 - half, y, 32 + half, y, 1.4f), Bone, boneEdge, 0.7f);
        }
        // The sword arm (viewer's left) and its rusty sword.
        c.Outlined(new Capsule(22, 29, 14, 44, 1.5f), Bone, boneEdge, 0.8f);
        c.Outlined(Polygon.Of(11.5f, 44, 16.5f, 44, 16, 10, 14, 6, 12, 10), Paint.Linear(Rgba.Hex("#b8a893"), new Vector2(11, 0), Rgba.Hex("#7d6a55"), new Vector2(17, 0)), Palette.Outline, 0.9f);
        foreach (var (x, y) in new[] { (14f, 18f), (13.5f, 30f), (15f, 36f) }) c.FillOnTop(new Circle(x, y, 1.3f), Palette.Rust.WithAlpha(0.8f));
        c.Outlined(new Box(9, 43, 19.5f, 46, 1f), Palette.Bark, Palette.Outline, 0.8f);
        // The hand follows the blade and the guard so that it appears to grip them.
        c.Outlined(new Circle(14, 45, 2.3f), Bone, boneEdge, 0.7f);
        // The shield arm and its round wooden shield.
        c.Outlined(new Capsule(42, 29, 47, 40, 1.5f), Bone, boneEdge, 0.8f);
        // The shield is painted over the end of the arm at 47, 40 and hides it.
        c.Outlined(new Circle(48, 42, 11), Paint.Vertical(Palette.Wood, 31, Palette.WoodDark, 53), Palette.Outline, 1.2f);
        c.Fill(new Ring(48, 42, 9.6f, 1.6f), Palette.MetalDark);
        c.Outlined(new Circle(48, 42, 3), Palette.Metal, Palette.Outline, 0.7f);
        for (int i = 0; i < 3; i++) c.FillOnTop(new Capsule(40 + i * 5, 34, 40 + i * 5, 51, 0.3f), Palette.WoodDark);
        // Skull and dented helmet.
        c.Outlined(new Box(27, 21, 37, 27, 2f), Bone, boneEdge, 0.9f);
        c.Outlined(new Circle(32, 16, 8.5f), Paint.Vertical(Bone, 8, BoneDark, 25), boneEdge, 1f);
        // An outline width of 0 lets the jaw run into the skull without a line, and the fill
        // covers the skull's lower edge.
        c.Outlined(new Box(27.5f, 20, 36.5f, 25.5f, 2f), Bone, boneEdge, 0f);
        // Gives three tooth lines, at x 29.5, 31.8 and 34.1.
        for (float x = 29.5f; x < 36; x += 2.3f) c.Fill(new Capsule(x, 22.5f, x, 25.5f, 0.35f), Palette.Outline);
        c.Fill(Polygon.Of(32, 18, 33.2f, 20.5f, 30.8f, 20.5f), Palette.Outline);
        // The eyes come before the helmet because its brim, down to y 14.5, is meant to overlap
        // their tops at 13.4.
        Eyes(c, hit, 28.8f, 35.2f, 16.2f, big: true);
        // Keeps only the part of the circle above y 13.5, which makes a dome with a flat lower
        // edge.
        var helm = new Intersection<Circle, Box>(new Circle(32, 15, 10), new Box(20, 4, 44, 13.5f));
        c.Fill(helm, Palette.Outline, 1f);
        c.Fill(helm, Paint.Vertical(Palette.Metal, 5, Palette.MetalDark, 13.5f));
        // The brim spans y 12 to 14.5 and so covers the dome's flat cut at 13.5.
        c.Fill(new Box(21, 12, 43, 14.5f, 1f), Palette.Outline);
        c.Fill(new Box(22, 12.4f, 42, 14f, 0.8f), Palette.MetalDark);
        // Bites a dent out of the finished dome, so it must follow the metal fill. Its centre lies
        // about 11.5 units from that of the dome, whose radius is 10, so only the edge is nicked;
        // the ring then draws the rim of the dent.
        c.Erase(new Circle(38.5f, 5.5f, 2.4f));
        c.Fill(new Ring(38.5f, 5.5f, 2.4f, 0.6f), Palette.Outline);
        c.FillOnTop(new Ellipse(28, 8, 3, 1.2f), Rgba.White.WithAlpha(0.5f));
        End(c, hit, new Vector2(32, 10));
    }

    /// <summary>
    /// Painting order matters at each joint: the torso covers the top of the kilt, the belt covers
    /// where they meet, the fur hides the shoulders, and the head goes over the fur.
    /// </summary>
    private static void Orc(PixelCanvas c, bool hit)
    {
        Begin(c, hit);
        foreach (float x in new[] { 24f, 40f })
        {
            c.Outlined(new Capsule(x, 56, x, 70, 4.2f), Paint.Vertical(OrcSkin, 56, OrcDark, 72), Palette.Outline, 1f);
            c.Outlined(new Ellipse(x, 74, 5.5f, 2.6f), Palette.Bark.Darker(0.3f), Palette.Outline, 0.9f);
        }
        c.Outlined(Polygon.Of(18, 48, 46, 48, 49, 62, 15, 62), Paint.Vertical(Palette.Bark, 48, Palette.Bark.Darker(0.3f), 62), Palette.Outline, 1f);
        // Folds at x 20, 26, 32, 38 and 44, each leaning one unit to the right.
        for (float x = 20; x < 46; x += 6) c.FillOnTop(new Capsule(x, 52, x + 1, 62, 0.35f), Palette.Outline.WithAlpha(0.5f));
        c.Outlined(new Box(15, 26, 49, 52, 9f), Paint.Vertical(OrcSkin.Lighter(0.1f), 26, OrcDark, 52), Palette.Outline, 1.3f);
        c.FillOnTop(new Capsule(25, 36, 31, 38, 0.6f), OrcDark.WithAlpha(0.7f));
        c.FillOnTop(new Capsule(39, 36, 33, 38, 0.6f), OrcDark.WithAlpha(0.7f));
        c.Outlined(new Box(14, 45, 50, 49.5f, 1f), Palette.Bark.Darker(0.2f), Palette.Outline, 0.8f);
        c.Outlined(new Box(29, 44.5f, 35, 50, 1f), Palette.MetalDark, Palette.Outline, 0.6f);
        // The club arm (viewer's left) and the spiked club held up.
        c.Outlined(new Capsule(16, 32, 9, 46, 4.2f), Paint.Vertical(OrcSkin, 30, OrcDark, 48), Palette.Outline, 1f);
        var club = Polygon.Of(8, 48, 11, 48, 15, 10, 12, 4, 6, 5, 4, 11);
        c.Outlined(club, Paint.Linear(Palette.WoodLight, new Vector2(4, 0), Palette.Bark, new Vector2(15, 0)), Palette.Outline, 1f);
        // The third number is the spike's reach and direction: -3 at 4.5, 10 puts the tip at 1.5,
        // 10. Zero marks the top spike, whose tip goes four units up instead, from 9, 5 to 9, 1.
        foreach (var (x, y, dx) in new[] { (4.5f, 10f, -3f), (14.5f, 12f, 3f), (5.5f, 18f, -3f), (13.5f, 20f, 3f), (9f, 5f, 0f) })
            c.Outlined(Polygon.Of(x, y - 1.3f, x + dx, y + (dx == 0 ? -4 : 0), x, y + 1.3f), Palette.Metal, Palette.Outline, 0.5f);
        // Painted after the club so that the fist closes over the handle.
        c.Outlined(new Circle(9.5f, 46, 4), OrcSkin, Palette.Outline, 1f);
        c.Outlined(new Capsule(48, 32, 54, 46, 4.2f), Paint.Vertical(OrcSkin, 30, OrcDark, 48), Palette.Outline, 1f);
        c.Outlined(new Circle(54.5f, 47, 3.8f), OrcSkin, Palette.Outline, 1f);
        // Fur mantle over the shoulders.
        for (int i = 0; i < 9; i++)
        {
            // Nine tufts from x 15 to 49, the same span as the torso; a wider torso needs a larger
            // step.
            float x = 15 + i * 4.25f;
            // The distance from the middle tuft, i = 4, lowers the outer ones: y is 27 in the
            // centre and 28.6 at both ends, which rounds the shoulders.
            c.Outlined(new Circle(x, 27 + MathF.Abs(i - 4) * 0.4f, 3.6f), Paint.Vertical(Fur.Lighter(0.15f), 23, Fur.Darker(0.2f), 31), Palette.Outline, 0.8f);
        }
        // Head: broad, with ears, heavy brows and tusks.
        foreach (float s in new[] { -1f, 1f })
            c.Outlined(Polygon.Of(32 + s * 9, 12, 32 + s * 17, 8, 32 + s * 10, 18), OrcSkin, Palette.Outline, 0.9f);
        // The head follows the ears, whose roots at x 23 and 41 lie inside its span of 22 to 42
        // and are hidden by it.
        c.Outlined(new Box(22, 6, 42, 25, 7f), Paint.Vertical(OrcSkin.Lighter(0.12f), 6, OrcDark, 25), Palette.Outline, 1.2f);
        // The brows drop from y 12.5 to 14 toward the nose, which gives the scowl.
        c.Fill(new Capsule(25, 12.5f, 30.5f, 14, 1f), OrcDark.Darker(0.3f));
        c.Fill(new Capsule(39, 12.5f, 33.5f, 14, 1f), OrcDark.Darker(0.3f));
        Eyes(c, hit, 28, 36, 16.3f, big: false);
        c.Fill(new Capsule(27.5f, 21, 36.5f, 21, 0.7f), Palette.Outline);
        // The tusks stand on the mouth line at y 21 and point up to 17.2.
        foreach (float x in new[] { 28f, 36f })
            c.Outlined(Polygon.Of(x - 1.3f, 21, x + 1.3f, 21, x, 17.2f), Palette.Cream, Palette.Outline, 0.5f);
        End(c, hit, new Vector2(32, 8));
    }

    /// <summary>
    /// Armour goes down first, then the cloth and its crest, the arms, the sword with the hand over
    /// it, and the helm at the end.
    /// </summary>
    private static void Champion(PixelCanvas c, bool hit)
    {
        Begin(c, hit);
        // One gradient, fixed between x 20 and 44, is shared by the plate parts, so the armour
        // darkens across the whole figure and not piece by piece.
        var plate = Paint.Linear(Plate, new Vector2(20, 0), PlateDark, new Vector2(44, 0));
        foreach (float x in new[] { 26f, 38f })
        {
            c.Outlined(new Capsule(x, 52, x, 70, 3.6f), plate, Palette.Outline, 1f);
            c.Fill(new Capsule(x - 3, 61, x + 3, 61, 0.5f), PlateDark);
            c.Outlined(new Ellipse(x + (x < 32 ? -1 : 1), 73.5f, 5, 2.6f), PlateDark, Palette.Outline, 0.9f);
        }
        c.Outlined(new Box(20, 25, 44, 50, 5f), plate, Palette.Outline, 1.2f);
        c.Outlined(Polygon.Of(23, 27, 41, 27, 42, 56, 32, 60, 22, 56), Paint.Vertical(Tabard.Lighter(0.1f), 27, Tabard.Darker(0.25f), 60), Palette.Outline, 1f);
        c.FillOnTop(new Box(22, 27, 42, 29.5f), Palette.Gold);
        c.Outlined(Polygon.Of(32, 33, 38, 36, 37, 44, 32, 48, 27, 44, 26, 36), Paint.Vertical(Palette.GoldLight, 33, Palette.GoldDark, 48), Palette.Outline, 0.7f);
        c.Fill(new Capsule(32, 36, 32, 45, 0.6f), Palette.Red);
        c.Fill(new Capsule(28.5f, 39, 35.5f, 39, 0.6f), Palette.Red);
        // The sign mirrors the shoulder plates about x 32, giving centres at 18.5 and 45.5.
        foreach (float s in new[] { -1f, 1f })
            c.Outlined(new Ellipse(32 + s * 13.5f, 27.5f, 6, 4.5f), plate, Palette.Outline, 1f);
        c.Outlined(new Capsule(46, 30, 50, 45, 3.2f), plate, Palette.Outline, 1f);
        c.Outlined(new Capsule(18, 30, 15, 44, 3.2f), plate, Palette.Outline, 1f);
        // A long sword held upright at the side.
        c.Outlined(Polygon.Of(49, 42, 53, 42, 52.5f, 4, 51, 1, 49.5f, 4), Paint.Linear(Rgba.White, new Vector2(49, 0), PlateDark, new Vector2(53, 0)), Palette.Outline, 0.9f);
        c.Outlined(new Box(45, 42, 57, 45, 1.2f), Palette.Gold, Palette.Outline, 0.8f);
        c.Outlined(new Box(49.8f, 45, 52.2f, 51, 0.6f), Palette.Bark, Palette.Outline, 0.7f);
        c.Outlined(new Circle(51, 52, 1.8f), Palette.Gold, Palette.Outline, 0.6f);
        // This hand must follow the guard and grip, or the sword would lie in front of the
        // fingers.
        c.Outlined(new Circle(50.5f, 45.5f, 3.3f), plate, Palette.Outline, 0.9f);
        c.Outlined(new Circle(15, 45, 3.3f), plate, Palette.Outline, 0.9f);
        // Plumed helm with a visor slit.
        var plume = Polygon.Of(31, 6, 34, 1, 42, 0.5f, 47, 4, 43, 5, 40, 9, 33, 8);
        // The plume goes under the helm painted next, which hides its root.
        c.Outlined(plume, Paint.Vertical(Rgba.Hex("#e25a5a"), 0, Palette.RedDark, 9), Palette.Outline, 0.9f);
        c.Outlined(new Box(24, 5, 40, 25, 7f), plate, Palette.Outline, 1.2f);
        c.Fill(new Box(32, 5.5f, 33, 24.5f), PlateDark.WithAlpha(0.7f));
        // Only the hit pose uses Eyes. Standing, the champion shows two pale dots in a level visor
        // slit; when hit, the slit is tilted and the shut eyes are drawn over it.
        if (hit)
        {
            c.Fill(new Capsule(26.5f, 14.5f, 37.5f, 15.5f, 1.3f), Palette.Outline);
            Eyes(c, hit: true, 29.5f, 34.5f, 15f, big: false);
        }
        else
        {
            c.Fill(new Box(26, 13.5f, 38, 16.5f, 1.2f), Palette.Outline);
            c.Fill(new Circle(29.5f, 15, 0.7f), Rgba.Hex("#9fd0ff"));
            c.Fill(new Circle(34.5f, 15, 0.7f), Rgba.Hex("#9fd0ff"));
        }
        // Three breathing slits, at y 19, 21.2 and 23.4.
        for (float y = 19; y < 24; y += 2.2f) c.Fill(new Capsule(29, y, 35, y, 0.4f), PlateDark);
        c.FillOnTop(new Ellipse(27.5f, 9, 1.6f, 3f), Rgba.White.WithAlpha(0.6f));
        End(c, hit, new Vector2(32, 8));
    }

    private static void Begin(PixelCanvas c, bool hit)
    {
        // The shadow is painted before the transform is set, so it stays flat on the ground while
        // the figure tilts.
        c.Fill(new Ellipse(32, 75, 20, 3.5f), Palette.Shadow);
        // Knocked back: the figure leans away, turning about its feet.
        if (hit) c.SetTransform(new Vector2(2.5f, 0f), 8f, new Vector2(32, 74));
    }

    /// <summary>
    /// The head argument is the point the stars are placed around, and is used only for the hit
    /// pose.
    /// </summary>
    private static void End(PixelCanvas c, bool hit, Vector2 head)
    {
        // Must come before the flash and the stars, so that the flash box lines up with the canvas
        // and the stars are neither tilted nor shifted with the figure.
        c.ResetTransform();
        if (!hit) return;
        c.FillOnTop(new Box(0, 0, c.Width, c.Height), Rgba.White.WithAlpha(0.2f));
        foreach (var (dx, dy, r) in new[] { (-14f, -2f, 3.6f), (13f, -4f, 3f), (17f, 7f, 2.4f), (-17f, 9f, 2.6f) })
        {
            // Offsets are from the untilted head point: with the skeleton's head at 32, 10 the
            // first star lands at 18, 8.
            var p = head + new Vector2(dx, dy);
            // Eight points, alternating between tips at distance r and inner corners at 0.3 r on
            // both axes, form a four-pointed star.
            var star = Polygon.Of(p.X, p.Y - r, p.X + r * 0.3f, p.Y - r * 0.3f, p.X + r, p.Y, p.X + r * 0.3f, p.Y + r * 0.3f,
                p.X, p.Y + r, p.X - r * 0.3f, p.Y + r * 0.3f, p.X - r, p.Y, p.X - r * 0.3f, p.Y - r * 0.3f);
            c.Outlined(star, Rgba.White, Palette.GoldDark, 0.6f);
        }
    }

    // Open eyes, or shut ones (two short strokes) when hit.
    private static void Eyes(PixelCanvas c, bool hit, float left, float right, float y, bool big)
    {
        // The same drawing is repeated at both positions without mirroring, so glints and shut
        // lids face the same way.
        foreach (float x in new[] { left, right })
        {
            // A hit wins over the big flag, so shut eyes look alike on each fighter that uses
            // them.
            if (hit)
            {
                // The two strokes meet at x + 1.8, y + 0.3, forming a wedge that is open on the
                // left.
                c.Fill(new Capsule(x - 1.8f, y - 1.2f, x + 1.8f, y + 0.3f, 0.55f), Palette.Outline);
                c.Fill(new Capsule(x - 1.8f, y + 1.5f, x + 1.8f, y + 0.3f, 0.55f), Palette.Outline);
            }
            else if (big)
            {
                c.Fill(new Ellipse(x, y, 2.4f, 2.8f), Palette.Outline);
                c.Fill(new Circle(x + 0.5f, y + 0.3f, 0.7f), Rgba.Hex("#ff7a3a"));
            }
            else
            {
                c.Fill(new Ellipse(x, y, 1.6f, 1.4f), Rgba.Hex("#fff2a8"));
                c.Fill(new Circle(x, y + 0.2f, 0.8f), Palette.Outline);
            }
        }
    }
}
