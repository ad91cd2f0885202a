using System.Diagnostics;
using Hearthvale.Scene;

namespace Hearthvale.Bench;

/// <summary>
/// Runs the headless village with all forty workers walking by themselves and reports the cost of a
/// steady-state frame: time and managed bytes allocated.
/// </summary>
public static class VillageBenchmark
{
    private const int WarmUpFrames = 2_000;
    private const int MeasuredFrames = 10_000;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-bench-").FullName;
        try
        {
            using var game = HeadlessGame.Start(1, folder);
            foreach (var worker in game.Village.Parts.Workers)
            {
                worker.GameObject.SetActive(true);
                worker.CanMove = true;
                worker.AutoMoveEnabled = true;
            }
            game.Step(WarmUpFrames);

            GC.Collect();
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            game.Step(MeasuredFrames);
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

            double msPerFrame = watch.Elapsed.TotalMilliseconds / MeasuredFrames;
            Console.WriteLine($"village: {game.GetAll<Hearthvale.Core.LaneWorker>().Count} workers, {MeasuredFrames} frames after {WarmUpFrames} warm-up");
            Console.WriteLine($"  {1000.0 / msPerFrame:F0} frames per second, {msPerFrame * 1000.0:F1} µs per frame");
            Console.WriteLine($"  {bytes / (double)MeasuredFrames:F1} managed bytes allocated per frame ({bytes} in all)");
            Console.WriteLine($"  coins earned meanwhile: {game.Get<Hearthvale.Core.GameManagement>().StatCoinsWon}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
