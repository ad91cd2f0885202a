using System.Diagnostics;
using System.Numerics;
using Hearthvale.Desktop;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hearthvale.Bench;

/// <summary>
/// Draws the real village through the desktop renderer for a few thousand frames, every lane open and
/// all forty workers walking, while the camera sweeps up and down the whole strip; then draws the same
/// number of plain textured rectangles per frame as a bare baseline. Prints the median and 90th
/// percentile milliseconds per drawn frame of both, so the figure reads as a ratio on any machine.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- render</c>.
/// </summary>
public static class RenderBenchmark
{
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 3_000;
    // One sweep down the strip and back takes this many frames.
    private const int SweepFrames = 600;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-render-").FullName;
        try
        {
            var reference = new GameCamera().ScreenSize;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow((int)reference.X, (int)reference.Y, "Hearthvale render benchmark");
            // No frame cap: every frame is drawn as fast as the machine allows.
            Raylib.SetTargetFPS(0);
            try
            {
                Measure(folder, reference);
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(string folder, Vector2 reference)
    {
        var game = VillageGame.Create(1, new DeviceServices(folder), echoLog: false);
        var world = game.World;
        using var sprites = new SpriteLibrary(new ArtPainting(SpriteCatalog.All), world.Log);
        using var font = new GameFont(Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf"), world.Log);
        using var renderer = new Renderer(world, sprites, font);
        OpenEveryLane(game);
        var box = Letterbox.Fit(reference.X, reference.Y, reference);
        var scrolling = game.Village.Parts.Scrolling;
        float top = scrolling.upperLimit, bottom = scrolling.lowerLimit;

        var village = new double[MeasuredFrames];
        var submit = new double[MeasuredFrames];
        var quads = new int[MeasuredFrames];
        var switches = new int[MeasuredFrames];
        var covered = new double[MeasuredFrames];
        var clock = new Stopwatch();
        var process = Process.GetCurrentProcess();
        TimeSpan cpuStart = default;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0) cpuStart = CpuTime(process);
            float t = MathF.Abs((frame % SweepFrames) / (SweepFrames / 2f) - 1f);
            world.Camera.Position = world.Camera.Position with { Y = bottom + (top - bottom) * t };
            game.Step();
            clock.Restart();
            Raylib.BeginDrawing();
            renderer.Render(box);
            double submitted = clock.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
            clock.Stop();
            if (frame < 0) continue;
            village[frame] = clock.Elapsed.TotalMilliseconds;
            submit[frame] = submitted;
            quads[frame] = renderer.Quads;
            switches[frame] = renderer.TextureSwitches;
            covered[frame] = renderer.CoveredPixels;
        }

        double villageCpu = (CpuTime(process) - cpuStart).TotalMilliseconds / MeasuredFrames;
        int rectangles = Median(quads);
        double area = Percentile(covered, 0.5);
        // Square rectangles of the village's mean size, so the baseline fills as many pixels as the village does.
        float side = MathF.Sqrt((float)(area / rectangles));
        var (baseline, baselineCpu) = Baseline(sprites, reference, box, rectangles, side);
        var (empty, emptyCpu) = Baseline(sprites, reference, box, 0, side);

        Console.WriteLine($"render: {MeasuredFrames} frames after {WarmUpFrames} warm-up, {reference.X}x{reference.Y} reference screen, " +
                          $"{Environment.ProcessorCount} logical processors, GL: {GlRenderer()}");
        Console.WriteLine($"  village, {world.Objects.Count} root objects, {game.Village.Parts.Workers.Count} workers: " +
                          $"median {Percentile(village, 0.5):F2} ms, p90 {Percentile(village, 0.9):F2} ms per drawn frame ({villageCpu:F1} ms of processor time with the game step), " +
                          $"{rectangles} textured rectangles (median; {quads.Min()}-{quads.Max()}) in {Median(switches)} batches");
        Console.WriteLine($"    of which building the draw list and handing rectangles to raylib: median {Percentile(submit, 0.5):F2} ms, " +
                          $"p90 {Percentile(submit, 0.9):F2} ms; the rest is the GL drawing them and showing the picture");
        Console.WriteLine($"  baseline, {rectangles} plain textured rectangles of {side:F0}x{side:F0} pixels, covering {area / (reference.X * reference.Y):F1} screens like the village: " +
                          $"median {Percentile(baseline, 0.5):F2} ms, p90 {Percentile(baseline, 0.9):F2} ms per drawn frame ({baselineCpu:F1} ms of processor time)");
        Console.WriteLine($"  empty frame (clear the picture and show it): median {Percentile(empty, 0.5):F2} ms, p90 {Percentile(empty, 0.9):F2} ms ({emptyCpu:F1} ms of processor time)");
        Console.WriteLine($"  village / baseline: median {Percentile(village, 0.5) / Percentile(baseline, 0.5):F2}x, " +
                          $"p90 {Percentile(village, 0.9) / Percentile(baseline, 0.9):F2}x, processor time {villageCpu / baselineCpu:F2}x (target: within 1.6x and under 8 ms)");
        Console.WriteLine($"  machine load while measuring (1-minute average): {LoadAverage()}");
    }

    // The lane purchases decide this in play; here every lane is open and every worker walks by itself.
    private static void OpenEveryLane(VillageGame game)
    {
        var parts = game.Village.Parts;
        parts.Tutorials.SkipTutorial();
        parts.Hub.ResourcesUnlocked = 8;
        foreach (var buttons in parts.Hub.PurchaseButtons) buttons.Unlock?.GameObject.SetActive(false);
        foreach (var worker in parts.Workers)
        {
            worker.GameObject.SetActive(true);
            worker.CanMove = true;
            worker.AutoMoveEnabled = true;
        }
        for (int i = 0; i < 300; i++) game.Step();
    }

    // The same count of rectangles, all of one picture, spread over the screen like sprites are.
    private static (double[] Times, double CpuPerFrame) Baseline(SpriteLibrary sprites, Vector2 reference, Letterbox box, int rectangles, float side)
    {
        var texture = sprites.Get(new Sprite("crate")).Texture;
        var target = Raylib.LoadRenderTexture((int)reference.X, (int)reference.Y);
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var random = new Random(5);
        var places = new Vector2[rectangles];
        for (int i = 0; i < rectangles; i++) places[i] = new Vector2(random.NextSingle() * reference.X, random.NextSingle() * reference.Y);
        var times = new double[MeasuredFrames];
        var clock = new Stopwatch();
        var process = Process.GetCurrentProcess();
        TimeSpan cpuStart = default;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0) cpuStart = CpuTime(process);
            clock.Restart();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.DarkGreen);
            for (int i = 0; i < rectangles; i++)
                Raylib.DrawTexturePro(texture, source, new Rectangle(places[i].X, places[i].Y, side, side), new Vector2(side / 2f, side / 2f), 0f, Color.White);
            Raylib.EndTextureMode();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, reference.X, -reference.Y),
                new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
            Raylib.EndDrawing();
            clock.Stop();
            if (frame >= 0) times[frame] = clock.Elapsed.TotalMilliseconds;
        }
        double cpu = (CpuTime(process) - cpuStart).TotalMilliseconds / MeasuredFrames;
        Raylib.UnloadRenderTexture(target);
        return (times, cpu);
    }

    // Processor time of the whole process, the software GL's drawing threads included: unlike the wall
    // clock it hardly changes when other programs compete for the machine.
    private static TimeSpan CpuTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private static string LoadAverage()
    {
        try
        {
            return File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    private static string GlRenderer() => Rlgl.GetVersion().ToString();

    private static int Median(int[] values)
    {
        var sorted = (int[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    private static double Percentile(double[] values, double p)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }
}
