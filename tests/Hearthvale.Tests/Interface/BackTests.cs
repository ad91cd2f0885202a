/*
 * Presses the player's back with different things open and checks what closes, what stays, and
 * whether the game asks to quit. One press closes one thing: an advert goes before the panel under
 * it, the panel before the goals list, and with nothing left the press sets QuitRequested. The
 * goals list is open from the start and counts as something to close, so a test that expects a
 * quit has to fold it first. The game comes from the VillageTest base, except in the tutorial
 * test, which starts a guided run of its own.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Interface;

/// <summary>The player's back (Escape in the window) closes what is open on top and quits only when nothing is.</summary>
public sealed class BackTests : VillageTest
{
    private GameManagement Hub => Game.Get<GameManagement>();

    /// <summary>
    /// The cast holds because these tests run with the local advert service, whose overlay must
    /// already exist when this is read.
    /// </summary>
    private AdOverlay Overlay => ((LocalAdService)Game.World.Adverts).Overlay!;

    [Fact]
    public void Back_during_an_advert_skips_it_and_the_game_keeps_running()
    {
        Hub.Level = 7;
        double coins = Hub.TotalCoins;
        Game.Click(Hub.Adverts.View.MainAdButton);
        Assert.True(Overlay.Showing);

        Game.Back();
        Assert.False(Overlay.Showing);
        Assert.False(Overlay.GameObject.ActiveSelf);
        Assert.True(Game.World.Log.Contains("User skipped the advert."));
        Assert.False(Game.World.QuitRequested);

        // The village goes on: time runs, the skipped video pays nothing and its button stays free.
        long frame = Game.World.Clock.FrameCount;
        // One second longer than a whole video, so an advert that was merely hidden and still
        // counting would have paid its reward by now.
        Game.RunSeconds(LocalAdService.VideoSeconds + 1);
        Assert.True(Game.World.Clock.FrameCount > frame);
        Assert.Equal(coins, Hub.TotalCoins);
        Assert.True(Hub.Adverts.View.MainAdButton.Interactable);
        Assert.False(Game.World.Log.Contains("Rewarded video completed successfully."));
    }

    [Fact]
    public void Back_with_nothing_open_quits()
    {
        Game.Step(2);
        // Folds the goals list, which would otherwise take the press and keep the game from
        // quitting.
        Game.Click(Game.Find("MissionToggle").GetComponent<Button>()!);
        Assert.False(Game.World.Closables.AnyOpen);
        Game.Back();
        Assert.True(Game.World.QuitRequested);
    }

    [Fact]
    public void Back_folds_the_goals_list_away_first_and_its_toggle_brings_it_back()
    {
        var missions = Game.Get<Hearthvale.Progression.Missions>();
        Game.Step(2);
        Assert.True(missions.View.MissionsDisplay.ActiveInHierarchy);

        Game.Back();
        Assert.False(Game.World.QuitRequested);
        Assert.False(missions.View.MissionsDisplay.ActiveInHierarchy);
        // Folded as by its toggle: the player's choice is remembered, and the toggle opens it again.
        Assert.False(missions.MissionWASshowing);
        Game.Click(Game.Find("MissionToggle").GetComponent<Button>()!);
        Assert.True(missions.View.MissionsDisplay.ActiveInHierarchy);
    }

    /// <summary>
    /// Four presses peel off four layers in order: the advert, the offline earnings panel, the
    /// goals list and then the game itself. QuitRequested is checked after every press, so a press
    /// that closed something and also quit would be caught.
    /// </summary>
    [Fact]
    public void Back_closes_the_advert_over_a_panel_first_then_the_panel_then_quits()
    {
        var panel = Game.Find("OfflineEarningsPanel");
        panel.SetActive(true);
        // The panel is shown directly, without a real absence behind it, so its button is enabled
        // by hand before the click.
        Hub.Adverts.View.OfflineExtraButton.Interactable = true;
        Game.Click(Hub.Adverts.View.OfflineExtraButton);
        Assert.True(Overlay.Showing);

        Game.Back();
        Assert.False(Overlay.Showing);
        Assert.True(panel.ActiveSelf);
        Assert.False(Game.World.QuitRequested);

        Game.Back();
        Assert.False(panel.ActiveSelf);
        Assert.False(Game.World.QuitRequested);

        // The goals list, open since the start, folds next.
        Game.Back();
        Assert.False(Game.Find("MissionsDisplay").ActiveSelf);
        Assert.False(Game.World.QuitRequested);

        Game.Back();
        Assert.True(Game.World.QuitRequested);
    }

    /// <summary>
    /// The credits open on top of the settings, so the first press must take them alone and leave
    /// Showing true; the second then closes the settings and must hide the panel object as well as
    /// clear the flag.
    /// </summary>
    [Fact]
    public void Back_closes_the_credits_before_the_settings_under_them()
    {
        var settings = Game.Get<Settings>();
        settings.ShowToggle();
        settings.OpenCredits();

        Game.Back();
        Assert.False(settings.View.Credits.ActiveSelf);
        Assert.True(settings.Showing);
        Game.Back();
        Assert.False(settings.Showing);
        Assert.False(Game.Find("SettingsPanel").ActiveSelf);
        Assert.False(Game.World.QuitRequested);
    }

    /// <summary>
    /// Both ways of closing must end alike, with the statistics gone and the settings still
    /// showing. The panel is reached through the real buttons, so the path from the settings is
    /// tested too.
    /// </summary>
    [Theory]
    [InlineData("Escape")]
    [InlineData("its close button")]
    public void The_statistics_open_from_the_settings_and_close_back_to_them(string how)
    {
        var settings = Game.Get<Settings>();
        var stats = Game.Find("StatsPanel");
        Game.Step(2);
        Game.Click(settings.View.Button.GameObject.GetComponent<Button>()!);
        Game.Step();
        Game.Click(Game.Find("StatisticsButton").GetComponent<Button>()!);
        Game.Step();
        Assert.True(stats.ActiveInHierarchy, "The statistics' button in the settings did not open them.");

        if (how == "Escape") Game.Back();
        else Game.Click(stats.FindChild("Close")!.GetComponent<Button>()!);
        Game.Step();
        Assert.False(stats.ActiveSelf);
        Assert.True(settings.Showing);
        Assert.False(Game.World.QuitRequested);
    }

    /// <summary>
    /// Cancel means that the first page closes, the second never comes up, and saving stays
    /// enabled.
    /// </summary>
    [Fact]
    public void Back_on_the_reset_question_answers_cancel_and_deletes_nothing()
    {
        var save = Game.Get<SaveScript>();
        var page = Game.Find("CheckPage1");
        page.SetActive(true);
        Game.Back();
        Assert.False(page.ActiveSelf);
        Assert.False(Game.Find("CheckPage2").ActiveSelf);
        Assert.True(save.SaveEnabled);
        Assert.False(Game.World.QuitRequested);
    }

    [Fact]
    public void Back_on_a_tutorial_speech_leaves_it_as_it_stands_and_does_not_quit()
    {
        // Needs a guided tutorial, so it runs a second game, disposed at the end of the test. The
        // lower-case game below is that one, and the inherited Game plays no part.
        using var run = new VillageRun(tutorial: Hearthvale.Scene.TutorialStart.Guided);
        var game = run.Game;
        var tutorials = game.Get<Tutorials>();
        game.RunSeconds(3);
        Assert.True(tutorials.Speech.SpeechPanel.ActiveInHierarchy);
        int part = tutorials.TutorialPart;
        string said = tutorials.Speech.SpokenText.Text;

        game.Back();
        game.RunSeconds(3);
        game.Back();
        Assert.False(game.World.QuitRequested);
        Assert.Equal(part, tutorials.TutorialPart);
        Assert.True(tutorials.Speech.SpeechPanel.ActiveInHierarchy);
        // Compares the beginning alone, since the speech may have gained text in the three seconds
        // between the presses; a restarted or replaced speech would still fail.
        Assert.StartsWith(said, tutorials.Speech.SpokenText.Text);
    }

    [Fact]
    public void Back_on_a_popup_closes_it_as_its_own_button_would()
    {
        // The panel is switched on directly, with no settings beneath it, so back must find it
        // without its usual way in.
        var stats = Game.Find("StatsPanel");
        stats.SetActive(true);
        Game.Back();
        Assert.False(stats.ActiveSelf);
        Assert.False(Game.World.QuitRequested);
    }
}
