using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core;

/// <summary>
/// What the hub's deliveries, experience, per-frame step and bird spawner work with: the managers
/// they report to, the hub's sounds, the crafting alert, and the visitors' band with the rising bird
/// and the dragon. All set once the village's pieces exist, so a piece left out is a build error.
/// </summary>
public sealed class HubView
{
    /// <summary>The goals, told of every new level.</summary>
    public required Missions Missions { get; init; }

    /// <summary>The research, whose collection bonus each delivery adds.</summary>
    public required Research Research { get; init; }

    /// <summary>The workshop, whose recipe amounts decide when the crafting alert shows.</summary>
    public required Crafting Crafting { get; init; }

    public required SoundSource LevelUp { get; init; }
    public required SoundSource MoneyEarn { get; init; }

    /// <summary>The bottom bar's mark that a workshop store is ready to craft.</summary>
    public required GameObject AlertMark { get; init; }

    /// <summary>The visitors' band the rising birds climb in, and the template of a rising bird.</summary>
    public required GameObject VisitorBand { get; init; }
    public required GameObject RisingBird { get; init; }

    /// <summary>The dragon, sent home when a challenge begins or ends.</summary>
    public required Dragon Dragon { get; init; }
}
