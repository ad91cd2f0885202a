namespace Hearthvale.Progression;

/// <summary>The event counters of the goal component that handing out a goal can set back to 0.</summary>
public enum GoalCounter
{
    None = 0,
    ResearchedTimes,
    BirdsGot,
    ChallengesDone,
    CardsDone,
    ResourceTaps,
    CraftingTaps,
    MissionCoins,
    DragonKills,
}
