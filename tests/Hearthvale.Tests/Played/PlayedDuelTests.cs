using Hearthvale.Platform;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Played;

/// <summary>A duel played through the screen: a player who goes on tapping the challenger past the end reads the end box.</summary>
public sealed class PlayedDuelTests
{
    [Fact]
    public void A_player_tapping_the_challenger_to_the_end_sees_the_end_box_and_the_next_challenger_starts_at_zero()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var hub = village.Hub;
        p.PressWhenShown("SkipButton", 5);
        // "Face 10 Challengers." in the third slot: the duel's end moves its bar.
        var missions = village.Game.Get<Hearthvale.Progression.Missions>();
        var slot = missions.Slot(3);
        slot.Empty = true;
        missions.MissionID = 24;
        missions.MissionInfoFinder();
        AcceptADuel(village);
        // A card game on the way counts as a challenge faced too.
        string faced = $"{missions.ChallengesDone + 1} / 10";

        // Tapping where the challenger stands, every few frames, through the end of the duel and on.
        var challenger = village.Game.ScreenPoint(hub.ChallengerWait.Figure.GameObject);
        var tapped = OnScreen(village, hub.ChallengerWait.Figure)
            .Union(OnScreen(village, village.Game.Find("TapTarget").GetComponent<Image>()!));
        var box = hub.Duel.View.EndBox;
        long limit = village.Game.World.Clock.FrameCount + 20 * village.Game.World.Clock.FrameRate;
        while (!box.ActiveSelf)
        {
            Assert.True(village.Game.World.Clock.FrameCount < limit, "The duel did not end within 20 s.");
            village.Game.TapAt(challenger);
            village.Game.Step(2);
        }
        // Its Continue stands clear of the challenger, by more than a fingertip.
        var continueAt = Box.Of(hub.Duel.View.ContinueButton.GetComponent<Image>()!);
        Assert.False(continueAt.Overlaps(new Box(tapped.Left - 12f, tapped.Bottom - 12f, tapped.Right + 12f, tapped.Top + 12f)),
            $"The end box's Continue {continueAt} stands where the challenger {tapped} was tapped.");
        for (int taps = 0; taps < 8; taps++)
        {
            village.Game.TapAt(challenger);
            Assert.True(p.Sees(box), $"The end box closed under the taps meant for the challenger, {taps + 1} taps after it opened.");
        }
        Assert.Equal("Taps: " + hub.Challenge.Taps, hub.Duel.View.TapsText.Text);
        Assert.Equal(faced, slot.View.CounterText.Text);
        Assert.True(hub.Challenge.Taps > 10, $"Only {hub.Challenge.Taps} taps reached the challenger.");

        p.PressWhenShown("ClosePanel", 5);
        Assert.False(p.Sees(box));

