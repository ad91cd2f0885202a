namespace Hearthvale.Core;

// The per-lane names that the tutorial (the Food pile) and the collection research (the rate checks)
// call; everything else reaches a lane through Lane(kind).
public sealed partial class GameManagement
{
    public int FoodStorage { get => Lane(ResourceKind.Food).Storage; set => Lane(ResourceKind.Food).Storage = value; }

    public void FoodRateCheck() => RateCheck(ResourceKind.Food);
    public void WoodRateCheck() => RateCheck(ResourceKind.Wood);
    public void StoneRateCheck() => RateCheck(ResourceKind.Stone);
    public void ClayRateCheck() => RateCheck(ResourceKind.Clay);
    public void HerbsRateCheck() => RateCheck(ResourceKind.Herbs);
    public void CoalRateCheck() => RateCheck(ResourceKind.Coal);
    public void IronRateCheck() => RateCheck(ResourceKind.Iron);
    public void DiamondRateCheck() => RateCheck(ResourceKind.Diamond);
}
