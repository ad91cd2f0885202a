namespace Hearthvale.Shell.Saves;

/// <summary>One member of a save record that was outside its range: its name, the value it held and the value it is read as.</summary>
public readonly record struct SaveCorrection(string Member, string Old, string New)
{
    /// <summary>Where the new value came from.</summary>
    public SaveMendSource Source { get; init; }

    /// <summary>
    /// Something the player sees (lanes, levels, coins, gems, goals, research) could not be kept: neither
    /// the record nor the save before it held it, and the edge of its range stands in.
    /// </summary>
    public bool Lowers { get; init; }

    public override string ToString() => $"{Member} {Old} -> {New}";
}
