namespace Hearthvale.Shell.Saves;

/// <summary>
/// Turns a save record into the bytes of the save file and back. The file is one binary object stream
/// holding a single <c>Save</c> object; the game writes it itself from the member table and reads it
/// through a decoder that never creates the types a file names.
/// </summary>
public static class SaveFormat
{
    /// <summary>Writes the whole record to <paramref name="stream"/> in one pass.</summary>
    public static void Write(Save save, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(save);
        ArgumentNullException.ThrowIfNull(stream);

        stream.Write(SaveLayout.Prefix);

        // The values and the closing byte come to about 1.5 KB, small enough for the stack, so a
        // save allocates nothing.
        Span<byte> tail = stackalloc byte[SaveLayout.ValuesLength + 1];
        int offset = 0;
        foreach (SaveMember member in SaveMembers.All)
        {
            member.WriteValue(save, tail[offset..]);
            offset += member.Size;
        }

        tail[offset] = SaveLayout.MessageEnd;
        stream.Write(tail);
    }

    /// <summary>
    /// Reads one record from <paramref name="stream"/>, which must hold exactly a save file as
    /// <see cref="Write"/> makes it and nothing after it. On failure <paramref name="save"/> is null and
    /// <paramref name="error"/> says what is wrong; nothing is thrown.
    /// </summary>
    public static bool TryRead(Stream stream, out Save? save, out string? error) =>
        SaveReader.TryRead(stream, out save, out error);

    /// <summary>
    /// Reads as <see cref="TryRead"/> does, but always through the full decoder and its checks, never
    /// the quick way for files laid out as written; the two must agree on every file.
    /// </summary>
    public static bool TryReadStrictly(Stream stream, out Save? save, out string? error) =>
        SaveReader.TryReadStrictly(stream, out save, out error);

    /// <summary>Reads as <see cref="TryRead"/> does, and says whether a failure is the file's own (damage) or not.</summary>
    public static SaveReadOutcome Read(Stream stream, out Save? save, out string? error) =>
        SaveReader.Read(stream, out save, out error);
}
