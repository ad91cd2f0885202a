/*
 * Forwards flat per-stall properties to fields of the shared `Stalls` array, so nothing is stored
 * here and a write is at once what the sale loop in `Update` sees. The index is the stall's place
 * in the order Food to Diamond, 0 to 7, and must stay in step with that array. `Stalls` comes from
 * `View`, so reading or writing before `Attach` throws. Setters write the bare field without a
 * range check or redraw; `ResearchCheck` and `LoadingMarketCheck` bring sale times, texts, stands
 * and buttons into line afterwards.
 */
namespace Hearthvale.Goods;

// The per-stall names that the save record gives as its members' homes; everything else reaches a
// stall through Stall(kind).
public sealed partial class Selling
{
    /// <summary>
    /// Setting a level leaves multiplier, price and sale time alone. `LoadingMarketCheck` copies it
    /// to `MarketLevel` and picks the stand: level 12 passes 10 but not 15, so look 2 shows.
    /// </summary>
    public int FoodLevel { get => Stalls[0].Level; set => Stalls[0].Level = value; }
    public int WoodLevel { get => Stalls[1].Level; set => Stalls[1].Level = value; }
    public int StoneLevel { get => Stalls[2].Level; set => Stalls[2].Level = value; }
    public int ClayLevel { get => Stalls[3].Level; set => Stalls[3].Level = value; }
    public int HerbsLevel { get => Stalls[4].Level; set => Stalls[4].Level = value; }
    public int CoalLevel { get => Stalls[5].Level; set => Stalls[5].Level = value; }
    public int IronLevel { get => Stalls[6].Level; set => Stalls[6].Level = value; }
    public int DiamondLevel { get => Stalls[7].Level; set => Stalls[7].Level = value; }

    /// <summary>
    /// Stored apart from the level because `Upgrade` adds `MultiplierModifier` step by step. `Sell`
    /// reads it when the sale ends, so a change also affects a sale already running.
    /// </summary>
    public int FoodMultiplier { get => Stalls[0].Multiplier; set => Stalls[0].Multiplier = value; }
    public int WoodMultiplier { get => Stalls[1].Multiplier; set => Stalls[1].Multiplier = value; }
    public int StoneMultiplier { get => Stalls[2].Multiplier; set => Stalls[2].Multiplier = value; }
    public int ClayMultiplier { get => Stalls[3].Multiplier; set => Stalls[3].Multiplier = value; }
    public int HerbsMultiplier { get => Stalls[4].Multiplier; set => Stalls[4].Multiplier = value; }
    public int CoalMultiplier { get => Stalls[5].Multiplier; set => Stalls[5].Multiplier = value; }
    public int IronMultiplier { get => Stalls[6].Multiplier; set => Stalls[6].Multiplier = value; }
    public int DiamondMultiplier { get => Stalls[7].Multiplier; set => Stalls[7].Multiplier = value; }

    /// <summary>
    /// Each purchase rounds the new price, so it can't be recomputed from the level in one go: 100,
    /// 120, 144, 173, 208, whereas 100 × 1.2⁴ rounds to 207.
    /// </summary>
    public float FoodUpgradeCost { get => Stalls[0].UpgradeCost; set => Stalls[0].UpgradeCost = value; }
    public float WoodUpgradeCost { get => Stalls[1].UpgradeCost; set => Stalls[1].UpgradeCost = value; }
    public float StoneUpgradeCost { get => Stalls[2].UpgradeCost; set => Stalls[2].UpgradeCost = value; }
    public float ClayUpgradeCost { get => Stalls[3].UpgradeCost; set => Stalls[3].UpgradeCost = value; }
    public float HerbsUpgradeCost { get => Stalls[4].UpgradeCost; set => Stalls[4].UpgradeCost = value; }
    public float CoalUpgradeCost { get => Stalls[5].UpgradeCost; set => Stalls[5].UpgradeCost = value; }
    public float IronUpgradeCost { get => Stalls[6].UpgradeCost; set => Stalls[6].UpgradeCost = value; }
    public float DiamondUpgradeCost { get => Stalls[7].UpgradeCost; set => Stalls[7].UpgradeCost = value; }

    /// <summary>
    /// A value set here lasts only until `Upgrade` or `ResearchCheck` recomputes it through
    /// `SaleTime`, so levels must be set before that check. Base 10, level 11 and 20 percent
    /// research give (10 − 1) × 0.8 = 7.2 seconds.
    /// </summary>
    public float FoodShopSpeed { get => Stalls[0].ShopSpeed; set => Stalls[0].ShopSpeed = value; }
    public float WoodShopSpeed { get => Stalls[1].ShopSpeed; set => Stalls[1].ShopSpeed = value; }
    public float StoneShopSpeed { get => Stalls[2].ShopSpeed; set => Stalls[2].ShopSpeed = value; }
    public float ClayShopSpeed { get => Stalls[3].ShopSpeed; set => Stalls[3].ShopSpeed = value; }
    public float HerbsShopSpeed { get => Stalls[4].ShopSpeed; set => Stalls[4].ShopSpeed = value; }
    public float CoalShopSpeed { get => Stalls[5].ShopSpeed; set => Stalls[5].ShopSpeed = value; }
    public float IronShopSpeed { get => Stalls[6].ShopSpeed; set => Stalls[6].ShopSpeed = value; }
    public float DiamondShopSpeed { get => Stalls[7].ShopSpeed; set => Stalls[7].ShopSpeed = value; }
}
