using System.Numerics;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core;

/// <summary>
/// One worker figure of a lane. It walks between the lane's station and its own resource point,
/// gathers there, carries a sack back, stores it and delivers it to the hub; a tap shortens the
/// current step or pushes the figure along. In conveyor mode it stays at its resource point and sends
/// crates instead. Every lane's workers (<c>FoodMovement</c> … <c>DiamondMovement</c>, the speed check
/// <c>FoodSpeedCheck</c> … with them) are this one class, handed its lane's kind; the lanes differ only
/// in that and in whether the figure carries a tool.
/// </summary>
public sealed partial class LaneWorker : Component, IFillKeeper
{
    /// <summary>"Not gathering".</summary>
    public const float NotGathering = -1f;

    /// <summary>"Not storing".</summary>
    public const float NotStoring = 1000f;

    private const float TapSeconds = 4f;
    private const float PushSpeed = 40f;
    /// <summary>The fastest a worker walks: every change of its speeds is cut to it.</summary>
    public const float MaxMoveSpeed = 60f;
    private const float MinStepSeconds = 0.5f;

    public LaneWorker(ResourceKind kind)
    {
        Kind = kind;
        HasTool = kind != ResourceKind.Herbs;
    }

    /// <summary>The lane's resource.</summary>
    public ResourceKind Kind { get; }

    /// <summary>Whether the lane's figure carries a tool (all but Herbs).</summary>
    public bool HasTool { get; }

    public required SoundSource DropSound;
    public required SoundSource CollectSound;
    public required Upgrades Upgrades;

    /// <summary>The worker's lane and slot; its <see cref="LaneSlot.Code"/> is ten times the resource number plus the slot.</summary>
    public LaneSlot LaneValue;

    public required Body2D Body;
    public required GameManagement Hub;
    public required GameObject StartPoint;
    public required GameObject EndPoint;
    public Vector2 StartPointLocation = new(3, 3);
    public Vector2 EndPointLocation = new(3, 3);
    public bool Delivering;
    public float MoveSpeed = 5;
    public bool AutoMoveEnabled;
    public bool Sent;
    public required Image BarBack;
    public required Image SackBack;
    public required Image Bar;
    public required Image BackSack;
    public Image? CollectItem;

    // On the conveyor the timer runs between the update calls it lets go by: every read and write of
    // it, of the speed and of the mode plays the steps it is owed first (LaneWorker.Conveyor).
    private float _collectionSpeed = 8;
    private float _chop = NotGathering;
    private bool _onConveyor;

    /// <summary>Seconds a gathering takes; on the conveyor, between two crates.</summary>
    public float CollectionSpeed
    {
        get
        {
            CatchUpConveyor();
            return _collectionSpeed;
        }
        set
        {
            WakeOnConveyor();
            _collectionSpeed = value;
        }
    }

    /// <summary>Seconds gathered so far, or <see cref="NotGathering"/>.</summary>
    public float TimeLeftChop
    {
        get
        {
            CatchUpConveyor();
            return _chop;
        }
        set
        {
            WakeOnConveyor();
            _chop = value;
        }
    }

    public float StoringSpeed = 8;
    public float TimeLeftStoring = NotStoring;
    public bool CanMove;
    public required GameObject ClickAnimation;
    public required Animator ClickAnim;
    public required FadeTransitions FadeText;
    public required Research Research;
    public float CollectionSpeedPercent;
    public float StoringSpeedPercent;
    public float MoveSpeedPercent;
    public required Image SmokeFrontObj;
    public required Image SmokeBackObj;

    /// <summary>Whether the worker stays at its resource point and sends crates.</summary>
    public bool OnConveyor
    {
        get => _onConveyor;
        set
        {
            WakeOnConveyor();
            _onConveyor = value;
        }
    }

    public required GameObject Crate;

    /// <summary>The lane's piece its crates are made under ("StartFood" …), handed over by the lane's builder.</summary>
    public required GameObject CrateParent;
    public int CrateYAxis;
    public float HeightPos;
    public required Animator SmokeFront;
    public required Animator SmokeBack;
    public Animator? ToolAnim;
    public required Animator SpeedEffect;
    public required Animator Animator;

