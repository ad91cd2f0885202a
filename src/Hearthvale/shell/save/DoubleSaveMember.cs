/*
 * Carries one double between a Save record and its stored bytes by way of the 64-bit integer with
 * the same bits.
 */
using System.Buffers.Binary;

namespace Hearthvale.Shell.Saves;

/// <summary>A double-precision member, its eight IEEE 754 bytes little-endian, bits unchanged.</summary>
public sealed class DoubleSaveMember : SaveMember, ISaveField<double>
{
    private readonly SaveFieldRef<double> field;

    public ref double Field(Save save) => ref field(save);

    public DoubleSaveMember(string name, SaveFieldRef<double> field)
        : base(name, SavePrimitive.Double, sizeof(double))
    {
        this.field = field;
    }

    public override void WriteValue(Save save, Span<byte> destination) =>
        BinaryPrimitives.WriteInt64LittleEndian(destination, BitConverter.DoubleToInt64Bits(field(save)));

    public override void ReadValue(Save save, ReadOnlySpan<byte> source) =>
        field(save) = BitConverter.Int64BitsToDouble(BinaryPrimitives.ReadInt64LittleEndian(source));

    /// <summary>
    /// The type must match exactly: null, a boxed int or a boxed float returns false and leaves the
    /// record unchanged.
    /// </summary>
    public override bool TrySetValue(Save save, object? value)
    {
        if (value is not double number)
        {
            return false;
        }

        field(save) = number;
        return true;
    }

    /// <summary>
    /// ReadValue lets NaN and the infinities through, so finiteness has to be asked for here.
    /// </summary>
    public override bool HoldsFiniteValue(Save save) => double.IsFinite(field(save));
}
