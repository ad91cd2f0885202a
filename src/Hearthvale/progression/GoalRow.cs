namespace Hearthvale.Progression;

/// <summary>
/// One goal of the table: what its slot shows (description, reward, target, bar, icon), the counter
/// that handing it out sets back to 0, and the one quantity it measures. Its bar, its counter text and
/// its completion all come from that quantity, so they cannot disagree.
/// </summary>
/// <param name="Target">The bar's full value and the goal's threshold; null keeps the slot's previous target and draws no progress.</param>
/// <param name="Bar">Whether the slot's bar group shows.</param>
/// <param name="Progress">The quantity the goal measures.</param>
/// <param name="Needs">The threshold of a goal without a target; 1 when not given.</param>
public sealed record GoalRow(
    int Id, string Description, int Reward, int? Target, bool Bar, GoalIcon Icon, GoalCounter Reset,
    Func<Missions, float> Progress, int? Needs = null)
{
    /// <summary>The description a restore after loading writes, where it differs from the hand-out's.</summary>
    public string? RestoredDescription { get; init; }

    /// <summary>The value the goal's quantity must reach.</summary>
    public float Threshold => Target ?? Needs ?? 1;

    /// <summary>The goal is complete.</summary>
    public bool Passes(Missions m) => Progress(m) >= Threshold;

    /// <summary>Only a goal with a target of its own has progress to draw.</summary>
    public bool DrawsProgress => Target is not null;

    /// <summary>The slot's reward line.</summary>
    public string RewardLine => "Reward: " + Reward + " gems";
}
