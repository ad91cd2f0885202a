using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// One of the three goal slots: the goal it holds, its reward and target, its marks, and the widgets
/// that show it (background, bar group, bar, counter, reward line, description, icon, collect button).
/// </summary>
public sealed class GoalSlot
{
    /// <summary>Slot number 1 … 3.</summary>
    public GoalSlot(int number) => Number = number;

    public int Number { get; }

    /// <summary>Holds no goal and takes the next one handed out (<c>MissionNEmpty</c>).</summary>
    public bool Empty = true;

    /// <summary>Gems its goal pays (<c>GemRewardAmountN</c>).</summary>
    public int GemRewardAmount;

    /// <summary>Its goal's target, the full value of the bar (<c>CompleteAmountN</c>).</summary>
    public int CompleteAmount;

    /// <summary>The goal it holds: 0 before the first hand-out, 61 and above for the closing row (<c>MissionNID</c>).</summary>
    public int ID;

    /// <summary>Its goal passed the last completion test (<c>MissionNCompletable</c>).</summary>
    public bool Completable;

    /// <summary>A vibration was already asked for its current goal (<c>MNIDVibSent</c>).</summary>
    public bool VibrationSent;

    private GoalSlotView? _view;

    /// <summary>The widgets the slot shows its goal on, handed over once by the goal panel's builder.</summary>
    public GoalSlotView View => _view ?? throw new InvalidOperationException($"Goal slot {Number} was never attached to its widgets.");

    public void Attach(GoalSlotView view) => _view = view;
}
