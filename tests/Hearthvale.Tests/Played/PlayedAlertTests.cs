using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Played;

/// <summary>The red alerts stand on the buttons of what they speak of, and a press on one takes the view there.</summary>
public sealed class PlayedAlertTests
{
    [Fact]
    public void The_crafting_alert_and_a_waiting_challenger_stand_on_their_areas_quick_jump_buttons()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var game = village.Game;
        p.PressWhenShown("SkipButton", 5);
        // The workshop's Food store holds enough for ten crafts, as after a while of play.
        village.Hub.Lane(ResourceKind.Food).Storage = 10_000;

        foreach (var (alert, area, wait) in new[]
        {
            (village.Hub.View.AlertMark, CameraArea.Craft, 2.0),
            (village.Hub.ChallengerWait.Alert, CameraArea.Throne, 260.0),
        })
        {
            p.WaitFor(() => p.Sees(alert), wait, $"the alert {alert.Name}");
            var badge = Box.Of(alert.GetComponent<Image>()!);
            var jump = game.Find("QuickJump" + area).GetComponent<Image>()!;
            Assert.True(Box.Of(jump).Contains(badge), $"The alert {alert.Name} at {badge} stands beside the {area} button {Box.Of(jump)}.");
            Assert.False(Box.Of(game.Find("BottomBar").GetComponent<Image>()!).Overlaps(badge), $"The alert {alert.Name} stands on the bottom bar.");

            if (area == CameraArea.Craft) p.GoTo(CameraArea.Throne);
            else p.GoTo(CameraArea.Food);
            game.RunSeconds(1);
            var spot = game.ScreenPoint(alert);
            Assert.Same(jump.GameObject.GetComponent<Button>(), game.World.Pointer.HitTest(spot));
            game.TapAt(spot);
            game.RunSeconds(1.5);
            Assert.Equal(area, Scrolling.AreaAt(game.World.Camera.Position.Y));
        }
    }
}
