using System.Runtime.InteropServices;

namespace Hearthvale.Desktop;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib crashes inside its window set-up
/// when the display cannot be opened (a stale DISPLAY, or a Wayland session without XWayland, since
/// the raylib we ship speaks X11 only). Linux and the BSDs only.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>Null when the display opens; otherwise why it does not.</summary>
    public static string? Problem()
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return "Hearthvale needs the X11 client library (libX11.so.6), which is not installed.";
        }
        if (display == 0)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY");
            return string.IsNullOrEmpty(name)
                ? "Hearthvale needs an X11 display (DISPLAY is not set; a Wayland session needs XWayland)."
                : $"Hearthvale could not open the display {name}.";
        }
        XCloseDisplay(display);
        return null;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
