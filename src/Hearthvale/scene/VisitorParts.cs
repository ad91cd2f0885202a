using Hearthvale.Core.Visitors;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the visitor builder makes that others take: the screen band over the village, where the
/// shoppers' prices rise too, the dragon, which the goals, the save and the statistics keep, and the
/// rising bird's template, which the hub sends.
/// </summary>
public sealed record VisitorParts(GameObject Band, Dragon Dragon, GameObject RisingBird);
