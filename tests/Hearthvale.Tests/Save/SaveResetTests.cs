/*
 * Follows a reset of the save through its pages, the file on disk, SaveEnabled and the next start.
 * Each test has a SaveRun of its own, where the tutorial must be ended and SaveData called before
 * there is a file to delete. The first clicks through the real buttons, while the others call some
 * or all of the steps on SaveScript directly. Saving is blocked after a delete that worked or
 * found no file, and stays on after a cancel or a failed delete.
 */
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveResetTests
{
    /// <summary>
    /// Page children carry the suffix, so "Yes" looks up "YesButton"; a wrong name fails the test
    /// with a null reference.
    /// </summary>
    private static void Press(SaveRun run, string page, string button) =>
        run.Game.Click(run.Game.Find(page).FindChild(button + "Button")!.GetComponent<Button>()!);

    [Fact]
    public void Two_confirmations_delete_the_save_block_saving_and_the_next_start_is_a_new_game()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        var save = run.SaveScript;
        var settings = run.Game.Get<Settings>();
        settings.ShowToggle();

        run.Game.Click(run.Game.Find("ResetButton").GetComponent<Button>()!);
        Assert.True(save.Pages.CheckPage1.ActiveSelf);
        Press(run, "CheckPage1", "Yes");
        Assert.False(save.Pages.CheckPage1.ActiveSelf);
        Assert.True(save.Pages.CheckPage2.ActiveSelf);
        Press(run, "CheckPage2", "Delete");

        Assert.True(save.Pages.ResetDonePage.ActiveSelf);
        Assert.False(save.Pages.CheckPage2.ActiveSelf);
        Assert.StartsWith("Your save has been deleted", save.Pages.ResetDoneText.Text);
        Assert.False(File.Exists(run.SavePath));
        Assert.False(save.SaveEnabled);
        Assert.Equal("Data reset complete! Saving blocked for this session.", save.Pages.debugtext.Text);

        // The village plays on, but nothing reaches the disk any more.
        run.Game.RunSeconds(21);
        // A save written during the seconds played or by the pause would be found here, and the
        // text would not report a missing file.
        run.Game.Pause();
        run.Game.Resume();
        Assert.Equal("Save file doesn't exist", save.Pages.debugtext.Text);
        // The quit inside Restart is one more chance to write a file. Three hours away bring no
        // offline page, since no saved time is left to count from.
        run.Restart(TimeSpan.FromHours(3));
        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.False(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
    }

    [Fact]
    public void Cancel_closes_either_page_and_leaves_the_file_and_saving_alone()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.SaveScript.ResettingProcessStart();
        run.SaveScript.ResettingProcessYes1();
        Press(run, "CheckPage2", "Cancel");
        Assert.False(run.SaveScript.Pages.CheckPage1.ActiveSelf || run.SaveScript.Pages.CheckPage2.ActiveSelf || run.SaveScript.Pages.ResetDonePage.ActiveSelf);
        Assert.True(File.Exists(run.SavePath));
        Assert.True(run.SaveScript.SaveEnabled);
    }

    [Fact]
    public void A_reset_without_a_save_logs_the_error_and_still_blocks_saving()
    {
        using var run = new SaveRun();
        run.SaveScript.ResetData();
        run.SaveScript.ResetData();
        Assert.Equal(2, run.Game.Log.Count(l => l.Level == LogLevel.Error && l.Text == "No save data to delete. Saving blocked for this session."));
        Assert.False(run.SaveScript.SaveEnabled);
        // The game saves only once the tutorial has ended, so without this the missing file would
        // prove nothing about the block.
        run.EndTutorial();
        run.Game.Quit();
        Assert.False(File.Exists(run.SavePath));
    }

    [Fact]
    public void A_delete_that_fails_says_so_and_saving_stays_on()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        // The last argument is the delete action; throwing from it leaves the real file in place
        // and gives the log the text checked below.
        run.SaveScript.File = new SaveFile(run.Folder, false, path => new FileStream(path, FileMode.Create),
            _ => throw new UnauthorizedAccessException("The folder is read-only."));

        run.SaveScript.ResettingProcessSaveReset();

        Assert.True(run.SaveScript.Pages.ResetDonePage.ActiveSelf);
        Assert.StartsWith("The save could not be deleted", run.SaveScript.Pages.ResetDoneText.Text);
        Assert.True(run.SaveScript.SaveEnabled);
        Assert.True(File.Exists(run.SavePath));
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("read-only", StringComparison.Ordinal));
    }
}
