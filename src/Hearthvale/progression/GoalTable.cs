/*
 * Holds the goal list as data, so a goal is changed by editing its row rather than any logic. Row
 * turns an id into its GoalRow, or null outside the table, and that row's Passes calls the stored
 * delegate on the Missions object and tests whether the result has reached Threshold. The rows are
 * built once, when the type is first used, but each delegate reads its quantity afresh on every
 * call, so no progress is kept here. Rows that read the village through Q reset no counter, while
 * a row measuring an event counter usually names that same counter, so that its count starts at 0
 * when handed out.
 */
using Hearthvale.Core;
using static Hearthvale.Progression.GoalCounter;
using I = Hearthvale.Progression.GoalIcon;
using Q = Hearthvale.Progression.GoalQuantities;

namespace Hearthvale.Progression;

/// <summary>
/// The sixty goals, handed out in id order, and the closing row shown for every id after them. A
/// row reads: id, description, reward, target, bar, icon, counter reset, the quantity it measures and,
/// for a goal without a target, the threshold that quantity must reach.
/// </summary>
public static class GoalTable
{
    /// <summary>
    /// Upper bound of Row, which finds a goal by its position and never looks at the Id inside the
    /// row. It must therefore equal the number of rows, and the rows must stay in id order without
    /// gaps: Row(60) reads Rows[59], while Row(61), and Row(0) for a slot that has held no goal
    /// yet, give null. Raising it without adding a row makes Row index past the end of the array
    /// and throw; adding a row without raising it leaves that goal unreachable through Row. A row
    /// inserted in the middle shifts all later goals to other ids.
    /// </summary>
    public const int LastGoal = 60;

    /// <summary>The description of every slot past the last goal.</summary>
    public const string ClosingDescription = "Missions Completed";

    /// <summary>The target a closing row leaves in its slot.</summary>
    public const int ClosingTarget = 5000;

    /// <summary>
    /// Names for the Bar argument, which is independent of the target before it. Goals 7 and 9 hide
    /// the bar group yet have targets, 1 and 50, which are also their thresholds. Each row marked
    /// Shown needs a target: with null, DrawsProgress is false and the visible bar would get no
    /// progress. Where the target is null, Needs decides, and then 1: goal 16 passes when
    /// LanesBought reaches 2, goal 19 when CartBought turns from 0 to 1. The number in a
    /// description is plain text, so a changed threshold must be changed there too, and in
    /// RestoredDescription where a row has one, as goal 18 does.
    /// </summary>
    private const bool Shown = true, Hidden = false;

