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

    private static readonly TimeSpan LongPlay = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(30);

    public static void Run(IReadOnlyList<string> options)
    {
        if (options.Count > 0 && options[0] == "growth")
        {
            Growth(options.Count > 1 && double.TryParse(options[1], CultureInfo.InvariantCulture, out double minutes) ? TimeSpan.FromMinutes(minutes) : LongPlay);
            return;
        }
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

    /// <summary>
    /// Ten minutes of an idle village after the skip, from a warm picture cache: the game's resident
    /// memory every half minute, split into what the heaps and the files mapped in hold, beside the
    /// pictures the game sent to the graphics card meanwhile (a picture goes there when it is first
    /// shown: the dragon, the challengers, a new look) and their size.
    /// </summary>
    private static void Growth(TimeSpan length)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Hearthvale.Desktop.dll");
        var home = Directory.CreateTempSubdirectory("hearthvale-memory-").FullName;
        try
        {
            var skip = SkipSpot(home);
            Console.WriteLine($"memory growth: resident memory of an idle village over {length.TotalMinutes:F0} minutes after the skip, " +
                              $"{Environment.ProcessorCount} logical processors, load {Load()}");
            // A first start paints the pictures and leaves the cache for the measured one.
            PlayGame(game, home, skip, TimeSpan.FromSeconds(5));
            var data = Path.Combine(home, "data");
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
            using var process = Start([game], home);
            try
            {
                WaitFor(process, "First frame drawn ");
                var uploads = new System.Collections.Concurrent.ConcurrentQueue<(TimeSpan At, string Line)>();
                string? managed = null;
                var clock = Stopwatch.StartNew();
                _ = Task.Run(() =>
                {
                    for (string? line; (line = process.StandardOutput.ReadLine()) is not null;)
                        if (line.Contains("went to the graphics card", StringComparison.Ordinal)) uploads.Enqueue((clock.Elapsed, line));
                        else if (line.Contains("Managed memory: ", StringComparison.Ordinal)) managed = line[line.IndexOf("Managed memory: ", StringComparison.Ordinal)..];
                });
                Click(skip);
                long first = -1, last = -1;
                for (var at = TimeSpan.Zero; at <= length; at += Sample)
                {
                    while (clock.Elapsed < at) Thread.Sleep(200);
                    var (rss, anon, file) = Resident(process.Id);
                    if (first < 0) first = rss;
                    last = rss;
                    int sent = uploads.Count(u => u.At <= at);
                    long sentKb = uploads.Where(u => u.At <= at).Sum(u => Kilobytes(u.Line));
                    Console.WriteLine($"  {at.TotalMinutes,4:F1} min: resident {rss / 1024.0:F1} MB (heaps {anon / 1024.0:F1}, files {file / 1024.0:F1}); " +
                                      $"+{(rss - first) / 1024.0:F1} MB since the skip; {sent} pictures sent to the card since the first frame, {sentKb / 1024.0:F1} MB");
                }
                Console.WriteLine($"  in all +{(last - first) / 1024.0:F1} MB; the pictures sent after the first frame: " +
                                  string.Join(", ", uploads.Select(u => $"{u.At.TotalSeconds:F0} s {Name(u.Line)}")));
                // Asked to end as the window's close would end it, the game says what the managed heap did.
                Tool("kill", "-TERM", process.Id.ToString(CultureInfo.InvariantCulture));
                for (int i = 0; i < 50 && managed is null; i++) Thread.Sleep(100);
                Console.WriteLine($"  the game at its end: {managed ?? "said nothing of its managed memory"}");
                Console.WriteLine($"  load after: {Load()}");
            }
            finally
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static long Kilobytes(string line)
    {
        int at = line.IndexOf(" kB", StringComparison.Ordinal);
        if (at < 0) return 0;
        int from = line.LastIndexOf(' ', at - 1) + 1;
        return long.TryParse(line[from..at], CultureInfo.InvariantCulture, out long kb) ? kb : 0;
    }

    private static string Name(string line)
    {
        int at = line.IndexOf("Picture ", StringComparison.Ordinal);
        return at < 0 ? line : line[(at + 8)..].Split(' ')[0];
    }

    // VmRSS, RssAnon and RssFile of a process, in kilobytes.
    private static (long Rss, long Anon, long File) Resident(int pid)
    {
        long rss = -1, anon = -1, file = -1;
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2) continue;
            if (words[0] == "VmRSS:") rss = long.Parse(words[1], CultureInfo.InvariantCulture);
            else if (words[0] == "RssAnon:") anon = long.Parse(words[1], CultureInfo.InvariantCulture);
            else if (words[0] == "RssFile:") file = long.Parse(words[1], CultureInfo.InvariantCulture);
        }
        return (rss, anon, file);
    }

    // Where the tutorial's Skip button is drawn in the window (y down), from the same village run headless.
    private static (int X, int Y) SkipSpot(string home)
    {
        using var headless = HeadlessGame.Start(1, Path.Combine(home, "headless"));
        var point = headless.ScreenPoint(headless.Find("SkipButton"));
        var screen = headless.World.Camera.ScreenSize;
        return ((int)MathF.Round(point.X), (int)MathF.Round(screen.Y - point.Y));
    }

    private static long PlayGame(string game, string home, (int X, int Y) skip) => PlayGame(game, home, skip, Play);

    private static void Click((int X, int Y) at)
    {
        var window = Tool("xdotool", "search", "--sync", "--name", "^Hearthvale$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
        Thread.Sleep(1000);
        Tool("xdotool", "mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture),
            "mousedown", "1", "sleep", "0.15", "mouseup", "1");
    }

    private static long PlayGame(string game, string home, (int X, int Y) skip, TimeSpan play)
    {
        var data = Path.Combine(home, "data");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        using var process = Start([game], home);
        try
        {
            WaitFor(process, "First frame drawn ");
            // Keep the game's output flowing, so that it never waits on a full pipe.
            _ = Task.Run(() => process.StandardOutput.ReadToEnd());
            Click(skip);
            Thread.Sleep(play);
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
