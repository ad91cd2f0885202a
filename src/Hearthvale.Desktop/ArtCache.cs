namespace Hearthvale.Desktop;

/// <summary>
/// Keeps the painted pictures on disk between runs, so that a start after the first paints nothing.
/// The file belongs to one build of the painters: it carries the desktop assembly's version id, and a
/// file from another build, a damaged one or one that does not match the catalog is ignored (the
/// pictures are painted again and the file rewritten). It is written to a temporary name and moved
/// into place, so a game that quits while writing leaves no half file behind.
/// </summary>
public sealed class ArtCache
{
    private const uint Magic = 0x54524148; // "HART"
    private const int FormatVersion = 2;

    private readonly string _path;
    private readonly Guid _build;

    public ArtCache(string path, Guid build)
    {
        _path = path;
        _build = build;
    }

    /// <summary>The cache of this build of the game, in the user's cache folder.</summary>
    public static ArtCache ForThisBuild() =>
        new(Path.Combine(Folder(), "pictures.cache"), typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId);

    /// <summary>The cached pictures in recipe order, or null when there is no usable file.</summary>
    public PaintedPicture[]? TryLoad(IReadOnlyList<SpriteRecipe> recipes)
    {
        try
        {
            using var stream = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var reader = new BinaryReader(stream);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion) return null;
            if (new Guid(reader.ReadBytes(16)) != _build || reader.ReadInt32() != recipes.Count) return null;
            var pictures = new PaintedPicture[recipes.Count];
            for (int i = 0; i < recipes.Count; i++)
            {
                var recipe = recipes[i];
                var (width, height) = PixelCanvas.PixelSize(recipe.Width, recipe.Height, recipe.TexelsPerUnit);
                if (reader.ReadString() != recipe.Name || reader.ReadInt32() != width || reader.ReadInt32() != height) return null;
                int bytes = PaintedPicture.ByteCount(width, height);
                var pixels = reader.ReadBytes(bytes);
                if (pixels.Length != bytes) return null;
                pictures[i] = new PaintedPicture(recipe, width, height, PaintedPicture.LevelCount(width, height), pixels);
            }
            return stream.Position == stream.Length ? pictures : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes the pictures; a cache that cannot be written only means the next start paints again.</summary>
    public bool TrySave(IReadOnlyList<PaintedPicture> pictures)
    {
        string temporary = _path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            using (var writer = new BinaryWriter(stream))
            {
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(_build.ToByteArray());
                writer.Write(pictures.Count);
                foreach (var picture in pictures)
                {
                    writer.Write(picture.Recipe.Name);
                    writer.Write(picture.Width);
                    writer.Write(picture.Height);
                    writer.Write(picture.Pixels);
                }
            }
            File.Move(temporary, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: the next start finds no usable file and paints.
            }
            return false;
        }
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
