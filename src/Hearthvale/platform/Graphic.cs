using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// Something drawn at its object's position: an image or a text. In world space sizes are world
/// units; under a canvas they are screen pixels. Higher <see cref="SortingOrder"/> draws on top;
/// equal orders draw in hierarchy order.
/// </summary>
public abstract class Graphic : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    /// <summary>Width and height before the object's scale.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            bool same = value == _size;
            _size = value;
            // A new size is drawn where a move would be: the draw lists look again at this object.
            if (!same && GameObject is not null) GameObject.World.DrawChanges.Moved(GameObject);
        }
    }

    private Vector2 _size = new(1f, 1f);

    public Color Color { get; set; } = Color.White;

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            if (GameObject is not null) GameObject.World.DrawChanges.Changed(GameObject);
        }
    }

    private int _sortingOrder;

    /// <summary>
    /// The shared material the graphic is drawn with, or null for plain drawing. Switching a keyword
    /// on a material changes every graphic that uses it at once.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>Whether a press on it is caught here (buttons are always hit targets).</summary>
    public bool RaycastTarget { get; set; }

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var g = (Graphic)template;
        Size = g.Size;
        Color = g.Color;
        SortingOrder = g.SortingOrder;
        Material = g.Material;
        RaycastTarget = g.RaycastTarget;
    }

    /// <summary>The drawn rectangle's centre and half size, after the object's scale.</summary>
    public (Vector2 Center, Vector2 Half) Bounds
    {
        get
        {
            var p = GameObject.Position;
            var s = GameObject.LossyScale;
            return (new Vector2(p.X, p.Y), new Vector2(MathF.Abs(Size.X * s.X) / 2f, MathF.Abs(Size.Y * s.Y) / 2f));
        }
    }

    /// <summary>
    /// Whether it draws anything now: enabled, and not in an animator state that draws nothing. Only
    /// what shows takes presses, so a control's clickable area is the area it shows.
    /// </summary>
    public virtual bool IsShown => Enabled && !(Animator.Posing(GameObject)?.HidesGraphics ?? false);

    /// <summary>Whether a point of the graphic's own space lies inside it.</summary>
    public bool Contains(Vector2 point)
    {
        var (c, h) = Bounds;
        return MathF.Abs(point.X - c.X) <= h.X && MathF.Abs(point.Y - c.Y) <= h.Y;
    }
}
