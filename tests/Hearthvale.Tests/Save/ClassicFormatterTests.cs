/*
 * Holds SaveFormat and .NET's BinaryFormatter to each other over one shared set of records. One
 * theory compares the bytes both sides write; the other two write with one side and read with the
 * other, going through SaveMirror, the type the formatter works on. The last test follows a local
 * date from the formatter's bytes into a loaded Save.
 */
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The save file is the classic formatter's layout for the record. These tests hold our writer and
/// reader to that formatter byte for byte, in both directions.
/// </summary>
public sealed class ClassicFormatterTests
{
    /// <summary>
    /// Each row carries a function, so every test makes its own record.
    /// </summary>
    public static TheoryData<string, Func<Save>> Records => SaveRoundTripTests.Records;

    [Theory]
    [MemberData(nameof(Records))]
    public void Our_bytes_are_the_formatter_bytes(string what, Func<Save> make)
    {
        Save save = make();

        byte[] formatter = ClassicFormatter.Serialize(SampleSaves.ToMirror(save));

        Assert.True(formatter.AsSpan().SequenceEqual(SampleSaves.Bytes(save)), what);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Formatter_file_reads_through_our_reader(string what, Func<Save> make)
    {
        Save save = make();
        byte[] formatter = ClassicFormatter.Serialize(SampleSaves.ToMirror(save));

        Assert.True(SaveFormat.TryRead(new MemoryStream(formatter), out Save? loaded, out string? error), $"{what}: {error}");

        SampleSaves.AssertSameBits(save, loaded!, what);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Our_file_reads_through_the_formatter(string what, Func<Save> make)
    {
        Save save = make();

        SaveMirror mirror = ClassicFormatter.Deserialize(SampleSaves.Bytes(save));

        SampleSaves.AssertSameBits(save, SampleSaves.FromMirror(mirror), what);
    }

    [Fact]
    public void Local_save_time_written_by_the_formatter_keeps_its_local_ticks()
    {
        // DateTime.Now has the kind Local, which must survive next to the ticks.
        DateTime now = DateTime.Now;
        SaveMirror mirror = new() { SavedTutorialMainCompleted = true, SavedLastOnlineTime = now };

        byte[] formatter = ClassicFormatter.Serialize(mirror);

        Assert.True(SaveFormat.TryRead(new MemoryStream(formatter), out Save? loaded, out string? error), error);
        Assert.Equal(now.Ticks, loaded!.SavedLastOnlineTime.Ticks);
        Assert.Equal(DateTimeKind.Local, loaded.SavedLastOnlineTime.Kind);
        // The date is the last value: eight bytes, then one closing byte, so it starts 9 before
        // the end (11953 - 9 = 11944).
        Assert.Equal(DateTimeSaveMember.StoredWord(now), SampleSaves.Word(formatter, SaveLayout.FileLength - 9));
    }
}
