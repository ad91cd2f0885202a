using System.Numerics;

namespace Hearthvale.Desktop;

/// <summary>
/// Carries the mouse to the game's steps. The window samples the mouse once per drawn frame; each
/// game step then gets the button's state. A click that went down and up between two steps is not
/// lost: the next step sees it down, the one after sees it up.
/// </summary>
public sealed class PointerFeed
{
    private bool _pressSeen;
    private bool _down;
    private Vector2 _position;

    /// <summary>The mouse as the window saw it this frame.</summary>
    public void Sample(bool pressedThisFrame, bool down, Vector2 position)
    {
        if (pressedThisFrame) _pressSeen = true;
        _down = down;
        _position = position;
    }

    /// <summary>What the next game step is told.</summary>
    public (bool Down, Vector2 Position) NextStep()
    {
        bool down = _down || _pressSeen;
        _pressSeen = false;
        return (down, _position);
    }
}
