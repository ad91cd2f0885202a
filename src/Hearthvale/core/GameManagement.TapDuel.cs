using Hearthvale.Platform;

namespace Hearthvale.Core;

// The tap duel: a countdown of TopTimer seconds, every tap on the challenger pays the player's level
// in coins, the best tap count is the record, and the end box sums the duel up.
public sealed partial class GameManagement
{
    private static readonly string[] HitRoutineNames = { "HitAnimation1", "HitAnimation2", "HitAnimation3" };

    /// <summary>A duel is under way whose end box has not been shown yet.</summary>
    private bool _duelEndPending;

    private void StartDuel()
    {
        Repeat("ChallengeTimer", 0f, 1f, ChallengeTimer);
        ChallengerPerson.Interactable = true;
        Taps = 0;
        Timer = TopTimer;
        TimerPiece.SetActive(true);
        StatChallengesWon += 1;
        StatChallengesTxt.Text = NumberText.Plain(StatChallengesWon);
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
    private void EndOfDuelCheck()
    {
        if (!_duelEndPending || Timer > 0) return;
        _duelEndPending = false;
        TutScript.ChallengeTutorialPieces.SetActive(false);
        ChallengeEndBox.SetActive(true);
        Timer = -10;
        TimerText.Text = "0 Seconds";
        RecordMaybeText.Text = RecordBreaking ? "New Record!" : "Well Fought";
        TapsText.Text = "Taps: " + Taps;
        RewardText.Text = "Reward: " + Taps * LevelSave;
        MissionScript.ChallengesDone += 1;
        MissionScript.MissionCompletable();
        MissScript.MissionsShow();
        ChallengeTextStuff.SetActive(false);
    }

    /// <summary>One tap on the duel challenger: coins, the tap count and perhaps a new record.</summary>
    public void SoldierChallenge()
    {
        if (Timer < 1 || !ChallengeTriggered) return;
        Taps += 1;
        Tapstext.Text = "Current: " + Taps;
        StatCoinsWon += LevelSave;
        StatCoinsTxt.Text = NumberText.Plain(StatCoinsWon);
        TotalCoins += LevelSave;
        CoinUpdate();
        DestroyRisingBirds();
        if (ChallengeChosen is >= 1 and <= 3)
            StartRoutine(HitAnimation(ChallengeChosen), HitRoutineNames[ChallengeChosen - 1]);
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
        figure.Sprite = HitSprite(challenger);
        HitSound(challenger).Play();
        yield return Wait.ForSeconds(0.1f);
        figure.Sprite = IdleSprite(challenger);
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
        PutChallengeAway();
        Text.SetActive(true);
        RecordBreaking = false;
        MissScript.RememberedDisplay();
        DragonScript.DragonFly.Stop();
        DragonScript.ResetPostChallenge();
        DragonScript.Moving = false;
        MissScript.MissionsShow();
    }

    private void RestoreVillageInterface()
    {
        foreach (var obj in ObjectsToDisable) obj.SetActive(true);
        foreach (var image in ImagesToDisable) image.Enabled = true;
    }
}
