/*
 * Checks where the device puts its data folder and what it logs when a place cannot be used. Each
 * test works in its own temporary folder and blocks a place by putting a plain file where a folder
 * would have to be made. The folder is worked out through DataFolder, and the log is read
 * afterwards to see that a failure was reported once.
 */
using Hearthvale.Platform;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder root = new();
    private readonly GameLog log = new() { EchoToConsole = false };

    public void Dispose() => root.Dispose();

    private string At(string relative) => Path.Join(root.Path, relative);

    /// <summary>A file standing where a folder would have to be made.</summary>
    private string FileAt(string relative)
    {
        File.WriteAllText(At(relative), "in the way");
        return At(relative);
    }

    /// <summary>
    /// The null first argument means that no folder was given outright, so the choice falls to the
    /// user folders: the data home, then the home folder.
    /// </summary>
    private DeviceServices Device(string? dataHome, string? home) =>
        new(null, userFolders: new UserFolders(dataHome, home, LocalApplicationData: null)) { Log = log };

    [Fact]
    public void The_data_folder_is_made_under_the_data_home()
    {
        string folder = Device(At("data"), At("home")).DataFolder!;

        Assert.Equal(Path.Join(root.Path, "data", "Hearthvale"), folder);
        Assert.True(Directory.Exists(folder));
        Assert.Empty(log.Lines);
    }

    public static TheoryData<string> UnusableDataHomes => new()
    {
        "a file",
        "a path through a file",
        "a relative path",
    };

    [Theory]
    [MemberData(nameof(UnusableDataHomes))]
    public void An_unusable_data_home_falls_back_to_the_home_folder(string dataHome)
    {
        string configured = dataHome switch
        {
            "a file" => FileAt("data"),
            "a path through a file" => Path.Join(FileAt("data"), "deeper"),
            _ => "relative/data",
        };

        string? folder = Device(configured, At("home")).DataFolder;

        Assert.Equal(Path.Join(root.Path, "home", ".local", "share", "Hearthvale"), folder);
        Assert.True(Directory.Exists(folder));
        // A relative path would be made under the working directory of the test run, so that is
        // where its absence is checked.
        Assert.False(Directory.Exists(Path.Join("relative", "data")));
        // Where a file is in the way, the one warning must name both the place that failed and the
        // place used instead.
        if (dataHome != "a relative path")
        {
            LogLine warning = Assert.Single(log.Lines);
            Assert.Contains(configured, warning.Text);
            Assert.Contains("saves in " + folder, warning.Text);
        }
    }

    [Fact]
    public void Without_any_folder_the_game_runs_without_saving_and_says_so_once()
    {
        DeviceServices device = Device(FileAt("data"), FileAt("home"));

        Assert.Null(device.DataFolder);
        // Read a second time on purpose: the failure must not be logged again.
        Assert.Null(device.DataFolder);

        LogLine warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.EndsWith("the game runs without saving.", warning.Text);
        Assert.Contains(At("data"), warning.Text);
        Assert.Contains(At("home"), warning.Text);
    }

    [Fact]
    public void A_given_folder_that_cannot_be_made_means_no_saving_rather_than_the_user_folder()
    {
        // A folder given outright has no fallback: the result is null, with one line in the log.
        DeviceServices device = new(Path.Join(FileAt("data"), "save")) { Log = log };

        Assert.Null(device.DataFolder);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_world_reports_the_data_folder_in_its_own_log()
    {
        // No log is set on this device, so the warning can only be found in the world's log if the
        // world has handed its own over.
        DeviceServices device = new(null, userFolders: new UserFolders(FileAt("data"), FileAt("home"), null));
        GameWorld world = new(1, device);
        world.Log.EchoToConsole = false;

        Assert.Null(world.Device.DataFolder);
        Assert.Single(world.Log.Lines);
    }
}
