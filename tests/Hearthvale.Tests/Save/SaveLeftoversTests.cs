using Hearthvale.Platform;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// What a failing folder or a reset that could not finish leaves: the log tells a repeating failure
/// once, a reset never says saving is blocked while it goes on, nothing a reset could not delete stays
/// for good, and a save before it that cannot be opened is kept aside before a new game saves.
/// </summary>
public sealed class SaveLeftoversTests
{
    [Fact]
    public void A_folder_where_no_file_may_be_made_is_told_once_however_many_saves_fail()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        // Every new file fails, and the usual temporary name is taken, so each save tries a name of its own.
        Directory.CreateDirectory(run.SavePath + ".tmp");
        run.SaveScript.File = new SaveFile(run.Folder, false, path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."));

        for (int n = 0; n < 4; n++) run.SaveScript.SaveData();

        Assert.True(run.SaveScript.SavingFails);
        Assert.Single(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("is denied", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reset_whose_second_delete_fails_leaves_nothing_for_good_and_the_next_start_is_a_new_game()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 4321;
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        int deletes = 0;
        run.SaveScript.File = new SaveFile(run.Folder, false, path => new FileStream(path, FileMode.CreateNew),
            path =>
            {
                if (++deletes == 2) throw new IOException("The disk refused.");
                File.Delete(path);
            });

        Assert.True(run.SaveScript.ResetData());
        Assert.True(File.Exists(run.SavePath + ".previous.resetting"));
        Assert.DoesNotContain(run.Game.Log, l => l.Text.Contains("Saving blocked", StringComparison.Ordinal) && run.SaveScript.SaveEnabled);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.resetting"));
    }

    [Fact]
    public void A_reset_that_fails_does_not_say_saving_is_blocked()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        File.Delete(run.SavePath);
        run.SaveScript.File = new SaveFile(run.Folder, false, path => new FileStream(path, FileMode.CreateNew),
            _ => throw new UnauthorizedAccessException("The file may not be deleted."));

        Assert.False(run.SaveScript.ResetData());

        Assert.True(run.SaveScript.SaveEnabled);
        Assert.DoesNotContain(run.Game.Log, l => l.Text.Contains("Saving blocked", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_before_it_that_cannot_be_opened_is_kept_aside_before_a_new_game_saves()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        run.SaveScript.SaveEnabled = false;
        // The last save is damaged, and the one before it is a link the game may not follow.
        File.WriteAllBytes(run.SavePath, "not a save"u8.ToArray());
        string target = Path.Join(run.Folder, "elsewhere");
        File.Move(run.SavePath + ".previous", target);
        File.CreateSymbolicLink(run.SavePath + ".previous", Path.Join(run.Folder, "gone"));

        run.Restart(TimeSpan.FromSeconds(10));
        Assert.False(run.Hub.TutorialMainCompleted);
        run.EndTutorial();
        for (int n = 0; n < 3; n++) run.SaveScript.SaveData();

        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.previous.unopened-*"));
        Assert.Equal(Path.Join(run.Folder, "gone"), new FileInfo(kept).LinkTarget);
    }
}
