using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// A flying icon made from a template: it moves a fixed distance per frame toward its target and,
/// in the first frame it is closer than 0.1 units, applies its one effect and destroys itself.
/// Coin icons pay three coins per player level; gem icons move their gems from the gems in flight
/// into the balance. Goods icons come with the carts, the workshop and the market.
/// </summary>
public sealed class IconMovement : Component
{
    /// <summary>The icon code of a coin.</summary>
    public const int CoinCode = 10;

    private const float ArrivalDistance = 0.1f;

    public int ResourceType = 1;
    public GameManagement GMScript = null!;
    public Upgrades UpgradeScript = null!;
    public Vector2 OriginV2;
    public Vector2 TargetV2;
    public GameObject? MainUITarget;
    public int speed = 14;
    public GameObject? UIGem;
    public bool GemTransfer;

    protected internal override void Awake()
    {
        GetUIGEM();
        GMScript = World.FindWithTag("GameController")!.GetComponent<GameManagement>()!;
        UpgradeScript = GMScript.UpgradeScript;
        if (ResourceType == CoinCode)
        {
            OriginV2 = GMScript.OriginV2;
            TargetV2 = GMScript.TargetV2;
            MainUITarget = GMScript.CoinIconPos;
        }
    }

    /// <summary>A gem icon flies to the gem counter, the object tagged "Gemy".</summary>
    public void GetUIGEM()
    {
        if (GemTransfer) UIGem = World.FindWithTag("Gemy");
    }

    protected internal override void Update()
    {
        if (ResourceType == CoinCode) FlyCoin();
        if (GemTransfer) FlyGem();
    }

    private void FlyCoin()
    {
        if (!MoveToward(TargetV2, speed / 5) || MainUITarget is null) return;
        var here = Here;
        var target = MainUITarget.Position;
        if (Vector2.Distance(here, new Vector2(target.X, target.Y)) >= ArrivalDistance) return;
        GMScript.TotalCoins += GMScript.Level * 3;
        GMScript.CoinUpdate();
        World.Destroy(GameObject);
    }

    private void FlyGem()
    {
        if (UIGem is null) return;
        // The camera never turns, so the gem counter's own position is the target.
        var p = UIGem.Position;
        var target = new Vector2(p.X, p.Y);
        MoveToward(target, speed / 22);
        if (Vector2.Distance(Here, target) >= ArrivalDistance) return;
        float gems = UpgradeScript.GemsAwardedOnMilestone;
        GMScript.GemstobeAdded -= gems;
        GMScript.Gems += gems;
        GMScript.GemUpdate();
        World.Destroy(GameObject);
    }

    private Vector2 Here
    {
        get
        {
            var p = GameObject.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>One step toward a target; false once the icon is already destroyed.</summary>
    private bool MoveToward(Vector2 target, float step)
    {
        if (GameObject.IsDestroyed) return false;
        GameObject.Position = new Vector3(Motion.MoveTowards(Here, target, step), 0f);
        return true;
    }
}
