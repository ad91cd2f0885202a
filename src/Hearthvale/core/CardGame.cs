using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core;

/// <summary>
/// The card game: three face-down cards, the picked one wins when it is higher than the other two.
/// The hub owns one, starts it when a card challenger is taken on and runs its routine.
/// </summary>
public sealed class CardGame
{
    private const int CardRewardPerLevel = 100;

    private readonly GameManagement _hub;
    private readonly ChallengeState _challenge;

    public CardGame(GameManagement hub, ChallengeState challenge)
    {
        _hub = hub;
        _challenge = challenge;
        CardGamesWon = new(CardGamesText);
        CardGamesLost = new(CardGamesText);
    }

    public SoundSource CardFlip = null!;
    public SoundSource ChallengeFanfareCard = null!;
    public GameObject CardsParent = null!;
    public Sprite[] BaseCards = Array.Empty<Sprite>();
    public Sprite[] WinCards = Array.Empty<Sprite>();
    public Sprite[] LossCards = Array.Empty<Sprite>();
    public Image Card1 = null!;
    public Image Card2 = null!;
    public Image Card3 = null!;
    public Sprite CardBack = null!;

    /// <summary>Card games won and lost; one label shows both, won first.</summary>
    public readonly Statistic<int> CardGamesWon, CardGamesLost;

    private string CardGamesText() => NumberText.Plain(CardGamesWon.Value) + " / " + NumberText.Plain(CardGamesLost.Value);

    // The challengers' scene, sounds and texts the card game plays on, the hub's.
    private GameWorld World => _hub.World;
    private Missions MissionScript => _hub.MissionScript;
    private Missions MissScript => _hub.MissScript;
    private int Level => _hub.Level;
    private TextLabel RecordText => _hub.RecordText;
    private GameObject CurrentTapsText => _hub.CurrentTapsText;
    private GameObject Text => _hub.Text;
    private SoundSource ChallengeMusic => _hub.ChallengeMusic;
    private SoundSource MainMusic => _hub.MainMusic;
    private Statistic<double> CoinsWon => _hub.CoinsWon;

    public int CardRevealed;
    public int CardNumberOther1;
    public int CardNumberOther2;
    public int PlayerCardNumber;
    public bool PlayerWon;
    public int CardCycles;

    /// <summary>The coins a won card game pays at a player level.</summary>
    public static int CardReward(int level) => level * CardRewardPerLevel;

    public void StartCardGame()
    {
        _challenge.Timer = 1000;
        CurrentTapsText.SetActive(false);
        CardsParent.SetActive(true);
        ShowCardBacks();
        ShowCardRewardPreview();
    }

    /// <summary>The reward a win would pay now; the level may have risen since the challenger was drawn.</summary>
    public void ShowCardRewardPreview() => RecordText.Text = "Reward: " + CardReward(Level);

    /// <summary>The card at position 1 … 3 is picked.</summary>
    public void CardReveal(int position)
    {
        MissScript.MissionsHide();
        if (!_challenge.CanTap) return;

        var draw = new CardDraw(World.Random.Range(2, 9), World.Random.Range(1, 8), World.Random.Range(1, 8));
        CardRevealed = position;
        CardCycles = draw.Settle();
        PlayerCardNumber = draw.Player;
        CardNumberOther1 = draw.Other1;
        CardNumberOther2 = draw.Other2;

        _challenge.CanTap = false;
        _challenge.LevelSave = Level;
        PlayerWon = draw.PlayerWins;

        // The other two positions, lower first, show the other cards face up.
        var (lower, higher) = position switch { 1 => (Card2, Card3), 2 => (Card1, Card3), _ => (Card1, Card2) };
        lower.Sprite = BaseCards[CardNumberOther1];
        higher.Sprite = BaseCards[CardNumberOther2];
        _hub.StartRoutine(CardEnd(), CardEndRoutine);

        CardFlip.Play();
        CardAt(position).Sprite = PlayerWon ? WinCards[PlayerCardNumber] : LossCards[PlayerCardNumber];
        CardCycles = 0;
    }

    private const string CardEndRoutine = nameof(CardEnd);

    private IEnumerator<Wait> CardEnd()
    {
        yield return Wait.ForSeconds(2f);
        _hub.RestoreVillageInterface();
        ChallengeMusic.Stop();
        MainMusic.Play();
        _challenge.LevelSave = Level;
        if (PlayerWon)
        {
            ChallengeMusic.Stop();
            ChallengeFanfareCard.Play();
            int reward = CardReward(_challenge.LevelSave);
            CoinsWon.Value += reward;
            RecordText.Text = "Reward: " + reward;
            CoinsWon.Redraw();
            CardGamesWon.Add(1);
            _hub.Economy.Credit(reward);
            Saturating.Increment(ref MissionScript.CardsDone);
        }
        else
        {
            CardGamesLost.Add(1);
        }
        // Won or lost, a card game is a challenge faced.
        Saturating.Increment(ref MissionScript.ChallengesDone);
        MissionScript.MissionCompletable();

        Text.SetActive(true);
        _hub.PutChallengeAway();
        _challenge.RecordBreaking = false;
        CardRevealed = 0;
        MissScript.MissionsShow();
    }

    private Image CardAt(int position) => position switch { 1 => Card1, 2 => Card2, _ => Card3 };

    public void ShowCardBacks()
    {
        Card1.Sprite = CardBack;
        Card2.Sprite = CardBack;
        Card3.Sprite = CardBack;
    }
}
