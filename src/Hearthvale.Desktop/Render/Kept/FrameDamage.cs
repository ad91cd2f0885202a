namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// What of the kept frame has to be painted again: each frame's item looks are set beside the frame
/// before's, and every item that came, went, changed its look or its place in the draw order marks
/// the screen it reached before and the screen it reaches now on a coarse grid of tiles. The marked
/// tiles are merged into a few rectangles (reference pixels, y down), each painted again whole; two
/// that lie close together are painted as their box, since each part costs the driver a round of its own.
/// Nothing is allocated once the arrays have grown to the village's size.
/// </summary>
internal sealed class FrameDamage
{
    /// <summary>The most rectangles a frame is painted in; more are merged on a coarser grid.</summary>
    public const int MostRectangles = 48;

    // A tile's side in reference pixels; the coarser grids double it.
    private const int FinestTile = 8;
    private const int CoarsestTile = 64;

    // Two rectangles are painted as their box when it takes in no more than this share of their own
    // area beside them, and no more than this many pixels: joining large ones saves little.
    private const float JoinWaste = 0.15f;
    private const float MostJoinWaste = 48f * 48f;

    // An item's pixels may spill a little past where its rectangle is worked out to lie (a pixel whose
    // centre is just inside takes the whole pixel): every mark is widened by this many reference pixels.
    private const float Margin = 1.5f;

    private readonly float _width, _height;
    private readonly bool[] _marked;
    private readonly int _columns, _rows;
    private readonly ScreenRect[] _rects = new ScreenRect[MostRectangles];
    // The rectangles still growing down from the row above, those of this row, and which of the first this row took.
    private ScreenRect[] _open, _next;
    private readonly bool[] _taken;
    private int _rectCount;
    private bool _any;

    // The frame before's positions of the items present in both frames, in this frame's order, and
    // the workings of the longest run of them in increasing order.
    private int[] _order = [], _orderItem = [], _tails = [], _links = [];
    private bool[] _inRun = [];

    public FrameDamage(float width, float height)
    {
        _width = width;
        _height = height;
        _columns = (int)MathF.Ceiling(width / FinestTile);
        _rows = (int)MathF.Ceiling(height / FinestTile);
        _marked = new bool[_columns * _rows];
        _open = new ScreenRect[_columns];
        _next = new ScreenRect[_columns];
        _taken = new bool[_columns];
    }

    public ReadOnlySpan<ScreenRect> Rectangles => _rects.AsSpan(0, _rectCount);

    /// <summary>The share of the screen the rectangles cover.</summary>
    public float Share { get; private set; }

    /// <summary>
    /// Marks what changed between the two frames' looks (each of this frame's knows where it stood
    /// before, <see cref="ItemLook.Before"/>) and merges the marks into rectangles.
    /// </summary>
    public void Find(ReadOnlySpan<ItemLook> before, ReadOnlySpan<ItemLook> now)
    {
        Array.Clear(_marked);
        _any = false;
        Grow(Math.Max(before.Length, now.Length));
        Array.Clear(_inRun, 0, before.Length);
        int present = 0;
        for (int i = 0; i < now.Length; i++)
        {
            ref readonly var look = ref now[i];
            if (look.Before < 0)
            {
                Mark(look.Reach);
                continue;
            }
            ref readonly var old = ref before[look.Before];
            _inRun[look.Before] = true;
            if (!look.SameLook(old))
            {
                Mark(old.Reach);
                Mark(look.Reach);
                continue;
            }
            _order[present] = look.Before;
            _orderItem[present] = i;
            present++;
        }
        // What went: drawn before, not now.
        for (int b = 0; b < before.Length; b++)
            if (!_inRun[b]) Mark(before[b].Reach);
        MarkReordered(before, now, present);
        Merge();
    }

    // Items drawn in both frames whose order among themselves changed: all but the longest run that
    // kept its order changed places with something, and the screen they reach is drawn again. A test
    // of each item's neighbour alone would miss two chains swapped whole.
    private void MarkReordered(ReadOnlySpan<ItemLook> before, ReadOnlySpan<ItemLook> now, int present)
    {
        if (present == 0) return;
        int length = 0;
        for (int i = 0; i < present; i++)
        {
            int value = _order[i];
            // The first tail not smaller than the value: the run it ends has that length.
            int low = 0, high = length;
            while (low < high)
            {
                int mid = (low + high) >> 1;
                if (_order[_tails[mid]] < value) low = mid + 1;
                else high = mid;
            }
            _links[i] = low > 0 ? _tails[low - 1] : -1;
            _tails[low] = i;
            if (low == length) length++;
        }
        // Those in the run stay; everything else moved in the order.
        Array.Clear(_inRun, 0, present);
        for (int at = _tails[length - 1]; at >= 0; at = _links[at]) _inRun[at] = true;
        for (int i = 0; i < present; i++)
        {
            if (_inRun[i]) continue;
            ref readonly var look = ref now[_orderItem[i]];
            Mark(before[look.Before].Reach);
            Mark(look.Reach);
        }
    }

    private void Grow(int count)
    {
        if (_order.Length >= count) return;
        int size = Math.Max(count, _order.Length * 2);
        _order = new int[size];
        _orderItem = new int[size];
        _tails = new int[size];
        _links = new int[size];
        _inRun = new bool[size];
    }

