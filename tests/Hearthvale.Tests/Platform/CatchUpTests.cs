using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// Animators and sounds take no call in the frame and catch up when read. Each case plays the same
/// script in two worlds: one where readers look at the animator or sound in every frame, before and
/// after its place in the update order, and one where nobody looks until a chosen frame. Both must
/// agree to the bit with each other and with the frame-by-frame reading.
/// </summary>
public sealed class CatchUpTests
{
    private static AnimatorController Figure() => new AnimatorController("Figure")
        .Layer(new AnimatorState("Walk", 0.7f, true, AnimationEffect.None), new AnimatorState("Chop", 0.45f, false, AnimationEffect.Swing))
        .Layer(new AnimatorState("Still", 0f, false, AnimationEffect.None), new AnimatorState("Flash", 0.2f, false, AnimationEffect.Pulse))
        .Bool("Chopping");

    /// <summary>Writes down what it reads in its Update, into the frame's slot.</summary>
    private sealed class Reader : Component
    {
        public Func<string>? Read;
        public List<string> Seen { get; } = new();

        protected override FrameCalls FrameCalls => FrameCalls.Update;

        protected override void Update()
        {
            if (Read is not null) Seen.Add(Read());
        }
    }

    /// <summary>Runs the script's change for the frame from its Update, at its place in the order.</summary>
    private sealed class Director : Component
    {
        public Action<long>? Change;

        protected override FrameCalls FrameCalls => FrameCalls.Update;

        protected override void Update() => Change?.Invoke(Time.FrameCount);
    }

    private static string Pose(Animator a)
        => $"{a.CurrentState(0)?.Name}:{BitConverter.SingleToInt32Bits(a.StateTime(0)):X8} {a.CurrentState(1)?.Name}:{BitConverter.SingleToInt32Bits(a.StateTime(1)):X8}";

    private sealed class AnimatedWorld
    {
        public readonly GameWorld World = new(seed: 3);
        public readonly Reader Before, After;
        public readonly Animator Animator;
        public readonly GameObject Holder, Parked;

        public AnimatedWorld(bool reading, bool scripted = true)
        {
            Before = World.CreateObject("Before").AddComponent(new Reader());
            var director = World.CreateObject("Director").AddComponent(new Director());
            Holder = World.CreateObject("Holder");
            Parked = World.CreateObject("Parked");
            Parked.SetActive(false);
            Animator = World.CreateObject("Figure", Holder).AddComponent(new Animator { Controller = Figure() });
            After = World.CreateObject("After").AddComponent(new Reader());
            if (reading)
            {
                Before.Read = () => Pose(Animator);
                After.Read = () => Pose(Animator);
            }
            var figure = Animator.GameObject;
            if (scripted) director.Change = frame =>
            {
                switch (frame)
                {
                    case 40: Animator.Play("Chop"); break;
                    case 41: Animator.Play("Flash"); break;
                    case 90: Animator.Speed = 1.7f; break;
                    case 150: Holder.SetActive(false); break;
                    case 170: Holder.SetActive(true); break;
                    case 200: Animator.Enabled = false; break;
                    case 215: Animator.Enabled = true; break;
                    case 260: figure.SetParent(Parked); break;
                    case 275: figure.SetParent(Holder); break;
                    case 300: Animator.Speed = 0f; break;
                    case 330: Animator.Speed = 0.35f; break;
                    case 331: Animator.Play("Chop", 0); break;
                }
            };
            World.Begin();
        }
    }

    [Theory]
    [InlineData(39)]
    [InlineData(41)]
    [InlineData(155)]
    [InlineData(208)]
    [InlineData(268)]
    [InlineData(320)]
    [InlineData(2000)]
    public void An_animator_read_once_after_many_frames_stands_where_one_read_every_frame_stands(int frames)
    {
        var watched = new AnimatedWorld(reading: true);
        var alone = new AnimatedWorld(reading: false);
        for (int i = 0; i < frames; i++)
        {
            watched.World.Step();
            alone.World.Step();
        }

        Assert.Equal(Pose(watched.Animator), Pose(alone.Animator));
        // A reader made after the animator sees the frame's step, one made before sees the last
        // frame's, as it would if the animator were stepped in its own place in the update order.
        Assert.Equal(watched.Before.Seen.Skip(1), watched.After.Seen.SkipLast(1));
        Assert.Equal(Pose(watched.Animator), watched.After.Seen[^1]);
    }

    [Fact]
    public void An_animator_moves_only_in_the_frames_it_runs_and_a_one_shot_returns_in_its_time()
    {
        var world = new AnimatedWorld(reading: false, scripted: false);
        var a = world.Animator;
        float dt = world.World.Clock.DeltaTime;
        world.World.Step();
        Assert.Equal(dt, a.StateTime());

        world.Holder.SetActive(false);
        for (int i = 0; i < 30; i++) world.World.Step();
        Assert.Equal(dt, a.StateTime());
        world.Holder.SetActive(true);
        a.Play("Chop");
        // 0.45 s at 1/30 s a frame: the fourteenth frame reaches it and the figure walks again.
        for (int i = 0; i < 13; i++) world.World.Step();
        Assert.Equal("Chop", a.CurrentState()!.Name);
        world.World.Step();
        Assert.Equal("Walk", a.CurrentState()!.Name);
        Assert.Equal(0f, a.StateTime());
    }

