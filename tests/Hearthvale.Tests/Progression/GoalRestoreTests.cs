/*
 * Checks how goals come back from a save. Load writes the slot ids, the next id and the empty
 * flags as saved data would, calls LoadingMissionInfoFinder to redraw the slots from their ids,
 * and then MissionCompletable to mark those that pass. Tests set counters and levels before Load,
 * since the restore draws what it finds and, unlike a hand-out, does not set counters back to
 * zero. The order inside Load matters: the restore reads the ids, and the marks are tested on the
 * restored goals.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

/// <summary>The goal restore as a load runs it: the saved slot state written back, the restore, then the completion test.</summary>
public sealed class GoalRestoreTests : ProgressionTest
{
    /// <summary>
    /// The missionId is the next id to hand out, not one of those shown, so callers pass a number
    /// above the three slot ids. The empty argument goes to all three slots alike.
    /// </summary>
    private void Load(int missionId, int id1, int id2, int id3, bool empty = false)
    {
        Missions.MissionID = missionId;
        Missions.Mission1ID = id1;
        Missions.Mission2ID = id2;
        Missions.Mission3ID = id3;
        Missions.Mission1Empty = Missions.Mission2Empty = Missions.Mission3Empty = empty;
        Missions.LoadingMissionInfoFinder();
        Missions.MissionCompletable();
    }

    [Fact]
    public void A_counter_goal_shows_the_saved_count_and_the_count_stays()
    {
        // Goal 24 asks for 10 challenges, so 7 gives a fill of 7 / 10 = 0.7. The later check on
        // ChallengesDone shows that the restore did not reset the counter.
        Missions.ChallengesDone = 7;
        Load(30, 24, 7, 5);
        var slot = Missions.Slot(1);
        Assert.Equal("Face 10 Challengers.", slot.View.DescriptionText.Text);
        Assert.Equal(("7 / 10", 0.7f), (slot.View.CounterText.Text, slot.View.ProgressBar.FillAmount));
        Assert.Equal(7, Missions.ChallengesDone);
        Assert.False(Missions.Slot(2).View.ProgressSet.ActiveSelf);
        Assert.Equal((25, 10), (Missions.GemRewardAmount1, Missions.CompleteAmount1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_goal_is_restored_the_same_way_in_every_slot(int slot)
    {
        Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LevelTotal = 40;
        // Goal 20 replaces the id at the tested slot, and the other two slots keep their starting
        // goals; for slot 2 the ids become 1, 20, 3.
        int[] ids = { 1, 2, 3 };
        ids[slot - 1] = 20;
        Load(21, ids[0], ids[1], ids[2]);
        Assert.Equal("40 / 100", Missions.Slot(slot).View.CounterText.Text);
    }

    [Fact]
    public void Closing_rows_sit_at_the_bottom_in_their_large_size_and_leave_the_other_slots_as_they_were()
    {
        var goal60 = Missions.Slot(1).View.DescriptionText;
        // Taken before the restore, because slot 1 receives a real goal and must keep this layout
        // while its neighbours turn into closing rows.
        var (align, size) = (goal60.Alignment, goal60.FontSize);
        // Goal 60 is the last in the table, so 61 and 63 both become closing rows; their exact
        // number does not matter.
        Load(64, 60, 61, 63);

        Assert.Equal("Upgrade Diamonds to top quality.", goal60.Text);
        Assert.Equal((align, size), (goal60.Alignment, goal60.FontSize));
        foreach (int n in new[] { 2, 3 })
        {
            var slot = Missions.Slot(n);
            Assert.Equal("Missions Completed", slot.View.DescriptionText.Text);
            Assert.Equal(TextAlign.BottomCenter, slot.View.DescriptionText.Alignment);
            Assert.Equal(Missions.ClosingRowFontSize, slot.View.DescriptionText.FontSize);
            Assert.False(slot.View.Icon.Enabled);
            Assert.False(slot.View.MissionButton.Interactable);
            Assert.Equal((0, 5000), (slot.GemRewardAmount, slot.CompleteAmount));
        }
    }

    [Fact]
    public void Shared_top_cart_levels_draw_the_shared_level_as_a_leading_cart_does()
    {
        // Two carts tie at 40. The tie must draw 40 in every cart goal, just as a single leader at
        // 41 draws 41 in the second half.
        SetCartLevels(40, 40, 3, 0);
        Load(52, 13, 26, 51);
        Assert.Equal(("40 / 25", "40 / 50", "40 / 75"), (Missions.Slot(1).View.CounterText.Text, Missions.Slot(2).View.CounterText.Text, Missions.Slot(3).View.CounterText.Text));
        Assert.True(Missions.Mission1Completable);

        SetCartLevels(40, 41, 3, 0);
        Load(52, 13, 26, 51);
        Assert.Equal(("41 / 25", "41 / 50", "41 / 75"), (Missions.Slot(1).View.CounterText.Text, Missions.Slot(2).View.CounterText.Text, Missions.Slot(3).View.CounterText.Text));
    }

    [Fact]
    public void Goal_18_is_restored_with_its_own_words_and_leaves_the_Food_stall_out_as_its_test_does()
    {
        // Food stands at 9 and the other stalls at 4. Counting Food would draw 9 / 5 and mark the
        // goal; leaving it out gives 4 / 5 and no mark.
        SetStallLevels(9, 4, 4, 4, 4, 4, 4, 4);
        Load(19, 18, 2, 3);
        Assert.Equal("Upgrade any Market stand to level 5.", Missions.Slot(1).View.DescriptionText.Text);
        Assert.Equal("4 / 5", Missions.Slot(1).View.CounterText.Text);
        Assert.False(Missions.Mission1Completable);
    }

    [Fact]
    public void A_count_past_the_target_is_drawn_as_it_is_and_the_goal_is_marked()
    {
        // The counter text keeps the real 14, while the fill stops at 1 although 14 / 10 is 1.4.
        Missions.BirdsGot = 14;
        Load(6, 5, 2, 3);
        Assert.Equal(("14 / 10", 1f), (Missions.Slot(1).View.CounterText.Text, Missions.Slot(1).View.ProgressBar.FillAmount));
        Assert.True(Missions.Mission1Completable);
    }

    [Fact]
    public void The_restore_hands_out_nothing_and_collecting_a_restored_goal_hands_out_the_saved_next_id()
    {
        // The slots load as empty, which would invite a hand-out. The restore clears the flags and
        // leaves the next id at 33.
        Load(33, 30, 31, 32, empty: true);
        Assert.Equal(33, Missions.MissionID);
        Assert.All(Missions.Slots, s => Assert.False(s.Empty));

        // Goal 31 in slot 2 asks for 30 dragons. Collecting it hands out the saved id 33 and moves
        // the next id on to 34.
        Missions.DragonKills = 30;
        Missions.MissionCompletable();
        Missions.MissionCompleted2();
        Assert.Equal(33, Missions.Mission2ID);
        Assert.Equal(34, Missions.MissionID);
    }

    [Fact]
    public void A_slot_without_an_id_keeps_what_it_showed_and_its_loaded_empty_flag()
    {
        // Load is not used, so slots 1 and 3 keep their goals. With id 0 there is no row to draw,
        // and slot 2 goes on showing goal 2 from the new game.
        Missions.Mission2ID = 0;
        Missions.Mission2Empty = true;
        Missions.LoadingMissionInfoFinder();
        Assert.Equal("Defeat one passing Dragon", Missions.Slot(2).View.DescriptionText.Text);
        Assert.True(Missions.Mission2Empty);
    }

    [Fact]
    public void Goals_complete_before_saving_are_marked_and_vibrate_after_the_restore()
    {
        // Goal 16 needs two lanes, so it passes before anything is loaded; Vibrate starts false to
        // show that the completion test sets it.
        Hub.ResourcesUnlocked = 2;
        Hub.Vibrate = false;
        Load(17, 16, 2, 3);
        Assert.True(Missions.Mission1Completable);
        Assert.True(Hub.Vibrate);
    }

    [Fact]
    public void Restoring_twice_draws_the_same_picture()
    {
        Missions.CardsDone = 2;
        Hub.Level = 20;
        Load(24, 10, 23, 12);
        // Description, counter and reward are joined into one string per slot, so a change in any
        // of them breaks the comparison. A counter reset by the first restore would show up in the
        // second.
        string[] first = Missions.Slots.Select(s => s.View.DescriptionText.Text + s.View.CounterText.Text + s.View.RewardText.Text).ToArray();
        Load(24, 10, 23, 12);
        Assert.Equal(first, Missions.Slots.Select(s => s.View.DescriptionText.Text + s.View.CounterText.Text + s.View.RewardText.Text).ToArray());
        Assert.Equal("2 / 3", Missions.Slot(1).View.CounterText.Text);
        Assert.Equal("20 / 30", Missions.Slot(2).View.CounterText.Text);
    }
}