        // The next challenger has not been tapped yet.
        p.WaitFor(() => hub.ChallengerWait.IconButton.Interactable, 260, "the next challenger");
        Assert.Equal("Current: 0", hub.Duel.View.TapCount.Text);
    }

    [Fact]
    public void The_end_box_closes_at_the_first_press_on_its_continue_and_the_press_goes_no_further()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var hub = village.Hub;
        p.PressWhenShown("SkipButton", 5);
        AcceptADuel(village);
        var box = hub.Duel.View.EndBox;
        p.WaitFor(() => box.ActiveSelf, 20, "the end of the duel");

        // Pressed in the frame the box opened.
        int closing = village.Game.World.Pointer.ClosingPresses;
        p.Press("ClosePanel");
        Assert.False(box.ActiveSelf, "The first press on Continue did not close the end box.");
        Assert.False(hub.Challenge.ChallengeTriggered);
        Assert.Equal(closing + 1, village.Game.World.Pointer.ClosingPresses);

        // Nothing of the throne room took the press on its way through, then or a moment later.
        village.Game.RunSeconds(3);
        Assert.False(hub.Challenge.ChallengeTriggered, "A challenge started after the end box closed.");
        Assert.False(hub.ChallengerWait.CardRow.ActiveInHierarchy);
        Assert.True(village.Game.Find("BottomBar").ActiveSelf);
    }

    [Fact]
    public void A_duel_challenger_shows_the_tap_count_a_card_dealer_never_does_and_neither_challenge_shows_the_goals_list()
    {
        using var village = new PlayedVillage(seed: 5);
        var p = village.Player;
        var hub = village.Hub;
        var taps = hub.ChallengerWait.TapsPlate;
        var goals = village.Game.Find("MissionsDisplay");
        p.PressWhenShown("SkipButton", 5);
        bool cards = false, duelAfterCards = false;
        for (int challenger = 1; !(cards && duelAfterCards); challenger++)
        {
            Assert.True(challenger <= 14, "Fourteen challengers brought no card dealer followed by a duel.");
            PressTheChallengerAlert(village);
            village.Game.Step();
            bool card = hub.Challenge.CardChallengeChosen;
            Assert.True(p.Sees(taps) != card, $"Challenger {challenger} ({hub.ChallengerWait.NameText.Text}) waits {(card ? "with" : "without")} the tap count.");
            p.PressWhenShown("ChallengeButton2", 10);
            village.Game.Step();
            Assert.True(p.Sees(taps) != card, $"Challenger {challenger} ({hub.ChallengerWait.NameText.Text}) is faced {(card ? "with" : "without")} the tap count.");
            Assert.False(p.Sees(goals), $"The goals list stands over challenger {challenger} ({hub.ChallengerWait.NameText.Text}).");
            if (card)
            {
                p.PressWhenShown("Card2", 5);
                Assert.False(p.Sees(taps), "The reveal shows the tap count.");
                Assert.False(p.Sees(goals), "The goals list stands over the reveal.");
                village.Game.RunSeconds(3);
                cards = true;
                continue;
            }
            duelAfterCards |= cards;
            for (int second = 0; second < 10; second++)
            {
                village.Game.RunSeconds(1);
                Assert.False(p.Sees(goals), $"The goals list opened over the duel with challenger {challenger}, {second + 1} s in.");
            }
            p.WaitFor(() => hub.Duel.View.EndBox.ActiveSelf, 20, "the end of the duel");
            p.Press("ClosePanel");
        }
    }

    [Fact]
    public void The_duel_the_challenge_tutorial_leads_to_is_fought_without_the_goals_list()
    {
        using var run = ScreenStates.Start(ScreenStates.ChallengePointer);
        ScreenStates.Apply(run, ScreenStates.ChallengePointer);
        var p = new Player(run.Game);
        var goals = run.Game.Find("MissionsDisplay");
        var hub = run.Game.Get<Hearthvale.Core.GameManagement>();
        p.FollowHand();
        Assert.True(hub.Challenge.ChallengeTriggered, "The tutorial's hand led to no challenge.");
        for (int second = 0; second < 10; second++)
        {
            Assert.False(p.Sees(goals), $"The goals list stands over the duel, {second} s in.");
            run.Game.RunSeconds(1);
        }
    }

    // Waits for a challenger's alert and presses it where it is drawn, on the throne room's quick-jump button.
    private static void PressTheChallengerAlert(PlayedVillage village)
    {
        var alert = village.Hub.ChallengerWait.Alert;
        village.Player.WaitFor(() => village.Player.Sees(alert), 260, "a challenger's alert");
        village.Game.TapAt(village.Game.ScreenPoint(alert));
    }

    // A picture in the village, as the screen shows it.
    private static Box OnScreen(PlayedVillage village, Image picture)
    {
        var b = Box.Of(picture);
        var low = village.Game.World.Camera.WorldToScreen(new System.Numerics.Vector3(b.Left, b.Bottom, 0f));
        var high = village.Game.World.Camera.WorldToScreen(new System.Numerics.Vector3(b.Right, b.Top, 0f));
        return new Box(low.X, low.Y, high.X, high.Y);
    }

    // Waits for a challenger, takes it on from the throne room and, while the challenger is a card
    // dealer, plays the cards and waits for the next one.
    private static void AcceptADuel(PlayedVillage village)
    {
        var p = village.Player;
        var hub = village.Hub;
        for (int tries = 0; tries < 6; tries++)
        {
            PressTheChallengerAlert(village);
            p.PressWhenShown("ChallengeButton2", 10);
            if (!hub.Challenge.CardChallengeChosen) return;
            p.PressWhenShown("Card1", 5);
            village.Game.RunSeconds(3);
        }
        Assert.Fail("Six challengers in a row dealt cards.");
    }
}
