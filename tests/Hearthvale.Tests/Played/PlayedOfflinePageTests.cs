using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Played;

/// <summary>The welcome-back page after a minimise, its video pressed where it is drawn.</summary>
public sealed class PlayedOfflinePageTests
{
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Each_welcome_back_page_lights_its_video_after_three_seconds_once_and_shows_what_it_paid()
    {
        using var village = new PlayedVillage(pinnedClock: Noon);
        var p = village.Player;
        var game = village.Game;
        p.PressWhenShown("SkipButton", 5);
        game.RunSeconds(2);
        var page = game.Find("OfflineEarningsPanel");
        var earned = game.Get<SaveScript>().Pages.CoinsEarntText;
        var caption = village.Hub.Adverts.View.OfflineExtraCaption;

        for (int minimise = 1; minimise <= 2; minimise++)
        {
            game.Pause();
            game.World.Device.Clock.Advance(TimeSpan.FromMinutes(10 * minimise));
            game.Resume();
            game.Step();
            Assert.True(p.Sees(page), $"No welcome-back page after minimise {minimise}.");
            double earning = village.Hub.Level * 10d * minimise;
            Assert.Equal(earning + " Coins", earned.Text);
            Assert.Equal("Watch to earn again", caption.Text);

            game.RunSeconds(2.8);
            Assert.False(p.CanPress("OfflineExtraButton"), $"The video lit before 3 s on page {minimise}.");
            p.WaitFor(() => p.CanPress("OfflineExtraButton"), 0.4, $"the video of page {minimise} to light ({p.Why("OfflineExtraButton")})");

            double coins = village.Hub.TotalCoins;
            p.Press("OfflineExtraButton");
            game.RunSeconds(LocalAdService.VideoSeconds + 0.2);
            Assert.Equal(coins + earning, village.Hub.TotalCoins);
            Assert.Equal(2 * earning + " Coins", earned.Text);
            Assert.Equal("Extra coins paid", caption.Text);
            game.RunSeconds(5);
            Assert.False(p.CanPress("OfflineExtraButton"), $"Page {minimise} offered its video twice.");

            p.Press("OfflineEarningsPanel/Close");
            game.Step();
            Assert.False(p.Sees(page));
        }
    }
}
