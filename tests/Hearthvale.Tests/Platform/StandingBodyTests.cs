using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A body that stands as it stood, with nothing pushing it (a conveyor worker at its post), is left
/// out of the physics step's measuring until something sets it going again; what it meets must be
/// exactly what it would meet if it were looked at every step.
/// </summary>
public sealed class StandingBodyTests
{
    private const int Standing = 6;

    private readonly GameWorld _world = new(seed: 3);
    private readonly List<string> _journal = new();

    private GameObject Trigger(string tag, float x, GameObject? parent = null)
    {
        var obj = _world.CreateObject(tag);
        obj.Tag = tag;
        obj.SetParent(parent);
        obj.LocalPosition = new Vector3(x, 0f, 0f);
        obj.AddComponent(new Collider2D { Size = new Vector2(2f, 4f), IsTrigger = true });
        return obj;
    }

    private (GameObject Obj, Body2D Body, Probe Probe) Body(string tag, float x, GameObject? parent = null, bool trigger = false)
    {
        var obj = _world.CreateObject(tag);
        obj.Tag = tag;
        obj.SetParent(parent);
        obj.LocalPosition = new Vector3(x, 0f, 0f);
        var body = obj.AddComponent(new Body2D());
        obj.AddComponent(new Collider2D { Size = new Vector2(1f, 1f), IsTrigger = trigger });
        var probe = obj.AddComponent(new Probe { Journal = _journal });
        return (obj, body, probe);
    }

    private void Steps(int count)
    {
        for (int i = 0; i < count; i++) _world.Step();
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("force")]
    [InlineData("position")]
    [InlineData("parent moves")]
    [InlineData("parent scales")]
    public void A_standing_body_set_going_again_meets_what_it_reaches(string how)
    {
        var holder = _world.CreateObject("Holder");
        Trigger("Gate", 0f);
        Trigger("Next", 10f);
        var worker = Body("Worker", 0f, holder);
        _world.Begin();
        Steps(Standing);

        switch (how)
        {
            case "velocity": worker.Body.Velocity = new Vector2(300f, 0f); break;
            case "force": worker.Body.AddForce(new Vector2(9000f, 0f)); break;
            case "position": worker.Obj.Position = new Vector3(10f, 0f, 0f); break;
            case "parent moves": holder.Position = new Vector3(10f, 0f, 0f); break;
            case "parent scales": holder.LocalScale = new Vector3(20f, 1f, 1f); break;
        }
        _world.Step();
        worker.Body.Velocity = Vector2.Zero;
        Steps(Standing);

        Assert.Equal(new[] { "Gate", "Next" }, worker.Probe.Contacts);
    }

    /// <summary>
    /// Standing, the body stays in contact with the gate: leaving it and coming back is a new contact,
    /// standing on is none, and a neighbour walking in meets the gate without the standing body meeting it again.
    /// </summary>
    [Fact]
    public void A_standing_body_keeps_its_contacts_while_a_neighbour_comes_and_goes()
    {
        Trigger("Gate", 0f);
        var worker = Body("Worker", 0f);
        var neighbour = Body("Neighbour", -20f);
        _world.Begin();
        Steps(Standing);

        neighbour.Obj.Position = new Vector3(0.5f, 0f, 0f);
        Steps(Standing);
        neighbour.Obj.Position = new Vector3(-20f, 0f, 0f);
        Steps(Standing);
        Assert.Equal(new[] { "Gate" }, worker.Probe.Contacts);
        Assert.Equal(new[] { "Gate" }, neighbour.Probe.Contacts);

        worker.Obj.Position = new Vector3(30f, 0f, 0f);
        _world.Step();
        worker.Obj.Position = new Vector3(0f, 0f, 0f);
        Steps(Standing);

        Assert.Equal(new[] { "Gate", "Gate" }, worker.Probe.Contacts);
    }

    [Theory]
    [InlineData("activated")]
    [InlineData("made")]
    [InlineData("grown")]
    public void A_trigger_that_comes_over_a_standing_body_is_met(string how)
    {
        var gate = Trigger("Gate", 10f);
        if (how == "activated") gate.SetActive(false);
        var worker = Body("Worker", 0f);
        _world.Begin();
        Steps(Standing);

        switch (how)
        {
            case "activated":
                gate.LocalPosition = Vector3.Zero;
                gate.SetActive(true);
                break;
            case "made": Trigger("Late", 0.5f); break;
            case "grown": gate.GetComponent<Collider2D>()!.Size = new Vector2(22f, 4f); break;
        }
        Steps(Standing);

        Assert.Equal(new[] { how == "made" ? "Late" : "Gate" }, worker.Probe.Contacts);
    }

