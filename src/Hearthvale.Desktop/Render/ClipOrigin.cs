using Hearthvale.Desktop.Window;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Where the graphics driver puts the first row of what it draws. The window's rows are stored from
/// its top and a picture's from its bottom, so the driver turns one of them over: drawn with the same
/// mapping, a picture's pixels would be worked out at other heights than the window's, and a colour
/// could come out a shade apart, or an edge that falls exactly between two rows could take the other
/// row. Drawn with its origin at the top, a picture lying where the window's box lies is worked out
/// at the very heights the window is, and takes the very same pixels.
/// </summary>
internal sealed unsafe class ClipOrigin
{
    private const uint LowerLeft = 0x8CA1, UpperLeft = 0x8CA2, NegativeOneToOne = 0x935E, ClipOriginQuery = 0x935C;

    private readonly delegate* unmanaged<uint, uint, void> _clipControl;
    private readonly delegate* unmanaged<uint, int*, void> _getIntegerv;

    private ClipOrigin(nint clipControl, nint getIntegerv)
    {
        _clipControl = (delegate* unmanaged<uint, uint, void>)clipControl;
        _getIntegerv = (delegate* unmanaged<uint, int*, void>)getIntegerv;
    }

    /// <summary>The switch where the driver has one that works, else null. Call on the window's thread.</summary>
    public static ClipOrigin? Find()
    {
        nint control = Glx.ProcAddress("glClipControl"), query = Glx.ProcAddress("glGetIntegerv");
        if (control == 0 || query == 0) return null;
        var origin = new ClipOrigin(control, query);
        // A driver without the switch still hands out an entry that does nothing: only one that
        // answers with the origin it was given is used.
        origin.AtTop();
        bool works = origin.Current() == UpperLeft;
        origin.AtBottom();
        return works && origin.Current() == LowerLeft ? origin : null;
    }

    /// <summary>What is drawn next has its first row at the top, as the window's.</summary>
    public void AtTop() => _clipControl(UpperLeft, NegativeOneToOne);

    /// <summary>Back to the driver's own origin.</summary>
    public void AtBottom() => _clipControl(LowerLeft, NegativeOneToOne);

    private int Current()
    {
        int value = 0;
        _getIntegerv(ClipOriginQuery, &value);
        return value;
    }
}
