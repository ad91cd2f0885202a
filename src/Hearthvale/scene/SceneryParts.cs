using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the scenery builder makes that others take: the drifting clouds, which low graphics quality turns off.</summary>
public sealed record SceneryParts(GameObject Clouds);
