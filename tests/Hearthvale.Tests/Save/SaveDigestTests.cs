using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The game knows the save files it wrote by a digest beside them: its own save loads as written; a
/// changed one gives way to the save before it, kept aside once, with the page saying so; without a
/// digest the mend keeps the most and names what it lowers; a kill at any step of a save leaves the
/// newest finished save to the next start.
/// </summary>
public sealed class SaveDigestTests
{
    private static readonly Lazy<SaveTrials.Files> Late = new(() => SaveTrials.Make("late"));
    private static readonly Lazy<SaveTrials.Files> Skip = new(() => SaveTrials.Make("skip"));

    private static byte[] Flipped(byte[] file, string member, int byteInMember = 0, byte mask = 0x10)
    {
        var bytes = (byte[])file.Clone();
        bytes[KeptProgressTests.Offset(member) + byteInMember] ^= mask;
        return bytes;
    }

    // One change of each kind: a flipped byte in each kind of member, in the layout, a cut, a byte
    // appended, and the tutorial's flag of a village set to 0.
    public static TheoryData<string> ChangedFiles => new()
    {
        "a flag", "a whole number", "a single", "a double", "the date", "the layout", "a cut", "an appended byte", "the tutorial's flag",
    };

    private static byte[] Changed(byte[] last, string change) => change switch
    {
        "a flag" => Flipped(last, nameof(Save.SavedMusicOn), mask: 0x01),
        "a whole number" => Flipped(last, nameof(Save.SavedResourcesUnlocked), mask: 0x04),
        "a single" => Flipped(last, nameof(Save.SavedFoodMax), byteInMember: 2),
        "a double" => Flipped(last, nameof(Save.SavedTotalCoins), byteInMember: 6),
        "the date" => Flipped(last, nameof(Save.SavedLastOnlineTime), byteInMember: 4),
        "the layout" => InClassRecord(last),
        "a cut" => last[..(last.Length / 2)],
        "an appended byte" => [.. last, 0x0B],
        _ => Flipped(last, nameof(Save.SavedTutorialMainCompleted), mask: 0x01),
    };

    // One letter of a member's name in the class record.
    private static byte[] InClassRecord(byte[] last)
    {
        var bytes = (byte[])last.Clone();
        bytes[SaveLayout.ValuesOffset / 2] ^= 0x20;
        return bytes;
    }

    [Theory]
    [MemberData(nameof(ChangedFiles))]
    public void A_changed_save_beside_the_games_own_loads_the_save_before_it_with_the_page_and_one_kept_copy(string change)
    {
        var files = Late.Value;
        var changed = Changed(files.Last, change);

        var first = SaveTrials.Start(changed, files.Previous, files.Digest);

        Assert.False(first.NewGame);
        Assert.Equal(files.PreviousRecord.SavedTotalCoins, first.Loaded.SavedTotalCoins);
        Assert.Empty(KeptProgressTests.LostProgress(files.PreviousRecord, first.Loaded));
        Assert.Contains("so the one before it was loaded: the last moments of play were lost", first.Page);
        Assert.Single(first.Kept);
    }

    [Fact]
    public void The_save_before_it_takes_the_saves_name_again_so_a_start_that_ends_before_saving_says_nothing_more()
    {
        using var run = SaveTrials.Run("late");
        var files = SaveTrials.FilesOf(run);
        File.WriteAllBytes(run.SavePath, Changed(files.Last, "a double"));

        run.Restart(TimeSpan.FromSeconds(10));
        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.changed-*"));
        Assert.Equal(Changed(files.Last, "a double"), File.ReadAllBytes(kept));
        Assert.Equal(files.Previous, File.ReadAllBytes(run.SavePath));
        Assert.Contains("The changed file is kept as " + Path.GetFileName(kept), run.SaveScript.Pages.SaveNoticeText.Text);
        Assert.DoesNotContain(run.Game.Log, l => l.Text.Contains("put right", StringComparison.Ordinal));

        // The game is killed before its first save, again and again.
        for (int n = 0; n < 3; n++)
        {
            run.SaveScript.SaveEnabled = false;
            run.Restart(TimeSpan.FromSeconds(10));
            Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
            // The same village each time, with what the minutes since its save pay.
            Assert.InRange(run.Hub.TotalCoins, files.PreviousRecord.SavedTotalCoins, files.LastRecord.SavedTotalCoins);
        }
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.*-*"));
    }

