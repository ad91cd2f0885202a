/*
 * Checks at which frames routines and named repeats run, and what ends them. The constructor makes
 * one Host component and begins the world; tests start work on it and call Step, which runs one
 * frame of 1/30 s, the first being frame 0. Routines made by Steps write their progress with the
 * frame number into the shared log, while repeats count ticks or collect frames. The last test
 * checks the seeded random source on its own.
 */
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

public sealed class RoutineAndRepeatTests
{
    private readonly GameWorld _world = new(seed: 1);
    private readonly Host _host;
    private readonly List<string> _log = new();

    public RoutineAndRepeatTests()
    {
        _host = _world.CreateObject("Host").AddComponent(new Host());
        _world.Begin();
    }

    private sealed class Host : Component { }

    /// <summary>
    /// An iterator's body does not run until it is first advanced, so the first line is logged when
    /// the routine is started, not when Steps is called. The second follows after the given seconds
    /// and the third one frame later.
    /// </summary>
    private IEnumerator<Wait> Steps(string tag, float seconds)
    {
        _log.Add($"{tag} first @{_world.Clock.FrameCount}");
        yield return Wait.ForSeconds(seconds);
        _log.Add($"{tag} second @{_world.Clock.FrameCount}");
        yield return Wait.Frame;
        _log.Add($"{tag} third @{_world.Clock.FrameCount}");
    }

    /// <summary>
    /// The wait of 0.8 s is 24 frames of 1/30 s, and Wait.Frame adds one more. The log is checked
    /// before any Step, so the first entry must come from StartRoutine itself.
    /// </summary>
    [Fact]
    public void The_first_step_runs_at_once_and_waits_land_on_whole_frames()
    {
        _host.StartRoutine(Steps("r", 0.8f), "R");
        Assert.Equal(new[] { "r first @0" }, _log);

        _world.Step();
        while (_log.Count < 3) _world.Step();

        Assert.Equal(new[] { "r first @0", "r second @24", "r third @25" }, _log);
    }

    [Fact]
    public void Stop_by_name_stops_every_instance_of_that_name_only()
    {
        _host.StartRoutine(Steps("a", 1f), "A");
        _host.StartRoutine(Steps("b", 1f), "A");
        _host.StartRoutine(Steps("c", 1f), "C");
        Assert.True(_host.IsRoutineRunning("A"));

        _host.StopRoutine("A");
        // The waits last 30 frames, so 40 steps go well past the point where a stopped routine
        // would have logged its second line.
        for (int i = 0; i < 40; i++) _world.Step();

        Assert.DoesNotContain(_log, l => l.StartsWith("a second") || l.StartsWith("b second"));
        Assert.Contains(_log, l => l.StartsWith("c second"));
        Assert.False(_host.IsRoutineRunning("A"));
    }

    /// <summary>
    /// Routines a and b, one of them without a name, are ended by StopAllRoutines; c starts
    /// afterwards and is ended by the deactivation. Activating the object again does not resume it.
    /// </summary>
    [Fact]
    public void Stop_all_ends_every_routine_of_the_component_and_deactivation_does_too()
    {
        _host.StartRoutine(Steps("a", 1f), "A");
        _host.StartRoutine(Steps("b", 1f));
        _host.StopAllRoutines();
        _host.StartRoutine(Steps("c", 1f), "C");
        _host.GameObject.SetActive(false);
        _host.GameObject.SetActive(true);
        for (int i = 0; i < 40; i++) _world.Step();

        Assert.DoesNotContain(_log, l => l.Contains("second"));
        Assert.Null(InactiveStart());
    }

    /// <summary>
    /// Starting a routine on an inactive object gives null instead of a Routine.
    /// </summary>
    private Routine? InactiveStart()
    {
        _host.GameObject.SetActive(false);
        return _host.StartRoutine(Steps("d", 1f));
    }

