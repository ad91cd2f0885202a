using Hearthvale.Platform;

namespace Hearthvale.Core;

// The animator controllers the village's figures and balances play, each beside the names of the
// states and parameters the game sets on it. A parameter the controller does not know is an error.

/// <summary>A lane worker's figure: standing or chopping, and the look of its level.</summary>
public static class WorkerAnimation
{
    public const string Chop = "Chop";
    public const string Chopping = "Chopping", Returning = "RETURNING", Level = "Level";

    public static AnimatorController Controller() => new AnimatorController("Worker")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Bob),
               new AnimatorState(Chop, 0.6f, false, AnimationEffect.Shake))
        .Bool(Chopping).Bool(Returning).Int(Level, 1);
}

/// <summary>A worker's tool, swung while it gathers.</summary>
public static class ToolAnimation
{
    public const string ScytheChop = "ScytheChop";

    public static AnimatorController Controller() => new AnimatorController("Tool")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState(ScytheChop, 0.5f, true, AnimationEffect.Swing));
}

/// <summary>The pulse over a worker a tap hurries.</summary>
public static class SpeedEffectAnimation
{
    public const string WorkerEffect = "WorkerEffect";

    public static AnimatorController Controller() => new AnimatorController("SpeedEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState(WorkerEffect, 0.5f, false, AnimationEffect.Pulse));
}

/// <summary>The marker a tap leaves on a worker, a cart or the workshop floor.</summary>
public static class TapMarkerAnimation
{
    public const string Click = "Click";

    public static AnimatorController Controller() => new AnimatorController("Click")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState(Click, 0.4f, false, AnimationEffect.Fade));
}

/// <summary>The dust behind a pushed worker.</summary>
public static class SmokeAnimation
{
    public const string Smoke = "Smoke";

    public static AnimatorController Controller() => new AnimatorController("Smoke")
        .Layer(new AnimatorState("Puff", 0.6f, true, AnimationEffect.Flap))
        .Trigger(Smoke);
}

/// <summary>The coin and gem icons of the balances, which pulse when a sum comes in.</summary>
public static class BalanceAnimation
{
    public const string CoinEffect = "CoinEffect";
    public const string Collect = "Collect";

    public static AnimatorController Controller() => new AnimatorController("Balance")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState(CoinEffect, 0.3f, false, AnimationEffect.Pulse))
        .Trigger(Collect);
}

/// <summary>The dragon's shadow and figure, flapping while it flies.</summary>
public static class DragonAnimation
{
    public const string Shadow = "Shadow", DragonFly = "DragonFly";
    public const string Flying = "Flying";

    public static AnimatorController ShadowController() => new AnimatorController("DragonShadow")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState(Shadow, 0.8f, true, AnimationEffect.Flap))
        .Bool(Flying);

    public static AnimatorController FigureController() => new AnimatorController("DragonFigure")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState(DragonFly, 0.8f, true, AnimationEffect.Flap))
        .Bool(Flying);
}

/// <summary>A rising bird: a bird, or now and then a dove.</summary>
public static class RisingBirdAnimation
{
    public const string Bird = "VBird", Dove = "VDove";

    public static AnimatorController Controller() => new AnimatorController("VerticalBird")
        .Layer(new AnimatorState(Bird, 0.5f, true, AnimationEffect.Flap),
               new AnimatorState(Dove, 0.7f, true, AnimationEffect.Flap));
}
