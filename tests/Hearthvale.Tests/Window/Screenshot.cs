namespace Hearthvale.Tests.Window;

/// <summary>A grabbed screen: 8-bit RGB pixels, rows from the top.</summary>
internal sealed class Screenshot
{
    private readonly byte[] _rgb;

    public Screenshot(byte[] rgb, int width, int height)
    {
        if (rgb.Length != width * height * 3) throw new ArgumentException($"Expected {width}x{height} RGB, got {rgb.Length} bytes.");
        _rgb = rgb;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return (_rgb[i], _rgb[i + 1], _rgb[i + 2]);
    }

    /// <summary>How many different colours a region holds, each channel cut to 16 levels so that noise does not count.</summary>
    public int DistinctColours(int x0, int y0, int x1, int y1)
    {
        var seen = new HashSet<int>();
        for (int y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        for (int x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
        {
            var (r, g, b) = At(x, y);
            seen.Add((r >> 4) << 8 | (g >> 4) << 4 | b >> 4);
        }
        return seen.Count;
    }
}
