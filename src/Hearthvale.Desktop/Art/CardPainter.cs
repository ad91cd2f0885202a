using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// The card game's faces. Every face carries its number large in the middle, read at a glance
/// across the throne room, and small in two corners as a playing card does. The picked card comes
/// in two more faces: a win glows gold in a golden frame with a green tick over it, a loss is greyed
/// and marked with a red cross.
/// </summary>
public static class CardPainter
{
    private static readonly Rgba Ink = Rgba.Hex("#24335f");
    private static readonly Rgba WinInk = Rgba.Hex("#1d6b2c");
    private static readonly Rgba Tick = Rgba.Hex("#2f9e44");
    private static readonly Rgba LossPaper = Rgba.Hex("#a9a49c");
    private static readonly Rgba LossInk = Rgba.Hex("#4d4842");
    private static readonly Rgba Cross = Rgba.Hex("#d3302f");

    /// <summary>One of the other two cards, face up.</summary>
    public static Action<PixelCanvas> Face(int number) => c => PaintCard(c, number, Look.Plain);

    /// <summary>The picked card when it beats both others.</summary>
    public static Action<PixelCanvas> Win(int number) => c => PaintCard(c, number, Look.Won);

    /// <summary>The picked card when it does not.</summary>
    public static Action<PixelCanvas> Loss(int number) => c => PaintCard(c, number, Look.Lost);

    private enum Look { Plain, Won, Lost }

