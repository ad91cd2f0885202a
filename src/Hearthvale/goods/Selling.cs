using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The eight market stalls. Each sends its one shopper when its stock reaches the multiplier, runs
/// the sale timer while the shopper stands at the stall, and then takes the multiplier's worth of
/// goods and pays for them. Coins buy stall levels: a bigger multiplier, a shorter sale and, at
/// levels 5, 10, 15 and 20, a new stand. The Food stall waits for the tutorial.
/// </summary>
public sealed partial class Selling : Component
{
    /// <summary>
    /// The shortest sale time in seconds: the sale timer's start when the shopper arrives, so a sale
    /// at the floor completes in the first frame after the arrival and the shopper's walk sets the pace.
    /// </summary>
    public const float ShortestSale = 1f;

    /// <summary>Experience a stall level grants.</summary>
    public const float LevelExperience = 7;

    /// <summary>The stall levels that bring a new stand, with their entry in the looks.</summary>
    private static readonly int[] LookLevels = { 5, 10, 15, 20 };

    /// <summary>Coins per good at item grade 1, Food … Diamond.</summary>
    public static readonly int[] BaseValues = { 10, 30, 60, 100, 150, 240, 400, 650 };

    /// <summary>While set, the Food stall sends no shopper; the tutorial clears it.</summary>
    public bool TutorialPause = true;

    private SellingView? _view;

    /// <summary>The managers and sounds the stalls work with, handed over once by the market's builder.</summary>
    public SellingView View => _view ?? throw new InvalidOperationException("The market was never attached to its pieces.");

    public void Attach(SellingView view)
    {
        _view = view;
        view.Hub.Economy.CoinsChanged += LightButtons;
    }

    /// <summary>
    /// Every stall's level button, Food … Diamond: below the top level it can be pressed exactly when
    /// the coins cover its price, at the top it reads "-" and stays off.
    /// </summary>
    public void LightButtons()
    {
        var hub = View.Hub;
        foreach (var stall in Stalls)
            hub.LightPurchase(stall.UpgradeCostText, stall.SellingButton, stall.Level, MaxLevel, stall.UpgradeCost);
    }

    /// <summary>Goods added to the multiplier per stall level.</summary>
    public int MultiplierModifier = 1;

    /// <summary>Seconds taken off the sale time per market level.</summary>
    public float SpeedModifier = 0.1f;

    /// <summary>The stalls, Food … Diamond.</summary>
    public MarketStall[] Stalls => View.Stalls;

    /// <summary>Cap of every stall level.</summary>
    public int MaxLevel = 50;

    /// <summary>Goods sold.</summary>
    public readonly Statistic<int> Sold = new();

    /// <summary>Stall levels bought.</summary>
    public readonly Statistic<int> MarketUpgrades = new();

    public TextLabel StatSoldTxt { get => Sold.Label; set => Sold.Label = value; }
    public ref int StatSold => ref Sold.Value;
    public TextLabel StatMarketUpgradesTxt { get => MarketUpgrades.Label; set => MarketUpgrades.Label = value; }
    public ref int StatmarketUpgrades => ref MarketUpgrades.Value;

    /// <summary>Price factor per stall level.</summary>
    public float UpgradeModificationValue = 1.2f;

    public MarketStall Stall(ResourceKind kind) => Stalls[kind.Index()];

    protected internal override void Start()
    {
        foreach (var stall in Stalls)
        {
            NumberText.Write(stall.PurchasingAndLevel, stall.Multiplier);
            NumberText.Write(stall.UpgradeCostText, stall.UpgradeCost);
        }
        foreach (var kind in Resources.All) Value(kind);
    }

    protected internal override void Update()
    {
        for (int i = 0; i < Stalls.Length; i++)
        {
            var stall = Stalls[i];
            if (stall.Selling && stall.TimeLeftShop >= 0 && stall.TimeLeftShop < stall.ShopSpeed)
            {
                stall.TimeLeftShop += Time.DeltaTime;
                stall.Bar.FillAmount = stall.TimeLeftShop / stall.ShopSpeed;
            }
            if (stall.Selling && stall.TimeLeftShop >= stall.ShopSpeed) Sell(i);
            Dispatch(i);
        }
    }

