namespace Hearthvale.LaneUpgrades;

/// <summary>A lane's walking speed, storing time and gathering time before research.</summary>
public sealed class LaneBaseSpeeds
{
    public float MoveSpeedWithoutResearchBoost = 5;
    public float StorageSpeedWithoutResearchBoost = 20;
    public float CollectionSpeedWithoutResearchBoost = 20;

    /// <summary>The start values of every launch: 5 units per second, 20 s and 20 s.</summary>
    public void Reset()
    {
        MoveSpeedWithoutResearchBoost = 5;
        StorageSpeedWithoutResearchBoost = 20;
        CollectionSpeedWithoutResearchBoost = 20;
    }
}
