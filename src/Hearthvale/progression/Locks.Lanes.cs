using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

// The lane purchases, and the re-reveal of the bought lanes after a load.
public sealed partial class Locks
{
    public void FoodResourceUnlock() => BuyFood();
    public void WoodResourceUnlock() => BuyLane(ResourceKind.Wood);
    public void StoneResourceUnlock() => BuyLane(ResourceKind.Stone);
    public void ClayResourceUnlock() => BuyLane(ResourceKind.Clay);
    public void HerbsResourceUnlock() => BuyLane(ResourceKind.Herbs);
    public void CoalResourceUnlock() => BuyLane(ResourceKind.Coal);
    public void IronResourceUnlock() => BuyLane(ResourceKind.Iron);
    public void DiamondResourceUnlock() => BuyLane(ResourceKind.Diamond);

    /// <summary>The unlock button of a lane: only the next lane in order, and only with the coins for it.</summary>
    public void ResourceUnlock(ResourceKind kind)
    {
        if (kind == ResourceKind.Food) BuyFood();
        else BuyLane(kind);
    }

    /// <summary>Whether lane <paramref name="kind"/> is the next to buy and the coins cover it.</summary>
    public bool CanBuy(ResourceKind kind)
        => View.Hub.ResourcesUnlocked == (int)kind - 1 && View.Hub.TotalCoins >= UnlockCost[kind.Index()];

    /// <summary>
    /// The unlock buttons of the lanes not yet bought, Wood … Diamond: each can be pressed exactly when
    /// the coins cover its price; a bought lane's button is left as it is.
    /// </summary>
    public void LightUnlockButtons()
    {
        var hub = View.Hub;
        foreach (var lane in Lanes)
        {
            if (lane.Kind == ResourceKind.Food || hub.ResourcesUnlocked >= (int)lane.Kind) continue;
            if (lane.PurchaseButton is { } button) button.Interactable = hub.Economy.Covers(UnlockCost[lane.Kind.Index()]);
        }
    }

    /// <summary>
    /// After a load has restored the number of bought lanes, before it restores their total levels:
    /// every bought lane is shown again, without a price, a sound or a goal test.
    /// </summary>
    public void ResourceUnlocked()
    {
        foreach (var kind in Resources.All)
        {
            if (View.Hub.ResourcesUnlocked < (int)kind) break;
            var lane = Lanes[kind.Index()];
            if (lane.Kind == ResourceKind.Food)
            {
                ReopenedFirstUnlock(lane);
                ShowFoodLane(lane);
                continue;
            }
            foreach (var obj in lane.HidingDefault) Show(obj);
            ReopenedFirstUnlock(lane);
            OpenLane(lane);
        }
    }

    /// <summary>After a load: the price labels of the lane after the last one bought; none with no lane or all eight bought.</summary>
    public void WriteNextLaneOffer()
    {
        int bought = View.Hub.ResourcesUnlocked;
        if (bought is >= 1 and <= 7) OfferNextLane((ResourceKind)bought);
    }

    /// <summary>The unlock button of the lane after <paramref name="bought"/> takes the colour of the next lane to buy.</summary>
    public void TintNextUnlockButton(ResourceKind bought)
    {
        if (bought is >= ResourceKind.Wood and < ResourceKind.Diamond && Lanes[bought.Index() + 1].UnlockButton is { } next)
            next.Color = NextUnlockTint;
    }

    /// <summary>After a load: the pieces of a bought lane that only its purchase shows, its parent and its workshop station.</summary>
    public void ShowBoughtParts(ResourceKind kind)
    {
        if (kind == ResourceKind.Food) return;
        Show(Lane(kind).Parent);
        Show(Lane(kind).Crafting);
    }

    private void BuyLane(ResourceKind kind)
    {
        if (!CanBuy(kind)) return;
        var lane = Lane(kind);
        var hub = View.Hub;

        foreach (var obj in lane.HidingDefault) Show(obj);
        Show(lane.Crafting);
        RetargetCarts();
        Show(lane.Parent);
        CountWorkerStatistic();
        hub.ResourcesUnlocked += 1;
        CopyLaneCountToCarts();
        hub.Economy.Spend(UnlockCost[kind.Index()]);
        View.NewResSound.Play();
        FirstUnlock(lane);
        if (kind != ResourceKind.Diamond) OfferNextLane(kind);
        Show(lane.WorkerUnlock);
        Show(lane.StartsUnlock);
        Show(lane.MarkerUnlock);
        TintNextUnlockButton(kind);
        OpenLane(lane);
        View.Missions.MissionCompletable();
        ShowLaneCount();
    }

