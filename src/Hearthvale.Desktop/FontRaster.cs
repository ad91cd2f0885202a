using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The game's typeface rasterised into one picture of all its glyphs, with the smaller copies for
/// smooth scaling made on the CPU (a software GL makes them slowly). This is CPU work only, so it can
/// run on a worker thread while the window opens; <see cref="GameFont"/> then sends it to the card.
/// <para>
/// Each texel holds two things: how much of it the letter covers, and how far it lies outside the
/// letter (in sixteenths of a texel). The second lets a text's dark outline be drawn in the same
/// single quad per glyph as the letter itself, at whatever width the text's size asks for.
/// </para>
/// </summary>
public sealed unsafe class FontRaster
{
    /// <summary>Room around each glyph in the picture: enough for the outline of a text down to about 11 pixels.</summary>
    public const int Padding = 12;

    /// <summary>Texels of distance one step of the distance channel stands for.</summary>
    public const float DistanceStep = 1f / 16f;

    // Columns of the distance transform taken together: a few cache lines of a row.
    private const int Band = 16;

    internal FontRaster(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Raylib_cs.Image atlas, byte[] distance)
    {
        Size = size;
        Count = count;
        Glyphs = glyphs;
        Recs = recs;
        Packed = atlas;
        Distance = distance;
    }

    public int Size { get; }
    public int Count { get; }
    public GlyphInfo* Glyphs { get; }
    public Rectangle* Recs { get; }

    /// <summary>The glyphs as raylib lays them out, with their smaller copies: grey the letter's cover, alpha the distance.</summary>
    public Raylib_cs.Image Packed { get; }

    /// <summary>Per texel of the full-size <see cref="Packed"/>: its distance outside the letter, in <see cref="DistanceStep"/>s, 255 for far away.</summary>
    public byte[] Distance { get; }

    /// <summary>How much of the texel at (<paramref name="x"/>, <paramref name="y"/>) the letters cover, 0-255.</summary>
    public byte CoverAt(int x, int y) => ((byte*)Packed.Data)[2 * (y * Packed.Width + x)];

    public int Width => Packed.Width;

    public int Height => Packed.Height;

    /// <summary>
    /// Begins reading the typeface from its cache, or rasterising the font file where the cache does
    /// not have it, on a worker thread; null as the result when the font file cannot be read.
    /// </summary>
    public static Task<FontRaster?> Start(string path, int size, int[] codepoints) =>
        Task.Run(() => FontRasterCache.ForThisBuild().LoadOrRasterise(path, size, codepoints));

    public static FontRaster? Rasterise(string path, int size, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return Rasterise(data, size, codepoints);
    }

    /// <summary>Rasterises a font file's contents.</summary>
    public static FontRaster? Rasterise(byte[] data, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        if (atlas.Data is null || atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            if (atlas.Data is not null) Raylib.UnloadImage(atlas);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return null;
        }
        var distance = DistanceOutside((byte*)atlas.Data, atlas.Width, atlas.Height);
        // Packed for the text shaders: the cover in grey, the distance in alpha, with the smaller
        // copies made here on the worker thread rather than on the window's.
        var pixels = (byte*)atlas.Data;
        for (int i = 0; i < distance.Length; i++)
        {
            pixels[2 * i] = pixels[2 * i + 1];
            pixels[2 * i + 1] = distance[i];
        }
        Raylib.ImageMipmaps(ref atlas);
        return new FontRaster(size, codepoints.Length, glyphs, recs, atlas, distance);
    }

    /// <summary>
    /// Sends the picture to the graphics card and hands over the glyphs: the font owns them from here.
    /// With <paramref name="withDistance"/> the picture carries the letter's cover in grey and the
    /// distance in alpha (for the text shaders); without, it is raylib's plain glyph picture.
    /// </summary>
    public Font Upload(bool withDistance)
    {
        var atlas = withDistance ? Packed : Plain();
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(Packed);
        if (!withDistance) Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font
        {
            BaseSize = Size,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = Recs,
            Glyphs = Glyphs,
        };
    }

