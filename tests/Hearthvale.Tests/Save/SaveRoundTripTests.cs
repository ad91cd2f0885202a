/*
 * Writes save records, reads them back through SaveFormat and compares bits instead of values,
 * because float equality takes -0 for 0 and NaN for unequal to itself. SampleSaves supplies the
 * records: awkward values laid over the members at several shifts, and seeded random bits. One
 * test checks that the awkward lists really reach the members; the rest cover the date's kind
 * bits, streams that deliver in pieces and writing from a position other than zero.
 */
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveRoundTripTests
{
    public static TheoryData<string, Func<Save>> Records => new()
    {
        { "new record", () => new Save() },
        { "awkward values, shift 0", () => SampleSaves.Awkward(0) },
        { "awkward values, shift 1", () => SampleSaves.Awkward(1) },
        { "awkward values, shift 5", () => SampleSaves.Awkward(5) },
        { "awkward values, shift 11", () => SampleSaves.Awkward(11) },
        { "random bits, seed 1", () => SampleSaves.Random(1) },
        { "random bits, seed 2", () => SampleSaves.Random(2) },
        { "random bits, seed 3", () => SampleSaves.Random(3) },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_value_comes_back_bit_for_bit(string what, Func<Save> make)
    {
        Save original = make();
        byte[] file = SampleSaves.Bytes(original);

        bool read = SaveFormat.TryRead(new MemoryStream(file), out Save? loaded, out string? error);

        Assert.True(read, $"{what}: {error}");
        Assert.Null(error);
        Assert.NotNull(loaded);
        SampleSaves.AssertSameBits(original, loaded);
        // Writing the loaded record again must give the same file, which also covers the bytes
        // around the values.
        Assert.Equal(file, SampleSaves.Bytes(loaded));
    }

    [Fact]
    public void Awkward_lists_reach_every_kind_of_member()
    {
        // Each awkward value must land on at least one member, or the round trip above proves less
        // than it claims.
        HashSet<int> singles = [];
        // The sets hold raw bit patterns, so values that compare equal but differ in bits stay
        // apart.
        HashSet<long> doubles = [];
        HashSet<ulong> dates = [];
        // The twelve records are pooled: a value has to land on a member in one of them, not in
        // each.
        for (int shift = 0; shift < 12; shift++)
        {
            Save save = SampleSaves.Awkward(shift);
            foreach (SaveMember member in SaveMembers.All)
            {
                byte[] value = SampleSaves.ValueBytes(member, save);
                switch (member.Type)
                {
                    case SavePrimitive.Single: singles.Add(BitConverter.ToInt32(value)); break;
                    case SavePrimitive.Double: doubles.Add(BitConverter.ToInt64(value)); break;
                    case SavePrimitive.DateTime: dates.Add(BitConverter.ToUInt64(value)); break;
                }
            }
        }

        // A listed value that reaches no member leaves its set short. This relies on the lists
        // holding no bit pattern twice.
        Assert.Equal(SampleSaves.AwkwardSingles.Length, singles.Count);
        Assert.Equal(SampleSaves.AwkwardDoubles.Length, doubles.Count);
        Assert.Equal(SampleSaves.AwkwardDates.Length, dates.Count);
    }

    [Theory]
    [MemberData(nameof(Dates))]
    public void Date_comes_back_with_its_ticks_and_kind_bits(ulong word)
    {
        Save original = new() { SavedLastOnlineTime = SampleSaves.DateFromWord(word) };

        Assert.True(SaveFormat.TryRead(new MemoryStream(SampleSaves.Bytes(original)), out Save? loaded, out string? error), error);

        Assert.Equal(word, DateTimeSaveMember.StoredWord(loaded!.SavedLastOnlineTime));
        // The mask drops the top two bits, which hold the kind, and leaves the 62 bits of ticks.
        Assert.Equal((long)(word & 0x3FFF_FFFF_FFFF_FFFF), loaded.SavedLastOnlineTime.Ticks);
    }

    /// <summary>
    /// Cases travel as stored words rather than dates, so the kind bits are part of the case
    /// itself.
    /// </summary>
    public static TheoryData<ulong> Dates() =>
        new(SampleSaves.AwkwardDates.Select(DateTimeSaveMember.StoredWord));

    [Fact]
    public void Repeated_hour_date_reads_as_local_time()
    {
        // Half past two on this night comes twice where Central European clocks go back. The kind
        // bits are laid over the ticks, and .NET reports such a date as Local.
        ulong word = SampleSaves.RepeatedHourKind | (ulong)new DateTime(2025, 10, 26, 2, 30, 0).Ticks;
        Save original = new() { SavedLastOnlineTime = SampleSaves.DateFromWord(word) };

        Assert.True(SaveFormat.TryRead(new MemoryStream(SampleSaves.Bytes(original)), out Save? loaded, out _));

        Assert.Equal(DateTimeKind.Local, loaded!.SavedLastOnlineTime.Kind);
        Assert.Equal(new DateTime(2025, 10, 26, 2, 30, 0), DateTime.SpecifyKind(loaded.SavedLastOnlineTime, DateTimeKind.Unspecified));
    }

    [Fact]
    public void Reader_gathers_a_stream_that_arrives_in_small_pieces()
    {
        // A stream that hands out a few bytes per read, as a slow file or pipe might.
        byte[] file = SampleSaves.Bytes(SampleSaves.Random(9));

        // A stream may return fewer bytes than asked for, so a reader that trusted a single read
        // would stop after the first piece.
        Assert.True(SaveFormat.TryRead(new TrickleStream(file, 7), out Save? loaded, out string? error), error);
        Assert.Equal(file, SampleSaves.Bytes(loaded!));
    }

    [Fact]
    public void Writer_appends_at_the_stream_position()
    {
        using MemoryStream stream = new();
        // Three bytes already in the stream show that Write neither rewinds nor overwrites: the
        // record must begin at offset 3.
        stream.Write([1, 2, 3]);

        SaveFormat.Write(new Save(), stream);

        Assert.Equal(3 + SaveLayout.FileLength, stream.Length);
        Assert.Equal(SampleSaves.Bytes(new Save()), stream.ToArray()[3..]);
    }
}
