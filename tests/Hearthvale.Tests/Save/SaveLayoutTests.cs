/*
 * Pins the byte layout of the save file, so that a change to the record, the member table or the
 * writer that moves a byte fails here. Most tests turn a Save into bytes through SampleSaves.Bytes
 * and check fixed places: stream header, library record, class record, values, end byte. Others
 * compare the table in SaveMembers with the fields of Save and SaveMirror by reflection, because
 * the values carry no names beside them and are found by order alone. The tests share constants
 * but no state, so their order doesn't matter.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveLayoutTests
{
    private const int LibraryRecordOffset = 17;
    /// <summary>
    /// The library record starts at 17 and takes 5 bytes of type and id, 1 length byte and 65
    /// characters: 17 + 71 = 88.
    /// </summary>
    private const int ClassRecordOffset = 88;
    private const int ValuesOffset = 10_393;
    /// <summary>
    /// One byte more than where the values end: 10,393 + 1,559 = 11,952, and the last byte closes
    /// the stream.
    /// </summary>
    private const int FileLength = 11_953;

    [Fact]
    public void File_starts_with_the_stream_header_and_the_game_library()
    {
        byte[] file = SampleSaves.Bytes(new Save());

        Assert.Equal(
            Convert.FromHexString("0001000000FFFFFFFF01000000000000000C02000000"),
            file[..22]);
        // The string's length stands before it in a single byte, which holds for lengths up to
        // 127. A longer library name would need a second length byte and push back all that
        // follows.
        Assert.Equal(65, file[22]);
        Assert.Equal(
            "Hearthvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            Encoding.ASCII.GetString(file, 23, 65));
        Assert.Equal("Hearthvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", SaveLayout.LibraryString);
    }

    [Fact]
    public void Class_record_names_the_save_class_and_its_398_members_and_refers_to_library_2()
    {
        byte[] file = SampleSaves.Bytes(new Save());

        // The last four bytes are the member count, little-endian: 8E 01 00 00 is 0x18E, or 398.
        // Before them stands the class name with its length, 4.
        Assert.Equal(
            Convert.FromHexString("050100000004536176658E010000"),
            file[ClassRecordOffset..(ClassRecordOffset + 14)]);
        Assert.Equal(10_305, ValuesOffset - ClassRecordOffset);
        // The class record ends with the id of its library, the same 2 that the library record
        // declares, directly before the first value.
        Assert.Equal(2, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(ValuesOffset - 4)));
        Assert.Equal(FileLength, file.Length);
        Assert.Equal(FileLength, SaveLayout.FileLength);
        Assert.Equal(ValuesOffset, SaveLayout.ValuesOffset);
        Assert.Equal(1_559, SaveLayout.ValuesLength);
        Assert.Equal(0x0B, file[^1]);
    }

    [Fact]
    public void Class_record_lists_the_members_with_primitive_types_in_table_order()
    {
        byte[] file = SampleSaves.Bytes(new Save());
        using BinaryReader reader = new(new MemoryStream(file[(ClassRecordOffset + 14)..]), Encoding.UTF8);

        List<string> names = [];
        // The reading order matters: all names come first, then one block of 398 bytes and another
        // of 398, so nothing can be skipped or read member by member.
        for (int i = 0; i < 398; i++)
        {
            names.Add(reader.ReadString());
        }

        byte[] binaryTypes = reader.ReadBytes(398);
        byte[] typeCodes = reader.ReadBytes(398);

        Assert.Equal(SaveMembers.All.ToArray().Select(m => m.Name), names);
        Assert.All(binaryTypes, b => Assert.Equal(0, b));
        Assert.Equal(SaveMembers.All.ToArray().Select(m => (byte)m.Type), typeCodes);
        // This shows that nothing lies between the type codes and the library id: the reader
        // starts at 102 and must stop at 10,389, which leaves 9,491 bytes for the names with their
        // length bytes.
        Assert.Equal(ValuesOffset - 4, ClassRecordOffset + 14 + (int)reader.BaseStream.Position);
    }

    /// <summary>
    /// The index is the place in the table, not a byte offset. The rows sample places where a
    /// member could slip unnoticed among neighbours of the same type.
    /// </summary>
    [Theory]
    [InlineData(0, "SavedTutorialMainCompleted", SavePrimitive.Boolean)]
    [InlineData(4, "SavedTutorialPart", SavePrimitive.Int32)]
    [InlineData(7, "SavedTotalCoins", SavePrimitive.Double)]
    [InlineData(17, "SavedResourcesUnlocked", SavePrimitive.Int32)]
    [InlineData(26, "SavedFoodRate", SavePrimitive.Int32)]
    [InlineData(53, "SavedFoodWorkerAnimSpeed", SavePrimitive.Single)]
    [InlineData(138, "SavedHerbsRate", SavePrimitive.Int32)]
    [InlineData(249, "SavedDiamondWorkerAnimSpeed", SavePrimitive.Single)]
    [InlineData(253, "SavedTapPowerGoods", SavePrimitive.Int32)]
    [InlineData(254, "SavedCart1Unlocked", SavePrimitive.Boolean)]
    [InlineData(282, "SavedFoodCraftingSpeed", SavePrimitive.Single)]
    [InlineData(296, "SavedStoneSpeedLevel", SavePrimitive.Single)]
    [InlineData(297, "SavedHerbsCraftingSpeed", SavePrimitive.Single)]
    [InlineData(301, "SavedHerbsSpeedLevel", SavePrimitive.Single)]
    [InlineData(302, "SavedClayCraftingSpeed", SavePrimitive.Single)]
    [InlineData(306, "SavedClaySpeedLevel", SavePrimitive.Single)]
    [InlineData(334, "SavedClayUpgradeCost", SavePrimitive.Single)]
    [InlineData(338, "SavedHerbsUpgradeCost", SavePrimitive.Single)]
    [InlineData(370, "SavedStatCoinsWon", SavePrimitive.Double)]
    [InlineData(374, "SavedStatmarketUpgrades", SavePrimitive.Int32)]
    [InlineData(396, "SavedDragonKills", SavePrimitive.Int32)]
    [InlineData(397, "SavedLastOnlineTime", SavePrimitive.DateTime)]
    public void Members_stand_at_their_places(int index, string name, SavePrimitive type)
    {
        SaveMember member = SaveMembers.All[index];

        Assert.Equal(name, member.Name);
        Assert.Equal(type, member.Type);
    }

    /// <summary>
    /// These counts fix the size of the values: 15 × 1 + 136 × 4 + 244 × 4 + 2 × 8 + 1 × 8 = 1,559
    /// bytes. Adding a member or changing a type therefore also changes the file length checked
    /// above.
    /// </summary>
    [Fact]
    public void Record_holds_15_flags_136_integers_244_singles_2_doubles_and_1_date()
    {
        SaveMember[] members = SaveMembers.All.ToArray();

        Assert.Equal(398, members.Length);
        Assert.Equal(398, SaveMembers.Count);
        Assert.Equal(398, members.Select(m => m.Name).Distinct().Count());
        Assert.Equal(15, members.Count(m => m.Type == SavePrimitive.Boolean));
        Assert.Equal(136, members.Count(m => m.Type == SavePrimitive.Int32));
        Assert.Equal(244, members.Count(m => m.Type == SavePrimitive.Single));
        Assert.Equal(2, members.Count(m => m.Type == SavePrimitive.Double));
        Assert.Equal(1, members.Count(m => m.Type == SavePrimitive.DateTime));
    }

    [Fact]
    public void Record_fields_are_declared_in_table_order_with_the_table_types()
    {
        FieldInfo[] fields = typeof(Save).GetFields();
        SaveMember[] members = SaveMembers.All.ToArray();

        // Both comparisons are ordered, so moving a public field within Save fails just as
        // renaming it does.
        Assert.Equal(members.Select(m => m.Name), fields.Select(f => f.Name));
        Assert.Equal(members.Select(m => ClrType(m.Type)), fields.Select(f => f.FieldType));
    }

    /// <summary>
    /// Names, types and order must all agree, so an edit to the fields of Save has to be repeated
    /// in SaveMirror.
    /// </summary>
    [Fact]
    public void Formatter_mirror_has_the_same_fields_as_the_record()
    {
        Assert.Equal(
            typeof(Save).GetFields().Select(f => (f.Name, f.FieldType)),
            typeof(SaveMirror).GetFields().Select(f => (f.Name, f.FieldType)));
    }

    [Fact]
    public void New_record_writes_every_value_as_zero_bytes()
    {
        byte[] file = SampleSaves.Bytes(new Save());

        // The slice leaves out the final byte, which is 0x0B and not a value. The date is covered
        // too: its default is eight zero bytes.
        Assert.All(file[ValuesOffset..^1], b => Assert.Equal(0, b));
    }

    [Fact]
    public void Values_stand_at_their_offsets_in_table_order()
    {
        // The values differ from one another where members of one type could be swapped, and
        // 0x01020304 has four different bytes, so a wrong byte order would show.
        Save save = new()
        {
            SavedTutorialMainCompleted = true,
            SavedTutorialPart = 0x01020304,
            SavedChallengeTutorialDone = true,
            SavedTotalCoins = 1.5,
            SavedGems = 2.5f,
            SavedFoodRate = -2,
            SavedTapPowerGoods = 7,
            SavedCart1Unlocked = true,
            SavedFoodCraftingSpeed = 3f,
            SavedHerbsCraftingSpeed = 5f,
            SavedClayCraftingSpeed = 4f,
            SavedStatCoinsWon = -1.0,
            SavedMission1Empty = true,
            SavedMissionID = 60,
        };

        byte[] file = SampleSaves.Bytes(save);

        Assert.Equal(1, file[10_393]);
        Assert.Equal(0, file[10_394]);
        // Four one-byte flags come first, so this integer starts at 10,393 + 4 = 10,397. Values
        // are packed without padding, which is why later offsets needn't be multiples of four.
        Assert.Equal(0x01020304, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(10_397)));
        Assert.Equal(1, file[10_401]);
        Assert.Equal(1.5, BinaryPrimitives.ReadDoubleLittleEndian(file.AsSpan(10_403)));
        Assert.Equal(2.5f, BinaryPrimitives.ReadSingleLittleEndian(file.AsSpan(10_411)));
        Assert.Equal(-2, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(10_477)));
        Assert.Equal(7, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(11_385)));
        Assert.Equal(1, file[11_389]);
        Assert.Equal(3f, BinaryPrimitives.ReadSingleLittleEndian(file.AsSpan(11_489)));
        // Herbs stands before clay here, at table index 297 against 302: five singles lie between
        // the two offsets, 11,549 + 5 × 4 = 11,569.
        Assert.Equal(5f, BinaryPrimitives.ReadSingleLittleEndian(file.AsSpan(11_549)));
        Assert.Equal(4f, BinaryPrimitives.ReadSingleLittleEndian(file.AsSpan(11_569)));
        Assert.Equal(-1.0, BinaryPrimitives.ReadDoubleLittleEndian(file.AsSpan(11_841)));
        Assert.Equal(1, file[11_889]);
        Assert.Equal(60, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(11_892)));
    }

    [Fact]
    public void Date_keeps_the_local_ticks_of_the_moment_with_the_local_kind_bits()
    {
        DateTime halfPastTwo = new(2025, 3, 9, 14, 30, 0, DateTimeKind.Local);

        byte[] file = SampleSaves.Bytes(new Save { SavedLastOnlineTime = halfPastTwo });

        // The date is the last value, so its eight bytes start at 11,952 - 8 = 11,944. The top two
        // bits hold the kind and the low 62 the ticks.
        ulong word = SampleSaves.Word(file, 11_944);
        Assert.Equal(0b10UL, word >> 62);
        // The ticks must be those of 14:30 as given, whatever the time zone of the machine.
        // DateTime.ToBinary would not do here, because it stores a local time as UTC ticks.
        Assert.Equal(new DateTime(2025, 3, 9, 14, 30, 0).Ticks, (long)(word & 0x3FFF_FFFF_FFFF_FFFF));
    }

    /// <summary>
    /// Goes from word to date and back through the writer, including the zero word and the last
    /// tick, so the kind bits must survive unchanged rather than be worked out again from the clock
    /// or the time zone.
    /// </summary>
    [Theory]
    [InlineData(0UL)]
    [InlineData(SampleSaves.LocalKind | 638_771_000_000_000_000)]
    [InlineData(SampleSaves.RepeatedHourKind | 638_771_000_000_000_000)]
    [InlineData(SampleSaves.RepeatedHourKind | SampleSaves.LastTick)]
    [InlineData(0b01UL << 62 | 5)]
    public void Date_is_stored_as_its_own_word(ulong word)
    {
        byte[] file = SampleSaves.Bytes(new Save { SavedLastOnlineTime = SampleSaves.DateFromWord(word) });

        Assert.Equal(word, SampleSaves.Word(file, 11_944));
    }

    [Fact]
    public void Stored_date_word_agrees_with_the_public_ticks_and_kind()
    {
        DateTime local = new(2024, 2, 29, 23, 59, 59, DateTimeKind.Local);
        DateTime utc = new(2024, 2, 29, 23, 59, 59, DateTimeKind.Utc);
        DateTime unspecified = new(2024, 2, 29, 23, 59, 59, DateTimeKind.Unspecified);

        // Ticks leaves out the kind bits, so the expected word adds them by hand: local from the
        // constant, 01 for UTC, and none for an unspecified date.
        Assert.Equal((ulong)local.Ticks | SampleSaves.LocalKind, DateTimeSaveMember.StoredWord(local));
        Assert.Equal((ulong)utc.Ticks | (0b01UL << 62), DateTimeSaveMember.StoredWord(utc));
        Assert.Equal((ulong)unspecified.Ticks, DateTimeSaveMember.StoredWord(unspecified));
    }

    [Fact]
    public void Hand_built_stream_of_the_published_layout_equals_the_game_writer()
    {
        Save save = SampleSaves.Random(7);

        // The expected bytes are assembled by a separate builder from the same record, so this
        // compares the whole file at once and covers members that the offset tests leave out.
        byte[] expected = new NrbfBuilder { Members = NrbfBuilder.MembersOf(save) }.Build();

        Assert.Equal(expected, SampleSaves.Bytes(save));
    }

    /// <summary>
    /// Anything not listed falls through to DateTime, so a new SavePrimitive needs its own arm or
    /// the field comparison will expect the wrong type.
    /// </summary>
    private static Type ClrType(SavePrimitive type) => type switch
    {
        SavePrimitive.Boolean => typeof(bool),
        SavePrimitive.Int32 => typeof(int),
        SavePrimitive.Single => typeof(float),
        SavePrimitive.Double => typeof(double),
        _ => typeof(DateTime),
    };
}
