namespace Hearthvale.Core;

/// <summary>
/// A worker's place in the village: its lane and its slot 1 … 5 on that lane. The worker reports
/// its harvests by <see cref="Code"/>, ten times the resource number plus the slot (Food 11 … Diamond 85).
/// </summary>
public readonly record struct LaneSlot(ResourceKind Kind, int Slot)
{
    /// <summary>Workers one lane can hold.</summary>
    public const int SlotsPerLane = 5;

    /// <summary>The worker code: ten times the resource number plus the slot.</summary>
    public int Code => (int)Kind * 10 + Slot;

    /// <summary>A real lane and slot; a code of any other number names no worker.</summary>
    public bool IsWorker => Resources.FromNumber((int)Kind) is not null && Slot is >= 1 and <= SlotsPerLane;

    /// <summary>Zero-based slot for per-slot arrays.</summary>
    public int SlotIndex => Slot - 1;

    /// <summary>The place a worker code stands for; any number reads back as the same code.</summary>
    public static LaneSlot FromCode(int code) => new((ResourceKind)(code / 10), code % 10);
}
