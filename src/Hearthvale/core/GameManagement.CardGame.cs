using Hearthvale.Platform;

namespace Hearthvale.Core;

// The card game: three face-down cards, the picked one wins when it is higher than the other two.
public sealed partial class GameManagement
{
    private const int CardRewardPerLevel = 100;

    public int CardRevealed;
    public int CardNumberOther1;
    public int CardNumberOther2;
    public int PlayerCardNumber;
    public bool PlayerWon;
    public int CardCycles;

    /// <summary>The coins a won card game pays at a player level.</summary>
    public static int CardReward(int level) => level * CardRewardPerLevel;

    public void CardReveal1() => CardReveal(1);
    public void CardReveal2() => CardReveal(2);
    public void CardReveal3() => CardReveal(3);

    private void StartCardGame()
    {
        Timer = 1000;
        CurrentTapsText.SetActive(false);
        CardsParent.SetActive(true);
        ShowCardBacks();
        ShowCardRewardPreview();
    }

    /// <summary>The reward a win would pay now; the level may have risen since the challenger was drawn.</summary>
    private void ShowCardRewardPreview() => RecordText.Text = "Reward: " + CardReward(Level);

    private void CardReveal(int position)
    {
        MissScript.MissionsHide();
        if (!CanTap) return;

        var draw = new CardDraw(World.Random.Range(2, 9), World.Random.Range(1, 8), World.Random.Range(1, 8));
        CardRevealed = position;
        CardCycles = draw.Settle();
        PlayerCardNumber = draw.Player;
        CardNumberOther1 = draw.Other1;
        CardNumberOther2 = draw.Other2;

        CanTap = false;
        LevelSave = Level;
        PlayerWon = draw.PlayerWins;

        // The other two positions, lower first, show the other cards face up.
        var (lower, higher) = position switch { 1 => (Card2, Card3), 2 => (Card1, Card3), _ => (Card1, Card2) };
        lower.Sprite = BaseCards[CardNumberOther1];
        higher.Sprite = BaseCards[CardNumberOther2];
        StartRoutine(CardEnd(), "CardEnd");

        CardFlip.Play();
        CardAt(position).Sprite = PlayerWon ? WinCards[PlayerCardNumber] : LossCards[PlayerCardNumber];
        CardCycles = 0;
    }

    private IEnumerator<Wait> CardEnd()
    {
        yield return Wait.ForSeconds(2f);
        RestoreVillageInterface();
        ChallengeMusic.Stop();
        MainMusic.Play();
        LevelSave = Level;
        if (PlayerWon)
        {
            ChallengeMusic.Stop();
            ChallengeFanfareCard.Play();
            int reward = CardReward(LevelSave);
            TotalCoins += reward;
            StatCoinsWon += reward;
            RecordText.Text = "Reward: " + reward;
            StatCoinsTxt.Text = NumberText.Plain(StatCoinsWon);
            StatCardGamesWon += 1;
            WriteCardGameStats();
            CoinUpdate();
            MissionScript.CardsDone += 1;
        }
        else
        {
            StatCardGamesLost += 1;
            WriteCardGameStats();
        }
        // Won or lost, a card game is a challenge faced.
        MissionScript.ChallengesDone += 1;
        MissionScript.MissionCompletable();

        Text.SetActive(true);
        PutChallengeAway();
        RecordBreaking = false;
        CardRevealed = 0;
        MissScript.MissionsShow();
    }

    private void WriteCardGameStats()
        => StatCardGamesTxt.Text = StatCardGamesWon + " / " + StatCardGamesLost;

    private Image CardAt(int position) => position switch { 1 => Card1, 2 => Card2, _ => Card3 };

    private void ShowCardBacks()
    {
        Card1.Sprite = CardBack;
        Card2.Sprite = CardBack;
        Card3.Sprite = CardBack;
    }
}
