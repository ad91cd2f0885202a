using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The eight crafting stations. A station starts an item once its workshop store holds the recipe
/// amount, counts frames up to its craft time, then takes the amount from the store and sends the
/// item as a goods icon down the slide to its market stall. Taps, speed and grade purchases and the
/// crafting research act on the station the crafting menu shows. Craft timers count frames, so
/// their timing rests on the fixed 30 frames per second.
/// </summary>
public sealed partial class Crafting : Component
{
    /// <summary>The top item grade.</summary>
    public const int MaxItemGrade = RecipeTable.MaxGrade;

    /// <summary>No craft time goes below this many frames.</summary>
    public const float FastestCraft = 8;

    /// <summary>A tap adds this share of the craft time to a running timer.</summary>
    public const float TapShare = 0.25f;

    /// <summary>Speed prices grow by this factor per level.</summary>
    public const float SpeedPriceFactor = 1.2f;

    /// <summary>Grade prices grow by this factor per grade.</summary>
    public const int GradePriceFactor = 5;

    /// <summary>The market stock at which the goods alert lights.</summary>
    public const int AlertStock = 9;

    /// <summary>The work animation's start values per station: crafter "On", smoke "On".</summary>
    private static readonly (bool Crafter, bool Smoke)[] WorkLooks =
    {
        (true, true), (false, false), (false, true), (false, true), (false, true), (false, true), (false, true), (false, true),
    };

    public bool TutorialPause = true;

    private CraftingView? _view;

    /// <summary>The managers and workshop pieces the stations work with, handed over once by the workshop's builder.</summary>
    public CraftingView View => _view ?? throw new InvalidOperationException("The workshop was never attached to its pieces.");

    public void Attach(CraftingView view)
    {
        _view = view;
        view.Hub.Economy.CoinsChanged += LightButtons;
    }

    /// <summary>
    /// The menu's speed and grade buttons for the station on display: below its cap a button can be
    /// pressed exactly when the coins cover its price, at the cap it reads "-" and stays off. With no
    /// station on display nothing changes.
    /// </summary>
    public void LightButtons()
    {
        if (Shown is not { } station) return;
        var hub = View.Hub;
        // The shown station changes: a price it writes brings back the coin another station's top took away.
        hub.PriceIcons.Show(View.CraftingSpeedCostText, station.SpeedLevel < MaxSpeedLevel);
        hub.PriceIcons.Show(View.CraftingTypeCostText, station.ItemProducing < MaxItemGrade);
        hub.LightPurchase(View.CraftingSpeedCostText, View.CraftingSpeedButton, station.SpeedLevel, MaxSpeedLevel, station.CraftingSpeedUpgradeCost);
        hub.LightPurchase(View.CraftingTypeCostText, View.CraftingButton, station.ItemProducing, MaxItemGrade, station.CraftingTypeUpgradeCost);
    }

    /// <summary>The stations, Food … Diamond.</summary>
    public CraftingStation[] Stations => View.Stations;

    /// <summary>Speed levels and grades bought.</summary>
    public readonly Statistic<int> CraftingUpgrades = new();

    public TextLabel StatCraftingUpgradesTxt { get => CraftingUpgrades.Label; set => CraftingUpgrades.Label = value; }
    public ref int StatCraftingUpgrades => ref CraftingUpgrades.Value;

    /// <summary>Cap of every station's speed level.</summary>
    public float MaxSpeedLevel = 50;

    public CraftingStation Station(ResourceKind kind) => Stations[kind.Index()];

    public int Required(ResourceKind kind) => Stations[kind.Index()].Required;

    /// <summary>The station the menu shows, or null while it shows none.</summary>
    private CraftingStation? Shown => View.CraftingMenu.WhatShowing is { } kind ? Station(kind) : null;

    protected internal override void Start()
    {
        // A new game crafts at the recipe table's amounts from its first item, not only after a load.
        foreach (var kind in Resources.All)
            if (RecipeTable.IsGrade(Station(kind).ItemProducing)) Station(kind).Required = RecipeTable.Amount(kind, Station(kind).ItemProducing);
        UpdateStats();
        NumberText.WriteShort(View.CraftingSpeedCostText, Station(ResourceKind.Food).CraftingSpeedUpgradeCost);
        NumberText.Write(View.CraftingTypeCostText, Station(ResourceKind.Food).CraftingTypeUpgradeCost);
        MovingIconsSetup();
    }

    /// <summary>Records where each station's goods icons start and where its stall stands.</summary>
    public void MovingIconsSetup()
    {
        foreach (var station in Stations)
        {
            if (station.MarketStand is { } stall) station.MarketStall = ScenePoint.Of(stall);
            station.CraftingPlace = ScenePoint.Of(station.CraftingSpot);
        }
    }

