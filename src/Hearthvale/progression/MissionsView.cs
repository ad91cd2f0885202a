using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// What the goals work with: the managers whose values the goals measure, and the goal panel's
/// pieces, all set where the panel is built, so a piece left out is a build error.
/// </summary>
public sealed class MissionsView
{
    public required GameManagement Hub { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Transport_Handler Carts { get; init; }
    public required Crafting Crafting { get; init; }
    public required Research Research { get; init; }
    public required Selling Market { get; init; }

    /// <summary>The goal panel with its three slots, and the backdrop shown with it.</summary>
    public required GameObject MissionsDisplay { get; init; }
    public required GameObject Background { get; init; }

    /// <summary>The goal toggle's picture and its two looks.</summary>
    public required Image ToggleButton { get; init; }
    public required Sprite ShowButtonShow { get; init; }
    public required Sprite ShowButtonHide { get; init; }

    /// <summary>The Food lane's second worker; goal 3 waits for it.</summary>
    public required GameObject FoodWorker2 { get; init; }
}
