using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The quick way in for a save file laid out exactly as the game writes it: the same bytes as every
/// save up to the values, the values at their fixed places, the closing byte, nothing more. Such a file
/// needs no decoding: each value is checked where it lies and taken straight from the bytes, and the
/// only thing made is the record. Anything else, or any value the game would not write (a flag byte
/// other than 0 or 1, NaN or an infinity, a date beyond the calendar or in the repeated hour), is left to
/// the strict reader, which decides and says why a file is refused.
/// </summary>
public static class FixedLayoutSaveReader
{
    /// <summary>The largest tick count a date can hold (the last tick of the year 9999).</summary>
    private const ulong LastTick = 3_155_378_975_999_999_999;

    private const ulong TickBits = (1UL << 62) - 1;

    /// <summary>
    /// The record in <paramref name="file"/> when the file is laid out exactly as written and every value
    /// is one the game writes; otherwise false, and the file is for the strict reader to judge.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Save? save)
    {
        save = null;
        if (file.Length != SaveLayout.FileLength
            || file[^1] != SaveLayout.MessageEnd
            || !file.StartsWith(SaveLayout.Prefix))
        {
            return false;
        }

        ReadOnlySpan<SaveMember> members = SaveMembers.All;
        int offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in members)
        {
            if (!IsAsWritten(member.Type, file.Slice(offset, member.Size)))
            {
                return false;
            }

            offset += member.Size;
        }

        // Checked first and filled after, so a refused file makes nothing at all.
        Save record = new();
        offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in members)
        {
            member.ReadValue(record, file.Slice(offset, member.Size));
            offset += member.Size;
        }

        save = record;
        return true;
    }

    /// <summary>
    /// The record in a file laid out exactly as written, whatever its values: a flag byte other than 0
    /// or 1 is read as true, a NaN or an infinity as it stands, a date past the calendar as its bits.
    /// Every member whose value the game would not write is named in <paramref name="odd"/>, for the
    /// mend to put right; one odd value never costs the rest of the village.
    /// </summary>
    public static bool TryReadMendable(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Save? save, out HashSet<string>? odd)
    {
        save = null;
        odd = null;
        if (file.Length != SaveLayout.FileLength
            || file[^1] != SaveLayout.MessageEnd
            || !file.StartsWith(SaveLayout.Prefix))
        {
            return false;
        }

        Save record = new();
        int offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in SaveMembers.All)
        {
            var value = file.Slice(offset, member.Size);
            bool asWritten = member.Type == SavePrimitive.DateTime
                ? (BinaryPrimitives.ReadUInt64LittleEndian(value) & TickBits) <= LastTick
                : IsAsWritten(member.Type, value);
            if (!asWritten) (odd ??= new()).Add(member.Name);
            if (member.Type == SavePrimitive.DateTime && !asWritten)
                ((ISaveField<DateTime>)member).Field(record) = OutsideCalendar;
            else member.ReadValue(record, value);
            offset += member.Size;
        }

        save = record;
        return true;
    }

    /// <summary>What a date past the calendar is read as until the mend puts it right: the calendar's last local tick.</summary>
    public static readonly DateTime OutsideCalendar = new(DateTime.MaxValue.Ticks, DateTimeKind.Local);

    private static bool IsAsWritten(SavePrimitive type, ReadOnlySpan<byte> value) => type switch
    {
        SavePrimitive.Boolean => value[0] <= 1,
        SavePrimitive.Int32 => true,
        SavePrimitive.Single => float.IsFinite(BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(value))),
        SavePrimitive.Double => double.IsFinite(BitConverter.Int64BitsToDouble(BinaryPrimitives.ReadInt64LittleEndian(value))),
        SavePrimitive.DateTime => IsPlainDate(BinaryPrimitives.ReadUInt64LittleEndian(value)),
        _ => false,
    };

    // A date of the calendar, unspecified, universal or local; the repeated hour's own kind is rare
    // enough to leave to the strict reader.
    private static bool IsPlainDate(ulong word) => (word >> 62) != 0b11 && (word & TickBits) <= LastTick;
}
