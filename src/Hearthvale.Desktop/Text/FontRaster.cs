using Hearthvale.Desktop.Caches;
using Raylib_cs;

namespace Hearthvale.Desktop.Text;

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
    // Euclidean distance transform), less the half texel from a covered texel's centre to its edge, and
    // nudged by the partial cover of the edge texels. Only what lies within reach of the distance channel
    // is worked out: a texel Reach texels or more from every letter is as far as the channel says
    // (255 steps are under 16 texels), so each texel looks no further than that along its column and
    // then along its row, in whole numbers, which is exact. Plain loops over the texels, with no calls
    // in them, as the start runs them before the runtime has had a chance to compile them anew.
    internal static byte[] DistanceOutside(byte* grayAlpha, int width, int height)
    {
        int count = width * height;
        var squared = new int[count];
        var run = new int[Math.Max(width, 1)];
        var row = new int[Math.Max(width, 1)];
        var root = new int[Math.Max(width, 1)];
        var crossingNum = new long[Math.Max(width, 1)];
        var crossingDen = new long[Math.Max(width, 1)];
        var distance = new byte[count];
        var table = Distances();
        fixed (int* sq = squared, runs = run, nearest = row, roots = root)
        fixed (long* crossNum = crossingNum, crossDen = crossingDen)
        fixed (byte* steps = table, into = distance)
        {
            // Down the columns: how many texels up to the nearest covered one, then down, held at Reach.
            for (int x = 0; x < width; x++) runs[x] = Reach;
            for (int y = 0; y < height; y++)
            {
                int* line = sq + y * width;
                byte* cover = grayAlpha + 2 * y * width + 1;
                for (int x = 0; x < width; x++)
                {
                    int up = runs[x] + 1;
                    int s = cover[2 * x] >= Covered ? 0 : up < Reach ? up : Reach;
                    runs[x] = s;
                    line[x] = s;
                }
            }
            for (int x = 0; x < width; x++) runs[x] = Reach;
            for (int y = height - 1; y >= 0; y--)
            {
                int* line = sq + y * width;
                for (int x = 0; x < width; x++)
                {
                    int down = runs[x] + 1, s = line[x];
                    if (down < s) s = down;
                    runs[x] = s;
                    line[x] = s * s;
                }
            }

            // Along the rows: the lower envelope of the parabolas rooted at each texel within reach of a
            // letter, each crossing kept as a fraction so that every comparison is exact.
            for (int y = 0; y < height; y++)
            {
                int* line = sq + y * width;
                int k = -1;
                for (int q = 0; q < width; q++)
                {
                    if (line[q] >= Beyond) continue;
                    long gq = line[q] + (long)q * q;
                    long num = 0, den = 1;
                    while (k >= 0)
                    {
                        int p = roots[k];
                        num = gq - (line[p] + (long)p * p);
                        den = 2L * (q - p);
                        // Where q's parabola meets the last one kept: no later than where that one took over, and
                        // that one is nowhere the lowest, and goes.
                        if (k > 0 && num * crossDen[k] <= crossNum[k] * den) k--;
                        else break;
                    }
                    k++;
                    roots[k] = q;
                    crossNum[k] = num;
                    crossDen[k] = den;
                }
                if (k < 0) continue;
                for (int q = 0, at = 0; q < width; q++)
                {
                    while (at < k && crossNum[at + 1] < q * crossDen[at + 1]) at++;
                    int p = roots[at];
                    int d = (q - p) * (q - p) + line[p];
                    nearest[q] = d < Beyond ? d : Beyond;
                }
                for (int x = 0; x < width; x++) line[x] = nearest[x];
            }
            for (int i = 0; i < count; i++)
            {
                byte cover = grayAlpha[2 * i + 1];
                into[i] = cover >= Covered ? (byte)0 : steps[sq[i] * Covered + cover];
            }
        }
        return distance;
    }

    // A texel the letter covers at least half of.
    private const int Covered = 128;

    // Texels this far from every letter or further are as far as the distance channel reaches.
    private const int Reach = 17;
    private const int Beyond = Reach * Reach;

    // The distance channel's value for a texel of each cover short of Covered, at each squared distance
    // up to Beyond from the nearest covered centre.
    private static byte[] Distances()
    {
        var table = new byte[(Beyond + 1) * Covered];
        for (int squared = 0; squared <= Beyond; squared++)
        for (int own = 0; own < Covered; own++)
        {
            float cover = own / 255f;
            // Outside: the nearest covered centre is half a texel beyond its edge, less what this texel's own cover says.
            float d = MathF.Sqrt(squared) - 0.5f - cover;
            table[squared * Covered + own] = (byte)Math.Clamp((int)MathF.Round(MathF.Max(0f, d) / DistanceStep), 0, 255);
        }
        return table;
    }
}
