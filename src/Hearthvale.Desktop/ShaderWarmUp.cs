using System.Diagnostics;

namespace Hearthvale.Desktop;

/// <summary>
/// Has the graphics driver build the text shader's program while the window opens. A software driver
/// (Mesa's llvmpipe, as on a machine without a graphics card) builds the program it runs for a
/// shader, a kind of picture and a way of blending the first time something is drawn that way, and
/// on a first start (nothing in its shader cache yet) the text shader's build took a quarter of a
/// second. The driver keeps what it built in its shader cache (beside the game's picture cache) and
/// looks there before it builds again. So on a thread of its own, begun before anything else, a
/// context of our own (on its own connection to the display, in a window that is never shown, of the
/// frame layout raylib asks for) draws one quad the way the first frame draws its texts: the same
/// shader text, raylib's vertex layout and texture settings, the renderer's blending and a glyph
/// picture of the same kind. The first frame then reads the program from the cache. Nothing drawn
/// here reaches the screen; where no such context can be made, the first frame builds the program
/// itself, as before.
/// </summary>
public sealed class ShaderWarmUp
{
    // The stand-in glyph picture's side: a power of two with smaller copies, as the typeface's picture is.
    private const int PictureSide = 16;
    private const int WindowSide = 16;

    private readonly Thread? _thread;
    private double _seconds;
    private int _configId = -1;

    private ShaderWarmUp(bool run)
    {
        if (!run) return;
        _thread = new Thread(Run) { IsBackground = true, Name = "Shader warm-up" };
        _thread.Start();
    }

    /// <summary>Begins the warm-up on a thread of its own (a thread pool's worker could be late to start).</summary>
    public static ShaderWarmUp Start() => new((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && XErrorGuard.Install());

    /// <summary>
    /// No warm-up: for a start after one that drew its first frame here, whose programs the driver's
    /// cache holds already, so that a second context would only take processor time from the window's.
    /// </summary>
    public static ShaderWarmUp None() => new(false);

    /// <summary>Whether a warm-up was begun.</summary>
    public bool Begun => _thread is not null;

    /// <summary>
    /// Waits for the warm-up to end, a stuck one no longer than <paramref name="patience"/>. Returns
    /// how long it took, or null where it did not draw (no GLX here, or no such layout).
    /// </summary>
    public double? Wait(TimeSpan patience) => _thread is not null && _thread.Join(patience) && _configId >= 0 ? _seconds : null;

    /// <summary>The GLX frame layout the warm-up drew into, once <see cref="Wait"/> has returned; -1 where it drew into none.</summary>
    public int ConfigId => _configId;

    private void Run()
    {
        long from = Stopwatch.GetTimestamp();
        try
        {
            int drawn = Draw();
            _seconds = Stopwatch.GetElapsedTime(from).TotalSeconds;
            _configId = drawn;
        }
        catch (Exception)
        {
            // Whatever went wrong here, the first frame builds the program itself; an exception left
            // on this thread would end the game.
        }
    }

    // The frame layout drawn into, or -1 where no context could be made.
    private static unsafe int Draw()
    {
        nint display = Glx.XOpenDisplay(0);
        if (display == 0) return -1;
        XErrorGuard.Guard(display);
        try
        {
            int* wanted = stackalloc int[]
            {
                Glx.XRenderable, 1, Glx.DrawableType, Glx.WindowBit, Glx.RenderType, Glx.RgbaBit, Glx.DoubleBuffer, 1,
                Glx.RedSize, 8, Glx.GreenSize, 8, Glx.BlueSize, 8, Glx.AlphaSize, 8, Glx.DepthSize, 24, Glx.StencilSize, 8, 0,
            };
            nint* configs = Glx.ChooseFbConfig(display, Glx.XDefaultScreen(display), wanted, out int count);
            if (configs is null) return -1;
            nint config = count > 0 ? configs[0] : 0;
            Glx.XFree(configs);
            if (config == 0 || Glx.GetFbConfigAttrib(display, config, Glx.FbConfigId, out int id) != 0) return -1;
            var visual = Glx.GetVisualFromFbConfig(display, config);
            if (visual is null) return -1;
            nint window = Glx.CreateHiddenWindow(display, visual, WindowSide, WindowSide, out nint colormap);
            Glx.XFree(visual);
            try
            {
                return DrawInto(display, config, window) ? id : -1;
            }
            finally
            {
                Glx.DestroyHiddenWindow(display, window, colormap);
            }
        }
        finally
        {
            // Closing the connection lets the driver finish writing its cache.
            Glx.XCloseDisplay(display);
        }
    }

    private static unsafe bool DrawInto(nint display, nint config, nint window)
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Glx.ProcAddress("glXCreateContextAttribsARB");
        if (create is null) return false;
        // A 3.3 core context, as raylib asks for the window's.
        int* version = stackalloc int[] { Glx.ContextMajorVersion, 3, Glx.ContextMinorVersion, 3, Glx.ContextProfileMask, Glx.CoreProfileBit, 0 };
        nint context = create(display, config, 0, 1, version);
        if (context == 0) return false;
        nint drawable = Glx.CreateWindow(display, config, window, null);
        try
        {
            if (Glx.MakeContextCurrent(display, drawable, drawable, context) == 0) return false;
            bool drawn = DrawText(new GlFunctions());
            Glx.MakeContextCurrent(display, 0, 0, 0);
            return drawn && !XErrorGuard.Failed;
        }
        finally
        {
            Glx.DestroyWindow(display, drawable);
            Glx.DestroyContext(display, context);
        }
    }

