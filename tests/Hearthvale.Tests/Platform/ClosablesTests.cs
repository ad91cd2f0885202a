/*
 * Checks which open thing a back request closes, and when a request becomes a wish to quit. The
 * helpers build canvases and panels whose close actions write the panel's name into a shared list,
 * so the order of that list is the order of closing. A request only takes effect in a step of the
 * world, so the tests pair RequestBack with Step.
 */
using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>The engine's list of what a back request closes, over a bare world.</summary>
public sealed class ClosablesTests
{
    private readonly GameWorld _world = new(seed: 3);
    private readonly List<string> _closed = new();

    private GameObject Canvas(int order)
    {
        var root = _world.CreateObject("Canvas" + order);
        root.AddComponent(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>
    /// Registers the panel before setting whether it is open, so a closed panel is known to the
    /// list too. Its close action has to deactivate it, or the next request would find it on top
    /// again.
    /// </summary>
    private GameObject Panel(string name, GameObject canvas, int sortingOrder, bool open = true)
    {
        var panel = _world.CreateObject(name, canvas);
        panel.LocalPosition = new Vector3(270f, 480f, 0f);
        panel.AddComponent(new Image { Size = new Vector2(200f, 200f), SortingOrder = sortingOrder });
        _world.Closables.Register(panel, () =>
        {
            _closed.Add(name);
            panel.SetActive(false);
        });
        panel.SetActive(open);
        return panel;
    }

    [Fact]
    public void Back_closes_what_is_drawn_on_top_whatever_was_registered_or_opened_first()
    {
        var screen = Canvas(0);
        // The canvas order counts before the panel's own: 0 on canvas 1000 lies above 40 on canvas
        // 0.
        Panel("overlay", Canvas(1000), sortingOrder: 0);
        var settings = Panel("settings", screen, sortingOrder: 40, open: false);
        Panel("stats", screen, sortingOrder: 10);
        _world.Begin();
        settings.SetActive(true);

        for (int i = 0; i < 3; i++)
        {
            _world.RequestBack();
            _world.Step();
        }
        Assert.Equal(new[] { "overlay", "settings", "stats" }, _closed);
        Assert.False(_world.QuitRequested);

        // Nothing is open any more, so this fourth request asks to quit.
        _world.RequestBack();
        _world.Step();
        Assert.True(_world.QuitRequested);
    }

    [Fact]
    public void A_closed_or_destroyed_thing_is_passed_over_and_registering_again_replaces_the_action()
    {
        var screen = Canvas(0);
        var gone = Panel("gone", screen, 50);
        var kept = Panel("kept", screen, 10);
        _world.Closables.Register(kept, () => _closed.Add("replaced"));
        _world.Begin();
        _world.Destroy(gone);
        _world.Step();

        Assert.True(_world.Closables.CloseTopmost());
        Assert.Equal(new[] { "replaced" }, _closed);
        // The replacing action only writes its name and leaves the panel open, so the test closes
        // it by hand.
        kept.SetActive(false);
        Assert.False(_world.Closables.CloseTopmost());
    }

    [Fact]
    public void A_back_request_waits_for_the_next_frame()
    {
        Panel("popup", Canvas(0), 10);
        _world.Begin();
        _world.RequestBack();
        Assert.Empty(_closed);
        _world.Step();
        Assert.Equal(new[] { "popup" }, _closed);
        // The one request was used up by closing the popup; a further frame must not read it again
        // as a wish to quit.
        _world.Step();
        Assert.False(_world.QuitRequested);
    }
}