    private sealed class SoundWorld
    {
        public readonly GameWorld World = new(seed: 3);
        public readonly Reader Before, After;
        public readonly SoundSource Chime, Hum;

        public SoundWorld(bool reading)
        {
            Before = World.CreateObject("Before").AddComponent(new Reader());
            var director = World.CreateObject("Director").AddComponent(new Director());
            Chime = World.CreateObject("Chime").AddComponent(new SoundSource { Clip = "chime", Duration = 0.5f });
            Hum = World.CreateObject("Hum").AddComponent(new SoundSource { Clip = "hum", Duration = 0.4f, Loop = true });
            After = World.CreateObject("After").AddComponent(new Reader());
            if (reading)
            {
                Before.Read = () => $"{Chime.IsPlaying} {Hum.IsPlaying}";
                After.Read = () => $"{Chime.IsPlaying} {Hum.IsPlaying}";
            }
            director.Change = frame =>
            {
                switch (frame)
                {
                    case 2: Chime.Play(); Hum.Play(); break;
                    case 8: World.Audio.Paused = true; break;
                    case 40: World.Audio.Paused = false; break;
                    case 60: Hum.Loop = false; break;
                    case 70: Chime.Play(); break;
                    case 72: Chime.GameObject.SetActive(false); break;
                    case 90: Chime.GameObject.SetActive(true); break;
                }
            };
            World.Begin();
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(66)]
    [InlineData(95)]
    [InlineData(120)]
    public void A_sound_read_once_after_many_frames_plays_as_one_read_every_frame(int frames)
    {
        var watched = new SoundWorld(reading: true);
        var alone = new SoundWorld(reading: false);
        for (int i = 0; i < frames; i++)
        {
            watched.World.Step();
            alone.World.Step();
        }

        Assert.Equal((watched.Chime.IsPlaying, watched.Hum.IsPlaying), (alone.Chime.IsPlaying, alone.Hum.IsPlaying));
        Assert.Equal(watched.Before.Seen.Skip(1), watched.After.Seen.SkipLast(1));
    }

    [Fact]
    public void A_sound_runs_down_only_while_the_audio_plays()
    {
        var world = new SoundWorld(reading: true);
        // The chime starts in frame 2 and is held from frame 8 to 40: its half second (15 frames)
        // ends 6 frames plus 9 more after the pause.
        var seen = new List<bool>();
        for (int i = 0; i < 60; i++)
        {
            world.World.Step();
            seen.Add(world.Chime.IsPlaying);
        }
        int last = seen.LastIndexOf(true);
        Assert.InRange(last, 47, 49);
        Assert.True(world.Hum.IsPlaying);
        for (int i = 0; i < 15; i++) world.World.Step();
        Assert.False(world.Hum.IsPlaying);

        // Started again in frame 70 and put away from 72 to 90: two frames before, thirteen after.
        for (int i = 0; i < 21; i++) world.World.Step();
        Assert.True(world.Chime.IsPlaying);
        for (int i = 0; i < 15; i++) world.World.Step();
        Assert.False(world.Chime.IsPlaying);
    }

    private sealed class Counter : Component
    {
        public int Updates, Guis;

        protected override void Update() => Updates++;

        protected override void OnGui() => Guis++;
    }

    private sealed class GuiOnly : Component
    {
        public int Guis;

        protected override void OnGui() => Guis++;
    }

    private sealed class Silent : Component { }

    [Fact]
    public void A_kind_keeps_the_frame_calls_it_overrides_when_the_empty_ones_are_left_off()
    {
        var world = new GameWorld(seed: 1);
        var counter = world.CreateObject("Counter").AddComponent(new Counter());
        var gui = world.CreateObject("Gui").AddComponent(new GuiOnly());
        var silent = world.CreateObject("Silent").AddComponent(new Silent());
        world.Begin();
        for (int i = 0; i < 5; i++) world.Step();
        // A copy of an object whose empty calls were already left off takes its own calls again.
        var copy = world.Instantiate(gui.GameObject, Vector3.Zero).GetComponent<GuiOnly>()!;
        var silentCopy = world.Instantiate(silent.GameObject, Vector3.Zero);
        for (int i = 0; i < 5; i++) world.Step();
        counter.Enabled = false;
        world.Step();
        counter.Enabled = true;
        world.Step();

        Assert.Equal((11, 11), (counter.Updates, counter.Guis));
        Assert.Equal(12, gui.Guis);
        // The copy took the count it was copied with, then its own seven frames.
        Assert.Equal(5 + 7, copy.Guis);
        Assert.NotNull(silentCopy.GetComponent<Silent>());
    }
}
