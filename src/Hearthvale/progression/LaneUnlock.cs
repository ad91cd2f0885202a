using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// What buying one lane reveals and changes in the scene: the objects hidden until then, the lock
/// cover with the unlock button, the barricade that goes at the lane's first unlock, its workbench and
/// stall, its price labels and its five workers. The scene leaves out what it has no piece for.
/// </summary>
public sealed class LaneUnlock
{
    public LaneUnlock(ResourceKind kind) => Kind = kind;

    public ResourceKind Kind { get; }

    /// <summary>Shown at the purchase and when a load shows the bought lanes again (<c>XxxHidingDefault</c>).</summary>
    public readonly List<GameObject> HidingDefault = new();

    /// <summary>Shown at the purchase (<c>XxxCrafting</c>, <c>XxxParent</c>).</summary>
    public GameObject? Crafting, Parent;

    /// <summary>The lane's name; its object is shown at the purchase and the re-reveal (<c>XxxTitleText</c>).</summary>
    public TextLabel? TitleText;

    /// <summary>Shown at the purchase and the re-reveal (<c>XxxStation</c>, <c>XxxBridge</c>, <c>XxxButton</c>).</summary>
    public GameObject? Station, Bridge, Button;

    /// <summary>Their objects shown at the purchase and the re-reveal (<c>XxxCraftStuff</c>, <c>XxxGrass</c>, <c>XxxMarketStuff</c>).</summary>
    public Image? StoreIcon, Grass, StallIcon;

    /// <summary>The stall's upgrade button; its object is shown at the purchase and the re-reveal (<c>XxxMarketButton</c>).</summary>
    public Button? MarketButton;

    /// <summary>The cover over a locked lane with its unlock button, hidden at the purchase (<c>XxxLock</c>).</summary>
    public GameObject? Lock;

    /// <summary>The barricade destroyed at the lane's first unlock (<c>LockWood</c> … <c>LockDiamond</c>).</summary>
    public GameObject? LockObject;

    /// <summary>The lane's workbench button, made pressable at the purchase (<c>CraftBenchXxx</c>).</summary>
    public Button? CraftBench;

    /// <summary>The lane's market stall and the stall picture it gets at the purchase (<c>MarketStallXxx</c>, <c>MarketXxx</c>).</summary>
    public Image? MarketStall;
    public Sprite? StallSprite;

    /// <summary>Shown at the purchase only (<c>XxxWorkerUnlock</c>, <c>XxxStartsUnlock</c>, <c>XxxMarkerUnlock</c>).</summary>
    public GameObject? WorkerUnlock, StartsUnlock, MarkerUnlock;

    /// <summary>This lane's price labels, written when the lane before it is bought (<c>Xxx1stCostText</c>, <c>XxxCostText</c>).</summary>
    public TextLabel? FirstCostText, CostText;

    /// <summary>This lane's unlock button picture, tinted when the lane before it is bought (<c>UnlockButtonXxx</c>).</summary>
    public Image? UnlockButton;

    /// <summary>This lane's unlock button, which the coins light (<c>XxxUnlockButton</c>); the Food lane has none.</summary>
    public Button? PurchaseButton;

    /// <summary>The lane's workers, slot 1 … 5 (<c>XxxWorker1</c> … <c>XxxWorker5</c>).</summary>
    public readonly LaneWorker?[] Workers = new LaneWorker?[5];
}