    [Fact]
    public void A_damaged_save_in_a_crash_loop_shows_its_page_and_keeps_its_copy_once()
    {
        using var run = SaveTrials.Run("mid");
        // No digest: a save from an earlier build.
        File.Delete(run.SavePath + SaveFile.DigestSuffix);
        File.WriteAllBytes(run.SavePath, File.ReadAllBytes(run.SavePath)[..500]);
        int pages = 0;
        for (int n = 0; n < 5; n++)
        {
            run.SaveScript.SaveEnabled = false;
            run.Restart(TimeSpan.FromSeconds(10));
            Assert.True(run.Hub.TutorialMainCompleted);
            if (run.SaveScript.Pages.SaveNoticePage.ActiveSelf) pages++;
        }
        Assert.Equal(1, pages);
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.damaged-*"));
    }

    [Fact]
    public void The_games_own_save_loads_as_written_even_with_a_value_the_mend_would_change()
    {
        using var run = SaveTrials.Run("mid");
        // The game wrote it, so it is taken as it stands, though no mend would leave the lanes at 2
        // with a third lane's levels in the record.
        var record = run.SaveScript.CurrentRecord();
        record.SavedResourcesUnlocked = 2;
        Assert.True(run.SaveScript.File!.TryWrite(record, out _));

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Equal(2, run.Hub.ResourcesUnlocked);
        Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
        Assert.Empty(Directory.GetFiles(run.Folder, "gamesave.bin.txt.*-*"));
    }

    [Fact]
    public void A_save_put_in_place_with_the_digest_removed_loads_through_the_mend()
    {
        using var run = SaveTrials.Run("late");
        var backup = run.SaveScript.CurrentRecord();
        backup.SavedTotalCoins = 777;
        SaveMendTests.WriteOver(run, backup);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Equal(777, run.Hub.TotalCoins);
        Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
        Assert.Empty(Directory.GetFiles(run.Folder, "gamesave.bin.txt.*-*"));

        // Its first save starts the digest afresh; the files are the game's own from then on.
        run.Game.RunSeconds(21);
        Assert.True(File.Exists(run.SavePath + SaveFile.DigestSuffix));
        Assert.True(run.SaveScript.File!.IsOwn(run.SavePath));
    }

    // Without a digest, one member out of place on the village just past the skip, whose ten free
    // Food movement levels pass no milestone: the save before it holds them, or the page names them.
    [Theory]
    [InlineData(nameof(Save.SavedFoodMovementLvlTotal), -1.0)]
    [InlineData(nameof(Save.SavedFoodMovementLvlTotal), 0.5)]
    [InlineData(nameof(Save.SavedFoodMovementLvlTotal), double.NaN)]
    [InlineData(nameof(Save.SavedFoodMovementMilestoneCount), -1.0)]
    [InlineData(nameof(Save.SavedFoodMovementLvl), -1.0)]
    [InlineData(nameof(Save.SavedNextFoodMovementLvlMilestone), 7.0)]
    [InlineData(nameof(Save.SavedResourcesUnlocked), -1.0)]
    [InlineData(nameof(Save.SavedFoodMax), -1.0)]
    [InlineData(nameof(Save.SavedFoodRate), -1.0)]
    public void Without_a_digest_the_mend_keeps_the_most_and_names_every_value_it_lowers(string member, double value)
    {
        var files = Skip.Value;
        var changed = SaveMendTests.With(files.LastRecord, member, value);
        var bytes = SampleSaves.Bytes(changed);

        var withPrevious = SaveTrials.Start(bytes, files.Previous, digest: null);
        var alone = SaveTrials.Start(bytes, previous: null, digest: null);

        Assert.Empty(KeptProgressTests.LostProgress(files.PreviousRecord, withPrevious.Loaded));
        Assert.Equal(files.LastRecord.SavedFoodMovementLvlTotal, withPrevious.Loaded.SavedFoodMovementLvlTotal);
        foreach (var start in new[] { withPrevious, alone })
        {
            Assert.False(start.NewGame);
            Assert.Empty(SaveTrials.Raised(files.LastRecord, start.AsRead, start.Loaded));
            Assert.Empty(SaveTrials.LoweredUnnamed(files.LastRecord, start.AsRead, start.Loaded, start.Page));
        }
        Assert.Empty(SaveTrials.RaisedByMend(files.LastRecord, alone.AsRead!, alone.Odd));
        Assert.Empty(SaveTrials.LoweredByMendUnnamed(files.LastRecord, alone.AsRead!, alone.Odd, alone.Page));
    }

