using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The one-time purchases of the village: the eight lanes, bought strictly in resource order, and the
/// four carts, bought in any order; and the arrival of each lane's workers as its total level rises.
/// The purchase state itself lives with the hub (lanes bought) and the carts (bought flags). Split by
/// concern: the lanes, the carts and the workers each have a file of their own.
/// </summary>
public sealed partial class Locks : Component
{
    /// <summary>Colour of the next lane's unlock button once the lane before it is bought.</summary>
    public static readonly Color NextUnlockTint = Color.FromBytes(255, 252, 0);

    /// <summary>Each lane's worker look, 1 at a new game; the worker-movement milestones raise it.</summary>
    public readonly int[] WorkerLevel = { 1, 1, 1, 1, 1, 1, 1, 1 };

    /// <summary>Coin prices of the lane unlocks, Food … Diamond.</summary>
    public readonly int[] UnlockCost = { 0, 10_000, 50_000, 140_000, 250_000, 500_000, 1_000_000, 3_000_000 };

    /// <summary>Coin prices of carts 1 … 4.</summary>
    public readonly float[] CartCost = { 5, 5_000, 50_000, 500_000 };

    /// <summary>Experience a cart purchase brings, carts 1 … 4.</summary>
    public static readonly int[] CartExperience = { 30, 80, 120, 200 };

    /// <summary>Fixed price labels of the carts not yet bought.</summary>
    public static readonly string[] CartPriceLabels = { "5", "10.00 k", "100.00 k", "1 m" };

    /// <summary>Experience of a lane's first unlock.</summary>
    public int unlockreward = 200;

    private LocksView? _view;

    /// <summary>The managers and sounds the purchases work with, handed over once by the unlocks' builder.</summary>
    public LocksView View => _view ?? throw new InvalidOperationException("The purchases were never attached to their pieces.");

    public void Attach(LocksView view)
    {
        _view = view;
        view.Hub.Economy.CoinsChanged += LightButtons;
    }

    /// <summary>
    /// The number of bought lanes on the statistics panel. That panel is built after the unlocks are
    /// wired, so its builder hands the text over then; until it has, a purchase writes no count.
    /// </summary>
    public TextLabel? ResourcesText;

    /// <summary>What each lane's purchase reveals, Food … Diamond.</summary>
    public readonly LaneUnlock[] Lanes = Resources.All.Select(k => new LaneUnlock(k)).ToArray();

    public LaneUnlock Lane(ResourceKind kind) => Lanes[kind.Index()];

    /// <summary>
    /// Workers one level short of their arrival are kept out of sight, and the carts not yet bought show
    /// their fixed prices.
    /// </summary>
    protected internal override void Awake()
    {
        for (int lane = 0; lane < Lanes.Length; lane++)
        {
            float total = View.Upgrades.Lanes[lane].TotalLevel;
            var workers = Lanes[lane].Workers;
            for (int slot = 2; slot <= 5; slot++)
                if (total < ArrivalLevel(slot) + 1 && workers[slot - 1]?.GetComponent<Image>() is { } picture) picture.Enabled = false;
        }
        WriteCartPriceLabels();
    }

    /// <summary>The cart price labels of the carts not yet bought; the load writes them again.</summary>
    public void WriteCartPriceLabels()
    {
        for (int i = 0; i < 4; i++)
        {
            var cart = View.Carts.Purchases[i];
            if (!cart.Unlocked && cart.CostText is not null) cart.CostText.Text = CartPriceLabels[i];
        }
    }

    private static void Show(GameObject? obj)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(true);
    }

    private static void Show(Component? part) => Show(part?.GameObject);
}
