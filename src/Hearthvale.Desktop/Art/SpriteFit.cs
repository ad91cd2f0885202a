namespace Hearthvale.Desktop.Art;

/// <summary>How a picture covers the rectangle it is drawn into.</summary>
public enum SpriteFit
{
    /// <summary>Stretched to the rectangle.</summary>
    Stretch,
    /// <summary>Nine-slice: the corners keep their size, edges and middle stretch.</summary>
    Slice,
    /// <summary>Repeated in both directions at a fixed size.</summary>
    Tile,
    /// <summary>Repeated sideways, its height fitted to the rectangle (paths, fences, belts).</summary>
    TileAcross,
}
