using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// What one lane's state shows itself on: the station's pile, capacity, bar and lamp, and the
/// workshop store's figure, all set where the lane is built, so a piece left out is a build error.
/// </summary>
public sealed class LaneView
{
    /// <summary>The pile as plain number text.</summary>
    public required TextLabel StationText { get; init; }

    /// <summary>"/" and the capacity.</summary>
    public required TextLabel StationMaxText { get; init; }

    /// <summary>The station pile bar.</summary>
    public required Image StationBar { get; init; }

    /// <summary>The lamp that shows a full station.</summary>
    public required GameObject StationLight { get; init; }

    /// <summary>The store as short number text.</summary>
    public required TextLabel StorageText { get; init; }
}
