/*
 * Tests the research tracks that are bought with gems: what a level costs, what the panel and the
 * research button show, and what a purchase changes on lanes, workers, goals and the camera. Buy
 * is the usual way in: it opens the panel when it is closed and clicks the track's button, so a
 * purchase runs through the same click as in play. Level and Percent are separate values that no
 * setter ties together here, so a test that starts a track part-way writes both, at five percent a
 * level. The load tests write the flat fields on Research instead and then call LoadingResearch,
 * which applies them to the same tracks.
 */
using Hearthvale.Core;
using Hearthvale.Progression;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Progression;

public sealed class ResearchTests : ProgressionTest
{
    private ResearchTrack Track(ResearchKind kind) => Research.Track(kind);

    /// <summary>Taps a track's buy button on the panel, opening the panel first.</summary>
    private void Buy(ResearchKind kind)
    {
        // The check lets a test buy several times in a row: the panel stays open after a purchase,
        // and only the first call has to open it.
        if (!Research.View.ResearchPanel.ActiveSelf) OpenPanel();
        Game.Click(Track(kind).View.Button);
    }

    /// <summary>
    /// The button is looked up by its name in the scene, so renaming that object breaks each test
    /// that opens the panel this way.
    /// </summary>
    private void OpenPanel() => Game.Click(Game.Find("ResearchButton").GetComponent<Hearthvale.Platform.Button>()!);

    /// <summary>
    /// The next level costs (level + 1) * 5 gems: 5 from level 0, 20 from level 3 and 100 from
    /// level 19. The price text is the one shown after the purchase, so level 3 leads to "25" for
    /// level 5, and level 20 to a dash. Rows that buy nothing compare with the text read before the
    /// press instead.
    /// </summary>
    [Theory]
    [InlineData(0, 5f, true, 0f, "10")]
    [InlineData(0, 4.9f, false, 4.9f, "5")]
    [InlineData(3, 20f, true, 0f, "25")]
    [InlineData(3, 19f, false, 19f, "5")]
    [InlineData(19, 100f, true, 0f, "-")]
    [InlineData(20, 1000f, false, 1000f, "5")]
    public void A_level_costs_five_gems_per_level_and_stops_at_twenty(int level, float gems, bool bought, float left, string priceText)
    {
        var track = Track(ResearchKind.MarketSpeed);
        track.Level = level;
        track.Percent = level * 5f;
        SetGems(gems);
        OpenPanel();
        // Read after the opening, because opening the panel draws the price for the level written
        // above.
        string before = track.View.GemPriceText.Text;

        track.View.Button.Press();

        Assert.Equal(bought ? level + 1 : level, track.Level);
        Assert.Equal(bought ? (level + 1) * 5f : level * 5f, track.Percent);
        Assert.Equal(left, Hub.Gems);
        Assert.Equal(bought ? priceText : before, track.View.GemPriceText.Text);
        if (bought) Assert.Equal(NumberText.Plain(left), Research.View.GemTCounter.Text);
    }

    [Fact]
    public void The_last_level_leaves_a_dash_and_a_dead_button_and_a_further_tap_does_nothing()
    {
        var track = Track(ResearchKind.CartStorage);
        track.Level = 19;
        track.Percent = 95f;
        SetGems(100f);
        OpenPanel();

        // The twentieth level costs 20 * 5 = 100, exactly the gems set, so nothing is left over.
        Buy(ResearchKind.CartStorage);
        Assert.Equal((20, 100f, 0f), (track.Level, track.Percent, Hub.Gems));
        Assert.Equal("100%", track.View.PercentText.Text);
        Assert.Equal("-", track.View.GemPriceText.Text);
        Assert.Equal(1f, track.View.PercentBar.FillAmount);
        Assert.False(track.View.Button.Interactable);

        // With 500 gems in hand a shortage cannot be what stops the second tap; the level cap has
        // to.
        SetGems(500f);
        Buy(ResearchKind.CartStorage);
        Assert.Equal((20, 500f), (track.Level, Hub.Gems));
    }

