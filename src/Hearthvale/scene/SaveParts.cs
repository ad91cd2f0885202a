using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the save builder makes: the status line and the reset button in the settings panel.</summary>
public sealed record SaveParts(TextLabel Status, Button Reset);
