using Hearthvale.Platform;

namespace Hearthvale.Goods;

// The animator controllers of the carts, the workshop and the market, each beside the names of the
// states and parameters the game sets on it. A parameter the controller does not know is an error.

/// <summary>The cart's loading badge; it turns while shown.</summary>
public static class LoaderAnimation
{
    public const string Loading = "Loading";

    public static AnimatorController Controller() => new AnimatorController("Loader")
        .Layer(new AnimatorState("Turn", 0.8f, true, AnimationEffect.Pulse))
        .Bool(Loading);
}

/// <summary>The dust behind a pushed cart.</summary>
public static class CartSmokeAnimation
{
    public const string Activate = "Activate";

    public static AnimatorController Controller() => new AnimatorController("CartSmoke")
        .Layer(new AnimatorState("Puff", 0.5f, true, AnimationEffect.Flap))
        .Trigger(Activate);
}

/// <summary>The sparkle of a tap-load.</summary>
public static class LoadEffectAnimation
{
    public const string Collect = "Collect";

    public static AnimatorController Controller() => new AnimatorController("LoadEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None))
        .Trigger(Collect);
}

/// <summary>The cart's driver; <see cref="Level"/> 2 … 5 follows the cart's look.</summary>
public static class DriverAnimation
{
    public const string Level = "Level";

    public static AnimatorController Controller() => new AnimatorController("Driver")
        .Layer(new AnimatorState("Drive", 0.7f, true, AnimationEffect.Bob))
        .Int(Level, 1);
}

/// <summary>A crafter at work and its station's smoke; <see cref="On"/> while an item is made.</summary>
public static class CraftingAnimation
{
    public const string Idle = "Idle", Work = "Work";
    public const string On = "On";

    public static AnimatorController CrafterController() => new AnimatorController("Crafter")
        .Layer(new AnimatorState(Idle, 1f, true, AnimationEffect.None),
               new AnimatorState(Work, 0.6f, true, AnimationEffect.Bob))
        .Bool(On);

    public static AnimatorController SmokeController() => new AnimatorController("CraftSmoke")
        .Layer(new AnimatorState(Idle, 1f, true, AnimationEffect.Hidden),
               new AnimatorState(Work, 1.2f, true, AnimationEffect.Flap))
        .Bool(On);
}

/// <summary>A shopper; <see cref="Stage"/> 0 waiting, 1 walking there, 2 buying, 3 walking back.</summary>
public static class ShopperAnimation
{
    public const string Stand = "Stand", Walk = "Walk";
    public const string Stage = "Stage";

    public static AnimatorController Controller() => new AnimatorController("Shopper")
        .Layer(new AnimatorState(Stand, 1f, true, AnimationEffect.None),
               new AnimatorState(Walk, 0.5f, true, AnimationEffect.Bob))
        .Int(Stage);
}

/// <summary>A stall's level-up burst.</summary>
public static class LevelEffectAnimation
{
    public const string Burst = "Burst";
    public const string Start = "Start";

    public static AnimatorController Controller() => new AnimatorController("LevelEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState(Burst, 0.6f, false, AnimationEffect.Fade))
        .Trigger(Start);
}
