namespace Hearthvale.Desktop.Art;

/// <summary>A straight (not premultiplied) colour with float channels 0..1, for painting pictures.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba Transparent => new(0f, 0f, 0f, 0f);
    public static Rgba White => new(1f, 1f, 1f);

    /// <summary>From a hex text such as "#ffcc00" or "#ffcc0080".</summary>
    public static Rgba Hex(string hex)
    {
        var h = hex.AsSpan().TrimStart('#');
        float r = Convert.ToInt32(h[..2].ToString(), 16) / 255f;
        float g = Convert.ToInt32(h[2..4].ToString(), 16) / 255f;
        float b = Convert.ToInt32(h[4..6].ToString(), 16) / 255f;
        float a = h.Length >= 8 ? Convert.ToInt32(h[6..8].ToString(), 16) / 255f : 1f;
        return new Rgba(r, g, b, a);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    /// <summary>Towards black by <paramref name="amount"/> (0..1).</summary>
    public Rgba Darker(float amount) => new(R * (1f - amount), G * (1f - amount), B * (1f - amount), A);

    /// <summary>Towards white by <paramref name="amount"/> (0..1).</summary>
    public Rgba Lighter(float amount) => new(R + (1f - R) * amount, G + (1f - G) * amount, B + (1f - B) * amount, A);

    public static Rgba Lerp(Rgba a, Rgba b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
