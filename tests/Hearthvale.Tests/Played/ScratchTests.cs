/*
 * Plays the guided tutorial and then a long run, and writes the village's goals, levels and
 * upgrade costs to the test output for a person to read. It asserts nothing itself, so it fails
 * only when something it calls throws.
 */
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Played;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        using var run = new PlayedRun(output.WriteLine);
        run.PlayGuidedTutorial();
        // The run stops once its Seconds reach 3.5 * 3600 = 12,600.
        run.PlayUntil(() => run.Seconds >= 3.5 * 3600, 4, "hours");
        var g = run.Village.Game;
        var m = g.Get<Missions>();
        foreach (var s in m.Slots) output.WriteLine($"slot {s.ID} {s.DescriptionText.Text} {s.CounterText.Text} completable {s.Completable}");
        foreach (var st in g.Get<Selling>().Stalls) output.WriteLine($"stall level {st.Level} cost {st.UpgradeCost}");
        foreach (var c in g.Get<Transport_Handler>().Carts) output.WriteLine($"cart {c.Unlocked} {c.Level} cost {c.UpgradeCost}");
        // One line per group of tracks, each track as its total level @ next cost.
        foreach (var l in g.Get<Upgrades>().Tracks) output.WriteLine(string.Join(" | ", l.Select(t => $"{t.LvlTotal} @ {t.UpgradeCost}")));
        foreach (var st in g.Get<Crafting>().Stations) output.WriteLine($"station {st.SpeedLevel} {st.CraftingSpeedUpgradeCost} grade {st.ItemProducing} {st.CraftingTypeUpgradeCost}");
        output.WriteLine(run.Figures);
    }
}
