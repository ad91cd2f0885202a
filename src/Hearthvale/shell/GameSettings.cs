namespace Hearthvale.Shell;

/// <summary>
/// The game's fixed settings. They are compiled in: the game reads no command line,
/// environment variable or configuration file of its own.
/// </summary>
public static class GameSettings
{
    /// <summary>The game identifier handed to the rewarded-video service.</summary>
    public const string AdGameId = "3456789";

    /// <summary>The game's details page, opened by the rating button.</summary>
    public const string StoreAddress = "https://play.google.com/store/apps/details?id=com.Dunmarrow.Hearthvale";

    /// <summary>The library name the save record carries in its binary layout.</summary>
    public const string SaveLibraryName = "Hearthvale";
}
