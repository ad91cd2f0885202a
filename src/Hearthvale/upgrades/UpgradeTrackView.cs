using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// The widgets that show one upgrade track: the purchase button with its price, made with the lane's
/// coin buttons, and the level badge, bar and burst the upgrade panel adds to it, all handed over
/// where the panel is built, so a widget left out is a build error.
/// </summary>
public sealed class UpgradeTrackView
{
    /// <summary>The purchase button; the hub holds the same button.</summary>
    public required Button Button { get; init; }

    /// <summary>The price in short form, or "-" at the cap.</summary>
    public required TextLabel CostText { get; init; }

    /// <summary>The track level as plain number text.</summary>
    public required TextLabel LevelText { get; init; }

    /// <summary>The level within the step over the step's length.</summary>
    public required Image Bar { get; init; }

    /// <summary>Plays <see cref="UpgradeBurstAnimation.Start"/> when the track reaches a look stage.</summary>
    public required Animator Effect { get; init; }

    /// <summary>Where a milestone's gem icon sets off.</summary>
    public required GameObject GemPlace { get; init; }
}
