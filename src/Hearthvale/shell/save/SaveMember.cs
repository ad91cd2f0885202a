namespace Hearthvale.Shell.Saves;

/// <summary>
/// One named value of the save record, one row of <see cref="SaveMembers"/>: its name and kind as the
/// file lists them, the way to reach the field, where it lives in the game and when the load restores
/// it, the range it holds and the word the save page names it by. The writer and the reader both walk
/// <see cref="SaveMembers.All"/>, so the member order lives in one place.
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

    /// <summary>Where the value lives in the game, and the load step and place in it that restore it.</summary>
    public SaveBinding Binding { get; private set; } = null!;

    /// <summary>The values the member can hold, or null for a flag or the time of saving.</summary>
    public SaveRanges.Range? Range { get; private set; }

    /// <summary>
    /// The range the member holds when it follows other members of the same record that hold their own
    /// ranges; null where they tell nothing, and then <see cref="Range"/> stands.
    /// </summary>
    public Func<Save, SaveRanges.Range?>? Rule { get; private set; }

    /// <summary>
    /// The plain word the "Your save" page names the member by when a mend had to lower it ("coins",
    /// "lane levels" …), or null for a member that shows no progress the player sees.
    /// </summary>
    public string? Word { get; private set; }

    /// <summary>Fills in the rest of the member's row, once, as the table is built.</summary>
    internal void Describe(SaveBinding binding, SaveRanges.Range? range, Func<Save, SaveRanges.Range?>? rule, string? word)
    {
        Binding = binding;
        Range = range;
        Rule = rule;
        Word = word;
    }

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
