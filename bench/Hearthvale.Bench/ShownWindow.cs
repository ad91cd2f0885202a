using System.Runtime.InteropServices;

namespace Hearthvale.Bench;

/// <summary>
/// The window's pixels as the X server shows them, read from the server itself rather than from the
/// window's drawing buffer: what a player sees, whatever the renderer kept or showed of its frames.
/// </summary>
internal static unsafe partial class ShownWindow
{
    private const int ZPixmap = 2;
    private const string X11 = "libX11.so.6";

    /// <summary>
    /// Red, green, blue and alpha, rows from the top, like the renderer's reads, of the window titled
    /// <paramref name="title"/>; null where it is not found or does not lie wholly on the screen (the
    /// server gives no picture of a window partly off it).
    /// </summary>
    public static byte[]? Read(string title, int width, int height)
    {
        nint display = CurrentDisplay();
        if (display == 0) return null;
        // Everything the window was sent is on the screen before it is read.
        XSync(display, 0);
        nint window = Find(display, title);
        if (window == 0) return null;
        var place = stackalloc int[64];
        if (XGetWindowAttributes(display, window, place) == 0) return null;
        int left = place[0], top = place[1];
        int screen = XDefaultScreen(display);
        if (place[2] != width || place[3] != height || left < 0 || top < 0
            || left + width > XDisplayWidth(display, screen) || top + height > XDisplayHeight(display, screen)) return null;
        var image = (XImageHead*)XGetImage(display, window, 0, 0, (uint)width, (uint)height, ~0UL, ZPixmap);
        if (image == null) return null;
        try
        {
            if (image->BitsPerPixel != 32) return null;
            var pixels = new byte[width * height * 4];
            for (int y = 0; y < height; y++)
            {
                byte* row = image->Data + (long)y * image->BytesPerLine;
                for (int x = 0; x < width; x++)
                {
                    // The server's pixels are blue, green, red and a spare byte.
                    int at = (y * width + x) * 4;
                    pixels[at] = row[x * 4 + 2];
                    pixels[at + 1] = row[x * 4 + 1];
                    pixels[at + 2] = row[x * 4];
                    pixels[at + 3] = 255;
                }
            }
            return pixels;
        }
        finally
        {
            XFree(image->Data);
            XFree(image);
        }
    }

    // The top-level window of that title.
    private static nint Find(nint display, string title)
    {
        nint root = XDefaultRootWindow(display);
        nint* children = null;
        uint count = 0;
        if (XQueryTree(display, root, out _, out _, &children, &count) == 0 || children == null) return 0;
        try
        {
            for (uint i = 0; i < count; i++)
            {
                byte* name = null;
                if (XFetchName(display, children[i], &name) == 0 || name == null) continue;
                bool same = Marshal.PtrToStringUTF8((nint)name) == title;
                XFree(name);
                if (same) return children[i];
            }
            return 0;
        }
        finally
        {
            XFree(children);
        }
    }

    // The head of Xlib's XImage, as far as its bits per pixel.
    [StructLayout(LayoutKind.Sequential)]
    private struct XImageHead
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, nint** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, byte** name);

    // Fills Xlib's XWindowAttributes, whose first four ints are the place and size.
    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nint window, int* attributes);
}