    protected internal override void Update()
    {
        foreach (var station in Stations)
            if (station.Item < 0) station.Item = 0;

        bool anyHigh = false;
        foreach (var station in Stations)
            if (station.Item > AlertStock) anyHigh = true;
        if (anyHigh && !View.AlertMarkStorage.ActiveSelf) View.AlertMarkStorage.SetActive(true);
        else if (!anyHigh && View.AlertMarkStorage.ActiveSelf) View.AlertMarkStorage.SetActive(false);

        foreach (var station in Stations) station.Bar.FillAmount = station.CraftTimeLeft / station.CraftingSpeed;

        for (int i = 0; i < Stations.Length; i++) CraftStep(i);
    }

    private void CraftStep(int i)
    {
        var station = Stations[i];
        var lane = View.Hub.Lanes[i];
        bool paused = i == 0 && TutorialPause;
        if (station.CraftTimeLeft >= 0 && station.CraftTimeLeft < station.CraftingSpeed && !paused)
        {
            station.CraftTimeLeft += 1;
            ShowBar(station, true);
            if (!station.AnimationPlaying)
            {
                SetWorkLook(station, WorkLooks[i].Crafter, WorkLooks[i].Smoke);
                station.AnimationPlaying = true;
            }
        }
        if (lane.Storage >= station.Required && station.CraftTimeLeft < 0)
        {
            station.CraftTimeLeft = 0;
            ShowBar(station, true);
            View.Hub.StorageTxtUp();
        }
        if (station.CraftTimeLeft >= station.CraftingSpeed)
        {
            ShowBar(station, false);
            station.CraftTimeLeft = CraftingStation.Idle;
            // The recipe amount of this moment, taken whole: a grade bought meanwhile may ask for more
            // than the store holds. The store keeps 0, and its text shows the shortfall until the
            // next store refresh.
            int left = lane.Storage - station.Required;
            lane.Storage = left;
            View.Hub.StorageTxtUp();
            if (left < 0) NumberText.WriteShort(lane.StorageText, left);
            Send(Resources.All[i]);
            // A Food station that can go on keeps working.
            bool stop = i != 0 || lane.Storage < station.Required;
            if (station.AnimationPlaying && stop)
            {
                SetWorkLook(station, false, false);
                station.AnimationPlaying = false;
            }
            NumberText.Write(View.Market.Stalls[i].CraftedCounter, station.Item);
            View.Hub.Economy.GainExperience(2 * station.ItemProducing);
        }
    }

    /// <summary>
    /// One goods icon down the station's slide to the market. The graphics quality shows or hides the
    /// template's own picture, so each icon takes the setting as it stood when the icon before it was made.
    /// </summary>
    public void Send(ResourceKind kind)
    {
        var station = Station(kind);
        var copy = World.Instantiate(station.Icon, new Vector3(station.CraftingPlace, 0f), View.MarketItems);
        copy.LocalScale = new Vector3(GoodsIconScale.MarketIconScale);
        var icon = copy.GetComponent<IconMovement>()!;
        icon.Slides = true;
        icon.Slide = IconMovement.MarketSlide;
        icon.SetCode(IconMode.OnSlide, kind);
        icon.SlideEndObj = station.SlideEnd;
        if (station.Icon.GetComponent<Image>() is { } picture) picture.Enabled = View.Settings.Quality < 2;
    }

    /// <summary>One good reached the market.</summary>
    public void Crafted(ResourceKind kind)
    {
        var station = Station(kind);
        station.Item += 1;
        NumberText.Write(View.Market.Stall(kind).CraftedCounter, station.Item);
    }

    /// <summary>A tap on the crafting area: the marker, and a quarter of the craft time for the shown station.</summary>
    public void SpeedBoost()
    {
        var pointer = World.Input.Position;
        View.ClickAnimation.Position = World.Camera.ScreenToWorld(new Vector3(pointer.X, pointer.Y, 20f));
        View.ClickAnim.Play(TapMarkerAnimation.Click, -1);

        if (View.CraftingMenu.WhatShowing is not { } kind || View.Hub.ResourcesUnlocked < (int)kind) return;
        if (kind == ResourceKind.Food && TutorialPause) return;
        var station = Station(kind);
        if (station.CraftTimeLeft < 0 || station.CraftTimeLeft >= station.CraftingSpeed) return;
        station.CraftTimeLeft += TapShare * station.CraftingSpeed;
        station.Bar.FillAmount = station.CraftTimeLeft / station.CraftingSpeed;
    }

