using System.Diagnostics;
using System.Globalization;

namespace Hearthvale.Bench;

/// <summary>
/// Starts the built desktop game a few times and prints how long each took from process start to its
/// first drawn frame, as the game itself logs it. The first start has no picture cache yet (a start
/// after the art changed); the others read the cache (every other start after a build), each followed
/// by a start of the <see cref="BareScene"/> as a program of its own, timed the same way, so that the
/// warm start reads as a ratio to what a bare Raylib-cs program of that scene needs.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- startup</c>.
/// </summary>
public static class StartUpBenchmark
{
    private const int Starts = 6;
    // The bare scene's size: the village as the player first sees it after the tutorial.
    private static readonly string[] BareArguments = ["bare-scene", "800", "30", "60", "6", "20", "0"];
    private const string Marker = "First frame drawn ";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Desktop.dll");
        var home = Directory.CreateTempSubdirectory("hearthvale-startup-").FullName;
        try
        {
            var warm = new List<double>();
            var bare = new List<double>();
            var bench = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Bench.dll");
            Console.WriteLine($"startup: {Starts} starts of {game}, each warm one followed by the bare scene, {Environment.ProcessorCount} logical processors, load {Load()}");
            double cold = 0;
            for (int i = 0; i < Starts; i++)
            {
                bool first = i == 0;
                double seconds = StartOnce([game], home, waitForCache: first);
                if (first)
                {
                    cold = seconds;
                    Console.WriteLine($"  start 1 (no picture cache): first frame {seconds:F3} s after the process started (target: under 1 s)");
                    continue;
                }
                double baseline = StartOnce([bench, .. BareArguments], home, waitForCache: false);
                Console.WriteLine($"  start {i + 1}: first frame {seconds:F3} s after the process started; bare scene {baseline:F3} s");
                warm.Add(seconds);
                bare.Add(baseline);
            }
            warm.Sort();
            bare.Sort();
            double warmMedian = warm[warm.Count / 2], bareMedian = bare[bare.Count / 2];
            Console.WriteLine($"  with the cache: median {warmMedian:F3} s, slowest {warm[^1]:F3} s; bare scene median {bareMedian:F3} s; " +
                              $"ratio {warmMedian / bareMedian:F2}x (target: 1.5x); cold {cold:F3} s");
            Console.WriteLine($"  machine load after the starts: {Load()}");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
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

    private static double StartOnce(string[] program, string home, bool waitForCache)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = home,
        };
        foreach (var argument in program) start.ArgumentList.Add(argument);
        // A home of its own: the player's save and cache stay untouched.
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            double? seconds = null;
            var clock = Stopwatch.StartNew();
            while (seconds is null && clock.Elapsed < Patience)
            {
                var line = process.StandardOutput.ReadLine();
                if (line is null) break;
                int at = line.IndexOf(Marker, StringComparison.Ordinal);
                if (at < 0) continue;
                var number = line[(at + Marker.Length)..].Split(' ')[0];
                seconds = double.Parse(number, CultureInfo.InvariantCulture);
            }
            if (seconds is null) throw new InvalidOperationException("The game never logged its first frame.");
            // The first start writes the cache once its painting is done; let it finish.
            var cache = Path.Combine(home, "cache", "Hearthvale", "pictures.cache");
            while (waitForCache && !File.Exists(cache) && clock.Elapsed < Patience) Thread.Sleep(100);
            return seconds.Value;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
