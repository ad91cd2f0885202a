using System.Diagnostics;
using System.Globalization;
using Hearthvale.Scene;

namespace Hearthvale.Bench;

/// <summary>
/// Starts the built desktop game, skips its tutorial with a click where the Skip button is drawn, lets
/// the village run for a minute and reads the game's resident memory; then runs the
/// <see cref="BareScene"/> of as many sprites and texts for a minute as a program of its own and reads
/// its resident memory the same way. Rounds of the two alternate, and the figure is their ratio. The
/// first round's game has no picture cache yet and paints every picture; the others read the cache.
/// Needs a display and xdotool: <c>xvfb-run -a -s "-screen 0 540x960x24" dotnet run -c Release --project bench/Hearthvale.Bench -- memory</c>.
/// </summary>
public static class MemoryBenchmark
{
    private const int Rounds = 3;
    private static readonly TimeSpan Play = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly string[] BareArguments = ["bare-scene", "800", "30", "60", "6", "20", "60"];

    public static void Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Desktop.dll");
        var bench = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Bench.dll");
        var home = Directory.CreateTempSubdirectory("hearthvale-memory-").FullName;
        try
        {
            var skip = SkipSpot(home);
            Console.WriteLine($"memory: resident memory after {Play.TotalSeconds:F0} s, {Rounds} rounds of the game and the bare scene in turn, " +
                              $"{Environment.ProcessorCount} logical processors, load {Load()}");
            var games = new List<long>();
            var bares = new List<long>();
            for (int round = 0; round < Rounds; round++)
            {
                long played = PlayGame(game, home, skip);
                long bare = RunBare(bench, home);
                Console.WriteLine($"  round {round + 1}{(round == 0 ? " (no picture cache)" : "")}: game {played / 1024.0:F0} MB, bare scene {bare / 1024.0:F0} MB, ratio {(double)played / bare:F2}x; load {Load()}");
                if (round > 0) games.Add(played);
                bares.Add(bare);
            }
            games.Sort();
            bares.Sort();
            Console.WriteLine($"  game with the cache / bare scene: {(double)games[0] / bares[0]:F2}x at the smallest of each (target: 1.5x)");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    // Where the tutorial's Skip button is drawn in the window (y down), from the same village run headless.
    private static (int X, int Y) SkipSpot(string home)
    {
        using var headless = HeadlessGame.Start(1, Path.Combine(home, "headless"));
        var point = headless.ScreenPoint(headless.Find("SkipButton"));
        var screen = headless.World.Camera.ScreenSize;
        return ((int)MathF.Round(point.X), (int)MathF.Round(screen.Y - point.Y));
    }

    private static long PlayGame(string game, string home, (int X, int Y) skip)
    {
        var data = Path.Combine(home, "data");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        using var process = Start([game], home);
        try
        {
            WaitFor(process, "First frame drawn ");
            // Keep the game's output flowing, so that it never waits on a full pipe.
            _ = Task.Run(() => process.StandardOutput.ReadToEnd());
            var window = Tool("xdotool", "search", "--sync", "--name", "^Hearthvale$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
            Thread.Sleep(1000);
            Tool("xdotool", "mousemove", "--window", window, skip.X.ToString(CultureInfo.InvariantCulture), skip.Y.ToString(CultureInfo.InvariantCulture),
                "mousedown", "1", "sleep", "0.15", "mouseup", "1");
            Thread.Sleep(Play);
            return BareScene.ResidentKilobytes(process.Id);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static long RunBare(string bench, string home)
    {
        using var process = Start([bench, .. BareArguments], home);
        try
        {
            var line = WaitFor(process, "Resident ", Play + Patience);
            return long.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static Process Start(string[] program, string home)
    {
        var start = IsolatedStart.For(program, home);
        var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static string WaitFor(Process process, string marker, TimeSpan? patience = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < (patience ?? Patience))
        {
            var line = process.StandardOutput.ReadLine();
            if (line is null) break;
            int at = line.IndexOf(marker, StringComparison.Ordinal);
            if (at >= 0) return line[at..];
        }
        throw new InvalidOperationException($"The program never printed \"{marker.Trim()}\".");
    }

    private static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static string Load()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
