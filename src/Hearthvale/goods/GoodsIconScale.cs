namespace Hearthvale.Goods;

/// <summary>
/// The scale of the flying goods icons under their parents. The carts and the crafting stations hold
/// those parents themselves, handed over by the builders that make them.
/// </summary>
public static class GoodsIconScale
{
    /// <summary>The crafting stations' goods icons are made at this local scale under their parent.</summary>
    public const float MarketIconScale = 0.07f;
}
