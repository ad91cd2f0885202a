using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the interface builder makes that the rest of the screen stands on: the interface root (the
/// canvas flying icons are made under), the top bar, the bottom bar whose buttons the other builders
/// add, the statistics panel whose rows the statistics builder lays out, the gem counter (the gem icon and its balance) and the gem icon in it that gems fly to,
/// the coin icon by the balance that a challenge's coins fly to, and the balances, level and bank the hub shows.
/// </summary>
public sealed record InterfaceParts(GameObject Root, GameObject TopBar, GameObject BottomBar, GameObject Stats, GameObject GemCounter,
    GameObject GemIcon, GameObject CoinIcon, BalanceParts Balances);
