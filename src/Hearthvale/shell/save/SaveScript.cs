using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The save file: it loads the saved village at start-up and on every return from pause, saves it every
/// 20 seconds, on pause, on quit and after the tutorial skip once the main tutorial is complete, pays
/// offline earnings and resets the save. Its start must see every other component's start, so it runs
/// last. Split by concern over several files.
/// </summary>
public sealed partial class SaveScript : Component
{
    /// <summary>Runs its start after every other component's.</summary>
    public const int StartOrder = 1000;

    /// <summary>The periodic save's name, first delay and period.</summary>
    public const string SaveRepeat = nameof(SaveData);
    public const float SavePeriod = 20f;

    private SaveScriptView? _view;

    /// <summary>The managers the save works with, handed over once the village is built.</summary>
    public SaveScriptView View => _view ?? throw new InvalidOperationException("The save was never attached to its pieces.");

    public void Attach(SaveScriptView view) => _view = view;

    private SavePagesView? _pages;

    /// <summary>The lines and pages the save shows, handed over with its managers.</summary>
    public SavePagesView Pages => _pages ?? throw new InvalidOperationException("The save was never attached to its pages.");

    public void Attach(SavePagesView pages) => _pages = pages;

    /// <summary>The four carts' movement components, cart 1 … 4.</summary>
    public readonly TransportMovement[] CartMovements = new TransportMovement[4];

    /// <summary>Each lane's first worker, Food … Diamond: the one whose speeds a save keeps.</summary>
    public readonly LaneWorker[] Worker1 = new LaneWorker[8];

    /// <summary>Each lane's worker objects, Food … Diamond, and how many of them were active at the last load.</summary>
    public readonly GameObject[][] WorkerObjects = new GameObject[8][];
    public readonly int[] WorkerCounts = new int[8];

    /// <summary>Each lane's cart stop, Food … Diamond.</summary>
    public readonly GameObject?[] TransportStops = new GameObject?[8];

    /// <summary>The save file's full path; null when the device has no data folder, and nothing is saved.</summary>
    public string? savePath;

    /// <summary>Saving may write; a reset clears it for the rest of the run.</summary>
    public bool SaveEnabled = true;

    private SaveFile? file;

    // The moment the game last went to the background, until the return pays the time away.
    private DateTime? pausedAt;

    /// <summary>
    /// The moment the player left, as a save keeps it: the moment the window went to the background
    /// while it is there (a close from the task bar of a minimised game pays the whole time away at the
    /// next start), else now.
    /// </summary>
    public DateTime LeftAt => pausedAt ?? World.Device.Clock.Now;

    // The player deleted the save in this run: nothing more is saved or paid until the next start.
    private bool villageReset;

    /// <summary>
    /// The save file, placed in the device's data folder at start-up; null without one. A host may hand
    /// in a file of its own after the start (a test's file whose writes or deletes fail).
    /// </summary>
    public SaveFile? File
    {
        get => file;
        set
        {
            file = value;
            savePath = value?.Path;
        }
    }

    public override int ExecutionOrder => StartOrder;

    protected internal override void Start()
    {
        var folder = World.Device.DataFolder;
        if (folder is null)
        {
            Pages.debugtext.Text = "No data folder: the game is not saved.";
            Log.Warning("The device has no data folder, so the game runs without saving.");
            return;
        }
        if (!TakeFolder(folder)) return;
        bool authoring = World.Device.InAuthoringEnvironment;
        file = new SaveFile(folder, authoring) { Log = Log };
        savePath = file.Path;
        Pages.debugtext.Text = authoring ? "Editor: " + savePath : savePath;

        if (ReadVillage() is not { } record) return;

        View.Hub.TutorialMainCompleted = record.SavedTutorialMainCompleted;
        View.Tutorials.ChallengeTutorialDone = record.SavedChallengeTutorialDone;
        View.Tutorials.ResearchTutorialDone = record.SavedResearchTutorialDone;
        if (View.Hub.TutorialMainCompleted) Restore(record, startUp: true);

        if (!View.Tutorials.ChallengeTutorialDone) View.Hub.ChallengeWaitStartFIXED();
        if (View.Tutorials.ChallengeTutorialDone) View.Hub.ChallengeWaitStart();
        ArmPeriodicSave();
    }

