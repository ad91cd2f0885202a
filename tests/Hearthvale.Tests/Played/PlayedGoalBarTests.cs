using Hearthvale.Progression;

namespace Hearthvale.Tests.Played;

/// <summary>
/// One real action of each kind a goal counts, pressed through the screen after the skip: the bar
/// of the goal that measures it moves at once. A part of the village that stopped telling the goals
/// of a change shows here as a bar standing still.
/// </summary>
public sealed class PlayedGoalBarTests
{
    public static TheoryData<int, string, string[]> Actions() => new()
    {
        // The goal, the quick-jump to the area of the press ("" for the Food lane the skip shows), the presses.
        { 4, "", ["FoodStorageButton"] },
        { 20, "", ["FoodResourceButton"] },
        // With the experience one short of the next level, any purchase brings one.
        { 6, "", ["FoodMovementButton"] },
        { 11, "", ["FoodWorker1"] },
        { 12, "QuickJumpCraft", ["Ground"] },
        { 13, "QuickJumpCartStation", ["Cart1Button"] },
        { 25, "", ["ResearchButton", "CartStorageButton"] },
        // The visitors: a rising bird tapped once, the dragon tapped until it falls.
        { 5, "", ["VerticalBird"] },
        { 17, "", Enumerable.Repeat("Dragon", 20).ToArray() },
        // A sale at the market, the village's own doing once the skip has stocked the Food stall.
        { 8, "", [] },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_real_action_moves_the_bar_of_the_goal_that_counts_it(int goal, string area, string[] presses)
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var hub = village.Hub;
        var missions = village.Game.Get<Missions>();
        p.PressWhenShown("SkipButton", 5);
        village.Game.RunSeconds(2);
        hub.TotalCoins = 1_000_000;
        hub.CoinUpdate();
        hub.Gems = 100;
        hub.GemUpdate();
        // Only the level's goal has the experience one short of the next level: a level-up redraws every bar.
        if (goal == 6) hub.CurrentExp = hub.MaxExp - 1;

        // The goal in the third slot, as a refill would hand it out; the list folded, so it covers nothing.
        var slot = missions.Slot(3);
        slot.Empty = true;
        missions.MissionID = goal;
        missions.MissionInfoFinder();
        p.PressWhenShown("MissionToggle", 5);
        string counter = slot.View.CounterText.Text;
        float fill = slot.View.ProgressBar.FillAmount;

        if (area != "") p.PressWhenShown(area, 5);
        // Visitors come and sales end in their own time; a press waits for what it presses to show.
        foreach (var name in presses) p.PressWhenShown(name, 260);
        bool Moved() => slot.View.CounterText.Text != counter && slot.View.ProgressBar.FillAmount > fill;
        if (presses.Length == 0) p.WaitFor(Moved, 120, $"a sale to move goal {goal}'s bar");
        village.Game.Step();

        Assert.True(Moved(),
            $"Goal {goal} (\"{slot.View.DescriptionText.Text}\") still reads \"{slot.View.CounterText.Text}\" after pressing {string.Join(", ", presses)}.");
    }
}
