using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the scenery builder makes that the graphics quality switches off: the birds crossing the sky
/// (1 … 5) with their wing beats, the walking villagers (1 … 4) and the drifting clouds.
/// </summary>
public sealed record SceneryParts(GameObject[] Birds, Animator[] Wings, Image[] Villagers, GameObject Clouds);
