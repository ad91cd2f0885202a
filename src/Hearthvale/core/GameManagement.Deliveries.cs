namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>
    /// One delivered sack of a lane: the pile, the coins, the statistics and the experience grow by
    /// the delivery amount. There is no capacity test; the next frame cuts an overfull pile back.
    /// </summary>
    public void Collect(ResourceKind kind)
    {
        var lane = Lane(kind);
        int amount = lane.DeliveryAmount;
        lane.Deliver();
        CoinsWon.Add(amount);
        CollectedResources.Add(amount);
        Economy.Credit(amount);
        View.MoneyEarn.Play();
        Economy.GainExperience(amount);
        Fill(lane);
    }

    /// <summary>Recomputes a lane's research bonus from its rate and the collection research.</summary>
    public void RateCheck(ResourceKind kind)
    {
        var lane = Lane(kind);
        float bonus = View.Research.ResourceCollectionPercent / 100f * lane.Rate;
        lane.Percent = (int)MathF.Round(bonus, MidpointRounding.ToEven);
    }

    /// <summary>Redraws a lane's pile bar against the capacity without the extra storage.</summary>
    public void Fill(LaneState lane) => lane.View.StationBar.FillAmount = lane.Station / lane.Max;

    public void Fill(ResourceKind kind) => Fill(Lane(kind));

    /// <summary>Every pile as plain number text, never past its capacity.</summary>
    public void StationTxtUp()
    {
        foreach (var lane in Lanes) NumberText.Write(lane.View.StationText, MathF.Min(lane.Station, lane.Capacity));
    }

    /// <summary>Every workshop store as short number text.</summary>
    public void StorageTxtUp()
    {
        foreach (var lane in Lanes) FormatOther(lane.Storage, lane.StorageText);
    }

    // The per-lane names that the tutorial (the Food pile) and the collection research (the rate checks)
    // call; everything else reaches a lane through Lane(kind).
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
