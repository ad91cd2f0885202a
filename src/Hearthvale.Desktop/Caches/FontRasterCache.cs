using System.Buffers.Binary;
using Hearthvale.Desktop.Text;
using Raylib_cs;

namespace Hearthvale.Desktop.Caches;

/// <summary>
/// Keeps the rasterised typeface on disk beside the painted pictures, so that only the first start
/// rasterises it: the glyphs with their own pictures, where each lies in the packed picture, and the
/// packed picture with its smaller copies and its distances, byte for byte as rasterised. The file
/// names the build, the size, the letters and the font file's contents; one that differs in any of
/// them, or is damaged, is ignored and the typeface rasterised and written again. It is written to a
/// temporary name and moved into place, so a game that quits while writing leaves no half file.
/// </summary>
public sealed unsafe class FontRasterCache
{
    private const uint Magic = 0x544E4648; // "HFNT"
    private const int FormatVersion = 2;

    private readonly string _path;
    private readonly Guid _build;

    public FontRasterCache(string path, Guid build)
    {
        _path = path;
        _build = build;
    }

    /// <summary>The typeface's cache of this build, in the folder of the picture cache.</summary>
    public static FontRasterCache ForThisBuild() => new(ArtCache.FileForThisBuild("font.cache"), ArtCache.Build);

    /// <summary>The typeface from the cache, else rasterised and written to it; null when the font file cannot be read.</summary>
    public FontRaster? LoadOrRasterise(string fontPath, int size, int[] codepoints)
    {
        byte[] font;
        try
        {
            font = File.ReadAllBytes(fontPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var key = KeyOf(font);
        if (TryLoad(key, size, codepoints) is { } cached) return cached;
        var raster = FontRaster.Rasterise(font, size, codepoints);
        if (raster is not null) TrySave(raster, key, codepoints);
        return raster;
    }

    /// <summary>
    /// What the cache names a font file by: its length and a 64-bit FNV-1a hash of its bytes. It only
    /// has to tell a changed font file from the one rasterised, and a cryptographic hash would load
    /// the system's whole cryptography library at every start for it.
    /// </summary>
    public static byte[] KeyOf(ReadOnlySpan<byte> font)
    {
        const ulong Offset = 14695981039346656037, Prime = 1099511628211;
        ulong hash = Offset;
        foreach (byte b in font) hash = (hash ^ b) * Prime;
        var key = new byte[16];
        BinaryPrimitives.WriteInt64LittleEndian(key, font.Length);
        BinaryPrimitives.WriteUInt64LittleEndian(key.AsSpan(8), hash);
        return key;
    }

    /// <summary>The cached typeface for this font file's hash, size and letters, or null.</summary>
    public FontRaster? TryLoad(byte[] key, int size, int[] codepoints)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(_path)) return null;
            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs = null;
        Rectangle* recs = null;
        int count = codepoints.Length;
        int made = 0;
        void* atlasData = null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion) return null;
            if (new Guid(reader.ReadBytes(16)) != _build || !reader.ReadBytes(key.Length).AsSpan().SequenceEqual(key)) return null;
            if (reader.ReadInt32() != size || reader.ReadInt32() != count) return null;
            for (int i = 0; i < count; i++)
                if (reader.ReadInt32() != codepoints[i]) return null;

            glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
            for (; made < count; made++)
            {
                var glyph = new GlyphInfo
                {
                    Value = reader.ReadInt32(),
                    OffsetX = reader.ReadInt32(),
                    OffsetY = reader.ReadInt32(),
                    AdvanceX = reader.ReadInt32(),
                    Image = ReadImage(reader),
                };
                glyphs[made] = glyph;
            }
            recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
            for (int i = 0; i < count; i++)
                recs[i] = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var atlas = ReadImage(reader);
            atlasData = atlas.Data;
            if (atlas.Data is null || atlas.Format != PixelFormat.UncompressedGrayAlpha) throw new InvalidDataException();
            var distance = reader.ReadBytes(atlas.Width * atlas.Height);
            if (distance.Length != atlas.Width * atlas.Height || reader.BaseStream.Position != bytes.Length) throw new InvalidDataException();
            return new FontRaster(size, count, glyphs, recs, atlas, distance);
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or ArgumentException or OverflowException)
        {
            if (glyphs is not null)
            {
                for (int i = 0; i < made; i++) Raylib.MemFree(glyphs[i].Image.Data);
                Raylib.MemFree(glyphs);
            }
            if (recs is not null) Raylib.MemFree(recs);
            if (atlasData is not null) Raylib.MemFree(atlasData);
            return null;
        }
    }

    /// <summary>Writes the typeface; a cache that cannot be written only means the next start rasterises again.</summary>
    public bool TrySave(FontRaster raster, byte[] key, int[] codepoints)
    {
        return CacheFileWriter.TryWrite(_path, writer =>
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(_build.ToByteArray());
            writer.Write(key);
            writer.Write(raster.Size);
            writer.Write(raster.Count);
            foreach (int codepoint in codepoints) writer.Write(codepoint);
            for (int i = 0; i < raster.Count; i++)
            {
                var glyph = raster.Glyphs[i];
                writer.Write(glyph.Value);
                writer.Write(glyph.OffsetX);
                writer.Write(glyph.OffsetY);
                writer.Write(glyph.AdvanceX);
                WriteImage(writer, glyph.Image);
            }
            for (int i = 0; i < raster.Count; i++)
            {
                var rec = raster.Recs[i];
                writer.Write(rec.X);
                writer.Write(rec.Y);
                writer.Write(rec.Width);
                writer.Write(rec.Height);
            }
            WriteImage(writer, raster.Packed);
            writer.Write(raster.Distance);
        });
    }

    /// <summary>The bytes of a picture with all its smaller copies, as raylib lays them out one after another.</summary>
    public static int ByteCount(int width, int height, int mipmaps, PixelFormat format)
    {
        int bytes = 0;
        for (int level = 0, w = width, h = height; level < Math.Max(1, mipmaps); level++)
        {
            bytes += Raylib.GetPixelDataSize(w, h, format);
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        return bytes;
    }

    private static void WriteImage(BinaryWriter writer, Raylib_cs.Image image)
    {
        writer.Write(image.Width);
        writer.Write(image.Height);
        writer.Write(image.Mipmaps);
        writer.Write((int)image.Format);
        int bytes = image.Data is null ? 0 : ByteCount(image.Width, image.Height, image.Mipmaps, image.Format);
        writer.Write(bytes);
        if (bytes > 0) writer.Write(new ReadOnlySpan<byte>(image.Data, bytes));
    }

    private static Raylib_cs.Image ReadImage(BinaryReader reader)
    {
        int width = reader.ReadInt32(), height = reader.ReadInt32(), mipmaps = reader.ReadInt32();
        var format = (PixelFormat)reader.ReadInt32();
        int bytes = reader.ReadInt32();
        // A glyph with nothing to draw (a space) has no picture and no pixel format.
        if (width < 0 || height < 0 || mipmaps < 0 || bytes < 0) throw new InvalidDataException();
        if (bytes > 0 && (!Enum.IsDefined(format) || bytes != ByteCount(width, height, mipmaps, format))) throw new InvalidDataException();
        var pixels = reader.ReadBytes(bytes);
        if (pixels.Length != bytes) throw new InvalidDataException();
        void* data = null;
        if (bytes > 0)
        {
            data = Raylib.MemAlloc((uint)bytes);
            pixels.AsSpan().CopyTo(new Span<byte>(data, bytes));
        }
        return new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = mipmaps, Format = format };
    }
}
