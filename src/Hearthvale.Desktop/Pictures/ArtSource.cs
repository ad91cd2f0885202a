namespace Hearthvale.Desktop.Pictures;

/// <summary>Where the pictures of one start came from.</summary>
public enum ArtSource
{
    Painted,
    PaintedAndCached,
    Cache,
}
