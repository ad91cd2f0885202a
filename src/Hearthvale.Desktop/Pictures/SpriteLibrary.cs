using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// The painted pictures of <see cref="SpriteCatalog"/> as textures by name. A picture goes to the
/// graphics card the first time it is drawn, and only then: the first frame waits only for the
/// pictures it shows, and a panel, an overlay or a late look that is rarely shown takes no memory on
/// the card until it is. Pictures are painted at the size they are shown, so such an upload is a
/// small one and passes unseen in its frame. Once on the card a picture's painted pixels are let go.
/// A name the catalog does not know is drawn with a plain rounded panel, and said once in the log.
/// Made before the window opens (nothing goes to the card before the first frame), so that the
/// first frame's pictures can be painted while it does.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, int> _index = new();
    private readonly SpriteArt?[] _art;
    private readonly Dictionary<(string Name, int Look), int> _lookIndex = new();
    private readonly HashSet<string> _reported = new();
    private readonly ArtPainting _painting;
    private readonly GameLog _log;
    private SpriteArt? _placeholder;

    public SpriteLibrary(ArtPainting painting, GameLog log)
    {
        _painting = painting;
        _log = log;
        var recipes = painting.Recipes;
        _art = new SpriteArt?[recipes.Count];
        for (int i = 0; i < recipes.Count; i++)
        {
            _index[recipes[i].Name] = i;
            if (SpriteCatalog.LookOf(recipes[i].Name) is { } look) _lookIndex[look] = i;
        }
    }

    /// <summary>The picture for a sprite; the placeholder for an unknown name. Call on the window's thread.</summary>
    public SpriteArt Get(Sprite sprite)
    {
        if (_index.TryGetValue(sprite.Name, out int i)) return _art[i] ?? UploadAt(i);
        if (_reported.Add(sprite.Name)) _log.Warning($"No picture is painted for \"{sprite.Name}\"; drawing a plain panel.");
        return _placeholder ??= Placeholder();
    }

    /// <summary>The picture for a sprite in one of its looks, when the catalog paints that look; else the sprite's own.</summary>
    public SpriteArt Get(Sprite sprite, int look)
        => look > 1 && _lookIndex.TryGetValue((sprite.Name, look), out int i) ? _art[i] ?? UploadAt(i) : Get(sprite);

    /// <summary>Paints a sprite's picture now where nothing is cached, and says whether it is opaque (<see cref="ArtPainting.PaintsOpaque"/>).</summary>
    public bool PaintsOpaque(Sprite sprite, int look)
    {
        if (look > 1 && _lookIndex.TryGetValue((sprite.Name, look), out int i)) return _painting.PaintsOpaque(i);
        return _index.TryGetValue(sprite.Name, out i) && _painting.PaintsOpaque(i);
    }

    /// <summary>
    /// Has the pictures of these sprites (each in its look) painted now, ahead of the others, when they
    /// have to be painted: what the first frame shows. Ends when they are.
    /// </summary>
    public Task PaintFirst(IEnumerable<(Sprite Sprite, int Look)> shown)
    {
        var indices = new List<int>();
        foreach (var (sprite, look) in shown)
        {
            if (look > 1 && _lookIndex.TryGetValue((sprite.Name, look), out int i)) indices.Add(i);
            else if (_index.TryGetValue(sprite.Name, out i)) indices.Add(i);
        }
        return _painting.PaintFirst(indices);
    }

    /// <summary>Ends when every picture is ready to be sent to the graphics card without painting, saying where they came from.</summary>
    public Task<ArtSource> Ready => _painting.Finished;

    /// <summary>How long the pictures sent to the card so far took to get there, painting or reading them included.</summary>
    public double UploadSeconds { get; private set; }

    /// <summary>Whether each picture sent to the card from now on is logged (after the first frame: what later play brings in).</summary>
    public bool TellUploads { get; set; }

    /// <summary>How many pictures are on the graphics card.</summary>
    public int Uploaded { get; private set; }

    public void Dispose()
    {
        for (int i = 0; i < _art.Length; i++)
        {
            if (_art[i] is { } art) Raylib.UnloadTexture(art.Texture);
            _art[i] = null;
        }
        if (_placeholder is { } placeholder) Raylib.UnloadTexture(placeholder.Texture);
        _placeholder = null;
        _painting.Dispose();
    }

    /// <summary>
    /// Has the graphics driver build its program for drawing pictures now, before any is painted: one
    /// clear quad from a clear stand-in sent to the card the way the first frame's pictures are (smaller
    /// copies, smooth scaling, clamped at its edges, sides that are no power of two), blended as the
    /// <see cref="Renderer"/> blends. It lands in a picture the first frame clears before it draws.
    /// Call on the window's thread.
    /// </summary>
    public static void PrimeDrawing()
    {
        const int Width = 3, Height = 5;
        var standIn = Upload(SpriteCatalog.Placeholder, new byte[PaintedPicture.ByteCount(Width, Height)], Width, Height).Texture;
        SceneBlend.BeginStraightAlpha();
        var whole = new Rectangle(0, 0, Width, Height);
        Raylib.DrawTexturePro(standIn, whole, whole, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.Blank);
        // Ending the blending sends the quad to the driver, which builds the program there and then.
        Raylib.EndBlendMode();
        Raylib.UnloadTexture(standIn);
    }

    private static SpriteArt Placeholder()
    {
        var placeholder = PaintedPicture.Paint(SpriteCatalog.Placeholder);
        return Upload(placeholder.Recipe, placeholder.Pixels, placeholder.Width, placeholder.Height);
    }

    private SpriteArt UploadAt(int index)
    {
        long from = System.Diagnostics.Stopwatch.GetTimestamp();
        var pixels = _painting.Pixels(index, out int width, out int height);
        var art = Upload(_painting.Recipes[index], pixels, width, height);
        _painting.Release(index);
        _art[index] = art;
        Uploaded++;
        if (TellUploads)
            _log.Write(LogLevel.Debug, $"Picture {_painting.Recipes[index].Name} ({width}x{height}, {pixels.Length / 1024} kB with its smaller copies) went to the graphics card; {Uploaded} are there.");
        UploadSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(from).TotalSeconds;
        return art;
    }

    // Whether every pixel of the full-size picture (red, green, blue, alpha) is fully opaque.
    private static bool Opaque(ReadOnlySpan<byte> pixels)
    {
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255) return false;
        return true;
    }

    private static unsafe SpriteArt Upload(SpriteRecipe recipe, ReadOnlySpan<byte> pixels, int width, int height)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = PaintedPicture.LevelCount(width, height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        bool repeats = recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross;
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new SpriteArt(texture, recipe, Opaque(pixels[..(width * height * 4)]));
    }
}
