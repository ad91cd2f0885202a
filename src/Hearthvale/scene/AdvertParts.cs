using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the adverts builder makes that others take: the offline-earnings page and its line of coins
/// earned, which the save fills in, the two advert buttons, which the tutorial keeps out of sight, and
/// the bottom bar's vibration switch and the top goal banner, which the vibration takes with the
/// statistics panel's switch.
/// </summary>
public sealed record AdvertParts(GameObject OfflinePage, TextLabel OfflineEarnings, Button CoinAdvert, Button GemAdvert,
    Image VibrateSwitch, GameObject TopGoal);
