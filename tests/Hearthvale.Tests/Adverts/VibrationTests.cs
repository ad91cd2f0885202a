/*
 * Checks when a vibration request, raised by setting the hub's Vibrate flag, reaches the device,
 * and when the flag is cleared again. The tests set the switch and the shown areas, run the game
 * for a while, and compare the device's count with the flag. A request that is held back stays
 * pending, and fires once nothing blocks it.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Adverts;

public sealed class VibrationTests : VillageTest
{
    private readonly GameManagement _hub;

    public VibrationTests()
    {
        _hub = Game.Get<GameManagement>();
    }


    private int Vibrations => Game.World.Device.VibrationCount;

    /// <summary>
    /// The first row meets all four conditions and fires. Each other row changes just one of them,
    /// so a failing row names the condition that was not respected.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, false, true, false, false)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, false, true, true, false)]
    public void A_request_fires_only_with_the_switch_on_outside_authoring_with_the_bottom_shown_and_the_goal_hidden(
        bool enabled, bool authoring, bool bottomShown, bool goalShown, bool fires)
    {
        _hub.VibrateEnabled = enabled;
        Game.World.Device.InAuthoringEnvironment = authoring;
        _hub.Vibration.View.BottomArea.SetActive(bottomShown);
        _hub.Vibration.View.TopGoal.SetActive(goalShown);

        _hub.Vibrate = true;
        Game.RunSeconds(0.5);

        Assert.Equal(fires, Vibrations > 0);
        // Half a second is longer than a request lasts, so a fired one has been cleared by now,
        // while a blocked one must still be set.
        Assert.Equal(!fires, _hub.Vibrate);
    }

    [Fact]
    public void One_request_fires_on_every_gui_pass_for_a_tenth_of_a_second()
    {
        _hub.Vibrate = true;
        Game.Step(3);
        Assert.Equal(3, Vibrations);
        Assert.True(_hub.Vibrate);
        // The fourth step clears the flag without a further vibration, so the count stays at 3
        // even after another second.
        Game.Step();
        Assert.False(_hub.Vibrate);
        Assert.False(_hub.IsRoutineRunning("VibOff"));
        Game.RunSeconds(1);
        Assert.Equal(3, Vibrations);
    }

    [Fact]
    public void A_pending_request_fires_once_the_player_switches_vibration_on_or_the_goal_closes()
    {
        var button = _hub.Vibration.View.VibrateButton.GameObject.GetComponent<Button>()!;
        // Vibration is on at the start, so this first click turns it off, and both button images
        // must follow.
        Game.Click(button);
        Assert.False(_hub.VibrateEnabled);
        Assert.Equal(_hub.Vibration.View.VibUnselected, _hub.Vibration.View.VibrateButton.Sprite);
        Assert.Equal(_hub.Vibration.View.VibUnselected, _hub.Vibration.View.VibrateButton2.Sprite);

        _hub.Vibrate = true;
        Game.RunSeconds(1);
        Assert.Equal(0, Vibrations);

        // The goal is shown before the switch goes back on, so the request passes from one block
        // straight to the other. Nothing fires until the goal is hidden, and the flag set long
        // before is still honoured then.
        _hub.Vibration.View.TopGoal.SetActive(true);
        Game.Click(button);
        Assert.True(_hub.VibrateEnabled);
        Assert.Equal(_hub.Vibration.View.VibSelected, _hub.Vibration.View.VibrateButton2.Sprite);
        Game.RunSeconds(1);
        Assert.Equal(0, Vibrations);

        _hub.Vibration.View.TopGoal.SetActive(false);
        Game.RunSeconds(1);
        Assert.True(Vibrations > 0);
        Assert.False(_hub.Vibrate);
    }

    [Fact]
    public void The_load_check_shows_the_switch_without_changing_it()
    {
        // Sets the value without the button, so the images change only through the check that
        // follows.
        _hub.VibrateEnabled = false;
        _hub.VibrateLoadCheck();
        Assert.False(_hub.VibrateEnabled);
        Assert.Equal(_hub.Vibration.View.VibUnselected, _hub.Vibration.View.VibrateButton.Sprite);
        Assert.Equal(_hub.Vibration.View.VibUnselected, _hub.Vibration.View.VibrateButton2.Sprite);
    }
}
