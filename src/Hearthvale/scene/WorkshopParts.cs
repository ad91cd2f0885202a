using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the workshop builder makes that others take: the button of the workshop floor, whose taps the
/// goals count too, and each bench's button (Food … Diamond), which a locked lane keeps shut.
/// </summary>
public sealed record WorkshopParts(Button Floor, Button[] Benches);
