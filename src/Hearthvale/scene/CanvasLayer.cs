namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the canvases, bottom to top; the village itself draws under every canvas. Within a
/// canvas its own layers apply (<see cref="VisitorLayer"/>, <see cref="ScreenLayer"/>). The advert
/// stand-in lays its own canvas over both, at the engine layer's order 1000.
/// </summary>
public enum CanvasLayer
{
    /// <summary>The visitors' band: over the village, under the interface.</summary>
    Visitors = -1,
    /// <summary>The interface: the bars, panels, popups, tutorial and save pages.</summary>
    Interface = 0,
}