    // The first purchase of a game: fewer steps, and the carts learn of the lane after the count rises.
    private void BuyFood()
    {
        if (!CanBuy(ResourceKind.Food)) return;
        var lane = Lane(ResourceKind.Food);
        var hub = View.Hub;

        CountWorkerStatistic();
        hub.ResourcesUnlocked += 1;
        CopyLaneCountToCarts();
        RetargetCarts();
        hub.Economy.Spend(UnlockCost[ResourceKind.Food.Index()]);
        View.NewResSound.Play();
        FirstUnlock(lane);
        OfferNextLane(ResourceKind.Food);
        ShowFoodLane(lane);
        View.Missions.MissionCompletable();
        ShowLaneCount();
    }

    // What a purchase and the re-reveal of Wood … Diamond share, from the lock cover to the stall button.
    private void OpenLane(LaneUnlock lane)
    {
        if (lane.Lock is not null) lane.Lock.SetActive(false);
        if (lane.CraftBench is not null) lane.CraftBench.Interactable = true;
        if (lane.MarketStall is not null && lane.StallSprite is not null) lane.MarketStall.Sprite = lane.StallSprite;
        Show(lane.TitleText);
        Show(lane.Station);
        Show(lane.Bridge);
        WorkerUnlock();
        Show(lane.Button);
        Show(lane.StoreIcon);
        Show(lane.Grass);
        Show(lane.MarketButton);
        Show(lane.StallIcon);
    }

    // The Food lane's pieces; its first worker is only made active, walking and picture as they were.
    private static void ShowFoodLane(LaneUnlock lane)
    {
        Show(lane.TitleText);
        Show(lane.Station);
        Show(lane.Workers[0]);
        Show(lane.StoreIcon);
        Show(lane.Grass);
        Show(lane.MarketButton);
        Show(lane.StallIcon);
    }

    /// <summary>A lane never opened before brings experience, its first total level and the end of its barricade.</summary>
    private void FirstUnlock(LaneUnlock lane)
    {
        var upgrades = View.Upgrades.Lane(lane.Kind);
        if (upgrades.TotalLevel != 0) return;
        View.Hub.Economy.GainExperience(unlockreward);
        OpenFirstLevel(lane);
    }

    /// <summary>
    /// At a load the lanes were already opened in the saved game, and their experience is in the saved
    /// balance: a lane at total level 0 gets its first level and loses its barricade, but no experience.
    /// </summary>
    private void ReopenedFirstUnlock(LaneUnlock lane)
    {
        if (View.Upgrades.Lane(lane.Kind).TotalLevel == 0) OpenFirstLevel(lane);
    }

    private void OpenFirstLevel(LaneUnlock lane)
    {
        var upgrades = View.Upgrades.Lane(lane.Kind);
        upgrades.TotalLevel = 1;
        if (upgrades.TotalLevelText is not null) upgrades.TotalLevelText.Text = "Level: " + NumberText.Plain(upgrades.TotalLevel);
        if (lane.LockObject is { IsDestroyed: false } barricade) World.Destroy(barricade);
    }

    /// <summary>The next lane's price labels: its price in full digits and coins.</summary>
    private void OfferNextLane(ResourceKind bought)
    {
        var next = Lanes[bought.Index() + 1];
        if (next.CostText is not null) next.CostText.Text = NumberText.Plain(UnlockCost[next.Kind.Index()]) + " coins";
        if (next.FirstCostText is not null) next.FirstCostText.Text = "Unlock Cost:";
    }

    private void CountWorkerStatistic()
    {
        View.Upgrades.WorkerUpgrades.Add(1);
    }

    private void ShowLaneCount()
    {
        if (ResourcesText is not null) ResourcesText.Text = NumberText.Plain(View.Hub.ResourcesUnlocked);
    }
}