    [Fact]
    public void Every_track_starts_empty_and_the_panel_shows_each_percentage_price_and_bar()
    {
        Assert.All(Research.Tracks, t => Assert.Equal((0, 0f), (t.Level, t.Percent)));
        // Levels are written without a purchase, so the texts and bars checked below can come only
        // from the opening of the panel.
        Track(ResearchKind.WorkerSpeed).Level = 20;
        Track(ResearchKind.WorkerSpeed).Percent = 100f;
        Track(ResearchKind.CraftingSpeed).Level = 4;
        Track(ResearchKind.CraftingSpeed).Percent = 20f;
        SetGems(12f);

        OpenPanel();

        Assert.Equal("12", Research.View.GemTCounter.Text);
        Assert.Equal(("100%", "-", 1f), (Track(ResearchKind.WorkerSpeed).View.PercentText.Text, Track(ResearchKind.WorkerSpeed).View.GemPriceText.Text, Track(ResearchKind.WorkerSpeed).View.PercentBar.FillAmount));
        // Level 4 stands at 20%, its next price is (4 + 1) * 5 = 25, and the bar takes the
        // percentage as a fraction, 0.2.
        Assert.Equal(("20%", "25", 0.2f), (Track(ResearchKind.CraftingSpeed).View.PercentText.Text, Track(ResearchKind.CraftingSpeed).View.GemPriceText.Text, Track(ResearchKind.CraftingSpeed).View.PercentBar.FillAmount));
        Assert.Equal(("0%", "5"), (Track(ResearchKind.CartStorage).View.PercentText.Text, Track(ResearchKind.CartStorage).View.GemPriceText.Text));
    }