    /// <summary>A moving trigger meets a plain standing body, however it came to move.</summary>
    [Theory]
    [InlineData("activated")]
    [InlineData("made a trigger")]
    public void A_moving_trigger_meets_a_standing_body(string how)
    {
        var worker = Body("Worker", 0f);
        var sweeper = Body("Sweeper", -20f, trigger: how == "activated");
        if (how == "activated") sweeper.Obj.SetActive(false);
        _world.Begin();
        Steps(Standing);

        if (how == "activated") sweeper.Obj.SetActive(true);
        else sweeper.Obj.GetComponent<Collider2D>()!.IsTrigger = true;
        Steps(Standing);
        sweeper.Body.Velocity = new Vector2(150f, 0f);
        Steps(8);

        Assert.Equal(new[] { "Sweeper" }, worker.Probe.Contacts);
        Assert.Equal(new[] { "Worker" }, sweeper.Probe.Contacts);
    }

    [Fact]
    public void A_standing_body_put_away_and_brought_out_meets_its_gate_again()
    {
        Trigger("Gate", 0f);
        var worker = Body("Worker", 0f);
        _world.Begin();
        Steps(Standing);

        worker.Obj.SetActive(false);
        Steps(2);
        worker.Obj.SetActive(true);
        Steps(Standing);

        Assert.Equal(new[] { "Gate", "Gate" }, worker.Probe.Contacts);
    }

    /// <summary>A copy of a standing body is a body of its own: it sweeps from where it stands itself.</summary>
    [Fact]
    public void A_copy_of_a_standing_body_sweeps_from_its_own_place()
    {
        Trigger("Gate", 0f);
        var worker = Body("Worker", 0f);
        _world.Begin();
        Steps(Standing);

        var copy = _world.Instantiate(worker.Obj, Vector3.Zero);
        var copyProbe = copy.GetComponent<Probe>()!;
        copyProbe.Contacts.Clear();
        _world.Step();
        copy.Position = new Vector3(30f, 0f, 0f);
        _world.Step();
        copy.Position = new Vector3(20f, 0f, 0f);
        Steps(Standing);

        Assert.Equal(new[] { "Gate" }, copyProbe.Contacts);
        Assert.Equal(new[] { "Gate" }, worker.Probe.Contacts);
    }
    [Theory]
    [InlineData("force")]
    [InlineData("velocity")]
    [InlineData("lighter, then force")]
    [InlineData("force while kinematic, then free")]
    [InlineData("kinematic velocity, then free")]
    public void A_body_that_stood_long_moves_as_one_that_never_stood(string how)
    {
        Vector3 Play(int standing)
        {
            var world = new GameWorld(seed: 3);
            var body = world.CreateObject("Body").AddComponent(new Body2D { Drag = 0.5f });
            world.Begin();
            for (int i = 0; i < standing; i++) world.Step();
            switch (how)
            {
                case "force": body.AddForce(new Vector2(30f, -7f)); break;
                case "velocity": body.Velocity = new Vector2(-3f, 2f); break;
                case "lighter, then force":
                    body.Mass = 0.25f;
                    body.AddForce(new Vector2(5f, 5f));
                    break;
                case "force while kinematic, then free":
                    body.IsKinematic = true;
                    body.AddForce(new Vector2(50f, 0f));
                    world.Step();
                    body.IsKinematic = false;
                    break;
                case "kinematic velocity, then free":
                    body.IsKinematic = true;
                    body.Velocity = new Vector2(4f, 0f);
                    world.Step();
                    world.Step();
                    body.IsKinematic = false;
                    break;
            }
            for (int i = 0; i < 5; i++) world.Step();
            return body.GameObject.Position;
        }

        var fresh = Play(standing: 0);
        // A push while kinematic is spent on nothing; every other case moves.
        Assert.Equal(how == "force while kinematic, then free", fresh == Vector3.Zero);
        Assert.Equal(fresh, Play(standing: Standing));
    }
}
