using System.Globalization;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// A record that decodes is a village: one member past the edge of its range, family by family, is
/// put right at the next start, the village loads, the file as it was stays beside it and the player
/// is told once.
/// </summary>
public sealed class SaveMendTests
{
    // One member of each family: a value at the edge of its range, the first past it, and the value
    // the load reads it as: what the rest of the record fixes (a track's milestones and step from its
    // level and a track's level from its milestones and step, a lane's total level from its
    // milestones, the next goal from the slots), else the nearest
    // value inside; a value the player sees past the top of its range tells nothing of what they had,
    // and is read as the bottom, so no mend gives more than the player may have had. The record
    // around it is a village just past the tutorial, with no save before it.
    public static TheoryData<string, double, double, double> Edges => new()
    {
        { nameof(Save.SavedTutorialPart), -10, -11, -10 },
        { nameof(Save.SavedTotalCoins), 0, -1, 0 },
        { nameof(Save.SavedGems), 1e9, 3.4e38, 0 },
        { nameof(Save.SavedGemstobeAdded), 0, -0.5, 0 },
        { nameof(Save.SavedCurrentExp), 0, -1, 0 },
        { nameof(Save.SavedMaxExp), 100, 1, 100 },
        { nameof(Save.SavedLevel), 1, 0, 1 },
        { nameof(Save.SavedBank), 0, -1_431_655_768, 0 },
        { nameof(Save.SavedQuality), 2, 3, 2 },
        { nameof(Save.SavedResourcesUnlocked), 1, 0, 1 },
        { nameof(Save.SavedFoodWorkerLevel), 1, 0, 1 },
        { nameof(Save.SavedCoalWorkerLevel), 1, 7, 1 },
        { nameof(Save.SavedFoodRate), 101, 102, 1 },
        { nameof(Save.SavedTotalWoodLevel), 15, 16, 0 },
        { nameof(Save.SavedFoodMax), 2000, 2001, 50 },
        { nameof(Save.SavedWoodMax), 50, 3.125, 50 },
        { nameof(Save.SavedFoodMovementSpeed), 60, 10_000, 60 },
        { nameof(Save.SavedFoodStorageLvlTotal), 200, 16_777_216, 0 },
        { nameof(Save.SavedFoodResourceLvlTotal), 100, 101, 0 },
        { nameof(Save.SavedHerbsStorageMilestoneCount), 5, 6, 0 },
        { nameof(Save.SavedStoneResourceMilestoneCount), 4, 5, 0 },
        { nameof(Save.SavedFoodOldMilestone), 10, 11, 10 },
        { nameof(Save.SavedNextWoodMovementLvlMilestone), 400, 401, 10 },
        { nameof(Save.SavedFoodStorageUpgradeCost), 1, 1e-30, 1 },
        { nameof(Save.SavedFoodStationLvl), 5, 99, 5 },
        { nameof(Save.SavedClayPathLvl), 0, -1, 0 },
        { nameof(Save.SavedFoodMovementSpeed), 0.001, 0, 5 },
        { nameof(Save.SavedFoodWorkerAnimSpeed), 0.001, -1, 1 },
        { nameof(Save.SavedWoodCraftingSpeed), 8, 1e-30, 8 },
        { nameof(Save.SavedFoodCraftingSpeed), 150, 151, 150 },
        { nameof(Save.SavedFoodItemProducing), 5, 99, 1 },
        { nameof(Save.SavedIronSpeedLevel), 1, 0, 1 },
        { nameof(Save.SavedFoodSpeedLevel), 50, 51, 1 },
        { nameof(Save.SavedCoalShopSpeed), 10, 16, 10 },
        { nameof(Save.SavedFoodMultiplier), 50, 51, 50 },
        { nameof(Save.SavedFoodLevel), 1, 0, 1 },
        { nameof(Save.SavedCart2Level), 100, 1e20, 0 },
        { nameof(Save.SavedCart3MoveSpeed), 0.001, -3e38, 5 },
        { nameof(Save.SavedUpgradeCart1Cost), 1, -1, 1 },
        { nameof(Save.SavedTotalCartUpgrades), 100, 101, 0 },
        { nameof(Save.SavedTotalCompletely), 3, 4, 0 },
        { nameof(Save.SavedTapPowerMove), 600, 601, 600 },
        { nameof(Save.SavedTapPowerGoods), 7, 8, 7 },
        { nameof(Save.SavedWorkerSpeedLvl), 20, 21, 0 },
        { nameof(Save.SavedMarketSpeedPercent), 100, 105, 100 },
        { nameof(Save.SavedStatCollectedRes), 0, -1, 0 },
        { nameof(Save.SavedStatCoinsWon), 0, -1, 0 },
        { nameof(Save.SavedMissionID), 64, 65, 4 },
        { nameof(Save.SavedMission2ID), 0, -1, 0 },
        { nameof(Save.SavedDragonKills), 0, -1, 0 },
    };

