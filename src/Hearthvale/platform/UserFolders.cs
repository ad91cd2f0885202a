namespace Hearthvale.Platform;

/// <summary>
/// The user's folders that the data folder is chosen from, as the system gives them: the XDG data
/// home, the home folder and the local application data folder. Any of them may be missing or wrong.
/// </summary>
public sealed record UserFolders(string? DataHome, string? Home, string? LocalApplicationData)
{
    /// <summary>The folders of the user running the game.</summary>
    public static UserFolders FromSystem() => new(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// Where the game's data folder may go, best first: <c>$XDG_DATA_HOME/Hearthvale</c> when that is
    /// an absolute path, then <c>~/.local/share/Hearthvale</c>, or on systems without that convention
    /// the local application data folder.
    /// </summary>
    public IReadOnlyList<string> DataFolderCandidates(string applicationName)
    {
        List<string> candidates = new(2);
        if (!string.IsNullOrEmpty(DataHome) && Path.IsPathRooted(DataHome))
            candidates.Add(Path.Combine(DataHome, applicationName));
        if (!string.IsNullOrEmpty(Home) && !OperatingSystem.IsWindows())
            candidates.Add(Path.Combine(Home, ".local", "share", applicationName));
        else if (!string.IsNullOrEmpty(LocalApplicationData))
            candidates.Add(Path.Combine(LocalApplicationData, applicationName));
        return candidates;
    }
}