    private static void PaintCard(PixelCanvas c, int number, Look look)
    {
        float w = c.Width, h = c.Height;
        var (paper, ink) = look switch
        {
            Look.Won => ((Inner: Palette.Cream.Lighter(0.3f), Outer: Palette.GoldLight.Lighter(0.35f)), WinInk),
            Look.Lost => ((Inner: LossPaper.Lighter(0.1f), Outer: LossPaper.Darker(0.1f)), LossInk),
            _ => ((Inner: Rgba.White, Outer: Palette.Cream), Ink),
        };

        c.Fill(new Box(0.5f, 0.5f, w - 0.5f, h - 0.5f, 4f), Palette.Outline);
        if (look == Look.Won)
        {
            // A thick golden frame round the face.
            c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, 3.2f), Paint.Vertical(Palette.GoldLight, 1.5f, Palette.GoldDark, h - 1.5f));
            c.Fill(new Box(4.2f, 4.2f, w - 4.2f, h - 4.2f, 2f), Palette.Outline.WithAlpha(0.6f));
            c.Fill(new Box(4.8f, 4.8f, w - 4.8f, h - 4.8f, 1.8f), Paint.Radial(paper.Inner, new Vector2(w / 2f, h / 2f), h * 0.55f, paper.Outer));
        }
        else
        {
            c.Fill(new Box(1.5f, 1.5f, w - 1.5f, h - 1.5f, 3.2f), Paint.Radial(paper.Inner, new Vector2(w / 2f, h / 2f), h * 0.6f, paper.Outer));
            c.FillOnTop(new Box(3.5f, 3.5f, w - 3.5f, 4.2f), ink.WithAlpha(0.15f));
            c.FillOnTop(new Box(3.5f, h - 4.2f, w - 3.5f, h - 3.5f), ink.WithAlpha(0.15f));
        }

        // The number: large in the middle, small at the top left and (upside down) the bottom right.
        Digit(c, number, new Vector2(w / 2f, h / 2f + 1f), 27f, 2.7f, ink);
        Digit(c, number, new Vector2(7.5f, 9.5f), 9f, 1.15f, ink);
        c.SetTransform(Vector2.Zero, 180f, new Vector2(w - 7.5f, h - 9.5f));
        Digit(c, number, new Vector2(w - 7.5f, h - 9.5f), 9f, 1.15f, ink);
        c.ResetTransform();

        if (look == Look.Won) WinMarks(c);
        else if (look == Look.Lost) LossMarks(c);
    }

    // A green tick in a round badge at the top right and sparkles at the corners.
    private static void WinMarks(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        var badge = new Vector2(w - 9f, 10f);
        c.Outlined(new Circle(badge, 7.5f), Paint.Vertical(Tick.Lighter(0.25f), badge.Y - 7.5f, Tick.Darker(0.2f), badge.Y + 7.5f), Palette.Outline, 1f);
        c.Fill(new Capsule(badge.X - 3.8f, badge.Y + 0.2f, badge.X - 1f, badge.Y + 3.2f, 1.3f), Rgba.White);
        c.Fill(new Capsule(badge.X - 1f, badge.Y + 3.2f, badge.X + 4f, badge.Y - 3.4f, 1.3f), Rgba.White);
        foreach (var (x, y, r) in new[] { (6f, h - 8f, 3.2f), (w / 2f, 4.2f, 2.2f), (w - 5f, h - 16f, 2.4f) })
        {
            var star = Polygon.Of(x, y - r, x + r * 0.3f, y - r * 0.3f, x + r, y, x + r * 0.3f, y + r * 0.3f,
                x, y + r, x - r * 0.3f, y + r * 0.3f, x - r, y, x - r * 0.3f, y - r * 0.3f);
            c.Outlined(star, Rgba.White, Palette.GoldDark, 0.5f);
        }
    }

    // The face dimmed, and a red cross in a round badge at the top right.
    private static void LossMarks(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillOnTop(new Box(0, 0, w, h), Palette.Outline.WithAlpha(0.12f));
        var badge = new Vector2(w - 9f, 10f);
        c.Outlined(new Circle(badge, 7.5f), Paint.Vertical(Cross.Lighter(0.2f), badge.Y - 7.5f, Cross.Darker(0.25f), badge.Y + 7.5f), Palette.Outline, 1f);
        c.Fill(new Capsule(badge.X - 3.2f, badge.Y - 3.2f, badge.X + 3.2f, badge.Y + 3.2f, 1.3f), Rgba.White);
        c.Fill(new Capsule(badge.X + 3.2f, badge.Y - 3.2f, badge.X - 3.2f, badge.Y + 3.2f, 1.3f), Rgba.White);
    }

    /// <summary>
    /// A digit 1 … 8 drawn in round strokes, centred on <paramref name="centre"/> and
    /// <paramref name="height"/> units tall; its width is about six tenths of its height.
    /// </summary>
    private static void Digit(PixelCanvas c, int number, Vector2 centre, float height, float stroke, Rgba ink)
    {
        var origin = centre - new Vector2(0.31f * height, 0.5f * height);
        Vector2 At(float x, float y) => origin + new Vector2(x, y) * height;
        void Line(params float[] xy)
        {
            for (int i = 0; i + 3 < xy.Length; i += 2)
                c.Fill(new Capsule(At(xy[i], xy[i + 1]), At(xy[i + 2], xy[i + 3]), stroke), ink);
        }
        void Loop(float x, float y, float r) => c.Fill(new Ring(At(x, y), r * height, stroke * 2f), ink);

        switch (number)
        {
            case 1:
                Line(0.1f, 0.22f, 0.34f, 0.02f, 0.34f, 1f);
                Line(0.08f, 1f, 0.6f, 1f);
                break;
            case 2:
                Line(0.03f, 0.24f, 0.13f, 0.07f, 0.31f, 0f, 0.49f, 0.05f, 0.59f, 0.2f, 0.56f, 0.38f, 0.02f, 1f, 0.62f, 1f);
                break;
            case 3:
                Line(0.04f, 0.08f, 0.2f, 0f, 0.4f, 0f, 0.55f, 0.1f, 0.57f, 0.26f, 0.45f, 0.41f, 0.25f, 0.47f);
                Line(0.25f, 0.47f, 0.47f, 0.53f, 0.6f, 0.7f, 0.57f, 0.88f, 0.42f, 0.99f, 0.2f, 1f, 0.02f, 0.91f);
                break;
            case 4:
                Line(0.46f, 1f, 0.46f, 0f, 0f, 0.68f, 0.62f, 0.68f);
                break;
            case 5:
                Line(0.58f, 0f, 0.1f, 0f, 0.06f, 0.44f, 0.3f, 0.39f, 0.5f, 0.46f, 0.6f, 0.64f, 0.57f, 0.86f, 0.4f, 0.99f, 0.18f, 1f, 0.02f, 0.9f);
                break;
            case 6:
                Line(0.56f, 0.05f, 0.38f, 0f, 0.18f, 0.08f, 0.06f, 0.3f, 0.04f, 0.72f);
                Loop(0.31f, 0.725f, 0.27f);
                break;
            case 7:
                Line(0f, 0f, 0.62f, 0f, 0.24f, 1f);
                break;
            default:
                Loop(0.31f, 0.235f, 0.22f);
                Loop(0.31f, 0.725f, 0.27f);
                break;
        }
    }
}
