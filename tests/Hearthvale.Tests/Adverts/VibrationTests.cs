using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Adverts;

public sealed class VibrationTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-").FullName;
    private readonly HeadlessGame _game;
    private readonly GameManagement _hub;

    public VibrationTests()
    {
        _game = HeadlessGame.Start(1, _folder);
        _hub = _game.Get<GameManagement>();
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private int Vibrations => _game.World.Device.VibrationCount;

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
        _game.World.Device.InAuthoringEnvironment = authoring;
        _hub.BottomArea.SetActive(bottomShown);
        _hub.TopGoal.SetActive(goalShown);

        _hub.Vibrate = true;
        _game.RunSeconds(0.5);

        Assert.Equal(fires, Vibrations > 0);
        Assert.Equal(!fires, _hub.Vibrate);
    }

    [Fact]
    public void One_request_fires_on_every_gui_pass_for_a_tenth_of_a_second()
    {
        _hub.Vibrate = true;
        _game.Step(3);
        Assert.Equal(3, Vibrations);
        Assert.True(_hub.Vibrate);
        _game.Step();
        Assert.False(_hub.Vibrate);
        Assert.False(_hub.IsRoutineRunning("VibOff"));
        _game.RunSeconds(1);
        Assert.Equal(3, Vibrations);
    }

    [Fact]
    public void A_pending_request_fires_once_the_player_switches_vibration_on_or_the_goal_closes()
    {
        var button = _hub.VibrateButton.GameObject.GetComponent<Button>()!;
        _game.Click(button);
        Assert.False(_hub.VibrateEnabled);
        Assert.Equal(_hub.VibUnselected, _hub.VibrateButton.Sprite);
        Assert.Equal(_hub.VibUnselected, _hub.VibrateButton2.Sprite);

        _hub.Vibrate = true;
        _game.RunSeconds(1);
        Assert.Equal(0, Vibrations);

        _hub.TopGoal.SetActive(true);
        _game.Click(button);
        Assert.True(_hub.VibrateEnabled);
        Assert.Equal(_hub.VibSelected, _hub.VibrateButton2.Sprite);
        _game.RunSeconds(1);
        Assert.Equal(0, Vibrations);

        _hub.TopGoal.SetActive(false);
        _game.RunSeconds(1);
        Assert.True(Vibrations > 0);
        Assert.False(_hub.Vibrate);
    }

    [Fact]
    public void The_load_check_shows_the_switch_without_changing_it()
    {
        _hub.VibrateEnabled = false;
        _hub.VibrateLoadCheck();
        Assert.False(_hub.VibrateEnabled);
        Assert.Equal(_hub.VibUnselected, _hub.VibrateButton.Sprite);
        Assert.Equal(_hub.VibUnselected, _hub.VibrateButton2.Sprite);
    }
}
