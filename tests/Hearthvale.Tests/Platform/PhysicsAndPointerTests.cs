/*
 * Steps a small GameWorld and checks what its bodies, pointer and camera did. The contact tests
 * place trigger boxes and bodies through Trigger, Box and Mover, call Begin, then move a body, run
 * Step and read the tags it met from its Probe. The pointer test sends presses through Tap and
 * counts the callbacks they cause. xUnit builds a new instance for each test case, so no world or
 * journal carries over from one to the next.
 */
using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

public sealed class PhysicsAndPointerTests
{
    private readonly GameWorld _world = new(seed: 3);
    /// <summary>
    /// Probe requires a journal, so the movers share this one; the tests here compare each probe's
    /// own Contacts instead.
    /// </summary>
    private readonly List<string> _journal = new();

    /// <summary>
    /// The box is centred on x and on y = 0: with the default width, a trigger at x = 10 covers 9
    /// to 11 across and -2 to 2 in height.
    /// </summary>
    private GameObject Trigger(string tag, float x, float width = 2f)
    {
        var obj = _world.CreateObject(tag);
        obj.Tag = tag;
        obj.LocalPosition = new Vector3(x, 0f, 0f);
        obj.AddComponent(new Collider2D { Size = new Vector2(width, 4f), IsTrigger = true });
        return obj;
    }

    /// <summary>
    /// The body's box is 1 by 1, so it reaches half a unit to either side of its centre. A trigger
    /// 0.5 wide at 0 is overlapped only while that centre is within 0.75 of it.
    /// </summary>
    private (GameObject Obj, Body2D Body, Probe Probe) Mover(float x)
    {
        var obj = _world.CreateObject("Mover");
        obj.LocalPosition = new Vector3(x, 0f, 0f);
        var body = obj.AddComponent(new Body2D());
        obj.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        var probe = obj.AddComponent(new Probe { Journal = _journal });
        return (obj, body, probe);
    }

    /// <summary>
    /// At 125 units a second a frame of 1/30 s covers about 4.17 units, so the body stands at about
    /// -3.33 and then at 0.83, overlapping the trigger in neither frame; only the path between them
    /// crosses it. At 40 the frames are 1.33 long and the fifteenth lands on the trigger.
    /// </summary>
    [Theory]
    [InlineData(125f)]
    [InlineData(-125f)]
    [InlineData(40f)]
    public void A_fast_body_cannot_pass_through_a_thin_trigger(float speed)
    {
        Trigger("Start", 0f, width: 0.5f);
        var mover = Mover(speed > 0 ? -20f : 20f);
        mover.Body.Velocity = new Vector2(speed, 0f);
        _world.Begin();

        for (int i = 0; i < 30; i++) _world.Step();

        Assert.Equal(new[] { "Start" }, mover.Probe.Contacts);
    }

    /// <summary>
    /// The three expected contacts are the jump from 0 to 30 across the trigger, the move back from
    /// 30 onto it, and the return after leaving for 0. The five steps spent standing on it add
    /// none, and neither does the move that starts inside it and goes out.
    /// </summary>
    [Fact]
    public void Direct_moves_are_swept_too_and_a_contact_is_reported_once_until_the_body_leaves()
    {
        Trigger("End", 10f);
        var mover = Mover(0f);
        _world.Begin();
        _world.Step();

        mover.Obj.Position = new Vector3(30f, 0f, 0f); // jumps over the trigger in one frame
        _world.Step();
        mover.Obj.Position = new Vector3(10f, 0f, 0f);
        for (int i = 0; i < 5; i++) _world.Step();
        mover.Obj.Position = new Vector3(0f, 0f, 0f);
        _world.Step();
        mover.Obj.Position = new Vector3(10f, 0f, 0f);
        _world.Step();

        Assert.Equal(new[] { "End", "End", "End" }, mover.Probe.Contacts);
    }

