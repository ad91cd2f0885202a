using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;

namespace Hearthvale.Desktop.Caches;

/// <summary>
/// Keeps the painted pictures on disk between runs, so that a start after the first paints nothing.
/// The file belongs to one build of the painters: it carries the desktop assembly's version id, and a
/// file from another build, a damaged one or one that does not match the catalog is ignored (the
/// pictures are painted again and the file rewritten). It is written to a temporary name and moved
/// into place, so a game that quits while writing leaves no half file behind. A start reads the
/// file's index and leaves the pixels on disk until a picture is sent to the graphics card.
/// </summary>
public sealed class ArtCache
{
    private const uint Magic = 0x54524148; // "HART"
    private const int FormatVersion = 3;

    private readonly string _path;
    private readonly Guid _build;

    public ArtCache(string path, Guid build)
    {
        _path = path;
        _build = build;
    }

    /// <summary>The cache of this build of the game, in the user's cache folder.</summary>
    public static ArtCache ForThisBuild() => new(FileForThisBuild("pictures.cache"), Build);

    /// <summary>This build of the game's painters and typeface, as the caches name it.</summary>
    public static Guid Build => typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId;

    /// <summary>A file of this name in the user's cache folder for the game.</summary>
    public static string FileForThisBuild(string name) => Path.Combine(Folder(), name);

    /// <summary>
    /// The cached pictures in recipe order, or null when there is no usable file. Only the file's
    /// index is read here; each picture's pixels are read when it is asked for.
    /// </summary>
    public CachedPictures? TryLoad(IReadOnlyList<SpriteRecipe> recipes)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 12);
            using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion) return Refuse(stream);
            if (new Guid(reader.ReadBytes(16)) != _build || reader.ReadInt32() != recipes.Count) return Refuse(stream);
            var sizes = new (int Width, int Height)[recipes.Count];
            for (int i = 0; i < recipes.Count; i++)
            {
                var recipe = recipes[i];
                var size = PaintedPicture.SizeOf(recipe);
                if (reader.ReadString() != recipe.Name || reader.ReadInt32() != size.Width || reader.ReadInt32() != size.Height) return Refuse(stream);
                sizes[i] = size;
            }
            var offsets = new long[recipes.Count];
            long offset = stream.Position;
            for (int i = 0; i < recipes.Count; i++)
            {
                offsets[i] = offset;
                offset += PaintedPicture.ByteCount(sizes[i].Width, sizes[i].Height);
            }
            if (offset != stream.Length) return Refuse(stream);
            var pictures = new CachedPictures(stream, recipes, sizes, offsets);
            stream = null;
            return pictures;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            stream?.Dispose();
            return null;
        }
    }

    private static CachedPictures? Refuse(FileStream stream)
    {
        stream.Dispose();
        return null;
    }

    /// <summary>Writes the pictures; a cache that cannot be written only means the next start paints again.</summary>
    public bool TrySave(IReadOnlyList<PaintedPicture> pictures)
    {
        return CacheFileWriter.TryWrite(_path, writer =>
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(_build.ToByteArray());
            writer.Write(pictures.Count);
            // The index first, so that a start reads it alone and each picture's pixels only when needed.
            foreach (var picture in pictures)
            {
                writer.Write(picture.Recipe.Name);
                writer.Write(picture.Width);
                writer.Write(picture.Height);
            }
            foreach (var picture in pictures) writer.Write(picture.Pixels);
        });
    }

    // $XDG_CACHE_HOME/Hearthvale, else ~/.cache/Hearthvale; the local application data folder elsewhere.
    private static string Folder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Hearthvale");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!OperatingSystem.IsWindows() && !string.IsNullOrEmpty(home)) return Path.Combine(home, ".cache", "Hearthvale");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Hearthvale", "Cache");
    }
}
