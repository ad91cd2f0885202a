namespace Hearthvale.Desktop;

/// <summary>
/// Paints every picture of the <see cref="SpriteCatalog"/> on worker threads, begun before the window
/// opens so that the painting, the longest part of the start, overlaps the window's and the village's
/// set-up. With an <see cref="ArtCache"/>, pictures painted by an earlier run of the same build are read
/// back instead, and a run that had to paint writes them for the next. A picture asked for before its
/// turn is painted at once on the asking thread; one that a worker is painting is waited for.
/// Painting is plain CPU work: the pictures go to the graphics card later, on the window's thread.
/// </summary>
public sealed class ArtPainting
{
    private readonly Lazy<PaintedPicture>[] _pictures;
    private readonly Task<PaintedPicture[]?> _cached;

    public ArtPainting(IReadOnlyList<SpriteRecipe> recipes, ArtCache? cache = null)
    {
        Recipes = recipes;
        _cached = Task.Run(() => cache?.TryLoad(recipes));
        _pictures = new Lazy<PaintedPicture>[recipes.Count];
        for (int i = 0; i < recipes.Count; i++)
        {
            int index = i;
            _pictures[i] = new Lazy<PaintedPicture>(() => _cached.Result?[index] ?? PaintedPicture.Paint(recipes[index]),
                LazyThreadSafetyMode.ExecutionAndPublication);
        }
        // A picture that fails to paint fails again, with its exception, when it is asked for.
        Finished = Task.Run(() =>
        {
            Parallel.For(0, _pictures.Length, i => _ = _pictures[i].Value);
            if (cache is null) return ArtSource.Painted;
            if (_cached.Result is not null) return ArtSource.Cache;
            var all = new PaintedPicture[_pictures.Length];
            for (int i = 0; i < all.Length; i++) all[i] = _pictures[i].Value;
            return cache.TrySave(all) ? ArtSource.PaintedAndCached : ArtSource.Painted;
        });
    }

    public IReadOnlyList<SpriteRecipe> Recipes { get; }

    /// <summary>Ends when every picture is ready (and, after painting, the cache is written), saying where they came from.</summary>
    public Task<ArtSource> Finished { get; }

    /// <summary>The picture of the recipe at <paramref name="index"/>, painted by now.</summary>
    public PaintedPicture Get(int index) => _pictures[index].Value;

    /// <summary>Whether the picture at <paramref name="index"/> is ready, so that <see cref="Get"/> would not wait.</summary>
    public bool IsReady(int index) => _pictures[index].IsValueCreated;
}
