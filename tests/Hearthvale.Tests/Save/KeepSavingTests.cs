/*
 * Runs a headless game through SaveRun, puts its save folder into an awkward state, and then
 * saves, resets or starts again to see what survives. A normal save writes a temporary file,
 * renames the last save to the previous name, and renames the temporary file into place; the tests
 * interrupt or block those steps. Several switch SaveEnabled off before a restart, so that the
 * ending game cannot write over the state just set up. Results are checked through the files on
 * disk, the log and the notice pages.
 */
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The save's own files never stop saving: whatever stands at the previous save's name, a save cut
/// off between its renames, kept copies that would share a name, a start that ends before it saves,
/// and a reset that deletes both files or neither.
/// </summary>
public sealed class KeepSavingTests
{
    /// <summary>
    /// The suffix is spelled out here, so it must stay the same as the one the save rotation uses,
    /// or the tests would set up and check the wrong file.
    /// </summary>
    private static string PreviousPath(SaveRun run) => run.SavePath + ".previous";

    [Fact]
    public void A_folder_at_the_previous_saves_name_skips_the_rotation_told_once_and_every_save_goes_through()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        File.Delete(PreviousPath(run));
        // A folder cannot be replaced by renaming a file onto it, so the rotation is blocked on
        // every save in the loop.
        Directory.CreateDirectory(PreviousPath(run));