    /// <summary>
    /// Saves when the game goes to the background and notes the moment; when it comes back, pays the
    /// time away from that moment.
    /// </summary>
    protected internal override void OnApplicationPause(bool paused)
    {
        if (!View.Hub.TutorialMainCompleted) return;
        if (paused)
        {
            pausedAt = World.Device.Clock.Now;
            SaveData();
        }
        else ResumeFromPause();
    }

    protected internal override void OnApplicationQuit()
    {
        if (View.Hub.TutorialMainCompleted) SaveData();
        ReleaseFolder();
    }

    /// <summary>The time the window of a second game stays up to say why it closes.</summary>
    public const float AlreadyOpenPatience = 8f;

    /// <summary>The closing of a second game on a data folder that another game holds.</summary>
    public const string AlreadyOpenRepeat = nameof(EndAsAlreadyOpen);

    private DataFolderLock? folderLock;

    /// <summary>Another game holds this data folder: this one leaves the save alone, says so and ends.</summary>
    public bool AlreadyOpen { get; private set; }

    /// <summary>Lets go of the data folder, so another game may take it; the game has ended or is ending.</summary>
    public void ReleaseFolder()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    // Two games on one folder would each save over the other's play, so the second one reads and
    // writes nothing: it says that Hearthvale is already open and ends. A folder where no lock can
    // be made at all is no sign of another game, and the save goes on to report its own troubles.
    private bool TakeFolder(string folder)
    {
        folderLock = DataFolderLock.TryTake(folder, out bool heldElsewhere, out string? problem);
        if (folderLock is not null) return true;
        if (!heldElsewhere)
        {
            Log.Warning($"The data folder could not be locked ({problem}); a second game on it would not be noticed.");
            return true;
        }
        AlreadyOpen = true;
        SaveEnabled = false;
        Log.Warning($"Hearthvale is already open on the data folder {folder}: this game leaves the save alone and ends.");
        Pages.debugtext.Text = "Hearthvale is already open";
        Pages.AlreadyOpenBackdrop.SetActive(true);
        ShowSaveNotice("Hearthvale is already open. This window leaves your save to it and closes.");
        Repeat(AlreadyOpenRepeat, AlreadyOpenPatience, AlreadyOpenPatience, EndAsAlreadyOpen);
        return false;
    }

    private void EndAsAlreadyOpen() => World.Quit();

    /// <summary>The shown workers of a lane, slot 1 … 5: every one whose object is active.</summary>
    public List<LaneWorker> ShownWorkers(ResourceKind kind)
    {
        var workers = new List<LaneWorker>();
        foreach (var worker in View.Upgrades.Lane(kind).Workers)
            if (worker is { GameObject.ActiveInHierarchy: true }) workers.Add(worker);
        return workers;
    }

    private void ArmPeriodicSave() => Repeat(SaveRepeat, SavePeriod, SavePeriod, SaveData);

