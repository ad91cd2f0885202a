using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;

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

    public SoundSource ClickSound = null!;
    public SoundSource? MoneyEarn;
    public SoundSource NewLook = null!;
    /// <summary>Cart arrivals at the depot.</summary>
    public readonly Statistic<int> Journeys = new();

    public TextLabel StatJourneysTxt { get => Journeys.Label; set => Journeys.Label = value; }
    public ref int StatJourneys => ref Journeys.Value;

    public Missions MissionScript = null!;
    public GameObject AlertMarkCart = null!;

    /// <summary>A cart is loading at the station of lane 1 … 8 (index 0 … 7); never saved.</summary>
    public readonly bool[] StationCollecting = new bool[8];

    /// <summary>The cart handled last by a purchase.</summary>
    public TransportMovement? TMScript;

    public GameManagement gameManagementScript = null!;

    /// <summary>Carts 1 … 4 (index 0 … 3): bought flag, level, price, texts and bar.</summary>
    public readonly CartPurchase[] Carts = { new(), new(), new(), new() };

    /// <summary>The parts of carts 1 … 4 whose looks change with the level, handed in by the cart station's builder.</summary>
    public readonly CartParts[] Parts = new CartParts[4];

    public Sprite? CartMainLook2, CartMainLook3, CartMainLook4;
    public Sprite? CartTopLook4;
    public Sprite? CartFrontLook3, CartFrontLook4;

    /// <summary>Drive speed added per cart level; a tenth of it comes off the loading period.</summary>
    public float SpeedModifier = 0.12f;

    /// <summary>Capacity added per cart level.</summary>
    public float StorageModifier = 10;

    /// <summary>Price factor per cart level.</summary>
    public float CostModifier = 1.3f;

    public Image UltimateTransportBar = null!;

    /// <summary>Cart levels bought towards the next bonus tap tier.</summary>
    public float TotalCartUpgrades;

    /// <summary>The bonus tap tier, 0 … 3.</summary>
    public float TotalCompletely;

    public TextLabel TotalText = null!;

    /// <summary>The road looks of tiers 0 … 3 (<c>Path1</c> … <c>Path4</c>).</summary>
    public readonly Sprite?[] PathLooks = new Sprite?[4];

    /// <summary>The seven cart roads, Food … Iron (there is no Diamond road).</summary>
    public readonly GameObject[] Roads = new GameObject[7];

    public GameObject PathTopDirt1 = null!, PathTopDirt2 = null!, PathTopWood = null!, PathTopStone = null!;

    /// <summary>The cart objects are tagged "Cart1" … "Cart4".</summary>
    public static readonly string[] CartTags = { "Cart1", "Cart2", "Cart3", "Cart4" };

    private static readonly string[] UpgradeTimerNames = { "Cart1Upgrade", "Cart2Upgrade", "Cart3Upgrade", "Cart4Upgrade" };
    private readonly Action[] _upgrades;

    public Transport_Handler()
    {
        _upgrades = new Action[] { Cart1Upgrade, Cart2Upgrade, Cart3Upgrade, Cart4Upgrade };
    }

    public CartPurchase Cart(int number) => Carts[number - 1];

    /// <summary>Goods a cart of this level moves per tick: the level divided by 12, rounded up.</summary>
    public static int BatchFor(float level) => (int)MathF.Ceiling(level / 12f);

    protected internal override void Update()
    {
        var lanes = gameManagementScript.Lanes;
        bool anyFull = false;
        foreach (var lane in lanes)
            if (lane.Station >= lane.Capacity) anyFull = true;
        if (!anyFull && AlertMarkCart.ActiveSelf) AlertMarkCart.SetActive(false);
        if (anyFull && !AlertMarkCart.ActiveSelf) AlertMarkCart.SetActive(true);
    }

    protected internal override void Start()
    {
        if (TotalCompletely == 0)
        {
            AlertMarkCart.SetActive(false);
            SetRoads(PathLooks[0]);
            PathTopWood.SetActive(false);
            PathTopStone.SetActive(false);
            PathTopDirt1.SetActive(false);
            PathTopDirt2.SetActive(false);
            TotalText.Text = TierText(0);
        }
        UltimateTransportBar.FillAmount = TotalCartUpgrades / LevelsPerTier;
        Array.Clear(StationCollecting);
        foreach (var cart in Carts)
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
        foreach (var road in Roads)
            if (road.GetComponent<Image>() is { } image) image.Sprite = look;
    }
}
