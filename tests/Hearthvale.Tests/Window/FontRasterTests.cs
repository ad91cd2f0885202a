using Hearthvale.Desktop;

namespace Hearthvale.Tests.Window;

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
}
