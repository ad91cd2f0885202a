using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Microsoft.Win32.SafeHandles;

namespace Hearthvale.Desktop.Caches;

/// <summary>
/// The pictures of a cache file whose index matched the catalog: the file stays open and each
/// picture's pixels are read from it when asked for, into the caller's buffer, so no picture is held
/// in memory twice. A read that fails (the disk, a file cut short since) says so, and the caller
/// paints that picture instead.
/// </summary>
public sealed class CachedPictures : IDisposable
{
    private readonly FileStream _file;
    private readonly IReadOnlyList<SpriteRecipe> _recipes;
    private readonly (int Width, int Height)[] _sizes;
    private readonly long[] _offsets;

    internal CachedPictures(FileStream file, IReadOnlyList<SpriteRecipe> recipes, (int Width, int Height)[] sizes, long[] offsets)
    {
        _file = file;
        _recipes = recipes;
        _sizes = sizes;
        _offsets = offsets;
    }

    public int Count => _sizes.Length;

    /// <summary>The full size of the picture at <paramref name="index"/>.</summary>
    public (int Width, int Height) SizeOf(int index) => _sizes[index];

    /// <summary>The bytes of the picture at <paramref name="index"/>, all its sizes.</summary>
    public int ByteCount(int index) => PaintedPicture.ByteCount(_sizes[index].Width, _sizes[index].Height);

    /// <summary>Reads the picture's bytes into the start of <paramref name="into"/>; false when the file fails.</summary>
    public bool TryRead(int index, Span<byte> into)
    {
        var target = into[..ByteCount(index)];
        try
        {
            SafeFileHandle handle = _file.SafeFileHandle;
            long offset = _offsets[index];
            while (target.Length > 0)
            {
                int read = RandomAccess.Read(handle, target, offset);
                if (read <= 0) return false;
                target = target[read..];
                offset += read;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>A picture read into memory of its own; null when the file fails.</summary>
    public PaintedPicture? Read(int index)
    {
        var (width, height) = _sizes[index];
        var pixels = new byte[ByteCount(index)];
        return TryRead(index, pixels) ? new PaintedPicture(_recipes[index], width, height, PaintedPicture.LevelCount(width, height), pixels) : null;
    }

    public void Dispose() => _file.Dispose();
}