        for (int coins = 1; coins <= 3; coins++)
        {
            run.Hub.TotalCoins = coins * 1000;
            run.SaveScript.SaveData();
            Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);
        }

        Assert.False(run.SaveScript.SavingFails);
        // Three saves meet the same obstacle, yet the warning may be logged only once.
        Assert.Single(run.Game.Log, l => l.Text.Contains("no longer kept", StringComparison.Ordinal));
        Assert.True(run.SaveScript.File!.TryRead(out var last, out _));
        Assert.Equal(3000, last!.SavedTotalCoins);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));

        run.Restart(TimeSpan.FromSeconds(10));
        // A lower bound, which leaves room for coins gained once the restarted game runs.
        Assert.True(run.Hub.TotalCoins >= 3000);
    }

    [Fact]
    public void A_save_killed_between_its_renames_loads_its_finished_file_the_newest_that_reads()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 1000;
        run.SaveScript.SaveData();
        run.Hub.TotalCoins = 2000;
        run.SaveScript.SaveData();
        // What the next save leaves when it is killed after its first rename: the last save has become
        // the previous one, and the new save stands finished under the temporary name.
        run.Hub.TotalCoins = 3000;
        // The hook throws as soon as the rotation is done. The disk then holds 2000 under the
        // previous name, 3000 under the temporary name and nothing under the save's own name.
        run.SaveScript.File = new SaveFile(run.Folder, false) { Steps = step => { if (step == SaveWriteStep.Rotated) throw new SaveKilled(); } };
        Assert.Throws<SaveKilled>(run.SaveScript.SaveData);
        Assert.False(File.Exists(run.SavePath));
        Assert.True(File.Exists(run.SavePath + ".tmp"));
        // Keeps the ending game from saving, so the restart meets the folder just as the killed
        // save left it.
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TotalCoins >= 3000);
        Assert.True(File.Exists(run.SavePath));
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));
        Assert.True(run.SaveScript.File!.ReadPrevious(out var previous, out _) == SaveReadOutcome.Read);
        // The finished 3000 must move into place without another rotation, so the previous save
        // still holds 2000 rather than 1000 or 3000.
        Assert.Equal(2000, previous!.SavedTotalCoins);
    }

    [Fact]
    public void A_save_that_cannot_be_reached_loads_the_good_save_before_it_and_leaves_both_as_they_are()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 1234;
        run.SaveScript.SaveData();
        // The second save rotates the first, so the previous file also holds 1234 and the finished
        // tutorial.
        run.SaveScript.SaveData();
        run.SaveScript.SaveEnabled = false;
        var previous = File.ReadAllBytes(PreviousPath(run));
        File.Delete(run.SavePath);
        // A folder at the save's name makes it unreachable rather than missing, so the start must
        // not treat the village as absent and write a new file there.
        Directory.CreateDirectory(run.SavePath);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.True(run.Hub.TotalCoins >= 1234);
        Assert.False(run.SaveScript.SaveEnabled);
        Assert.Equal("Your save could not be read, so the one before it was loaded. Nothing is saved until the game starts again.",
            run.SaveScript.Pages.SaveNoticeText.Text);
        // Neither running on nor quitting may write anything, since a save now would rotate away
        // the one good file.
        run.Game.RunSeconds(21);
        run.Game.Quit();
        Assert.True(Directory.Exists(run.SavePath));
        Assert.Equal(previous, File.ReadAllBytes(PreviousPath(run)));
    }

    [Fact]
    public void Two_damaged_starts_in_the_same_second_keep_both_files_under_names_of_their_own()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.SaveScript.SaveEnabled = false;
        var kept = new List<byte[]>();
        for (int start = 0; start < 2; start++)
        {
            // The last byte differs between the two starts, so the kept copies can be told apart
            // and an overwritten one would be noticed.
            var damaged = new byte[] { 1, 2, 3, (byte)start };
            File.WriteAllBytes(run.SavePath, damaged);
            kept.Add(damaged);
            // The clock stands still: both starts come in the same second.
            run.Restart(TimeSpan.Zero);
            // Saving is switched off again because the next pass writes its damaged file before
            // restarting, and the ending game must not replace it.
            run.SaveScript.SaveEnabled = false;
        }

        var files = Directory.GetFiles(run.Folder, "gamesave.bin.txt.damaged-*").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, files.Length);
        // Both sides are sorted by content, so the check does not depend on which copy got which
        // name.
        Assert.Equal(kept.Select(Convert.ToHexString).Order(), files.Select(f => Convert.ToHexString(File.ReadAllBytes(f))).Order());
    }

    [Fact]
    public void A_start_that_ends_before_its_first_save_again_and_again_keeps_one_copy_and_shows_the_page_once()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        // A negative bank is out of range but still readable, so the start mends the record
        // instead of setting the file aside as damaged.
        record!.SavedBank = -5;
        SaveMendTests.WriteOver(run, record);
        // Without this the quit below would save the good record over the bad one, and no start
        // would have anything to mend.
        run.SaveScript.SaveEnabled = false;
        run.Game.Quit();

        int pages = 0;
        for (int start = 0; start < 5; start++)
        {
            // A crash: the game ends without its quit, so nothing is saved.
            var game = HeadlessGame.Start(9, run.Folder, TutorialStart.Guided, SaveRun.Noon);
            game.Step();
            // Nothing is saved between starts, so all five load the same bad record; only one of
            // them may show the page.
            if (game.Get<SaveScript>().Pages.SaveNoticePage.ActiveSelf) pages++;
            Assert.True(game.Get<Hearthvale.Core.GameManagement>().TutorialMainCompleted);
            game.Dispose();
        }

        // The copy must be recognised as already kept, or five starts would leave five files.
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Equal(1, pages);
    }

    [Fact]
    public void A_reset_whose_second_delete_fails_still_deletes_the_village_and_says_so()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 4321;
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        // The delete passed in refuses any path containing ".previous" and really deletes the
        // others, so the reset fails half way through.
        run.SaveScript.File = new SaveFile(run.Folder, false, path => new FileStream(path, FileMode.CreateNew),
            path =>
            {
                if (path.Contains(".previous", StringComparison.Ordinal)) throw new IOException("Input/output error");
                File.Delete(path);
            });

        run.SaveScript.ResettingProcessSaveReset();

        Assert.Equal("Your save has been deleted. A new game begins when you next start.", run.SaveScript.Pages.ResetDoneText.Text);
        Assert.False(File.Exists(run.SavePath));
        // Although its delete threw, no file may remain at the previous name, or the next start
        // could load the old village from it.
        Assert.False(File.Exists(PreviousPath(run)));
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.NotEqual(4321, run.Hub.TotalCoins);
    }

    [Fact]
    public void A_second_reset_with_only_the_previous_save_left_reports_failure_while_it_stays()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 4321;
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        // Leaves the previous save as the only file, so success cannot be claimed just because the
        // main save is gone.
        File.Delete(run.SavePath);
        run.SaveScript.File = new SaveFile(run.Folder, false, path => new FileStream(path, FileMode.CreateNew),
            _ => throw new UnauthorizedAccessException("The file may not be deleted."));

        Assert.False(run.SaveScript.ResetData());

        Assert.True(File.Exists(PreviousPath(run)));
        // A failed reset leaves saving on, so the village the player still has goes on being
        // saved.
        Assert.True(run.SaveScript.SaveEnabled);
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("may not be deleted", StringComparison.Ordinal));
    }
}
