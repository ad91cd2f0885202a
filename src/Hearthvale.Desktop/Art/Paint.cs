using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>What a shape is filled with: one colour, a linear gradient between two points, or a radial one.</summary>
public readonly struct Paint
{
    private enum Kind { Solid, Linear, Radial }

    private readonly Kind _kind;
    private readonly Rgba _a, _b;
    private readonly Vector2 _p0, _p1;
    private readonly float _radius;

    private Paint(Kind kind, Rgba a, Rgba b, Vector2 p0, Vector2 p1, float radius)
    {
        _kind = kind;
        _a = a;
        _b = b;
        _p0 = p0;
        _p1 = p1;
        _radius = radius;
    }

    public static Paint Solid(Rgba colour) => new(Kind.Solid, colour, colour, default, default, 0f);

    /// <summary>From <paramref name="from"/> at <paramref name="p0"/> to <paramref name="to"/> at <paramref name="p1"/>.</summary>
    public static Paint Linear(Rgba from, Vector2 p0, Rgba to, Vector2 p1) => new(Kind.Linear, from, to, p0, p1, 0f);

    /// <summary>A top-to-bottom gradient between two heights.</summary>
    public static Paint Vertical(Rgba top, float y0, Rgba bottom, float y1) => Linear(top, new Vector2(0f, y0), bottom, new Vector2(0f, y1));

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius and beyond.</summary>
    public static Paint Radial(Rgba inner, Vector2 centre, float radius, Rgba outer) => new(Kind.Radial, inner, outer, centre, default, radius);

    public static implicit operator Paint(Rgba colour) => Solid(colour);

    /// <summary>One colour all over: the painter takes it once rather than asking at every pixel.</summary>
    public bool IsSolid => _kind == Kind.Solid;

    /// <summary>The colour at a point, given as two plain numbers as the painter's pixel loop has it.</summary>
    public Rgba At(float x, float y)
    {
        switch (_kind)
        {
            case Kind.Linear:
            {
                float dx = _p1.X - _p0.X, dy = _p1.Y - _p0.Y;
                float len2 = dx * dx + dy * dy;
                float t = len2 <= 0f ? 0f : Fraction.Clamp(((x - _p0.X) * dx + (y - _p0.Y) * dy) / len2);
                return Rgba.Lerp(_a, _b, t);
            }
            case Kind.Radial:
            {
                float fx = x - _p0.X, fy = y - _p0.Y;
                float t = _radius <= 0f ? 1f : Fraction.Clamp(MathF.Sqrt(fx * fx + fy * fy) / _radius);
                return Rgba.Lerp(_a, _b, t);
            }
            default:
                return _a;
        }
    }
}
