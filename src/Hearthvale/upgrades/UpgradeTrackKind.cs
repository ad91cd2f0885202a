namespace Hearthvale.LaneUpgrades;

/// <summary>The three coin-bought upgrade tracks of every lane, in the order the panel lists them.</summary>
public enum UpgradeTrackKind
{
    Storage = 0,
    Movement = 1,
    Quality = 2,
}
