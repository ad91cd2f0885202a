using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// Paints every picture of <see cref="SpriteCatalog"/> at start-up and keeps them as textures by
/// name. A name the catalog does not know is drawn with a plain rounded panel, and said once in the log.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, SpriteArt> _art = new();
    private readonly Dictionary<(string Name, int Look), SpriteArt> _looks = new();
    private readonly HashSet<string> _reported = new();
    private readonly GameLog _log;
    private readonly SpriteArt _placeholder;

    public SpriteLibrary(GameLog log)
    {
        _log = log;
        var recipes = SpriteCatalog.All;
        // Painting is plain CPU work and the longest part of the start; the uploads stay on this thread.
        var pictures = new (PixelCanvas Canvas, byte[] Pixels)[recipes.Count];
        Parallel.For(0, recipes.Count, i => pictures[i] = Paint(recipes[i]));
        for (int i = 0; i < recipes.Count; i++)
        {
            var art = Upload(recipes[i], pictures[i].Canvas, pictures[i].Pixels);
            _art[recipes[i].Name] = art;
            if (SpriteCatalog.LookOf(recipes[i].Name) is { } look) _looks[look] = art;
        }
        var placeholder = Paint(SpriteCatalog.Placeholder);
        _placeholder = Upload(SpriteCatalog.Placeholder, placeholder.Canvas, placeholder.Pixels);
    }

    /// <summary>The picture for a sprite; the placeholder for an unknown name.</summary>
    public SpriteArt Get(Sprite sprite)
    {
        if (_art.TryGetValue(sprite.Name, out var art)) return art;
        if (_reported.Add(sprite.Name)) _log.Warning($"No picture is painted for \"{sprite.Name}\"; drawing a plain panel.");
        return _placeholder;
    }

    /// <summary>The picture for a sprite in one of its looks, when the catalog paints that look; else the sprite's own.</summary>
    public SpriteArt Get(Sprite sprite, int look)
        => look > 1 && _looks.TryGetValue((sprite.Name, look), out var art) ? art : Get(sprite);

    public void Dispose()
    {
        foreach (var art in _art.Values) Raylib.UnloadTexture(art.Texture);
        Raylib.UnloadTexture(_placeholder.Texture);
        _art.Clear();
    }

    private static (PixelCanvas Canvas, byte[] Pixels) Paint(SpriteRecipe recipe)
    {
        bool tiles = recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross;
        var canvas = new PixelCanvas(recipe.Width, recipe.Height, recipe.PixelsPerUnit, tiles);
        recipe.Paint(canvas);
        return (canvas, canvas.ToRgba8());
    }

    private static unsafe SpriteArt Upload(SpriteRecipe recipe, PixelCanvas canvas, byte[] pixels)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = canvas.PixelWidth,
                Height = canvas.PixelHeight,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        bool repeats = recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross;
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new SpriteArt(texture, recipe);
    }
}
