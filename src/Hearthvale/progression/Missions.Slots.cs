using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

// The slots: handing out the next goal, redrawing a goal's bar, collecting a reward.
public sealed partial class Missions
{
    /// <summary>A marked slot's background: no red, full green and blue.</summary>
    public static readonly Color MarkedColour = new(0f, 1f, 1f, 1f);

    /// <summary>Hands goal <see cref="MissionID"/> to the first empty slot; without one nothing changes.</summary>
    public void MissionInfoFinder()
    {
        int id = MissionID;
        if (id <= 0) return;
        var slot = FirstEmptySlot();
        if (slot is null) return;

        var row = GoalTable.Row(id);
        if (row is null)
        {
            DrawClosingRow(slot, id);
            slot.View.MissionButton.Interactable = false;
        }
        else
        {
            DrawRow(slot, row, row.Description);
            ResetCounter(row.Reset);
            slot.ID = id;
            // A goal's bar shows how far the village already is from the frame it is handed out, and follows every report after.
            DrawProgress(slot, row);
        }
        slot.Empty = false;
        MissionID = id + 1;
    }

    /// <summary>
    /// Draws a value on the bar of the slot that holds goal <paramref name="idNumber"/> (the last such
    /// slot); other ids draw nothing. Values past the target are drawn as they are. The village reports
    /// through <see cref="MissionCompletable"/> instead, which draws each slot from its own row.
    /// </summary>
    public void UpdateProgressBar(float amounttofill, int idNumber)
    {
        MissionEffected = 0;
        for (int i = 0; i < Slots.Length; i++)
            if (Slots[i].ID == idNumber) MissionEffected = i + 1;
        if (MissionEffected == 0) return;
        DrawBar(Slots[MissionEffected - 1], amounttofill);
    }

    /// <summary>Every slot's bar from the quantity its row measures.</summary>
    public void RedrawBars()
    {
        foreach (var slot in Slots)
            if (GoalTable.Row(slot.ID) is { } row) DrawProgress(slot, row);
    }

    private void DrawProgress(GoalSlot slot, GoalRow row)
    {
        if (row.DrawsProgress) DrawBar(slot, row.Progress(this));
    }

    private static void DrawBar(GoalSlot slot, float value)
    {
        // A slot that never held a goal with a target has none to measure against: its bar stays empty.
        slot.View.ProgressBar.FillAmount = slot.CompleteAmount == 0 ? 0f : value / slot.CompleteAmount;
        var line = new LabelLine(stackalloc char[64]);
        line.AddPlain(value);
        line.Add(" / ");
        line.Add(slot.CompleteAmount);
        line.ShowOn(slot.View.CounterText);
    }

    public void MissionCompleted1() => Collect(Slots[0]);
    public void MissionCompleted2() => Collect(Slots[1]);
    public void MissionCompleted3() => Collect(Slots[2]);

    /// <summary>A slot's collect button: pays the goal's gems and hands the slot the next goal.</summary>
    public void Collect(GoalSlot slot)
    {
        if (!slot.Completable) return;
        int reward = slot.GemRewardAmount;
        slot.Empty = true;
        slot.Completable = false;
        MissionInfoFinder();
        slot.View.MissionBackground.Color = Color.White;

        View.Hub.GemsWon.Add(reward);
        View.Hub.Economy.CreditGems(reward);

        MissionCompletable();
        // Cleared only now, so a new goal that already passes vibrates at the next test, not this one.
        slot.VibrationSent = false;
    }

    private GoalSlot? FirstEmptySlot()
    {
        foreach (var slot in Slots)
            if (slot.Empty) return slot;
        return null;
    }

    /// <summary>A goal's texts, target, bar and icon, without its progress.</summary>
    private void DrawRow(GoalSlot slot, GoalRow row, string description)
    {
        slot.View.DescriptionText.Text = description;
        slot.GemRewardAmount = row.Reward;
        if (row.Target is { } target) slot.CompleteAmount = target;
        slot.View.RewardText.Text = row.RewardLine;
        slot.View.ProgressSet.SetActive(row.Bar);
        if (row.Target is not null)
        {
            slot.View.ProgressBar.FillAmount = 0f;
            slot.View.CounterText.Text = "0 / " + slot.CompleteAmount;
        }
        slot.View.Icon.Sprite = Icon(row.Icon);
    }

    /// <summary>
    /// The row past the last goal: nothing more to do, nothing to collect. It reads the same whether
    /// the slot reached it in play or after a load: large, at the foot of the line, in the middle.
    /// </summary>
    private void DrawClosingRow(GoalSlot slot, int id)
    {
        slot.View.DescriptionText.Text = GoalTable.ClosingDescription;
        slot.View.DescriptionText.Alignment = TextAlign.BottomCenter;
        slot.View.DescriptionText.FontSize = ClosingRowFontSize;
        slot.GemRewardAmount = 0;
        slot.CompleteAmount = GoalTable.ClosingTarget;
        slot.View.RewardText.Text = "";
        slot.View.ProgressSet.SetActive(false);
        slot.View.ProgressBar.FillAmount = 0f;
        slot.View.CounterText.Text = "";
        slot.View.Icon.Enabled = false;
        slot.ID = id;
    }
}
