using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// The guided tutorial: thirteen steps that walk a new player through the Food lane's first delivery
/// chain, speeches typed beside a portrait alternating with tasks the player must achieve. The same
/// component holds the skip, the two side tutorials, the info texts and the speech pieces that the
/// lane upgrades' notices reuse. Split by concern over several files; its pieces come as one view for
/// each reader (the speech every tutorial speaks through, the guided tutorial's, the side tutorials'),
/// its managers beside them.
/// </summary>
public sealed partial class Tutorials : Component
{
    private TutorialPeers? _peers;
    private TutorialSpeechView? _speech;
    private GuidedTutorialView? _guided;
    private SideTutorialsView? _side;

    /// <summary>The managers the tutorial works with.</summary>
    public TutorialPeers Peers => _peers ?? throw Unattached();

    /// <summary>The pieces every tutorial speaks through: the cloud, the speech panel, the portraits, the hint panel.</summary>
    public TutorialSpeechView Speech => _speech ?? throw Unattached();

    /// <summary>The guided tutorial's own pieces.</summary>
    public GuidedTutorialView Guided => _guided ?? throw Unattached();

    /// <summary>The side tutorials' pieces and the info notes.</summary>
    public SideTutorialsView Side => _side ?? throw Unattached();

    /// <summary>Hands the tutorial its managers and pieces, once, where its builder has made them all.</summary>
    public void Attach(TutorialPeers peers, TutorialSpeechView speech, GuidedTutorialView guided, SideTutorialsView side)
    {
        _peers = peers;
        _speech = speech;
        _guided = guided;
        _side = side;
    }

    private static InvalidOperationException Unattached() => new("The tutorial was never attached to its pieces.");

    /// <summary>The challenge side tutorial's hint pieces, which the challenger code hides.</summary>
    public GameObject ChallengeTutorialPieces => Side.ChallengeTutorialPieces;

    // The portraits.
    public Sprite? King;
    public Sprite? Dragon;
    public Sprite? Worker;
    public Sprite? Crafter;
    public Sprite? Marketer;
    public Sprite? Researcher;
    public Sprite? Challenger;

    /// <summary>
    /// The tutorial step: 0 before the first press of the next button, 1 … 13 the main tutorial, 20 and
    /// 21 the challenge side tutorial, 30 and 31 the research side tutorial, -10 after a side tutorial.
    /// Every load raises it by one, which nothing reacts to.
    /// </summary>
    public int TutorialPart;

    private int counter;

    /// <summary>Seconds between two typed letters.</summary>
    public float textletterdelay = 0.05f;

    private string currentText = "";

    /// <summary>The next button is answered; false while a speech is being typed.</summary>
    public bool CanProgressTutorial = true;

    public bool ResearchTutorialWaiting;
    public bool ChallengeTutorialWaiting;
    public bool ChallengeTutorialStarted;
    public bool ResearchTutorialStarted;
    public bool ChallengeTutorialDone;
    public bool ResearchTutorialDone;

    /// <summary>Set ten seconds after the research panel closes and cleared when it opens; the challenge side tutorial waits for it.</summary>
    public bool ResearchClosed;

    /// <summary>Seconds an info text stays up.</summary>
    public float infotime = 5f;

    /// <summary>
    /// A new game opens at the first speech. The headless host may hold the tutorial back, so that the
    /// village can be tested on its own: the tutorial then neither opens nor locks the camera until its end runs.
    /// </summary>
    public bool GuideNewPlayer = true;

    /// <summary>The part of the current speech typed so far.</summary>
    public string CurrentText => currentText;

    protected internal override void Awake()
    {
        Side.ChallengePointer.SetActive(false);
        Side.ResearchPointer.SetActive(false);
        Guided.TaskBanner.SetActive(false);
    }

    protected internal override void Start()
    {
        if (!GuideNewPlayer || Peers.Hub.TutorialMainCompleted) return;
        foreach (var obj in Guided.HiddenUntilEnd) obj.SetActive(false);
        StartTutorial();
    }

