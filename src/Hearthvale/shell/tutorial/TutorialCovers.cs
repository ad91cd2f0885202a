namespace Hearthvale.Shell.Tutorial;

/// <summary>Which of the three cover groups dim the village during a step.</summary>
public enum TutorialCovers
{
    /// <summary>The covers stay as they are.</summary>
    Unchanged,

    /// <summary>The first group alone: everything but the Food lane.</summary>
    AllButFoodLane,

    /// <summary>The second group alone: everything above the cart station and below the Food lane.</summary>
    AllButFoodAndCarts,

    /// <summary>The third group alone: the lanes below the Food lane.</summary>
    LanesBelowFood,

    /// <summary>
    /// The speech after a task: the third group shows and the second goes, while the first stays as
    /// the task left it.
    /// </summary>
    AfterTask,
}
