using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The top bar the hub redraws after every change of the balances and the experience: the coin and
/// gem balances with their pulses, the coin icon where flying coins end, the level line, the
/// experience bar and the bank button. All set once the top bar is built, so a piece left out is a
/// build error.
/// </summary>
public sealed class BalancesView
{
    /// <summary>
    /// The coin balance, its pulse and its icon, where flying coins end; the challengers' sent coin
    /// flies to the same icon (their "coin icon position").
    /// </summary>
    public required TextLabel MainCoinText { get; init; }
    public required Animator CoinPulse { get; init; }
    public required GameObject MainUITarget { get; init; }

    /// <summary>The gem balance and its pulse.</summary>
    public required TextLabel MainGemText { get; init; }
    public required Animator GemPulse { get; init; }

    /// <summary>The level line, the experience bar, and the bank button with its caption.</summary>
    public required TextLabel ExpLvlText { get; init; }
    public required Image ExpBar { get; init; }
    public required GameObject BankButton { get; init; }
    public required TextLabel BankText { get; init; }
}
