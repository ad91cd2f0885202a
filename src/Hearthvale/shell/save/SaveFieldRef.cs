namespace Hearthvale.Shell.Saves;

/// <summary>
/// Points at one field of a save record, so a single accessor both reads and writes it.
/// </summary>
public delegate ref T SaveFieldRef<T>(Save save);
