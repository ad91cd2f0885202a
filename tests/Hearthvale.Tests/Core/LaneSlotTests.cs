/*
 * Checks how a worker code splits into lane and slot and joins again, and which numbers name a
 * resource.
 */
using Hearthvale.Core;

namespace Hearthvale.Tests.Core;

public sealed class LaneSlotTests
{
    /// <summary>
    /// The tens give the lane and the last digit the slot: 53 is lane 5, Herbs, slot 3. It is a
    /// worker only with a lane from 1 to 8 and a slot from 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(11, ResourceKind.Food, 1, true)]
    [InlineData(15, ResourceKind.Food, 5, true)]
    [InlineData(53, ResourceKind.Herbs, 3, true)]
    [InlineData(85, ResourceKind.Diamond, 5, true)]
    [InlineData(16, ResourceKind.Food, 6, false)]
    [InlineData(10, ResourceKind.Food, 0, false)]
    [InlineData(91, (ResourceKind)9, 1, false)]
    [InlineData(7, (ResourceKind)0, 7, false)]
    public void A_worker_code_reads_as_its_lane_and_slot_and_back(int code, ResourceKind kind, int slot, bool worker)
    {
        var place = LaneSlot.FromCode(code);
        Assert.Equal((kind, slot, worker), (place.Kind, place.Slot, place.IsWorker));
        // Codes that name no worker must also come back unchanged.
        Assert.Equal(code, place.Code);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, ResourceKind.Food)]
    [InlineData(8, ResourceKind.Diamond)]
    [InlineData(9, null)]
    [InlineData(-1, null)]
    public void A_resource_number_names_a_resource_only_from_one_to_eight(int number, ResourceKind? kind)
        => Assert.Equal(kind, Resources.FromNumber(number));
}
