using System.Security.Cryptography;
using Hearthvale.Desktop.Caches;
using Hearthvale.Desktop.Text;
using Hearthvale.Tests.Window;
using Raylib_cs;

namespace Hearthvale.Tests.Caches;

/// <summary>
/// The typeface read back from its cache is the one rasterised, byte for byte: glyphs, their
/// pictures and places, the packed picture with its smaller copies and the distances. A file of
/// another build, font, size or set of letters, or a damaged one, is not used.
/// </summary>
public sealed unsafe class FontRasterCacheTests
{
    // With letters the typeface lacks, as the game asks for some: glyphs with no picture and no pixel format.
    private static readonly int[] Letters = [.. Enumerable.Range(32, 95), 0x2603, 0x4E00];

    private static string FontPath()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf");
        return File.Exists(path) ? path : Path.Combine(Path.GetDirectoryName(DesktopBuild.DllPath())!, "Assets", "Quicksand-Bold.ttf");
    }

    private static byte[] Bytes(Raylib_cs.Image image) => image.Data is null
        ? []
        : new ReadOnlySpan<byte>(image.Data, FontRasterCache.ByteCount(image.Width, image.Height, image.Mipmaps, image.Format)).ToArray();

    // Everything a font is made from, as one comparable record.
    private static string Describe(FontRaster raster)
    {
        var parts = new List<string> { $"{raster.Size} {raster.Count} {raster.Width}x{raster.Height} {raster.Packed.Mipmaps} {raster.Packed.Format}" };
        for (int i = 0; i < raster.Count; i++)
        {
            var g = raster.Glyphs[i];
            var r = raster.Recs[i];
            parts.Add($"{g.Value} {g.OffsetX} {g.OffsetY} {g.AdvanceX} {g.Image.Width}x{g.Image.Height} {g.Image.Format} {Convert.ToHexString(SHA256.HashData(Bytes(g.Image)))} {r.X} {r.Y} {r.Width} {r.Height}");
        }
        parts.Add(Convert.ToHexString(SHA256.HashData(Bytes(raster.Packed))));
        parts.Add(Convert.ToHexString(SHA256.HashData(raster.Distance)));
        return string.Join("\n", parts);
    }

    [Fact]
    public void The_typeface_from_the_cache_is_the_one_rasterised_and_a_file_that_does_not_fit_is_not_used()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-font-").FullName;
        try
        {
            var file = Path.Combine(folder, "font.cache");
            var build = Guid.NewGuid();
            var cache = new FontRasterCache(file, build);
            var rasterised = cache.LoadOrRasterise(FontPath(), 64, Letters);
            Assert.NotNull(rasterised);
            Assert.True(File.Exists(file));
            var expected = Describe(rasterised);
            var font = File.ReadAllBytes(FontPath());
            var key = FontRasterCache.KeyOf(font);

            var read = cache.TryLoad(key, 64, Letters);
            Assert.NotNull(read);
            Assert.Equal(expected, Describe(read));
            Assert.Equal(expected, Describe(cache.LoadOrRasterise(FontPath(), 64, Letters)!));

            Assert.Null(new FontRasterCache(file, Guid.NewGuid()).TryLoad(key, 64, Letters));
            Assert.Null(cache.TryLoad(FontRasterCache.KeyOf([1, 2, 3]), 64, Letters));
            // A font file changed in one byte, or grown by one, is another font.
            var changed = (byte[])font.Clone();
            changed[font.Length / 2] ^= 1;
            Assert.Null(cache.TryLoad(FontRasterCache.KeyOf(changed), 64, Letters));
            Assert.Null(cache.TryLoad(FontRasterCache.KeyOf([.. font, 0]), 64, Letters));
            Assert.Null(cache.TryLoad(key, 48, Letters));
            Assert.Null(cache.TryLoad(key, 64, Letters.Append(0x2026).ToArray()));

            var whole = File.ReadAllBytes(file);
            foreach (int length in new[] { 10, whole.Length / 2, whole.Length - 1 })
            {
                File.WriteAllBytes(file, whole[..length]);
                Assert.Null(cache.TryLoad(key, 64, Letters));
            }
            // A damaged file is rasterised over and written again.
            Assert.Equal(expected, Describe(cache.LoadOrRasterise(FontPath(), 64, Letters)!));
            Assert.Equal(whole, File.ReadAllBytes(file));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
