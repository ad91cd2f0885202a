/*
 * Builds save files in memory from sample records, damages some of them, and passes each to
 * FixedLayoutSaveReader and to the SaveFormat readers. The quick reader may decline a file, but
 * where it accepts an undamaged one the record must match what was written bit for bit. The tests
 * share AssertReadersAgree, which compares SaveFormat's ordinary read with its strict read and
 * hands back the error for further checks.
 */
using System.Buffers.Binary;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The quick reader for files laid out as written and the full decoder must never disagree: the same
/// files read, to the same bits, and the same reason for every file refused.
/// </summary>
public sealed class FixedLayoutReaderTests
{
    /// <summary>
    /// Each sample is a function, so the record is built inside the test that uses it and no two
    /// cases share one.
    /// </summary>
    public static TheoryData<string, Func<Save>> Samples => new()
    {
        { "a new record", () => new Save() },
        { "awkward values, shift 0", () => SampleSaves.Awkward(0) },
        { "awkward values, shift 1", () => SampleSaves.Awkward(1) },
        { "awkward values, shift 5", () => SampleSaves.Awkward(5) },
        { "awkward values, shift 11", () => SampleSaves.Awkward(11) },
        { "random values, seed 1", () => SampleSaves.Random(1) },
        { "random values, seed 11", () => SampleSaves.Random(11) },
        { "random values, seed 77", () => SampleSaves.Random(77) },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void A_written_save_is_read_the_quick_way_to_the_same_bits(string what, Func<Save> make)
    {
        Save written = make();
        byte[] file = SampleSaves.Bytes(written);
        // The shift leaves the top two bits of the 64-bit date, which hold its kind: 0b10 is a
        // plain local time, 0b11 a local time in the hour that comes twice when the clocks go
        // back.
        bool repeatedHour = (SampleSaves.Word(file, SampleSaves.ValueOffset(nameof(Save.SavedLastOnlineTime))) >> 62) == 0b11;

        bool quick = FixedLayoutSaveReader.TryRead(file, out Save? read);

        // Only a date in the repeated hour is left to the full decoder.
        Assert.Equal(!repeatedHour, quick);
        if (quick)
        {
            SampleSaves.AssertSameBits(written, read!, what);
        }

        AssertReadersAgree(file, what);
    }

    [Theory]
    [MemberData(nameof(DamagedSaveTests.DamagedFiles), MemberType = typeof(DamagedSaveTests))]
    public void A_damaged_file_is_refused_by_both_for_the_same_reason(string what, Func<byte[]> make, string reason)
    {
        byte[] file = make();

        Assert.False(FixedLayoutSaveReader.TryRead(file, out Save? quick), what);
        Assert.Null(quick);
        string? error = AssertReadersAgree(file, what);
        // This also proves the refusal, since a null error contains no reason.
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData(nameof(Save.SavedGems), SavePrimitive.Single)]
    [InlineData(nameof(Save.SavedLastOnlineTime), SavePrimitive.DateTime)]
    [InlineData(nameof(Save.SavedMusicOn), SavePrimitive.Boolean)]
    public void A_value_the_game_never_writes_goes_to_the_full_decoder(string member, SavePrimitive type)
    {
        // Starts from a well-formed file and overwrites one value in place, so the layout stays
        // intact and only the value can cause the refusal.
        byte[] file = SampleSaves.Bytes(SampleSaves.Random(3));
        int at = SampleSaves.ValueOffset(member);
        switch (type)
        {
            case SavePrimitive.Single:
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), BitConverter.SingleToInt32Bits(float.NaN));
                break;
            case SavePrimitive.DateTime:
                // One tick past the last valid date, with the local kind kept in the top bits, so
                // the tick count alone is out of range.
                BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(at), SampleSaves.LocalKind | (SampleSaves.LastTick + 1));
                break;
            default:
                // A flag is written as 0 or 1, so 2 is the smallest byte that is neither.
                file[at] = 2;
                break;
        }

        Assert.False(FixedLayoutSaveReader.TryRead(file, out _));
        Assert.NotNull(AssertReadersAgree(file, member));
    }

    [Fact]
    public void Random_changes_leave_both_readers_agreeing()
    {
        byte[] valid = SampleSaves.Bytes(SampleSaves.Random(5));
        // The fixed seed gives the same changes on every run, so a failing round can be repeated.
        Random random = new(4_711);
        int quick = 0;
        int refused = 0;
        for (int round = 0; round < 1_500; round++)
        {
            // A fresh copy each round keeps damage from piling up; a file carries at most the
            // three changes made below.
            byte[] file = [.. valid];
            int changes = 1 + random.Next(3);
            for (int i = 0; i < changes; i++)
            {
                // Most changes land in the values, where the quick reader has most to decide.
                int at = random.Next(4) == 0 ? random.Next(file.Length) : random.Next(SaveLayout.ValuesOffset, file.Length);
                // Half the changes flip a single bit and half put in a random byte, which may
                // happen to equal the old one, so a round can leave the file valid.
                file[at] = random.Next(2) == 0 ? (byte)(file[at] ^ (1 << random.Next(8))) : (byte)random.Next(256);
            }

            if (FixedLayoutSaveReader.TryRead(file, out _)) quick++;
            if (AssertReadersAgree(file, $"round {round}") is not null) refused++;
        }

        // Both outcomes must have come up, or the loop tested little.
        Assert.InRange(quick, 1, 1_499);
        Assert.InRange(refused, 1, 1_499);
    }

    /// <summary>Reads the file both ways, checks that they agree and returns the reason it was refused.</summary>
    private static string? AssertReadersAgree(byte[] file, string what)
    {
        // Each reader gets its own stream, because reading moves the position and the second would
        // otherwise start at the end.
        bool read = SaveFormat.TryRead(new MemoryStream(file), out Save? save, out string? error);
        bool strict = SaveFormat.TryReadStrictly(new MemoryStream(file), out Save? strictSave, out string? strictError);

        Assert.Equal(strict, read);
        // When both succeed this compares the two error values as well, so a successful read may
        // not report a different error from the strict one.
        Assert.Equal(strictError, error);
        if (read)
        {
            SampleSaves.AssertSameBits(strictSave!, save!, what);
        }
        else
        {
            Assert.Null(save);
        }

        return error;
    }
}
