using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>
/// A picture being painted on the CPU. Painters work in design units (y down, origin at the top
/// left); the canvas holds <see cref="PixelsPerUnit"/> pixels per unit. Shapes get soft edges from
/// their signed distance, so every picture is anti-aliased at any resolution. Colours are kept
/// premultiplied while painting and handed out straight, with the colour of the edges bled into the
/// transparent pixels so that filtering never darkens an outline's rim.
/// </summary>
public sealed class PixelCanvas
{
    private readonly float[] _px;
    private Vector2 _shift;
    private Vector2 _pivot;
    private float _cos = 1f, _sin;

    public PixelCanvas(float width, float height, float pixelsPerUnit, bool tiles = false)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        (PixelWidth, PixelHeight) = PixelSize(width, height, pixelsPerUnit);
        Tiles = tiles;
        _px = new float[PixelWidth * PixelHeight * 4];
    }

    /// <summary>How many pixels a canvas of a design size gets.</summary>
    public static (int Width, int Height) PixelSize(float width, float height, float pixelsPerUnit) =>
        (Math.Max(1, (int)MathF.Round(width * pixelsPerUnit)), Math.Max(1, (int)MathF.Round(height * pixelsPerUnit)));

    public float Width { get; }
    public float Height { get; }
    public float PixelsPerUnit { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>The picture repeats: shapes that cross an edge come back in on the other side.</summary>
    public bool Tiles { get; }

    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>
    /// Moves and turns everything painted from now on: shapes are turned by <paramref name="degrees"/>
    /// (clockwise on the picture) about <paramref name="pivot"/>, then moved by <paramref name="shift"/>.
    /// </summary>
    public void SetTransform(Vector2 shift, float degrees, Vector2 pivot)
    {
        _shift = shift;
        _pivot = pivot;
        float rad = degrees * MathF.PI / 180f;
        _cos = MathF.Cos(rad);
        _sin = MathF.Sin(rad);
    }

    public void ResetTransform() => SetTransform(Vector2.Zero, 0f, Vector2.Zero);

    // The shape's bounds as they land on the picture.
    private (Vector2 Min, Vector2 Max) Placed((Vector2 Min, Vector2 Max) bounds)
    {
        if (_sin == 0f && _cos == 1f) return (bounds.Min + _shift, bounds.Max + _shift);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { bounds.Min, bounds.Max, new Vector2(bounds.Min.X, bounds.Max.Y), new Vector2(bounds.Max.X, bounds.Min.Y) })
        {
            var q = corner - _pivot;
            var p = new Vector2(q.X * _cos - q.Y * _sin, q.X * _sin + q.Y * _cos) + _pivot + _shift;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>Paints a shape over what is there.</summary>
    public void Fill<T>(in T shape, Paint paint, float grow = 0f) where T : IShape => Draw(shape, paint, grow, Mode.Over);

    /// <summary>Paints a shape only where the picture is already painted, keeping its alpha (shading, grain).</summary>
    public void FillOnTop<T>(in T shape, Paint paint, float grow = 0f) where T : IShape => Draw(shape, paint, grow, Mode.Atop);

    /// <summary>Cuts a shape out of the picture.</summary>
    public void Erase<T>(in T shape, float grow = 0f) where T : IShape => Draw(shape, Rgba.White, grow, Mode.Erase);

    /// <summary>Paints a shape with an outline of <paramref name="width"/> units around it.</summary>
    public void Outlined<T>(in T shape, Paint paint, Rgba outline, float width) where T : IShape
    {
        Draw(shape, outline, width, Mode.Over);
        Draw(shape, paint, 0f, Mode.Over);
    }

    /// <summary>Scatters small dots over the painted part of a region, for grain and speckles.</summary>
    public void Speckle(Random random, Vector2 min, Vector2 max, int count, float minRadius, float maxRadius, Rgba colour, bool onTop = true)
    {
        for (int i = 0; i < count; i++)
        {
            var c = new Vector2(Lerp(min.X, max.X, random.NextSingle()), Lerp(min.Y, max.Y, random.NextSingle()));
            var dot = new Circle(c, Lerp(minRadius, maxRadius, random.NextSingle()));
            var tint = colour.WithAlpha(colour.A * Lerp(0.6f, 1f, random.NextSingle()));
            Draw(dot, tint, 0f, onTop ? Mode.Atop : Mode.Over);
        }
    }

    /// <summary>Varies the brightness of every painted pixel a little, so flat fills look like material.</summary>
    public void Grain(Random random, float strength)
    {
        for (int i = 0; i < _px.Length; i += 4)
        {
            float f = 1f + (random.NextSingle() * 2f - 1f) * strength;
            _px[i] = MathF.Min(_px[i] * f, _px[i + 3]);
            _px[i + 1] = MathF.Min(_px[i + 1] * f, _px[i + 3]);
            _px[i + 2] = MathF.Min(_px[i + 2] * f, _px[i + 3]);
        }
    }

    /// <summary>The pixels as straight RGBA bytes, rows from the top.</summary>
    public byte[] ToRgba8()
    {
        int w = PixelWidth, h = PixelHeight;
        var straight = new float[_px.Length];
        var known = new bool[w * h];
        for (int i = 0, p = 0; p < known.Length; i += 4, p++)
        {
            float a = _px[i + 3];
            if (a <= 1e-4f) continue;
            straight[i] = _px[i] / a;
            straight[i + 1] = _px[i + 1] / a;
            straight[i + 2] = _px[i + 2] / a;
            straight[i + 3] = a;
            known[p] = true;
        }
        Bleed(straight, known, w, h);
        var bytes = new byte[straight.Length];
        for (int i = 0; i < bytes.Length; i++)
        {
            int level = (int)MathF.Round(straight[i] * 255f);
            bytes[i] = (byte)(level < 0 ? 0 : level > 255 ? 255 : level);
        }
        return bytes;
    }

    private enum Mode { Over, Atop, Erase }

    private void Draw<T>(in T shape, Paint paint, float grow, Mode mode) where T : IShape
    {
        if (!Tiles)
        {
            DrawAt(shape, paint, grow, mode, Vector2.Zero);
            return;
        }
        var (min, max) = Placed(shape.Bounds);
        for (int oy = -1; oy <= 1; oy++)
        for (int ox = -1; ox <= 1; ox++)
        {
            var offset = new Vector2(ox * Width, oy * Height);
            var lo = min + offset - new Vector2(grow + 1f);
            var hi = max + offset + new Vector2(grow + 1f);
            if (hi.X < 0 || hi.Y < 0 || lo.X > Width || lo.Y > Height) continue;
            DrawAt(shape, paint, grow, mode, offset);
        }
    }

    private void DrawAt<T>(in T shape, Paint paint, float grow, Mode mode, Vector2 offset) where T : IShape
    {
        var (min, max) = Placed(shape.Bounds);
        float s = PixelsPerUnit;
        float pad = grow + 2f / s;
        int x0 = Math.Max(0, (int)MathF.Floor((min.X + offset.X - pad) * s));
        int y0 = Math.Max(0, (int)MathF.Floor((min.Y + offset.Y - pad) * s));
        int x1 = Math.Min(PixelWidth - 1, (int)MathF.Ceiling((max.X + offset.X + pad) * s));
        int y1 = Math.Min(PixelHeight - 1, (int)MathF.Ceiling((max.Y + offset.Y + pad) * s));
        // Each pixel's centre back in the shapes' own coordinates, in plain numbers (see IShape).
        float shiftX = _shift.X, shiftY = _shift.Y, pivotX = _pivot.X, pivotY = _pivot.Y, cos = _cos, sin = _sin;
        bool solid = paint.IsSolid;
        var colour = paint.At(0f, 0f);
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float qx = (x + 0.5f) / s - offset.X - shiftX - pivotX;
            float qy = (y + 0.5f) / s - offset.Y - shiftY - pivotY;
            float px = qx * cos + qy * sin + pivotX;
            float py = -qx * sin + qy * cos + pivotY;
            float d = shape.Distance(px, py) - grow;
            float coverage = Fraction.Clamp(0.5f - d * s);
            if (coverage <= 0f) continue;
            int i = (y * PixelWidth + x) * 4;
            if (mode == Mode.Erase)
            {
                float keep = 1f - coverage;
                _px[i] *= keep;
                _px[i + 1] *= keep;
                _px[i + 2] *= keep;
                _px[i + 3] *= keep;
                continue;
            }
            var c = solid ? colour : paint.At(px, py);
            float a = c.A * coverage;
            if (mode == Mode.Atop) a *= _px[i + 3];
            if (a <= 0f) continue;
            _px[i] = c.R * a + _px[i] * (1f - a);
            _px[i + 1] = c.G * a + _px[i + 1] * (1f - a);
            _px[i + 2] = c.B * a + _px[i + 2] * (1f - a);
            if (mode == Mode.Over) _px[i + 3] = a + _px[i + 3] * (1f - a);
        }
    }

    // Spreads the colour of painted pixels outwards into the transparent ones (alpha stays 0), three
    // rings deep; whatever is left gets the picture's average colour.
    private static void Bleed(float[] px, bool[] known, int w, int h)
    {
        var next = (bool[])known.Clone();
        for (int pass = 0; pass < 3; pass++)
        {
            bool changed = false;
            for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int p = y * w + x;
                if (known[p]) continue;
                float r = 0, g = 0, b = 0;
                int n = 0;
                for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                    int q = ny * w + nx;
                    if (!known[q]) continue;
                    r += px[q * 4];
                    g += px[q * 4 + 1];
                    b += px[q * 4 + 2];
                    n++;
                }
                if (n == 0) continue;
                px[p * 4] = r / n;
                px[p * 4 + 1] = g / n;
                px[p * 4 + 2] = b / n;
                next[p] = true;
                changed = true;
            }
            Array.Copy(next, known, known.Length);
            if (!changed) break;
        }
        float ar = 0, ag = 0, ab = 0;
        int count = 0;
        for (int p = 0; p < known.Length; p++)
        {
            if (!known[p]) continue;
            ar += px[p * 4];
            ag += px[p * 4 + 1];
            ab += px[p * 4 + 2];
            count++;
        }
        if (count == 0) return;
        for (int p = 0; p < known.Length; p++)
        {
            if (known[p]) continue;
            px[p * 4] = ar / count;
            px[p * 4 + 1] = ag / count;
            px[p * 4 + 2] = ab / count;
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
