using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>
/// A hold on a lane's track button buys from the first moments after a quick jump: the jump sets the
/// view in one frame, and a hand that drifts on the button drags the lane along under it, so the
/// press stays on the button until it is let go.
/// </summary>
public sealed class HoldAfterJumpTests
{
    public static TheoryData<CameraArea, double, UpgradeTrackKind> Cases()
    {
        var data = new TheoryData<CameraArea, double, UpgradeTrackKind>();
        foreach (var from in new[] { CameraArea.CartStation, CameraArea.Throne })
            foreach (double wait in new[] { 0.0, 0.3, 1.0 })
                foreach (var which in new[] { UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                    data.Add(from, wait, which);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hold_just_after_a_quick_jump_buys_levels_while_coins_suffice(CameraArea from, double wait, UpgradeTrackKind which)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var game = run.Game;
        game.Step(5);
        game.Get<GameManagement>().TotalCoins = 1e6;
        var jumps = game.Get<Scrolling>().View.QuickJumps;
        game.Click(jumps[(int)from].Button.GameObject.GetComponent<Button>()!);
        game.RunSeconds(1);
        game.Click(jumps[(int)CameraArea.Food].Button.GameObject.GetComponent<Button>()!);
        game.RunSeconds(wait);

        var track = game.Get<Upgrades>().Track(ResourceKind.Food, which);
        float before = track.LevelTotal;
        // Four seconds down, the pointer drifting a pixel every few frames as a hand does.
        var at = game.ScreenPoint(track.View.Button.GameObject);
        int frames = (int)(4 * game.World.Clock.FrameRate);
        for (int f = 0; f < frames; f++)
        {
            game.World.Input.Report(true, at + new Vector2(f / 8 % 3, f / 12 % 2));
            game.Step();
        }
        game.World.Input.Report(false, at);
        game.Step();

        // After the first 1.5 s a level every 0.1 s, and the release's own click.
        Assert.True(track.LevelTotal - before >= 20, $"{which} went from {before} to {track.LevelTotal}");
    }
}
