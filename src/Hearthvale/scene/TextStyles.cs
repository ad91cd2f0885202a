using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// The game's text looks, by what they are for. Sizes are screen pixels for the interface and world
/// units for texts standing in the village.
/// </summary>
public static partial class TextStyles
{
    /// <summary>A figure's caption on a row of a parchment panel.</summary>
    public static readonly TextStyle PanelLine = new(21f, Ink, Align: TextAlign.Left);

    /// <summary>A statistics figure, a touch larger than its caption and flush right so it grows towards it.</summary>
    public static readonly TextStyle StatFigure = new(22f, Ink, Align: TextAlign.Right);

    /// <summary>A panel's title.</summary>
    public static readonly TextStyle PanelTitle = new(34f, Ink);

    /// <summary>Dark writing on parchment: a panel's message, a setting's name, a popup's figure.</summary>
    public static TextStyle Parchment(float size, TextAlign align = TextAlign.Center) => new(size, Ink, Align: align);

    /// <summary>The caption on a wooden or green button.</summary>
    public static TextStyle ButtonCaption(float size) => new(size, Color.White, Outline: true);

    /// <summary>Cream letters with an outline, for what stands on wood, bars and plates.</summary>
    public static TextStyle Lettering(float size, TextAlign align = TextAlign.Center) => new(size, Cream, Outline: true, Align: align);

    /// <summary>The size a track's end dash is drawn at on a panel's button, in screen pixels.</summary>
    public const float PanelEndMarkSize = 40f;

    /// <summary>The coin balance in the top bar; the gem balance is the same look smaller.</summary>
    public static readonly TextStyle Balance = new(32f, Cream, Outline: true, Align: TextAlign.Left);
}
