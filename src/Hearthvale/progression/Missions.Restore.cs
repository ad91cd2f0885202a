namespace Hearthvale.Progression;

// The restore after a load: the slots are drawn again from the ids they hold.
public sealed partial class Missions
{
    /// <summary>
    /// Redraws each slot from its loaded goal id with the progress reached by now. It hands out
    /// nothing and resets no counter; a slot with no id keeps what it showed.
    /// </summary>
    public void LoadingMissionInfoFinder()
    {
        foreach (var slot in Slots)
        {
            int id = slot.ID;
            if (id <= 0) continue;
            var row = GoalTable.Row(id);
            if (row is null)
            {
                DrawClosingRow(slot, id);
                slot.View.MissionButton.Interactable = false;
            }
            else
            {
                DrawRow(slot, row, row.RestoredDescription ?? row.Description);
                DrawProgress(slot, row);
            }
            slot.Empty = false;
        }
    }
}
