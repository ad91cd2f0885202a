using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the goal panel builder makes that others take: the three slots' display, which the tutorial hides, and the goal toggle, which the research panel locks while it is open.</summary>
public sealed record GoalPanelParts(GameObject Display, Image Toggle);
