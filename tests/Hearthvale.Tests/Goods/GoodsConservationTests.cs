using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Goods;

/// <summary>
/// Half an hour of a busy village, every lane and cart at work: the stores receive exactly what the
/// carts took from the stations, no more, whatever the graphics quality.
/// </summary>
public sealed class GoodsConservationTests : VillageTest
{
    private GameManagement Hub => Game.Get<GameManagement>();
    private TransportMovement[] Carts => Game.Get<Transport_Handler>().Parts.Select(p => p.Cart).ToArray();

    private int OnBoard() => Carts.Sum(c => c.Transporting.Sum());

    private int InFlight() => Game.GetAll<IconMovement>()
        .Where(i => i.Slides && i.Slide is >= 1 and <= 4)
        .Sum(i => i.GoodsCarried);

    private float Stores() => Hub.Lanes.Sum(l => l.Storage);

    [Theory]
    [InlineData(Settings.HighQuality)]
    [InlineData(Settings.LowQuality)]
    public void Over_thirty_minutes_the_stores_receive_what_the_carts_took(int quality)
    {
        Run.EndTutorial();
        Game.Get<Settings>().Quality = quality;
        var locks = Game.Get<Locks>();
        var handler = Game.Get<Transport_Handler>();
        foreach (var kind in Resources.All)
        {
            Hub.TotalCoins = 1e12;
            locks.ResourceUnlock(kind);
        }
        for (int n = 1; n <= 4; n++)
        {
            Hub.TotalCoins = 1e12;
            locks.BuyCart(n);
            // Batches of 1 to 3 goods, so that a batch is often larger than what is left on board.
            for (int level = 1; level < 6 + 10 * n; level++) handler.CartUpgrade(n);
        }
        foreach (var worker in Game.Village.Parts.Workers) worker.AutoMoveEnabled = true;
        var stations = Game.Get<Crafting>().Stations;

        int startBoard = OnBoard(), startFlight = InFlight();
        float startStores = Stores();
        long taken = 0, crafted = 0;
        var carts = Carts;
        var before = new int[carts.Length];
        var crafting = new bool[stations.Length];
        for (int frame = 0; frame < 30 * 60 * 30; frame++)
        {
            for (int c = 0; c < carts.Length; c++) before[c] = carts[c].Transporting.Sum();
            for (int s = 0; s < stations.Length; s++) crafting[s] = stations[s].CraftTimeLeft >= 0;
            Game.Step();
            // A cart loads only at a station and unloads only at the depot, never both in one frame.
            for (int c = 0; c < carts.Length; c++) taken += Math.Max(0, carts[c].Transporting.Sum() - before[c]);
            for (int s = 0; s < stations.Length; s++)
                if (crafting[s] && stations[s].CraftTimeLeft < 0) crafted += stations[s].Required;
        }

        Assert.True(taken > 100, $"the carts took only {taken} goods");
        long received = (long)(Stores() - startStores) + crafted;
        Assert.Equal(taken, OnBoard() - startBoard + InFlight() - startFlight + received);
    }
}
