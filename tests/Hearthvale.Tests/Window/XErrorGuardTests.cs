using System.Runtime.InteropServices;
using Hearthvale.Desktop;

namespace Hearthvale.Tests.Window;

/// <summary>
/// A request the X server refuses on the shader warm-up's connection is counted and passed over; with
/// Xlib's own handler it would end the whole process, this test's host with it.
/// </summary>
public sealed partial class XErrorGuardTests
{
    // No window has this id on a fresh server, so destroying it is refused with a bad-window error.
    private const nint NoSuchWindow = 0x7fff_fff0;

    [SkippableFact]
    public void A_refused_request_on_the_guarded_connection_is_counted_and_the_process_lives_on()
    {
        bool ci = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        Skip.IfNot(ExternalTool.Exists("Xvfb") || ci, "The X tests need Xvfb; bash .ci/run installs it.");
        using var display = PrivateDisplay.Start();
        Assert.True(XErrorGuard.Install());

        nint connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);
        try
        {
            XErrorGuard.Guard(connection);
            Assert.False(XErrorGuard.Failed);
            XDestroyWindow(connection, NoSuchWindow);
            XSync(connection, 0);
            Assert.True(XErrorGuard.Failed);
        }
        finally
        {
            XErrorGuard.Guard(0);
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
