using System.Security;
using System.Text.RegularExpressions;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The one save file in the game's private data folder, with its path fixed when the file is made,
/// and the save before it beside it. A save goes to a temporary file first and is flushed to the
/// disk; only then does the old file take the previous save's name, and the new one the save's name,
/// each in one rename, and the folder is flushed after the renames so that the new names survive a
/// power cut too. A crash, a kill or a full disk in the middle of a save leaves the last save whole,
/// under one of the two names. Nothing here throws for a file-system failure: each operation reports it.
/// The save before the last is kept beside the one file the game otherwise has, so that one damaged
/// or lost write never costs the whole village. Each write takes a temporary name of its own when the
/// usual one is blocked, and skips the rotation when nothing can stand at the previous save's name,
/// so nothing left at either name ever stops saving. Beside the two, a digest knows the saves the game
/// wrote (<see cref="SaveDigest"/>), written as safely as a save and learning each new save before it
/// takes its name, so a start can tell the game's own files from files changed outside it.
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

    /// <summary>Appended to the save's path to name the digest of the saves the game wrote.</summary>
    public const string DigestSuffix = ".digest";

    private readonly Func<string, Stream> openForWriting;
    private readonly Action<string> deleteFile;
    private readonly string folder;
    private bool folderFlushProblemReported;
    private bool rotationProblemReported;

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
        DigestPath = Path + DigestSuffix;
        ownTemporaryName = new Regex(Regex.Escape(Path) + @"\.[0-9a-f]{12}\" + TemporarySuffix, RegexOptions.CultureInvariant);
        folder = System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } parent ? parent : ".";
        this.openForWriting = openForWriting;
    }

    /// <summary>The full path of the save file.</summary>
    public string Path { get; }

    /// <summary>The file a save is written to before it replaces <see cref="Path"/>.</summary>
    public string TemporaryPath { get; }

    /// <summary>The save before the last one: what <see cref="Path"/> held until the last save replaced it.</summary>
    public string PreviousPath { get; }

    /// <summary>The digest of the saves the game wrote, beside them.</summary>
    public string DigestPath { get; }

    private readonly Regex ownTemporaryName;

    private byte[]? fileBytes;

    private SaveDigest? digest;
    private bool digestRead;

    /// <summary>
    /// The saves this game wrote, as the digest beside them knows them; null when there is none (a
    /// save from an earlier build, one copied from another machine, one brought back from a backup
    /// with the digest removed) or it does not read.
    /// </summary>
    public SaveDigest? Digest
    {
        get
        {
            if (!digestRead) ReadDigest();
            return digest;
        }
    }

    /// <summary>Called at each step of a save, once that step stands on the disk; a test stops a save there as a kill would.</summary>
    public Action<SaveWriteStep>? Steps { get; init; }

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

        // One buffer for every save of the run: the file is always the same length.
        byte[] bytes = fileBytes ??= new byte[SaveLayout.FileLength];
        using (var buffer = new MemoryStream(bytes)) SaveFormat.Write(save, buffer);
        string hash = SaveDigest.Of(bytes);

        string? temporary = null;
        try
        {
            temporary = OpenTemporary(out Stream stream);
            using (stream)
            {
                writing?.Invoke();
                stream.Write(bytes);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }
            Steps?.Invoke(SaveWriteStep.TemporaryWritten);

            // The digest learns the new save before it takes the save's name, so whichever step a kill
            // stops at, every save that stands under a save's name is one the digest knows.
            WriteDigest(SaveDigest.After(Digest, hash));
            Steps?.Invoke(SaveWriteStep.DigestWritten);

            // The save before this one stays beside it, so a save lost or damaged on the disk does not take the village with it.
            // The save in place becomes the previous one, and the new save takes its name. Between
            // the two renames only the previous save and the finished temporary file stand, and the
            // next start takes the newer of them.
            RotateToPrevious();
            Steps?.Invoke(SaveWriteStep.Rotated);
            File.Move(temporary, Path, overwrite: true);
            Steps?.Invoke(SaveWriteStep.Renamed);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            if (temporary is not null) RemoveTemporaryFile(temporary);
            // A temporary name of the save's own is random; the cause is told with the usual name, so a
            // failure that repeats at every save reads the same every time.
            error = $"The game could not be saved to {Path}: {ownTemporaryName.Replace(exception.Message, TemporaryPath)}";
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

    /// <summary>
    /// Reads the save file as <see cref="Read(out Save?, out string?)"/> does, but a record laid out as
    /// written whose values the game would not write is read too, those members named in
    /// <paramref name="odd"/> for the mend.
    /// </summary>
    public SaveReadOutcome Read(out Save? save, out IReadOnlySet<string>? odd, out string? error) => Read(Path, out save, out odd, out error);

    /// <summary>Reads the save before the last as the mendable read above reads the last.</summary>
    public SaveReadOutcome ReadPrevious(out Save? save, out IReadOnlySet<string>? odd, out string? error) => Read(PreviousPath, out save, out odd, out error);

    private static SaveReadOutcome Read(string path, out Save? save, out string? error) =>
        Read(path, mendable: false, out save, out _, out error);

    private static SaveReadOutcome Read(string path, out Save? save, out IReadOnlySet<string>? odd, out string? error) =>
        Read(path, mendable: true, out save, out odd, out error);

    private static SaveReadOutcome Read(string path, bool mendable, out Save? save, out IReadOnlySet<string>? odd, out string? error)
    {
        save = null;
        odd = null;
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
            return mendable ? SaveReader.ReadMendable(stream, out save, out odd, out error) : SaveFormat.Read(stream, out save, out error);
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

    /// <summary>Appended to a file of the save's that a reset has taken from its name and is deleting.</summary>
    public const string ResettingSuffix = ".resetting";

    /// <summary>
    /// Deletes the save file and the one before it, both or neither; a missing file or folder counts as
    /// deleted. Both are first taken from their names in one rename each, which can be undone; only
    /// then are they deleted. When a rename or the first delete fails, every file goes back to its name
    /// and the result is false. A file whose delete fails after that stays under a name no start
    /// reads, so the village cannot come back.
    /// </summary>
    public bool TryDelete(out string? error)
    {
        var taken = new List<(string Name, string Aside)>(2);
        try
        {
            foreach (string name in new[] { Path, PreviousPath })
            {
                if (!File.Exists(name)) continue;
                string aside = name + ResettingSuffix;
                File.Move(name, aside, overwrite: true);
                taken.Add((name, aside));
            }
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            PutBack(taken);
            error = $"The save file {Path} could not be deleted: {exception.Message}";
            return false;
        }

        for (int i = 0; i < taken.Count; i++)
        {
            try
            {
                deleteFile(taken[i].Aside);
            }
            catch (DirectoryNotFoundException)
            {
            }
            catch (Exception exception) when (IsFileSystemFailure(exception))
            {
                if (i == 0)
                {
                    PutBack(taken);
                    error = $"The save file {Path} could not be deleted: {exception.Message}";
                    return false;
                }
                Log?.Warning($"The save before the last could not be deleted ({exception.Message}); it stays as {taken[i].Aside}, which no start reads and the next start deletes.");
            }
        }
        // The digest knows saves that are gone; it goes too, so a new game's saves start it afresh.
        RemoveTemporaryFile(DigestPath);
        digest = null;
        digestRead = true;
        error = null;
        return true;
    }

    private static void PutBack(List<(string Name, string Aside)> taken)
    {
        foreach (var (name, aside) in taken)
        {
            try
            {
                File.Move(aside, name, overwrite: false);
            }
            catch (Exception exception) when (IsFileSystemFailure(exception))
            {
                // The rename just made in the same folder is undone the same way; nothing else is tried.
            }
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

    /// <summary>
    /// Opens a new temporary file of the save's own and says where. The temporary file is always a new
    /// file: whatever stands at its usual name (a file left by a killed save, or a link planted to send
    /// the save elsewhere) is removed first; removing a link removes the link, never what it points
    /// to. The file is then created exclusively, so nothing that appears at the name in between is
    /// written through either. When the usual name cannot be cleared (a folder, a file that may not be
    /// deleted), the save takes a name of its own beside it, so nothing standing there stops saving.
    /// </summary>
    private string OpenTemporary(out Stream stream)
    {
        try
        {
            if (!Directory.Exists(TemporaryPath))
            {
                File.Delete(TemporaryPath);
                stream = openForWriting(TemporaryPath);
                return TemporaryPath;
            }
        }
        catch (Exception exception) when (IsFileSystemFailure(exception) && exception is not DirectoryNotFoundException)
        {
            // Taken below under a name of its own.
        }

        for (int attempt = 1; ; attempt++)
        {
            string own = Path + "." + Guid.NewGuid().ToString("N")[..12] + TemporarySuffix;
            try
            {
                stream = openForWriting(own);
                return own;
            }
            catch (IOException) when (attempt < 3 && File.Exists(own))
            {
                // Someone else's file at a random name: take another.
            }
        }
    }

    // The save in place becomes the previous one. When nothing can stand at the previous save's name
    // (a folder, a file that may not be replaced), the rotation is skipped and the new save replaces
    // the last one directly: the previous save stays as it was, and saving goes on. Said once.
    private void RotateToPrevious()
    {
        if (!File.Exists(Path)) return;
        try
        {
            File.Move(Path, PreviousPath, overwrite: true);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            if (rotationProblemReported) return;
            rotationProblemReported = true;
            Log?.Warning($"Saves go on, but the save before the last is no longer kept at {PreviousPath}: {exception.Message}");
        }
    }

    /// <summary>Reads the digest beside the saves again, as a start finds it.</summary>
    public void ReadDigest()
    {
        digestRead = true;
        digest = null;
        try
        {
            var info = new FileInfo(DigestPath);
            if (!info.Exists || info.Length > 1024) return;
            digest = SaveDigest.Parse(File.ReadAllText(DigestPath));
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log?.Warning($"The digest of the saves, {DigestPath}, could not be read ({exception.Message}); the saves are judged without it.");
        }
    }

    // The digest goes to a temporary name of its own, is flushed, and takes its name in one rename,
    // as a save does. When it cannot be written, the old digest goes, so it never speaks against a
    // save the game wrote; when even that fails, the save does not take its name.
    private void WriteDigest(SaveDigest next)
    {
        string temporary = DigestPath + TemporarySuffix;
        try
        {
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(System.Text.Encoding.ASCII.GetBytes(next.Text()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, DigestPath, overwrite: true);
            digest = next;
            digestRead = true;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            RemoveTemporaryFile(temporary);
            // What cannot be removed here is no file a start reads as a digest (a folder at its name).
            RemoveTemporaryFile(DigestPath);
            digest = null;
            digestRead = true;
            if (digestProblemReported) return;
            digestProblemReported = true;
            Log?.Warning($"Saves go on, but without the digest that tells the game's own saves from changed ones: {exception.Message}");
        }
    }

    private bool digestProblemReported;

    /// <summary>
    /// The SHA-256 of the file at <paramref name="path"/>, or null when nothing that reads stands there
    /// (no file, a folder, no permission, a file far larger than a save).
    /// </summary>
    public static string? HashOf(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > 1 << 20) return null;
            return SaveDigest.Of(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Whether the file at <paramref name="path"/> is a save this game wrote, byte for byte.</summary>
    public bool IsOwn(string path) => Digest is { } known && known.Knows(HashOf(path));

    /// <summary>
    /// Puts a copy of the save before the last at the save's name, as a save writes (a temporary name,
    /// a flush, one rename, the folder flushed), once the save that stood there has been set aside: a
    /// start that ends before its first save then finds a whole save and has nothing more to say.
    /// </summary>
    public bool TryRestorePrevious(out string? error)
    {
        string temporary = TemporaryPath;
        try
        {
            byte[] bytes = File.ReadAllBytes(PreviousPath);
            File.Delete(temporary);
            using (var stream = openForWriting(temporary))
            {
                stream.Write(bytes);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            File.Move(temporary, Path, overwrite: false);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            RemoveTemporaryFile(temporary);
            error = exception.Message;
            return false;
        }
        FlushFolder();
        error = null;
        return true;
    }

    /// <summary>
    /// Removes what a reset that could not finish left under a name no start reads, so a village the
    /// player deleted never lingers in the folder.
    /// </summary>
    public void ClearResetLeftovers()
    {
        foreach (string name in new[] { Path, PreviousPath })
        {
            string aside = name + ResettingSuffix;
            if (!File.Exists(aside)) continue;
            try
            {
                deleteFile(aside);
                Log?.Info($"The save a reset could not delete, {aside}, is deleted now.");
            }
            catch (Exception exception) when (IsFileSystemFailure(exception))
            {
                Log?.Warning($"The save a reset could not delete stays as {aside}, which no start reads: {exception.Message}");
            }
        }
    }

    /// <summary>The rotation to the previous save's name was skipped at least once this run.</summary>
    public bool RotationSkipped => rotationProblemReported;

    /// <summary>
    /// A start after a save was cut off between its two renames finds no save under its name, but a
    /// finished temporary file beside the previous one: the newest file that reads becomes the save
    /// again. Temporary files that do not read are left by a save that never finished, and go.
    /// </summary>
    public void RecoverFinishedSave()
    {
        string[] temporaries;
        try
        {
            temporaries = Directory.GetFiles(folder, System.IO.Path.GetFileName(Path) + "*" + TemporarySuffix);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            return;
        }
        if (temporaries.Length == 0) return;
        Array.Sort(temporaries, (a, b) => File.GetLastWriteTimeUtc(b).CompareTo(File.GetLastWriteTimeUtc(a)));
        // The save the digest knows as the newest goes first: the clock of the files may say otherwise.
        if (Digest?.Newest is { } known && Array.FindIndex(temporaries, t => HashOf(t) == known) is > 0 and var at)
            (temporaries[0], temporaries[at]) = (temporaries[at], temporaries[0]);

        bool missing = !File.Exists(Path) && !Directory.Exists(Path);
        if (!missing && Digest?.Newest is { } newest && HashOf(Path) is { } inPlace && inPlace != newest && Digest.Knows(inPlace))
        {
            // Killed after the digest learned the new save and before the save in place moved on: the
            // finished save is the newest, and the two renames are made now.
            foreach (string temporary in temporaries)
            {
                if (HashOf(temporary) != newest) continue;
                try
                {
                    File.Move(Path, PreviousPath, overwrite: true);
                    File.Move(temporary, Path);
                    missing = false;
                    Log?.Warning($"The last save was cut off before it took its name; its finished file {temporary} is the save again.");
                }
                catch (Exception exception) when (IsFileSystemFailure(exception))
                {
                    return;
                }
                break;
            }
        }
        foreach (string temporary in temporaries)
        {
            if (!File.Exists(temporary)) continue;
            if (Read(temporary, out _, out _) != SaveReadOutcome.Read)
            {
                RemoveTemporaryFile(temporary);
                continue;
            }
            if (!missing) continue;
            try
            {
                File.Move(temporary, Path);
                missing = false;
                Log?.Warning($"The last save was cut off before it took its name; its finished file {temporary} is the save again.");
            }
            catch (Exception exception) when (IsFileSystemFailure(exception))
            {
                return;
            }
        }
    }

    private void RemoveTemporaryFile(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            // A leftover temporary file does no harm: the next save creates it afresh.
        }
    }
}
