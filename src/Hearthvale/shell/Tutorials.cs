using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Shell;

/// <summary>
/// The guided tutorial: thirteen steps that walk a new player through the Food lane's first delivery
/// chain, speeches typed beside a portrait alternating with tasks the player must achieve. The same
/// component holds the skip, the two side tutorials, the info texts and the speech pieces that the
/// lane upgrades' notices reuse. Split by concern over several files.
/// </summary>
public sealed partial class Tutorials : Component
{
    public GameManagement GMScript = null!;
    public Scrolling ScrollScript = null!;
    public Crafting CraftScript = null!;
    public Selling SellScript = null!;
    public Upgrades UpgradeScript = null!;
    public Locks LockScript = null!;
    public Missions MissScript = null!;
    public Dragon DragonScript = null!;
    public SaveScript SaveScriptScript = null!;
    public Settings SettingsScript = null!;

    public GameObject TopPanel = null!;
    public GameObject BottomPanel = null!;

    /// <summary>The speech panel: the bubble, the speech and the next button.</summary>
    public GameObject TutorialPieces = null!;

    public TextLabel SpokenText = null!;

    /// <summary>The hint panel with <see cref="HintText"/>.</summary>
    public GameObject HintPanel = null!;

    /// <summary>The task banner with <see cref="TaskText"/>.</summary>
    public GameObject TaskBanner = null!;

    /// <summary>The side tutorials' task panel with <see cref="SideTaskText"/>.</summary>
    public GameObject SideTaskPanel = null!;

    public TextLabel HintText = null!;
    public TextLabel TaskText = null!;
    public TextLabel SideTaskText = null!;
    public GameObject MissionsDisplay = null!;
    public GameObject GemCounter = null!;

    /// <summary>The opening cover, shown together with the cloud image.</summary>
    public GameObject TutorialStartCover = null!;

    /// <summary>The cover groups, by the step covers that show each alone.</summary>
    public TutorialCoverGroups CoverGroups = null!;

    /// <summary>
    /// The challenge side tutorial's hint pieces, holding <see cref="ChallengePointer"/>: shown when the
    /// side tutorial starts, hidden by the challenger code when the first challenger's wait starts, when a
    /// duel ends and when its end box closes. It must exist for the challenger code.
    /// </summary>
    public GameObject ChallengeTutorialPieces = null!;

    /// <summary>Objects hidden while the main tutorial runs; its end shows them.</summary>
    public GameObject[] TutorialDisables = [];

    public Button FoodSpeedButton = null!;
    /// <summary>The lock groups, by their flags.</summary>
    public TutorialLockGroups LockGroups = null!;
    public GameObject ChallengeLocks = null!;
    public GameObject ResearchLocks = null!;
    public bool ResearchUnlocked;
    public bool ChallengeUnlocked;

    /// <summary>
    /// The speech bubble of the speech panel; its scale turns its tail towards the speaker. The lane
    /// upgrades' notices turn it too, so it must exist for them.
    /// </summary>
    public GameObject SpeechBubble = null!;

    public GameObject CharacterLeft = null!;
    public GameObject CharacterRight = null!;

    // The portraits.
    public Sprite? King;
    public Sprite? Dragon;
    public Sprite? Worker;
    public Sprite? Crafter;
    public Sprite? Marketer;
    public Sprite? Researcher;
    public Sprite? Challenger;

    public GameObject SkipButton = null!;

    /// <summary>
    /// The tutorial step: 0 before the first press of the next button, 1 … 13 the main tutorial, 20 and
    /// 21 the challenge side tutorial, 30 and 31 the research side tutorial, -10 after a side tutorial.
    /// Every load raises it by one, which nothing reacts to.
    /// </summary>
    public int TutorialPart;

    private int counter;

    public Image FullCloudImage = null!;
    public Image FadeImage = null!;

    /// <summary>Seconds between two typed letters.</summary>
    public float textletterdelay = 0.05f;

    private string currentText = "";

    /// <summary>The next button is answered; false while a speech is being typed.</summary>
    public bool CanProgressTutorial = true;

    public Button NextBitButtonBlock = null!;

    /// <summary>The main tutorial's hands, by what the steps do with them.</summary>
    public TutorialHandPieces Hands = null!;

    /// <summary>Where the worker's hand stands from the worker it follows.</summary>
    public Vector3 WorkerHandOffset;

    public Transport_Handler CartScript = null!;

    public bool ResearchTutorialWaiting;
    public bool ChallengeTutorialWaiting;
    public bool ChallengeTutorialStarted;
    public bool ResearchTutorialStarted;
    public bool ChallengeTutorialDone;
    public bool ResearchTutorialDone;

