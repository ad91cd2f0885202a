using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// What the purchases work with: the managers a lane or cart purchase changes or tells, and the
/// purchases' sounds, all set where the unlocks are wired, so a piece left out is a build error.
/// </summary>
public sealed class LocksView
{
    public required GameManagement Hub { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required Missions Missions { get; init; }
    public required Transport_Handler Carts { get; init; }

    /// <summary>Played by a lane purchase, a cart purchase and a worker's arrival.</summary>
    public required SoundSource NewResSound { get; init; }
    public required SoundSource HorseSound { get; init; }
    public required SoundSource ManSound { get; init; }
}
