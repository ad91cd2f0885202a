namespace Hearthvale.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
