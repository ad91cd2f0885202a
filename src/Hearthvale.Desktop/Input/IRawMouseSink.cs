namespace Hearthvale.Desktop.Input;

/// <summary>Hears the mouse events <see cref="X11RawMouse"/> reads, one call per event, oldest first.</summary>
internal interface IRawMouseSink
{
    void LeftPressed();
    void LeftReleased();

    /// <summary>One wheel notch: +1 turned away from the player, -1 towards.</summary>
    void Wheel(int notches);
}
