using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core;

// The challengers of the throne room: the wait for the next one, its arrival and the start of a
// challenge. Where the challenge stands lives in its own state, which the tap duel and the card game
// are handed; each of them has a file of its own.
public sealed partial class GameManagement
{
    private const float ChallengerWaitSeconds = 200f;
    private const float IconFillStep = 0.025f;

    /// <summary>Duels started.</summary>
    public readonly Statistic<int> ChallengesWon = new();

    public ref int StatChallengesWon => ref ChallengesWon.Value;

    /// <summary>Where the challenge stands, shared with the tap duel and the card game.</summary>
    public readonly ChallengeState Challenge = new();

    /// <summary>Read by the tutorial, which frees the camera only outside a challenge.</summary>
    public bool ChallengeTriggered => Challenge.ChallengeTriggered;

    /// <summary>The banner's record line, which a load rewrites.</summary>
    public TextLabel RecordText => Challenge.View.RecordText;

    /// <summary>The coin counter a sent coin flies to, read by its icon.</summary>
    public GameObject CoinIconPos => View.MainUITarget;

    private void HideChallengeEndBox() => Challenge.View.ChallengeEndBox.SetActive(false);

    /// <summary>Starts the 200 s wait for a challenger drawn at random.</summary>
    public void ChallengeWaitStart()
    {
        if (!TutorialMainCompleted) return;
        Challenge.View.Text.SetActive(true);
        HideChallengeScene();
        Challenge.View.ChallengeButton.Interactable = false;
        Challenge.View.ChallengeIcon.FillAmount = 0f;
        CancelRepeat(IconTimeRepeat);
        StopRoutine(ChallengeWaitRoutine);
        StartRoutine(ChallengeWait(), ChallengeWaitRoutine);
    }

    /// <summary>Starts the wait for the first challenger, always the Skeleton Soldier of the challenge tutorial.</summary>
    public void ChallengeWaitStartFIXED()
    {
        if (!TutorialMainCompleted || Challenge.View.TutScript.ChallengeTutorialDone) return;
        Challenge.View.Text.SetActive(true);
        StopRoutine(FixedStartRoutine);
        StartRoutine(FixedStart(), FixedStartRoutine);
        Challenge.View.EverythingChallenge.SetActive(false);
        Challenge.View.TimerPiece.SetActive(false);
        Challenge.View.ChallengeButton2.SetActive(false);
        Challenge.View.CardsParent.SetActive(false);
        Challenge.View.ChallengeButton.Interactable = false;
        Challenge.View.ChallengeIcon.FillAmount = 0f;
        ShowDuelChallenger(1);
    }

    /// <summary>The challenge button: the waiting challenger is taken on.</summary>
    public void PlayerChallenge() => NewChallenge();

    /// <summary>Sends one coin icon from the throne room to the coin counter.</summary>
    public void SendCoins()
    {
        var screen = Challenge.View.Cam.WorldToScreen(Challenge.View.PointOfOrigin.Position);
        var icon = World.Instantiate(Challenge.View.CoinIcon, new Vector3(screen, 0f), Challenge.View.MainUI);
        if (icon.GetComponent<Goods.IconMovement>() is not { } move) return;
        var target = CoinIconPos.Position;
        move.SetCode(Goods.IconMode.Coin);
        move.TargetV2 = new Vector2(target.X, target.Y);
    }

    /// <summary>The wait for the next challenger; the first one's wait; the challenger icon's filling.</summary>
    public const string ChallengeWaitRoutine = nameof(ChallengeWait);
    private const string FixedStartRoutine = nameof(FixedStart), IconTimeRepeat = nameof(IconTime);

    private IEnumerator<Wait> ChallengeWait()
    {
        Challenge.View.Text.SetActive(true);
        Challenge.View.ChallengeButton.Interactable = false;
        Challenge.View.ChallengeButton2.SetActive(false);
        Challenge.ChallengeChosen = World.Random.Range(1, 7);
        if (Challenge.CardChallengeChosen)
        {
            Challenge.View.NameText.Text = "Pick a Card";
            Cards.ShowCardRewardPreview();
            Challenge.View.OtherChallenge.SetActive(false);
            // A card dealer is not tapped: the duel's tap count is no part of its table.
            Challenge.View.CurrentTapsText.SetActive(false);
            Challenge.View.ChallengeIcon.Sprite = Challenge.View.ChallengeIconCard;
            Challenge.CanTap = true;
        }
        else
        {
            ShowDuelChallenger(Challenge.ChallengeChosen);
            Challenge.View.CardsParent.SetActive(false);
        }
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        ChallengerArrives();
    }

    private IEnumerator<Wait> FixedStart()
    {
        Challenge.View.TutScript.ChallengeTutorialPieces.SetActive(false);
        // A second call (every load ends the tutorial again) must not fill the icon twice as fast.
        CancelRepeat(IconTimeRepeat);
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        Vibrate = true;
        StopRoutine(ChallengeWaitRoutine);
        Challenge.ChallengeChosen = 1;
        Challenge.View.ChallengeObject.GetComponent<Image>()!.Sprite = Challenge.View.SoldierIdle;
        ChallengerArrives();
    }

    private void IconTime() => Challenge.View.ChallengeIcon.FillAmount += IconFillStep;

