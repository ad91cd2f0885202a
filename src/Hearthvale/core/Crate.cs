using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A conveyor crate: rides toward the station at 10 units per second and delivers once.</summary>
public sealed class Crate : Component
{
    private const float Speed = 10f;
    private const float HandOverX = 20f;

    public Vector2 StartPointLocation = new(3, 3);
    public FoodMovement? FMScript;
    public WoodMovement? WMScript;
    public StoneMovement? SMScript;
    public ClayMovement? CMScript;
    public HerbsMovement? HMScript;
    public CoalMovement? COMScript;
    public IronMovement? IMScript;
    public DiamondMovement? DMScript;

    /// <summary>The lane of the crate (1 … 8); each lane's template carries its own.</summary>
    public int WhichResource = 1;

    /// <summary>Sets the field of the sending worker's lane.</summary>
    public void SetSender(LaneWorker worker)
    {
        switch (worker)
        {
            case FoodMovement f: FMScript = f; break;
            case WoodMovement w: WMScript = w; break;
            case StoneMovement s: SMScript = s; break;
            case ClayMovement c: CMScript = c; break;
            case HerbsMovement h: HMScript = h; break;
            case CoalMovement co: COMScript = co; break;
            case IronMovement i: IMScript = i; break;
            case DiamondMovement d: DMScript = d; break;
        }
    }

    /// <summary>The worker that the crate's lane number points at (null when none).</summary>
    public LaneWorker? Sender => WhichResource switch
    {
        1 => FMScript,
        2 => WMScript,
        3 => SMScript,
        4 => CMScript,
        5 => HMScript,
        6 => COMScript,
        7 => IMScript,
        8 => DMScript,
        _ => null,
    };

    // A conveyor sends a crate every few seconds; a delivered one is set back and rides again.
    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (Crate)template;
        StartPointLocation = t.StartPointLocation;
        FMScript = t.FMScript;
        WMScript = t.WMScript;
        SMScript = t.SMScript;
        CMScript = t.CMScript;
        HMScript = t.HMScript;
        COMScript = t.COMScript;
        IMScript = t.IMScript;
        DMScript = t.DMScript;
        WhichResource = t.WhichResource;
    }

    protected internal override void Start()
        => StartPointLocation = new Vector2(0f, GameObject.Position.Y);

    protected internal override void Update()
    {
        var p = GameObject.Position;
        var here = new Vector2(p.X, p.Y);
        var to = StartPointLocation - here;
        float step = Speed * Time.DeltaTime;
        here = to.Length() <= step ? StartPointLocation : here + Vector2.Normalize(to) * step;
        GameObject.Position = new Vector3(here, 0f);
        if (here.X > HandOverX) return;

        if (Resources.FromNumber(WhichResource) is not null) Sender?.ExternalStore();
        else Log.Info("Error Occured in a Crate's script");
        World.Destroy(GameObject);
    }
}
