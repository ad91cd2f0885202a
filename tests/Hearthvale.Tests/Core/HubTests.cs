/*
 * Checks the hub's rules for experience, bank, coins, gems, piles and lane bonuses in a newly
 * built village. A test writes a state, calls the matching refresh or steps a frame, and then
 * reads both the value and the text, bar, lamp or button drawn from it. Values written straight to
 * the hub, such as TotalCoins or CurrentExp, are followed by their update call, while the Economy
 * methods are expected to redraw by themselves. An overfull pile is cut at the hub's next frame,
 * so where Game.Step stands is part of what is tested.
 */
using Hearthvale.Core;

namespace Hearthvale.Tests.Core;

public sealed class HubTests : VillageTest
{
    private GameManagement Hub => Game.Get<GameManagement>();

    [Fact]
    public void The_first_level_up_banks_a_third_grants_a_gem_and_shows_the_bank_button()
    {
        // Exactly the first threshold of 100: nothing is left over, the next threshold is 130 and
        // the bank gets a third of 100, rounded to 33.
        Hub.CurrentExp = 100;
        Hub.UpdateXP();

        Assert.Equal((2, 130, 33, 1f, 0f), (Hub.Level, Hub.MaxExp, Hub.Bank, Hub.Gems, Hub.CurrentExp));
        Assert.True(Hub.Balances.BankButton.ActiveSelf);
        Assert.False(Hub.Balances.ExpLvlText.Enabled);
        Assert.Equal("Collect 33 Coins", Hub.Balances.BankText.Text);
        Assert.Equal("Level: 2", Hub.Balances.ExpLvlText.Text);
        Assert.Equal(1, Hub.View.LevelUp.PlayCount);
    }

    [Fact]
    public void One_gain_raises_at_most_one_level_and_the_surplus_carries_over()
    {
        // 400 less the threshold of 100 leaves 300. That is still above the new threshold of 130,
        // yet one update raises only one level.
        Hub.CurrentExp = 400;
        Hub.UpdateXP();
        Assert.Equal((2, 300f), (Hub.Level, Hub.CurrentExp));
        Assert.Equal(1f, Hub.Balances.ExpBar.FillAmount); // shows more than full until the next gain

        // The next gain sets off the waiting level: 301 - 130 = 171, and a third of 130 adds 43 to
        // the bank's 33. The 171 again exceeds the new threshold, 169, and waits in turn.
        Hub.CurrentExp += 1;
        Hub.UpdateXP();
        Assert.Equal((3, 171f, 169), (Hub.Level, Hub.CurrentExp, Hub.MaxExp));
        Assert.Equal(33 + 43, Hub.Bank);
    }

    [Fact]
    public void Thresholds_grow_by_three_tenths_rounded_half_to_even_and_stop_at_the_32_bit_limit()
    {
        // Each threshold is computed from the rounded one before it, so roundings carry on: 169
        // gives 219.7, kept as 220, and 220 gives 286.
        var thresholds = new List<int> { 100 };
        while (thresholds.Count < 16) thresholds.Add(Economy.NextThreshold(thresholds[^1]));
        Assert.Equal(new[] { 100, 130, 169, 220, 286, 372, 484, 629, 818, 1063, 1382, 1797, 2336, 3037, 3948, 5132 }, thresholds);
        // Three tenths more would be 2.6 billion, past the largest int, so the result stops there
        // instead of wrapping to a negative threshold.
        Assert.Equal(int.MaxValue, Economy.NextThreshold(2_000_000_000));
    }

    /// <summary>
    /// 9999 is still written out in full, while 12346 is shortened to thousands with two decimals,
    /// 12.346 becoming 12.35k.
    /// </summary>
    [Theory]
    [InlineData(980, "Collect 980 Coins")]
    [InlineData(9999, "Collect 9999 Coins")]
    [InlineData(12346, "Collect 12.35k")]
    [InlineData(123456, "Collect 123.46k")]
    [InlineData(1000000, "Collect 1.00m")]
    public void Bank_captions(int bank, string caption) => Assert.Equal(caption, GameManagement.BankCaption(bank));

