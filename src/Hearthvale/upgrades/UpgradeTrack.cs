using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// One upgrade track of one lane: its level, the price of the next level, the price text and the
/// purchase button. The hub's affordability pass reads these after every coin change.
/// </summary>
public sealed class UpgradeTrack
{
    public UpgradeTrack(float level, float cost)
    {
        LvlTotal = level;
        UpgradeCost = cost;
    }

    /// <summary>The track level (<c>XxxStorageLvlTotal</c>, <c>XxxMovementLvlTotal</c>, <c>XxxResourceLvlTotal</c>).</summary>
    public float LvlTotal;

    /// <summary>Coins for the next level; always a whole number.</summary>
    public float UpgradeCost;

    /// <summary>The price in short form, or "-" at the cap.</summary>
    public TextLabel CostText = null!;

    /// <summary>The purchase button; the hub holds the same button.</summary>
    public Button Button = null!;
}