    private static readonly HashSet<string> FixedByTheRecord = new()
    {
        nameof(Save.SavedLevel), nameof(Save.SavedMaxExp), nameof(Save.SavedResourcesUnlocked), nameof(Save.SavedMissionID), nameof(Save.SavedTotalWoodLevel),
        nameof(Save.SavedHerbsStorageMilestoneCount), nameof(Save.SavedStoneResourceMilestoneCount),
        nameof(Save.SavedFoodStorageLvlTotal), nameof(Save.SavedFoodResourceLvlTotal),
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_member_at_the_edge_of_its_range_passes_and_one_past_it_is_named_with_what_the_record_fixes_or_the_nearest_value_inside(string member, double edge, double past, double mended)
    {
        var fresh = FreshRecord();
        Assert.Empty(SaveRanges.OutOfRangeMembers(With(fresh, member, edge)));

        var outside = With(fresh, member, past);
        var correction = Assert.Single(SaveRanges.OutOfRangeMembers(outside));
        Assert.Equal(member, correction.Member);
        Assert.Equal(Text(mended), correction.New);

        // The check leaves the record alone; the mend changes that member only.
        Assert.Single(SaveRanges.OutOfRangeMembers(outside));
        Assert.Single(SaveRanges.Mend(outside));
        Assert.Empty(SaveRanges.OutOfRangeMembers(outside));
        Assert.Equal(Text(mended), Text(Value(outside, member)));
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_file_with_a_member_one_past_its_edge_loads_as_the_village_with_it_put_right_the_original_kept_and_the_player_told(
        string member, double edge, double past, double mended)
    {
        _ = edge;
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 4321;
        run.SaveScript.SaveData();
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        var bytes = WriteOver(run, With(record!, member, past));
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        double stored = Value(With(record!, member, past), member);
        // What the rest of the record fixes is kept; a value that only the edge of its range mends is
        // named on the page when the player sees it.
        string? lowered = SaveProgress.Shows(member) && !FixedByTheRecord.Contains(member) ? SaveProgress.Word(member) : null;
        AssertVillageMended(run, bytes, $"{member} {Text(stored)} -> {Text(mended)}", lowered);
        if (member != nameof(Save.SavedTotalCoins)) Assert.Equal(4321, run.Hub.TotalCoins);
    }

    [Fact]
    public void A_file_written_with_the_tutorial_not_ended_opens_the_tutorial_and_is_kept_beside_under_a_name_of_its_own()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 777;
        run.SaveScript.SaveData();
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        record!.SavedTutorialMainCompleted = false;
        var bytes = WriteOver(run, record);
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        // The game writes no such record: the load does not start, and the tutorial opens.
        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.True(run.Game.Get<Tutorials>().Speech.SpeechPanel.ActiveSelf);
        Assert.NotEqual(777, run.Hub.TotalCoins);
        Assert.False(File.Exists(run.SavePath));
        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.tutorial-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Equal($"Your save was made before the tutorial's end, so the tutorial opens. The file is kept as {Path.GetFileName(kept)}.",
            run.SaveScript.Pages.SaveNoticeText!.Text);

        // Once, whatever comes after: the next start finds nothing to set aside or tell.
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.tutorial-*"));
        Assert.False(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
    }

    [Fact]
    public void A_bought_cart_at_level_0_takes_its_level_from_the_save_before_it_else_is_not_bought_and_named()
    {
        // One odd value: the flag or the level. A mend gives no cart the player may never have had.
        var record = FreshRecord();
        record.SavedCart1Unlocked = true;
        record.SavedCart1Level = 0;
        var correction = Assert.Single(SaveRanges.Mend(record));
        Assert.Equal(nameof(Save.SavedCart1Unlocked), correction.Member);
        Assert.True(correction.Lowers);
        Assert.False(record.SavedCart1Unlocked);
        Assert.Equal("carts", SaveProgress.Lowered([correction]));

        var previous = FreshRecord();
        previous.SavedCart1Unlocked = true;
        previous.SavedCart1Level = 7;
        record.SavedCart1Unlocked = true;
        record.SavedCart1Level = 0;
        correction = Assert.Single(SaveMend.Mend(record, previous, odd: null));
        Assert.Equal("SavedCart1Level 0 -> 7", correction.ToString());
        Assert.True(record.SavedCart1Unlocked);

        record.SavedCart1Unlocked = false;
        record.SavedCart1Level = 0;
        Assert.Empty(SaveRanges.Mend(record));
    }

    [Fact]
    public void The_worker_look_follows_the_lane_movement_milestones()
    {
        var record = FreshRecord();
        record.SavedFoodMovementMilestoneCount = 3;
        record.SavedFoodWorkerLevel = 4;
        Assert.Empty(SaveRanges.OutOfRangeMembers(record));
        record.SavedFoodWorkerLevel = 11;
        Assert.Equal("SavedFoodWorkerLevel 11 -> 4", Assert.Single(SaveRanges.Mend(record)).ToString());
    }

    [Fact]
    public void A_value_out_of_range_at_saving_is_a_fault_told_once_and_the_file_gets_the_mended_value()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Step();
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
        run.Hub.Bank = -5;
        Assert.Equal("SavedBank -5 -> 0", Assert.Single(run.SaveScript.CurrentRecordOutOfRange()).ToString());

        run.SaveScript.SaveData();
        run.SaveScript.SaveData();

        Assert.Single(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("SavedBank -5 -> 0", StringComparison.Ordinal));
        Assert.Equal(new[] { nameof(Save.SavedBank) }, run.SaveScript.MendedOnSave);
        Assert.True(run.SaveScript.File!.TryRead(out var saved, out _));
        Assert.Equal(0, saved!.SavedBank);
        Assert.Empty(SaveRanges.OutOfRangeMembers(saved));
    }

    [Fact]
    public void A_speed_gone_to_nan_in_play_is_saved_as_the_start_speed_rather_than_stopping_every_save()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Step();
        run.SaveScript.Worker1[0].MoveSpeed = float.NaN;

        run.SaveScript.SaveData();

        Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);
        Assert.True(run.SaveScript.File!.TryRead(out var saved, out _));
        Assert.Equal(5f, saved!.SavedFoodMovementSpeed);
        Assert.Single(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("SavedFoodMovementSpeed NaN -> 5", StringComparison.Ordinal));
    }

    internal static void AssertVillageMended(SaveRun run, byte[] original, string correction, string? lowered = null)
    {
        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Equal(original, File.ReadAllBytes(kept));
        var told = Assert.Single(run.Game.Log, l => l.Text.Contains("put right", StringComparison.Ordinal));
        Assert.Contains(correction, told.Text);
        Assert.True(run.SaveScript.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Equal(lowered is null
            ? "Some values in your save were out of place and have been put right. Your village is as you left it."
            : $"Some values in your save were out of place and have been put right, but your {lowered} could not be kept.",
            run.SaveScript.Pages.SaveNoticeText!.Text);
        Assert.Contains(Path.GetFileName(kept), told.Text);
        Assert.Equal("Data Loaded", run.SaveScript.Pages.debugtext.Text);
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }

    /// <summary>
    /// Puts <paramref name="record"/> in place as a save the game cannot vouch for: one from an earlier
    /// build, or brought back from elsewhere, with no digest beside it. Such a file goes through the mend.
    /// </summary>
    internal static byte[] WriteOver(SaveRun run, Save record)
    {
        using (var stream = new MemoryStream())
        {
            SaveFormat.Write(record, stream);
            File.WriteAllBytes(run.SavePath, stream.ToArray());
        }
        File.Delete(run.SavePath + SaveFile.DigestSuffix);
        return File.ReadAllBytes(run.SavePath);
    }

    private static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    internal static Save FreshRecord()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Step();
        return run.SaveScript.CurrentRecord();
    }

    private static double Value(Save record, string name)
    {
        foreach (var m in SaveMembers.All.ToArray())
        {
            if (m.Name != name) continue;
            return m switch
            {
                ISaveField<int> i => i.Field(record),
                ISaveField<float> f => f.Field(record),
                ISaveField<double> d => d.Field(record),
                _ => throw new ArgumentException(name),
            };
        }
        throw new ArgumentException(name);
    }

    /// <summary>A copy of <paramref name="fresh"/> with one member set, as the member's own type holds it.</summary>
    internal static Save With(Save fresh, string name, double value)
    {
        var record = new Save();
        Span<byte> bytes = stackalloc byte[8];
        foreach (var m in SaveMembers.All.ToArray())
        {
            m.WriteValue(fresh, bytes);
            m.ReadValue(record, bytes);
        }
        foreach (var m in SaveMembers.All.ToArray())
        {
            if (m.Name != name) continue;
            switch (m)
            {
                case ISaveField<int> i: i.Field(record) = (int)Math.Clamp(value, int.MinValue, int.MaxValue); break;
                case ISaveField<float> f: f.Field(record) = (float)value; break;
                case ISaveField<double> d: d.Field(record) = value; break;
            }
        }
        return record;
    }
}