    /// <summary>Set ten seconds after the research panel closes and cleared when it opens; the challenge side tutorial waits for it.</summary>
    public bool ResearchClosed;

    public GameObject ResearchPointer = null!;

    /// <summary>The hand at the challenge button, inside <see cref="ChallengeTutorialPieces"/>; shown only in the challenge pointer step.</summary>
    public GameObject ChallengePointer = null!;
    public Image ChallengeIcon = null!;
    public Button ChallengeButton = null!;

    /// <summary>Seconds an info text stays up.</summary>
    public float infotime = 5f;

    public GameObject InfoResourceText = null!;
    public GameObject HideThisRes = null!;
    public GameObject InfoCartText = null!;
    public GameObject InfoCraftText = null!;
    public GameObject InfoMarketText = null!;

    /// <summary>
    /// A new game opens at the first speech. The headless host may hold the tutorial back, so that the
    /// village can be tested on its own: the tutorial then neither opens nor locks the camera until its end runs.
    /// </summary>
    public bool GuideNewPlayer = true;

    /// <summary>The part of the current speech typed so far.</summary>
    public string CurrentText => currentText;

    protected internal override void Awake()
    {
        ChallengePointer.SetActive(false);
        ResearchPointer.SetActive(false);
        TaskBanner.SetActive(false);
    }

    protected internal override void Start()
    {
        if (!GuideNewPlayer || GMScript.TutorialMainCompleted) return;
        foreach (var obj in TutorialDisables) obj.SetActive(false);
        StartTutorial();
    }

    protected internal override void Update()
    {
        if (!GMScript.TutorialMainCompleted && GuideNewPlayer)
        {
            KeepHands();
            // The camera stays where the tutorial puts it until the tutorial has ended.
            if (ScrollScript.canScroll) ScrollScript.canScroll = false;
            if (TutorialSteps.AwaitedAt(TutorialPart) is { } goal && Met(goal))
            {
                Perform(TutorialSteps.At(TutorialPart)!);
                return;
            }
        }
        SideTutorialChecks();
    }

    // A hand stands only while its step wants what it points at: the worker's hand walks with the
    // worker, and the cart's hand goes once the cart is bought.
    private void KeepHands()
    {
        if (Hands.Holder.ActiveSelf && Hands.Worker.Enabled)
            Hands.Worker.GameObject.Position = FoodSpeedButton.GameObject.Position + WorkerHandOffset;
        if (Hands.Cart.ActiveSelf && CartScript.Cart1Unlocked) Hands.Cart.SetActive(false);
    }

    // No tutorial hand outlives its step: the end, the skip and every load take them all away but
    // the pointer of a side tutorial still under way.
    private void HideHands()
    {
        Hands.Holder.SetActive(false);
        Hands.Movement.SetActive(false);
        Hands.Cart.SetActive(false);
        if (!ResearchTutorialStarted)
        {
            ResearchPointer.SetActive(false);
            LiftOverCover(false);
        }
        if (!ChallengeTutorialStarted) ChallengePointer.SetActive(false);
    }

    /// <summary>Restarts or ends the tutorial as a load finds it.</summary>
    public void CheckTutorial()
    {
        if (!GMScript.TutorialMainCompleted)
        {
            StartTutorial();
            return;
        }
        if (ResearchTutorialDone) ResearchLocks.SetActive(false);
        if (ChallengeTutorialDone) ChallengeLocks.SetActive(false);
        SkipButton.SetActive(false);
        TutorialStartCover.SetActive(false);
        TutorialPieces.SetActive(false);
        TutEnd();
    }

    /// <summary>Opens the tutorial at its first speech: the King greets the new mayor.</summary>
    public void StartTutorial()
    {
        CharacterLeft.SetActive(false);
        CharacterRight.SetActive(false);
        if (GMScript.TutorialMainCompleted) return;
        Say(TutorialSpeaker.FromLeft(TutorialPortrait.King));
        GemCounter.SetActive(false);
        TopPanel.SetActive(false);
        BottomPanel.SetActive(false);
        HintPanel.SetActive(false);
        SideTaskPanel.SetActive(false);
        TutorialPieces.SetActive(true);
        ShowCloud();
        CoverGroups.Hide();
        MissionsDisplay.SetActive(false);
        LockGroups.Show(TutorialLocks.All);
        FoodSpeedButton.Interactable = false;
        Speak(TutorialSteps.OpeningSpeech);
    }

    // Whether the press now held on the next button went down once the speech had been typed.
    private bool nextPressReady;

