using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>Handles on the main parts of a built village, for the hosts and tests.</summary>
public sealed class Village
{
    public required GameObject Root { get; init; }
    public required GameObject Interface { get; init; }
    public required VillageParts Parts { get; init; }
}
