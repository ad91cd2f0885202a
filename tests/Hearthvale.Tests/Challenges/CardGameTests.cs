/*
 * Checks the card game first as bare numbers and then as played in the village. CardDraw takes
 * three raw cards, and Settle changes them until they differ, after which PlayerWins can be read.
 * The village test draws challengers until a card game comes up, picks a card and follows the
 * reveal to the payout, repeating until it has seen both a win and a loss. Its counters run across
 * rounds, so the totals it expects depend on the earlier rounds of the same run.
 */
using Hearthvale.Core;
using Hearthvale.Core.Challenges;
using Hearthvale.Core.Visitors;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;
using Hearthvale.Tests.Visitors;

namespace Hearthvale.Tests.Challenges;

public sealed class CardGameTests
{
    /// <summary>
    /// The first three numbers are the raw draw, the next three the settled one. In 4, 4, 2 the
    /// first opponent ties the player and drops to 3; in 6, 7, 7 the opponents tie and the first
    /// rises to 8; 3, 3, 3 needs two changes and ends as 5, 2, 3. The draw 8, 1, 7 has no tie and
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2, 4, 3, 2, true)]
    [InlineData(6, 7, 7, 6, 8, 7, false)]
    [InlineData(3, 3, 3, 5, 2, 3, true)]
    [InlineData(8, 1, 7, 8, 1, 7, true)]
    [InlineData(2, 5, 2, 2, 5, 1, false)]
    public void A_draw_is_made_distinct_by_at_most_two_fixes(int p, int o1, int o2, int p2, int o12, int o22, bool wins)
    {
        var draw = new CardDraw(p, o1, o2);
        draw.Settle();
        Assert.Equal((p2, o12, o22), (draw.Player, draw.Opponent1, draw.Opponent2));
        Assert.Equal(wins, draw.PlayerWins);
    }

    /// <summary>
    /// Seven values for each of three cards make 7 x 7 x 7 = 343 draws. The exact count of wins
    /// pins the odds, so a change to the tie rules that shifts them fails here.
    /// </summary>
    [Fact]
    public void Over_all_343_draws_the_player_wins_188_and_every_hand_is_distinct()
    {
        int wins = 0;
        for (int p = 2; p <= 8; p++)
            for (int a = 1; a <= 7; a++)
                for (int b = 1; b <= 7; b++)
                {
                    var draw = new CardDraw(p, a, b);
                    draw.Settle();
                    Assert.True(draw.Player != draw.Opponent1 && draw.Player != draw.Opponent2 && draw.Opponent1 != draw.Opponent2);
                    // Raw opponents stop at 7, but settling may lift one to 8, as with 6, 7, 7.
                    Assert.InRange(draw.Opponent1, 1, 8);
                    Assert.InRange(draw.Opponent2, 1, 8);
                    if (draw.PlayerWins) wins++;
                }
        Assert.Equal(188, wins);
    }

    [Fact]
    public void A_card_challenger_shows_what_a_win_pays_and_the_game_pays_it_counts_it_and_starts_the_next_wait()
    {
        using var run = new VillageRun(3);
        var hub = run.Game.Get<GameManagement>();
        var missions = run.Game.Get<Missions>();
        var dragon = run.Game.Get<Dragon>();
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        // The 400 expected below is the reward at this level.
        hub.Level = 4;
        int rounds = 0, won = 0, lost = 0;
        // Wins and losses take different branches below, so rounds go on until both have happened,
        // with a limit of twelve to keep the loop from running on.
        while (won == 0 || lost == 0)
        {
            Assert.True(++rounds <= 12, "a win and a loss within twelve card games");
            // Starts the wait again until the challenger drawn is a card player and not a
            // duellist.
            do hub.ChallengeWaitStart(); while (!hub.Challenge.CardChallengeChosen);
            Assert.Equal("Pick a Card", hub.ChallengerWait.NameText.Text);
            Assert.False(hub.ChallengerWait.DuelChallenger.ActiveSelf);
            run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the card challenger's arrival");
            Assert.Equal("Reward: 400", hub.RecordText.Text);

            run.Game.Get<Scrolling>().ToThroneRoom();
            run.Game.Click(hub.ChallengerWait.IconButton);
            Assert.Equal(1000, hub.Challenge.Timer);
            Assert.True(hub.ChallengerWait.CardRow.ActiveSelf);
            Assert.False(hub.ChallengerWait.TapsPlate.ActiveSelf);
            Assert.Equal("Reward: 400", hub.RecordText.Text);
            Assert.Equal(3, CountBacks(hub));
            // Leaves the cards untouched for 20 seconds to show that waiting does not bring up the
            // duel's end box.
            run.Game.RunSeconds(20);
            Assert.False(hub.Duel.View.EndBox.ActiveSelf);

            // Taken before the pick, so the payout can be measured against them.
            double coins = hub.TotalCoins, stat = hub.StatCoinsWon;
            run.Game.Click(hub.Cards.View.Card2.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
            // With the middle card picked, the opponents' cards go to the outer two places, in
            // order.
            Assert.Equal(2, hub.Cards.CardRevealed);
            Assert.False(hub.Challenge.CanTap);
            Assert.Equal(hub.Cards.View.BaseCards[hub.Cards.CardNumberOther1], hub.Cards.View.Card1.Sprite);
            Assert.Equal(hub.Cards.View.BaseCards[hub.Cards.CardNumberOther2], hub.Cards.View.Card3.Sprite);
            var picked = hub.Cards.PlayerWon ? hub.Cards.View.WinCards[hub.Cards.PlayerCardNumber] : hub.Cards.View.LossCards[hub.Cards.PlayerCardNumber];
            Assert.Equal(picked, hub.Cards.View.Card2.Sprite);
            Assert.Equal(hub.Cards.PlayerCardNumber > hub.Cards.CardNumberOther1 && hub.Cards.PlayerCardNumber > hub.Cards.CardNumberOther2, hub.Cards.PlayerWon);

            // A second pick is refused.
            var first = hub.Cards.View.Card1.Sprite;
            hub.Cards.CardReveal(1);
            Assert.Equal(first, hub.Cards.View.Card1.Sprite);

            int fanfares = hub.Cards.View.ChallengeFanfareCard.PlayCount;
            // The two runs add up to 2.05 seconds and bracket the end of the reveal: at 1.9
            // nothing is paid and the bar is still away, and by 2.05 both have changed.
            run.Game.RunSeconds(1.9);
            Assert.False(run.Game.Find("BottomBar").ActiveSelf);
            Assert.Equal(coins, hub.TotalCoins);
            run.Game.RunSeconds(0.15);
            Assert.True(run.Game.Find("BottomBar").ActiveSelf);
            Assert.True(hub.ChallengerWait.Stage.MainMusic.IsPlaying);
            Assert.False(hub.ChallengerWait.Stage.ChallengeMusic.IsPlaying);
            Assert.False(hub.ChallengerWait.Scene.ActiveSelf);
            Assert.False(hub.ChallengerWait.CardRow.ActiveSelf);
            Assert.True(hub.ChallengerWait.Stage.WaitingLine.ActiveSelf);
            Assert.Equal(15, hub.Challenge.Timer);
            if (hub.Cards.PlayerWon)
            {
                won++;
                Assert.Equal(coins + 400, hub.TotalCoins);
                Assert.Equal(stat + 400, hub.StatCoinsWon);
                Assert.Equal(Hearthvale.Core.NumberText.Plain(hub.StatCoinsWon), hub.CoinsWon.Label.Text);
                Assert.Equal(fanfares + 1, hub.Cards.View.ChallengeFanfareCard.PlayCount);
            }
            else
            {
                lost++;
                Assert.Equal(coins, hub.TotalCoins);
                Assert.Equal(stat, hub.StatCoinsWon);
                Assert.Equal(fanfares, hub.Cards.View.ChallengeFanfareCard.PlayCount);
            }
            // A loss does not count towards this mission, unlike the one for challenges faced.
            Assert.Equal(won, missions.CardsDone);
            // Won or lost, each card game is a challenge faced.
            Assert.Equal(won + lost, missions.ChallengesDone);
            Assert.Equal(won + " / " + lost, hub.Cards.CardGamesWon.Label.Text);
            Assert.Equal(0, hub.Cards.CardRevealed);
            Assert.Equal(3, CountBacks(hub));
            Assert.True(run.Game.Get<Scrolling>().canScroll);
            Assert.True(hub.IsRoutineRunning(GameManagement.ChallengeWaitRoutine));
            Assert.True(hub.Challenge.ChallengeTriggered);
            // The routine that follows a challenge and the count of challenges won must both stay
            // untouched by card games.
            Assert.False(dragon.IsRoutineRunning(Dragon.PostChallengeRoutine));
            Assert.Equal(0, hub.StatChallengesWon);
        }
    }

    /// <summary>
    /// Counts the cards lying face down: three before a pick and again once the table is reset.
    /// </summary>
    private static int CountBacks(GameManagement hub)
        => (hub.Cards.View.Card1.Sprite == hub.Cards.View.CardBack ? 1 : 0) + (hub.Cards.View.Card2.Sprite == hub.Cards.View.CardBack ? 1 : 0) + (hub.Cards.View.Card3.Sprite == hub.Cards.View.CardBack ? 1 : 0);
}
