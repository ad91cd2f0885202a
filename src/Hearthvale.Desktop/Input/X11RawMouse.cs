using System.Runtime.InteropServices;

namespace Hearthvale.Desktop.Input;

/// <summary>
/// Mouse buttons and wheel notches straight from the X server, each press and release as it happened.
/// raylib keeps only the button's state at each poll of its window, so a click whose press and release
/// arrive between two polls (a quick tap, or any synthesised click) leaves no trace there, and two wheel
/// notches in one poll count as one. This listener opens a connection of its own and asks the X input
/// extension for the raw button events of every pointer, which leave the window's own events alone.
/// Raw events carry no window: the caller decides whether the pointer was over the game.
/// </summary>
internal sealed unsafe partial class X11RawMouse : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int LeftButton = 1, WheelAway = 4, WheelToward = 5;
    // An XEvent is a union of 24 longs.
    private const int EventBytes = 24 * 8;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly byte[] _event = new byte[EventBytes];

    private X11RawMouse(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The listener, or null where there is no X server or it lacks the input extension's second version.</summary>
    public static X11RawMouse? TryOpen()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        nint display;
        try
        {
            display = XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) ||
                XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
            mask[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
            var selection = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new X11RawMouse(display, opcode);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Takes every button event that arrived since the last call, oldest first, and tells
    /// <paramref name="sink"/> about each left-button press and release and each wheel notch.
    /// </summary>
    public void Drain(IRawMouseSink sink)
    {
        fixed (byte* buffer = _event)
        {
            while (XPending(_display) > 0)
            {
                XNextEvent(_display, buffer);
                var cookie = (XGenericEventCookie*)buffer;
                if (cookie->Header.Type != GenericEvent || cookie->Header.Extension != _opcode) continue;
                if (XGetEventData(_display, cookie) == 0) continue;
                var raw = (XIRawEvent*)cookie->Data;
                bool press = cookie->Header.EventType == XIRawButtonPress;
                switch (raw->Detail)
                {
                    case LeftButton:
                        if (press) sink.LeftPressed();
                        else sink.LeftReleased();
                        break;
                    case WheelAway when press:
                        sink.Wheel(1);
                        break;
                    case WheelToward when press:
                        sink.Wheel(-1);
                        break;
                }
                XFreeEventData(_display, cookie);
            }
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    // The members every extension event starts with.
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericEvent Header;
        public uint Cookie;
        public void* Data;
    }

    // The leading members of XIRawEvent; the valuators after them are not read.
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public XGenericEvent Header;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* xevent);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
