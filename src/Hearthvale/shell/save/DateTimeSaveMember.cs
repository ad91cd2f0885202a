using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// A date member, stored as the date's own 64-bit word: the tick count of the local clock in the low
/// 62 bits and the kind in the top two. The time of saving is never converted to UTC, so the offline
/// earnings count the minutes away on the same clock the player saw, even across a time-zone change.
/// </summary>
public sealed class DateTimeSaveMember : SaveMember, ISaveField<DateTime>
{
    private readonly SaveFieldRef<DateTime> field;

    public ref DateTime Field(Save save) => ref field(save);

    public DateTimeSaveMember(string name, SaveFieldRef<DateTime> field)
        : base(name, SavePrimitive.DateTime, sizeof(ulong))
    {
        this.field = field;
    }

    /// <summary>
    /// The word exactly as the date holds it. A local time inside the hour that repeats when summer
    /// time ends carries its own kind bits (11 rather than 10); no public member of the date shows
    /// them, and converting through UTC would lose the local ticks, so the word is taken as it is.
    /// </summary>
    public static ulong StoredWord(DateTime date) => Unsafe.BitCast<DateTime, ulong>(date);

    public override void WriteValue(Save save, Span<byte> destination) =>
        BinaryPrimitives.WriteUInt64LittleEndian(destination, StoredWord(field(save)));

    public override void ReadValue(Save save, ReadOnlySpan<byte> source) =>
        field(save) = Unsafe.BitCast<ulong, DateTime>(BinaryPrimitives.ReadUInt64LittleEndian(source));

    public override bool TrySetValue(Save save, object? value)
    {
        if (value is not DateTime date)
        {
            return false;
        }

        field(save) = date;
        return true;
    }
}
