/*
 * Moves one bool between a Save record and its single stored byte, reaching the record's field
 * through the delegate given to the constructor.
 */
namespace Hearthvale.Shell.Saves;

/// <summary>A Boolean member: one byte, 1 for true and 0 for false.</summary>
public sealed class BooleanSaveMember : SaveMember, ISaveField<bool>
{
    private readonly SaveFieldRef<bool> field;

    public ref bool Field(Save save) => ref field(save);

    public BooleanSaveMember(string name, SaveFieldRef<bool> field)
        : base(name, SavePrimitive.Boolean, sizeof(byte))
    {
        this.field = field;
    }

    public override void WriteValue(Save save, Span<byte> destination) =>
        destination[0] = field(save) ? (byte)1 : (byte)0;

    /// <summary>
    /// Any nonzero byte reads as true, so a stored 2 loads as true and WriteValue then writes it as
    /// 1.
    /// </summary>
    public override void ReadValue(Save save, ReadOnlySpan<byte> source) =>
        field(save) = source[0] != 0;

    public override bool TrySetValue(Save save, object? value)
    {
        if (value is not bool flag)
        {
            return false;
        }

        field(save) = flag;
        return true;
    }
}
