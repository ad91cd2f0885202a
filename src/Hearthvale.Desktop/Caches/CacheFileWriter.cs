namespace Hearthvale.Desktop.Caches;

/// <summary>
/// Writes one of the picture cache's files whole or not at all: to a temporary name first, then moved
/// into place, so a game that quits while writing leaves no half file. A cache that cannot be written
/// only means the next start makes its content again.
/// </summary>
internal static class CacheFileWriter
{
    public static bool TryWrite(string path, Action<BinaryWriter> write)
    {
        string temporary = path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            using (var writer = new BinaryWriter(stream))
                write(writer);
            File.Move(temporary, path, overwrite: true);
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
                // Nothing more to do: the next start finds no usable file and makes it again.
            }
            return false;
        }
    }
}