    private void Mark(ScreenRect reach)
    {
        if (reach.IsEmpty) return;
        int x0 = Math.Max(0, (int)MathF.Floor((reach.MinX - Margin) / FinestTile));
        int x1 = Math.Min(_columns - 1, (int)MathF.Floor((reach.MaxX + Margin) / FinestTile));
        int y0 = Math.Max(0, (int)MathF.Floor((reach.MinY - Margin) / FinestTile));
        int y1 = Math.Min(_rows - 1, (int)MathF.Floor((reach.MaxY + Margin) / FinestTile));
        for (int y = y0; y <= y1; y++)
        {
            int row = y * _columns;
            for (int x = x0; x <= x1; x++) _marked[row + x] = true;
        }
        if (x0 <= x1 && y0 <= y1) _any = true;
    }

    // Runs of marked tiles along each row, joined with the run of the same span in the row above;
    // when that makes too many, the same on a coarser grid (a coarse tile is marked when any of its fine ones is).
    private void Merge()
    {
        _rectCount = 0;
        Share = 0f;
        if (!_any) return;
        for (int tile = FinestTile; ; tile *= 2)
        {
            if (MergeAt(tile / FinestTile) || tile >= CoarsestTile) break;
        }
        JoinNear();
        float area = 0f;
        for (int i = 0; i < _rectCount; i++) area += _rects[i].Area;
        Share = area / (_width * _height);
    }

    // Each part painted again costs the graphics driver a round of its own whatever its size: two
    // parts whose box takes in little of the screen beside them are painted as that box.
    private void JoinNear()
    {
        bool joined = true;
        while (joined)
        {
            joined = false;
            for (int i = 0; i < _rectCount; i++)
            for (int j = i + 1; j < _rectCount; j++)
            {
                var a = _rects[i];
                var b = _rects[j];
                var box = new ScreenRect(MathF.Min(a.MinX, b.MinX), MathF.Min(a.MinY, b.MinY), MathF.Max(a.MaxX, b.MaxX), MathF.Max(a.MaxY, b.MaxY));
                float parts = a.Area + b.Area - a.Overlap(b).Area;
                if (box.Area - parts > MathF.Min(JoinWaste * parts, MostJoinWaste)) continue;
                _rects[i] = box;
                _rects[j] = _rects[--_rectCount];
                joined = true;
                j = i;
            }
        }
    }

    // False when the rectangles would be too many at this grid (the coarsest one then keeps the box around them all).
    private bool MergeAt(int step)
    {
        int columns = (_columns + step - 1) / step, rows = (_rows + step - 1) / step;
        float side = FinestTile * step;
        int openCount = 0;
        _rectCount = 0;
        for (int y = 0; y < rows; y++)
        {
            int nextCount = 0;
            for (int x = 0; x < columns; x++)
            {
                if (!Marked(x, y, step)) continue;
                int start = x;
                while (x + 1 < columns && Marked(x + 1, y, step)) x++;
                float minX = start * side, maxX = MathF.Min(_width, (x + 1) * side), maxY = MathF.Min(_height, (y + 1) * side);
                // The rectangle of the same span in the row above grows down to take this run.
                var run = new ScreenRect(minX, y * side, maxX, maxY);
                for (int r = 0; r < openCount; r++)
                {
                    if (_taken[r] || _open[r].MinX != minX || _open[r].MaxX != maxX) continue;
                    _taken[r] = true;
                    run = _open[r] with { MaxY = maxY };
                    break;
                }
                _next[nextCount++] = run;
            }
            // The rectangles this row did not extend are finished.
            for (int r = 0; r < openCount; r++)
            {
                if (_taken[r]) continue;
                if (_rectCount == MostRectangles) return Bounded(step, side);
                _rects[_rectCount++] = _open[r];
            }
            (_open, _next) = (_next, _open);
            openCount = nextCount;
            Array.Clear(_taken, 0, openCount);
        }
        for (int r = 0; r < openCount; r++)
        {
            if (_rectCount == MostRectangles) return Bounded(step, side);
            _rects[_rectCount++] = _open[r];
        }
        return true;
    }

    // Too many rectangles even on the coarsest grid: one around them all.
    private bool Bounded(int step, float side)
    {
        if (FinestTile * step < CoarsestTile) return false;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = 0f, maxY = 0f;
        int columns = (_columns + step - 1) / step, rows = (_rows + step - 1) / step;
        for (int y = 0; y < rows; y++)
        for (int x = 0; x < columns; x++)
        {
            if (!Marked(x, y, step)) continue;
            minX = MathF.Min(minX, x * side);
            minY = MathF.Min(minY, y * side);
            maxX = MathF.Max(maxX, MathF.Min(_width, (x + 1) * side));
            maxY = MathF.Max(maxY, MathF.Min(_height, (y + 1) * side));
        }
        _rects[0] = new ScreenRect(minX, minY, maxX, maxY);
        _rectCount = 1;
        return true;
    }

    private bool Marked(int x, int y, int step)
    {
        if (step == 1) return _marked[y * _columns + x];
        int fx1 = Math.Min(_columns, (x + 1) * step), fy1 = Math.Min(_rows, (y + 1) * step);
        for (int fy = y * step; fy < fy1; fy++)
        for (int fx = x * step; fx < fx1; fx++)
            if (_marked[fy * _columns + fx]) return true;
        return false;
    }
}
