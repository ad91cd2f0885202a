using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>The village's shared interface colours, so every panel and label draws from one set.</summary>
public static class Palette
{
    /// <summary>Light text on wooden boards and buttons.</summary>
    public static readonly Color Cream = Color.FromHex("#fff4d6");

    /// <summary>Dark text on parchment, and the backs of bars.</summary>
    public static readonly Color Ink = Color.FromHex("#3b2a1f");

    /// <summary>A darker ink for figures written on gold, where <see cref="Ink"/> would stand out too little.</summary>
    public static readonly Color DeepInk = Color.FromHex("#22160e");

    /// <summary>Highlights: stars, sale bars, gold words.</summary>
    public static readonly Color Gold = Color.FromHex("#ffd54a");

    /// <summary>Fill of the experience, goal, track and cart-load bars.</summary>
    public static readonly Color BarBlue = Color.FromHex("#7fd4ff");

    /// <summary>Fill of progress bars on the lanes and in the workshop.</summary>
    public static readonly Color BarGreen = Color.FromHex("#7bd35a");

    /// <summary>Pale captions over the village, such as the station piles and price labels.</summary>
    public static readonly Color Caption = Color.FromHex("#ffe9b0");
}
