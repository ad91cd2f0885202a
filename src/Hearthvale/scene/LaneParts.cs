using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// One lane as built: its root, the sign with the lane's name and icon, the station hut with its
/// readout (bar back, bar, pile, capacity), the five worker paths and resource points, the five workers
/// (slot 1 … 5) with their figures, and the trees and rocks along its edge. The lock, the upgrade looks and the tutorial take these rather than looking for them.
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
    LaneWorker[] Workers,
    Image[] WorkerFigures,
    Image[] Scenery);
