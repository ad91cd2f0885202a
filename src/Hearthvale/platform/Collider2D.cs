using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>An axis-aligned box for contacts. Triggers report contacts and never push.</summary>
public sealed class Collider2D : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    internal int Id => Sequence;

    /// <summary>Width and height in local units (scaled by the object).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            Changed();
        }
    }

    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Changed();
        }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            Changed();
        }
    }

    private Vector2 _size = Vector2.One;
    private Vector2 _offset;
    private bool _isTrigger;

    protected override void OnEnabledChanged(bool enabled) => Changed();

    // A box with a body is measured every step while it moves; whether it moves at all is laid out
    // again only when a collider's activity, or a survey, says it may have changed.
    internal override bool FollowsActivity => true;

    internal override void OnActivityChanged() => World.Physics.ActivityChanged();

    // Boxes without a body are measured once and kept; a change to one is measured at the next step.
    // A collider still being built belongs to no object yet.
    private void Changed()
    {
        if (GameObject is not null) World.Physics.StillBoxesChanged();
    }

    /// <summary>The other object's tag, as contacts report it.</summary>
    public string Tag => GameObject.Tag;

    // The object's body, looked up again only when the object's components change (they are only
    // ever added): the physics step asks every collider every frame.
    private Body2D? _body;
    private int _componentsWhenLooked = -1;

    internal Body2D? Body
    {
        get
        {
            var components = GameObject.Components;
            if (components.Count != _componentsWhenLooked)
            {
                _body = GameObject.GetComponent<Body2D>();
                _componentsWhenLooked = components.Count;
            }
            return _body;
        }
    }

    // How this collider's body stood at its last test, while the kept boxes were those of RestSurvey,
    // and the contacts with kept boxes it had then; RestStep 0: no test to go by.
    internal long RestStep { get; set; }
    internal int RestSurvey { get; set; }
    internal Vector2 RestCentre { get; set; }
    internal Vector2 RestHalf { get; set; }
    internal List<long>? StillKeys { get; set; }

    /// <summary>The offset of the box's centre from the object and its half size, in world units, for the object's world scale.</summary>
    internal void Measure(Vector3 s, out Vector2 offset, out Vector2 half)
    {
        offset = new Vector2(Offset.X * s.X, Offset.Y * s.Y);
        half = new Vector2(MathF.Abs(Size.X * s.X) / 2f, MathF.Abs(Size.Y * s.Y) / 2f);
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (Collider2D)base.CloneForCopy();
        copy._body = null;
        copy._componentsWhenLooked = -1;
        copy.RestStep = 0;
        copy.StillKeys = null;
        return copy;
    }
}
