namespace Hearthvale.Shell;

/// <summary>One member of a save record that was outside its range: its name, the value it held and the value it is read as.</summary>
public readonly record struct SaveCorrection(string Member, string Old, string New)
{
    public override string ToString() => $"{Member} {Old} -> {New}";
}
