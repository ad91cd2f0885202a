using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// The managers the tutorial works with: those whose figures its goals measure, whose work it pauses
/// and sets going, and those its skip and side tutorials call. Handed over with the tutorial's pieces,
/// so a manager left out is a build error.
/// </summary>
public sealed class TutorialPeers
{
    public required GameManagement Hub { get; init; }
    public required Scrolling Scrolling { get; init; }
    public required Crafting Crafting { get; init; }
    public required Selling Market { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Locks Locks { get; init; }
    public required Missions Missions { get; init; }
    public required Dragon Dragon { get; init; }
    public required SaveScript SaveScript { get; init; }
    public required Settings Settings { get; init; }
    public required Transport_Handler Carts { get; init; }
}