    protected internal override void Update()
    {
        if (!Peers.Hub.TutorialMainCompleted && GuideNewPlayer)
        {
            KeepHands();
            // The camera stays where the tutorial puts it until the tutorial has ended.
            if (Peers.Scrolling.canScroll) Peers.Scrolling.canScroll = false;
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
        if (Guided.Hands.Holder.ActiveSelf && Guided.Hands.Worker.Enabled)
            Guided.Hands.Worker.GameObject.Position = Guided.FoodSpeedButton.GameObject.Position + Guided.WorkerHandOffset;
        if (Guided.Hands.Cart.ActiveSelf && Peers.Carts.Cart1Unlocked) Guided.Hands.Cart.SetActive(false);
    }

    // No tutorial hand outlives its step: the end, the skip and every load take them all away but
    // the pointer of a side tutorial still under way.
    private void HideHands()
    {
        Guided.Hands.Holder.SetActive(false);
        Guided.Hands.Movement.SetActive(false);
        Guided.Hands.Cart.SetActive(false);
        if (!ResearchTutorialStarted)
        {
            Side.ResearchPointer.SetActive(false);
            LiftOverCover(false);
        }
        if (!ChallengeTutorialStarted) Side.ChallengePointer.SetActive(false);
    }

    /// <summary>Restarts or ends the tutorial as a load finds it.</summary>
    public void CheckTutorial()
    {
        if (!Peers.Hub.TutorialMainCompleted)
        {
            StartTutorial();
            return;
        }
        if (ResearchTutorialDone) Side.ResearchLocks.SetActive(false);
        if (ChallengeTutorialDone) Side.ChallengeLocks.SetActive(false);
        Guided.SkipButton.SetActive(false);
        Speech.CloudCover.SetActive(false);
        Speech.SpeechPanel.SetActive(false);
        TutEnd();
    }

    /// <summary>Opens the tutorial at its first speech: the King greets the new mayor.</summary>
    public void StartTutorial()
    {
        HideSpeakers();
        if (Peers.Hub.TutorialMainCompleted) return;
        Say(TutorialSpeaker.FromLeft(TutorialPortrait.King));
        Guided.GemCounter.SetActive(false);
        Speech.TopBar.SetActive(false);
        Speech.BottomBar.SetActive(false);
        Speech.HintPanel.SetActive(false);
        Side.SideTaskPanel.SetActive(false);
        Speech.SpeechPanel.SetActive(true);
        ShowCloud();
        Guided.CoverGroups.Hide();
        Guided.MissionsDisplay.SetActive(false);
        Guided.LockGroups.Show(TutorialLocks.All);
        Guided.FoodSpeedButton.Interactable = false;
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
        if (afterTask) Guided.TaskBanner.SetActive(false);
        Say(step.Speaker);
        if (step.Ends)
        {
            TutEnd();
            return;
        }
        if (step.Task is { } task) ShowTask(step.Hint ?? "", task, step.HintRow);
        if (step.ClearsCloud) StartCloudFade();
        ShowCovers(step.Covers);
        if (step.Locks is { } locks) SetLocks(locks);
        if (step.WorkerTaps is { } taps) Guided.FoodSpeedButton.Interactable = taps;
        PutHands(step.Hands);
        MoveCamera(step.Camera);
        Unlock(step.Unlocks);
        TutorialPart++;
        LockCamera();
        if (step.Speech is not { } speech) return;
        if (afterTask)
        {
            // The speech a met goal brings takes the screen back from the task.
            Speech.SpeechPanel.SetActive(true);
            Speech.HintPanel.SetActive(false);
            PlaceHint(TutorialHintRow.Speech);
            Speech.TopBar.SetActive(false);
            Speech.BottomBar.SetActive(false);
        }
        Speak(speech);
    }

    // The figure a task's goal is measured on, as the village holds it now.
    private double Measure(TutorialMeasure measure) => measure switch
    {
        TutorialMeasure.Coins => Peers.Hub.TotalCoins,
        TutorialMeasure.FoodStored => Peers.Hub.FoodStorage,
        TutorialMeasure.FoodCrafted => Peers.Crafting.FoodItem,
        TutorialMeasure.Sold => Peers.Market.StatSold,
        _ => Peers.Upgrades.FoodMovementLvlTotal,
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
        HideSpeakers();
        Speech.HintText.Text = "";
        Speech.SpeechPanel.SetActive(false);
        Speech.HintPanel.SetActive(false);
        PlaceHint(TutorialHintRow.Speech);
        Guided.CoverGroups.Hide();
        Speech.TopBar.SetActive(true);
        Speech.BottomBar.SetActive(true);
        // The gem balance is hidden while a new game opens; a skip or a load ends the tutorial before
        // the step that shows it, and gem icons can only land on a counter that is there.
        Guided.GemCounter.SetActive(true);
        // Every load runs this end again and the save keeps the count; the step number stops at its
        // limit rather than wrap.
        TutorialPart = Saturating.Add(TutorialPart, 1);
        Peers.Hub.TutorialMainCompleted = true;
        if (!Peers.Hub.ChallengeTriggered) Peers.Scrolling.canScroll = true;
        Guided.FoodSpeedButton.Interactable = true;
        Guided.MissionsDisplay.SetActive(true);
        Peers.Hub.CanSpawnBirds = true;
        Peers.Dragon.CanMoveDragon = true;
        SetLocks(TutorialLocks.None);
        Peers.Hub.ChallengeWaitStartFIXED();
        Peers.Crafting.TutorialPause = false;
        Peers.Market.TutorialPause = false;
        foreach (var obj in Guided.HiddenUntilEnd) obj.SetActive(true);
        HideHands();
        // The skip is only for the main tutorial: once it has ended, a press would reset the balances.
        Guided.SkipButton.SetActive(false);
    }

    // What runs once a run: the dragon back at its start with its first flight on the way.
    private void ArmDragon()
    {
        Peers.Dragon.Reset();
        Peers.Dragon.PostTutorial();
    }

    // A task: the hint in the hint panel and the task on the banner over the village. No hint takes the
    // panel away, and with it the speakers standing on its left end.
    private void ShowTask(string hint, string task, TutorialHintRow row)
    {
        PlaceHint(row);
        Speech.HintText.Text = hint;
        Speech.HintPanel.SetActive(hint.Length > 0);
        if (hint.Length == 0) Say(TutorialSpeaker.Nobody);
        Guided.TaskBanner.SetActive(true);
        Speech.TopBar.SetActive(true);
        Speech.SpeechPanel.SetActive(false);
        Guided.TaskText.Text = task;
    }

    // The hint panel and the speakers on its left end move to a row together; a speech and the lane
    // upgrades' notices find the speakers back on the speech's row.
    private void PlaceHint(TutorialHintRow row)
    {
        var place = Speech.HintRows[row];
        StandAt(Speech.HintPanel, place.Y);
        StandAt(Speech.CharacterLeft, place.Y);
        StandAt(Speech.CharacterRight, place.Y);
        if (Speech.HintPanel.GetComponent<Image>() is { } panel) panel.Size = panel.Size with { Y = place.Height };
        Speech.HintText.Size = Speech.HintText.Size with { Y = place.TextHeight };
    }

    private static void StandAt(GameObject piece, float y) => piece.LocalPosition = piece.LocalPosition with { Y = y };

    private void ShowCovers(TutorialCovers covers) => Guided.CoverGroups.Show(covers);

    private void SetLocks(TutorialLocks locks) => Guided.LockGroups.Show(locks);

    private void PutHands(TutorialHands hands)
    {
        if (hands.Holder is { } holder) Guided.Hands.Holder.SetActive(holder);
        if (hands.Worker is { } worker) Guided.Hands.Worker.Enabled = worker;
        if (hands.Cart is { } cart) Guided.Hands.Cart.SetActive(cart && !Peers.Carts.Cart1Unlocked);
        if (hands.Movement is { } movement) Guided.Hands.Movement.SetActive(movement);
        KeepHands();
    }

    private void MoveCamera(TutorialCamera to)
    {
        if (to == TutorialCamera.Stays) return;
        // Every move but the cart's own ends the cart follow.
        Peers.Scrolling.TutorialCartFollow = to == TutorialCamera.FollowsCart;
        switch (to)
        {
            case TutorialCamera.FollowsCart:
                var camera = World.Camera;
                camera.Position = camera.Position with { Y = Peers.Scrolling.CartPosition };
                break;
            case TutorialCamera.Crafting:
                Peers.Scrolling.TutorialCrafting();
                break;
            case TutorialCamera.Market:
                Peers.Scrolling.TutorialMarket();
                break;
            case TutorialCamera.Food:
                Peers.Scrolling.TutorialFood();
                break;
            case TutorialCamera.ThroneRoom:
                Peers.Scrolling.TutorialThroneRoom();
                break;
        }
    }

    private void Unlock(TutorialUnlocks unlocks)
    {
        if ((unlocks & TutorialUnlocks.Crafting) != 0)
        {
            RefillFoodStore();
            Peers.Crafting.TutorialPause = false;
        }
        if ((unlocks & TutorialUnlocks.Market) != 0)
        {
            Peers.Market.TutorialPause = false;
            RefillFoodStore();
        }
        if ((unlocks & TutorialUnlocks.GemBalance) != 0) Guided.GemCounter.SetActive(true);
        if ((unlocks & TutorialUnlocks.MovementCoins) != 0)
            Peers.Hub.TotalCoins = Math.Max(StepElevenCoins, PriceOfMovementTo(TutorialMovementGoal));
    }

    private void LockCamera()
    {
        Peers.Scrolling.canScroll = false;
        Guided.MissionsDisplay.SetActive(false);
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
        var track = Peers.Upgrades.Lane(ResourceKind.Food).Movement;
        double sum = 0;
        float cost = track.UpgradeCost, modifier = track.CostModifier;
        for (float next = track.LevelTotal + 1; next <= level; next++)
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
        Peers.Hub.FoodStorage = 3 * Peers.Crafting.RequiredFood;
        Peers.Hub.StorageTxtUp();
    }
}
