using Hearthvale.Desktop.Art;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// One painted picture as straight RGBA bytes, rows from the top, ready to go to the graphics card:
/// the full-size picture followed by each half-size copy down to one pixel. The smaller copies are
/// made here, on the painting thread, because a software GL makes them slowly on the window's thread.
/// </summary>
public sealed record PaintedPicture(SpriteRecipe Recipe, int Width, int Height, int Levels, byte[] Pixels)
{
    public static PaintedPicture Paint(SpriteRecipe recipe)
    {
        bool tiles = recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross;
        var canvas = new PixelCanvas(recipe.Width, recipe.Height, recipe.TexelsPerUnit, tiles);
        recipe.Paint(canvas);
        return WithSmallerCopies(recipe, canvas.PixelWidth, canvas.PixelHeight, canvas.ToRgba8());
    }

    /// <summary>The size in texels a recipe's picture is painted at.</summary>
    public static (int Width, int Height) SizeOf(SpriteRecipe recipe) => PixelCanvas.PixelSize(recipe.Width, recipe.Height, recipe.TexelsPerUnit);

    /// <summary>How many sizes a picture has, from full size down to one pixel.</summary>
    public static int LevelCount(int width, int height) => 32 - int.LeadingZeroCount(Math.Max(width, height));

    /// <summary>The bytes of all sizes of a picture, the full size first.</summary>
    public static int ByteCount(int width, int height)
    {
        int bytes = 0;
        for (int level = 0; level < LevelCount(width, height); level++)
            bytes += Math.Max(1, width >> level) * Math.Max(1, height >> level) * 4;
        return bytes;
    }

    // Each smaller copy averages the 2x2 pixels under each of its pixels (the last row or column of an
    // odd size folds into its neighbour), as the graphics card's own mipmaps do.
    private static PaintedPicture WithSmallerCopies(SpriteRecipe recipe, int width, int height, byte[] full)
    {
        var pixels = new byte[ByteCount(width, height)];
        full.CopyTo(pixels, 0);
        int levels = LevelCount(width, height);
        int from = 0, w = width, h = height;
        for (int level = 1; level < levels; level++)
        {
            int to = from + w * h * 4;
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            for (int y = 0; y < nh; y++)
            {
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int a = from + (y0 * w + x0) * 4, b = from + (y0 * w + x1) * 4;
                    int c = from + (y1 * w + x0) * 4, d = from + (y1 * w + x1) * 4;
                    int o = to + (y * nw + x) * 4;
                    for (int k = 0; k < 4; k++)
                        pixels[o + k] = (byte)((pixels[a + k] + pixels[b + k] + pixels[c + k] + pixels[d + k] + 2) >> 2);
                }
            }
            from = to;
            w = nw;
            h = nh;
        }
        return new PaintedPicture(recipe, width, height, levels, pixels);
    }
}
