/*
 * Tests how an animator state and the time spent in it become a drawn pose: alpha, scale,
 * rotation, offset or nothing at all. AnimationPose.Of works from a state and a time alone, so
 * most tests need no world; the last builds a small one to check how AnimationPose.For finds the
 * animator that applies to an object.
 */
using System.Numerics;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Rendering;

/// <summary>What the animator states look like on screen.</summary>
public sealed class AnimationPoseTests
{
    private static AnimatorState State(AnimationEffect effect, float duration = 0.5f, bool loop = false) => new("S", duration, loop, effect);

    [Fact]
    public void Hidden_draws_nothing_and_none_is_the_rest_pose()
    {
        Assert.True(AnimationPose.Of(State(AnimationEffect.Hidden), 0.1f).Hidden);
        Assert.Equal(AnimationPose.Rest, AnimationPose.Of(State(AnimationEffect.None), 0.3f));
    }

    [Fact]
    public void Fade_runs_from_opaque_to_gone_over_the_state()
    {
        // Alpha falls in a straight line, so 0.2 of 0.4 seconds gives 0.5. Past the end it stays
        // at 0 and does not go negative.
        var state = State(AnimationEffect.Fade, 0.4f);
        Assert.Equal(1f, AnimationPose.Of(state, 0f).Alpha, 3);
        Assert.Equal(0.5f, AnimationPose.Of(state, 0.2f).Alpha, 3);
        Assert.Equal(0f, AnimationPose.Of(state, 0.4f).Alpha, 3);
        Assert.Equal(0f, AnimationPose.Of(state, 0.9f).Alpha, 3);
    }

    [Fact]
    public void Pulse_grows_to_a_fifth_more_and_settles_back()
    {
        var state = State(AnimationEffect.Pulse, 0.3f);
        Assert.Equal(1f, AnimationPose.Of(state, 0f).Scale.X, 3);
        // The peak lies at half the duration.
        Assert.Equal(1.2f, AnimationPose.Of(state, 0.15f).Scale.X, 3);
        Assert.Equal(1f, AnimationPose.Of(state, 0.3f).Scale.X, 3);
    }

    [Fact]
    public void Swing_turns_both_ways_by_up_to_25_degrees_and_bob_only_lifts()
    {
        var swing = State(AnimationEffect.Swing, 0.4f, loop: true);
        // The extremes of a 0.4 second swing fall at a quarter and three quarters of it, 0.1 and
        // 0.3 seconds.
        Assert.Equal(25f, AnimationPose.Of(swing, 0.1f).Rotation, 2);
        Assert.Equal(-25f, AnimationPose.Of(swing, 0.3f).Rotation, 2);
        var bob = State(AnimationEffect.Bob, 1f, loop: true);
        // Samples two full loops, so a jump where the loop starts again would be caught too.
        for (float t = 0; t < 2f; t += 0.05f)
        {
            var pose = AnimationPose.Of(bob, t);
            Assert.InRange(pose.Offset.Y, 0f, 3f);
            Assert.Equal(0f, pose.Offset.X);
        }
    }

    [Fact]
    public void A_graphic_takes_the_pose_of_its_own_or_its_parents_enabled_animator()
    {
        var world = new GameWorld(1);
        var worker = world.CreateObject("Worker");
        // The body has no animator of its own and must take the one on its parent.
        var body = world.CreateObject("Body", worker);
        var animator = worker.AddComponent(new Animator
        {
            Controller = new AnimatorController("A").Layer(new AnimatorState("Hide", 1f, true, AnimationEffect.Hidden)),
        });
        world.Begin();

        Assert.True(AnimationPose.For(body).Hidden);
        animator.Enabled = false;
        Assert.False(AnimationPose.For(body).Hidden);
        // With no animator on it or above it, an object falls back to the rest pose.
        Assert.Equal(AnimationPose.Rest, AnimationPose.For(world.CreateObject("Alone")));
    }
}
