using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A conveyor crate: rides toward the station at 10 units per second and delivers once.</summary>
public sealed class Crate : Component
{
    private const float Speed = 10f;
    private const float HandOverX = 20f;

    public Vector2 StartPointLocation = new(3, 3);

    /// <summary>The worker that sent the crate (the lane's <c>FMScript</c> … <c>DMScript</c> in one); it gets the delivery.</summary>
    public LaneWorker? Sender;

    /// <summary>The lane of the crate (1 … 8); each lane's template carries its own.</summary>
    public int WhichResource = 1;

    // A conveyor sends a crate every few seconds; a delivered one is set back and rides again.
    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (Crate)template;
        StartPointLocation = t.StartPointLocation;
        Sender = t.Sender;
        WhichResource = t.WhichResource;
    }

    protected internal override void Start()
        => StartPointLocation = new Vector2(0f, GameObject.Position.Y);

    protected internal override void Update()
    {
        // The crate's lane stands still while it rides: its place is read once for both.
        var p = GameObject.PositionWithin(out var lanePlace, out var laneScale);
        var here = new Vector2(p.X, p.Y);
        var to = StartPointLocation - here;
        float step = Speed * Time.DeltaTime;
        // The length once: Normalize would take it again, for the same quotient.
        float length = to.Length();
        here = length <= step ? StartPointLocation : here + to / length * step;
        GameObject.MoveWithin(new Vector3(here, 0f), lanePlace, laneScale);
        if (here.X > HandOverX) return;

        if (Resources.FromNumber(WhichResource) is not null) Sender?.ExternalStore();
        else Log.Info("Error Occured in a Crate's script");
        World.Destroy(GameObject);
    }
}
