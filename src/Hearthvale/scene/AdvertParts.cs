using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the adverts builder makes that the save fills in: the offline-earnings page and its line of coins earned.</summary>
public sealed record AdvertParts(GameObject OfflinePage, TextLabel OfflineEarnings);