    // Raylib's own glyph picture (white, the cover as alpha) back from the packed one, for a card
    // without the text shaders.
    private Raylib_cs.Image Plain()
    {
        var plain = Raylib.ImageFromImage(Packed, new Rectangle(0, 0, Packed.Width, Packed.Height));
        var pixels = (byte*)plain.Data;
        int count = plain.Width * plain.Height;
        for (int i = 0; i < count; i++)
        {
            pixels[2 * i + 1] = pixels[2 * i];
            pixels[2 * i] = 255;
        }
        Raylib.ImageMipmaps(ref plain);
        return plain;
    }

    // The distance from each texel's centre to the nearest texel the letter mostly covers (an exact
    // Euclidean distance transform, one pass down the columns and one along the rows), less the half
    // texel from a covered texel's centre to its edge, and nudged by the partial cover of the edge texels.
    internal static byte[] DistanceOutside(byte* grayAlpha, int width, int height)
    {
        const float Far = 1e9f;
        int count = width * height;
        var squared = new float[count];
        for (int i = 0; i < count; i++) squared[i] = grayAlpha[2 * i + 1] >= 128 ? 0f : Far;

        int longest = Math.Max(width, height);
        var columns = new float[Band * longest];
        var result = new float[longest];
        var parabolas = new int[longest];
        var bounds = new float[longest + 1];
        var lifted = new float[longest];
        // Down the columns a band of them at a time: each row of the band is read and written whole,
        // rather than one texel of a row per column, which left the picture's rows out of the cache.
        for (int left = 0; left < width; left += Band)
        {
            int band = Math.Min(Band, width - left);
            for (int y = 0; y < height; y++)
            {
                int row = y * width + left;
                for (int b = 0; b < band; b++) columns[b * longest + y] = squared[row + b];
            }
            for (int b = 0; b < band; b++)
            {
                var column = columns.AsSpan(b * longest, height);
                Transform(column, result, parabolas, bounds, lifted);
                result.AsSpan(0, height).CopyTo(column);
            }
            for (int y = 0; y < height; y++)
            {
                int row = y * width + left;
                for (int b = 0; b < band; b++) squared[row + b] = columns[b * longest + y];
            }
        }
        for (int y = 0; y < height; y++)
        {
            var row = squared.AsSpan(y * width, width);
            Transform(row, result, parabolas, bounds, lifted);
            result.AsSpan(0, width).CopyTo(row);
        }

        var distance = new byte[count];
        for (int i = 0; i < count; i++)
        {
            float cover = grayAlpha[2 * i + 1] / 255f;
            // Outside: the nearest covered centre is half a texel beyond its edge, less what this texel's own cover says.
            float d = cover >= 0.5f ? 0f : MathF.Sqrt(squared[i]) - 0.5f - cover;
            distance[i] = (byte)Math.Clamp((int)MathF.Round(MathF.Max(0f, d) / DistanceStep), 0, 255);
        }
        return distance;
    }

    // One dimension of the distance transform: the lower envelope of the parabolas rooted at each
    // sample of f, into d (which must not be f). Each sample's height plus its square (g) is worked
    // out once, as the crossings of the parabolas ask for it again and again.
    private static void Transform(ReadOnlySpan<float> f, Span<float> d, Span<int> v, Span<float> z, Span<float> g)
    {
        int n = f.Length;
        fixed (float* fs = f, ds = d, zs = z, gs = g)
        fixed (int* vs = v)
        {
            for (int i = 0; i < n; i++) gs[i] = fs[i] + i * (float)i;
            int k = 0;
            vs[0] = 0;
            zs[0] = float.NegativeInfinity;
            zs[1] = float.PositiveInfinity;
            for (int q = 1; q < n; q++)
            {
                float gq = gs[q];
                // Where the parabolas rooted at q and at the envelope's last one cross.
                int p = vs[k];
                float s = (gq - gs[p]) / (2f * q - 2f * p);
                while (s <= zs[k])
                {
                    k--;
                    p = vs[k];
                    s = (gq - gs[p]) / (2f * q - 2f * p);
                }
                k++;
                vs[k] = q;
                zs[k] = s;
                zs[k + 1] = float.PositiveInfinity;
            }
            k = 0;
            for (int q = 0; q < n; q++)
            {
                while (zs[k + 1] < q) k++;
                int p = vs[k];
                ds[q] = (q - p) * (float)(q - p) + fs[p];
            }
        }
    }
}
