using System.Numerics;
using Hearthvale.Core.Challenges;
using Hearthvale.Core.Visitors;
using Hearthvale.Platform;

namespace Hearthvale.Core;

// The challengers of the throne room: the wait for the next one, its arrival and the start of a
// challenge. Where the challenge stands lives in its own state, which the tap duel and the card game
// are handed; each of them has a file of its own, and the hub starts them, steps the duel's end and
// runs their repeats and routines.
public sealed partial class GameManagement
{
    private const float ChallengerWaitSeconds = 200f;
    private const float IconFillStep = 0.025f;

    /// <summary>Duels started.</summary>
    public readonly Statistic<int> ChallengesWon = new();

    public ref int StatChallengesWon => ref ChallengesWon.Value;

    /// <summary>Where the challenge stands, shared with the tap duel and the card game.</summary>
    public readonly ChallengeState Challenge = new();

    /// <summary>The tap duel of challengers 1 … 3.</summary>
    public readonly TapDuel Duel;

    /// <summary>The card game of challengers 4 … 6.</summary>
    public readonly CardGame Cards;

    // The names the save record keeps for the hub's card game.
    public ref int StatCardGamesWon => ref Cards.CardGamesWon.Value;
    public ref int StatCardGamesLost => ref Cards.CardGamesLost.Value;

    private ChallengerWaitView? _wait;

    /// <summary>The throne room's waiting display and challenge scene, handed over once by their builder.</summary>
    public ChallengerWaitView ChallengerWait => _wait ?? throw new InvalidOperationException("The challengers' wait was never attached to its pieces.");

    public void Attach(ChallengerWaitView wait) => _wait = wait;

    /// <summary>A challenger waits in the throne room: the challenge side tutorial has something to point at.</summary>
    public bool ChallengerReady => Challenge.ChallengerReady;

    /// <summary>Read by the tutorial, which frees the camera only outside a challenge.</summary>
    public bool ChallengeTriggered => Challenge.ChallengeTriggered;

    /// <summary>The banner's record line, which a load rewrites.</summary>
    public TextLabel RecordText => ChallengerWait.Stage.RecordText;

    private void HideChallengeEndBox() => ChallengerWait.EndBox.SetActive(false);

    internal void RestoreVillageInterface()
    {
        foreach (var obj in ChallengerWait.ObjectsToDisable) obj.SetActive(true);
    }

    /// <summary>Starts the 200 s wait for a challenger drawn at random.</summary>
    public void ChallengeWaitStart()
    {
        if (!TutorialMainCompleted) return;
        Challenge.ChallengerReady = false;
        ChallengerWait.Stage.WaitingLine.SetActive(true);
        HideChallengeScene();
        ChallengerWait.IconButton.Interactable = false;
        ChallengerWait.Icon.FillAmount = 0f;
        CancelRepeat(IconTimeRepeat);
        StopRoutine(ChallengeWaitRoutine);
        StartRoutine(ChallengeWait(), ChallengeWaitRoutine);
    }

    /// <summary>Starts the wait for the first challenger, always the Skeleton Soldier of the challenge tutorial.</summary>
    public void ChallengeWaitStartFIXED()
    {
        if (!TutorialMainCompleted || ChallengerWait.Tutorials.ChallengeTutorialDone) return;
        Challenge.ChallengerReady = false;
        ChallengerWait.Stage.WaitingLine.SetActive(true);
        StopRoutine(FixedStartRoutine);
        StartRoutine(FixedStart(), FixedStartRoutine);
        ChallengerWait.Scene.SetActive(false);
        ChallengerWait.Countdown.SetActive(false);
        ChallengerWait.AcceptButton.SetActive(false);
        ChallengerWait.CardRow.SetActive(false);
        ChallengerWait.IconButton.Interactable = false;
        ChallengerWait.Icon.FillAmount = 0f;
        ShowDuelChallenger(Challenger.SkeletonSoldier);
    }

    /// <summary>The challenge button: the waiting challenger is taken on.</summary>
    public void PlayerChallenge() => NewChallenge();

