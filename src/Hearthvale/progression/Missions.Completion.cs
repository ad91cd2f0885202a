using Hearthvale.Platform;

namespace Hearthvale.Progression;

// The one report of the goals. Whatever changes a value a goal measures calls it; nothing polls,
// and no caller names a goal: each slot draws and tests its own row.
public sealed partial class Missions
{
    /// <summary>
    /// Something a goal may measure changed: every slot redraws its bar from its row, then the goals
    /// are re-tested. Every slot is first cleared, then each slot whose goal passes is marked, lit, and
    /// asks for one vibration for its goal.
    /// </summary>
    public void MissionCompletable()
    {
        RedrawBars();
        foreach (var slot in Slots)
        {
            slot.Completable = false;
            slot.View.MissionBackground.Color = Color.White;
        }
        foreach (var slot in Slots)
        {
            var row = GoalTable.Row(slot.ID);
            if (row is null || !row.Passes(this)) continue;
            if (!slot.VibrationSent)
            {
                View.Hub.Vibrate = true;
                slot.VibrationSent = true;
            }
            slot.Completable = true;
            slot.View.MissionBackground.Color = MarkedColour;
        }
    }
}
