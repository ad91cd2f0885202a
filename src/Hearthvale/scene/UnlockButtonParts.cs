using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>A lane's unlock button, with the price it shows and the "Unlock Cost:" caption before it.</summary>
public sealed record UnlockButtonParts(Button Button, TextLabel Price, TextLabel Caption);
