using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Goods;

/// <summary>
/// Every start of the game sets the bought carts down at the depot together. From there they must
/// leave one after another and drive the one road as a player would expect carts to: never stacked
/// on each other, and never standing on a station's hut.
/// </summary>
public sealed class CartRelaunchTests
{
    // A cart as drawn, its horse in front: how far apart two carts' centres must stay not to overlap.
    private const float CartLength = GoodsLayout.CartScale * 9f;

    [Fact]
    public void After_a_relaunch_the_carts_leave_the_depot_one_by_one_and_never_drive_stacked_or_stand_on_a_hut()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var locks = run.Game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            if ((int)kind > 4) break;
            run.Hub.TotalCoins = 1e9;
            locks.ResourceUnlock(kind);
        }
        var camera = run.Game.World.Camera;
        camera.Position = camera.Position with { Y = 50f };
        var carts = run.Game.Get<Transport_Handler>();
        // Bought a few seconds apart, and raised to different levels, so they drive at different speeds.
        int[] raises = { 8, 8, 8, 0 };
        for (int n = 1; n <= 4; n++)
        {
            run.Hub.TotalCoins = 1e12;
            run.Game.Click(carts.Cart(n).Button);
            run.Game.Step();
            for (int r = 0; r < raises[n - 1]; r++)
            {
                run.Hub.TotalCoins = 1e12;
                run.Game.Click(carts.Cart(n).Button);
                run.Game.Step();
            }
            run.Game.RunSeconds(7);
        }
        Assert.All(carts.Purchases, cart => Assert.True(cart.Unlocked));
        Assert.True(carts.Parts[2].Cart.MoveSpeed > carts.Parts[3].Cart.MoveSpeed, "cart 3 drives faster than cart 4");
        run.Game.RunSeconds(60);
        run.SaveScript.SaveData();
        run.Restart(TimeSpan.FromSeconds(10));

        var moved = run.Game.Get<Transport_Handler>().Parts.Select(p => p.Cart).ToArray();
        var last = moved.Select(c => c.GameObject.Position.Y).ToArray();
        var stood = new double[4];
        var left = new bool[4];
        var earlier = last;
        double frame = 1.0 / run.Game.World.Clock.FrameRate;
        for (int f = 0; f < 150 * run.Game.World.Clock.FrameRate; f++)
        {
            run.Game.Step();
            var y = moved.Select(c => c.GameObject.Position.Y).ToArray();
            for (int i = 0; i < 4; i++)
            {
                if (y[i] < GoodsLayout.DepotBottom) left[i] = true;
                stood[i] = y[i] == last[i] ? stood[i] + frame : 0;
                foreach (var kind in Resources.All)
                {
                    float hut = VillageLayout.LaneCentre(kind);
                    Assert.False(stood[i] > 1 && MathF.Abs(y[i] - hut) < 7f,
                        $"cart {i + 1} stands on the {kind} hut at {y[i]:0.0}, {f} frames after the start");
                }
                for (int j = i + 1; j < 4; j++)
                {
                    // Closer than a cart's length, two carts on their way the same way must be
                    // drawing apart: one that pulls off from a station another was passing goes
                    // ahead, the other waits until there is room.
                    bool onRoad = y[i] < GoodsLayout.DepotBottom && y[j] < GoodsLayout.DepotBottom;
                    bool sameWay = SameWay(y[i], last[i], y[j], last[j]) && SameWay(last[i], earlier[i], last[j], earlier[j]);
                    float gap = MathF.Abs(y[i] - y[j]);
                    Assert.False(onRoad && sameWay && gap < CartLength && gap <= MathF.Abs(earlier[i] - earlier[j]),
                        $"carts {i + 1} and {j + 1} drive stacked at {y[i]:0.0} and {y[j]:0.0}, {f} frames after the start");
                }
            }
            earlier = last;
            last = y;
        }
        Assert.All(left, Assert.True);
        // Every cart went out and came back with goods from the stations.
        Assert.True(run.Game.Get<Transport_Handler>().Journeys.Value >= 4, "the carts made their journeys");
    }

    // Both carts moved in one frame, and the same way.
    private static bool SameWay(float a, float aBefore, float b, float bBefore)
        => a != aBefore && MathF.Sign(a - aBefore) == MathF.Sign(b - bBefore);
}
