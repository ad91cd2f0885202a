using System.Diagnostics;
using System.Runtime.CompilerServices;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Tests;

namespace Hearthvale.Bench;

/// <summary>
/// Runs the headless village in full swing (<see cref="BusyVillage"/>) and reports the cost of a
/// steady-state frame: the time per frame, the managed bytes allocated per frame, and how many
/// frames allocate nothing at all (any other would be an event that makes something: a goods icon,
/// a sale's price, a cart stopping at a station).
/// </summary>
public static class VillageBenchmark
{
    private const int WarmUpFrames = 6_000;
    private const int MeasuredFrames = 10_000;

    /// <summary>
    /// The measured frames, in a method of their own compiled fully at once: a long loop in the big
    /// report method would be recompiled midway, and that compile may make objects on this thread.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (long Bytes, int QuietFrames) MeasureSteadyFrames(HeadlessGame game, Stopwatch watch)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        int quietFrames = 0;
        long last = bytesBefore;
        watch.Start();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            game.Step();
            long now = GC.GetAllocatedBytesForCurrentThread();
            if (now == last) quietFrames++;
            last = now;
        }
        watch.Stop();
        return (last - bytesBefore, quietFrames);
    }

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-bench-").FullName;
        try
        {
            using var game = HeadlessGame.Start(1, folder);
            BusyVillage.SetInFullSwing(game);

            // The first frames make what later frames reuse (icons, numbers, lists) and take in a
            // whole cart round, so they are reported on their own and kept out of the steady figures.
            long firstBytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var firstWatch = Stopwatch.StartNew();
            game.Step(WarmUpFrames);
            firstWatch.Stop();
            long firstBytes = GC.GetAllocatedBytesForCurrentThread() - firstBytesBefore;

            GC.Collect();
            // The watch is made before the count starts, so its own bytes are not counted.
            var watch = new Stopwatch();
            var (bytes, quietFrames) = MeasureSteadyFrames(game, watch);

            var hub = game.Get<GameManagement>();
            double msPerFrame = watch.Elapsed.TotalMilliseconds / MeasuredFrames;
            Console.WriteLine($"village: {game.GetAll<LaneWorker>().Count} workers, {game.GetAll<TransportMovement>().Count} carts, " +
                $"{game.Get<Crafting>().Stations.Length} crafting stations, {game.GetAll<ShopperMove>().Count} shoppers; " +
                $"{MeasuredFrames} frames after {WarmUpFrames} warm-up");
            Console.WriteLine($"  first {WarmUpFrames} frames: {firstWatch.Elapsed.TotalMilliseconds * 1000.0 / WarmUpFrames:F1} µs and " +
                $"{firstBytes / (double)WarmUpFrames:F1} managed bytes per frame ({firstBytes} in all)");
            Console.WriteLine($"  steady: {1000.0 / msPerFrame:F0} frames per second, {msPerFrame * 1000.0:F1} µs per frame");
            Console.WriteLine($"  {bytes / (double)MeasuredFrames:F1} managed bytes allocated per frame ({bytes} in all); " +
                $"{quietFrames * 100.0 / MeasuredFrames:F1} % of frames allocate nothing");
            Console.WriteLine($"  meanwhile: {hub.StatCoinsWon} coins won, {game.Get<Selling>().StatSold} goods sold, " +
                $"{game.Get<Transport_Handler>().StatJourneys} cart journeys");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
