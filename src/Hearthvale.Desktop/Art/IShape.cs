using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>
/// A shape for the painter, given by its signed distance: negative inside, positive outside, in
/// design units. The painter turns the distance into soft, anti-aliased edges and into outlines.
/// </summary>
public interface IShape
{
    float Distance(Vector2 p);

    /// <summary>The smallest box holding the shape.</summary>
    (Vector2 Min, Vector2 Max) Bounds { get; }
}
