using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>An axis-aligned rectangle, in world units or screen pixels.</summary>
internal readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    // Edges that only touch do not overlap; rounding in the layout must not make them.
    private const float Slack = 1e-3f;

    public static Box Of(Graphic graphic)
    {
        var (c, h) = graphic.Bounds;
        return new Box(c.X - h.X, c.Y - h.Y, c.X + h.X, c.Y + h.Y);
    }

    public static Box Empty => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => Left >= Right - Slack || Bottom >= Top - Slack;

    public Box Union(Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Bottom, o.Bottom), MathF.Max(Right, o.Right), MathF.Max(Top, o.Top));

    public Box Intersect(Box o) => new(MathF.Max(Left, o.Left), MathF.Max(Bottom, o.Bottom), MathF.Min(Right, o.Right), MathF.Min(Top, o.Top));

    public bool Overlaps(Box o) => !Intersect(o).IsEmpty;

    public bool Contains(Box o) => o.Left >= Left - Slack && o.Right <= Right + Slack && o.Bottom >= Bottom - Slack && o.Top <= Top + Slack;

    public override string ToString() => FormattableString.Invariant($"[{Left:0.##}..{Right:0.##} x {Bottom:0.##}..{Top:0.##}]");
}
