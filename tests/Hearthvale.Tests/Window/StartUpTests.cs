using Hearthvale.Desktop.Art;

namespace Hearthvale.Tests.Window;

/// <summary>
/// A first start (an empty cache folder) and a start after it build the graphics driver's programs in
/// the window's own context only: nothing beside the window but the audio device and the village,
/// no second context taking the processor's time. Each is a real start of the built game on a
/// private display, read from the account of its start it prints.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    private const string Parts = "Start-up parts: ";
    private const string Beside = " (beside)";
    private static readonly string[] BesideTheWindow = ["audio", "scene build"];

    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-startup-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A process that is still closing may hold a file for a moment; the temp folder is cleaned anyway.
        }
    }

    [SkippableFact]
    public void No_start_builds_anything_beside_the_window_but_the_audio_and_the_village()
    {
        bool ci = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        Skip.IfNot(ExternalTool.Exists("Xvfb") || ci, "The start-up tests need Xvfb; bash .ci/run installs it.");
        using var display = PrivateDisplay.Start();
        var cache = Path.Combine(_folder, "cache");
        var painted = Path.Combine(cache, "Hearthvale", "pictures.cache");

        string first;
        using (var game = DesktopGame.Start(display.Name, _folder, cache))
        {
            first = game.WaitForLine(Parts, TimeSpan.FromSeconds(60));
            // The next start is a later one only once this one has written its pictures.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!File.Exists(painted) && clock.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(100);
            Assert.True(File.Exists(painted), $"The first start never wrote its pictures.\n{game.Output}");
            Assert.DoesNotContain("built ahead", game.Output);
        }
        Assert.Equal(BesideTheWindow, PartsBeside(first));

        using (var game = DesktopGame.Start(display.Name, _folder, cache))
        {
            var later = game.WaitForLine(Parts, TimeSpan.FromSeconds(60));
            Assert.Equal(BesideTheWindow, PartsBeside(later));
            Assert.DoesNotContain("built ahead", game.Output);
        }
    }

    // "Start-up parts: runtime 0.120 s, audio (beside) 0.010 s, …": the names of the parts beside the window.
    private static string[] PartsBeside(string line) =>
        line[(line.IndexOf(Parts, StringComparison.Ordinal) + Parts.Length)..].TrimEnd('.').Split(", ")
            .Select(part => part[..part.LastIndexOf(' ', part.LastIndexOf(' ') - 1)])
            .Where(name => name.EndsWith(Beside, StringComparison.Ordinal))
            .Select(name => name[..^Beside.Length])
            .ToArray();

    [SkippableFact]
    public void The_window_gets_its_icon_once_its_first_frame_is_up()
    {
        bool ci = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        Skip.IfNot((ExternalTool.Exists("Xvfb") && ExternalTool.Exists("xprop") && ExternalTool.Exists("xdotool")) || ci,
            "The start-up tests need Xvfb, xdotool and xprop; bash .ci/run installs them.");
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder, Path.Combine(_folder, "cache"));
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        game.WaitForLine(Parts, TimeSpan.FromSeconds(60));
        // The station hut, painted at one pixel per unit of its design.
        var hut = SpriteCatalog.All.First(r => r.Name == "station_hut");
        var (width, height) = PixelCanvas.PixelSize(hut.Width, hut.Height, 1f);
        string icon = "";
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!icon.Contains("Icon (", StringComparison.Ordinal) && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            icon = ExternalTool.Run(display.Name, "xprop", "-id", window, "_NET_WM_ICON");
            if (!icon.Contains("Icon (", StringComparison.Ordinal)) Thread.Sleep(100);
        }
        Assert.Contains($"Icon ({width} x {height})", icon);
    }
}
