/*
 * Checks the settings panel: opening and closing, sound, graphics quality, credits and the rating
 * button. Game comes from the VillageTest base, and the tests reach the panel either by clicking
 * real buttons or by calling the methods on Settings directly. Quality 1 is high and 2 is low, and
 * AssertQuality compares everything the switch governs with one of the two. The play count of the
 * click sound separates a player's action, which clicks, from a load or a close from outside,
 * which must stay silent.
 */
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Shell;

public sealed class SettingsPanelTests : VillageTest
{
    /// <summary>
    /// White with an alpha of 150 out of 255, about 59 percent opaque, which dims the button while
    /// the panel is closed.
    /// </summary>
    private static readonly Color ClosedTint = Color.FromBytes(255, 255, 255, 150);

    private Settings Settings => Game.Get<Settings>();

    /// <summary>
    /// The panel exposes its buttons as images, so the clickable part is fetched from the same
    /// object. The image must sit on an object with a Button, or this yields null.
    /// </summary>
    private Button ButtonOf(Image image) => image.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// Takes one flag for every piece, so a switch that changes the sprite but forgets a material,
    /// an object or an animator fails here.
    /// </summary>
    private void AssertQuality(bool high)
    {
        var s = Settings;
        Assert.Equal(high ? s.QualitySwitch.QualityNormal : s.QualitySwitch.QualityLow, s.QualitySwitch.QualityButton.Sprite);
        Assert.Equal(high ? "High Quality" : "Low Quality", s.QualitySwitch.QualityText.Text);
        foreach (var m in new[] { s.QualitySwitch.Shakeing1Material, s.QualitySwitch.Shakeing2Material })
            Assert.Equal(high, m.IsKeywordEnabled(SpriteShader.ShakeKeyword));
        foreach (var m in new[] { s.QualitySwitch.Shadow1Material, s.QualitySwitch.Shadow2Material })
            Assert.Equal(high, m.IsKeywordEnabled(SpriteShader.ShadowKeyword));
        // The low and medium sets are joined because both are on at high quality and both off at
        // low.
        Assert.All(s.QualitySwitch.LowDisables.Concat(s.QualitySwitch.MediumDisables), o => Assert.Equal(high, o.ActiveSelf));
        Assert.All(s.QualitySwitch.LowAnimatorDisables.Concat(s.QualitySwitch.MediumAnimatorDisables), a => Assert.Equal(high, a.Enabled));
    }

    [Fact]
    public void A_new_game_opens_with_sound_on_high_quality_and_the_panel_closed()
    {
        var s = Settings;
        Assert.True(s.MusicOn);
        Assert.Equal(1, s.Quality);
        Assert.False(Game.World.Audio.Paused);
        Assert.False(s.View.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.View.Button.Color);
        AssertQuality(high: true);
        // Assert.All passes on an empty list, so these two checks keep the quality assertion from
        // succeeding with nothing to look at.
        Assert.NotEmpty(s.QualitySwitch.MediumDisables);
        Assert.NotEmpty(s.QualitySwitch.LowDisables);
    }

    /// <summary>
    /// The click count carries the proof. The button and the first ShowToggle make two; the later
    /// ShowToggle makes three, and the two calls of CloseSettings add none.
    /// </summary>
    [Fact]
    public void The_settings_button_opens_and_closes_the_panel_and_closing_from_outside_is_silent()
    {
        var s = Settings;
        Game.Click(ButtonOf(s.View.Button));
        Assert.True(s.Showing);
        Assert.True(s.View.AllQJs.ActiveSelf);
        Assert.Equal(Color.White, s.View.Button.Color);
        Assert.Equal(s.View.SelectedButton, s.View.Button.Sprite);

        s.ShowToggle();
        Assert.False(s.View.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.View.Button.Color);
        Assert.Equal(s.View.UnSelectedButton, s.View.Button.Sprite);
        Assert.Equal(2, s.View.ClickSound.PlayCount);

        // The first call meets a panel that is already closed and must change nothing; the second,
        // after the toggle has opened it, must close it.
        s.CloseSettings();
        s.ShowToggle();
        s.CloseSettings();
        Assert.False(s.Showing);
        Assert.False(s.View.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.View.Button.Color);
        Assert.Equal(s.View.UnSelectedButton, s.View.Button.Sprite);
        Assert.Equal(3, s.View.ClickSound.PlayCount);
    }

    /// <summary>
    /// Both music buttons show one shared state, so pressing either has to change the sprite of
    /// both. Opening the panel and the two presses make three clicks.
    /// </summary>
    [Fact]
    public void The_sound_switch_pauses_every_sound_and_both_buttons_follow_it()
    {
        var s = Settings;
        s.ShowToggle();
        Game.Click(ButtonOf(s.View.MusicButton));
        Assert.False(s.MusicOn);
        Assert.True(Game.World.Audio.Paused);
        Assert.Equal(s.View.SoundOff, s.View.MusicButton.Sprite);
        Assert.Equal(s.View.SoundOff, s.View.MusicButton2.Sprite);

        Game.Click(ButtonOf(s.View.MusicButton2));
        Assert.True(s.MusicOn);
        Assert.False(Game.World.Audio.Paused);
        Assert.Equal(s.View.SoundOn, s.View.MusicButton.Sprite);
        Assert.Equal(s.View.SoundOn, s.View.MusicButton2.Sprite);
        Assert.Equal(3, s.View.ClickSound.PlayCount);

        // This is the way a loaded value takes effect: the field is written first and
        // MusicLoadCheck then applies it, without a fourth click.
        s.MusicOn = false;
        s.MusicLoadCheck();
        Assert.True(Game.World.Audio.Paused);
        Assert.Equal(3, s.View.ClickSound.PlayCount);
    }