    [Fact]
    public void Collecting_the_bank_pays_it_in_full_and_brings_back_the_level_text()
    {
        Hub.Bank = 12346;
        // The bank was written directly, so this call brings the button and its caption in line
        // with it before the click.
        Hub.BankCheck();
        double before = Hub.TotalCoins;

        Game.Click(Hub.Balances.BankButton.GetComponent<Hearthvale.Platform.Button>()!);

        Assert.Equal(before + 12346, Hub.TotalCoins);
        Assert.Equal(12346, Hub.StatCoinsWon);
        Assert.Equal(0, Hub.Bank);
        Assert.False(Hub.Balances.BankButton.ActiveSelf);
        Assert.True(Hub.Balances.ExpLvlText.Enabled);
    }

    [Fact]
    public void A_delivery_to_a_nearly_full_station_pays_in_full_and_the_next_frame_clamps_and_lights_the_lamp()
    {
        var food = Hub.Lane(ResourceKind.Food);
        // 49 + 3 = 52 lifts the pile two over its capacity of 50, and all 3 are still paid,
        // counted and turned into experience.
        food.Station = 49;
        food.Rate = 3;
        double coins = Hub.TotalCoins;

        Hub.Collect(ResourceKind.Food);
        Assert.Equal(52f, food.Station);
        // The pile holds the whole sack until the next frame, but its text never reads past the capacity.
        Assert.Equal("50", food.View.StationText.Text);
        Assert.Equal(coins + 3, Hub.TotalCoins);
        Assert.Equal((3, 3f), (Hub.StatCollectedRes, Hub.CurrentExp));

        Game.Step();
        Assert.Equal(50f, food.Station);
        Assert.Equal("50", food.View.StationText.Text);
        Assert.True(food.View.StationLight.ActiveSelf);

        // The lamp follows the pile at the next frame, so it must also go out again once there is
        // room.
        food.Station = 10;
        Game.Step();
        Assert.False(food.View.StationLight.ActiveSelf);
    }

    [Fact]
    public void Negative_piles_and_stores_become_zero_but_only_the_pile_text_is_rewritten()
    {
        var wood = Hub.Lane(ResourceKind.Wood);
        wood.Storage = 7;
        // Draws the 7 first, so that a storage text left alone can be told from one rewritten to
        // 0.
        Hub.StorageTxtUp();
        wood.Station = -4;
        wood.Storage = -2;

        Game.Step();

        Assert.Equal((0f, 0), (wood.Station, wood.Storage));
        Assert.Equal("0", wood.View.StationText.Text);
        Assert.Equal("7", wood.StorageText.Text);
    }

    [Theory]
    [InlineData(-4f, 0f, "0")]
    [InlineData(12.5f, 12.5f, "0")]
    [InlineData(75f, 60f, "0")]
    public void A_pile_written_outside_its_range_reads_in_range_at_once(float written, float reads, string text)
    {
        // The write puts the pile right (a pile below 0 with its text); writers draw their own texts.
        var stone = Hub.Lane(ResourceKind.Stone);
        // Despite its name StoragePercent adds units: 50 + 10 gives a capacity of 60, which is
        // where the written 75 stops. The text stays at its opening 0 because the write does not
        // draw it.
        stone.StoragePercent = 10;
        stone.Station = written;
        Assert.Equal(reads, stone.Station);
        Assert.Equal(text, stone.View.StationText.Text);

        stone.Storage = -2;
        Assert.Equal(0, stone.Storage);
    }

    [Fact]
    public void A_take_from_a_pile_a_delivery_lifted_past_capacity_leaves_the_rest_to_the_next_frame()
    {
        // As a cart loading between the delivery and the hub's frame: it takes from the whole pile.
        var food = Hub.Lane(ResourceKind.Food);
        food.Station = 49;
        food.Rate = 3;
        Hub.Collect(ResourceKind.Food);
        // 52 - 1 = 51 is still over capacity, but a write that lowers the pile is not cut to 50;
        // only the shown text is.
        food.Station -= 1;
        Assert.Equal(51f, food.Station);

        Assert.Equal("50", food.View.StationText.Text);

        Game.Step();
        Assert.Equal(50f, food.Station);
        Assert.Equal("50", food.View.StationText.Text);

        // Anything else that raises the pile past capacity stops at the capacity.
        food.Station = 60;
        Assert.Equal(50f, food.Station);
    }

