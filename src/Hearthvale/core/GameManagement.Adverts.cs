using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Core;

public sealed partial class GameManagement : IAdListener
{
    public string gameId = GameSettings.AdGameId;
    public string myPlacementId = "rewardedVideo";
    public GameObject AdRewardPopup = null!;

    private void StartAdverts()
    {
        World.Adverts.AddListener(this);
        World.Adverts.Initialize(gameId, false);
        AdRewardPopup.SetActive(false);
    }

    public void OnAdsReady(string placementId) { _ = placementId == myPlacementId; }
    public void OnAdsDidError(string message) { }
    public void OnAdsDidStart(string placementId) { }
    public void OnAdsDidFinish(string placementId, ShowResult result) { }
}