    [Fact]
    public void Low_quality_and_back_restores_every_keyword_and_quality_set_and_leaves_the_note_shown()
    {
        var s = Settings;
        s.ShowToggle();
        var quality = ButtonOf(s.QualitySwitch.QualityButton);

        Game.Click(quality);
        Assert.Equal(2, s.Quality);
        AssertQuality(high: false);
        Assert.False(s.QualitySwitch.QualityInstructionsText.ActiveSelf);

        Game.Click(quality);
        Assert.Equal(1, s.Quality);
        AssertQuality(high: true);
        // The note is hidden by switching to low and comes back only with the switch to high, so
        // it is checked after both presses.
        Assert.True(s.QualitySwitch.QualityInstructionsText.ActiveSelf);
    }

    [Fact]
    public void A_loaded_quality_applies_without_touching_the_note_and_an_unknown_one_applies_nothing()
    {
        var s = Settings;
        s.Quality = 2;
        s.QualityLoadCheck();
        AssertQuality(high: false);
        // A press that switches to low hides the note, but a load that ends at low must leave it
        // shown.
        Assert.True(s.QualitySwitch.QualityInstructionsText.ActiveSelf);
        Assert.Equal(0, s.View.ClickSound.PlayCount);

        s.Quality = 1;
        s.QualityLoadCheck();
        // An unknown value leaves the last applied look in place. High was applied just before, so
        // AssertQuality still finds high while Quality keeps its 7.
        s.Quality = 7;
        s.QualityLoadCheck();
        // Even the press does not turn 7 into a known value, though it still plays its click,
        // which is the single one counted below.
        s.QualityChange();
        Assert.Equal(7, s.Quality);
        AssertQuality(high: true);
        Assert.Equal(1, s.View.ClickSound.PlayCount);
    }

    [Fact]
    public void The_rating_button_opens_the_store_page_and_the_credits_open_and_close()
    {
        var s = Settings;
        s.ShowToggle();
        Game.Click(Game.Find("RateButton").GetComponent<Button>()!);
        Assert.Equal(new Uri(GameSettings.StoreAddress), Game.World.Device.LastOpenedUrl);
        Assert.Equal("/store/apps/details", Game.World.Device.LastOpenedUrl!.AbsolutePath);
        // Uri.Query includes the leading question mark, so the expected text has to carry it too.
        Assert.Equal("?id=com.Dunmarrow.Hearthvale", Game.World.Device.LastOpenedUrl.Query);

        Game.Click(Game.Find("CreditsButton").GetComponent<Button>()!);
        Assert.True(s.View.Credits.ActiveSelf);
        s.CloseCredits();
        Assert.False(s.View.Credits.ActiveSelf);
    }

    [Fact]
    public void A_rating_press_that_cannot_reach_the_store_says_so_once_on_a_page_and_ok_closes_it()
    {
        var backend = new NoBrowser();
        // The backend is replaced before the press, so no real browser is asked and the failure is
        // certain.
        Game.World.Device.Backend = backend;
        Settings.ShowToggle();
        var notice = Game.Find("StoreNoticePage");
        Assert.False(notice.ActiveSelf);
        Game.Click(Game.Find("RateButton").GetComponent<Button>()!);
        Game.Step();
        Assert.Equal(1, backend.Asked);
        Assert.True(notice.ActiveInHierarchy, "A failed press says so.");
        // Children without a label become empty strings, which keeps the list free of nulls for
        // the search below.
        var message = notice.Children.Select(c => c.GetComponent<TextLabel>()?.Text ?? "").ToList();
        Assert.Contains("The store page could not be opened.\nPlease try again later.", message);
        // Assert.Single fails on none as well as on two, so the warning must be logged exactly
        // once. The log holds only the first sentence of the page's text.
        Assert.Single(Game.Log, l => l.Level == LogLevel.Warning && l.Text == "The store page could not be opened.");
        Game.Click(Game.Find("StoreNoticePage").Children.Single(c => c.Name == "OKButton").GetComponent<Button>()!);
        Game.Step();
        Assert.False(notice.ActiveSelf);
        Assert.True(Settings.View.AllQJs.ActiveSelf || Game.Find("SettingsPanel").ActiveInHierarchy, "The settings stay open under it.");
    }

    /// <summary>
    /// Stands in for a device that cannot open an address: OpenUrl counts the request and returns
    /// false, which is what brings up the notice. The count shows that one press asks once and is
    /// not retried on the next frame.
    /// </summary>
    private sealed class NoBrowser : IDeviceBackend
    {
        public int Asked;

        public void Vibrate() { }

        public bool OpenUrl(Uri address)
        {
            Asked++;
            return false;
        }
    }
}
