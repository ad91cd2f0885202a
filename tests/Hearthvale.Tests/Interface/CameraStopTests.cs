using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// What the player reads where the quick-jump row puts the view: at each of its stops, with the goals
/// list open as it is after every start, nothing of the area the stop is for (its texts, its controls)
/// lies under a panel of the screen (the bars, the list, the quick-jump row), and no text of the village
/// is cut in half by a panel's edge. The passing dragon flies where it can be tapped.
/// </summary>
public sealed class CameraStopTests
{
    public static TheoryData<CameraArea> Stops()
    {
        var data = new TheoryData<CameraArea>();
        foreach (var area in Enum.GetValues<CameraArea>()) data.Add(area);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void At_each_stop_the_village_stands_clear_of_the_screen_panels(CameraArea stop)
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var game = run.Game;
        Assert.True(game.Find("MissionsDisplay").ActiveInHierarchy, "The goals list is open after the tutorial.");
        var scrolling = game.Get<Scrolling>();
        game.Click(scrolling.View.QuickJumps[(int)stop].Button.GameObject.GetComponent<Button>()!);
        game.Step(2);
        Assert.Equal(stop, Scrolling.AreaAt(game.World.Camera.Position.Y));
        var faults = Faults(game.World, stop);
        Assert.True(faults.Length == 0, $"At the {stop} stop:\n{faults}");
    }

