using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// A rewarded-video service that never leaves the machine: showing a placement opens an in-game
/// overlay with a short placeholder video and a countdown. Closing it early reports skipped; letting
/// the countdown run out reports finished. Every placement is ready once the service is initialised.
/// </summary>
public sealed class LocalAdService : IAdvertisingService
{
    /// <summary>Length of the placeholder video in seconds.</summary>
    public const float VideoSeconds = 5f;

    private readonly GameWorld _world;
    private readonly List<IAdListener> _listeners = new();
    private AdOverlay? _overlay;

    public LocalAdService(GameWorld world) => _world = world;

    public bool IsInitialized { get; private set; }

    /// <summary>The overlay while one was made; for tests and the window.</summary>
    public AdOverlay? Overlay => _overlay;

    public void AddListener(IAdListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void Initialize(string gameId, bool testMode)
    {
        IsInitialized = !string.IsNullOrWhiteSpace(gameId);
        if (!IsInitialized)
        {
            foreach (var l in _listeners) l.OnAdsDidError("No game identifier was given.");
            return;
        }
        foreach (var l in _listeners) l.OnAdsReady("rewardedVideo");
    }

    public bool IsReady(string placementId) => IsInitialized && !(_overlay?.Showing ?? false);

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            foreach (var l in _listeners) l.OnAdsDidFinish(placementId, ShowResult.Failed);
            return;
        }
        _overlay ??= AdOverlay.Build(_world, this);
        _overlay.Open(placementId);
        foreach (var l in _listeners) l.OnAdsDidStart(placementId);
    }

    internal void Finished(string placementId, ShowResult result)
    {
        foreach (var l in _listeners) l.OnAdsDidFinish(placementId, result);
    }
}
