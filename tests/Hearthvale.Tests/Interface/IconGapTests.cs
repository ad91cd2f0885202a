using System.Text;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// An icon and the number written beside it (a coin and its price, a gem and its cost) are read as
/// one: they keep a small gap between them, never touching, on every screen a player meets.
/// </summary>
public sealed class IconGapTests
{
    /// <summary>The least gap between an icon and its text, as a share of the text's letter height.</summary>
    private const float LeastGap = 0.2f;

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void An_icon_and_the_text_beside_it_keep_a_gap(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var screen = ShownScreen.Of(run.Game.World);
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        foreach (var icon in screen.Pictures)
        {
            if (!IsIconBeside(icon, text, out float gap)) continue;
            float height = text.Ink.Top - text.Ink.Bottom;
            if (gap >= LeastGap * height) continue;
            faults.AppendLine(FormattableString.Invariant(
                $"{text} and {ShownControl.PathOf(icon.Graphic.GameObject)} {icon.Area} stand {gap:0.#} px apart"));
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    // An icon of the text: a small picture of the same group (its object, a parent or a sibling) in
    // the same space, level with the text and at its left or right end.
    private static bool IsIconBeside(ShownPicture icon, ShownText text, out float gap)
    {
        gap = 0f;
        var i = icon.Area;
        var t = text.Ink;
        float height = t.Top - t.Bottom;
        if ((icon.Graphic.GameObject.Canvas is null) != (text.Label.GameObject.Canvas is null)) return false;
        if (!icon.Covers || icon.Graphic.Sprite is null) return false;
        float iconHeight = i.Top - i.Bottom, iconWidth = i.Right - i.Left;
        if (iconHeight > 2.5f * height || iconWidth > 2.5f * height || iconHeight < 0.5f * height) return false;
        if (!Related(icon.Graphic.GameObject, text.Label.GameObject)) return false;
        // A badge the text is written on is its plate, not an icon beside it.
        if (i.Contains(new Box((t.Left + t.Right) / 2f, (t.Bottom + t.Top) / 2f, (t.Left + t.Right) / 2f, (t.Bottom + t.Top) / 2f))) return false;
        // Level with the text: its middle within the letters' height.
        float middle = (i.Bottom + i.Top) / 2f;
        if (middle < t.Bottom || middle > t.Top) return false;
        // Beside it: at most a letter's height away from its left or right end.
        gap = i.Right <= (t.Left + t.Right) / 2f ? t.Left - i.Right : i.Left - t.Right;
        return gap <= height;
    }

    private static bool Related(GameObject icon, GameObject text)
        => ReferenceEquals(icon, text) || ReferenceEquals(icon.Parent, text) || ReferenceEquals(text.Parent, icon)
            || ReferenceEquals(icon.Parent, text.Parent);
}
