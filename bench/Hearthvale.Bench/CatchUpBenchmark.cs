using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Tests;

namespace Hearthvale.Bench;

/// <summary>
/// What it costs to read every animator and sound of a late village (<see cref="GrownVillage"/>)
/// after a spell in which nobody read them: a minute and an hour of frames, in interleaved rounds
/// that take the two in turns first, each read timed in the game thread's processor time. Every
/// running animator and sound has the spell's frames to catch up on; the hour's read is given as a
/// ratio to the minute's, round by round.
/// </summary>
public static class CatchUpBenchmark
{
    private const int Rounds = 15;
    private const int Minute = 30 * 60;
    private const int Hour = 60 * Minute;

    private static readonly (string Name, int Frames)[] Spells = [("minute", Minute), ("hour", Hour)];

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-bench-").FullName;
        try
        {
            Console.WriteLine($"catchup: {Environment.ProcessorCount} logical processors, load {MachineLoad.Averages()}");
            var game = HeadlessGame.Start(1, folder);
            GrownVillage.Late(game);
            // The reads' code compiled fully first, on spells short enough to take no time.
            for (int i = 0; i < 200; i++)
            {
                game.Step(5);
                ReadEverything(game.GetAll<Animator>(), game.GetAll<SoundSource>());
            }
            ThreadClock.Nanoseconds();
            var timings = Spells.ToDictionary(s => s.Name, _ => new List<double>());
            for (int round = 0; round < Rounds; round++)
            {
                var line = new List<string>();
                for (int turn = 0; turn < Spells.Length; turn++)
                {
                    var (name, frames) = Spells[round % 2 == 0 ? turn : Spells.Length - 1 - turn];
                    // Everything read up to now, then the spell with nobody reading.
                    ReadEverything(game.GetAll<Animator>(), game.GetAll<SoundSource>());
                    game.Step(frames);
                    var animators = game.GetAll<Animator>();
                    var sounds = game.GetAll<SoundSource>();
                    GC.Collect();
                    long nanoseconds = ReadEverything(animators, sounds);
                    timings[name].Add(nanoseconds / 1e6);
                    line.Add($"{name} {nanoseconds / 1e6:F3} ms ({animators.Count} animators, {sounds.Count} sounds)");
                }
                double ratio = timings["hour"][round] / timings["minute"][round];
                Console.WriteLine($"  round {round + 1}: {string.Join(", ", line)}: hour / minute {ratio:F2}x; load {MachineLoad.Averages()}");
            }
            double minute = Median.Of(timings["minute"]), hour = Median.Of(timings["hour"]);
            var ratios = Enumerable.Range(0, Rounds).Select(r => timings["hour"][r] / timings["minute"][r]).ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  reading every animator and sound after a minute unread: median {minute:F3} ms; after an hour: median {hour:F3} ms (target: under 2 ms); " +
                $"hour / minute median {Median.Of(ratios):F2}x (target: 3x); load {MachineLoad.Averages()}"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every state, time and sound a reader could look at, in the game thread's processor time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long ReadEverything(IReadOnlyList<Animator> animators, IReadOnlyList<SoundSource> sounds)
    {
        long started = ThreadClock.Nanoseconds();
        int seen = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            for (int layer = 0; layer < a.Controller.Layers.Count; layer++)
                if (a.CurrentState(layer) is not null && a.StateTime(layer) >= 0) seen++;
        }
        for (int i = 0; i < sounds.Count; i++)
            if (sounds[i].IsPlaying) seen++;
        long spent = ThreadClock.Nanoseconds() - started;
        return seen >= 0 ? spent : 0;
    }
}
