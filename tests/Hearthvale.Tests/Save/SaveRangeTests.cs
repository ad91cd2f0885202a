using System.Globalization;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

public sealed class SaveRangeTests
{
    private static Save Snapshot(SaveScript game)
    {
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, game);
        return record;
    }

    /// <summary>A village just past the tutorial, as the game saves it: the record every case changes one member of.</summary>
    private static Save FreshRecord()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Step();
        return Snapshot(run.SaveScript);
    }

    [Fact]
    public void Every_number_of_the_record_has_a_range_and_no_flag_has_one()
    {
        foreach (var member in SaveMembers.All.ToArray())
        {
            bool number = member.Type is SavePrimitive.Int32 or SavePrimitive.Single or SavePrimitive.Double;
            Assert.True(number == (SaveRanges.Of(member.Name) is not null), member.Name);
        }
    }

    [Fact]
    public void A_village_just_past_the_tutorial_is_inside_every_range()
    {
        Assert.Empty(SaveRanges.OutOfRange(FreshRecord()));
    }

    /// <summary>
    /// Plays a village to every cap by its own purchases: all eight lanes, every track to its top, the
    /// four carts to level 100, every station to its fastest and its top grade, every stall to its top
    /// and every research track to its end.
    /// </summary>
    internal static void PlayToTheCaps(SaveRun run)
    {
        var game = run.Game;
        var hub = run.Hub;
        void Rich()
        {
            hub.TotalCoins = GameManagement.CoinCap;
            hub.Gems = 1_000_000;
        }
        run.EndTutorial();
        // Past every top: the carts stop at their last level, the stations and stalls at theirs.
        VillageShopping.BuyEverything(game, Rich, cartLevel: 111, stationRounds: 60);
        var research = game.Get<Research>();
        foreach (var kind in Enum.GetValues<ResearchKind>())
            for (int n = 0; n < 25; n++)
            {
                Rich();
                research.Upgrade(kind);
            }
        game.RunSeconds(30);
    }

    [Fact]
    public void A_village_played_to_every_cap_is_inside_every_range_and_loads_again()
    {
        using var run = new SaveRun();
        PlayToTheCaps(run);
        var played = Snapshot(run.SaveScript);
        var outside = SaveRanges.OutOfRange(played).ToList();
        Assert.True(outside.Count == 0, string.Join("\n", outside));
        Assert.Equal(8, played.SavedResourcesUnlocked);
        Assert.Equal(200, played.SavedDiamondMovementLvlTotal);
        Assert.Equal(100, played.SavedCart4Level);

        run.Restart(TimeSpan.FromMinutes(3));
        Assert.Equal("Data Loaded", run.SaveScript.Pages.debugtext.Text);
        Assert.Equal(100, run.Game.Get<Upgrades>().Lane(ResourceKind.Diamond).Quality.LevelTotal);
    }
}