    /// <summary>
    /// The village of the save file at start-up, or null for a new game (or a file left alone). A file
    /// that decodes is always the village, mended where a member is out of place, from the record
    /// itself and the save before it. A file that does not decode is set aside, and the save before it
    /// is the village, with the last moments lost; only when neither decodes does a new game begin. A
    /// file the game could not reach or set aside stays as it is and saving is off for the run, with
    /// the save before it loaded when that reads. A record written before the tutorial's end is no
    /// village of this game's: it is kept beside the save, and the game opens at the tutorial.
    /// </summary>
    private Save? ReadVillage()
    {
        file!.ClearResetLeftovers();
        file.RecoverFinishedSave();
        var outcome = file.Read(out var record, out var odd, out var error);
        if (outcome != SaveReadOutcome.Unavailable && file.Digest is not null && TryOwnVillage(outcome, record, error, out var own))
            return own;
        string? unreadable = null;
        bool leftAlone = false;
        if (outcome == SaveReadOutcome.Unavailable)
        {
            KeepUnavailableFile(error);
            leftAlone = true;
        }
        else if (outcome == SaveReadOutcome.Damaged)
        {
            // A save that cannot be read is kept aside whole, never deleted or written over.
            if (!SetDamagedFileAside(error, out unreadable)) leftAlone = true;
        }

        bool fromPrevious = false;
        Save? previous = null;
        if (outcome != SaveReadOutcome.Read)
        {
            if (!TryReadPrevious(out record, out odd, out string? previousAside, leftAlone))
            {
                if (!SaveEnabled) return null;
                if ((unreadable ?? previousAside) is { } aside) TellNewGameBeside(aside);
                ArmPeriodicSave();
                return null;
            }
            fromPrevious = true;
        }
        else if (file.ReadPrevious(out var before, out _, out _) == SaveReadOutcome.Read)
        {
            previous = before;
        }

        if (!record!.SavedTutorialMainCompleted)
        {
            // With the last save left alone, nothing is moved and nothing saved this run.
            if (leftAlone) return null;
            if (!fromPrevious && previous is { SavedTutorialMainCompleted: true } village && SetNoVillageAside(out string? asideName))
            {
                // The game never writes such a record after a village: the village before it stands.
                RestorePreviousAtSaveName();
                var mended = SaveMend.Mend(village, null, null);
                if (mended.Count > 0) Log.Warning($"The save before the last held values no game reaches, and they were put right: {string.Join(", ", mended)}.");
                ShowSaveNotice($"Your save held no village, so the one before it was loaded: the last moments of play were lost. The file is kept as {asideName}.");
                return village;
            }
            SetPreTutorialRecordAside(fromPrevious ? file.PreviousPath : file.Path);
            ArmPeriodicSave();
            return null;
        }

        var corrections = SaveMend.Mend(record, previous, odd);
        bool newCopy = corrections.Count > 0 && KeepCorrectedOriginal(fromPrevious ? file.PreviousPath : file.Path, corrections);
        // A start that ends before its first save finds the save it loaded at the save's name, so the
        // page and the kept copies come once, not at every start.
        if (fromPrevious && !leftAlone) RestorePreviousAtSaveName();
        string? lowered = SaveProgress.Lowered(corrections);
        // The page tells the player in a line or two; the log names the files and the members.
        if (leftAlone)
            ShowSaveNotice("Your save could not be read, so the one before it was loaded. Nothing is saved until the game starts again.");
        else if (fromPrevious)
            ShowSaveNotice(unreadable is null
                ? "Your last save was missing, so the one before it was loaded: the last moments of play were lost."
                : "Your save could not be read, so the one before it was loaded: the last moments of play were lost.");
        else if (newCopy && lowered is not null)
            ShowSaveNotice($"Some values in your save were out of place and have been put right, but your {lowered} could not be kept.");
        else if (newCopy)
            ShowSaveNotice("Some values in your save were out of place and have been put right. Your village is as you left it.");
        return record;
    }

    // The save before the last, when it decodes. One that does not decode is set aside too, so no
    // later save rotates it away; when even that fails, nothing is saved this run. When the last save
    // was left alone, the one before it is only read, never moved.
    private bool TryReadPrevious(out Save? record, out IReadOnlySet<string>? odd, out string? aside, bool leftAlone)
    {
        aside = null;
        switch (file!.ReadPrevious(out record, out odd, out var error))
        {
            case SaveReadOutcome.Read:
                Log.Warning($"The village is loaded from the save before the last, {file.PreviousPath}.");
                return true;
            case SaveReadOutcome.Damaged when !leftAlone:
                string path = KeptName(file.PreviousPath + ".damaged-");
                try
                {
                    System.IO.File.Move(file.PreviousPath, path);
                    aside = path;
                    Log.Error($"The save before the last could not be read either ({error}). It was kept as {path}.");
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    SaveEnabled = false;
                    Log.Error($"The save before the last could not be read ({error}) nor set aside ({exception.Message}); saving is off for this run so it stays as it is.");
                    Pages.debugtext.Text = "Save file damaged: saving off";
                    ShowSaveNotice("Your save could not be read. It was left as it is, and nothing is saved until the game starts again.");
                }
                return false;
            case SaveReadOutcome.Unavailable when !leftAlone:
                // A save before the last that may not be opened could still be the village: it is
                // kept aside before a new game's saves would rotate over it.
                if (TryKeepAside(file.PreviousPath, PreviousSuffixAside, out string? kept))
                {
                    aside = kept;
                    Log.Error($"The save before the last could not be opened ({error}). It was kept as {kept}.");
                    return false;
                }
                SaveEnabled = false;
                Log.Error($"The save before the last could not be opened ({error}) nor set aside; saving is off for this run so it stays as it is.");
                Pages.debugtext.Text = "Save file unreadable: saving off";
                ShowSaveNotice("Your save could not be opened. It was left as it is, and nothing is saved until the game starts again.");
                return false;
            default:
                return false;
        }
    }

    private const string PreviousSuffixAside = SaveFile.PreviousSuffix + ".unopened-";

