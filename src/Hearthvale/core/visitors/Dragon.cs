using System.Numerics;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core.Visitors;

/// <summary>
/// The dragon: waits at its start point, takes off 150 … 200 s after each reset (60 … 120 s after a
/// duel) and flies toward its end point. Twenty taps before it gets there defeat it; it then stops
/// and drops five gem icons over two seconds before it goes back to wait.
/// </summary>
public sealed class Dragon : Component
{
    private const float StepPerFrame = 1.7f;
    private const float EndBand = 10f;
    private const int HitDamage = 10;
    private const int GemIconCount = 5;

    public required SoundSource DragonFly;
    public required SoundSource DragonDeath;
    public required SoundSource GemAward;
    public required GameManagement Hub;
    public required Missions Missions;
    public required Upgrades Upgrades;
    public required Animator FigureAnimator;
    public bool Moving;
    public required GameObject StartPoint;
    public required GameObject EndPoint;
    public Vector2 EndPointLocation = new(3, 3);
    public required Animator Animator;
    public bool CanMoveDragon;
    public int DragonHealth;
    public int DragonHealthMax = 200;
    public required TextLabel DragonHealthText;
    /// <summary>Dragons defeated.</summary>
    public readonly Statistic<int> DragonsDefeated = new();

    public TextLabel StatDragonTxt { get => DragonsDefeated.Label; set => DragonsDefeated.Label = value; }
    public ref int StatDragonsDefeated => ref DragonsDefeated.Value;
    public required GameObject GemIcon;

    /// <summary>The interface root that flying icons are made under; wired by the builder.</summary>
    public required GameObject MainUI;

    /// <summary>Gem icons released since the defeat; -1 while no defeat is being paid out.</summary>
    public int i = -1;

    /// <summary>A defeat is being paid out.</summary>
    public bool PayingOut => i >= 0;

    protected internal override void Start()
    {
        Moving = false;
        var end = EndPoint.Position;
        EndPointLocation = new Vector2(end.X, end.Y);
        DragonFly.Stop();
        DragonHealth = DragonHealthMax;
        DragonHealthText.Text = NumberText.Plain(DragonHealth);
    }

    protected internal override void Update()
    {
        if (CanMoveDragon && Moving)
        {
            var p = GameObject.Position;
            var next = Motion.MoveTowards(new Vector2(p.X, p.Y), EndPointLocation, StepPerFrame);
            GameObject.Position = new Vector3(next, 0f);
        }
        if (GameObject.Position.Y >= EndPointLocation.Y - EndBand) Reset();
        if (i > GemIconCount - 1)
        {
            CompletePayout();
            Reset();
        }
    }

    /// <summary>The routines that time the next take-off: the usual wait and the one after a duel.</summary>
    public const string TimerRoutine = nameof(Timer), PostChallengeRoutine = nameof(TimerPostChallenge);

    private const string GemIconsRepeat = nameof(GemIcons);

    /// <summary>Arms the dragon once the tutorial is over.</summary>
    public void PostTutorial()
    {
        StopAllRoutines();
        StartRoutine(Timer, TimerRoutine);
    }

    /// <summary>Back to the start point; the next take-off comes 150 … 200 s later.</summary>
    public void Reset()
    {
        ResetCommon();
        StopRoutine(TimerRoutine);
        StartRoutine(Timer, TimerRoutine);
    }

    /// <summary>Back to the start point after a duel; the next take-off comes 60 … 120 s later.</summary>
    public void ResetPostChallenge()
    {
        ResetCommon();
        StopRoutine(TimerRoutine);
        StartRoutine(TimerPostChallenge, PostChallengeRoutine);
    }

    /// <summary>A tap on the dragon. Only a dragon with health left takes hits, so it falls once per flight.</summary>
    public void DragonHit()
    {
        if (DragonHealth <= 0) return;
        DragonHealth -= HitDamage;
        DragonHealthText.Text = NumberText.Plain(DragonHealth);
        if (DragonHealth > 0) return;

        i = 0;
        Moving = false;
        Repeat(GemIconsRepeat, 0f, 0.5f, GemIcons);
        Saturating.Increment(ref Missions.DragonKills);
        Missions.MissionCompletable();
        Hub.GemstobeAdded += GemIconCount * Upgrades.GemsAwardedOnMilestone;
        DragonDeath.PlayIfNotPlaying();
    }

