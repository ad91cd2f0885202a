using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the upgrade panel builder adds to each lane (Food … Diamond) that a locked lane keeps out of
/// sight: the total level's text, bar back and bar, and the worker countdown's back, text and bar.
/// </summary>
public sealed record UpgradePanelParts(GameObject[][] LaneReadouts);
