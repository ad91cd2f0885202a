using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The eight crafting stations that turn workshop stores into goods.</summary>
public sealed class Crafting : Component
{
    /// <summary>The top item grade.</summary>
    public const int MaxItemGrade = 5;

    /// <summary>Units of the store one item takes, Food … Diamond.</summary>
    public readonly int[] RequiredAmount = { 3, 5, 5, 5, 5, 5, 5, 5 };

    public bool TutorialPause = true;

    /// <summary>The crafting menu's speed price and grade price.</summary>
    public TextLabel CraftingSpeedCostText = null!;
    public TextLabel CraftingTypeCostText = null!;

    /// <summary>The menu's speed and grade purchase buttons; the hub holds the same buttons.</summary>
    public Button CraftingSpeedButton = null!;
    public Button CraftingButton = null!;

    /// <summary>Cap of every station's speed level.</summary>
    public float MaxSpeedLevel = 50;

    /// <summary>The stations' levels and prices, Food … Diamond.</summary>
    public readonly CraftingStation[] Stations = { new(), new(), new(), new(), new(), new(), new(), new() };

    public int Required(ResourceKind kind) => RequiredAmount[kind.Index()];

    public CraftingStation Station(ResourceKind kind) => Stations[kind.Index()];

    public int RequiredFood { get => RequiredAmount[0]; set => RequiredAmount[0] = value; }

    /// <summary>The Food market stock: goods waiting at the Food stall.</summary>
    public int FoodItem;
}
