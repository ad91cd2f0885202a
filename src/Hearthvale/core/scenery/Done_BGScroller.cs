using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core.Scenery;

/// <summary>
/// A background strip that slides left without end: it moves at <see cref="scrollSpeed"/> and jumps
/// back by <see cref="tileWidth"/> each time it has moved that far, so a strip of repeating tiles
/// looks endless.
/// </summary>
public sealed class Done_BGScroller : Component
{
    public float scrollSpeed;

    /// <summary>The repeat length; must be above 0.</summary>
    public float tileWidth = 1;

    public Vector3 startPosition;

    protected internal override void Start() => startPosition = GameObject.Position;

    protected internal override void Update()
    {
        // Distance and wrap are taken in double: the clock's seconds grow without end, and in single
        // precision the strip would start to stutter after a few hours of play.
        double v = Time.Time * scrollSpeed;
        double r = v - Math.Floor(v / tileWidth) * tileWidth;
        GameObject.Position = startPosition + new Vector3(-1f, 0f, 0f) * (float)r;
    }
}
