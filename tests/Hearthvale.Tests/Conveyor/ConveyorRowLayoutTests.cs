using System.Text;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Conveyor;

/// <summary>
/// The conveyor look in every lane, short or tall: its rows stand nearly as far apart as the roomiest
/// lane's, a worker's bar stays clear of the belt and bricks of the row above, and no two rows' belts
/// touch.
/// </summary>
public sealed class ConveyorRowLayoutTests : VillageTest
{
    // The shortest lane's rows stand at least this share of the roomiest lane's apart.
    private const float LeastShareOfRoomiest = 0.85f;

    // The least gap between two rows' belts and bricks, in world units (about five reference pixels).
    private const float LeastBeltGap = 0.5f;

    [Fact]
    public void Every_lanes_conveyor_rows_stand_clear_of_each_other_and_of_the_bars_below()
    {
        Run.EndTutorial();
        var upgrades = Game.Get<Upgrades>();
        var faults = new StringBuilder();
        var steps = new Dictionary<ResourceKind, float>();
        foreach (var kind in Resources.All)
        {
            var lane = upgrades.Lane(kind);
            foreach (var worker in lane.Workers)
            {
                worker!.GameObject.SetActive(true);
                worker.CanMove = true;
            }
            upgrades.SwitchToConveyor(kind);
            Game.Step();
            float closest = float.MaxValue;
            for (int s = 0; s + 1 < UpgradeLane.Slots; s++)
            {
                var upper = Box.Of(lane.ConveyorBelts[s]).Union(Box.Of(lane.Paths[s]));
                var lower = Box.Of(lane.ConveyorBelts[s + 1]).Union(Box.Of(lane.Paths[s + 1]));
                closest = MathF.Min(closest, lane.Workers[s]!.GameObject.Position.Y - lane.Workers[s + 1]!.GameObject.Position.Y);
                if (upper.Bottom - lower.Top < LeastBeltGap)
                    faults.AppendLine(FormattableString.Invariant($"{kind}: the belts of rows {s + 1} and {s + 2} stand {upper.Bottom - lower.Top:0.##} apart"));
                var bar = Box.Of(lane.Workers[s + 1]!.GameObject.FindChild("BarBack")!.GetComponent<Image>()!);
                if (bar.Overlaps(upper))
                    faults.AppendLine($"{kind}: row {s + 2}'s worker bar {bar} stands on row {s + 1}'s belt {upper}");
            }
            steps[kind] = closest;
        }
        float roomiest = steps.Values.Max();
        foreach (var (kind, step) in steps)
            if (step < LeastShareOfRoomiest * roomiest)
                faults.AppendLine(FormattableString.Invariant($"{kind}'s rows stand {step:0.##} apart against {roomiest:0.##} in the roomiest lane"));
        Assert.True(faults.Length == 0, faults.ToString());
    }
}
