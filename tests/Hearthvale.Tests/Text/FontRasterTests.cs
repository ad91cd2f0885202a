using Hearthvale.Desktop.Text;
using Hearthvale.Tests.Window;

namespace Hearthvale.Tests.Text;

/// <summary>
/// The typeface's picture carries, beside each glyph's cover, every texel's distance outside the
/// letters, from which a text's outline is drawn in the same quad as the letter.
/// </summary>
public sealed class FontRasterTests
{
    [Fact]
    public void Each_texel_knows_its_distance_to_the_nearest_letter()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf");
        if (!File.Exists(path)) path = Path.Combine(Path.GetDirectoryName(DesktopBuild.DllPath())!, "Assets", "Quicksand-Bold.ttf");
        var codepoints = Enumerable.Range(32, 95).ToArray();
        var raster = FontRaster.Rasterise(path, 64, codepoints);
        Assert.NotNull(raster);
        int width = raster.Width, height = raster.Height;
        var cover = new byte[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            cover[y * width + x] = raster.CoverAt(x, y);

        var random = new Random(3);
        int near = 0;
        for (int sample = 0; sample < 3000; sample++)
        {
            int x = random.Next(width), y = random.Next(height);
            float expected = float.MaxValue;
            for (int dy = -20; dy <= 20; dy++)
            for (int dx = -20; dx <= 20; dx++)
            {
                int cx = x + dx, cy = y + dy;
                if (cx < 0 || cy < 0 || cx >= width || cy >= height || cover[cy * width + cx] < 128) continue;
                expected = MathF.Min(expected, MathF.Sqrt(dx * dx + dy * dy));
            }
            float own = cover[y * width + x] / 255f;
            float distance = raster.Distance[y * width + x] * FontRaster.DistanceStep;
            if (own >= 0.5f) Assert.Equal(0f, distance);
            else if (expected <= 15f)
            {
                near++;
                // Half a texel from the covered centre to its edge, less this texel's own cover.
                Assert.InRange(distance, MathF.Max(0f, expected - 0.5f - own) - 0.07f, expected - 0.5f - own + 0.07f);
            }
            else Assert.True(distance > 14f, $"({x}, {y}) is {distance} texels out, but no letter is within 15.");
        }
        Assert.True(near > 100, $"Only {near} samples fell near a letter.");
    }

    // Pictures of any size down to a single texel, thick with cover (one texel in eight) or with a few
    // letters far apart, so that texels lie beyond the distance channel's reach along their row, their
    // column or both, and whole rows and columns see no letter at all (or the picture none).
    [Theory]
    [InlineData(1, 1, 8)]
    [InlineData(1, 9, 8)]
    [InlineData(15, 4, 8)]
    [InlineData(16, 20, 8)]
    [InlineData(17, 3, 8)]
    [InlineData(37, 23, 8)]
    [InlineData(90, 40, 300)]
    [InlineData(40, 90, 300)]
    [InlineData(1, 60, 20)]
    [InlineData(60, 1, 20)]
    [InlineData(64, 64, 1000)]
    [InlineData(30, 30, 100000)]
    public unsafe void The_distances_are_exact_in_a_picture_of_any_size(int width, int height, int oneIn)
    {
        var random = new Random(width * 100 + height);
        var grayAlpha = new byte[width * height * 2];
        // Cover on about one texel in oneIn, the rest empty.
        for (int i = 0; i < width * height; i++)
            if (random.Next(oneIn) == 0) grayAlpha[2 * i + 1] = (byte)random.Next(256);

        byte[] distance;
        fixed (byte* pixels = grayAlpha) distance = FontRaster.DistanceOutside(pixels, width, height);

        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int nearest = int.MaxValue;
            for (int cy = 0; cy < height; cy++)
            for (int cx = 0; cx < width; cx++)
                if (grayAlpha[2 * (cy * width + cx) + 1] >= 128) nearest = Math.Min(nearest, (cx - x) * (cx - x) + (cy - y) * (cy - y));
            float cover = grayAlpha[2 * (y * width + x) + 1] / 255f;
            float d = cover >= 0.5f ? 0f : nearest == int.MaxValue ? float.MaxValue : MathF.Sqrt(nearest) - 0.5f - cover;
            int expected = d == float.MaxValue ? 255 : Math.Clamp((int)MathF.Round(MathF.Max(0f, d) / FontRaster.DistanceStep), 0, 255);
            Assert.True(expected == distance[y * width + x], $"({x}, {y}) of {width}x{height}: {distance[y * width + x]}, not {expected}.");
        }
    }
}
