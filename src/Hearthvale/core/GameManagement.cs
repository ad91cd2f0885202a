using System.Numerics;
using Hearthvale.Core.Adverts;
using Hearthvale.Core.Challenges;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Core;

/// <summary>
/// The game-state hub: the balances' economy with their texts and purchase buttons, experience,
/// level and bank, the eight station piles and workshop stores with their texts, bars and lamps.
/// The coins and gems change only through the economy, whose notice redraws them here. Split by
/// concern over several files.
/// </summary>
public sealed partial class GameManagement : Component
{
    private HubView? _view;

    /// <summary>The managers, sounds, alert and visitors the hub works with, handed over once the village is built.</summary>
    public HubView View => _view ?? throw new InvalidOperationException("The hub was never attached to its pieces.");

    public void Attach(HubView view) => _view = view;

    public bool TutorialMainCompleted;

    /// <summary>The coins and the gems, and the operations that change them.</summary>
    public readonly Economy Economy = new();

    /// <summary>The coin balance; a write goes through the economy and keeps its rules.</summary>
    public double TotalCoins { get => Economy.Coins; set => Economy.SetCoins(value); }

    /// <summary>The gem balance; a write goes through the economy and keeps its rules.</summary>
    public float Gems { get => Economy.Gems; set => Economy.SetGems(value); }

    public float GemstobeAdded;
    public float CurrentExp { get => Economy.Experience; set => Economy.Experience = value; }

    /// <summary>The experience the first level takes; each level after takes 1.3 times the last.</summary>
    public const int FirstThreshold = Economy.FirstThreshold;

    public int MaxExp { get => Economy.Threshold; set => Economy.Threshold = value; }
    public int Level { get => Economy.Level; set => Economy.Level = value; }
    public int Bank { get => Economy.Bank; set => Economy.Bank = value; }
    public int ResourcesUnlocked = 8;

    /// <summary>The per-lane block, Food … Diamond (see <see cref="Lane"/>).</summary>
    public readonly LaneState[] Lanes = Resources.All.Select(k => new LaneState(k)).ToArray();

    public Vector2 OriginV2;
    public Vector2 TargetV2;

    /// <summary>Coins won by deliveries, the bank, sales, duel taps, card games and birds.</summary>
    public readonly Statistic<double> CoinsWon = new();

    /// <summary>Gems won by milestones, the dragon and the goals.</summary>
    public readonly Statistic<int> GemsWon = new();

    /// <summary>Resource units delivered.</summary>
    public readonly Statistic<int> CollectedResources = new();

    public ref double StatCoinsWon => ref CoinsWon.Value;
    public ref int StatGemsWon => ref GemsWon.Value;
    public ref int StatCollectedRes => ref CollectedResources.Value;

    public GameManagement()
    {
        Vibration = new Vibration(this);
        Adverts = new RewardedAdverts(this);
        Cards = new CardGame(this, Challenge);
        Duel = new TapDuel(this, Challenge);
    }

    /// <summary>The lane of a resource.</summary>
    public LaneState Lane(ResourceKind kind) => Lanes[kind.Index()];

    // The hub's rewarded videos: the hub is the one the advert service knows through them, and runs their routines.

    /// <summary>The three advert buttons, their popups, locks and rewards.</summary>
    public readonly RewardedAdverts Adverts;

    /// <summary>Started by name on the hub by every load (see <see cref="RewardedAdverts.OfflineAdReady"/>).</summary>
    public IEnumerator<Wait> OfflineAdReady() => Adverts.OfflineAdReady();

    // The names the save record, the load and the requesters use for the hub's vibration.

    /// <summary>The device vibration: the request, the switch and its buttons.</summary>
    public readonly Vibration Vibration;

    public ref bool VibrateEnabled => ref Vibration.VibrateEnabled;
    public bool Vibrate { get => Vibration.Vibrate; set => Vibration.Vibrate = value; }

    protected internal override void OnGui() => Vibration.OnGui();

    public void VibrateLoadCheck() => Vibration.VibrateLoadCheck();

    protected internal override void Awake()
    {
        Time.TargetFrameRate = 30;
        // The one refresh of the balances: every write of the economy draws them again. The rooms
        // that sell for coins listen from the moment they are attached, so the first notice lights them too.
        Economy.CoinsChanged += ShowCoins;
        Economy.GemsChanged += GemUpdate;
        Economy.ExperienceGained += ShowExperience;
        CoinUpdate();
        GemUpdate();
        StationTxtUp();
        StorageTxtUp();
        foreach (var lane in Lanes) lane.StationMaxText.Text = "/" + NumberText.Plain(lane.Capacity);
        UpdateXP();
        var target = Balances.MainUITarget.Position;
        TargetV2 = new Vector2(target.X, target.Y);
        ArmBirdSpawner();
    }

    protected internal override void Start()
    {
        Adverts.StartAdverts();
        Balances.ExpLvlText.Text = "Level: " + Level;
        HideChallengeEndBox();
        foreach (var lane in Lanes) Fill(lane);
        Balances.CoinPulse.ResetTrigger(BalanceAnimation.Collect);
        Balances.GemPulse.ResetTrigger(BalanceAnimation.Collect);
        World.Device.KeepScreenAwake = true;
        // The village's music runs from the start; while sound is off the audio's pause holds it, and
        // a challenge stops it for its own beat until the challenge is over.
        ChallengerWait.Stage.MainMusic.Play();
    }

    protected internal override void Update()
    {
        // A pile or a store set below 0, or a pile set past capacity, is put right by its write (LaneState).
        // The lamps and the alert stay frame steps: a pile or store filled after this step (a crate's
        // delivery, a cart's unloading) shows its lamp or the alert from the next frame on.
        foreach (var lane in Lanes)
        {
            bool full = lane.Station >= lane.Capacity;
            var light = lane.View.StationLight;
            if (full) light.SetActive(true);
            else if (light.ActiveSelf) light.SetActive(false);
        }

        if (View.AlertMark.ActiveSelf && !AnyStoreReadyToCraft()) View.AlertMark.SetActive(false);

        foreach (var lane in Lanes)
        {
            if (lane.Storage >= View.Crafting.Required(lane.Kind) * 10) View.AlertMark.SetActive(true);
            // Stays a frame step: a sack delivered to a full station stands on the pile, and in its text, until here.
            if (lane.CutToCapacity()) StationTxtUp();
        }

        Duel.EndOfDuelCheck();
    }

    private bool AnyStoreReadyToCraft()
    {
        foreach (var lane in Lanes)
            if (lane.Storage >= View.Crafting.Required(lane.Kind) * 10) return true;
        return false;
    }
}
