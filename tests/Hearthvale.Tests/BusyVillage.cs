using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell.Tutorial;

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

/// <summary>
/// Villages as a player has them after the tutorial, so the birds, the dragon and the periodic save
/// run as they do in play: the early one just after the tutorial's skip, pressed where the Skip
/// button is drawn, and the late one grown from it by the game's own purchases.
/// </summary>
public static class GrownVillage
{
    public const int LateCartLevel = 61;

    /// <summary>Skips the tutorial through its button and plays on until the skip's free levels are in.</summary>
    public static void Early(HeadlessGame game)
    {
        var tutorials = game.Get<Tutorials>();
        for (int tries = 0; !tutorials.Peers.Hub.TutorialMainCompleted; tries++)
        {
            if (tries == 150) throw new InvalidOperationException("The Skip button took no press in five seconds.");
            if (tutorials.Guided.SkipButton.ActiveInHierarchy) game.Click(tutorials.Guided.SkipButton.GetComponent<Button>()!);
            game.Step();
        }
        game.RunSeconds(3);
    }

    /// <summary>
    /// From a skipped tutorial: all eight lanes bought and their three tracks to the top (so all forty
    /// workers arrive and walk on conveyors), the four carts bought and raised to level
    /// <see cref="LateCartLevel"/>, every station and stall raised, and a few minutes played so the
    /// goods reach every station. Each purchase is paid for; only the coins are topped up first.
    /// </summary>
    public static void Late(HeadlessGame game)
    {
        Early(game);
        var hub = game.Get<GameManagement>();
        void Rich() => hub.TotalCoins = 1e12;
        VillageShopping.BuyEverything(game, Rich, cartLevel: LateCartLevel, stationRounds: 20);
        Rich();
        game.RunSeconds(240);
    }
}

/// <summary>
/// A village bought up by the game's own purchase operations, in the order a player opens them: every
/// lane with its three tracks to the top, the four carts to a level, then rounds of station speed,
/// item grade and stall level for every station. <paramref name="rich"/> tops the coins up before
/// each purchase, so every purchase is paid for.
/// </summary>
public static class VillageShopping
{
    private const int PastEveryTrackTop = 210;

    public static void BuyEverything(HeadlessGame game, Action rich, int cartLevel, int stationRounds)
    {
        var locks = game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            rich();
            locks.ResourceUnlock(kind);
        }
        var upgrades = game.Get<Upgrades>();
        foreach (var kind in Resources.All)
            foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                for (int n = 0; n < PastEveryTrackTop; n++)
                {
                    rich();
                    upgrades.Purchase(kind, which);
                }
        var carts = game.Get<Transport_Handler>();
        for (int number = 1; number <= 4; number++)
        {
            rich();
            locks.BuyCart(number);
            for (int level = 1; level < cartLevel; level++)
            {
                rich();
                carts.CartUpgrade(number);
            }
        }
        var menu = game.Get<CraftingMenu>();
        var crafting = game.Get<Crafting>();
        var selling = game.Get<Selling>();
        foreach (var kind in Resources.All)
        {
            menu.ChangeText(kind);
            for (int n = 0; n < stationRounds; n++)
            {
                rich();
                crafting.UpgradeSpeed();
                crafting.UpgradeItem();
                selling.Upgrade(kind);
            }
        }
    }
}
