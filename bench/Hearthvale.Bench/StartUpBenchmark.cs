using System.Diagnostics;
using System.Globalization;

namespace Hearthvale.Bench;

/// <summary>
/// Starts the built desktop game a few times and prints how long each took from process start to its
/// first drawn frame, as the game itself logs it. The first start has no picture cache yet (a start
/// after the art changed); the others read the cache (every other start after a build).
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- startup</c>.
/// </summary>
public static class StartUpBenchmark
{
    private const int Starts = 6;
    private const string Marker = "First frame drawn ";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Desktop.dll");
        var home = Directory.CreateTempSubdirectory("hearthvale-startup-").FullName;
        try
        {
            var warm = new List<double>();
            Console.WriteLine($"startup: {Starts} starts of {game}, {Environment.ProcessorCount} logical processors");
            for (int i = 0; i < Starts; i++)
            {
                bool cold = i == 0;
                double seconds = StartOnce(game, home, waitForCache: cold);
                Console.WriteLine($"  start {i + 1}{(cold ? " (no picture cache)" : "")}: first frame {seconds:F3} s after the process started");
                if (!cold) warm.Add(seconds);
            }
            warm.Sort();
            Console.WriteLine($"  with the cache: median {warm[warm.Count / 2]:F3} s, slowest {warm[^1]:F3} s (target: under 1 s)");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static double StartOnce(string game, string home, bool waitForCache)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = home,
        };
        start.ArgumentList.Add(game);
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
