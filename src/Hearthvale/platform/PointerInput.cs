using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Touches as the game reads them. The window (or a test) reports the primary pointer before each
/// frame; the frame then sees whether it went down, is held or went up during that frame. Positions
/// are in reference-screen pixels, origin at the bottom left.
/// </summary>
public sealed class PointerInput
{
    private bool _reportedDown;
    private Vector2 _reportedPosition;
    private int _reportedTouches;

    public bool Down { get; private set; }
    public bool Held { get; private set; }
    public bool Up { get; private set; }
    public Vector2 Position { get; private set; }
    public int TouchCount { get; private set; }

    /// <summary>Reports the pointer's state for the next frame.</summary>
    public void Report(bool pressed, Vector2 screenPosition, int touches = -1)
    {
        _reportedDown = pressed;
        _reportedPosition = screenPosition;
        _reportedTouches = touches >= 0 ? touches : pressed ? 1 : 0;
    }

    internal void BeginFrame()
    {
        bool wasHeld = Held;
        Held = _reportedDown;
        Down = Held && !wasHeld;
        Up = !Held && wasHeld;
        Position = _reportedPosition;
        TouchCount = _reportedTouches;
    }
}
