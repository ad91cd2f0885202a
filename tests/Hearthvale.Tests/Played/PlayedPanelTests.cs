namespace Hearthvale.Tests.Played;

/// <summary>Every panel of the village opened by its button and closed by its own button, and again by Escape, through the screen.</summary>
public sealed class PlayedPanelTests
{
    public static TheoryData<string, string, string, string> Panels() => new()
    {
        // The buttons that lead to the panel, the panel, and its close button.
        { "SettingsButton", "", "SettingsPanel", "SettingsPanel/Close" },
        { "SettingsButton", "CreditsButton", "CreditsPanel", "CreditsPanel/Close" },
        { "SettingsButton", "ResetButton", "CheckPage1", "CheckPage1/CancelButton" },
        { "ResearchButton", "", "ResearchPanel", "CloseResearch" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_opens_by_its_button_and_closes_by_its_close_button_and_by_escape(string way, string then, string panel, string close)
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        p.PressWhenShown("SkipButton", 5);
        village.Game.RunSeconds(2);
        var shown = village.Game.Find(panel);

        void Open()
        {
            // A page opened from the settings panel goes back to it when it closes.
            if (then == "" || !p.CanPress(then)) p.PressWhenShown(way, 5);
            if (then != "") p.PressWhenShown(then, 5);
            village.Game.Step();
            Assert.True(p.Sees(shown), $"{panel} did not open.");
        }

        Open();
        p.PressWhenShown(close, 5);
        village.Game.Step();
        Assert.False(p.Sees(shown), $"{panel} stayed open after {close}.");

        Open();
        p.Back();
        village.Game.Step();
        Assert.False(p.Sees(shown), $"{panel} stayed open after Escape.");
        Assert.False(village.Game.World.QuitRequested, "Escape quit instead of closing the panel.");
        // Nothing of it stands in the way afterwards: the way in answers again.
        p.PressWhenShown(then == "" ? way : then, 5);
    }
}
