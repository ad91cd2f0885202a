/*
 * Covers leaving the main tutorial early, the research and challenge side tutorials that may
 * follow it, and the timed info texts. A side tutorial passes through waiting, started and done
 * flags, and starts from the per-frame check once the main tutorial is over and nothing holds it
 * back. TutorialPart is shared with the main tutorial: 20 and 21 belong to the challenge, 30 and
 * 31 to research, and -10 is left when either ends. The skip sets the goods the tasks would have
 * produced, marks both side tutorials done and hands out movement levels over the following
 * second.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Shell;

public sealed class SkipAndSideTutorialTests
{
    [Fact]
    public void The_skip_ends_the_tutorial_with_its_goods_and_ten_free_movement_levels_over_the_next_second()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        var upgrades = run.Game.Get<Upgrades>();
        var worker = run.Game.Find("FoodWorker1").GetComponent<Hearthvale.Core.LaneWorker>()!;
        // These values are read before the skip, because the loop further down recomputes the ten
        // levels from them.
        float total = upgrades.FoodMovementLvlTotal, cost = upgrades.Lane(ResourceKind.Food).Movement.UpgradeCost, baseMove = upgrades.Speeds(ResourceKind.Food).MoveSpeedWithoutResearchBoost;
        float modifier = upgrades.Lane(ResourceKind.Food).Movement.CostModifier;

        run.Game.Click(t.Guided.SkipButton.GetComponent<Button>()!);

        Assert.True(run.Hub.TutorialMainCompleted);
        // The skip leaves the same number as the research pointer step, so 31 alone does not tell
        // that the research tutorial is running; the flags do.
        Assert.Equal(31, t.TutorialPart);
        Assert.True(t.ChallengeTutorialDone && t.ResearchTutorialDone);
        Assert.False(t.Guided.SkipButton.ActiveSelf || t.Side.ChallengeLocks.ActiveSelf || t.Side.ResearchLocks.ActiveSelf);
        Assert.Equal(5, run.Hub.FoodStorage);
        Assert.Equal(3, run.Game.Get<Crafting>().FoodItem);
        Assert.Equal(1, run.Game.Get<Selling>().StatSold);
        Assert.True(run.Scrolling.canScroll);
        Assert.False(t.Guided.TaskBanner.ActiveSelf);
        Assert.True(t.Guided.GemCounter.ActiveInHierarchy);
        // With the first cart at its default price of 5, the skip's 10 coins buy it.
        Assert.Equal(5, run.Hub.TotalCoins);
        Assert.True(run.Game.Get<Transport_Handler>().Cart1Unlocked);
        Assert.Equal(30, run.Hub.CurrentExp);

        // The ten levels arrive over time and not with the click, so the upgrades are checked only
        // after 1.1 seconds.
        run.Game.RunSeconds(1.1);
        Assert.Equal(total + 10, upgrades.FoodMovementLvlTotal);
        // Repeats the price rule level by level. The cost is multiplied by the current modifier
        // and rounded up, and only then does the modifier shrink, by the level total times
        // 0.000008 and never below 1.00001. From a total of 1, for instance, the first level takes
        // off 0.000016. Swapping the two lines or rounding only at the end would give another
        // cost.
        for (int level = 1; level <= 10; level++)
        {
            cost = MathF.Ceiling(cost * modifier);
            modifier = MathF.Max(modifier - (total + level) * 0.000008f, 1.00001f);
        }
        Assert.Equal(cost, upgrades.Lane(ResourceKind.Food).Movement.UpgradeCost);
        Assert.Equal(modifier, upgrades.Lane(ResourceKind.Food).Movement.CostModifier, 6);
        // Speed grows by a fixed amount per level, unlike the cost, so ten levels are a plain
        // multiplication.
        Assert.Equal(baseMove + 10 * upgrades.SpeedModifier, upgrades.Speeds(ResourceKind.Food).MoveSpeedWithoutResearchBoost, 3);
        Assert.True(worker.MoveSpeed > 5f);
    }

    // The workshop task's hint stands on a lower row, its speaker with it; a skip there must bring both
    // back to the speech's row, where the lane upgrades' notices show the speaker later.
    [Fact]
    public void A_skip_during_the_workshop_task_puts_the_hint_and_the_speakers_back_on_the_speechs_row()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        var rows = t.Speech.HintRows;
        run.AdvanceTo(8);
        // Confirms that hint and speaker really stand on the lower row first; without this the
        // checks after the skip could pass with nothing having moved.
        Assert.Equal(rows.Low.Y, t.Speech.HintPanel.Position.Y);
        Assert.Equal(rows.Low.Y, t.Speech.CharacterRight.Position.Y);

        run.Game.Click(t.Guided.SkipButton.GetComponent<Button>()!);

        // The left speaker is included although only the right one was checked on the lower row,
        // since the skip must leave all three pieces on one row.
        foreach (var piece in new[] { t.Speech.HintPanel, t.Speech.CharacterLeft, t.Speech.CharacterRight })
            Assert.Equal(rows.Speech.Y, piece.Position.Y);
        Assert.Equal(rows.Speech.Height, t.Speech.HintPanel.GetComponent<Image>()!.Size.Y);
        Assert.Equal(rows.Speech.TextHeight, t.Speech.HintText.Size.Y);
    }

    [Fact]
    public void Once_the_main_tutorial_has_ended_the_skip_changes_nothing()
    {
        using var run = new TutorialRun();
        run.Tutorials.TutEnd();
        Assert.False(run.Tutorials.Guided.SkipButton.ActiveSelf);
        // Coins and food are set to amounts unlike those the skip leaves, so a skip that still
        // acted would show up as a changed balance.
        run.Hub.TotalCoins = 5000;
        run.Hub.FoodStorage = 40;
        int part = run.Tutorials.TutorialPart;

        run.Tutorials.SkipTutorial();

        Assert.Equal(5000, run.Hub.TotalCoins);
        Assert.Equal(40, run.Hub.FoodStorage);
        Assert.Equal(part, run.Tutorials.TutorialPart);
        // The skip's later effects would not show in the balances yet, so this also checks that no
        // repeating call has been started.
        Assert.False(run.Tutorials.IsRepeating(nameof(Tutorials.Goal5Cheat)));
    }

    // A new game hides the gem balance until the tutorial's sixth step; ending the tutorial before
    // it, by the skip or by a load's tutorial entry, must bring it back or milestone gems never land.
    [Theory]
    [InlineData("skip")]
    [InlineData("load")]
    public void Ending_the_tutorial_early_shows_the_gem_balance_and_milestone_gems_arrive(string how)
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        Assert.False(t.Guided.GemCounter.ActiveSelf);
        if (how == "skip")
        {
            run.Game.Click(t.Guided.SkipButton.GetComponent<Button>()!);
        }
        else
        {
            run.Hub.TutorialMainCompleted = true;
            t.CheckTutorial();
        }
        Assert.True(t.Guided.GemCounter.ActiveInHierarchy);

        run.Game.RunSeconds(1.1);
        // Whatever gem is on its way lands first; the skip's free levels send none of their own.
        run.Run.RunUntil(() => run.Hub.GemstobeAdded == 0f, 10, "the gems on their way");
        // A full purse lets the purchases below go through, so the loop can reach storage level
        // 10.
        run.Hub.TotalCoins = Hearthvale.Core.GameManagement.CoinCap;
        var upgrades = run.Game.Get<Upgrades>();
        float gems = run.Hub.Gems;
        // No level-up's gem in between: the purchases' experience stays below the next level.
        run.Hub.MaxExp = int.MaxValue;
        while (upgrades.Lane(ResourceKind.Food).Storage.LevelTotal < 10) upgrades.Purchase(Hearthvale.Core.ResourceKind.Food, UpgradeTrackKind.Storage);
        // A gem first counts in GemstobeAdded and enters Gems only on arrival. The milestone at
        // level 10 must therefore show as one on its way before the balance rises by one.
        Assert.Equal(1f, run.Hub.GemstobeAdded);

        run.Run.RunUntil(() => run.Hub.GemstobeAdded == 0f, 10, "the milestone gem's arrival");
        Assert.Equal(gems + 1, run.Hub.Gems);
    }

    /// <summary>
    /// Supplies what would otherwise start both side tutorials, gems, a closed research panel and a
    /// waiting challenge, so only the done flags set by the skip hold them back.
    /// </summary>
    [Fact]
    public void After_a_skip_no_side_tutorial_starts()
    {
        using var run = new TutorialRun();
        run.Tutorials.SkipTutorial();
        run.Hub.Gems = 50;
        run.Tutorials.ResearchClosed = true;
        run.Tutorials.ChallengeTutorialWaiting = true;
        run.Game.RunSeconds(1);
        Assert.False(run.Tutorials.ResearchTutorialStarted || run.Tutorials.ChallengeTutorialStarted);
        Assert.NotEqual(20, run.Tutorials.TutorialPart);
        Assert.NotEqual(30, run.Tutorials.TutorialPart);
    }

    /// <summary>
    /// Research is put off twice: first by the main tutorial, which only lets it be marked as
    /// waiting, and then by an open notice. It starts on the first frame on which neither stands in
    /// the way, and the order of the steps here follows that.
    /// </summary>
    [Fact]
    public void Ten_gems_during_the_main_tutorial_wait_and_the_research_speech_then_its_pointer_step_follow_the_end()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        run.Hub.Gems = 10;
        run.Game.Step();
        Assert.True(t.ResearchTutorialWaiting);
        Assert.False(t.ResearchTutorialStarted);

        t.TutEnd();
        var upgrades = run.Game.Get<Upgrades>();
        // With the main tutorial over, this flag is the one thing left that delays the start, so
        // the frame after it must change nothing.
        upgrades.IsNotif = true;
        run.Game.Step();
        Assert.False(t.ResearchTutorialStarted);

        upgrades.IsNotif = false;
        run.Game.Step();
        Assert.True(t.ResearchTutorialStarted);
        Assert.Equal(30, t.TutorialPart);
        Assert.Equal(t.Researcher, t.Speech.CharacterLeft.GetComponent<Image>()!.Sprite);
        Assert.False(t.Speech.BottomBar.ActiveSelf);
        Assert.True(t.Speech.SpeechPanel.ActiveSelf && t.Speech.CloudCover.ActiveSelf);

        run.Next();
        Assert.Equal(31, t.TutorialPart);
        Assert.True(t.Speech.BottomBar.ActiveSelf && t.Side.ResearchPointer.ActiveSelf && t.Side.SideTaskPanel.ActiveSelf);
        Assert.False(t.Side.ResearchLocks.ActiveSelf);
        Assert.Equal("Select the research button to view the various research options.", t.Side.SideTaskText.Text);
        Assert.False(run.Scrolling.canScroll);
        // The pointer step waits for the research button itself, so the speech's next button must
        // not move it on.
        run.Game.Click(t.Speech.NextButton);
        Assert.Equal(31, t.TutorialPart);

        t.ResearchTutEnd();
        Assert.True(t.ResearchTutorialDone);
        Assert.Equal(-10, t.TutorialPart);
        Assert.True(run.Scrolling.canScroll);
        Assert.False(t.Side.ResearchPointer.ActiveSelf);
        // The cloud cover fades here as it does in the main tutorial and needs time to go.
        run.Game.RunSeconds(2.5);
        Assert.False(t.Speech.CloudCover.ActiveSelf);
    }

    [Fact]
    public void The_challenge_side_tutorial_waits_for_the_research_panel_to_have_closed_and_ends_when_the_challenge_is_taken()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        t.TutEnd();
        // Research is marked done so that its side tutorial cannot come first and take over the
        // step number.
        t.ResearchTutorialDone = true;
        // The first challenger arrives.
        run.Game.RunSeconds(201);
        Assert.True(t.ChallengeTutorialWaiting && run.Hub.ChallengerReady);
        Assert.False(t.ChallengeTutorialStarted);

        // The waiting flag alone was not enough above; this second condition releases the start,
        // again on the next frame.
        t.ResearchClosed = true;
        run.Game.Step();
        Assert.True(t.ChallengeTutorialStarted);
        Assert.Equal(20, t.TutorialPart);
        // Waiting is cleared as the tutorial starts, so the same request cannot start it a second
        // time.
        Assert.False(t.ChallengeTutorialWaiting);
        Assert.True(t.Speech.BottomBar.ActiveSelf && t.ChallengeTutorialPieces.ActiveSelf);
        Assert.Equal(1f, t.Side.ChallengeIcon.FillAmount);
        Assert.True(t.Side.ChallengeButton.Interactable);

        run.Next();
        Assert.Equal(21, t.TutorialPart);
        Assert.True(t.Side.ChallengePointer.ActiveSelf);
        Assert.False(t.Side.ChallengeLocks.ActiveSelf);

        t.ChallengeTutEnd();
        Assert.True(t.ChallengeTutorialDone);
        Assert.False(t.ChallengeTutorialStarted);
        Assert.Equal(-10, t.TutorialPart);
        Assert.False(t.Speech.CloudCover.ActiveSelf || t.Side.ChallengePointer.ActiveSelf);
        Assert.True(run.Scrolling.canScroll);
        Assert.Equal("", t.Speech.SpokenText.Text);
    }

    /// <summary>
    /// Both end methods may be called when a challenge is taken or the panel is used at any time.
    /// With neither side tutorial started they must leave the step alone and must not mark anything
    /// done, or the tutorial would be lost before it was shown.
    /// </summary>
    [Fact]
    public void Outside_its_side_tutorial_a_challenge_or_the_research_panel_leaves_the_tutorial_alone()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        t.TutEnd();
        int part = t.TutorialPart;
        t.ChallengeTutEnd();
        t.ResearchTutEnd();
        Assert.Equal(part, t.TutorialPart);
        Assert.False(t.ChallengeTutorialDone || t.ResearchTutorialDone);
    }

    /// <summary>
    /// The time runs from the first press. Pressed at 0 and 3 seconds, the note is gone at 5.1; the
    /// check at 8.2 seconds, past five seconds from the second press, shows that press neither
    /// brought the note back nor hid the lane sign.
    /// </summary>
    [Fact]
    public void An_info_text_shows_for_its_time_from_the_first_press_and_a_second_press_changes_nothing_early()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        t.InfoResourceToggle();
        Assert.True(t.Side.ResourceInfoNote.ActiveSelf);
        // The note and the lane sign take turns: one shows exactly when the other does not.
        Assert.False(t.Side.FoodLaneSign.ActiveSelf);
        run.Game.RunSeconds(3);
        t.InfoResourceToggle();
        run.Game.RunSeconds(2.1);
        Assert.False(t.Side.ResourceInfoNote.ActiveSelf);
        Assert.True(t.Side.FoodLaneSign.ActiveSelf);
        run.Game.RunSeconds(3.1);
        Assert.False(t.Side.ResourceInfoNote.ActiveSelf);
        Assert.True(t.Side.FoodLaneSign.ActiveSelf);

        // The other three notes are run one after another, each for 5.1 seconds, so that one has
        // hidden before the next is shown.
        foreach (var (toggle, text) in new (Action, GameObject)[] { (t.InfoCartsToggle, t.Side.CartInfoNote), (t.InfoCraftToggle, t.Side.CraftInfoNote), (t.InfoMarketToggle, t.Side.MarketInfoNote) })
        {
            toggle();
            Assert.True(text.ActiveSelf);
            run.Game.RunSeconds(5.1);
            Assert.False(text.ActiveSelf);
        }
    }
}
