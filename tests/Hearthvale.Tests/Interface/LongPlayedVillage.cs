using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The villages of a long-time player, grown from a finished tutorial by the game's own purchases
/// (every one paid for; only the balances are topped up before it): a late one, whose tracks stand
/// at three-digit levels with prices in the billions, and a capped one, every track at its top.
/// </summary>
internal static class LongPlayedVillage
{
    /// <summary>
    /// All eight lanes with their tracks past level 100 (each lane a little further than the one
    /// before), the four carts at level 61, every station and stall a score of rounds up, every
    /// research track half way, then a few minutes of play; billions of coins and seven-digit gems.
    /// </summary>
    public static void Late(VillageRun run)
    {
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        void Rich()
        {
            hub.TotalCoins = 1e15;
            hub.Gems = 1_000_000;
        }
        Past(run);
        var locks = game.Get<Locks>();
        var upgrades = game.Get<Upgrades>();
        foreach (var kind in Resources.All)
        {
            Rich();
            locks.ResourceUnlock(kind);
            int step = kind.Index() * 12;
            Buy(upgrades, kind, UpgradeTrackKind.Storage, 99 + step, Rich);
            Buy(upgrades, kind, UpgradeTrackKind.Movement, 105 + step, Rich);
            Buy(upgrades, kind, UpgradeTrackKind.Quality, 49 + kind.Index() * 6, Rich);
        }
        var carts = game.Get<Transport_Handler>();
        for (int number = 1; number <= 4; number++)
        {
            Rich();
            locks.BuyCart(number);
            for (int level = 1; level < 61; level++)
            {
                Rich();
                carts.CartUpgrade(number);
            }
        }
        Stations(game, rounds: 20, Rich);
        var research = game.Get<Research>();
        foreach (var kind in Enum.GetValues<ResearchKind>())
            for (int n = 0; n < ResearchTrack.MaxLevel / 2; n++)
            {
                Rich();
                research.Upgrade(kind);
            }
        hub.TotalCoins = 5e9;
        hub.Gems = 999_970;
        game.RunSeconds(120);
        CloseNotices(game);
    }

    /// <summary>
    /// A village part way through: the first <paramref name="lanes"/> lanes bought, each with its tracks
    /// a few levels up (the Food lane past the level that offers the next lanes), two carts out, and
    /// enough coins in hand to see the next lane's price lit.
    /// </summary>
    public static void Mid(VillageRun run, int lanes)
    {
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        void Rich() => hub.TotalCoins = 1e9;
        Past(run);
        var locks = game.Get<Locks>();
        var upgrades = game.Get<Upgrades>();
        // The Food lane first, its notices read and closed as they open, which takes the planks off
        // the workshop, the market and the next lane's offer.
        foreach (var kind in Resources.All)
        {
            if (kind.Index() >= lanes) break;
            Rich();
            locks.ResourceUnlock(kind);
            foreach (var track in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                Buy(upgrades, kind, track, 4, Rich);
            // The Food lane on to the level that offers Wood.
            for (int n = 0; kind == ResourceKind.Food && upgrades.Lane(kind).TotalLevel < Upgrades.WoodNoticeLevel && n < 300; n++)
                Buy(upgrades, kind, (UpgradeTrackKind)(n % 3), 1, Rich);
            game.Step();
            CloseNotices(game);
        }
        // The second cart bought a little after the first, as a player buys them.
        for (int number = 1; number <= 2; number++)
        {
            Rich();
            locks.BuyCart(number);
            game.RunSeconds(6);
        }
        hub.TotalCoins = 2e6;
        game.RunSeconds(30);
        CloseNotices(game);
    }

    /// <summary>Every lane, track, cart, station, stall and research track bought to its top and past it, the coins at their cap.</summary>
    public static void Capped(VillageRun run)
    {
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        void Rich()
        {
            hub.TotalCoins = GameManagement.CoinCap;
            hub.Gems = 1_000_000;
        }
        Past(run);
        VillageShopping.BuyEverything(game, Rich, cartLevel: Transport_Handler.MaxCartLevel + 11, stationRounds: 60);
        var research = game.Get<Research>();
        foreach (var kind in Enum.GetValues<ResearchKind>())
            for (int n = 0; n < ResearchTrack.MaxLevel + 5; n++)
            {
                Rich();
                research.Upgrade(kind);
            }
        game.RunSeconds(120);
        CloseNotices(game);
        Rich();
        game.Step();
    }

    // The feature notices the purchases opened, each closed by its button as the player closes it.
    private static void CloseNotices(Hearthvale.Scene.HeadlessGame game)
    {
        var notice = game.Find("Notif");
        var close = game.Find("NotifClose").GetComponent<Hearthvale.Platform.Button>()!;
        for (int n = 0; n < 10 && notice.ActiveInHierarchy; n++)
        {
            game.Click(close);
            game.Step();
        }
        if (notice.ActiveInHierarchy) throw new InvalidOperationException("The feature notice did not close.");
    }

    // The tutorial ended, and both side tutorials long since played through, as the save brings them back.
    private static void Past(VillageRun run)
    {
        run.EndTutorial();
        var tutorials = run.Game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        tutorials.ResearchTutorialDone = true;
        tutorials.ChallengeTutorialDone = true;
    }

    private static void Buy(Upgrades upgrades, ResourceKind kind, UpgradeTrackKind track, int times, Action rich)
    {
        for (int n = 0; n < times; n++)
        {
            rich();
            upgrades.Purchase(kind, track);
        }
    }

    private static void Stations(Hearthvale.Scene.HeadlessGame game, int rounds, Action rich)
    {
        var menu = game.Get<CraftingMenu>();
        var crafting = game.Get<Crafting>();
        var selling = game.Get<Selling>();
        foreach (var kind in Resources.All)
        {
            menu.ChangeText(kind);
            for (int n = 0; n < rounds; n++)
            {
                rich();
                crafting.UpgradeSpeed();
                crafting.UpgradeItem();
                selling.Upgrade(kind);
            }
        }
    }
}
