namespace Hearthvale.Desktop.Art;

/// <summary>
/// How to make one picture: its name, its design size (which is also its natural size in reference
/// pixels), how many texels it gets per design unit, how it covers its rectangle, and the painter.
/// For <see cref="SpriteFit.Slice"/>, <see cref="Border"/> is the corner size in design units; for
/// <see cref="SpriteFit.Tile"/>, one repeat spans the design size times <see cref="Repeat"/> pixels.
/// A picture is painted at most at twice the size it is shown at on the reference screen: its design
/// size times <see cref="Shown"/>, the share of it that the largest drawing of the picture covers.
/// </summary>
public sealed record SpriteRecipe(string Name, float Width, float Height, Action<PixelCanvas> Paint)
{
    public float PixelsPerUnit { get; init; } = 4f;
    public SpriteFit Fit { get; init; } = SpriteFit.Stretch;
    public float Border { get; init; }

    /// <summary>A wider left border for sliced pictures that carry an icon at their left end; 0 means <see cref="Border"/>.</summary>
    public float LeftBorder { get; init; }
    public float Repeat { get; init; } = 1f;

    /// <summary>
    /// How large the picture is at most shown, as a share of its design size along its narrower
    /// stretch (1: at its design size); null when not known, and then it is painted at full detail.
    /// </summary>
    public float? Shown { get; init; }

    /// <summary>Texels per design unit the picture is painted with: its detail, up to twice its shown size.</summary>
    public float TexelsPerUnit => Shown is { } shown ? MathF.Min(PixelsPerUnit, 2f * shown) : PixelsPerUnit;
}
