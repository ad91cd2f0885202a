using System.Numerics;
using Hearthvale.Desktop.Input;

namespace Hearthvale.Tests.Input;

/// <summary>
/// The latch between the window's mouse polls and the game's steps: every click, however short, is
/// one step down and then up; a hold stays down; a burst plays out one edge per step.
/// </summary>
public sealed class PointerLatchTests
{
    // A script of polls and steps, read left to right:
    //   pNd / pNu  a poll that saw N presses since the last one and the button now down / up;
    //   D / U      a game step, which must be told down / up;
    //   X          the step before closed a panel, and the clicks made while it stood are dropped.
    [Theory]
    [InlineData("press and release inside one poll", "p1u D U U")]
    [InlineData("press and release in two polls between two steps", "p1d p0u D U U")]
    [InlineData("press and release across polls with steps between", "p1d D D p0u U U")]
    [InlineData("held over many polls", "p1d D p0d D p0d D D p0u U")]
    [InlineData("a press the count missed but the button shows", "p0d D p0u U")]
    [InlineData("two clicks inside one poll", "p2u D U D U U")]
    [InlineData("three clicks inside one poll, the last still held", "p3d D U D U D D p0u U")]
    [InlineData("released and pressed again inside one poll", "p1d D p1d U D D p0u U")]
    [InlineData("repeated clicks, one poll each, before any step", "p1u p1u p1u D U D U D U U")]
    [InlineData("repeated clicks, a step after each poll", "p1u D p1u U p1u D U D U U")]
    [InlineData("nothing at all", "p0u U p0u U")]
    [InlineData("clicks queued behind the press that closed a panel", "p3u D U X U U p1u D U")]
    [InlineData("a button held down when a panel closed stays up until let go", "p2d D U X U p0d U p0u U p1u D U")]
    [InlineData("a new press in the poll that lets a spent hold go", "p2d D U X U p1u D U")]
    public void Poll_sequences_reach_the_steps_as_taps_and_holds(string name, string script)
    {
        var latch = new PointerLatch();
        int step = 0;
        foreach (var token in script.Split(' '))
        {
            if (token[0] == 'p')
            {
                latch.Poll(token[1] - '0', token[2] == 'd', Vector2.Zero);
                continue;
            }
            if (token == "X")
            {
                latch.DropPending();
                continue;
            }
            step++;
            Assert.True((token == "D") == latch.NextStep().Down, $"{name}: step {step} of \"{script}\" should be {token}.");
        }
        Assert.Equal(0, latch.Pending);
    }

    [Theory]
    [InlineData(12, 1.0)]
    [InlineData(12, 3.0)]
    [InlineData(14, 2.0)]
    public void A_burst_of_quick_clicks_reaches_the_game_as_that_many_taps(int perSecond, double seconds)
    {
        // One poll and one step per 1/30 s frame; each click is 5 ms long, well inside one frame.
        const double frame = 1.0 / 30;
        var latch = new PointerLatch();
        int clicks = (int)Math.Round(perSecond * seconds);
        int taps = 0, nextClick = 0;
        bool was = false;
        for (int f = 0; f < (int)(seconds / frame) + 10; f++)
        {
            int presses = 0;
            while (nextClick < clicks && nextClick / (double)perSecond < (f + 1) * frame)
            {
                presses++;
                nextClick++;
            }
            latch.Poll(presses, down: false, Vector2.Zero);
            bool down = latch.NextStep().Down;
            if (down && !was) taps++;
            was = down;
        }
        Assert.Equal(clicks, taps);
        Assert.Equal(clicks, latch.Taps);
        Assert.False(was);
    }

    [Fact]
    public void Each_tap_is_shown_where_its_click_was_and_a_hold_follows_the_pointer()
    {
        var latch = new PointerLatch();
        latch.Poll(1, false, new Vector2(10, 10));
        latch.Poll(1, true, new Vector2(50, 50));
        latch.Poll(0, true, new Vector2(80, 60));
        Assert.Equal((true, new Vector2(10, 10)), latch.NextStep());
        Assert.Equal((false, new Vector2(10, 10)), latch.NextStep());
        Assert.Equal((true, new Vector2(50, 50)), latch.NextStep());
        // The press is shown; from here the held button drags with the pointer.
        Assert.Equal((true, new Vector2(80, 60)), latch.NextStep());
        latch.Poll(0, true, new Vector2(90, 70));
        Assert.Equal((true, new Vector2(90, 70)), latch.NextStep());
    }