    /// <summary>Buys one speed level for the shown station.</summary>
    public void UpgradeSpeed()
    {
        var hub = View.Hub;
        if (Shown is { } station && hub.TotalCoins >= station.CraftingSpeedUpgradeCost && station.SpeedLevel < MaxSpeedLevel)
        {
            hub.Economy.GainExperience(5);
            float paid = MathF.Round(station.CraftingSpeedUpgradeCost, MidpointRounding.ToEven);
            station.CraftingSpeedUpgradeCost = MathF.Round(station.CraftingSpeedUpgradeCost * SpeedPriceFactor, MidpointRounding.ToEven);
            if (View.CraftingMenu.WhatShowing == ResourceKind.Food) View.CraftingSpeedCostText.Text = NumberText.Plain(station.CraftingSpeedUpgradeCost);
            else NumberText.WriteShort(View.CraftingSpeedCostText, station.CraftingSpeedUpgradeCost);
            UpdateStats();
            hub.Economy.Spend(paid);
            CraftingUpgrades.Add(1);
            station.SpeedLevel += 1;
            ShowSpeedLevel(station);
            View.ClickSound.Play();
            View.Missions.MissionCompletable();
            hub.InteractabilityCheck(View.CraftingSpeedCostText, View.CraftingSpeedButton, station.SpeedLevel, MaxSpeedLevel);
        }
        foreach (var s in Stations)
            if (s.CraftingSpeed < FastestCraft) s.CraftingSpeed = FastestCraft;
    }

    /// <summary>
    /// The speed step of the shown station, which every speed purchase runs: a share of its current
    /// craft time set by the crafting research and the station's modifier come off. The craft time never
    /// drops below the floor.
    /// </summary>
    public void UpdateStats()
    {
        float p = View.Research.CraftingSpeedPercent;
        if (Shown is not { } station) return;
        SpeedStep(station, p);
        ShowSpeedLevel(station);
    }

    /// <summary>A crafting research level: the same step on every station, shown or not, each keeping the floor.</summary>
    public void ResearchStep()
    {
        float p = View.Research.CraftingSpeedPercent;
        foreach (var station in Stations) SpeedStep(station, p);
        if (Shown is { } shown) ShowSpeedLevel(shown);
    }

    private static void SpeedStep(CraftingStation station, float percent)
    {
        float a = station.CraftingSpeed * (percent / 200f) / 3f;
        station.CraftingSpeed = station.CraftingSpeed - a - station.CraftingSpeedUpgradeModifier;
        if (station.CraftingSpeed < FastestCraft) station.CraftingSpeed = FastestCraft;
    }

    /// <summary>Buys the next item grade for the shown station.</summary>
    public void UpgradeItem()
    {
        var hub = View.Hub;
        if (View.CraftingMenu.WhatShowing is not { } kind) return;
        var station = Station(kind);
        if (station.ItemProducing > MaxItemGrade - 1 || hub.TotalCoins < station.CraftingTypeUpgradeCost) return;
        hub.Economy.GainExperience(10);
        float paid = station.CraftingTypeUpgradeCost;
        station.ItemProducing += 1;
        station.CraftingTypeUpgradeCost *= GradePriceFactor;
        NumberText.WriteShort(View.CraftingTypeCostText, station.CraftingTypeUpgradeCost);
        hub.Economy.Spend(paid);
        View.CraftingMenu.ChangeText(kind);
        View.ClickSound.Play();
        hub.InteractabilityCheck(View.CraftingTypeCostText, View.CraftingButton, station.ItemProducing, MaxItemGrade);
        NumberText.WriteShort(station.TypeCounter, station.ItemProducing);
        CraftingUpgrades.Add(1);
        ShowSpeedLevel(station);
        View.Market.Value(kind);
        View.Missions.MissionCompletable();
        ShowGradeLook(station);
    }

    /// <summary>
    /// After a load: every station shows the picture of its grade and crafts with the recipe amount
    /// of that grade (the amounts are not saved, and only the shown page would set them otherwise).
    /// </summary>
    public void LoadingProducingCheck()
    {
        for (int i = 0; i < Stations.Length; i++)
        {
            var station = Stations[i];
            ShowGradeLook(station);
            if (RecipeTable.IsGrade(station.ItemProducing))
                station.Required = RecipeTable.Amount(Resources.All[i], station.ItemProducing);
        }
    }

    /// <summary>Has no effect.</summary>
    public void CheckSpeeds() { }

    private static void ShowGradeLook(CraftingStation station)
    {
        int g = station.ItemProducing;
        if (g is >= 2 and <= MaxItemGrade && station.GradeLooks[g - 2] is { } look) station.StationImage.Sprite = look;
    }

    private void ShowSpeedLevel(CraftingStation station)
    {
        NumberText.Write(View.SpeedLvlText, station.SpeedLevel);
        View.SpeedBar.FillAmount = station.SpeedLevel / MaxSpeedLevel;
    }

    private static void ShowBar(CraftingStation station, bool shown)
    {
        if (station.Bar.Enabled != shown) station.Bar.Enabled = shown;
    }

    private static void SetWorkLook(CraftingStation station, bool crafter, bool smoke)
    {
        if (station.CraftingMan.GetComponent<Animator>() is { } man) SetOn(man, crafter);
        SetOn(station.CraftingSmoke, smoke);
    }

    /// <summary>Sets the animator's flag and plays the matching state, so the picture follows the flag.</summary>
    private static void SetOn(Animator animator, bool on)
    {
        animator.SetBool(CraftingAnimation.On, on);
        animator.Play(on ? CraftingAnimation.Work : CraftingAnimation.Idle);
    }
}
