/*
 * Tests SaveFile on its own, without a running game, in a temporary folder made for each test
 * case. The order they pin down is: write a temporary file beside the save, flush it, rename it
 * over the save, then flush the folder. Failing streams and a recording folder flush, handed to
 * SaveFile, stop or watch that order at a chosen point. After a failed write the tests check that
 * the previous save still reads back or that no temporary file is left. SampleSaves.Random gives
 * the same record for the same seed, so an expected record can be made again instead of being
 * kept.
 */
using Hearthvale.Platform;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files of another.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A trailing slash on the data folder must not change the path, and the authoring flag changes
    /// the file's name but not its folder.
    /// </summary>
    [Theory]
    [InlineData("/data/user/0/hearthvale/files", false, "/data/user/0/hearthvale/files/gamesave.bin.txt")]
    [InlineData("/data/user/0/hearthvale/files/", false, "/data/user/0/hearthvale/files/gamesave.bin.txt")]
    [InlineData("/home/me/.config/Hearthvale", true, "/home/me/.config/Hearthvale/gamesave.save")]
    public void Path_is_fixed_by_the_data_folder_and_the_environment(string dataFolder, bool authoring, string expected)
    {
        SaveFile file = new(dataFolder, authoring);

        Assert.Equal(expected, file.Path);
        Assert.Equal(expected + ".tmp", file.TemporaryPath);
        // Both files must share a folder, because a rename replaces the save in one step only
        // within one file system.
        Assert.Equal(System.IO.Path.GetDirectoryName(file.Path), System.IO.Path.GetDirectoryName(file.TemporaryPath));
    }

    [Fact]
    public void Written_save_reads_back_and_leaves_no_temporary_file()
    {
        SaveFile file = new(folder.Path, insideAuthoringEnvironment: false);
        Save save = SampleSaves.Random(21);

        Assert.False(file.Exists);
        // Arguments are evaluated from left to right, so the error set by the call is already
        // there to serve as the assert's message.
        Assert.True(file.TryWrite(save, out string? writeError), writeError);

        Assert.True(file.Exists);
        Assert.Equal(SampleSaves.Bytes(save), File.ReadAllBytes(file.Path));
        Assert.False(File.Exists(file.TemporaryPath));
        Assert.True(file.TryRead(out Save? loaded, out string? readError), readError);
        SampleSaves.AssertSameBits(save, loaded!);
    }

    [Fact]
    public void Each_save_replaces_the_whole_file()
    {
        SaveFile file = new(folder.Path, insideAuthoringEnvironment: true);
        // Any of these 50,000 zero bytes left in place, such as a tail behind a shorter save,
        // would break the comparison at the end.
        File.WriteAllBytes(file.Path, new byte[50_000]);

        Assert.True(file.TryWrite(SampleSaves.Random(1), out _));
        Assert.True(file.TryWrite(SampleSaves.Random(2), out _));

        Assert.Equal(SampleSaves.Bytes(SampleSaves.Random(2)), File.ReadAllBytes(file.Path));
    }

    /// <summary>
    /// Bytes let through before the stream fails: 0 stops the first write, and the larger numbers
    /// stop it ever deeper in the record. Each has to lie within the length of a save, or the write
    /// would not be cut short.
    /// </summary>
    public static TheoryData<long> FailurePoints => new() { 0, 1, 100, 10_392, 10_393, 11_000, 11_952 };

    [Theory]
    [MemberData(nameof(FailurePoints))]
    public void Save_failing_part_way_keeps_the_previous_save(long failAfterBytes)
    {
        Save previous = SampleSaves.Random(31);
        Assert.True(new SaveFile(folder.Path, false).TryWrite(previous, out _));
        // The failing stream serves writing only, so the same object can read the previous save
        // back below.
        SaveFile failing = new(folder.Path, false, path => new FailingStream(File.Create(path), failAfterBytes));

        bool written = failing.TryWrite(SampleSaves.Random(32), out string? error);

        Assert.False(written);
        Assert.Contains("No space left on device", error);
        Assert.False(File.Exists(failing.TemporaryPath));
        Assert.True(failing.TryRead(out Save? loaded, out string? readError), readError);
        SampleSaves.AssertSameBits(previous, loaded!);
    }

    /// <summary>
    /// Here all the bytes are accepted and only the flush fails. A rename made before the flush
    /// would already have replaced the good save.
    /// </summary>
    [Fact]
    public void Save_failing_at_the_flush_keeps_the_previous_save()
    {
        Save previous = SampleSaves.Random(41);
        Assert.True(new SaveFile(folder.Path, false).TryWrite(previous, out _));
        SaveFile failing = new(folder.Path, false, path => new FlushFailingStream(File.Create(path)));

        Assert.False(failing.TryWrite(SampleSaves.Random(42), out string? error));

        Assert.NotNull(error);
        Assert.True(failing.TryRead(out Save? loaded, out _));
        SampleSaves.AssertSameBits(previous, loaded!);
    }

    [Fact]
    public void A_folder_at_the_temporary_files_name_never_stops_saving_the_save_takes_a_name_of_its_own()
    {
        SaveFile file = new(folder.Path, false);
        Save previous = SampleSaves.Random(51);
        Assert.True(file.TryWrite(previous, out _));
        // A folder cannot be opened as a file, so the save has to choose another temporary name.
        Directory.CreateDirectory(file.TemporaryPath);

        Save next = SampleSaves.Random(52);
        Assert.True(file.TryWrite(next, out string? error), error);
        // The second write meets the same folder again, and must not trip over anything the first
        // one left.
        Assert.True(file.TryWrite(next, out error), error);

        Assert.True(file.TryRead(out Save? loaded, out _));
        SampleSaves.AssertSameBits(next, loaded!);
        Assert.True(Directory.Exists(file.TemporaryPath));
        // GetFiles lists no folders, so the planted one does not count; a leftover temporary file
        // under the other name would.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    public static TheoryData<string> PlantedTemporaries => new()
    {
        "a link to a file elsewhere",
        "a link to a file that does not exist yet",
        "a read-only file left by a killed save",
    };

    /// <summary>
    /// Opening the temporary name with a plain create would follow a link and write to its target,
    /// or be refused by the read-only file. The save must therefore clear the name and make a new
    /// file there.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlantedTemporaries))]
    public void Save_makes_its_own_temporary_file_whatever_stands_at_its_name(string planted)
    {
        using TempFolder elsewhere = new();
        string target = System.IO.Path.Join(elsewhere.Path, "victim.txt");
        byte[] victim = "not the game's to write"u8.ToArray();
        SaveFile file = new(folder.Path, false);
        switch (planted)
        {
            case "a link to a file elsewhere":
                File.WriteAllBytes(target, victim);
                File.CreateSymbolicLink(file.TemporaryPath, target);
                break;
            case "a link to a file that does not exist yet":
                File.CreateSymbolicLink(file.TemporaryPath, target);
                break;
            default:
                File.WriteAllBytes(file.TemporaryPath, new byte[20_000]);
                File.SetAttributes(file.TemporaryPath, FileAttributes.ReadOnly);
                break;
        }

        Save save = SampleSaves.Random(71);
        Assert.True(file.TryWrite(save, out string? error), error);

        Assert.Equal(SampleSaves.Bytes(save), File.ReadAllBytes(file.Path));
        // Renaming a planted link into place would leave the save as a link to a file elsewhere.
        Assert.Null(new FileInfo(file.Path).LinkTarget);
        Assert.False(File.Exists(file.TemporaryPath));
        if (planted == "a link to a file elsewhere")
        {
            Assert.Equal(victim, File.ReadAllBytes(target));
        }
        else
        {
            // For the dangling link this shows that nothing was created through it. The read-only
            // case makes no target, so there it holds from the start.
            Assert.False(File.Exists(target));
        }
    }

    [Fact]
    public void Folder_is_flushed_once_the_new_save_has_its_name()
    {
        List<string> seen = [];
        // The callback below captures this variable before the SaveFile exists; it runs only
        // during TryWrite, when the variable is set.
        SaveFile file = null!;
        Save save = SampleSaves.Random(81);
        file = new SaveFile(folder.Path, false)
        {
            FolderFlush = new RecordingFolderFlush(flushed =>
            {
                // By now the rename has happened: the new save stands under its own name.
                Assert.Equal(SampleSaves.Bytes(save), File.ReadAllBytes(file.Path));
                Assert.False(File.Exists(file.TemporaryPath));
                // Recorded only after both checks pass, so even if TryWrite caught a failed check,
                // the list compared at the end would come up short.
                seen.Add(flushed);
            }),
        };

        Assert.True(file.TryWrite(save, out string? error), error);
        Assert.True(file.TryWrite(save, out _));

        Assert.Equal([folder.Path, folder.Path], seen);
    }

    /// <summary>
    /// By the time the folder is flushed the new save has its name, so a failed flush is a warning
    /// and TryWrite still succeeds. Three saves give one line in the log, so the warning is not
    /// repeated.
    /// </summary>
    [Fact]
    public void Save_goes_on_when_the_folder_cannot_be_flushed_and_says_so_once()
    {
        GameLog log = new() { EchoToConsole = false };
        SaveFile file = new(folder.Path, false)
        {
            Log = log,
            FolderFlush = new RecordingFolderFlush(_ => { }, "the disk is tired."),
        };

        for (int i = 0; i < 3; i++)
        {
            Assert.True(file.TryWrite(SampleSaves.Random(90 + i), out string? error), error);
        }

        Assert.True(file.TryRead(out Save? loaded, out _));
        SampleSaves.AssertSameBits(SampleSaves.Random(92), loaded!);
        LogLine warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("the disk is tired.", warning.Text);
    }

    [Fact]
    public void The_system_flushes_a_real_folder_and_explains_a_missing_one()
    {
        FolderFlush flush = new();
        string missing = System.IO.Path.Join(folder.Path, "gone");

        bool flushed = flush.TryFlush(folder.Path, out string? error);
        bool flushedMissing = flush.TryFlush(missing, out string? missingError);

        // Only on Linux is a folder flush expected to work; elsewhere it must return false with an
        // error, which the next assert ties together.
        Assert.Equal(OperatingSystem.IsLinux(), flushed);
        Assert.Equal(flushed, error is null);
        Assert.False(flushedMissing);
        Assert.NotNull(missingError);
        if (OperatingSystem.IsLinux())
        {
            Assert.Contains(missing, missingError);
            // The Linux system text for a path that does not exist, so the error has to carry the
            // system's own reason beside the path.
            Assert.Contains("No such file or directory", missingError);
        }
    }

    [Fact]
    public void Save_on_this_system_says_nothing_about_the_folder_when_it_can_be_flushed()
    {
        GameLog log = new() { EchoToConsole = false };
        SaveFile file = new(folder.Path, false) { Log = log };

        Assert.True(file.TryWrite(SampleSaves.Random(95), out string? error), error);

        // Off Linux the folder flush fails, as the test above shows, so its one warning is
        // expected there and must be missing on Linux.
        Assert.Equal(!OperatingSystem.IsLinux(), log.Lines.Count == 1);
    }

    [Theory]
    [InlineData(nameof(Save.SavedTotalCoins))]
    [InlineData(nameof(Save.SavedGems))]
    [InlineData(nameof(Save.SavedDiamondStorageUpgradeCost))]
    public void Record_holding_a_number_no_save_holds_is_not_written_over_the_save(string name)
    {
        SaveFile file = new(folder.Path, false);
        Save previous = SampleSaves.Random(101);
        Assert.True(file.TryWrite(previous, out _));
        Save broken = SampleSaves.Random(102);
        SaveMember member = SaveMembers.All.ToArray().Single(m => m.Name == name);
        // The cast to object keeps each value in its own type. Without it the conditional would
        // turn the float into a double, and a float member would be handed a boxed double.
        Assert.True(member.TrySetValue(broken, member.Type == SavePrimitive.Double ? double.NaN : (object)float.PositiveInfinity));

        Assert.False(file.TryWrite(broken, out string? error));

        Assert.Contains($"'{name}' holds NaN or an infinity", error);
        // The refusal must leave nothing behind, just as a write that fails on the disk does.
        Assert.False(File.Exists(file.TemporaryPath));
        Assert.True(file.TryRead(out Save? loaded, out _));
        SampleSaves.AssertSameBits(previous, loaded!);
    }

    /// <summary>
    /// SaveFile does not make missing folders here: the write returns false with an error, and the
    /// read reports the same "no save file" as for an empty folder.
    /// </summary>
    [Fact]
    public void Save_into_a_missing_folder_fails_without_throwing()
    {
        SaveFile file = new(System.IO.Path.Join(folder.Path, "gone", "deeper"), false);

        Assert.False(file.TryWrite(new Save(), out string? error));
        Assert.NotNull(error);
        Assert.False(file.TryRead(out Save? save, out string? readError));
        Assert.Null(save);
        Assert.Contains("no save file", readError);
    }

    [Fact]
    public void Missing_file_reads_as_a_failure()
    {
        SaveFile file = new(folder.Path, false);

        Assert.False(file.TryRead(out Save? save, out string? error));
        Assert.Null(save);
        Assert.Contains("no save file", error);
    }

    [Fact]
    public void Damaged_file_fails_to_read_and_stays_on_disk()
    {
        SaveFile file = new(folder.Path, false);
        // The range makes a shortened copy holding the first 5,000 bytes, so the file starts like
        // a real save and breaks off inside the record.
        byte[] damaged = SampleSaves.Bytes(SampleSaves.Random(61))[..5_000];
        File.WriteAllBytes(file.Path, damaged);

        Assert.False(file.TryRead(out Save? save, out string? error));

        Assert.Null(save);
        Assert.NotNull(error);
        // TryRead only reports the damage; it must not move, mend or delete the file, whose bytes
        // are still needed for a kept copy.
        Assert.Equal(damaged, File.ReadAllBytes(file.Path));
    }

    [Fact]
    public void Save_file_is_deleted_and_deleting_nothing_succeeds()
    {
        SaveFile file = new(folder.Path, false);
        Assert.True(file.TryWrite(new Save(), out _));

        Assert.True(file.TryDelete(out _));
        Assert.False(file.Exists);
        Assert.True(file.TryDelete(out string? error), error);
        // File.Delete throws when the folder itself is missing, so TryDelete has to count that
        // case as nothing to delete.
        Assert.True(new SaveFile(System.IO.Path.Join(folder.Path, "gone"), false).TryDelete(out _));
    }

    /// <summary>
    /// Unlike a folder at the temporary name, one at the save's own name cannot be avoided: the
    /// write fails, its temporary file is removed and the folder stays.
    /// </summary>
    [Fact]
    public void Save_over_a_folder_in_the_save_place_fails_and_cleans_up()
    {
        SaveFile file = new(folder.Path, false);
        Directory.CreateDirectory(file.Path);

        Assert.False(file.TryWrite(new Save(), out string? error));

        Assert.NotNull(error);
        Assert.False(File.Exists(file.TemporaryPath));
        Assert.True(Directory.Exists(file.Path));
    }
}
