/*
 * Feeds plain sizes, times and button states to Letterbox, FixedStepper and PointerLatch, so no
 * display or game process is started. Every test builds its own object, and the tests share
 * nothing but the reference size. The stepper and the latch carry state from one call to the next,
 * so the order of calls within their tests is part of what is checked.
 */
using System.Numerics;
using Hearthvale.Desktop.Input;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Window;

namespace Hearthvale.Tests.Window;

/// <summary>The window's arithmetic: where the picture sits, how the mouse maps onto it, how real time becomes steps.</summary>
public sealed class LetterboxAndStepTests
{
    private static readonly Vector2 Reference = new(540f, 960f);

    [Theory]
    // window size, a window point, the reference point it lands on (origin bottom left, y up)
    [InlineData(540, 960, 0, 0, 0, 960)]
    [InlineData(540, 960, 540, 960, 540, 0)]
    [InlineData(540, 1200, 270, 120, 270, 960)]
    [InlineData(540, 1200, 270, 1080, 270, 0)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1080, 1920, 540, 960, 270, 480)]
    [InlineData(1080, 1920, 100, 1820, 50, 50)]
    public void A_window_point_maps_onto_the_reference_screen_through_the_bars(int ww, int wh, float x, float y, float rx, float ry)
    {
        // At 1080 by 1920 the scale is 2, so (100, 1820) lands on x 100 / 2 = 50 and, with y
        // flipped, (1920 - 1820) / 2 = 50.
        var box = Letterbox.Fit(ww, wh, Reference);
        var p = box.ToReference(new Vector2(x, y));
        Assert.Equal(rx, p.X, 3);
        Assert.Equal(ry, p.Y, 3);
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(700, 700, 153, 0, 394, 700)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    public void The_picture_keeps_its_shape_centred_between_bars(int ww, int wh, float x, float y, float w, float h)
    {
        // Sizes come out in whole pixels: 700 high gives 393.75 wide, expected as 394, which
        // leaves (700 - 394) / 2 = 153 at the left.
        var box = Letterbox.Fit(ww, wh, Reference);
        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void Frames_at_the_step_rate_run_one_step_each_even_a_hair_early_or_late()
    {
        var stepper = new FixedStepper(1.0 / 30, 4);
        var random = new Random(3);
        int total = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            // Each frame is up to 1 ms off the step; simply adding up time would give no step on a
            // short first frame.
            int steps = stepper.Advance(1.0 / 30 + (random.NextDouble() - 0.5) * 0.002);
            Assert.Equal(1, steps);
            total += steps;
        }
        Assert.Equal(300, total);
    }

    [Theory]
    [InlineData(1.0 / 20, 200, 300)]
    [InlineData(1.0 / 60, 600, 300)]
    [InlineData(1.0 / 30 + 0.005, 261, 300)]
    public void Steps_keep_up_with_real_time_when_frames_and_steps_differ(double frame, int frames, int expectedSteps)
    {
        var stepper = new FixedStepper(1.0 / 30, 4);
        int total = 0;
        for (int i = 0; i < frames; i++) total += stepper.Advance(frame);
        // Each row covers about ten seconds, 300 steps at 30 a second; one step either way allows
        // for the remainder still held.
        Assert.InRange(total, expectedSteps - 1, expectedSteps + 1);
    }

    [Fact]
    public void After_a_stall_at_most_four_steps_run_and_the_backlog_is_dropped()
    {
        var stepper = new FixedStepper(1.0 / 30, 4);
        Assert.Equal(4, stepper.Advance(2.0));
        // Two seconds are 60 steps: 4 run and 56 are dropped. The next call sets the count anew.
        Assert.Equal(56, stepper.Dropped);
        Assert.Equal(1, stepper.Advance(1.0 / 30));
        Assert.Equal(0, stepper.Dropped);
        stepper.Advance(0.02);
        stepper.Reset();
        // Without the reset, 0.02 + 0.02 s would exceed one step of 0.033 s and run it.
        Assert.Equal(0, stepper.Advance(0.02));
    }

    [Fact]
    public void A_click_between_two_steps_is_seen_down_by_one_step_and_up_by_the_next()
    {
        var latch = new PointerLatch();
        // The button is already up when polled, so the press count alone must carry the click to
        // the next step.
        latch.Poll(presses: 1, down: false, new Vector2(10, 20));
        Assert.Equal((true, new Vector2(10, 20)), latch.NextStep());
        Assert.False(latch.NextStep().Down);

        latch.Poll(presses: 1, down: true, new Vector2(5, 5));
        Assert.True(latch.NextStep().Down);
        latch.Poll(presses: 0, down: true, new Vector2(6, 5));
        Assert.Equal((true, new Vector2(6, 5)), latch.NextStep());
        latch.Poll(presses: 0, down: false, new Vector2(6, 5));
        Assert.False(latch.NextStep().Down);
    }
}