    [Fact]
    public void Each_purchase_plays_its_click_and_reports_to_the_goals()
    {
        // Both tracks start at level 0, so the two purchases cost 5 gems each and 20 is enough.
        SetGems(20f);
        var click = Research.View.ClickSound;
        Buy(ResearchKind.CartMovement);
        Assert.True(click.IsPlaying);
        Assert.Equal(1, Missions.ResearchedTimes);
        Buy(ResearchKind.MarketSpeed);
        Assert.Equal(2, Missions.ResearchedTimes);
        // The row of the CartMovement track is labelled "Cart Speed" for the player; the name in
        // code and the name on screen differ.
        Assert.Equal("Cart Speed", Game.Find("CartMovementRow").FindChild("Name")!.GetComponent<Hearthvale.Platform.TextLabel>()!.Text);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_play_nothing_and_leave_the_button_plain()
    {
        // One gem short of 5, the lowest price there is, so no track can be bought at level 0.
        SetGems(4f);
        Game.Step();
        Assert.Same(Art.ResearchButton, Research.View.ResearchButton.Sprite);

        OpenPanel();
        foreach (var track in Research.Tracks) Game.Click(track.View.Button);

        Assert.All(Research.Tracks, t => Assert.Equal(0, t.Level));
        Assert.False(Research.View.ClickSound.IsPlaying);
        Assert.Equal(4f, Hub.Gems);
        Assert.Equal(0, Missions.ResearchedTimes);
    }

    /// <summary>
    /// The first two rows sit on either side of the first price, and 100 gems at level 19 just meet
    /// the last one. At level 20 there is no next price: 104 and 105 sit around the 21 * 5 = 105
    /// that a further level would cost by the same rule, and neither may light the button.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 0, false)]
    [InlineData(5f, 0, true)]
    [InlineData(100f, 19, true)]
    [InlineData(104f, 20, false)]
    [InlineData(105f, 20, false)]
    [InlineData(100000f, 20, false)]
    public void The_research_button_lights_while_the_gems_reach_any_next_price_and_never_past_the_top(float gems, int level, bool lit)
    {
        // All tracks get the same level, so a cheaper one cannot light the button in place of the
        // level under test.
        foreach (var track in Research.Tracks)
        {
            track.Level = level;
            track.Percent = level * 5f;
        }
        SetGems(gems);
        Game.Step();
        Assert.Same(lit ? Art.ResearchButtonLit : Art.ResearchButton, Research.View.ResearchButton.Sprite);
    }

    [Fact]
    public void A_level_bought_puts_the_button_out_once_what_is_left_misses_every_next_price()
    {
        // With the other tracks at their top, the one reset below is the only track whose next
        // price can light the button.
        foreach (var track in Research.Tracks)
        {
            track.Level = ResearchTrack.MaxLevel;
            track.Percent = ResearchTrack.MaxLevel * 5f;
        }
        var cheap = Track(ResearchKind.CartStorage);
        cheap.Level = 0;
        cheap.Percent = 0f;
        // 12 gems reach the first price of 5, so the button is lit before the purchase; without
        // that check the last assertion could pass on a button that had never been lit.
        SetGems(12f);
        Assert.Same(Art.ResearchButtonLit, Research.View.ResearchButton.Sprite);

        // 7 gems are left: they covered the level just bought, not the next one at 10.
        Buy(ResearchKind.CartStorage);
        Assert.Equal(1, cheap.Level);
        Assert.Equal(7f, Hub.Gems);
        Assert.Same(Art.ResearchButton, Research.View.ResearchButton.Sprite);
    }

    [Fact]
    public void Resource_collection_gives_every_lane_its_delivery_bonus_at_once()
    {
        // The bonus is the rate times the percentage, rounded to a whole number with halves going
        // to the even side. At 5% the rates 30, 50 and 10 give 1.5, 2.5 and 0.5, hence 2, 2 and 0;
        // at 10% they give exactly 3, 5 and 1. Rounding halves up would fail the first check on
        // Diamond and Clay.
        Hub.Lane(ResourceKind.Food).Rate = 30;
        Hub.Lane(ResourceKind.Diamond).Rate = 50;
        Hub.Lane(ResourceKind.Clay).Rate = 10;
        SetGems(100f);

        Buy(ResearchKind.ResourceCollection);
        Assert.Equal((2, 2, 0), (Hub.Lane(ResourceKind.Food).Percent, Hub.Lane(ResourceKind.Diamond).Percent, Hub.Lane(ResourceKind.Clay).Percent));
        Buy(ResearchKind.ResourceCollection);
        Assert.Equal((3, 5, 1), (Hub.Lane(ResourceKind.Food).Percent, Hub.Lane(ResourceKind.Diamond).Percent, Hub.Lane(ResourceKind.Clay).Percent));
    }

    [Fact]
    public void Worker_speed_reaches_the_workers_out_on_the_lanes_and_leaves_the_others()
    {
        var workers = Game.Village.Parts.Workers;
        var food1 = workers[0];
        var food2 = workers[1];
        SetGems(100f);

        // Two levels make 10%. Movement gains a quarter of that, 5 * 0.1 * 0.25 = 0.125, while
        // collecting and storing drop by the full share, which fits 20 going to 18. The bonus is
        // taken from the base value: compounded level by level, 20 would become 18.05.
        Buy(ResearchKind.WorkerSpeed);
        Buy(ResearchKind.WorkerSpeed);

        Assert.Equal(5f + 5f * 0.1f * 0.25f, food1.MoveSpeed, 4);
        Assert.Equal(18f, food1.CollectionSpeed, 4);
        Assert.Equal(18f, food1.StoringSpeed, 4);
        // The second worker is not out yet, so it keeps its plain speed of 5.
        Assert.False(food2.GameObject.ActiveSelf);
        Assert.Equal(5f, food2.MoveSpeed);
    }

    [Fact]
    public void The_goal_bars_follow_the_highest_percentage_shared_or_not()
    {
        var slot = Hand(3, 25);
        Track(ResearchKind.CartStorage).Level = 2;
        Track(ResearchKind.CartStorage).Percent = 10f;
        Track(ResearchKind.CartMovement).Level = 1;
        Track(ResearchKind.CartMovement).Percent = 5f;
        SetGems(100f);

        // This raises CartMovement from 5% to 10%, level with CartStorage, and the bar has to show
        // the shared 10. The next purchase puts it alone in front at 15, and 15 / 25 fills 0.6 of
        // the bar. CraftingSpeed then reaches only 5%, which must not pull the bar down.
        Buy(ResearchKind.CartMovement);
        Assert.Equal("10 / 25", slot.View.CounterText.Text);

        Buy(ResearchKind.CartMovement);
        Assert.Equal("15 / 25", slot.View.CounterText.Text);
        Assert.Equal(0.6f, slot.View.ProgressBar.FillAmount, 4);

        Buy(ResearchKind.CraftingSpeed);
        Assert.Equal("15 / 25", slot.View.CounterText.Text);
    }

    [Fact]
    public void A_purchase_marks_the_research_goal_in_the_same_purchase()
    {
        // Checks the premise that slot 1 starts with goal 1, since this test hands out no goal of
        // its own.
        Assert.Equal(1, Missions.Mission1ID);
        SetGems(5f);
        // No game step runs between the tap and the assertions, so the purchase itself has to mark
        // the goal.
        Buy(ResearchKind.WorkerSpeed);
        Assert.True(Missions.Mission1Completable);
        Assert.Equal(Missions.MarkedColour, Missions.Slot(1).View.MissionBackground.Color);
    }

    [Fact]
    public void Spending_gems_on_research_unmarks_the_gem_goal_in_the_purchase_while_a_video_reward_waits_for_the_next_test()
    {
        var slot = Hand(2, 9);
        Track(ResearchKind.CartStorage).Level = 2;
        Track(ResearchKind.CartStorage).Percent = 10f;
        // The goal is complete at 60 gems and no longer at 45, after the third level has cost 15.
        // It is complete again at 55, so its target lies above 45 and at most at 55.
        SetGems(60f);
        Missions.MissionCompletable();
        Assert.True(slot.Completable);

        Buy(ResearchKind.CartStorage);
        Assert.Equal(45f, Hub.Gems);
        Assert.False(slot.Completable);

        // Writing the gems directly does not test the goals again, so the slot stays unmarked
        // until MissionCompletable is called.
        Hub.Gems += 10f;
        Assert.False(slot.Completable);
        // Cleared first, so that the last assertion shows that marking the goal does not switch
        // the flag on.
        Hub.Vibrate = false;
        Missions.MissionCompletable();
        Assert.True(slot.Completable);
        Assert.False(Hub.Vibrate);
    }

    [Fact]
    public void The_open_panel_holds_the_camera_and_the_goal_toggle_and_closing_frees_them_again()
    {
        var toggle = Missions.View.ToggleButton;
        Assert.False(Research.View.ResearchPanel.ActiveSelf);

        OpenPanel();
        Assert.True(Research.View.ResearchPanel.ActiveSelf);
        Assert.True(Research.View.ResearchBkground.ActiveSelf);
        Assert.False(Scrolling.canScroll);
        Assert.False(toggle.Enabled);
        Assert.False(Tutorials.ResearchClosed);

        // The goal toggle cannot be reached through the open panel.
        Assert.NotSame(toggle.GameObject.GetComponent<Hearthvale.Platform.Button>(), Game.World.Pointer.HitTest(Game.ScreenPoint(toggle.GameObject)));

        // Closing has to undo both holds, on scrolling and on the toggle; if one stayed, the
        // player could no longer move the camera or open the goals.
        Game.Click(Game.Find("CloseResearch").GetComponent<Hearthvale.Platform.Button>()!);
        Assert.False(Research.View.ResearchPanel.ActiveSelf);
        Assert.False(Research.View.ResearchBkground.ActiveSelf);
        Assert.True(Scrolling.canScroll);
        Assert.True(toggle.Enabled);
    }

    [Fact]
    public void The_opening_that_ends_the_research_side_tutorial_leaves_the_camera_free_while_the_panel_is_open()
    {
        Run.EndTutorial();
        Tutorials.ResearchTutorialStarted = true;
        // Starts from a held camera, so the true value checked below can come only from the
        // opening.
        Scrolling.canScroll = false;
        Research.OpenPanel();
        Assert.True(Research.View.ResearchPanel.ActiveSelf);
        Assert.True(Tutorials.ResearchTutorialDone);
        Assert.True(Scrolling.canScroll);

        // Any later opening holds the camera again.
        Research.ClosePanel();
        Research.OpenPanel();
        Assert.False(Scrolling.canScroll);
    }

    [Fact]
    public void Ten_seconds_after_a_close_the_panel_counts_as_closed_even_when_it_was_opened_again()
    {
        OpenPanel();
        Research.ClosePanel();
        // The ten seconds run from the close, and opening again neither stops nor restarts them.
        // The checks fall at 3, at 3 + 6.5 = 9.5 and at 10.1 seconds; a count restarted at the
        // second opening would still be at 7.1 by then.
        Game.RunSeconds(3);
        OpenPanel();
        Assert.False(Tutorials.ResearchClosed);

        Game.RunSeconds(6.5);
        Assert.False(Tutorials.ResearchClosed);
        Game.RunSeconds(0.6);
        Assert.True(Tutorials.ResearchClosed);
        Assert.True(Research.View.ResearchPanel.ActiveSelf);
    }

    [Fact]
    public void After_a_load_the_delivery_bonuses_come_back_at_once_and_the_capped_tracks_are_closed()
    {
        // As a load writes them: levels and percentages, then the research restore.
        Hub.Lane(ResourceKind.Iron).Rate = 40;
        Research.ResourceCollectionLvl = 4;
        Research.ResourceCollectionPercent = 20f;
        Research.CartStorageLvl = 20;
        Research.CartStoragePercent = 100f;

        Research.LoadingResearch();

        // 20% of a rate of 40 is 8, applied by the restore with no purchase made.
        Assert.Equal(8, Hub.Lane(ResourceKind.Iron).Percent);
        Assert.Equal("-", Track(ResearchKind.CartStorage).View.GemPriceText.Text);
        Assert.False(Track(ResearchKind.CartStorage).View.Button.Interactable);
        // The contrast to the capped track: at level 4 there is still something to buy, so its
        // button stays usable.
        Assert.True(Track(ResearchKind.ResourceCollection).View.Button.Interactable);
    }

    [Fact]
    public void After_a_load_the_workers_carry_the_restored_worker_speed_and_the_goal_bars_the_top_track()
    {
        var slot = Hand(2, 45);
        Research.WorkerSpeedLvl = 8;
        Research.WorkerSpeedPercent = 40f;
        Research.MarketSpeedLvl = 2;
        Research.MarketSpeedPercent = 10f;

        // Run twice to show that restoring is repeatable. 40% off a base of 20 gives 12; a second
        // cut taken from the 12 would give 7.2.
        Research.LoadingResearch();
        Research.LoadingResearch();
        // The load's goal restore comes after the research and draws the goals.
        Missions.LoadingMissionInfoFinder();

        Assert.Equal(12f, Game.Village.Parts.Workers[0].CollectionSpeed, 4);
        // The goal shows 40, the higher of the two percentages. The 45 passed to Hand is not the
        // target, which reads 50.
        Assert.Equal("40 / 50", slot.View.CounterText.Text);
    }

    [Fact]
    public void After_a_load_with_the_top_percentage_shared_the_goal_bar_shows_it()
    {
        var slot = Hand(1, 25);
        // Two tracks share the top percentage, so a search for a single leader would find none.
        // The counter may pass its target and reads "30 / 25".
        Research.WorkerSpeedPercent = 30f;
        Research.CraftingSpeedPercent = 30f;
        Research.LoadingResearch();
        Missions.LoadingMissionInfoFinder();
        Missions.MissionCompletable();
        Assert.Equal("30 / 25", slot.View.CounterText.Text);
        Assert.True(slot.Completable);
    }

    // Every track bought to its top through the panel, with gems to spare: the button calls for the
    // player up to the last level, and once nothing is left to buy it does not.
    [Fact]
    public void The_research_button_is_not_lit_once_every_track_stands_at_its_top()
    {
        // One track costs 5 + 10 + ... + 100 = 1050 gems from bottom to top, so this amount
        // outlasts them all and lack of gems cannot put the button out.
        SetGems(100000f);
        OpenPanel();
        var last = Track(ResearchKind.CraftingSpeed);
        // The loop leaves CraftingSpeed one level short of the top, so exactly one purchase
        // remains and the button must still be lit.
        foreach (var track in Research.Tracks)
            while (track.Level < ResearchTrack.MaxLevel && !(track == last && track.Level == ResearchTrack.MaxLevel - 1))
                Game.Click(track.View.Button);
        Assert.Equal(Research.View.NotifButton, Research.View.ResearchButton.Sprite);

        Game.Click(last.View.Button);
        Assert.Equal(ResearchTrack.MaxLevel, last.Level);
        Game.Click(Game.Find("CloseResearch").GetComponent<Hearthvale.Platform.Button>()!);
        Game.Step();
        Assert.True(Hub.Gems > 1000f);
        Assert.Equal(Research.View.NormalButton, Research.View.ResearchButton.Sprite);
    }
}
