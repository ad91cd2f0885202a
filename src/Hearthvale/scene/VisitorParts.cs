using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the visitor builder makes that others take: the screen band over the village, where the
/// shoppers' prices rise too, and the dragon, which the goals, the save and the statistics keep.
/// </summary>
public sealed record VisitorParts(GameObject Band, Dragon Dragon);
