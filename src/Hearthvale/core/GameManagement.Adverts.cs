using Hearthvale.Platform;

namespace Hearthvale.Core;

// The names the scene, the load and the tests use for the hub's rewarded videos.
public sealed partial class GameManagement
{
    /// <summary>The three advert buttons, their popups, locks and rewards.</summary>
    public readonly RewardedAdverts Adverts;

    public const float AdvertLockSeconds = RewardedAdverts.AdvertLockSeconds;
    public const int CoinReward = RewardedAdverts.CoinReward, OfflineReward = RewardedAdverts.OfflineReward, GemReward = RewardedAdverts.GemReward;
    public const int GemsPerAdvert = RewardedAdverts.GemsPerAdvert;

    public string gameId { get => Adverts.gameId; set => Adverts.gameId = value; }
    public string myPlacementId { get => Adverts.myPlacementId; set => Adverts.myPlacementId = value; }
    public GameObject AdRewardPopup { get => Adverts.AdRewardPopup; set => Adverts.AdRewardPopup = value; }
    public TextLabel AdRewardText { get => Adverts.AdRewardText; set => Adverts.AdRewardText = value; }
    public Animator AdRewardEffect { get => Adverts.AdRewardEffect; set => Adverts.AdRewardEffect = value; }
    public Button MainAdButton { get => Adverts.MainAdButton; set => Adverts.MainAdButton = value; }
    public Button GemAdButton { get => Adverts.GemAdButton; set => Adverts.GemAdButton = value; }
    public GameObject AdFailPopup { get => Adverts.AdFailPopup; set => Adverts.AdFailPopup = value; }
    public int AdTriggerMethod { get => Adverts.AdTriggerMethod; set => Adverts.AdTriggerMethod = value; }
    public Button OfflineExtraButton { get => Adverts.OfflineExtraButton; set => Adverts.OfflineExtraButton = value; }

    public void MainAd() => Adverts.MainAd();
    public void OfflineAd() => Adverts.OfflineAd();
    public void GemAd() => Adverts.GemAd();
    public void ShowRewardedVideo() => Adverts.ShowRewardedVideo();

    /// <summary>Started by name on the hub by every load (see <see cref="RewardedAdverts.OfflineAdReady"/>).</summary>
    public IEnumerator<Wait> OfflineAdReady() => Adverts.OfflineAdReady();
}
