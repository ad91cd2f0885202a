namespace Hearthvale.Progression;

/// <summary>
/// One goal of the table: what its slot shows (description, reward, target, bar, icon), the counter
/// that handing it out sets back to 0, the progress its bar draws, and its completion condition.
/// </summary>
/// <param name="Target">The bar's full value; null keeps the slot's previous target.</param>
/// <param name="Bar">Whether the slot's bar group shows.</param>
/// <param name="Progress">What the bar draws after the goal is handed out or restored; null draws nothing.</param>
/// <param name="Passes">The goal is complete.</param>
public sealed record GoalRow(
    int Id, string Description, int Reward, int? Target, bool Bar, GoalIcon Icon, GoalCounter Reset,
    Func<Missions, float?>? Progress, Func<Missions, bool> Passes)
{
    /// <summary>The description a restore after loading writes, where it differs from the hand-out's.</summary>
    public string? RestoredDescription { get; init; }

    /// <summary>The progress a restore after loading draws, where it differs from the hand-out's.</summary>
    public Func<Missions, float?>? RestoredProgress { get; init; }

    /// <summary>The slot's reward line.</summary>
    public string RewardLine => "Reward: " + Reward + " gems";
}
