using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop;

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
        float length = state.Duration > 0f ? state.Duration : 1f;
        float progress = state.Loop ? time % length / length : Math.Clamp(time / length, 0f, 1f);
        switch (state.Effect)
        {
            case AnimationEffect.Hidden:
                return Rest with { Hidden = true };
            case AnimationEffect.Bob:
                return Rest with { Offset = new Vector2(0f, MathF.Abs(MathF.Sin(progress * MathF.Tau)) * BobPixels) };
            case AnimationEffect.Swing:
                return Rest with { Rotation = MathF.Sin(progress * MathF.Tau) * SwingDegrees };
            case AnimationEffect.Pulse:
                return Rest with { Scale = new Vector2(1f + MathF.Sin(progress * MathF.PI) * PulseGrowth) };
            case AnimationEffect.Fade:
                return Rest with { Alpha = 1f - progress, Scale = new Vector2(1f + FadeSpread * progress) };
            case AnimationEffect.Shake:
                return Rest with { Offset = new Vector2(MathF.Sin(time * MathF.Tau * 12f) * ShakePixels, 0f) };
            case AnimationEffect.Flap:
                return Rest with { Scale = new Vector2(1f, 1f + MathF.Sin(progress * MathF.Tau) * FlapStretch) };
            default:
                return Rest;
        }
    }
}
