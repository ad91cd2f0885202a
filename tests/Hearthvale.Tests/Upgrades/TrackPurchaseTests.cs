/*
 * Tests the price side of a track: what each purchase charges, how the multiplier decays, and when
 * a purchase is refused. BuyTo repeats Purchase until the level is reached and returns the drop in
 * balance per purchase, so its last entry is the price of the last level. Its loop ends only if
 * the level lies within the cap and the balance covers the prices, which is why Rich comes first.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class TrackPurchaseTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public TrackPurchaseTests() => _u = new UpgradeFixture(Game);

    [Fact]
    public void Food_storage_charges_its_worked_prices_and_moves_its_price_text_along()
    {
        _u.Rich();
        // Past level 27 the multiplier decayed before each price parts from one decayed after it.
        var charges = _u.BuyTo(ResourceKind.Food, UpgradeTrackKind.Storage, 30);
        // Prices round up: 10 × 1.08 = 10.8 charges 11, and 13 at nearly the same multiplier gives
        // just over 14 and charges 15.
        Assert.Equal(new double[]
        {
            10, 11, 12, 13, 15, 17, 19, 21, 23, 25, 27, 30, 33, 36, 39,
            43, 47, 51, 56, 61, 66, 72, 78, 85, 92, 100, 108, 117, 126, 136,
        }, charges);
        Assert.Equal("147", _u.Track(ResourceKind.Food, UpgradeTrackKind.Storage).View.CostText.Text);
    }

    [Fact]
    public void Wood_storage_opens_at_level_one_and_its_second_price_is_109_in_single_precision()
    {
        _u.Rich();
        var charges = _u.BuyTo(ResourceKind.Wood, UpgradeTrackKind.Storage, 13);
        // 1.08 in single precision lies just above 1.08, so 100 times it lands a little over 108
        // and rounds up to 109. Wood opens at level 1, so level 13 takes twelve purchases.
        Assert.Equal(new double[] { 100, 109, 118, 128, 139, 151, 164, 178, 193, 209, 226, 244 }, charges);
    }

    [Fact]
    public void A_price_beyond_32_bits_is_charged_in_full()
    {
        _u.Rich();
        var charges = _u.BuyTo(ResourceKind.Diamond, UpgradeTrackKind.Storage, 44);
        // The pair brackets the limit: the price of level 43 fits a signed 32-bit integer, that of
        // level 44 does not.
        Assert.True(charges[^2] < int.MaxValue, "Diamond storage passes 2^31 only at its level 44");
        Assert.True(charges[^1] > int.MaxValue);
        Assert.Equal(Math.Floor(charges[^1]), charges[^1]);
        Assert.Equal(GameManagement.CoinCap - charges.Sum(), _u.Hub.TotalCoins);
    }

    [Theory]
    [InlineData(UpgradeTrackKind.Storage, 200, 1.00001f)]
    [InlineData(UpgradeTrackKind.Movement, 141, 1.00001f)]
    [InlineData(UpgradeTrackKind.Quality, 100, 1.0396f)]
    public void The_price_multiplier_decays_with_each_level_to_its_floor(UpgradeTrackKind which, float level, float modifier)
    {
        // Quality at level 100 has lost 0.000008 × 5050 from 1.08 and stands at 1.0396; the other
        // two cases have come down to the floor of 1.00001.
        _u.Rich();
        _u.BuyTo(ResourceKind.Stone, which, level);
        var track = _u.Track(ResourceKind.Stone, which);
        Assert.Equal(modifier, track.CostModifier, 4);
        // The multiplier carried from purchase to purchase must equal the one worked out from the
        // level alone, without tolerance.
        Assert.Equal(track.CostModifier, track.ModifierAtLevel(track.LevelTotal));
    }

    [Fact]
    public void A_balance_equal_to_the_price_buys_and_one_coin_less_buys_nothing_and_stays_silent()
    {
        var track = _u.Track(ResourceKind.Food, UpgradeTrackKind.Movement);
        int clicks = _u.Upgrades.View.ClickSound.PlayCount;
        // The price is 10: a balance of 9 leaves level, price and coins alone, while 10 buys the
        // level and leaves exactly 0.
        _u.Hub.TotalCoins = 9;
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.Equal((0f, 10f, 9d), (track.LevelTotal, track.UpgradeCost, _u.Hub.TotalCoins));
        Assert.Equal(clicks, _u.Upgrades.View.ClickSound.PlayCount);

        _u.Hub.TotalCoins = 10;
        _u.Upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Movement);
        Assert.Equal((1f, 11f, 0d), (track.LevelTotal, track.UpgradeCost, _u.Hub.TotalCoins));
        Assert.Equal(clicks + 1, _u.Upgrades.View.ClickSound.PlayCount);
        Assert.Equal("1", track.View.LevelText.Text);
        Assert.Equal(0.1f, track.View.Bar.FillAmount, 5);
    }

    [Theory]
    [InlineData(UpgradeTrackKind.Storage)]
    [InlineData(UpgradeTrackKind.Movement)]
    [InlineData(UpgradeTrackKind.Quality)]
    public void The_last_level_is_a_milestone_and_the_cap_shows_a_dash_and_refuses_further_purchases(UpgradeTrackKind which)
    {
        _u.Rich();
        var track = _u.Track(ResourceKind.Clay, which);
        // Stops one level short, so that the next single purchase is the one that reaches the cap.
        _u.BuyTo(ResourceKind.Clay, which, _u.Upgrades.Cap(which) - 1);
        int milestones = track.MilestoneCount;
        _u.Upgrades.Purchase(ResourceKind.Clay, which);
        Assert.Equal(milestones + 1, track.MilestoneCount);
        Assert.Equal("-", track.View.CostText.Text);
        Assert.False(track.View.Button.Interactable);
        Assert.Equal(1f, track.View.Bar.FillAmount);

        double coins = _u.Hub.TotalCoins;
        float price = track.UpgradeCost;
        int sounds = _u.Upgrades.View.ClickSound.PlayCount + _u.Upgrades.View.GemAward.PlayCount;
        // Purchase is called directly, past the disabled button, so the refusal has to come from
        // Purchase itself.
        _u.Upgrades.Purchase(ResourceKind.Clay, which);
        Assert.Equal((coins, price, (float)_u.Upgrades.Cap(which)), (_u.Hub.TotalCoins, track.UpgradeCost, track.LevelTotal));
        Assert.Equal(sounds, _u.Upgrades.View.ClickSound.PlayCount + _u.Upgrades.View.GemAward.PlayCount);
    }

    [Fact]
    public void A_tap_on_a_track_button_buys_one_level()
    {
        var track = _u.Track(ResourceKind.Food, UpgradeTrackKind.Quality);
        _u.Hub.TotalCoins = 100;
        Game.Click(track.View.Button);
        Assert.Equal(1f, track.LevelTotal);
        Assert.Equal(90d, _u.Hub.TotalCoins);
        Assert.Equal(2, _u.Hub.Lane(ResourceKind.Food).Rate);
    }

    [Fact]
    public void Every_level_pays_five_experience_and_counts_as_a_bought_upgrade()
    {
        _u.Rich();
        _u.Upgrades.Purchase(ResourceKind.Wood, UpgradeTrackKind.Quality);
        _u.Upgrades.Purchase(ResourceKind.Wood, UpgradeTrackKind.Storage);
        // Two purchases at 5 experience each.
        Assert.Equal(10f, _u.Hub.CurrentExp);
        Assert.Equal(2, _u.Upgrades.StatResUpgrades);
        Assert.Equal("2", _u.Upgrades.StatResUpgradesTxt!.Text);
    }
}
