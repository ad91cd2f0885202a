namespace Hearthvale.Platform;

/// <summary>Receives the advertising service's callbacks, on the main thread.</summary>
public interface IAdListener
{
    void OnAdsReady(string placementId);
    void OnAdsDidError(string message);
    void OnAdsDidStart(string placementId);
    void OnAdsDidFinish(string placementId, ShowResult result);
}
