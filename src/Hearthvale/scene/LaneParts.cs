using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// One lane as built: its root, the sign with the lane's name and icon, the station hut with its
/// readout (pile, capacity, bar), the five worker paths and resource points, and the five workers
/// (slot 1 … 5). The lock, the upgrade looks and the tutorial take these rather than looking for them.
/// </summary>
public sealed record LaneParts(
    ResourceKind Kind,
    GameObject Root,
    Image Sign,
    TextLabel SignText,
    Image Icon,
    Image Station,
    GameObject[] StationReadout,
    Image[] Paths,
    Image[] ResourcePoints,
    LaneWorker[] Workers);
