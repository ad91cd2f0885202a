namespace Hearthvale.Platform;

/// <summary>
/// The device and application: the private data folder, whether the game runs inside its authoring
/// environment, vibration, opening a web address, and keeping the screen awake.
/// </summary>
public sealed class DeviceServices
{
    private readonly string? _dataFolderOverride;
    private string? _dataFolder;

    /// <param name="dataFolder">A folder to use instead of the user's data folder (tests), or null.</param>
    public DeviceServices(string? dataFolder, IDeviceBackend? backend = null)
    {
        _dataFolderOverride = dataFolder;
        Backend = backend;
    }

    public IDeviceBackend? Backend { get; set; }

    /// <summary>True when the game runs inside its authoring environment; false in the shipped game.</summary>
    public bool InAuthoringEnvironment { get; set; }

    public bool KeepScreenAwake { get; set; }

    /// <summary>How many vibrations were asked for; for tests.</summary>
    public int VibrationCount { get; private set; }

    /// <summary>The last address opened; for tests.</summary>
    public Uri? LastOpenedUrl { get; private set; }

    /// <summary>
    /// The application's private data folder, created when first asked for:
    /// <c>$XDG_DATA_HOME/Hearthvale</c>, else <c>~/.local/share/Hearthvale</c> (the local application
    /// data folder on systems without either).
    /// </summary>
    public string DataFolder
    {
        get
        {
            if (_dataFolder is null)
            {
                _dataFolder = _dataFolderOverride ?? DefaultDataFolder();
                Directory.CreateDirectory(_dataFolder);
            }
            return _dataFolder;
        }
    }

    public void Vibrate()
    {
        VibrationCount++;
        Backend?.Vibrate();
    }

    /// <summary>Opens an absolute http or https address; anything else is refused.</summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            return false;
        LastOpenedUrl = uri;
        Backend?.OpenUrl(uri);
        return true;
    }

    private static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Hearthvale");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!string.IsNullOrEmpty(home) && !OperatingSystem.IsWindows())
            return Path.Combine(home, ".local", "share", "Hearthvale");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Hearthvale");
    }
}
