using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The rules a reader's eye depends on, checked over the built scene with the letters laid out as the
/// window lays them: no two texts shown are printed over each other, nothing of a control or a padlock
/// is drawn over a text (a button's own caption belongs on it), and a text written on a plate stays on
/// it. They hold on every screen a player meets, so texts added later are held to them too.
/// </summary>
public sealed class TextLayoutTests
{
    public static TheoryData<string> States()
    {
        var data = new TheoryData<string>();
        foreach (var s in ScreenStates.All) data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void No_two_shown_texts_overlap(string state)
    {
        var screen = ScreenOf(state);
        var faults = new StringBuilder();
        var texts = screen.Texts;
        for (int a = 0; a < texts.Count; a++)
        for (int b = a + 1; b < texts.Count; b++)
        {
            var clash = texts[a].Ink.Intersect(texts[b].Ink);
            if (clash.IsEmpty || screen.Hidden(clash, texts[a].Index, texts[b].Index)) continue;
            faults.AppendLine($"{texts[a]} and {texts[b]} overlap at {clash}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(States))]
    public void No_control_or_padlock_covers_a_shown_text(string state)
    {
        var screen = ScreenOf(state);
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        foreach (var picture in screen.Pictures)
        {
            if (picture.Index <= text.Index || !picture.Covers) continue;
            // A button's own caption is written on it; a padlock on a control it locks is the control's.
            var owner = ScreenControls.ButtonOf(picture.Graphic.GameObject);
            bool padlock = picture.Graphic.GameObject.Name == "Padlock";
            if (owner is null && !padlock) continue;
            if (owner is not null && !padlock && ReferenceEquals(owner, ScreenControls.ButtonOf(text.Label.GameObject))) continue;
            if (owner is not null && new ShownControl(owner, false).IsFigure) continue;
            var clash = text.Ink.Intersect(picture.Area);
            if (clash.IsEmpty || screen.Hidden(clash, text.Index, picture.Index)) continue;
            faults.AppendLine($"{text} is covered at {clash} by {ShownControl.PathOf(picture.Graphic.GameObject)} {picture.Area}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_text_written_on_a_plate_stays_on_it(string state)
    {
        var screen = ScreenOf(state);
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        {
            // Its plate: the nearest picture of its own object or a parent drawn beneath it where it stands.
            var plate = screen.PlateOf(text);
            if (plate is null || plate.Value.Area.Contains(text.Ink)) continue;
            faults.AppendLine($"{text} runs past its plate {ShownControl.PathOf(plate.Value.Graphic.GameObject)} {plate.Value.Area}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    private static ShownScreen ScreenOf(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        return ShownScreen.Of(run.Game.World);
    }
}

/// <summary>A text as it shows: where its letters are on the screen and where it is in the draw list.</summary>
internal readonly record struct ShownText(TextLabel Label, Box Ink, int Index)
{
    public override string ToString() => $"{ShownControl.PathOf(Label.GameObject)} \"{Label.Text.Replace("\n", "\\n")}\" {Ink}";
}

/// <summary>A picture as it shows, on the screen.</summary>
internal readonly record struct ShownPicture(Image Graphic, Box Area, int Index)
{
    /// <summary>Whether it hides what lies under it, rather than tinting it.</summary>
    public bool Covers => Graphic.Color.A >= 0.5f;
}

/// <summary>
/// Everything the screen shows now, in screen pixels at the view where it stands, in drawing order:
/// the texts (with their letters laid out) and the pictures. The passing visitors are left out, as
/// the control rules leave them out.
/// </summary>
internal sealed class ShownScreen
{
    private ShownScreen(List<ShownText> texts, List<ShownPicture> pictures)
    {
        Texts = texts;
        Pictures = pictures;
    }

    public IReadOnlyList<ShownText> Texts { get; }
    public IReadOnlyList<ShownPicture> Pictures { get; }

    public static ShownScreen Of(GameWorld world)
    {
        var camera = world.Camera;
        var view = new Box(0f, 0f, camera.ScreenSize.X, camera.ScreenSize.Y);
        var list = new DrawList(world);
        list.Rebuild();
        var texts = new List<ShownText>();
        var pictures = new List<ShownPicture>();
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            if (!g.IsShown || g.Color.A <= 0f) continue;
            if (item.Canvas?.GameObject.Tag == BirdMovementVertical.CanvasTag) continue;
            bool onCanvas = item.Canvas is not null;
            if (g is TextLabel label)
            {
                if (label.Text.Trim().Length == 0) continue;
                var ink = OnScreen(TextInk.Font.Of(label), onCanvas, camera).Intersect(view);
                if (!ink.IsEmpty) texts.Add(new ShownText(label, ink, i));
            }
            else if (g is Image image)
            {
                var area = OnScreen(Box.Of(g), onCanvas, camera);
                if (!area.Intersect(view).IsEmpty) pictures.Add(new ShownPicture(image, area, i));
            }
        }
        // A text laid wholly under a much larger picture drawn above it (a panel over the village,
        // a plank over a stall) is hidden, not shown.
        texts.RemoveAll(t => pictures.Exists(p => p.Index > t.Index && p.Covers && p.Area.Contains(t.Ink) && Area(p.Area) >= 4f * Area(t.Ink)));
        return new ShownScreen(texts, pictures);
    }

    /// <summary>Whether a large picture drawn between two draw-list positions lies over a region, hiding the lower one there.</summary>
    public bool Hidden(Box region, int above, int below)
    {
        foreach (var p in Pictures)
            if (p.Index > above && p.Index < below && p.Covers && p.Area.Contains(region) && Area(p.Area) >= 4f * Area(region)) return true;
        return false;
    }

    /// <summary>The picture a text is written on: of its own object or a parent, drawn beneath it, under its centre.</summary>
    public ShownPicture? PlateOf(ShownText text)
    {
        var centre = new Box((text.Ink.Left + text.Ink.Right) / 2f, (text.Ink.Bottom + text.Ink.Top) / 2f,
            (text.Ink.Left + text.Ink.Right) / 2f, (text.Ink.Bottom + text.Ink.Top) / 2f);
        for (var o = text.Label.GameObject; o is not null; o = o.Parent)
            foreach (var p in Pictures)
                if (ReferenceEquals(p.Graphic.GameObject, o) && p.Index < text.Index && p.Covers && p.Area.Contains(centre)) return p;
        return null;
    }

    private static float Area(Box b) => (b.Right - b.Left) * (b.Top - b.Bottom);

    private static Box OnScreen(Box box, bool onCanvas, GameCamera camera)
    {
        if (onCanvas) return box;
        var a = camera.WorldToScreen(new Vector3(box.Left, box.Bottom, 0f));
        var b = camera.WorldToScreen(new Vector3(box.Right, box.Top, 0f));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