    /// <summary>
    /// With the digest beside the saves, the game knows its own files: the last save, when it is one
    /// the game wrote, loads exactly as written and nothing is mended. One that is not (changed outside
    /// the game, damaged, cut, no village, missing) gives way to the save before it when that is the
    /// game's own: the file is kept aside once, the save before it loads as written and takes the save's
    /// name again, and the page says the last moments of play were lost. False when neither is the
    /// game's own: the mend decides then.
    /// </summary>
    private bool TryOwnVillage(SaveReadOutcome outcome, Save? record, string? error, out Save? own)
    {
        own = null;
        var save = file!;
        if (outcome == SaveReadOutcome.Read && record!.SavedTutorialMainCompleted && save.IsOwn(save.Path))
        {
            own = record;
            return true;
        }
        if (!save.IsOwn(save.PreviousPath) || save.ReadPrevious(out var previous, out _) != SaveReadOutcome.Read
            || !previous!.SavedTutorialMainCompleted)
            return false;

        own = previous;
        string? kept = null;
        if (outcome != SaveReadOutcome.Missing)
        {
            string why = outcome == SaveReadOutcome.Damaged ? error ?? "it does not read" : "its bytes are not those of any save the game wrote";
            if (!TryKeepAside(save.Path, outcome == SaveReadOutcome.Damaged ? ".damaged-" : ".changed-", out kept))
            {
                SaveEnabled = false;
                Log.Error($"The save file {save.Path} is not one the game wrote ({why}) and could not be set aside; the save before it is loaded and saving is off for this run.");
                Pages.debugtext.Text = "Save file changed: saving off";
                ShowSaveNotice("Your save was changed outside the game, so the one before it was loaded. The changed file was left as it is, and nothing is saved until the game starts again.");
                return true;
            }
            Log.Warning($"The save file {save.Path} is not one the game wrote ({why}). It was kept as {kept}, and the save before it, {save.PreviousPath}, is loaded as it was written.");
        }
        else
        {
            Log.Warning($"The save file is missing; the save before it, {save.PreviousPath}, is loaded as it was written.");
        }
        RestorePreviousAtSaveName();
        ShowSaveNotice(outcome switch
        {
            SaveReadOutcome.Missing => "Your last save was missing, so the one before it was loaded: the last moments of play were lost.",
            SaveReadOutcome.Damaged => "Your save could not be read, so the one before it was loaded: the last moments of play were lost.",
            _ => $"Your save was changed outside the game, so the one before it was loaded: the last moments of play were lost. The changed file is kept as {System.IO.Path.GetFileName(kept)}.",
        });
        return true;
    }

    /// <summary>
    /// Moves <paramref name="source"/> beside the save under <paramref name="suffix"/> and the time of the
    /// start. A file kept so before, byte for byte, is not kept twice: the source goes and the copy
    /// there stands for it. False, with the file where it was, when it cannot be moved.
    /// </summary>
    private bool TryKeepAside(string source, string suffix, out string? kept)
    {
        kept = null;
        try
        {
            byte[] bytes = System.IO.File.ReadAllBytes(source);
            if (KeptCopyOf(bytes, suffix) is { } same)
            {
                System.IO.File.Delete(source);
                kept = same;
                return true;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is compared with nothing: it is moved as it is.
        }
        try
        {
            string name = KeptName(savePath + suffix);
            System.IO.File.Move(source, name);
            kept = name;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The file {source} could not be set aside: {exception.Message}");
            return false;
        }
    }

    private string? KeptCopyOf(byte[] bytes, string suffix)
    {
        foreach (string kept in Directory.GetFiles(System.IO.Path.GetDirectoryName(savePath!)!, System.IO.Path.GetFileName(savePath!) + suffix + "*"))
            if (new FileInfo(kept).Length == bytes.LongLength && System.IO.File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes)) return kept;
        return null;
    }

    // The save that stands in for the last one takes the save's name again, as a save would write it.
    private void RestorePreviousAtSaveName()
    {
        if (System.IO.File.Exists(file!.Path) || !System.IO.File.Exists(file.PreviousPath)) return;
        if (!file.TryRestorePrevious(out string? problem))
            Log.Warning($"The save before the last could not be put back at the save's name ({problem}); the next save writes it.");
    }

