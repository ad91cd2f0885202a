using Hearthvale.Core;
using static Hearthvale.Progression.GoalCounter;
using I = Hearthvale.Progression.GoalIcon;
using Q = Hearthvale.Progression.GoalQuantities;

namespace Hearthvale.Progression;

/// <summary>
/// The sixty goals, handed out in id order, and the closing row shown for every id after them. A
/// row reads: id, description, reward, target, bar, icon, counter reset, progress, condition.
/// </summary>
public static class GoalTable
{
    public const int LastGoal = 60;

    /// <summary>The description of every slot past the last goal.</summary>
    public const string ClosingDescription = "Missions Completed";

    /// <summary>The target a closing row leaves in its slot.</summary>
    public const int ClosingTarget = 5000;

    private const bool Shown = true, Hidden = false;

    /// <summary>Rows of goals 1 … 60, at index id − 1.</summary>
    public static readonly IReadOnlyList<GoalRow> Rows = new GoalRow[]
    {
        new(1, "Purchase one research upgrade.", 25, null, Hidden, I.Research, None, null, m => m.ResearchedTimes >= 1),
        new(2, "Defeat one passing Dragon", 25, null, Hidden, I.Dragon, DragonKills, null, m => m.DragonKills >= 1),
        new(3, "Unlock another worker", 25, null, Hidden, I.Lock, None, null, Q.FoodWorker2Arrived),
        new(4, "Upgrade Food Storage to level 10.", 25, 10, Shown, I.Upgrade, None, m => Q.FoodStorage(m), m => Q.FoodStorage(m) >= 10),
        new(5, "Tap on 10 birds.", 25, 10, Shown, I.Bird, BirdsGot, m => m.BirdsGot, m => m.BirdsGot >= 10),
        new(6, "Reach Level 10.", 25, 10, Shown, I.Upgrade, None, m => Q.Level(m), m => Q.Level(m) >= 10),
        new(7, "Face 1 challenge opponent", 25, 1, Hidden, I.Challenge, ChallengesDone, null, m => m.ChallengesDone >= 1),
        new(8, "Gain 500 coins from sales.", 25, 500, Shown, I.Money, MissionCoins, m => m.MissionCoins, m => m.MissionCoins >= 500),
        new(9, "Possess 50 Gems", 25, 50, Hidden, I.Gems, None, null, m => Q.Gems(m) >= 50),
        new(10, "Win 3 card challenges.", 25, 3, Shown, I.Cards, CardsDone, m => m.CardsDone, m => m.CardsDone >= 3),
        new(11, "Tap Resources 100 times", 25, 100, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps, m => m.ResourceTaps >= 100),
        new(12, "Tap Crafting Stations 100 times.", 25, 100, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps, m => m.CraftingTaps >= 100),
        new(13, "Upgrade a Cart to Level 25.", 25, 25, Shown, I.Upgrade, None, Q.TopCart, m => Q.AnyCart(m, 25)),
        new(14, "Upgrade the Food stall to Level 4.", 25, 4, Shown, I.Lock, None, m => Q.FoodStall(m), m => Q.FoodStall(m) >= 4),
        new(15, "Upgrade Food Crafting Speed to Level 10.", 25, 10, Shown, I.Upgrade, None, m => Q.FoodCraftingSpeed(m), m => Q.FoodCraftingSpeed(m) >= 10),
        new(16, "Unlock Wood.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 2),
        new(17, "Defeat 10 Dragons.", 25, 10, Shown, I.Dragon, DragonKills, m => m.DragonKills, m => m.DragonKills >= 10),
        new GoalRow(18, "Upgrade any non-Food Market stand to level 5.", 25, 5, Shown, I.Upgrade, None, Q.TopOtherStall, m => Q.AnyOtherStall(m, 5))
            { RestoredDescription = "Upgrade any Market stand to level 5.", RestoredProgress = Q.TopStall },
        new(19, "Purchase Cart 2.", 25, null, Hidden, I.Lock, None, null, m => Q.CartBought(m, 2)),
        new(20, "Upgrade Food Resources to Level 100.", 25, 100, Shown, I.Upgrade, None, m => Q.FoodQuality(m), m => Q.FoodQuality(m) >= 100),
        new(21, "Earn 2000 Coins from sales.", 25, 2000, Shown, I.Money, MissionCoins, m => m.MissionCoins, m => m.MissionCoins >= 2000),
        new(22, "Tap on 100 birds.", 25, 100, Shown, I.Bird, BirdsGot, m => m.BirdsGot, m => m.BirdsGot >= 100),
        new(23, "Reach Level 30.", 25, 30, Shown, I.Upgrade, None, m => Q.Level(m), m => Q.Level(m) >= 30),
        new(24, "Face 10 Challengers.", 25, 10, Shown, I.Challenge, ChallengesDone, m => m.ChallengesDone, m => m.ChallengesDone >= 10),
        new(25, "Research upgrade to 25%.", 25, 25, Shown, I.Research, None, Q.TopResearch, m => Q.AnyResearch(m, 25)),
        new(26, "Upgrade a Cart to level 50.", 25, 50, Shown, I.Upgrade, None, Q.TopCart, m => Q.AnyCart(m, 50)),
        new(27, "Upgrade Wood to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Wood), m => Q.LaneLevel(m, ResourceKind.Wood) >= 5),
        new(28, "Unlock Stone.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 3),
        new(29, "Win 10 Card Challenges.", 25, 10, Shown, I.Cards, CardsDone, m => m.CardsDone, m => m.CardsDone >= 10),
        new(30, "Upgrade any Crafting Speed to Level 20.", 25, 20, Shown, I.Upgrade, None, Q.TopCraftingSpeed, m => Q.AnyCraftingSpeed(m, 20)),
        new(31, "Kill 30 Dragons.", 25, 30, Shown, I.Dragon, DragonKills, m => m.DragonKills, m => m.DragonKills >= 30),
        new(32, "Earn 100,000 Coins from sales.", 25, 100000, Shown, I.Money, MissionCoins, m => m.MissionCoins, m => m.MissionCoins >= 100000),
        new(33, "Tap on 100 birds.", 25, 100, Shown, I.Challenge, BirdsGot, m => m.BirdsGot, m => m.BirdsGot >= 100),
        new(34, "Upgrade Stone to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Stone), m => Q.LaneLevel(m, ResourceKind.Stone) >= 5),
        new(35, "Unlock Clay.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 4),
        new(36, "Upgrade Food quality to top level.", 25, 5, Shown, I.Upgrade, None, m => Q.FoodGrade(m), m => Q.FoodGrade(m) >= 5),
        new(37, "Reach Level 50.", 25, 50, Shown, I.Upgrade, None, m => Q.Level(m), m => Q.Level(m) >= 50),
        new(38, "Tap Crafting Stations 300 times.", 25, 300, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps, m => m.CraftingTaps >= 300),
        new(39, "Upgrade any market stand to Level 10.", 25, 10, Shown, I.Upgrade, None, Q.TopStall, m => Q.AnyStall(m, 10)),
        new(40, "Upgrade Clay to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Clay), m => Q.LaneLevel(m, ResourceKind.Clay) >= 5),
        new(41, "Unlock Herbs.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 5),
        new(42, "Win 20 Card Challenges.", 25, 20, Shown, I.Cards, CardsDone, m => m.CardsDone, m => m.CardsDone >= 20),
        new(43, "Tap Resources 300 times.", 25, 300, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps, m => m.ResourceTaps >= 300),
        new(44, "Upgrade Herbs to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Herbs), m => Q.LaneLevel(m, ResourceKind.Herbs) >= 5),
        new(45, "Upgrade any Research to 50%.", 25, 50, Shown, I.Research, None, Q.TopResearch, m => Q.AnyResearch(m, 50)),
        new(46, "Unlock Coal.", 25, null, Hidden, I.Research, None, null, m => Q.LanesBought(m) >= 6),
        new(47, "Purchase Cart 3.", 25, null, Hidden, I.Lock, None, null, m => Q.CartBought(m, 3)),
        new(48, "Upgrade Coal to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Coal), m => Q.LaneLevel(m, ResourceKind.Coal) >= 5),
        new(49, "Upgrade any market stand to Level 20.", 25, 20, Shown, I.Upgrade, None, Q.TopStall, m => Q.AnyStall(m, 20)),
        new(50, "Unlock Iron.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 7),
        new(51, "Upgrade any Cart to Level 75.", 25, 75, Shown, I.Upgrade, None, Q.TopCart, m => Q.AnyCart(m, 75)),
        new(52, "Upgrade Iron to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Iron), m => Q.LaneLevel(m, ResourceKind.Iron) >= 5),
        new(53, "Tap Resources 500 times.", 25, 500, Shown, I.Tap, ResourceTaps, m => m.ResourceTaps, m => m.ResourceTaps >= 500),
        new(54, "Purchase Cart 4.", 25, null, Hidden, I.Lock, None, null, m => Q.CartBought(m, 4)),
        new(55, "Unlock Diamond.", 25, null, Hidden, I.Lock, None, null, m => Q.LanesBought(m) >= 8),
        new(56, "Tap Crafting Stations 500 times.", 25, 500, Shown, I.Tap, CraftingTaps, m => m.CraftingTaps, m => m.CraftingTaps >= 500),
        new(57, "Upgrade any Cart to Level 100.", 25, 100, Shown, I.Upgrade, None, Q.TopCart, m => Q.AnyCart(m, 100)),
        new(58, "Upgrade Diamonds to Level 5.", 25, 5, Shown, I.Upgrade, None, m => Q.LaneLevel(m, ResourceKind.Diamond), m => Q.LaneLevel(m, ResourceKind.Diamond) >= 5),
        new(59, "Upgrade any Research to 100%.", 25, 100, Shown, I.Research, None, Q.TopResearch, m => Q.AnyResearch(m, 100)),
        new(60, "Upgrade Diamonds to top quality.", 100, 5, Shown, I.Upgrade, None, m => Q.DiamondGrade(m), m => Q.DiamondGrade(m) >= 5),
    };

    /// <summary>The row of a goal id 1 … 60, or null for any other id.</summary>
    public static GoalRow? Row(int id) => id is >= 1 and <= LastGoal ? Rows[id - 1] : null;
}
