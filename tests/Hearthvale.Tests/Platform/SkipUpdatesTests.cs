using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A component may let its next calls of Update go by. The walk counts them off only in the frames
/// it would have made them, so a component switched off or on an inactive object keeps the rest of
/// its count, and a copy starts with none to skip.
/// </summary>
public sealed class SkipUpdatesTests
{
    private sealed class Sleeper : Component
    {
        public List<long> CalledAt { get; set; } = new();
        public int SkipAfterCall;
        public List<int> SkippedSeen { get; set; } = new();

        protected override FrameCalls FrameCalls => FrameCalls.Update;

        protected override void Update()
        {
            CalledAt.Add(Time.FrameCount);
            SkippedSeen.Add(UpdatesSkipped);
            if (SkipAfterCall > 0) SkipUpdates(SkipAfterCall);
        }

        public void Skip(int calls) => SkipUpdates(calls);
        public int Skipped => UpdatesSkipped;
    }

    [Fact]
    public void Skipped_calls_are_counted_off_only_in_frames_that_would_have_made_them()
    {
        var world = new GameWorld(1);
        var holder = world.CreateObject("Holder");
        var sleeper = world.CreateObject("Sleeper", holder).AddComponent(new Sleeper { SkipAfterCall = 4 });
        world.Step();                           // frame 0: called, then lets 4 go by
        world.Step(); world.Step();             // frames 1, 2: two gone by
        Assert.Equal(2, sleeper.Skipped);
        holder.SetActive(false);
        world.Step(); world.Step(); world.Step(); // frames 3–5: inactive, nothing counted
        holder.SetActive(true);
        world.Step();                           // frame 6: the third
        sleeper.Enabled = false;
        world.Step();                           // frame 7: disabled
        sleeper.Enabled = true;
        world.Step();                           // frame 8: the fourth
        world.Step();                           // frame 9: called again
        Assert.Equal(new long[] { 0, 9 }, sleeper.CalledAt);
        Assert.Equal(new[] { 0, 4 }, sleeper.SkippedSeen);

        sleeper.SkipAfterCall = 0;
        sleeper.Skip(100);
        world.Step();
        sleeper.Skip(0);                        // taken up again at once
        world.Step();
        Assert.Equal(new long[] { 0, 9, 11 }, sleeper.CalledAt);
    }

    [Fact]
    public void A_copy_of_a_sleeping_component_is_called_from_its_first_frame()
    {
        var world = new GameWorld(1);
        var original = world.CreateObject("Original").AddComponent(new Sleeper { SkipAfterCall = 50 });
        world.Step();
        world.Step();
        var copy = world.Instantiate(original.GameObject, Vector3.Zero).GetComponent<Sleeper>()!;
        // A copy shares the lists it was made with; its own calls go to lists of its own.
        (copy.CalledAt, copy.SkippedSeen) = (new(), new());
        copy.SkipAfterCall = 0;
        world.Step();
        world.Step();
        Assert.Equal(new long[] { 0 }, original.CalledAt);
        Assert.Equal(new long[] { 2, 3 }, copy.CalledAt);
        Assert.Equal(0, copy.Skipped);
    }
}
