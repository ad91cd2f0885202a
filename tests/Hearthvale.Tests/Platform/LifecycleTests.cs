/*
 * Pins down when a game world wakes, starts, updates and destroys its components, and which
 * objects its lookups return. Each test drives a world by hand through Begin and Step, then reads
 * the lines its probes wrote to one shared journal, so the order of calls is checked as an order
 * of strings. xUnit builds a new instance of the class for each test, so world and journal start
 * afresh.
 */
using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

public sealed class LifecycleTests
{
    private readonly GameWorld _world = new(seed: 7);
    private readonly List<string> _journal = new();

    /// <summary>
    /// An inactive probe is switched off only after it is added, so it must be added before Begin
    /// to stay unwoken.
    /// </summary>
    private Probe Add(string label, int order = 0, bool active = true)
    {
        var obj = _world.CreateObject(label);
        var probe = obj.AddComponent(new Probe { Journal = _journal, Label = label, Order = order });
        if (!active) obj.SetActive(false);
        return probe;
    }

    [Fact]
    public void Every_wake_runs_before_any_start_and_starts_follow_the_execution_order()
    {
        // Added first but with the highest order, so the two orders disagree: it wakes first and
        // starts last. The other two tie at 0 and start as added.
        Add("save", order: 1000);
        Add("hub");
        Add("lane");

        _world.Begin();

        Assert.Equal(new[] { "awake save", "awake hub", "awake lane", "start hub", "start lane", "start save" }, _journal);
    }

    [Fact]
    public void Start_comes_before_the_first_update_and_an_inactive_object_wakes_at_its_first_activation()
    {
        var later = Add("later", active: false);
        _world.Begin();
        _world.Step();
        Assert.DoesNotContain("awake later", _journal);

        later.GameObject.SetActive(true);
        // The wake happens inside SetActive itself, before another step; the start waits for that
        // step.
        Assert.Equal("awake later", _journal[^1]);
        _world.Step();

        int start = _journal.IndexOf("start later"), update = _journal.IndexOf("update later");
        Assert.True(start >= 0 && start < update);
        later.GameObject.SetActive(false);
        later.GameObject.SetActive(true);
        Assert.Single(_journal, "awake later");
    }

    [Fact]
    public void A_template_copy_wakes_at_once_with_the_template_values_and_starts_with_the_next_frame()
    {
        _world.Begin();
        var template = _world.CreateTemplate("Bird");
        var child = _world.CreateTemplateChild("Wing", template);
        var outside = _world.CreateObject("Sky");
        // One partner lies inside the template and one outside: the copy must point to its own
        // wing, yet to the same sky.
        template.AddComponent(new Probe { Journal = _journal, Label = "copy", Value = 5, Partner = child });
        child.AddComponent(new Probe { Journal = _journal, Label = "wing", Partner = outside });
        Assert.Empty(_journal);

        var copy = _world.Instantiate(template, new Vector3(3f, 4f, 0f));
        var probe = copy.GetComponent<Probe>()!;
        Assert.Equal(new[] { "awake copy", "awake wing" }, _journal);
        // Changed on the copy alone, so the template's 5 at the end shows that the two share no
        // value.
        probe.Value = 9;

        Assert.Equal(5, probe.ValueSeenAtAwake);
        Assert.Same(copy.FindChild("Wing"), probe.Partner);
        Assert.Same(outside, copy.FindChild("Wing")!.GetComponent<Probe>()!.Partner);
        Assert.Equal(new Vector3(3f, 4f, 0f), copy.Position);
        // Fails only if the lookup returns the template itself; finding nothing or another object
        // passes.
        Assert.Null(_world.Find("Bird") is { } found && ReferenceEquals(found, template) ? found : null);

        _world.Step();
        Assert.Contains("start copy", _journal);
        Assert.Equal(5, template.GetComponent<Probe>()!.Value);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_is_gone_from_lookups()
    {
        var doomed = Add("doomed");
        doomed.GameObject.Tag = "Doomed";
        _world.Begin();

        _world.Destroy(doomed.GameObject);
        // Lookups lose the object at once, while its destroy call waits for the step, in which it
        // gets no update.
        Assert.Null(_world.Find("doomed"));
        Assert.Null(_world.FindWithTag("Doomed"));
        Assert.DoesNotContain("destroy doomed", _journal);

        _world.Step();
        Assert.Contains("destroy doomed", _journal);
        Assert.DoesNotContain("update doomed", _journal);
        Assert.DoesNotContain(doomed.GameObject, _world.Objects);
    }

    [Fact]
    public void Find_sees_only_active_objects()
    {
        var parent = _world.CreateObject("Parent");
        _world.CreateObject("Child", parent).Tag = "T";
        // Only the parent is switched off, so the child is hidden through its hierarchy.
        parent.SetActive(false);

        Assert.Null(_world.Find("Child"));
        Assert.Empty(_world.FindAllWithTag("T"));
        parent.SetActive(true);
        Assert.NotNull(_world.Find("Child"));
        Assert.Single(_world.FindAllWithTag("T"));
    }

    [Fact]
    public void Pause_resume_and_quit_reach_active_components_once_each()
    {
        Add("a");
        Add("sleeping", active: false);
        _world.Begin();

        _world.Pause();
        // A repeated pause must add no second line.
        _world.Pause();
        _world.Resume();
        _world.Quit();

        Assert.Equal(new[] { "pause True a", "pause False a", "quit a" }, _journal.Where(l => !l.StartsWith("awake") && !l.StartsWith("start")));
    }
}
