namespace Hearthvale.Goods;

/// <summary>The purchase state of one crafting station: speed level, item grade and their prices.</summary>
public sealed class CraftingStation
{
    /// <summary>The speed level, 1 … <see cref="Crafting.MaxSpeedLevel"/>.</summary>
    public float SpeedLevel = 1;

    /// <summary>Coins for the next speed level.</summary>
    public float CraftingSpeedUpgradeCost = 100;

    /// <summary>Coins for the next item grade.</summary>
    public int CraftingTypeUpgradeCost = 10_000;

    /// <summary>The item grade, 1 … 5.</summary>
    public int ItemProducing = 1;
}
