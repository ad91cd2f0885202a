/*
 * Plays the village through a simulated player and presses Escape at different moments of a duel
 * and of a card game. TakeOn brings the village to a running challenge of the wanted kind, the
 * test then presses Escape, and AssertTheNextChallengerIsOnTheWay checks that the village is back
 * to waiting. That last helper also runs time forward until the next challenger arrives, so a
 * following TakeOn starts with one ready. QuitRequested is checked after each Escape because the
 * same key quits the game when nothing is open.
 */
using Hearthvale.Tests.Played;

namespace Hearthvale.Tests.Challenges;

/// <summary>
/// Escape while a challenge runs: it gives the challenge up as the game's own end of it would, never
/// quits the game, and the next challenger is then on the way as after any challenge.
/// </summary>
public sealed class ChallengeBackTests
{
    [Fact]
    public void Escape_ten_taps_into_a_duel_ends_it_at_its_end_box_and_a_second_escape_closes_that()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var hub = village.Hub;
        p.PressWhenShown("SkipButton", 5);
        TakeOn(village, cards: false);
        // Worked out once, while the figure is on show, and used again for the tap after the
        // give-up.
        var challenger = village.Game.ScreenPoint(hub.ChallengerWait.Figure.GameObject);
        for (int tap = 0; tap < 10; tap++)
        {
            village.Game.TapAt(challenger);
            // A step between taps lets the game handle each one by itself.
            village.Game.Step();
        }
        Assert.Equal(10, hub.Challenge.Taps);
        // Read after the ten taps, so what they earned is already in it and any later rise would
        // come from the tap after the give-up.
        double coins = hub.TotalCoins;
        int faced = village.Game.Get<Hearthvale.Progression.Missions>().ChallengesDone;

        p.Back();
        village.Game.Step();
        Assert.False(village.Game.World.QuitRequested, "Escape in a duel quit the game.");
        Assert.True(p.Sees(hub.Duel.View.EndBox), "Escape in a duel did not bring up its end box.");
        Assert.Equal("Taps: 10", hub.Duel.View.TapsText.Text);
        // The end box pays for the taps made so far, ten times the level saved for the challenge,
        // and not for a full duel.
        Assert.Equal("Reward: " + 10 * hub.Challenge.LevelSave, hub.Duel.View.RewardText.Text);
        Assert.Equal(faced + 1, village.Game.Get<Hearthvale.Progression.Missions>().ChallengesDone);
        // The taps after the give-up pay nothing.
        village.Game.TapAt(challenger);
        Assert.Equal(10, hub.Challenge.Taps);
        Assert.Equal(coins, hub.TotalCoins);

        p.Back();
        Assert.False(village.Game.World.QuitRequested, "Escape on the duel's end box quit the game.");
        AssertTheNextChallengerIsOnTheWay(village);
    }

    [Fact]
    public void Escape_before_the_pick_gives_the_card_game_up_as_lost_and_after_the_pick_changes_nothing()
    {
        using var village = new PlayedVillage(seed: 5);
        var p = village.Player;
        var hub = village.Hub;
        p.PressWhenShown("SkipButton", 5);
        TakeOn(village, cards: true);
        // Both counts are kept, to show that giving up adds one loss and leaves the wins alone.
        int lost = hub.StatCardGamesLost, won = hub.StatCardGamesWon;
        double coins = hub.TotalCoins;

        p.Back();
        Assert.False(village.Game.World.QuitRequested, "Escape in a card game quit the game.");
        Assert.Equal(lost + 1, hub.StatCardGamesLost);
        Assert.Equal(won, hub.StatCardGamesWon);
        Assert.Equal(coins, hub.TotalCoins);
        AssertTheNextChallengerIsOnTheWay(village);

        // The next card game, picked and then escaped during its reveal: it plays out by itself.
        TakeOn(village, cards: true);
        p.PressWhenShown("Card2", 5);
        // Read after the pick but before the reveal ends, so this game is not in the sum yet.
        int games = hub.StatCardGamesLost + hub.StatCardGamesWon;
        p.Back();
        Assert.False(village.Game.World.QuitRequested, "Escape during the reveal quit the game.");
        Assert.True(p.Sees(hub.ChallengerWait.CardRow), "Escape during the reveal took the cards away.");
        // Long enough for the reveal to finish; the game must then be counted once, won or lost,
        // despite the Escape.
        village.Game.RunSeconds(2.5);
        Assert.Equal(games + 1, hub.StatCardGamesLost + hub.StatCardGamesWon);
        AssertTheNextChallengerIsOnTheWay(village);

        // What is left open closes, the goals list among them, and then Escape quits.
        for (int back = 0; back < 3 && !village.Game.World.QuitRequested; back++) p.Back();
        Assert.True(village.Game.World.QuitRequested, "Escape with nothing open did not quit.");
    }

    private static void AssertTheNextChallengerIsOnTheWay(PlayedVillage village)
    {
        var hub = village.Hub;
        var wait = hub.ChallengerWait;
        // ChallengeTriggered may stay set after a card game, so it means a running duel only when
        // no card game is chosen.
        Assert.False(hub.Challenge.ChallengeTriggered && !hub.Challenge.CardChallengeChosen, "The duel is still on.");
        Assert.False(wait.CardRow.ActiveInHierarchy, "The cards stay on the table.");
        Assert.True(village.Game.Find("BottomBar").ActiveSelf, "The bottom bar did not come back.");
        Assert.True(village.Player.Sees(wait.Stage.WaitingLine), "The throne room does not say a challenger is on the way.");
        Assert.False(wait.IconButton.Interactable, "The challenger given up still waits.");
        // The village must not just look idle: the wait has to end with a challenger who can be
        // taken on.
        village.Player.WaitFor(() => wait.IconButton.Interactable, 205, "the next challenger");
    }

    // Waits for challengers, playing out those of the other kind, and takes on the first of the kind asked for.
    private static void TakeOn(PlayedVillage village, bool cards)
    {
        var p = village.Player;
        var hub = village.Hub;
        // The kind is drawn by chance, hence the repeated tries and a limit on them.
        for (int tries = 0; tries < 12; tries++)
        {
            var alert = hub.ChallengerWait.Alert;
            p.WaitFor(() => p.Sees(alert), 260, "a challenger's alert");
            village.Game.TapAt(village.Game.ScreenPoint(alert));
            p.PressWhenShown("ChallengeButton2", 10);
            // Returns with the challenge just begun: no card picked and no tap made.
            if (hub.Challenge.CardChallengeChosen == cards) return;
            if (hub.Challenge.CardChallengeChosen)
            {
                // Any card will do, since the result does not matter; three seconds outlast the
                // reveal.
                p.PressWhenShown("Card1", 5);
                village.Game.RunSeconds(3);
            }
            else
            {
                // An unwanted duel is left to run out without taps, so the wait for its closing
                // button is longer.
                p.PressWhenShown("ClosePanel", 20);
            }
        }
        Assert.Fail($"Twelve challengers in a row brought no {(cards ? "card game" : "duel")}.");
    }
}
