using System.Formats.Nrbf;

namespace Hearthvale.Shell;

/// <summary>
/// Reads a save file and accepts it only when it is exactly what the game writes: one <c>Save</c> record
/// of the game's library with every member in order and of its kind, and nothing after the end. The
/// record is filled only after every check has passed, so a failed read never hands out a part-filled
/// record, and a damaged file is reported, never thrown.
/// </summary>
internal static class SaveReader
{
    // A save is about 12 KB; anything far larger is not worth decoding.
    private const int LargestReadableFile = 1 << 20;

    public static bool TryRead(Stream stream, out Save? save, out string? error)
    {
        ArgumentNullException.ThrowIfNull(stream);
        save = null;

        if (!TryReadAll(stream, out byte[] bytes, out int length, out error))
        {
            return false;
        }

        if (length == 0)
        {
            error = "The save file is empty.";
            return false;
        }

        using MemoryStream input = new(bytes, 0, length, writable: false);
        ClassRecord record;
        try
        {
            record = NrbfDecoder.DecodeClassRecord(input, leaveOpen: true);
        }
        catch (Exception exception)
        {
            // The decoder reports damage through several exception types (bad record, unexpected end,
            // a value out of range, a root that is not an object). Whatever it raises, the file is not a
            // save we can read, and a damaged file must never stop the game.
            error = $"The save file is not a readable save: {exception.Message}";
            return false;
        }

        if (input.Position != length)
        {
            error = $"The save file goes on for {length - input.Position} bytes after the end of the save.";
            return false;
        }

        Save candidate = new();
        if (!TryCheckRecord(record, out error) || !TryFill(record, candidate, out error)
            || !TryMatchWrittenForm(candidate, bytes.AsSpan(0, length), out error))
        {
            return false;
        }

        save = candidate;
        return true;
    }

    private static bool TryReadAll(Stream stream, out byte[] bytes, out int length, out string? error)
    {
        bytes = new byte[SaveLayout.FileLength + 1];
        length = 0;
        try
        {
            while (true)
            {
                if (length == bytes.Length)
                {
                    if (bytes.Length >= LargestReadableFile)
                    {
                        error = $"The save file is larger than {LargestReadableFile} bytes.";
                        return false;
                    }

                    Array.Resize(ref bytes, Math.Min(bytes.Length * 2, LargestReadableFile));
                }

                int read = stream.Read(bytes, length, bytes.Length - length);
                if (read == 0)
                {
                    error = null;
                    return true;
                }

                length += read;
            }
        }
        catch (Exception exception) when (exception is IOException or NotSupportedException
            or ObjectDisposedException or UnauthorizedAccessException)
        {
            error = $"The save file could not be read: {exception.Message}";
            return false;
        }
    }

    private static bool TryCheckRecord(ClassRecord record, out string? error)
    {
        if (record.RecordType != SerializationRecordType.ClassWithMembersAndTypes)
        {
            error = $"The save record is stored as {record.RecordType}, not with its member types.";
            return false;
        }

        string className = record.TypeName.FullName;
        if (className != SaveLayout.ClassName)
        {
            error = $"The file holds a '{className}' record, not a '{SaveLayout.ClassName}'.";
            return false;
        }

        string? library = record.TypeName.AssemblyName?.FullName;
        if (library != SaveLayout.LibraryString)
        {
            error = $"The save record belongs to the library '{library}', not '{SaveLayout.LibraryString}'.";
            return false;
        }

        ReadOnlySpan<SaveMember> expected = SaveMembers.All;
        int index = 0;
        foreach (string name in record.MemberNames)
        {
            if (index < expected.Length && name != expected[index].Name)
            {
                error = $"Member {index} of the save record is '{name}' where the save has '{expected[index].Name}'.";
                return false;
            }

            index++;
        }

        if (index != expected.Length)
        {
            error = $"The save record has {index} members; a save has {expected.Length}.";
            return false;
        }

        error = null;
        return true;
    }

    private static bool TryFill(ClassRecord record, Save save, out string? error)
    {
        foreach (SaveMember member in SaveMembers.All)
        {
            object? value = record.GetRawValue(member.Name);
            if (!member.TrySetValue(save, value))
            {
                string found = value?.GetType().Name ?? "no value";
                error = $"The save member '{member.Name}' holds {found} where the save keeps {member.Type}.";
                return false;
            }
        }

        error = null;
        return true;
    }

    /// <summary>
    /// Writes the record again and compares: the decoder accepts other spellings of the same objects
    /// (other object ids, members typed as objects, a flag byte other than 0 or 1), but the game reads
    /// only the one form it writes.
    /// </summary>
    private static bool TryMatchWrittenForm(Save save, ReadOnlySpan<byte> file, out string? error)
    {
        byte[] written = new byte[SaveLayout.FileLength];
        using (MemoryStream output = new(written))
        {
            SaveFormat.Write(save, output);
        }

        if (file.Length != written.Length)
        {
            error = $"The save file is {file.Length} bytes; a save is {written.Length} bytes.";
            return false;
        }

        int offset = file.CommonPrefixLength(written);
        if (offset == file.Length)
        {
            error = null;
            return true;
        }

        error = $"Byte {offset} of the save file ({Describe(offset)}) is not as the game writes it.";
        return false;
    }

    private static string Describe(int offset)
    {
        if (offset < SaveLayout.ValuesOffset)
        {
            return "in the header or the class record";
        }

        int start = SaveLayout.ValuesOffset;
        foreach (SaveMember member in SaveMembers.All)
        {
            if (offset < start + member.Size)
            {
                return $"the value of '{member.Name}'";
            }

            start += member.Size;
        }

        return "the closing byte";
    }
}
