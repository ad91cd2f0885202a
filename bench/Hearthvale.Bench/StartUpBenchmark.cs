using System.Diagnostics;
using System.Globalization;

namespace Hearthvale.Bench;

/// <summary>
/// Starts the built desktop game a few times and prints how long each took from process start to its
/// first drawn frame, as the game itself logs it, the processor time the game had used by then, and
/// the slowest frame of the game's first seconds after it (while a start without the cache paints the
/// rest of its pictures behind the game; a start with it is followed as long, for comparison).
/// Each round is a start with no picture cache (a start after the art changed), a start that reads
/// the cache the first one wrote (every other start after a build) and a start of the
/// <see cref="BareScene"/> as a program of its own, timed the same way, so that the warm start reads as
/// a ratio to what a bare Raylib-cs program of that scene needs. The rounds are interleaved, so that a
/// change in the machine's load touches all three alike.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 540x960x24" dotnet run -c Release --project bench/Hearthvale.Bench -- startup</c>.
/// A path after <c>startup</c> times that build of the game instead of the one beside the benchmark; two
/// paths time both, round by round, to compare a change with the build before it.
/// </summary>
public static class StartUpBenchmark
{
    private const int Rounds = 4;
    // The bare scene's size: the village as the player first sees it after the tutorial.
    private static readonly string[] BareArguments = ["bare-scene", "800", "30", "60", "6", "20", "0"];
    private const string Marker = "First frame drawn ";
    private const string SlowestMarker = "frames since the first took ";
    private static readonly TimeSpan FollowPatience = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private sealed record Start(double Seconds, double Processor, double? SlowestFrameMs);

    private sealed class Figures(string game)
    {
        public string Game { get; } = game;
        public List<Start> Cold { get; } = [];
        public List<Start> Warm { get; } = [];
    }

    public static void Run(IReadOnlyList<string> games)
    {
        if (games.Count == 0) games = [Path.Combine(AppContext.BaseDirectory, "Hearthvale.Desktop.dll")];
        var home = Directory.CreateTempSubdirectory("hearthvale-startup-").FullName;
        try
        {
            var builds = games.Select(g => new Figures(Path.GetFullPath(g))).ToList();
            var bare = new List<Start>();
            var bench = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Bench.dll");
            Console.WriteLine($"startup: {Rounds} rounds of (no cache, cache) per build and a bare scene; " +
                              $"{Environment.ProcessorCount} logical processors, load {Load()}");
            foreach (var build in builds) Console.WriteLine($"  build {builds.IndexOf(build) + 1}: {build.Game}");
            var cache = Path.Combine(home, "cache", "Hearthvale", "pictures.cache");
            for (int round = 0; round < Rounds; round++)
            {
                foreach (var build in builds)
                {
                    int number = builds.IndexOf(build) + 1;
                    if (File.Exists(cache)) File.Delete(cache);
                    var cold = StartOnce([build.Game], home, waitForCache: cache);
                    var warm = StartOnce([build.Game], home, waitForCache: null);
                    build.Cold.Add(cold);
                    build.Warm.Add(warm);
                    Console.WriteLine($"  round {round + 1}, build {number}: no cache {Say(cold)}; cache {Say(warm)}; load {Load()}");
                }
                var baseline = StartOnce([bench, .. BareArguments], home, waitForCache: null, game: false);
                bare.Add(baseline);
                Console.WriteLine($"  round {round + 1}: bare scene {Say(baseline)}");
            }
            double bareMedian = Median(bare, s => s.Seconds);
            foreach (var build in builds)
            {
                double warmMedian = Median(build.Warm, s => s.Seconds);
                Console.WriteLine($"  build {builds.IndexOf(build) + 1}: no cache median {Median(build.Cold, s => s.Seconds):F3} s " +
                                  $"(slowest {build.Cold.Max(s => s.Seconds):F3} s, processor median {Median(build.Cold, s => s.Processor):F3} s{Slowest(build.Cold)}; target: under 1 s); " +
                                  $"cache median {warmMedian:F3} s (processor {Median(build.Warm, s => s.Processor):F3} s{Slowest(build.Warm)}), " +
                                  $"ratio to the bare scene's {bareMedian:F3} s: {warmMedian / bareMedian:F2}x (target: 1.5x)");
            }
            Console.WriteLine($"  machine load after the starts: {Load()}");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static string Say(Start start) =>
        $"{start.Seconds:F3} s ({start.Processor:F3} s processor" + (start.SlowestFrameMs is { } ms ? $", slowest frame after it {ms:F0} ms)" : ")");

    private static string Slowest(List<Start> starts) =>
        starts.All(s => s.SlowestFrameMs is not null) ? $", slowest frame after the first {starts.Max(s => s.SlowestFrameMs!.Value):F0} ms" : "";

    private static double Median(List<Start> starts, Func<Start, double> figure)
    {
        var sorted = starts.Select(figure).Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Load()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Trim();
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    // The time to the first frame as the program logs it, and the processor time (all its threads) it
    // had used when the line was read. With waitForCache, waits for the cache file the start writes
    // once its painting is done, so that the next start finds it. A game that logs when its pictures
    // are all ready also says its slowest frame since the first; a build that does not is waited for
    // a few seconds.
    private static Start StartOnce(string[] program, string home, string? waitForCache, bool game = true)
    {
        var start = IsolatedStart.For(program, home);
        using var lines = new System.Collections.Concurrent.BlockingCollection<string>();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null && !lines.IsAddingCompleted) lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            double? seconds = null;
            double processor = 0;
            double? slowest = null;
            var clock = Stopwatch.StartNew();
            while (seconds is null && lines.TryTake(out var line, Left(clock, Patience)))
            {
                if (After(line, Marker) is not { } number) continue;
                processor = process.TotalProcessorTime.TotalSeconds;
                seconds = double.Parse(number, CultureInfo.InvariantCulture);
            }
            if (seconds is null) throw new InvalidOperationException("The game never logged its first frame.");
            var followed = Stopwatch.StartNew();
            while (game && slowest is null && lines.TryTake(out var line, Left(followed, FollowPatience)))
                if (After(line, SlowestMarker) is { } number) slowest = double.Parse(number, CultureInfo.InvariantCulture);
            while (waitForCache is not null && !File.Exists(waitForCache) && clock.Elapsed < Patience) Thread.Sleep(100);
            if (waitForCache is not null && !File.Exists(waitForCache)) throw new InvalidOperationException("The game never wrote its picture cache.");
            return new Start(seconds.Value, processor, slowest);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            lines.CompleteAdding();
        }
    }

    private static TimeSpan Left(Stopwatch clock, TimeSpan patience) => patience > clock.Elapsed ? patience - clock.Elapsed : TimeSpan.Zero;

    private static string? After(string line, string marker)
    {
        int at = line.IndexOf(marker, StringComparison.Ordinal);
        return at < 0 ? null : line[(at + marker.Length)..].Split(' ')[0];
    }
}
