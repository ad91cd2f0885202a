using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A figure that reads its position and moves itself a step in one walk of its parents
/// (<see cref="GameObject.PositionWithin"/>, <see cref="GameObject.MoveWithin"/>) ends exactly where
/// reading and setting <see cref="GameObject.Position"/> would put it, to the last bit.
/// </summary>
public sealed class PositionWithinTests
{
    private readonly GameWorld _world = new(seed: 7);

    public static TheoryData<float, float, float, float> Parents => new()
    {
        // parent's scale X and Y, the grandparent's X position, the step
        { 1f, 1f, 0f, -0.33333334f },
        { 1f, 1f, 17.3f, 0.1f },
        { 2f, 0.5f, -4.1f, 0.7f },
        { 0f, 1f, 3f, 1.5f },
        { -1f, 3f, 0.2f, -0.05f },
    };

    private GameObject Figure(float scaleX, float scaleY, float grandX)
    {
        var grand = _world.CreateObject("Grand");
        grand.LocalPosition = new Vector3(grandX, -2.5f, 0f);
        var parent = _world.CreateObject("Parent", grand);
        parent.LocalPosition = new Vector3(1.25f, 7f, 0f);
        parent.LocalScale = new Vector3(scaleX, scaleY, 1f);
        var figure = _world.CreateObject("Figure", parent);
        figure.LocalPosition = new Vector3(41.9f, -0f, 0.3f);
        return figure;
    }

    [Theory]
    [MemberData(nameof(Parents))]
    public void A_step_in_one_walk_lands_where_position_would(float scaleX, float scaleY, float grandX, float step)
    {
        var read = Figure(scaleX, scaleY, grandX);
        var walked = Figure(scaleX, scaleY, grandX);
        for (int frame = 0; frame < 50; frame++)
        {
            var p = read.Position;
            read.Position = new Vector3(p.X + step, p.Y, 0f);
            // Under a flattened parent nothing can be reached; elsewhere the figure is where it was sent.
            if (scaleX != 0f) Assert.Equal(p.X + step, read.Position.X, 3);

            var q = walked.PositionWithin(out var place, out var scale);
            Assert.Equal(Bits(p), Bits(q));
            walked.MoveWithin(new Vector3(q.X + step, q.Y, 0f), place, scale);
            Assert.Equal(Bits(read.LocalPosition), Bits(walked.LocalPosition));
        }
    }

    [Fact]
    public void At_the_top_the_local_position_is_read_and_set_as_it_is()
    {
        var top = _world.CreateObject("Top");
        top.LocalPosition = new Vector3(-0f, 2f, 0f);
        var p = top.PositionWithin(out var place, out var scale);
        Assert.Equal(Bits(new Vector3(-0f, 2f, 0f)), Bits(p));
        top.MoveWithin(new Vector3(-0f, 5f, -0f), place, scale);
        Assert.Equal(Bits(new Vector3(-0f, 5f, -0f)), Bits(top.LocalPosition));
    }

    [Theory]
    [InlineData(true, false, 0f, 0f)]   // a still body's -0 comes out +0, as the full step gives it
    [InlineData(false, false, 0f, 0f)]
    [InlineData(false, false, 3f, 0f)]  // a push on a still body moves it
    [InlineData(false, true, 0f, -2f)]
    public void A_still_body_steps_as_the_full_step_would(bool minusZeroX, bool minusZeroY, float forceX, float forceY)
    {
        float vx = minusZeroX ? -0f : 0f, vy = minusZeroY ? -0f : 0f;
        var obj = _world.CreateObject("Body");
        obj.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        var body = obj.AddComponent(new Body2D { Velocity = new Vector2(vx, vy) });
        body.AddForce(new Vector2(forceX, forceY));
        _world.Begin();
        _world.Step();
        float dt = _world.Clock.DeltaTime;
        var expected = new Vector2(vx, vy) + new Vector2(forceX, forceY) * dt;
        Assert.Equal(BitConverter.SingleToInt32Bits(expected.X), BitConverter.SingleToInt32Bits(body.Velocity.X));
        Assert.Equal(BitConverter.SingleToInt32Bits(expected.Y), BitConverter.SingleToInt32Bits(body.Velocity.Y));
        Assert.Equal(expected * dt, new Vector2(obj.Position.X, obj.Position.Y));
    }

    private static (int, int, int) Bits(Vector3 v)
        => (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));
}
