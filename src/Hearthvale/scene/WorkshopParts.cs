using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the workshop builder makes that others take: the button of the workshop floor, whose taps the goals count too.</summary>
public sealed record WorkshopParts(Button Floor);
