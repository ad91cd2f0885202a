using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>An axis-aligned box for contacts. Triggers report contacts and never push.</summary>
public sealed class Collider2D : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    internal int Id => Sequence;

    /// <summary>Width and height in local units (scaled by the object).</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>The other object's tag, as contacts report it.</summary>
    public string Tag => GameObject.Tag;

    internal Vector2 Center(Vector2 objectPosition)
    {
        var s = GameObject.LossyScale;
        return objectPosition + new Vector2(Offset.X * s.X, Offset.Y * s.Y);
    }

    internal Vector2 HalfExtents
    {
        get
        {
            var s = GameObject.LossyScale;
            return new Vector2(MathF.Abs(Size.X * s.X) / 2f, MathF.Abs(Size.Y * s.Y) / 2f);
        }
    }
}
