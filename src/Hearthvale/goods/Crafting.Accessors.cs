using Hearthvale.Core;

namespace Hearthvale.Goods;

// The Food station's names that the tutorial reads and sets; everything else reaches a station through
// Station(kind).
public sealed partial class Crafting
{
    public int FoodItem { get => Station(ResourceKind.Food).Item; set => Station(ResourceKind.Food).Item = value; }

    public int RequiredFood { get => Station(ResourceKind.Food).Required; set => Station(ResourceKind.Food).Required = value; }
}