    private LaneState LaneState => Hub.Lane(Kind);

    protected internal override void Awake()
    {
        // On the conveyor the bar is filled when it is read (ConveyorStep).
        Bar.FillKeeper = this;
        EnactConveyor();
        Show(Bar, true);
    }

    protected internal override void Start()
    {
        StartPointLocation = Flat(StartPoint.Position);
        EndPointLocation = Flat(EndPoint.Position);
        Bar.FillAmount = 0;
        Show(SackBack, false);
        HeightPos = GameObject.Position.Y;
    }

    protected internal override void Update()
    {
        if (_onConveyor)
        {
            ConveyorStep();
            return;
        }
        float dt = Time.DeltaTime;

        if (TimeLeftChop >= 0 && TimeLeftChop < CollectionSpeed)
        {
            TimeLeftChop += dt;
            Bar.FillAmount = TimeLeftChop / CollectionSpeed;
        }

        if (TimeLeftChop >= CollectionSpeed) EndGathering();

        if (TimeLeftStoring <= 900)
        {
            TimeLeftStoring -= dt;
            Bar.FillAmount = TimeLeftStoring / StoringSpeed;
        }

        if (TimeLeftStoring < 0) Deliver();

        if (CanMove && (AutoMoveEnabled || Sent)) Walk(dt);
    }

    private void EndGathering()
    {
        TimeLeftChop = NotGathering;
        Delivering = true;
        CollectSound.Play();
        Animator.SetBool(WorkerAnimation.Chopping, false);
        Bar.FillAmount = 0;
        Show(BackSack, true);
        if (HasTool) ShowTool(false);
        Show(BarBack, false);
        Show(SackBack, true);
        Upgrades.ResourceCollected(LaneValue);
        SpeedEffect.Rebind();
    }

    private void Deliver()
    {
        TimeLeftStoring = NotStoring;
        Show(SackBack, false);
        Delivering = false;
        Animator.SetBool(WorkerAnimation.Returning, false);
        Hub.Collect(Kind);
        Bar.FillAmount = 0;
        Sent = false;
        FadeText.TextTransition(LaneState.DeliveryAmount);
        DropSound.Play();
        Upgrades.ResourceRegrown(LaneValue);
        SpeedEffect.Rebind();
    }

    private void Walk(float dt)
    {
        float target = Delivering ? StartPointLocation.X : EndPointLocation.X;
        float x = GameObject.Position.X;
        float step = MoveSpeed * dt;
        x = MathF.Abs(target - x) <= step ? target : x + MathF.Sign(target - x) * step;
        GameObject.Position = new Vector3(x, HeightPos, 0f);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (OnConveyor) return;
        switch (Marked.Of(other))
        {
            case LaneStationMark:
                Show(Bar, true);
                TimeLeftStoring = StoringSpeed;
                Animator.SetBool(WorkerAnimation.Returning, true);
                Show(BarBack, true);
                Show(SackBack, false);
                Body.Velocity = Vector2.Zero;
                Show(BackSack, false);
                HideSmoke();
                break;
            case ResourcePointMark:
                Show(Bar, true);
                TimeLeftChop = 0;
                Animator.SetBool(WorkerAnimation.Chopping, true);
                if (HasTool)
                {
                    ShowTool(true);
                    ToolAnim!.Play(ToolAnimation.ScytheChop, 0);
                }
                Animator.Play(WorkerAnimation.Chop, 0);
                Body.Velocity = Vector2.Zero;
                Show(BarBack, true);
                HideSmoke();
                break;
        }
    }

