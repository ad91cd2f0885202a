using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the tutorial builder makes: its Skip button, which a player presses to end the tutorial at once.</summary>
public sealed record TutorialParts(GameObject SkipButton);