    private bool SetNoVillageAside(out string? name)
    {
        if (!TryKeepAside(file!.Path, ".tutorial-", out string? kept))
        {
            name = null;
            return false;
        }
        Log.Warning($"The save file {file.Path} holds a record from before the tutorial's end, which the game never writes after a village. It was kept as {kept}, and the save before it is loaded.");
        name = System.IO.Path.GetFileName(kept);
        return true;
    }

    // The game writes no record before the tutorial's end, so such a file is no village of this
    // game's; it is kept beside the save under a name of its own, and the player is told once.
    private void SetPreTutorialRecordAside(string source)
    {
        string aside = KeptName(savePath + ".tutorial-");
        try
        {
            System.IO.File.Move(source, aside);
            Log.Warning($"The save file {source} was written before the tutorial's end, which the game never does. It was kept as {aside}, and the game opens at the tutorial.");
            ShowSaveNotice($"Your save was made before the tutorial's end, so the tutorial opens. The file is kept as {System.IO.Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveEnabled = false;
            Log.Error($"The save file {source} was written before the tutorial's end and could not be set aside ({exception.Message}); saving is off for this run so it stays as it is.");
            ShowSaveNotice("Your save was written before the tutorial's end. It was left as it is, and nothing is saved until the game starts again.");
        }
    }

    /// <summary>
    /// A name beside the save for a kept copy: <paramref name="prefix"/>, the time of the start, and a
    /// count when that name is taken, so two kept copies never share a name.
    /// </summary>
    private string KeptName(string prefix)
    {
        string name = prefix + Stamp();
        for (int n = 2; System.IO.File.Exists(name) || Directory.Exists(name); n++)
            name = prefix + Stamp() + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return name;
    }

    // Copies the file as it was beside the save, and names every member put right, once, in the log.
    // A start that ends before its first save finds the same file again: one copy of a given file is
    // kept, and the result is false when that copy was already there, so the page is shown once.
    private bool KeepCorrectedOriginal(string source, IReadOnlyList<SaveCorrection> corrections)
    {
        string members = string.Join(", ", corrections);
        try
        {
            byte[] original = System.IO.File.ReadAllBytes(source);
            foreach (string kept in Directory.GetFiles(System.IO.Path.GetDirectoryName(savePath!)!, System.IO.Path.GetFileName(savePath!) + ".corrected-*"))
            {
                if (!new FileInfo(kept).Length.Equals(original.LongLength) || !System.IO.File.ReadAllBytes(kept).AsSpan().SequenceEqual(original)) continue;
                Log.Warning($"The save held values no game reaches, and they were put right again: {members}. The file as it was is already kept as {kept}.");
                return false;
            }
            string corrected = KeptName(savePath + ".corrected-");
            System.IO.File.WriteAllBytes(corrected, original);
            Log.Warning($"The save held values no game reaches, and they were put right: {members}. The file as it was is kept as {corrected}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save held values no game reaches, and they were put right: {members}. The file as it was could not be kept beside it ({exception.Message}).");
        }
        return true;
    }

    private string Stamp() => World.Device.Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    private void TellNewGameBeside(string aside)
    {
        Pages.debugtext.Text = "Save file damaged: kept aside";
        ShowSaveNotice($"Your save could not be read. It was kept beside the new one as {System.IO.Path.GetFileName(aside)}.");
    }

    // Moves an unreadable save to a name of its own beside it. When even that fails, nothing is saved
    // this run, so the file stays as it was.
    private bool SetDamagedFileAside(string? reason, out string aside)
    {
        aside = KeptName(savePath + ".damaged-");
        try
        {
            System.IO.File.Move(savePath!, aside);
            Log.Error($"The save file could not be read ({reason}). It was kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveEnabled = false;
            Log.Error($"The save file could not be read ({reason}) nor set aside ({exception.Message}); saving is off for this run so it stays as it is.");
            Pages.debugtext.Text = "Save file damaged: saving off";
            ShowSaveNotice("Your save could not be read. It was left as it is, and nothing is saved until the game starts again.");
            return false;
        }
    }

    // A file the game could not read for a cause that is not the file's own stays where it is, and
    // nothing is saved over it this run.
    private void KeepUnavailableFile(string? reason)
    {
        SaveEnabled = false;
        Log.Error($"{reason} The save file is kept where it is, and saving is off for this run.");
        Pages.debugtext.Text = "Save file unreadable: saving off";
        ShowSaveNotice("Your save could not be opened. It was left as it is, and nothing is saved until the game starts again.");
    }
}
