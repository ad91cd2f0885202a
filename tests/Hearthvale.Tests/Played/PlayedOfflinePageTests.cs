/*
 * Checks the welcome-back page in a headless village whose device clock starts pinned at noon,
 * with time away made by advancing that clock between Pause and Resume. Both tests press the skip
 * button, then repeat one cycle: pause, advance, resume, step a frame and read the page. One test
 * presses the page's video and measures payment by the coin balance and the game's log; the other
 * sets the balance and reads the tip. Each cycle closes the page before the next, so seeing it
 * again proves a new return.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Played;

/// <summary>The welcome-back page after a minimise, its video pressed where it is drawn.</summary>
public sealed class PlayedOfflinePageTests
{
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Each_welcome_back_page_lights_its_video_after_three_seconds_and_every_finished_video_pays_its_earning_again()
    {
        using var village = new PlayedVillage(pinnedClock: Noon);
        var p = village.Player;
        var game = village.Game;
        p.PressWhenShown("SkipButton", 5);
        game.RunSeconds(2);
        var page = game.Find("OfflineEarningsPanel");
        var earned = game.Get<SaveScript>().Pages.CoinsEarntText;

        for (int minimise = 1; minimise <= 2; minimise++)
        {
            game.Pause();
            // Ten minutes away on the first pass and twenty on the second, so a sum left over from
            // the earlier page would fail.
            game.World.Device.Clock.Advance(TimeSpan.FromMinutes(10 * minimise));
            game.Resume();
            game.Step();
            Assert.True(p.Sees(page), $"No welcome-back page after minimise {minimise}.");
            // One coin per level for each minute away: at level 1 the pages must say 10, then 20.
            double earning = village.Hub.Level * 10d * minimise;
            Assert.Equal(earning + " Coins", earned.Text);

            // Together with the wait below, this brackets the lighting between about 2.8 and 3.2
            // seconds after the page appears.
            game.RunSeconds(2.8);
            Assert.False(p.CanPress("OfflineExtraButton"), $"The video lit before 3 s on page {minimise}.");
            p.WaitFor(() => p.CanPress("OfflineExtraButton"), 0.4, $"the video of page {minimise} to light ({p.Why("OfflineExtraButton")})");

            for (int video = 1; video <= 2; video++)
            {
                double coins = village.Hub.TotalCoins;
                int paid = Paid(game);
                p.Press("OfflineExtraButton");
                // The extra 0.2 seconds lets the video finish before the payment is counted.
                game.RunSeconds(LocalAdService.VideoSeconds + 0.2);
                // The village works on during the video, so its coins may grow by more than the earning.
                Assert.Equal(paid + 1, Paid(game));
                Assert.True(village.Hub.TotalCoins >= coins + earning, $"Video {video} of page {minimise} paid {village.Hub.TotalCoins - coins} coins, not {earning}.");
                // A finished video does not lock the button: the next one pays the same once more.
                Assert.True(p.CanPress("OfflineExtraButton"), $"Video {video} of page {minimise} locked its button ({p.Why("OfflineExtraButton")}).");
            }
            Assert.Equal(earning + " Coins", earned.Text);

            p.Press("OfflineEarningsPanel/Close");
            game.Step();
            Assert.False(p.Sees(page));
        }
    }

    [Fact]
    public void A_welcome_back_page_at_the_coin_cap_says_the_purse_is_full_instead_of_a_tip()
    {
        using var village = new PlayedVillage(pinnedClock: Noon);
        var p = village.Player;
        var game = village.Game;
        p.PressWhenShown("SkipButton", 5);
        game.RunSeconds(2);
        var pages = game.Get<SaveScript>().Pages;
        var page = game.Find("OfflineEarningsPanel");

        foreach (bool full in new[] { true, false })
        {
            // The full purse comes first, so the second pass also shows that its line does not
            // linger.
            village.Hub.Economy.SetCoins(full ? Economy.CoinCap : 1000);
            game.Pause();
            game.World.Device.Clock.Advance(TimeSpan.FromMinutes(10));
            game.Resume();
            game.Step();
            Assert.True(p.Sees(page), "No welcome-back page after the minimise.");
            Assert.Equal(village.Hub.Level * 10d + " Coins", pages.CoinsEarntText.Text);
            if (full)
            {
                // The page still states the whole earning, yet the balance stays exactly at the
                // cap.
                Assert.Equal(Economy.CoinCap, village.Hub.TotalCoins);
                Assert.Equal(SaveScript.FullPurseLine, pages.TipText.Text);
            }
            else Assert.NotEqual(SaveScript.FullPurseLine, pages.TipText.Text);
            p.Press("OfflineEarningsPanel/Close");
            game.Step();
        }
    }

    /// <summary>
    /// Counts over the whole log, so callers compare the count before and after a video. The text
    /// must match exactly.
    /// </summary>
    private static int Paid(HeadlessGame game)
    {
        int paid = 0;
        foreach (var line in game.Log)
            if (line.Text == "Extra Offline Coins Rewarded") paid++;
        return paid;
    }
}
