namespace Hearthvale.Shell.Saves;

/// <summary>Where the value that mends a member came from.</summary>
public enum SaveMendSource
{
    /// <summary>The record's other members fix it.</summary>
    Record,
    /// <summary>The save before it holds it.</summary>
    Previous,
    /// <summary>The nearest value in range, or the start's value for one that is no number.</summary>
    Nearest,
}
