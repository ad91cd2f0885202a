using System.Runtime.CompilerServices;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Core;

public sealed class SteadyFrameTests
{
    // Long enough for every kind of event to have happened once (deliveries, crafts, sales, gain
    // numbers and a whole cart round with its unloading), so the pools hold all they will need.
    private const int WarmUpFrames = 6_000;

    // The carts come home about every three minutes; the measured stretch takes in one homecoming.
    private const int MeasuredFrames = 5_400;

    /// <summary>
    /// Bytes made over the measured frames, and the first frame that made any. Compiled fully at
    /// once: a loop recompiled midway may make objects of the compiler's own on this thread.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (long Total, long FirstFrame, long FirstBytes) CountBytes(HeadlessGame game)
    {
        long firstFrame = -1, firstBytes = 0, total = 0;
        long last = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            game.Step();
            long now = GC.GetAllocatedBytesForCurrentThread();
            if (now != last && firstFrame < 0)
            {
                firstFrame = game.World.Clock.FrameCount;
                firstBytes = now - last;
            }
            total += now - last;
            last = now;
        }
        return (total, firstFrame, firstBytes);
    }

    [Fact]
    public void A_busy_village_makes_nothing_in_a_steady_frame()
    {
        using var run = new VillageRun(seed: 1, TutorialStart.Guided);
        var game = run.Game;
        BusyVillage.SetInFullSwing(game);
        game.Step(WarmUpFrames);

        var hub = game.Get<GameManagement>();
        var selling = game.Get<Selling>();
        var carts = game.Get<Transport_Handler>();
        double coins = hub.StatCoinsWon;
        int sold = selling.StatSold, journeys = carts.StatJourneys;

        var (total, firstFrame, firstBytes) = CountBytes(game);

        // The window saw the chain at work, not a village at rest.
        Assert.True(hub.StatCoinsWon > coins, "No worker delivered.");
        Assert.True(selling.StatSold > sold, "No shopper bought.");
        Assert.True(carts.StatJourneys > journeys, "No cart went round.");
        Assert.True(total == 0, $"{total} bytes made in {MeasuredFrames} steady frames; the first {firstBytes} in frame {firstFrame}.");
    }
}
