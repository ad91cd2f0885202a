namespace Hearthvale.Shell.Tutorial;

/// <summary>The village figures a task's goal is measured on.</summary>
public enum TutorialMeasure
{
    /// <summary>The coin balance.</summary>
    Coins,

    /// <summary>Food in the workshop store.</summary>
    FoodStored,

    /// <summary>Food goods crafted.</summary>
    FoodCrafted,

    /// <summary>Goods sold at the market.</summary>
    Sold,

    /// <summary>The Food lane's worker-movement levels.</summary>
    MovementLevels,
}
