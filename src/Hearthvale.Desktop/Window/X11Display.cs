using System.Runtime.InteropServices;

namespace Hearthvale.Desktop.Window;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib crashes inside its window set-up
/// when the display cannot be opened (a stale DISPLAY, or a Wayland session without XWayland, since
/// the raylib we ship speaks X11 only). A server that is there but busy, or only just started, may turn
/// one connection away, so the question is asked again for a short while before the game gives up.
/// Linux and the BSDs only.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";
    private const int Tries = 20;
    private const int PauseMilliseconds = 100;

    /// <summary>Null when the display opens; otherwise why it does not.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "Hearthvale needs an X11 display (DISPLAY is not set; a Wayland session needs XWayland).";
        try
        {
            for (int attempt = 1; attempt <= Tries; attempt++)
            {
                nint display = XOpenDisplay(0);
                if (display != 0)
                {
                    XCloseDisplay(display);
                    return null;
                }
                if (attempt < Tries) Thread.Sleep(PauseMilliseconds);
            }
        }
        catch (DllNotFoundException)
        {
            return "Hearthvale needs the X11 client library (libX11.so.6), which is not installed.";
        }
        return $"Hearthvale could not open the display {name}.";
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
