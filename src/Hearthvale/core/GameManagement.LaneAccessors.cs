namespace Hearthvale.Core;

// The per-lane names that the rest of the village and the save record use.
public sealed partial class GameManagement
{
    public float FoodStation { get => Lanes[0].Station; set => Lanes[0].Station = value; }
    public float WoodStation { get => Lanes[1].Station; set => Lanes[1].Station = value; }
    public float StoneStation { get => Lanes[2].Station; set => Lanes[2].Station = value; }
    public float ClayStation { get => Lanes[3].Station; set => Lanes[3].Station = value; }
    public float HerbsStation { get => Lanes[4].Station; set => Lanes[4].Station = value; }
    public float CoalStation { get => Lanes[5].Station; set => Lanes[5].Station = value; }
    public float IronStation { get => Lanes[6].Station; set => Lanes[6].Station = value; }
    public float DiamondStation { get => Lanes[7].Station; set => Lanes[7].Station = value; }

    public int FoodStorage { get => Lanes[0].Storage; set => Lanes[0].Storage = value; }
    public int WoodStorage { get => Lanes[1].Storage; set => Lanes[1].Storage = value; }
    public int StoneStorage { get => Lanes[2].Storage; set => Lanes[2].Storage = value; }
    public int ClayStorage { get => Lanes[3].Storage; set => Lanes[3].Storage = value; }
    public int HerbsStorage { get => Lanes[4].Storage; set => Lanes[4].Storage = value; }
    public int CoalStorage { get => Lanes[5].Storage; set => Lanes[5].Storage = value; }
    public int IronStorage { get => Lanes[6].Storage; set => Lanes[6].Storage = value; }
    public int DiamondStorage { get => Lanes[7].Storage; set => Lanes[7].Storage = value; }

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

    public int FoodPercent { get => Lanes[0].Percent; set => Lanes[0].Percent = value; }
    public int WoodPercent { get => Lanes[1].Percent; set => Lanes[1].Percent = value; }
    public int StonePercent { get => Lanes[2].Percent; set => Lanes[2].Percent = value; }
    public int ClayPercent { get => Lanes[3].Percent; set => Lanes[3].Percent = value; }
    public int HerbsPercent { get => Lanes[4].Percent; set => Lanes[4].Percent = value; }
    public int CoalPercent { get => Lanes[5].Percent; set => Lanes[5].Percent = value; }
    public int IronPercent { get => Lanes[6].Percent; set => Lanes[6].Percent = value; }
    public int DiamondPercent { get => Lanes[7].Percent; set => Lanes[7].Percent = value; }

    public int FoodStoragePercent { get => Lanes[0].StoragePercent; set => Lanes[0].StoragePercent = value; }
    public int WoodStoragePercent { get => Lanes[1].StoragePercent; set => Lanes[1].StoragePercent = value; }
    public int StoneStoragePercent { get => Lanes[2].StoragePercent; set => Lanes[2].StoragePercent = value; }
    public int ClayStoragePercent { get => Lanes[3].StoragePercent; set => Lanes[3].StoragePercent = value; }
    public int HerbsStoragePercent { get => Lanes[4].StoragePercent; set => Lanes[4].StoragePercent = value; }
    public int CoalStoragePercent { get => Lanes[5].StoragePercent; set => Lanes[5].StoragePercent = value; }
    public int IronStoragePercent { get => Lanes[6].StoragePercent; set => Lanes[6].StoragePercent = value; }
    public int DiamondStoragePercent { get => Lanes[7].StoragePercent; set => Lanes[7].StoragePercent = value; }

    public void FoodCollect() => Collect(ResourceKind.Food);
    public void WoodCollect() => Collect(ResourceKind.Wood);
    public void StoneCollect() => Collect(ResourceKind.Stone);
    public void ClayCollect() => Collect(ResourceKind.Clay);
    public void HerbsCollect() => Collect(ResourceKind.Herbs);
    public void CoalCollect() => Collect(ResourceKind.Coal);
    public void IronCollect() => Collect(ResourceKind.Iron);
    public void DiamondCollect() => Collect(ResourceKind.Diamond);

    public void FoodRateCheck() => RateCheck(ResourceKind.Food);
    public void WoodRateCheck() => RateCheck(ResourceKind.Wood);
    public void StoneRateCheck() => RateCheck(ResourceKind.Stone);
    public void ClayRateCheck() => RateCheck(ResourceKind.Clay);
    public void HerbsRateCheck() => RateCheck(ResourceKind.Herbs);
    public void CoalRateCheck() => RateCheck(ResourceKind.Coal);
    public void IronRateCheck() => RateCheck(ResourceKind.Iron);
    public void DiamondRateCheck() => RateCheck(ResourceKind.Diamond);

    public void FoodStorageCheck() => StorageCheck(ResourceKind.Food);
    public void WoodStorageCheck() => StorageCheck(ResourceKind.Wood);
    public void StoneStorageCheck() => StorageCheck(ResourceKind.Stone);
    public void ClayStorageCheck() => StorageCheck(ResourceKind.Clay);
    public void HerbsStorageCheck() => StorageCheck(ResourceKind.Herbs);
    public void CoalStorageCheck() => StorageCheck(ResourceKind.Coal);
    public void IronStorageCheck() => StorageCheck(ResourceKind.Iron);
    public void DiamondStorageCheck() => StorageCheck(ResourceKind.Diamond);

    public void FSFill() => Fill(Lanes[0]);
    public void WSFill() => Fill(Lanes[1]);
    public void SSFill() => Fill(Lanes[2]);
    public void CLSFill() => Fill(Lanes[3]);
    public void HSFill() => Fill(Lanes[4]);
    public void CSFill() => Fill(Lanes[5]);
    public void ISFill() => Fill(Lanes[6]);
    public void DSFill() => Fill(Lanes[7]);
}