    [Fact]
    public void The_bar_uses_the_base_capacity_while_the_lamp_and_clamp_use_the_extra_storage()
    {
        var stone = Hub.Lane(ResourceKind.Stone);
        stone.StoragePercent = 10;
        // 55 lies between the base capacity of 50 and the extended one of 60. The bar, measured
        // against 50, is full, while the pile is not cut and the lamp stays dark.
        stone.Station = 55;
        Hub.Fill(ResourceKind.Stone);
        Game.Step();

        Assert.Equal(1f, stone.View.StationBar.FillAmount);
        Assert.Equal(55f, stone.Station);
        Assert.False(stone.View.StationLight.ActiveSelf);
    }

    /// <summary>
    /// Each row starts from 10,000 coins. Spending 10,001 stops at 0 instead of going into debt,
    /// and 1e15 is cut to the cap, one coin lower, which rounds to 1000.00t on screen.
    /// </summary>
    public static TheoryData<string, double, double, string, bool> EconomyWrites => new()
    {
        // write, amount, balance after, balance shown, the Wood unlock (10 000) affordable
        { "credit", 5_000, 15_000, "15000", true },
        { "spend", 9_999, 1, "1", false },
        { "spend", 10_001, 0, "0", false },
        { "set", 1e15, GameManagement.CoinCap, "1000.00t", true },
        { "set", -3, 0, "0", false },
    };

    [Theory]
    [MemberData(nameof(EconomyWrites))]
    public void A_write_of_the_coins_keeps_their_rules_and_redraws_the_balance_and_the_buttons_itself(
        string write, double amount, double kept, string shown, bool woodAffordable)
    {
        var economy = Hub.Economy;
        // Sets a known balance that just covers the Wood unlock, so spending 9,999 must switch its
        // button off.
        economy.SetCoins(10_000);
        switch (write)
        {
            case "credit": economy.Credit(amount); break;
            case "spend": economy.Spend(amount); break;
            default: economy.SetCoins(amount); break;
        }

        Assert.Equal(kept, Hub.TotalCoins);
        Assert.Equal(shown, Hub.Balances.MainCoinText.Text);
        Assert.Equal(woodAffordable, Hub.Affordability.PurchaseButtons[ResourceKind.Wood.Index()].Unlock!.Interactable);
    }

    [Theory]
    [InlineData(3f, 3f, "3")]
    [InlineData(-2f, 0f, "0")]
    [InlineData(float.NaN, 0f, "0")]
    public void A_write_of_the_gems_keeps_them_a_real_amount_and_redraws_them_itself(float credit, float kept, string shown)
    {
        // The village opens with no gems, so taking 2 stops at 0, and a NaN credit must leave 0
        // rather than turn the balance into NaN.
        Hub.Economy.CreditGems(credit);
        Assert.Equal(kept, Hub.Gems);
        Assert.Equal(shown, Hub.Balances.MainGemText.Text);
    }

    [Fact]
    public void The_bank_says_the_purse_is_full_while_the_coins_stand_at_their_cap_and_a_collect_there_pays_nothing()
    {
        // The purse is filled before the bank is drawn, so the caption names the full purse
        // instead of the 12346 waiting.
        Hub.Economy.SetCoins(Economy.CoinCap);
        Hub.Bank = 12346;
        Hub.BankCheck();
        Assert.Equal(GameManagement.FullPurseCaption, Hub.Balances.BankText.Text);

        // Room in the purse again, and full again: the caption follows.
        Hub.Economy.Spend(1e6);
        Assert.Equal("Collect 12.35k", Hub.Balances.BankText.Text);
        Hub.Economy.Credit(1e6);
        Assert.Equal(GameManagement.FullPurseCaption, Hub.Balances.BankText.Text);

        // The click empties the bank and hides its button even though the purse can take nothing,
        // so these 12346 coins are not paid out.
        Game.Click(Hub.Balances.BankButton.GetComponent<Hearthvale.Platform.Button>()!);
        Assert.Equal(Economy.CoinCap, Hub.TotalCoins);
        Assert.Equal(0, Hub.Bank);
        Assert.False(Hub.Balances.BankButton.ActiveSelf);
    }