    /// <summary>The next button went down: a press that begins while the speech is typed is no press on it.</summary>
    public void NextDown() => nextPressReady = CanProgressTutorial;

    /// <summary>The next button was pressed and let go: it counts only when the press began on a typed speech.</summary>
    public void NextPressed()
    {
        if (!nextPressReady) return;
        nextPressReady = false;
        TutorialPlus();
    }

    /// <summary>The next button: performs the action of the current step once the speech has been typed.</summary>
    public void TutorialPlus()
    {
        if (!CanProgressTutorial) return;
        if (TutorialPart == TutorialSteps.Opening)
        {
            TutorialPart = 1;
            LockCamera();
        }
        // A step that waits for its task's goal takes no press; the frame that finds the goal met does it.
        if (TutorialSteps.At(TutorialPart) is { } step)
        {
            if (TutorialSteps.AwaitedAt(TutorialPart) is null) Perform(step);
            return;
        }
        if (SideTutorials.WithSpeechAt(TutorialPart) is { } side) PointerStep(side);
    }

    // One row of the step table: the speaker, the task or the speech, the covers, locks and hands, the
    // camera and what the step sets going; then the step number moves on and the camera is held.
    private void Perform(TutorialStep step)
    {
        bool afterTask = TutorialSteps.AwaitedAt(step.Part) is not null;
        if (afterTask) TaskBanner.SetActive(false);
        Say(step.Speaker);
        if (step.Ends)
        {
            TutEnd();
            return;
        }
        if (step.Task is { } task) ShowTask(step.Hint ?? "", task);
        if (step.ClearsCloud) StartCloudFade();
        ShowCovers(step.Covers);
        if (step.Locks is { } locks) SetLocks(locks);
        if (step.WorkerTaps is { } taps) FoodSpeedButton.Interactable = taps;
        PutHands(step.Hands);
        MoveCamera(step.Camera);
        Unlock(step.Unlocks);
        TutorialPart++;
        LockCamera();
        if (step.Speech is not { } speech) return;
        if (afterTask)
        {
            // The speech a met goal brings takes the screen back from the task.
            TutorialPieces.SetActive(true);
            HintPanel.SetActive(false);
            TopPanel.SetActive(false);
            BottomPanel.SetActive(false);
        }
        Speak(speech);
    }

    // The figure a task's goal is measured on, as the village holds it now.
    private double Measure(TutorialMeasure measure) => measure switch
    {
        TutorialMeasure.Coins => GMScript.TotalCoins,
        TutorialMeasure.FoodStored => GMScript.FoodStorage,
        TutorialMeasure.FoodCrafted => CraftScript.FoodItem,
        TutorialMeasure.Sold => SellScript.StatSold,
        _ => UpgradeScript.FoodMovementLvlTotal,
    };

    private bool Met(TutorialGoal goal) => Measure(goal.Measure) >= goal.Amount;

    /// <summary>
    /// The end of the main tutorial, run by its last step, by the skip and by every load that finds it
    /// ended: the village shows as the end leaves it and the first challenger's wait starts over, which
    /// a load may repeat; the dragon is armed once a run.
    /// </summary>
    public void TutEnd()
    {
        ShowEnded();
        if (dragonArmed) return;
        dragonArmed = true;
        ArmDragon();
    }

    // Whether this run has armed the dragon.
    private bool dragonArmed;

    // What a load may repeat: the full interface shows, the tutorial's pieces go, birds may come, the
    // dragon may fly, the first challenger's wait starts over (a second end restarts it, never runs two),
    // the workshop and the market run and the camera is free unless a challenge holds it.
    private void ShowEnded()
    {
        CharacterLeft.SetActive(false);
        CharacterRight.SetActive(false);
        HintText.Text = "";
        TutorialPieces.SetActive(false);
        HintPanel.SetActive(false);
        CoverGroups.Hide();
        TopPanel.SetActive(true);
        BottomPanel.SetActive(true);
        // The gem balance is hidden while a new game opens; a skip or a load ends the tutorial before
        // the step that shows it, and gem icons can only land on a counter that is there.
        GemCounter.SetActive(true);
        // Every load runs this end again and the save keeps the count; the step number stops at its
        // limit rather than wrap.
        TutorialPart = Saturating.Add(TutorialPart, 1);
        GMScript.TutorialMainCompleted = true;
        if (!GMScript.ChallengeTriggered) ScrollScript.canScroll = true;
        FoodSpeedButton.Interactable = true;
        MissionsDisplay.SetActive(true);
        GMScript.CanSpawnBirds = true;
        DragonScript.CanMoveDragon = true;
        SetLocks(TutorialLocks.None);
        GMScript.ChallengeWaitStartFIXED();
        CraftScript.TutorialPause = false;
        SellScript.TutorialPause = false;
        foreach (var obj in TutorialDisables) obj.SetActive(true);
        HideHands();
        // The skip is only for the main tutorial: once it has ended, a press would reset the balances.
        SkipButton.SetActive(false);
    }

