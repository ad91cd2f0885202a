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
    private float _reportedWheel;

    public bool Down { get; private set; }
    public bool Held { get; private set; }
    public bool Up { get; private set; }
    public Vector2 Position { get; private set; }
    public int TouchCount { get; private set; }

    /// <summary>
    /// Wheel notches turned during this frame; positive when turned away from the player. The game
    /// decides what a turn does (the camera treats it like a drag of a fixed length).
    /// </summary>
    public float Wheel { get; private set; }

    /// <summary>Reports the pointer's state for the next frame.</summary>
    public void Report(bool pressed, Vector2 screenPosition, int touches = -1)
    {
        _reportedDown = pressed;
        _reportedPosition = screenPosition;
        _reportedTouches = touches >= 0 ? touches : pressed ? 1 : 0;
    }

    /// <summary>Adds wheel notches for the next frame; several reports before one frame add up.</summary>
    public void ReportWheel(float notches) => _reportedWheel += notches;

    internal void BeginFrame()
    {
        bool wasHeld = Held;
        Held = _reportedDown;
        Down = Held && !wasHeld;
        Up = !Held && wasHeld;
        Position = _reportedPosition;
        TouchCount = _reportedTouches;
        Wheel = _reportedWheel;
        _reportedWheel = 0;
    }
}
