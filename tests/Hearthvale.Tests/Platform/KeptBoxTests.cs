/*
 * Checks that a trigger box without a body still meets a body after its kept measure has gone out
 * of date. The constructor sets up a box far from a body at the origin and steps the world, so the
 * box has been measured before a test changes anything. Each test then moves, resizes, switches or
 * destroys something, steps the world and compares the probe's contacts, a list of the tags met in
 * order. A missing tag means a stale measure; an extra one means a contact entered twice.
 */
using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A box without a body is measured once and kept until it or something above it changes. Every
/// change that moves such a box must reach the contacts: a body standing where the box comes to lie
/// meets it at the next step, and nowhere else.
/// </summary>
public sealed class KeptBoxTests
{
    private readonly GameWorld _world = new(seed: 5);
    private readonly List<string> _journal = new();
    private readonly GameObject _holder;
    private readonly GameObject _box;
    private readonly Collider2D _collider;
    private readonly GameObject _elsewhere;
    private readonly GameObject _mover;
    private readonly Probe _probe;

    public KeptBoxTests()
    {
        // A trigger hanging from a holder far to the right of a body that stands still at the origin.
        _holder = _world.CreateObject("Holder");
        _holder.LocalPosition = new Vector3(20f, 0f, 0f);
        _box = _world.CreateObject("Box", _holder);
        _box.Tag = "Box";
        // The box is 2 wide and centred on its holder at x = 20, so it spans 19 to 21. The body's
        // box spans -0.5 to 0.5.
        _collider = _box.AddComponent(new Collider2D { Size = new Vector2(2f, 4f), IsTrigger = true });
        _elsewhere = _world.CreateObject("Elsewhere");
        // A box hung here spans -1.5 to 0.5 and so covers the body.
        _elsewhere.LocalPosition = new Vector3(-0.5f, 0f, 0f);
        _mover = _world.CreateObject("Mover");
        _mover.AddComponent(new Body2D());
        _mover.AddComponent(new Collider2D { Size = new Vector2(1f, 1f) });
        _probe = _mover.AddComponent(new Probe { Journal = _journal });
        _world.Begin();
        // The steps let the box be measured and kept at its far place. Without them a change would
        // come before the first measure and the tests would prove nothing.
        for (int i = 0; i < 3; i++) _world.Step();
    }

    [Theory]
    [InlineData("the box moves")]
    [InlineData("its holder moves")]
    [InlineData("its holder's holder moves")]
    [InlineData("its holder grows")]
    [InlineData("it grows")]
    [InlineData("its offset brings it over")]
    [InlineData("it is hung from another holder")]
    [InlineData("its holder is moved while inactive and activated again")]
    [InlineData("it is moved while disabled and enabled again")]
    [InlineData("a box that did not report becomes a trigger")]
    [InlineData("the body's own box is made still and the box comes over it")]
    public void A_kept_box_follows_what_moves_it(string change)
    {
        Assert.Empty(_probe.Contacts);

        switch (change)
        {
            case "the box moves":
                _box.Position = Vector3.Zero;
                break;
            case "its holder moves":
                _holder.Position = Vector3.Zero;
                break;
            case "its holder's holder moves":
                var top = _world.CreateObject("Top");
                top.LocalPosition = new Vector3(5f, 0f, 0f);
                _holder.SetParent(top);
                // Under a parent at 5, a local 15 puts the holder back at 20, so hanging it there
                // brings no contact. Only the later move of the parent to -15 brings the box to
                // the origin, two levels down.
                _holder.LocalPosition = new Vector3(15f, 0f, 0f);
                _world.Step();
                Assert.Empty(_probe.Contacts);
                top.Position = new Vector3(-15f, 0f, 0f);
                break;
            case "its holder grows":
                _holder.LocalPosition = new Vector3(10f, 0f, 0f);
                _world.Step();
                // The holder stands at 10 and its scale widens the box from 2 to 24, so it spans
                // -2 to 22 and reaches the body though its centre has not moved.
                _holder.LocalScale = new Vector3(12f, 1f, 1f);
                break;
            case "it grows":
                _holder.LocalPosition = new Vector3(10f, 0f, 0f);
                _world.Step();
                // Centred at 10, a width of 22 spans -1 to 21.
                _collider.Size = new Vector2(22f, 4f);
                break;
            case "its offset brings it over":
                _collider.Offset = new Vector2(-20f, 0f);
                break;
            case "it is hung from another holder":
                _box.SetParent(_elsewhere);
                _box.LocalPosition = Vector3.Zero;
                break;
            case "its holder is moved while inactive and activated again":
                _holder.SetActive(false);
                _world.Step();
                _holder.Position = Vector3.Zero;
                _world.Step();
                // An inactive box must not be met even though it already lies over the body; the
                // contact may come only once it is active again.
                Assert.Empty(_probe.Contacts);
                _holder.SetActive(true);
                break;
            case "it is moved while disabled and enabled again":
                _collider.Enabled = false;
                _world.Step();
                _box.Position = Vector3.Zero;
                _world.Step();
                Assert.Empty(_probe.Contacts);
                _collider.Enabled = true;
                break;
            case "a box that did not report becomes a trigger":
                _collider.IsTrigger = false;
                _box.Position = Vector3.Zero;
                _world.Step();
                // The box lies over the body here, but while it is no trigger the probe gets no
                // contact. The change of kind alone must bring one.
                Assert.Empty(_probe.Contacts);
                _collider.IsTrigger = true;
                break;
            case "the body's own box is made still and the box comes over it":
                // A second body sweeps the now still box of the first, which no longer looks itself.
                var other = _world.CreateObject("Other");
                other.Tag = "Other";
                other.LocalPosition = new Vector3(0f, 10f, 0f);
                other.AddComponent(new Body2D());
                other.AddComponent(new Collider2D { Size = new Vector2(1f, 1f), IsTrigger = true });
                _mover.GetComponent<Body2D>()!.Enabled = false;
                _world.Step();
                // Cleared so that the list holds only what the sweep brings.
                _probe.Contacts.Clear();
                // The other body goes from y = 10 to y = -10 in one step and overlaps the still
                // box at neither end. Only the path between them crosses it.
                other.Position = new Vector3(0f, -10f, 0f);
                _world.Step();
                Assert.Equal(new[] { "Other" }, _probe.Contacts);
                // This case has checked its own contact; the shared check below expects "Box".
                return;
        }
        _world.Step();
        // A second step with nothing changed: a contact that lasts must not be entered again.
        _world.Step();

        Assert.Equal(new[] { "Box" }, _probe.Contacts);
    }

