/*
 * Forwards names numbered 1 to 3 to the goal slots at index 0 to 2, storing nothing itself;
 * setters redraw nothing, so restored ids appear only once LoadingMissionInfoFinder runs.
 */
namespace Hearthvale.Progression;

// The per-slot names that the save record and the other parts of the village use.
public sealed partial class Missions
{
    /// <summary>
    /// MissionInfoFinder fills the lowest-numbered slot where this is true.
    /// </summary>
    public bool Mission1Empty { get => Slots[0].Empty; set => Slots[0].Empty = value; }
    public bool Mission2Empty { get => Slots[1].Empty; set => Slots[1].Empty = value; }
    public bool Mission3Empty { get => Slots[2].Empty; set => Slots[2].Empty = value; }

    public int Mission1ID { get => Slots[0].ID; set => Slots[0].ID = value; }
    public int Mission2ID { get => Slots[1].ID; set => Slots[1].ID = value; }
    public int Mission3ID { get => Slots[2].ID; set => Slots[2].ID = value; }

    /// <summary>
    /// Collect pays only while this is true; MissionCompletable recomputes it, so a written value
    /// lasts until the next report.
    /// </summary>
    public bool Mission1Completable { get => Slots[0].Completable; set => Slots[0].Completable = value; }
    public bool Mission2Completable { get => Slots[1].Completable; set => Slots[1].Completable = value; }
    public bool Mission3Completable { get => Slots[2].Completable; set => Slots[2].Completable = value; }

    public int GemRewardAmount1 { get => Slots[0].GemRewardAmount; set => Slots[0].GemRewardAmount = value; }
    public int GemRewardAmount2 { get => Slots[1].GemRewardAmount; set => Slots[1].GemRewardAmount = value; }
    public int GemRewardAmount3 { get => Slots[2].GemRewardAmount; set => Slots[2].GemRewardAmount = value; }

    /// <summary>
    /// Divisor of the slot's bar: 5 of 20 fills 0.25, and 0 leaves the bar empty instead of
    /// dividing.
    /// </summary>
    public int CompleteAmount1 { get => Slots[0].CompleteAmount; set => Slots[0].CompleteAmount = value; }
    public int CompleteAmount2 { get => Slots[1].CompleteAmount; set => Slots[1].CompleteAmount = value; }
    public int CompleteAmount3 { get => Slots[2].CompleteAmount; set => Slots[2].CompleteAmount = value; }
}
