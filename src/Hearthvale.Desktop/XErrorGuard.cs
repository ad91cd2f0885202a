using System.Runtime.InteropServices;

namespace Hearthvale.Desktop;

/// <summary>
/// Keeps a failed request of the shader warm-up from ending the game. Xlib reports a failed request
/// through one handler for the whole process, and its own handler ends the process; the warm-up's
/// requests go over a connection of their own, and a driver that refuses one (a context of a version
/// it lacks, say) should only make the warm-up give up, so that the first frame builds its programs
/// itself. Errors on every other connection, the window's among them, go on to the handler that was
/// there before. Installed once on the window's thread before anything else talks to the display,
/// with Xlib's locking turned on, since two threads then use Xlib at once.
/// </summary>
/// <remarks>
/// Xlib's handler takes no argument of ours, so what it needs lives in static fields: the one place
/// in the game where it must.
/// </remarks>
internal static unsafe partial class XErrorGuard
{
    private const string X11 = "libX11.so.6";

    private static nint _guarded;
    private static nint _previous;
    private static int _errors;

    /// <summary>Turns on Xlib's locking and installs the handler; false where there is no Xlib.</summary>
    public static bool Install()
    {
        try
        {
            if (XInitThreads() == 0) return false;
            _previous = (nint)XSetErrorHandler(&OnError);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Errors on this connection are counted and passed over from now on.</summary>
    public static void Guard(nint display) => Volatile.Write(ref _guarded, display);

    /// <summary>Whether a request on the guarded connection has failed.</summary>
    public static bool Failed => Volatile.Read(ref _errors) > 0;

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        if (display != 0 && display == Volatile.Read(ref _guarded))
        {
            Interlocked.Increment(ref _errors);
            return 0;
        }
        var previous = (delegate* unmanaged<nint, nint, int>)_previous;
        return previous is null ? 0 : previous(display, errorEvent);
    }

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
