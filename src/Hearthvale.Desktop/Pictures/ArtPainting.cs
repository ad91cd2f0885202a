using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Caches;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// The pictures of the <see cref="SpriteCatalog"/>, painted on worker threads or read back from an
/// <see cref="ArtCache"/> that an earlier run of the same build wrote. A run that has to paint paints
/// first what the first frame shows (<see cref="PaintFirst"/>, on every processor), and the rest only
/// after that frame is up (once <c>restAfter</c> ends), in the background on a few threads that give
/// way to the window's, so that painting 360 pictures never holds up the start. When all are painted
/// it writes the cache for the next start. A picture asked for that is not painted yet is painted at
/// once on the asking thread, never waited for behind the background painters.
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
    private readonly PaintedPicture?[] _painted;
    private readonly Lazy<PaintedPicture>[] _asked;
    private readonly bool[] _released;
    private readonly object _gate = new();
    private readonly Task<CachedPictures?> _opened;
    private CachedPictures? _cached;
    private byte[] _buffer = [];
    private bool _done;

    /// <param name="recipes">The pictures, in the order they are asked for by index.</param>
    /// <param name="cache">Where painted pictures are kept between runs; none paints every start.</param>
    /// <param name="restAfter">
    /// When painting, the pictures not asked for are painted once this ends (at once without it): the
    /// window passes its first frame, so that the background painting never competes with it.
    /// </param>
    public ArtPainting(IReadOnlyList<SpriteRecipe> recipes, ArtCache? cache = null, Task? restAfter = null)
    {
        Recipes = recipes;
        _opened = Task.Run(() => cache?.TryLoad(recipes));
        _painted = new PaintedPicture?[recipes.Count];
        _asked = new Lazy<PaintedPicture>[recipes.Count];
        _released = new bool[recipes.Count];
        for (int i = 0; i < recipes.Count; i++) _asked[i] = Asked(i);
        Finished = Task.Run(async () =>
        {
            if (await _opened.ConfigureAwait(false) is { } opened)
            {
                Settle(opened);
                return ArtSource.Cache;
            }
            if (restAfter is not null) await restAfter.ConfigureAwait(false);
            try
            {
                BackgroundPainters.Run(recipes.Count, PaintUnlessPainted);
            }
            catch
            {
                // A picture that fails to paint fails again, with its exception, when it is asked for.
                Settle(null);
                throw;
            }
            var pictures = new PaintedPicture[recipes.Count];
            for (int i = 0; i < pictures.Length; i++) pictures[i] = Painted(i);
            if (cache is null || !cache.TrySave(pictures))
            {
                Settle(null);
                return ArtSource.Painted;
            }
            pictures = [];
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

    /// <summary>
    /// Without a usable cache, paints the picture at <paramref name="index"/> now on the calling thread
    /// (unless it is painted already) and says whether every pixel of it is opaque; with one, paints
    /// nothing and says false, as nothing is painted ahead then.
    /// </summary>
    public bool PaintsOpaque(int index)
    {
        if (Cached() is not null) return false;
        var picture = Painted(index);
        var pixels = picture.Pixels.AsSpan(0, picture.Width * picture.Height * 4);
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255) return false;
        return true;
    }

    /// <summary>Whether the painted pixels of the picture at <paramref name="index"/> are in memory now.</summary>
    public bool IsPainted(int index)
    {
        lock (_gate) return _painted[index] is not null;
    }

    /// <summary>
    /// Paints these pictures now, ahead of the rest and on every processor, unless the cache has them:
    /// what the first frame shows. Ends when they are painted; a picture asked for meanwhile that is
    /// being painted here is waited for.
    /// </summary>
    public Task PaintFirst(IEnumerable<int> indices)
    {
        // In the order given, each once, handed out one at a time: what is drawn on top comes first, and
        // a frame whose top covers the rest waits only for the first few. Plain threads of the pool
        // share them out, with none of the runtime's generic loop machinery to compile first.
        var wanted = new List<int>();
        foreach (int i in indices) wanted.Add(i);
        return Task.Run(() =>
        {
            if (Cached() is not null) return;
            var seen = new bool[Recipes.Count];
            int count = 0;
            for (int n = 0; n < wanted.Count; n++)
                if (!seen[wanted[n]])
                {
                    seen[wanted[n]] = true;
                    wanted[count++] = wanted[n];
                }
            int next = -1;
            Exception? failure = null;
            void PaintShare()
            {
                try
                {
                    for (int n = Interlocked.Increment(ref next); n < count; n = Interlocked.Increment(ref next)) _ = Painted(wanted[n]);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, e, null);
                    // The others stop at their next picture.
                    Interlocked.Exchange(ref next, count);
                }
            }
            // This thread takes its share beside the others.
            var others = new Task[Math.Max(0, Math.Min(Environment.ProcessorCount, count) - 1)];
            for (int t = 0; t < others.Length; t++) others[t] = Task.Run(PaintShare);
            PaintShare();
            Task.WaitAll(others);
            if (failure is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        });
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
            if (_done) Forget(index);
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
            for (int i = 0; i < _painted.Length; i++)
                if (cached is not null || _released[i]) Forget(i);
        }
    }

    private void Forget(int index)
    {
        _painted[index] = null;
        if (_asked[index].IsValueCreated) _asked[index] = Asked(index);
    }

    private CachedPictures? Cached()
    {
        // A start with a cache waits only for its index to be read, never for painting.
        var opened = _opened.Result;
        lock (_gate) return _cached ?? opened;
    }

    // Asked for: painted by the first thread that asks, the others wait for it (they would only paint
    // the same again). A background painter is not waited for: whoever finishes first publishes.
    private PaintedPicture Painted(int index)
    {
        Lazy<PaintedPicture> asked;
        lock (_gate)
        {
            if (_painted[index] is { } painted) return painted;
            asked = _asked[index];
        }
        return asked.Value;
    }

    private Lazy<PaintedPicture> Asked(int index) =>
        new(() => Publish(index, PaintedPicture.Paint(Recipes[index])), LazyThreadSafetyMode.ExecutionAndPublication);

    private void PaintUnlessPainted(int index)
    {
        lock (_gate)
        {
            if (_painted[index] is not null || _asked[index].IsValueCreated) return;
        }
        Publish(index, PaintedPicture.Paint(Recipes[index]));
    }

    private PaintedPicture Publish(int index, PaintedPicture picture)
    {
        lock (_gate) return _painted[index] ??= picture;
    }
}
