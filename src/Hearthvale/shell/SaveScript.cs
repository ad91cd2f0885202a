using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Shell;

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

    public GameManagement ManagementScript = null!;
    public Tutorials TutorialScript = null!;
    public Settings SettingScript = null!;
    public Locks LockScript = null!;
    public Upgrades UpgradesScript = null!;
    public CraftingMenu CraftingMenuScript = null!;
    public Crafting CraftingScript = null!;
    public Selling MarketScript = null!;
    public Research ResearchScript = null!;
    public Dragon DragonScript = null!;
    public Transport_Handler TransHandlerScript = null!;
    public Missions MissionScript = null!;

    /// <summary>The four carts' movement components, cart 1 … 4.</summary>
    public readonly TransportMovement[] CartScripts = new TransportMovement[4];

    /// <summary>Each lane's first worker, Food … Diamond: the one whose speeds a save keeps.</summary>
    public readonly LaneWorker[] Worker1 = new LaneWorker[8];

    /// <summary>Each lane's worker objects, Food … Diamond, and how many of them were active at the last load.</summary>
    public readonly GameObject[][] WorkerObjects = new GameObject[8][];
    public readonly int[] WorkerCounts = new int[8];

    /// <summary>Each lane's cart stop, Food … Diamond.</summary>
    public readonly GameObject?[] TransportStops = new GameObject?[8];

    /// <summary>The statistics line that shows how many lanes are bought.</summary>
    public TextLabel ResourcesText = null!;

    /// <summary>The status line: the save's path, then the stages of saving, loading and the reset.</summary>
    public TextLabel debugtext = null!;

    /// <summary>The save file's full path; null when the device has no data folder, and nothing is saved.</summary>
    public string? savePath;

    /// <summary>Saving may write; a reset clears it for the rest of the run.</summary>
    public bool SaveEnabled = true;

    private SaveFile? file;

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

    /// <summary>The device's local clock, which stamps each save and measures the time away.</summary>
    public LocalClock Clock => World.Device.Clock;

    protected internal override void Start()
    {
        var folder = World.Device.DataFolder;
        if (folder is null)
        {
            debugtext.Text = "No data folder: the game is not saved.";
            Log.Warning("The device has no data folder, so the game runs without saving.");
            return;
        }
        bool authoring = World.Device.InAuthoringEnvironment;
        file = new SaveFile(folder, authoring);
        savePath = file.Path;
        debugtext.Text = authoring ? "Editor: " + savePath : savePath;

        switch (ReadRecord(out var record, out var error))
        {
            case SaveReadOutcome.Missing:
                ArmPeriodicSave();
                return;
            case SaveReadOutcome.Damaged:
                // A save that cannot be read is kept aside whole, never deleted or written over; the game
                // starts afresh beside it.
                if (!SetDamagedFileAside(error)) return;
                ArmPeriodicSave();
                return;
            case SaveReadOutcome.Unavailable:
                KeepUnavailableFile(error);
                return;
        }

        ManagementScript.TutorialMainCompleted = record!.SavedTutorialMainCompleted;
        TutorialScript.ChallengeTutorialDone = record.SavedChallengeTutorialDone;
        TutorialScript.ResearchTutorialDone = record.SavedResearchTutorialDone;
        if (ManagementScript.TutorialMainCompleted) Restore(record, startUp: true);

        if (!TutorialScript.ChallengeTutorialDone) ManagementScript.ChallengeWaitStartFIXED();
        if (TutorialScript.ChallengeTutorialDone) ManagementScript.ChallengeWaitStart();
        ArmPeriodicSave();
    }

    /// <summary>Saves when the game goes to the background; loads again when it comes back.</summary>
    protected internal override void OnApplicationPause(bool paused)
    {
        if (!ManagementScript.TutorialMainCompleted) return;
        if (paused) SaveData();
        else ResumeFromPause();
    }

    protected internal override void OnApplicationQuit()
    {
        if (ManagementScript.TutorialMainCompleted) SaveData();
    }

    /// <summary>The shown workers of a lane: every active object with the lane's worker tag.</summary>
    public List<LaneWorker> ShownWorkers(ResourceKind kind)
    {
        var workers = new List<LaneWorker>();
        foreach (var obj in World.FindAllWithTag(kind.WorkerTag()))
            if (obj.GetComponent<LaneWorker>() is { } worker) workers.Add(worker);
        return workers;
    }

    private void ArmPeriodicSave() => Repeat(SaveRepeat, SavePeriod, SavePeriod, SaveData);

    /// <summary>
    /// Reads the save file and holds the record to what the game can write: a record with a number out
    /// of its range is damaged like any other file that is no save.
    /// </summary>
    private SaveReadOutcome ReadRecord(out Save? record, out string? error)
    {
        var outcome = file!.Read(out record, out error);
        if (outcome != SaveReadOutcome.Read) return outcome;
        if (SaveRanges.FirstOutOfRange(record!) is { } reason)
        {
            record = null;
            error = reason;
            return SaveReadOutcome.Damaged;
        }
        return outcome;
    }

    // Moves an unreadable save to a name of its own beside it. When even that fails, nothing is saved
    // this run, so the file stays as it was.
    private bool SetDamagedFileAside(string? reason)
    {
        string aside = savePath + ".damaged-" + Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            System.IO.File.Move(savePath!, aside);
            Log.Error($"The save file could not be read ({reason}). It was kept as {aside} and a new game begins.");
            debugtext.Text = "Save file damaged: kept aside";
            ShowSaveNotice($"Your save could not be read. It was kept beside the new one as {System.IO.Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveEnabled = false;
            Log.Error($"The save file could not be read ({reason}) nor set aside ({exception.Message}); saving is off for this run so it stays as it is.");
            debugtext.Text = "Save file damaged: saving off";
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
        debugtext.Text = "Save file unreadable: saving off";
        ShowSaveNotice("Your save could not be opened. It was left as it is, and nothing is saved until the game starts again.");
    }
}
