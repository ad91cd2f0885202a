using Hearthvale.Platform;

namespace Hearthvale.Core.Challenges;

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

    /// <summary>Card games won and lost; one label shows both, won first.</summary>
    public readonly Statistic<int> CardGamesWon, CardGamesLost;

    private string CardGamesText() => NumberText.Plain(CardGamesWon.Value) + " / " + NumberText.Plain(CardGamesLost.Value);

    private CardTableView? _view;

    /// <summary>The throne room's pieces the card game plays on, handed over once by their builder.</summary>
    public CardTableView View => _view ?? throw new InvalidOperationException("The card game was never attached to its pieces.");

    public void Attach(CardTableView view) => _view = view;

    private GameWorld World => _hub.World;
    private int Level => _hub.Level;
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
        View.TapsPlate.SetActive(false);
        View.CardRow.SetActive(true);
        ShowCardBacks();
        ShowCardRewardPreview();
    }

    /// <summary>The reward a win would pay now; the level may have risen since the challenger was drawn.</summary>
    public void ShowCardRewardPreview() => View.Stage.RecordText.Text = "Reward: " + CardReward(Level);

    /// <summary>The card at position 1 … 3 is picked.</summary>
    public void CardReveal(int position)
    {
        View.Stage.Missions.MissionsHide();
        if (!_challenge.CanTap) return;

        var draw = new CardDraw(World.Random.Range(2, 9), World.Random.Range(1, 8), World.Random.Range(1, 8));
        CardRevealed = position;
        CardCycles = draw.Settle();
        PlayerCardNumber = draw.Player;
        CardNumberOther1 = draw.Opponent1;
        CardNumberOther2 = draw.Opponent2;

        _challenge.CanTap = false;
        _challenge.LevelSave = Level;
        PlayerWon = draw.PlayerWins;

        // The other two positions, lower first, show the other cards face up.
        var (lower, higher) = position switch { 1 => (View.Card2, View.Card3), 2 => (View.Card1, View.Card3), _ => (View.Card1, View.Card2) };
        lower.Sprite = View.BaseCards[CardNumberOther1];
        higher.Sprite = View.BaseCards[CardNumberOther2];
        _hub.StartRoutine(CardEnd(), CardEndRoutine);

        View.CardFlip.Play();
        CardAt(position).Sprite = PlayerWon ? View.WinCards[PlayerCardNumber] : View.LossCards[PlayerCardNumber];
        CardCycles = 0;
    }

    private const string CardEndRoutine = nameof(CardEnd);

    private IEnumerator<Wait> CardEnd()
    {
        yield return Wait.ForSeconds(2f);
        EndCardGame();
    }

    /// <summary>
    /// The player's back while the cards lie face down: the game is given up and counts as lost, and
    /// the dealer leaves as after any card game. After the pick the cards play out by themselves.
    /// </summary>
    public void GiveUp()
    {
        if (!_challenge.CanTap || !View.CardRow.ActiveInHierarchy) return;
        _challenge.CanTap = false;
        PlayerWon = false;
        EndCardGame();
    }

    private void EndCardGame()
    {
        _hub.RestoreVillageInterface();
        View.Stage.ChallengeMusic.Stop();
        View.Stage.MainMusic.Play();
        _challenge.LevelSave = Level;
        if (PlayerWon)
        {
            View.Stage.ChallengeMusic.Stop();
            View.ChallengeFanfareCard.Play();
            int reward = CardReward(_challenge.LevelSave);
            CoinsWon.Value += reward;
            bool paid = _hub.Economy.Credit(reward) >= reward;
            View.Stage.RecordText.Text = "Reward: " + reward + (paid ? "" : Economy.FullPurseNote);
            CoinsWon.Redraw();
            CardGamesWon.Add(1);
            Saturating.Increment(ref View.Stage.Missions.CardsDone);
        }
        else
        {
            CardGamesLost.Add(1);
        }
        // Won or lost, a card game is a challenge faced.
        Saturating.Increment(ref View.Stage.Missions.ChallengesDone);
        View.Stage.Missions.MissionCompletable();

        View.Stage.WaitingLine.SetActive(true);
        _hub.PutChallengeAway();
        _challenge.RecordBreaking = false;
        CardRevealed = 0;
        View.Stage.Missions.MissionsShow();
    }

    private Image CardAt(int position) => position switch { 1 => View.Card1, 2 => View.Card2, _ => View.Card3 };

    public void ShowCardBacks()
    {
        View.Card1.Sprite = View.CardBack;
        View.Card2.Sprite = View.CardBack;
        View.Card3.Sprite = View.CardBack;
    }
}
