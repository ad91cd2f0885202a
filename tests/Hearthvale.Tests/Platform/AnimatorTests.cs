/*
 * Pins down how an animator plays states, holds parameters and counts its changes, with a short
 * check of an image's fill amount at the end. Most tests build a fresh world and take a two-layer
 * figure from Make, call Begin, change the animator, step the world by hand and read the result
 * back. A frame is 1/30 s, so the frame counts in the loops are chosen against the state lengths
 * given in Make. Nothing is shared between the tests but that helper and the table of cases for
 * Changes.
 */
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

public sealed class AnimatorTests
{
    /// <summary>
    /// Each layer starts in its first state, a looping one of 1 s, and has a one-shot of 0.5 s
    /// beside it. The state names differ between the layers, so a name alone tells which layer Play
    /// must pick. The defaults that later tests compare with are Chopping false, Collect not set
    /// and Level 1. The caller still has to call Begin on the world.
    /// </summary>
    private static Animator Make(GameWorld world)
    {
        var controller = new AnimatorController("Test")
            .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None), new AnimatorState("Chop", 0.5f, false, AnimationEffect.Swing))
            .Layer(new AnimatorState("Base", 1f, true, AnimationEffect.None), new AnimatorState("Effect", 0.5f, false, AnimationEffect.Pulse))
            .Bool("Chopping").Trigger("Collect").Int("Level", 1);
        return world.CreateObject("A").AddComponent(new Animator { Controller = controller });
    }

    [Fact]
    public void Play_finds_the_first_layer_with_the_state_and_a_one_shot_returns_to_the_start()
    {
        var world = new GameWorld(1);
        var animator = Make(world);
        world.Begin();

        // Only layer 1 has "Effect", so Play without a layer must pass over layer 0 and leave it
        // idling.
        animator.Play("Effect");
        Assert.Equal("Effect", animator.CurrentState(1)!.Name);
        Assert.Equal("Idle", animator.CurrentState(0)!.Name);
        animator.Play("Chop", 0);
        // Sixteen frames of 1/30 s make 0.53 s, just past the 0.5 s of "Chop", so layer 0 must be
        // back in its first state.
        for (int i = 0; i < 16; i++) world.Step();
        Assert.Equal("Idle", animator.CurrentState(0)!.Name);
        // A state no layer has is passed over without an exception, unlike an unknown parameter,
        // which throws.
        animator.Play("Nope");
        Assert.Equal("Idle", animator.CurrentState(0)!.Name);
    }

    [Fact]
    public void A_looping_state_keeps_an_even_pace_after_a_day_of_play()
    {
        // About 19 hours of frames: long enough that a single-precision count of the state's seconds
        // would take each frame's step several per cent off, and the puff would drift and stutter.
        var world = new GameWorld(1);
        var animator = world.CreateObject("Chimney").AddComponent(new Animator
        {
            Controller = new AnimatorController("Smoke").Layer(new AnimatorState("Puff", 0.6f, true, AnimationEffect.Flap)),
        });
        world.Begin();
        // 2,097,152 frames, stepped one by one: the error looked for only builds up over a long
        // run, so a smaller count would let a single-precision sum pass.
        const int frames = 1 << 21;
        for (int i = 0; i < frames; i++) world.Step();

        // The frame's step and the round's length as the engine holds them, in single precision.
        double expected = frames * (double)(1f / 30f) % 0.6f;
        Assert.Equal(expected, animator.StateTime(), 4);
        // Thirty frames are more than one round of 0.6 s, which takes 18, so the pace is checked
        // across the wrap as well as inside a round.
        for (int i = 0; i < 30; i++)
        {
            float before = animator.StateTime();
            world.Step();
            float step = animator.StateTime() - before;
            // A negative difference means the round wrapped between the two readings: from 0.58 to
            // about 0.013 gives -0.567, and adding the round's 0.6 gives back the step of 0.033.
            if (step < 0) step += 0.6f;
            Assert.Equal(1f / 30f, step, 5);
            Assert.InRange(animator.StateTime(), 0f, 0.6f);
        }
    }

    [Theory]
    [InlineData("set bool")]
    [InlineData("get bool")]
    [InlineData("set integer")]
    [InlineData("get integer")]
    [InlineData("set trigger")]
    [InlineData("reset trigger")]
    [InlineData("is trigger set")]
    public void A_parameter_the_controller_does_not_know_is_an_error_and_changes_nothing(string call)
    {
        var world = new GameWorld(1);
        var animator = Make(world);
        world.Begin();

        // "chopping": a name that differs from the controller's only by case is unknown too.
        Action named = call switch
        {
            "set bool" => () => animator.SetBool("chopping", true),
            "get bool" => () => animator.GetBool("chopping"),
            "set integer" => () => animator.SetInteger("Levels", 3),
            "get integer" => () => animator.GetInteger("Levels"),
            "set trigger" => () => animator.SetTrigger("Colect"),
            "reset trigger" => () => animator.ResetTrigger("Colect"),
            _ => () => animator.IsTriggerSet("Colect"),
        };
        // The getters must throw as the setters do: a quiet false or zero would hide a misspelt
        // name.
        var fault = Assert.Throws<ArgumentException>(named);

        // The message has to name the controller, in quotes, so that the faulty animator can be
        // found.
        Assert.Contains("\"Test\"", fault.Message);
        // These are the defaults from Make. The near-miss names must not have reached the real
        // parameters, whichever call was made.
        Assert.False(animator.GetBool("Chopping"));
        Assert.Equal(1, animator.GetInteger("Level"));
        Assert.False(animator.IsTriggerSet("Collect"));
    }

    [Fact]
    public void A_look_at_any_animator_reads_a_known_integer_and_takes_an_unknown_one_for_zero()
    {
        var world = new GameWorld(1);
        var animator = Make(world);
        // This animator has no controller at all, so no parameter is known to it; IntegerOrZero
        // must still answer instead of throwing.
        var plain = world.CreateObject("B").AddComponent(new Animator());
        world.Begin();
        animator.SetInteger("Level", 4);

        Assert.Equal(4, animator.IntegerOrZero("Level"));
        Assert.Equal(0, animator.IntegerOrZero("Levels"));
        Assert.Equal(0, plain.IntegerOrZero("Level"));
    }

    [Fact]
    public void The_state_and_its_time_read_together_are_those_read_one_after_the_other()
    {
        var world = new GameWorld(1);
        var together = Make(world);
        var apart = Make(world);
        world.Begin();
        together.Play("Chop", 0);
        apart.Play("Chop", 0);
        // Into the one-shot, and past its end back to the looping start.
        foreach (int frames in new[] { 7, 30 })
        {
            // After 7 frames "Chop" stands at 0.23 of its 0.5 s. The next 30 bring the total to 37
            // frames, or 1.23 s, well into "Idle" again.
            for (int i = 0; i < frames; i++) world.Step();
            // This overload hands out state and time in one call. It must agree with the two
            // separate reads on the twin animator, which was given the same play and the same
            // frames.
            var state = together.CurrentState(0, out float time);
            Assert.Equal(apart.CurrentState(0)!.Name, state!.Name);
            Assert.Equal(apart.StateTime(0), time);
        }
    }

    [Fact]
    public void Rebind_and_re_enabling_restore_the_defaults()
    {
        var world = new GameWorld(1);
        var animator = Make(world);
        world.Begin();
        animator.SetBool("Chopping", true);
        animator.SetTrigger("Collect");
        animator.SetInteger("Level", 4);
        animator.Play("Chop");

        // No frame is stepped between switching off and on, so the defaults must be back by the
        // time they are read, without waiting for an update.
        animator.Enabled = false;
        animator.Enabled = true;

        Assert.False(animator.GetBool("Chopping"));
        Assert.False(animator.IsTriggerSet("Collect"));
        Assert.Equal(1, animator.GetInteger("Level"));
        Assert.Equal("Idle", animator.CurrentState()!.Name);
        // After the reset the trigger must still work: it can be set and taken back by hand.
        animator.SetTrigger("Collect");
        animator.ResetTrigger("Collect");
        Assert.False(animator.IsTriggerSet("Collect"));
    }

    // What an animator shows changes only at these: a reader that kept what it worked out from the
    // animator while Changes stood would miss any other.
    public static TheoryData<string, bool> ChangesCases => new()
    {
        { "a state played", true },
        { "a state no layer has played", false },
        { "the level raised", true },
        { "the level set to what it is", false },
        { "a flag set", true },
        { "a flag set to what it is", false },
        { "a trigger set and reset", true },
        { "rebound", true },
        { "a new controller", true },
        { "disabled", true },
        { "disabled and enabled again", true },
        { "a one-shot state ended by itself", true },
        { "a one-shot state still playing", false },
        { "a looping state played on for a minute", false },
        { "a new speed", false },
        { "its object deactivated and activated", false },
    };

    [Theory]
    [MemberData(nameof(ChangesCases))]
    public void Changes_grow_with_each_change_of_what_it_shows_and_stand_otherwise(string change, bool grows)
    {
        var world = new GameWorld(1);
        var animator = Make(world);
        world.Begin();
        world.Step();
        // The one-shot is started before the count is taken, so that the change made by Play
        // itself is not mistaken for the one under test.
        if (change.StartsWith("a one-shot")) animator.Play("Chop", 0);
        int before = animator.Changes;
        switch (change)
        {
            case "a state played": animator.Play("Effect"); break;
            case "a state no layer has played": animator.Play("Nope"); break;
            case "the level raised": animator.SetInteger("Level", 2); break;
            case "the level set to what it is": animator.SetInteger("Level", 1); break;
            case "a flag set": animator.SetBool("Chopping", true); break;
            case "a flag set to what it is": animator.SetBool("Chopping", false); break;
            // The trigger ends as it began, yet the count must grow: it counts changes on the way
            // and does not compare the end with the start.
            case "a trigger set and reset": animator.SetTrigger("Collect"); animator.ResetTrigger("Collect"); break;
            case "rebound": animator.Rebind(); break;
            // Assigning a controller counts as a change even when it is the same one.
            case "a new controller": animator.Controller = animator.Controller; break;
            case "disabled": animator.Enabled = false; break;
            case "disabled and enabled again": animator.Enabled = false; animator.Enabled = true; break;
            // 40 frames are 1.33 s, past the end of "Chop"; the 10 frames of the next case are
            // 0.33 s and stay inside it.
            case "a one-shot state ended by itself": for (int i = 0; i < 40; i++) world.Step(); break;
            case "a one-shot state still playing": for (int i = 0; i < 10; i++) world.Step(); break;
            // "Idle" and "Base" last 1 s and go round many times here. Starting a new round of the
            // same state is no change.
            case "a looping state played on for a minute": for (int i = 0; i < 3600; i++) world.Step(); break;
            case "a new speed": animator.Speed = 2f; break;
            case "its object deactivated and activated": animator.GameObject.SetActive(false); world.Step(); animator.GameObject.SetActive(true); world.Step(); break;
            default: throw new ArgumentException(change);
        }
        // Read, so that what was missed is played.
        animator.CurrentState(0);
        animator.CurrentState(1);
        // Growth is tested as "greater than", since one case may count more than one change;
        // standing still must be exact.
        if (grows) Assert.True(animator.Changes > before, $"{change}: Changes stood at {before}");
        else Assert.Equal(before, animator.Changes);
    }

    [Fact]
    public void An_image_fill_amount_is_held_between_zero_and_one()
    {
        var image = new Image { FillAmount = 1.7f };
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -3f;
        Assert.Equal(0f, image.FillAmount);
        // NaN fails every comparison, so limits written as plain less-than and greater-than tests
        // would let it through. It has to come out as zero.
        image.FillAmount = float.NaN;
        Assert.Equal(0f, image.FillAmount);
    }
}
