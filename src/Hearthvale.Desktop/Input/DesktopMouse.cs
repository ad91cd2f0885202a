using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop.Input;

/// <summary>
/// The mouse as the game's pointer: the left button is the finger (a click is a tap, a press and drag
/// is a finger held and moving) and each wheel notch is handed to the pointer for the game to scroll by.
/// On X11 the button and the wheel come from <see cref="X11RawMouse"/>, which misses no click however
/// short; a press counts when the pointer is over the window. Elsewhere, or when the raw events never
/// arrive (a server that keeps them from other clients), raylib's once-a-frame reading is used.
/// The pointer's position always comes from raylib, in reference-screen pixels.
/// </summary>
public sealed class DesktopMouse : IRawMouseSink, IDisposable
{
    // Presses the window saw while the raw listener heard none, before it is given up as deaf.
    private const int DeafAfterPresses = 2;

    private readonly PointerLatch _latch = new();
    private readonly GameLog _log;
    private X11RawMouse? _raw;
    private bool _over;
    private bool _rawDown;
    private int _rawPresses;
    private int _rawWheel;
    private int _rawPressesHeard;
    private int _windowPresses;

    public DesktopMouse(GameLog log)
    {
        _log = log;
        _raw = X11RawMouse.TryOpen();
        _log.Write(LogLevel.Debug, _raw is null
            ? "Mouse: read once a frame from the window."
            : "Mouse: buttons and wheel read from the X server's raw input events.");
    }

    /// <summary>The button as the game's steps receive it.</summary>
    public PointerLatch Latch => _latch;

    /// <summary>Reads the mouse after the window's poll of this frame and hands the wheel to <paramref name="pointer"/>.</summary>
    public void Sample(Letterbox box, PointerInput pointer)
    {
        var position = box.ToReference(Raylib.GetMousePosition());
        bool windowPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool windowDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (windowPressed) _windowPresses++;
        if (_raw is not null)
        {
            _over = Raylib.IsCursorOnScreen() || windowDown || windowPressed;
            Drain();
            if (_rawPressesHeard == 0 && _windowPresses >= DeafAfterPresses) GiveUpRaw();
        }
        if (_raw is not null)
        {
            _latch.Poll(_rawPresses, _rawDown, position);
            if (_rawWheel != 0) pointer.ReportWheel(_rawWheel);
            return;
        }
        _latch.Poll(windowPressed ? 1 : 0, windowDown, position);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) pointer.ReportWheel(wheel);
    }

    /// <summary>Forgets what the mouse did while the game was not looking (a minimised window).</summary>
    public void Ignore()
    {
        if (_raw is null) return;
        _over = false;
        Drain();
    }

    public void Dispose()
    {
        _raw?.Dispose();
        _raw = null;
    }

    void IRawMouseSink.LeftPressed()
    {
        _rawPressesHeard++;
        if (!_over || _rawDown) return;
        _rawDown = true;
        _rawPresses++;
    }

    void IRawMouseSink.LeftReleased() => _rawDown = false;

    void IRawMouseSink.Wheel(int notches)
    {
        if (_over) _rawWheel += notches;
    }

    private void Drain()
    {
        _rawPresses = 0;
        _rawWheel = 0;
        _raw!.Drain(this);
    }

    private void GiveUpRaw()
    {
        _log.Info("The X server sends no raw mouse events to the game; reading the mouse once a frame instead.");
        _raw!.Dispose();
        _raw = null;
        _rawDown = false;
    }
}
