using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the adverts builder makes that others take: the offline-earnings page and its line of coins
/// earned, which the save fills in, and the two advert buttons, which the tutorial keeps out of sight.
/// </summary>
public sealed record AdvertParts(GameObject OfflinePage, TextLabel OfflineEarnings, Button CoinAdvert, Button GemAdvert);
