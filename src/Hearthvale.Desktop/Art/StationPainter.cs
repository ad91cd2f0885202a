/*
 * Paints a lane's storage building by layering shapes back to front at fixed coordinates, so a
 * later call covers what an earlier one drew. Station is the entry point: it chooses timber or
 * stone walls, then calls the private methods, one for each part, adding those whose threshold the
 * stage has reached. Additions accumulate from stage to stage, while the colours of walls, roof,
 * pennant and banner switch. One random generator with a fixed seed is shared by the stone joints
 * and the closing grain.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// A lane's station through its storage stages: the timber hut with a red shingle roof (stage 0), then
/// with a pennant and a flower box (1), on a stone footing with a lantern by the door (2), with crates
/// stacked at its side (3), rebuilt in stone under a slate roof with a banner (4), and a stone storehouse
/// under a golden roof with gold trim and sparkles (5).
/// </summary>
public static class StationPainter
{
    /// <summary>
    /// Stages run from 0 to 5. A higher number would keep the stone walls and the additions except
    /// the gold trim, and its roof would fall back to red.
    /// </summary>
    public static void Station(PixelCanvas c, int stage)
    {
        // The constant seed repeats the same joints and grain on each painting. Stone walls take
        // seven numbers before the grain starts, so adding or moving a draw changes the grain too.
        var random = new Random(21);
        bool stone = stage >= 4;
        c.Fill(new Ellipse(32, 59, 27, 4), Palette.Shadow);
        var walls = new Box(10, 27, 54, 58, 1.5f);
        var wallLight = stone ? Palette.StoneLight : Palette.WoodLight;
        var wallDark = stone ? Palette.Stone : Palette.Wood;
        c.Outlined(walls, Paint.Vertical(wallLight, 27, wallDark, 58), Palette.Outline, 1.4f);
        // Timber seams run at 15.5, 21 and on to 48.5, splitting the 44-unit wall into eight
        // boards of 5.5.
        if (stone) StoneCourses(c, random);
        else
            for (float x = 15.5f; x < 54; x += 5.5f)
                c.FillOnTop(new Box(x - 0.35f, 27, x + 0.35f, 58), Palette.WoodDark.WithAlpha(0.7f));
        c.FillOnTop(new Box(10, 27, 54, 31), (stone ? Palette.StoneDark : Palette.WoodDark).WithAlpha(0.5f));
        // Must come before the door, which reaches down to 58 and would be covered from 53 on by
        // the footing.
        if (stage >= 2) Footing(c);
        Door(c);
        Window(c);
        c.Outlined(new Box(40, 35, 52, 47, 1f), Palette.WoodDark, Palette.Outline, 1f);
        c.Fill(new Capsule(41, 36, 51, 46, 0.5f), Palette.Wood);
        c.Fill(new Capsule(51, 36, 41, 46, 0.5f), Palette.Wood);
        // The eaves reach down to 33 while the walls start at 27, so the roof has to follow the
        // walls to hide their upper corners. The pennant comes later because its pole overlaps the
        // ridge.
        Roof(c, stage);
        if (stage >= 1) Pennant(c, stage);
        if (stage >= 1) FlowerBox(c);
        if (stage >= 2) Lantern(c);
        if (stage >= 3) Crates(c);
        if (stage >= 4) Banner(c, stage);
        if (stage == 5) GoldTrim(c);
        // Runs last so that the grain lies over the finished building, additions included.
        c.Grain(random, 0.035f);
    }

    private static void StoneCourses(PixelCanvas c, Random random)
    {
        for (int row = 0; row < 7; row++)
        {
            float y = 31 + row * 4f;
            c.FillOnTop(new Box(10, y - 0.3f, 54, y + 0.3f), Palette.StoneDark.WithAlpha(0.6f));
            // Odd rows start half a stone (3.5) further right, so joints don't line up between
            // rows. The random shift of up to one unit is drawn once per row, which keeps the
            // spacing at 7 within it.
            for (float x = 12 + (row % 2) * 3.5f + random.NextSingle(); x < 54; x += 7f)
                c.FillOnTop(new Box(x - 0.3f, y, x + 0.3f, y + 4f), Palette.StoneDark.WithAlpha(0.5f));
        }
    }

    private static void Footing(PixelCanvas c)
    {
        c.Outlined(new Box(8, 53, 56, 60, 1.2f), Paint.Vertical(Palette.StoneLight, 53, Palette.StoneDark, 60), Palette.Outline, 1.1f);
        for (float x = 14; x < 56; x += 7f) c.Fill(new Box(x - 0.35f, 53.5f, x + 0.35f, 59.5f), Palette.StoneDark.WithAlpha(0.7f));
    }

    private static void Door(PixelCanvas c)
    {
        c.Outlined(new Box(27, 39, 38, 58, 5f), Paint.Vertical(Palette.WoodDark, 39, Palette.Bark, 58), Palette.Outline, 1.1f);
        c.Fill(new Box(32.2f, 41, 32.8f, 58), Palette.Outline.WithAlpha(0.5f));
        c.Fill(new Circle(35.4f, 49.5f, 0.9f), Palette.GoldLight);
    }

    private static void Window(PixelCanvas c)
    {
        // The glow is centred on the pane and ends at radius 6, just short of the corners, which
        // get the plain outer colour.
        c.Outlined(new Box(14, 36, 23, 45, 1f), Paint.Radial(Rgba.Hex("#fff1b0"), new Vector2(18.5f, 40.5f), 6f, Palette.Glow), Palette.Outline, 1.1f);
        c.Fill(new Box(18.1f, 36, 18.9f, 45), Palette.Outline);
        c.Fill(new Box(14, 40.1f, 23, 40.9f), Palette.Outline);
        // The sill is painted at all stages; FlowerBox later only sets blooms along it.
        c.Outlined(new Box(12.5f, 45, 24.5f, 47, 0.6f), Palette.WoodLight, Palette.Outline, 0.8f);
    }

    private static void Roof(PixelCanvas c, int stage)
    {
        var (light, dark) = stage switch
        {
            4 => (Rgba.Hex("#6f8fb0"), Rgba.Hex("#43607e")),
            5 => (Palette.Gold, Palette.GoldDark),
            _ => (Palette.Roof, Palette.RoofDark),
        };
        // A bent band with its ridge at 7, open underneath; the triangle painted next fills the
        // gable inside it.
        var roof = Polygon.Of(3, 30, 32, 7, 61, 30, 57, 33, 32, 13, 7, 33);
        c.Outlined(roof, Paint.Vertical(light, 7, dark, 33), Palette.Outline, 1.4f);
        c.Fill(Polygon.Of(8, 29.5f, 32, 11.5f, 56, 29.5f), Paint.Vertical(light.Lighter(0.1f), 11.5f, light, 29.5f));
        for (float y = 16f; y < 30f; y += 4.5f)
        {
            // Half the gable's width at this height: it grows from 0 at 11.5 to 24 at 29.5. At y =
            // 16 that gives 4.5 * 24 / 18 = 6, so the shingle line runs from 26 to 38.
            float half = (y - 11.5f) * 24f / 18f;
            c.FillOnTop(new Capsule(32 - half, y, 32 + half, y, 0.35f), dark.WithAlpha(0.7f));
        }
        c.Outlined(new Box(39, 8, 44, 18, 0.6f), Paint.Vertical(Palette.StoneLight, 8, Palette.Stone, 18), Palette.Outline, 1f);
        c.Fill(new Box(38, 7, 45, 9, 0.5f), Palette.StoneDark);
    }

    private static void Pennant(PixelCanvas c, int stage)
    {
        c.Fill(new Box(31.4f, 0.5f, 32.6f, 9), Palette.Outline);
        // Stage 5 is tested first because it would also pass the test for 3 and above.
        var cloth = stage == 5 ? Palette.GoldLight : stage >= 3 ? Palette.Gem : Palette.Red;
        c.Outlined(Polygon.Of(32.6f, 1, 40, 3, 32.6f, 5.5f), cloth, Palette.Outline, 0.6f);
    }

    private static void FlowerBox(PixelCanvas c)
    {
        foreach (float x in new[] { 14.5f, 18.5f, 22.5f })
        {
            c.Fill(new Circle(x, 44.2f, 1.5f), Palette.Flower);
            c.Fill(new Circle(x, 44.2f, 0.6f), Palette.GoldLight);
        }
    }

    private static void Lantern(PixelCanvas c)
    {
        // Fades to full transparency at its rim, so the light has no hard edge over the door and
        // sill.
        c.Fill(new Circle(25, 45, 3.2f), Paint.Radial(Palette.Glow.WithAlpha(0.8f), new Vector2(25, 45), 3.2f, Palette.Glow.WithAlpha(0f)));
        c.Outlined(new Box(23.8f, 43.5f, 26.2f, 46.8f, 0.5f), Rgba.Hex("#fff1b0"), Palette.Outline, 0.6f);
    }

    private static void Crates(PixelCanvas c)
    {
        // Centres of two crates side by side and a third resting across their joint; the lower
        // pair ends at 53.2, level with the top of the footing.
        foreach (var (x, y) in new[] { (52f, 50f), (58f, 50f), (55f, 43f) })
        {
            c.Outlined(new Box(x - 3, y - 3.2f, x + 3, y + 3.2f, 0.6f), Paint.Vertical(Palette.WoodLight, y - 3, Palette.Wood, y + 3), Palette.Outline, 0.8f);
            c.Fill(new Capsule(x - 2.2f, y - 2.4f, x + 2.2f, y + 2.4f, 0.35f), Palette.WoodDark.WithAlpha(0.8f));
        }
    }

    private static void Banner(PixelCanvas c, int stage)
    {
        var cloth = stage == 5 ? Palette.Red : Rgba.Hex("#3f6fb0");
        // The point at (47, 34) lies above the two lower corners and cuts the swallowtail notch.
        c.Outlined(Polygon.Of(44, 29, 50, 29, 50, 36, 47, 34, 44, 36), cloth, Palette.Outline, 0.7f);
        c.Fill(new Circle(47, 31.5f, 1.1f), Palette.GoldLight);
    }

    private static void GoldTrim(PixelCanvas c)
    {
        c.Fill(new Box(10, 30.5f, 54, 31.8f), Paint.Vertical(Palette.GoldLight, 30.5f, Palette.Gold, 31.8f));
        UpgradePainter.Sparkle(c, new Vector2(8, 12), 3.2f);
        UpgradePainter.Sparkle(c, new Vector2(57, 18), 2.6f);
        UpgradePainter.Sparkle(c, new Vector2(22, 5), 2.2f);
    }
}
