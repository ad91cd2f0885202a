using Hearthvale.Desktop.Window;
using Raylib_cs;

namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// The last frame, kept in a picture the size of the window: the renderer paints into it only what
/// changed and copies it whole into the window. The picture is drawn with its first row at the top,
/// as the window's are, so each of its pixels is worked out exactly as the window's would be.
/// </summary>
internal sealed unsafe class KeptFrame : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColourBit = 0x4000, Nearest = 0x2600;
    private const uint Rgba = 0x1908, UnsignedByte = 0x1401;

    private readonly ClipOrigin _origin;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blit;
    private readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> _readPixels;
    private RenderTexture2D _picture;
    private bool _loaded;

    private KeptFrame(ClipOrigin origin, nint blit, nint readPixels)
    {
        _origin = origin;
        _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit;
        _readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)readPixels;
    }

    /// <summary>A kept frame where the driver draws a picture's rows from the top and copies between pictures, else null. Call on the window's thread.</summary>
    public static KeptFrame? Open()
    {
        nint blit = Glx.ProcAddress("glBlitFramebuffer"), read = Glx.ProcAddress("glReadPixels");
        return blit != 0 && read != 0 && ClipOrigin.Find() is { } origin ? new KeptFrame(origin, blit, read) : null;
    }

    /// <summary>What the picture is drawn for: the window's size, the box and the camera (<see cref="FrameChoice"/> knows whether it holds that frame).</summary>
    public FrameKey Key { get; private set; }

    /// <summary>
    /// Binds the picture for drawing, its rows from the top, a new one when the window's size changed;
    /// the frame drawn is that of <paramref name="key"/>.
    /// </summary>
    public void Begin(FrameKey key)
    {
        if (!_loaded || _picture.Texture.Width != key.WindowWidth || _picture.Texture.Height != key.WindowHeight)
        {
            if (_loaded) Raylib.UnloadRenderTexture(_picture);
            _picture = Raylib.LoadRenderTexture(key.WindowWidth, key.WindowHeight);
            _loaded = true;
        }
        Key = key;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_picture.Id);
        _origin.AtTop();
    }

    /// <summary>Leaves the picture for a picture of its own drawn the driver's way (a fading text's layer).</summary>
    public void Pause()
    {
        Rlgl.DrawRenderBatchActive();
        _origin.AtBottom();
    }

    /// <summary>Back to drawing into the picture after <see cref="Pause"/>.</summary>
    public void Resume()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_picture.Id);
        _origin.AtTop();
    }

    /// <summary>Ends drawing into the picture, which now holds the frame, and copies it whole into the window.</summary>
    public void EndAndCopy()
    {
        Rlgl.DrawRenderBatchActive();
        _origin.AtBottom();
        int width = Key.WindowWidth, height = Key.WindowHeight;
        // The picture's first row is the window's top row, which the window counts last: the copy turns it over.
        Rlgl.BindFramebuffer(ReadFramebuffer, _picture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        _blit(0, 0, width, height, 0, height, width, 0, ColourBit, Nearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Ends drawing into the picture and reads it back, red, green, blue and alpha, its rows from the top as the window's; nothing goes to the window.</summary>
    public byte[] Read()
    {
        Rlgl.DrawRenderBatchActive();
        _origin.AtBottom();
        int width = Key.WindowWidth, height = Key.WindowHeight;
        var pixels = new byte[width * height * 4];
        fixed (byte* data = pixels) _readPixels(0, 0, width, height, Rgba, UnsignedByte, data);
        Rlgl.DisableFramebuffer();
        return pixels;
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadRenderTexture(_picture);
        _loaded = false;
    }
}
