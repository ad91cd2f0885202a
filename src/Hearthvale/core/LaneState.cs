using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>One lane's balances and displays on the hub; the hub keeps eight, in resource order.</summary>
public sealed class LaneState
{
    public LaneState(ResourceKind kind) => Kind = kind;

    public ResourceKind Kind { get; }

    /// <summary>The station pile: units waiting at the lane's station.</summary>
    public float Station;

    /// <summary>The workshop store: units the carts brought to the crafting area.</summary>
    public int Storage;

    /// <summary>Units of one delivered sack before research.</summary>
    public int Rate = 1;

    /// <summary>Station capacity before the extra storage.</summary>
    public float Max = 50;

    /// <summary>The lamp that shows a full station.</summary>
    public GameObject StationLight = null!;

    /// <summary>"/" and the capacity.</summary>
    public TextLabel StationMaxText = null!;

    /// <summary>The pile as plain number text.</summary>
    public TextLabel StationText = null!;

    /// <summary>The store as short number text.</summary>
    public TextLabel StorageText = null!;

    /// <summary>The research bonus of one delivery.</summary>
    public int Percent;

    /// <summary>
    /// Extra station capacity. Nothing in the game writes it, so it stays 0; it stays because the hub's
    /// named lane fields (<c>FoodStoragePercent</c> …) read and write it, and the capacity, the "/" text
    /// and the full-station alert all count it.
    /// </summary>
    public int StoragePercent;

    /// <summary>The station pile bar.</summary>
    public Image StationBar = null!;

    /// <summary>The capacity: the base plus the extra storage, in single precision.</summary>
    public float Capacity => Max + StoragePercent;

    /// <summary>One delivered sack: the rate plus the research bonus.</summary>
    public int DeliveryAmount => Saturating.Add(Rate, Percent);
}
