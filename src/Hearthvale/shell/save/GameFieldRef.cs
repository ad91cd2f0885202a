namespace Hearthvale.Shell.Saves;

/// <summary>Points at one field of the running game, reached through the save component's references.</summary>
public delegate ref T GameFieldRef<T>(SaveScript game);
