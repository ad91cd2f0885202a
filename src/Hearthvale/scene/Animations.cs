/*
 * Builds a fresh controller on every call, so no two callers share one through this class. Each
 * has a single layer, and its states and parameters are known only by their strings, so a rename
 * must reach whatever uses that name.
 */
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>The animator controllers of the village: states, their looks, and parameters.</summary>
public static class Animations
{
    public static AnimatorController Worker() => new AnimatorController("Worker")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Bob),
               new AnimatorState("Chop", 0.6f, false, AnimationEffect.Shake))
        .Bool("Chopping").Bool("RETURNING").Int("Level", 1);

    /// <summary>
    /// Declares no parameter, so ScytheChop cannot be reached by setting one.
    /// </summary>
    public static AnimatorController Tool() => new AnimatorController("Tool")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState("ScytheChop", 0.5f, true, AnimationEffect.Swing));

    /// <summary>
    /// Resting on Hidden rather than None keeps the effect out of sight until WorkerEffect pulses.
    /// </summary>
    public static AnimatorController SpeedEffect() => new AnimatorController("SpeedEffect")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState("WorkerEffect", 0.5f, false, AnimationEffect.Pulse));

    public static AnimatorController Click() => new AnimatorController("Click")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState("Click", 0.4f, false, AnimationEffect.Fade));

    /// <summary>
    /// Puff is the only state, so the Smoke trigger has no other look to switch to.
    /// </summary>
    public static AnimatorController Smoke() => new AnimatorController("Smoke")
        .Layer(new AnimatorState("Puff", 0.6f, true, AnimationEffect.Flap))
        .Trigger("Smoke");

    /// <summary>
    /// "Start" names both a state and a trigger; they are separate entries.
    /// </summary>
    public static AnimatorController UpgradeBurst() => new AnimatorController("UpgradeBurst")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState("Start", 1f, false, AnimationEffect.Pulse))
        .Trigger("Start");

    /// <summary>
    /// Idle uses None, not Hidden, because the balance stays readable between pulses.
    /// </summary>
    public static AnimatorController Balance() => new AnimatorController("Balance")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState("CoinEffect", 0.3f, false, AnimationEffect.Pulse))
        .Trigger("Collect");
}
