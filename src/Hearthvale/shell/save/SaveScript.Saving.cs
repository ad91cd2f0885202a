namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    // The cause of the last failed save, so the log tells each cause once and not at every attempt;
    // null while saves succeed.
    private string? failingCause;

    /// <summary>The last save failed, and the player has been told; the next save that works says so.</summary>
    public bool SavingFails => failingCause is not null;

    // The members a save had to put right, each told in the log once.
    private readonly HashSet<string> mendedOnSave = new();

    /// <summary>
    /// Every member that a save of this run found outside its range and wrote mended. A fault of the
    /// game: empty in every run that plays as the game is meant to.
    /// </summary>
    public IReadOnlyCollection<string> MendedOnSave => mendedOnSave;

    /// <summary>
    /// The record the village would save now, as the save makes it. Nothing is written, and the village
    /// is left as it is.
    /// </summary>
    public Save CurrentRecord()
    {
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, this);
        return record;
    }

    /// <summary>
    /// Every member of the village's record as it would be saved now that is outside its range, with
    /// the value the save would write instead; empty when the record passes the range table unchanged.
    /// </summary>
    public IReadOnlyList<SaveCorrection> CurrentRecordOutOfRange() => SaveRanges.OutOfRangeMembers(CurrentRecord());

    /// <summary>
    /// Writes the lasting state of the game into the save file, once the main tutorial is complete and
    /// unless a reset blocked saving. A save that fails changes nothing else; the status line keeps the
    /// stage it reached. The player hears of a failing save once, and once again when saving works again;
    /// the log tells each new cause once.
    /// </summary>
    public void SaveData()
    {
        if (!SaveEnabled || !View.Hub.TutorialMainCompleted || file is null) return;
        Pages.debugtext.Text = "Data Save Started";
        var record = CurrentRecord();
        MendBeforeWriting(record);
        Pages.debugtext.Text = "Data Saving 1";
        Pages.debugtext.Text = "Data Saving 2";
        RemakeDataFolder();
        if (!file.TryWrite(record, out var error, () => Pages.debugtext.Text = "Data Saving 3"))
        {
            SaveFailed(error ?? "The game could not be saved.");
            return;
        }
        Pages.debugtext.Text = "Data Saved";
        if (failingCause is not null)
        {
            failingCause = null;
            Log.Info("The game is saved again.");
            ShowSaveNotice("The game is saved again.");
        }
    }

    // The record runs through the same range table as a load: a member outside it is a fault of the
    // game, told once a member, and the mended value is what reaches the file, so the next start
    // finds nothing to put right.
    private void MendBeforeWriting(Save record)
    {
        var corrections = SaveRanges.Mend(record);
        foreach (var correction in corrections)
            if (mendedOnSave.Add(correction.Member))
                Log.Error($"The game was about to save a value outside its range, and saved it mended: {correction}.");
    }

    private void SaveFailed(string error)
    {
        if (error == failingCause) return;
        Log.Error(error);
        if (failingCause is null)
            ShowSaveNotice("The game could not be saved. It keeps trying, and tells you when it works again.");
        failingCause = error;
    }

    // A data folder deleted while the game runs is made again, so the save has somewhere to go. If it
    // cannot be made, the write below fails and says why.
    private void RemakeDataFolder()
    {
        if (System.IO.Path.GetDirectoryName(file!.Path) is not { Length: > 0 } folder || Directory.Exists(folder)) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The write reports the missing folder itself.
        }
    }
}
