/*
 * Runs a whole game through SaveRun with counters set at or just below int.MaxValue, then lets the
 * game's own calls push against that limit. Each counter must end exactly at the limit, and where
 * the record is checked, CurrentRecordOutOfRange must come back empty. Two tests also restart the
 * game from its save file and expect no corrected copy in the folder.
 */
using Hearthvale.Core;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The game's 32-bit counters stop at their limit instead of wrapping round to a negative number, so
/// a village played long enough still saves a record inside every range and loads it again.
/// </summary>
public sealed class CounterLimitTests
{
    [Fact]
    public void Level_ups_at_the_limit_leave_the_bank_and_the_level_at_the_limit()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        // One level and 1000 coins short of the limit, so the later rounds of the loop try to go
        // beyond it.
        hub.Level = int.MaxValue - 1;
        hub.MaxExp = int.MaxValue;
        hub.Bank = int.MaxValue - 1000;
        for (int n = 0; n < 4; n++)
        {
            // Filled again every round, so that each UpdateXP call starts with full experience.
            hub.CurrentExp = int.MaxValue;
            hub.UpdateXP();
        }

        Assert.Equal(int.MaxValue, hub.Bank);
        Assert.Equal(int.MaxValue, hub.Level);
        // 2147483647 shown in millions with two decimals is 2147.48m.
        Assert.Equal("Collect 2147.48m", hub.Balances.BankText.Text);
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());

        run.SaveScript.SaveData();
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.Equal(int.MaxValue, run.Hub.Bank);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.corrected-*"));
    }

    [Fact]
    public void Deliveries_and_taps_at_the_limit_leave_the_statistics_and_goal_counters_at_it()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        var missions = run.Game.Get<Missions>();
        // Three short of the limit: even at one per delivery, the fourth would pass it.
        hub.StatCollectedRes = int.MaxValue - 3;
        for (int n = 0; n < 4; n++) hub.Collect(ResourceKind.Food);
        var worker = run.Game.GetAll<LaneWorker>().First(w => w.GameObject.ActiveInHierarchy);
        // A first tap from 5 to 6 proves that taps reach the counter; otherwise a tap that missed
        // would also leave int.MaxValue unchanged and the check below would pass for nothing.
        missions.ResourceTaps = 5;
        run.Game.Tap(worker);
        Assert.Equal(6, missions.ResourceTaps);
        missions.ResourceTaps = int.MaxValue;
        run.Game.Tap(worker);
        run.Game.Step();

        Assert.Equal(int.MaxValue, hub.StatCollectedRes);
        Assert.Equal(int.MaxValue, missions.ResourceTaps);
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }

    [Fact]
    public void A_delivery_at_the_largest_rate_pays_the_largest_amount_and_never_a_negative_one()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        var food = hub.Lane(ResourceKind.Food);
        food.Rate = int.MaxValue;
        // Any bonus on top of a rate of int.MaxValue no longer fits an int, so the amount has to
        // stop at the limit.
        food.Percent = 5;
        Assert.Equal(int.MaxValue, food.DeliveryAmount);

        double coins = hub.TotalCoins;
        hub.Collect(ResourceKind.Food);
        Assert.Equal(coins + int.MaxValue, hub.TotalCoins);
    }

    [Fact]
    public void The_tutorial_step_at_the_limit_stays_there_through_a_start()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        record!.SavedTutorialPart = int.MaxValue;
        SaveMendTests.WriteOver(run, record);
        // Saving is turned off so that the running game does not write over the edited record
        // before the restart reads it.
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        Assert.Equal(int.MaxValue, run.Game.Get<Tutorials>().TutorialPart);
        Assert.Empty(Directory.GetFiles(run.Folder, "*.corrected-*"));
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }

    [Fact]
    public void A_market_at_its_top_selling_past_the_limit_leaves_the_coins_from_sales_and_the_sold_count_at_it()
    {
        using var run = new SaveRun();
        SaveRangeTests.PlayToTheCaps(run);
        var missions = run.Game.Get<Missions>();
        var selling = run.Game.Get<Hearthvale.Goods.Selling>();
        // Every stall has stock to sell at once.
        foreach (var station in run.Game.Get<Hearthvale.Goods.Crafting>().Stations) station.Item = 10_000;
        // Ten coins and one sale short of the limit, so that the sales of the next 60 seconds run
        // past both.
        missions.MissionCoins = int.MaxValue - 10;
        selling.Sold.Value = int.MaxValue - 1;

        run.Game.RunSeconds(60);

        Assert.Equal(int.MaxValue, missions.MissionCoins);
        Assert.Equal(int.MaxValue, selling.Sold.Value);
        Assert.Empty(run.SaveScript.CurrentRecordOutOfRange());
    }
}
