/*
 * Declares the Xlib and GLX functions for setting up a second rendering context, with helpers that
 * create and destroy an unmapped window and read the current context's frame-buffer configuration.
 * Work starts with a display connection, and the handles made on it are used and released with
 * that same connection. ProcAddress also serves GlFunctions, which finds its OpenGL calls through
 * it.
 */
using System.Runtime.InteropServices;

namespace Hearthvale.Desktop;

/// <summary>
/// The few calls of the X server's OpenGL binding (GLX) and of Xlib that a rendering context of its
/// own needs, beside the one raylib opens for the window: a connection, a frame-buffer layout like
/// the window's, a window that is never shown, and a context drawing into it.
/// </summary>
internal static unsafe partial class Glx
{
    /// <summary>
    /// Versioned library names load the runtime libraries without needing the development packages'
    /// unversioned links. Where they are absent, the first call into them throws
    /// DllNotFoundException.
    /// </summary>
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    /// <summary>
    /// GLX attribute lists are ints in name and value pairs, ended by a zero. RgbaBit and WindowBit
    /// share the value 1 but belong to different masks, RenderType and DrawableType.
    /// </summary>
    public const int RenderType = 0x8011, RgbaBit = 0x1, DrawableType = 0x8010, WindowBit = 0x1, XRenderable = 0x8012;
    public const int DoubleBuffer = 5, RedSize = 8, GreenSize = 9, BlueSize = 10, AlphaSize = 11, DepthSize = 12, StencilSize = 13;
    public const int FbConfigId = 0x8013;
    public const int ContextMajorVersion = 0x2091, ContextMinorVersion = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 0x1;
    /// <summary>
    /// These bits tell XCreateWindow which fields of WindowAttributes to read; the rest are
    /// ignored.
    /// </summary>
    private const long BorderPixelMask = 1L << 3, ColormapMask = 1L << 13;
    private const int InputOutput = 1, AllocNone = 0;

    // XVisualInfo: the visual, its id, screen and depth lead the record.
    [StructLayout(LayoutKind.Sequential)]
    public struct VisualInfo
    {
        /// <summary>
        /// Only the start of Xlib's longer record is declared, so use this through a pointer Xlib
        /// returned, and never allocate one for Xlib to fill.
        /// </summary>
        public nint Visual;
        public nuint VisualId;
        public int Screen;
        public int Depth;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        /// <summary>
        /// Xlib reads this record by position, so all fields must stay, in this order, even those
        /// left at zero. C's long is pointer-sized on Linux, hence nint and nuint.
        /// </summary>
        public nint BackgroundPixmap;
        public nuint BackgroundPixel;
        public nint BorderPixmap;
        public nuint BorderPixel;
        public int BitGravity;
        public int WinGravity;
        public int BackingStore;
        /// <summary>
        /// On 64-bit, the three ints before this end at byte 44 and sequential layout pads to 48,
        /// as C does.
        /// </summary>
        public nuint BackingPlanes;
        public nuint BackingPixel;
        public int SaveUnder;
        public nint EventMask;
        public nint DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Colormap;
        public nint Cursor;
    }

    /// <summary>An unmapped window of the visual, with a colormap of its own (both freed with <see cref="DestroyHiddenWindow"/>).</summary>
    public static nint CreateHiddenWindow(nint display, VisualInfo* visual, int width, int height, out nint colormap)
    {
        int screen = XDefaultScreen(display);
        nint root = XRootWindow(display, screen);
        // A window whose visual differs from the root's cannot inherit the root's colormap, so it
        // gets one made for its own visual.
        colormap = XCreateColormap(display, root, visual->Visual, AllocNone);
        // BorderPixel stays 0 but is still flagged in the mask below: the default copies the
        // parent's border, which the server refuses when the depths differ, such as a 32-bit
        // window on a 24-bit root.
        var attributes = new WindowAttributes { Colormap = colormap };
        // The id comes back at once; a refusal by the server arrives later through Xlib's error
        // handler, not as a return value.
        return XCreateWindow(display, root, 0, 0, (uint)width, (uint)height, 0, visual->Depth, InputOutput, visual->Visual,
            (nuint)(BorderPixelMask | ColormapMask), &attributes);
    }

    public static void DestroyHiddenWindow(nint display, nint window, nint colormap)
    {
        // The window goes first, so that the colormap is no longer in use when it is freed.
        XDestroyWindow(display, window);
        XFreeColormap(display, colormap);
    }

    /// <summary>The frame layout of the context current on this thread (the window's, once it is open); -1 where it cannot be told.</summary>
    public static int CurrentConfigId()
    {
        try
        {
            // Both are zero when this thread has no GLX context, so this must run on the thread
            // where the context is current.
            nint display = CurrentDisplay(), context = CurrentContext();
            // QueryContext returns 0 for success, and is reached only with both handles present.
            return display != 0 && context != 0 && QueryContext(display, context, FbConfigId, out int id) == 0 ? id : -1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    /// <summary>
    /// A zero name means the display named by the DISPLAY environment variable; a zero result means
    /// no connection.
    /// </summary>
    [LibraryImport(X11)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial int XDefaultScreen(nint display);

    /// <summary>
    /// Frees what Xlib or GLX allocated for the caller, such as the results of ChooseFbConfig and
    /// GetVisualFromFbConfig.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial nint XRootWindow(nint display, int screen);

    [LibraryImport(X11)]
    private static partial nint XCreateColormap(nint display, nint window, nint visual, int alloc);

    [LibraryImport(X11)]
    private static partial int XFreeColormap(nint display, nint colormap);

    [LibraryImport(X11)]
    private static partial nint XCreateWindow(nint display, nint parent, int x, int y, uint width, uint height, uint border, int depth,
        uint windowClass, nint visual, nuint valueMask, WindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    /// <summary>
    /// Returns an array of count configurations, best match first, or null where none fits. XFree
    /// releases the array, while the configuration handles in it remain usable.
    /// </summary>
    [LibraryImport(Gl, EntryPoint = "glXChooseFBConfig")]
    public static partial nint* ChooseFbConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(Gl, EntryPoint = "glXGetFBConfigAttrib")]
    public static partial int GetFbConfigAttrib(nint display, nint config, int attribute, out int value);

    [LibraryImport(Gl, EntryPoint = "glXGetVisualFromFBConfig")]
    public static partial VisualInfo* GetVisualFromFbConfig(nint display, nint config);

    [LibraryImport(Gl, EntryPoint = "glXCreateWindow")]
    public static partial nint CreateWindow(nint display, nint config, nint window, int* attributes);

    [LibraryImport(Gl, EntryPoint = "glXDestroyWindow")]
    public static partial void DestroyWindow(nint display, nint window);

    /// <summary>
    /// Returns non-zero for success, the reverse of QueryContext. Zero for both drawables and the
    /// context releases the thread's current one.
    /// </summary>
    [LibraryImport(Gl, EntryPoint = "glXMakeContextCurrent")]
    public static partial int MakeContextCurrent(nint display, nint draw, nint read, nint context);

    /// <summary>
    /// A context that is still current on some thread is destroyed only once it is released there.
    /// </summary>
    [LibraryImport(Gl, EntryPoint = "glXDestroyContext")]
    public static partial void DestroyContext(nint display, nint context);

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentContext")]
    public static partial nint CurrentContext();

    [LibraryImport(Gl, EntryPoint = "glXQueryContext")]
    public static partial int QueryContext(nint display, nint context, int attribute, out int value);

    [LibraryImport(Gl, EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint ProcAddress(string name);
}
