using System.Buffers;
using System.Formats.Nrbf;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// Reads a save file and accepts it only when it is exactly what the game writes: one <c>Save</c> record
/// of the game's library with every member in order and of its kind, every number finite, and nothing
/// after the end. A record is handed out only once every check has passed, so a failed read never
/// gives a part-filled record, and a damaged file is reported, never thrown.
/// </summary>
internal static class SaveReader
{
    // A save is about 12 KB; anything far larger is not worth decoding.
    private const int LargestReadableFile = 1 << 20;

    public static bool TryRead(Stream stream, out Save? save, out string? error) =>
        Read(stream, out save, out error) == SaveReadOutcome.Read;

    /// <summary>Reads a save by decoding and checking it in full, whatever its layout.</summary>
    public static bool TryReadStrictly(Stream stream, out Save? save, out string? error) =>
        Read(stream, quickWayFirst: false, out save, out error) == SaveReadOutcome.Read;

    /// <summary>
    /// Reads a save, telling a file whose bytes are no save (damaged) from a stream that failed or a
    /// reader that could not run, which are not the file's fault. A file laid out exactly as written
    /// goes the quick way (<see cref="FixedLayoutSaveReader"/>); every other file is decoded and
    /// checked in full.
    /// </summary>
    public static SaveReadOutcome Read(Stream stream, out Save? save, out string? error) =>
        Read(stream, quickWayFirst: true, out save, out error);

    /// <summary>
    /// Reads a save as <see cref="Read(Stream, out Save?, out string?)"/> does, but a file laid out as
    /// written that holds values the game would not write (NaN, an infinity, a flag byte past 1, a date
    /// past the calendar) is read too, with those members named in <paramref name="odd"/> for the mend.
    /// </summary>
    public static SaveReadOutcome ReadMendable(Stream stream, out Save? save, out IReadOnlySet<string>? odd, out string? error)
    {
        odd = null;
        HashSet<string>? oddMembers = null;
        var outcome = Read(stream, quickWayFirst: true, out save, out error, mendable: true, ref oddMembers);
        odd = oddMembers;
        return outcome;
    }

    private static SaveReadOutcome Read(Stream stream, bool quickWayFirst, out Save? save, out string? error)
    {
        HashSet<string>? odd = null;
        return Read(stream, quickWayFirst, out save, out error, mendable: false, ref odd);
    }

