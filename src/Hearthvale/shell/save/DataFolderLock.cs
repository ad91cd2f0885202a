namespace Hearthvale.Shell.Saves;

/// <summary>
/// One game per data folder: a file in the folder held open with no sharing for as long as the game
/// runs. The system lets go of it when the game ends in any way, a crash or a kill included, so a
/// lock is never left behind. A second game on the same folder, in this process or another, finds
/// it held and leaves the save alone.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock's file name in the data folder.</summary>
    public const string FileName = "hearthvale.lock";

    private FileStream? stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>, or says why not: <paramref name="heldElsewhere"/>
    /// is true when another game holds it. A folder where no lock can be made at all (read-only, a
    /// folder at the lock's name) is no sign of another game: the result is null with
    /// <paramref name="heldElsewhere"/> false, and the game goes on, as the save reports its own troubles.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        string path = Path.Join(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (File.Exists(path) && !Directory.Exists(path))
        {
            // The file is there and may be opened, but another holder keeps it.
            heldElsewhere = IsSharingViolation(exception);
            problem = exception.Message;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = exception.Message;
            return null;
        }
    }

    // Whatever the system, a held lock reads as an I/O failure on an existing file we may otherwise open.
    private static bool IsSharingViolation(IOException exception) => exception is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException);

    /// <summary>Lets go of the folder.</summary>
    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
