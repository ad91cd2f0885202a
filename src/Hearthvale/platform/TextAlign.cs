namespace Hearthvale.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,

    /// <summary>Centred across, the lines sitting on the bottom of the box.</summary>
    BottomCenter,
}
