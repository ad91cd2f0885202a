using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the visitor builder makes that others take: the screen band over the village, where the shoppers' prices rise too.</summary>
public sealed record VisitorParts(GameObject Band);
