using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Progression;

/// <summary>
/// The values of the village that the goals measure, read through the goal component's references.
/// A goal's bar draws one of them and its completion compares the same one with its threshold, so a
/// goal about "any" cart, stall, station or track follows the highest member, shared or not.
/// </summary>
public static class GoalQuantities
{
    public static float Level(Missions m) => m.View.Hub.Level;
    public static float Gems(Missions m) => m.View.Hub.Gems;
    public static float LanesBought(Missions m) => m.View.Hub.ResourcesUnlocked;

    public static float FoodStorage(Missions m) => m.View.Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Storage).LevelTotal;
    public static float FoodQuality(Missions m) => m.View.Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LevelTotal;
    public static float LaneLevel(Missions m, ResourceKind kind) => m.View.Upgrades.Lane(kind).TotalLevel;

    /// <summary>1 once the Food lane's second worker is out, else 0.</summary>
    public static float FoodWorker2Arrived(Missions m) => m.View.FoodWorker2.ActiveSelf ? 1f : 0f;

    /// <summary>1 once cart <paramref name="cart"/> (1 … 4) is bought, else 0.</summary>
    public static float CartBought(Missions m, int cart) => m.View.Carts.Cart(cart).Unlocked ? 1f : 0f;

    public static float TopCart(Missions m) => Highest(m.View.Carts.Purchases, static c => c.Level);

    public static float FoodStall(Missions m) => m.View.Market.Stall(ResourceKind.Food).Level;
    public static float TopStall(Missions m) => Highest(m.View.Market.Stalls, static s => s.Level);

    /// <summary>The highest of the seven stalls after Food's.</summary>
    public static float TopOtherStall(Missions m) => Highest(m.View.Market.Stalls, static s => s.Level, from: 1);

    public static float FoodCraftingSpeed(Missions m) => m.View.Crafting.Station(ResourceKind.Food).SpeedLevel;
    public static float TopCraftingSpeed(Missions m) => Highest(m.View.Crafting.Stations, static s => s.SpeedLevel);
    public static float FoodGrade(Missions m) => m.View.Crafting.Station(ResourceKind.Food).ItemProducing;
    public static float DiamondGrade(Missions m) => m.View.Crafting.Station(ResourceKind.Diamond).ItemProducing;

    public static float TopResearch(Missions m) => Highest(m.View.Research.Tracks, static t => t.Percent);

    private static float Highest<T>(IReadOnlyList<T> group, Func<T, float> value, int from = 0)
    {
        float top = 0f;
        for (int i = from; i < group.Count; i++) top = MathF.Max(top, value(group[i]));
        return top;
    }
}
