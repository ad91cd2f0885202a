using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The rules a reader's eye depends on, checked over the built scene with the letters laid out as the
/// window lays them: no two texts shown are printed over each other, nothing of a control or a padlock
/// is drawn over a text (a button's own caption belongs on it), and a text written on a plate stays on
/// it. They hold on every screen a player meets, so texts added later are held to them too.
/// </summary>
public sealed class TextLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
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
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void No_control_or_padlock_covers_a_shown_text(string state)
    {
        var faults = Coverings(ScreenOf(state));
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Fact]
    public void While_the_view_follows_the_tutorials_first_cart_nothing_of_a_control_covers_a_text_of_the_village()
    {
        // The cart task's view rides with the first cart from the depot down to the Food station and
        // up to the workshop: the village's texts pass under every screen piece standing over the
        // village. The cart is bought where the hand points, and the whole ride is looked at.
        using var run = ScreenStates.Start(ScreenStates.TutorialCarts);
        ScreenStates.Apply(run, ScreenStates.TutorialCarts);
        var game = run.Game;
        var tutorial = game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        var cart = game.Find("Cart1Button").GetComponent<Button>()!;
        int step = tutorial.TutorialPart;
        game.Click(cart);
        Assert.True(game.Get<Hearthvale.Shell.Scrolling>().TutorialCartFollow, "The view follows the first cart.");
        var faults = new StringBuilder();
        var camera = game.World.Camera;
        float lowest = float.MaxValue, highest = float.MinValue;
        long limit = game.World.Clock.FrameCount + 60L * game.World.Clock.FrameRate;
        while (tutorial.TutorialPart == step && game.World.Clock.FrameCount < limit)
        {
            game.Step(3);
            lowest = MathF.Min(lowest, camera.Position.Y);
            highest = MathF.Max(highest, camera.Position.Y);
            var cut = Coverings(ShownScreen.Of(game.World));
            if (cut.Length > 0) faults.Append("With the view at ").Append(camera.Position.Y).Append(":\n").Append(cut);
        }
        Assert.True(tutorial.TutorialPart > step, "The first cart's ride never met the task's goal.");
        Assert.True(highest - lowest > 20f, $"The view only rode from {lowest} to {highest}.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    // How far a tutorial hand stands clear of any text, in pixels of the reference screen.
    private const float HandGap = 8f;

    // Every text a control, a padlock, a tutorial hand or a piece of the interface is drawn over.
    private static StringBuilder Coverings(ShownScreen screen)
    {
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        foreach (var picture in screen.Pictures)
        {
            if (picture.Index <= text.Index || !picture.Covers) continue;
            // A button's own caption is written on it; a padlock on a control it locks is the control's.
            var owner = ScreenControls.ButtonOf(picture.Graphic.GameObject);
            bool padlock = picture.Graphic.GameObject.Name == "Padlock";
            // A piece of the interface (a portrait, a badge), not a panel or bar laid over what is
            // beneath on purpose, drawn over a text of the village or of a panel.
            bool piece = picture.Graphic.GameObject.Canvas is not null && !ShownScreen.IsPanel(picture);
            // A tutorial's hand points at a control: the words on it must still read.
            bool hand = ReferenceEquals(picture.Graphic.Sprite, Hearthvale.Scene.Art.Pointer);
            if (owner is null && !padlock && !piece && !hand) continue;
            if (owner is not null && !padlock && ReferenceEquals(owner, ScreenControls.ButtonOf(text.Label.GameObject))) continue;
            if (owner is not null && new ShownControl(owner, false).IsFigure) continue;
            // A fingertip on the letters' edge reads as a hand over them: a hand keeps a few pixels clear.
            var area = hand ? picture.Area with
            {
                Left = picture.Area.Left - HandGap, Bottom = picture.Area.Bottom - HandGap,
                Right = picture.Area.Right + HandGap, Top = picture.Area.Top + HandGap,
            } : picture.Area;
            var clash = text.Ink.Intersect(area);
            if (clash.IsEmpty || screen.Hidden(clash, text.Index, picture.Index)) continue;
            faults.AppendLine($"{text} is covered at {clash} by {ShownControl.PathOf(picture.Graphic.GameObject)} {picture.Area}");
        }
        return faults;
    }

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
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

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void A_panel_over_the_interface_covers_a_text_whole_or_leaves_it_whole(string state)
    {
        // A dialog opened over another hides the texts beneath it or stands clear of them; half a
        // caption left showing at its edge reads as a different word. A popup opened over the play (the
        // duel's end box) does the same to the village's texts around it; the bars and the goals list
        // over the village are held at the camera's stops.
        var faults = PanelCuts(ScreenOf(state), ScreenStates.CoversVillage(state));
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Fact]
    public void The_coin_advert_reward_covers_the_village_texts_whole_or_leaves_them_whole_wherever_the_view_stands()
    {
        // The reward opens where the player left the view, anywhere between the throne room and the
        // last lane: each height a drag can reach is walked in steps smaller than a lane's sign.
        using var run = ScreenStates.Start(ScreenStates.LateVillage);
        run.Game.Step(2);
        LongPlayedVillage.Late(run);
        ScreenStates.OpenAdvertReward(run);
        var scrolling = run.Game.Get<Scrolling>();
        var camera = run.Game.World.Camera;
        var faults = new StringBuilder();
        int heights = 0;
        for (float y = scrolling.upperLimit; y >= scrolling.lowerLimit; y -= 0.75f, heights++)
        {
            camera.Position = camera.Position with { Y = y };
            var cut = PanelCuts(ShownScreen.Of(run.Game.World), coversVillage: true);
            if (cut.Length > 0) faults.Append("At ").Append(y).Append(":\n").Append(cut);
        }
        Assert.True(run.Game.Get<GameManagement>().Adverts.View.AdRewardPopup.ActiveSelf, "The reward popup closed during the walk.");
        Assert.True(heights > 100, $"Only {heights} heights were seen.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    // Every text a panel or a popup laid over it cuts at its edge. A popup over the play is held to it
    // whatever its size: it stands over the village's texts however small it is.
    private static StringBuilder PanelCuts(ShownScreen screen, bool coversVillage)
    {
        var faults = new StringBuilder();
        foreach (var text in screen.Texts)
        {
            bool village = text.Label.GameObject.Canvas is null;
            if (village && !coversVillage) continue;
            foreach (var panel in screen.Pictures)
            {
                bool popup = panel.Graphic.GameObject.Canvas is not null && panel.Graphic.SortingOrder == (int)Hearthvale.Scene.ScreenLayer.Popup;
                if (panel.Index <= text.Index || !panel.Covers || !(ShownScreen.IsPanel(panel) || popup)) continue;
                if (ScreenControls.ButtonOf(panel.Graphic.GameObject) is not null) continue;
                if (village && !popup) continue;
                var clash = text.Ink.Intersect(panel.Area);
                if (clash.IsEmpty || panel.Area.Contains(text.Ink)) continue;
                faults.AppendLine($"{text} is cut at {clash} by {ShownControl.PathOf(panel.Graphic.GameObject)} {panel.Area}");
                break;
            }
        }
        return faults;
    }

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void A_speakers_portrait_stands_on_the_panel_it_speaks_from(string state)
    {
        var screen = ScreenOf(state);
        var faults = new StringBuilder();
        foreach (var portrait in screen.Pictures)
        {
            if (portrait.Graphic.Sprite?.Name.StartsWith("portrait_", StringComparison.Ordinal) != true || portrait.Graphic.GameObject.Canvas is null) continue;
            bool standsOnOne = screen.Pictures.Any(p => p.Index < portrait.Index && p.Covers && ShownScreen.IsPanel(p) && p.Area.Contains(portrait.Area));
            if (!standsOnOne) faults.AppendLine($"{ShownControl.PathOf(portrait.Graphic.GameObject)} {portrait.Area} stands on no panel");
            // Nothing is drawn over the speaker's face: a pointing hand, a badge, a button.
            foreach (var over in screen.Pictures)
                if (over.Index > portrait.Index && over.Covers && !ShownScreen.IsPanel(over) && !over.Area.Intersect(portrait.Area).IsEmpty)
                    faults.AppendLine($"{ShownControl.PathOf(over.Graphic.GameObject)} {over.Area} is drawn over {ShownControl.PathOf(portrait.Graphic.GameObject)} {portrait.Area}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Fact]
    public void Every_speech_of_the_tutorial_stands_in_its_bubble_clear_of_the_tail_and_the_next_button()
    {
        using var run = new VillageRun(tutorial: Hearthvale.Scene.TutorialStart.Guided);
        var game = run.Game;
        var tutorial = game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        var bubble = Box.Of(tutorial.Speech.SpeechBubble.GetComponent<Image>()!);
        // The bubble's tail and its rim take the top quarter of its picture, the rim the bottom
        // tenth; the speech is written on the body between them.
        float height = bubble.Top - bubble.Bottom;
        var body = bubble with { Top = bubble.Top - height * 0.26f, Bottom = bubble.Bottom + height * 0.1f };
        var next = Box.Of(tutorial.Speech.NextButton.GetComponent<Image>()!);
        var faults = new StringBuilder();
        int speeches = TutorialSpeeches.Walk(run, () =>
        {
            var ink = TextInk.Font.Of(tutorial.Speech.SpokenText);
            var clash = ink.Intersect(next);
            if (!body.Contains(ink) || !clash.IsEmpty)
                faults.AppendLine($"\"{tutorial.Speech.SpokenText.Text}\" {ink} leaves the bubble's body {body} or meets the next button {next}");
        });
        Assert.True(speeches >= 5, $"Only {speeches} speeches were seen.");
        Assert.True(faults.Length == 0, faults.ToString());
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
    private ShownScreen(List<ShownText> texts, List<ShownText> drawn, List<ShownPicture> pictures)
    {
        Texts = texts;
        Drawn = drawn;
        Pictures = pictures;
    }

    /// <summary>Pictures of the interface at least this large (in square pixels) are panels and bars, not pieces.</summary>
    public const float PieceArea = ScreenWidth * 960f / 8f;

    private const float ScreenWidth = 540f;

    public IReadOnlyList<ShownText> Texts { get; }

    /// <summary>Every text drawn on the screen, with those a panel hides wholly.</summary>
    public IReadOnlyList<ShownText> Drawn { get; }
    public IReadOnlyList<ShownPicture> Pictures { get; }

    public static ShownScreen Of(GameWorld world)
    {
        var camera = world.Camera;
        var view = new Box(0f, 0f, camera.ScreenSize.X, camera.ScreenSize.Y);
        var list = new DrawList(world);
        list.Rebuild();
        var visitors = world.FindComponent<GameManagement>()!.View.VisitorBand;
        var texts = new List<ShownText>();
        var pictures = new List<ShownPicture>();
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            if (!g.IsShown || g.Color.A <= 0f) continue;
            if (item.Canvas?.GameObject == visitors) continue;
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
        var drawn = new List<ShownText>(texts);
        // A text laid wholly under a much larger panel, bar or plank drawn above it (a panel over the
        // village, a plank over a stall) is hidden, not shown.
        texts.RemoveAll(t => pictures.Exists(p => p.Index > t.Index && Hides(p, t.Ink)));
        return new ShownScreen(texts, drawn, pictures);
    }

    /// <summary>Whether a panel, bar or plank drawn between two draw-list positions lies over a region, hiding the lower one there.</summary>
    public bool Hidden(Box region, int above, int below)
    {
        foreach (var p in Pictures)
            if (p.Index > above && p.Index < below && Hides(p, region)) return true;
        return false;
    }

    // Panels and bars take the presses where they lie, and a plank over a control is part of one; a
    // portrait or a badge hides nothing on purpose.
    private static bool Hides(ShownPicture p, Box region)
        => p.Covers && p.Area.Contains(region) && Area(p.Area) >= 4f * Area(region)
            && (IsPanel(p) || ScreenControls.ButtonOf(p.Graphic.GameObject) is not null);

    /// <summary>A panel or bar of the interface: it takes the presses where it lies, or spans the screen.</summary>
    public static bool IsPanel(ShownPicture p)
        => p.Graphic.GameObject.Canvas is not null
            && (p.Graphic.RaycastTarget || Area(p.Area) >= PieceArea || p.Area.Right - p.Area.Left >= 0.9f * ScreenWidth);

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
