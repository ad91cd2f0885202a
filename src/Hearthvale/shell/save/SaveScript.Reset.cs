namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    /// <summary>Opens the reset at its first confirmation page.</summary>
    public void ResettingProcessStart() => ShowResetPages(first: true, second: false, done: false);

    /// <summary>The first page's confirmation: on to the second page.</summary>
    public void ResettingProcessYes1() => ShowResetPages(first: false, second: true, done: false);

    /// <summary>The second page's confirmation: deletes the save and tells the player how it went.</summary>
    public void ResettingProcessSaveReset()
    {
        bool deleted = ResetData();
        Pages.ResetDoneText.Text = deleted
            ? "Your save has been deleted. A new game begins when you next start."
            : "The save could not be deleted. Your village is kept.";
        ShowResetPages(first: false, second: false, done: true);
    }

    /// <summary>Closes both confirmation pages; the done page is left as it is.</summary>
    public void ResettingProcessCancel()
    {
        Pages.CheckPage1.SetActive(false);
        Pages.CheckPage2.SetActive(false);
    }

    /// <summary>
    /// Deletes the save file and blocks saving for the rest of the run. Reports success only once the
    /// file is gone; when the delete fails, saving stays on and the result is false.
    /// </summary>
    public bool ResetData()
    {
        if (file is null || !file.Exists)
        {
            // The save before the last goes too, or the next start would bring it back; while it
            // stays, the reset has not happened, and saving goes on.
            if (file is not null && !file.TryDelete(out var previousError))
            {
                Log.Error(previousError ?? "The save before the last could not be deleted.");
                Pages.debugtext.Text = "Data reset failed";
                return false;
            }
            Log.Error("No save data to delete. Saving blocked for this session.");
            SaveEnabled = false;
            villageReset = true;
            return true;
        }
        if (!file.TryDelete(out var error))
        {
            Log.Error(error ?? "The save file could not be deleted.");
            Pages.debugtext.Text = "Data reset failed";
            return false;
        }
        Pages.debugtext.Text = "Data reset complete! Saving blocked for this session.";
        SaveEnabled = false;
        villageReset = true;
        return true;
    }

    private void ShowResetPages(bool first, bool second, bool done)
    {
        Pages.CheckPage1.SetActive(first);
        Pages.CheckPage2.SetActive(second);
        Pages.ResetDonePage.SetActive(done);
    }
}
