/*
 * Runs ArtPainting and ArtCache against a real file in a temporary folder and compares what comes
 * back with pictures painted afresh from the same recipes. The usual path is to build a painting
 * over a cache, await Finished, read from its result whether the pictures were painted, cached or
 * both, and then compare pixels. Finished has to be awaited before a second painting or TryLoad
 * opens the file, because it marks the point where the file is complete. Tests that pass restAfter
 * hold the background painting back with a task, so they can look at the state in between.
 */
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Caches;
using Hearthvale.Desktop.Pictures;

namespace Hearthvale.Tests.Caches;

/// <summary>
/// The painted pictures kept between runs: a start after the first reads them back instead of
/// painting, and a file that is stale, damaged or from another catalog is never trusted.
/// </summary>
public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// Fixed, so that separate ArtCache objects within a test agree on the build; the case for
    /// another build swaps in a random one.
    /// </summary>
    private static readonly Guid Build = new("0f1e2d3c-4b5a-6978-8796-a5b4c3d2e1f0");

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees a cache file
    /// left by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-art-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The "cache" folder is not made here, so a save succeeds only if the cache makes its own
    /// folder.
    /// </summary>
    private string CachePath => Path.Combine(_folder, "cache", "pictures.cache");

    /// <summary>
    /// The two pictures differ in size and density: 8 by 6 at 2 pixels per unit comes to 16 by 12
    /// pixels, and 5 by 5 at 3 to 15 by 15. The parameter changes the second recipe's name and
    /// nothing about its drawing.
    /// </summary>
    private static SpriteRecipe[] Recipes(string second = "ring") =>
    [
        new("dot", 8, 6, c => c.Fill(new Circle(4, 3, 2.5f), Rgba.Hex("#336699"))) { PixelsPerUnit = 2 },
        new(second, 5, 5, c => c.Fill(new Ring(new System.Numerics.Vector2(2.5f, 2.5f), 1.5f, 0.5f), Rgba.Hex("#ffcc00"))) { PixelsPerUnit = 3 },
    ];

    [Fact]
    public async Task A_first_start_paints_and_writes_the_cache_and_the_next_reads_the_same_pictures_back()
    {
        var recipes = Recipes();
        using var first = new ArtPainting(recipes, new ArtCache(CachePath, Build));
        Assert.Equal(ArtSource.PaintedAndCached, await first.Finished);

        using var second = new ArtPainting(recipes, new ArtCache(CachePath, Build));
        Assert.Equal(ArtSource.Cache, await second.Finished);
        for (int i = 0; i < recipes.Length; i++)
        {
            var painted = PaintedPicture.Paint(recipes[i]);
            var read = second.Get(i);
            Assert.Equal((painted.Width, painted.Height, painted.Levels), (read.Width, read.Height, read.Levels));
            Assert.Equal(painted.Pixels, read.Pixels);
        }
        // No half-written file may stay beside the finished one.
        Assert.False(File.Exists(CachePath + ".part"));
    }

    /// <summary>
    /// Each name selects a case of the switch below. A name added here without a case would leave
    /// the cache usable, and the check for null would fail.
    /// </summary>
    public static TheoryData<string> Spoilt => new() { "another build", "another catalog", "cut short", "one byte more", "garbage", "empty" };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public async Task A_cache_that_does_not_belong_to_this_build_and_catalog_is_ignored_and_written_again(string how)
    {
        var recipes = Recipes();
        // Saved directly, without a painting, so a valid file is known to exist before it is
        // spoilt.
        Assert.True(new ArtCache(CachePath, Build).TrySave(Paint(recipes)));
        var bytes = File.ReadAllBytes(CachePath);
        var build = Build;
        switch (how)
        {
            case "another build":
                build = Guid.NewGuid();
                break;
            case "another catalog":
                // Sizes and drawings stay the same, so the name alone has to make the cache refuse
                // the file.
                recipes = Recipes(second: "square");
                break;
            case "cut short":
                File.WriteAllBytes(CachePath, bytes[..^7]);
                break;
            case "one byte more":
                File.WriteAllBytes(CachePath, [.. bytes, 0]);
                break;
            case "garbage":
                // The seed keeps the noise the same on every run, and the length is unchanged, so
                // a length check alone would not catch this file.
                new Random(4).NextBytes(bytes);
                File.WriteAllBytes(CachePath, bytes);
                break;
            case "empty":
                File.WriteAllBytes(CachePath, []);
                break;
        }

        var cache = new ArtCache(CachePath, build);
        // The refusal is checked before the painting starts, since that painting replaces the bad
        // file and the same cache object then loads it.
        Assert.Null(cache.TryLoad(recipes));
        using var painting = new ArtPainting(recipes, cache);
        Assert.Equal(ArtSource.PaintedAndCached, await painting.Finished);
        using var again = cache.TryLoad(recipes);
        Assert.NotNull(again);
    }

    [Fact]
    public async Task After_the_cache_is_written_the_pictures_come_from_the_file_not_from_painted_copies_in_memory()
    {
        var recipes = Recipes();
        using var painting = new ArtPainting(recipes, new ArtCache(CachePath, Build));
        Assert.Equal(ArtSource.PaintedAndCached, await painting.Finished);
        Assert.True(painting.ReadsFromCache);
        for (int i = 0; i < recipes.Length; i++)
        {
            // Copied out of the painting before the comparison picture is painted.
            var pixels = painting.Pixels(i, out int width, out int height).ToArray();
            var painted = PaintedPicture.Paint(recipes[i]);
            Assert.Equal((painted.Width, painted.Height), (width, height));
            Assert.Equal(painted.Pixels, pixels);
        }
    }

    [Fact]
    public async Task A_cache_cut_short_after_its_index_was_read_gives_painted_pictures_instead()
    {
        var recipes = Recipes();
        Assert.True(new ArtCache(CachePath, Build).TrySave(Paint(recipes)));
        using var painting = new ArtPainting(recipes, new ArtCache(CachePath, Build));
        Assert.Equal(ArtSource.Cache, await painting.Finished);
        var bytes = File.ReadAllBytes(CachePath);
        // Shortens the existing file in place, after the painting has accepted it. The sharing
        // mode allows for a handle the painting may still hold on it.
        using (var file = new FileStream(CachePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            file.SetLength(bytes.Length - 20);

        // The cut takes the last 20 bytes of the file, so the last picture is the one asked for.
        var last = recipes.Length - 1;
        var pixels = painting.Pixels(last, out int width, out int height).ToArray();
        var painted = PaintedPicture.Paint(recipes[last]);
        Assert.Equal((painted.Width, painted.Height), (width, height));
        Assert.Equal(painted.Pixels, pixels);
    }

    [Fact]
    public async Task Without_a_cache_a_picture_on_the_card_lets_its_painted_pixels_go_and_is_painted_again_if_asked()
    {
        var recipes = Recipes();
        using var painting = new ArtPainting(recipes);
        Assert.Equal(ArtSource.Painted, await painting.Finished);
        var first = painting.Get(0);
        // After the release a new object with equal pixels must come back, while picture 1, never
        // released, stays the same object between calls.
        painting.Release(0);
        var again = painting.Get(0);
        Assert.NotSame(first, again);
        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Same(painting.Get(1), painting.Get(1));
    }

    [Fact]
    public async Task Without_a_cache_only_what_the_first_frame_shows_and_what_is_asked_for_is_painted_until_that_frame_is_up()
    {
        // Four recipes: dot, ring, late_0 and late_1. The second pair is renamed because it would
        // otherwise repeat the name "dot".
        var recipes = Recipes().Concat(Recipes(second: "square").Select((r, i) => r with { Name = $"late_{i}" })).ToArray();
        var firstFrame = new TaskCompletionSource();
        using var painting = new ArtPainting(recipes, new ArtCache(CachePath, Build), restAfter: firstFrame.Task);
        bool[] Painted() => Enumerable.Range(0, recipes.Length).Select(painting.IsPainted).ToArray();

        // Out of order and with 2 given twice, which must do no harm; 1 and 3 stay unpainted.
        await painting.PaintFirst([2, 0, 2]);
        Assert.Equal([true, false, true, false], Painted());
        // Asked for before the background reached it: painted there and then, the picture it always is.
        var asked = painting.Pixels(3, out int width, out int height).ToArray();
        var painted = PaintedPicture.Paint(recipes[3]);
        Assert.Equal((painted.Width, painted.Height), (width, height));
        Assert.Equal(painted.Pixels, asked);
        Assert.Equal([true, false, true, true], Painted());
        Assert.False(painting.Finished.IsCompleted);
        Assert.False(File.Exists(CachePath));

        // Lets the background paint what is left, here picture 1, and write the file.
        firstFrame.SetResult();
        Assert.Equal(ArtSource.PaintedAndCached, await painting.Finished);
        using var cached = new ArtCache(CachePath, Build).TryLoad(recipes);
        Assert.NotNull(cached);
        for (int i = 0; i < recipes.Length; i++) Assert.Equal(PaintedPicture.Paint(recipes[i]).Pixels, cached.Read(i)!.Pixels);
    }

    [Fact]
    public async Task A_first_frame_picture_that_fails_to_paint_fails_the_painting_ahead_and_again_when_it_is_asked_for()
    {
        var broken = new SpriteRecipe("broken", 4, 4, _ => throw new InvalidOperationException("The brush broke."));
        var recipes = Recipes().Append(broken).Concat(Recipes(second: "square").Select((r, i) => r with { Name = $"late_{i}" })).ToArray();
        // This task never completes, so the background never gets to the rest and whatever is
        // painted here was asked for by the test.
        using var painting = new ArtPainting(recipes, new ArtCache(CachePath, Build), restAfter: new TaskCompletionSource().Task);

        // The broken picture sits at index 2, between good ones, and its own exception must reach
        // the caller.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => painting.PaintFirst([0, 2, 1, 3, 4]));
        Assert.Equal("The brush broke.", failure.Message);
        Assert.Throws<InvalidOperationException>(() => painting.Get(2));
        // The pictures that paint still do, whether painted ahead or asked for now.
        for (int i = 0; i < recipes.Length; i++)
            if (i != 2) Assert.Equal(PaintedPicture.Paint(recipes[i]).Pixels, painting.Get(i).Pixels);
    }

    [Fact]
    public async Task With_a_usable_cache_nothing_is_painted_ahead()
    {
        var recipes = Recipes();
        Assert.True(new ArtCache(CachePath, Build).TrySave(Paint(recipes)));
        // The task never completes, so awaiting Finished would hang if a usable cache still waited
        // for it.
        using var painting = new ArtPainting(recipes, new ArtCache(CachePath, Build), restAfter: new TaskCompletionSource().Task);
        await painting.PaintFirst([0, 1]);
        Assert.Equal(ArtSource.Cache, await painting.Finished);
        Assert.False(painting.IsPainted(0) || painting.IsPainted(1));
    }

    [Fact]
    public async Task A_cache_that_cannot_be_written_leaves_the_pictures_painted_and_nothing_behind()
    {
        // A file where the cache folder should be: the folder cannot be made.
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "");
        using var painting = new ArtPainting(Recipes(), new ArtCache(Path.Combine(blocked, "pictures.cache"), Build));
        Assert.Equal(ArtSource.Painted, await painting.Finished);
        // 8 by 6 units at 2 pixels per unit.
        Assert.Equal((16, 12), (painting.Get(0).Width, painting.Get(0).Height));
        Assert.Equal([blocked], Directory.GetFileSystemEntries(_folder));
    }

    /// <summary>
    /// Each level halves both sides, rounding down but not below one, at 4 bytes a pixel. So 16 by
    /// 12 goes to 8 by 6, 4 by 3, 2 by 1 and 1 by 1: 255 pixels, 1020 bytes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(2, 2, 2, 20)]
    [InlineData(16, 12, 5, (16 * 12 + 8 * 6 + 4 * 3 + 2 * 1 + 1 * 1) * 4)]
    [InlineData(3, 1, 2, (3 + 1) * 4)]
    public void Every_picture_carries_its_smaller_copies_down_to_one_pixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, PaintedPicture.LevelCount(width, height));
        Assert.Equal(bytes, PaintedPicture.ByteCount(width, height));
    }

    [Fact]
    public void A_smaller_copy_is_the_average_of_the_pixels_under_it()
    {
        // Left half opaque red, right half clear: the half-size copy is red on the left, clear on the right,
        // and the one-pixel copy is the half-covered average.
        var recipe = new SpriteRecipe("half", 4, 4, c => c.Fill(new Box(new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(2, 4)), Rgba.Hex("#ff0000")))
            { PixelsPerUnit = 1 };
        var picture = PaintedPicture.Paint(recipe);
        Assert.Equal(3, picture.Levels);
        // Levels lie one after another, largest first: the 4 by 4 takes 64 bytes, the 2 by 2 the
        // next 16 and the single pixel the last 4. Alpha is the fourth byte of a pixel, so index 3
        // is the top left pixel's and index 7 its right neighbour's.
        var half = picture.Pixels.AsSpan(4 * 4 * 4, 2 * 2 * 4);
        Assert.Equal(255, half[3]);
        Assert.Equal(0, half[4 + 3]);
        Assert.Equal(255, half[0]);
        var single = picture.Pixels.AsSpan(4 * 4 * 4 + 2 * 2 * 4, 4);
        // Half of 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(single[3], 120, 135);
    }

    private static PaintedPicture[] Paint(SpriteRecipe[] recipes) => recipes.Select(PaintedPicture.Paint).ToArray();
}