    [Theory]
    [InlineData(ScreenStates.ChallengerWaiting)]
    [InlineData(ScreenStates.ChallengePointer)]
    public void A_waiting_challenger_is_read_clear_of_the_screen_panels(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var game = run.Game;
        // Waiting, the player comes by the quick-jump row; the challenge side tutorial brings the view itself.
        if (state == ScreenStates.ChallengerWaiting)
        {
            game.Click(game.Get<Scrolling>().View.QuickJumps[(int)CameraArea.Throne].Button.GameObject.GetComponent<Button>()!);
            game.Step(2);
            Assert.True(game.Find("MissionsDisplay").ActiveInHierarchy, "The goals list is open.");
        }
        Assert.True(game.Get<GameManagement>().RecordText.IsActiveAndEnabled, "The waiting challenger shows its record.");
        var faults = Faults(game.World, CameraArea.Throne);
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    // The tutorial's workshop step looks at the workshop from the crafting stop, the one the quick-jump
    // row uses, its speech and its task alike; the task's hint, banner and speaker leave every text and
    // control of the workshop in sight, and cut no text of the areas around it.
    [Theory]
    [InlineData(ScreenStates.TutorialWorkshopSpeech)]
    [InlineData(ScreenStates.TutorialWorkshop)]
    public void The_tutorials_workshop_step_looks_from_the_crafting_stop_and_its_task_leaves_the_workshop_clear(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var game = run.Game;
        var scrolling = game.Get<Scrolling>();
        Assert.False(scrolling.canScroll, "The tutorial holds the camera.");
        Assert.Equal(scrolling.CraftingPosition, game.World.Camera.Position.Y);
        Assert.Equal(CameraArea.Craft, Scrolling.AreaAt(game.World.Camera.Position.Y));
        if (state == ScreenStates.TutorialWorkshopSpeech) return;
        var tutorial = game.Get<Tutorials>();
        Assert.True(tutorial.Speech.HintPanel.ActiveInHierarchy && tutorial.Guided.TaskBanner.ActiveInHierarchy && tutorial.Speech.CharacterRight.ActiveInHierarchy);
        var faults = Faults(game.World, CameraArea.Craft);
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    // The tutorial's cart task asks for the first cart's purchase while the view follows that cart:
    // the task's hint panel stands clear of the button and its bar, so the press it asks for is in sight.
    [Fact]
    public void The_tutorials_cart_task_leaves_the_first_carts_purchase_in_sight()
    {
        using var run = ScreenStates.Start(ScreenStates.TutorialCarts);
        ScreenStates.Apply(run, ScreenStates.TutorialCarts);
        var game = run.Game;
        Assert.True(game.Get<Tutorials>().Speech.HintPanel.ActiveInHierarchy, "The cart task shows its hint.");
        var faults = UnderPanels(game, "Cart1Button", "Cart1Bar");
        Assert.True(faults.Length == 0, faults);
    }

    [Fact]
    public void At_the_view_a_start_opens_on_the_cart_purchases_stand_clear_of_the_open_goals_list()
    {
        // A start (the save's load ends the tutorial again) opens on the Food lane with the goals list open.
        using var run = new VillageRun();
        run.EndTutorial();
        var game = run.Game;
        game.Step(2);
        Assert.True(game.Find("MissionsDisplay").ActiveInHierarchy, "The goals list is open after a start.");
        Assert.Equal(CameraArea.Food, Scrolling.AreaAt(game.World.Camera.Position.Y));
        var names = Enumerable.Range(1, 4).SelectMany(cart => new[] { $"Cart{cart}Button", $"Cart{cart}Bar" }).ToArray();
        var faults = UnderPanels(game, names);
        Assert.True(faults.Length == 0, faults);
    }

    // Each named picture of the village that a screen panel lies over, with where on the screen.
    private static string UnderPanels(HeadlessGame game, params string[] names)
    {
        var camera = game.World.Camera;
        var panels = Panels(ShownScreen.Of(game.World));
        var faults = new StringBuilder();
        foreach (var name in names)
        {
            var part = Box.Of(game.Find(name).GetComponent<Image>()!);
            var a = camera.WorldToScreen(new Vector3(part.Left, part.Bottom, 0f));
            var b = camera.WorldToScreen(new Vector3(part.Right, part.Top, 0f));
            var shown = new Box(a.X, a.Y, b.X, b.Y);
            foreach (var p in panels.Where(p => shown.Overlaps(p.Area)))
                faults.AppendLine($"{name} {shown} lies under {p.Graphic.GameObject.Name} {p.Area}");
        }
        return faults.ToString();
    }

    [Fact]
    public void The_dragon_flies_clear_of_the_screen_panels_while_it_is_on_the_screen()
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var game = run.Game;
        var dragon = game.Get<GameManagement>().View.Dragon;
        var panels = Panels(ShownScreen.Of(game.World));
        dragon.CanMoveDragon = true;
        dragon.Moving = true;
        var faults = new StringBuilder();
        int frames = 0;
        while (dragon.Moving && frames++ < 3000)
        {
            game.Step();
            foreach (var piece in dragon.GameObject.Children.Prepend(dragon.GameObject))
            {
                if (piece.GetComponent<Graphic>() is not { IsShown: true } image) continue;
                var area = Box.Of(image);
                if (area.Top <= 0f || area.Bottom >= 960f || area.Right <= 0f || area.Left >= 540f) continue;
                // It leaves the screen by its right edge; the bars it passes there are the screen's frame.
                foreach (var p in panels)
                    if (area.Overlaps(p.Area) && faults.Length < 2000)
                        faults.AppendLine($"{image.GameObject.Name} {area} under {p.Graphic.GameObject.Name} {p.Area}");
            }
        }
        Assert.True(frames > 10, "The dragon flew.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    private static List<ShownPicture> Panels(ShownScreen screen)
        => screen.Pictures.Where(p => p.Covers && ShownScreen.IsPanel(p)).ToList();

    private static string Faults(GameWorld world, CameraArea stop)
    {
        var camera = world.Camera;
        var screen = ShownScreen.Of(world);
        var panels = Panels(screen);
        var faults = new StringBuilder();
        foreach (var text in screen.Drawn)
        {
            if (text.Label.GameObject.Canvas is not null) continue;
            bool own = Scrolling.AreaAt(text.Label.GameObject.Position.Y) == stop;
            foreach (var p in panels)
            {
                if (p.Index < text.Index || text.Ink.Intersect(p.Area).IsEmpty) continue;
                if (own) faults.AppendLine($"{text} lies under {p.Graphic.GameObject.Name} {p.Area}");
                else if (!p.Area.Contains(text.Ink)) faults.AppendLine($"{text} is cut by {p.Graphic.GameObject.Name} {p.Area}");
                break;
            }
        }
        foreach (var control in ScreenControls.Of(world).Controls)
        {
            if (control.OnCanvas || control.IsFigure || control.IsTapArea(camera)) continue;
            foreach (var part in control.Boxes)
            {
                if (Scrolling.AreaAt((part.Bottom + part.Top) / 2f) != stop) continue;
                var a = camera.WorldToScreen(new Vector3(part.Left, part.Bottom, 0f));
                var b = camera.WorldToScreen(new Vector3(part.Right, part.Top, 0f));
                var shown = new Box(a.X, a.Y, b.X, b.Y);
                var under = panels.FirstOrDefault(p => shown.Overlaps(p.Area));
                if (under.Graphic is null) continue;
                faults.AppendLine($"{control.Name} {shown} lies under {under.Graphic.GameObject.Name} {under.Area}");
                break;
            }
        }
        return faults.ToString();
    }
}
