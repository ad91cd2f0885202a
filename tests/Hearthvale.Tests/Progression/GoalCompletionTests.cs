/*
 * Checks when a goal counts as complete. A test puts a goal into a slot with Hand, writes the
 * village value that the goal measures, and calls Missions.MissionCompletable, which compares the
 * value with the goal's condition and sets or clears the slot's mark, its background colour and
 * the request to vibrate. Reach holds the values for the theory over Conditions, so the two have
 * to list the same ids. The remaining tests cover losing a mark, repeated vibration, ids outside
 * the table and goals with equal conditions.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

public sealed class GoalCompletionTests : ProgressionTest
{
    /// <summary>One goal of each kind of condition, with the value that just passes and the one just below.</summary>
    public static TheoryData<int, string> Conditions => new()
    {
        { 1, "research count" }, { 2, "dragons" }, { 3, "second Food worker" }, { 4, "Food storage" }, { 5, "birds" },
        { 6, "level" }, { 7, "challenges" }, { 8, "sales coins" }, { 9, "gems" }, { 10, "card wins" },
        { 12, "crafting taps" }, { 13, "any cart" }, { 14, "Food stall" }, { 15, "Food crafting speed" },
        { 16, "lanes bought" }, { 18, "any stall but Food's" }, { 19, "cart 2 bought" }, { 20, "Food quality" },
        { 25, "any research" }, { 27, "Wood total level" }, { 30, "any crafting speed" }, { 36, "Food grade" },
        { 39, "any stall" }, { 43, "resource taps" }, { 54, "cart 4 bought" }, { 55, "all lanes bought" }, { 60, "Diamond grade" },
    };

    /// <summary>Brings the goal's quantity to its threshold, or one step below it.</summary>
    private void Reach(int id, bool pass)
    {
        // Subtracted from the threshold in most cases: goal 4 gets 10 - 0 = 10 when it should pass
        // and 10 - 1 = 9 when it should not. Conditions that are on or off use pass directly.
        int below = pass ? 0 : 1;
        switch (id)
        {
            case 1: Missions.ResearchedTimes = 1 - below; break;
            case 2: Missions.DragonKills = 1 - below; break;
            case 3: Game.Village.Parts.Workers[1].GameObject.SetActive(pass); break;
            case 4: Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Storage).LevelTotal = 10 - below; break;
            case 5: Missions.BirdsGot = 10 - below; break;
            case 6: Hub.Level = 10 - below; break;
            case 7: Missions.ChallengesDone = 1 - below; break;
            case 8: Missions.MissionCoins = 500 - below; break;
            // Gems are fractional, so the failing value sits a tenth below 50 and shows that the
            // amount is not rounded up.
            case 9: Hub.Gems = pass ? 50f : 49.9f; break;
            case 10: Missions.CardsDone = 3 - below; break;
            case 12: Missions.CraftingTaps = 100 - below; break;
            // The second cart decides, as the others stay at 24 or lower: one cart at 25 is enough
            // for goal 13.
            case 13: SetCartLevels(3, 25 - below, 0, 24); break;
            case 14: SetStallLevels(4 - below); break;
            case 15: SetCraftingSpeeds(10 - below); break;
            case 16: Hub.ResourcesUnlocked = 2 - below; break;
            // The first value is the Food stall, which goal 18 leaves out. Its level 9 must not
            // pass the goal; the last stall decides with 4 or 5.
            case 18: SetStallLevels(9, 4, 4, 4, 4, 4, 4, 5 - below); break;
            case 19: Carts.Cart(2).Unlocked = pass; break;
            case 20: Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LevelTotal = 100 - below; break;
            case 25: Research.CraftingSpeedPercent = pass ? 25f : 20f; break;
            case 27: SetLaneLevel(ResourceKind.Wood, 5 - below); break;
            // The last station carries the deciding value, so a condition that looked at the first
            // stations alone would fail here.
            case 30: SetCraftingSpeeds(1, 1, 1, 1, 1, 1, 1, 20 - below); break;
            case 36: Crafting.Station(ResourceKind.Food).ItemProducing = 5 - below; break;
            // Unlike goal 18, goal 39 counts the Food stall: 10 passes, while 9 beside another 9
            // does not.
            case 39: SetStallLevels(10 - below, 9); break;
            case 43: Missions.ResourceTaps = 300 - below; break;
            case 54: Carts.Cart(4).Unlocked = pass; break;
            case 55: Hub.ResourcesUnlocked = 8 - below; break;
            case 60: Crafting.Station(ResourceKind.Diamond).ItemProducing = 5 - below; break;
            // An id added to Conditions without a case here stops the test with an exception
            // instead of testing an unchanged value.
            default: throw new ArgumentOutOfRangeException(nameof(id));
        }
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_goal_is_marked_at_its_threshold_and_not_one_below(int id, string what)
    {
        // One slot serves both halves. The failing value comes first, so the mark seen later must
        // come from the change to the passing value; the text in what names the condition if an
        // assertion fails.
        var slot = Hand(2, id);
        Reach(id, pass: false);
        Missions.MissionCompletable();
        Assert.False(slot.Completable, what);
        Assert.Equal(Hearthvale.Platform.Color.White, slot.View.MissionBackground.Color);

        Reach(id, pass: true);
        Missions.MissionCompletable();
        Assert.True(slot.Completable, what);
        Assert.Equal(Missions.MarkedColour, slot.View.MissionBackground.Color);
    }

    [Fact]
    public void A_marked_goal_loses_its_mark_as_soon_as_its_value_falls_back()
    {
        var slot = Hand(1, 9);
        Hub.Gems = 70f;
        Missions.MissionCompletable();
        Assert.True(slot.Completable);
        Hub.Gems = 10f;
        Missions.MissionCompletable();
        Assert.False(slot.Completable);
        Assert.Equal(Hearthvale.Platform.Color.White, slot.View.MissionBackground.Color);
    }

    [Fact]
    public void Each_slot_asks_for_one_vibration_per_goal_even_when_it_loses_and_regains_its_mark()
    {
        var slot = Hand(3, 6);
        Hub.Level = 10;
        Hub.Vibrate = false;
        Missions.MissionCompletable();
        Assert.True(Hub.Vibrate);
        Assert.True(slot.VibrationSent);

        // The request is cleared by hand, then level 9 takes the mark away and level 11 brings it
        // back. VibrationSent is still set from the first mark, so Vibrate stays false, and the
        // last assertion proves that the mark did return.
        Hub.Vibrate = false;
        Missions.MissionCompletable();
        Hub.Level = 9;
        Missions.MissionCompletable();
        Hub.Level = 11;
        Missions.MissionCompletable();
        Assert.False(Hub.Vibrate);
        Assert.True(slot.Completable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(61)]
    [InlineData(99)]
    public void A_slot_outside_the_table_is_never_marked(int id)
    {
        // The ids lie below the table, just past goal 60 and far beyond it. Eight lanes and level
        // 99 would satisfy many real goals, so a wrong match would show as a mark.
        Missions.Mission1ID = id;
        Hub.ResourcesUnlocked = 8;
        Hub.Level = 99;
        Missions.MissionCompletable();
        Assert.False(Missions.Mission1Completable);
    }

    [Fact]
    public void Goals_22_and_33_share_their_condition()
    {
        Hand(1, 22);
        Hand(3, 33);
        // The count is written after both hand-outs, because handing out a bird goal sets BirdsGot
        // back to zero.
        Missions.BirdsGot = 100;
        Missions.MissionCompletable();
        Assert.True(Missions.Mission1Completable);
        Assert.True(Missions.Mission3Completable);
    }

    [Fact]
    public void The_second_Food_worker_marks_goal_three_whichever_code_brings_it_in()
    {
        Assert.False(Missions.Mission3Completable);
        // The worker is switched on directly, without any purchase: the condition depends on the
        // worker being active. Goal 3 already stands in slot 3 of a new game, so no Hand is
        // needed.
        Game.Village.Parts.Workers[1].GameObject.SetActive(true);
        Missions.MissionCompletable();
        Assert.True(Missions.Mission3Completable);
    }
}
