namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the interface, bottom to top. Every picture and text on the screen canvas takes one
/// of these, so what covers what is read here and nowhere else. The screen always draws over the
/// village (see <see cref="WorldLayer"/>).
/// </summary>
public enum ScreenLayer
{
    /// <summary>Bars and panels lying on the screen: the top and bottom bars.</summary>
    Bar = 0,
    /// <summary>Icons, texts and buttons standing on the bars.</summary>
    OnBar = 1,
}
