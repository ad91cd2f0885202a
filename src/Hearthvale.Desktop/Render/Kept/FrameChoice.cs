namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// Chooses how each frame reaches the window, from its key and the last frame's. While the camera
/// moves (or the window's size or box changes) every picture lands somewhere new and nothing of the
/// kept frame can be used: the frame is drawn once, straight into the window.
/// <list type="bullet">
/// <item>Kept in a picture: the picture is not painted while the camera moves, since that would fill
/// every pixel twice, once into the picture and once copying it into the window. At the first frame
/// the key stands still, the picture is painted whole once; from then on only where something changed.</item>
/// <item>Kept in the window's own buffer (<see cref="WindowFrame"/>): a frame drawn straight is the
/// kept frame, so the first frame that stands still is already painted in part.</item>
/// </list>
/// </summary>
internal sealed class FrameChoice
{
    private readonly bool _inWindow;
    private FrameKey _last;
    private bool _seen;
    // What the kept frame shows, if anything.
    private FrameKey _held;
    private bool _holds;

    /// <param name="inWindow">Whether the frame is kept in the window's own buffer rather than in a picture.</param>
    public FrameChoice(bool inWindow = false) => _inWindow = inWindow;

    /// <summary>
    /// The way of the frame of <paramref name="key"/>. With <paramref name="keeping"/> off (the frame
    /// is not kept, or the driver cannot keep it) it is drawn straight: a kept picture keeps what it
    /// holds, the window's buffer holds that frame instead. <paramref name="resizing"/> (the window's
    /// pictures may not have their new size yet) draws it straight and forgets the kept frame.
    /// </summary>
    public FrameWay Choose(FrameKey key, bool keeping, bool resizing)
    {
        bool moving = !_seen || key != _last;
        _seen = true;
        _last = key;
        if (resizing || (!keeping && _inWindow)) _holds = false;
        if (!keeping || resizing) return FrameWay.Straight;
        bool holds = _holds && _held == key;
        _held = key;
        if (moving)
        {
            // Drawn into the window, the straight frame is the one kept.
            _holds = _inWindow;
            return FrameWay.Straight;
        }
        _holds = true;
        return holds ? FrameWay.KeptInPart : FrameWay.KeptWhole;
    }

    /// <summary>The kept frame holds nothing known any more (something else drew over it).</summary>
    public void Forget() => _holds = false;
}
