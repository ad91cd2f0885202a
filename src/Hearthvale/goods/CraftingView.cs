using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;

namespace Hearthvale.Goods;

/// <summary>
/// What the stations work with: the managers a craft reports to and reads from, and the workshop's
/// pieces, all set where the workshop is built, so a piece left out is a build error.
/// </summary>
public sealed class CraftingView
{
    public required GameManagement Hub { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Missions Missions { get; init; }
    public required Research Research { get; init; }
    public required Settings Settings { get; init; }
    public required Selling Market { get; init; }
    public required SoundSource ClickSound { get; init; }

    /// <summary>The stations, Food … Diamond, each made with its bench's pieces.</summary>
    public required CraftingStation[] Stations { get; init; }

    /// <summary>The parent of the goods icons on their way down the slides to the market.</summary>
    public required GameObject MarketItems { get; init; }

    /// <summary>The marker a tap on the workshop floor shows, and its animator.</summary>
    public required GameObject ClickAnimation { get; init; }
    public required Animator ClickAnim { get; init; }

    /// <summary>The alert over the market while a stall's stock runs high.</summary>
    public required GameObject AlertMarkStorage { get; init; }

    /// <summary>The crafting menu's speed price and grade price.</summary>
    public required TextLabel CraftingSpeedCostText { get; init; }
    public required TextLabel CraftingTypeCostText { get; init; }

    /// <summary>The menu's speed and grade purchase buttons; the hub holds the same buttons.</summary>
    public required Button CraftingSpeedButton { get; init; }
    public required Button CraftingButton { get; init; }

    /// <summary>The shown station's speed level, shared with the menu.</summary>
    public required Image SpeedBar { get; init; }
    public required TextLabel SpeedLvlText { get; init; }
}