    [Fact]
    public void A_routine_started_or_stopped_while_the_others_wait_long_keeps_its_own_frames()
    {
        // The long one is next due at frame 300; the frames before it have nothing else to do
        // until the short ones arrive, one from outside the frame and one from a routine's step.
        _host.StartRoutine(Steps("long", 10f), "Long");
        for (int i = 0; i < 50; i++) _world.Step();
        _host.StartRoutine(Steps("short", 0.1f), "Short");
        for (int i = 0; i < 5; i++) _world.Step();
        // Started at frame 55, after 50 and 5 steps, this routine starts the inner one at frame
        // 60.
        _host.StartRoutine(StartsAnother());
        while (_log.Count(l => l.Contains("third")) < 3) _world.Step();
        // One stopped while every other waits long is gone at once, and none of them is held up.
        _host.StartRoutine(Steps("long again", 10f), "Long");
        _host.StartRoutine(Steps("stopped", 0.1f), "Stopped");
        _host.StopRoutine("Stopped");
        // The loop above ends once frame 301 has run, so these steps cover frames 302 to 611,
        // enough for the second long routine's lines at 602 and 603.
        for (int i = 0; i < 310; i++) _world.Step();

        Assert.Equal(new[]
        {
            "long first @0", "short first @50", "short second @53", "short third @54", "inner first @60",
            "inner second @63", "inner third @64", "long second @300", "long third @301",
            "long again first @302", "stopped first @302", "long again second @602", "long again third @603",
        }, _log);
    }

    private IEnumerator<Wait> StartsAnother()
    {
        // A wait of 0.15 s is 4.5 frames and is rounded up to 5.
        yield return Wait.ForSeconds(0.15f);
        _host.StartRoutine(Steps("inner", 0.1f), "Inner");
    }

    /// <summary>
    /// The delay sets the first frame and the period the distance between the rest: 1.5 s is frame
    /// 45, and 0.1 s adds 3 each time. With no delay the first call falls in frame 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.1f, new long[] { 45, 48, 51, 54 })]
    [InlineData(0f, 20f, new long[] { 0, 600, 1200, 1800 })]
    [InlineData(10f, 20f, new long[] { 300, 900, 1500, 2100 })]
    public void Timed_repeats_fire_on_fixed_frames(float delay, float period, long[] expected)
    {
        var frames = new List<long>();
        _host.Repeat("Tick", delay, period, () => frames.Add(_world.Clock.FrameCount));
        while (frames.Count < expected.Length) _world.Step();
        Assert.Equal(expected, frames);
    }

    [Fact]
    public void Cancel_by_name_stops_a_repeat_and_it_keeps_running_while_inactive()
    {
        int ticks = 0, other = 0;
        _host.Repeat("Tick", 0.1f, 0.1f, () => ticks++);
        _host.Repeat("Other", 0.1f, 0.1f, () => other++);
        _host.GameObject.SetActive(false);
        for (int i = 0; i < 7; i++) _world.Step(); // frames 0 … 6: ticks at 3 and 6
        Assert.Equal(2, ticks);

        _host.CancelRepeat("Tick");
        // These are frames 7 to 12: Other ticks at 9 and 12, which brings it to 4, while the
        // cancelled Tick stays at 2.
        for (int i = 0; i < 6; i++) _world.Step();
        Assert.Equal(2, ticks);
        Assert.Equal(4, other);
        Assert.False(_host.IsRepeating("Tick"));
    }

    [Fact]
    public void Destroying_an_object_ends_the_repeats_armed_on_it_and_below_it_only()
    {
        var crate = _world.CreateObject("Crate");
        var lid = _world.CreateObject("Lid", crate).AddComponent(new Host());
        var box = crate.AddComponent(new Host());
        int onBox = 0, onLid = 0, onHost = 0;
        box.Repeat("Tick", 0.1f, 0.1f, () => onBox++);
        lid.Repeat("Tick", 0.1f, 0.1f, () => onLid++);
        _host.Repeat("Tick", 0.1f, 0.1f, () => onHost++);
        for (int i = 0; i < 4; i++) _world.Step(); // frames 0 … 3: one tick each
        _world.Destroy(crate);
        // Frames 4 to 9 bring the host's ticks at 6 and 9, for 3 in all. The lid's repeat ends
        // although only its parent was destroyed, and the host's repeat of the same name is
        // untouched.
        for (int i = 0; i < 6; i++) _world.Step();

        Assert.Equal((1, 1, 3), (onBox, onLid, onHost));
        Assert.False(box.IsRepeating("Tick") || lid.IsRepeating("Tick"));
    }

    [Fact]
    public void The_random_source_is_reproducible_and_keeps_its_bounds()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (int i = 0; i < 1000; i++)
        {
            // The upper bound is left out for whole numbers, so Range(10, 16) gives 10 to 15.
            int n = a.Range(10, 16);
            Assert.Equal(n, b.Range(10, 16));
            Assert.InRange(n, 10, 15);
            float f = a.Range(1.5f, 2.5f);
            // Drawn only to keep b level with a; without it the next whole numbers would come from
            // different places in the sequence.
            b.Range(1.5f, 2.5f);
            Assert.InRange(f, 1.5f, 2.5f);
        }
        // An empty range gives its lower bound.
        Assert.Equal(3, a.Range(3, 3));
    }
}