    [Fact]
    public void A_body_meets_triggers_only_while_its_object_is_active_in_the_hierarchy()
    {
        Trigger("Gate", 5f);
        var holder = _world.CreateObject("Holder");
        holder.SetActive(false);
        var mover = Mover(5f);
        // The holder stands at the origin, so hanging the mover from it leaves it at 5, inside the
        // gate; only the inactive parent keeps the two apart.
        mover.Obj.SetParent(holder);
        var other = Mover(5f);
        _world.Begin();
        _world.Step();
        _world.Step();
        Assert.Empty(mover.Probe.Contacts);
        Assert.Equal(new[] { "Gate" }, other.Probe.Contacts);

        holder.SetActive(true);
        _world.Step();
        Assert.Equal(new[] { "Gate" }, mover.Probe.Contacts);

        // Put away, carried off and back, and brought out again: a new contact.
        holder.SetActive(false);
        mover.Obj.Position = new Vector3(40f, 0f, 0f);
        _world.Step();
        mover.Obj.Position = new Vector3(5f, 0f, 0f);
        _world.Step();
        // The mover's own active flag was never cleared, so leaving the inactive holder makes it
        // active again, just as activating the holder would.
        mover.Obj.SetParent(null);
        _world.Step();
        Assert.Equal(new[] { "Gate", "Gate" }, mover.Probe.Contacts);

        // Gone for good: the other body still stands in the gate and meets it once only.
        _world.Destroy(mover.Obj);
        for (int i = 0; i < 3; i++) _world.Step();
        Assert.Equal(new[] { "Gate" }, other.Probe.Contacts);
        // A body made after Begin, in the place where the destroyed one stood, must get its own
        // contact, and only one over two steps.
        var late = Mover(5f);
        _world.Step();
        _world.Step();
        Assert.Equal(new[] { "Gate" }, late.Probe.Contacts);
    }

    /// <summary>
    /// Takes the lower edge rather than the centre, since the order of contacts is checked against
    /// lower edges: bottom -30 and height 40 give a centre at -10 and a top at 10.
    /// </summary>
    private void Box(string tag, float x, float bottom, float height)
    {
        var obj = _world.CreateObject(tag);
        obj.Tag = tag;
        obj.LocalPosition = new Vector3(x, bottom + height / 2f, 0f);
        obj.AddComponent(new Collider2D { Size = new Vector2(2f, height), IsTrigger = true });
    }

    /// <summary>
    /// Tall triggers (a station's reaches far below a body's height) are met as surely as short ones,
    /// once each and in the order of their lower edges, whether they start far below the body or near it.
    /// </summary>
    [Fact]
    public void A_body_meets_tall_and_short_boxes_once_each_in_the_order_of_their_lower_edges()
    {
        Box("TallFromFarBelow", 0f, bottom: -30f, height: 40f);
        Box("Short", 2f, bottom: 5f, height: 2f);
        Box("TallFromNear", 4f, bottom: 5.2f, height: 9f);
        Box("TallEndingBelow", 6f, bottom: -45f, height: 40f);
        Box("ShortAbove", 8f, bottom: 6.2f, height: 1f);
        var mover = Mover(-10f);
        // Mover places bodies at y = 0; at y = 6 this one covers 5.5 to 6.5. That overlaps the
        // heights of all the boxes except TallEndingBelow, whose top is at -5.
        mover.Obj.Position = new Vector3(-10f, 6f, 0f);
        _world.Begin();
        _world.Step();

        mover.Obj.Position = new Vector3(20f, 6f, 0f); // sweeps through every box but the one ending below it
        _world.Step();
        // A second step without a move shows that none of the boxes crossed is reported again.
        _world.Step();

        Assert.Equal(new[] { "TallFromFarBelow", "Short", "TallFromNear", "ShortAbove" }, mover.Probe.Contacts);
    }

