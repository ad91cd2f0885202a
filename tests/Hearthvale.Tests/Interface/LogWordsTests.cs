using Hearthvale.Goods;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The log is read by a person looking for what went wrong: every line it takes says what happened
/// in words, never a bare figure ("50") that names nothing, however long the village is played.
/// </summary>
public sealed class LogWordsTests
{
    [Theory]
    [InlineData(ScreenStates.LateVillage)]
    [InlineData(ScreenStates.CappedVillage)]
    public void Every_log_line_of_a_long_played_village_says_what_happened_in_words(string village)
    {
        using var run = new VillageRun();
        if (village == ScreenStates.LateVillage) LongPlayedVillage.Late(run);
        else LongPlayedVillage.Capped(run);
        var game = run.Game;
        // A few more crafting-speed purchases and a crafting research step, as a player makes them.
        var hub = game.Get<Hearthvale.Core.GameManagement>();
        game.Get<CraftingMenu>().ChangeText(Hearthvale.Core.ResourceKind.Food);
        hub.TotalCoins = 1e12;
        hub.Gems = 1000;
        game.Get<Crafting>().UpgradeSpeed();
        game.Get<Research>().Upgrade(ResearchKind.CraftingSpeed);
        game.RunSeconds(5);
        var bare = game.Log.Where(line => !line.Text.Any(char.IsLetter)).Select(line => $"[{line.Level}] {line.Text}").ToList();
        Assert.True(bare.Count == 0, "Log lines that say nothing in words:\n" + string.Join("\n", bare.Distinct()));
    }
}
