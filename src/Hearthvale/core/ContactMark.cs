using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// What a trigger stands for. A worker, a cart or a shopper that touches a trigger reads its
/// <see cref="Marked"/> and matches the mark by its type, never by the object's name or tag.
/// </summary>
public abstract record ContactMark;

/// <summary>A lane's station, where a worker sets down its sack.</summary>
public sealed record LaneStationMark : ContactMark;

/// <summary>The end of a worker's row at its resource point, where it gathers.</summary>
public sealed record ResourcePointMark : ContactMark;

/// <summary>The carts' depot, where a cart unloads and waits.</summary>
public sealed record CartDepotMark : ContactMark;

/// <summary>The stop of a lane's station on the cart road, where a cart loads that lane's goods.</summary>
public sealed record CartStopMark(ResourceKind Kind) : ContactMark;

/// <summary>The spot where a stall's shopper waits for the next sale.</summary>
public sealed record ShopperWaitMark(ResourceKind Kind) : ContactMark;

/// <summary>A stall's counter, where its shopper buys.</summary>
public sealed record StallCounterMark(ResourceKind Kind) : ContactMark;

/// <summary>Carries a trigger's <see cref="ContactMark"/>.</summary>
public sealed class Marked : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    public required ContactMark Mark { get; init; }

    /// <summary>The mark on the object of <paramref name="other"/>, null when it carries none.</summary>
    public static ContactMark? Of(Collider2D other) => other.GameObject.GetComponent<Marked>()?.Mark;
}
