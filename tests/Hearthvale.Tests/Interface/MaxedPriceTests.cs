using System.Text;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// A track at its top reads "-" on its button, the end of the track: no coin or gem stands beside it,
/// as if a price were missing. Below the top every price keeps its coin or gem.
/// </summary>
public sealed class MaxedPriceTests
{
    public static TheoryData<string> Screens()
    {
        var data = new TheoryData<string>();
        foreach (var village in new[] { ScreenStates.LateVillage, ScreenStates.CappedVillage })
        {
            foreach (var stop in new[] { CameraArea.CartStation, CameraArea.Market, CameraArea.Craft, CameraArea.Food })
                data.Add($"{village} at the {stop} stop");
            data.Add($"{village} with {ScreenStates.ResearchPanel}");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_price_at_the_top_of_its_track_has_no_coin_or_gem_beside_it(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var screen = ShownScreen.Of(run.Game.World);
        var faults = new StringBuilder();
        int ends = 0, prices = 0;
        foreach (var text in screen.Texts)
        {
            var button = ScreenControls.ButtonOf(text.Label.GameObject);
            if (button is null || !ReferenceEquals(text.Label.GameObject.Parent, button.GameObject)) continue;
            // The prices go by their names: "Cart1CostText", "FoodUpgradeCostText", "WorkerSpeedGemTxt" …
            string name = text.Label.GameObject.Name;
            if (!name.EndsWith("CostText", StringComparison.Ordinal) && !name.EndsWith("GemTxt", StringComparison.Ordinal)) continue;
            bool end = text.Label.Text == "-";
            bool icon = false;
            foreach (var picture in screen.Pictures)
                if (ReferenceEquals(picture.Graphic.GameObject.Parent, button.GameObject) && IsMoney(picture)) icon = true;
            // A lane's plate has no coin of its own: its picture is the track's.
            if (!icon && !end && !HasMoneyPicture(button)) continue;
            if (end) ends++;
            else prices++;
            if (end == icon) faults.AppendLine($"{text} {(end ? "keeps" : "has lost")} its coin or gem");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
        Assert.True(ends + prices > 0, $"With {state} no price was seen.");
        if (state.StartsWith(ScreenStates.CappedVillage, StringComparison.Ordinal)) Assert.True(ends > 0, $"With {state} no track's end was seen.");
    }

    private static bool IsMoney(ShownPicture picture)
        => picture.Graphic.Sprite?.Name is { } name && (name.StartsWith("coin", StringComparison.Ordinal) || name.StartsWith("gem", StringComparison.Ordinal));

    private static bool HasMoneyPicture(Hearthvale.Platform.Button button)
    {
        foreach (var child in button.GameObject.Children)
            if (child.GetComponent<Hearthvale.Platform.Image>()?.Sprite?.Name is { } name && (name.StartsWith("coin", StringComparison.Ordinal) || name.StartsWith("gem", StringComparison.Ordinal)))
                return true;
        return false;
    }
}
