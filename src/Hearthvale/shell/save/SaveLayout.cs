using System.Text;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The fixed parts of the save file. Everything before the values is the same in every save the game
/// writes (the stream header, the library, the class record with its member names and types), so it is
/// built once from <see cref="SaveMembers.All"/> and copied as it stands.
/// </summary>
public static class SaveLayout
{
    /// <summary>The class name the file gives the record.</summary>
    public const string ClassName = "Save";

    /// <summary>What follows the library name in the library record.</summary>
    public const string LibraryQualifiers = ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The library the record names, qualified as a full library name.</summary>
    public const string LibraryString = GameSettings.SaveLibraryName + LibraryQualifiers;

    /// <summary>The object id of the record; the header names it as the root.</summary>
    public const int RecordId = 1;

    /// <summary>The id of the library record that the class record refers to.</summary>
    public const int LibraryId = 2;

    /// <summary>The record type byte of the closing record.</summary>
    public const byte MessageEnd = 11;

    private const byte SerializedStreamHeader = 0;
    private const byte BinaryLibrary = 12;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte PrimitiveBinaryType = 0;

    private static readonly byte[] prefix = BuildPrefix();

    /// <summary>Header, library record and class record: every byte before the first value.</summary>
    public static ReadOnlySpan<byte> Prefix => prefix;

    /// <summary>The offset of the first value in the file.</summary>
    public static int ValuesOffset => prefix.Length;

    /// <summary>The number of bytes of all bare values together.</summary>
    public static int ValuesLength { get; } = SumOfValueSizes();

    /// <summary>The length of every save file.</summary>
    public static int FileLength => ValuesOffset + ValuesLength + 1;

    private static byte[] BuildPrefix()
    {
        using MemoryStream buffer = new();

        // BinaryWriter's strings are length-prefixed by a 7-bit variable-length count of UTF-8 bytes,
        // which is exactly how the layout stores names.
        using (BinaryWriter writer = new(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(SerializedStreamHeader);
            writer.Write(RecordId);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(LibraryString);

            writer.Write(ClassWithMembersAndTypes);
            writer.Write(RecordId);
            writer.Write(ClassName);
            writer.Write(SaveMembers.All.Length);
            foreach (SaveMember member in SaveMembers.All)
            {
                writer.Write(member.Name);
            }

            foreach (SaveMember _ in SaveMembers.All)
            {
                writer.Write(PrimitiveBinaryType);
            }

            foreach (SaveMember member in SaveMembers.All)
            {
                writer.Write((byte)member.Type);
            }

            writer.Write(LibraryId);
        }

        return buffer.ToArray();
    }

    private static int SumOfValueSizes()
    {
        int total = 0;
        foreach (SaveMember member in SaveMembers.All)
        {
            total += member.Size;
        }

        return total;
    }
}