    private void Sell(int i)
    {
        var stall = Stalls[i];
        var station = View.Crafting.Stations[i];
        var hub = View.Hub;
        stall.TimeLeftShop = MarketStall.Idle;
        stall.Bar.FillAmount = 0;
        stall.Selling = false;
        stall.ShopperMove.Approaching = ShopperMove.Back;
        stall.ShopperMove.Paid = true;
        hub.Economy.GainExperience(2 * stall.Multiplier);
        // A level bought while the shopper stood here is taken and paid; the stock may dip below zero.
        station.Item -= stall.Multiplier;
        NumberText.WriteShort(stall.CraftedCounter, station.Item);
        int value = stall.Multiplier * stall.BaseValue * station.ItemProducing;
        hub.CoinsWon.Add(value);
        hub.Economy.Credit(value);
        Sold.Add(stall.Multiplier);
        View.Missions.MissionCoins += value;
        View.Missions.MissionCompletable();
        View.SoldSound.Play();
    }

    private void Dispatch(int i)
    {
        var stall = Stalls[i];
        if (stall.ShopperMoving || View.Crafting.Stations[i].Item < stall.Multiplier) return;
        if (i == 0 && TutorialPause) return;
        stall.ShopperMoving = true;
        stall.Shopper.SetActive(true);
        stall.ShopperMove.Approaching = ShopperMove.ToStall;
    }

    /// <summary>Buys one level of a stall.</summary>
    public void Upgrade(ResourceKind kind)
    {
        var stall = Stall(kind);
        var hub = View.Hub;
        if (hub.TotalCoins < stall.UpgradeCost || stall.Level >= MaxLevel) return;
        hub.Economy.GainExperience(LevelExperience);
        stall.Multiplier += MultiplierModifier;
        stall.MarketLevel += 1;
        float paid = MathF.Truncate(stall.UpgradeCost);
        stall.UpgradeCost = MathF.Round(stall.UpgradeCost * UpgradeModificationValue, MidpointRounding.ToEven);
        NumberText.WriteShort(stall.UpgradeCostText, stall.UpgradeCost);
        hub.Economy.Spend(paid);
        NumberText.Write(stall.PurchasingAndLevel, stall.Multiplier);
        MarketUpgrades.Add(1);
        stall.Level += 1;
        stall.ShopSpeed = SaleTime(stall);
        View.ClickSound.Play();
        Value(kind);
        View.Missions.MissionCompletable();
        int look = Array.IndexOf(LookLevels, stall.Level);
        if (look >= 0)
        {
            if (stall.MarketLevelEffect is { } effect)
            {
                effect.SetTrigger(LevelEffectAnimation.Start);
                effect.Play(LevelEffectAnimation.Burst);
            }
            ShowStand(stall, look + 1);
        }
        hub.InteractabilityCheck(stall.UpgradeCostText, stall.SellingButton, stall.Level, MaxLevel);
    }

    /// <summary>
    /// The sale time of a stall's own level with the market research: one speed step per level
    /// bought, then the research's share off, never below <see cref="ShortestSale"/>.
    /// </summary>
    public float SaleTime(MarketStall stall)
    {
        float time = (stall.BaseShopSpeed - SpeedModifier * (stall.Level - 1)) * ((100f - View.Research.MarketSpeedPercent) / 100f);
        return MathF.Max(time, ShortestSale);
    }

    /// <summary>Writes what one sale of the stall pays.</summary>
    public void Value(ResourceKind kind)
    {
        var stall = Stall(kind);
        double v = View.Crafting.Station(kind).ItemProducing * stall.Multiplier * stall.BaseValue;
        NumberText.WriteShort(stall.ValueText, v);
    }

    /// <summary>After a market research level or a load: every sale time from its stall's level and the percentage.</summary>
    public void ResearchCheck()
    {
        foreach (var stall in Stalls) stall.ShopSpeed = SaleTime(stall);
    }

    /// <summary>
    /// After a load: every stall's market level follows its restored level (the market level is not
    /// saved, and a stall with k levels bought has taken k + 1 speed steps); then the texts, stands
    /// and buttons of the unlocked stalls.
    /// </summary>
    public void LoadingMarketCheck()
    {
        foreach (var stall in Stalls) stall.MarketLevel = stall.Level;
        var hub = View.Hub;
        for (int i = 0; i < Stalls.Length; i++)
        {
            if (hub.ResourcesUnlocked < i + 1) continue;
            var stall = Stalls[i];
            var kind = Resources.All[i];
            NumberText.Write(stall.PurchasingAndLevel, stall.Multiplier);
            NumberText.WriteShort(stall.UpgradeCostText, stall.UpgradeCost);
            Value(kind);
            for (int look = LookLevels.Length - 1; look >= 0; look--)
            {
                if (stall.Level < LookLevels[look]) continue;
                ShowStand(stall, look + 1);
                break;
            }
            hub.InteractabilityCheck(stall.UpgradeCostText, stall.SellingButton, stall.Level, MaxLevel);
        }
    }

    private static void ShowStand(MarketStall stall, int look)
    {
        if (stall.Stands[look] is { } sprite) stall.Stand.Sprite = sprite;
    }
}
