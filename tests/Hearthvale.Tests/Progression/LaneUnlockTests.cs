/*
 * Checks how lanes are bought in order with coins, what a first purchase reveals and pays, and how
 * bought lanes are shown again after a load. Locks does the work and the hub holds the coins, the
 * experience and ResourcesUnlocked, a count that includes the Food lane and so equals the number
 * of the last lane bought. ResourceUnlock charges for a lane, whereas ResourceUnlocked shows lanes
 * already counted as bought and charges nothing. A lane's TotalLevel of 0 is what makes its unlock
 * a first one, so tests set that level before they call.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

public sealed class LaneUnlockTests : ProgressionTest
{
    public static TheoryData<ResourceKind, double> Prices => new()
    {
        { ResourceKind.Wood, 10_000 }, { ResourceKind.Stone, 50_000 }, { ResourceKind.Clay, 140_000 }, { ResourceKind.Herbs, 250_000 },
        { ResourceKind.Coal, 500_000 }, { ResourceKind.Iron, 1_000_000 }, { ResourceKind.Diamond, 3_000_000 },
    };

    /// <summary>Every lane before <paramref name="kind"/> bought, as a load would leave them.</summary>
    private void BoughtUpTo(ResourceKind kind)
    {
        // For Stone, which is number 3, this gives a count of 2 and puts level 1 on Wood alone, at
        // index 1. The loop starts at 2 because Food already has its level in a fresh village.
        Hub.ResourcesUnlocked = (int)kind - 1;
        for (int k = 2; k < (int)kind; k++) Upgrades.Lanes[k - 1].TotalLevel = 1;
    }

    /// <summary>
    /// Writes the coins straight into the hub and runs CoinUpdate, since some tests go on to read
    /// or click the purchase buttons.
    /// </summary>
    private void Pay(double coins)
    {
        Hub.TotalCoins = coins;
        Hub.CoinUpdate();
    }

    [Theory]
    [MemberData(nameof(Prices))]
    public void The_next_lane_is_bought_at_its_price_and_not_one_coin_below(ResourceKind kind, double price)
    {
        BoughtUpTo(kind);
        Pay(price - 1);
        // One coin short, the call must change neither the count nor the coins. The same lane is
        // then tried again with the exact price, which must leave zero.
        Locks.ResourceUnlock(kind);
        Assert.Equal((int)kind - 1, Hub.ResourcesUnlocked);
        Assert.Equal(price - 1, Hub.TotalCoins);

        Pay(price);
        Locks.ResourceUnlock(kind);
        Assert.Equal((int)kind, Hub.ResourcesUnlocked);
        Assert.Equal(0d, Hub.TotalCoins);
        Assert.False(Locks.Lane(kind).Lock!.ActiveSelf);
        Assert.Equal(NumberText.Plain((int)kind), Locks.ResourcesText!.Text);
    }

    [Fact]
    public void A_lane_out_of_order_or_bought_already_is_refused_even_with_its_button_lit()
    {
        // A million coins covers Stone's 50,000, so its button is lit although Wood comes first.
        // The button state alone therefore doesn't decide the purchase; the order is checked in
        // the unlock itself.
        Pay(1_000_000);
        var stone = Hub.Affordability.PurchaseButtons[ResourceKind.Stone.Index()].Unlock!;
        Assert.True(stone.Interactable);
        Locks.StoneResourceUnlock();
        Assert.Equal((1, 1_000_000d), (Hub.ResourcesUnlocked, Hub.TotalCoins));

        // Of these three calls just the first may charge: 1,000,000 less 10,000 leaves 990,000 and
        // the count goes from 1 to 2.
        Locks.WoodResourceUnlock();
        Locks.WoodResourceUnlock();
        Locks.FoodResourceUnlock();
        Assert.Equal((2, 990_000d), (Hub.ResourcesUnlocked, Hub.TotalCoins));
    }

    [Fact]
    public void The_unlock_button_on_the_lane_buys_it()
    {
        Pay(10_000);
        // The Wood offer opens with its notice at Food level 8; the player looks at the Wood lane.
        Game.World.Destroy(Upgrades.BlockResource!);
        // This purchase goes through the button, unlike the direct calls elsewhere, so it also
        // proves that the button is wired to the unlock.
        Scrolling.Wood();
        Game.Step();
        Game.Click(Hub.Affordability.PurchaseButtons[ResourceKind.Wood.Index()].Unlock!);
        Assert.Equal(2, Hub.ResourcesUnlocked);
        Assert.True(Locks.View.NewResSound.IsPlaying);
    }

    [Fact]
    public void A_first_unlock_reveals_the_lane_pays_its_experience_and_offers_the_next_lane()
    {
        var wood = Locks.Lane(ResourceKind.Wood);
        var lane = Upgrades.Lane(ResourceKind.Wood);
        // Goal 16 has to be in its slot before the purchase, because the unlock is what makes it
        // completable.
        var goal = Hand(2, 16);
        int workers = Upgrades.StatWorkerUpgrades;
        Assert.False(wood.Station!.ActiveSelf);
        Assert.All(wood.HidingDefault, o => Assert.False(o.ActiveSelf));
        Assert.Equal(0f, lane.TotalLevel);

        Pay(10_000);
        Locks.WoodResourceUnlock();

        Assert.Equal((2, 100f, 130), (Hub.Level, Hub.CurrentExp, Hub.MaxExp));
        Assert.Equal(1f, lane.TotalLevel);
        Assert.Equal("Level: 1", lane.TotalLevelText!.Text);
        Assert.True(wood.LockObject!.IsDestroyed);
        Assert.True(wood.Station.ActiveSelf);
        Assert.True(wood.TitleText!.GameObject.ActiveSelf);
        // The unlock may remove some of these objects instead of showing them, so a destroyed one
        // counts as well.
        Assert.All(wood.HidingDefault, o => Assert.True(o.ActiveSelf || o.IsDestroyed));
        Assert.True(wood.MarketButton!.GameObject.ActiveSelf);
        Assert.True(wood.CraftBench!.Interactable);
        Assert.Same(wood.StallSprite, wood.MarketStall!.Sprite);
        // Total level 1 brings the first worker and leaves the second hidden.
        Assert.True(wood.Workers[0]!.GameObject.ActiveSelf);
        Assert.True(wood.Workers[0]!.CanMove);
        Assert.False(wood.Workers[1]!.GameObject.ActiveSelf);
        Assert.Equal(workers + 1, Upgrades.StatWorkerUpgrades);

        var stone = Locks.Lane(ResourceKind.Stone);
        // The next lane in order gets its price and the tint, while Clay, two steps ahead, must
        // not be tinted yet.
        Assert.Equal("50000 coins", stone.CostText!.Text);
        Assert.Equal("Unlock Cost:", stone.FirstCostText!.Text);
        Assert.Equal(Locks.NextUnlockTint, stone.UnlockButton!.Color);
        Assert.NotEqual(Locks.NextUnlockTint, Locks.Lane(ResourceKind.Clay).UnlockButton!.Color);

        Assert.True(goal.Completable);
        // Each cart keeps its own copy of the unlocked count, which the purchase has to bring up
        // to date.
        Assert.All(Hub.Affordability.Carts.Parts, p => Assert.Equal(2, p.Cart.ResourcesUnlockedCopy));
        // The lock is already marked as destroyed above; after one more frame a search by name
        // must no longer find it.
        Game.Step();
        Assert.Null(Game.World.FindIncludingInactive("LockWood"));
    }

    [Fact]
    public void A_lane_that_already_has_a_level_keeps_it_its_text_and_its_barricade()
    {
        var lane = Upgrades.Lane(ResourceKind.Wood);
        // A level above 0 makes this a repeat unlock: no experience is paid, the level text stays
        // and the lock object is left standing.
        lane.TotalLevel = 3;
        lane.TotalLevelText!.Text = "Level: 3/15";
        Pay(10_000);
        Locks.WoodResourceUnlock();
        Assert.Equal((1, 0f), (Hub.Level, Hub.CurrentExp));
        Assert.Equal("Level: 3/15", lane.TotalLevelText.Text);
        Assert.False(Locks.Lane(ResourceKind.Wood).LockObject!.IsDestroyed);
        // Total level 3 brings the lane's second worker along with its first.
        Assert.True(Locks.Lane(ResourceKind.Wood).Workers[1]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_last_lane_offers_nothing_further()
    {
        // Diamond is the eighth and last lane, so the unlock has to finish with no ninth lane to
        // price or tint.
        BoughtUpTo(ResourceKind.Diamond);
        Pay(3_000_000);
        Locks.DiamondResourceUnlock();
        Assert.Equal(8, Hub.ResourcesUnlocked);
        Assert.True(Locks.Lane(ResourceKind.Diamond).Workers[0]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_new_village_opens_with_the_Food_lane_bought_and_the_others_locked()
    {
        Assert.Equal(1, Hub.ResourcesUnlocked);
        Assert.Equal("1", Locks.ResourcesText!.Text);
        Assert.Equal((1, 0f), (Hub.Level, Hub.CurrentExp));
        Assert.Equal("10000 coins", Locks.Lane(ResourceKind.Wood).CostText!.Text);
        Assert.False(Locks.View.NewResSound.IsPlaying);
        Assert.True(Locks.Lane(ResourceKind.Food).Workers[0]!.CanMove);
        // Skips Food, which comes first and is bought from the start.
        foreach (var kind in Resources.All.Skip(1))
        {
            var lane = Locks.Lane(kind);
            Assert.True(lane.Lock!.ActiveSelf);
            Assert.Equal(0f, Upgrades.Lane(kind).TotalLevel);
            Assert.All(lane.Workers, w => Assert.False(w!.GameObject.ActiveSelf));
            Assert.NotSame(lane.StallSprite, lane.MarketStall!.Sprite);
        }
    }

    [Fact]
    public void The_reveal_after_a_load_shows_the_bought_lanes_without_charging_or_paying_again()
    {
        // A load restores three bought lanes over a fresh village whose lanes stand at total level 0.
        Hub.ResourcesUnlocked = 3;
        // With 40 on the clock, experience paid a second time would show as a different amount or
        // level.
        Hub.CurrentExp = 40f;
        double coins = Hub.TotalCoins;
        int workers = Upgrades.StatWorkerUpgrades;

        Locks.ResourceUnlocked();

        Assert.Equal((40f, 1), (Hub.CurrentExp, Hub.Level));
        Assert.Equal(coins, Hub.TotalCoins);
        Assert.Equal(workers, Upgrades.StatWorkerUpgrades);
        Assert.False(Locks.View.NewResSound.IsPlaying);
        foreach (var kind in new[] { ResourceKind.Wood, ResourceKind.Stone })
        {
            var lane = Locks.Lane(kind);
            Assert.False(lane.Lock!.ActiveSelf);
            Assert.True(lane.LockObject!.IsDestroyed);
            Assert.True(lane.Station!.ActiveSelf);
            Assert.True(lane.Workers[0]!.GameObject.ActiveSelf);
        }
        Assert.True(Locks.Lane(ResourceKind.Clay).Lock!.ActiveSelf);
        // The reveal leaves the count text alone, so it still shows the 1 of the fresh village
        // although three lanes are bought.
        Assert.Equal("1", Locks.ResourcesText!.Text);

        // The load then writes the saved total levels and brings the workers they reach.
        Upgrades.Lane(ResourceKind.Stone).TotalLevel = 5;
        // WorkerUnlock works from the total levels, so it has to run after they are written; level
        // 5 reaches the third worker.
        Locks.WorkerUnlock();
        Assert.True(Locks.Lane(ResourceKind.Stone).Workers[2]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_reveal_with_no_lane_bought_does_nothing()
    {
        // With a count of zero the reveal must leave Wood locked and Food's level at 1.
        Hub.ResourcesUnlocked = 0;
        Locks.ResourceUnlocked();
        Assert.True(Locks.Lane(ResourceKind.Wood).Lock!.ActiveSelf);
        Assert.Equal(1f, Upgrades.Lane(ResourceKind.Food).TotalLevel);
    }
}
