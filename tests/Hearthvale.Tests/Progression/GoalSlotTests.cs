/*
 * Checks the life of the three goal slots: what a new game shows, how a collection pays and
 * refills a slot, how progress is drawn, and how the panel is hidden and shown. Collecting a
 * marked slot pays the reward of its goal, then gives it the goal at Missions.MissionID and moves
 * that id on by one. Handing out a goal also sets the counter it measures back to zero, so tests
 * write counters after calling Hand. UpdateProgressBar draws by goal id and leaves the slot it
 * reached in MissionEffected.
 */
using Hearthvale.Progression;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Progression;

public sealed class GoalSlotTests : ProgressionTest
{
    /// <summary>
    /// Forces the marks without meeting any condition, so a following MissionCompletable has
    /// something to clear.
    /// </summary>
    private void MarkAll()
    {
        foreach (var slot in Missions.Slots) slot.Completable = true;
    }

    [Fact]
    public void A_new_game_shows_goals_one_to_three_on_the_open_panel()
    {
        Assert.Equal((1, 2, 3), (Missions.Mission1ID, Missions.Mission2ID, Missions.Mission3ID));
        // The next id to hand out, one past the three goals already on show.
        Assert.Equal(4, Missions.MissionID);
        Assert.All(Missions.Slots, s => Assert.False(s.Empty));
        Assert.True(Missions.View.MissionsDisplay.ActiveSelf);
        Assert.True(Missions.View.Background.ActiveSelf);
        Assert.True(Missions.MissionsShowing);
        Assert.Same(Art.GoalToggleShow, Missions.View.ToggleButton.Sprite);
        Assert.Equal("Purchase one research upgrade.", Missions.Slot(1).View.DescriptionText.Text);
        Assert.Equal("Reward: 25 gems", Missions.Slot(2).View.RewardText.Text);
        Assert.Same(Art.Locked, Missions.Slot(3).View.Icon.Sprite);
    }

    [Fact]
    public void Collecting_a_slot_pays_its_gems_and_refills_only_that_slot_with_the_next_id()
    {
        // A next id well away from 1 to 3 makes the refill easy to recognise: goal 10 must land in
        // slot 2 alone, and the next id must become 11.
        Missions.MissionID = 10;
        var slot = Missions.Slot(2);
        slot.Completable = true;
        float gems = Hub.Gems;

        Game.Click(slot.View.MissionButton);

        Assert.Equal((1, 10, 3), (Missions.Mission1ID, Missions.Mission2ID, Missions.Mission3ID));
        Assert.Equal(11, Missions.MissionID);
        Assert.Equal(gems + 25f, Hub.Gems);
        Assert.Equal(25, Hub.StatGemsWon);
        Assert.Equal("25", Hub.GemsWon.Label.Text);
        Assert.Equal(NumberText(Hub.Gems), Hub.Balances.MainGemText.Text);
        Assert.Equal("Win 3 card challenges.", slot.View.DescriptionText.Text);
        Assert.Equal("0 / 3", slot.View.CounterText.Text);
        Assert.False(slot.Empty);
    }

    private static string NumberText(float v) => Hearthvale.Core.NumberText.Plain(v);

    [Fact]
    public void A_slot_that_is_not_marked_collects_nothing()
    {
        Game.Click(Missions.Slot(1).View.MissionButton);
        // Nothing was marked, so the click must leave the gems, the slot's goal and the next id as
        // they were.
        Assert.Equal(0f, Hub.Gems);
        Assert.Equal(1, Missions.Mission1ID);
        Assert.Equal(4, Missions.MissionID);
    }

    /// <summary>
    /// Slot 1 holds goal 1, worth 25. The refill would be goal 60, worth 100, or a closing row
    /// worth 0, so a payment read after the refill would give the wrong amount.
    /// </summary>
    [Theory]
    [InlineData(60, 25)]
    [InlineData(61, 25)]
    public void A_collection_pays_the_collected_goals_reward_whatever_the_refill_is(int nextId, int paid)
    {
        Missions.MissionID = nextId;
        Missions.Slot(1).Completable = true;
        Missions.MissionCompleted1();
        Assert.Equal(paid, Hub.Gems);
    }

    [Fact]
    public void Goal_sixty_pays_a_hundred_gems()
    {
        Hand(3, 60);
        Missions.Slot(3).Completable = true;
        Missions.MissionCompleted3();
        Assert.Equal(100f, Hub.Gems);
    }

