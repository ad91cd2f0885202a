namespace Hearthvale.Shell.Saves;

/// <summary>
/// The five kinds of value a save record holds. Each number is the type code the binary layout
/// writes for a member of that kind, so the enum doubles as the layout's type table.
/// </summary>
public enum SavePrimitive : byte
{
    /// <summary>One byte, 0 or 1.</summary>
    Boolean = 1,

    /// <summary>A 64-bit floating-point number.</summary>
    Double = 6,

    /// <summary>A 32-bit signed integer.</summary>
    Int32 = 8,

    /// <summary>A 32-bit floating-point number.</summary>
    Single = 11,

    /// <summary>A date and time as one 64-bit word: ticks and kind.</summary>
    DateTime = 13,
}
