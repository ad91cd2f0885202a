/*
 * Checks the goal rows and what a slot shows at the moment a goal is handed to it. A test first
 * writes the levels, percentages or counters that the goal measures, then calls Hand from the base
 * class, which runs the game's own hand-out, and last reads the slot's view. That order matters,
 * since the starting value is taken from the village as it stands at the hand-out. Counter texts
 * read as value / target, and the value may already exceed the target.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Progression;

public sealed class GoalTableTests : ProgressionTest
{
    /// <summary>
    /// Rows is indexed from zero while Row takes an id, so index i must hold id i + 1. Ids 0 and
    /// 61, one step outside either end, give null rather than throwing.
    /// </summary>
    [Fact]
    public void The_table_holds_sixty_rows_in_id_order_paying_twenty_five_gems_but_the_last()
    {
        Assert.Equal(60, GoalTable.Rows.Count);
        for (int i = 0; i < 60; i++) Assert.Equal(i + 1, GoalTable.Rows[i].Id);
        Assert.All(GoalTable.Rows.Take(59), r => Assert.Equal(25, r.Reward));
        Assert.Equal(100, GoalTable.Row(60)!.Reward);
        Assert.Null(GoalTable.Row(0));
        Assert.Null(GoalTable.Row(61));
    }

    /// <summary>
    /// A null counter marks a row that writes no progress text, such as goals 1 and 46. The bar is
    /// a separate choice: goals 7 and 9 have a counter but keep the bar hidden.
    /// </summary>
    [Theory]
    [InlineData(1, "Purchase one research upgrade.", null, false, GoalIcon.Research)]
    [InlineData(4, "Upgrade Food Storage to level 10.", "0 / 10", true, GoalIcon.Upgrade)]
    [InlineData(7, "Face 1 challenge opponent", "0 / 1", false, GoalIcon.Challenge)]
    [InlineData(9, "Possess 50 Gems", "0 / 50", false, GoalIcon.Gems)]
    [InlineData(10, "Win 3 card challenges.", "0 / 3", true, GoalIcon.Cards)]
    [InlineData(14, "Upgrade the Food stall to Level 4.", "1 / 4", true, GoalIcon.Lock)]
    [InlineData(27, "Upgrade Wood to Level 5.", "0 / 5", true, GoalIcon.Upgrade)]
    [InlineData(32, "Earn 100,000 Coins from sales.", "0 / 100000", true, GoalIcon.Money)]
    [InlineData(33, "Tap on 100 birds.", "0 / 100", true, GoalIcon.Challenge)]
    [InlineData(46, "Unlock Coal.", null, false, GoalIcon.Research)]
    [InlineData(56, "Tap Crafting Stations 500 times.", "0 / 500", true, GoalIcon.Tap)]
    [InlineData(60, "Upgrade Diamonds to top quality.", "1 / 5", true, GoalIcon.Upgrade)]
    public void A_handed_out_goal_shows_its_row(int id, string description, string? counter, bool bar, GoalIcon icon)
    {
        for (int slot = 1; slot <= 3; slot++)
        {
            // Read before the hand-out, because a row without a counter must leave this very text
            // in place.
            var before = Missions.Slot(slot).View.CounterText.Text;
            var s = Hand(slot, id);
            Assert.Equal(description, s.View.DescriptionText.Text);
            Assert.Equal(GoalTable.Row(id)!.Reward, s.GemRewardAmount);
            Assert.Equal("Reward: " + s.GemRewardAmount + " gems", s.View.RewardText.Text);
            Assert.Equal(counter ?? before, s.View.CounterText.Text);
            Assert.Equal(bar, s.View.ProgressSet.ActiveSelf);
            Assert.Same(Missions.Icon(icon), s.View.Icon.Sprite);
            Assert.Equal(id, s.ID);
        }
    }

    [Fact]
    public void The_icons_are_the_scenes_ten_goal_pictures()
    {
        Assert.Same(Art.Coin, Missions.Icon(GoalIcon.Money));
        Assert.Same(Art.Dove, Missions.Icon(GoalIcon.Bird));
        Assert.Same(Art.CardsIcon, Missions.Icon(GoalIcon.Cards));
        Assert.All(Missions.Icons, Assert.NotNull);
    }

    [Fact]
    public void A_row_without_a_target_keeps_the_slots_previous_target()
    {
        // Goal 8 sets a target of 500 and goal 16 brings none. Hand returns the slot itself, so s
        // also shows the outcome of the second hand-out.
        var s = Hand(2, 8);
        Hand(2, 16);
        Assert.Equal(500, s.CompleteAmount);
        Assert.Equal("0 / 500", s.View.CounterText.Text);
    }

    /// <summary>
    /// The highest of the four levels counts: 30 beats 12, a tie of 30 and 30 still gives 30, and a
    /// 60 on the fourth cart is found behind three zeros.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 30, 12, 1, 0 }, 13, "30 / 25")]
    [InlineData(new float[] { 30, 30, 1, 0 }, 13, "30 / 25")]
    [InlineData(new float[] { 0, 0, 0, 60 }, 57, "60 / 100")]
    [InlineData(new float[] { 0, 0, 0, 0 }, 51, "0 / 75")]
    public void Cart_goals_start_from_the_top_cart_level_shared_or_not(float[] levels, int id, string counter)
    {
        SetCartLevels(levels);
        Assert.Equal(counter, Hand(2, id).View.CounterText.Text);
    }

    /// <summary>
    /// Goals 18 and 39 read the same levels differently: with 9, 6, 6 goal 39 shows the 9 of the
    /// first stall, while goal 18 passes over it and shows 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 6, 6, 1, 1, 1, 1, 1 }, 18, "6 / 5")]
    [InlineData(new[] { 6, 7, 6, 1, 1, 1, 1, 1 }, 18, "7 / 5")]
    [InlineData(new[] { 9, 6, 6, 1, 1, 1, 1, 1 }, 39, "9 / 10")]
    [InlineData(new[] { 4, 4, 1, 1, 1, 1, 1, 1 }, 49, "4 / 20")]
    [InlineData(new[] { 4, 1, 1, 1, 1, 1, 1, 1 }, 14, "4 / 4")]
    public void Stall_goals_start_from_their_stalls(int[] levels, int id, string counter)
    {
        SetStallLevels(levels);
        for (int slot = 1; slot <= 3; slot++) Assert.Equal(counter, Hand(slot, id).View.CounterText.Text);
    }

    [Fact]
    public void Research_goals_start_from_the_top_percentage()
    {
        Assert.Equal("0 / 25", Hand(1, 25).View.CounterText.Text);
        foreach (var track in Research.Tracks) track.Percent = 5f;
        // One percentage stands above the others, so 10 can come neither from the first track read
        // nor from a sum of them.
        Research.WorkerSpeedPercent = 10f;
        Assert.Equal("10 / 25", Hand(1, 25).View.CounterText.Text);
        Assert.Equal("10 / 100", Hand(3, 59).View.CounterText.Text);
    }

    [Fact]
    public void Single_quantity_goals_start_from_the_value_they_measure()
    {
        Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LevelTotal = 40;
        Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Storage).LevelTotal = 3;
        Hub.Level = 7;
        SetLaneLevel(ResourceKind.Stone, 4);
        Crafting.Station(ResourceKind.Food).SpeedLevel = 6;
        Crafting.Station(ResourceKind.Food).ItemProducing = 3;
        // The first value repeats the 6 set for Food above, so goal 15 still reads 6, while goal
        // 30 takes the highest, the 9 of the third station.
        SetCraftingSpeeds(6, 2, 9, 1, 1, 1, 1, 1);

        Assert.Equal("40 / 100", Hand(1, 20).View.CounterText.Text);
        Assert.Equal("3 / 10", Hand(2, 4).View.CounterText.Text);
        Assert.Equal("7 / 30", Hand(3, 23).View.CounterText.Text);
        Assert.Equal("4 / 5", Hand(1, 34).View.CounterText.Text);
        Assert.Equal("6 / 10", Hand(2, 15).View.CounterText.Text);
        Assert.Equal("3 / 5", Hand(3, 36).View.CounterText.Text);
        Assert.Equal("9 / 20", Hand(1, 30).View.CounterText.Text);
        // Slot 1 was last given goal 30, so the bar shows 9 / 20 = 0.45.
        Assert.Equal(0.45f, Missions.Slot(1).View.ProgressBar.FillAmount, 4);
    }

    [Theory]
    [InlineData(5, GoalCounter.BirdsGot)]
    [InlineData(17, GoalCounter.DragonKills)]
    [InlineData(21, GoalCounter.MissionCoins)]
    [InlineData(24, GoalCounter.ChallengesDone)]
    [InlineData(29, GoalCounter.CardsDone)]
    [InlineData(43, GoalCounter.ResourceTaps)]
    [InlineData(56, GoalCounter.CraftingTaps)]
    public void Counter_goals_start_at_zero_because_the_hand_out_resets_their_counter(int id, GoalCounter counter)
    {
        // Each counter starts at 9, so a row that failed to reset its own would open at 9 and not
        // at 0.
        Missions.BirdsGot = Missions.DragonKills = Missions.ChallengesDone = 9;
        Missions.MissionCoins = 9;
        Missions.CardsDone = Missions.ResourceTaps = Missions.CraftingTaps = 9;
        var slot = Hand(1, id);
        Assert.Equal(counter, GoalTable.Row(id)!.Reset);
        Assert.StartsWith("0 / ", slot.View.CounterText.Text);
        Assert.Equal(0f, slot.View.ProgressBar.FillAmount);
    }
}
