/*
 * Plays scripted village runs headlessly and checks when the music, the duel clock and a cart's
 * drive sound start and stop. The challenge tests wait until the challenger's button takes
 * presses, then take the challenge through it. Assertions read the live IsPlaying state of a sound
 * source, and three of the tests also read the play and stop calls kept by a RecordedAudio. That
 * recorder hears only what happens after it is made, so it has to be attached before the event
 * under test.
 */
using Hearthvale.Core;
using Hearthvale.Desktop.Audio;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Audio;

/// <summary>The village's music, the duel's clock and the carts' drive sound play their own clips, when the game says.</summary>
public sealed class SceneSoundTests
{
    /// <summary>
    /// Ends the tutorial and steps the game until the challenger's icon takes presses, which
    /// TakeChallenge relies on.
    /// </summary>
    private static GameManagement UntilChallengerReady(VillageRun run)
    {
        var hub = run.Game.Get<GameManagement>();
        run.EndTutorial();
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        return hub;
    }

    /// <summary>
    /// Clicks the challenger's icon after moving to the throne room. Call it only once the icon is
    /// interactable.
    /// </summary>
    private static void TakeChallenge(VillageRun run, GameManagement hub)
    {
        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);
    }

    [Fact]
    public void The_villages_music_plays_from_the_start_stops_for_a_duel_and_plays_again_after_it()
    {
        using var run = new VillageRun();
        var music = run.Game.Get<GameManagement>().ChallengerWait.Stage.MainMusic;
        Assert.Equal(Sounds.Music, music.Clip);
        Assert.True(music.Loop);
        Assert.True(music.IsPlaying, "The village is silent at its start.");

        var hub = UntilChallengerReady(run);
        Assert.True(music.IsPlaying);
        // The music is already playing here and heardSoFar is left false, so that earlier start is
        // not recorded and the first call expected for the music is its stop.
        var audio = new RecordedAudio(run.Game.World);
        TakeChallenge(run, hub);
        Assert.False(music.IsPlaying);
        Assert.True(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 16, "the end box");
        Assert.False(music.IsPlaying);
        // An active end box does not yet mean that its button takes presses, so this second wait
        // comes before the click.
        run.RunUntil(() => hub.Duel.View.ContinueButton.Interactable, 5, "the end box's Continue to take presses");
        run.Game.Click(run.Game.Find("ClosePanel").GetComponent<Button>()!);
        Assert.True(music.IsPlaying);
        Assert.False(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);

        // The device heard it: a stop as the duel began, a play as it closed, looping.
        var calls = audio.Calls.Where(c => c.Source == music).ToList();
        // Comparing the whole sequence also rules out a doubled stop or a second restart.
        Assert.Equal(new[] { false, true }, calls.Select(c => c.Played));
        Assert.All(calls, c => Assert.True(c.Loop));
    }

    [Fact]
    public void The_villages_music_comes_back_after_a_card_game()
    {
        using var run = new VillageRun(3);
        var hub = run.Game.Get<GameManagement>();
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        // Starts the wait at least once and again until a card challenge is the one chosen, so the
        // test does not hang on the first pick.
        do hub.ChallengeWaitStart(); while (!hub.Challenge.CardChallengeChosen);
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the card challenger's arrival");
        TakeChallenge(run, hub);
        var music = hub.ChallengerWait.Stage.MainMusic;
        Assert.False(music.IsPlaying);
        run.Game.Click(hub.Cards.View.Card2.GameObject.GetComponent<Button>()!);
        run.Game.RunSeconds(2.1);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_duel_clock_plays_a_ticking_clip_from_five_seconds_left_that_is_done_by_zero()
    {
        using var run = new VillageRun();
        var hub = UntilChallengerReady(run);
        var clock = hub.Duel.View.ClockTick;
        Assert.Equal(Sounds.Clock, clock.Clip);
        // Attached before the challenge is taken, so the clock's first play cannot be missed.
        var audio = new RecordedAudio(run.Game.World);
        TakeChallenge(run, hub);
        run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 16, "the end box");

        var calls = audio.Calls.Where(c => c.Source == clock).ToList();
        Assert.Equal(2, calls.Count);
        Assert.True(calls[0].Played);
        Assert.False(calls[1].Played);
        // Compared at two decimals: a gap of 5.004 s passes, while a stop 0.03 s late fails.
        Assert.Equal(5.0, calls[1].At - calls[0].At, 2);
        // The clip ticks through those five seconds and has died away before the stop at zero.
        float seconds = new ClipLibrary().Seconds(clock.Clip);
        Assert.InRange(seconds, 4.5f, 5f);
    }

    [Fact]
    public void A_carts_drive_sound_rolls_while_it_drives_and_holds_while_it_loads_or_unloads()
    {
        using var run = new VillageRun(11);
        var game = run.Game;
        // With the workers inactive, the food stock set below does not depend on their deliveries.
        foreach (var worker in game.Village.Parts.Workers) worker.GameObject.SetActive(false);
        var hub = game.Get<GameManagement>();
        var handler = game.Get<Transport_Handler>();
        hub.Lane(ResourceKind.Food).Station = 200;
        hub.ResourcesUnlocked = 1;
        var cart = handler.Parts[0].Cart;
        // The cart holds its own copy of the unlock count, so it is set to the hub's value before
        // the cart is told of the change.
        cart.ResourcesUnlockedCopy = 1;
        cart.ResourceUnlockChange();
        var audio = new RecordedAudio(game.World);
        handler.Purchases[0].Unlocked = true;
        handler.Purchases[0].Level = 1;
        cart.Purchased = true;
        cart.Activate();
        var drive = cart.CartMovement;
        Assert.Equal(Sounds.Cart, drive.Clip);
        Assert.True(drive.Loop);

        int driving = 0, loading = 0, unloading = 0;
        for (int frame = 0; frame < 90 * 30; frame++)
        {
            game.Step();
            bool loads = cart.Transferring || cart.Collecting, unloads = cart.Storing;
            if (loads) loading++;
            if (unloads) unloading++;
            // Silence is demanded only while goods move. At other times a silent cart is allowed,
            // and just the frames with sound count as driving.
            if (loads || unloads) Assert.False(drive.IsPlaying, $"The drive sound rolls on while the cart {(loads ? "loads" : "unloads")}.");
            else if (drive.IsPlaying) driving++;
        }
        // Without this the loop could pass on a cart that never loaded or never unloaded.
        Assert.True(driving > 0 && loading > 0 && unloading > 0, $"driving {driving}, loading {loading}, unloading {unloading} frames");

        var calls = audio.Calls.Where(c => c.Source == drive).ToList();
        Assert.Contains(calls, c => c.Played);
        Assert.Contains(calls, c => !c.Played);
        Assert.All(calls, c => Assert.Equal((Sounds.Cart, true), (c.Clip, c.Loop)));
    }
}
