using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>The burst over a lane's track when its look changes; its state and trigger share the name.</summary>
public static class UpgradeBurstAnimation
{
    public const string Start = "Start";

    public static AnimatorController Controller() => new AnimatorController("UpgradeBurst")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.Hidden),
               new AnimatorState(Start, 1f, false, AnimationEffect.Pulse))
        .Trigger(Start);
}
