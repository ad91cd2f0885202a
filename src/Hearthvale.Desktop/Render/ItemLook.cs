using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Platform;
using RayColor = Raylib_cs.Color;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Everything that decides the pixels one item of the draw list paints in a frame, worked out once
/// before anything is drawn: where it lands, turned and flipped, its picture and tint after the
/// greyed, dimmed and pressed rules, its fill, shadow and sway, or its letters, size and layout. Two
/// frames whose looks of an item are alike paint it alike, so the kept frame need not paint it again.
/// </summary>
internal struct ItemLook
{
    public Graphic Graphic;
    // All the screen it may touch (reference pixels, y down, clipped to the screen).
    public ScreenRect Reach;
    // Where the same graphic stood in the frame before's looks; -1 when it was not drawn then.
    public int Before;

    public bool IsText;
    public Vector2 Centre;
    public Vector2 Size;
    public float Rotation;
    public RayColor Tint;

    // The picture it is drawn from; none for a plain rectangle.
    public SpriteArt? Art;
    public int Look;
    public bool FlipX, FlipY, Shadow;
    public FillMethod Fill;
    public float Amount;

    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Outline, Wrap, Fading;
    // The widest line of the text at its size, in reference pixels (measured only when the letters or the size change).
    public float TextWidth;

    /// <summary>
    /// Whether every pixel of its rectangle is painted opaque, whatever lay under it: an upright,
    /// unfaded, wholly filled picture drawn in one piece from an opaque picture.
    /// </summary>
    public readonly bool CoversWhole =>
        !IsText && Art is { Opaque: true } art && art.Recipe.Fit != SpriteFit.Slice && Rotation == 0f && Tint.A == 255
        && (Fill == FillMethod.None || Amount >= 1f);

    /// <summary>Whether the two paint the same pixels.</summary>
    public readonly bool SameLook(in ItemLook other) =>
        IsText == other.IsText && Centre == other.Centre && Size == other.Size && Rotation.Equals(other.Rotation)
        && Tint.R == other.Tint.R && Tint.G == other.Tint.G && Tint.B == other.Tint.B && Tint.A == other.Tint.A
        && (IsText ? SameLetters(other) : SamePicture(other));

    private readonly bool SamePicture(in ItemLook other) =>
        ReferenceEquals(Art, other.Art) && (Art is null || Art.Texture.Id == other.Art!.Texture.Id)
        && Look == other.Look && FlipX == other.FlipX && FlipY == other.FlipY && Shadow == other.Shadow
        && Fill == other.Fill && Amount.Equals(other.Amount);

    private readonly bool SameLetters(in ItemLook other) =>
        string.Equals(Text, other.Text, StringComparison.Ordinal) && FontSize.Equals(other.FontSize) && Align == other.Align
        && Outline == other.Outline && Wrap == other.Wrap && Fading == other.Fading;
}
