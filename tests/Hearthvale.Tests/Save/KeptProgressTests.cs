using System.Buffers.Binary;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// A mend never takes away what the player earned: a member out of place is taken from what the rest
/// of the record fixes, else from the save before it, and only then from the edge of its range; one
/// odd byte in a member never costs the file; and the player is told in plain words when something
/// they see had to come down.
/// </summary>
public sealed class KeptProgressTests
{
    /// <summary>
    /// Eight lanes bought and thirty levels of every track, paid for by the game's own purchases, with
    /// a few hundred thousand coins: saved twice, so the save before the last holds the same village.
    /// </summary>
    internal static SaveRun GrownVillage()
    {
        var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        void Rich() => hub.TotalCoins = 1e12;
        var locks = run.Game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            Rich();
            locks.ResourceUnlock(kind);
        }
        var upgrades = run.Game.Get<Upgrades>();
        foreach (var kind in Resources.All)
            foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                for (int n = 0; n < 30; n++)
                {
                    Rich();
                    upgrades.Purchase(kind, which);
                }
        hub.TotalCoins = 213_416;
        run.Game.Step();
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        return run;
    }

    // One member out of place, as a damaged or edited save holds it: -1 in each, or no number at all.
    public static TheoryData<string, double> OutOfPlace => new()
    {
        { nameof(Save.SavedResourcesUnlocked), -1 },
        { nameof(Save.SavedLevel), -1 },
        { nameof(Save.SavedMaxExp), -1 },
        { nameof(Save.SavedTotalCoins), -1 },
        { nameof(Save.SavedGems), float.NaN },
        { nameof(Save.SavedMissionID), -1 },
        { nameof(Save.SavedWoodStorageLvlTotal), -1 },
        { nameof(Save.SavedIronMovementLvlTotal), float.PositiveInfinity },
        { nameof(Save.SavedDiamondMovementMilestoneCount), -1 },
        { nameof(Save.SavedTotalClayLevel), -1 },
        { nameof(Save.SavedWorkerSpeedLvl), -1 },
        { nameof(Save.SavedCart1Level), 2.5 },
    };

    [Theory]
    [MemberData(nameof(OutOfPlace))]
    public void One_member_out_of_place_loads_with_the_progress_the_record_and_the_save_before_it_show(string member, double value)
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        WriteWith(run, original, member, value);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Empty(LostProgress(original, run.SaveScript.CurrentRecord()));
        Assert.Equal("Some values in your save were out of place and have been put right. Your village is as you left it.", run.SaveScript.Pages.SaveNoticeText.Text);
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }

    // What the record alone fixes, with no save before it: the level from the threshold, the lanes from
    // the lanes that hold levels, the next goal from the slots, a track's milestones from its level.
    public static TheoryData<string> FixedByTheRecord => new()
    {
        nameof(Save.SavedResourcesUnlocked), nameof(Save.SavedLevel), nameof(Save.SavedMaxExp), nameof(Save.SavedMissionID),
        nameof(Save.SavedDiamondMovementMilestoneCount), nameof(Save.SavedTotalClayLevel),
    };

    [Theory]
    [MemberData(nameof(FixedByTheRecord))]
    public void Without_a_save_before_it_what_the_record_fixes_is_kept(string member)
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        File.Delete(run.SavePath + ".previous");
        WriteWith(run, original, member, -1);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Empty(LostProgress(original, run.SaveScript.CurrentRecord()));
        Assert.Equal("Some values in your save were out of place and have been put right. Your village is as you left it.", run.SaveScript.Pages.SaveNoticeText.Text);
    }

    [Fact]
    public void Coins_nothing_else_fixes_come_down_to_nothing_and_the_page_says_so_in_plain_words()
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        File.Delete(run.SavePath + ".previous");
        WriteWith(run, original, nameof(Save.SavedTotalCoins), -1);

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Equal(new[] { nameof(Save.SavedTotalCoins) }, LostProgress(original, run.SaveScript.CurrentRecord()));
        Assert.Equal("Some values in your save were out of place and have been put right, but your coins could not be kept.",
            run.SaveScript.Pages.SaveNoticeText.Text);
        Assert.Equal(8, run.Hub.ResourcesUnlocked);
    }

    // Bytes no game writes, in a file laid out as the game writes it: NaN and the infinities in a
    // single or a double, a flag byte past 1, a date past the calendar.
    public static TheoryData<string, string> OddBytes => new()
    {
        { nameof(Save.SavedGems), "nan" },
        { nameof(Save.SavedFoodMovementSpeed), "+inf" },
        { nameof(Save.SavedTotalCoins), "nan" },
        { nameof(Save.SavedStatCoinsWon), "-inf" },
        { nameof(Save.SavedMusicOn), "flag 7" },
        { nameof(Save.SavedCart2Unlocked), "flag 255" },
        { nameof(Save.SavedLastOnlineTime), "past the calendar" },
    };

    [Theory]
    [MemberData(nameof(OddBytes))]
    public void An_odd_byte_in_one_member_with_no_save_before_it_loads_the_village_not_a_new_game(string member, string odd)
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        File.Delete(run.SavePath + ".previous");
        var bytes = File.ReadAllBytes(run.SavePath);
        Spoil(bytes, member, odd);
        File.WriteAllBytes(run.SavePath, bytes);
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
        Assert.Equal(8, run.Hub.ResourcesUnlocked);
        Assert.Equal(original.SavedLevel, run.Hub.Level);
        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Contains(run.Game.Log, l => l.Text.Contains("put right", StringComparison.Ordinal) && l.Text.Contains(member, StringComparison.Ordinal));
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
        // Coins and gems are fixed by nothing else in the record: with no save before it, a value that
        // is no number starts again from nothing, and the page says so.
        bool balance = member is nameof(Save.SavedTotalCoins) or nameof(Save.SavedGems);
        Assert.Equal(balance ? new[] { member } : Array.Empty<string>(), LostProgress(original, run.SaveScript.CurrentRecord()));
        Assert.Equal(balance
            ? $"Some values in your save were out of place and have been put right, but your {SaveProgress.Word(member)} could not be kept."
            : "Some values in your save were out of place and have been put right. Your village is as you left it.",
            run.SaveScript.Pages.SaveNoticeText.Text);
    }

    [Fact]
    public void An_odd_byte_takes_the_save_before_it_when_that_reads()
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        var bytes = File.ReadAllBytes(run.SavePath);
        Spoil(bytes, nameof(Save.SavedTotalCoins), "nan");
        File.WriteAllBytes(run.SavePath, bytes);
        // A file from an earlier build: no digest says which saves the game wrote, so the mend decides.
        File.Delete(run.SavePath + SaveFile.DigestSuffix);
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Empty(LostProgress(original, run.SaveScript.CurrentRecord()));
        Assert.True(run.Hub.TotalCoins >= 213_416);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.damaged-*"));
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Contains(run.Game.Log, l => l.Text.Contains("SavedTotalCoins a byte", StringComparison.Ordinal) || l.Text.Contains("SavedTotalCoins NaN -> 213416", StringComparison.Ordinal));
    }

    [Fact]
    public void A_mended_village_saved_and_started_again_needs_no_second_mend()
    {
        using var run = GrownVillage();
        var original = run.SaveScript.CurrentRecord();
        File.Delete(run.SavePath + ".previous");
        var record = SaveMendTests.With(original, nameof(Save.SavedDiamondMovementMilestoneCount), -1);
        record.SavedResourcesUnlocked = -1;
        record.SavedLevel = -1;
        SaveMendTests.WriteOver(run, record);
        run.SaveScript.SaveEnabled = false;
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));

        run.Game.RunSeconds(21);
        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.DoesNotContain(run.Game.Log, l => l.Text.Contains("put right", StringComparison.Ordinal));
        Assert.False(run.SaveScript.Pages.SaveNoticePage.ActiveSelf);
        Assert.Empty(LostProgress(original, run.SaveScript.CurrentRecord()));
    }

    [Fact]
    public void A_level_is_whole_and_a_fraction_is_read_as_the_save_before_it_else_the_whole_level_below_it()
    {
        var record = SaveMendTests.FreshRecord();
        var previous = SaveMendTests.With(record, nameof(Save.SavedFoodSpeedLevel), 12);
        var fraction = SaveMendTests.With(record, nameof(Save.SavedFoodSpeedLevel), 12.5);
        var correction = Assert.Single(SaveMend.Mend(fraction, previous, odd: null));
        Assert.Equal("SavedFoodSpeedLevel 12.5 -> 12", correction.ToString());
        Assert.Equal(SaveMendSource.Previous, correction.Source);

        var alone = SaveMendTests.With(record, nameof(Save.SavedFoodSpeedLevel), 12.75);
        // Rounding up would give a level never bought.
        Assert.Equal("SavedFoodSpeedLevel 12.75 -> 12", Assert.Single(SaveRanges.Mend(alone)).ToString());

        // A track's level follows from its milestones and the levels bought since.
        var track = SaveMendTests.With(record, nameof(Save.SavedFoodStorageLvlTotal), 3.5);
        Assert.Equal($"SavedFoodStorageLvlTotal 3.5 -> {record.SavedFoodStorageLvlTotal}", Assert.Single(SaveRanges.Mend(track)).ToString());
    }

    /// <summary>Every member showing progress that <paramref name="loaded"/> holds lower than <paramref name="original"/>.</summary>
    internal static IReadOnlyList<string> LostProgress(Save original, Save loaded)
    {
        var lost = new List<string>();
        foreach (var member in SaveMembers.All.ToArray())
        {
            // The gems in flight at saving go into the balance at the load.
            if (!SaveProgress.Shows(member.Name) || member.Name == nameof(Save.SavedGemstobeAdded)) continue;
            double was = Number(member, original), now = Number(member, loaded);
            if (member.Name == nameof(Save.SavedGems))
            {
                was += original.SavedGemstobeAdded;
                now += loaded.SavedGemstobeAdded;
            }
            if (now < was) lost.Add(member.Name);
        }
        return lost;
    }

    private static double Number(SaveMember member, Save save) => member switch
    {
        ISaveField<int> i => i.Field(save),
        ISaveField<float> f => f.Field(save),
        ISaveField<double> d => d.Field(save),
        _ => 0,
    };

    private static void WriteWith(SaveRun run, Save original, string member, double value)
    {
        SaveMendTests.WriteOver(run, SaveMendTests.With(original, member, value));
        run.SaveScript.SaveEnabled = false;
    }

    /// <summary>Where <paramref name="member"/>'s value stands in a save file.</summary>
    internal static int Offset(string member)
    {
        int offset = SaveLayout.ValuesOffset;
        foreach (var m in SaveMembers.All.ToArray())
        {
            if (m.Name == member) return offset;
            offset += m.Size;
        }
        throw new ArgumentException(member);
    }

    internal static void Spoil(byte[] bytes, string member, string odd)
    {
        int at = Offset(member);
        var type = SaveMembers.All.ToArray().Single(m => m.Name == member).Type;
        switch (odd)
        {
            case "flag 7": bytes[at] = 7; break;
            case "flag 255": bytes[at] = 255; break;
            case "past the calendar":
                BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(at), (0b10UL << 62) | 3_155_378_976_000_000_000UL);
                break;
            default:
                double value = odd switch { "nan" => double.NaN, "+inf" => double.PositiveInfinity, _ => double.NegativeInfinity };
                if (type == SavePrimitive.Double) BinaryPrimitives.WriteDoubleLittleEndian(bytes.AsSpan(at), value);
                else BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(at), (float)value);
                break;
        }
    }
}
