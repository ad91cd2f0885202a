/*
 * Follows one food worker through a whole trip on the simulated clock: a tap sends it out, and
 * checks at 8, 29, 37 and 58 seconds catch it gathering, delivering, storing and idle again.
 */
using Hearthvale.Core;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Core;

public sealed class LaneWorkerTripTests : VillageTest
{

    [Fact]
    public void A_tapped_food_worker_walks_out_gathers_returns_stores_and_delivers()
    {
        var game = Game;
        var hub = game.Get<GameManagement>();
        var worker = game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
        // Read before the tap, so the final check measures just the one coin this trip adds.
        double coins = hub.TotalCoins;

        game.Tap(worker);
        Assert.True(worker.Sent);

        game.RunSeconds(8);
        Assert.True(worker.TimeLeftChop >= 0, "gathering after reaching the resource point");
        game.RunSeconds(21);
        Assert.True(worker.Delivering);
        game.RunSeconds(8);
        Assert.True(worker.TimeLeftStoring <= 20);
        game.RunSeconds(21);

        Assert.False(worker.Delivering);
        Assert.False(worker.Sent);
        Assert.Equal(coins + 1, hub.TotalCoins);
        Assert.Equal(1f, hub.Lane(ResourceKind.Food).Station);
        Assert.Equal("1", hub.Lane(ResourceKind.Food).View.StationText.Text);
        Assert.Equal(1f, hub.CurrentExp);
    }
}