    private static SaveReadOutcome Read(Stream stream, bool quickWayFirst, out Save? save, out string? error, bool mendable, ref HashSet<string>? odd)
    {
        ArgumentNullException.ThrowIfNull(stream);
        save = null;

        // The file's bytes are only needed during the read; a pooled buffer keeps the periodic
        // loads from adding garbage of their own.
        byte[] bytes = ArrayPool<byte>.Shared.Rent(SaveLayout.FileLength + 1);
        try
        {
            if (!TryReadAll(stream, ref bytes, out int length, out error, out bool streamFailed))
                return streamFailed ? SaveReadOutcome.Unavailable : SaveReadOutcome.Damaged;
            if (quickWayFirst && FixedLayoutSaveReader.TryRead(bytes.AsSpan(0, length), out save))
                return SaveReadOutcome.Read;
            if (mendable && FixedLayoutSaveReader.TryReadMendable(bytes.AsSpan(0, length), out save, out odd))
            {
                error = null;
                return SaveReadOutcome.Read;
            }
            return TryDecode(bytes, length, out save, out error) ? SaveReadOutcome.Read : SaveReadOutcome.Damaged;
        }
        catch (Exception exception) when (IsReaderMissing(exception))
        {
            save = null;
            error = $"The save could not be read, for the game's save reader is missing or broken: {exception.Message}";
            return SaveReadOutcome.Unavailable;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static bool TryDecode(byte[] bytes, int length, out Save? save, out string? error)
    {
        save = null;
        if (length == 0)
        {
            error = "The save file is empty.";
            return false;
        }

        using MemoryStream input = new(bytes, 0, length, writable: false);
        try
        {
            ClassRecord record = NrbfDecoder.DecodeClassRecord(input, leaveOpen: true);
            return TryAccept(record, bytes.AsSpan(0, length), input.Position, out save, out error);
        }
        catch (Exception exception) when (!IsReaderMissing(exception))
        {
            // The decoder reports damage through several exception types (bad record, unexpected end,
            // a value out of range, a root that is not an object). Whatever is raised, the file is not
            // a save we can read, and a damaged file must never stop the game.
            save = null;
            error = $"The save file is not a readable save: {exception.Message}";
            return false;
        }
    }

    private static bool TryAccept(
        ClassRecord record, ReadOnlySpan<byte> file, long decodedLength, out Save? save, out string? error)
    {
        save = null;
        if (decodedLength != file.Length)
        {
            error = $"The save file goes on for {file.Length - decodedLength} bytes after the end of the save.";
            return false;
        }

        // Every save the game writes has the same bytes up to the values. When the file has them too,
        // the decoder has read exactly our members, in our order and of our kinds, and only the values
        // remain to be taken; otherwise the slower checks below say what is different.
        if (!HasWrittenLayout(file))
        {
            error = TryCheckRecord(record, out string? reason) && TryFill(record, new Save(), out reason)
                ? DescribeDifference(file)
                : reason;
            return false;
        }

        if (!TryCheckFlags(file, out error))
        {
            return false;
        }

        // The decoder has checked every record and value; with the layout as written, each value sits
        // at its fixed place and is taken straight from the bytes the decoder accepted.
        Save filled = FillFromBytes(file);

        // The game never makes such a number, and one let in would spread through every sum it
        // enters (NaN coins stay NaN whatever is earned), so the file is damaged like any other.
        if (SaveMembers.FirstNonFinite(filled) is { } member)
        {
            error = SaveMembers.NonFiniteReason(member);
            return false;
        }

        save = filled;
        error = null;
        return true;
    }

    /// <summary>A library the reader needs could not be loaded: the game's fault, never the file's.</summary>
    private static bool IsReaderMissing(Exception exception) =>
        exception is FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException
            or MissingMemberException or TypeInitializationException;

    private static bool TryReadAll(Stream stream, ref byte[] bytes, out int length, out string? error, out bool streamFailed)
    {
        length = 0;
        streamFailed = false;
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

                    byte[] larger = ArrayPool<byte>.Shared.Rent(Math.Min(bytes.Length * 2, LargestReadableFile));
                    bytes.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(bytes);
                    bytes = larger;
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
        catch (Exception exception)
        {
            // A stream may fail in any way it likes (a disk error, a closed or write-only stream, a
            // timeout, a filter that finds its own data bad); for the reader each is a file it could
            // not read, and a read never throws.
            streamFailed = true;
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
                error = $"Member {index} of the save record is '{name}' "
                    + $"where the save has '{expected[index].Name}'.";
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

    private static Save FillFromBytes(ReadOnlySpan<byte> file)
    {
        Save save = new();
        int offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in SaveMembers.All)
        {
            member.ReadValue(save, file.Slice(offset, member.Size));
            offset += member.Size;
        }

        return save;
    }

    private static bool HasWrittenLayout(ReadOnlySpan<byte> file) =>
        file.Length == SaveLayout.FileLength
        && file.StartsWith(SaveLayout.Prefix)
        && file[^1] == SaveLayout.MessageEnd;

    /// <summary>
    /// The decoder reads any non-zero flag byte as true, but the game writes only 0 and 1 and reads
    /// only what it writes. Every other value is decoded bit for bit, so the flags are the one place
    /// where a file could differ from what the game would write for the same record.
    /// </summary>
    private static bool TryCheckFlags(ReadOnlySpan<byte> file, out string? error)
    {
        int offset = SaveLayout.ValuesOffset;
        foreach (SaveMember member in SaveMembers.All)
        {
            if (member.Type == SavePrimitive.Boolean && file[offset] > 1)
            {
                error = NotAsWritten(offset);
                return false;
            }

            offset += member.Size;
        }

        error = null;
        return true;
    }

    /// <summary>
    /// Explains a file that the decoder read as a well-formed <c>Save</c> record with our members
    /// but whose bytes differ from what the game writes (other object ids, members typed as objects,
    /// another spelling of the library, extra records).
    /// </summary>
    private static string DescribeDifference(ReadOnlySpan<byte> file)
    {
        if (file.Length != SaveLayout.FileLength)
        {
            return $"The save file is {file.Length} bytes; a save is {SaveLayout.FileLength} bytes.";
        }

        int same = file.CommonPrefixLength(SaveLayout.Prefix);
        return NotAsWritten(same < SaveLayout.Prefix.Length ? same : file.Length - 1);
    }

    private static string NotAsWritten(int offset) =>
        $"Byte {offset} of the save file ({Describe(offset)}) is not as the game writes it.";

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
