using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// A 2D body. Each frame's physics step, which comes before Update, first applies the accumulated
/// force (divided by the mass), then the drag, then moves the object by velocity × frame time.
/// Game code may also set the object's position directly in Update; both movements add up, and the
/// contact test of the next physics step sweeps the whole way from where the body stood after the
/// previous physics step, so a fast body cannot jump over a trigger.
/// </summary>
public sealed class Body2D : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    private Vector2 _force;
    private Vector2 _velocity;
    private float _mass = 1f;
    private bool _kinematic;

    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            Settled = false;
        }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value;
            Settled = false;
        }
    }

    /// <summary>Linear drag: the velocity shrinks by the factor 1 / (1 + drag × frame time) each step.</summary>
    public float Drag { get; set; }

    /// <summary>A body that only the game moves: velocity and forces do nothing.</summary>
    public bool IsKinematic
    {
        get => _kinematic;
        set
        {
            _kinematic = value;
            Settled = false;
        }
    }

    /// <summary>
    /// The last step found the body with nothing to do (kinematic, or still with nothing pushing it)
    /// and nothing has pushed it or set its velocity, mass or kind since: its step would do nothing
    /// again, and is not taken. The standing conveyor workers and waiting carts are most bodies.
    /// </summary>
    internal bool Settled { get; private set; }

    /// <summary>Where the body stood after the last physics step; the start of the next sweep.</summary>
    internal Vector2 SweepFrom { get; set; }
    internal bool HasSweepFrom { get; set; }

    /// <summary>Where the physics step found the object, and at which step.</summary>
    internal Vector2 Place { get; set; }
    internal long PlacedAt { get; set; }

    /// <summary>Whether the physics step has parked the body as standing: its box is left out until it moves.</summary>
    internal bool Parked { get; set; }

    // A collider with an enabled body moves; without one its box is kept where it was measured.
    protected override void OnEnabledChanged(bool enabled)
    {
        if (GameObject is not null) World.Physics.StillBoxesChanged();
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (Body2D)base.CloneForCopy();
        copy.Parked = false;
        return copy;
    }

    public void AddForce(Vector2 force)
    {
        _force += force;
        Settled = false;
    }

    // Still, with nothing pushing it and a mass to divide by: the step would leave the velocity at
    // exactly +0 (a -0 would come out +0, so only +0 counts) and move nothing. Most bodies (the
    // conveyor workers, a waiting cart) stand so most of the time.
    private bool AtRest
        => _force == Vector2.Zero && !float.IsNaN(Mass) && IsPlusZero(Velocity.X) && IsPlusZero(Velocity.Y);

    private static bool IsPlusZero(float value) => BitConverter.SingleToInt32Bits(value) == 0;

    internal void Integrate(float dt)
    {
        if (IsKinematic || AtRest)
        {
            _force = Vector2.Zero;
            Settled = true;
            return;
        }
        var v = Velocity + _force / (Mass <= 0 ? 1f : Mass) * dt;
        _force = Vector2.Zero;
        if (Drag > 0) v *= 1f / (1f + Drag * dt);
        Velocity = v;
        if (v != Vector2.Zero)
        {
            var p = GameObject.Position;
            GameObject.Position = new Vector3(p.X + v.X * dt, p.Y + v.Y * dt, p.Z);
        }
    }
}
