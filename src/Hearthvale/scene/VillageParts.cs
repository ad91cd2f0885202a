using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Scene;

/// <summary>The long-lived components of the village, made first so every builder can wire them.</summary>
public sealed class VillageParts
{
    public required GameManagement Hub { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Research Research { get; init; }
    public required Missions Missions { get; init; }
    public required Locks Locks { get; init; }
    public required Crafting Crafting { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Settings Settings { get; init; }
    public required Scrolling Scrolling { get; init; }
    public required Tutorials Tutorials { get; init; }
    public required SaveScript SaveScript { get; init; }

    /// <summary>Every lane worker, lane by lane, slot 1 … 5.</summary>
    public List<LaneWorker> Workers { get; } = new();

    /// <summary>The root object of each lane, Food … Diamond.</summary>
    public GameObject[] LaneRoots { get; } = new GameObject[8];
}
