using Hearthvale.Platform;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// The tap duel: a countdown of TopTimer seconds, every tap on the challenger pays the player's level
/// in coins, the best tap count is the record, and the end box sums the duel up. The hub owns one,
/// starts it when a duel challenger is taken on, and runs its repeat and routines.
/// </summary>
public sealed class TapDuel
{
    private static readonly string[] HitRoutineNames = { "HitAnimation1", "HitAnimation2", "HitAnimation3" };

    /// <summary>The repeat that counts the duel's seconds down.</summary>
    public const string TimerRepeat = nameof(ChallengeTimer);

    private readonly GameManagement _hub;
    private readonly ChallengeState _challenge;

    public TapDuel(GameManagement hub, ChallengeState challenge)
    {
        _hub = hub;
        _challenge = challenge;
    }

    private TapDuelView? _view;

    /// <summary>The throne room's pieces the duel plays on, handed over once by their builder.</summary>
    public TapDuelView View => _view ?? throw new InvalidOperationException("The tap duel was never attached to its pieces.");

    public void Attach(TapDuelView view) => _view = view;

    private Statistic<double> CoinsWon => _hub.CoinsWon;
    private Statistic<int> ChallengesWon => _hub.ChallengesWon;

    /// <summary>A duel is under way whose end box has not been shown yet.</summary>
    private bool _duelEndPending;

    /// <summary>A tap of this duel came while the coins stood at their cap and was not paid whole.</summary>
    private bool _rewardCapped;

    public void StartDuel()
    {
        _hub.Repeat(TimerRepeat, 0f, 1f, ChallengeTimer);
        View.ChallengerButton.Interactable = true;
        _challenge.Taps = 0;
        _rewardCapped = false;
        _challenge.Timer = _challenge.TopTimer;
        View.Countdown.SetActive(true);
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
            View.TimerText.Text = _challenge.Timer + " Seconds";
            if (_challenge.Timer == 5) View.ClockTick.Play();
        }
        if (_challenge.Timer == 0) TimeIsUp();
    }

    private void TimeIsUp()
    {
        View.ClockTick.Stop();
        View.Stage.ChallengeMusic.Stop();
        View.ChallengeFanfareFight.Play();
    }

    /// <summary>
    /// The player's back during the countdown: the duel stops here as if its time had run out, and the
    /// end box sums up the taps so far (each already paid). Once the countdown is over it does nothing;
    /// the end box then stands on top and takes the back itself.
    /// </summary>
    public void GiveUp()
    {
        if (!_duelEndPending || _challenge.Timer < 1) return;
        _challenge.Timer = 0;
        TimeIsUp();
    }

    /// <summary>Shows the end box once per duel, in the first frame after the countdown ran out.</summary>
    public void EndOfDuelCheck()
    {
        if (!_duelEndPending || _challenge.Timer > 0) return;
        _duelEndPending = false;
        View.Tutorials.ChallengeTutorialPieces.SetActive(false);
        View.EndBox.SetActive(true);
        _challenge.Timer = -10;
        View.TimerText.Text = "0 Seconds";
        View.Verdict.Text = _challenge.RecordBreaking ? "New Record!" : "Well Fought";
        View.TapsText.Text = "Taps: " + _challenge.Taps;
        View.RewardText.Text = "Reward: " + _challenge.Taps * _challenge.LevelSave + (_rewardCapped ? Economy.FullPurseNote : "");
        Saturating.Increment(ref View.Stage.Missions.ChallengesDone);
        View.Stage.Missions.MissionCompletable();
        View.Stage.Missions.MissionsShow();
        View.Banner.SetActive(false);
    }

    /// <summary>One tap on the duel challenger: coins, the tap count and perhaps a new record.</summary>
    public void SoldierChallenge()
    {
        if (_challenge.Timer < 1 || !_challenge.ChallengeTriggered) return;
        _challenge.Taps += 1;
        View.TapCount.Text = "Current: " + _challenge.Taps;
        CoinsWon.Add(_challenge.LevelSave);
        if (_hub.Economy.Credit(_challenge.LevelSave) < _challenge.LevelSave) _rewardCapped = true;
        _hub.DestroyRisingBirds();
        if (_challenge.ChallengeChosen is >= Challenger.SkeletonSoldier and <= Challenger.NobleChampion)
            _hub.StartRoutine(HitAnimation(_challenge.ChallengeChosen), HitRoutineNames[(int)_challenge.ChallengeChosen - 1]);
        if (_challenge.Taps > _challenge.TapsRecord)
        {
            _challenge.TapsRecord = _challenge.Taps;
            View.Stage.RecordText.Text = "Record: " + _challenge.Taps;
            _challenge.RecordBreaking = true;
        }
    }

    private IEnumerator<Wait> HitAnimation(Challenger challenger)
    {
        var figure = View.Figure;
        figure.Sprite = View.Looks.Hit(challenger);
        View.Looks.HitSound(challenger).Play();
        yield return Wait.ForSeconds(0.1f);
        figure.Sprite = View.Looks.Idle(challenger);
    }

    /// <summary>The end box's close button: back to the village and to the wait for the next challenger.</summary>
    public void ClosePanel()
    {
        _challenge.ChallengeTriggered = false;
        View.ChallengerButton.Interactable = false;
        View.Tutorials.ChallengeTutorialPieces.SetActive(false);
        View.Banner.SetActive(true);
        View.Stage.ChallengeMusic.Stop();
        View.Stage.MainMusic.Play();
        View.ClickSound.Play();
        View.EndBox.SetActive(false);
        _hub.PutChallengeAway();
        View.Stage.WaitingLine.SetActive(true);
        _challenge.RecordBreaking = false;
        View.Stage.Missions.RememberedDisplay();
        _hub.View.Dragon.DragonFly.Stop();
        _hub.View.Dragon.ResetPostChallenge();
        _hub.View.Dragon.Moving = false;
        View.Stage.Missions.MissionsShow();
    }
}
