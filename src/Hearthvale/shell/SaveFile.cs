using System.Security;
using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// The one save file in the game's private data folder, with its path fixed when the file is made,
/// and the save before it beside it. A save goes to a temporary file first and is flushed to the
/// disk; only then does the old file take the previous save's name, and the new one the save's name,
/// each in one rename, and the folder is flushed after the renames so that the new names survive a
/// power cut too. A crash, a kill or a full disk in the middle of a save leaves the last save whole,
/// under one of the two names. Nothing here throws for a file-system failure: each operation reports it.
/// </summary>
public sealed class SaveFile
{
    /// <summary>The name the file is joined under on a device, before <see cref="DeviceSuffix"/>.</summary>
    public const string DeviceBaseName = "gamesave.bin";

    /// <summary>Appended to the joined device path, which makes the name <c>gamesave.bin.txt</c>.</summary>
    public const string DeviceSuffix = ".txt";

    /// <summary>Appended to the data folder inside the authoring environment.</summary>
    public const string AuthoringSuffix = "/gamesave.save";

    /// <summary>Appended to the save's path to name the temporary file of a save in progress.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Appended to the save's path to name the save before the last.</summary>
    public const string PreviousSuffix = ".previous";

    private readonly Func<string, Stream> openForWriting;
    private readonly Action<string> deleteFile;
    private readonly string folder;
    private bool folderFlushProblemReported;

    /// <summary>Places the save in <paramref name="dataFolder"/>, the engine's private data folder.</summary>
    public SaveFile(string dataFolder, bool insideAuthoringEnvironment)
        : this(dataFolder, insideAuthoringEnvironment, OpenNewFile)
    {
    }

    /// <summary>
    /// Places the save as above, opening the temporary file through <paramref name="openForWriting"/>
    /// (given the temporary path); a stream that fails part-way shows what a failed save leaves behind.
    /// </summary>
    public SaveFile(string dataFolder, bool insideAuthoringEnvironment, Func<string, Stream> openForWriting)
        : this(dataFolder, insideAuthoringEnvironment, openForWriting, File.Delete)
    {
    }

    /// <summary>
    /// Places the save as above, deleting it through <paramref name="deleteFile"/> (given the save's path);
    /// a delete that throws shows what a failed reset leaves behind.
    /// </summary>
    public SaveFile(string dataFolder, bool insideAuthoringEnvironment, Func<string, Stream> openForWriting, Action<string> deleteFile)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(openForWriting);
        ArgumentNullException.ThrowIfNull(deleteFile);
        this.deleteFile = deleteFile;

