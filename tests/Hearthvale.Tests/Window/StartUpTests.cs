namespace Hearthvale.Tests.Window;

/// <summary>
/// A first start (an empty cache folder) has the text shader's program built on a context of its own
/// beside the window, in the frame layout the window gets, and reads it back in its first frame; a
/// start after it finds the cache and builds nothing beside. Each is a real start of the built game
/// on a private display, read from the account of its start it prints.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    private const string Parts = "Start-up parts: ";
    private const string WarmUp = "text shader build (beside)";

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
    public void Only_a_first_start_builds_the_text_shader_beside_the_window_and_in_the_windows_layout()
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
            Assert.DoesNotContain("was not built ahead", game.Output);
            Assert.DoesNotContain("was built ahead for the frame layout", game.Output);
        }
        Assert.Contains(WarmUp, first);

        using (var game = DesktopGame.Start(display.Name, _folder, cache))
        {
            var later = game.WaitForLine(Parts, TimeSpan.FromSeconds(60));
            Assert.DoesNotContain(WarmUp, later);
            Assert.DoesNotContain("built ahead", game.Output);
        }
    }
}
