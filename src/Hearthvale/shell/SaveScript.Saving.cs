namespace Hearthvale.Shell;

public sealed partial class SaveScript
{
    // The cause of the last failed save, so the log tells each cause once and not at every attempt;
    // null while saves succeed.
    private string? failingCause;

    /// <summary>The last save failed, and the player has been told; the next save that works says so.</summary>
    public bool SavingFails => failingCause is not null;

    /// <summary>
    /// Writes the lasting state of the game into the save file, once the main tutorial is complete and
    /// unless a reset blocked saving. A save that fails changes nothing else; the status line keeps the
    /// stage it reached. The player hears of a failing save once, and once again when saving works again;
    /// the log tells each new cause once.
    /// </summary>
    public void SaveData()
    {
        if (!SaveEnabled || !ManagementScript.TutorialMainCompleted || file is null) return;
        debugtext.Text = "Data Save Started";
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, this);
        debugtext.Text = "Data Saving 1";
        debugtext.Text = "Data Saving 2";
        RemakeDataFolder();
        if (!file.TryWrite(record, out var error, () => debugtext.Text = "Data Saving 3"))
        {
            SaveFailed(error ?? "The game could not be saved.");
            return;
        }
        debugtext.Text = "Data Saved";
        if (failingCause is not null)
        {
            failingCause = null;
            Log.Info("The game is saved again.");
            ShowSaveNotice("The game is saved again.");
        }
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
