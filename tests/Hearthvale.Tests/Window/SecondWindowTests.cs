using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Window;

/// <summary>
/// Two windows on one data folder (a double click on the launcher is enough): the second leaves the
/// save to the first, says that Hearthvale is already open and ends cleanly; the first plays on.
/// </summary>
public sealed class SecondWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-second-").FullName;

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
    public void A_second_window_on_the_same_data_folder_says_hearthvale_is_already_open_and_ends_cleanly()
    {
        bool tools = ExternalTool.Exists("Xvfb") && ExternalTool.Exists("xdotool");
        Skip.IfNot(tools || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")), "The window tests need Xvfb and xdotool; bash .ci/run installs them.");
        using var display = PrivateDisplay.Start();
        using var first = DesktopGame.Start(display.Name, _folder);
        first.WaitForWindow(TimeSpan.FromSeconds(60));
        string folder = Path.GetDirectoryName(first.SaveFile)!;
        WaitUntilHeld(Path.Join(folder, DataFolderLock.FileName), first);

        using var second = DesktopGame.Start(display.Name, _folder);
        second.WaitForLine("Hearthvale is already open", TimeSpan.FromSeconds(90));
        var code = second.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(code == 0, $"The second window ended with {code?.ToString() ?? "no exit"}:\n{second.Output}");
        Assert.DoesNotContain("Unhandled exception", second.Output);
        first.EnsureRunning();
        Assert.DoesNotContain("already open", first.Output);
    }

    // The first game takes the folder as its save starts, with the first frame. The system's table of
    // held locks shows it without the test taking the lock itself, which would keep the game from it.
    private static void WaitUntilHeld(string lockFile, DesktopGame game)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            game.EnsureRunning();
            if (File.Exists(lockFile))
            {
                string inode = ExternalTool.Run("", "stat", "-c", "%i", lockFile).Trim();
                foreach (var line in File.ReadAllLines("/proc/locks"))
                    if (line.Contains("FLOCK", StringComparison.Ordinal) && line.Contains(":" + inode + " ", StringComparison.Ordinal)) return;
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException($"The first game never took its data folder:\n{game.Output}");
    }
}
