/*
 * Plays rewarded adverts through the game's buttons and a local overlay, then checks the coins,
 * gems, log lines, popups and button locks that follow. A test usually clicks a button, runs the
 * game past LocalAdService.VideoSeconds so the video finishes, and compares the balance with the
 * one read before the click. The margins of 0.1 or 0.2 s put each check just past the moment it is
 * about. The offline tests first go through Load, which hands over an earning and starts the 3 s
 * wait of the button.
 */
using Hearthvale.Core;
using Hearthvale.Core.Adverts;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Adverts;

public sealed class RewardedVideoTests : VillageTest
{
    private readonly GameManagement _hub;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so balances and locks don't
    /// carry over. The level is set because the coin tests expect exactly 700 coins, the amount
    /// paid at level 7.
    /// </summary>
    public RewardedVideoTests()
    {
        _hub = Game.Get<GameManagement>();
        _hub.Level = 7;
    }


    /// <summary>
    /// Looked up again on each use, so a test sees the overlay as it is at that moment. The cast
    /// throws if the world runs with another advert service.
    /// </summary>
    private AdOverlay Overlay => ((LocalAdService)Game.World.Adverts).Overlay!;

    /// <summary>
    /// The coins and gems of a row are what the balance must gain, not its final value. A skipped
    /// row gains 0 of both, and its button must stay usable throughout.
    /// </summary>
    [Theory]
    [InlineData("MainAdButton", ShowResult.Finished, 700d, 0f, "Coins Rewarded")]
    [InlineData("MainAdButton", ShowResult.Skipped, 0d, 0f, "User skipped the advert.")]
    [InlineData("GemAdButton", ShowResult.Finished, 0d, 10f, "Gems Rewarded")]
    [InlineData("GemAdButton", ShowResult.Skipped, 0d, 0f, "User skipped the advert.")]
    public void A_video_pays_its_reward_and_locks_its_button_only_when_finished(string buttonName, ShowResult result, double coins, float gems, string logLine)
    {
        var button = Game.Find(buttonName).GetComponent<Button>()!;
        double coinsBefore = _hub.TotalCoins;
        float gemsBefore = _hub.Gems;

        Game.Click(button);
        Assert.True(Overlay.Showing);
        // Finishing needs the whole video to run, while closing the overlay early is what makes
        // the result a skip.
        if (result == ShowResult.Finished) Game.RunSeconds(LocalAdService.VideoSeconds + 0.2);
        else Game.Click(Overlay.CloseButton);

        Assert.False(Overlay.Showing);
        Assert.True(Game.World.Log.Contains(logLine));
        Assert.Equal(coinsBefore + coins, _hub.TotalCoins);
        Assert.Equal(gemsBefore + gems, _hub.Gems);
        bool locked = result == ShowResult.Finished;
        Assert.Equal(!locked, button.Interactable);
        Assert.Equal(result == ShowResult.Finished, Game.World.Log.Contains("Rewarded video completed successfully."));

        // A finished row has already spent up to 0.2 s of its lock, so this lands about 0.8 s
        // before the lock ends and the next second carries it about 0.2 s past. A skipped row
        // expects the button on at both checks.
        Game.RunSeconds(RewardedAdverts.AdvertLockSeconds - 1);
        Assert.Equal(!locked, button.Interactable);
        Game.RunSeconds(1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_finished_coin_video_shows_its_coins_for_two_seconds()
    {
        var popup = Game.Find("AdRewardPopup");
        Assert.False(popup.ActiveSelf);

        Game.Click(_hub.Adverts.View.MainAdButton);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.True(popup.ActiveSelf);
        Assert.Equal("700", _hub.Adverts.View.AdRewardText.Text);
        Assert.Equal("CoinEffect", _hub.Adverts.View.AdRewardEffect.CurrentState()!.Name);
        // With the 0.1 s already run after the video, this is 2.1 s into the popup, just past its
        // two seconds.
        Game.RunSeconds(2);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void A_gem_video_rewrites_the_research_gem_counter()
    {
        // Starting from 3 makes the text exact: 3 + 10 = 13, and both counters must show it
        // without being refreshed by the test.
        _hub.Gems = 3;
        Game.Click(_hub.Adverts.View.GemAdButton);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.Equal("13", Game.Get<Research>().View.GemTCounter.Text);
        Assert.Equal("13", _hub.Balances.MainGemText.Text);
    }

    [Fact]
    public void A_failed_video_logs_a_warning_and_pays_nothing()
    {
        double coins = _hub.TotalCoins;
        Game.Click(_hub.Adverts.View.MainAdButton);
        // The click already has a video up, so asking the service for another at once is what
        // brings the error result. Neither a payment nor a lock may follow from it.
        Game.World.Adverts.Show(_hub.Adverts.myPlacementId);

        var warning = Assert.Single(Game.Log, l => l.Text == "The ad did not finish due to an error.");
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(coins, _hub.TotalCoins);
        Assert.True(_hub.Adverts.View.MainAdButton.Interactable);
    }

    [Fact]
    public void Without_a_ready_video_the_fail_popup_shows_for_four_seconds()
    {
        var popup = Game.Find("AdFailPopup");
        Game.Click(_hub.Adverts.View.MainAdButton);
        // Called while the first video still plays, so this request finds none ready and opens the
        // popup. The checks at 3.9 s and 4.1 s bracket its four seconds.
        _hub.Adverts.ShowRewardedVideo();

        Assert.True(Game.World.Log.Contains("Rewarded video is not ready at the moment! Please try again later!"));
        Assert.True(popup.ActiveSelf);
        Game.RunSeconds(3.9);
        Assert.True(popup.ActiveSelf);
        Game.RunSeconds(0.2);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void A_finished_video_pays_the_choice_made_last()
    {
        Game.Click(_hub.Adverts.View.GemAdButton);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        float gems = _hub.Gems;

        // Calls the method directly, since the gem button is locked after its finished video. No
        // button has set a new choice, so the gem choice still stands and another 10 gems are due
        // on top of the balance read above.
        _hub.Adverts.ShowRewardedVideo();
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.Equal(gems + 10, _hub.Gems);
        Assert.Equal(RewardedAdverts.GemReward, _hub.Adverts.AdTriggerMethod);
    }

    [Fact]
    public void Every_finished_offline_video_pays_the_last_load_earning_and_only_a_load_locks_its_button()
    {
        var save = Game.Get<SaveScript>();
        var panel = Game.Find("OfflineEarningsPanel");
        var button = _hub.Adverts.View.OfflineExtraButton;
        Assert.False(button.Interactable);

        // The button starts off and the load alone does not turn it on: it is still off at 2.9 s
        // and on at 3.1 s.
        Load(save, 250);
        Assert.False(button.Interactable);
        Game.RunSeconds(2.9);
        Assert.False(button.Interactable);
        Game.RunSeconds(0.2);
        Assert.True(button.Interactable);

        double coins = _hub.TotalCoins;
        panel.SetActive(true);
        Game.Click(button);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.Equal(coins + 250, _hub.TotalCoins);
        Assert.True(Game.World.Log.Contains("Extra Offline Coins Rewarded"));
        Assert.True(button.Interactable);

        // A second finished video pays the same earning once more.
        Game.Click(button);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.Equal(coins + 500, _hub.TotalCoins);

        // The next load pays its own earning, after its own 3 s lock.
        Load(save, 80);
        Assert.False(button.Interactable);
        Game.RunSeconds(3.1);
        Assert.True(button.Interactable);
        Game.Click(button);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        // 250 + 250 + 80 = 580 over the balance read before the first video, so the second load by
        // itself adds nothing to the total.
        Assert.Equal(coins + 580, _hub.TotalCoins);
    }

    [Fact]
    public void A_skipped_offline_video_leaves_the_earnings_to_pay()
    {
        var save = Game.Get<SaveScript>();
        Game.Find("OfflineEarningsPanel").SetActive(true);
        Load(save, 120);
        Game.RunSeconds(3.1);
        double coins = _hub.TotalCoins;

        Game.Click(_hub.Adverts.View.OfflineExtraButton);
        // Closing early must neither pay the 120 nor use it up, and the button stays on, so the
        // next video can still pay it in full.
        Game.Click(Overlay.CloseButton);
        Assert.Equal(coins, _hub.TotalCoins);
        Assert.True(_hub.Adverts.View.OfflineExtraButton.Interactable);

        Game.Click(_hub.Adverts.View.OfflineExtraButton);
        Game.RunSeconds(LocalAdService.VideoSeconds + 0.1);
        Assert.Equal(coins + 120, _hub.TotalCoins);
    }

    // What a load does for the offline advert: it pays the earnings, then restarts the button's wait.
    private void Load(SaveScript save, int earning)
    {
        save.OfferExtraEarning(earning);
        // The wait has to take hold within this call: after a second load the button is expected
        // off with no time run in between.
        _hub.StartRoutine(_hub.OfflineAdReady(), "OfflineAdReady");
    }
}
