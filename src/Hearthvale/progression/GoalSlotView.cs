using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The widgets one goal slot shows its goal on, all set where the slot's row is built, so a widget
/// left out is a build error.
/// </summary>
public sealed class GoalSlotView
{
    /// <summary>The slot's background, lit while its goal passes; its button collects.</summary>
    public required Image MissionBackground { get; init; }
    public required Button MissionButton { get; init; }

    /// <summary>The bar group, hidden for a goal without a bar, its bar and its "value / target" counter.</summary>
    public required GameObject ProgressSet { get; init; }
    public required Image ProgressBar { get; init; }
    public required TextLabel CounterText { get; init; }

    /// <summary>The reward line, the goal's description and its picture.</summary>
    public required TextLabel RewardText { get; init; }
    public required TextLabel DescriptionText { get; init; }
    public required Image Icon { get; init; }
}
