using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop.Input;
using Hearthvale.Desktop.Window;
using Hearthvale.Scene;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Input;

/// <summary>
/// The window's mouse fed to the real village headless, as the frame loop feeds it: clicks that pile up
/// in one slow frame must play out as the clicks a fast machine would have shown, one press each.
/// </summary>
public sealed class PointerStepsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-steps-").FullName;
    private readonly HeadlessGame _game;
    private readonly PointerLatch _latch = new();
    private readonly PointerSteps _steps;

    public PointerStepsTests()
    {
        _game = HeadlessGame.Start(1, _folder);
        _game.Tap(_game.Find("SkipButton"));
        _game.RunSeconds(2);
        _steps = new PointerSteps(_latch, _game.World, () => _game.Step());
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private bool ListShows => _game.Find("MissionsDisplay").ActiveInHierarchy;

    // Clicks on the goals toggle all inside one poll, the frame after running as many steps as it may.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void Clicks_on_the_goals_toggle_inside_one_frame_each_flip_the_list(int clicks)
    {
        Assert.True(ListShows, "The goals list is not open after the skip.");
        var toggle = _game.ScreenPoint(_game.Find("MissionToggle"));
        _latch.Poll(clicks, down: false, toggle);
        while (_latch.Pending > 0) _steps.Run(4);
        _steps.Run(1);

        Assert.Equal(clicks, _latch.Taps);
        Assert.Equal(clicks % 2 == 0, ListShows);
    }

    // Ten clicks 83 ms apart while every frame takes a quarter of a second (four steps, the most one
    // frame runs): the list flips ten times and is open, and one click more folds it.
    [Fact]
    public void A_burst_over_slow_frames_reaches_the_game_click_for_click()
    {
        var toggle = _game.ScreenPoint(_game.Find("MissionToggle"));
        const double frame = 0.25, apart = 0.083;
        int sent = 0;
        for (int f = 1; f <= 12; f++)
        {
            int presses = 0;
            while (sent < 10 && sent * apart < f * frame)
            {
                presses++;
                sent++;
            }
            _latch.Poll(presses, down: false, toggle);
            _steps.Run(4);
        }
        Assert.Equal(0, _latch.Pending);
        Assert.Equal(10, _latch.Taps);
        Assert.True(ListShows, "Ten clicks left the goals list folded.");

        _latch.Poll(1, down: false, toggle);
        _steps.Run(3);
        Assert.Equal(11, _latch.Taps);
        Assert.False(ListShows, "The click after the burst left the goals list open.");
    }

    // One frame that stalls for 1.7 s over the whole burst: its four steps and the ones the stall
    // dropped play all ten clicks, none merged, and the list is open when the frame is drawn.
    [Fact]
    public void A_burst_inside_one_stalled_frame_plays_out_in_that_frame()
    {
        var toggle = _game.ScreenPoint(_game.Find("MissionToggle"));
        var stepper = new FixedStepper(1.0 / 30, 4);
        _latch.Poll(10, down: false, toggle);
        _steps.Run(stepper.Advance(1.7), stepper.Dropped);

        Assert.Equal(0, _latch.Pending);
        Assert.Equal(10, _latch.Taps);
        Assert.True(ListShows, "Ten clicks left the goals list folded.");
    }

    // A panel's own close button clicked twice in one frame: the second click was made on the panel
    // and is spent with it rather than pressing what the panel covered.
    [Fact]
    public void A_second_click_on_a_panels_close_button_inside_the_frame_is_spent_on_the_panel()
    {
        _game.Tap(_game.Find("SettingsButton"));
        var panel = _game.Find("SettingsPanel");
        Assert.True(panel.ActiveInHierarchy, "The settings button did not open its panel.");
        var close = _game.ScreenPoint(panel.FindChild("Close")!);
        _latch.Poll(2, down: false, close);
        _steps.Run(4);
        _steps.Run(1);

        Assert.False(panel.ActiveInHierarchy, "The close button left the settings panel open.");
        Assert.Equal(1, _latch.Taps);
        Assert.Equal(0, _latch.Pending);
    }
    // Frames that stall while a duel is tapped: every click made during a stall reaches the game when the
    // frame ends and is a tap, whether one stall holds the whole burst or the stalls split it. The duel
    // starts with a press on its accept button, and every tap presses where the challenger stands.
    [Theory]
    [InlineData(6.0, 60, 60)]
    [InlineData(2.0, 20, 60)]
    [InlineData(1.0, 10, 60)]
    [InlineData(0.5, 5, 60)]
    public void A_duel_tapped_through_stalled_frames_counts_every_click(double stall, int perFrame, int clicks)
    {
        var hub = _game.Get<GameManagement>();
        for (int s = 0; s < 201 * 30 && !hub.ChallengerWait.IconButton.Interactable; s++) _game.Step();
        Assert.True(hub.ChallengerWait.IconButton.Interactable, "No challenger came to the throne room.");
        _game.Get<Scrolling>().ToThroneRoom();
        _game.Step();
        var stepper = new FixedStepper(1.0 / 30, 4);
        _latch.Poll(1, down: false, _game.ScreenPoint(hub.ChallengerWait.AcceptButton));
        for (int f = 0; f < 3; f++) _steps.Run(stepper.Advance(1.0 / 30), stepper.Dropped);
        Assert.True(hub.Duel.View.Countdown.ActiveInHierarchy, "The accept button did not start the duel.");

        var challenger = _game.ScreenPoint(hub.Duel.View.ChallengerButton.GameObject);
        for (int sent = 0; sent < clicks; sent += perFrame)
        {
            _latch.Poll(Math.Min(perFrame, clicks - sent), down: false, challenger);
            _steps.Run(stepper.Advance(stall), stepper.Dropped);
        }
        for (int f = 0; f < 10; f++)
        {
            _latch.Poll(0, down: false, challenger);
            _steps.Run(stepper.Advance(1.0 / 30), stepper.Dropped);
        }

        Assert.True(hub.Challenge.Timer > 0, "The countdown ran out before the clicks were played.");
        Assert.Equal(clicks, hub.Challenge.Taps);
        Assert.Equal("Current: " + clicks, hub.Duel.View.TapCount.Text);
    }
}
