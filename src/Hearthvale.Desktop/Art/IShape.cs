using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// A shape for the painter, given by its signed distance: negative inside, positive outside, in
/// design units. The painter turns the distance into soft, anti-aliased edges and into outlines.
/// <para>
/// The point comes as two plain numbers and the distance is worked out in plain numbers too: a start
/// paints its first pictures with the code compiled ahead, which calls out of the shape for every
/// vector sum it would make, once for every pixel.
/// </para>
/// </summary>
public interface IShape
{
    float Distance(float x, float y);

    /// <summary>The smallest box holding the shape.</summary>
    (Vector2 Min, Vector2 Max) Bounds { get; }
}
