using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The managers whose state the save saves and loads, all set once the village is built, so a piece
/// left out is a build error. The lines and pages the save shows are its <see cref="SavePagesView"/>.
/// </summary>
public sealed class SaveScriptView
{
    public required GameManagement Hub { get; init; }
    public required Tutorials Tutorials { get; init; }
    public required Settings Settings { get; init; }
    public required Locks Locks { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Crafting Crafting { get; init; }
    public required Selling Market { get; init; }
    public required Research Research { get; init; }
    public required Dragon Dragon { get; init; }
    public required Transport_Handler Carts { get; init; }
    public required Missions Missions { get; init; }
}
