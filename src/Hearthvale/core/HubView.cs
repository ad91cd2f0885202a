using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Core;

/// <summary>
/// What the hub works with: the managers whose prices, stores and goals it redraws or reports to,
/// its sounds, the top bar's balances, level and bank, the alert, the purchase buttons' owners, the
/// visitors' band with the rising bird and the dragon. All set once the village's pieces exist, so a
/// piece left out is a build error.
/// </summary>
public sealed class HubView
{
    public required SaveScript SaveScript { get; init; }
    public required Missions Missions { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Crafting Crafting { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Locks Locks { get; init; }
    public required Research Research { get; init; }

    /// <summary>The market stalls.</summary>
    public required Selling Market { get; init; }

    /// <summary>The cart component: the upgrade prices, bought flags, levels and the top-level marker.</summary>
    public required Transport_Handler Carts { get; init; }

    /// <summary>The coin purchase buttons of each lane, Food … Diamond.</summary>
    public required IReadOnlyList<LanePurchaseButtons> PurchaseButtons { get; init; }

    /// <summary>Each cart's buy-and-upgrade button, carts 1 … 4.</summary>
    public required IReadOnlyList<Button> CartButtons { get; init; }

    /// <summary>The crafting menu's speed and grade buttons.</summary>
    public required Button CraftingSpeedButton { get; init; }
    public required Button CraftingTypeButton { get; init; }

    public required SoundSource LevelUp { get; init; }
    public required SoundSource MoneyEarn { get; init; }

    /// <summary>The coin balance, its pulse and its icon, where flying coins end.</summary>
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

    /// <summary>The bottom bar's mark that a workshop store is ready to craft.</summary>
    public required GameObject AlertMark { get; init; }

    /// <summary>The visitors' band the rising birds climb in, and the template of a rising bird.</summary>
    public required GameObject VisitorBand { get; init; }
    public required GameObject RisingBird { get; init; }

    public required Dragon Dragon { get; init; }
}
