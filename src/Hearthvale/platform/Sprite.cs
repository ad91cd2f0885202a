using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// A picture by name. The game only hands sprites around; the window's renderer owns the pixels
/// and draws the picture of that name.
/// </summary>
public sealed record Sprite(string Name)
{
    /// <summary>The picture's natural width over height, for preserving its shape.</summary>
    public Vector2 Aspect { get; init; } = Vector2.One;

    public override string ToString() => Name;
}
