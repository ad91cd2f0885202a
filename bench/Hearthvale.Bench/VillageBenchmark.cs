using System.Diagnostics;
using System.Runtime.CompilerServices;
using Hearthvale.Core;
using Hearthvale.Desktop.Render;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;
using Hearthvale.Tests;

namespace Hearthvale.Bench;

/// <summary>
/// The cost of a steady frame in two villages after the tutorial, so the birds, the dragon and the
/// 20-second save run as in play: what a window frame pays on the game's thread before the drawing
/// itself, the step, the draw list brought up to date and the renderer's reads of every item near the
/// screen (<see cref="ScenePlacement.ReadFrame"/>); an early one just after the skip and a late one grown from
/// it by the game's own purchases (<see cref="GrownVillage"/>). Both are measured in interleaved
/// rounds, each round's figure the processor time of the game's thread, so a change in the
/// machine's load touches both alike, and each round takes first the village the last one took
/// second, so neither always runs on caches the other left; the late step is given as a ratio to
/// the early one, round by round. The frames that run the periodic save are timed apart: the save
/// writes the same record in both villages, so spread over the frames it would add the same to each
/// and bring the ratio nearer one than the frames between saves are. The bytes are counted frame by
/// frame: those of the frames that save and those of every other frame apart.
/// </summary>
public static class VillageBenchmark
{
    private const int WarmUpFrames = 15_000;
    private const int WarmUpTurn = 500;
    // A round is a few milliseconds of work, so one busy moment of the machine moves a round's
    // figure a long way: many rounds make a median that such moments do not set.
    private const int Rounds = 45;
    // Three saves in each round.
    private const int FramesPerRound = 1_800;
    // Wall-clock time for the runtime to compile the frame's code fully, on villages of their own.
    private static readonly TimeSpan CompileWarmUp = TimeSpan.FromSeconds(4);

    private sealed class Village(string name, HeadlessGame game, string folder)
    {
        public string Name { get; } = name;
        public HeadlessGame Game { get; } = game;
        // What the window's renderer reads of the scene each frame, without the drawing.
        public ScenePlacement Reads { get; } = new(game.World);
        public string Folder { get; } = folder;
        public long[] Bytes { get; } = new long[FramesPerRound];
        public bool[] Saving { get; } = new bool[FramesPerRound];
        public List<double> MicrosecondsPerFrame { get; } = [];
        public List<double> MicrosecondsWithSaves { get; } = [];
        public long SaveNanoseconds;
        public long SaveFrame = -1;
        public long SavingBytes, SavingFrames, OtherBytes, OtherFrames, OtherFramesWithBytes;
        public long SavePeriodFrames;
    }

