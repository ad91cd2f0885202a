namespace Hearthvale.Desktop.Render.Kept;

/// <summary>
/// The opaque, upright rectangles of a frame (a full-screen cloud, a ground piece, a bar), each with
/// its place in the draw order, in screen pixels clipped to the screen: whatever is drawn before one
/// of them and lies wholly inside it cannot be seen, and need not be drawn. Only the few largest
/// matter, so a few are kept.
/// </summary>
public sealed class Covers
{
    /// <summary>How many covers a frame keeps.</summary>
    public const int Most = 8;

    private readonly int[] _index = new int[Most];
    private readonly ScreenRect[] _rect = new ScreenRect[Most];
    private int _count;

    public int Count => _count;

    public void Clear() => _count = 0;

    /// <summary>Keeps a cover drawn at <paramref name="index"/>; once full, it takes the place of a smaller one.</summary>
    public void Add(int index, ScreenRect rect)
    {
        int at = _count;
        if (_count == Most)
        {
            at = 0;
            for (int i = 1; i < Most; i++)
                if (_rect[i].Area < _rect[at].Area) at = i;
            if (_rect[at].Area >= rect.Area) return;
        }
        else _count++;
        _index[at] = index;
        _rect[at] = rect;
    }

    /// <summary>
    /// Whether the covers together hold the whole screen of <paramref name="width"/> by
    /// <paramref name="height"/>: then every pixel is painted opaque by one of them, whatever lay there.
    /// </summary>
    public bool HoldScreen(float width, float height)
    {
        // Band by band between the covers' top and bottom edges, each band held from side to side.
        Span<float> edges = stackalloc float[2 * Most + 2];
        int count = 0;
        edges[count++] = 0f;
        edges[count++] = height;
        for (int i = 0; i < _count; i++)
        {
            edges[count++] = _rect[i].MinY;
            edges[count++] = _rect[i].MaxY;
        }
        var bands = edges[..count];
        bands.Sort();
        for (int b = 0; b + 1 < count; b++)
        {
            float top = bands[b], bottom = bands[b + 1];
            if (bottom <= top || bottom <= 0f || top >= height) continue;
            if (!HeldAcross(top, bottom, width)) return false;
        }
        return true;
    }

    // Whether the covers that span the band from top to bottom hold it from 0 to the width.
    private bool HeldAcross(float top, float bottom, float width)
    {
        float reached = 0f;
        bool grew = true;
        while (grew && reached < width)
        {
            grew = false;
            for (int i = 0; i < _count; i++)
            {
                var rect = _rect[i];
                if (rect.MinY > top || rect.MaxY < bottom || rect.MinX > reached || rect.MaxX <= reached) continue;
                reached = rect.MaxX;
                grew = true;
            }
        }
        return reached >= width;
    }

    /// <summary>Whether a cover drawn after <paramref name="index"/> holds the whole of <paramref name="rect"/>.</summary>
    public bool Hides(int index, ScreenRect rect)
    {
        for (int i = 0; i < _count; i++)
            if (_index[i] > index && _rect[i].Holds(rect)) return true;
        return false;
    }
}

/// <summary>An upright rectangle in screen pixels.</summary>
public readonly record struct ScreenRect(float MinX, float MinY, float MaxX, float MaxY)
{
    public static ScreenRect Around(System.Numerics.Vector2 centre, float halfWidth, float halfHeight)
        => new(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);

    public bool IsEmpty => MaxX <= MinX || MaxY <= MinY;

    public float Area => IsEmpty ? 0f : (MaxX - MinX) * (MaxY - MinY);

    public ScreenRect ClippedTo(float width, float height)
        => new(MathF.Max(MinX, 0f), MathF.Max(MinY, 0f), MathF.Min(MaxX, width), MathF.Min(MaxY, height));

    public bool Holds(ScreenRect other) => other.MinX >= MinX && other.MaxX <= MaxX && other.MinY >= MinY && other.MaxY <= MaxY;

    /// <summary>Whether the two share any pixels.</summary>
    public bool Meets(ScreenRect other) => MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

    /// <summary>The part the two share (empty when they do not meet).</summary>
    public ScreenRect Overlap(ScreenRect other)
        => new(MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY), MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));
}
