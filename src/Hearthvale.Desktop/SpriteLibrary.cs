using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The painted pictures of <see cref="SpriteCatalog"/> as textures by name. A picture goes to the
/// graphics card the first time it is drawn, so the first frame waits only for the pictures it shows
/// while the rest are still being painted; the others follow a few a frame (<see cref="UploadSome"/>),
/// so that a picture shown later in play costs no upload in its frame. A name the catalog does not
/// know is drawn with a plain rounded panel, and said once in the log.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, int> _index = new();
    private readonly SpriteArt?[] _art;
    private readonly Dictionary<(string Name, int Look), int> _lookIndex = new();
    private readonly HashSet<string> _reported = new();
    private ArtPainting? _painting;
    private int _uploaded;
    private readonly GameLog _log;
    private readonly SpriteArt _placeholder;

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
        _placeholder = Upload(PaintedPicture.Paint(SpriteCatalog.Placeholder));
    }

    /// <summary>The picture for a sprite; the placeholder for an unknown name. Call on the window's thread.</summary>
    public SpriteArt Get(Sprite sprite)
    {
        if (_index.TryGetValue(sprite.Name, out int i)) return _art[i] ?? UploadAt(i);
        if (_reported.Add(sprite.Name)) _log.Warning($"No picture is painted for \"{sprite.Name}\"; drawing a plain panel.");
        return _placeholder;
    }

    /// <summary>The picture for a sprite in one of its looks, when the catalog paints that look; else the sprite's own.</summary>
    public SpriteArt Get(Sprite sprite, int look)
        => look > 1 && _lookIndex.TryGetValue((sprite.Name, look), out int i) ? _art[i] ?? UploadAt(i) : Get(sprite);

    /// <summary>
    /// Sends up to <paramref name="count"/> pictures that are painted but not yet drawn to the graphics
    /// card; once all are there, the painted pixels are let go. Call on the window's thread.
    /// </summary>
    public void UploadSome(int count)
    {
        if (_painting is null) return;
        for (int i = 0; i < _art.Length && count > 0; i++)
        {
            if (_art[i] is not null || !_painting.IsReady(i)) continue;
            UploadAt(i);
            count--;
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < _art.Length; i++)
        {
            if (_art[i] is { } art) Raylib.UnloadTexture(art.Texture);
            _art[i] = null;
        }
        Raylib.UnloadTexture(_placeholder.Texture);
    }

    private SpriteArt UploadAt(int index)
    {
        var art = Upload(_painting!.Get(index));
        _art[index] = art;
        // The last one: the painting's pixels are on the card now, and the cache is written from its own copy.
        if (++_uploaded == _art.Length) _painting = null;
        return art;
    }

    private static unsafe SpriteArt Upload(PaintedPicture picture)
    {
        Texture2D texture;
        fixed (byte* data = picture.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = picture.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var recipe = picture.Recipe;
        bool repeats = recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross;
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new SpriteArt(texture, recipe);
    }
}
