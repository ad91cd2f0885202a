using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>The animator controllers of the carts, the workshop and the market.</summary>
public static class GoodsAnimations
{
    /// <summary>The cart's loading badge; it turns while shown.</summary>
    public static AnimatorController Loader() => new AnimatorController("Loader")
        .Layer(new AnimatorState("Turn", 0.8f, true, AnimationEffect.Pulse))
        .Bool("Loading");

    /// <summary>The dust behind a pushed cart.</summary>
    public static AnimatorController CartSmoke() => new AnimatorController("CartSmoke")
        .Layer(new AnimatorState("Puff", 0.5f, true, AnimationEffect.Flap))
        .Trigger("Activate");

    /// <summary>The sparkle of a tap-load.</summary>
    public static AnimatorController LoadEffect() => new AnimatorController("LoadEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None))
        .Trigger("Collect");

    /// <summary>The cart's driver; "Level" 2 … 5 follows the cart's look.</summary>
    public static AnimatorController Driver() => new AnimatorController("Driver")
        .Layer(new AnimatorState("Drive", 0.7f, true, AnimationEffect.Bob))
        .Int("Level", 1);

    /// <summary>A crafter at work; "On" while an item is made.</summary>
    public static AnimatorController Crafter() => new AnimatorController("Crafter")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState("Work", 0.6f, true, AnimationEffect.Bob))
        .Bool("On");

    /// <summary>A station's smoke; "On" while an item is made.</summary>
    public static AnimatorController CraftSmoke() => new AnimatorController("CraftSmoke")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState("Work", 1.2f, true, AnimationEffect.Flap))
        .Bool("On");

    /// <summary>A shopper; "Stage" 0 waiting, 1 walking there, 2 buying, 3 walking back.</summary>
    public static AnimatorController Shopper() => new AnimatorController("Shopper")
        .Layer(new AnimatorState("Stand", 1f, true, AnimationEffect.None),
               new AnimatorState("Walk", 0.5f, true, AnimationEffect.Bob))
        .Int("Stage");

    /// <summary>A stall's level-up burst.</summary>
    public static AnimatorController LevelEffect() => new AnimatorController("LevelEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState("Burst", 0.6f, false, AnimationEffect.Fade))
        .Trigger("Start");
}