        Path = insideAuthoringEnvironment
            ? dataFolder + AuthoringSuffix
            : System.IO.Path.Join(dataFolder, DeviceBaseName) + DeviceSuffix;
        TemporaryPath = Path + TemporarySuffix;
        PreviousPath = Path + PreviousSuffix;
        folder = System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } parent ? parent : ".";
        this.openForWriting = openForWriting;
    }

    /// <summary>The full path of the save file.</summary>
    public string Path { get; }

    /// <summary>The file a save is written to before it replaces <see cref="Path"/>.</summary>
    public string TemporaryPath { get; }

    /// <summary>The save before the last one: what <see cref="Path"/> held until the last save replaced it.</summary>
    public string PreviousPath { get; }

    /// <summary>Where a problem that does not stop a save is reported (once): the game's log.</summary>
    public GameLog? Log { get; init; }

    /// <summary>Flushes the folder after the rename; the system's own unless a test gives another.</summary>
    public IFolderFlush FolderFlush { get; init; } = new FolderFlush();

    /// <summary>Whether a save file exists.</summary>
    public bool Exists => File.Exists(Path);

    /// <summary>
    /// Writes <paramref name="save"/> as the new save file. On failure the previous file, if any, is
    /// left as it was, the temporary file is removed and <paramref name="error"/> says what happened.
    /// A record holding NaN or an infinity is not written at all: no reader would take the file, and
    /// it would have replaced a good save.
    /// </summary>
    public bool TryWrite(Save save, out string? error) => TryWrite(save, out error, writing: null);

    /// <summary>
    /// Writes as above, calling <paramref name="writing"/> once the temporary file is open and the
    /// record's bytes are about to go into it, so a caller can tell a file that could not be made from
    /// a write that failed part-way.
    /// </summary>
    public bool TryWrite(Save save, out string? error, Action? writing)
    {
        ArgumentNullException.ThrowIfNull(save);
        if (SaveMembers.FirstNonFinite(save) is { } member)
        {
            error = $"The game was not saved, and the previous save is kept: {SaveMembers.NonFiniteReason(member)}";
            return false;
        }

        try
        {
            // The temporary file is always a new file of our own. Whatever stands at its name (a file
            // left by a killed save, or a link planted to send the save elsewhere) is removed first;
            // removing a link removes the link, never what it points to. The file is then created
            // exclusively, so nothing that appears at the name in between is written through either.
            File.Delete(TemporaryPath);
            using (Stream stream = openForWriting(TemporaryPath))
            {
                writing?.Invoke();
                SaveFormat.Write(save, stream);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }

            // The save before this one stays beside it, so a save lost or damaged on the disk does not take the village with it.
            // The save in place becomes the previous one, and the new save takes its name. Between
            // the two renames only the previous save stands, and the load falls back to it.
            if (File.Exists(Path)) File.Move(Path, PreviousPath, overwrite: true);
            File.Move(TemporaryPath, Path, overwrite: true);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            RemoveTemporaryFile();
            error = $"The game could not be saved to {Path}: {exception.Message}";
            return false;
        }

        FlushFolder();
        error = null;
        return true;
    }

    /// <summary>
    /// Reads the save file. A missing, unreadable or damaged file gives false with the reason; a
    /// damaged file is left where it is.
    /// </summary>
    public bool TryRead(out Save? save, out string? error) => Read(out save, out error) == SaveReadOutcome.Read;

    /// <summary>
    /// Reads the save file and says what came of it: read, missing, damaged (its bytes are no save), or
    /// unavailable for a cause that is not the file's (a folder or a dangling link at its place, no
    /// permission, a disk error, the reader missing). Nothing is moved or changed here.
    /// </summary>
    public SaveReadOutcome Read(out Save? save, out string? error) => Read(Path, out save, out error);

    /// <summary>Reads the save before the last, as <see cref="Read(out Save?, out string?)"/> reads the last.</summary>
    public SaveReadOutcome ReadPrevious(out Save? save, out string? error) => Read(PreviousPath, out save, out error);

    private static SaveReadOutcome Read(string path, out Save? save, out string? error)
    {
        save = null;
        if (Directory.Exists(path))
        {
            error = $"There is a folder at {path}, where the save file belongs, so the game cannot be saved.";
            return SaveReadOutcome.Unavailable;
        }

        FileStream stream;
        try
        {
            stream = new(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            if (DanglingLinkTarget(path) is { } target)
            {
                error = $"The save file {path} is a link to {target}, which does not exist.";
                return SaveReadOutcome.Unavailable;
            }
            error = $"There is no save file at {path}.";
            return SaveReadOutcome.Missing;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            error = $"The save file {path} could not be opened: {exception.Message}";
            return SaveReadOutcome.Unavailable;
        }

        using (stream)
        {
            return SaveFormat.Read(stream, out save, out error);
        }
    }

    /// <summary>Where a link standing at the save's place points, when what it points to is gone.</summary>
    private static string? DanglingLinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Deletes the save file and the one before it; a missing file or folder counts as deleted.</summary>
    public bool TryDelete(out string? error)
    {
        try
        {
            deleteFile(Path);
            if (File.Exists(PreviousPath)) deleteFile(PreviousPath);
            error = null;
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            error = null;
            return true;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            error = $"The save file {Path} could not be deleted: {exception.Message}";
            return false;
        }
    }

    private static FileStream OpenNewFile(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    private static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException
            or SecurityException or ArgumentException;

    /// <summary>
    /// The save is in place either way; a folder that cannot be flushed only leaves the newest save
    /// exposed to a power cut, so that is said once and saving goes on.
    /// </summary>
    private void FlushFolder()
    {
        if (FolderFlush.TryFlush(folder, out string? problem) || folderFlushProblemReported)
        {
            return;
        }

        folderFlushProblemReported = true;
        Log?.Warning($"Saves go on, but the newest may not survive a power cut: {problem}");
    }

    private void RemoveTemporaryFile()
    {
        try
        {
            File.Delete(TemporaryPath);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            // A leftover temporary file does no harm: the next save creates it afresh.
        }
    }
}
