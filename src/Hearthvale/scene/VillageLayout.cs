using Hearthvale.Core;

namespace Hearthvale.Scene;

/// <summary>
/// Where everything stands on the vertical strip, in world units. From the top: the throne room,
/// the market, the crafting area, the cart station, then the eight lanes. In a lane the station is at
/// the left and the five resource points at the right; workers walk along rows between them.
/// </summary>
public static class VillageLayout
{
    public const float CameraX = 28f;
    public const float StripWidth = 60f;

    public const float ThroneBottom = 240f, ThroneTop = 320f;
    public const float MarketBottom = 140f;
    public const float CraftingBottom = 75f;
    public const float CartStationBottom = 26f;

    /// <summary>
    /// Lane bounds, top and bottom, Food … Diamond. No lane is under <see cref="LeastLaneHeight"/> tall,
    /// so the conveyor rows of the shortest stand clear of each other and of the header.
    /// </summary>
    private static readonly (float Top, float Bottom)[] LaneBands =
    {
        (26f, -15f), (-15f, -55f), (-55f, -98f), (-98f, -138f),
        (-138f, -182f), (-182f, -222f), (-222f, -262f), (-262f, -304f),
    };

    /// <summary>
    /// The height of the shortest lane: its five rows stand about 66 pixels apart on the reference
    /// screen, each worker's bar clear of the bricks of the conveyor row above.
    /// </summary>
    public const float LeastLaneHeight = 40f;

    public const float StationX = 9f;
    public const float StartTriggerX = 17f;
    public const float StartPointX = 18f;
    public const float WorkerStartX = 20.5f;
    public const float EndPointX = LaneWorker.ConveyorX;
    public const float EndTriggerX = 47f;
    public const float ResourcePointX = 51f;

    /// <summary>
    /// How far below a lane's top its header stands: the sign with the lane's name and the three
    /// upgrade buttons beside it, on the lane's fence.
    /// </summary>
    public const float HeaderDrop = 2.6f;

    /// <summary>The upgrade buttons of a lane, Storage, Speed and Quality, left to right.</summary>
    public const float TrackButtonX = 42.6f, TrackButtonStep = 5.4f, TrackButtonWidth = 5.2f, TrackButtonHeight = 4.8f;

    // A track plate's three lines, from its centre: the caption across the top, the level right of
    // the plate's little picture, the price across the foot, each as wide as the longest it writes
    // ("Storage", level 200, "1000.00t") and clear of the others.
    public static readonly System.Numerics.Vector2 TrackCaptionAt = new(0f, 1.4f), TrackLevelAt = new(0.9f, 0.2f), TrackPriceAt = new(0f, -1.4f);
    public const float TrackCaptionWidth = 4.8f, TrackLevelWidth = 3f, TrackPriceWidth = 4.8f;
    public const float TrackCaptionSize = 1.5f, TrackLevelSize = 1.5f, TrackPriceSize = 1.5f;

    /// <summary>
    /// The first worker row lies this far below the lane's top, so that the gathering bar over a
    /// worker's head stays clear of the header; the last row lies <see cref="LastRowRise"/> above the
    /// lane's bottom, clear of the next lane's fence.
    /// </summary>
    public const float FirstRowDrop = 9.5f, LastRowRise = 3f;

    public static float LaneTop(ResourceKind kind) => LaneBands[kind.Index()].Top;
    public static float LaneBottom(ResourceKind kind) => LaneBands[kind.Index()].Bottom;
    public static float LaneCentre(ResourceKind kind) => (LaneTop(kind) + LaneBottom(kind)) / 2f;

    /// <summary>
    /// The camera height of a lane: a little above its centre, rounded to a whole unit, so that its
    /// header stands under the goals list and the lane above shows only its foot beside the list.
    /// </summary>
    public static float LaneSpot(ResourceKind kind) => MathF.Round(LaneCentre(kind) + LaneSpotRise);

    public const float LaneSpotRise = 5f;

    /// <summary>The height of a lane's header: its sign and upgrade buttons.</summary>
    public static float HeaderY(ResourceKind kind) => LaneTop(kind) - HeaderDrop;

    /// <summary>
    /// A locked lane's unlock button: at its top, just under its fence, so that from the stop of the
    /// lane above, even the tallest, the whole offer shows above the quick-jump row rather than under it.
    /// </summary>
    public static float UnlockY(ResourceKind kind) => LaneTop(kind) - UnlockDrop;

    public const float UnlockDrop = 6f;

    /// <summary>The centre of upgrade button 0 … 2 (Storage, Speed, Quality) along a lane's header.</summary>
    public static float TrackX(int track) => TrackButtonX + TrackButtonStep * track;

    /// <summary>
    /// The height of worker row 1 … 5 (row 1 at the top), spread evenly below the lane's header: the
    /// rows of a short lane stand as evenly apart as those of a tall one.
    /// </summary>
    public static float RowY(ResourceKind kind, int slot)
    {
        float top = LaneTop(kind) - FirstRowDrop, bottom = LaneBottom(kind) + LastRowRise;
        float step = (top - bottom) / 4f;
        return top - step * (slot - 1);
    }

    /// <summary>
    /// A worker's touch area: about 60 pixels wide on the reference screen, a fingertip's width round
    /// the figure, and as tall as its row, so a tap on the path or the wheat beside the worker reaches
    /// it. No taller than <see cref="WorkerTouchMaxHeight"/>: the first row's area stays under the
    /// lane's upgrade buttons and the last row's over the next lane's.
    /// </summary>
    public const float WorkerTouchWidth = 6.25f;

    /// <summary>
    /// The tallest a touch area may be: twice the room between the last row and the top of the next
    /// lane's upgrade buttons (the first row has more room under its own), less a hair between them.
    /// </summary>
    public const float WorkerTouchMaxHeight = 2f * (LastRowRise + HeaderDrop - TrackButtonHeight / 2f) - 0.1f;

    /// <summary>How tall a lane's workers' touch areas are: the closest two of its rows apart, at most <see cref="WorkerTouchMaxHeight"/>.</summary>
    public static float WorkerTouchHeight(ResourceKind kind)
    {
        float closest = WorkerTouchMaxHeight;
        for (int slot = 1; slot < 5; slot++) closest = MathF.Min(closest, RowY(kind, slot) - RowY(kind, slot + 1));
        return closest;
    }
}
