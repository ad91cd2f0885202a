using Hearthvale.Core;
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
    public required GameManagement GMScript { get; init; }
    public required Scrolling ScrollScript { get; init; }
    public required Crafting CraftScript { get; init; }
    public required Selling SellScript { get; init; }
    public required Upgrades UpgradeScript { get; init; }
    public required Locks LockScript { get; init; }
    public required Missions MissScript { get; init; }
    public required Dragon DragonScript { get; init; }
    public required SaveScript SaveScriptScript { get; init; }
    public required Settings SettingsScript { get; init; }
    public required Transport_Handler CartScript { get; init; }
}
