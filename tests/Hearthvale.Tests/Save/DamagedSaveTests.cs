/*
 * Feeds SaveFormat.TryRead files and streams that are not proper saves, and checks that it returns
 * false, hands out no Save and names the reason. Files close to a save come from one fixed sample,
 * either by cutting or patching its finished bytes (Valid, WithByte, WithDate) or by changing the
 * parts that NrbfBuilder lays out (Build, BuildMembers). A separate test holds both routes to the
 * same bytes. The remaining tests cover NaN and infinities, streams that fail while being read,
 * and random mutations, where anything accepted must write back to the very bytes that were read.
 */
using System.Buffers.Binary;
using System.Text;
using Hearthvale.Shell.Saves;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Saves;

public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// Part of the error expected where the bytes do not parse as a record at all, such as a root
    /// id that names no object.
    /// </summary>
    private const string Unreadable = "not a readable save";
    /// <summary>
    /// Part of the error expected where the record parses but is numbered differently: root and
    /// object id both 5 still agree with each other, yet the game does not write them so.
    /// </summary>
    private const string NotAsWritten = "not as the game writes it";

    /// <summary>
    /// The fixed seed gives the same record on every run, which the offsets and member positions
    /// below rely on. All cases share it, so change only bytes or member lists made from it.
    /// </summary>
    private static readonly Save Sample = SampleSaves.Random(11);

    /// <summary>
    /// Each row has a name, a function that makes the file, and a part of the error it must give. A
    /// save is 11953 bytes: the header ends at 17, the library at 88, the date fills 11944 to 11951
    /// and the closing byte is last. Sizes in the reasons follow from the change: a library name
    /// without its three spaces gives 11950, and a seven-byte extra record gives 11960. The random
    /// and zero files have exactly the length of a save, so their length cannot be what refuses
    /// them.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string> DamagedFiles => new()
    {
        { "empty", () => [], "empty" },
        { "cut after the first byte", () => Valid()[..1], Unreadable },
        { "cut after the header", () => Valid()[..17], Unreadable },
        { "cut inside the library name", () => Valid()[..60], Unreadable },
        { "cut after the library", () => Valid()[..88], Unreadable },
        { "cut inside the member names", () => Valid()[..5000], Unreadable },
        { "cut before the values", () => Valid()[..10_393], Unreadable },
        { "cut inside the values", () => Valid()[..11_000], Unreadable },
        { "cut inside the date", () => Valid()[..11_950], Unreadable },
        { "closing byte missing", () => Valid()[..^1], Unreadable },
        { "one byte after the end", () => [.. Valid(), 0], "goes on for 1 bytes" },
        { "a second closing byte", () => [.. Valid(), 11], "goes on for 1 bytes" },
        { "two saves in a row", () => [.. Valid(), .. Valid()], "goes on for 11953 bytes" },
        { "another class name", () => Build(b => b with { ClassName = "Sava" }), "'Sava' record" },
        { "class name with a namespace", () => Build(b => b with { ClassName = "Hearthvale.Shell.Save" }), "'Hearthvale.Shell.Save' record" },
        { "bare library name", () => Build(b => b with { Library = "Hearthvale" }), "library" },
        { "another library", () => Build(b => b with { Library = "Emberfall, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null" }), "library" },
        { "another library version", () => Build(b => b with { Library = "Hearthvale, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null" }), "library" },
        { "library spelled without spaces", () => Build(b => b with { Library = "Hearthvale,Version=0.0.0.0,Culture=neutral,PublicKeyToken=null" }), "11950 bytes; a save is 11953" },
        { "last member missing", () => BuildMembers(m => m.RemoveAt(397)), "has 397 members" },
        { "a lane member missing", () => BuildMembers(m => m.RemoveAt(100)), "Member 100 of the save record is 'SavedStonePathLvl' where the save has 'SavedStoneCollectionSpeed'" },
        { "an extra member at the end", () => BuildMembers(m => m.Add(Int32Member("SavedExtra", 5))), "has 399 members" },
        { "an extra member in the middle", () => BuildMembers(m => m.Insert(3, Int32Member("SavedExtra", 5))), "Member 3 of the save record is 'SavedExtra'" },
        { "a renamed member", () => BuildMembers(m => m[8] = m[8] with { Name = "SavedGem" }), "'SavedGem'" },
        { "crafting in resource order, Clay before Herbs", () => BuildMembers(SwapHerbsAndClayCrafting), "Member 297 of the save record is 'SavedClayCraftingSpeed'" },
        { "an integer stored as a single", () => BuildMembers(m => m[4] = m[4] with { PrimitiveType = 11 }), "'SavedTutorialPart' holds Single where the save keeps Int32" },
        { "a flag stored as an integer", () => BuildMembers(m => m[14] = m[14] with { PrimitiveType = 8, Value = [1, 0, 0, 0] }), "'SavedMusicOn' holds Int32" },
        { "a single stored as a double", () => BuildMembers(m => m[8] = m[8] with { PrimitiveType = 6, Value = new byte[8] }), "'SavedGems' holds Double" },
        { "the date stored as a long", () => BuildMembers(m => m[397] = m[397] with { PrimitiveType = 9 }), "'SavedLastOnlineTime' holds Int64" },
        { "a member held as an object", () => BuildMembers(m => m[11] = m[11] with { BinaryType = NrbfMember.Object, PrimitiveType = null, Value = [8, 8, .. m[11].Value] }), "11954 bytes; a save is 11953" },
        { "a member held as a null object", () => BuildMembers(m => m[11] = m[11] with { BinaryType = NrbfMember.Object, PrimitiveType = null, Value = [10] }), "'SavedMaxExp' holds no value" },
        { "another object id", () => Build(b => b with { RootId = 5, ObjectId = 5 }), NotAsWritten },
        { "another library id", () => Build(b => b with { LibraryId = 3, ClassLibraryId = 3 }), NotAsWritten },
        { "root id of no object", () => Build(b => b with { RootId = 7 }), Unreadable },
        { "class of an unknown library", () => Build(b => b with { ClassLibraryId = 3 }), Unreadable },
        { "stream format version 2", () => Build(b => b with { MajorVersion = 2 }), Unreadable },
        { "an extra record before the end", () => Build(b => b with { BeforeEnd = [6, 3, 0, 0, 0, 1, (byte)'x'] }), "11960 bytes; a save is 11953" },
        { "a flag byte of 2", () => WithByte(SampleSaves.ValueOffset(nameof(Save.SavedMusicOn)), 2), "the value of 'SavedMusicOn'" },
        { "a flag byte of 255", () => WithByte(SampleSaves.ValueOffset(nameof(Save.SavedTutorialMainCompleted)), 255), "the value of 'SavedTutorialMainCompleted'" },
        { "a local date past the year 9999", () => WithDate(SampleSaves.LocalKind | (SampleSaves.LastTick + 1)), Unreadable },
        { "a repeated-hour date past the year 9999", () => WithDate(SampleSaves.RepeatedHourKind | (SampleSaves.LastTick + 1)), Unreadable },
        { "a date of all ones", () => WithDate(ulong.MaxValue), Unreadable },
        { "a string instead of a record", () => [.. Valid()[..17], 6, 1, 0, 0, 0, 4, .. "Save"u8, 11], Unreadable },
        { "plain text", () => Encoding.UTF8.GetBytes("Hearthvale village, level 12, 40 coins"), Unreadable },
        { "random bytes", () => RandomBytes(1, 11_953), Unreadable },
        { "random bytes after a valid header", () => [.. Valid()[..22], .. RandomBytes(2, 11_931)], Unreadable },
        { "zeros", () => new byte[11_953], Unreadable },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_file_fails_with_a_reason(string what, Func<byte[]> make, string reason)
    {
        bool read = SaveFormat.TryRead(new MemoryStream(make()), out Save? save, out string? error);

        // Logged before the checks, so the reason can be read even when one of them fails.
        output.WriteLine(error);
        Assert.False(read, what);
        Assert.Null(save);
        Assert.False(string.IsNullOrWhiteSpace(error));
        // Holds the file to its own reason; being refused for some other one fails the test.
        Assert.Contains(reason, error);
    }

    /// <summary>A member and the bits of a number it cannot hold, as hexadecimal (8 digits a single, 16 a double).</summary>
    public static TheoryData<string, string> NonFiniteNumbers()
    {
        // The numbers travel as the hexadecimal form of their bits, since different NaN values
        // would all print alike.
        TheoryData<string, string> cases = new();
        foreach (string member in new[] { nameof(Save.SavedGems), nameof(Save.SavedFoodStorageUpgradeCost), nameof(Save.SavedCraftingSpeedPercent) })
        {
            foreach (float value in SampleSaves.NonFiniteSingles)
            {
                // X8 pads to eight digits, and the test tells a single from a double by that
                // length: positive infinity is 7F800000 here and 7FF0000000000000 as a double.
                cases.Add(member, BitConverter.SingleToInt32Bits(value).ToString("X8"));
            }
        }

        foreach (string member in new[] { nameof(Save.SavedTotalCoins), nameof(Save.SavedStatCoinsWon) })
        {
            foreach (double value in SampleSaves.NonFiniteDoubles)
            {
                cases.Add(member, BitConverter.DoubleToInt64Bits(value).ToString("X16"));
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(NonFiniteNumbers))]
    public void Number_no_game_can_hold_is_refused_with_its_member(string name, string bits)
    {
        // Laid out exactly as the game writes a save, so only the number itself is wrong.
        Save save = SampleSaves.Random(12);
        // Single throws unless exactly one member has this name, so a renamed member shows up
        // here.
        SaveMember member = SaveMembers.All.ToArray().Single(m => m.Name == name);
        // The casts to object matter: without them the conditional would widen the single to a
        // double, and the member would be handed a boxed value of the wrong type.
        object value = bits.Length == 8
            ? (object)BitConverter.Int32BitsToSingle(Convert.ToInt32(bits, 16))
            : (object)BitConverter.Int64BitsToDouble(Convert.ToInt64(bits, 16));
        // The setter must accept the number, or the file below would not contain it and the
        // refusal would prove nothing.
        Assert.True(member.TrySetValue(save, value));

        bool read = SaveFormat.TryRead(new MemoryStream(SampleSaves.Bytes(save)), out Save? loaded, out string? error);

        output.WriteLine(error);
        Assert.False(read);
        Assert.Null(loaded);
        Assert.Contains($"'{name}' holds NaN or an infinity", error);
    }

    [Fact]
    public void Builder_makes_a_readable_save_when_nothing_is_changed()
    {
        // The damaged cases above are the builder's output with one change; unchanged it must pass,
        // or those cases would fail for the wrong reason.
        Assert.Equal(Valid(), Build(b => b));
        Assert.True(SaveFormat.TryRead(new MemoryStream(Build(b => b)), out _, out string? error), error);
    }

    /// <summary>
    /// Each function opens its own stream, because reading uses it up. The number given to
    /// FailingStream is how many bytes may be read before it throws, so failures come at the start,
    /// early on and among the values. The exceptions are of unrelated types, and several rows
    /// expect their message inside the reason. The endless stream can only finish if the reader
    /// stops at a size limit.
    /// </summary>
    public static TheoryData<string, Func<Stream>, string> BrokenStreams => new()
    {
        { "a stream that fails to read", () => new FailingStream(new MemoryStream(Valid()), failAfterBytes: 100), "could not be read" },
        { "a stream that cannot be read", () => new FailingStream(new MemoryStream(Valid()), 0, new NotSupportedException("write only")), "could not be read" },
        { "a closed stream", () => Closed(new MemoryStream(Valid())), "could not be read" },
        { "a stream that times out", () => new FailingStream(new MemoryStream(Valid()), 4_096, new TimeoutException("The read timed out.")), "could not be read: The read timed out." },
        { "a stream in the wrong state", () => new FailingStream(new MemoryStream(Valid()), 0, new InvalidOperationException("The stream is busy.")), "could not be read: The stream is busy." },
        { "a stream that finds its own data bad", () => new FailingStream(new MemoryStream(Valid()), 11_000, new InvalidDataException("Bad block.")), "could not be read: Bad block." },
        { "a stream with a fault of its own", () => new FailingStream(new MemoryStream(Valid()), 1, new ArithmeticException("Overflow in the filter.")), "could not be read: Overflow in the filter." },
        { "an endless stream", () => new RepeatingStream(Valid()), "larger than" },
    };

    [Theory]
    [MemberData(nameof(BrokenStreams))]
    public void Broken_stream_fails_with_a_reason(string what, Func<Stream> make, string reason)
    {
        // An exception that escapes TryRead fails the test here, before any check.
        bool read = SaveFormat.TryRead(make(), out Save? save, out string? error);

        Assert.False(read, what);
        Assert.Null(save);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Random_mutations_never_throw_and_anything_accepted_is_exactly_a_save()
    {
        byte[] valid = Valid();
        // A fixed seed repeats the same 3000 mutations on every run, so a failing round can be
        // found again.
        Random random = new(20_261_218);
        int accepted = 0;

        for (int round = 0; round < 3_000; round++)
        {
            byte[] mutated = Mutate(valid, random);

            bool read = SaveFormat.TryRead(new MemoryStream(mutated), out Save? save, out string? error);

            if (read)
            {
                accepted++;
                Assert.Null(error);
                Assert.NotNull(save);
                // Writing the loaded save must give back the mutated bytes exactly, so the reader
                // may not accept a second spelling of a save or drop a difference.
                Assert.Equal(mutated, SampleSaves.Bytes(save));
            }
            else
            {
                Assert.Null(save);
                Assert.False(string.IsNullOrWhiteSpace(error));
            }
        }

        // Value-only changes are still saves; if nothing at all was accepted the loop tested little.
        Assert.InRange(accepted, 1, 2_999);
    }

    /// <summary>
    /// Works on a copy of the save and makes one to three random changes, each on the result of the
    /// one before. The loop ends early once nothing is left to change, and the result may by chance
    /// equal the valid file.
    /// </summary>
    private static byte[] Mutate(byte[] valid, Random random)
    {
        List<byte> bytes = [.. valid];
        int changes = 1 + random.Next(3);
        for (int i = 0; i < changes && bytes.Count > 0; i++)
        {
            // Half the changes land in the values, where most of them are still valid saves.
            int at = random.Next(2) == 0
                ? random.Next(SaveLayout.ValuesOffset, Math.Max(SaveLayout.ValuesOffset + 1, bytes.Count))
                : random.Next(bytes.Count);
            // An earlier change may have cut the file to before the values. With 500 bytes left,
            // the values branch can only return ValuesOffset, and this brings it back to the last
            // byte, 499.
            at = Math.Min(at, bytes.Count - 1);
            switch (random.Next(6))
            {
                case 0:
                    // Flips one bit, so the byte always changes, while the overwrite in the next
                    // case can hit the value already there.
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 2:
                    // Removes 1 to 16 bytes, but no more than remain from this position on.
                    bytes.RemoveRange(at, Math.Min(1 + random.Next(16), bytes.Count - at));
                    break;
                case 3:
                    bytes.InsertRange(at, RandomBytes(random.Next(), 1 + random.Next(16)));
                    break;
                case 4:
                    // Cuts off everything from this position; at position 0 that empties the file
                    // and ends the loop.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                default:
                    int length = Math.Min(1 + random.Next(64), bytes.Count - at);
                    // Repeats a run of up to 64 bytes right beside itself. GetRange copies the run
                    // first, so inserting into the same list is no problem.
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    break;
            }
        }

        return [.. bytes];
    }

    /// <summary>
    /// Makes a new array on every call, so WithByte and WithDate can write into theirs without
    /// touching another case.
    /// </summary>
    private static byte[] Valid() => SampleSaves.Bytes(Sample);

    private static NrbfBuilder Builder() => new() { Members = NrbfBuilder.MembersOf(Sample) };

    /// <summary>
    /// The change receives a builder for the unchanged sample and returns the one to build, so
    /// passing b =&gt; b gives the valid file.
    /// </summary>
    private static byte[] Build(Func<NrbfBuilder, NrbfBuilder> change) => change(Builder()).Build();

    /// <summary>
    /// The change edits the member list in place before the builder gets it, which suits adding,
    /// removing and reordering; Build suits the fields around the members.
    /// </summary>
    private static byte[] BuildMembers(Action<List<NrbfMember>> change)
    {
        List<NrbfMember> members = NrbfBuilder.MembersOf(Sample);
        change(members);
        return new NrbfBuilder { Members = members }.Build();
    }

    /// <summary>
    /// Each group is five members, Herbs at 297 to 301 and Clay at 302 to 306. Swapping them keeps
    /// the member count and the total size, so only the order is wrong and the first mismatch is at
    /// 297.
    /// </summary>
    private static void SwapHerbsAndClayCrafting(List<NrbfMember> members)
    {
        List<NrbfMember> herbs = members.GetRange(297, 5);
        List<NrbfMember> clay = members.GetRange(302, 5);
        members.RemoveRange(297, 10);
        members.InsertRange(297, [.. clay, .. herbs]);
    }

    /// <summary>
    /// Makes a member with type code 8, Int32, and its value as four little-endian bytes: 5 becomes
    /// 5, 0, 0, 0.
    /// </summary>
    private static NrbfMember Int32Member(string name, int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return new NrbfMember(name, NrbfMember.Primitive, 8, bytes);
    }

    /// <summary>
    /// Replaces one byte and leaves the length alone, so that only the value at this offset can be
    /// refused.
    /// </summary>
    private static byte[] WithByte(int offset, byte value)
    {
        byte[] bytes = Valid();
        bytes[offset] = value;
        return bytes;
    }

    /// <summary>
    /// Overwrites the eight bytes of the date, which start at 11944 and end just before the closing
    /// byte. The word holds the kind bits together with the ticks, which is how the rows join a
    /// kind to a tick past the last one.
    /// </summary>
    private static byte[] WithDate(ulong word)
    {
        byte[] bytes = Valid();
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(11_944), word);
        return bytes;
    }

    /// <summary>
    /// Seeds its own generator, so equal arguments give equal bytes whatever ran before.
    /// </summary>
    private static byte[] RandomBytes(int seed, int length)
    {
        byte[] bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Hands back the stream already disposed, so that the first read throws.
    /// </summary>
    private static Stream Closed(Stream stream)
    {
        stream.Dispose();
        return stream;
    }
}
