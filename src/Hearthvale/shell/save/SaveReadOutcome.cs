namespace Hearthvale.Shell.Saves;

/// <summary>What a read of the save file came to; only a damaged file is the file's own fault.</summary>
public enum SaveReadOutcome
{
    /// <summary>The record was read.</summary>
    Read,

    /// <summary>Nothing stands at the save's place: a new game.</summary>
    Missing,

    /// <summary>The file's own bytes are no save the game wrote; it is set aside and a new game begins.</summary>
    Damaged,

    /// <summary>
    /// The file could not be reached or read for a cause that is not its own (no permission, a disk
    /// error, the reading library missing, a folder or a dangling link at its place): it stays where it
    /// is, and nothing is saved over it.
    /// </summary>
    Unavailable,
}
