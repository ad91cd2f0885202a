using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the statistics builder makes: the way in from the settings panel and the vibration switch on the panel.</summary>
public sealed record StatisticsParts(Button WayIn, Image Vibration);
