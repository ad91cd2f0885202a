using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>Save records filled with awkward values, and bit-for-bit comparison of records.</summary>
public static class SampleSaves
{
    public const long LastTick = 3_155_378_975_999_999_999;

    public const ulong LocalKind = 0b10UL << 62;

    public const ulong RepeatedHourKind = 0b11UL << 62;

    public static readonly float[] AwkwardSingles =
    [
        -0.0f,
        float.Epsilon,
        float.MaxValue,
        float.MinValue,
        BitConverter.Int32BitsToSingle(0x007FFFFF), // largest subnormal
        1.1f,
        0.0f,
    ];

    public static readonly double[] AwkwardDoubles =
    [
        -0.0,
        double.Epsilon,
        double.MaxValue,
        999_999_999_999_999.0,
        double.MinValue,
    ];

    /// <summary>Numbers no real save holds: a reader refuses a file with any of them.</summary>
    public static readonly float[] NonFiniteSingles =
    [
        float.NaN,
        BitConverter.Int32BitsToSingle(0x7FC12345), // quiet NaN with a payload
        BitConverter.Int32BitsToSingle(0x7F800001), // signalling NaN
        BitConverter.Int32BitsToSingle(unchecked((int)0xFFC00001)), // negative NaN
        float.PositiveInfinity,
        float.NegativeInfinity,
    ];

    /// <summary>Numbers no real save holds: a reader refuses a file with any of them.</summary>
    public static readonly double[] NonFiniteDoubles =
    [
        double.NaN,
        BitConverter.Int64BitsToDouble(0x7FF8_DEAD_BEEF_0001),
        BitConverter.Int64BitsToDouble(0x7FF0_0000_0000_0001),
        BitConverter.Int64BitsToDouble(unchecked((long)0xFFF8_0000_0000_0001)),
        double.PositiveInfinity,
        double.NegativeInfinity,
    ];

    public static readonly int[] AwkwardInt32s = [int.MinValue, int.MaxValue, -1, 0, 1, 1000];

    public static readonly DateTime[] AwkwardDates =
    [
        default,
        DateFromWord(LocalKind | (ulong)new DateTime(2025, 3, 9, 14, 30, 0).Ticks),
        DateFromWord(RepeatedHourKind | (ulong)new DateTime(2025, 10, 26, 2, 30, 0).Ticks),
        DateFromWord(RepeatedHourKind | LastTick),
        DateFromWord(LocalKind | LastTick),
        DateFromWord(0b01UL << 62 | 1),
        DateFromWord(LastTick),
    ];

    /// <summary>A date with exactly the given 64-bit word, kind bits included.</summary>
    public static DateTime DateFromWord(ulong word) => Unsafe.BitCast<ulong, DateTime>(word);

    /// <summary>Every member gets the awkward value at (its index + shift) of its kind's list.</summary>
    public static Save Awkward(int shift)
    {
        Save save = new();
        ReadOnlySpan<SaveMember> members = SaveMembers.All;
        for (int i = 0; i < members.Length; i++)
        {
            int n = i + shift;
            object value = members[i].Type switch
            {
                SavePrimitive.Boolean => n % 2 == 0,
                SavePrimitive.Int32 => AwkwardInt32s[n % AwkwardInt32s.Length],
                SavePrimitive.Single => AwkwardSingles[n % AwkwardSingles.Length],
                SavePrimitive.Double => AwkwardDoubles[n % AwkwardDoubles.Length],
                _ => AwkwardDates[n % AwkwardDates.Length],
            };
            Assert.True(members[i].TrySetValue(save, value));
        }

        return save;
    }

    /// <summary>
    /// Every member gets a random bit pattern of its kind, numbers only finite ones (the patterns of NaN
    /// and the infinities are drawn again); dates get any valid tick count and kind.
    /// </summary>
    public static Save Random(int seed)
    {
        Random random = new(seed);
        Save save = new();
        foreach (SaveMember member in SaveMembers.All)
        {
            object value = member.Type switch
            {
                SavePrimitive.Boolean => random.Next(2) == 1,
                SavePrimitive.Int32 => random.Next(int.MinValue, int.MaxValue),
                SavePrimitive.Single => FiniteSingle(random),
                SavePrimitive.Double => FiniteDouble(random),
                _ => DateFromWord(((ulong)random.Next(4) << 62) | (ulong)random.NextInt64(0, LastTick + 1)),
            };
            Assert.True(member.TrySetValue(save, value));
        }

        return save;
    }

    private static float FiniteSingle(Random random)
    {
        float value;
        do
        {
            value = BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue));
        }
        while (!float.IsFinite(value));

        return value;
    }

    private static double FiniteDouble(Random random)
    {
        double value;
        do
        {
            value = BitConverter.Int64BitsToDouble(random.NextInt64(long.MinValue, long.MaxValue));
        }
        while (!double.IsFinite(value));

        return value;
    }

    /// <summary>The bare value bytes of one member, as the game writes them.</summary>
    public static byte[] ValueBytes(SaveMember member, Save save)
    {
        byte[] bytes = new byte[member.Size];
        member.WriteValue(save, bytes);
        return bytes;
    }

    public static byte[] Bytes(Save save)
    {
        using MemoryStream stream = new();
        SaveFormat.Write(save, stream);
        return stream.ToArray();
    }

    public static void AssertSameBits(Save expected, Save actual, string context = "")
    {
        foreach (SaveMember member in SaveMembers.All)
        {
            Assert.True(
                ValueBytes(member, expected).AsSpan().SequenceEqual(ValueBytes(member, actual)),
                $"{context} {member.Name}: {Convert.ToHexString(ValueBytes(member, expected))} became "
                + Convert.ToHexString(ValueBytes(member, actual)));
        }
    }

    /// <summary>Copies every field by name into the formatter's mirror (test code may look fields up).</summary>
    public static SaveMirror ToMirror(Save save)
    {
        SaveMirror mirror = new();
        foreach (FieldInfo field in typeof(Save).GetFields())
        {
            typeof(SaveMirror).GetField(field.Name)!.SetValue(mirror, field.GetValue(save));
        }

        return mirror;
    }

    public static Save FromMirror(SaveMirror mirror)
    {
        Save save = new();
        foreach (FieldInfo field in typeof(SaveMirror).GetFields())
        {
            typeof(Save).GetField(field.Name)!.SetValue(save, field.GetValue(mirror));
        }

        return save;
    }

    /// <summary>Where the value of the named member starts in a save file.</summary>
    public static int ValueOffset(string name)
    {
        int offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in SaveMembers.All)
        {
            if (member.Name == name)
            {
                return offset;
            }

            offset += member.Size;
        }

        throw new ArgumentException($"No member {name}.", nameof(name));
    }

    public static ulong Word(ReadOnlySpan<byte> bytes, int offset) =>
        BinaryPrimitives.ReadUInt64LittleEndian(bytes[offset..]);
}