    /// <summary>
    /// One round's frames, in a method of its own compiled fully at once: a long loop in the big
    /// report method would be recompiled midway, and that compile may make objects on this thread.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long MeasureRound(HeadlessGame game, ScenePlacement reads, long[] bytes, bool[] saving, out long savingNanoseconds)
    {
        savingNanoseconds = 0;
        long last = GC.GetAllocatedBytesForCurrentThread();
        long started = ThreadClock.Nanoseconds();
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = saving[i] ? ThreadClock.Nanoseconds() : 0;
            game.Step();
            reads.ReadFrame();
            if (saving[i]) savingNanoseconds += ThreadClock.Nanoseconds() - before;
            long now = GC.GetAllocatedBytesForCurrentThread();
            bytes[i] = now - last;
            last = now;
        }
        return ThreadClock.Nanoseconds() - started;
    }

    /// <summary>
    /// One round with a frame's three parts timed apart, frame by frame, on the game thread's
    /// processor clock: the step, the renderer's refresh (the draw list and the items near the
    /// screen) and its placing of those items. Reading the clock costs a little, so it is not a
    /// measured round.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (double Step, double List, double Placing) MeasureParts(HeadlessGame game, ScenePlacement reads)
    {
        long step = 0, list = 0, placing = 0;
        for (int i = 0; i < FramesPerRound; i++)
        {
            long started = ThreadClock.Nanoseconds();
            game.Step();
            long stepped = ThreadClock.Nanoseconds();
            reads.Refresh();
            long refreshed = ThreadClock.Nanoseconds();
            var near = reads.Near;
            for (int n = 0; n < near.Length; n++) reads.Place(near[n], out _);
            long placed = ThreadClock.Nanoseconds();
            step += stepped - started;
            list += refreshed - stepped;
            placing += placed - refreshed;
        }
        const double PerFrame = 1000.0 * FramesPerRound;
        return (step / PerFrame, list / PerFrame, placing / PerFrame);
    }

    public static void Run()
    {
        var villages = new List<Village>();
        try
        {
            Console.WriteLine($"village: {Environment.ProcessorCount} logical processors, load {MachineLoad.Averages()}");
            WarmUpCompiler();
            villages.Add(Make("early", GrownVillage.Early));
            villages.Add(Make("late", GrownVillage.Late));
            // The warm-up is interleaved too: the frame's code is compiled once for both villages, from
            // what it saw while warming, and one village warmed after the other would have it shaped
            // for the first one's mix of components.
            for (int played = 0; played < WarmUpFrames; played += WarmUpTurn)
                foreach (var v in villages)
                    Play(v, WarmUpTurn);
            foreach (var v in villages)
            {
                FindSave(v);
                var game = v.Game;
                Console.WriteLine($"  {v.Name}: {game.World.Objects.Count(o => o.ActiveInHierarchy)} active objects, {v.Reads.List.Items.Count} drawn items ({v.Reads.ReadFrame()} on the screen, {v.Reads.Near.Length} near it), {game.GetAll<LaneWorker>().Count} workers, " +
                                  $"{game.GetAll<TransportMovement>().Count} carts (levels {string.Join(", ", game.Get<Transport_Handler>().Purchases.Select(c => c.Level))}), " +
                                  $"{game.Get<GameManagement>().ResourcesUnlocked} lanes; a save every {v.SavePeriodFrames} frames");
            }
            // The clock's first call binds it to the C library, which makes objects; not in a round.
            ThreadClock.Nanoseconds();
            for (int round = 0; round < Rounds; round++)
            {
                bool lateFirst = round % 2 == 1;
                for (int turn = 0; turn < villages.Count; turn++)
                {
                    var v = villages[lateFirst ? villages.Count - 1 - turn : turn];
                    GC.Collect();
                    long firstFrame = v.Game.World.Clock.FrameCount;
                    int saves = 0;
                    for (int i = 0; i < FramesPerRound; i++)
                    {
                        // A frame that runs the periodic save: the save repeats every whole number of frames.
                        v.Saving[i] = (firstFrame + i - v.SaveFrame) % v.SavePeriodFrames == 0;
                        if (v.Saving[i]) saves++;
                    }
                    long nanoseconds = MeasureRound(v.Game, v.Reads, v.Bytes, v.Saving, out long savingNanoseconds);
                    v.MicrosecondsPerFrame.Add((nanoseconds - savingNanoseconds) / 1000.0 / (FramesPerRound - saves));
                    v.MicrosecondsWithSaves.Add(nanoseconds / 1000.0 / FramesPerRound);
                    v.SaveNanoseconds += savingNanoseconds;
                    for (int i = 0; i < FramesPerRound; i++)
                    {
                        if (v.Saving[i])
                        {
                            v.SavingBytes += v.Bytes[i];
                            v.SavingFrames++;
                        }
                        else
                        {
                            v.OtherBytes += v.Bytes[i];
                            v.OtherFrames++;
                            if (v.Bytes[i] != 0) v.OtherFramesWithBytes++;
                        }
                    }
                }
                var early = villages[0].MicrosecondsPerFrame[round];
                var late = villages[1].MicrosecondsPerFrame[round];
                Console.WriteLine($"  round {round + 1} ({(lateFirst ? "late" : "early")} first): early {early:F1} µs, late {late:F1} µs a frame (step, draw list and the renderer's reads) between saves of the game thread's processor time: {late / early:F2}x; load {MachineLoad.Averages()}");
            }
            // One more round each with the frame's parts timed, apart from the measured ones: the
            // timing itself costs a little.
            foreach (var v in villages)
            {
                var sections = new FrameSections();
                v.Game.World.Sections = sections;
                v.Game.Step(FramesPerRound);
                v.Game.World.Sections = null;
                var (step, list, placing) = MeasureParts(v.Game, v.Reads);
                Console.WriteLine($"  {v.Name}, a frame's parts (one round each, the saves included, µs a frame): the step {step:F1}, the draw list brought up to date and the items near the screen found {list:F1}, those items placed {placing:F1}");
                Console.WriteLine($"  {v.Name}, where a frame's time goes (wall clock, µs): " +
                                  string.Join(", ", FrameSections.Names.Select((n, i) => $"{n} {sections.MicrosecondsPerFrame(i).ToString("F1", System.Globalization.CultureInfo.InvariantCulture)}")));
            }
            var ratios = Enumerable.Range(0, Rounds).Select(r => villages[1].MicrosecondsPerFrame[r] / villages[0].MicrosecondsPerFrame[r]).ToList();
            var withSaves = Enumerable.Range(0, Rounds).Select(r => villages[1].MicrosecondsWithSaves[r] / villages[0].MicrosecondsWithSaves[r]).ToList();
            foreach (var v in villages)
                Console.WriteLine($"  {v.Name}: median {Median.Of(v.MicrosecondsPerFrame):F1} µs a frame between saves, {Median.Of(v.MicrosecondsWithSaves):F1} with the saves spread over the frames; " +
                                  $"{v.OtherFrames} frames between saves made {v.OtherBytes} bytes ({v.OtherFramesWithBytes} frames made any); " +
                                  $"{v.SavingFrames} saves made {v.SavingBytes / Math.Max(1, v.SavingFrames)} bytes and took {v.SaveNanoseconds / 1000.0 / Math.Max(1, v.SavingFrames):F0} µs each");
            Console.WriteLine($"  late / early between saves: median {Median.Of(ratios):F2}x (rounds {string.Join(", ", ratios.Select(r => r.ToString("F2", System.Globalization.CultureInfo.InvariantCulture)))}; target: 1.3x); " +
                              $"with the saves spread: median {Median.Of(withSaves):F2}x; load {MachineLoad.Averages()}");
        }
        finally
        {
            foreach (var v in villages) Directory.Delete(v.Folder, recursive: true);
        }
    }

    /// <summary>
    /// The runtime compiles a method fully only once it has been called for a while after the last
    /// new method was compiled, so a warm-up of a fixed number of frames, a fraction of a second of
    /// work, would leave the first rounds running code not yet compiled fully; the late village,
    /// with more kinds of work, more of it. The code is warmed on a pair of villages grown alike and
    /// thrown away, for as long as that takes, so the villages measured are as far into play as ever.
    /// </summary>
    private static void WarmUpCompiler()
    {
        var spares = new[] { Make("early spare", GrownVillage.Early), Make("late spare", GrownVillage.Late) };
        try
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < CompileWarmUp)
                foreach (var v in spares)
                    Play(v, WarmUpTurn);
        }
        finally
        {
            foreach (var v in spares) Directory.Delete(v.Folder, recursive: true);
        }
    }

    // Frames as the window plays them: each step followed by the renderer's reads of the scene.
    private static void Play(Village v, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            v.Game.Step();
            v.Reads.ReadFrame();
        }
    }

    private static Village Make(string name, Action<HeadlessGame> grow)
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-bench-").FullName;
        var game = HeadlessGame.Start(1, folder);
        grow(game);
        return new Village(name, game, folder);
    }

    // Plays frame by frame until the save file is written again, which fixes the frames of every later save.
    private static void FindSave(Village v)
    {
        var file = v.Game.Get<SaveScript>().File?.Path ?? throw new InvalidOperationException("The village has no save file.");
        DateTime Written() => File.Exists(file) ? File.GetLastWriteTimeUtc(file) : DateTime.MinValue;
        long period = v.Game.World.Clock.FramesFor(SaveScript.SavePeriod);
        var before = Written();
        for (int i = 0; i <= period + 1 && Written() == before; i++) v.Game.Step();
        if (Written() == before) throw new InvalidOperationException("The village did not save within a save period.");
        v.SaveFrame = v.Game.World.Clock.FrameCount - 1;
        v.SavePeriodFrames = period;
    }
}
