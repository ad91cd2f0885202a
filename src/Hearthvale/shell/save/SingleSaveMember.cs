using System.Buffers.Binary;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// A single-precision member, its four IEEE 754 bytes little-endian, bits unchanged. A NaN or an
/// infinity is written as it stands; the strict read refuses a file holding one (see
/// <see cref="HoldsFiniteValue"/>), and the start-up's read mends the member instead.
/// </summary>
public sealed class SingleSaveMember : SaveMember, ISaveField<float>
{
    private readonly SaveFieldRef<float> field;

    public ref float Field(Save save) => ref field(save);

    public SingleSaveMember(string name, SaveFieldRef<float> field)
        : base(name, SavePrimitive.Single, sizeof(float))
    {
        this.field = field;
    }

    public override void WriteValue(Save save, Span<byte> destination) =>
        BinaryPrimitives.WriteInt32LittleEndian(destination, BitConverter.SingleToInt32Bits(field(save)));

    public override void ReadValue(Save save, ReadOnlySpan<byte> source) =>
        field(save) = BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(source));

    public override bool TrySetValue(Save save, object? value)
    {
        if (value is not float number)
        {
            return false;
        }

        field(save) = number;
        return true;
    }

    public override bool HoldsFiniteValue(Save save) => float.IsFinite(field(save));
}
