using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core.Scenery;

/// <summary>
/// A background bird: crosses the band from x −90 to 90 (or back) again and again, and lags behind
/// the camera by a parallax factor per axis. It touches no game state.
/// </summary>
public sealed class BirdMovement : Component
{
    private const float Speed = 7f;
    private const float WrapX = 90f;
    private const float TargetX = 100f;

    /// <summary>Set: flies toward +x; clear: toward −x.</summary>
    public bool Left = true;

    public Vector2 NextPointLocation = new(100, 100);
    public Vector3 previousCamPos;

    /// <summary>Parallax factors per axis; 0 switches that axis off.</summary>
    public float distanceX, distanceY;

    public float smoothingX = 1, smoothingY = 1;

    protected internal override void Start()
        => NextPointLocation = new Vector2(Left ? TargetX : -TargetX, GameObject.Position.Y);

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        var p = GameObject.Position;
        var here = MoveTowards(new Vector2(p.X, p.Y), NextPointLocation, Speed * dt);
        GameObject.Position = new Vector3(here, 0f);
        if (Left && here.X >= WrapX) GameObject.Position = new Vector3(-WrapX, here.Y, 0f);
        else if (!Left && here.X <= -WrapX) GameObject.Position = new Vector3(WrapX, here.Y, 0f);

        var camera = World.Camera.Position;
        if (distanceX != 0)
        {
            float t = Math.Clamp(smoothingX * dt, 0f, 1f);
            var q = GameObject.Position;
            GameObject.Position = q with { X = q.X + distanceX * (previousCamPos.X - camera.X) * t };
        }
        if (distanceY != 0)
        {
            float t = Math.Clamp(smoothingY * dt, 0f, 1f);
            var q = GameObject.Position;
            GameObject.Position = q with { Y = q.Y + distanceY * (previousCamPos.Y - camera.Y) * t };
        }
        previousCamPos = camera;
    }

    internal static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length == 0f ? to : from + d / length * maxStep;
    }
}
