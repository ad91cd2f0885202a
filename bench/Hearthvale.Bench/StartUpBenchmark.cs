using System.Diagnostics;
using System.Globalization;

namespace Hearthvale.Bench;

/// <summary>
/// Starts the built desktop game a few times and prints how long each took from process start to its
/// first drawn frame, as the game itself logs it, the processor time the game had used by then (all
/// its threads: what it takes from whatever else the machine runs, so that the wall-clock figures
/// hold on a busy machine too), the
/// slowest frame of the game's first seconds after it (while a start without the cache paints the rest
/// of its pictures behind the game; a start with it is followed as long, for comparison), and where
/// the game says the time went (the runtime's start, the audio device, the scene's build, the window,
/// the shaders, the text shader's build on a context of its own beside the window on a first start,
/// the font picture, the pictures the first frame shows and the first frame itself).
/// Each round is a cold start from a whole empty cache folder (the game's pictures and the graphics
/// driver's shaders alike: a player's first start), a warm start that reads what the cold one left
/// (every later start), and the same two of the plain scene (Hearthvale.PlainScene: the plainest
/// Raylib-cs program that opens a window and draws an atlas and a text, compiled ahead as the game is
/// and loading nothing else), timed the same way, so that each reads as a ratio to what a plain
/// Raylib-cs program needs under the same conditions. The rounds are interleaved, so that a change in the machine's load
/// touches all four alike.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- startup</c>.
/// A path after <c>startup</c> times that build of the game instead of the one beside the benchmark; two
/// paths time both, round by round, to compare a change with the build before it.
/// </summary>
public static class StartUpBenchmark
{
    private const int Rounds = 8;
    private const string Marker = "First frame drawn ";
    private const string ProcessorMarker = " s after the process started, ";
    private const string SlowestMarker = "frames since the first took ";
    private const string PartsMarker = "Start-up parts: ";
    private static readonly TimeSpan FollowPatience = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private sealed record Start(double Seconds, double Processor, double? SlowestFrameMs, IReadOnlyList<(string Part, double Seconds)> Parts);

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
            var plainStarts = new Figures("plain scene");
            var plain = Path.Combine(AppContext.BaseDirectory, "Hearthvale.PlainScene.dll");
            Console.WriteLine($"startup: {Rounds} rounds of (empty cache folder, warm cache) per build and for the plain scene; " +
                              $"{Environment.ProcessorCount} logical processors, load {MachineLoad.Averages()}");
            foreach (var build in builds) Console.WriteLine($"  build {builds.IndexOf(build) + 1}: {build.Game}");
            var cacheFolder = Path.Combine(home, "cache");
            var pictures = Path.Combine(cacheFolder, "Hearthvale", "pictures.cache");
            for (int round = 0; round < Rounds; round++)
            {
                foreach (var build in builds)
                {
                    int number = builds.IndexOf(build) + 1;
                    Empty(cacheFolder);
                    var cold = StartOnce([build.Game], home, waitForCache: pictures);
                    var warm = StartOnce([build.Game], home, waitForCache: null);
                    build.Cold.Add(cold);
                    build.Warm.Add(warm);
                    Console.WriteLine($"  round {round + 1}, build {number}: empty cache {Say(cold)}; warm {Say(warm)}; load {MachineLoad.Averages()}");
                }
                Empty(cacheFolder);
                var coldPlain = StartOnce([plain], home, waitForCache: null, game: false);
                var warmPlain = StartOnce([plain], home, waitForCache: null, game: false);
                plainStarts.Cold.Add(coldPlain);
                plainStarts.Warm.Add(warmPlain);
                Console.WriteLine($"  round {round + 1}: plain scene empty cache {Say(coldPlain)}; warm {Say(warmPlain)}");
            }
            double plainCold = Median(plainStarts.Cold, s => s.Seconds), plainWarm = Median(plainStarts.Warm, s => s.Seconds);
            double plainColdProcessor = Median(plainStarts.Cold, s => s.Processor), plainWarmProcessor = Median(plainStarts.Warm, s => s.Processor);
            Console.WriteLine($"  plain scene: empty cache median {plainCold:F3} s (processor {plainColdProcessor:F3} s), " +
                              $"warm median {plainWarm:F3} s (processor {plainWarmProcessor:F3} s)");
            foreach (var build in builds)
            {
                int number = builds.IndexOf(build) + 1;
                double cold = Median(build.Cold, s => s.Seconds), warm = Median(build.Warm, s => s.Seconds);
                double coldProcessor = Median(build.Cold, s => s.Processor), warmProcessor = Median(build.Warm, s => s.Processor);
                Console.WriteLine($"  build {number}: empty cache median {cold:F3} s (slowest {build.Cold.Max(s => s.Seconds):F3} s{Slowest(build.Cold)}), " +
                                  $"{cold / plainCold:F2}x the plain scene's (target: 1.5x); " +
                                  $"warm median {warm:F3} s (slowest {build.Warm.Max(s => s.Seconds):F3} s{Slowest(build.Warm)}), " +
                                  $"{warm / plainWarm:F2}x the plain scene's (target: 1.3x)");
                Console.WriteLine($"  build {number}, processor time to the first frame (all its threads): empty cache median {coldProcessor:F3} s, " +
                                  $"{coldProcessor / plainColdProcessor:F2}x the plain scene's (target: 2x); warm median {warmProcessor:F3} s, " +
                                  $"{warmProcessor / plainWarmProcessor:F2}x the plain scene's (target: 1.3x)");
                Console.WriteLine($"  build {number}, round by round: empty cache {Ratios(build.Cold, plainStarts.Cold, s => s.Seconds)}; warm {Ratios(build.Warm, plainStarts.Warm, s => s.Seconds)}; " +
                                  $"processor: empty cache {Ratios(build.Cold, plainStarts.Cold, s => s.Processor)}; warm {Ratios(build.Warm, plainStarts.Warm, s => s.Processor)}");
                Console.WriteLine($"  build {number}, where the first frame's time went (medians, share of the median start): " +
                                  $"empty cache {Shares(build.Cold)}; warm {Shares(build.Warm)}");
            }
            Console.WriteLine($"  machine load after the starts: {MachineLoad.Averages()}");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static void Empty(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static string Ratios(List<Start> starts, List<Start> baseline, Func<Start, double> figure) =>
        string.Join(", ", starts.Zip(baseline, (s, b) => (figure(s) / figure(b)).ToString("F2", CultureInfo.InvariantCulture) + "x"));

    private static string Shares(List<Start> starts)
    {
        if (starts.Any(s => s.Parts.Count == 0)) return "not logged by this build";
        double whole = Median(starts, s => s.Seconds);
        var parts = starts[0].Parts.Select(p => p.Part).ToList();
        return string.Join(", ", parts.Select(part =>
        {
            double median = Median(starts, s => s.Parts.FirstOrDefault(p => p.Part == part).Seconds);
            return string.Create(CultureInfo.InvariantCulture, $"{part} {median:F3} s ({median / whole * 100:F0} %)");
        }));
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
            var parts = new List<(string Part, double Seconds)>();
            var clock = Stopwatch.StartNew();
            while (seconds is null && lines.TryTake(out var line, Left(clock, Patience)))
            {
                if (After(line, Marker) is not { } number) continue;
                // The program's own count at its first frame where it gives one; else what it has used by
                // the time the line is read here, a frame or two later.
                processor = After(line, ProcessorMarker) is { } own ? double.Parse(own, CultureInfo.InvariantCulture) : process.TotalProcessorTime.TotalSeconds;
                seconds = double.Parse(number, CultureInfo.InvariantCulture);
            }
            if (seconds is null) throw new InvalidOperationException("The game never logged its first frame.");
            var followed = Stopwatch.StartNew();
            while (game && slowest is null && lines.TryTake(out var line, Left(followed, FollowPatience)))
            {
                if (After(line, SlowestMarker) is { } number) slowest = double.Parse(number, CultureInfo.InvariantCulture);
                if (line.IndexOf(PartsMarker, StringComparison.Ordinal) is int at and >= 0) parts.AddRange(Parts(line[(at + PartsMarker.Length)..]));
            }
            while (waitForCache is not null && !File.Exists(waitForCache) && clock.Elapsed < Patience) Thread.Sleep(100);
            if (waitForCache is not null && !File.Exists(waitForCache)) throw new InvalidOperationException("The game never wrote its picture cache.");
            return new Start(seconds.Value, processor, slowest, parts);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            lines.CompleteAdding();
        }
    }

    // "runtime 0.120 s, scene build 0.081 s, …."
    private static IEnumerable<(string, double)> Parts(string text)
    {
        foreach (var item in text.TrimEnd('.').Split(", "))
        {
            var words = item.Split(' ');
            if (words.Length >= 3 && double.TryParse(words[^2], CultureInfo.InvariantCulture, out double seconds))
                yield return (string.Join(' ', words[..^2]), seconds);
        }
    }

    private static TimeSpan Left(Stopwatch clock, TimeSpan patience) => patience > clock.Elapsed ? patience - clock.Elapsed : TimeSpan.Zero;

    private static string? After(string line, string marker)
    {
        int at = line.IndexOf(marker, StringComparison.Ordinal);
        return at < 0 ? null : line[(at + marker.Length)..].Split(' ')[0];
    }
}
