using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the interface builder makes for the hub to show: the coin and gem balances with their pulses,
/// the level line and experience bar, the bank button with its caption, and the bottom bar's alert.
/// </summary>
public sealed record BalanceParts(TextLabel Coins, Animator CoinPulse, TextLabel Gems, Animator GemPulse, TextLabel Level, Image Experience,
    GameObject Bank, TextLabel BankCaption, GameObject Alert);
