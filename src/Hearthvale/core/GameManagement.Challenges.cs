using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;

namespace Hearthvale.Core;

// The challengers of the throne room: the wait for the next one, its arrival and the start of a
// challenge. Where the challenge stands lives in its own state, which the tap duel and the card game
// are handed; each of them has a file of its own.
public sealed partial class GameManagement
{
    private const float ChallengerWaitSeconds = 200f;
    private const float IconFillStep = 0.025f;

    public SoundSource MainMusic = null!;
    public SoundSource ClickSound = null!;
    public SoundSource ChallengeMusic = null!;
    public SoundSource KnightHits = null!;
    public SoundSource OrcHits = null!;
    public SoundSource SkeletonHits = null!;
    public SoundSource ChallengeReady = null!;
    public Settings SettingsScript = null!;
    public GameObject ChallengeTextStuff = null!;
    public GameObject ChallengeObject = null!;
    public TextLabel Tapstext = null!;
    public TextLabel RecordText = null!;
    public TextLabel NameText = null!;
    public GameObject EverythingChallenge = null!;
    public Button ChallengeButton = null!;
    public GameObject ChallengeButton2 = null!;
    public GameObject TimerPiece = null!;
    public GameObject OtherChallenge = null!;
    public Sprite SoldierIdle = null!;
    public Sprite SoldierHit = null!;
    public Sprite OrcIdle = null!;
    public Sprite OrcHit = null!;
    public Sprite ChampionIdle = null!;
    public Sprite ChampionHit = null!;
    public Image ChallengeIcon = null!;
    public Sprite ChallengeIcon1 = null!;
    public Sprite ChallengeIcon2 = null!;
    public Sprite ChallengeIcon3 = null!;
    public Sprite ChallengeIconCard = null!;
    public GameObject[] ObjectsToDisable = Array.Empty<GameObject>();
    public Image[] ImagesToDisable = Array.Empty<Image>();
    public Scrolling ScrollingScript = null!;
    public GameObject ChallengeEndBox = null!;
    public GameObject ChallengeAlert = null!;
    public Tutorials TutScript = null!;
    public GameObject Text = null!;
    public Dragon DragonScript = null!;
    public GameObject CurrentTapsText = null!;
    public Missions MissScript = null!;
    public Button ChallengerPerson = null!;
    public GameObject CoinIcon = null!;

    /// <summary>The interface root that flying icons are made under; wired by the builder.</summary>
    public GameObject MainUI = null!;
    public GameObject CoinIconPos = null!;
    public GameObject PointOfOrigin = null!;
    public GameCamera Cam = null!;

    /// <summary>Duels started.</summary>
    public readonly Statistic<int> ChallengesWon = new();

    public TextLabel StatChallengesTxt { get => ChallengesWon.Label; set => ChallengesWon.Label = value; }
    public ref int StatChallengesWon => ref ChallengesWon.Value;

    /// <summary>Where the challenge stands, shared with the tap duel and the card game.</summary>
    public readonly ChallengeState Challenge = new();

    /// <summary>Read by the tutorial, which frees the camera only outside a challenge.</summary>
    public bool ChallengeTriggered => Challenge.ChallengeTriggered;

    private void HideChallengeEndBox() => ChallengeEndBox.SetActive(false);

    /// <summary>Starts the 200 s wait for a challenger drawn at random.</summary>
    public void ChallengeWaitStart()
    {
        if (!TutorialMainCompleted) return;
        Text.SetActive(true);
        HideChallengeScene();
        ChallengeButton.Interactable = false;
        ChallengeIcon.FillAmount = 0f;
        CancelRepeat(IconTimeRepeat);
        StopRoutine(ChallengeWaitRoutine);
        StartRoutine(ChallengeWait(), ChallengeWaitRoutine);
    }

    /// <summary>Starts the wait for the first challenger, always the Skeleton Soldier of the challenge tutorial.</summary>
    public void ChallengeWaitStartFIXED()
    {
        if (!TutorialMainCompleted || TutScript.ChallengeTutorialDone) return;
        Text.SetActive(true);
        StopRoutine(FixedStartRoutine);
        StartRoutine(FixedStart(), FixedStartRoutine);
        EverythingChallenge.SetActive(false);
        TimerPiece.SetActive(false);
        ChallengeButton2.SetActive(false);
        CardsParent.SetActive(false);
        ChallengeButton.Interactable = false;
        ChallengeIcon.FillAmount = 0f;
        ShowDuelChallenger(1);
    }

    /// <summary>The challenge button: the waiting challenger is taken on.</summary>
    public void PlayerChallenge() => NewChallenge();

    /// <summary>Sends one coin icon from the throne room to the coin counter.</summary>
    public void SendCoins()
    {
        var screen = Cam.WorldToScreen(PointOfOrigin.Position);
        var icon = World.Instantiate(CoinIcon, new Vector3(screen, 0f), MainUI);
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
        Text.SetActive(true);
        ChallengeButton.Interactable = false;
        ChallengeButton2.SetActive(false);
        Challenge.ChallengeChosen = World.Random.Range(1, 7);
        if (Challenge.CardChallengeChosen)
        {
            NameText.Text = "Pick a Card";
            ShowCardRewardPreview();
            OtherChallenge.SetActive(false);
            ChallengeIcon.Sprite = ChallengeIconCard;
            Challenge.CanTap = true;
        }
        else
        {
            ShowDuelChallenger(Challenge.ChallengeChosen);
            CardsParent.SetActive(false);
        }
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        ChallengerArrives();
    }

