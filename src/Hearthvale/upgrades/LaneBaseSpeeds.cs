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

    /// <summary>The most movement levels a lane can buy: the track's top.</summary>
    public const int MostLevels = 200;

    /// <summary>
    /// The bases after <paramref name="levels"/> movement levels, reached the way the purchases reach
    /// them (one single-precision step per level), so a loaded lane walks as fast as before the save.
    /// No lane climbs past the track's top, so neither does the replay: whatever level it is handed,
    /// it takes at most <see cref="MostLevels"/> steps.
    /// </summary>
    public void Derive(float levels, float speedModifier)
    {
        Reset();
        int steps = levels > 0 ? (int)MathF.Ceiling(MathF.Min(levels, MostLevels)) : 0;
        for (int i = 0; i < steps; i++) Raise(speedModifier);
    }
}
