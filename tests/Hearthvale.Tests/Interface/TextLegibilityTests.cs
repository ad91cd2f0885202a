using System.Collections.Concurrent;
using System.Text;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// Small print is no print. What the eye reads is the letters as the game's typeface draws them on
/// the reference screen, not the size of a text's box: a text's small letters stand at least
/// <see cref="LeastLetter"/> pixels high, and its digits and capitals at least <see cref="LeastFigure"/>
/// (both about what a 14-pixel text of the game's typeface draws); a text of marks alone, a track's
/// end "-", is as long as a figure is tall.
/// And the letters' fill stands out by a contrast of at least 4.5 to 1 from what it is painted on:
/// the picture beneath, in the colours the window paints it with, a faint text blended into it as it
/// is painted. An outline reads as the letters' ground only where it is wide enough to be seen as
/// one; a rim a pixel wide round pale letters on a pale plate leaves them pale on pale.
/// </summary>
public sealed class TextLegibilityTests
{
    /// <summary>The least height of a text's smallest letters, in reference pixels.</summary>
    public const float LeastLetter = 6f;

    /// <summary>The least height of a text's digits and capitals, in reference pixels.</summary>
    public const float LeastFigure = 8f;

    private const double LeastContrast = 4.5;

    // The narrowest outline, in reference pixels, that the eye takes for the letters' ground.
    private const float GroundingOutline = 1.25f;

    // How far apart the letters' fill and their outline must stand for the outline to be a ground of its own.
    private const double DistinctOutline = 2.0;

    // The window's outline under outlined letters.
    private static readonly Color OutlineInk = Color.FromBytes(40, 26, 18, 255);

    private static readonly ConcurrentDictionary<string, Color?> Means = new();

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void Every_texts_smallest_letters_stand_tall_enough_to_read(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var world = run.Game.World;
        var screen = ShownScreen.Of(world);
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        {
            var (small, figures) = TextInk.Font.LetterHeights(text.Label.Text, PixelSize(text.Label, world.Camera));
            if (small + 1e-3f < LeastLetter) faults.AppendLine(FormattableString.Invariant($"{text} has small letters {small:0.#} px high"));
            if (figures + 1e-3f < LeastFigure) faults.AppendLine(FormattableString.Invariant($"{text} has figures {figures:0.#} px high"));
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void Every_text_shown_stands_out_from_what_it_is_written_on(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var screen = ShownScreen.Of(run.Game.World);
        var camera = run.Game.World.Camera;
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        {
            var ink = text.Label.Color;
            Color ground;
            string against;
            // An outline as dark as the letters only thickens them: they are read against what lies beneath.
            bool outlined = text.Label.Outline && OutlineWidth(text.Label, camera) >= GroundingOutline && Contrast(ink with { A = 1f }, OutlineInk) >= DistinctOutline;
            // A gain number fading in or out over its outline is on its way; it is read once it stands.
            if (outlined && ink.A < 0.99f) continue;
            if (outlined)
            {
                ground = OutlineInk;
                against = "its outline";
            }
            else if (Beneath(screen, text) is { } picture && PaintedColour(picture.Graphic) is { } painted)
            {
                ground = painted;
                against = ShownControl.PathOf(picture.Graphic.GameObject);
            }
            else continue;
            // A faint text is painted part way into its ground.
            var fill = new Color(ground.R + (ink.R - ground.R) * ink.A, ground.G + (ink.G - ground.G) * ink.A, ground.B + (ink.B - ground.B) * ink.A);
            double contrast = Contrast(fill, ground);
            if (contrast < LeastContrast)
                faults.AppendLine(FormattableString.Invariant($"{text} stands {contrast:0.##}:1 against {against}"));
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    /// <summary>The text's size on the reference screen, in pixels.</summary>
    public static float PixelSize(TextLabel label, GameCamera camera)
    {
        float size = label.FontSize * MathF.Abs(label.GameObject.LossyScale.Y);
        return label.GameObject.Canvas is null ? size / camera.WorldUnitsPerPixel : size;
    }

    // The window draws an outline a sixteenth of the text's size wide, and never under a pixel.
    private static float OutlineWidth(TextLabel label, GameCamera camera) => MathF.Max(1f, PixelSize(label, camera) / 16f);

    // The topmost picture that covers the middle of the text's letters, drawn before it in its own space.
    private static ShownPicture? Beneath(ShownScreen screen, ShownText text)
    {
        var ink = text.Ink;
        var middle = new Box((ink.Left + ink.Right) / 2f, (ink.Bottom + ink.Top) / 2f, (ink.Left + ink.Right) / 2f, (ink.Bottom + ink.Top) / 2f);
        ShownPicture? found = null;
        foreach (var p in screen.Pictures)
            if (p.Index < text.Index && p.Covers && p.Area.Contains(middle) && (found is null || p.Index > found.Value.Index))
                found = p;
        return found;
    }

    // The picture's colours as the window paints them, averaged over what it covers, under its tint;
    // a plain rectangle is its colour.
    private static Color? PaintedColour(Image image)
    {
        if (image.Sprite is null) return image.Color with { A = 1f };
        var mean = Means.GetOrAdd(image.Sprite!.Name, name =>
        {
            var recipe = SpriteCatalog.All.FirstOrDefault(r => r.Name == name);
            if (recipe is null) return null;
            var canvas = new PixelCanvas(recipe.Width, recipe.Height, 1f);
            recipe.Paint(canvas);
            var bytes = canvas.ToRgba8();
            double r = 0, g = 0, b = 0, a = 0;
            for (int i = 0; i < bytes.Length; i += 4)
            {
                double w = bytes[i + 3] / 255.0;
                r += bytes[i] * w;
                g += bytes[i + 1] * w;
                b += bytes[i + 2] * w;
                a += w;
            }
            return a <= 0 ? null : new Color((float)(r / a / 255), (float)(g / a / 255), (float)(b / a / 255), 1f);
        });
        if (mean is not { } m) return null;
        var t = image.Color;
        return new Color(m.R * t.R, m.G * t.G, m.B * t.B, 1f);
    }

    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
}
