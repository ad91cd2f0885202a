using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell;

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
        for (int tries = 0; !tutorials.GMScript.TutorialMainCompleted; tries++)
        {
            if (tries == 150) throw new InvalidOperationException("The Skip button took no press in five seconds.");
            if (tutorials.SkipButton.ActiveInHierarchy) game.Click(tutorials.SkipButton.GetComponent<Button>()!);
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
        var locks = game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            Rich();
            locks.ResourceUnlock(kind);
        }
        var upgrades = game.Get<Upgrades>();
        foreach (var kind in Resources.All)
            foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                for (int n = 0; n < 210; n++)
                {
                    Rich();
                    upgrades.Purchase(kind, which);
                }
        var carts = game.Get<Transport_Handler>();
        for (int number = 1; number <= 4; number++)
        {
            Rich();
            locks.BuyCart(number);
            for (int n = 1; n < LateCartLevel; n++)
            {
                Rich();
                carts.CartUpgrade(number);
            }
        }
        var menu = game.Get<CraftingMenu>();
        var crafting = game.Get<Crafting>();
        var selling = game.Get<Selling>();
        foreach (var kind in Resources.All)
        {
            menu.ChangeText(kind);
            for (int n = 0; n < 20; n++)
            {
                Rich();
                crafting.UpgradeSpeed();
                crafting.UpgradeItem();
                selling.Upgrade(kind);
            }
        }
        Rich();
        game.RunSeconds(240);
    }
}
