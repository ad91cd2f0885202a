using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// How an animator state looks on screen: a small offset, turn, scale or fade applied to a graphic
/// whose object (or its parent) carries an enabled animator. The game only picks states; the look of
/// each effect lives here. Offsets are in reference pixels, y up.
/// </summary>
public readonly record struct AnimationPose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, bool Hidden)
{
    public static AnimationPose Rest => new(Vector2.Zero, 0f, Vector2.One, 1f, false);

    private const float BobPixels = 3f;
    private const float SwingDegrees = 25f;
    private const float PulseGrowth = 0.2f;
    private const float ShakePixels = 2.5f;
    private const float FlapStretch = 0.12f;
    private const float FadeSpread = 0.3f;

    /// <summary>The pose of a graphic's object from its own animator, else its parent's.</summary>
    public static AnimationPose For(GameObject obj)
    {
        var animator = Animator.Posing(obj);
        var state = animator?.CurrentState(0);
        return state is null ? Rest : Of(state, animator!.StateTime(0));
    }

    /// <summary>The pose of a state after <paramref name="time"/> seconds of it (already scaled by the animator's speed).</summary>
    public static AnimationPose Of(AnimatorState state, float time)
    {
        switch (state.Effect)
        {
            case AnimationEffect.Hidden:
                return Unseen;
            case AnimationEffect.Bob:
                return new(new Vector2(0f, MathF.Abs(MathF.Sin(Progress(state, time) * MathF.Tau)) * BobPixels), 0f, Vector2.One, 1f, false);
            case AnimationEffect.Swing:
                return new(Vector2.Zero, MathF.Sin(Progress(state, time) * MathF.Tau) * SwingDegrees, Vector2.One, 1f, false);
            case AnimationEffect.Pulse:
                return new(Vector2.Zero, 0f, new Vector2(1f + MathF.Sin(Progress(state, time) * MathF.PI) * PulseGrowth), 1f, false);
            case AnimationEffect.Fade:
            {
                float progress = Progress(state, time);
                return new(Vector2.Zero, 0f, new Vector2(1f + FadeSpread * progress), 1f - progress, false);
            }
            case AnimationEffect.Shake:
                return new(new Vector2(MathF.Sin(time * MathF.Tau * 12f) * ShakePixels, 0f), 0f, Vector2.One, 1f, false);
            case AnimationEffect.Flap:
                return new(Vector2.Zero, 0f, new Vector2(1f, 1f + MathF.Sin(Progress(state, time) * MathF.Tau) * FlapStretch), 1f, false);
            default:
                return Rest;
        }
    }

    private static AnimationPose Unseen => new(Vector2.Zero, 0f, Vector2.One, 1f, true);

    // How far through its round (looping) or its length (once) the state is, from 0 to 1. A looping
    // state's time is already within its round, and the remainder of a time inside it is that very
    // time, so the division alone is paid for.
    private static float Progress(AnimatorState state, float time)
    {
        float length = state.Duration > 0f ? state.Duration : 1f;
        if (!state.Loop) return Math.Clamp(time / length, 0f, 1f);
        return (MathF.Abs(time) < length ? time : time % length) / length;
    }
}
