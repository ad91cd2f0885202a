using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>Routines written as stages run like iterators, side by side, and make nothing when restarted.</summary>
public sealed class RoutineStepsTests
{
    private readonly GameWorld _world = new(seed: 1);
    private readonly Host _host;

    public RoutineStepsTests()
    {
        _host = _world.CreateObject("Host").AddComponent(new Host());
        _world.Begin();
    }

    private sealed class Host : Component
    {
        public readonly List<string> Lines = new();
        public float Seconds = 0.8f;
        public int Ticks;
        public int Runs;
        public readonly Action Tick;

        public Host() => Tick = () => Ticks++;

        public void Write(string tag, string what) => Lines.Add($"{tag} {what} @{World.Clock.FrameCount}");
    }

    // The same three steps as an iterator would write them: first, a wait of Seconds, second, a frame, third.
    private sealed class ThreeSteps : RoutineSteps<Host>
    {
        private readonly string _tag;

        public ThreeSteps(string tag) => _tag = tag;

        protected override bool Next(Host host, ref int stage, out Wait wait)
        {
            switch (stage)
            {
                case 0:
                    host.Write(_tag, "first");
                    stage = 1;
                    wait = Wait.ForSeconds(host.Seconds);
                    return true;
                case 1:
                    host.Write(_tag, "second");
                    stage = 2;
                    wait = Wait.Frame;
                    return true;
                default:
                    host.Write(_tag, "third");
                    wait = default;
                    return false;
            }
        }
    }

    private static readonly ThreeSteps A = new("a");

    // A wait and an end, writing nothing down, for counting bytes.
    private sealed class WaitOnce : RoutineSteps<Host>
    {
        protected override bool Next(Host host, ref int stage, out Wait wait)
        {
            host.Runs++;
            wait = Wait.ForSeconds(host.Seconds);
            return stage++ == 0;
        }
    }

    private static readonly WaitOnce Quiet = new();

    private void StepUntilLogHas(int lines)
    {
        for (int i = 0; i < 200 && _host.Lines.Count < lines; i++) _world.Step();
    }

    [Theory]
    [InlineData(0.8f, new[] { "a first @0", "a second @24", "a third @25" })]
    [InlineData(0f, new[] { "a first @0", "a second @1", "a third @2" })]
    [InlineData(0.1f, new[] { "a first @0", "a second @3", "a third @4" })]
    public void The_first_stage_runs_at_once_and_waits_land_on_whole_frames(float seconds, string[] expected)
    {
        _host.Seconds = seconds;
        Assert.True(_host.StartRoutine(A, "A"));
        Assert.Equal(new[] { "a first @0" }, _host.Lines);

        StepUntilLogHas(3);

        Assert.Equal(expected, _host.Lines);
        Assert.False(_host.IsRoutineRunning("A"));
    }

    [Fact]
    public void Two_runs_of_the_same_steps_keep_their_own_stage_and_stop_together_by_name()
    {
        _host.Seconds = 1f;
        _host.StartRoutine(A, "A");
        for (int i = 0; i < 10; i++) _world.Step();
        _host.StartRoutine(A, "A");
        StepUntilLogHas(6);
        Assert.Equal(new[] { "a first @0", "a first @10", "a second @30", "a third @31", "a second @40", "a third @41" }, _host.Lines);

        _host.Lines.Clear();
        _host.StartRoutine(A, "A");
        _host.StartRoutine(A, "A");
        _host.StopRoutine("A");
        for (int i = 0; i < 40; i++) _world.Step();
        Assert.Equal(2, _host.Lines.Count);
        Assert.False(_host.IsRoutineRunning("A"));
    }

    [Fact]
    public void An_inactive_object_starts_no_steps_and_deactivation_stops_them()
    {
        _host.StartRoutine(A, "A");
        _host.GameObject.SetActive(false);
        Assert.False(_host.StartRoutine(A, "A"));
        _host.GameObject.SetActive(true);
        for (int i = 0; i < 40; i++) _world.Step();
        Assert.Equal(new[] { "a first @0" }, _host.Lines);
    }

    [Fact]
    public void Restarting_steps_and_re_arming_a_repeat_make_nothing_once_warmed_up()
    {
        _host.Seconds = 0.1f;
        void Round()
        {
            _host.StopRoutine("Q");
            _host.StartRoutine(Quiet, "Q");
            _host.StartRoutine(Quiet, "Q");
            _host.CancelRepeat("Tick");
            _host.Repeat("Tick", 0.1f, 0.1f, _host.Tick);
            for (int i = 0; i < 4; i++) _world.Step();
        }

        for (int i = 0; i < 50; i++) Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) Round();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.True(_host.Ticks >= 300);
        Assert.True(_host.Runs >= 4 * 300);
    }
}
