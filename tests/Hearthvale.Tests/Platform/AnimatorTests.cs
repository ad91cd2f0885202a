using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

public sealed class AnimatorTests
{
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

        animator.Play("Effect");
        Assert.Equal("Effect", animator.CurrentState(1)!.Name);
        Assert.Equal("Idle", animator.CurrentState(0)!.Name);
        animator.Play("Chop", 0);
        for (int i = 0; i < 16; i++) world.Step();
        Assert.Equal("Idle", animator.CurrentState(0)!.Name);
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
        const int frames = 1 << 21;
        for (int i = 0; i < frames; i++) world.Step();

        // The frame's step and the round's length as the engine holds them, in single precision.
        double expected = frames * (double)(1f / 30f) % 0.6f;
        Assert.Equal(expected, animator.StateTime(), 4);
        for (int i = 0; i < 30; i++)
        {
            float before = animator.StateTime();
            world.Step();
            float step = animator.StateTime() - before;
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
        var fault = Assert.Throws<ArgumentException>(named);

        Assert.Contains("\"Test\"", fault.Message);
        Assert.False(animator.GetBool("Chopping"));
        Assert.Equal(1, animator.GetInteger("Level"));
        Assert.False(animator.IsTriggerSet("Collect"));
    }

    [Fact]
    public void A_look_at_any_animator_reads_a_known_integer_and_takes_an_unknown_one_for_zero()
    {
        var world = new GameWorld(1);
        var animator = Make(world);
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
            for (int i = 0; i < frames; i++) world.Step();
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

        animator.Enabled = false;
        animator.Enabled = true;

        Assert.False(animator.GetBool("Chopping"));
        Assert.False(animator.IsTriggerSet("Collect"));
        Assert.Equal(1, animator.GetInteger("Level"));
        Assert.Equal("Idle", animator.CurrentState()!.Name);
        animator.SetTrigger("Collect");
        animator.ResetTrigger("Collect");
        Assert.False(animator.IsTriggerSet("Collect"));
    }

    [Fact]
    public void An_image_fill_amount_is_held_between_zero_and_one()
    {
        var image = new Image { FillAmount = 1.7f };
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -3f;
        Assert.Equal(0f, image.FillAmount);
        image.FillAmount = float.NaN;
        Assert.Equal(0f, image.FillAmount);
    }
}
