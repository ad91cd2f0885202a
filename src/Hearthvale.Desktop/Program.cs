/*
 * Runs the desktop game and returns its result as the exit code; on Linux and FreeBSD two display
 * checks come first, and either can end the start with 2.
 */
using Hearthvale.Desktop.Window;

namespace Hearthvale.Desktop;

public static class Program
{
    public static int Main()
    {
        // Without a display raylib's window set-up crashes deep inside the native library; say why instead.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            if (!HasDisplay())
            {
                Console.Error.WriteLine("Hearthvale needs a graphical display (DISPLAY or WAYLAND_DISPLAY is not set).");
                return 2;
            }
            // Asked only once a display variable is set; null lets the start go on.
            if (X11Display.Problem() is { } problem)
            {
                Console.Error.WriteLine(problem);
                return 2;
            }
        }
        return new DesktopApp().Run();
    }

    /// <summary>
    /// One variable is enough, and an empty one counts as unset.
    /// </summary>
    private static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