    // As above, but a panel closed and only the clicks pressed at the spot marked kept survive it:
    //   pNdK / pNuK  a poll at the kept spot;  Y  the step before closed a panel.
    [Theory]
    [InlineData("clicks at the closer queued behind the close are kept", "p3uK D U Y D U D U U")]
    [InlineData("clicks elsewhere queued behind the close are dropped", "p1uK D U p2u Y U U")]
    [InlineData("only the kept clicks of a mixed queue stay, in order", "p1uK D U p1u p1uK p1u p1dK Y D U D D p0u U")]
    [InlineData("a dropped press still held is spent until let go", "p1uK D U p1d Y U p0d U p0u U p1u D U")]
    public void A_close_keeps_only_the_queued_clicks_still_meant(string name, string script)
    {
        var kept = new Vector2(5, 5);
        var latch = new PointerLatch();
        int step = 0;
        foreach (var token in script.Split(' '))
        {
            if (token[0] == 'p')
            {
                latch.Poll(token[1] - '0', token[2] == 'd', token.Length > 3 ? kept : Vector2.Zero);
                continue;
            }
            if (token == "Y")
            {
                latch.DropPending(p => p == kept);
                continue;
            }
            step++;
            Assert.True((token == "D") == latch.NextStep().Down, $"{name}: step {step} of \"{script}\" should be {token}.");
        }
        Assert.Equal(0, latch.Pending);
    }

    [Fact]
    public void Clicking_faster_than_the_steps_for_long_drops_clicks_instead_of_falling_behind()
    {
        var latch = new PointerLatch();
        // More clicks than the queue holds, and steps enough to play out all it holds.
        int clicks = PointerLatch.MaxPendingEdges + 8;
        latch.Poll(clicks, down: false, Vector2.Zero);
        Assert.Equal(PointerLatch.MaxPendingEdges, latch.Pending);
        int taps = 0;
        bool was = false;
        for (int i = 0; i < clicks; i++)
        {
            bool down = latch.NextStep().Down;
            if (down && !was) taps++;
            was = down;
        }
        Assert.Equal(PointerLatch.MaxPendingEdges / 2, taps);
        Assert.False(latch.Down);
        Assert.False(was);

        // A hold that starts after the full burst is not lost to it.
        latch.Poll(clicks + 20, down: true, Vector2.Zero);
        for (int i = 0; i < PointerLatch.MaxPendingEdges; i++) latch.NextStep();
        Assert.True(latch.NextStep().Down);
    }
    // What a frame leaves waiting after its steps is merged down to two seconds of steps, and what is
    // left still ends as the button stands: up after a burst of clicks, down when the burst ends in a hold.
    [Theory]
    [InlineData(100, false, 10)]
    [InlineData(100, true, 10)]
    [InlineData(100, true, 7)]
    [InlineData(40, false, 3)]
    public void A_backlog_left_after_a_frame_is_merged_to_two_seconds_of_steps(int clicks, bool heldAtTheEnd, int steps)
    {
        var latch = new PointerLatch();
        latch.Poll(clicks, heldAtTheEnd, Vector2.Zero);
        for (int i = 0; i < steps; i++) latch.NextStep();
        int waiting = latch.Pending;
        latch.MergeBacklog();

        Assert.InRange(latch.Pending, Math.Min(waiting, PointerLatch.MaxBacklogEdges - 1), PointerLatch.MaxBacklogEdges);
        bool last = false;
        while (latch.Pending > 0) last = latch.NextStep().Down;
        Assert.Equal(heldAtTheEnd, last);
        Assert.Equal(heldAtTheEnd, latch.NextStep().Down);
    }
}
