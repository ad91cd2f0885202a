namespace Hearthvale.Platform;

/// <summary>
/// The device and application: the private data folder, whether the game runs inside its authoring
/// environment, vibration, opening a web address, and keeping the screen awake.
/// </summary>
public sealed class DeviceServices
{
    private const string ApplicationName = "Hearthvale";

    private readonly string? _dataFolderOverride;
    private readonly UserFolders? _userFolders;
    private bool _dataFolderChosen;
    private string? _dataFolder;

    /// <param name="dataFolder">A folder to use instead of the user's data folder (tests), or null.</param>
    /// <param name="userFolders">The user's folders to choose the data folder from; the system's when null.</param>
    public DeviceServices(string? dataFolder, IDeviceBackend? backend = null, UserFolders? userFolders = null)
    {
        _dataFolderOverride = dataFolder;
        _userFolders = userFolders;
        Backend = backend;
    }

    public IDeviceBackend? Backend { get; set; }

    /// <summary>The local date and time.</summary>
    public LocalClock Clock { get; } = new();

    /// <summary>Where the device reports what it could not do (the world's log).</summary>
    public GameLog? Log { get; set; }

    /// <summary>True when the game runs inside its authoring environment; false in the shipped game.</summary>
    public bool InAuthoringEnvironment { get; set; }

    public bool KeepScreenAwake { get; set; }

    /// <summary>How many vibrations were asked for; for tests.</summary>
    public int VibrationCount { get; private set; }

    /// <summary>The last address opened; for tests.</summary>
    public Uri? LastOpenedUrl { get; private set; }

    /// <summary>
    /// The application's private data folder, made when first asked for: <c>$XDG_DATA_HOME/Hearthvale</c>,
    /// and where that is unset or cannot be made (a file in the way, no permission),
    /// <c>~/.local/share/Hearthvale</c> (the local application data folder on systems without it).
    /// Null when no folder can be made at all: the game then runs without saving, and the log says so
    /// once. The choice is made once and kept.
    /// </summary>
    public string? DataFolder
    {
        get
        {
            if (!_dataFolderChosen)
            {
                _dataFolder = ChooseDataFolder();
                _dataFolderChosen = true;
            }
            return _dataFolder;
        }
    }

    public void Vibrate()
    {
        VibrationCount++;
        Backend?.Vibrate();
    }

    /// <summary>Opens an absolute http or https address; anything else is refused, and so is an address the browser could not be asked to open.</summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            return false;
        LastOpenedUrl = uri;
        return Backend?.OpenUrl(uri) ?? true;
    }

    private string? ChooseDataFolder()
    {
        IReadOnlyList<string> candidates = _dataFolderOverride is not null
            ? [_dataFolderOverride]
            : (_userFolders ?? UserFolders.FromSystem()).DataFolderCandidates(ApplicationName);

        string? problems = null;
        foreach (string candidate in candidates)
        {
            if (TryMake(candidate, out string? problem))
            {
                if (problems is not null) Log?.Warning($"{problems}; the game saves in {candidate} instead.");
                return candidate;
            }
            problems = problems is null ? problem : problems + "; " + problem;
        }

        Log?.Warning(candidates.Count == 0
            ? "There is no folder to keep the game's data in; the game runs without saving."
            : $"{problems}; the game runs without saving.");
        return null;
    }

    private static bool TryMake(string folder, out string? problem)
    {
        try
        {
            Directory.CreateDirectory(folder);
            problem = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or ArgumentException or NotSupportedException or System.Security.SecurityException)
        {
            problem = $"The data folder {folder} could not be made ({exception.Message})";
            return false;
        }
    }
}
