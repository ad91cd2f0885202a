namespace Hearthvale.Tests.Saves;

/// <summary>
/// One member of a hand-built class record: its name, its binary type (0 for a primitive, 2 for an
/// object), the primitive type code that follows a primitive, and the bytes that stand for its value.
/// </summary>
public sealed record NrbfMember(string Name, byte BinaryType, byte? PrimitiveType, byte[] Value)
{
    public const byte Primitive = 0;

    public const byte Object = 2;
}
