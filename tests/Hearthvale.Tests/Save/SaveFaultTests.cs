/*
 * Runs the whole game against faults around its save (levels out of range, a folder or a dangling
 * link where the file belongs, a deleted data folder, a full disk) and checks what the player, the
 * log and the disk show afterwards. Each test prepares a SaveRun, then lets Restart, PauseFor or
 * RunSeconds bring the game to its next load or save. A fault meant for a restart is planted with
 * saving off or the game already quit, so that no later save covers it. The last three tests check
 * what a pause or a relaunch must carry over.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveFaultTests
{
    /// <summary>
    /// Goes through the disk, so the caller gets the record the next start would read and can
    /// change it without touching the running village.
    /// </summary>
    private static Save Saved(SaveRun run)
    {
        run.SaveScript.SaveData();
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        return record!;
    }

    /// <summary>
    /// The levels are finite, so TryWrite takes them, but they break counting: at 16,777,216 (2^24)
    /// a float plus 1 gives the same float, 2,147,483,648 is one more than an int holds, and 3e38
    /// is close to the largest float.
    /// </summary>
    [Theory]
    [InlineData(nameof(Save.SavedFoodStorageLvlTotal), 16_777_216f)]
    [InlineData(nameof(Save.SavedFoodMovementLvlTotal), 2_147_483_648f)]
    [InlineData(nameof(Save.SavedFoodResourceLvlTotal), 3e38f)]
    public void A_file_with_a_level_no_track_reaches_loads_at_once_with_the_level_put_right_and_the_player_told(string member, float level)
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var record = Saved(run);
        // Field gives a reference into the record, so the assignment changes the record itself.
        // The pattern passes over members that are not floats, so a new case has to name a float
        // member.
        foreach (var m in SaveMembers.All.ToArray())
            if (m.Name == member && m is ISaveField<float> field) field.Field(record) = level;
        Assert.True(run.SaveScript.File!.TryWrite(record, out _));
        // The game itself never saves such a level; such a file comes from elsewhere, with no digest that knows it.
        File.Delete(run.SavePath + SaveFile.DigestSuffix);
        // A save by the run that is about to close would replace the planted file and give it a
        // digest again.
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromMinutes(1));

        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
        // The level is widened to double before it is formatted, so 3e38f is looked for with the
        // digits of its double value, not as "3E+38".
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains($"{member} {((double)level).ToString("R", System.Globalization.CultureInfo.InvariantCulture)} -> ", StringComparison.Ordinal));
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Contains("put right", run.SaveScript.Pages.SaveNoticeText!.Text);
        Assert.Contains(run.Game.Log, l => l.Text.Contains(kept, StringComparison.Ordinal));
        Assert.True(run.Hub.TutorialMainCompleted);
        // Checks the live village and not the file: after the mend no value the game would save
        // next is out of range.
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }

    [Fact]
    public void A_folder_at_the_save_place_is_told_at_start_up_and_kept_and_saving_is_off()
    {
        using var run = new SaveRun();
        run.Game.Quit();
        // CreateDirectory throws where a file stands, so this relies on the quit run having left
        // no save.
        Directory.CreateDirectory(run.SavePath);

        run.Restart(TimeSpan.FromMinutes(1));

        Assert.True(Directory.Exists(run.SavePath));
        Assert.False(run.SaveScript.SaveEnabled);
        Assert.Equal("Save file unreadable: saving off", run.SaveScript.Pages.debugtext.Text);
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("a folder", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
    }

    [Fact]
    public void A_dangling_link_at_the_save_place_is_reported_as_a_link_and_left_alone()
    {
        using var run = new SaveRun();
        run.Game.Quit();
        // The target is not created, so the link leads nowhere. A start that took this for a
        // missing save would begin a new game and save over the link.
        File.CreateSymbolicLink(run.SavePath, Path.Join(run.Folder, "gone.bin"));

        run.Restart(TimeSpan.FromMinutes(1));

        // LinkTarget is read from the link itself and is null for an ordinary file, so this also
        // shows that nothing was written in the link's place.
        Assert.NotNull(new FileInfo(run.SavePath).LinkTarget);
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("is a link to", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Game.Log, l => l.Text.Contains("no save file", StringComparison.OrdinalIgnoreCase));
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
        Assert.False(run.SaveScript.SaveEnabled);
    }

    [Fact]
    public void A_data_folder_deleted_while_the_game_runs_is_made_again_at_the_next_save()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        Directory.Delete(run.Folder, recursive: true);

        // The game saves every 20 seconds; 21 covers one save with a second to spare.
        run.Game.RunSeconds(21);

        Assert.True(File.Exists(run.SavePath));
        Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);
    }

    [Fact]
    public void A_failing_save_is_told_once_in_the_game_and_in_the_log_and_once_again_when_it_works()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        var good = run.SaveScript.File!;
        // The stream is made anew for each save, so every try fails after 100 bytes until the good
        // file is put back.
        run.SaveScript.File = new SaveFile(run.Folder, false,
            path => new FailingStream(new FileStream(path, FileMode.CreateNew), 100, new IOException("No space left on the disk.")));

        // Tries fall at about 20, 40 and 60 seconds, hence the 3 in the text below, yet the error
        // is logged once.
        run.Game.RunSeconds(61);
        Assert.Equal("Data Saving 3", run.SaveScript.Pages.debugtext.Text);
        Assert.Single(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("No space left", StringComparison.Ordinal));
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.StartsWith("The game could not be saved", run.SaveScript.Pages.SaveNoticeText!.Text);
        run.SaveScript.CloseSaveNotice();
        // The fourth try fails as well, but the closed page must not open again for a failure
        // already told.
        run.Game.RunSeconds(20);
        Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);

        run.SaveScript.File = good;
        run.Game.RunSeconds(20);
        Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);
        Assert.True(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
        Assert.Equal("The game is saved again.", run.SaveScript.Pages.SaveNoticeText.Text);
        Assert.Single(run.Game.Log, l => l.Text == "The game is saved again.");
    }

    [Fact]
    public void Offline_earnings_at_a_level_near_the_int_limit_are_paid_in_full()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        // The pay is level times minutes away, and the 120 below shows three hours being paid as
        // two. 2,147,483,640 * 120 is 257,698,036,800, which would wrap to -960 in int arithmetic.
        // Floats of that size lie 16,384 apart, so the expected value rounds to 257,698,037,760.
        run.Hub.Level = int.MaxValue - 7;
        run.Hub.TotalCoins = 0;
        run.Game.Step();

        run.PauseFor(TimeSpan.FromHours(3));

        double expected = MathF.Round((float)((long)(int.MaxValue - 7) * 120));
        Assert.Equal(expected, run.Hub.TotalCoins);
        Assert.True(run.SaveScript.Earning > 0);
    }

    [Fact]
    public void A_return_from_pause_keeps_piles_stores_and_conveyor_progress_and_plays_no_sound()
    {
        using var run = new SaveRun();
        SaveRangeTests.PlayToTheCaps(run);
        var hub = run.Hub;
        hub.Lane(ResourceKind.Food).Station = 137;
        hub.Lane(ResourceKind.Food).Storage = 137;
        hub.Lane(ResourceKind.Stone).Storage = 0;
        var conveyor = run.Game.GetAll<LaneWorker>().Where(w => w.OnConveyor).ToList();
        // Without a worker on a conveyor the progress check below would compare two empty lists
        // and prove nothing.
        Assert.NotEmpty(conveyor);
        var progress = conveyor.Select(w => w.TimeLeftChop).ToList();
        var sounds = run.Game.World.FindActiveComponents<SoundSource>();
        int played = sounds.Sum(s => s.PlayCount);

        run.PauseFor(TimeSpan.FromMinutes(5));

        Assert.Equal(137f, hub.Lane(ResourceKind.Food).Station);
        Assert.Equal(137, hub.Lane(ResourceKind.Food).Storage);
        Assert.Equal(0, hub.Lane(ResourceKind.Stone).Storage);
        Assert.Equal(progress, conveyor.Select(w => w.TimeLeftChop).ToList());
        Assert.Equal(played, sounds.Sum(s => s.PlayCount));
        // Shows that the return did go through a load, so the values above outlived one and were
        // not merely left alone.
        Assert.Equal("Data Loaded", run.SaveScript.Pages.debugtext.Text);
    }

    [Fact]
    public void Three_relaunches_keep_the_journeys_count()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 1e9;
        run.Hub.ResourcesUnlocked = 1;
        run.Game.Get<Hearthvale.Progression.Locks>().BuyCart1();
        run.Game.Step(2);
        int journeys = run.Game.Get<Transport_Handler>().StatJourneys;
        // Each round starts from what the round before left on disk, so a load that counts even
        // one journey again is caught, as the count is held against the first value.
        for (int n = 0; n < 3; n++)
        {
            run.Restart(TimeSpan.FromSeconds(10));
            run.Game.Step(3);
            Assert.Equal(journeys, run.Game.Get<Transport_Handler>().StatJourneys);
        }
    }
}
