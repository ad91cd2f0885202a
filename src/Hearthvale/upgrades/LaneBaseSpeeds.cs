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

    /// <summary>One worker-movement level: faster walking, and half the step off each of the two times.</summary>
    public void Raise(float speedModifier)
    {
        MoveSpeedWithoutResearchBoost += speedModifier;
        StorageSpeedWithoutResearchBoost -= speedModifier * 0.5f;
        CollectionSpeedWithoutResearchBoost -= speedModifier * 0.5f;
    }

    /// <summary>
    /// The bases after <paramref name="levels"/> movement levels, reached the way the purchases reach
    /// them (one single-precision step per level), so a loaded lane walks as fast as before the save.
    /// </summary>
    public void Derive(float levels, float speedModifier)
    {
        Reset();
        for (int i = 0; i < levels; i++) Raise(speedModifier);
    }
}
