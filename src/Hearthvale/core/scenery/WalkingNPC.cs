using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core.Scenery;

/// <summary>
/// A villager walking back and forth between two turning points, mirrored when it walks right.
/// Its targets lie 5 units beyond the turning points, so it always reaches them.
/// </summary>
public sealed class WalkingNPC : Component
{
    private const float WalkSpeed = 3f;
    private const float RunSpeed = 10f;
    private const float Overshoot = 5f;

    public bool goingLeft = true;
    public Vector2 NextPointLocation = new(100, 100);
    public int LeftX, RightX;

    /// <summary>Runs at 10 units per second instead of walking at 3.</summary>
    public bool Running;

    protected internal override void Start()
    {
        if (goingLeft) FaceLeft();
        else FaceRight();
    }

    protected internal override void Update()
    {
        Step();
        float x = GameObject.Position.X;
        if (goingLeft && x <= LeftX)
        {
            FaceRight();
            goingLeft = false;
            Step();
        }
        else if (!goingLeft && x >= RightX)
        {
            FaceLeft();
            goingLeft = true;
        }
    }

    private void Step()
    {
        var p = GameObject.Position;
        float speed = Running ? RunSpeed : WalkSpeed;
        var here = BirdMovement.MoveTowards(new Vector2(p.X, p.Y), NextPointLocation, speed * Time.DeltaTime);
        GameObject.Position = new Vector3(here, 0f);
    }

    private void FaceLeft()
    {
        NextPointLocation = new Vector2(LeftX - Overshoot, GameObject.Position.Y);
        GameObject.LocalScale = new Vector3(2f, 2f, 1f);
    }

    private void FaceRight()
    {
        NextPointLocation = new Vector2(RightX + Overshoot, GameObject.Position.Y);
        GameObject.LocalScale = new Vector3(-2f, 2f, 1f);
    }
}