    /// <summary>Sends one coin icon from the throne room to the coin counter.</summary>
    public void SendCoins()
    {
        var coin = ChallengerWait.Coin;
        var screen = coin.Camera.WorldToScreen(coin.Origin.Position);
        var icon = World.Instantiate(coin.CoinTemplate, new Vector3(screen, 0f), coin.InterfaceRoot);
        if (icon.GetComponent<Goods.IconMovement>() is not { } move) return;
        var target = Balances.MainUITarget.Position;
        move.SetCode(Goods.IconMode.Coin);
        move.TargetV2 = new Vector2(target.X, target.Y);
    }

    /// <summary>The wait for the next challenger; the first one's wait; the challenger icon's filling.</summary>
    public const string ChallengeWaitRoutine = nameof(ChallengeWait);
    private const string FixedStartRoutine = nameof(FixedStart), IconTimeRepeat = nameof(IconTime);

    private IEnumerator<Wait> ChallengeWait()
    {
        ChallengerWait.Stage.WaitingLine.SetActive(true);
        ChallengerWait.IconButton.Interactable = false;
        ChallengerWait.AcceptButton.SetActive(false);
        Challenge.ChallengeChosen = (Challenger)World.Random.Range(1, 7);
        if (Challenge.CardChallengeChosen)
        {
            ChallengerWait.NameText.Text = "Pick a Card";
            Cards.ShowCardRewardPreview();
            ChallengerWait.DuelChallenger.SetActive(false);
            // A card dealer is not tapped: the duel's tap count is no part of its table.
            ChallengerWait.TapsPlate.SetActive(false);
            ChallengerWait.Icon.Sprite = ChallengerWait.Looks.ChallengeIconCard;
            Challenge.CanTap = true;
        }
        else
        {
            ShowDuelChallenger(Challenge.ChallengeChosen);
            ChallengerWait.CardRow.SetActive(false);
        }
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        ChallengerArrives();
    }

    private IEnumerator<Wait> FixedStart()
    {
        ChallengerWait.Tutorials.ChallengeTutorialPieces.SetActive(false);
        // A second call (every load ends the tutorial again) must not fill the icon twice as fast.
        CancelRepeat(IconTimeRepeat);
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        Vibrate = true;
        StopRoutine(ChallengeWaitRoutine);
        Challenge.ChallengeChosen = Challenger.SkeletonSoldier;
        ChallengerWait.Figure.Sprite = ChallengerWait.Looks.SoldierIdle;
        ChallengerArrives();
    }

    private void IconTime() => ChallengerWait.Icon.FillAmount += IconFillStep;

    /// <summary>The challenger has arrived and waits, without limit, for the player.</summary>
    private void ChallengerArrives()
    {
        Challenge.ChallengerReady = true;
        if (!ChallengerWait.Tutorials.ChallengeTutorialStarted) ChallengerWait.Tutorials.ChallengeTutorialWaiting = true;
        ChallengerWait.ChallengeReady.Play();
        ChallengerWait.Alert.SetActive(true);
        // A new challenger has not been tapped yet: the last duel's count is not theirs.
        Challenge.Taps = 0;
        ChallengerWait.TapCount.Text = "Current: " + Challenge.Taps;
        ChallengerWait.AcceptButton.SetActive(true);
        ChallengerWait.IconButton.Interactable = true;
        ChallengerWait.Scene.SetActive(true);
        CancelRepeat(IconTimeRepeat);
        ChallengerWait.Stage.WaitingLine.SetActive(false);
        if (Challenge.CardChallengeChosen) Cards.ShowCardRewardPreview();
        else ChallengerWait.Figure.Sprite = ChallengerWait.Looks.Idle(Challenge.ChallengeChosen);
    }

