namespace Hearthvale.Shell.Saves;

/// <summary>
/// One named value of the save record: its name and kind as the file lists them, and the way to reach
/// the field. The writer and the reader both walk <see cref="SaveMembers.All"/>, so the member order
/// lives in one place.
/// </summary>
public abstract class SaveMember
{
    private protected SaveMember(string name, SavePrimitive type, int size)
    {
        Name = name;
        Type = type;
        Size = size;
    }

    /// <summary>The member name as the file lists it; the same as the field's name.</summary>
    public string Name { get; }

    /// <summary>The kind of value, which is also the type code the file lists.</summary>
    public SavePrimitive Type { get; }

    /// <summary>The number of bytes the bare value takes in the file.</summary>
    public int Size { get; }

    /// <summary>Writes the field's bare value, little-endian, into the first <see cref="Size"/> bytes.</summary>
    public abstract void WriteValue(Save save, Span<byte> destination);

    /// <summary>
    /// Reads the field's bare value back from the first <see cref="Size"/> bytes. Only for a file the
    /// decoder has already accepted with exactly the written layout, so every value is known to be valid.
    /// </summary>
    public abstract void ReadValue(Save save, ReadOnlySpan<byte> source);

    /// <summary>
    /// Stores a value that the decoder read for this member. Returns false, leaving the field alone,
    /// when the value is of another kind.
    /// </summary>
    public abstract bool TrySetValue(Save save, object? value);

    /// <summary>
    /// False when the field holds NaN or an infinity. No number the game keeps can become one, so a
    /// record holding one is damaged; only the two floating-point kinds can hold them at all.
    /// </summary>
    public virtual bool HoldsFiniteValue(Save save) => true;
}