    private IEnumerator<Wait> FixedStart()
    {
        TutScript.ChallengeTutorialPieces.SetActive(false);
        // A second call (every load ends the tutorial again) must not fill the icon twice as fast.
        CancelRepeat(IconTimeRepeat);
        Repeat(IconTimeRepeat, 1f, 5f, IconTime);
        yield return Wait.ForSeconds(ChallengerWaitSeconds);
        Vibrate = true;
        StopRoutine(ChallengeWaitRoutine);
        Challenge.ChallengeChosen = 1;
        ChallengeObject.GetComponent<Image>()!.Sprite = SoldierIdle;
        ChallengerArrives();
    }

    private void IconTime() => ChallengeIcon.FillAmount += IconFillStep;

    /// <summary>The challenger has arrived and waits, without limit, for the player.</summary>
    private void ChallengerArrives()
    {
        if (!TutScript.ChallengeTutorialStarted) TutScript.ChallengeTutorialWaiting = true;
        ChallengeReady.Play();
        ChallengeAlert.SetActive(true);
        // A new challenger has not been tapped yet: the last duel's count is not theirs.
        Challenge.Taps = 0;
        Tapstext.Text = "Current: " + Challenge.Taps;
        ChallengeButton2.SetActive(true);
        ChallengeButton.Interactable = true;
        EverythingChallenge.SetActive(true);
        CancelRepeat(IconTimeRepeat);
        Text.SetActive(false);
        if (Challenge.CardChallengeChosen) ShowCardRewardPreview();
        else ChallengeObject.GetComponent<Image>()!.Sprite = IdleSprite(Challenge.ChallengeChosen);
    }

    private void NewChallenge()
    {
        Challenge.ChallengeTriggered = true;
        SettingsScript.CloseSettings();
        MissScript.MissionsHide();
        TutScript.ChallengeTutEnd();
        ChallengeMusic.Play();
        MainMusic.Stop();
        Challenge.CanTap = true;
        Challenge.LevelSave = Level;

        foreach (var obj in ObjectsToDisable) obj.SetActive(false);
        foreach (var image in ImagesToDisable) image.Enabled = false;

        ChallengeIcon.FillAmount = 1f;
        ChallengeAlert.SetActive(false);
        Tapstext.Text = "Current: " + Challenge.Taps;
        ChallengeButton.Interactable = false;
        EverythingChallenge.SetActive(true);
        CurrentTapsText.SetActive(true);

        ScrollingScript.ToThroneRoom();
        ScrollingScript.canScroll = false;

        DestroyRisingBirds();

        DragonScript.DragonFly.Stop();
        DragonScript.Reset();
        DragonScript.Moving = false;
        ChallengeButton2.SetActive(false);

        if (Challenge.CardChallengeChosen) StartCardGame();
        else StartDuel();
    }

    /// <summary>Shows the name, look, record and icon of duel challenger 1 … 3.</summary>
    private void ShowDuelChallenger(int challenger)
    {
        NameText.Text = DuelChallengerName(challenger);
        ChallengeObject.GetComponent<Image>()!.Sprite = IdleSprite(challenger);
        RecordText.Text = "Record: " + Challenge.TapsRecord;
        ChallengeIcon.Sprite = challenger switch { 1 => ChallengeIcon1, 2 => ChallengeIcon2, _ => ChallengeIcon3 };
        OtherChallenge.SetActive(true);
    }

    private void HideChallengeScene()
    {
        EverythingChallenge.SetActive(false);
        TimerPiece.SetActive(false);
        ChallengeButton2.SetActive(false);
        CardsParent.SetActive(false);
        OtherChallenge.SetActive(false);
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

    internal Sprite IdleSprite(int challenger) => challenger switch { 1 => SoldierIdle, 2 => OrcIdle, _ => ChampionIdle };

    internal Sprite HitSprite(int challenger) => challenger switch { 1 => SoldierHit, 2 => OrcHit, _ => ChampionHit };

    internal SoundSource HitSound(int challenger) => challenger switch { 1 => SkeletonHits, 2 => OrcHits, _ => KnightHits };

    /// <summary>
    /// What closing either challenge does alike: the village interface comes back, the challenge scene
    /// goes, the countdown and its repeat are reset, the next wait begins and the camera is free again.
    /// </summary>
    internal void PutChallengeAway()
    {
        RestoreVillageInterface();
        TimerPiece.SetActive(false);
        EverythingChallenge.SetActive(false);
        Challenge.Timer = Challenge.TopTimer;
        CancelRepeat(TapDuel.TimerRepeat);
        ChallengeWaitStart();
        ScrollingScript.canScroll = true;
        ChallengeIcon.FillAmount = 0f;
        ShowCardBacks();
    }
}