    private void NewChallenge()
    {
        Challenge.ChallengeTriggered = true;
        Challenge.ChallengerReady = false;
        ChallengerWait.Settings.CloseSettings();
        // The challenge side tutorial's end brings the goals list back as the player left it; the
        // challenge then hides it, so it never stands over the duel or the card table.
        ChallengerWait.Tutorials.ChallengeTutEnd();
        ChallengerWait.Stage.Missions.MissionsHide();
        ChallengerWait.Stage.ChallengeMusic.Play();
        ChallengerWait.Stage.MainMusic.Stop();
        Challenge.CanTap = true;
        Challenge.LevelSave = Level;

        foreach (var obj in ChallengerWait.ObjectsToDisable) obj.SetActive(false);

        ChallengerWait.Icon.FillAmount = 1f;
        ChallengerWait.Alert.SetActive(false);
        // Whatever brought the player here, the challenge is on: no longer on the way.
        ChallengerWait.Stage.WaitingLine.SetActive(false);
        ChallengerWait.TapCount.Text = "Current: " + Challenge.Taps;
        ChallengerWait.IconButton.Interactable = false;
        ChallengerWait.Scene.SetActive(true);
        ChallengerWait.TapsPlate.SetActive(true);

        ChallengerWait.Scrolling.ToThroneRoom();
        ChallengerWait.Scrolling.canScroll = false;

        DestroyRisingBirds();

        View.Dragon.DragonFly.Stop();
        View.Dragon.Reset();
        View.Dragon.Moving = false;
        ChallengerWait.AcceptButton.SetActive(false);

        if (Challenge.CardChallengeChosen) Cards.StartCardGame();
        else Duel.StartDuel();
    }

    /// <summary>
    /// The player's back while a challenge runs: a duel stops at once and shows its end box, cards still
    /// face down are given up as a lost game. Either way the challenge ends as the game ends it, and
    /// the next challenger is on the way; the game itself never quits from here.
    /// </summary>
    public void GiveUpChallenge()
    {
        if (!Challenge.ChallengeTriggered) return;
        if (Challenge.CardChallengeChosen) Cards.GiveUp();
        else Duel.GiveUp();
    }

    /// <summary>Shows the name, look, record and icon of duel challenger 1 … 3.</summary>
    private void ShowDuelChallenger(Challenger challenger)
    {
        ChallengerWait.NameText.Text = DuelChallengerName(challenger);
        ChallengerWait.Figure.Sprite = ChallengerWait.Looks.Idle(challenger);
        ChallengerWait.Stage.RecordText.Text = "Record: " + Challenge.TapsRecord;
        ChallengerWait.Icon.Sprite = ChallengerWait.Looks.DuelIcon(challenger);
        ChallengerWait.DuelChallenger.SetActive(true);
        // A card game before it hid the tap count; a duel challenger shows it again.
        ChallengerWait.TapsPlate.SetActive(true);
    }

    private void HideChallengeScene()
    {
        ChallengerWait.Scene.SetActive(false);
        ChallengerWait.Countdown.SetActive(false);
        ChallengerWait.AcceptButton.SetActive(false);
        ChallengerWait.CardRow.SetActive(false);
        ChallengerWait.DuelChallenger.SetActive(false);
    }

    /// <summary>Rising birds leave when a challenge starts and with every duel tap.</summary>
    internal void DestroyRisingBirds()
    {
        foreach (var bird in World.FindAllWithTag(BirdMovementVertical.Tag)) World.Destroy(bird);
    }

    /// <summary>The name shown for duel challenger 1 … 3.</summary>
    public static string DuelChallengerName(Challenger challenger) => challenger switch
    {
        Challenger.SkeletonSoldier => "Skeleton Soldier",
        Challenger.OrcWarrior => "Orc Warrior",
        _ => "Noble Champion",
    };

    /// <summary>
    /// What closing either challenge does alike: the village interface comes back, the challenge scene
    /// goes, the countdown and its repeat are reset, the next wait begins and the camera is free again.
    /// </summary>
    internal void PutChallengeAway()
    {
        RestoreVillageInterface();
        ChallengerWait.Countdown.SetActive(false);
        ChallengerWait.Scene.SetActive(false);
        Challenge.Timer = Challenge.TopTimer;
        CancelRepeat(TapDuel.TimerRepeat);
        ChallengeWaitStart();
        ChallengerWait.Scrolling.canScroll = true;
        ChallengerWait.Icon.FillAmount = 0f;
        Cards.ShowCardBacks();
    }
}
