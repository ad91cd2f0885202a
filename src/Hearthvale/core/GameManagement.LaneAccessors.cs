namespace Hearthvale.Core;

// The per-lane names that the save record gives as its members' homes, and that the goals, the
// tutorial, the gain numbers and the research use; everything else reaches a lane through Lane(kind).
public sealed partial class GameManagement
{
    public int FoodStorage { get => Lanes[0].Storage; set => Lanes[0].Storage = value; }

    public int FoodRate { get => Lanes[0].Rate; set => Lanes[0].Rate = value; }
    public int WoodRate { get => Lanes[1].Rate; set => Lanes[1].Rate = value; }
    public int StoneRate { get => Lanes[2].Rate; set => Lanes[2].Rate = value; }
    public int ClayRate { get => Lanes[3].Rate; set => Lanes[3].Rate = value; }
    public int HerbsRate { get => Lanes[4].Rate; set => Lanes[4].Rate = value; }
    public int CoalRate { get => Lanes[5].Rate; set => Lanes[5].Rate = value; }
    public int IronRate { get => Lanes[6].Rate; set => Lanes[6].Rate = value; }
    public int DiamondRate { get => Lanes[7].Rate; set => Lanes[7].Rate = value; }

    public float FoodMax { get => Lanes[0].Max; set => Lanes[0].Max = value; }
    public float WoodMax { get => Lanes[1].Max; set => Lanes[1].Max = value; }
    public float StoneMax { get => Lanes[2].Max; set => Lanes[2].Max = value; }
    public float ClayMax { get => Lanes[3].Max; set => Lanes[3].Max = value; }
    public float HerbsMax { get => Lanes[4].Max; set => Lanes[4].Max = value; }
    public float CoalMax { get => Lanes[5].Max; set => Lanes[5].Max = value; }
    public float IronMax { get => Lanes[6].Max; set => Lanes[6].Max = value; }
    public float DiamondMax { get => Lanes[7].Max; set => Lanes[7].Max = value; }

    public void FoodRateCheck() => RateCheck(ResourceKind.Food);
    public void WoodRateCheck() => RateCheck(ResourceKind.Wood);
    public void StoneRateCheck() => RateCheck(ResourceKind.Stone);
    public void ClayRateCheck() => RateCheck(ResourceKind.Clay);
    public void HerbsRateCheck() => RateCheck(ResourceKind.Herbs);
    public void CoalRateCheck() => RateCheck(ResourceKind.Coal);
    public void IronRateCheck() => RateCheck(ResourceKind.Iron);
    public void DiamondRateCheck() => RateCheck(ResourceKind.Diamond);
}
