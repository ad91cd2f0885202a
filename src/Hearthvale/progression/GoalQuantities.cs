using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Progression;

/// <summary>The values of the village that the goals test and draw, read through the goal component's references.</summary>
public static class GoalQuantities
{
    public static int Level(Missions m) => m.GMScript.Level;
    public static float Gems(Missions m) => m.GMScript.Gems;
    public static int LanesBought(Missions m) => m.GMScript.ResourcesUnlocked;

    public static float FoodStorage(Missions m) => m.UpgradeScript.Track(ResourceKind.Food, UpgradeTrackKind.Storage).LvlTotal;
    public static float FoodQuality(Missions m) => m.UpgradeScript.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LvlTotal;
    public static float LaneLevel(Missions m, ResourceKind kind) => m.UpgradeScript.Lane(kind).TotalLevel;

    public static bool FoodWorker2Arrived(Missions m) => m.FoodWorker2.ActiveSelf;

    public static bool CartBought(Missions m, int cart) => m.THCartScript.Cart(cart).Unlocked;
    public static float? TopCart(Missions m) => UniqueMaximum.ValueOf(CartLevels(m, stackalloc float[4]));
    public static bool AnyCart(Missions m, float level) => Any(CartLevels(m, stackalloc float[4]), level);

    public static int FoodStall(Missions m) => m.MarketScript.Stall(ResourceKind.Food).Level;
    public static float? TopStall(Missions m) => UniqueMaximum.ValueOf(StallLevels(m, stackalloc float[8]));
    public static bool AnyStall(Missions m, int level) => Any(StallLevels(m, stackalloc float[8]), level);

    /// <summary>The unique maximum of the eight stalls, only when a stall other than Food's holds it.</summary>
    public static float? TopOtherStall(Missions m)
    {
        var levels = StallLevels(m, stackalloc float[8]);
        int top = UniqueMaximum.IndexOf(levels);
        return top > 0 ? levels[top] : null;
    }

    /// <summary>Any stall but the Food stall at the level or above.</summary>
    public static bool AnyOtherStall(Missions m, int level) => Any(StallLevels(m, stackalloc float[8])[1..], level);

    public static float FoodCraftingSpeed(Missions m) => m.CraftingScript.Station(ResourceKind.Food).SpeedLevel;
    public static float? TopCraftingSpeed(Missions m) => UniqueMaximum.ValueOf(CraftingSpeeds(m, stackalloc float[8]));
    public static bool AnyCraftingSpeed(Missions m, float level) => Any(CraftingSpeeds(m, stackalloc float[8]), level);
    public static int FoodGrade(Missions m) => m.CraftingScript.Station(ResourceKind.Food).ItemProducing;
    public static int DiamondGrade(Missions m) => m.CraftingScript.Station(ResourceKind.Diamond).ItemProducing;

    public static float? TopResearch(Missions m) => UniqueMaximum.ValueOf(ResearchPercents(m, stackalloc float[6]));
    public static bool AnyResearch(Missions m, float percent) => Any(ResearchPercents(m, stackalloc float[6]), percent);

    private static Span<float> CartLevels(Missions m, Span<float> into) => Values(m.THCartScript.Carts, into, static c => c.Level);
    private static Span<float> StallLevels(Missions m, Span<float> into) => Values(m.MarketScript.Stalls, into, static s => s.Level);
    private static Span<float> CraftingSpeeds(Missions m, Span<float> into) => Values(m.CraftingScript.Stations, into, static s => s.SpeedLevel);
    private static Span<float> ResearchPercents(Missions m, Span<float> into) => Values(m.ResearchScript.Tracks, into, static t => t.Percent);

    /// <summary>One value of each member of a group, written into a buffer of the group's size.</summary>
    private static Span<float> Values<T>(IReadOnlyList<T> group, Span<float> into, Func<T, float> value)
    {
        for (int i = 0; i < into.Length; i++) into[i] = value(group[i]);
        return into;
    }

    private static bool Any(ReadOnlySpan<float> values, float atLeast)
    {
        foreach (float v in values)
            if (v >= atLeast) return true;
        return false;
    }
}
