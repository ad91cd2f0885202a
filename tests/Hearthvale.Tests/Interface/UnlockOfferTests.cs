using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The next lane is bought from the last one: at the last bought lane's stop its offer (the button,
/// its title, the cost and the coin) stands whole in view, clear of every bar and panel of the screen,
/// the quick-jump row among them.
/// </summary>
public sealed class UnlockOfferTests
{
    public static TheoryData<int> LaneCounts()
    {
        var data = new TheoryData<int>();
        for (int lanes = 1; lanes < 8; lanes++) data.Add(lanes);
        return data;
    }

    [Theory]
    [MemberData(nameof(LaneCounts))]
    public void The_next_lanes_offer_stands_whole_in_view_from_the_last_lane_bought(int lanes)
    {
        string state = ScreenStates.Midway(lanes);
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var next = Resources.All[lanes];
        var screen = ShownScreen.Of(run.Game.World);
        var view = new Box(0f, 0f, run.Game.World.Camera.ScreenSize.X, run.Game.World.Camera.ScreenSize.Y);
        var faults = new StringBuilder();
        int parts = 0;
        foreach (var piece in screen.Pictures)
        {
            if (!ShownControl.PathOf(piece.Graphic.GameObject).Contains(next.Word() + "UnlockButton", StringComparison.Ordinal)) continue;
            parts++;
            if (!view.Contains(piece.Area)) faults.AppendLine($"{ShownControl.PathOf(piece.Graphic.GameObject)} {piece.Area} leaves the screen");
            foreach (var panel in screen.Pictures)
                if (panel.Index > piece.Index && panel.Covers && ShownScreen.IsPanel(panel) && panel.Area.Overlaps(piece.Area))
                    faults.AppendLine($"{ShownControl.PathOf(piece.Graphic.GameObject)} {piece.Area} lies under {ShownControl.PathOf(panel.Graphic.GameObject)} {panel.Area}");
        }
        Assert.True(parts > 0, $"With {state} the {next} lane's offer is not shown.");
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }
}
