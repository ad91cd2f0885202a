namespace Hearthvale.Desktop;

/// <summary>
/// Paints every picture of the <see cref="SpriteCatalog"/> on worker threads, begun before the window
/// opens so that the painting, the longest part of the start, overlaps the window's and the village's
/// set-up. With an <see cref="ArtCache"/>, pictures painted by an earlier run of the same build are read
/// back instead, and a run that had to paint writes them for the next. A picture asked for before its
/// turn is painted at once on the asking thread; one that a worker is painting is waited for.
/// <para>
/// Painting is plain CPU work: the pictures go to the graphics card later, on the window's thread, each
/// when it is first drawn. No more pixels are kept than needed for that: from a usable cache each
/// picture is read from the file when it is asked for (into one buffer that is used again and again),
/// and once a painting run has written the cache its painted pixels are let go for the same. Without a
/// cache a picture's pixels go once it is on the card (<see cref="Release"/>).
/// </para>
/// </summary>
public sealed class ArtPainting : IDisposable
{
    private readonly Lazy<PaintedPicture>?[] _pictures;
    private readonly bool[] _released;
    private readonly object _gate = new();
    private readonly Task<CachedPictures?> _opened;
    private CachedPictures? _cached;
    private byte[] _buffer = [];
    private bool _done;

    public ArtPainting(IReadOnlyList<SpriteRecipe> recipes, ArtCache? cache = null)
    {
        Recipes = recipes;
        _opened = Task.Run(() => cache?.TryLoad(recipes));
        _pictures = new Lazy<PaintedPicture>?[recipes.Count];
        _released = new bool[recipes.Count];
        for (int i = 0; i < recipes.Count; i++)
        {
            int index = i;
            _pictures[i] = new Lazy<PaintedPicture>(() => PaintedPicture.Paint(recipes[index]), LazyThreadSafetyMode.ExecutionAndPublication);
        }
        // A picture that fails to paint fails again, with its exception, when it is asked for.
        Finished = Task.Run(() =>
        {
            if (_opened.Result is { } opened)
            {
                Settle(opened);
                return ArtSource.Cache;
            }
            var lazies = (Lazy<PaintedPicture>?[])_pictures.Clone();
            Parallel.For(0, lazies.Length, i => _ = lazies[i]!.Value);
            if (cache is null || !cache.TrySave(lazies.Select(l => l!.Value).ToArray()))
            {
                Settle(null);
                return ArtSource.Painted;
            }
            Settle(cache.TryLoad(recipes));
            // The painting's canvases and pixels were the most memory the game ever holds; give it back
            // to the system now, once, rather than keep the heap at its start-up size for the whole run.
            System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return ArtSource.PaintedAndCached;
        });
    }

    public IReadOnlyList<SpriteRecipe> Recipes { get; }

    /// <summary>Ends when every picture is ready (and, after painting, the cache is written), saying where they came from.</summary>
    public Task<ArtSource> Finished { get; }

    /// <summary>Whether the pictures are read from the cache file from now on (rather than kept in memory).</summary>
    public bool ReadsFromCache
    {
        get
        {
            lock (_gate) return _cached is not null;
        }
    }

    /// <summary>The picture of the recipe at <paramref name="index"/> in memory of its own (for checks; the window uses <see cref="Pixels"/>).</summary>
    public PaintedPicture Get(int index)
    {
        var cached = Cached();
        return cached?.Read(index) ?? Painted(index);
    }

    /// <summary>
    /// The bytes of the picture at <paramref name="index"/> (all its sizes, the full size first) and its
    /// full size, painted or read by now. The bytes are good until the next call. Call on one thread only.
    /// </summary>
    public ReadOnlySpan<byte> Pixels(int index, out int width, out int height)
    {
        if (Cached() is { } cached)
        {
            int bytes = cached.ByteCount(index);
            if (_buffer.Length < bytes) _buffer = new byte[Math.Max(bytes, _buffer.Length * 2)];
            if (cached.TryRead(index, _buffer))
            {
                (width, height) = cached.SizeOf(index);
                return _buffer.AsSpan(0, bytes);
            }
        }
        var picture = Painted(index);
        (width, height) = (picture.Width, picture.Height);
        return picture.Pixels;
    }

    /// <summary>Lets go of the painted pixels of a picture that is on the graphics card now.</summary>
    public void Release(int index)
    {
        lock (_gate)
        {
            _released[index] = true;
            // Until the painting run is over it may still write them to the cache.
            if (_done) _pictures[index] = null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _cached?.Dispose();
            _cached = null;
        }
    }

    // From a usable cache file on, no painted pixels are needed; without one, only those not on the card yet.
    private void Settle(CachedPictures? cached)
    {
        lock (_gate)
        {
            _done = true;
            _cached = cached;
            for (int i = 0; i < _pictures.Length; i++)
                if (cached is not null || _released[i]) _pictures[i] = null;
        }
    }

    private CachedPictures? Cached()
    {
        // A start with a cache waits only for its index to be read, never for painting.
        var opened = _opened.Result;
        lock (_gate) return _cached ?? opened;
    }

    private PaintedPicture Painted(int index)
    {
        Lazy<PaintedPicture> lazy;
        lock (_gate) lazy = _pictures[index] ??= new Lazy<PaintedPicture>(() => PaintedPicture.Paint(Recipes[index]));
        return lazy.Value;
    }
}