    /// <summary>The challenger has arrived and waits, without limit, for the player.</summary>
    private void ChallengerArrives()
    {
        if (!Challenge.View.TutScript.ChallengeTutorialStarted) Challenge.View.TutScript.ChallengeTutorialWaiting = true;
        Challenge.View.ChallengeReady.Play();
        Challenge.View.ChallengeAlert.SetActive(true);
        // A new challenger has not been tapped yet: the last duel's count is not theirs.
        Challenge.Taps = 0;
        Challenge.View.Tapstext.Text = "Current: " + Challenge.Taps;
        Challenge.View.ChallengeButton2.SetActive(true);
        Challenge.View.ChallengeButton.Interactable = true;
        Challenge.View.EverythingChallenge.SetActive(true);
        CancelRepeat(IconTimeRepeat);
        Challenge.View.Text.SetActive(false);
        if (Challenge.CardChallengeChosen) Cards.ShowCardRewardPreview();
        else Challenge.View.ChallengeObject.GetComponent<Image>()!.Sprite = IdleSprite(Challenge.ChallengeChosen);
    }

    private void NewChallenge()
    {
        Challenge.ChallengeTriggered = true;
        Challenge.View.SettingsScript.CloseSettings();
        // The challenge side tutorial's end brings the goals list back as the player left it; the
        // challenge then hides it, so it never stands over the duel or the card table.
        Challenge.View.TutScript.ChallengeTutEnd();
        Challenge.View.MissScript.MissionsHide();
        Challenge.View.ChallengeMusic.Play();
        Challenge.View.MainMusic.Stop();
        Challenge.CanTap = true;
        Challenge.LevelSave = Level;

        foreach (var obj in Challenge.View.ObjectsToDisable) obj.SetActive(false);

        Challenge.View.ChallengeIcon.FillAmount = 1f;
        Challenge.View.ChallengeAlert.SetActive(false);
        Challenge.View.Tapstext.Text = "Current: " + Challenge.Taps;
        Challenge.View.ChallengeButton.Interactable = false;
        Challenge.View.EverythingChallenge.SetActive(true);
        Challenge.View.CurrentTapsText.SetActive(true);

        Challenge.View.ScrollingScript.ToThroneRoom();
        Challenge.View.ScrollingScript.canScroll = false;

        DestroyRisingBirds();

        View.DragonScript.DragonFly.Stop();
        View.DragonScript.Reset();
        View.DragonScript.Moving = false;
        Challenge.View.ChallengeButton2.SetActive(false);

        if (Challenge.CardChallengeChosen) Cards.StartCardGame();
        else Duel.StartDuel();
    }

    /// <summary>Shows the name, look, record and icon of duel challenger 1 … 3.</summary>
    private void ShowDuelChallenger(int challenger)
    {
        Challenge.View.NameText.Text = DuelChallengerName(challenger);
        Challenge.View.ChallengeObject.GetComponent<Image>()!.Sprite = IdleSprite(challenger);
        Challenge.View.RecordText.Text = "Record: " + Challenge.TapsRecord;
        Challenge.View.ChallengeIcon.Sprite = challenger switch { 1 => Challenge.View.ChallengeIcon1, 2 => Challenge.View.ChallengeIcon2, _ => Challenge.View.ChallengeIcon3 };
        Challenge.View.OtherChallenge.SetActive(true);
        // A card game before it hid the tap count; a duel challenger shows it again.
        Challenge.View.CurrentTapsText.SetActive(true);
    }

    private void HideChallengeScene()
    {
        Challenge.View.EverythingChallenge.SetActive(false);
        Challenge.View.TimerPiece.SetActive(false);
        Challenge.View.ChallengeButton2.SetActive(false);
        Challenge.View.CardsParent.SetActive(false);
        Challenge.View.OtherChallenge.SetActive(false);
    }

    /// <summary>Rising birds leave when a challenge starts and with every duel tap.</summary>
    internal void DestroyRisingBirds()
    {
        foreach (var bird in World.FindAllWithTag(BirdMovementVertical.Tag)) World.Destroy(bird);
    }

    /// <summary>The name shown for duel challenger 1 … 3.</summary>
    public static string DuelChallengerName(int challenger) => challenger switch
    {
        1 => "Skeleton Soldier",
        2 => "Orc Warrior",
        _ => "Noble Champion",
    };

    internal Sprite IdleSprite(int challenger) => challenger switch { 1 => Challenge.View.SoldierIdle, 2 => Challenge.View.OrcIdle, _ => Challenge.View.ChampionIdle };

    internal Sprite HitSprite(int challenger) => challenger switch { 1 => Challenge.View.SoldierHit, 2 => Challenge.View.OrcHit, _ => Challenge.View.ChampionHit };

    internal SoundSource HitSound(int challenger) => challenger switch { 1 => Challenge.View.SkeletonHits, 2 => Challenge.View.OrcHits, _ => Challenge.View.KnightHits };

    /// <summary>
    /// What closing either challenge does alike: the village interface comes back, the challenge scene
    /// goes, the countdown and its repeat are reset, the next wait begins and the camera is free again.
    /// </summary>
    internal void PutChallengeAway()
    {
        RestoreVillageInterface();
        Challenge.View.TimerPiece.SetActive(false);
        Challenge.View.EverythingChallenge.SetActive(false);
        Challenge.Timer = Challenge.TopTimer;
        CancelRepeat(TapDuel.TimerRepeat);
        ChallengeWaitStart();
        Challenge.View.ScrollingScript.canScroll = true;
        Challenge.View.ChallengeIcon.FillAmount = 0f;
        Cards.ShowCardBacks();
    }
}
