using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core;

/// <summary>
/// The tap duel: a countdown of TopTimer seconds, every tap on the challenger pays the player's level
/// in coins, the best tap count is the record, and the end box sums the duel up. The hub owns one,
/// starts it when a duel challenger is taken on, and runs its repeat and routines.
/// </summary>
public sealed class TapDuel
{
    private static readonly string[] HitRoutineNames = { "HitAnimation1", "HitAnimation2", "HitAnimation3" };

    /// <summary>
    /// Seconds the end box stands before its Continue takes a press: a player still tapping the
    /// challenger under it reads the result instead of closing it unseen.
    /// </summary>
    public const float ContinuePause = 1.2f;

    private const string ContinuePauseRoutine = "ContinuePause";

    /// <summary>The repeat that counts the duel's seconds down.</summary>
    public const string TimerRepeat = nameof(ChallengeTimer);

    private readonly GameManagement _hub;

    public TapDuel(GameManagement hub) => _hub = hub;

    public SoundSource ClockTick = null!;
    public SoundSource ChallengeFanfareFight = null!;
    public TextLabel TimerText = null!;
    public TextLabel RecordMaybeText = null!;
    public TextLabel TapsText = null!;
    public TextLabel RewardText = null!;

    /// <summary>The end box's Continue button.</summary>
    public Button ContinueButton = null!;

    // The hub's challenge state the duel shares with the challengers and the card game.
    private int Timer { get => _hub.Timer; set => _hub.Timer = value; }
    private int TopTimer => _hub.TopTimer;
    private int Taps { get => _hub.Taps; set => _hub.Taps = value; }
    private int TapsRecord { get => _hub.TapsRecord; set => _hub.TapsRecord = value; }
    private int LevelSave => _hub.LevelSave;
    private int ChallengeChosen => _hub.ChallengeChosen;
    private bool ChallengeTriggered { get => _hub.ChallengeTriggered; set => _hub.ChallengeTriggered = value; }
    private bool RecordBreaking { get => _hub.RecordBreaking; set => _hub.RecordBreaking = value; }
    private Button ChallengerPerson => _hub.ChallengerPerson;
    private GameObject TimerPiece => _hub.TimerPiece;
    private GameObject ChallengeEndBox => _hub.ChallengeEndBox;
    private GameObject ChallengeTextStuff => _hub.ChallengeTextStuff;
    private GameObject ChallengeObject => _hub.ChallengeObject;
    private GameObject Text => _hub.Text;
    private TextLabel Tapstext => _hub.Tapstext;
    private TextLabel RecordText => _hub.RecordText;
    private SoundSource ChallengeMusic => _hub.ChallengeMusic;
    private SoundSource MainMusic => _hub.MainMusic;
    private SoundSource ClickSound => _hub.ClickSound;
    private Shell.Tutorials TutScript => _hub.TutScript;
    private Missions MissionScript => _hub.MissionScript;
    private Missions MissScript => _hub.MissScript;
    private Dragon DragonScript => _hub.DragonScript;
    private Statistic<double> CoinsWon => _hub.CoinsWon;
    private Statistic<int> ChallengesWon => _hub.ChallengesWon;

    /// <summary>A duel is under way whose end box has not been shown yet.</summary>
    private bool _duelEndPending;

    public void StartDuel()
    {
        _hub.Repeat(TimerRepeat, 0f, 1f, ChallengeTimer);
        ChallengerPerson.Interactable = true;
        Taps = 0;
        Timer = TopTimer;
        TimerPiece.SetActive(true);
        ChallengesWon.Add(1);
        _duelEndPending = true;
    }

    /// <summary>
    /// One second of the duel. The first call comes at once, so a countdown of 15 takes taps for 14
    /// seconds; the repeat runs on below zero until the end box is closed.
    /// </summary>
    private void ChallengeTimer()
    {
        Timer -= 1;
        if (Timer > 0)
        {
            TimerText.Text = Timer + " Seconds";
            if (Timer == 5) ClockTick.Play();
        }
        if (Timer == 0)
        {
            ClockTick.Stop();
            ChallengeMusic.Stop();
            ChallengeFanfareFight.Play();
        }
    }

    /// <summary>Shows the end box once per duel, in the first frame after the countdown ran out.</summary>
    public void EndOfDuelCheck()
    {
        if (!_duelEndPending || Timer > 0) return;
        _duelEndPending = false;
        TutScript.ChallengeTutorialPieces.SetActive(false);
        ChallengeEndBox.SetActive(true);
        ContinueButton.Interactable = false;
        _hub.StopRoutine(ContinuePauseRoutine);
        _hub.StartRoutine(TakePressesAfterAPause(), ContinuePauseRoutine);
        Timer = -10;
        TimerText.Text = "0 Seconds";
        RecordMaybeText.Text = RecordBreaking ? "New Record!" : "Well Fought";
        TapsText.Text = "Taps: " + Taps;
        RewardText.Text = "Reward: " + Taps * LevelSave;
        Saturating.Increment(ref MissionScript.ChallengesDone);
        MissionScript.MissionCompletable();
        MissScript.MissionsShow();
        ChallengeTextStuff.SetActive(false);
    }

    private IEnumerator<Wait> TakePressesAfterAPause()
    {
        yield return Wait.ForSeconds(ContinuePause);
        ContinueButton.Interactable = true;
    }

    /// <summary>One tap on the duel challenger: coins, the tap count and perhaps a new record.</summary>
    public void SoldierChallenge()
    {
        if (Timer < 1 || !ChallengeTriggered) return;
        Taps += 1;
        Tapstext.Text = "Current: " + Taps;
        CoinsWon.Add(LevelSave);
        _hub.Economy.Credit(LevelSave);
        _hub.DestroyRisingBirds();
        if (ChallengeChosen is >= 1 and <= 3)
            _hub.StartRoutine(HitAnimation(ChallengeChosen), HitRoutineNames[ChallengeChosen - 1]);
        if (Taps > TapsRecord)
        {
            TapsRecord = Taps;
            RecordText.Text = "Record: " + Taps;
            RecordBreaking = true;
        }
    }

    private IEnumerator<Wait> HitAnimation(int challenger)
    {
        var figure = ChallengeObject.GetComponent<Image>()!;
        figure.Sprite = _hub.HitSprite(challenger);
        _hub.HitSound(challenger).Play();
        yield return Wait.ForSeconds(0.1f);
        figure.Sprite = _hub.IdleSprite(challenger);
    }

    /// <summary>The end box's close button: back to the village and to the wait for the next challenger.</summary>
    public void ClosePanel()
    {
        ChallengeTriggered = false;
        ChallengerPerson.Interactable = false;
        TutScript.ChallengeTutorialPieces.SetActive(false);
        ChallengeTextStuff.SetActive(true);
        ChallengeMusic.Stop();
        MainMusic.Play();
        ClickSound.Play();
        ChallengeEndBox.SetActive(false);
        _hub.PutChallengeAway();
        Text.SetActive(true);
        RecordBreaking = false;
        MissScript.RememberedDisplay();
        DragonScript.DragonFly.Stop();
        DragonScript.ResetPostChallenge();
        DragonScript.Moving = false;
        MissScript.MissionsShow();
    }
}
