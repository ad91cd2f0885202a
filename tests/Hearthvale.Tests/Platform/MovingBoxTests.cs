using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A box with a body is measured again only when it, or something it hangs from, moved, grew,
/// changed parent or activity since the last step. Every such change must reach the contacts: a
/// body that comes to lie over a trigger meets it at the next step.
/// </summary>
public sealed class MovingBoxTests
{
    private readonly GameWorld _world = new(seed: 5);
    private readonly List<string> _journal = new();
    private readonly GameObject _holder;
    private readonly GameObject _body;
    private readonly Probe _probe;

    public MovingBoxTests()
    {
        // A bystander far off, made first, so the body watched is not the first that moves.
        var bystander = _world.CreateObject("Bystander");
        bystander.LocalPosition = new Vector3(-100f, 0f, 0f);
        bystander.AddComponent(new Body2D());
        bystander.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        // A gate at the origin; a body 20 to the right of it, hung 40 to the right of its holder.
        var gate = _world.CreateObject("Gate");
        gate.Tag = "Gate";
        gate.AddComponent(new Collider2D { Size = new Vector2(2f, 4f), IsTrigger = true });
        _holder = _world.CreateObject("Holder");
        _holder.LocalPosition = new Vector3(-20f, 0f, 0f);
        _body = _world.CreateObject("Body", _holder);
        _body.LocalPosition = new Vector3(40f, 0f, 0f);
        _body.AddComponent(new Body2D());
        _body.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        _probe = _body.AddComponent(new Probe { Journal = _journal });
        _world.Begin();
        for (int i = 0; i < 3; i++) _world.Step();
    }

    [Theory]
    [InlineData("the body moves")]
    [InlineData("its holder moves")]
    [InlineData("its holder's holder moves")]
    [InlineData("its holder shrinks")]
    [InlineData("it grows")]
    [InlineData("it is hung from another holder that then moves")]
    [InlineData("its holder is hung from another that then moves")]
    [InlineData("a second body on its holder moves and so does the holder")]
    public void A_moving_box_follows_what_moves_it(string change)
    {
        Assert.Empty(_probe.Contacts);

        switch (change)
        {
            case "the body moves":
                _body.Position = Vector3.Zero;
                break;
            case "its holder moves":
                _holder.Position = new Vector3(-40f, 0f, 0f);
                break;
            case "its holder's holder moves":
                var top = _world.CreateObject("Top");
                _holder.SetParent(top);
                _world.Step();
                top.Position = new Vector3(-20f, 0f, 0f);
                break;
            case "its holder shrinks":
                _holder.LocalScale = new Vector3(0.5f, 1f, 1f);
                break;
            case "it grows":
                _body.LocalScale = new Vector3(50f, 1f, 1f);
                break;
            case "it is hung from another holder that then moves":
                var other = _world.CreateObject("Other");
                other.LocalPosition = new Vector3(100f, 0f, 0f);
                _body.SetParent(other);
                _world.Step();
                other.Position = new Vector3(-40f, 0f, 0f);
                break;
            case "its holder is hung from another that then moves":
                var far = _world.CreateObject("Far");
                far.LocalPosition = new Vector3(100f, 0f, 0f);
                _holder.SetParent(far);
                _world.Step();
                far.Position = new Vector3(-20f, 0f, 0f);
                break;
            case "a second body on its holder moves and so does the holder":
                var second = _world.CreateObject("Second", _holder);
                second.AddComponent(new Body2D());
                second.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
                _world.Step();
                second.LocalPosition = new Vector3(1f, 0f, 0f);
                _holder.Position = new Vector3(-40f, 0f, 0f);
                break;
        }
        _world.Step();

        Assert.Equal(new[] { "Gate" }, _probe.Contacts);
    }

    [Fact]
    public void A_body_that_stands_still_keeps_its_contact_and_leaves_it_when_its_holder_carries_it_off()
    {
        _body.Position = Vector3.Zero;
        for (int i = 0; i < 5; i++) _world.Step();
        Assert.Equal(new[] { "Gate" }, _probe.Contacts);

        // The body now hangs 20 to the right of its holder.
        _holder.Position = new Vector3(-40f, 0f, 0f);
        _world.Step();
        _holder.Position = new Vector3(-20f, 0f, 0f);
        _world.Step();

        Assert.Equal(new[] { "Gate", "Gate" }, _probe.Contacts);
    }
}
