using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Progression;

/// <summary>
/// The six research tracks bought with gems. Each level costs 5 × (level + 1) gems, adds 5 to the
/// track's percentage and applies it at once to what the track boosts; the parts it boosts read the
/// percentages whenever they recompute. The component also runs the research panel and lights the
/// research button while any next level is affordable.
/// </summary>
public sealed class Research : Component
{
    /// <summary>Seconds after a close before the challenge side tutorial may begin.</summary>
    public const float CloseWaitSeconds = 10f;

    public SoundSource ClickSound = null!;
    public GameManagement GMScript = null!;
    public GameObject ResearchPanel = null!;
    public GameObject ResearchBkground = null!;
    public Scrolling ScrollScript = null!;
    public Tutorials TutScript = null!;
    public Missions MissionScript = null!;

    /// <summary>The four carts' objects; their cart component is looked up at each use.</summary>
    public GameObject Cart1 = null!, Cart2 = null!, Cart3 = null!, Cart4 = null!;

    /// <summary>The goal panel's toggle, switched off while the panel is open.</summary>
    public Image MissionToggleButton = null!;

    /// <summary>The button that opens the panel, with its plain and its "something to buy" looks.</summary>
    public Image ResearchButton = null!;
    public Sprite NormalButton = null!;
    public Sprite NotifButton = null!;

    /// <summary>The gem balance shown on the panel.</summary>
    public TextLabel GemTCounter = null!;

    public Selling SellingScript = null!;
    private readonly GameObject[] _carts = new GameObject[4];
    public Crafting CraftScript = null!;

    /// <summary>The tracks in <see cref="ResearchKind"/> order.</summary>
    public readonly ResearchTrack[] Tracks =
    {
        new(ResearchKind.CartStorage), new(ResearchKind.CartMovement), new(ResearchKind.MarketSpeed),
        new(ResearchKind.ResourceCollection), new(ResearchKind.WorkerSpeed), new(ResearchKind.CraftingSpeed),
    };

    public ResearchTrack Track(ResearchKind kind) => Tracks[(int)kind];

    public int CartStorageLvl { get => Tracks[0].Level; set => Tracks[0].Level = value; }
    public float CartStoragePercent { get => Tracks[0].Percent; set => Tracks[0].Percent = value; }
    public int CartMovementLvl { get => Tracks[1].Level; set => Tracks[1].Level = value; }
    public float CartMovementPercent { get => Tracks[1].Percent; set => Tracks[1].Percent = value; }
    public int MarketSpeedLvl { get => Tracks[2].Level; set => Tracks[2].Level = value; }
    public float MarketSpeedPercent { get => Tracks[2].Percent; set => Tracks[2].Percent = value; }
    public int ResourceCollectionLvl { get => Tracks[3].Level; set => Tracks[3].Level = value; }
    public float ResourceCollectionPercent { get => Tracks[3].Percent; set => Tracks[3].Percent = value; }
    public int WorkerSpeedLvl { get => Tracks[4].Level; set => Tracks[4].Level = value; }
    public float WorkerSpeedPercent { get => Tracks[4].Percent; set => Tracks[4].Percent = value; }
    public int CraftingSpeedLvl { get => Tracks[5].Level; set => Tracks[5].Level = value; }
    public float CraftingSpeedPercent { get => Tracks[5].Percent; set => Tracks[5].Percent = value; }

    protected internal override void Start()
    {
        ResearchButton.Sprite = NormalButton;
        ResearchPanel.SetActive(false);
        ResearchBkground.SetActive(false);
    }

    protected internal override void Update()
    {
        ResearchButton.Sprite = AnyAffordable() ? NotifButton : NormalButton;
    }

    /// <summary>Whether the gems cover the next price of any track; the top level is not looked at.</summary>
    public bool AnyAffordable()
    {
        foreach (var track in Tracks)
            if (GMScript.Gems >= track.Price) return true;
        return false;
    }

    public void UpgradeCartStorage() => Upgrade(ResearchKind.CartStorage);
    public void UpgradeCartMovement() => Upgrade(ResearchKind.CartMovement);
    public void UpgradeMarketSpeed() => Upgrade(ResearchKind.MarketSpeed);
    public void UpgradeResourceCollection() => Upgrade(ResearchKind.ResourceCollection);
    public void UpgradeWorkerSpeed() => Upgrade(ResearchKind.WorkerSpeed);
    public void UpgradeCraftingSpeed() => Upgrade(ResearchKind.CraftingSpeed);

