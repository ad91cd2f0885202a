using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Core;

/// <summary>
/// Every trigger of the built village tells what it stands for by its mark: a trigger left without
/// one, or a lane's mark given twice or to the wrong lane, would leave a worker, cart or shopper
/// walking on past it.
/// </summary>
public sealed class ContactMarkTests : VillageTest
{
    [Fact]
    public void Every_trigger_carries_one_mark_and_each_lane_has_its_own_set()
    {
        var triggers = Game.World.Objects
            .Where(o => !o.IsTemplate)
            .SelectMany(o => o.Components.OfType<Collider2D>())
            .Where(c => c.IsTrigger)
            .ToList();

        var unmarked = triggers.Where(t => Marked.Of(t) is null).Select(t => t.GameObject.Name).ToList();
        Assert.True(unmarked.Count == 0, "triggers without a mark: " + string.Join(", ", unmarked));

        var marks = triggers.Select(t => Marked.Of(t)!).ToList();
        Assert.Single(marks.OfType<CartDepotMark>());
        foreach (var kind in Resources.All)
        {
            var lane = Game.Village.Parts.LaneRoots[kind.Index()];
            var inLane = triggers.Where(t => IsUnder(t.GameObject, lane)).Select(t => Marked.Of(t)!).ToList();
            Assert.Single(inLane.OfType<LaneStationMark>());
            Assert.Equal(5, inLane.OfType<ResourcePointMark>().Count());
            Assert.Single(marks, m => m == new CartStopMark(kind));
            Assert.Single(marks, m => m == new ShopperWaitMark(kind));
            Assert.Single(marks, m => m == new StallCounterMark(kind));
        }
        Assert.Equal(8 * 6 + 1 + 3 * 8, marks.Count);
    }

    private static bool IsUnder(GameObject obj, GameObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, root)) return true;
        return false;
    }
}