    /// <summary>
    /// The paid amount is compared exactly, so it cannot be the difference of two balances: 10.1 +
    /// 0.2 less 10.1 is not quite 0.2 in doubles. Only a credit that meets the cap returns less, as
    /// 5 out of 40 when there is room for 5.
    /// </summary>
    [Theory]
    [InlineData(10.1, 0.2, 0.2)]
    [InlineData(0.7, 3, 3)]
    [InlineData(Economy.CoinCap - 5, 40, 5)]
    [InlineData(Economy.CoinCap, 40, 0)]
    public void A_credit_counts_as_paid_whole_below_the_cap_and_only_the_cap_takes_any(double balance, double earned, double paid)
    {
        Hub.Economy.SetCoins(balance);
        Assert.Equal(paid, Hub.Economy.Credit(earned));
    }

    [Fact]
    public void An_experience_gain_draws_the_level_and_the_bank_itself()
    {
        // 60 of the first threshold of 100 fills the bar to 0.6; the 40 that follow reach it
        // exactly and bring the level, the bank and the gem.
        Hub.Economy.GainExperience(60);
        Assert.Equal(0.6f, Hub.Balances.ExpBar.FillAmount);
        Assert.False(Hub.Balances.BankButton.ActiveSelf);

        Hub.Economy.GainExperience(40);
        Assert.Equal("Level: 2", Hub.Balances.ExpLvlText.Text);
        Assert.Equal("Collect 33 Coins", Hub.Balances.BankText.Text);
        Assert.Equal("1", Hub.Balances.MainGemText.Text);
        Assert.Equal(1, Hub.View.LevelUp.PlayCount);
    }

    [Fact]
    public void Coins_are_capped_at_the_refresh()
    {
        // One more than the cap, and written directly, so the cut comes with CoinUpdate.
        Hub.TotalCoins = 1e15;
        Hub.CoinUpdate();
        Assert.Equal(999_999_999_999_999d, Hub.TotalCoins);
        Assert.Equal("1000.00t", Hub.Balances.MainCoinText.Text);
    }