    // One quad the way raylib's batch draws a text: positions, glyph coordinates and colours each in a
    // buffer of their own, indexed, through the text shader, blended as the renderer blends, from a
    // two-channel picture read as grey and alpha with its smaller copies blended between, in the
    // state raylib sets up its context with (seamless cube maps among it, which the driver's program
    // for any picture depends on).
    private static unsafe bool DrawText(GlFunctions gl)
    {
        uint program = gl.LinkProgramOf(TextShaderSource.Vertex, TextShaderSource.Fragment(GameFont.BaseSize));
        if (program == 0) return false;
        gl.UseProgram(program);

        uint texture;
        gl.GenTextures(1, &texture);
        gl.BindTexture(GlFunctions.Texture2D, texture);
        gl.PixelStorei(GlFunctions.UnpackAlignment, 1);
        var pixels = stackalloc byte[PictureSide * PictureSide * 2];
        gl.TexImage2D(GlFunctions.Texture2D, 0, (int)GlFunctions.Rg8, PictureSide, PictureSide, 0, GlFunctions.Rg, GlFunctions.UnsignedByte, pixels);
        gl.GenerateMipmap(GlFunctions.Texture2D);
        int* swizzle = stackalloc int[] { (int)GlFunctions.Red, (int)GlFunctions.Red, (int)GlFunctions.Red, (int)GlFunctions.Green };
        gl.TexParameteriv(GlFunctions.Texture2D, GlFunctions.SwizzleRgba, swizzle);
        gl.TexParameteri(GlFunctions.Texture2D, GlFunctions.WrapS, (int)GlFunctions.Repeat);
        gl.TexParameteri(GlFunctions.Texture2D, GlFunctions.WrapT, (int)GlFunctions.Repeat);
        gl.TexParameteri(GlFunctions.Texture2D, GlFunctions.MagFilter, (int)GlFunctions.Linear);
        gl.TexParameteri(GlFunctions.Texture2D, GlFunctions.MinFilter, (int)GlFunctions.LinearMipmapLinear);

        uint array;
        gl.GenVertexArrays(1, &array);
        gl.BindVertexArray(array);
        float* positions = stackalloc float[] { -1f, -1f, 0f, -1f, 1f, 0f, 1f, 1f, 0f, 1f, -1f, 0f };
        float* coordinates = stackalloc float[] { 0f, 0f, 0f, 1f, 1f, 1f, 1f, 0f };
        byte* colours = stackalloc byte[16];
        for (int i = 0; i < 16; i++) colours[i] = 255;
        uint* buffers = stackalloc uint[4];
        gl.GenBuffers(4, buffers);
        Feed(gl, buffers[0], TextShaderSource.PositionPlace, positions, 12 * sizeof(float), 3, GlFunctions.Float, normalised: false);
        Feed(gl, buffers[1], TextShaderSource.TexCoordPlace, coordinates, 8 * sizeof(float), 2, GlFunctions.Float, normalised: false);
        Feed(gl, buffers[2], TextShaderSource.ColourPlace, colours, 16, 4, GlFunctions.UnsignedByte, normalised: true);
        uint* corners = stackalloc uint[] { 0, 1, 2, 0, 2, 3 };
        gl.BindBuffer(GlFunctions.ElementArrayBuffer, buffers[3]);
        gl.BufferData(GlFunctions.ElementArrayBuffer, 6 * sizeof(uint), corners, GlFunctions.StaticDraw);

        gl.Viewport(0, 0, WindowSide, WindowSide);
        gl.Enable(GlFunctions.CubeMapSeamless);
        gl.DepthFunc(GlFunctions.Lequal);
        gl.Disable(GlFunctions.DepthTest);
        gl.Enable(GlFunctions.CullFace);
        gl.CullFaceMode(GlFunctions.Back);
        gl.FrontFace(GlFunctions.Ccw);
        gl.Enable(GlFunctions.Blend);
        gl.BlendFuncSeparate(GlFunctions.SrcAlpha, GlFunctions.OneMinusSrcAlpha, GlFunctions.One, GlFunctions.OneMinusSrcAlpha);
        gl.BlendEquationSeparate(GlFunctions.FuncAdd, GlFunctions.FuncAdd);
        gl.DrawElements(GlFunctions.Triangles, 6, GlFunctions.UnsignedInt, null);
        gl.Finish();
        return true;
    }

    private static unsafe void Feed(GlFunctions gl, uint buffer, int place, void* data, int bytes, int size, uint type, bool normalised)
    {
        gl.BindBuffer(GlFunctions.ArrayBuffer, buffer);
        gl.BufferData(GlFunctions.ArrayBuffer, bytes, data, GlFunctions.StaticDraw);
        gl.VertexAttribPointer((uint)place, size, type, normalised ? (byte)1 : (byte)0, 0, null);
        gl.EnableVertexAttribArray((uint)place);
    }
}
