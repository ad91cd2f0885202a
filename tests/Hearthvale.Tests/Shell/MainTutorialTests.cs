/*
 * Plays the main tutorial from a new game to its end and checks what the player sees and may press
 * on the way. TutorialPart holds the current step number and ties the tests together. Speech steps
 * end with a press of the next button once the text is typed, while task steps (4, 6, 8, 10 and
 * 12) end on the first frame that finds their goal met. The tests therefore write coins, food or
 * levels straight into the game's objects, run a frame with Step, and then read the new step. Each
 * test builds its own TutorialRun and disposes it, so no state passes from one test to the next.
 */
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Shell;

public sealed class MainTutorialTests
{
    /// <summary>
    /// Checks the state straight after the village is built, before a frame has run, so the hidden
    /// and locked pieces must come from the tutorial's setup and not from its per-frame step.
    /// </summary>
    [Fact]
    public void A_new_game_opens_at_the_Kings_first_speech_with_the_village_covered_and_locked()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;

        Assert.Equal(0, t.TutorialPart);
        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.True(run.Shown(t.Speech.SpeechPanel));
        Assert.True(run.Shown(t.Speech.CloudCover));
        Assert.True(run.Shown(t.Speech.CharacterLeft));
        Assert.False(run.Shown(t.Speech.CharacterRight));
        // The bubble's scale tells which side is speaking, so it has to agree with the one speaker
        // shown, here the left.
        Assert.Equal(Tutorials.LeftSpeakerBubble, t.Speech.SpeechBubble.LocalScale);
        Assert.Equal(t.King, t.Speech.CharacterLeft.GetComponent<Image>()!.Sprite);
        foreach (var hidden in new[] { t.Speech.TopBar, t.Speech.BottomBar, t.Guided.GemCounter, t.Speech.HintPanel, t.Guided.MissionsDisplay, t.Guided.TaskBanner })
            Assert.False(run.Shown(hidden), hidden.Name);
        Assert.True(run.Shown(t.Guided.LockGroups[TutorialLocks.Field]) && run.Shown(t.Guided.LockGroups[TutorialLocks.Movement]) && run.Shown(t.Guided.LockGroups[TutorialLocks.Others]));
        Assert.False(t.Guided.FoodSpeedButton.Interactable);
        Assert.All(t.Guided.HiddenUntilEnd, o => Assert.False(o.ActiveSelf));
        Assert.True(run.Shown(t.Guided.SkipButton));

