/*
 * Checks how the last save and the one at the same path plus ".previous" change places, and what a
 * start makes of them. TwoSaves leaves 5,678 coins in the last save and 1,234 in the one before,
 * so the balance after a restart tells which was loaded. The tests make a save fail, or damage,
 * move or delete the files, and the finished-tutorial flag separates a loaded village from a new
 * game.
 */
using Hearthvale.Platform;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The save before the last stays beside it: a last save that does not decode costs only the moments
/// since the one before, and a new game begins only when neither decodes.
/// </summary>
public sealed class PreviousSaveTests
{
    private static string PreviousPath(SaveRun run) => run.SavePath + ".previous";

    /// <summary>Two saves a while apart: 1,234 coins in the first, 5,678 in the last.</summary>
    private static SaveRun TwoSaves()
    {
        // The caller disposes the run. The tutorial is ended before the first save because the
        // tests tell a loaded village from a new game by that flag.
        var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 1234;
        run.SaveScript.SaveData();
        run.Hub.TotalCoins = 5678;
        run.SaveScript.SaveData();
        return run;
    }

    [Fact]
    public void Each_save_keeps_the_one_before_it_whole()
    {
        using var run = TwoSaves();
        Assert.True(run.SaveScript.File!.ReadPrevious(out var previous, out _) == SaveReadOutcome.Read);
        Assert.Equal(1234, previous!.SavedTotalCoins);
        Assert.True(run.SaveScript.File.TryRead(out var last, out _));
        Assert.Equal(5678, last!.SavedTotalCoins);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));
    }

    [Fact]
    public void A_save_that_fails_part_way_leaves_the_last_save_and_the_one_before_it_as_they_were()
    {
        using var run = TwoSaves();
        var last = File.ReadAllBytes(run.SavePath);
        var previous = File.ReadAllBytes(PreviousPath(run));
        // CreateNew throws if the file exists, so the save has to open a fresh name rather than
        // the save path itself. The bytes compared below then show that a failed write moves
        // neither file.
        run.SaveScript.File = new SaveFile(run.Folder, false,
            path => new FailingStream(new FileStream(path, FileMode.CreateNew), 100, new IOException("No space left on the disk.")));

        run.Hub.TotalCoins = 9999;
        run.SaveScript.SaveData();

        Assert.Equal("Data Saving 3", run.SaveScript.Pages.debugtext.Text);
        Assert.Equal(last, File.ReadAllBytes(run.SavePath));
        Assert.Equal(previous, File.ReadAllBytes(PreviousPath(run)));
        Assert.Empty(Directory.GetFiles(run.Folder, "*.tmp"));
    }

    [Fact]
    public void A_truncated_last_save_sets_it_aside_and_loads_the_one_before_with_the_player_told_the_last_moments_were_lost()
    {
        using var run = TwoSaves();
        // Saving stops before the file is cut, so that the game closing in Restart does not write
        // a whole save over it.
        run.SaveScript.SaveEnabled = false;
        var cut = File.ReadAllBytes(run.SavePath)[..300];
        File.WriteAllBytes(run.SavePath, cut);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Equal(1234, run.Hub.TotalCoins);
        var aside = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.damaged-*"));
        Assert.Equal(cut, File.ReadAllBytes(aside));
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Equal("Your save could not be read, so the one before it was loaded: the last moments of play were lost.", run.SaveScript.Pages.SaveNoticeText!.Text);
        Assert.Contains(run.Game.Log, l => l.Text.Contains(aside, StringComparison.Ordinal));

        // Play goes on and is saved again; the save it came from stays until the next one.
        run.Hub.TotalCoins = 2000;
        // There is no SaveData call here: the running game saves by itself within this time. It
        // does so once, since a second save would put 2,000 in the previous place, where 1,234 is
        // expected below.
        run.Game.RunSeconds(21);
        Assert.True(run.SaveScript.File!.TryRead(out var saved, out _));
        Assert.Equal(2000, saved!.SavedTotalCoins);
        Assert.True(run.SaveScript.File.ReadPrevious(out var previous, out _) == SaveReadOutcome.Read);
        Assert.Equal(1234, previous!.SavedTotalCoins);
    }

    [Fact]
    public void A_last_save_missing_between_the_two_renames_loads_the_one_before()
    {
        using var run = TwoSaves();
        run.SaveScript.SaveEnabled = false;
        // Leaves the folder as it stands after the first rename: the 5,678 save has replaced the
        // 1,234 one at the previous path and nothing is at the save path, so 5,678 is the balance
        // to expect.
        File.Move(run.SavePath, PreviousPath(run), overwrite: true);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Equal(5678, run.Hub.TotalCoins);
        Assert.Contains("the last moments of play were lost", run.SaveScript.Pages.SaveNoticeText!.Text);
    }

    [Fact]
    public void Only_when_neither_save_decodes_does_a_new_game_begin_with_both_kept_aside()
    {
        using var run = TwoSaves();
        run.SaveScript.SaveEnabled = false;
        // One file becomes the first 300 bytes of a real save and the other plain text, so the
        // fallback meets a second failure of a different kind.
        File.WriteAllBytes(run.SavePath, File.ReadAllBytes(run.SavePath)[..300]);
        File.WriteAllBytes(PreviousPath(run), "not a save"u8.ToArray());

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.damaged-*"));
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.previous.damaged-*"));
        Assert.False(File.Exists(PreviousPath(run)));
        Assert.StartsWith("Your save could not be read. It was kept beside the new one", run.SaveScript.Pages.SaveNoticeText!.Text);
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("before the last could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reset_deletes_the_save_before_the_last_too_so_the_next_start_is_a_new_game()
    {
        using var run = TwoSaves();
        Assert.True(File.Exists(PreviousPath(run)));
        // A previous file left behind would be loaded at the next start, as it is when the last
        // save is missing, and the reset would be undone.
        run.SaveScript.ResetData();
        Assert.False(File.Exists(run.SavePath));
        Assert.False(File.Exists(PreviousPath(run)));

        run.Restart(TimeSpan.FromSeconds(10));
        Assert.False(run.Hub.TutorialMainCompleted);
    }
}
