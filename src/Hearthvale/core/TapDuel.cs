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
    private readonly ChallengeState _challenge;

    public TapDuel(GameManagement hub, ChallengeState challenge)
    {
        _hub = hub;
        _challenge = challenge;
    }

    public SoundSource ClockTick = null!;
    public SoundSource ChallengeFanfareFight = null!;
    public TextLabel TimerText = null!;
    public TextLabel RecordMaybeText = null!;
    public TextLabel TapsText = null!;
    public TextLabel RewardText = null!;

    /// <summary>The end box's Continue button.</summary>
    public Button ContinueButton = null!;

    // The challengers' scene, sounds and texts the duel plays on, the hub's.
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
        _challenge.Taps = 0;
        _challenge.Timer = _challenge.TopTimer;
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
        _challenge.Timer -= 1;
        if (_challenge.Timer > 0)
        {
            TimerText.Text = _challenge.Timer + " Seconds";
            if (_challenge.Timer == 5) ClockTick.Play();
        }
        if (_challenge.Timer == 0)
        {
            ClockTick.Stop();
            ChallengeMusic.Stop();
            ChallengeFanfareFight.Play();
        }
    }

    /// <summary>Shows the end box once per duel, in the first frame after the countdown ran out.</summary>
    public void EndOfDuelCheck()
    {
        if (!_duelEndPending || _challenge.Timer > 0) return;
        _duelEndPending = false;
        TutScript.ChallengeTutorialPieces.SetActive(false);
        ChallengeEndBox.SetActive(true);
        ContinueButton.Interactable = false;
        _hub.StopRoutine(ContinuePauseRoutine);
        _hub.StartRoutine(TakePressesAfterAPause(), ContinuePauseRoutine);
        _challenge.Timer = -10;
        TimerText.Text = "0 Seconds";
        RecordMaybeText.Text = _challenge.RecordBreaking ? "New Record!" : "Well Fought";
        TapsText.Text = "Taps: " + _challenge.Taps;
        RewardText.Text = "Reward: " + _challenge.Taps * _challenge.LevelSave;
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
        if (_challenge.Timer < 1 || !_challenge.ChallengeTriggered) return;
        _challenge.Taps += 1;
        Tapstext.Text = "Current: " + _challenge.Taps;
        CoinsWon.Add(_challenge.LevelSave);
        _hub.Economy.Credit(_challenge.LevelSave);
        _hub.DestroyRisingBirds();
        if (_challenge.ChallengeChosen is >= 1 and <= 3)
            _hub.StartRoutine(HitAnimation(_challenge.ChallengeChosen), HitRoutineNames[_challenge.ChallengeChosen - 1]);
        if (_challenge.Taps > _challenge.TapsRecord)
        {
            _challenge.TapsRecord = _challenge.Taps;
            RecordText.Text = "Record: " + _challenge.Taps;
            _challenge.RecordBreaking = true;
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
        _challenge.ChallengeTriggered = false;
        ChallengerPerson.Interactable = false;
        TutScript.ChallengeTutorialPieces.SetActive(false);
        ChallengeTextStuff.SetActive(true);
        ChallengeMusic.Stop();
        MainMusic.Play();
        ClickSound.Play();
        ChallengeEndBox.SetActive(false);
        _hub.PutChallengeAway();
        Text.SetActive(true);
        _challenge.RecordBreaking = false;
        MissScript.RememberedDisplay();
        DragonScript.DragonFly.Stop();
        DragonScript.ResetPostChallenge();
        DragonScript.Moving = false;
        MissScript.MissionsShow();
    }
}
