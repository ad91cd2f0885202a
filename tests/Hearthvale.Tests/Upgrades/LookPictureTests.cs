/*
 * Compares the pictures the window really paints, not just their names, so that a new stage is
 * visible to the player. Painted turns a sprite name into a hash of its pixels, and the tests
 * count or collect those hashes: equal pixels give equal hashes and fail the test. One test checks
 * instead how a look's name is taken apart.
 */
using System.Security.Cryptography;
using Hearthvale.Desktop.Art;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>The window paints a picture of its own for every look stage the lanes name.</summary>
public sealed class LookPictureTests : VillageTest
{
    private static string Painted(string name)
    {
        // SingleOrDefault throws when two recipes share a name and gives null when none has it, so
        // a painted name belongs to exactly one recipe.
        var recipe = SpriteCatalog.All.SingleOrDefault(r => r.Name == name);
        Assert.True(recipe is not null, $"the window has no picture named '{name}'");
        var canvas = new PixelCanvas(recipe.Width, recipe.Height, recipe.PixelsPerUnit, recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross);
        recipe.Paint(canvas);
        return Convert.ToHexString(SHA256.HashData(canvas.ToRgba8()));
    }

    [Fact]
    public void Each_lanes_resource_stages_standing_and_harvested_and_its_icons_are_distinct_paintings()
    {
        var upgrades = Game.Get<Upgrades>();
        // One set spans the lanes, so a picture has to differ from those of other lanes as well as
        // from its own lane's other stages.
        var all = new HashSet<string>();
        foreach (var lane in upgrades.Lanes)
        {
            var names = lane.Regrown.Concat(lane.Harvested).Concat(lane.General).Select(s => s!.Name).ToList();
            foreach (var name in names) Assert.True(all.Add(Painted(name)), $"{name} looks like another stage's picture");
        }
    }

    [Fact]
    public void The_station_and_path_stages_are_distinct_paintings_and_differ_from_the_opening_ones()
    {
        var upgrades = Game.Get<Upgrades>();
        var stations = upgrades.StationLooks.Select(s => Painted(s!.Name)).Append(Painted("station_hut")).ToList();
        var paths = upgrades.PathLooks.Select(s => Painted(s!.Name)).Append(Painted("path")).ToList();
        // Five later stages and the opening picture make six.
        Assert.Equal(6, stations.Distinct().Count());
        Assert.Equal(6, paths.Distinct().Count());
    }

    /// <summary>
    /// A look needs both a picture name and the _look_ part: path_3 lacks the second and _look_2
    /// the first. The look number is compared only where a picture is expected.
    /// </summary>
    [Theory]
    [InlineData("worker_look_3", "worker", 3)]
    [InlineData("worker_look_5", "worker", 5)]
    [InlineData("path_3", null, 0)]
    [InlineData("worker", null, 0)]
    [InlineData("_look_2", null, 0)]
    public void A_look_variant_is_named_after_its_picture_and_its_look(string name, string? picture, int look)
    {
        var found = SpriteCatalog.LookOf(name);
        Assert.Equal(picture, found?.Name);
        if (picture is not null) Assert.Equal(look, found!.Value.Look);
    }

    [Fact]
    public void Workers_have_a_distinct_outfit_for_each_movement_look()
    {
        // The plain worker picture serves as the first outfit, so the numbered ones start at 2.
        var outfits = new[] { "worker", "worker_look_2", "worker_look_3", "worker_look_4", "worker_look_5" }.Select(Painted);
        Assert.Equal(5, outfits.Distinct().Count());
    }
}
