using System.Numerics;
using Hearthvale.Core;

namespace Hearthvale.Scene;

/// <summary>
/// Where the goods chain stands, in world units. The cart road runs down the left side of the strip,
/// from the depot in the cart station past every lane's station; the carts park in a column on it,
/// and a chute beside it carries their goods up into the workshop.
/// </summary>
public static class GoodsLayout
{
    /// <summary>The road's centre line, past the quick-jump column at the screen's left edge, in front of the lane stations.</summary>
    public const float RoadX = 6.5f;

    public const float RoadWidth = 5.4f;

    /// <summary>Carts are drawn a little larger than their parts' sizes.</summary>
    public const float CartScale = 1.2f;

    /// <summary>A cart's tap area, the whole cart with its horse, in its own units before <see cref="CartScale"/>.</summary>
    public static readonly Vector2 CartTapArea = new(4.4f, 9f);

    /// <summary>A cart bay at the depot, under a parked cart.</summary>
    public static readonly Vector2 CartBaySize = new(4.4f, 8.4f);

    /// <summary>Where the bonus tap tier stands in the cart station: its text, and its bar under it.</summary>
    public static readonly Vector2 BonusTierAt = new(44f, 63.5f), BonusBarAt = new(44f, 61f);

    /// <summary>The alert over the bonus tap, when a cart can be bought or raised.</summary>
    public static readonly Vector2 CartAlertAt = new(46f, 69f);

    /// <summary>A cart's capacity stands this far under its purchase button.</summary>
    public const float CartCapacityDrop = 5f;

    /// <summary>The alert in the market's title row when the store is full.</summary>
    public static readonly Vector2 StoreAlertAt = new(44f, MarketTitleY);

    /// <summary>The crafting board, across the workshop above the benches.</summary>
    public static readonly Vector2 BoardAt = new(VillageLayout.CameraX, 127.6f), BoardSize = new(54f, 6.8f);

    /// <summary>Where carts 1 … 4 park at the depot, top to bottom.</summary>
    public static readonly float[] ParkingY = { 66f, 57f, 48f, 39f };

    /// <summary>The depot trigger covers every parking place, so a parked cart stays in contact.</summary>
    public const float DepotBottom = 34.5f, DepotTop = 70.5f;

    /// <summary>The chute from the parked carts up to the workshop.</summary>
    public const float ChuteX = 10f, ChuteWidth = 1.8f, ChuteTop = 79f;

    /// <summary>The cart purchase buttons, left to right.</summary>
    public static float CartButtonX(int index) => 16f + index * 11.5f;

    /// <summary>
    /// The cart purchase buttons' row, and the bar under each. The row stands low in the station, so at
    /// the Food lane's stop, where every start opens, the buttons show between the open goals list
    /// and the lane's fence instead of under the list.
    /// </summary>
    public const float CartButtonY = 34f, CartBarY = CartButtonY - 2.7f;

    /// <summary>
    /// A station's stop point on the road. The road runs in front of the lane's hut, so a cart waiting
    /// level with it would stand on its roof: it waits just up the road instead, above the pile and
    /// capacity over the hut and below the lane above's worker countdown, its load number clear of both.
    /// </summary>
    public static float StopY(ResourceKind kind) => VillageLayout.LaneCentre(kind) + StopRise;

    /// <summary>How far above its station's centre a cart waits: clear of the station's readout, under the lane's fence.</summary>
    public const float StopRise = 15f;

    /// <summary>
    /// The workshop: eight benches in two rows of four. Like the stalls, the first column keeps clear
    /// of the quick-jump column at the screen's left edge, so no bench scrolls under it.
    /// </summary>
    public static float BenchX(int index) => 10.8f + (index % 4) * 12.9f;
    public static float BenchY(int index) => 118f - (index / 4) * 24f;

    /// <summary>
    /// The market: eight stalls in two rows of four, the title row just over the first. The rows stand
    /// close enough that the title and both rows, with every price, stock and button, fit between the
    /// goals list and the quick-jump row at the market's stop; the first row's shoppers wait just over
    /// the second row's prices.
    /// </summary>
    public const float MarketRowY = 210f, MarketRowStep = 36f, MarketTitleY = MarketRowY + 10.3f;

    public static float StallX(int index) => 10.8f + (index % 4) * 12.6f;
    public static float StallY(int index) => MarketRowY - (index / 4) * MarketRowStep;
}