    [Theory]
    [InlineData(double.NaN, 0d, "0")]
    [InlineData(double.NegativeInfinity, 0d, "0")]
    [InlineData(double.PositiveInfinity, 999_999_999_999_999d, "1000.00t")]
    public void Coins_that_are_no_amount_never_stand(double broken, double kept, string shown)
    {
        // NaN fails every ordered comparison, so a plain lower and upper limit would let it
        // through. It and minus infinity become 0, while plus infinity becomes the cap.
        Hub.TotalCoins = broken;
        Hub.CoinUpdate();
        Assert.Equal(kept, Hub.TotalCoins);
        Assert.Equal(shown, Hub.Balances.MainCoinText.Text);

        // Coins earned afterwards count again.
        Hub.TotalCoins += 25d;
        Hub.CoinUpdate();
        // After plus infinity the balance already stands at the cap, so the 25 coins add nothing
        // there.
        Assert.Equal(Math.Min(kept + 25d, GameManagement.CoinCap), Hub.TotalCoins);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Gems_that_are_no_amount_never_stand(float broken)
    {
        // Unlike the coins, gems have no cap to fall back on here: plus infinity becomes 0 too.
        Hub.Gems = broken;
        Hub.GemUpdate();
        Assert.Equal(0f, Hub.Gems);
        Assert.Equal("0", Hub.Balances.MainGemText.Text);

        // A NaN left standing would swallow each later gain, since NaN + 3 is NaN.
        Hub.Gems += 3;
        Hub.GemUpdate();
        Assert.Equal("3", Hub.Balances.MainGemText.Text);
    }

    /// <summary>
    /// The exact halves decide the rule: 25% of 10 is 2.5 and gives 2, 25% of 30 is 7.5 and gives
    /// 8, and 50% of 1 is 0.5 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 10, 0)]
    [InlineData(15f, 10, 2)]
    [InlineData(25f, 10, 2)]
    [InlineData(25f, 30, 8)]
    [InlineData(50f, 1, 0)]
    [InlineData(100f, 7, 7)]
    public void The_research_bonus_rounds_half_to_even(float research, int rate, int bonus)
    {
        Game.Get<Hearthvale.Progression.Research>().ResourceCollectionPercent = research;
        Hub.Lane(ResourceKind.Herbs).Rate = rate;
        // Works the bonus out from the research percentage and the lane's rate, so both must be
        // set before this call.
        Hub.HerbsRateCheck();
        Assert.Equal(bonus, Hub.Lane(ResourceKind.Herbs).Percent);
    }

    [Fact]
    public void A_new_village_opens_with_its_start_values()
    {
        // The village opens with the Food lane, which costs nothing, already bought.
        Assert.Equal(1, Hub.ResourcesUnlocked);
        // The opening balance, which other tests here build on, is just the price of the Wood
        // unlock.
        Assert.Equal("10000", Hub.Balances.MainCoinText.Text);
        Assert.Equal("0", Hub.Balances.MainGemText.Text);
        Assert.Equal("Level: 1", Hub.Balances.ExpLvlText.Text);
        Assert.All(Hub.Lanes, l => Assert.Equal("/50", l.StationMaxText.Text));
        Assert.All(Hub.Lanes, l => Assert.Equal(0f, l.View.StationBar.FillAmount));
        Assert.True(Game.World.Device.KeepScreenAwake);
        Assert.Equal(30, Game.World.Clock.TargetFrameRate);
        Assert.Single(Game.GetAll<LaneWorker>(), w => w.Kind == ResourceKind.Food);
    }

    [Fact]
    public void The_per_lane_names_reach_their_own_lane()
    {
        var hub = Hub;
        // The readers are functions, so they fetch the values after the writes below. They go by
        // resource kind while the writes go by index, which checks that the two orders agree.
        var percents = new Func<int>[]
        {
            () => hub.Lane(ResourceKind.Food).Percent, () => hub.Lane(ResourceKind.Wood).Percent, () => hub.Lane(ResourceKind.Stone).Percent, () => hub.Lane(ResourceKind.Clay).Percent,
            () => hub.Lane(ResourceKind.Herbs).Percent, () => hub.Lane(ResourceKind.Coal).Percent, () => hub.Lane(ResourceKind.Iron).Percent, () => hub.Lane(ResourceKind.Diamond).Percent,
        };
        var extras = new Func<int>[]
        {
            () => hub.Lane(ResourceKind.Food).StoragePercent, () => hub.Lane(ResourceKind.Wood).StoragePercent, () => hub.Lane(ResourceKind.Stone).StoragePercent, () => hub.Lane(ResourceKind.Clay).StoragePercent,
            () => hub.Lane(ResourceKind.Herbs).StoragePercent, () => hub.Lane(ResourceKind.Coal).StoragePercent, () => hub.Lane(ResourceKind.Iron).StoragePercent, () => hub.Lane(ResourceKind.Diamond).StoragePercent,
        };
        for (int i = 0; i < 8; i++)
        {
            // Each lane gets its own numbers, 10 to 17 and 20 to 27, so a swapped lane or a
            // swapped field shows up.
            hub.Lanes[i].Percent = 10 + i;
            hub.Lanes[i].StoragePercent = 20 + i;
        }
        // Reading starts only after the last write, so two lanes sharing one value would show the
        // later number.
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal(10 + i, percents[i]());
            Assert.Equal(20 + i, extras[i]());
        }
    }
}
