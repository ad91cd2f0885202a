using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Render.Kept;
using Raylib_cs;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Where a frame's pixels land: the letterbox of the window (which may itself keep the frame), or the same box in the kept picture,
/// with the reference screen (y down) mapped onto it by the viewport and the projection, and the
/// scissor that holds a frame painted again in part to one rectangle of it.
/// </summary>
internal sealed class FrameTarget
{
    private readonly Vector2 _reference;
    private Letterbox _box;
    private int _windowHeight;
    // The kept picture the frame goes with; none when every frame is drawn straight into the window.
    private KeptFrame? _kept;
    private bool _scissored;
    private int _scissorX, _scissorY, _scissorWidth, _scissorHeight;

    public FrameTarget(Vector2 reference) => _reference = reference;

    /// <summary>The window's box the reference screen lands in this frame.</summary>
    public Letterbox Box => _box;

    /// <summary>Starts a frame in <paramref name="box"/> of a window <paramref name="windowHeight"/> pixels tall, kept in <paramref name="kept"/> if any.</summary>
    public void Begin(Letterbox box, int windowHeight, KeptFrame? kept)
    {
        _box = box;
        _windowHeight = windowHeight;
        _kept = kept;
    }

    /// <summary>From here on, reference pixels (y down) land in the window's letterbox.</summary>
    public void EnterBox()
    {
        Rlgl.DrawRenderBatchActive();
        int x = (int)_box.X, width = (int)_box.Width, height = (int)_box.Height;
        Rlgl.Viewport(x, _windowHeight - (int)_box.Y - height, width, height);
        MapReference();
    }

    /// <summary>The same mapping into the kept picture, whose rows count from its top as the window's box does.</summary>
    public void EnterPicture()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)_box.X, (int)_box.Y, (int)_box.Width, (int)_box.Height);
        MapReference();
    }

    /// <summary>Back to raylib's own mapping of the whole window, for whatever is drawn after the scene.</summary>
    public void Leave(int windowWidth)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, windowWidth, _windowHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, windowWidth, _windowHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>
    /// Only the window pixels of a rectangle of the screen (rounded outward) take what is drawn next;
    /// gives those pixels, counted from the window's lower left.
    /// </summary>
    public (int X, int Y, int Width, int Height) ScissorTo(ScreenRect rect)
    {
        float scale = _box.Scale;
        int left = (int)_box.X, top = (int)_box.Y, right = left + (int)_box.Width, bottom = top + (int)_box.Height;
        int x0 = Math.Max(left, (int)MathF.Floor(_box.X + rect.MinX * scale));
        int y0 = Math.Max(top, (int)MathF.Floor(_box.Y + rect.MinY * scale));
        int x1 = Math.Min(right, (int)MathF.Ceiling(_box.X + rect.MaxX * scale));
        int y1 = Math.Min(bottom, (int)MathF.Ceiling(_box.Y + rect.MaxY * scale));
        int width = Math.Max(0, x1 - x0), height = Math.Max(0, y1 - y0);
        int fromBottom = _windowHeight - y0 - height;
        // The picture's rows count from its top, as the rectangle's do; the window's from its foot.
        (_scissorX, _scissorY, _scissorWidth, _scissorHeight) = (x0, _kept is null ? fromBottom : y0, width, height);
        _scissored = true;
        Rlgl.Scissor(_scissorX, _scissorY, _scissorWidth, _scissorHeight);
        Rlgl.EnableScissorTest();
        return (x0, fromBottom, width, height);
    }

    /// <summary>The whole box takes what is drawn again.</summary>
    public void EndScissor()
    {
        _scissored = false;
        Rlgl.DisableScissorTest();
    }

    /// <summary>Steps aside for a layer of the driver's own kind, drawn and laid as in the window.</summary>
    public void StepAside()
    {
        if (_scissored) Rlgl.DisableScissorTest();
        _kept?.Pause();
    }

    /// <summary>Back from <see cref="StepAside"/>: the mapping and the scissor as they stood.</summary>
    public void StepBack()
    {
        if (_kept is null) EnterBox();
        else
        {
            _kept.Resume();
            EnterPicture();
        }
        if (_scissored)
        {
            Rlgl.Scissor(_scissorX, _scissorY, _scissorWidth, _scissorHeight);
            Rlgl.EnableScissorTest();
        }
    }

    private void MapReference()
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, _reference.X, _reference.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
