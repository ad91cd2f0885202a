using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Shell;

public sealed class SettingsPanelTests : VillageTest
{
    private static readonly Color ClosedTint = Color.FromBytes(255, 255, 255, 150);

    private Settings Settings => Game.Get<Settings>();

    private Button ButtonOf(Image image) => image.GameObject.GetComponent<Button>()!;

    private void AssertQuality(bool high)
    {
        var s = Settings;
        Assert.Equal(high ? s.QualityNormal : s.QualityLow, s.QualityButton.Sprite);
        Assert.Equal(high ? "High Quality" : "Low Quality", s.QualityText.Text);
        foreach (var m in new[] { s.Shakeing1Material, s.Shakeing2Material })
            Assert.Equal(high, m.IsKeywordEnabled(SpriteShader.ShakeKeyword));
        foreach (var m in new[] { s.Shadow1Material, s.Shadow2Material })
            Assert.Equal(high, m.IsKeywordEnabled(SpriteShader.ShadowKeyword));
        Assert.All(s.LowDisables.Concat(s.MediumDisables), o => Assert.Equal(high, o.ActiveSelf));
        Assert.All(s.LowAnimatorDisables.Concat(s.MediumAnimatorDisables), a => Assert.Equal(high, a.Enabled));
    }

    [Fact]
    public void A_new_game_opens_with_sound_on_high_quality_and_the_panel_closed()
    {
        var s = Settings;
        Assert.True(s.MusicOn);
        Assert.Equal(1, s.Quality);
        Assert.False(Game.World.Audio.Paused);
        Assert.False(s.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.Button.Color);
        AssertQuality(high: true);
        Assert.NotEmpty(s.MediumDisables);
        Assert.NotEmpty(s.LowDisables);
    }

    [Fact]
    public void The_settings_button_opens_and_closes_the_panel_and_closing_from_outside_is_silent()
    {
        var s = Settings;
        Game.Click(ButtonOf(s.Button));
        Assert.True(s.Showing);
        Assert.True(s.AllQJs.ActiveSelf);
        Assert.Equal(Color.White, s.Button.Color);
        Assert.Equal(s.SelectedButton, s.Button.Sprite);

        s.ShowToggle();
        Assert.False(s.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.Button.Color);
        Assert.Equal(s.UnSelectedButton, s.Button.Sprite);
        Assert.Equal(2, s.ClickSound.PlayCount);

        s.CloseSettings();
        s.ShowToggle();
        s.CloseSettings();
        Assert.False(s.Showing);
        Assert.False(s.AllQJs.ActiveSelf);
        Assert.Equal(ClosedTint, s.Button.Color);
        Assert.Equal(s.UnSelectedButton, s.Button.Sprite);
        Assert.Equal(3, s.ClickSound.PlayCount);
    }

    [Fact]
    public void The_sound_switch_pauses_every_sound_and_both_buttons_follow_it()
    {
        var s = Settings;
        s.ShowToggle();
        Game.Click(ButtonOf(s.MusicButton));
        Assert.False(s.MusicOn);
        Assert.True(Game.World.Audio.Paused);
        Assert.Equal(s.SoundOff, s.MusicButton.Sprite);
        Assert.Equal(s.SoundOff, s.MusicButton2.Sprite);

        Game.Click(ButtonOf(s.MusicButton2));
        Assert.True(s.MusicOn);
        Assert.False(Game.World.Audio.Paused);
        Assert.Equal(s.SoundOn, s.MusicButton.Sprite);
        Assert.Equal(s.SoundOn, s.MusicButton2.Sprite);
        Assert.Equal(3, s.ClickSound.PlayCount);

        s.MusicOn = false;
        s.MusicLoadCheck();
        Assert.True(Game.World.Audio.Paused);
        Assert.Equal(3, s.ClickSound.PlayCount);
    }

    [Fact]
    public void Low_quality_and_back_restores_every_keyword_and_quality_set_and_leaves_the_note_shown()
    {
        var s = Settings;
        s.ShowToggle();
        var quality = ButtonOf(s.QualityButton);

        Game.Click(quality);
        Assert.Equal(2, s.Quality);
        AssertQuality(high: false);
        Assert.False(s.QualityInstructionsText.ActiveSelf);

        Game.Click(quality);
        Assert.Equal(1, s.Quality);
        AssertQuality(high: true);
        Assert.True(s.QualityInstructionsText.ActiveSelf);
    }

    [Fact]
    public void A_loaded_quality_applies_without_touching_the_note_and_an_unknown_one_applies_nothing()
    {
        var s = Settings;
        s.Quality = 2;
        s.QualityLoadCheck();
        AssertQuality(high: false);
        Assert.True(s.QualityInstructionsText.ActiveSelf);
        Assert.Equal(0, s.ClickSound.PlayCount);

        s.Quality = 1;
        s.QualityLoadCheck();
        s.Quality = 7;
        s.QualityLoadCheck();
        s.QualityChange();
        Assert.Equal(7, s.Quality);
        AssertQuality(high: true);
        Assert.Equal(1, s.ClickSound.PlayCount);
    }

    [Fact]
    public void The_rating_button_opens_the_store_page_and_the_credits_open_and_close()
    {
        var s = Settings;
        s.ShowToggle();
        Game.Click(Game.Find("RateButton").GetComponent<Button>()!);
        Assert.Equal(new Uri(GameSettings.StoreAddress), Game.World.Device.LastOpenedUrl);
        Assert.Equal("/store/apps/details", Game.World.Device.LastOpenedUrl!.AbsolutePath);
        Assert.Equal("?id=com.Dunmarrow.Hearthvale", Game.World.Device.LastOpenedUrl.Query);

        Game.Click(Game.Find("CreditsButton").GetComponent<Button>()!);
        Assert.True(s.Credits.ActiveSelf);
        s.CloseCredits();
        Assert.False(s.Credits.ActiveSelf);
    }
}
