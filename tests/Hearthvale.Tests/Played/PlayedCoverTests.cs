using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Played;

/// <summary>
/// What stands over the game holds the presses meant for what is under it, and nothing that is going
/// away or not ready yet takes a press: Escape over the goals list and over a speech, the save page
/// over a speech, a Next pressed while its speech is typed, the cloud fading after the research side tutorial.
/// </summary>
public sealed class PlayedCoverTests
{
    [Fact]
    public void Escape_folds_the_goals_list_open_after_the_skip_before_it_quits()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        p.PressWhenShown("SkipButton", 5);
        village.Game.RunSeconds(2);
        var list = village.Game.Find("MissionsDisplay");
        Assert.True(p.Sees(list), "The goals list is not open after the skip.");

        p.Back();
        Assert.False(village.Game.World.QuitRequested, "Escape quit the game with the goals list open.");
        Assert.False(p.Sees(list), "Escape left the goals list open.");

        // Its toggle brings it back, and Escape folds it again; with nothing open Escape quits.
        p.PressWhenShown("MissionToggle", 5);
        Assert.True(p.Sees(list));
        p.Back();
        Assert.False(village.Game.World.QuitRequested);
        p.Back();
        Assert.True(village.Game.World.QuitRequested);
    }

    [Fact]
    public void Escape_on_a_speech_neither_moves_it_on_nor_quits()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var t = village.Tutorials;
        p.WaitFor(() => p.CanPress("NextButton"), 20, "the opening speech to be typed");
        int part = t.TutorialPart;
        string said = t.Speech.SpokenText.Text;

        p.Back();
        village.Game.RunSeconds(1);
        p.Back();

        Assert.False(village.Game.World.QuitRequested);
        Assert.Equal(part, t.TutorialPart);
        Assert.Equal(said, t.Speech.SpokenText.Text);
        Assert.True(p.CanPress("NextButton"));
    }

    [Fact]
    public void The_save_page_over_a_speech_takes_every_press_beneath_it()
    {
        // A save that is no save: the game starts anew at the tutorial and says so on its page.
        using var village = new PlayedVillage(saveFile: "not a village"u8.ToArray());
        var p = village.Player;
        var t = village.Tutorials;
        var page = village.Game.Find("SaveNoticePage");
        village.Game.Step(2);
        Assert.True(p.Sees(page), "The save page is not shown after a damaged save.");
        p.WaitFor(() => t.CanProgressTutorial, 20, "the opening speech to be typed");
        int part = t.TutorialPart;

        // The speech's Next, drawn under the page's cover, and every other spot beside the page.
        var next = village.Game.ScreenPoint(village.Game.Find("NextButton"));
        village.Game.TapAt(next);
        village.Game.Step(2);
        Assert.Equal(part, t.TutorialPart);
        var screen = village.Game.World.Camera.ScreenSize;
        for (float x = 10f; x < screen.X; x += 40f)
        for (float y = 10f; y < screen.Y; y += 40f)
        {
            if (village.Game.World.Pointer.HitTest(new Vector2(x, y)) is { } reached && !IsInside(reached.GameObject, page))
                Assert.Fail($"With the save page open a press at ({x}, {y}) reaches {Player.PathOf(reached.GameObject)}.");
        }

        p.PressWhenShown("SaveNoticePage/OKButton", 5);
        Assert.False(p.Sees(page));
        p.PressWhenShown("NextButton", 5);
        Assert.NotEqual(part, t.TutorialPart);
    }

    [Fact]
    public void A_second_window_on_a_held_folder_says_so_on_a_plain_backdrop_with_no_new_game_behind()
    {
        using var first = new PlayedVillage();
        var backdrop = first.Game.Find("AlreadyOpenBackdrop");
        first.Game.Step(2);
        Assert.False(backdrop.ActiveInHierarchy, "The first game shows the backdrop of a second window.");

        // The first game holds the folder: a second one started on it builds a new game it never plays.
        using var second = Hearthvale.Scene.HeadlessGame.Start(7, first.Folder, Hearthvale.Scene.TutorialStart.Guided, Hearthvale.Tests.Saves.SaveRun.Noon);
        var p = new Player(second);
        var t = second.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        p.WaitFor(() => t.CanProgressTutorial, 20, "the new game's opening speech to be typed");
        var page = second.Find("SaveNoticePage");
        Assert.True(p.Sees(page), "The second window does not say that Hearthvale is already open.");
        var plain = second.Find("AlreadyOpenBackdrop");
        var screen = second.World.Camera.ScreenSize;
        foreach (var corner in new[] { new Vector2(1f, 1f), new Vector2(screen.X - 1f, 1f), new Vector2(1f, screen.Y - 1f), screen - Vector2.One })
            Assert.True(plain.GetComponent<Image>()!.Contains(corner), $"The backdrop leaves the screen at {corner} uncovered.");
        Assert.Equal(1f, plain.GetComponent<Image>()!.Color.A);
        foreach (string name in new[] { "NextButton", "SkipButton", "SpeechBubble", "TutorialCover" })
            if (second.World.Find(name) is { ActiveInHierarchy: true } piece)
                Assert.True(p.HiddenBy(piece, plain), $"The new game's {name} shows beside the message.");

        // Nothing behind it answers: a press where Skip is drawn leaves the new game where it was.
        int part = t.TutorialPart;
        second.TapAt(second.ScreenPoint(second.Find("SkipButton")));
        second.Step(2);
        Assert.Equal(part, t.TutorialPart);
        Assert.False(second.World.QuitRequested);
        p.PressWhenShown("SaveNoticePage/OKButton", 5);
        Assert.True(second.World.QuitRequested);
    }

    [Fact]
    public void A_next_pressed_while_its_speech_is_typed_never_moves_the_tutorial_on()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var t = village.Tutorials;
        var next = village.Game.Find("NextButton").GetComponent<Button>()!;
        p.PressWhenShown("NextButton", 20);
        // The next speech is being typed: a press going down now and let go after the last letter is no press.
        Assert.False(t.CanProgressTutorial);
        int part = t.TutorialPart;
        village.Game.Hold(next, 12);
        Assert.True(part == t.TutorialPart, $"A press begun during the typing moved the tutorial from step {part} to {t.TutorialPart}.");
        Assert.True(t.CanProgressTutorial, "The speech was still being typed after 12 s.");

        // A press that begins on the typed speech moves it on.
        p.Press("NextButton");
        Assert.NotEqual(part, t.TutorialPart);
    }

    [Theory]
    [InlineData(0.04)]
    [InlineData(0.1)]
    [InlineData(0.25)]
    public void Taps_on_next_all_through_the_typing_never_skip_the_line(double held)
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var t = village.Tutorials;
        var next = village.Game.Find("NextButton").GetComponent<Button>()!;
        p.PressWhenShown("NextButton", 20);
        int part = t.TutorialPart;
        string line = "";

        // A player tapping away as the letters come: the tap under way when the last letter lands is no press.
        while (!t.CanProgressTutorial)
        {
            village.Game.Hold(next, held);
            Assert.True(part == t.TutorialPart, $"A tap during the typing moved the tutorial from step {part} to {t.TutorialPart}, after \"{line}\".");
            line = t.Speech.SpokenText.Text;
        }
        Assert.Equal(part, t.TutorialPart);
    }

    [Fact]
    public void The_research_panel_answers_at_once_after_the_research_side_tutorial()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        village.PlayGuidedTutorial();
        village.Hub.Gems = 10;
        p.PressWhenShown("NextButton", 30);
        p.FollowHand();
        Assert.True(village.Tutorials.ResearchTutorialDone);
        village.Game.Step();

        // The cloud is still fading out over the panel; it takes none of the panel's presses.
        Assert.True(village.Tutorials.Speech.CloudCover.ActiveInHierarchy, "The cloud was gone at once; this case needs it fading.");
        Assert.True(p.CanPress("CloseResearch"), "The research panel's close button cannot be pressed while the cloud fades.");
        Assert.True(p.CanPress("CartStorageButton"), "The research panel's first buy button cannot be pressed while the cloud fades.");
        p.Press("CloseResearch");
        Assert.False(p.Sees(village.Game.Find("ResearchPanel")));
    }

    private static bool IsInside(GameObject obj, GameObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, root)) return true;
        return false;
    }
}
