using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the settings builder makes that others add to: the settings panel, whose free spots take the statistics' way in and the save's status and reset.</summary>
public sealed record SettingsParts(GameObject Panel);
