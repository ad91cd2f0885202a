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

    private ResearchView? _view;

    /// <summary>The managers and panel pieces the research works with, handed over once by its builder.</summary>
    public ResearchView View => _view ?? throw new InvalidOperationException("The research panel was never attached to its pieces.");

    public void Attach(ResearchView view)
    {
        _view = view;
        view.Hub.Economy.GemsChanged += LightButton;
    }

    /// <summary>The tracks in <see cref="ResearchKind"/> order.</summary>
    public readonly ResearchTrack[] Tracks =
    {
        new(ResearchKind.CartStorage), new(ResearchKind.CartMovement), new(ResearchKind.MarketSpeed),
        new(ResearchKind.ResourceCollection), new(ResearchKind.WorkerSpeed), new(ResearchKind.CraftingSpeed),
    };

    public ResearchTrack Track(ResearchKind kind) => Tracks[(int)kind];

    public int CartStorageLvl { get => Track(ResearchKind.CartStorage).Level; set => Track(ResearchKind.CartStorage).Level = value; }
    public float CartStoragePercent { get => Track(ResearchKind.CartStorage).Percent; set => Track(ResearchKind.CartStorage).Percent = value; }
    public int CartMovementLvl { get => Track(ResearchKind.CartMovement).Level; set => Track(ResearchKind.CartMovement).Level = value; }
    public float CartMovementPercent { get => Track(ResearchKind.CartMovement).Percent; set => Track(ResearchKind.CartMovement).Percent = value; }
    public int MarketSpeedLvl { get => Track(ResearchKind.MarketSpeed).Level; set => Track(ResearchKind.MarketSpeed).Level = value; }
    public float MarketSpeedPercent { get => Track(ResearchKind.MarketSpeed).Percent; set => Track(ResearchKind.MarketSpeed).Percent = value; }
    public int ResourceCollectionLvl { get => Track(ResearchKind.ResourceCollection).Level; set => Track(ResearchKind.ResourceCollection).Level = value; }
    public float ResourceCollectionPercent { get => Track(ResearchKind.ResourceCollection).Percent; set => Track(ResearchKind.ResourceCollection).Percent = value; }
    public int WorkerSpeedLvl { get => Track(ResearchKind.WorkerSpeed).Level; set => Track(ResearchKind.WorkerSpeed).Level = value; }
    public float WorkerSpeedPercent { get => Track(ResearchKind.WorkerSpeed).Percent; set => Track(ResearchKind.WorkerSpeed).Percent = value; }
    public int CraftingSpeedLvl { get => Track(ResearchKind.CraftingSpeed).Level; set => Track(ResearchKind.CraftingSpeed).Level = value; }
    public float CraftingSpeedPercent { get => Track(ResearchKind.CraftingSpeed).Percent; set => Track(ResearchKind.CraftingSpeed).Percent = value; }

    protected internal override void Start()
    {
        LightButton();
        View.ResearchPanel.SetActive(false);
        View.ResearchBkground.SetActive(false);
    }

    /// <summary>
    /// The research button lights while the gems cover any next level. The gems' notice calls it, and
    /// so does whatever moves a price: a level bought, a load.
    /// </summary>
    public void LightButton() => View.ResearchButton.Sprite = AnyAffordable() ? View.NotifButton : View.NormalButton;

    /// <summary>Whether the gems cover the next level of any track; a track at its top has none to buy.</summary>
    public bool AnyAffordable()
    {
        foreach (var track in Tracks)
            if (track.Level < ResearchTrack.MaxLevel && View.Hub.Gems >= track.Price) return true;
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
        if (View.Hub.Gems < price) return;

        View.Hub.Economy.SpendGems(price);
        View.GemTCounter.Text = NumberText.Plain(View.Hub.Gems);
        track.Level += 1;
        track.View.PercentBar.FillAmount = track.Level / (float)ResearchTrack.MaxLevel;
        track.Percent += ResearchTrack.PercentPerLevel;
        track.ShowPercent();
        track.ShowPrice();
        LightButton();
        // A research level pulses the coin balance too, as it always has.
        View.Hub.CoinUpdate();

        if (kind == ResearchKind.MarketSpeed) ApplyMarketSpeed();
        if (kind == ResearchKind.ResourceCollection) ApplyResourceCollection();
        View.ClickSound.Play();
        CapCheck(track);
        switch (kind)
        {
            case ResearchKind.CartStorage: ApplyCartStorage(); break;
            case ResearchKind.CartMovement: ApplyCartMovement(); break;
            case ResearchKind.WorkerSpeed: ApplyWorkerSpeed(); break;
            case ResearchKind.CraftingSpeed: ApplyCraftingSpeed(); break;
        }

        // Reported once the research is in force, so the goals see what it changed.
        Saturating.Increment(ref View.Missions.ResearchedTimes);
        View.Missions.MissionCompletable();
    }

    /// <summary>The research button: the panel with its current texts and bars.</summary>
    public void OpenPanel()
    {
        View.GemTCounter.Text = NumberText.Plain(View.Hub.Gems);
        View.ResearchPanel.SetActive(true);
        View.ResearchBkground.SetActive(true);
        View.Scrolling.canScroll = false;
        // Ending the research side tutorial lets the camera move again, even with the panel open.
        View.Tutorials.ResearchTutEnd();
        View.MissionToggleButton.Enabled = false;
        View.Tutorials.ResearchClosed = false;
        foreach (var track in Tracks)
        {
            track.ShowPercent();
            if (track.Level >= ResearchTrack.MaxLevel) track.View.GemPriceText.Text = "-";
            else track.ShowPrice();
            View.Hub.PriceIcons.Show(track.View.GemPriceText, track.Level < ResearchTrack.MaxLevel);
            track.View.PercentBar.FillAmount = track.Percent / 100f;
        }
    }

    /// <summary>The panel's close button.</summary>
    public void ClosePanel()
    {
        View.ResearchPanel.SetActive(false);
        View.ResearchBkground.SetActive(false);
        View.Scrolling.canScroll = true;
        View.MissionToggleButton.Enabled = true;
        StartRoutine(CloseWait(), nameof(CloseWait));
    }

    /// <summary>Ten seconds after a close the challenge side tutorial may begin; a reopening does not stop it.</summary>
    public IEnumerator<Wait> CloseWait()
    {
        yield return Wait.ForSeconds(CloseWaitSeconds);
        View.Tutorials.ResearchClosed = true;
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
        LightButton();
        ApplyCartStorage();
        ApplyCartMovement();
        // The delivery bonuses are not saved; without this they would stay 0 until the next purchase.
        ApplyResourceCollection();
        ApplyWorkerSpeed();
    }

    private void CapCheck(ResearchTrack track)
        => View.Hub.InteractabilityCheck(track.View.GemPriceText, track.View.Button, track.Level, ResearchTrack.MaxLevel);

    // Every cart, bought or not, takes the share of the capacity its level gives.
    private void ApplyCartStorage()
    {
        var carts = View.Carts;
        for (int i = 0; i < carts.Count; i++) carts[i].StorageCheck();
    }

    private void ApplyCartMovement()
    {
        var carts = View.Carts;
        for (int i = 0; i < carts.Count; i++) carts[i].SpeedCheck();
    }

    private void ApplyMarketSpeed() => View.Market.ResearchCheck();

    // Every station takes the step, whichever the crafting menu shows.
    private void ApplyCraftingSpeed() => View.Crafting.ResearchStep();

    // The hub's own order of the eight recomputations.
    private void ApplyResourceCollection()
    {
        View.Hub.FoodRateCheck();
        View.Hub.WoodRateCheck();
        View.Hub.StoneRateCheck();
        View.Hub.HerbsRateCheck();
        View.Hub.ClayRateCheck();
        View.Hub.CoalRateCheck();
        View.Hub.IronRateCheck();
        View.Hub.DiamondRateCheck();
    }

    /// <summary>Every worker on the village's lanes takes the new speeds; workers not yet out keep theirs.</summary>
    private void ApplyWorkerSpeed()
    {
        foreach (var worker in View.Workers)
            if (worker.GameObject.ActiveInHierarchy) worker.SpeedCheck();
    }
}
