namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// Chooses how each frame reaches the window, from its key and the last frame's. While the camera
/// moves (or the window's size or box changes) every picture lands somewhere new and nothing of the
/// kept picture can be used: the frame is drawn once, straight into the window, and the kept picture
/// is not painted at all. At the first frame the key stands still, the kept picture is painted whole
/// once; from then on only where something changed. Painting the kept picture while the camera moves
/// would fill every pixel twice, once into the picture and once copying it into the window.
/// </summary>
internal sealed class FrameChoice
{
    private FrameKey _last;
    private bool _seen;
    // What the kept picture shows, if anything.
    private FrameKey _held;
    private bool _holds;

    /// <summary>
    /// The way of the frame of <paramref name="key"/>. With <paramref name="keeping"/> off (the frame
    /// is not kept, or the driver cannot keep it) it is drawn straight and the kept picture keeps what
    /// it holds; <paramref name="resizing"/> (the window's pictures may not have their new size yet)
    /// draws it straight and forgets the picture.
    /// </summary>
    public FrameWay Choose(FrameKey key, bool keeping, bool resizing)
    {
        bool moving = !_seen || key != _last;
        _seen = true;
        _last = key;
        if (resizing) _holds = false;
        if (!keeping || resizing) return FrameWay.Straight;
        if (moving)
        {
            _holds = false;
            return FrameWay.Straight;
        }
        bool holds = _holds && _held == key;
        _held = key;
        _holds = true;
        return holds ? FrameWay.KeptInPart : FrameWay.KeptWhole;
    }
}
