/*
 * Paints the catalog's station_hut picture into RGBA bytes and hands them to raylib as the
 * window's icon.
 */
using Hearthvale.Desktop.Art;
using Raylib_cs;

namespace Hearthvale.Desktop.Window;

/// <summary>The window's icon: the station hut, painted like every other picture.</summary>
public static class WindowIcon
{
    public static unsafe void Apply()
    {
        // First throws when no entry has exactly this name.
        var hut = SpriteCatalog.All.First(r => r.Name == "station_hut");
        var canvas = new PixelCanvas(hut.Width, hut.Height, 1f);
        hut.Paint(canvas);
        var pixels = canvas.ToRgba8();
        // Pins the array so the collector cannot move it while raylib reads through the pointer.
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = canvas.PixelWidth,
                Height = canvas.PixelHeight,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
