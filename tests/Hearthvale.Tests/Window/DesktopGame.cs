using System.Diagnostics;
using System.Text;

namespace Hearthvale.Tests.Window;

/// <summary>
/// The built desktop game running as a child process on a private display, with its own data folder
/// and a home whose sound configuration is a silent null device (so the audio code runs, quietly).
/// </summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly string _display;

    private DesktopGame(Process process, string display, string saveFile)
    {
        _process = process;
        _display = display;
        SaveFile = saveFile;
        process.OutputDataReceived += (_, e) => Append(e.Data);
        process.ErrorDataReceived += (_, e) => Append(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Everything the game printed so far.</summary>
    public string Output
    {
        get
        {
            lock (_output) return _output.ToString();
        }
    }

    /// <param name="cache">The cache folder the game and the graphics driver keep their pictures and shaders in; the home's when null.</param>
    public static DesktopGame Start(string? display, string folder, string? cache = null)
    {
        var home = Path.Combine(folder, "home");
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");

        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(DesktopBuild.DllPath());
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment["HOME"] = home;
        if (cache is not null) start.Environment["XDG_CACHE_HOME"] = cache;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        return new DesktopGame(process, display ?? "", Path.Combine(data, "Hearthvale", "gamesave.bin.txt"));
    }

    /// <summary>Where the game keeps its save; it appears once the tutorial ends (its skip saves at once).</summary>
    public string SaveFile { get; }

    /// <summary>Whether the game still runs; throws with what it printed when it ended early.</summary>
    public void EnsureRunning()
    {
        if (_process.HasExited) throw new InvalidOperationException($"The game ended early ({_process.ExitCode}):\n{Output}");
    }

    /// <summary>Waits for a line the game prints that holds <paramref name="text"/>, and returns the line.</summary>
    public string WaitForLine(string text, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            foreach (var line in Output.Split('\n'))
                if (line.Contains(text, StringComparison.Ordinal)) return line;
            if (_process.HasExited) throw new InvalidOperationException($"The game ended early ({_process.ExitCode}):\n{Output}");
            Thread.Sleep(100);
        }
        throw new TimeoutException($"The game never printed \"{text}\":\n{Output}");
    }

    /// <summary>Waits for the game's window and returns its X id.</summary>
    public string WaitForWindow(TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (_process.HasExited) throw new InvalidOperationException($"The game ended early ({_process.ExitCode}):\n{Output}");
            try
            {
                var ids = ExternalTool.Run(_display, "xdotool", "search", "--name", "^Hearthvale$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (ids.Length > 0) return ids[0].Trim();
            }
            catch (InvalidOperationException)
            {
                // xdotool search fails while no window matches yet.
            }
            Thread.Sleep(200);
        }
        throw new TimeoutException($"No Hearthvale window appeared:\n{Output}");
    }

    /// <summary>Where the window is on the screen and how big it is.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var values = new Dictionary<string, int>();
        foreach (var line in ExternalTool.Run(_display, "xdotool", "getwindowgeometry", "--shell", window).Split('\n'))
        {
            var parts = line.Split('=', 2);
            if (parts.Length == 2 && int.TryParse(parts[1], out int v)) values[parts[0].Trim()] = v;
        }
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Resize(string window, int width, int height) =>
        ExternalTool.Run(_display, "xdotool", "windowsize", "--sync", window, width.ToString(), height.ToString());

    /// <summary>Presses Escape in the focused window, the desktop's way to close the game.</summary>
    public void PressEscape(string window) =>
        ExternalTool.Run(_display, "xdotool", "windowfocus", "--sync", window, "key", "Escape");

    /// <summary>Waits for the game to end; null when it is still running at the timeout.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit((int)timeout.TotalMilliseconds)) return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        _process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null || line.StartsWith("ALSA lib", StringComparison.Ordinal)) return;
        lock (_output) _output.AppendLine(line);
    }
}
