using Hearthvale.Platform;

namespace Hearthvale.Core;

// The names the scene, the save record and the tests use for the hub's card game.
public sealed partial class GameManagement
{
    /// <summary>The card game of challengers 4 … 6.</summary>
    public readonly CardGame Cards;

    /// <summary>The coins a won card game pays at a player level.</summary>
    public static int CardReward(int level) => CardGame.CardReward(level);

    public int CardRevealed { get => Cards.CardRevealed; set => Cards.CardRevealed = value; }
    public int CardNumberOther1 { get => Cards.CardNumberOther1; set => Cards.CardNumberOther1 = value; }
    public int CardNumberOther2 { get => Cards.CardNumberOther2; set => Cards.CardNumberOther2 = value; }
    public int PlayerCardNumber { get => Cards.PlayerCardNumber; set => Cards.PlayerCardNumber = value; }
    public bool PlayerWon { get => Cards.PlayerWon; set => Cards.PlayerWon = value; }
    public int CardCycles { get => Cards.CardCycles; set => Cards.CardCycles = value; }

    public SoundSource CardFlip { get => Cards.CardFlip; set => Cards.CardFlip = value; }
    public SoundSource ChallengeFanfareCard { get => Cards.ChallengeFanfareCard; set => Cards.ChallengeFanfareCard = value; }
    public GameObject CardsParent { get => Cards.CardsParent; set => Cards.CardsParent = value; }
    public Sprite[] BaseCards { get => Cards.BaseCards; set => Cards.BaseCards = value; }
    public Sprite[] WinCards { get => Cards.WinCards; set => Cards.WinCards = value; }
    public Sprite[] LossCards { get => Cards.LossCards; set => Cards.LossCards = value; }
    public Image Card1 { get => Cards.Card1; set => Cards.Card1 = value; }
    public Image Card2 { get => Cards.Card2; set => Cards.Card2 = value; }
    public Image Card3 { get => Cards.Card3; set => Cards.Card3 = value; }
    public Sprite CardBack { get => Cards.CardBack; set => Cards.CardBack = value; }

    public Statistic<int> CardGamesWon => Cards.CardGamesWon;
    public Statistic<int> CardGamesLost => Cards.CardGamesLost;

    public TextLabel StatCardGamesTxt
    {
        get => Cards.CardGamesWon.Label;
        set => Cards.CardGamesWon.Label = Cards.CardGamesLost.Label = value;
    }

    public ref int StatCardGamesWon => ref Cards.CardGamesWon.Value;
    public ref int StatCardGamesLost => ref Cards.CardGamesLost.Value;

    public void CardReveal1() => Cards.CardReveal(1);
    public void CardReveal2() => Cards.CardReveal(2);
    public void CardReveal3() => Cards.CardReveal(3);

    private void StartCardGame() => Cards.StartCardGame();
    private void ShowCardRewardPreview() => Cards.ShowCardRewardPreview();
    private void ShowCardBacks() => Cards.ShowCardBacks();
}
