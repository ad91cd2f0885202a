/*
 * Ties a named save member to one int field through a ref-returning delegate, so writing bytes,
 * reading bytes and setting from an object share one accessor.
 */
using System.Buffers.Binary;

namespace Hearthvale.Shell.Saves;

/// <summary>A 32-bit integer member, four bytes little-endian.</summary>
public sealed class Int32SaveMember : SaveMember, ISaveField<int>
{
    private readonly SaveFieldRef<int> field;

    public ref int Field(Save save) => ref field(save);

    public Int32SaveMember(string name, SaveFieldRef<int> field)
        : base(name, SavePrimitive.Int32, sizeof(int))
    {
        this.field = field;
    }

    /// <summary>
    /// Needs at least four bytes, or the call throws; 258 becomes 02 01 00 00.
    /// </summary>
    public override void WriteValue(Save save, Span<byte> destination) =>
        BinaryPrimitives.WriteInt32LittleEndian(destination, field(save));

    public override void ReadValue(Save save, ReadOnlySpan<byte> source) =>
        field(save) = BinaryPrimitives.ReadInt32LittleEndian(source);

    public override bool TrySetValue(Save save, object? value)
    {
        // Nothing is converted: null, a long or a string fails and leaves the field unchanged.
        if (value is not int number)
        {
            return false;
        }

        field(save) = number;
        return true;
    }
}
