using Hearthvale.Platform;

namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// The looks of the items a frame draws, in draw order, and the frame before's, with where each
/// graphic stood in them: what the kept frame sets side by side to find what changed.
/// </summary>
internal sealed class FrameLooks
{
    private ItemLook[] _now = new ItemLook[512], _before = new ItemLook[512];
    private int _count, _countBefore;
    private readonly Dictionary<Graphic, int> _indexBefore = new();

    /// <summary>This frame's looks.</summary>
    public ReadOnlySpan<ItemLook> Now => _now.AsSpan(0, _count);

    /// <summary>The looks of the frame kept before this one.</summary>
    public ReadOnlySpan<ItemLook> Before => _before.AsSpan(0, _countBefore);

    /// <summary>Starts this frame's looks afresh.</summary>
    public void Clear() => _count = 0;

    /// <summary>The slot the next look is worked out in; it joins the frame's looks only through <see cref="Take"/>.</summary>
    public ref ItemLook Next()
    {
        if (_count == _now.Length) Array.Resize(ref _now, _now.Length * 2);
        return ref _now[_count];
    }

    /// <summary>Keeps the look worked out in <see cref="Next"/>.</summary>
    public void Take() => _count++;

    /// <summary>Where <paramref name="graphic"/> stood in the frame before's looks; -1 when it was not drawn then.</summary>
    public int IndexBefore(Graphic graphic) => _indexBefore.TryGetValue(graphic, out int before) ? before : -1;

    /// <summary>This frame's looks become the ones the next is set beside.</summary>
    public void Keep()
    {
        (_now, _before) = (_before, _now);
        _countBefore = _count;
        _indexBefore.Clear();
        for (int i = 0; i < _countBefore; i++) _indexBefore[_before[i].Graphic] = i;
    }
}
