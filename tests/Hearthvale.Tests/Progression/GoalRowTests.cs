/*
 * Holds a second, independent copy of the goal table and checks the game's table and behaviour
 * against it. Each Expected row carries the text, reward, target and other settings of one goal,
 * plus a Set delegate that writes the village value it measures. One test compares the rows field
 * by field; the other hands each goal to a slot, sets the value one below and then at the
 * threshold, and runs Missions.MissionCompletable. Expect then checks the counter and bar. A
 * change to a goal in GoalTable therefore needs the same change in Table here.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using static Hearthvale.Progression.GoalCounter;
using I = Hearthvale.Progression.GoalIcon;

namespace Hearthvale.Tests.Progression;

/// <summary>
/// All sixty goals, each against a copy of its row written out here and against the village value it
/// measures: at the threshold and one below, the bar, the counter text and the mark agree.
/// </summary>
public sealed class GoalRowTests : ProgressionTest
{
    /// <summary>A row as the goal panel must show it, and how to set the value it measures.</summary>
    private sealed record Expected(
        string Text, int Reward, int? Target, bool Bar, GoalIcon Icon, GoalCounter Reset, float Threshold,
        Action<GoalRowTests, float> Set);

    /// <summary>
    /// For a goal with a target, the target is also the threshold: a target of 10 is tested with 9
    /// and 10. The reward comes last as an option because 25 fits every row but goal 60, which pays
    /// 100.
    /// </summary>
    private static Expected Row(string text, int target, bool bar, GoalIcon icon, GoalCounter reset, Action<GoalRowTests, float> set, int reward = 25)
        => new(text, reward, target, bar, icon, reset, target, set);

    /// <summary>
    /// For a goal without a target, which shows no bar. The threshold is given separately, as the
    /// value still has a passing point: "Unlock Wood." has a null target but passes at 2 lanes.
    /// </summary>
    private static Expected Hidden(string text, GoalIcon icon, GoalCounter reset, float threshold, Action<GoalRowTests, float> set)
        => new(text, 25, null, false, icon, reset, threshold, set);

    /// <summary>
    /// The test instance is a parameter because the table is static, while xUnit creates a new
    /// instance for each test case; a setter must act on the game of the running case.
    /// </summary>
    private static Action<GoalRowTests, float> Lane(ResourceKind kind) => (t, v) => t.SetLaneLevel(kind, v);
    /// <summary>
    /// Turns the number into a switch: the threshold 1 sets the cart as bought, and one below it,
    /// 0, sets it as not bought.
    /// </summary>
    private static Action<GoalRowTests, float> CartBought(int number) => (t, v) => t.Carts.Cart(number).Unlocked = v >= 1;

    /// <summary>
    /// Each setter writes one quantity straight to where the game keeps it. Thresholds are whole
    /// numbers, so the casts to int lose nothing. Goals that accept any stall, station or research
    /// are driven through a single one, such as the Iron stall or the Coal station, and SecondCart
    /// writes the level of cart 3. ResourceTaps_ and CraftingTaps_ need their underscore: without
    /// it they would hide the GoalCounter members of the same name that the table uses.
    /// </summary>
    private static readonly Action<GoalRowTests, float>
        Researched = (t, v) => t.Missions.ResearchedTimes = (int)v,
        Kills = (t, v) => t.Missions.DragonKills = (int)v,
        SecondFoodWorker = (t, v) => t.Missions.View.FoodWorker2.SetActive(v >= 1),
        FoodStorage = (t, v) => t.Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Storage).LevelTotal = v,
        FoodQuality = (t, v) => t.Upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Quality).LevelTotal = v,
        Birds = (t, v) => t.Missions.BirdsGot = (int)v,
        Level = (t, v) => t.Hub.Level = (int)v,
        Challenges = (t, v) => t.Missions.ChallengesDone = (int)v,
        Coins = (t, v) => t.Missions.MissionCoins = (int)v,
        Gems = (t, v) => t.Hub.Gems = v,
        Cards = (t, v) => t.Missions.CardsDone = (int)v,
        ResourceTaps_ = (t, v) => t.Missions.ResourceTaps = (int)v,
        CraftingTaps_ = (t, v) => t.Missions.CraftingTaps = (int)v,
        SecondCart = (t, v) => t.Carts.Cart(3).Level = v,
        FoodStall = (t, v) => t.Market.Stall(ResourceKind.Food).Level = (int)v,
        // The Food stall stands far ahead: goal 18 leaves it out, so only the Herbs stall counts.
        OtherStall = (t, v) => { t.Market.Stall(ResourceKind.Food).Level = 40; t.Market.Stall(ResourceKind.Herbs).Level = (int)v; },
        AnyStall = (t, v) => t.Market.Stall(ResourceKind.Iron).Level = (int)v,
        FoodSpeed = (t, v) => t.Crafting.Station(ResourceKind.Food).SpeedLevel = v,
        AnySpeed = (t, v) => t.Crafting.Station(ResourceKind.Coal).SpeedLevel = v,
        FoodGrade = (t, v) => t.Crafting.Station(ResourceKind.Food).ItemProducing = (int)v,
        DiamondGrade = (t, v) => t.Crafting.Station(ResourceKind.Diamond).ItemProducing = (int)v,
        TopResearch = (t, v) => t.Research.Track(ResearchKind.ResourceCollection).Percent = v,
        LanesBought = (t, v) => t.Hub.ResourcesUnlocked = (int)v;

    /// <summary>
    /// Names for the bar argument. NoBar does not mean that there is no target: goals 7 and 9 have
    /// one, so their counter text and fill are still checked.
    /// </summary>
    private const bool Shown = true, NoBar = false;

    /// <summary>
    /// The position gives the id: the first entry is goal 1, and goal n is read as Table[n - 1]. An
    /// entry inserted or moved shifts the id of those after it. Two goals may share a text and a
    /// value, as 22 and 33 do with 100 birds, and still differ in their icon. The counter before
    /// the setter is the one that handing out the goal sets back to zero, with None for goals that
    /// measure a level or another lasting state.
    /// </summary>
    private static readonly Expected[] Table =
    {
        Hidden("Purchase one research upgrade.", I.Research, None, 1, Researched),
        Hidden("Defeat one passing Dragon", I.Dragon, DragonKills, 1, Kills),
        Hidden("Unlock another worker", I.Lock, None, 1, SecondFoodWorker),
        Row("Upgrade Food Storage to level 10.", 10, Shown, I.Upgrade, None, FoodStorage),
        Row("Tap on 10 birds.", 10, Shown, I.Bird, BirdsGot, Birds),
        Row("Reach Level 10.", 10, Shown, I.Upgrade, None, Level),
        Row("Face 1 challenge opponent", 1, NoBar, I.Challenge, ChallengesDone, Challenges),
        Row("Gain 500 coins from sales.", 500, Shown, I.Money, MissionCoins, Coins),
        Row("Possess 50 Gems", 50, NoBar, I.Gems, None, Gems),
        Row("Win 3 card challenges.", 3, Shown, I.Cards, CardsDone, Cards),
        Row("Tap Resources 100 times", 100, Shown, I.Tap, ResourceTaps, ResourceTaps_),
        Row("Tap Crafting Stations 100 times.", 100, Shown, I.Tap, CraftingTaps, CraftingTaps_),
        Row("Upgrade a Cart to Level 25.", 25, Shown, I.Upgrade, None, SecondCart),
        Row("Upgrade the Food stall to Level 4.", 4, Shown, I.Lock, None, FoodStall),
        Row("Upgrade Food Crafting Speed to Level 10.", 10, Shown, I.Upgrade, None, FoodSpeed),
        Hidden("Unlock Wood.", I.Lock, None, 2, LanesBought),
        Row("Defeat 10 Dragons.", 10, Shown, I.Dragon, DragonKills, Kills),
        Row("Upgrade any non-Food Market stand to level 5.", 5, Shown, I.Upgrade, None, OtherStall),
        Hidden("Purchase Cart 2.", I.Lock, None, 1, CartBought(2)),
        Row("Upgrade Food Resources to Level 100.", 100, Shown, I.Upgrade, None, FoodQuality),
        Row("Earn 2000 Coins from sales.", 2000, Shown, I.Money, MissionCoins, Coins),
        Row("Tap on 100 birds.", 100, Shown, I.Bird, BirdsGot, Birds),
        Row("Reach Level 30.", 30, Shown, I.Upgrade, None, Level),
        Row("Face 10 Challengers.", 10, Shown, I.Challenge, ChallengesDone, Challenges),
        Row("Research upgrade to 25%.", 25, Shown, I.Research, None, TopResearch),
        Row("Upgrade a Cart to level 50.", 50, Shown, I.Upgrade, None, SecondCart),
        Row("Upgrade Wood to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Wood)),
        Hidden("Unlock Stone.", I.Lock, None, 3, LanesBought),
        Row("Win 10 Card Challenges.", 10, Shown, I.Cards, CardsDone, Cards),
        Row("Upgrade any Crafting Speed to Level 20.", 20, Shown, I.Upgrade, None, AnySpeed),
        Row("Kill 30 Dragons.", 30, Shown, I.Dragon, DragonKills, Kills),
        Row("Earn 100,000 Coins from sales.", 100000, Shown, I.Money, MissionCoins, Coins),
        Row("Tap on 100 birds.", 100, Shown, I.Challenge, BirdsGot, Birds),
        Row("Upgrade Stone to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Stone)),
        Hidden("Unlock Clay.", I.Lock, None, 4, LanesBought),
        Row("Upgrade Food quality to top level.", 5, Shown, I.Upgrade, None, FoodGrade),
        Row("Reach Level 50.", 50, Shown, I.Upgrade, None, Level),
        Row("Tap Crafting Stations 300 times.", 300, Shown, I.Tap, CraftingTaps, CraftingTaps_),
        Row("Upgrade any market stand to Level 10.", 10, Shown, I.Upgrade, None, AnyStall),
        Row("Upgrade Clay to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Clay)),
        Hidden("Unlock Herbs.", I.Lock, None, 5, LanesBought),
        Row("Win 20 Card Challenges.", 20, Shown, I.Cards, CardsDone, Cards),
        Row("Tap Resources 300 times.", 300, Shown, I.Tap, ResourceTaps, ResourceTaps_),
        Row("Upgrade Herbs to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Herbs)),
        Row("Upgrade any Research to 50%.", 50, Shown, I.Research, None, TopResearch),
        Hidden("Unlock Coal.", I.Research, None, 6, LanesBought),
        Hidden("Purchase Cart 3.", I.Lock, None, 1, CartBought(3)),
        Row("Upgrade Coal to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Coal)),
        Row("Upgrade any market stand to Level 20.", 20, Shown, I.Upgrade, None, AnyStall),
        Hidden("Unlock Iron.", I.Lock, None, 7, LanesBought),
        Row("Upgrade any Cart to Level 75.", 75, Shown, I.Upgrade, None, SecondCart),
        Row("Upgrade Iron to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Iron)),
        Row("Tap Resources 500 times.", 500, Shown, I.Tap, ResourceTaps, ResourceTaps_),
        Hidden("Purchase Cart 4.", I.Lock, None, 1, CartBought(4)),
        Hidden("Unlock Diamond.", I.Lock, None, 8, LanesBought),
        Row("Tap Crafting Stations 500 times.", 500, Shown, I.Tap, CraftingTaps, CraftingTaps_),
        Row("Upgrade any Cart to Level 100.", 100, Shown, I.Upgrade, None, SecondCart),
        Row("Upgrade Diamonds to Level 5.", 5, Shown, I.Upgrade, None, Lane(ResourceKind.Diamond)),
        Row("Upgrade any Research to 100%.", 100, Shown, I.Research, None, TopResearch),
        Row("Upgrade Diamonds to top quality.", 5, Shown, I.Upgrade, None, DiamondGrade, reward: 100),
    };

    /// <summary>
    /// Runs up to the game's own last goal, not the length of Table, so a goal added to the game
    /// without an entry here fails on the index instead of being left out.
    /// </summary>
    public static TheoryData<int> Ids()
    {
        var ids = new TheoryData<int>();
        for (int id = 1; id <= GoalTable.LastGoal; id++) ids.Add(id);
        return ids;
    }

    [Fact]
    public void Every_row_holds_its_text_reward_target_bar_icon_and_counter_reset()
    {
        // The loop below follows Table, so without this check an extra row in GoalTable would pass
        // unseen.
        Assert.Equal(Table.Length, GoalTable.Rows.Count);
        for (int id = 1; id <= Table.Length; id++)
        {
            var want = Table[id - 1];
            var row = GoalTable.Row(id)!;
            // Both sides are compared as one tuple, so a single assertion covers the row, and the
            // id in it tells which goal differs when it fails.
            Assert.Equal((id, want.Text, want.Reward, want.Target, want.Bar, want.Icon, want.Reset),
                (row.Id, row.Description, row.Reward, row.Target, row.Bar, row.Icon, row.Reset));
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Bar_counter_and_mark_agree_at_the_threshold_and_one_below(int id)
    {
        var want = Table[id - 1];
        // The goal is handed out before its value is set, because the hand-out zeroes the goal's
        // counter and would wipe a value written earlier.
        var slot = Hand(2, id);
        // Read after the hand-out and before any value changes, as the text that a goal without a
        // target must still show at the end.
        string before = slot.View.CounterText.Text;

        // For "Unlock Wood." this sets 1 lane and later 2; for a goal with threshold 1 it sets 0,
        // which the on or off setters take as off.
        want.Set(this, want.Threshold - 1);
        Missions.MissionCompletable();
        Assert.False(slot.Completable);
        // UpdateProgressBar is not called here, so the counter and bar have to be current after
        // MissionCompletable alone, even when the goal does not pass.
        Expect(slot, want, want.Threshold - 1, before);

        want.Set(this, want.Threshold);
        Missions.MissionCompletable();
        Assert.True(slot.Completable);
        Assert.Equal(Hearthvale.Progression.Missions.MarkedColour, slot.View.MissionBackground.Color);
        Expect(slot, want, want.Threshold, before);
    }

    /// <summary>
    /// Takes the raw value instead of reading it back from the game, so the drawn text is measured
    /// against what the test wrote.
    /// </summary>
    private static void Expect(GoalSlot slot, Expected want, float value, string before)
    {
        if (want.Target is not { } target)
        {
            // A goal without a target of its own leaves the slot's counter as it was.
            Assert.Equal(before, slot.View.CounterText.Text);
            // The fill is not checked either: with no target there is nothing to divide by.
            return;
        }
        // The target is joined as a plain integer, so goal 32 ends in " / 100000" although its
        // description writes 100,000.
        Assert.Equal(NumberText.Plain(value) + " / " + target, slot.View.CounterText.Text);
        // The value is a float, so the division keeps its fraction: 9 of 10 gives 0.9. Five
        // decimals still tell 99,999 of 100,000, which is 0.99999, from a full bar.
        Assert.Equal(value / target, slot.View.ProgressBar.FillAmount, 5);
    }
}