    // Values inside their ranges that the rest of the record contradicts: none gives the player a
    // lane, a goal or a cart they did not have.
    [Theory]
    [InlineData(nameof(Save.SavedIronStorageLvlTotal), 2.0)]
    [InlineData(nameof(Save.SavedMission2ID), 60.0)]
    [InlineData(nameof(Save.SavedCart4Unlocked), 1.0)]
    public void No_mend_raises_what_the_player_had_from_one_odd_value(string member, double value)
    {
        var files = Skip.Value;
        var changed = SaveMendTests.With(files.LastRecord, member, value);
        if (member == nameof(Save.SavedCart4Unlocked)) changed.SavedCart4Unlocked = true;

        var start = SaveTrials.Start(SampleSaves.Bytes(changed), previous: null, digest: null);

        Assert.False(start.NewGame);
        Assert.Equal(files.LastRecord.SavedResourcesUnlocked, start.Loaded.SavedResourcesUnlocked);
        Assert.Equal(files.LastRecord.SavedMissionID, start.Loaded.SavedMissionID);
        Assert.False(start.Loaded.SavedCart4Unlocked);
    }

    [Fact]
    public void A_record_that_is_no_village_beside_a_village_without_a_digest_loads_the_village_before_it()
    {
        var files = Late.Value;
        var changed = Changed(files.Last, "the tutorial's flag");

        var start = SaveTrials.Start(changed, files.Previous, digest: null);

        Assert.False(start.NewGame);
        Assert.Equal(files.PreviousRecord.SavedTotalCoins, start.Loaded.SavedTotalCoins);
        Assert.Contains("Your save held no village, so the one before it was loaded", start.Page);
        Assert.Single(start.Kept, k => k.Contains(".tutorial-", StringComparison.Ordinal));
    }

    // Each step of a save that a kill may stop it at: during the write, and after each of its steps.
    public static TheoryData<string> KillSteps => new() { "writing", "TemporaryWritten", "DigestWritten", "Rotated", "Renamed" };

    [Theory]
    [MemberData(nameof(KillSteps))]
    public void A_kill_at_any_step_of_a_save_leaves_the_newest_finished_save_to_the_next_start(string step)
    {
        using var run = SaveTrials.Run("mid");
        double last = run.Hub.TotalCoins;
        run.Hub.TotalCoins = last + 5000;
        run.SaveScript.SaveEnabled = true;
        run.SaveScript.File = step == "writing"
            ? new SaveFile(run.Folder, false, path => new FailingStream(new FileStream(path, FileMode.CreateNew), 3000, new SaveKilled()))
            : new SaveFile(run.Folder, false) { Steps = at => { if (at.ToString() == step) throw new SaveKilled(); } };
        Assert.Throws<SaveKilled>(run.SaveScript.SaveData);
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        // From the digest's step on, the new save is finished: the game knows it and loads it.
        bool finished = step is "DigestWritten" or "Rotated" or "Renamed";
        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Equal(finished ? last + 5000 : last, run.Hub.TotalCoins);
        Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
        Assert.Empty(Directory.GetFiles(run.Folder, "gamesave.bin.txt.*-*"));
        Assert.True(run.SaveScript.File!.IsOwn(run.SavePath));
    }

    [Fact]
    public void A_close_while_minimised_keeps_the_moment_of_minimising_so_the_next_start_pays_the_whole_time_away()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.Level = 3;
        run.SaveScript.SaveData();
        run.Hub.TotalCoins = 0;
        run.Game.Step();

        run.Game.Pause();
        run.Game.World.Device.Clock.Advance(TimeSpan.FromMinutes(30));
        // Closed from the task bar while minimised, and started again eleven minutes later.
        run.Restart(TimeSpan.FromMinutes(11));

        Assert.Equal(3 * 41, run.Hub.TotalCoins);
        Assert.Equal("41 minutes", run.SaveScript.Pages.MinutesAwayText.Text);
    }
}
