namespace Hearthvale.Shell.Saves;

/// <summary>The steps of a save, each one the disk may be left at when the game is killed.</summary>
public enum SaveWriteStep
{
    /// <summary>The new save stands whole under its temporary name, flushed to the disk.</summary>
    TemporaryWritten,
    /// <summary>The digest knows the new save, under the digest's own name.</summary>
    DigestWritten,
    /// <summary>The save in place has taken the previous save's name.</summary>
    Rotated,
    /// <summary>The new save has taken the save's name.</summary>
    Renamed,
}
