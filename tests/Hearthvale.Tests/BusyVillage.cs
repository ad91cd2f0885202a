using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Scene;

namespace Hearthvale.Tests;

/// <summary>
/// The whole chain in full swing, shared by the steady-frame test and the village benchmark: all
/// eight lanes bought with their forty workers walking by themselves, the four carts on the road,
/// the eight crafting stations at work and a shopper at every stall.
/// </summary>
public static class BusyVillage
{
    public static void SetInFullSwing(HeadlessGame game)
    {
        var hub = game.Get<GameManagement>();
        var locks = game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            hub.TotalCoins = 1e12;
            locks.ResourceUnlock(kind);
        }
        for (int cart = 1; cart <= 4; cart++)
        {
            hub.TotalCoins = 1e12;
            locks.BuyCart(cart);
        }
        foreach (var worker in game.Village.Parts.Workers)
        {
            worker.GameObject.SetActive(true);
            worker.CanMove = true;
            worker.AutoMoveEnabled = true;
        }
        // The tutorial's end would also bring birds, the dragon and challengers; only its pauses go.
        game.Get<Crafting>().TutorialPause = false;
        game.Get<Selling>().TutorialPause = false;
        foreach (var lane in hub.Lanes)
        {
            lane.Station = lane.Capacity;
            lane.Storage = 100_000;
        }
    }
}