    // What runs once a run: the dragon back at its start with its first flight on the way.
    private void ArmDragon()
    {
        DragonScript.Reset();
        DragonScript.PostTutorial();
    }

    // A task: the hint in the hint panel and the task on the banner over the village. No hint takes the
    // panel away, and with it the speakers standing on its left end.
    private void ShowTask(string hint, string task)
    {
        HintText.Text = hint;
        HintPanel.SetActive(hint.Length > 0);
        if (hint.Length == 0) Say(TutorialSpeaker.Nobody);
        TaskBanner.SetActive(true);
        TopPanel.SetActive(true);
        TutorialPieces.SetActive(false);
        TaskText.Text = task;
    }

    private void ShowCovers(TutorialCovers covers) => CoverGroups.Show(covers);

    private void SetLocks(TutorialLocks locks) => LockGroups.Show(locks);

    private void PutHands(TutorialHands hands)
    {
        if (hands.Holder is { } holder) Hands.Holder.SetActive(holder);
        if (hands.Worker is { } worker) Hands.Worker.Enabled = worker;
        if (hands.Cart is { } cart) Hands.Cart.SetActive(cart && !CartScript.Cart1Unlocked);
        if (hands.Movement is { } movement) Hands.Movement.SetActive(movement);
        KeepHands();
    }

    private void MoveCamera(TutorialCamera to)
    {
        if (to == TutorialCamera.Stays) return;
        // Every move but the cart's own ends the cart follow.
        ScrollScript.TutorialCartFollow = to == TutorialCamera.FollowsCart;
        switch (to)
        {
            case TutorialCamera.FollowsCart:
                var camera = World.Camera;
                camera.Position = camera.Position with { Y = ScrollScript.CartPosition };
                break;
            case TutorialCamera.Crafting:
                ScrollScript.TutorialCrafting();
                break;
            case TutorialCamera.Market:
                ScrollScript.TutorialMarket();
                break;
            case TutorialCamera.Food:
                ScrollScript.TutorialFood();
                break;
            case TutorialCamera.ThroneRoom:
                ScrollScript.TutorialThroneRoom();
                break;
        }
    }

    private void Unlock(TutorialUnlocks unlocks)
    {
        if ((unlocks & TutorialUnlocks.Crafting) != 0)
        {
            RefillFoodStore();
            CraftScript.TutorialPause = false;
        }
        if ((unlocks & TutorialUnlocks.Market) != 0)
        {
            SellScript.TutorialPause = false;
            RefillFoodStore();
        }
        if ((unlocks & TutorialUnlocks.GemBalance) != 0) GemCounter.SetActive(true);
        if ((unlocks & TutorialUnlocks.MovementCoins) != 0)
            GMScript.TotalCoins = Math.Max(StepElevenCoins, PriceOfMovementTo(TutorialMovementGoal));
    }

    private void LockCamera()
    {
        ScrollScript.canScroll = false;
        MissionsDisplay.SetActive(false);
    }

    /// <summary>The coins the worker-movement step hands out, unless the levels it asks for cost more.</summary>
    public const double StepElevenCoins = 101;

    /// <summary>The Food worker-movement level the tutorial's last task asks for.</summary>
    public const float TutorialMovementGoal = 10;

    /// <summary>
    /// What the Food worker-movement levels up to <paramref name="level"/> cost from where the track
    /// stands, priced as the purchases will price them. The step's coins must buy them all: with the
    /// workers locked the player has no other way to earn them.
    /// </summary>
    public double PriceOfMovementTo(float level)
    {
        var track = UpgradeScript.Lane(ResourceKind.Food).Movement;
        double sum = 0;
        float cost = track.UpgradeCost, modifier = track.CostModifier;
        for (float next = track.LvlTotal + 1; next <= level; next++)
        {
            sum += cost;
            cost = MathF.Ceiling(cost * modifier);
            modifier = UpgradeTrack.DecayedModifier(modifier, next);
        }
        return sum;
    }

    // Three recipes' worth of Food in the workshop, whatever it held, so the crafting and market steps never stall.
    private void RefillFoodStore()
    {
        GMScript.FoodStorage = 3 * CraftScript.RequiredFood;
        GMScript.StorageTxtUp();
    }
}
