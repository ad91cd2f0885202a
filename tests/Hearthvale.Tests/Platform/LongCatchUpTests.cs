using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// An animator or a sound nobody reads for a long spell, read once, stands where one read in every
/// frame stands: the same states and sounds, each having ended in the same frame and in the same
/// order, and a looping state's time within the last bits of the frame-by-frame additions. The long
/// one-shots and the odd speed make the frame-by-frame sums land close to their ends, where a count
/// of frames times a step would end a frame early or late.
/// </summary>
public sealed class LongCatchUpTests
{
    private const long Minute = 30 * 60;
    private const long Hour = 60 * Minute;

    private static AnimatorController Figure() => new AnimatorController("Figure")
        // A looping start that a one-shot returns to, and a long one-shot.
        .Layer(new AnimatorState("Walk", 0.7f, true, AnimationEffect.Bob), new AnimatorState("Chop", 45.3f, false, AnimationEffect.Swing))
        // A start that does not loop and runs on, and a one-shot that returns to it.
        .Layer(new AnimatorState("Still", 0f, false, AnimationEffect.None), new AnimatorState("Glow", 31.9f, false, AnimationEffect.Pulse))
        // A looping state on its own.
        .Layer(new AnimatorState("Spin", 1.3f, true, AnimationEffect.Flap));

    /// <summary>What a reader sees: each layer's state and time, and each sound's playing.</summary>
    private readonly record struct Seen(string[] States, float[] Times, bool Chime, bool Hum, bool Bell)
    {
        public string Discrete => $"{string.Join(",", States)} {Chime} {Hum} {Bell}";
    }

    private sealed class Reader : Component
    {
        public Action? Read;

        protected override FrameCalls FrameCalls => FrameCalls.Update;

        protected override void Update() => Read?.Invoke();
    }

    private sealed class Director : Component
    {
        public Action<long>? Change;

        protected override FrameCalls FrameCalls => FrameCalls.Update;

        protected override void Update() => Change?.Invoke(Time.FrameCount);
    }

    private sealed class Village
    {
        public readonly GameWorld World = new(seed: 5);
        public readonly Animator Animator;
        public readonly SoundSource Chime, Hum, Bell;
        // Every change a reader in each frame sees, with its frame: the frame-by-frame order of events.
        public readonly List<(long Frame, string What)> Events = new();

        public Village(bool watched)
        {
            var director = World.CreateObject("Director").AddComponent(new Director());
            Animator = World.CreateObject("Figure").AddComponent(new Animator { Controller = Figure() });
            Chime = World.CreateObject("Chime").AddComponent(new SoundSource { Clip = "chime", Duration = 37.1f });
            Hum = World.CreateObject("Hum").AddComponent(new SoundSource { Clip = "hum", Duration = 0.4f, Loop = true });
            Bell = World.CreateObject("Bell").AddComponent(new SoundSource { Clip = "bell", Duration = 0.3f });
            var reader = World.CreateObject("Reader").AddComponent(new Reader());
            director.Change = frame =>
            {
                switch (frame)
                {
                    case 3: Hum.Play(); Bell.Play(); break;
                    case 10: Animator.Speed = 1.7f; break;
                    case 20: Animator.Play("Chop"); Animator.Play("Glow"); Chime.Play(); break;
                }
            };
            if (watched)
            {
                string last = "";
                reader.Read = () =>
                {
                    string now = Read().Discrete;
                    if (now != last) Events.Add((World.Clock.FrameCount, now));
                    last = now;
                };
            }
            World.Begin();
        }

        public Seen Read() => new(
            [Animator.CurrentState(0)!.Name, Animator.CurrentState(1)!.Name, Animator.CurrentState(2)!.Name],
            [Animator.StateTime(0), Animator.StateTime(1), Animator.StateTime(2)],
            Chime.IsPlaying, Hum.IsPlaying, Bell.IsPlaying);

        public void Run(long frames)
        {
            for (long i = 0; i < frames; i++) World.Step();
        }
    }

    /// <summary>Within a few of the last bits, a looping state's round's end counting as its start.</summary>
    private static void Near(float expected, float actual, float loop)
    {
        float gap = MathF.Abs(expected - actual);
        if (loop > 0) gap = MathF.Min(gap, MathF.Abs(loop - gap));
        float bits = 4 * (MathF.BitIncrement(MathF.Max(loop, MathF.Abs(expected))) - MathF.Max(loop, MathF.Abs(expected)));
        Assert.True(gap <= bits, $"{actual:R} is not within the last bits of {expected:R}");
    }

    private static void SameAsWatched(Seen watched, Seen alone)
    {
        Assert.Equal(watched.Discrete, alone.Discrete);
        for (int l = 0; l < watched.States.Length; l++)
        {
            float loop = watched.States[l] switch { "Walk" => 0.7f, "Spin" => 1.3f, _ => 0f };
            // A state that does not loop sums its frames exactly as the frames did.
            if (loop == 0) Assert.Equal(watched.Times[l], alone.Times[l]);
            else Near(watched.Times[l], alone.Times[l], loop);
        }
    }

    [Fact]
    public void A_read_after_any_number_of_frames_sees_what_a_read_in_every_frame_sees()
    {
        var watched = new Village(watched: true);
        var seen = new Dictionary<long, Seen>();
        for (long frame = 1; frame <= 2 * Minute; frame++)
        {
            watched.Run(1);
            seen[frame] = watched.Read();
        }
        // The events in the order frame-by-frame stepping gives them, each in its frame. The bell's
        // 0.3 s and the chime's 37.1 s end a frame after nine and 1,113 frames of 1/30 s would: the
        // single-precision step is a little short of a thirtieth.
        Assert.Equal(
            [
                (0L, "Walk,Still,Spin False False False"), (3L, "Walk,Still,Spin False True True"), (12L, "Walk,Still,Spin False True False"),
                (20L, "Chop,Glow,Spin True True False"), (582L, "Chop,Still,Spin True True False"),
                (819L, "Walk,Still,Spin True True False"), (1133L, "Walk,Still,Spin False True False"),
            ],
            watched.Events);
        watched.Run(Hour - 2 * Minute);
        seen[Hour] = watched.Read();

        // A read at each change and either side of it shows whether the change came in its frame.
        var checks = new SortedSet<long> { 1, 2, Minute, Hour };
        foreach (var (frame, _) in watched.Events)
            for (long f = Math.Max(1, frame - 1); f <= frame + 1; f++) checks.Add(f);
        foreach (long frame in checks)
        {
            var alone = new Village(watched: false);
            alone.Run(frame);
            SameAsWatched(seen[frame], alone.Read());
        }
    }
}