        // The scroll lock is read only after a frame, because the tutorial's per-frame step is
        // what holds canScroll at false.
        run.Game.Step();
        Assert.False(run.Scrolling.canScroll);
    }

    [Fact]
    public void A_speech_is_typed_letter_by_letter_and_the_next_button_answers_only_once_it_is_done()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;

        // "Huzzah!" has seven letters: eight pauses of 0.05 s, so the button answers from frame 12 (0.4 s).
        run.Game.Step(6);
        // Twelve frames make 0.4 s, so six make 0.2 s, and by then three of the seven letters
        // stand.
        Assert.Equal("Huz", t.Speech.SpokenText.Text);
        Assert.False(t.CanProgressTutorial);
        Assert.False(t.Speech.NextButton.Interactable);
        // The button is not interactable yet, so this press must be lost: the step stays 0 and the
        // press is not kept for later.
        run.Game.Click(t.Speech.NextButton);
        Assert.Equal(0, t.TutorialPart);

        // Subtracting the clock's own frame count lands on frame 12 however many frames have
        // already run.
        run.Game.Step(12 - (int)run.Game.World.Clock.FrameCount);
        Assert.Equal("Huzzah!", t.Speech.SpokenText.Text);
        Assert.False(t.CanProgressTutorial);
        // The full text stands one frame before the button opens, so a complete text alone does
        // not mean the step can be left.
        run.Game.Step();
        Assert.True(t.CanProgressTutorial);
        Assert.True(t.Speech.NextButton.Interactable);

        run.Next();
        // One press leads from 0 to 2, so the step number is not a count of presses.
        Assert.Equal(2, t.TutorialPart);
        // At 0.05 s a letter, half a second types only about ten letters, so the press below falls
        // into the middle of the second speech and must leave step 2 as it is.
        run.Game.RunSeconds(0.5);
        Assert.StartsWith("Good day", t.CurrentText);
        run.Game.Click(t.Speech.NextButton);
        Assert.Equal(2, t.TutorialPart);
    }

    /// <summary>
    /// Walks through the steps in order in one run, because each step starts from the camera, locks
    /// and goods the step before it left. A failure early on therefore makes the later assertions
    /// meaningless, and a new step has to be inserted at its place in the sequence.
    /// </summary>
    [Fact]
    public void The_thirteen_steps_lead_from_the_first_task_to_the_tutorials_end()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        var hub = run.Hub;
        var camera = run.Game.World.Camera;

        run.AdvanceTo(3);
        run.Next();
        Assert.Equal(4, t.TutorialPart);
        Assert.Equal(t.Worker, t.Speech.CharacterLeft.GetComponent<Image>()!.Sprite);
        Assert.Equal("Tap the resource area. Store 5 sacks of food.", t.Guided.TaskText.Text);
        Assert.StartsWith("The worker will collect", t.Speech.HintText.Text);
        Assert.True(run.Shown(t.Guided.TaskBanner) && run.Shown(t.Speech.HintPanel) && run.Shown(t.Speech.TopBar));
        Assert.False(run.Shown(t.Speech.SpeechPanel));
        // Exactly one of the three cover groups is up at a time: here the one that leaves the food
        // lane free, and at step 6 the one that also leaves the carts free.
        Assert.True(t.Guided.CoverGroups[TutorialCovers.AllButFoodLane].ActiveSelf && !t.Guided.CoverGroups[TutorialCovers.AllButFoodAndCarts].ActiveSelf && !t.Guided.CoverGroups[TutorialCovers.LanesBelowFood].ActiveSelf);
        // Only the field's lock opens for this task. Movement and the rest stay locked, so the
        // player cannot spend coins the step is waiting to count.
        Assert.True(!t.Guided.LockGroups[TutorialLocks.Field].ActiveSelf && t.Guided.LockGroups[TutorialLocks.Movement].ActiveSelf && t.Guided.LockGroups[TutorialLocks.Others].ActiveSelf);
        Assert.True(t.Guided.FoodSpeedButton.Interactable);
        // The cloud cover fades over time instead of vanishing with the press, so the run needs
        // these 2.2 seconds before it counts as hidden.
        run.Game.RunSeconds(2.2);
        Assert.False(run.Shown(t.Speech.CloudCover));

        // A press at a waiting step changes nothing; the step waits for five coins.
        run.Game.Click(t.Speech.NextButton);
        Assert.Equal(4, t.TutorialPart);
        // Setting the coins does not move the tutorial by itself; the goal is noticed by the next
        // frame's check, hence the Step after it.
        hub.TotalCoins = 5;
        run.Game.Step();
        Assert.Equal(5, t.TutorialPart);
        // The King spoke from the left at the start and now stands on the right, so portrait, side
        // and bubble scale must change together.
        Assert.True(run.Shown(t.Speech.CharacterRight) && !run.Shown(t.Speech.CharacterLeft));
        Assert.Equal(t.King, t.Speech.CharacterRight.GetComponent<Image>()!.Sprite);
        Assert.Equal(Tutorials.RightSpeakerBubble, t.Speech.SpeechBubble.LocalScale);
        Assert.True(run.Shown(t.Speech.SpeechPanel) && !run.Shown(t.Guided.TaskBanner) && !run.Shown(t.Speech.TopBar));
        Assert.True(t.Guided.LockGroups[TutorialLocks.Field].ActiveSelf && t.Guided.LockGroups[TutorialLocks.Movement].ActiveSelf && t.Guided.LockGroups[TutorialLocks.Others].ActiveSelf);
        Assert.False(t.Guided.Hands.Holder.ActiveSelf);

        run.Next();
        Assert.Equal(6, t.TutorialPart);
        Assert.True(run.Scrolling.TutorialCartFollow);
        Assert.True(t.Guided.CoverGroups[TutorialCovers.AllButFoodAndCarts].ActiveSelf && !t.Guided.CoverGroups[TutorialCovers.AllButFoodLane].ActiveSelf);
        // Following happens once per frame, so the camera matches the cart's height only after
        // this Step.
        run.Game.Step();
        Assert.Equal(run.Scrolling.View.Cart1.Position.Y, camera.Position.Y);

        // Five stored sacks are the goal. Leaving the step must also switch the cart following
        // off, or the camera would be pulled away from the crafting area again.
        hub.FoodStorage = 5;
        run.Game.Step();
        Assert.Equal(7, t.TutorialPart);
        Assert.False(run.Scrolling.TutorialCartFollow);
        Assert.Equal(run.Scrolling.CraftingPosition, camera.Position.Y);
        Assert.True(t.Guided.GemCounter.ActiveSelf);
        Assert.True(t.Guided.Hands.Holder.ActiveSelf);
        // The holder of the hands is on while the worker's own hand is disabled, so the two
        // switches have to be checked separately.
        Assert.False(t.Guided.Hands.Worker.Enabled);

        var crafting = run.Game.Get<Crafting>();
        // A store of 40 beforehand shows that step 8 replaces the food with the price of three
        // crafts and does not add to it.
        hub.FoodStorage = 40;
        run.Next();
        Assert.Equal(8, t.TutorialPart);
        Assert.Equal(t.Crafter, t.Speech.CharacterRight.GetComponent<Image>()!.Sprite);
        Assert.Equal(3 * crafting.RequiredFood, hub.FoodStorage);
        Assert.False(crafting.TutorialPause);

        // Three finished items are the goal, which matches the three crafts' worth of food handed
        // out above.
        crafting.FoodItem = 3;
        run.Game.Step();
        Assert.Equal(9, t.TutorialPart);
        Assert.Equal(run.Scrolling.MarketPosition, camera.Position.Y);

        run.Next();
        Assert.Equal(10, t.TutorialPart);
        // This step has a task but no hint, and an empty hint has to hide its panel while the task
        // banner stays.
        Assert.Equal("", t.Speech.HintText.Text);
        Assert.False(run.Shown(t.Speech.HintPanel));
        Assert.True(run.Shown(t.Guided.TaskBanner));
        Assert.False(run.Game.Get<Selling>().TutorialPause);

        run.Game.Get<Selling>().StatSold = 1;
        run.Game.Step();
        Assert.Equal(11, t.TutorialPart);
        Assert.Equal(run.Scrolling.FoodResourcesPosition, camera.Position.Y);
        Assert.True(run.Shown(t.Speech.CharacterLeft) && !run.Shown(t.Speech.CharacterRight));

        hub.TotalCoins = 5000;
        run.Next();
        Assert.Equal(12, t.TutorialPart);
        // Set, not added: exactly what the ten levels cost, which is more than the 101 the step gave at first.
        Assert.Equal(t.PriceOfMovementTo(10), hub.TotalCoins);
        Assert.True(hub.TotalCoins >= 101);
        Assert.True(t.Guided.LockGroups[TutorialLocks.Field].ActiveSelf && !t.Guided.LockGroups[TutorialLocks.Movement].ActiveSelf && t.Guided.LockGroups[TutorialLocks.Others].ActiveSelf);

        // The level total is written directly, without buying, because the step looks only at the
        // total reaching 10.
        run.Game.Get<Upgrades>().FoodMovementLvlTotal = 10;
        run.Game.Step();
        Assert.Equal(13, t.TutorialPart);
        Assert.True(run.Shown(t.Speech.CharacterLeft) && run.Shown(t.Speech.CharacterRight));
        Assert.Equal(t.Dragon, t.Speech.CharacterRight.GetComponent<Image>()!.Sprite);
        // Reaching the last speech is not yet the end: completion and the free camera come only
        // with the press that leaves step 13.
        Assert.False(hub.TutorialMainCompleted);
        Assert.False(run.Scrolling.canScroll);

        run.Next();
        Assert.Equal(14, t.TutorialPart);
        Assert.True(hub.TutorialMainCompleted);
        Assert.True(run.Scrolling.canScroll);
        Assert.True(hub.CanSpawnBirds);
        Assert.True(run.Game.Get<Dragon>().CanMoveDragon);
        Assert.False(crafting.TutorialPause || run.Game.Get<Selling>().TutorialPause);
        Assert.False(run.Shown(t.Speech.CharacterLeft) || run.Shown(t.Speech.CharacterRight) || run.Shown(t.Speech.SpeechPanel));
        Assert.True(run.Shown(t.Speech.TopBar) && run.Shown(t.Speech.BottomBar) && run.Shown(t.Guided.MissionsDisplay));
        Assert.False(t.Guided.LockGroups[TutorialLocks.Field].ActiveSelf || t.Guided.LockGroups[TutorialLocks.Movement].ActiveSelf || t.Guided.LockGroups[TutorialLocks.Others].ActiveSelf);
        Assert.All(t.Guided.HiddenUntilEnd, o => Assert.True(o.ActiveSelf));
        Assert.False(run.Shown(t.Guided.SkipButton));

        // From here on the per-frame step runs only the side tutorials' checks.
        run.Game.Step();
        // The frame before this would have locked the camera again if the main tutorial's
        // per-frame part were still running.
        Assert.True(run.Scrolling.canScroll);
        run.Game.Click(t.Speech.NextButton);
        Assert.Equal(14, t.TutorialPart);
    }

    /// <summary>
    /// Three timed jobs overlap here: the cloud's fade, the info text's timer and the typing of
    /// step 5. When the fade ends it must stop only itself; stopping everything would leave the
    /// speech half typed, the button shut and the info text on screen.
    /// </summary>
    [Fact]
    public void The_cloud_fade_stops_only_itself_so_a_speech_typing_meanwhile_finishes_and_info_texts_still_hide()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        run.AdvanceTo(3);
        run.Next();
        t.InfoCraftToggle();
        run.Hub.TotalCoins = 5;
        run.Game.Step();
        Assert.Equal(5, t.TutorialPart);
        Assert.False(t.CanProgressTutorial);

        run.Game.RunSeconds(2.5);
        Assert.False(run.Shown(t.Speech.CloudCover));
        run.Run.RunUntil(() => t.CanProgressTutorial, 10, "the speech typed over the fade");
        Assert.True(t.Speech.NextButton.Interactable);
        Assert.StartsWith("Now the fresh produce", t.Speech.SpokenText.Text);
        // Start and end of the text are both checked, since a speech cut off by the fade would
        // still pass the check of its start.
        Assert.EndsWith("crafting area.", t.Speech.SpokenText.Text);

        run.Run.RunUntil(() => !t.Side.CraftInfoNote.ActiveSelf, 6, "the info text hiding");
    }

    [Fact]
    public void While_the_main_tutorial_runs_the_camera_is_locked_and_only_the_tutorial_moves_it()
    {
        using var run = new TutorialRun();
        // Forcing the camera free shows that the lock is renewed by the frame and not merely set
        // once at the start.
        run.Scrolling.canScroll = true;
        run.Game.Step();
        Assert.False(run.Scrolling.canScroll);
        float y = run.Game.World.Camera.Position.Y;
        // A move asked for from outside the tutorial must leave the camera where it is while the
        // tutorial runs.
        run.Scrolling.ToThroneRoom();
        Assert.Equal(y, run.Game.World.Camera.Position.Y);
    }

    /// <summary>
    /// Sets the values a finished save would bring and calls CheckTutorial by hand. The step goes
    /// from 14 to 15, so code that reads TutorialPart after a load cannot rely on it being exactly
    /// 14.
    /// </summary>
    [Fact]
    public void A_load_that_finds_the_tutorial_complete_ends_it_again_and_raises_the_step_by_one()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        run.Hub.TutorialMainCompleted = true;
        t.TutorialPart = 14;
        t.ChallengeTutorialDone = true;

        t.CheckTutorial();

        Assert.Equal(15, t.TutorialPart);
        Assert.False(run.Shown(t.Guided.SkipButton) || run.Shown(t.Speech.CloudCover) || run.Shown(t.Speech.SpeechPanel));
        // Each side tutorial's locks follow its own flag: the challenge one is marked done and
        // opens, the research one is not and stays locked.
        Assert.False(t.Side.ChallengeLocks.ActiveSelf);
        Assert.True(t.Side.ResearchLocks.ActiveSelf);
        Assert.True(run.Scrolling.canScroll);
    }

    [Fact]
    public void A_challenge_running_when_the_tutorial_ends_keeps_the_camera_locked()
    {
        using var run = new TutorialRun();
        run.Hub.Challenge.ChallengeTriggered = true;
        run.Hub.TutorialMainCompleted = true;
        // The camera starts out locked, so if ending the tutorial freed it despite the running
        // challenge, the last assertion would see it.
        run.Scrolling.canScroll = false;
        run.Tutorials.CheckTutorial();
        Assert.False(run.Scrolling.canScroll);
    }
}
