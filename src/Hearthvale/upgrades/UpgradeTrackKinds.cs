namespace Hearthvale.LaneUpgrades;

/// <summary>The words the tracks go by in their operation names.</summary>
public static class UpgradeTrackKinds
{
    /// <summary>Storage, movement, quality.</summary>
    public static readonly UpgradeTrackKind[] All = { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality };

    /// <summary>"Storage", "Movement" or "Resource", as in the held button's repeat "FoodResourceLevel".</summary>
    public static string OperationWord(this UpgradeTrackKind kind) => kind switch
    {
        UpgradeTrackKind.Storage => "Storage",
        UpgradeTrackKind.Movement => "Movement",
        _ => "Resource",
    };
}