    [Fact]
    public void After_goal_sixty_every_slot_ends_on_the_closing_row_and_the_hand_out_stops()
    {
        // Three collections hand out 60, 61 and 62. Ids past 60 have no goal of their own, but the
        // number still advances with each hand-out.
        Missions.MissionID = 60;
        for (int n = 1; n <= 3; n++)
        {
            Missions.Slot(n).Completable = true;
            Missions.Collect(Missions.Slot(n));
        }
        Assert.Equal((60, 61, 62), (Missions.Mission1ID, Missions.Mission2ID, Missions.Mission3ID));
        // Slot 1 now holds goal 60, the last that can be collected. Its refill takes 63, which
        // leaves 64 as the next id.
        Missions.Slot(1).Completable = true;
        Missions.MissionCompleted1();

        Assert.Equal((63, 61, 62), (Missions.Mission1ID, Missions.Mission2ID, Missions.Mission3ID));
        Assert.Equal(64, Missions.MissionID);
        foreach (var slot in Missions.Slots)
        {
            Assert.Equal("Missions Completed", slot.View.DescriptionText.Text);
            Assert.Equal(("", "", 0, 5000), (slot.View.RewardText.Text, slot.View.CounterText.Text, slot.GemRewardAmount, slot.CompleteAmount));
            Assert.False(slot.View.ProgressSet.ActiveSelf);
            Assert.False(slot.View.Icon.Enabled);
            Assert.False(slot.View.MissionButton.Interactable);
        }

        // The forced marks must not survive the completion test, since ids above 60 have no
        // condition to meet.
        MarkAll();
        Missions.MissionCompletable();
        Assert.All(Missions.Slots, s => Assert.False(s.Completable));
        // The hand-out looks for empty slots. The closing rows are not empty, so nothing is given
        // out and the next id stays at 64.
        Missions.MissionInfoFinder();
        Assert.Equal(64, Missions.MissionID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void An_id_of_zero_or_below_hands_out_nothing(int id)
    {
        // The empty flag asks for a goal, so the id alone is what stops the hand-out; the slot
        // must keep both its flag and its old id.
        Missions.Slot(2).Empty = true;
        Missions.MissionID = id;
        Missions.MissionInfoFinder();
        Assert.True(Missions.Slot(2).Empty);
        Assert.Equal(2, Missions.Mission2ID);
    }

    [Fact]
    public void A_bar_redraw_reaches_the_slot_holding_the_id_without_clamping_and_other_ids_draw_nothing()
    {
        var slot = Hand(3, 5);
        // Goal 5 has a target of 10. The text shows the real 14 while the fill reads 1, and
        // MissionEffected gives the number of the slot drawn.
        Missions.UpdateProgressBar(14, 5);
        Assert.Equal("14 / 10", slot.View.CounterText.Text);
        Assert.Equal(1f, slot.View.ProgressBar.FillAmount);
        Assert.Equal(3, Missions.MissionEffected);
        Assert.Equal("", Missions.Slot(1).View.CounterText.Text);

        Missions.UpdateProgressBar(7, 5);
        Assert.Equal(("7 / 10", 0.7f), (slot.View.CounterText.Text, slot.View.ProgressBar.FillAmount));

        // No slot holds id 99, so MissionEffected goes back to 0 and the last drawing, 7 / 10,
        // stays in place.
        Missions.UpdateProgressBar(3, 99);
        Assert.Equal(0, Missions.MissionEffected);
        Assert.Equal("7 / 10", slot.View.CounterText.Text);
    }

    [Fact]
    public void Two_slots_with_one_id_redraw_only_the_last()
    {
        Hand(1, 8);
        Hand(3, 8);
        // Both slots show 0 / 500 from their hand-out. The redraw reaches slot 3 alone, so slot 1
        // keeps its old text even though it holds the same goal.
        Missions.UpdateProgressBar(250, 8);
        Assert.Equal(3, Missions.MissionEffected);
        Assert.Equal("250 / 500", Missions.Slot(3).View.CounterText.Text);
        Assert.Equal("0 / 500", Missions.Slot(1).View.CounterText.Text);
    }

    [Fact]
    public void A_bar_without_a_target_stays_empty_when_research_or_the_dragon_redraws_it()
    {
        // Slots 1 and 2 open on goals 1 and 2, which have no target: their bars measure against 0.
        Assert.Equal(0, Missions.CompleteAmount1);
        SetGems(5f);
        Game.Click(Game.Find("ResearchButton").GetComponent<Hearthvale.Platform.Button>()!);
        Game.Click(Research.Track(ResearchKind.CartStorage).View.Button);

        // A goal without a target of its own draws no progress at all.
        Assert.Equal("", Missions.Slot(1).View.CounterText.Text);
        Assert.Equal(0f, Missions.Slot(1).View.ProgressBar.FillAmount);

        // Goal 2 measures against 0. The 21 must leave the bar empty, not fill it as a division by
        // zero could.
        Missions.UpdateProgressBar(21, 2);
        Assert.Equal(0f, Missions.Slot(2).View.ProgressBar.FillAmount);
    }

    [Fact]
    public void Handing_out_a_goal_sets_its_counter_back_to_zero_for_every_goal_on_that_counter()
    {
        // Goals 5 and 22 both measure BirdsGot, so handing out goal 22 also takes away the seven
        // birds already counted for goal 5. One more bird then draws 1 / 10 there, not 8 / 10.
        var five = Hand(1, 5);
        Missions.BirdsGot = 7;
        Missions.UpdateProgressBar(Missions.BirdsGot, 5);
        Assert.Equal("7 / 10", five.View.CounterText.Text);

        Hand(2, 22);
        Assert.Equal(0, Missions.BirdsGot);
        Assert.Equal("0 / 100", Missions.Slot(2).View.CounterText.Text);

        Missions.BirdsGot += 1;
        Missions.UpdateProgressBar(Missions.BirdsGot, 5);
        Assert.Equal("1 / 10", five.View.CounterText.Text);
    }

    [Fact]
    public void Handing_out_goal_one_keeps_the_research_count()
    {
        // Goal 1 measures the research count but has no counter to reset in its row, so earlier
        // research still counts.
        Missions.ResearchedTimes = 4;
        Hand(1, 1);
        Assert.Equal(4, Missions.ResearchedTimes);
    }

    [Fact]
    public void A_new_goal_that_already_passes_is_marked_at_once_and_vibrates_only_at_the_next_test()
    {
        // Level 12 already satisfies goal 6, which is next in line and asks for level 10.
        Hub.Level = 12;
        Missions.MissionID = 6;
        var slot = Missions.Slot(2);
        slot.Completable = true;
        // Left over from the collected goal. The refill has to clear it, or the new goal in this
        // slot would not ask for its vibration.
        slot.VibrationSent = true;
        Hub.Vibrate = false;

        Missions.MissionCompleted2();
        Assert.Equal(6, Missions.Mission2ID);
        Assert.True(slot.Completable);
        Assert.False(Hub.Vibrate);
        Assert.False(slot.VibrationSent);

        // The hand-out set the mark without a vibration; this separate test finds the goal passing
        // with nothing sent yet and asks for one.
        Missions.MissionCompletable();
        Assert.True(Hub.Vibrate);
    }

    [Fact]
    public void The_goal_toggle_remembers_the_players_choice_through_the_challenges_hiding_and_showing()
    {
        // The panel starts open, so this click closes it and stores that choice in
        // MissionWASshowing.
        Game.Click(Missions.View.ToggleButton.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
        Assert.False(Missions.View.MissionsDisplay.ActiveSelf);
        Assert.False(Missions.MissionWASshowing);
        Assert.Same(Art.GoalToggleHide, Missions.View.ToggleButton.Sprite);

        // MissionsShow and MissionsHide change what is visible but not the stored choice.
        // RememberedDisplay applies that choice, so the panel closes again although it was shown
        // last.
        Missions.MissionsShow();
        Assert.True(Missions.View.MissionsDisplay.ActiveSelf);
        Missions.MissionsHide();
        Missions.MissionsShow();
        Assert.False(Missions.MissionWASshowing);
        Missions.RememberedDisplay();
        Assert.False(Missions.View.MissionsDisplay.ActiveSelf);
        Assert.False(Missions.View.Background.ActiveSelf);

        // A toggle by hand does change the stored choice, here back to shown, so RememberedDisplay
        // reopens the panel after it was hidden.
        Missions.ToggleMissionDisplayManual();
        Missions.MissionsHide();
        Missions.RememberedDisplay();
        Assert.True(Missions.MissionsShowing);
        Assert.Same(Art.GoalToggleShow, Missions.View.ToggleButton.Sprite);
    }

    [Fact]
    public void A_tap_on_a_worker_counts_a_resource_tap_and_draws_and_marks_the_tap_goals()
    {
        var slot = Hand(3, 11);
        // Written after Hand, which zeroes the taps for goal 11. Starting from 98, the first tap
        // stays one short and the second reaches 100.
        Missions.ResourceTaps = 98;
        Game.Tap(Game.Village.Parts.Workers[0]);
        Assert.Equal(("99 / 100", false), (slot.View.CounterText.Text, slot.Completable));
        // No redraw or completion test is called here, so the tap itself must count, draw the
        // counter and set the mark.
        Game.Tap(Game.Village.Parts.Workers[0]);
        Assert.Equal(100, Missions.ResourceTaps);
        Assert.Equal("100 / 100", slot.View.CounterText.Text);
        Assert.True(slot.Completable);
    }

    [Fact]
    public void Crafting_taps_count_and_draw_the_crafting_tap_goals()
    {
        var slot = Hand(1, 38);
        Missions.CraftingTapUp();
        Missions.CraftingTapUp();
        Assert.Equal("2 / 300", slot.View.CounterText.Text);
    }

    [Fact]
    public void A_resource_tap_with_no_tap_goal_out_draws_nothing()
    {
        // The slots hold goals 1 to 3, none of which counts resource taps: the counter rises, and
        // MissionEffected stays 0 because no slot was drawn.
        Missions.ResourceTapUp();
        Assert.Equal(1, Missions.ResourceTaps);
        Assert.Equal(0, Missions.MissionEffected);
        // The tap made earlier is lost when goal 43 is handed out, so its 300 taps are counted
        // from zero.
        Hand(2, 43);
        Assert.Equal(0, Missions.ResourceTaps);
    }
}
