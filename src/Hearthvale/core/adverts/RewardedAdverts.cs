using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Core.Adverts;

/// <summary>
/// Rewarded videos: the coin, offline and gem adverts, their popups and their locks. The hub owns
/// one, is the one the advert service knows through it, and runs its routines.
/// </summary>
public sealed class RewardedAdverts : IAdListener
{
    /// <summary>How long the coin and gem adverts stay locked after their reward.</summary>
    public const float AdvertLockSeconds = 120f;

    /// <summary>The reward of a finished video, by <see cref="AdTriggerMethod"/>.</summary>
    public const int CoinReward = 1, OfflineReward = 2, GemReward = 3;

    public const int GemsPerAdvert = 10;

    /// <summary>The offline page's advert button.</summary>
    public const string OfflineOfferCaption = "Watch to earn again";

    /// <summary>The routine that lights the offline page's advert button a moment after the page opens.</summary>
    public const string OfflineAdReadyRoutine = nameof(OfflineAdReady);

    public string gameId = GameSettings.AdGameId;
    public string myPlacementId = "rewardedVideo";

    /// <summary>The reward the next finished video pays; set by the advert buttons and never reset.</summary>
    public int AdTriggerMethod = CoinReward;

    private readonly GameManagement _hub;
    private RewardedAdvertsView? _view;

    public RewardedAdverts(GameManagement hub) => _hub = hub;

    /// <summary>The advert buttons and popups, handed over once by their builder.</summary>
    public RewardedAdvertsView View => _view ?? throw new InvalidOperationException("The rewarded adverts were never attached to their pieces.");

    public void Attach(RewardedAdvertsView view) => _view = view;

    private GameWorld World => _hub.World;
    private GameLog Log => _hub.World.Log;

    public void StartAdverts()
    {
        World.Adverts.AddListener(this);
        World.Adverts.Initialize(gameId, false);
        View.AdRewardPopup.SetActive(false);
    }

    public void MainAd() => AdTriggerMethod = CoinReward;
    public void OfflineAd() => AdTriggerMethod = OfflineReward;
    public void GemAd() => AdTriggerMethod = GemReward;

    /// <summary>Shows a video when one is ready; otherwise says so for a few seconds.</summary>
    public void ShowRewardedVideo()
    {
        if (World.Adverts.IsReady(myPlacementId))
        {
            World.Adverts.Show(myPlacementId);
            return;
        }
        Log.Info("Rewarded video is not ready at the moment! Please try again later!");
        _hub.StartRoutine(ShowAdFailPopup(), nameof(ShowAdFailPopup));
    }

    // The service tells every advert event; only a finished video pays, so the others pass.
    public void OnAdsReady(string placementId) { }
    public void OnAdsDidError(string message) { }
    public void OnAdsDidStart(string placementId) { }

    public void OnAdsDidFinish(string placementId, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Warning("The ad did not finish due to an error.");
                break;
            case ShowResult.Skipped:
                Log.Info("User skipped the advert.");
                break;
            case ShowResult.Finished:
                Log.Info("Rewarded video completed successfully.");
                PayAdvertReward();
                break;
        }
    }

    private void PayAdvertReward()
    {
        switch (AdTriggerMethod)
        {
            case CoinReward:
                _hub.Economy.Credit(_hub.Level * 100);
                Log.Info("Coins Rewarded");
                _hub.StartRoutine(AdRewardPopupStuff(), nameof(AdRewardPopupStuff));
                _hub.StartRoutine(DisableAdvertPopup(), nameof(DisableAdvertPopup));
                break;
            case OfflineReward:
                PayOfflineEarningAgain();
                break;
            case GemReward:
                _hub.Economy.CreditGems(GemsPerAdvert);
                _hub.StartRoutine(DisableGemAdReward(), nameof(DisableGemAdReward));
                View.Research.View.GemTCounter.Text = NumberText.Plain(_hub.Gems);
                Log.Info("Gems Rewarded");
                break;
        }
    }

    // Every finished offline video pays the earning of the last load once more; the button stays lit.
    private void PayOfflineEarningAgain()
    {
        _hub.Economy.Credit(View.SaveScript.Earning);
        Log.Info("Extra Offline Coins Rewarded");
    }

    /// <summary>
    /// A welcome-back page has just opened with new earnings: its video is lit 3 s from now, whether
    /// the page came with a start or with a return to the window.
    /// </summary>
    public void OfferOfflineVideo()
    {
        _hub.StopRoutine(OfflineAdReadyRoutine);
        _hub.StartRoutine(OfflineAdReady(), OfflineAdReadyRoutine);
    }

    public IEnumerator<Wait> ShowAdFailPopup()
    {
        View.AdFailPopup.SetActive(true);
        yield return Wait.ForSeconds(4f);
        View.AdFailPopup.SetActive(false);
    }

    public IEnumerator<Wait> AdRewardPopupStuff()
    {
        View.AdRewardText.Text = NumberText.Plain(_hub.Level * 100);
        View.AdRewardPopup.SetActive(true);
        View.AdRewardEffect.Play(BalanceAnimation.CoinEffect);
        yield return Wait.ForSeconds(2f);
        View.AdRewardPopup.SetActive(false);
    }

    public IEnumerator<Wait> DisableAdvertPopup()
    {
        View.MainAdButton.Interactable = false;
        yield return Wait.ForSeconds(AdvertLockSeconds);
        View.MainAdButton.Interactable = true;
    }

    public IEnumerator<Wait> DisableGemAdReward()
    {
        View.GemAdButton.Interactable = false;
        yield return Wait.ForSeconds(AdvertLockSeconds);
        View.GemAdButton.Interactable = true;
    }

    /// <summary>Started by name by every load: the offline advert is locked for its first 3 s.</summary>
    public IEnumerator<Wait> OfflineAdReady()
    {
        View.OfflineExtraButton.Interactable = false;
        yield return Wait.ForSeconds(3f);
        View.OfflineExtraButton.Interactable = true;
    }
}
