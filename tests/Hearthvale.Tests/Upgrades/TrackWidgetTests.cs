/*
 * Checks that the widgets a track writes to sit on the button that buys it. The first test walks
 * the lanes and tracks and compares object identities; the second taps a Food button and reads the
 * texts back from the scene objects, so a label wired to a neighbour would show. Both find buttons
 * through the hub's PurchaseButtons, by lane index and then by the track kind's number, so the
 * order of Tracks has to follow the enum.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>
/// A track's price label comes from the lane's coin buttons and its badge, bar and burst from the
/// upgrade panel; each track must show on the button it is bought with, not on a neighbour's.
/// </summary>
public sealed class TrackWidgetTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public TrackWidgetTests() => _u = new UpgradeFixture(Game);

    [Fact]
    public void Every_track_shows_its_price_badge_bar_and_gem_on_the_button_the_hub_holds_for_it()
    {
        foreach (var kind in Resources.All)
            foreach (var which in UpgradeTrackKinds.All)
            {
                var track = _u.Track(kind, which);
                var button = _u.Hub.Affordability.PurchaseButtons[kind.Index()].Tracks[(int)which];
                // Names the lane and track in the failure message, since one loop covers them all.
                string where = $"{kind} {which}";
                Assert.True(ReferenceEquals(button, track.View.Button), where);
                Assert.True(ReferenceEquals(button.GameObject, track.View.CostText.GameObject.Parent), where);
                Assert.True(ReferenceEquals(button.GameObject, track.View.LevelText.GameObject.Parent), where);
                Assert.True(ReferenceEquals(button.GameObject, track.View.Bar.GameObject.Parent), where);
                Assert.True(ReferenceEquals(button.GameObject, track.View.GemPlace), where);
            }
    }

    [Theory]
    [InlineData(UpgradeTrackKind.Storage, "FoodStorageCostText")]
    [InlineData(UpgradeTrackKind.Movement, "FoodMovementCostText")]
    [InlineData(UpgradeTrackKind.Quality, "FoodResourceCostText")]
    public void A_tap_on_a_track_button_redraws_the_price_and_badge_on_that_button_only(UpgradeTrackKind which, string priceName)
    {
        _u.Rich();
        var button = _u.Hub.Affordability.PurchaseButtons[ResourceKind.Food.Index()].Tracks[(int)which];
        var others = UpgradeTrackKinds.All.Where(k => k != which).Select(k => _u.Hub.Affordability.PurchaseButtons[ResourceKind.Food.Index()].Tracks[(int)k]).ToArray();
        // ToArray copies the texts before the tap; a lazy query would read them afterwards and
        // compare them with themselves.
        string[] before = others.Select(b => b.GameObject.FindChild("LvlText")!.GetComponent<TextLabel>()!.Text).ToArray();

        Game.Click(button);

        var track = _u.Track(ResourceKind.Food, which);
        // Counted from OpeningLevel, as a track need not open at level 0.
        Assert.Equal(1f, track.LevelTotal - track.OpeningLevel);
        Assert.Equal(NumberText.Plain(track.LevelTotal), button.GameObject.FindChild("LvlText")!.GetComponent<TextLabel>()!.Text);
        Assert.Same(Game.Find(priceName).GetComponent<TextLabel>(), track.View.CostText);
        Assert.Equal("11", track.View.CostText.Text);
        Assert.Equal(before, others.Select(b => b.GameObject.FindChild("LvlText")!.GetComponent<TextLabel>()!.Text).ToArray());
    }
}
