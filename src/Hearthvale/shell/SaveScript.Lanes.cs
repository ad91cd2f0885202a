using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Shell;

public sealed partial class SaveScript
{
    // What a load shows of the bought lanes and writes on the offers of the next ones. The lane
    // purchases own these pieces of the scene; the load only calls on them.

    private void RevealBoughtLanes() => LockScript.ResourceUnlocked();

    private void ShowLaneParents(ResourceKind kind)
    {
        if (kind == ResourceKind.Food) return;
        var lane = LockScript.Lane(kind);
        Show(lane.Parent);
        foreach (var part in lane.HidingDefault) Show(part);
    }

    /// <summary>Shows the cart stops and workbenches of the bought lanes and writes the offer of the next lane.</summary>
    public void LoadingStopChecks()
    {
        int bought = ManagementScript.ResourcesUnlocked;
        foreach (var kind in Resources.All)
        {
            if (bought < (int)kind) continue;
            Show(TransportStops[kind.Index()]);
            if (kind != ResourceKind.Food) Show(LockScript.Lane(kind).Crafting);
        }
        if (bought is < 1 or > 7) return;
        var next = LockScript.Lanes[bought];
        if (next.CostText is not null) next.CostText.Text = NumberText.Plain(LockScript.UnlockCost[bought]) + " coins";
        if (next.FirstCostText is not null) next.FirstCostText.Text = "Unlock Cost:";
    }

    private void WriteCartOffers() => LockScript.WriteCartPriceLabels();

    // A bought lane from Wood to Iron lights the unlock button of the lane after it.
    private void TintNextUnlockButton(ResourceKind kind)
    {
        if (kind is ResourceKind.Food or ResourceKind.Diamond) return;
        if (LockScript.Lanes[kind.Index() + 1].UnlockButton is { } next) next.Color = Locks.NextUnlockTint;
    }

    private static void Show(GameObject? obj)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(true);
    }
}
