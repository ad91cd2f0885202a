/*
 * Build lays the records down in a fixed order: stream header, library, one class record with its
 * members, any extra bytes, end marker. MembersOf supplies a well-formed member list from a save,
 * and a test changes an entry or a property before building. Nothing is checked on the way, so ids
 * or values that disagree reach the reader as given.
 */
using System.Text;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// Writes binary object streams by hand, straight from the published record layouts, so the tests
/// can make files the game never writes: other names, other members, other ids, extra records.
/// </summary>
public sealed record NrbfBuilder
{
    public string ClassName { get; init; } = "Save";

    public string Library { get; init; } = "Hearthvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public int RootId { get; init; } = 1;

    public int ObjectId { get; init; } = 1;

    public int LibraryId { get; init; } = 2;

    /// <summary>
    /// Kept apart from LibraryId so that the class can point at a library id the stream does not
    /// declare.
    /// </summary>
    public int ClassLibraryId { get; init; } = 2;

    public int MajorVersion { get; init; } = 1;

    public byte[] BeforeEnd { get; init; } = [];

    public required IReadOnlyList<NrbfMember> Members { get; init; }

    /// <summary>The members of the game's record with the values of <paramref name="save"/>.</summary>
    public static List<NrbfMember> MembersOf(Save save)
    {
        List<NrbfMember> members = [];
        foreach (SaveMember member in SaveMembers.All)
        {
            members.Add(new NrbfMember(member.Name, NrbfMember.Primitive, (byte)member.Type, SampleSaves.ValueBytes(member, save)));
        }

        return members;
    }

    public byte[] Build()
    {
        using MemoryStream stream = new();
        using BinaryWriter writer = new(stream, Encoding.UTF8);

        writer.Write((byte)0);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(MajorVersion);
        writer.Write(0);

        writer.Write((byte)12);
        writer.Write(LibraryId);
        // BinaryWriter puts the UTF-8 byte length before the text, which is the string form the
        // format uses: "Save" becomes 04 53 61 76 65.
        writer.Write(Library);

        writer.Write((byte)5);
        writer.Write(ObjectId);
        writer.Write(ClassName);
        writer.Write(Members.Count);
        foreach (NrbfMember member in Members)
        {
            writer.Write(member.Name);
        }

        foreach (NrbfMember member in Members)
        {
            writer.Write(member.BinaryType);
        }

        foreach (NrbfMember member in Members)
        {
            // A member with a null code adds no byte, so this run can be shorter than the runs of
            // names and binary types before it.
            if (member.PrimitiveType is byte code)
            {
                writer.Write(code);
            }
        }

        writer.Write(ClassLibraryId);
        foreach (NrbfMember member in Members)
        {
            writer.Write(member.Value);
        }

        writer.Write(BeforeEnd);
        writer.Write((byte)11);
        writer.Flush();
        return stream.ToArray();
    }
}
