using System.Globalization;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Tests.Shell;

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
        return Snapshot(run.Save);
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
        var locks = game.Get<Locks>();
        foreach (var kind in Resources.All)
        {
            Rich();
            locks.ResourceUnlock(kind);
        }
        var upgrades = game.Get<Upgrades>();
        foreach (var kind in Resources.All)
            foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                for (int n = 0; n < 210; n++)
                {
                    Rich();
                    upgrades.Purchase(kind, which);
                }
        var carts = game.Get<Transport_Handler>();
        for (int number = 1; number <= 4; number++)
        {
            Rich();
            locks.BuyCart(number);
            for (int n = 0; n < 110; n++)
            {
                Rich();
                carts.CartUpgrade(number);
            }
        }
        var menu = game.Get<CraftingMenu>();
        var crafting = game.Get<Crafting>();
        var selling = game.Get<Selling>();
        foreach (var kind in Resources.All)
        {
            menu.ChangeText(kind);
            for (int n = 0; n < 60; n++)
            {
                Rich();
                crafting.UpgradeSpeed();
                crafting.UpgradeItem();
                selling.Upgrade(kind);
            }
        }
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
        var played = Snapshot(run.Save);
        var outside = SaveRanges.OutOfRange(played).ToList();
        Assert.True(outside.Count == 0, string.Join("\n", outside));
        Assert.Equal(8, played.SavedResourcesUnlocked);
        Assert.Equal(200, played.SavedDiamondMovementLvlTotal);
        Assert.Equal(100, played.SavedCart4Level);

        run.Restart(TimeSpan.FromMinutes(3));
        Assert.Equal("Data Loaded", run.Save.debugtext.Text);
        Assert.Equal(100, run.Game.Get<Upgrades>().Lanes[7].Quality.LvlTotal);
    }
}

public sealed class SaveRangeEdgeTests
{
    // One member of each family, a value at the edge of its range and the first past it.
    public static TheoryData<string, double, double> Edges => new()
    {
        { nameof(Save.SavedTotalCoins), 0, -1 },
        { nameof(Save.SavedGems), 0, -1 },
        { nameof(Save.SavedGemstobeAdded), 0, -0.5 },
        { nameof(Save.SavedCurrentExp), 0, -1 },
        { nameof(Save.SavedMaxExp), 1, 0 },
        { nameof(Save.SavedLevel), 1, 0 },
        { nameof(Save.SavedBank), 0, -1 },
        { nameof(Save.SavedQuality), 2, 3 },
        { nameof(Save.SavedResourcesUnlocked), 8, 9 },
        { nameof(Save.SavedResourcesUnlocked), 1, 0 },
        { nameof(Save.SavedTutorialPart), 0, -1 },
        { nameof(Save.SavedCoalWorkerLevel), 14, 15 },
        { nameof(Save.SavedFoodRate), 1, -5 },
        { nameof(Save.SavedTotalWoodLevel), 15, 16 },
        { nameof(Save.SavedFoodMax), 2000, 2001 },
        { nameof(Save.SavedFoodStorageLvlTotal), 200, 16_777_216 },
        { nameof(Save.SavedIronMovementLvlTotal), 200, 2_147_483_648 },
        { nameof(Save.SavedStoneResourceLvlTotal), 100, 101 },
        { nameof(Save.SavedHerbsStorageMilestoneCount), 14, 15 },
        { nameof(Save.SavedFoodStorageUpgradeCost), 1, 0 },
        { nameof(Save.SavedFoodStationLvl), 5, 99 },
        { nameof(Save.SavedClayPathLvl), 0, -1 },
        { nameof(Save.SavedDiamondResourceAppLvl), 5, 6 },
        { nameof(Save.SavedFoodMovementSpeed), 0.001, 0 },
        { nameof(Save.SavedWoodItemProducing), 5, 99 },
        { nameof(Save.SavedWoodItemProducing), 1, 0 },
        { nameof(Save.SavedIronSpeedLevel), 50, 51 },
        { nameof(Save.SavedCoalShopSpeed), 0, -1 },
        { nameof(Save.SavedFoodMultiplier), 1, 0 },
        { nameof(Save.SavedCart2Level), 100, 1e20 },
        { nameof(Save.SavedCart3MoveSpeed), 0.001, -3e38 },
        { nameof(Save.SavedUpgradeCart1Cost), 1, -1 },
        { nameof(Save.SavedTotalCompletely), 3, 4 },
        { nameof(Save.SavedWorkerSpeedLvl), 20, 21 },
        { nameof(Save.SavedMarketSpeedPercent), 100, 105 },
        { nameof(Save.SavedStatJourneys), 0, -1 },
        { nameof(Save.SavedMissionID), 61, 9999 },
        { nameof(Save.SavedMission2ID), 60, 61 },
        { nameof(Save.SavedDragonKills), 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_member_at_the_edge_of_its_range_loads_and_one_past_it_is_refused_by_name(string member, double edge, double past)
    {
        var fresh = Fresh();
        Assert.Null(SaveRanges.FirstOutOfRange(With(fresh, member, edge)));
        string? reason = SaveRanges.FirstOutOfRange(With(fresh, member, past));
        Assert.NotNull(reason);
        Assert.Contains($"'{member}'", reason);
    }

    private static Save Fresh()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Step();
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, run.Save);
        return record;
    }

    private static Save With(Save fresh, string name, double value)
    {
        var record = new Save();
        var bytes = new byte[SaveLayout.ValuesLength + 1];
        int offset = 0;
        foreach (var m in SaveMembers.All.ToArray()) { m.WriteValue(fresh, bytes.AsSpan(offset)); offset += m.Size; }
        offset = 0;
        foreach (var m in SaveMembers.All.ToArray()) { m.ReadValue(record, bytes.AsSpan(offset, m.Size)); offset += m.Size; }
        foreach (var m in SaveMembers.All.ToArray())
        {
            if (m.Name != name) continue;
            switch (m)
            {
                case ISaveField<int> i: i.Field(record) = (int)Math.Clamp(value, int.MinValue, int.MaxValue); break;
                case ISaveField<float> f: f.Field(record) = (float)value; break;
                case ISaveField<double> d: d.Field(record) = value; break;
            }
        }
        return record;
    }
}
