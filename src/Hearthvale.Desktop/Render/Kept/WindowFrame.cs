using System.Diagnostics;
using System.Runtime.InteropServices;
using Hearthvale.Desktop.Window;
using Raylib_cs;

namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// The window's own drawing buffer as the kept frame. Its buffer is never swapped: each frame is
/// drawn into it, and only the rectangles that changed are copied to the screen by the GL driver
/// (GLX_MESA_copy_sub_buffer). Since the buffer is never swapped it always holds the last
/// frame, so a frame painted again in part needs neither a picture of its own nor a copy of it into
/// the window. Where the driver cannot show part of its buffer, <see cref="Open"/> gives null and
/// the renderer keeps its frame in a picture instead.
/// </summary>
/// <remarks>
/// As raylib's end of a frame swaps the buffer, a frame kept here ends through <see cref="End"/>,
/// which reads the window's events and holds the frame rate as raylib would. Whatever else draws into
/// the window and swaps it must say so (<see cref="Forget"/>): the buffer then holds nothing known.
/// </remarks>
public sealed unsafe partial class WindowFrame
{
    // The frames a new window size must stand before part of the buffer is shown again: until the
    // X server, the driver and raylib all agree on it, the buffer is swapped whole instead.
    private const int SteadyFrames = 3;
    private const int GlxWidth = 0x801D, GlxHeight = 0x801E;

    // Whatever the window system lost of the window (another window lay over it, with nothing that
    // keeps its pixels) is shown again whole at least this often.
    private const double WholeEverySeconds = 1.0;
    private const string Gl = "libGL.so.1";

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copySubBuffer;
    private readonly double _frameSeconds;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<(int X, int Y, int Width, int Height)> _shown = new();
    private bool _showWhole;
    private double _frameStart;
    private double _lastWhole;
    private (int Width, int Height) _size;
    private int _steady;

    private WindowFrame(nint display, nint drawable, nint copySubBuffer, int framesPerSecond)
    {
        _display = display;
        _drawable = drawable;
        _copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copySubBuffer;
        _frameSeconds = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0;
    }

    /// <summary>
    /// The window's buffer as the kept frame where its driver can show part of it, else null. Frames
    /// ended here are held to <paramref name="framesPerSecond"/> (0: as fast as they come). Call on the
    /// window's thread once the window is open.
    /// </summary>
    public static WindowFrame? Open(int framesPerSecond)
    {
        try
        {
            nint display = CurrentDisplay(), drawable = CurrentDrawable();
            if (display == 0 || drawable == 0) return null;
            string extensions = Marshal.PtrToStringUTF8(QueryExtensions(display, DefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            nint copy = Glx.ProcAddress("glXCopySubBufferMESA");
            return copy == 0 ? null : new WindowFrame(display, drawable, copy, framesPerSecond);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The renderer whose frame the buffer holds; null when it holds nothing known.</summary>
    internal object? Holder { get; private set; }

    /// <summary>Pixels of the window the last <see cref="End"/> showed on the screen.</summary>
    public float ShownPixels { get; private set; }

    /// <summary>The buffer now holds <paramref name="holder"/>'s last frame.</summary>
    internal void Hold(object holder) => Holder = holder;

    /// <summary>The buffer holds nothing known (it was swapped, or drawn into by something else).</summary>
    public void Forget() => Holder = null;

    /// <summary>Shows a rectangle of the buffer at the end of the frame (window pixels, from its lower left).</summary>
    internal void Show(int x, int y, int width, int height)
    {
        if (width > 0 && height > 0) _shown.Add((x, y, width, height));
    }

    /// <summary>Shows the whole buffer at the end of the frame.</summary>
    internal void ShowWhole() => _showWhole = true;

    /// <summary>
    /// Ends a frame drawn into the buffer: what changed in it goes to the screen, the frame rate is
    /// held, and the window's events are read. Stands for raylib's EndDrawing.
    /// </summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        double now = _clock.Elapsed.TotalSeconds;
        (int Width, int Height) size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _steady = size == _size && size == DrawableSize() ? _steady + 1 : 0;
        _size = size;
        if (_steady < SteadyFrames)
        {
            // While the window's size settles, the buffer may be made anew at any frame: it is swapped
            // whole, as raylib would, and holds nothing known after.
            Raylib.SwapScreenBuffer();
            ShownPixels = (float)size.Width * size.Height;
            Forget();
        }
        else if (_showWhole || now - _lastWhole >= WholeEverySeconds)
        {
            _copySubBuffer(_display, _drawable, 0, 0, size.Width, size.Height);
            ShownPixels = (float)size.Width * size.Height;
            _lastWhole = now;
        }
        else
        {
            float shown = 0f;
            foreach (var (x, y, w, h) in _shown)
            {
                // Within the buffer, whatever the rectangle says.
                int x0 = Math.Clamp(x, 0, size.Width), y0 = Math.Clamp(y, 0, size.Height);
                int x1 = Math.Clamp(x + w, 0, size.Width), y1 = Math.Clamp(y + h, 0, size.Height);
                if (x1 <= x0 || y1 <= y0) continue;
                _copySubBuffer(_display, _drawable, x0, y0, x1 - x0, y1 - y0);
                shown += (float)(x1 - x0) * (y1 - y0);
            }
            ShownPixels = shown;
        }
        _shown.Clear();
        _showWhole = false;
        double wait = _frameSeconds - (_clock.Elapsed.TotalSeconds - _frameStart);
        if (wait > 0) Raylib.WaitTime(wait);
        _frameStart = _clock.Elapsed.TotalSeconds;
        // As raylib does, the window's events are read after the wait, just before the next frame
        // looks at them: read before it, a click made meanwhile would reach the frame ahead of the
        // pointer's arrival over the window.
        Raylib.PollInputEvents();
    }

    // The window's size as the X server has it now.
    private (int Width, int Height) DrawableSize()
    {
        uint width = 0, height = 0;
        QueryDrawable(_display, _drawable, GlxWidth, &width);
        QueryDrawable(_display, _drawable, GlxHeight, &height);
        return ((int)width, (int)height);
    }

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint CurrentDrawable();

    [LibraryImport(Gl, EntryPoint = "glXQueryExtensionsString")]
    private static partial nint QueryExtensions(nint display, int screen);

    [LibraryImport(Gl, EntryPoint = "glXQueryDrawable")]
    private static partial void QueryDrawable(nint display, nint drawable, int attribute, uint* value);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);
}
