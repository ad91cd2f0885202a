using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// Everything about the four carts that is not their motion: bought flags, levels and prices, the
/// carts' looks by level, the bonus tap tiers that every hundred cart levels bought earn for all
/// carts together with the looks of the seven cart roads, the eight loading flags through which
/// the carts keep out of each other's way, the journeys statistic and the full-station alert.
/// </summary>
public sealed partial class Transport_Handler : Component
{
    /// <summary>The top cart level.</summary>
    public const int MaxCartLevel = 100;

    /// <summary>The last bonus tap tier.</summary>
    public const int MaxTier = 3;

    /// <summary>Cart levels bought per bonus tap tier.</summary>
    public const float LevelsPerTier = 100;

    private TransportHandlerView? _view;

    /// <summary>The hub, the cart station's pieces and the looks, handed over once by the cart station's builder.</summary>
    public TransportHandlerView View => _view ?? throw new InvalidOperationException("The carts' handler was never attached to its pieces.");

    public void Attach(TransportHandlerView view)
    {
        _view = view;
        view.Hub.Economy.CoinsChanged += LightButtons;
    }

    /// <summary>
    /// The level buttons of the bought carts, 1 … 4: below the top level a button can be pressed exactly
    /// when the coins cover its price, at the top it reads "-" and stays off. A cart not yet bought is
    /// the purchases' to light (<see cref="Progression.Locks.LightCartButtons"/>).
    /// </summary>
    public void LightButtons()
    {
        var hub = View.Hub;
        foreach (var cart in Purchases)
            if (cart.Unlocked) hub.LightPurchase(cart.CostText, cart.Button, cart.Level, MaxCartLevel, cart.UpgradeCost);
    }

    /// <summary>Cart arrivals at the depot.</summary>
    public readonly Statistic<int> Journeys = new();

    public TextLabel StatJourneysTxt { get => Journeys.Label; set => Journeys.Label = value; }
    public ref int StatJourneys => ref Journeys.Value;

    /// <summary>A cart is loading at the station of lane 1 … 8 (index 0 … 7); never saved.</summary>
    public readonly bool[] StationCollecting = new bool[8];

    /// <summary>Carts 1 … 4 (index 0 … 3): bought flag, level, price, texts and bar.</summary>
    public CartPurchase[] Purchases => View.Purchases;

    /// <summary>The parts of carts 1 … 4 whose looks change with the level, handed in by the cart station's builder.</summary>
    public readonly CartParts[] Parts = new CartParts[4];

    /// <summary>Drive speed added per cart level; a tenth of it comes off the loading period.</summary>
    public float SpeedModifier = 0.12f;

    /// <summary>Capacity added per cart level.</summary>
    public float StorageModifier = 10;

    /// <summary>Price factor per cart level.</summary>
    public float CostModifier = 1.3f;

    /// <summary>Cart levels bought towards the next bonus tap tier.</summary>
    public float TotalCartUpgrades;

    /// <summary>The bonus tap tier, 0 … 3.</summary>
    public float TotalCompletely;

    /// <summary>The cart objects are tagged "Cart1" … "Cart4".</summary>
    public static readonly string[] CartTags = { "Cart1", "Cart2", "Cart3", "Cart4" };

    private static readonly string[] UpgradeTimerNames = { "Cart1Upgrade", "Cart2Upgrade", "Cart3Upgrade", "Cart4Upgrade" };
    private readonly Action[] _upgrades;

    public Transport_Handler()
    {
        _upgrades = new Action[] { Cart1Upgrade, Cart2Upgrade, Cart3Upgrade, Cart4Upgrade };
    }

    public CartPurchase Cart(int number) => Purchases[number - 1];

    /// <summary>Goods a cart of this level moves per tick: the level divided by 12, rounded up.</summary>
    public static int BatchFor(float level) => (int)MathF.Ceiling(level / 12f);

    protected internal override void Update()
    {
        var lanes = View.Hub.Lanes;
        bool anyFull = false;
        foreach (var lane in lanes)
            if (lane.Station >= lane.Capacity) anyFull = true;
        if (!anyFull && View.AlertMarkCart.ActiveSelf) View.AlertMarkCart.SetActive(false);
        if (anyFull && !View.AlertMarkCart.ActiveSelf) View.AlertMarkCart.SetActive(true);
    }

    protected internal override void Start()
    {
        if (TotalCompletely == 0)
        {
            View.AlertMarkCart.SetActive(false);
            SetRoads(View.PathLooks[0]);
            View.PathTopWood.SetActive(false);
            View.PathTopStone.SetActive(false);
            View.PathTopDirt1.SetActive(false);
            View.PathTopDirt2.SetActive(false);
            View.TotalText.Text = TierText(0);
        }
        View.UltimateTransportBar.FillAmount = TotalCartUpgrades / LevelsPerTier;
        Array.Clear(StationCollecting);
        foreach (var cart in Purchases)
        {
            if (cart.Unlocked)
            {
                NumberText.Write(cart.CostText, cart.UpgradeCost);
                NumberText.Write(cart.LevelText, cart.Level);
                cart.Bar.FillAmount = cart.Level / MaxCartLevel;
            }
            else
            {
                cart.LevelText.Text = "Purchase";
                cart.Bar.FillAmount = 0;
            }
        }
    }

    /// <summary>"Bonus Tap - " with the tier and "/3".</summary>
    public static string TierText(float tier) => "Bonus Tap - " + NumberText.Plain(tier) + "/3";

    private void SetRoads(Sprite? look)
    {
        var roads = View.Roads;
        for (int i = 0; i < roads.Count; i++)
            if (roads[i].GetComponent<Image>() is { } image) image.Sprite = look;
    }
}
