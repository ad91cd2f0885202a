using System.Diagnostics;
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hearthvale.Bench;

/// <summary>
/// Draws the real village through the desktop renderer for a few thousand frames, every lane open and
/// all forty workers walking, while the camera sweeps up and down the whole strip; beside it, in turn,
/// the <see cref="BareScene"/> of as many sprites from one atlas and as many texts drawn straight into
/// the window, and as many plain textured rectangles through a picture. Prints the milliseconds and the
/// processor time per drawn frame of each, so the figures read as ratios on any machine.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- render</c>.
/// </summary>
public static class RenderBenchmark
{
    private const int WarmUpFrames = 200;
    private const int Rounds = 3;
    private const int MeasuredFrames = 1_000;
    // One sweep down the strip and back takes this many frames.
    private const int SweepFrames = 500;

    public static void Run() => BenchWindow.Run("Hearthvale render benchmark", "hearthvale-render-", resizable: false, Measure);

    private static void Measure(string folder, Vector2 reference)
    {
        var game = VillageGame.Create(1, new DeviceServices(folder), echoLog: false);
        var world = game.World;
        using var sprites = new SpriteLibrary(new ArtPainting(SpriteCatalog.All), world.Log);
        using var font = new GameFont(Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf"), world.Log);
        // Where the driver can show part of the window, the village's frames are kept in it, as the game keeps them.
        var window = WindowFrame.Open(0);
        using var renderer = new Renderer(world, sprites, font, window);
        OpenEveryLane(game);
        var box = Letterbox.Fit(reference.X, reference.Y, reference);
        var scrolling = game.Village.Parts.Scrolling;
        float top = scrolling.upperLimit, bottom = scrolling.lowerLimit;
        int frame = 0;
        // Where the camera rests in idle play: the village's own place once every lane is open.
        var rest = world.Camera.Position;
        bool keeps = renderer.KeepsFrame;
        void StillVillage(bool kept)
        {
            world.Camera.Position = rest;
            game.Step();
            renderer.KeepsFrame = kept;
            Raylib.BeginDrawing();
            renderer.Render(box);
            renderer.EndFrame();
            renderer.KeepsFrame = keeps;
        }
        void KeptStill() => StillVillage(true);
        void PlainStill() => StillVillage(false);
        void Village()
        {
            float t = MathF.Abs((frame++ % SweepFrames) / (SweepFrames / 2f) - 1f);
            world.Camera.Position = world.Camera.Position with { Y = bottom + (top - bottom) * t };
            game.Step();
            Raylib.BeginDrawing();
            renderer.Render(box);
            renderer.EndFrame();
        }

        // One sweep to learn what a frame of the village holds, for the baselines to match.
        var quads = new int[SweepFrames];
        var spriteCounts = new int[SweepFrames];
        var texts = new int[SweepFrames];
        var glyphs = new int[SweepFrames];
        var sizes = new double[SweepFrames];
        var switches = new int[SweepFrames];
        var covered = new double[SweepFrames];
        var hidden = new int[SweepFrames];
        var hiddenPixels = new double[SweepFrames];
        var submit = new double[SweepFrames];
        var drawBytes = new long[SweepFrames];
        var clock = new Stopwatch();
        // The sweep learns from the frame drawn whole into the window, so the baselines fill what the village does.
        renderer.KeepsFrame = false;
        for (int i = 0; i < WarmUpFrames; i++) Village();
        for (int i = 0; i < SweepFrames; i++)
        {
            float t = MathF.Abs((frame++ % SweepFrames) / (SweepFrames / 2f) - 1f);
            world.Camera.Position = world.Camera.Position with { Y = bottom + (top - bottom) * t };
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            Raylib.BeginDrawing();
            renderer.Render(box);
            submit[i] = clock.Elapsed.TotalMilliseconds;
            drawBytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            renderer.EndFrame();
            quads[i] = renderer.Quads;
            spriteCounts[i] = renderer.Quads - renderer.Glyphs;
            texts[i] = renderer.Texts;
            glyphs[i] = renderer.Glyphs;
            sizes[i] = renderer.Texts > 0 ? renderer.TextSizes / renderer.Texts : 0;
            switches[i] = renderer.TextureSwitches;
            covered[i] = renderer.CoveredPixels;
            hidden[i] = renderer.HiddenItems;
            hiddenPixels[i] = renderer.HiddenPixels;
        }
        renderer.KeepsFrame = keeps;
        world.Camera.Position = rest;
        // The village at rest under a still camera, as idle play sees it: kept and painted again where it changed.
        var stillItems = new double[SweepFrames];
        var stillCopied = new double[SweepFrames];
        var stillShare = new double[SweepFrames];
        var stillRects = new int[SweepFrames];
        var stillShown = new double[SweepFrames];
        int stillWhole = 0;
        for (int i = 0; i < WarmUpFrames / 4; i++) KeptStill();
        renderer.KeepsFrame = true;
        long stillBytes = 0;
        int stillAllocating = 0;
        for (int i = 0; i < SweepFrames; i++)
        {
            world.Camera.Position = rest;
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Raylib.BeginDrawing();
            renderer.Render(box);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            renderer.EndFrame();
            stillBytes += made;
            stillShown[i] = renderer.ShownPixels;
            if (made > 0) stillAllocating++;
            stillItems[i] = renderer.CoveredPixels;
            stillCopied[i] = renderer.CopiedPixels;
            stillShare[i] = renderer.DamageShare;
            stillRects[i] = renderer.DamageRectangles;
            if (renderer.DrewWhole) stillWhole++;
        }
        renderer.KeepsFrame = keeps;
        var plainStillCovered = new double[SweepFrames];
        for (int i = 0; i < SweepFrames; i++)
        {
            PlainStill();
            plainStillCovered[i] = renderer.CoveredPixels;
        }

        int rectangles = Median(quads), spriteCount = Median(spriteCounts), textCount = Median(texts);
        int glyphsPerText = Math.Max(1, Median(glyphs) / Math.Max(1, textCount));
        float fontSize = (float)Percentile(sizes, 0.5);
        double area = Percentile(covered, 0.5);
        // Square rectangles of the village's mean size, so the baselines fill as many pixels as the village
        // does; the bare scene's sprites take what its texts (a glyph as a box of its size by half that) leave.
        float side = MathF.Sqrt((float)(area / rectangles));
        double textArea = Median(glyphs) * fontSize * fontSize * 0.5;
        float spriteSide = MathF.Sqrt((float)Math.Max(1.0, area - textArea) / Math.Max(1, spriteCount));

        double screen = reference.X * reference.Y;
        var firstScreen = FirstScreen(folder, sprites, font, box, window);

        // The camera sweeping as above with the last frame kept, as a scroll or a quick-jump sees it.
        var sweepFilled = new double[SweepFrames];
        var sweepShare = new double[SweepFrames];
        int sweepWhole = 0;
        for (int i = 0; i < SweepFrames; i++)
        {
            Village();
            sweepFilled[i] = renderer.CoveredPixels + renderer.CopiedPixels;
            sweepShare[i] = renderer.DamageShare;
            if (renderer.DrewWhole) sweepWhole++;
        }

        // A capped village (every track at its top, all eight lanes on conveyors) at the Wood stop of the quick-jump row.
        using var capped = CappedVillage.AtWood(Path.Combine(folder, "capped"));
        using var cappedRenderer = new Renderer(capped.World, sprites, font, window);
        void Capped()
        {
            capped.Step();
            Raylib.BeginDrawing();
            cappedRenderer.Render(box);
            cappedRenderer.EndFrame();
        }
        for (int i = 0; i < WarmUpFrames; i++) Capped();
        var cappedFilled = new double[SweepFrames];
        var cappedShare = new double[SweepFrames];
        var cappedRects = new int[SweepFrames];
        var cappedShown = new double[SweepFrames];
        for (int i = 0; i < SweepFrames; i++)
        {
            Capped();
            cappedShown[i] = cappedRenderer.ShownPixels;
            cappedFilled[i] = cappedRenderer.CoveredPixels + cappedRenderer.CopiedPixels;
            cappedShare[i] = cappedRenderer.DamageShare;
            cappedRects[i] = cappedRenderer.DamageRectangles;
        }

        var texture = sprites.Get(new Sprite("crate")).Texture;
        var target = Raylib.LoadRenderTexture((int)reference.X, (int)reference.Y);
        using var bare = new BareScene(reference, spriteCount, spriteSide, textCount, glyphsPerText, fontSize);
        var rectanglePlaces = Places(reference, rectangles);
        var villageRounds = new List<Round>();
        var keptStillRounds = new List<Round>();
        var plainStillRounds = new List<Round>();
        var rectangleRounds = new List<Round>();
        var bareRounds = new List<Round>();
        var emptyRounds = new List<Round>();
        var cappedRounds = new List<Round>();
        var loads = new List<string>();
        // Rounds of each in turn, so that a change in the machine's load falls on all of them alike.
        for (int round = 0; round < Rounds; round++)
        {
            villageRounds.Add(Time(Village));
            world.Camera.Position = rest;
            keptStillRounds.Add(Time(KeptStill));
            plainStillRounds.Add(Time(PlainStill));
            // The baselines swap the window's buffer, so it holds no kept frame after them.
            rectangleRounds.Add(Time(() => Rectangles(texture, target, rectanglePlaces, side, reference, box)));
            bareRounds.Add(Time(bare.Draw));
            emptyRounds.Add(Time(() => Rectangles(texture, target, [], side, reference, box)));
            window?.Forget();
            cappedRounds.Add(Time(Capped));
            loads.Add(LoadAverage());
        }
        Raylib.UnloadRenderTexture(target);

        var villageRound = Middle(villageRounds);
        var keptStillRound = Middle(keptStillRounds);
        var plainStillRound = Middle(plainStillRounds);
        var rectangleRound = Middle(rectangleRounds);
        var bareRound = Middle(bareRounds);
        var emptyRound = Middle(emptyRounds);
        Console.WriteLine($"render: {Rounds} rounds of {MeasuredFrames} frames of each scene in turn, after {WarmUpFrames} warm-up, {reference.X}x{reference.Y} reference screen, " +
                          $"{Environment.ProcessorCount} logical processors, GL: {GlRenderer()}; load (1-minute average) after each round: {string.Join(", ", loads)}");
        Console.WriteLine($"  village, {world.Objects.Count} root objects, {game.Village.Parts.Workers.Count} workers: {villageRound} " +
                          $"(processor time with the game step), {rectangles} textured rectangles (median; {quads.Min()}-{quads.Max()}) in {Median(switches)} batches, " +
                          $"of them {textCount} texts of {Median(glyphs)} glyphs");
        Console.WriteLine($"    of which building the draw list and handing rectangles to raylib: median {Percentile(submit, 0.5):F2} ms, " +
                          $"p90 {Percentile(submit, 0.9):F2} ms; the rest is the GL drawing them and showing the picture");
        Console.WriteLine($"    managed bytes the drawing made over the sweep: {drawBytes.Sum() / (double)SweepFrames:F1} a frame, in {drawBytes.Count(b => b > 0)} of {SweepFrames} frames");
        Console.WriteLine($"    pixels filled per frame: median {area / screen:F2} screens (p10 {Percentile(covered, 0.1) / screen:F2}, p90 {Percentile(covered, 0.9) / screen:F2}); " +
                          $"left out as wholly under an opaque picture drawn after them: median {Median(hidden)} pieces, {Percentile(hiddenPixels, 0.5) / screen:F2} screens " +
                          $"(most {hidden.Max()} pieces, {hiddenPixels.Max() / screen:F2} screens), so {(area + Percentile(hiddenPixels, 0.5)) / screen:F2} screens if they were drawn");
        double keptFilled = Percentile(stillItems, 0.5) + Percentile(stillCopied, 0.5);
        string keptIn = window is null ? "in a picture copied into the window" : "in the window, only what changed shown";
        Console.WriteLine($"  village under a still camera, the last frame kept {keptIn} and painted again where it changed: {keptStillRound}; pixels filled per frame: " +
                          $"median {keptFilled / screen:F2} screens ({Percentile(stillItems, 0.5) / screen:F2} painting the items again, {Percentile(stillCopied, 0.5) / screen:F2} copying the frame into the window; " +
                          $"p90 of the items {Percentile(stillItems, 0.9) / screen:F2}; target: 1.4), the parts painted again {Percentile(stillShare, 0.5):P0} of the screen (median, p90 {Percentile(stillShare, 0.9):P0}) " +
                          $"in {Median(stillRects)} rectangles, {stillWhole} of {SweepFrames} frames painted whole; shown on the screen: median {Percentile(stillShown, 0.5) / screen:F2} screens a frame; " +
                          $"managed bytes the drawing made: {stillBytes / (double)SweepFrames:F1} a frame, in {stillAllocating} of {SweepFrames} frames");
        Console.WriteLine($"  village with the camera sweeping, the last frame kept: pixels filled per frame: median {Percentile(sweepFilled, 0.5) / screen:F2} screens " +
                          $"(p90 {Percentile(sweepFilled, 0.9) / screen:F2}; target: under 1.6), {sweepWhole} of {SweepFrames} frames painted whole, the parts painted again {Percentile(sweepShare, 0.5):P0} of the screen (median)");
        Console.WriteLine($"  capped village at the Wood stop, the last frame kept: {Middle(cappedRounds)}; pixels filled per frame: median {Percentile(cappedFilled, 0.5) / screen:F2} screens " +
                          $"(p90 {Percentile(cappedFilled, 0.9) / screen:F2}), the parts painted again {Percentile(cappedShare, 0.5):P0} of the screen (median, p90 {Percentile(cappedShare, 0.9):P0}) in {Median(cappedRects)} rectangles; " +
                          $"shown on the screen: median {Percentile(cappedShown, 0.5) / screen:F2} screens a frame");
        Console.WriteLine($"  village under a still camera, drawn whole straight into the window: {plainStillRound}; pixels filled per frame: median {Percentile(plainStillCovered, 0.5) / screen:F2} screens");
        Console.WriteLine($"  a new game's first screen (the tutorial's clouds over the village): {firstScreen}");
        Console.WriteLine($"  bare scene, {spriteCount} sprites of {spriteSide:F0}x{spriteSide:F0} pixels from one atlas and {textCount} texts of {glyphsPerText} glyphs at {fontSize:F0} pixels, drawn straight into the window: {bareRound}");
        Console.WriteLine($"  plain rectangles, {rectangles} of one picture of {side:F0}x{side:F0} pixels, covering {area / (reference.X * reference.Y):F1} screens like the village, through a picture: {rectangleRound}");
        Console.WriteLine($"  empty frame (clear the picture and show it): {emptyRound}");
        Console.WriteLine($"  village / bare scene: processor time {MiddleRatio(villageRounds, bareRounds):F2}x (the middle of the rounds: {Ratios(villageRounds, bareRounds)}; target: 1.1x), " +
                          $"median {villageRound.Median / bareRound.Median:F2}x");
        Console.WriteLine($"  still village kept / bare scene: processor time {MiddleRatio(keptStillRounds, bareRounds):F2}x (the middle of the rounds: {Ratios(keptStillRounds, bareRounds)}; target: 0.75x); " +
                          $"/ drawn whole: {MiddleRatio(keptStillRounds, plainStillRounds):F2}x ({Ratios(keptStillRounds, plainStillRounds)}); wall clock a frame, kept / drawn whole: " +
                          $"median {keptStillRound.Median / plainStillRound.Median:F2}x, p90 {keptStillRound.P90 / plainStillRound.P90:F2}x");
        Console.WriteLine($"  capped village at the Wood stop / bare scene: processor time {MiddleRatio(cappedRounds, bareRounds):F2}x (the middle of the rounds: {Ratios(cappedRounds, bareRounds)}; target: 0.75x)");
        Console.WriteLine($"  still village drawn whole / bare scene: processor time {MiddleRatio(plainStillRounds, bareRounds):F2}x ({Ratios(plainStillRounds, bareRounds)})");
        Console.WriteLine($"  village / plain rectangles: processor time {MiddleRatio(villageRounds, rectangleRounds):F2}x (the middle of the rounds: {Ratios(villageRounds, rectangleRounds)}), " +
                          $"median {villageRound.Median / rectangleRound.Median:F2}x, p90 {villageRound.P90 / rectangleRound.P90:F2}x");
    }

    // A new game as it opens: the tutorial's first speech over the clouds that hide the village.
    private static string FirstScreen(string folder, SpriteLibrary sprites, GameFont font, Letterbox box, WindowFrame? window)
    {
        var game = VillageGame.Create(2, new DeviceServices(Path.Combine(folder, "first")), echoLog: false);
        using var renderer = new Renderer(game.World, sprites, font, window);
        void Frame()
        {
            game.Step();
            Raylib.BeginDrawing();
            renderer.Render(box);
            renderer.EndFrame();
        }
        for (int i = 0; i < WarmUpFrames / 4; i++) Frame();
        var round = Time(Frame);
        var screen = game.World.Camera.ScreenSize;
        return $"{round}; {renderer.Quads} rectangles, {renderer.CoveredPixels / (screen.X * screen.Y):F2} screens of pixels filled, " +
               $"{renderer.HiddenItems} pieces ({renderer.HiddenPixels / (screen.X * screen.Y):F2} screens) left out under the clouds";
    }

    private readonly record struct Round(double Median, double P90, double Cpu)
    {
        public override string ToString() => $"median {Median:F2} ms, p90 {P90:F2} ms, {Cpu:F1} ms of processor time per drawn frame";
    }

    // The round whose processor time is the middle one.
    private static Round Middle(List<Round> rounds) => rounds.OrderBy(r => r.Cpu).ElementAt(rounds.Count / 2);

    private static double MiddleRatio(List<Round> a, List<Round> b) => a.Zip(b, (x, y) => x.Cpu / y.Cpu).Order().ElementAt(a.Count / 2);

    private static string Ratios(List<Round> a, List<Round> b) => string.Join(", ", a.Zip(b, (x, y) => (x.Cpu / y.Cpu).ToString("F2")));

    private static Round Time(Action frame)
    {
        var times = new double[MeasuredFrames];
        var clock = new Stopwatch();
        var process = Process.GetCurrentProcess();
        for (int i = 0; i < WarmUpFrames / 4; i++) frame();
        var cpuStart = CpuTime(process);
        for (int i = 0; i < MeasuredFrames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        double cpu = (CpuTime(process) - cpuStart).TotalMilliseconds / MeasuredFrames;
        return new Round(Percentile(times, 0.5), Percentile(times, 0.9), cpu);
    }

    // The lane purchases decide this in play; here every lane is open and every worker walks by itself.
    internal static void OpenEveryLane(VillageGame game)
    {
        var parts = game.Village.Parts;
        parts.Tutorials.SkipTutorial();
        // Each lane bought as the game buys it, so its lock and the shade over it go as they do in play.
        foreach (var kind in Resources.All)
        {
            parts.Hub.TotalCoins = 1e12;
            parts.Locks.ResourceUnlock(kind);
        }
        foreach (var worker in parts.Workers)
        {
            worker.GameObject.SetActive(true);
            worker.CanMove = true;
            worker.AutoMoveEnabled = true;
        }
        for (int i = 0; i < 300; i++) game.Step();
    }

    private static Vector2[] Places(Vector2 reference, int count)
    {
        var random = new Random(5);
        var places = new Vector2[count];
        for (int i = 0; i < count; i++) places[i] = new Vector2(random.NextSingle() * reference.X, random.NextSingle() * reference.Y);
        return places;
    }

    // The same count of rectangles, all of one picture, spread over the screen like sprites are, drawn
    // into a picture of the reference size that is then shown in the window.
    private static void Rectangles(Texture2D texture, RenderTexture2D target, Vector2[] places, float side, Vector2 reference, Letterbox box)
    {
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.DarkGreen);
        for (int i = 0; i < places.Length; i++)
            Raylib.DrawTexturePro(texture, source, new Rectangle(places[i].X, places[i].Y, side, side), new Vector2(side / 2f, side / 2f), 0f, Color.White);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, reference.X, -reference.Y),
            new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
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
