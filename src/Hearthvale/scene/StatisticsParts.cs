using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the statistics builder makes: the way in from the settings panel, the vibration switch on the
/// panel, and the lanes-open line, which the save redraws at a load.
/// </summary>
public sealed record StatisticsParts(Button WayIn, Image Vibration, TextLabel LanesOpen);