    /// <summary>Buys one level of a track; too few gems or the top level refuse without a word.</summary>
    public void Upgrade(ResearchKind kind)
    {
        var track = Track(kind);
        if (track.Level >= ResearchTrack.MaxLevel) return;
        float price = track.Price;
        if (GMScript.Gems < price) return;

        GMScript.Economy.SpendGems(price);
        GemTCounter.Text = NumberText.Plain(GMScript.Gems);
        track.Level += 1;
        track.PerBar.FillAmount = track.Level / (float)ResearchTrack.MaxLevel;
        track.Percent += ResearchTrack.PercentPerLevel;
        track.ShowPercent();
        track.ShowPrice();
        // A research level pulses the coin balance too, as it always has.
        GMScript.CoinUpdate();

        if (kind == ResearchKind.MarketSpeed) ApplyMarketSpeed();
        if (kind == ResearchKind.ResourceCollection) ApplyResourceCollection();
        ClickSound.Play();
        CapCheck(track);
        switch (kind)
        {
            case ResearchKind.CartStorage: ApplyCartStorage(); break;
            case ResearchKind.CartMovement: ApplyCartMovement(); break;
            case ResearchKind.WorkerSpeed: ApplyWorkerSpeed(); break;
            case ResearchKind.CraftingSpeed: ApplyCraftingSpeed(); break;
        }

        // Reported once the research is in force, so the goals see what it changed.
        Saturating.Increment(ref MissionScript.ResearchedTimes);
        MissionScript.MissionCompletable();
    }

    /// <summary>The research button: the panel with its current texts and bars.</summary>
    public void OpenPanel()
    {
        GemTCounter.Text = NumberText.Plain(GMScript.Gems);
        ResearchPanel.SetActive(true);
        ResearchBkground.SetActive(true);
        ScrollScript.canScroll = false;
        // Ending the research side tutorial lets the camera move again, even with the panel open.
        TutScript.ResearchTutEnd();
        MissionToggleButton.Enabled = false;
        TutScript.ResearchClosed = false;
        foreach (var track in Tracks)
        {
            track.ShowPercent();
            if (track.Level >= ResearchTrack.MaxLevel) track.GemTxt.Text = "-";
            else track.ShowPrice();
            track.PerBar.FillAmount = track.Percent / 100f;
        }
    }

    /// <summary>The panel's close button.</summary>
    public void ClosePanel()
    {
        ResearchPanel.SetActive(false);
        ResearchBkground.SetActive(false);
        ScrollScript.canScroll = true;
        MissionToggleButton.Enabled = true;
        StartRoutine(CloseWait(), nameof(CloseWait));
    }

    /// <summary>Ten seconds after a close the challenge side tutorial may begin; a reopening does not stop it.</summary>
    public IEnumerator<Wait> CloseWait()
    {
        yield return Wait.ForSeconds(CloseWaitSeconds);
        TutScript.ResearchClosed = true;
    }

    /// <summary>
    /// After a load has restored the levels and percentages: the capped buttons, and the research in
    /// force on the carts, delivery bonuses and workers. Each of these takes its whole share afresh from
    /// the values before research, so a load never adds a step. The stalls and crafting stations come
    /// back from the save with their research already applied. The goal restore that follows redraws
    /// the goals.
    /// </summary>
    public void LoadingResearch()
    {
        foreach (var track in Tracks) CapCheck(track);
        ApplyCartStorage();
        ApplyCartMovement();
        // The delivery bonuses are not saved; without this they would stay 0 until the next purchase.
        ApplyResourceCollection();
        ApplyWorkerSpeed();
    }

    private void CapCheck(ResearchTrack track)
        => GMScript.InteractabilityCheck(track.GemTxt, track.Button, track.Level, ResearchTrack.MaxLevel);

    // Every cart, bought or not, takes the share of the capacity its level gives.
    private void ApplyCartStorage()
    {
        foreach (var cart in CartObjects()) cart.GetComponent<TransportMovement>()?.StorageCheck();
    }

    private void ApplyCartMovement()
    {
        foreach (var cart in CartObjects()) cart.GetComponent<TransportMovement>()?.SpeedCheck();
    }

    private void ApplyMarketSpeed() => SellingScript.ResearchCheck();

    // Every station takes the step, whichever the crafting menu shows.
    private void ApplyCraftingSpeed() => CraftScript.ResearchStep();

    private GameObject[] CartObjects()
    {
        _carts[0] = Cart1;
        _carts[1] = Cart2;
        _carts[2] = Cart3;
        _carts[3] = Cart4;
        return _carts;
    }

    // The hub's own order of the eight recomputations.
    private void ApplyResourceCollection()
    {
        GMScript.FoodRateCheck();
        GMScript.WoodRateCheck();
        GMScript.StoneRateCheck();
        GMScript.HerbsRateCheck();
        GMScript.ClayRateCheck();
        GMScript.CoalRateCheck();
        GMScript.IronRateCheck();
        GMScript.DiamondRateCheck();
    }

    /// <summary>Every worker on the village's lanes takes the new speeds; workers not yet out keep theirs.</summary>
    private void ApplyWorkerSpeed()
    {
        foreach (var kind in Resources.All)
            foreach (var obj in World.FindAllWithTag(kind.WorkerTag()))
                obj.GetComponent<LaneWorker>()?.SpeedCheck();
    }
}
