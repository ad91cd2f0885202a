using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Marks a screen-space interface root. Everything below it is positioned in screen pixels of the
/// reference screen (<see cref="GameCamera.ScreenSize"/>, origin at the bottom left, y up) and drawn
/// over the world, canvases with a higher sort order on top.
/// </summary>
public sealed class Canvas : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            GameObject?.World.DrawChanges.Reordered();
        }
    }

    private int _sortOrder;
}
