/*
 * GameWorld takes any implementation or falls back to LocalAdService; Show returns nothing, so
 * results arrive through IAdListener callbacks.
 */
namespace Hearthvale.Platform;

/// <summary>A rewarded-video advertising service.</summary>
public interface IAdvertisingService
{
    void AddListener(IAdListener listener);
    void Initialize(string gameId, bool testMode);
    bool IsInitialized { get; }
    bool IsReady(string placementId);
    void Show(string placementId);
}