    [Fact]
    public void A_kept_box_moved_away_ends_its_contact_and_enters_again_when_it_comes_back()
    {
        _box.Position = Vector3.Zero;
        _world.Step();
        // The box hangs at -20 from its holder, since it was set to the origin while the holder
        // stood at 20. Moving the holder to 40 therefore takes the box to 20, and moving it back
        // to 20 returns the box to the origin.
        _holder.Position = new Vector3(40f, 0f, 0f);
        _world.Step();
        _world.Step();
        Assert.Equal(new[] { "Box" }, _probe.Contacts);

        _holder.Position = new Vector3(20f, 0f, 0f);
        _world.Step();

        Assert.Equal(new[] { "Box", "Box" }, _probe.Contacts);
    }

    [Fact]
    public void A_box_made_after_the_kept_ones_were_measured_is_met_and_a_destroyed_one_is_not()
    {
        _box.Position = new Vector3(0f, 20f, 0f);
        _world.Step();
        // Destroying the holder takes the box below it along. The body is then sent to where the
        // box lay, and must find nothing there.
        _world.Destroy(_holder);
        _mover.Position = new Vector3(0f, 20f, 0f);
        _world.Step();
        _mover.Position = Vector3.Zero;
        _world.Step();
        // Made with no position of its own, the copy lies at the origin, where the body has just
        // returned.
        var copy = _world.CreateObject("Copy");
        copy.Tag = "Copy";
        copy.AddComponent(new Collider2D { Size = new Vector2(2f, 4f), IsTrigger = true });
        _world.Step();

        Assert.Equal(new[] { "Copy" }, _probe.Contacts);
    }

    /// <summary>
    /// A body that has not moved keeps its contacts with the kept boxes without testing them again;
    /// whatever else could bring it a new contact while it stands must still do so.
    /// </summary>
    [Theory]
    [InlineData("it grows over the box", new[] { "Box" })]
    [InlineData("its box grows over the box", new[] { "Box" })]
    [InlineData("it is deactivated and activated again on the box", new[] { "Box", "Box" })]
    [InlineData("another body comes over it", new[] { "Other" })]
    public void A_body_standing_still_still_meets_what_comes_to_it(string change, string[] expected)
    {
        // The box now spans 2 to 4, and the body ends at 0.5: near, but apart.
        _holder.Position = new Vector3(3f, 0f, 0f);
        for (int i = 0; i < 3; i++) _world.Step();
        Assert.Empty(_probe.Contacts);

        switch (change)
        {
            case "it grows over the box":
                // Six times as wide, the body spans -3 to 3 and overlaps the box from 2 to 3
                // without having moved.
                _mover.LocalScale = new Vector3(6f, 1f, 1f);
                break;
            case "its box grows over the box":
                _mover.GetComponent<Collider2D>()!.Size = new Vector2(6f, 1f);
                break;
            case "it is deactivated and activated again on the box":
                _mover.LocalScale = new Vector3(6f, 1f, 1f);
                _world.Step();
                _world.Step();
                // Off and on again with no step between. The contact must still count as ended, so
                // the same box is entered a second time.
                _mover.SetActive(false);
                _mover.SetActive(true);
                break;
            case "another body comes over it":
                var other = _world.CreateObject("Other");
                other.Tag = "Other";
                other.LocalPosition = new Vector3(-10f, 0f, 0f);
                other.AddComponent(new Body2D());
                other.AddComponent(new Collider2D { Size = new Vector2(1f, 1f), IsTrigger = true });
                _world.Step();
                _world.Step();
                // The other body comes to span -0.3 to 0.7. It covers the standing body but stays
                // clear of the box, so "Other" is the one contact expected.
                other.Position = new Vector3(0.2f, 0f, 0f);
                break;
        }
        _world.Step();
        _world.Step();

        Assert.Equal(expected, _probe.Contacts);
    }
}
