/*
 * Checks that a coin sent from the throne room pays only once its icon has arrived and is
 * destroyed, not while it flies. At level 10 the pay is 3 * 10 = 30 coins.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Shell;
using Hearthvale.Tests.Visitors;

namespace Hearthvale.Tests.Challenges;

public sealed class CoinRewardTests
{
    [Fact]
    public void A_sent_coin_flies_two_pixels_a_frame_to_the_coin_counter_and_pays_three_coins_per_level()
    {
        using var run = new VillageRun();
        var hub = run.Game.Get<GameManagement>();
        run.Game.Get<Scrolling>().ToThroneRoom();
        hub.Level = 10;
        double coins = hub.TotalCoins;

        hub.SendCoins();
        var icon = run.Game.GetAll<IconMovement>().Single();
        var from = icon.GameObject.Position;
        run.Game.Step();
        Assert.Equal(2f, System.Numerics.Vector3.Distance(from, icon.GameObject.Position), 3);
        // One frame into the flight the total is still unchanged.
        Assert.Equal(coins, hub.TotalCoins);

        run.RunUntil(() => icon.GameObject.IsDestroyed, 30, "the coin's arrival");
        Assert.Equal(coins + 30, hub.TotalCoins);
    }
}
