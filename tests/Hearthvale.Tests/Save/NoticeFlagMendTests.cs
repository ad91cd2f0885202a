using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// A notice flag byte no game writes is read from the Food lane's total level, which opened the notice:
/// an odd byte neither hands out a feature early nor shows a notice twice.
/// </summary>
public sealed class NoticeFlagMendTests
{
    /// <summary>The Food lane at total level 7, bought by the game's own purchases: past the crafting and market notices, short of Wood's.</summary>
    private static SaveRun FoodAtSeven()
    {
        var run = new SaveRun();
        run.EndTutorial();
        var upgrades = run.Game.Get<Upgrades>();
        foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
            for (int n = 0; n < 25; n++)
            {
                run.Hub.TotalCoins = 1e12;
                upgrades.Purchase(ResourceKind.Food, which);
            }
        run.Hub.TotalCoins = 5_000;
        run.Game.Step();
        upgrades.ClosePopup();
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        return run;
    }

    public static TheoryData<string, bool, bool> Flags => new()
    {
        // member, the save before it kept, the value the Food lane's level fixes
        { nameof(Save.SavedShownUnlockNotif), false, false },
        { nameof(Save.SavedShownUnlockNotif), true, false },
        { nameof(Save.SavedShownMarketNotif), false, true },
        { nameof(Save.SavedShownCraftingNotif), false, true },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_notice_flag_byte_past_1_follows_the_food_lanes_level(string member, bool keepPrevious, bool shown)
    {
        using var run = FoodAtSeven();
        Assert.Equal(7, run.Game.Get<Upgrades>().Lane(ResourceKind.Food).TotalLevel);
        if (!keepPrevious) File.Delete(run.SavePath + ".previous");
        var bytes = File.ReadAllBytes(run.SavePath);
        bytes[KeptProgressTests.Offset(member)] = 2;
        File.WriteAllBytes(run.SavePath, bytes);
        // A file from an earlier build: no digest says which saves the game wrote, so the mend decides.
        File.Delete(run.SavePath + SaveFile.DigestSuffix);
        run.SaveScript.SaveEnabled = false;

        run.Restart(TimeSpan.FromSeconds(10));

        var upgrades = run.Game.Get<Upgrades>();
        Assert.True(upgrades.ShownCraftingNotif);
        Assert.True(upgrades.ShownMarketNotif);
        Assert.False(upgrades.ShownUnlockNotif);
        // The Wood lane's purchase stays behind its blocker until the Food lane reaches level 8.
        Assert.True(upgrades.BlockResource is { IsDestroyed: false });
        Assert.False(upgrades.IsNotif);
        Assert.Contains(run.Game.Log, l => l.Text.Contains($"{member} a byte past 1 -> {(shown ? "true" : "false")}", StringComparison.Ordinal));
        var kept = Assert.Single(Directory.GetFiles(run.Folder, "gamesave.bin.txt.corrected-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal("Some values in your save were out of place and have been put right. Your village is as you left it.",
            run.SaveScript.Pages.SaveNoticeText.Text);
    }

    [Fact]
    public void The_wood_notice_kept_back_by_the_mend_opens_once_the_food_lane_reaches_level_8()
    {
        using var run = FoodAtSeven();
        File.Delete(run.SavePath + ".previous");
        var bytes = File.ReadAllBytes(run.SavePath);
        bytes[KeptProgressTests.Offset(nameof(Save.SavedShownUnlockNotif))] = 2;
        File.WriteAllBytes(run.SavePath, bytes);
        run.SaveScript.SaveEnabled = false;
        run.Restart(TimeSpan.FromSeconds(10));
        var upgrades = run.Game.Get<Upgrades>();

        for (int n = 0; n < 25 && upgrades.Lane(ResourceKind.Food).TotalLevel < 8; n++)
        {
            run.Hub.TotalCoins = 1e12;
            upgrades.Purchase(ResourceKind.Food, UpgradeTrackKind.Storage);
        }
        run.Game.Step();

        Assert.True(upgrades.ShownUnlockNotif);
        Assert.True(upgrades.IsNotif);
        Assert.Equal("Wood is now available to purchase!", upgrades.NotifBoxText!.Text);
        Assert.False(upgrades.BlockResource is { IsDestroyed: false });
    }
}
