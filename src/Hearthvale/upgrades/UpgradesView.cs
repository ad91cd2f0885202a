using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// What the lane upgrades work with: the managers a level pays, tells or waits on, the upgrades'
/// sounds and the milestone's flying gem, all set where the upgrade panel is built, so a piece left
/// out is a build error.
/// </summary>
public sealed class UpgradesView
{
    public required GameManagement Hub { get; init; }
    public required Locks Locks { get; init; }
    public required Missions Missions { get; init; }
    public required Tutorials Tutorials { get; init; }

    /// <summary>Played by a purchase that reaches no milestone.</summary>
    public required SoundSource ClickSound { get; init; }

    /// <summary>Played at a milestone.</summary>
    public required SoundSource GemAward { get; init; }

    /// <summary>Played at every look stage.</summary>
    public required SoundSource ResourceUpgrade { get; init; }

    /// <summary>The template of the gem icon a milestone sends to the gem counter.</summary>
    public required GameObject GemIcon { get; init; }

    /// <summary>The interface root that flying icons are made under.</summary>
    public required GameObject MainUI { get; init; }
}