    private void GemIcons()
    {
        DragonFly.Stop();
        i += 1;
        var p = GameObject.Position;
        World.Instantiate(GemIcon, new Vector3(p.X, p.Y, 0f), MainUI);
        GemAward.Play();
    }

    // The take-off timers are stages rather than iterators: the dragon re-arms one at every flight,
    // and an iterator would be made new each time.
    private static readonly TakeOffTimer Timer = new(150f, 200f, resetFirst: false);
    private static readonly TakeOffTimer TimerPostChallenge = new(60f, 120f, resetFirst: true);

    /// <summary>
    /// Grounds the dragon, waits a random while in the range, then (reset first after a duel) takes off;
    /// while a challenge's scene or its end box is open, it waits on the ground, so it never flies behind them.
    /// </summary>
    private sealed class TakeOffTimer(float shortest, float longest, bool resetFirst) : RoutineSteps<Dragon>
    {
        private const float ChallengeRecheck = 1f;

        protected internal override bool Next(Dragon dragon, ref int stage, out Wait wait)
        {
            if (stage == 0)
            {
                dragon.Moving = false;
                wait = Wait.ForSeconds(dragon.World.Random.Range(shortest, longest));
                stage = 1;
                return true;
            }
            var challenge = dragon.Hub.ChallengerWait;
            if ((dragon.Hub.ChallengeTriggered && challenge.Scene.ActiveInHierarchy) || challenge.EndBox.ActiveInHierarchy)
            {
                wait = Wait.ForSeconds(ChallengeRecheck);
                return true;
            }
            if (resetFirst) dragon.Reset();
            dragon.TakeOff();
            wait = default;
            return false;
        }
    }

    private void TakeOff()
    {
        Hub.Vibrate = true;
        DragonFly.Play();
        Animator.SetBool(DragonAnimation.Flying, true);
        FigureAnimator.SetBool(DragonAnimation.Flying, true);
        // The next take-off is timed from this one, unless a reset comes first.
        StartRoutine(Timer, TimerRoutine);
        Moving = true;
        Animator.Play(DragonAnimation.Shadow, 0);
        FigureAnimator.Play(DragonAnimation.DragonFly, 0);
    }

    private void ResetCommon()
    {
        DragonFly.Stop();
        if (PayingOut) FinishPayoutEarly();
        i = -1;
        DragonHealth = DragonHealthMax;
        CancelRepeat(GemIconsRepeat);
        Moving = false;
        Animator.SetBool(DragonAnimation.Flying, false);
        FigureAnimator.SetBool(DragonAnimation.Flying, false);
        var start = StartPoint.Position;
        GameObject.Position = new Vector3(start.X, start.Y, 0f);
        DragonHealthText.Text = NumberText.Plain(DragonHealth);
    }

    /// <summary>
    /// A reset in the middle of a payout (a challenge starts) credits the gems whose icons were not
    /// released yet and counts the defeat, so no gems stay in flight for ever.
    /// </summary>
    private void FinishPayoutEarly()
    {
        int unsent = GemIconCount - Math.Min(i, GemIconCount);
        Hub.CreditGemsInFlight(unsent * Upgrades.GemsAwardedOnMilestone);
        CompletePayout();
    }

    /// <summary>The defeat's reward once the icons are out: gem and dragon statistics, the gem goal.</summary>
    private void CompletePayout()
    {
        i = -1;
        CancelRepeat(GemIconsRepeat);
        Hub.GemsWon.Add(GemIconCount);
        DragonsDefeated.Add(1);
        if (Missions.MissionGems is >= 16 and <= 99)
        {
            Missions.MissionGems = Saturating.Add(Missions.MissionGems, 5);
            Missions.MissionCompletable();
        }
    }
}