    /// <summary>
    /// A force of 60 on a mass of 2 for 1/30 s gives a velocity of 1, and the position moves by
    /// that new velocity in the same step. With a drag of 30 the next step halves it, as dividing
    /// by 1 + 30/30 does; taking drag times velocity away would leave 0. The force acts for one
    /// step only, or the velocity would not have fallen to 0.5.
    /// </summary>
    [Fact]
    public void Velocity_force_and_drag_integrate_before_update()
    {
        var mover = Mover(0f);
        mover.Body.Mass = 2f;
        _world.Begin();

        mover.Body.AddForce(new Vector2(60f, 0f));
        _world.Step();

        Assert.Equal(1f, mover.Body.Velocity.X, 4);
        Assert.Equal(1f / 30f, mover.Obj.Position.X, 4);
        mover.Body.Drag = 30f;
        _world.Step();
        Assert.Equal(0.5f, mover.Body.Velocity.X, 4);
    }

    [Fact]
    public void A_press_goes_to_the_topmost_interface_element_before_the_world()
    {
        var worldButtonObj = _world.CreateObject("WorldThing");
        worldButtonObj.LocalPosition = new Vector3(0f, 0f, 0f);
        worldButtonObj.AddComponent(new Image { Size = new Vector2(10f, 10f) });
        var worldButton = worldButtonObj.AddComponent(new Button());
        int worldClicks = 0, uiClicks = 0, downs = 0, ups = 0;
        worldButton.OnClick(() => worldClicks++);

        var canvas = _world.CreateObject("Canvas");
        canvas.AddComponent(new Canvas());
        var panel = _world.CreateObject("Panel", canvas);
        // The panel covers 0 to 540 across and 0 to 200 in height on the screen, and the button,
        // at its centre, covers 220 to 320 by 75 to 125. The point (20, 20) is therefore on the
        // panel alone.
        panel.LocalPosition = new Vector3(270f, 100f, 0f);
        panel.AddComponent(new Image { Size = new Vector2(540f, 200f), RaycastTarget = true });
        var uiObj = _world.CreateObject("UiButton", panel);
        uiObj.AddComponent(new Image { Size = new Vector2(100f, 50f) });
        var uiButton = uiObj.AddComponent(new Button());
        uiButton.OnClick(() => uiClicks++);
        uiButton.OnPointerDown(() => downs++);
        uiButton.OnPointerUp(() => ups++);
        _world.Begin();

        var worldPoint = _world.Camera.WorldToScreen(Vector3.Zero);
        Tap(worldPoint);
        Tap(new Vector2(270f, 100f));
        Tap(new Vector2(20f, 20f)); // on the panel, off the button: blocked
        // A button that is not interactable still gets pointer down and up, which is why both
        // counts reach 2, but it no longer clicks.
        uiButton.Interactable = false;
        Tap(new Vector2(270f, 100f));

        Assert.Equal(1, worldClicks);
        Assert.Equal(1, uiClicks);
        Assert.Equal(2, downs);
        Assert.Equal(2, ups);
    }

    [Fact]
    public void Camera_conversions_are_inverse_and_keep_the_depth()
    {
        _world.Camera.Position = new Vector3(28f, -31f, -10f);
        var screen = new Vector3(100f, 700f, 20f);
        var world = _world.Camera.ScreenToWorld(screen);
        // The screen point's Z is its distance in front of the camera: -10 + 20 = 10.
        Assert.Equal(10f, world.Z, 4);
        var back = _world.Camera.WorldToScreen(world);
        Assert.Equal(100f, back.X, 3);
        Assert.Equal(700f, back.Y, 3);
    }

    /// <summary>
    /// Press and release each get a step of their own, so that the world sees the pointer down in
    /// one frame and up in the next. Begin must have been called before.
    /// </summary>
    private void Tap(Vector2 point)
    {
        _world.Input.Report(true, point);
        _world.Step();
        _world.Input.Report(false, point);
        _world.Step();
    }
}
