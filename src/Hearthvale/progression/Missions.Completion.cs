using Hearthvale.Platform;

namespace Hearthvale.Progression;

// The completion test. The code that changes a tested value calls it; nothing polls.
public sealed partial class Missions
{
    /// <summary>
    /// Re-tests the goals of the three slots: every slot is first cleared, then each slot whose goal
    /// passes is marked, lit, and asks for one vibration for its goal.
    /// </summary>
    public void MissionCompletable()
    {
        foreach (var slot in Slots)
        {
            slot.Completable = false;
            slot.MissionBackground.Color = Color.White;
        }
        foreach (var slot in Slots)
        {
            var row = GoalTable.Row(slot.ID);
            if (row is null || !row.Passes(this)) continue;
            if (!slot.VibSent)
            {
                GMScript.Vibrate = true;
                slot.VibSent = true;
            }
            slot.Completable = true;
            slot.MissionBackground.Color = MarkedColour;
        }
    }
}
