namespace Hearthvale.Platform;

/// <summary>Writes a folder's own entries (the names in it) out to the disk.</summary>
public interface IFolderFlush
{
    /// <summary>
    /// Flushes <paramref name="folder"/>. Returns false with the reason when that cannot be done
    /// (the system cannot, the folder is gone, the disk refuses); never throws for it.
    /// </summary>
    bool TryFlush(string folder, out string? error);
}
