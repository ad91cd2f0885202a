namespace Hearthvale.Goods;

/// <summary>
/// The tags the parents of the flying goods icons carry. The carts and the crafting stations hold
/// those parents themselves, handed over by the builders that make them.
/// </summary>
public static class GoodsTags
{
    /// <summary>The parent of the goods icons on the carts' unloading slides.</summary>
    public const string SlideItems = "SlideItems";

    /// <summary>The parent of the goods icons on the way to the market.</summary>
    public const string MarketItems = "MarketItems";

    /// <summary>The crafting stations' goods icons are made at this local scale under their parent.</summary>
    public const float MarketIconScale = 0.07f;
}
