using System.Text;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The quick-jump row is the way about the village: a panel or a popup opened over the screen hides
/// it whole (as a dialog's dimmed backdrop does) or leaves it whole, never lies across part of it.
/// </summary>
public sealed class QuickJumpRowTests
{
    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void A_panel_hides_the_quick_jump_row_whole_or_leaves_it_clear(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var screen = ShownScreen.Of(run.Game.World);
        var rowPieces = new List<ShownPicture>();
        foreach (var p in screen.Pictures)
            if (p.Graphic.GameObject.Name is "QuickJumpBack" or "QuickJumpToggleBack") rowPieces.Add(p);
        if (rowPieces.Count == 0) return;
        var row = rowPieces[0].Area;
        int first = rowPieces[0].Index;
        foreach (var p in rowPieces)
        {
            row = row.Union(p.Area);
            first = Math.Min(first, p.Index);
        }
        var faults = new StringBuilder();
        foreach (var panel in screen.Pictures)
        {
            if (panel.Index <= first || !panel.Covers || !ShownScreen.IsPanel(panel) || InRow(panel.Graphic.GameObject) || Speech(panel.Graphic.GameObject)) continue;
            var clash = panel.Area.Intersect(row);
            if (clash.IsEmpty || panel.Area.Contains(row)) continue;
            faults.AppendLine($"{ShownControl.PathOf(panel.Graphic.GameObject)} {panel.Area} lies across the quick-jump row {row} at {clash}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    // A tutorial's speech bubble stands low over the screen while it is spoken, row or no row, and
    // goes at the press of its next button.
    private static bool Speech(GameObject o) => o.Name == "SpeechBubble";

    private static bool InRow(GameObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.Name == "QuickJumpRow") return true;
        return false;
    }
}
