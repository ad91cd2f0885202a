using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// The game's text looks, by what they are for. Sizes are screen pixels for the interface and world
/// units for texts standing in the village.
/// </summary>
public static partial class TextStyles
{
    /// <summary>A figure or its caption on a row of a parchment panel.</summary>
    public static readonly TextStyle PanelLine = new(21f, Ink, Align: TextAlign.Left);

    /// <summary>A panel's title.</summary>
    public static readonly TextStyle PanelTitle = new(34f, Ink);

    /// <summary>The caption on a wooden or green button.</summary>
    public static TextStyle ButtonCaption(float size) => new(size, Color.White, Outline: true);
}