    /// <summary>Rows of goals 1 … 60, at index id − 1.</summary>
    public static readonly IReadOnlyList<GoalRow> Rows = new GoalRow[]
    {
        new(1, "Purchase one research upgrade.", 25, null, Hidden, I.Research, None, m => m.ResearchedTimes),
        new(2, "Defeat one passing Dragon", 25, null, Hidden, I.Dragon, DragonKills, m => m.DragonKills),
        new(3, "Unlock another worker", 25, null, Hidden, I.Lock, None, Q.FoodWorker2Arrived),
        new(4, "Upgrade Food Storage to level 10.", 25, 10, Shown, I.Upgrade, None, Q.FoodStorage),
        new(5, "Tap on 10 birds.", 25, 10, Shown, I.Bird, BirdsGot, m => m.BirdsGot),
        new(6, "Reach Level 10.", 25, 10, Shown, I.Upgrade, None, Q.Level),
        new(7, "Face 1 challenge opponent", 25, 1, Hidden, I.Challenge, ChallengesDone, m => m.ChallengesDone),
        new(8, "Gain 500 coins from sales.", 25, 500, Shown, I.Money, MissionCoins, m => m.MissionCoins),
        new(9, "Possess 50 Gems", 25, 50, Hidden, I.Gems, None, Q.Gems),
        new(10, "Win 3 card challenges.", 25, 3, Shown, I.Cards, CardsDone, m => m.CardsDone),
        new(11, "Tap Resources 100 times", 25, 100, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps),
        new(12, "Tap Crafting Stations 100 times.", 25, 100, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps),
        new(13, "Upgrade a Cart to Level 25.", 25, 25, Shown, I.Upgrade, None, Q.TopCart),
        new(14, "Upgrade the Food stall to Level 4.", 25, 4, Shown, I.Lock, None, Q.FoodStall),
        new(15, "Upgrade Food Crafting Speed to Level 10.", 25, 10, Shown, I.Upgrade, None, Q.FoodCraftingSpeed),
        new(16, "Unlock Wood.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 2),
        new(17, "Defeat 10 Dragons.", 25, 10, Shown, I.Dragon, DragonKills, m => m.DragonKills),
        new(18, "Upgrade any non-Food Market stand to level 5.", 25, 5, Shown, I.Upgrade, None, Q.TopOtherStall)
            { RestoredDescription = "Upgrade any Market stand to level 5." },
        new(19, "Purchase Cart 2.", 25, null, Hidden, I.Lock, None, m => Q.CartBought(m, 2)),
        new(20, "Upgrade Food Resources to Level 100.", 25, 100, Shown, I.Upgrade, None, Q.FoodQuality),
        new(21, "Earn 2000 Coins from sales.", 25, 2000, Shown, I.Money, MissionCoins, m => m.MissionCoins),
        new(22, "Tap on 100 birds.", 25, 100, Shown, I.Bird, BirdsGot, m => m.BirdsGot),
        new(23, "Reach Level 30.", 25, 30, Shown, I.Upgrade, None, Q.Level),
        new(24, "Face 10 Challengers.", 25, 10, Shown, I.Challenge, ChallengesDone, m => m.ChallengesDone),
        new(25, "Research upgrade to 25%.", 25, 25, Shown, I.Research, None, Q.TopResearch),
        new(26, "Upgrade a Cart to level 50.", 25, 50, Shown, I.Upgrade, None, Q.TopCart),
        new(27, "Upgrade Wood to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Wood)),
        new(28, "Unlock Stone.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 3),
        new(29, "Win 10 Card Challenges.", 25, 10, Shown, I.Cards, CardsDone, m => m.CardsDone),
        new(30, "Upgrade any Crafting Speed to Level 20.", 25, 20, Shown, I.Upgrade, None, Q.TopCraftingSpeed),
        new(31, "Kill 30 Dragons.", 25, 30, Shown, I.Dragon, DragonKills, m => m.DragonKills),
        new(32, "Earn 100,000 Coins from sales.", 25, 100000, Shown, I.Money, MissionCoins, m => m.MissionCoins),
        new(33, "Tap on 100 birds.", 25, 100, Shown, I.Challenge, BirdsGot, m => m.BirdsGot),
        new(34, "Upgrade Stone to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Stone)),
        new(35, "Unlock Clay.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 4),
        new(36, "Upgrade Food quality to top level.", 25, 5, Shown, I.Upgrade, None, Q.FoodGrade),
        new(37, "Reach Level 50.", 25, 50, Shown, I.Upgrade, None, Q.Level),
        new(38, "Tap Crafting Stations 300 times.", 25, 300, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps),
        new(39, "Upgrade any market stand to Level 10.", 25, 10, Shown, I.Upgrade, None, Q.TopStall),
        new(40, "Upgrade Clay to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Clay)),
        new(41, "Unlock Herbs.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 5),
        new(42, "Win 20 Card Challenges.", 25, 20, Shown, I.Cards, CardsDone, m => m.CardsDone),
        new(43, "Tap Resources 300 times.", 25, 300, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps),
        new(44, "Upgrade Herbs to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Herbs)),
        new(45, "Upgrade any Research to 50%.", 25, 50, Shown, I.Research, None, Q.TopResearch),
        new(46, "Unlock Coal.", 25, null, Hidden, I.Research, None, Q.LanesBought, Needs: 6),
        new(47, "Purchase Cart 3.", 25, null, Hidden, I.Lock, None, m => Q.CartBought(m, 3)),
        new(48, "Upgrade Coal to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Coal)),
        new(49, "Upgrade any market stand to Level 20.", 25, 20, Shown, I.Upgrade, None, Q.TopStall),
        new(50, "Unlock Iron.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 7),
        new(51, "Upgrade any Cart to Level 75.", 25, 75, Shown, I.Upgrade, None, Q.TopCart),
        new(52, "Upgrade Iron to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Iron)),
        new(53, "Tap Resources 500 times.", 25, 500, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps),
        new(54, "Purchase Cart 4.", 25, null, Hidden, I.Lock, None, m => Q.CartBought(m, 4)),
        new(55, "Unlock Diamond.", 25, null, Hidden, I.Lock, None, Q.LanesBought, Needs: 8),
        new(56, "Tap Crafting Stations 500 times.", 25, 500, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps),
        new(57, "Upgrade any Cart to Level 100.", 25, 100, Shown, I.Upgrade, None, Q.TopCart),
        new(58, "Upgrade Diamonds to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Diamond)),
        new(59, "Upgrade any Research to 100%.", 25, 100, Shown, I.Research, None, Q.TopResearch),
        new(60, "Upgrade Diamonds to top quality.", 100, 5, Shown, I.Upgrade, None, Q.DiamondGrade),
    };

    /// <summary>The row of a goal id 1 … 60, or null for any other id.</summary>
    public static GoalRow? Row(int id) => id is >= 1 and <= LastGoal ? Rows[id - 1] : null;
}
