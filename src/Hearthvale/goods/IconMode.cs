namespace Hearthvale.Goods;

/// <summary>
/// What a flying icon does, as its number code says: a good flying to its stall (codes 1 … 8),
/// a coin (10), a good riding a slide (21 … 28). The good itself is the icon's <c>ResourceKind</c>.
/// </summary>
public enum IconMode
{
    /// <summary>No flight of its own: a gem icon, or a code no flight serves.</summary>
    None,

    /// <summary>A good flying to its market stall.</summary>
    ToStall,

    /// <summary>A coin flying to the coin counter.</summary>
    Coin,

    /// <summary>A good riding a slide to the market or to a workshop store.</summary>
    OnSlide,
}