    /// <summary>The tap on the figure.</summary>
    public void SpeedBoost()
    {
        if (!GameObject.ActiveInHierarchy) return;
        StartRoutine(SpeedUpSteps, SpeedUpRoutine);
        ShowClickMarker();

        if (OnConveyor)
        {
            TimeLeftChop += TapSeconds;
            SpeedEffect.Play(SpeedEffectAnimation.WorkerEffect);
            return;
        }

        var figure = GetComponent<Image>();
        if (figure is null || !figure.Enabled) return;

        if (!AutoMoveEnabled) Sent = true;
        if (!Delivering && TimeLeftChop == NotGathering && TimeLeftStoring == NotStoring)
        {
            Body.Velocity = new Vector2(PushSpeed, 0);
            SmokeBack.SetTrigger(SmokeAnimation.Smoke);
            Show(SmokeBackObj, true);
        }
        if (TimeLeftChop != NotGathering)
        {
            TimeLeftChop += TapSeconds;
            SpeedEffect.Play(SpeedEffectAnimation.WorkerEffect);
        }
        if (TimeLeftStoring != NotStoring)
        {
            TimeLeftStoring -= TapSeconds;
            SpeedEffect.Play(SpeedEffectAnimation.WorkerEffect);
        }
        if (Delivering && TimeLeftChop == NotGathering && TimeLeftStoring == NotStoring)
        {
            Body.Velocity = new Vector2(-PushSpeed, 0);
            SmokeFront.SetTrigger(SmokeAnimation.Smoke);
            Show(SmokeFrontObj, true);
        }
    }

    // Every tap restarts the speed-up; as stages it makes no iterator each time.
    private const string SpeedUpRoutine = "AnimationSpeedUp";
    private static readonly AnimationSpeedUp SpeedUpSteps = new();

    /// <summary>A tap's speed-up: the figure and its tool animate at double speed for 0.8 s.</summary>
    private sealed class AnimationSpeedUp : RoutineSteps<LaneWorker>
    {
        protected internal override bool Next(LaneWorker worker, ref int stage, out Wait wait)
        {
            if (stage == 0)
            {
                worker.Animator.Speed = 2;
                if (worker.ToolAnim is not null) worker.ToolAnim.Speed = 2;
                stage = 1;
                wait = Wait.ForSeconds(0.8f);
                return true;
            }
            worker.Animator.Speed = 1;
            if (worker.ToolAnim is not null) worker.ToolAnim.Speed = 1;
            wait = default;
            return false;
        }
    }

    /// <summary>
    /// Recomputes the three speeds from the lane's base speeds and the worker-speed research. The
    /// research bonus is taken from the base speeds, so running the check again changes nothing.
    /// </summary>
    public void SpeedCheck()
    {
        var baseSpeeds = Upgrades.Speeds(Kind);
        float w = Research.WorkerSpeedPercent / 100f;
        CollectionSpeedPercent = baseSpeeds.CollectionSpeedWithoutResearchBoost * w;
        StoringSpeedPercent = baseSpeeds.StorageSpeedWithoutResearchBoost * w;
        MoveSpeedPercent = baseSpeeds.MoveSpeedWithoutResearchBoost * w * 0.25f;
        MoveSpeed = baseSpeeds.MoveSpeedWithoutResearchBoost + MoveSpeedPercent;
        StoringSpeed = baseSpeeds.StorageSpeedWithoutResearchBoost - StoringSpeedPercent;
        CollectionSpeed = baseSpeeds.CollectionSpeedWithoutResearchBoost - CollectionSpeedPercent;
        if (MoveSpeed > MaxMoveSpeed) MoveSpeed = MaxMoveSpeed;
        if (StoringSpeed < MinStepSeconds) StoringSpeed = MinStepSeconds;
        if (CollectionSpeed < MinStepSeconds) CollectionSpeed = MinStepSeconds;
    }

    private void ShowClickMarker()
    {
        var pointer = World.Input.Position;
        var world = World.Camera.ScreenToWorld(new Vector3(pointer.X, pointer.Y, 20f));
        ClickAnimation.Position = world;
        ClickAnim.Play(TapMarkerAnimation.Click);
    }

    private void ShowTool(bool shown)
    {
        if (CollectItem is null) return;
        CollectItem.Enabled = shown;
        if (ToolAnim is not null) ToolAnim.Enabled = shown;
    }

    private void HideSmoke()
    {
        Show(SmokeFrontObj, false);
        Show(SmokeBackObj, false);
    }

    /// <summary>Shows or hides one of the figure's pictures.</summary>
    private static void Show(Image image, bool shown) => image.Enabled = shown;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
