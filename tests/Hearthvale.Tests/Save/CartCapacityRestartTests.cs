using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// A cart's capacity line reads what play wrote when the cart storage research was bought, and a
/// restart brings back that same number: the load neither adds a research step nor loses one.
/// </summary>
public sealed class CartCapacityRestartTests
{
    [Fact]
    public void The_capacity_line_follows_each_research_level_at_once_and_reads_the_same_after_a_restart()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        // The research side tutorial is behind the player, so its speech does not cover the panel.
        run.Game.Get<Tutorials>().ResearchTutorialDone = true;
        run.Hub.TotalCoins = 1e9;
        run.Game.Get<Locks>().BuyCart1();
        var carts = run.Game.Get<Transport_Handler>();
        for (int level = 1; level < 4; level++)
        {
            run.Hub.TotalCoins = 1e9;
            carts.Cart1Upgrade();
        }
        run.Game.Step();
        Assert.Equal("MS: 50", carts.Cart(1).MaxStorageText.Text);

        // 50 and a third of 5 %, then of 10 % and of 15 %: 50.83, 51.67 and 52.5, halves to even.
        Buy(run);
        Assert.Equal("MS: 51", carts.Cart(1).MaxStorageText.Text);
        run.SaveScript.SaveData();
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.Equal("MS: 51", run.Game.Get<Transport_Handler>().Cart(1).MaxStorageText.Text);

        foreach (string shown in new[] { "MS: 52", "MS: 52" })
        {
            Buy(run);
            Assert.Equal(shown, run.Game.Get<Transport_Handler>().Cart(1).MaxStorageText.Text);
        }
        run.SaveScript.SaveData();
        run.Restart(TimeSpan.FromSeconds(10));
        var loaded = run.Game.Get<Transport_Handler>();
        Assert.Equal(15f, run.Game.Get<Research>().CartStoragePercent);
        Assert.Equal("MS: 52", loaded.Cart(1).MaxStorageText.Text);
        Assert.Equal(52f, loaded.Parts[0].Cart.MaxStorage);
    }

    // One cart storage level, pressed on its row of the research panel.
    private static void Buy(SaveRun run)
    {
        var research = run.Game.Get<Research>();
        var track = research.Track(ResearchKind.CartStorage);
        run.Hub.Gems += track.Price;
        if (!research.View.ResearchPanel.ActiveSelf) research.OpenPanel();
        run.Game.Click(track.View.Button);
        run.Game.Step();
    }
}
