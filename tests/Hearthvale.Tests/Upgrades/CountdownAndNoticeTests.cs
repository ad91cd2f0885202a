/*
 * Pins down what follows from a lane's total level: the countdown to the lane's next worker, the
 * notices that food's total opens, the blockers those notices remove, and the reveal pass of
 * UnlockCheck. WorkerCheck draws the countdown of the lane whose number stands in
 * WorkerCheckResource, so a test sets that field before calling it. Notices open while a frame
 * runs, so a test writes the total, steps the game and then reads flags, text, portrait and
 * blockers. Totals are written directly except where a purchase's own redraw is being tested.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class CountdownAndNoticeTests : VillageTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the fixture is not carried from
    /// one test to the next.
    /// </summary>
    private readonly UpgradeFixture _u;

    public CountdownAndNoticeTests() => _u = new UpgradeFixture(Game);

    /// <summary>
    /// The countdown aims at totals 3, 5, 7 and 9, so total 5 reads 2 levels (7 - 5) and total 6
    /// reads 1. The background shrinks when an aim is reached: its height goes from 1 to 0.72 at 3,
    /// to 0.45 at 5 and to 0.2 at 7.
    /// </summary>
    [Theory]
    [InlineData(0f, "Automation in 1 level", 1f)]
    [InlineData(1f, "Automation in 1 level", 1f)]
    [InlineData(2f, "New Worker in 1 levels", 1f)]
    [InlineData(3f, "New Worker in 2 levels", 0.72f)]
    [InlineData(4f, "New Worker in 1 level", 0.72f)]
    [InlineData(5f, "New Worker in 2 levels", 0.45f)]
    [InlineData(6f, "New Worker in 1 level", 0.45f)]
    [InlineData(7f, "New Worker in 2 levels", 0.2f)]
    [InlineData(8f, "New Worker in 1 level", 0.2f)]
    public void The_countdown_counts_the_levels_to_the_next_worker(float total, string text, float scale)
    {
        var lane = _u.Upgrades.Lane(ResourceKind.Herbs);
        lane.TotalLevel = total;
        _u.Upgrades.WorkerCheckResource = (int)ResourceKind.Herbs;
        _u.Upgrades.WorkerCheck();
        Assert.Equal(text, lane.WorkerUnlockCountdownText!.Text);
        Assert.Equal(new Vector3(1f, scale, 1f), lane.WorkerUnlockBkground!.LocalScale);
    }

    [Fact]
    public void At_total_level_nine_the_countdown_goes_for_good()
    {
        var lane = _u.Upgrades.Lane(ResourceKind.Coal);
        lane.TotalLevel = 9;
        _u.Upgrades.WorkerCheckResource = (int)ResourceKind.Coal;
        _u.Upgrades.WorkerCheck();
        Assert.True(lane.WorkerUnlockBkground!.IsDestroyed);
        Assert.True(lane.TextBkground!.IsDestroyed);
        Assert.True(lane.WorkerUnlockCountdownText!.GameObject.IsDestroyed);
        // The countdown's objects are destroyed by now, so a further check at a higher total has
        // to pass them over without failing.
        lane.TotalLevel = 12;
        _u.Upgrades.WorkerCheck();
        Game.Step();
    }

    /// <summary>
    /// Lanes are numbered 1 to 8, so 0, 9 and -1 match none of them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_countdown_of_no_lane_changes_nothing(int resource)
    {
        var texts = _u.Upgrades.Lanes.Select(l => l.WorkerUnlockCountdownText!.Text).ToList();
        // Total 4 has a countdown text of its own, so a lane redrawn by mistake would show up as a
        // changed text.
        foreach (var lane in _u.Upgrades.Lanes) lane.TotalLevel = 4;
        _u.Upgrades.WorkerCheckResource = resource;
        _u.Upgrades.WorkerCheck();
        Assert.Equal(texts, _u.Upgrades.Lanes.Select(l => l.WorkerUnlockCountdownText!.Text).ToList());
    }

    [Fact]
    public void A_milestone_redraws_its_own_lanes_countdown()
    {
        _u.Rich();
        _u.Open(ResourceKind.Wood);
        // Quality level 10 is a milestone that takes wood's total from 1 to 2. The purchase itself
        // leaves WorkerCheckResource at wood, and food, still at total 1, keeps its text.
        _u.BuyTo(ResourceKind.Wood, UpgradeTrackKind.Quality, 10);
        Assert.Equal((int)ResourceKind.Wood, _u.Upgrades.WorkerCheckResource);
        Assert.Equal("New Worker in 1 levels", _u.Upgrades.Lane(ResourceKind.Wood).WorkerUnlockCountdownText!.Text);
        Assert.Equal("Automation in 1 level", _u.Upgrades.Lane(ResourceKind.Food).WorkerUnlockCountdownText!.Text);
    }

    [Fact]
    public void Food_total_level_four_opens_the_crafting_notice_in_the_next_frame()
    {
        var upgrades = _u.Upgrades;
        var tutorial = Game.Get<Tutorials>();
        upgrades.Lane(ResourceKind.Food).TotalLevel = 4;
        // Wood stands at 9 to show that its total opens no notice.
        upgrades.Lane(ResourceKind.Wood).TotalLevel = 9;
        Assert.False(upgrades.IsNotif);
        Game.Step();
        Assert.True(upgrades.IsNotif);
        Assert.True(upgrades.ShownCraftingNotif);
        Assert.True(upgrades.BlockCrafting!.IsDestroyed);
        Assert.False(upgrades.BlockMarket!.IsDestroyed);
        Assert.Equal("Crafting Upgrades are now unlocked!", upgrades.NotifBoxText!.Text);
        Assert.True(upgrades.Notif!.ActiveSelf);
        Assert.True(upgrades.NoticePortrait!.IsActiveAndEnabled);
        Assert.Equal(tutorial.Crafter, upgrades.NoticePortrait.Sprite);

        upgrades.ClosePopup();
        Assert.False(upgrades.IsNotif);
        Assert.False(upgrades.Notif.ActiveSelf);
        Assert.False(upgrades.NoticePortrait.IsActiveAndEnabled);
        // Food still stands at 4 in these frames, so it is the shown flag that keeps the notice
        // from opening again.
        Game.Step(3);
        Assert.False(upgrades.IsNotif);
    }

    [Fact]
    public void At_food_level_eight_one_frame_shows_all_three_notices_in_order()
    {
        var upgrades = _u.Upgrades;
        // Total 8 meets the conditions of all three notices at once. They share one box, so the
        // wood notice, which comes last, leaves its text and the king's portrait there.
        upgrades.Lane(ResourceKind.Food).TotalLevel = 8;
        Game.Step();
        Assert.Equal("Wood is now available to purchase!", upgrades.NotifBoxText!.Text);
        Assert.Equal(Game.Get<Tutorials>().King, upgrades.NoticePortrait!.Sprite);
        Assert.True(upgrades.ShownCraftingNotif && upgrades.ShownMarketNotif && upgrades.ShownUnlockNotif);
        Assert.True(upgrades.BlockCrafting!.IsDestroyed && upgrades.BlockMarket!.IsDestroyed && upgrades.BlockResource!.IsDestroyed);
    }

    [Fact]
    public void A_missing_blocker_keeps_its_notice_shut_and_its_flag_clear()
    {
        var upgrades = _u.Upgrades;
        // The blocker is gone before food's total is raised, so the market notice is passed over
        // and the box still holds the crafting text.
        Game.World.Destroy(upgrades.BlockMarket!);
        upgrades.Lane(ResourceKind.Food).TotalLevel = 6;
        Game.Step();
        Assert.True(upgrades.ShownCraftingNotif);
        Assert.False(upgrades.ShownMarketNotif);
        Assert.Equal("Crafting Upgrades are now unlocked!", upgrades.NotifBoxText!.Text);
    }

    [Fact]
    public void Close_popup_without_a_notice_leaves_the_tutorials_portrait_alone()
    {
        // CharacterLeft belongs to the tutorial's speech, so closing may hide it only when a
        // notice is really open.
        var speaker = Game.Get<Tutorials>().Speech.CharacterLeft;
        speaker.SetActive(true);
        _u.Upgrades.ClosePopup();
        Assert.True(speaker.ActiveSelf);
    }

    [Fact]
    public void A_blocker_catches_the_press_meant_for_the_control_under_it()
    {
        var hub = _u.Hub;
        var wood = hub.Affordability.PurchaseButtons[ResourceKind.Wood.Index()].Unlock!;
        int presses = 0;
        wood.OnPointerDown(() => presses++);
        // The click lands where the button is drawn, so whatever lies on top receives it: the
        // count stays 0 under the blocker and becomes 1 once that is destroyed.
        Game.Click(wood);
        Assert.Equal(0, presses);
        Game.World.Destroy(_u.Upgrades.BlockResource!);
        Game.Step();
        Game.Click(wood);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_load_takes_away_the_blockers_of_notices_already_shown_and_they_never_open_again()
    {
        var upgrades = _u.Upgrades;
        upgrades.ShownMarketNotif = true;
        upgrades.LoadingCheckBlocks();
        Assert.True(upgrades.BlockMarket!.IsDestroyed);
        Assert.False(upgrades.BlockCrafting!.IsDestroyed);
        // The crafting notice opens at this total too. Had the market notice opened after it, its
        // text would have replaced the one checked below.
        upgrades.Lane(ResourceKind.Food).TotalLevel = 7;
        Game.Step();
        Assert.Equal("Crafting Upgrades are now unlocked!", upgrades.NotifBoxText!.Text);
    }

    /// <summary>
    /// With one lane open, food at 10 causes the pass; with two open, wood is already out and it
    /// does not. In the last row diamond causes it while food is at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 1f, true)]
    [InlineData(2, 10f, 1f, false)]
    [InlineData(2, 9f, 1f, false)]
    [InlineData(5, 1f, 10f, true)]
    public void Unlock_check_adds_a_reveal_pass_for_a_lane_at_ten_whose_next_lane_is_shut(int unlocked, float food, float diamond, bool pass)
    {
        var upgrades = _u.Upgrades;
        var locks = Game.Get<Hearthvale.Progression.Locks>();
        _u.Hub.ResourcesUnlocked = unlocked;
        upgrades.Lane(ResourceKind.Food).TotalLevel = food;
        upgrades.Lane(ResourceKind.Diamond).TotalLevel = diamond;
        // The pass hands WorkerLevel to the worker's animator. As the animator is put back to 0
        // first, reading 3 afterwards shows that the pass ran.
        locks.WorkerLevel[ResourceKind.Food.Index()] = 3;
        var look = upgrades.Lane(ResourceKind.Food).WorkerAnimators[0]!;
        look.SetInteger("Level", 0);
        upgrades.UnlockCheck();
        Assert.Equal(pass ? 3 : 0, look.GetInteger("Level"));
    }
}
