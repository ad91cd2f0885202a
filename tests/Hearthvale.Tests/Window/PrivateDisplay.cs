using System.Diagnostics;

namespace Hearthvale.Tests.Window;

/// <summary>
/// An Xvfb server of our own, on a display number it picks itself as free, so the test never draws
/// on (or depends on) the user's screen.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    public const int Width = 720, Height = 1280;

    private readonly Process _server;

    private PrivateDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Name { get; }

    public static PrivateDisplay Start()
    {
        // A server that reported its display but does not answer on it (a number another server was
        // still letting go of) is stopped and a new one asked for.
        string? why = null;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var display = Launch();
            if (display.Answers(TimeSpan.FromSeconds(10), out why)) return display;
            display.Dispose();
        }
        throw new InvalidOperationException($"No Xvfb display answered: {why}");
    }

    private static PrivateDisplay Launch()
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // -displayfd 1: Xvfb takes a free display number and prints it once it accepts connections.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(line.Result))
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display.");
        }
        return new PrivateDisplay(server, ":" + line.Result.Trim());
    }

    // Whether a client reaches this server on its display and finds a screen of our size there.
    private bool Answers(TimeSpan patience, out string? why)
    {
        var clock = Stopwatch.StartNew();
        why = null;
        while (clock.Elapsed < patience && !_server.HasExited)
        {
            try
            {
                var size = ExternalTool.Run(Name, "xdotool", "getdisplaygeometry").Trim();
                if (size == $"{Width} {Height}") return true;
                why = $"{Name} shows a screen of {size}, not ours";
            }
            catch (Exception e) when (e is InvalidOperationException or TimeoutException)
            {
                why = $"{Name}: {e.Message}";
            }
            Thread.Sleep(200);
        }
        why ??= _server.HasExited ? $"the server on {Name} ended" : $"{Name} did not answer";
        return false;
    }

    /// <summary>The whole screen as RGB bytes, row by row from the top.</summary>
    public Screenshot Grab(string pngCopy)
    {
        var raw = Path.ChangeExtension(pngCopy, ".rgb");
        ExternalTool.Run(Name, "import", "-window", "root", "-depth", "8", "rgb:" + raw);
        ExternalTool.Run(Name, "import", "-window", "root", "png:" + pngCopy);
        var rgb = File.ReadAllBytes(raw);
        File.Delete(raw);
        return new Screenshot(rgb, Width, Height);
    }

    /// <summary>
    /// Grabs the screen until <paramref name="ready"/> holds or the time is up, and returns the last
    /// grab: a busy machine may take a while to paint the pictures and draw the first frames.
    /// </summary>
    public Screenshot GrabWhen(Func<Screenshot, bool> ready, string pngCopy, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var shot = Grab(pngCopy);
            if (ready(shot) || clock.Elapsed > timeout) return shot;
            Thread.Sleep(500);
        }
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            // Asked to end, the server takes its lock file and socket down with it, so the next
            // server may take the same number cleanly; one that does not end is killed.
            using (var stop = Process.Start(new ProcessStartInfo("kill", ["-TERM", _server.Id.ToString()]) { UseShellExecute = false }))
                stop?.WaitForExit(5000);
            if (!_server.WaitForExit(5000))
            {
                _server.Kill();
                _server.WaitForExit(5000);
            }
        }
        _server.Dispose();
    }
}
