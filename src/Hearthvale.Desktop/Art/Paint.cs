using System.Numerics;

namespace Hearthvale.Desktop;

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

    public Rgba At(Vector2 p)
    {
        switch (_kind)
        {
            case Kind.Linear:
            {
                var d = _p1 - _p0;
                float len2 = d.LengthSquared();
                float t = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - _p0, d) / len2, 0f, 1f);
                return Rgba.Lerp(_a, _b, t);
            }
            case Kind.Radial:
            {
                float t = _radius <= 0f ? 1f : Math.Clamp(Vector2.Distance(p, _p0) / _radius, 0f, 1f);
                return Rgba.Lerp(_a, _b, t);
            }
            default:
                return _a;
        }
    }
}
